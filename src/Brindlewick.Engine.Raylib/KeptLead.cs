using Raylib_cs;

namespace Brindlewick.Engine;

/// <summary>
/// The picture of a frame's first commands while they stay the same from frame to frame (see
/// <see cref="LeadKeeping"/>): drawn into a texture of the window's size exactly as the window would
/// have drawn them, at the same pixels, so copying it one to one into each frame shows the same picture.
/// A second such texture holds the picture set aside, swapped in again when the frame draws what it shows.
/// </summary>
internal sealed class KeptLead : IDisposable
{
    private readonly LeadKeeping _keeping = new();
    private RenderTexture2D? _target;
    // The picture set aside (see LeadKeeping.Swapped).
    private RenderTexture2D? _aside;

    /// <summary>The number of first commands the kept picture stands for; zero when none is kept.</summary>
    public int Count => _keeping.Count;

    /// <summary>The kept picture, when there is one.</summary>
    public Texture2D? Picture => Count > 0 && _target is { } t ? t.Texture : null;

    /// <summary>
    /// Looks at the frame about to be drawn and brings the kept picture up to date, with the kept texture
    /// as the target: calls <paramref name="drawFirst"/> with the number of first commands to draw when it
    /// must be drawn anew; else, in each part where a few of its commands changed, clears that part of it
    /// (scissored, in window pixels) to <paramref name="clear"/> and calls <paramref name="draw"/> with
    /// each kept command that may reach it, in order; and calls it with each command it takes in besides, drawn
    /// over the whole base screen (<paramref name="clip"/>). Gives the number of first commands the kept
    /// picture stands for, which the frame does not draw again.
    /// </summary>
    public int Prepare(IReadOnlyList<DrawCommand> frame, LeadKeeping.Surface surface, (int X0, int Y0, int X1, int Y1) clip,
        Color clear, Action<int> drawFirst, Action<int> draw)
    {
        var redraw = _keeping.Next(frame, surface);
        if (_keeping.Swapped) (_target, _aside) = (_aside, _target);
        if (redraw > 0) return DrawAnew(surface, drawFirst, redraw);
        if (Count == 0 || _target is not { } target || (_keeping.Mends.Count == 0 && _keeping.TakenFrom == Count)) return Count;
        WindowSizedTarget.Begin(target, surface);
        foreach (var mend in _keeping.Mends)
        {
            Rlgl.EnableScissorTest();
            Rlgl.Scissor(mend.X, mend.Y, mend.W, mend.H);
            Raylib.ClearBackground(clear);
            for (var k = mend.FirstDraw; k < mend.FirstDraw + mend.Draws; k++) draw(_keeping.MendDraws[k]);
            Rlgl.DrawRenderBatchActive();
        }
        if (_keeping.TakenFrom < Count)
        {
            Rlgl.EnableScissorTest();
            Rlgl.Scissor(clip.X0, clip.Y0, clip.X1 - clip.X0, clip.Y1 - clip.Y0);
            for (var i = _keeping.TakenFrom; i < Count; i++) draw(i);
            Rlgl.DrawRenderBatchActive();
        }
        Rlgl.DisableScissorTest();
        Raylib.EndTextureMode();
        return Count;
    }

    private int DrawAnew(LeadKeeping.Surface surface, Action<int> drawFirst, int redraw)
    {
        if (!WindowSizedTarget.Ensure(ref _target, surface) || _target is not { } target)
        {
            _keeping.Lost();
            return 0;
        }
        WindowSizedTarget.Begin(target, surface);
        drawFirst(redraw);
        Raylib.EndTextureMode();
        return Count;
    }

    public void Dispose()
    {
        if (_target is { } t) Raylib.UnloadRenderTexture(t);
        if (_aside is { } a) Raylib.UnloadRenderTexture(a);
        _target = _aside = null;
        _keeping.Lost();
    }
}
