using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>
/// The letter-boxed 16:9 area of the front-end scenes' text layouts: the largest rectangle of the base
/// screen's aspect centred on the screen, and rectangles and font sizes given as fractions of it.
/// </summary>
public readonly record struct FrontendLayout(double Left, double Top, double Width, double Height)
{
    /// <summary>The area for a screen of the given size in pixels.</summary>
    public static FrontendLayout For(double screenWidth, double screenHeight)
    {
        var a = (double)CameraAspectFix.width / CameraAspectFix.height;
        return screenWidth / Math.Max(1.0, screenHeight) >= a
            ? new FrontendLayout((screenWidth - a * screenHeight) / 2, 0, a * screenHeight, screenHeight)
            : new FrontendLayout(0, (screenHeight - screenWidth / a) / 2, screenWidth, screenWidth / a);
    }

    /// <summary>The area of the running game's screen.</summary>
    public static FrontendLayout Current
    {
        get
        {
            var s = GameHost.Current.Screen;
            return For(s.Width, s.Height);
        }
    }

    /// <summary>A rectangle from fractions of the area, in pixels from the screen's top-left corner.</summary>
    public RectF Rect(double fx, double fy, double fw, double fh) =>
        new((float)(Left + fx * Width), (float)(Top + fy * Height), (float)(fw * Width), (float)(fh * Height));

    /// <summary>A font size cut to whole pixels, at least 1.</summary>
    public static int FontSize(double pixels) => Math.Max(1, (int)pixels);
}
