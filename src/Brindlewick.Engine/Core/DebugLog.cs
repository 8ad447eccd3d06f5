namespace Brindlewick.Engine;

/// <summary>
/// The debug log. Game lines have the form message, " / ", class name and are dropped while the log is
/// switched off. Warnings always reach standard error and the subscribers. Any thread may write (the
/// music's and the tunes' as well as the game's): each line is written whole, one at a time, and reaches
/// standard error, <see cref="Recent"/> and the subscribers in the same order. The lock is held only to
/// take a line in: a line is handed on (to standard error and the subscribers) outside it, so a slow
/// subscriber never holds up another thread's writing.
/// </summary>
public sealed class DebugLog
{
    private const int Kept = 200;
    private readonly object _lock = new();
    private readonly Queue<string> _recent = new();
    private readonly Queue<(string Line, bool ToStderr)> _waiting = new();
    private bool _handing;

    public bool Enabled { get; set; } = true;

    /// <summary>Also echo game lines to standard error.</summary>
    public bool Echo { get; set; }

    /// <summary>
    /// Raised for each line, one line at a time and in order, on the thread that wrote it; a line written
    /// while another thread is handing lines on is handed on by that thread, after those before it, and its
    /// own writer does not wait for it.
    /// </summary>
    public event Action<string>? LineWritten;

    /// <summary>The last 200 lines, oldest first, as they stand now.</summary>
    public IReadOnlyList<string> Recent
    {
        get { lock (_lock) return _recent.ToArray(); }
    }

    public void Write(string message, string className)
    {
        if (!Enabled) return;
        Emit($"{message} / {className}", Echo);
    }

    public void Warn(string text) => Emit("warning: " + text, true);

    /// <summary>A notice for the player's terminal (where a file was kept, which font is used).</summary>
    public void Info(string text) => Emit(text, true);

    private void Emit(string line, bool toStderr)
    {
        lock (_lock)
        {
            _recent.Enqueue(line);
            if (_recent.Count > Kept) _recent.Dequeue();
            _waiting.Enqueue((line, toStderr));
            // Another thread (or this one, from a subscriber) is handing lines on: it hands this one on too.
            if (_handing) return;
            _handing = true;
        }
        HandOn();
    }

    /// <summary>Hands on the lines waiting, oldest first, until none is left; one thread at a time.</summary>
    private void HandOn()
    {
        try
        {
            while (true)
            {
                (string Line, bool ToStderr) next;
                lock (_lock)
                {
                    if (!_waiting.TryDequeue(out next))
                    {
                        _handing = false;
                        return;
                    }
                }
                if (next.ToStderr) Console.Error.WriteLine(next.Line);
                LineWritten?.Invoke(next.Line);
            }
        }
        catch
        {
            // A subscriber that threw: the lines after its line are handed on with the next line written.
            lock (_lock) _handing = false;
            throw;
        }
    }
}
