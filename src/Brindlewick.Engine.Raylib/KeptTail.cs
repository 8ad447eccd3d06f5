using System.Numerics;
using Raylib_cs;

namespace Brindlewick.Engine;

/// <summary>
/// The window backend's kept picture of a frame's still last commands (see <see cref="StillTail"/>): they
/// are drawn once into a see-through picture of the window's size, their colours weighted by their
/// cover, and laid over the frame's changing commands in the frames after it, pixel for pixel, only
/// where they drew anything, and copied without blending where they drew fully opaque. Laying a pixel
/// in this way gives what drawing them over it gave.
/// </summary>
internal sealed unsafe class KeptTail : IDisposable
{
    // Where the kept commands drew, in squares of the window this many pixels across.
    private const int Square = 32;

    private const int GlOne = 1, GlSrcAlpha = 0x0302, GlOneMinusSrcAlpha = 0x0303, GlFuncAdd = 0x8006;

    private readonly StillTail _still = new();
    private readonly List<CoverSquares.Run> _runs = new();
    private RenderTexture2D? _target;

    /// <summary>The number of last commands the kept picture stands for; zero when none is kept.</summary>
    public int Count => _target is null ? 0 : _still.Count;

    /// <summary>
    /// Looks at the frame about to be drawn, whose first <paramref name="lead"/> commands come from the
    /// kept backdrop, and brings the kept picture up to date, calling <paramref name="drawLast"/> with the
    /// first command to draw into it, with the kept texture as the target, when it must be drawn again.
    /// Gives the number of last commands the kept picture stands for, which the frame does not draw.
    /// </summary>
    public int Prepare(IReadOnlyList<DrawCommand> frame, int lead, LeadKeeping.Surface surface, Action<int> drawLast)
    {
        var redraw = _still.Next(frame, lead, surface);
        if (redraw == 0) return Count;
        if (!WindowSizedTarget.Ensure(ref _target, surface) || _target is not { } target)
        {
            _still.Lost();
            return 0;
        }
        // Rows in the window's order, as the kept backdrop has them, so every edge rounds the same way.
        WindowSizedTarget.Begin(target, surface);
        Raylib.ClearBackground(new Color(0, 0, 0, 0));
        // Colours weighted by their cover and the cover added up, so the picture laid over anything later
        // gives what the commands drawn over it give.
        Rlgl.SetBlendFactorsSeparate(GlSrcAlpha, GlOneMinusSrcAlpha, GlOne, GlOneMinusSrcAlpha, GlFuncAdd, GlFuncAdd);
        Raylib.BeginBlendMode(BlendMode.CustomSeparate);
        drawLast(frame.Count - redraw);
        Raylib.EndBlendMode();
        Raylib.EndTextureMode();
        FindRuns(target.Texture);
        return Count;
    }

    /// <summary>Lays the kept picture in where its commands drew, over what the frame has drawn so far.</summary>
    public void LayIn()
    {
        if (_target is not { } target) return;
        // Where the picture is wholly opaque it is copied: what lies under it cannot show.
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableColorBlend();
        foreach (var r in _runs)
            if (r.Opaque) Raylib.DrawTextureRec(target.Texture, new Rectangle(r.X, r.Y, r.W, r.H), new Vector2(r.X, r.Y), Color.White);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        foreach (var r in _runs)
            if (!r.Opaque) Raylib.DrawTextureRec(target.Texture, new Rectangle(r.X, r.Y, r.W, r.H), new Vector2(r.X, r.Y), Color.White);
        Raylib.EndBlendMode();
    }

    /// <summary>Reads the kept picture back once, for where it holds anything and where it is opaque.</summary>
    private void FindRuns(Texture2D texture)
    {
        var img = Raylib.LoadImageFromTexture(texture);
        try
        {
            if (img.Data == null || img.Width != texture.Width || img.Height != texture.Height) { WholePicture(texture); return; }
            if (img.Format != PixelFormat.UncompressedR8G8B8A8) Raylib.ImageFormat(ref img, PixelFormat.UncompressedR8G8B8A8);
            CoverSquares.Find(new ReadOnlySpan<byte>(img.Data, img.Width * img.Height * 4), img.Width, img.Height, Square, _runs);
        }
        finally { Raylib.UnloadImage(img); }
    }

    // Without its pixels, the whole picture is laid in, blended.
    private void WholePicture(Texture2D texture)
    {
        _runs.Clear();
        _runs.Add(new CoverSquares.Run(0, 0, texture.Width, texture.Height, false));
    }

    public void Dispose()
    {
        if (_target is { } t) Raylib.UnloadRenderTexture(t);
        _target = null;
        _still.Lost();
    }
}
