using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>
/// A half-transparent circle that counts as finished at once and then spins for as long as the scene
/// lasts, taking the title colour (a black title colour turns it white).
/// </summary>
public class AnimationContent_circle : AnimationContent
{
    public float rotDur = 2f;
    protected Rgba destColor = new(1f, 1f, 1f, 0.5f);
    public float colorChangeSpeed = 1f;
    public float alpha = 0.5f;

    public override void onSceneStart()
    {
        base.onSceneStart();
        setColor(new Rgba(1f, 1f, 1f, alpha));
        destColor = new Rgba(1f, 1f, 1f, alpha);
    }

    public override void onFrame()
    {
        if (!isEndAnimation)
        {
            reportEnd();
            return;
        }
        setColor(RendererColour.Mix(currentColor, destColor, ease(colorChangeSpeed)));
        if (rotDur > 0f) Transform.LocalRotation += Time.DeltaTime % rotDur * 360f / rotDur;
    }

    public void ChangeColor(Rgba col) =>
        destColor = col.R == 0f ? new Rgba(1f, 1f, 1f, alpha) : new Rgba(col.R, col.G, col.B, alpha);
}
