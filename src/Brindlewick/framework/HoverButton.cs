using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>
/// A button that grows while the pointer is on it: its x and z scales ease toward
/// <see cref="selScale"/> times its own size and back when the pointer leaves (its height stays).
/// It keeps the scene controller it reports to, and its hover and push sounds.
/// </summary>
public abstract class HoverButton : Component
{
    protected GameObject? gameController;
    public AudioClip? SESel;
    public AudioClip? SEPush;
    public float selScale = 1.5f;
    public float scaleChangeSpeed = 1f;
    protected float destScale = 1f;
    protected float originalScale;

    public override void onSceneStart()
    {
        gameController = Scene.FindWithTag("GameController");
        originalScale = destScale = Transform.LocalScale.X;
    }

    public override void onFrame() => MenuMotion.EaseWidth(Transform, destScale, scaleChangeSpeed, Time.DeltaTime);

    protected void GrowUnderPointer() => destScale = selScale * originalScale;

    protected void ShrinkBack() => destScale = originalScale;
}
