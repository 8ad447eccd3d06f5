/*
 * Runs a one-shot animation: a wait, a fade in, a short hold and a fade out, after which the
 * object is destroyed. Nothing counts down until both SetWaitDur and SetPos have been called, in
 * either order. onSceneStart makes the text transparent, so it does not show during the wait.
 */
using System.Numerics;
using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>The word label in front of a gained amount of experience: after its wait it fades in and out, then removes itself.</summary>
public class ExpString : Component
{
    protected bool isSetWaitDur, isSetPos;
    protected float waitDur;
    protected float animationDur = 0.8f;
    protected float animationRestTime;
    protected float fadeinRatio = 0.4f;
    protected float fadeoutRatio = 0.4f;
    protected Renderer? renderer;

    public override void onSceneStart()
    {
        renderer = GetComponent<Renderer>();
        animationRestTime = animationDur;
        if (renderer != null) RendererColour.Set(renderer, new Rgba(1, 1, 1, 0));
    }

    public void SetWaitDur(float d)
    {
        waitDur = d;
        isSetWaitDur = true;
    }

    public void SetPos(Vector2 p)
    {
        Transform.LocalPosition = new Vector3(p, Transform.LocalPosition.Z);
        isSetPos = true;
    }

    public override void onFrame()
    {
        if (!isSetWaitDur || !isSetPos) return;
        float dt = Time.DeltaTime;
        waitDur -= dt;
        if (waitDur > 0) return;
        animationRestTime -= dt;
        float a = PanelLayout.Clamp01(1 - animationRestTime / animationDur);
        // The ratios are shares of animationDur: with 0.4 and 0.4, alpha is 0.5 at a = 0.2, 1 from
        // 0.4 to 0.6, and 0.5 again at 0.8. The two ratios must not add up to more than 1, or the
        // fades overlap and alpha jumps.
        float alpha = a < fadeinRatio ? a / fadeinRatio : a < 1 - fadeoutRatio ? 1 : 1 - (a - (1 - fadeoutRatio)) / fadeoutRatio;
        if (renderer != null) RendererColour.Set(renderer, new Rgba(1, 1, 1, alpha));
        if (animationRestTime <= 0) Scene.Destroy(GameObject);
    }
}
