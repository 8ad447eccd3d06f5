using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>
/// The opening credit: every start of the game begins here without a working save. It remembers when
/// the game was started, plays the credit animation (a tap skips it) and leaves for the title.
/// </summary>
public class GameController_opCredit : GameController
{
    /// <summary>The key under which the moment of the credit is stored; the greenhouse counts play time from it.</summary>
    public const string StartTimeKey = GameController_greenhouse.StartTimeKey;

    protected GameObject? animationController;
    protected bool isAnimationStarted;

    public override void _start()
    {
        animationController = Scene.FindWithTag("AnimationController");
        // A start afresh: no story scene of the last game plays any more.
        GameController_greenhouse.forgetStoryStart(Host);
        if (Host.Data.Exists(GameController_greenhouse.tempFileName) && !Host.Data.Delete(GameController_greenhouse.tempFileName))
            Log.Warn($"opening: could not delete the working save {Host.Data.PathOf(GameController_greenhouse.tempFileName)}; a new game will replace it");
        if (!Host.Prefs.SetFloat(StartTimeKey, (float)Time.SinceStart))
            Log.Warn("opening: could not store the start time; play time of this session is counted from the start of the game");
    }

    public override void _update()
    {
        if (isAnimationStarted) return;
        animationController?.BroadcastMessage("startAnimation");
        isAnimationStarted = true;
    }

    public override void _enterDown(System.Numerics.Vector3 pos) => animationController?.BroadcastMessage("endAnimation");

    public override void _cancelDown(System.Numerics.Vector3 pos) => animationController?.BroadcastMessage("endAnimation");

    public override void _setNextSceneName() => nextSceneName = "Start";

    public void animationEnd() => GameObject.SendMessage("end", "Start");
}
