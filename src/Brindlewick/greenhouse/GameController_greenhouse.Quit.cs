namespace Brindlewick;

// Quitting from the greenhouse: the game is saved first, and a failed save keeps the window open once.
public partial class GameController_greenhouse
{
    /// <summary>The save for quitting was written; the exit need not write it again.</summary>
    private bool isSavedForQuit;

    private bool isQuitSaveTried;

    protected override bool _readyToQuit()
    {
        // Quitting while the door leads out: the automatic save holds the game as it stood at the door,
        // and a save now would take the conversation for seen.
        if (storyStarts.TryGetValue(Host, out _))
        {
            isSavedForQuit = base._readyToQuit();
            return isSavedForQuit;
        }
        // A second attempt after a failed save quits without trying again.
        if (isQuitSaveTried && lastSaveError != null) return quitDespite(lastSaveError);
        isQuitSaveTried = true;
        autosave();
        if (lastSaveError == null)
        {
            isSavedForQuit = true;
            return true;
        }
        return quitDespite(lastSaveError);
    }
}
