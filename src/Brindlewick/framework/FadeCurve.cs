namespace Brindlewick;

/// <summary>The alpha curves of the short-lived sprites: rise, hold, fall over a life from 0 to 1.</summary>
public static class FadeCurve
{
    /// <summary>Rises over the first <paramref name="fadeinRatio"/> of the life, holds, falls over the last <paramref name="fadeoutRatio"/>.</summary>
    public static float InHoldOut(float p, float fadeinRatio, float fadeoutRatio)
    {
        if (p < fadeinRatio) return p / fadeinRatio;
        return HoldOut(p, fadeoutRatio);
    }

    /// <summary>Full until the last <paramref name="fadeoutRatio"/> of the life, then falls to 0.</summary>
    public static float HoldOut(float p, float fadeoutRatio)
    {
        if (p < 1 - fadeoutRatio) return 1f;
        return 1 - (p - (1 - fadeoutRatio)) / fadeoutRatio;
    }
}
