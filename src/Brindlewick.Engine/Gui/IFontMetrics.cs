namespace Brindlewick.Engine;

/// <summary>Text measuring, answered by the backend's fonts.</summary>
public interface IFontMetrics
{
    /// <summary>Width in pixels of one line of text drawn at <paramref name="px"/> pixels.</summary>
    float Measure(string text, float px);

    float LineHeight(float px);
}

/// <summary>Fixed-advance metrics for the headless backend: Latin half an em, CJK a full em.</summary>
public sealed class FixedFontMetrics : IFontMetrics
{
    public float Measure(string text, float px)
    {
        float w = 0;
        foreach (var ch in text) w += TextLayout.IsWide(ch) ? px : px * 0.5f;
        return w;
    }

    public float LineHeight(float px) => px * 1.25f;
}
