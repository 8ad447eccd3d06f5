using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>The knob of one settings slider: eases along x to the stop of the setting's value.</summary>
public class ConfigMenuBar : Component
{
    public int maxNum = 3;
    protected int currentNum;
    public float[] pos = Array.Empty<float>();
    protected float destPos;
    public float posSpeed = 1f;

    public float DestPos => destPos;

    public override void onSceneStart()
    {
        var parent = Transform.Parent;
        var px = parent?.Position.X ?? 0f;
        var sx = parent?.LocalScale.X ?? 1f;
        for (var i = 0; i < pos.Length; i++) pos[i] = px + sx * pos[i];
        destPos = stop(currentNum);
        Transform.Position = Transform.Position with { X = destPos };
    }

    public override void onFrame()
    {
        var t = MathF.Min(Time.DeltaTime * posSpeed, 1f);
        var p = Transform.Position;
        Transform.Position = p with { X = p.X * (1 - t) + destPos * t };
    }

    public void SetPosition(int n) => destPos = stop(n);

    // A step outside the stops (a hand-edited settings value) stands at the nearest end.
    private float stop(int n) => pos.Length == 0 ? Transform.Position.X : pos[Math.Clamp(n, 0, pos.Length - 1)];
}
