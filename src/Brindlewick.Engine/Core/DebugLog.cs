namespace Brindlewick.Engine;

/// <summary>
/// The debug log. Game lines have the form message, " / ", class name and are dropped while the log is
/// switched off. Warnings always reach standard error and the subscribers.
/// </summary>
public sealed class DebugLog
{
    public bool Enabled { get; set; } = true;

    /// <summary>Also echo game lines to standard error.</summary>
    public bool Echo { get; set; }

    public event Action<string>? LineWritten;

    public List<string> Recent { get; } = new();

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
        if (toStderr) Console.Error.WriteLine(line);
        Recent.Add(line);
        if (Recent.Count > 200) Recent.RemoveAt(0);
        LineWritten?.Invoke(line);
    }
}
