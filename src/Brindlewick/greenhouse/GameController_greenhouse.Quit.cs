namespace Brindlewick;

// Quitting from the greenhouse: the game is saved first, and a failed save keeps the window open once.
public partial class GameController_greenhouse
{
    /// <summary>The save for quitting was written; the exit need not write it again.</summary>
    private bool isSavedForQuit;

    /// <summary>The player was told that quitting now loses progress; the next attempt quits anyway.</summary>
    private bool isQuitWithoutSaveAllowed;

    internal string? QuitNotice { get; private set; }

    protected override bool _readyToQuit()
    {
        if (isQuitWithoutSaveAllowed) return true;
        autosave();
        if (lastSaveError == null)
        {
            isSavedForQuit = true;
            return true;
        }
        isQuitWithoutSaveAllowed = true;
        Log.Warn("quitting: the game could not be saved (" + lastSaveError + "); the window stays open");
        QuitNotice = QuitNoticeText(lastSaveError);
        // Below the save-failed banner, which shows at the same time.
        var notice = SaveNotice.Show(Scene, QuitNotice);
        notice.RestTime = 30f;
        notice.Top = 0.19f;
        return false;
    }

    private static string QuitNoticeText(string why) =>
        Language == languageID.LANGID_JP
            ? $"セーブできませんでした（{why}）。もう一度終了すると、セーブせずに終わります。"
            : $"The game could not be saved ({why}). Quit again to leave without saving.";
}
