using System.Numerics;
using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>One falling sparkle: once placed it falls to <see cref="endY"/> over its life, fades over the last part and removes itself.</summary>
public class HelperEffectElem : Component
{
    public float lifeDur = 1f;
    public float fadeoutRatio = 0.3f;
    public Rgba color = Rgba.White;
    public float endY = 400f;
    protected float startY;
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
        Transform.Position = p;
        startY = p.Y;
        isSetPos = true;
    }

    public override void onFrame()
    {
        if (!isSetPos) return;
        lifeTime -= Time.DeltaTime;
        var p = Math.Clamp(1 - lifeTime / lifeDur, 0f, 1f);
        Paint(FadeCurve.HoldOut(p, fadeoutRatio));
        var at = Transform.Position;
        Transform.Position = new Vector3(at.X, (1 - p) * startY + p * endY, at.Z);
        if (lifeTime <= 0) Scene.Destroy(GameObject);
    }

    private void Paint(float a)
    {
        if (renderer != null) RendererColour.Set(renderer, color.WithAlpha(a));
    }
}
