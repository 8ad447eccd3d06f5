using System.Numerics;
using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>
/// Where an object's pop-up goes when the pointer comes onto it: beside the object, pushed outward
/// as the view zooms in, and kept inside the visible rectangle with margins that grow with the zoom.
/// </summary>
public static class PopupPlacement
{
    /// <summary>The zoom offset of a pop-up whose unzoomed scale (its template's) is <paramref name="initScale"/>.</summary>
    public static Vector2 ZoomOffset(Vector3 initScale, float scale, bool isPosLeft, bool isPosBottom)
    {
        var o = new Vector2(initScale.X, initScale.Y) * (1 - scale) * 0.25f;
        if (isPosLeft) o.X = -o.X;
        if (isPosBottom) o.Y = -o.Y;
        return o;
    }

    /// <summary>Keeps p inside r with margins left (1-s)1000, right (1-s)3000, below and above (1-s)2000.</summary>
    public static Vector2 Clamp(Vector2 p, RectF r, float scale)
    {
        float left = (1 - scale) * 1000, right = (1 - scale) * 3000, vertical = (1 - scale) * 2000;
        if (p.X < r.X + left) p.X = r.X + left;
        else if (p.X > r.Right - right) p.X = r.Right - right;
        if (p.Y < r.Y + vertical) p.Y = r.Y + vertical;
        else if (p.Y > r.Y + r.H - vertical) p.Y = r.Y + r.H - vertical;
        return p;
    }

    /// <summary>Experience within the level and the level's span, for an experience bar.</summary>
    public static float[] ExpValues(int level, int exp, IReadOnlyList<int> thresholds) => ExpValues(level, exp, thresholds, new float[2]);

    /// <summary>The same, written into <paramref name="into"/> (two long), for the bars refreshed every frame.</summary>
    public static float[] ExpValues(int level, int exp, IReadOnlyList<int> thresholds, float[] into)
    {
        if (thresholds.Count == 0 || level - 1 >= thresholds.Count)
        {
            into[0] = into[1] = 0f;
            return into;
        }
        int prev = level >= 2 ? thresholds[level - 2] : -1;
        into[0] = exp - prev - 1;
        into[1] = thresholds[level - 1] - prev;
        return into;
    }
}
