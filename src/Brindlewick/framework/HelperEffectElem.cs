using System.Numerics;
using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>One falling sparkle: once placed it falls to <see cref="endY"/> over its life, fades over the last part and removes itself.</summary>
public class HelperEffectElem : Sparkle
{
    public float fadeoutRatio = 0.3f;
    public float endY = 400f;
    protected float startY;
    protected Renderer? renderer;

    public void SetPosition(Vector3 p)
    {
        Transform.Position = p;
        startY = p.Y;
        isSetPos = true;
    }

    protected override void FindRenderer() => renderer = GetComponent<Renderer>();

    protected override float Alpha(float p) => FadeCurve.HoldOut(p, fadeoutRatio);

    protected override void MoveAlong(float p)
    {
        var at = Transform.Position;
        Transform.Position = new Vector3(at.X, (1 - p) * startY + p * endY, at.Z);
    }

    protected override void Paint(float a)
    {
        if (renderer != null) RendererColour.Set(renderer, color.WithAlpha(a));
    }
}
