using System.Numerics;
using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>A sparkle that shows at a point, drifts outward in a random direction and fades, then removes itself.</summary>
public class HelperLight : Component
{
    public float lifeDur = 1f;
    public float fadeinRatio = 0.3f;
    public float fadeoutRatio = 0.3f;
    public Rgba color = Rgba.White;
    protected float angle;
    public float startR;
    public float endR;
    protected Vector3 initPos;
    protected bool isSetPos;
    protected float lifeTime;
    protected Renderer? renderer;

    public override void onSceneStart()
    {
        renderer = GetComponent<Renderer>();
        lifeTime = lifeDur;
        Paint(0f);
    }

    public void SetPosition(Vector3 p)
    {
        angle = Random.Range(0f, MathF.Tau);
        initPos = new Vector3(p.X, p.Y + 80, p.Z);
        Transform.Position = initPos;
        isSetPos = true;
    }

    public override void onFrame()
    {
        if (!isSetPos) return;
        lifeTime -= Time.DeltaTime;
        var p = Math.Clamp(1 - lifeTime / lifeDur, 0f, 1f);
        Paint(FadeCurve.InHoldOut(p, fadeinRatio, fadeoutRatio));
        var r = (1 - p) * startR + p * endR;
        Transform.Position = initPos + new Vector3(r * MathF.Cos(angle), r * MathF.Sin(angle), 0);
        if (lifeTime <= 0) Scene.Destroy(GameObject);
    }

    private void Paint(float a)
    {
        if (renderer != null) RendererColour.Set(renderer, color.WithAlpha(a));
    }
}
