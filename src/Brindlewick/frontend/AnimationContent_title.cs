/*
 * Moves the logo in two stages split by isEndAnimation. Before the end, a clock sets alpha and
 * height directly, always in black. After it, each frame pins the logo at bottomY and eases its
 * painted colour towards destColor, which ChangeColor may replace at any time.
 */
using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>
/// The title logo of one language: drops into place while it darkens in, then follows the title colour.
/// A logo of the other language stays invisible and never reports.
/// </summary>
public class AnimationContent_title : AnimationContent
{
    public GameController.languageID language = GameController.languageID.LANGID_JP;
    public float waitDur = 2f;
    public float downDur = 1f;
    protected float time;
    public float topY = -332.6113f;
    public float bottomY = -360f;
    protected Rgba destColor = new(0f, 0f, 0f, 1f);
    public float colorChangeSpeed = 1f;

    public override void onSceneStart()
    {
        base.onSceneStart();
        setColor(new Rgba(0f, 0f, 0f, 0f));
        Transform.LocalPosition = getPositionY(topY);
        // Disabling comes last, so the logo is already transparent when its frames stop.
        if (language != GameController.Language) Enabled = false;
    }

    public override void onFrame()
    {
        if (isEndAnimation)
        {
            if (!isStartAnimation) return;
            Transform.LocalPosition = getPositionY(bottomY);
            setColor(RendererColour.Mix(currentColor, destColor, ease(colorChangeSpeed)));
            return;
        }
        if (!isStartAnimation) return;
        time += Time.DeltaTime;
        if (time <= waitDur) show(0f, topY);
        else if (time <= waitDur + downDur)
        {
            var r = (time - waitDur) / downDur;
            // Alpha grows linearly while the sine slows the drop towards its end: at r = 0.5 alpha
            // is 0.5, but about 71% of the way is done.
            show(r, lerp(topY, bottomY, MathF.Sin(r * MathF.PI / 2f)));
        }
        else
        {
            show(1f, bottomY);
            reportEnd();
        }
    }

    private void show(float alpha, float y)
    {
        setColor(new Rgba(0f, 0f, 0f, alpha));
        Transform.LocalPosition = getPositionY(y);
    }

    public void ChangeColor(Rgba col) => destColor = col;
}
