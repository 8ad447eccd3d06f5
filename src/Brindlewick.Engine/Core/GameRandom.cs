namespace Brindlewick.Engine;

/// <summary>A seedable uniform random source.</summary>
public sealed class GameRandom
{
    private Random _rng;

    public GameRandom(int seed) => _rng = new Random(seed);

    public void Reseed(int seed) => _rng = new Random(seed);

    /// <summary>A float in [a, b]; both ends can be drawn.</summary>
    public float Range(float a, float b)
    {
        var t = _rng.Next(0, int.MaxValue) / (double)(int.MaxValue - 1);
        return (float)(a + (b - a) * t);
    }

    /// <summary>An integer in [a, b): b is never drawn. Gives a when the range is empty.</summary>
    public int Range(int a, int b) => b <= a ? a : _rng.Next(a, b);

    /// <summary>A float in [0, 1].</summary>
    public float Value => Range(0f, 1f);
}
