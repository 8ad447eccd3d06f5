using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>
/// One bar of the mince machine's gauge column: it eases toward the received fill ratio and lays
/// itself out only when the eased ratio has moved by more than its threshold.
/// </summary>
public abstract class MinceScale : Component
{
    public float destRatio;
    public float preR;
    public float r;
    public float scaleChangeSpeed = 3f;
    public float centerPos;
    public float initScale = 1f;
    public SpriteRenderer? renderer;

    protected abstract float Threshold { get; }
    protected abstract void Layout();

    public override void onSceneStart()
    {
        renderer = GetComponent<SpriteRenderer>();
        Layout();
    }

    private void _setRatio(float ratio) => destRatio = ratio;

    public override void onFrame()
    {
        float k = Math.Min(Time.DeltaTime * scaleChangeSpeed, 1f);
        r = destRatio * k + r * (1 - k);
        if (r < 0.01f) r = 0;
        if (MathF.Abs(r - preR) > Threshold || (r == 0 && preR != 0))
        {
            preR = r;
            Layout();
        }
    }

    protected void Place(float y, float yScale, float texture)
    {
        var p = Transform.Position;
        Transform.Position = new System.Numerics.Vector3(p.X, y, p.Z);
        var s = Transform.LocalScale;
        Transform.LocalScale = new System.Numerics.Vector3(s.X, yScale, s.Z);
        if (renderer != null) renderer.TextureScale = new System.Numerics.Vector2(1, texture);
    }
}
