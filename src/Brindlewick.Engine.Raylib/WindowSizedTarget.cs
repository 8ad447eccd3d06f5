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
    public static bool Ensure(ref RenderTexture2D? target, LeadKeeping.Surface surface)
    {
        if (target is { } old && (old.Texture.Width != surface.Width || old.Texture.Height != surface.Height))
        {
            Raylib.UnloadRenderTexture(old);
            target = null;
        }
        if (target is not null) return true;
        var made = Raylib.LoadRenderTexture(surface.Width, surface.Height);
        if (!Raylib.IsRenderTextureValid(made)) return false;
        // Laid in pixel for pixel: sampling must not mix neighbours.
        Raylib.SetTextureFilter(made.Texture, TextureFilter.Point);
        target = made;
        return true;
    }

    /// <summary>Begins drawing into the target in window pixels.</summary>
    public static void Begin(RenderTexture2D target, LeadKeeping.Surface surface)
    {
        Raylib.BeginTextureMode(target);
        // Upside down, so that its rows lie in the order the window's do: the window is drawn with its
        // first row at the top, and only the same order rounds every edge and shade the same way. The
        // scissor's rectangles are given in window pixels for the same reason.
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.LoadIdentity();
        Rlgl.Ortho(0, surface.Width, 0, surface.Height, 0, 1);
        Rlgl.MatrixMode(MatrixMode.ModelView);
    }
}
