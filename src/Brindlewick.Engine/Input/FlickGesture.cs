using System.Numerics;

namespace Brindlewick.Engine;

/// <summary>A flick: a finger released after moving at least <see cref="MinDistance"/> pixels within <see cref="FlickTime"/> seconds.</summary>
public sealed class FlickGesture : Gesture
{
    public float MinDistance { get; set; } = 60f;
    public float FlickTime { get; set; } = 0.2f;

    /// <summary>The flick vector in screen pixels, reported before the state turns recognised.</summary>
    public event Action<FlickGesture, Vector2>? Flicked;

    public Vector2 ScreenFlickVector { get; private set; }

    private readonly List<(float t, Vector2 p)> _trail = new();
    private float _clock;

    internal override void Process(InputState input, float dt)
    {
        if (State is GestureState.Recognized or GestureState.Failed) SetState(GestureState.Idle);
        _clock += dt;
        if (input.TouchCount == 0) { _trail.Clear(); return; }
        var t = input.GetTouch(0);
        if (t.Phase == TouchPhase.Began) _trail.Clear();
        _trail.Add((_clock, t.Position));
        _trail.RemoveAll(s => _clock - s.t > FlickTime);
        if (t.Phase != TouchPhase.Ended) return;
        var v = _trail.Count > 0 ? t.Position - _trail[0].p : Vector2.Zero;
        _trail.Clear();
        if (v.Length() >= MinDistance)
        {
            ScreenFlickVector = v;
            ScreenPosition = t.Position;
            Flicked?.Invoke(this, v);
            SetState(GestureState.Recognized);
        }
        else SetState(GestureState.Failed);
    }
}
