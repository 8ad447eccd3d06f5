using System.Numerics;
using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>
/// Base of every animated piece of a title or credit animation: waits for "startAnimation", runs its
/// motion, and reports to the coordinator when it is done; "endAnimation" puts it in its end state.
/// </summary>
public class AnimationContent : Component
{
    protected GameObject? animationController;
    protected bool isStartAnimation;
    protected bool isEndAnimation;
    protected Renderer? renderer;
    protected SpriteRenderer? srenderer;
    public bool isSprite;

    public bool IsStartAnimation => isStartAnimation;
    public bool IsEndAnimation => isEndAnimation;

    public override void onSceneStart()
    {
        animationController = Scene.FindWithTag("AnimationController");
        if (isSprite) srenderer = GetComponent<SpriteRenderer>();
        else renderer = GetComponent<Renderer>();
    }

    public override void onFrame() { }

    public void startAnimation()
    {
        isStartAnimation = true;
        Log.Write("start animation", "AnimationContent");
    }

    public void endAnimation()
    {
        isEndAnimation = true;
        Log.Write("end animation", "AnimationContent");
    }

    /// <summary>The piece's own motion is over: end it and report to the coordinator.</summary>
    protected void reportEnd()
    {
        GameObject.SendMessage("endAnimation");
        animationController?.SendMessage("animationContentEnd");
    }

    private Renderer? Target => isSprite ? srenderer : renderer;

    /// <summary>The piece's painted colour.</summary>
    protected Rgba currentColor => Target is { } r ? RendererColour.Get(r) : Rgba.White;

    public Rgba getColor(float a) => currentColor with { A = a };

    protected void setColor(Rgba c)
    {
        if (Target is { } r) RendererColour.Set(r, c);
    }

    public Vector3 getPositionX(float x) => Transform.LocalPosition with { X = x };
    public Vector3 getPositionY(float y) => Transform.LocalPosition with { Y = y };
    public Vector3 getPositionYZ(float y, float z) => Transform.LocalPosition with { Y = y, Z = z };

    /// <summary>Linear blend from a to b by r.</summary>
    protected static float lerp(float a, float b, float r) => a * (1 - r) + b * r;

    /// <summary>The easing step factor for a speed: min(frame time × speed, 1).</summary>
    protected float ease(float speed) => MathF.Min(Time.DeltaTime * speed, 1f);
}
