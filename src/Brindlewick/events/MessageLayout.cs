using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>
/// Places message-box texts by fractions of the letter-boxed 16:9 area of the window, so the boxes keep their
/// layout at any window shape.
/// </summary>
internal static class MessageLayout
{
    public static RectF Rect(double fx, double fy, double fw, double fh)
    {
        var size = GameHost.CurrentOrNull?.Screen.Size ?? new System.Numerics.Vector2(Screen.BaseWidth, Screen.BaseHeight);
        double w = size.X, h = size.Y;
        const double aspect = (double)Screen.BaseWidth / Screen.BaseHeight;
        double wb, hb, ox, oy;
        if (w / h >= aspect)
        {
            wb = aspect * h;
            hb = h;
            ox = (w - aspect * h) / 2;
            oy = 0;
        }
        else
        {
            wb = w;
            hb = w / aspect;
            ox = 0;
            oy = (h - w / aspect) / 2;
        }
        return new RectF((float)(ox + fx * wb), (float)(oy + fy * hb), (float)(fw * wb), (float)(fh * hb));
    }

    /// <summary>A font size taken from a height: truncated, never below 1.</summary>
    public static int FontSize(float height)
    {
        var size = (int)height;
        return size == 0 ? 1 : size;
    }

    public static Rgba Black(float alpha) => new(0f, 0f, 0f, alpha);
}
