namespace Brindlewick.Engine;

/// <summary>The backend could not open its window; the message says why, in one line.</summary>
public sealed class WindowUnavailableException : Exception
{
    public WindowUnavailableException(string message) : base(message) { }

    /// <summary>Why a window could not be opened on this machine, from its display settings.</summary>
    public static WindowUnavailableException ForThisMachine()
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD())
            return new WindowUnavailableException("could not open a window");
        string? x = Environment.GetEnvironmentVariable("DISPLAY");
        string? wayland = Environment.GetEnvironmentVariable("WAYLAND_DISPLAY");
        if (string.IsNullOrEmpty(x) && string.IsNullOrEmpty(wayland))
            return new WindowUnavailableException("could not open a window: there is no display (DISPLAY is not set)");
        string which = !string.IsNullOrEmpty(x) ? $"DISPLAY={x}" : $"WAYLAND_DISPLAY={wayland}";
        return new WindowUnavailableException($"could not open a window: the display {which} does not answer");
    }
}
