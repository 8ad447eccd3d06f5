/*
 * Gives a Sparkle its place, path and fade; SetPosition has to run before MoveAlong, which builds
 * on the centre and angle stored there.
 */
using System.Numerics;
using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>A sparkle that shows at a point, drifts outward in a random direction and fades, then removes itself.</summary>
public class HelperLight : Sparkle
{
    public float fadeinRatio = 0.3f;
    public float fadeoutRatio = 0.3f;
    protected float angle;
    public float startR;
    public float endR;
    protected Vector3 initPos;
    protected Renderer? renderer;

    public void SetPosition(Vector3 p)
    {
        // Drawn once per placement, in radians, so the drift keeps to one straight line.
        angle = Random.Range(0f, MathF.Tau);
        initPos = new Vector3(p.X, p.Y + 80, p.Z);
        Transform.Position = initPos;
        isSetPos = true;
    }

    protected override void FindRenderer() => renderer = GetComponent<Renderer>();

    /// <summary>
    /// At the default ratios, alpha is 0.5 at p = 0.15 and full from 0.3 to 0.7.
    /// </summary>
    protected override float Alpha(float p) => FadeCurve.InHoldOut(p, fadeinRatio, fadeoutRatio);

    protected override void MoveAlong(float p)
    {
        var r = (1 - p) * startR + p * endR;
        // Measured from initPos, not the current position, so offsets don't pile up between calls.
        Transform.Position = initPos + new Vector3(r * MathF.Cos(angle), r * MathF.Sin(angle), 0);
    }

    protected override void Paint(float a)
    {
        if (renderer != null) RendererColour.Set(renderer, color.WithAlpha(a));
    }
}
