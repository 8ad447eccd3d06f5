namespace Brindlewick.Engine;

/// <summary>The frame clock: frame time (scaled), time since start, game time, frame rate.</summary>
public sealed class GameTime
{
    /// <summary>A frame never advances the game by more than this, so a stall does not skip gameplay.</summary>
    public const float MaxFrameTime = 0.1f;

    /// <summary>Scaled seconds of the current frame.</summary>
    public float DeltaTime { get; private set; }
    public float UnscaledDeltaTime { get; private set; }
    public float TimeScale { get; set; } = 1f;
    /// <summary>Unscaled seconds since the application started.</summary>
    public double SinceStart { get; private set; }
    /// <summary>Scaled seconds since the application started.</summary>
    public double GameTimeElapsed { get; private set; }
    public long FrameCount { get; private set; }
    public float FrameRate { get; private set; }

    internal void Advance(float seconds)
    {
        var dt = Math.Clamp(seconds, 0f, MaxFrameTime);
        UnscaledDeltaTime = dt;
        DeltaTime = dt * TimeScale;
        SinceStart += dt;
        GameTimeElapsed += DeltaTime;
        FrameCount++;
        if (dt > 0) FrameRate = FrameRate == 0 ? 1f / dt : FrameRate * 0.9f + 0.1f / dt;
    }
}
