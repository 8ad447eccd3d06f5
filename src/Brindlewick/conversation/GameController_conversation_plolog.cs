using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>
/// The prologue: six lines over glass water that slowly cycles through its colours. It starts the
/// music itself once the fade-in is over, and after the last line, while the screen goes dark, it
/// rings a closing bell of its own (not when the player is quitting).
/// </summary>
[ConversationScene("Conversation_plolog")]
public class GameController_conversation_plolog : GameController_conversation_script
{
    public float bgColChangeDur;
    public Rgba[] bgCol = [];
    protected float restTime;
    protected int currentCol;
    protected bool isStartBGM;
    protected bool isEnd;
    protected bool isStartSE;
    public float SEWaitDur;
    protected float SERestTime;

    public GameController_conversation_plolog()
    {
        bgColChangeDur = 3f;
        SEWaitDur = 1f;
    }

    public bool IsClosingSoundStarted => isStartSE;

    public override void _setConversation()
    {
        ResetTimers();
        base._setConversation();
    }

    public override void _setConversation_EN()
    {
        ResetTimers();
        base._setConversation_EN();
    }

    private void ResetTimers()
    {
        SERestTime = SEWaitDur;
        restTime = 0;
    }

    /// <summary>The closing bell plays at the sound setting times the music setting.</summary>
    public override void _initSEVolume()
    {
        base._initSEVolume();
        if (audioComp != null) audioComp.Volume *= config.BGMVolume;
    }

    public override void _update()
    {
        base._update();
        if (!isStartBGM)
        {
            audioBGM?.SendMessage("Play");
            isStartBGM = true;
        }
        restTime -= Time.DeltaTime;
        if (restTime > 0) return;
        currentCol++;
        if (currentCol >= bgCol.Length) currentCol = 0;
        if (bgCol.Length > 0) BG_glassWater?.BroadcastMessage("SetColor", bgCol[currentCol]);
        restTime = bgColChangeDur;
    }

    public override void _end()
    {
        base._end();
        if (!isExit) isEnd = true;
    }

    public override void _updateInFadeout()
    {
        base._updateInFadeout();
        if (!isEnd || isStartSE) return;
        SERestTime -= Time.DeltaTime;
        if (SERestTime > 0) return;
        audioComp?.Play();
        isStartSE = true;
    }
}
