/*
 * Plays a timed rise, pause and descent once startAnimation arrives, then reports and stays
 * visible at endY. Unlike the rise, the change of depth is not blended: z switches from startZ to
 * upZ in the frame the pause begins and keeps that value.
 */
namespace Brindlewick;

/// <summary>
/// An animated piece (despite its name): it rises, steps forward in depth while it pauses, and comes
/// down to rest.
/// </summary>
public class AnimationController_molHand : AnimationContent
{
    public float waitDur = 2f;
    public float upDur = 1f;
    public float stopDur = 0.3f;
    public float downDur = 0.7f;
    protected float time;
    public float downY = -360f;
    public float upY = -332.6113f;
    public float upZ = 0f;
    public float endY = -360f;
    private float startZ;

    public override void onSceneStart()
    {
        base.onSceneStart();
        // Must be read before the first show, which overwrites the position, z included.
        startZ = Transform.LocalPosition.Z;
        show(0f, downY, startZ);
    }

    public override void onFrame()
    {
        if (isEndAnimation)
        {
            if (isStartAnimation) show(1f, endY, upZ);
            else show(0f, downY, startZ);
            return;
        }
        if (!isStartAnimation)
        {
            show(0f, downY, startZ);
            return;
        }
        time += Time.DeltaTime;
        var t = time;
        // The bounds add up: with the defaults the rise ends at 3, the pause at 3.3 and the
        // descent at 4 seconds.
        if (t <= waitDur) show(0f, downY, startZ);
        else if (t <= waitDur + upDur) show(1f, lerp(downY, upY, (t - waitDur) / upDur), startZ);
        else if (t <= waitDur + upDur + stopDur) show(1f, upY, upZ);
        else if (t <= waitDur + upDur + stopDur + downDur) show(1f, lerp(upY, endY, (t - waitDur - upDur - stopDur) / downDur), upZ);
        else
        {
            show(1f, endY, upZ);
            reportEnd();
        }
    }

    private void show(float alpha, float y, float z)
    {
        setColor(getColor(alpha));
        Transform.LocalPosition = getPositionYZ(y, z);
    }
}
