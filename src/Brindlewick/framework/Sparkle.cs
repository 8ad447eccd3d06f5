using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>
/// A short-lived sparkle. Once placed (<see cref="isSetPos"/>) it lives <see cref="lifeDur"/> seconds;
/// each frame it is painted with the alpha its curve gives for the share of its life gone and moved by
/// that share, and at the end of its life it removes itself.
/// </summary>
public abstract class Sparkle : Component
{
    public float lifeDur = 1f;
    public Rgba color = Rgba.White;
    public bool isSetPos;
    public float lifeTime;

    public override void onSceneStart()
    {
        FindRenderer();
        lifeTime = lifeDur;
        Paint(0f);
    }

    public override void onFrame()
    {
        if (!isSetPos) return;
        lifeTime -= Time.DeltaTime;
        var p = Math.Clamp(1 - lifeTime / lifeDur, 0f, 1f);
        Paint(Alpha(p));
        MoveAlong(p);
        if (lifeTime <= 0) Scene.Destroy(GameObject);
    }

    protected abstract void FindRenderer();

    /// <summary>Its alpha when the share <paramref name="p"/> (0 to 1) of its life is gone.</summary>
    protected abstract float Alpha(float p);

    /// <summary>Where it is when the share <paramref name="p"/> of its life is gone; it stays put unless told otherwise.</summary>
    protected virtual void MoveAlong(float p) { }

    /// <summary>Paints it in <see cref="color"/> at <paramref name="alpha"/>.</summary>
    protected abstract void Paint(float alpha);
}
