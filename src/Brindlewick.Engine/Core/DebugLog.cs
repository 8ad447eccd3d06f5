namespace Brindlewick.Engine;

/// <summary>
/// The debug log. Game lines have the form message, " / ", class name and are dropped while the log is
/// switched off. Warnings always reach standard error and the subscribers. Any thread may write (the
/// music's and the tunes' as well as the game's): each line is written whole, one at a time, and reaches
/// standard error, <see cref="Recent"/> and the subscribers in the same order.
/// </summary>
public sealed class DebugLog
{
    private const int Kept = 200;
    private readonly object _lock = new();
    private readonly Queue<string> _recent = new();

    public bool Enabled { get; set; } = true;

    /// <summary>Also echo game lines to standard error.</summary>
    public bool Echo { get; set; }

    /// <summary>Raised for each line, one line at a time, on the thread that wrote it.</summary>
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
            if (toStderr) Console.Error.WriteLine(line);
            _recent.Enqueue(line);
            if (_recent.Count > Kept) _recent.Dequeue();
            LineWritten?.Invoke(line);
        }
    }
}
