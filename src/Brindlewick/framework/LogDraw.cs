using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>
/// An on-screen log: draws the log lines it receives. It keeps the latest <see cref="MaxLines"/>
/// lines, so a long session neither grows without bound nor runs off the screen.
/// </summary>
public class LogDraw : Component
{
    public const int MaxLines = 40;

    private string m_textUI = "";
    private RectF rect = new(50, 100, 500, 300);
    public TextStyle textStyle = new() { WordWrap = true };

    private readonly Queue<string> _lines = new();

    public string Text => m_textUI;

    public override void onCreate()
    {
        rect = rect with { H = 0.6f * Host.Screen.Height };
        textStyle.FontSize = (int)(0.03f * Host.Screen.Height);
        Log.LineWritten += OnLine;
    }

    public override void onRemove() => Log.LineWritten -= OnLine;

    private void OnLine(string line) => OnLogMessage(line, "", "Log");

    public void OnLogMessage(string? text, string stackTrace, string kind)
    {
        if (string.IsNullOrEmpty(text)) return;
        _lines.Enqueue(text);
        while (_lines.Count > MaxLines) _lines.Dequeue();
        m_textUI = string.Concat(_lines.Select(l => l + "\n"));
    }

    public override void onDrawGui() => Gui.Label(rect, m_textUI, textStyle);
}
