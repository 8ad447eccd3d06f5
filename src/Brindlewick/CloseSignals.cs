using System.Runtime.InteropServices;
using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>
/// Ctrl+C in the terminal the game was started from, the terminal closing and the session ending
/// (SIGINT, SIGHUP, SIGTERM) close the game as closing its window does: it leaves its scene properly and
/// saves, instead of dying with the play since the last automatic save lost. A second signal while the
/// game winds down is left to end it at once.
/// </summary>
public static class CloseSignals
{
    public static IDisposable Watch(GameHost host)
    {
        var asked = 0;
        var registrations = new List<PosixSignalRegistration>();
        foreach (var signal in new[] { PosixSignal.SIGINT, PosixSignal.SIGHUP, PosixSignal.SIGTERM })
        {
            try
            {
                registrations.Add(PosixSignalRegistration.Create(signal, context =>
                {
                    if (Interlocked.Exchange(ref asked, 1) != 0) return;
                    context.Cancel = true;
                    host.RequestClose();
                }));
            }
            catch (PlatformNotSupportedException) { }
        }
        return new Registrations(registrations);
    }

    private sealed class Registrations(List<PosixSignalRegistration> all) : IDisposable
    {
        public void Dispose()
        {
            foreach (var r in all) r.Dispose();
        }
    }
}
