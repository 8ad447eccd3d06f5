/*
 * Runs a clock from startAnimation through a wait and a linear rise, then reports the end and
 * holds the piece at topY. Every frame repaints alpha and height from the current state, so
 * nothing needs undoing when the animation is cut short.
 */
namespace Brindlewick;

/// <summary>A piece that waits, rises into view and stays there.</summary>
public class AnimationContent_mol2 : AnimationContent
{
    public float waitDur = 2f;
    public float upDur = 1f;
    protected float time;
    public float topY = -332.6113f;
    public float bottomY = -360f;

    public override void onSceneStart()
    {
        base.onSceneStart();
        show(0f, bottomY);
    }

    public override void onFrame()
    {
        if (isEndAnimation)
        {
            // Ended early after starting, the piece jumps to topY; ended before starting, it stays
            // hidden.
            if (isStartAnimation) show(1f, topY);
            else show(0f, bottomY);
            return;
        }
        if (!isStartAnimation)
        {
            show(0f, bottomY);
            return;
        }
        time += Time.DeltaTime;
        if (time <= waitDur) show(0f, bottomY);
        else if (time <= waitDur + upDur) show(1f, lerp(bottomY, topY, (time - waitDur) / upDur));
        else
        {
            show(1f, topY);
            reportEnd();
        }
    }

    private void show(float alpha, float y)
    {
        setColor(getColor(alpha));
        Transform.LocalPosition = getPositionY(y);
    }
}
