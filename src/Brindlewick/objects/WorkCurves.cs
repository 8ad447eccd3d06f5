namespace Brindlewick;

/// <summary>
/// How much faster the work goes with n creatures at it. Each curve is continuous past its first
/// few steps and flattens as the crowd grows, so every extra creature helps a little less.
/// </summary>
public static class WorkCurves
{
    /// <summary>Moles on fruit creation (firstStep 1.8) and butterflies on growth and lizards on pickling (1.5).</summary>
    public static float Garden(int n, float firstStep)
    {
        if (n <= 0) return 1f;
        if (n == 1) return firstStep;
        if (n <= 7) return 2f + 0.2f * (n - 2);
        if (n <= 12) return 3f + 0.1f * (n - 7);
        if (n <= 22) return 3.5f + 0.05f * (n - 12);
        return 4f + 0.02f * (n - 22);
    }

    public static float Mole(int n) => Garden(n, 1.8f);
    public static float Butterfly(int n) => Garden(n, 1.5f);
    public static float Lizard(int n) => Garden(n, 1.5f);

    /// <summary>Frogs on the watering can's refill.</summary>
    public static float Frog(int n)
    {
        if (n <= 0) return 1f;
        if (n == 1) return 1.3f;
        if (n == 2) return 1.5f;
        if (n == 3) return 1.7f;
        if (n <= 10) return 1.7f + 0.12f * (n - 3);
        if (n <= 20) return 2.54f + 0.08f * (n - 10);
        return 3.34f + 0.03f * (n - 20);
    }

    /// <summary>Woodpeckers on the mince machine's making time.</summary>
    public static float Bird(int n)
    {
        if (n <= 0) return 1f;
        if (n == 1) return 1.5f;
        if (n == 2) return 2f;
        if (n == 3) return 2.5f;
        if (n <= 8) return 2.5f + 0.4f * (n - 3);
        if (n <= 13) return 4.5f + 0.2f * (n - 8);
        return 5.5f + 0.03f * (n - 13);
    }
}
