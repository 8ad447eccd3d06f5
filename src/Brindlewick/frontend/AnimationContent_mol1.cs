/*
 * Drives one piece through five timed phases, measured by a single clock that starts running only
 * after startAnimation. Once the last phase is over it hides the piece again and calls reportEnd,
 * whose endAnimation message makes later frames take the early return.
 */
namespace Brindlewick;

/// <summary>A piece that waits, rises into view, pauses, sinks back and hides again.</summary>
public class AnimationContent_mol1 : AnimationContent
{
    public float waitDur = 2f;
    public float upDur = 1f;
    public float stopDur = 0.3f;
    public float downDur = 0.7f;
    protected float time;
    public float upY = -332.6113f;
    public float downY = -360f;

    public override void onSceneStart()
    {
        base.onSceneStart();
        show(0f, downY);
    }

    public override void onFrame()
    {
        if (!isStartAnimation || isEndAnimation)
        {
            show(0f, downY);
            return;
        }
        time += Time.DeltaTime;
        var t = time;
        // Zero-length phases are skipped without dividing by zero. With the defaults, t = 2.5 is
        // halfway up, at y of about -346.3.
        if (t <= waitDur) show(0f, downY);
        else if (t <= waitDur + upDur) show(1f, lerp(downY, upY, (t - waitDur) / upDur));
        else if (t <= waitDur + upDur + stopDur) show(1f, upY);
        else if (t <= waitDur + upDur + stopDur + downDur) show(1f, lerp(upY, downY, (t - waitDur - upDur - stopDur) / downDur));
        else
        {
            show(0f, downY);
            reportEnd();
        }
    }

    private void show(float alpha, float y)
    {
        setColor(getColor(alpha));
        Transform.LocalPosition = getPositionY(y);
    }
}
