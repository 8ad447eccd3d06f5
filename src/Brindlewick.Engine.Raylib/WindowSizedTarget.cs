using Raylib_cs;

namespace Brindlewick.Engine;

/// <summary>
/// A picture of the window's size that kept commands are drawn into exactly as the window would draw
/// them, so laying it in pixel for pixel shows the same picture.
/// </summary>
internal static class WindowSizedTarget
{
    /// <summary>
    /// Makes <paramref name="target"/> the window's size, loading it anew when there is none or the window
    /// changed size; false when the driver gives none (the frames are then drawn in full).
    /// </summary>
    public static bool Ensure(ref RenderTexture2D? target, int width, int height)
    {
        if (target is { } old && (old.Texture.Width != width || old.Texture.Height != height))
        {
            Raylib.UnloadRenderTexture(old);
            target = null;
        }
        if (target is not null) return true;
        var made = Raylib.LoadRenderTexture(width, height);
        if (!Raylib.IsRenderTextureValid(made)) return false;
        // Laid in pixel for pixel: sampling must not mix neighbours.
        Raylib.SetTextureFilter(made.Texture, TextureFilter.Point);
        target = made;
        return true;
    }

    /// <summary>
    /// Begins drawing into the target in window pixels, the way up the window library draws into any
    /// target: the same as the window's own, so every edge that falls on a pixel's centre is filled as
    /// the window fills it. Its rows then lie bottom first, the other way up from the window's.
    /// </summary>
    public static void Begin(RenderTexture2D target) => Raylib.BeginTextureMode(target);

    /// <summary>Keeps what is drawn into the target to a rectangle given in window pixels.</summary>
    public static void Scissor(RenderTexture2D target, int x, int y, int w, int h) =>
        Rlgl.Scissor(x, target.Texture.Height - (y + h), w, h);

    /// <summary>The part of the target's texture that holds the window rectangle, the right way up for copying it there.</summary>
    public static Rectangle Source(Texture2D texture, RectF r) => new(r.X, texture.Height - r.Y - r.H, r.W, -r.H);
}
