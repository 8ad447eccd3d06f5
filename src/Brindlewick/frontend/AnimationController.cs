using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>
/// Coordinates the pieces of a title or credit animation: counts the pieces that have finished, ends the
/// animation when enough have (or when the scene skips it), and tells the scene controller
/// "animationEnd" once, <see cref="displayDur"/> seconds later.
/// </summary>
public class AnimationController : Component
{
    protected GameObject? gameController;
    public float displayDur = 1f;
    protected float displayRestTime;
    protected bool isAnimationEnd;
    public int contentNum = 1;
    protected int endContentNum;

    public bool IsAnimationEnd => isAnimationEnd;
    public int EndContentNum => endContentNum;

    public override void onSceneStart()
    {
        gameController = Scene.FindWithTag("GameController");
        displayRestTime = displayDur;
    }

    public override void onFrame()
    {
        // Reports that arrive together between two frames may overshoot the count, so "enough" is "at least".
        if (endContentNum >= contentNum) GameObject.SendMessage("endAnimation");
        if (!isAnimationEnd) return;
        displayRestTime -= Time.DeltaTime;
        if (displayRestTime > 0f) return;
        gameController?.SendMessage("animationEnd");
        Log.Write("finish animation", "AnimationController");
        Enabled = false;
    }

    public void endAnimation()
    {
        if (isAnimationEnd) return;
        isAnimationEnd = true;
        displayRestTime = displayDur;
        Log.Write("end animation", "AnimationController");
    }

    public void animationContentEnd() => endContentNum++;
}
