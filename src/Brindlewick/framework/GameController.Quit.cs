namespace Brindlewick;

// Quitting keeps what was played: the next start clears the working save and continues from the
// automatic save or a slot, so every scene's quit leaves the game there first.
public partial class GameController
{
    /// <summary>The player was told that quitting now loses progress; the next attempt quits anyway.</summary>
    private bool isQuitWithoutSaveAllowed;

    /// <summary>Why the last attempt to quit was held back, as the player was told; null while none was.</summary>
    internal string? QuitNotice { get; private set; }

    /// <summary>
    /// Whether quitting this scene has a game to keep. The load scene's working save is at most a
    /// copy of the slot just chosen, with nothing played on it yet.
    /// </summary>
    protected virtual bool keepsPlayOnQuit => true;

    /// <summary>
    /// Asked before quitting. A scene that would lose the player's progress by quitting now (its save
    /// failed) says so on screen and answers false; it is asked again at the next attempt, which quits.
    /// </summary>
    protected virtual bool _readyToQuit() =>
        !keepsPlayOnQuit || GameController_greenhouse.keepForNextStart(out string? why) || quitDespite(why!);

    /// <summary>
    /// The game could not be saved for quitting: the first time the window stays open and says why;
    /// the next attempt quits without saving. True when quitting may go on.
    /// </summary>
    protected bool quitDespite(string why)
    {
        if (isQuitWithoutSaveAllowed) return true;
        isQuitWithoutSaveAllowed = true;
        Log.Warn("quitting: " + SaveFailureText.ForLog(why) + "; the window stays open");
        bool japanese = Language == languageID.LANGID_JP;
        QuitNotice = SaveFailureText.WithReason(why, japanese)
                     + (japanese ? "もう一度終了すると、セーブせずに終わります。" : " Quit again to leave without saving.");
        // Below the greenhouse's save-failed banner, which shows at the same time.
        var notice = SaveNotice.Show(Scene, QuitNotice);
        notice.RestTime = 30f;
        notice.Top = 0.19f;
        return false;
    }
}
