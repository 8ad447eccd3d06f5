namespace Brindlewick.Engine;

/// <summary>
/// The draw commands of a frame, handed out again the next frame, so drawing a scene that does not
/// change allocates nothing.
/// </summary>
internal sealed class DrawCommandPool
{
    private readonly List<DrawCommand> _commands = new();
    private int _used;

    /// <summary>Counts the frames drawn, so what is reused per frame can tell one frame from the next.</summary>
    public int Frame { get; private set; }

    /// <summary>A new frame: every command may be handed out again.</summary>
    public void Reset()
    {
        _used = 0;
        Frame++;
    }

    public DrawCommand Rent(DrawKind kind)
    {
        DrawCommand c;
        if (_used < _commands.Count) c = _commands[_used];
        else _commands.Add(c = new DrawCommand());
        _used++;
        c.Reset(kind);
        return c;
    }
}
