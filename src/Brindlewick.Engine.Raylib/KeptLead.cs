using Raylib_cs;

namespace Brindlewick.Engine;

/// <summary>
/// The picture of a frame's first commands while they stay the same from frame to frame (see
/// <see cref="LeadKeeping"/>): drawn into a texture of the window's size exactly as the window would
/// have drawn them, at the same pixels, so copying it one to one into each frame shows the same picture.
/// </summary>
internal sealed class KeptLead : IDisposable
{
    private readonly LeadKeeping _keeping = new();
    private RenderTexture2D? _target;

    /// <summary>The number of first commands the kept picture stands for; zero when none is kept.</summary>
    public int Count => _keeping.Count;

    /// <summary>The kept picture, when there is one.</summary>
    public Texture2D? Picture => Count > 0 && _target is { } t ? t.Texture : null;

    /// <summary>
    /// Looks at the frame about to be drawn and brings the kept picture up to date, calling
    /// <paramref name="drawFirst"/> with the number of first commands to draw, with the kept texture as
    /// the target, when it must be drawn again. Gives the number of first commands the kept picture
    /// stands for, which the frame does not draw again.
    /// </summary>
    public int Prepare(IReadOnlyList<DrawCommand> frame, LeadKeeping.Surface surface, Action<int> drawFirst)
    {
        var redraw = _keeping.Next(frame, surface);
        if (redraw == 0) return Count;
        if (_target is { } old && (old.Texture.Width != surface.Width || old.Texture.Height != surface.Height))
        {
            Raylib.UnloadRenderTexture(old);
            _target = null;
        }
        if (_target is not { } target)
        {
            target = Raylib.LoadRenderTexture(surface.Width, surface.Height);
            if (!Raylib.IsRenderTextureValid(target))
            {
                _keeping.Lost();
                return 0;
            }
            // Copied pixel for pixel: sampling must not mix neighbours.
            Raylib.SetTextureFilter(target.Texture, TextureFilter.Point);
            _target = target;
        }
        Raylib.BeginTextureMode(target);
        // Upside down, so that its rows lie in the order the window's do: the window is drawn with its
        // first row at the top, and only the same order rounds every edge and shade the same way.
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.LoadIdentity();
        Rlgl.Ortho(0, surface.Width, 0, surface.Height, 0, 1);
        Rlgl.MatrixMode(MatrixMode.ModelView);
        drawFirst(redraw);
        Raylib.EndTextureMode();
        return Count;
    }

    public void Dispose()
    {
        if (_target is { } t) Raylib.UnloadRenderTexture(t);
        _target = null;
        _keeping.Lost();
    }
}
