namespace Brindlewick;

/// <summary>
/// How a save that failed is told, wherever it failed: the reason, which names the file, in the same
/// words on the screen and on standard error.
/// </summary>
public static class SaveFailureText
{
    /// <summary>The first line of the greenhouse's warning banner.</summary>
    public static string Headline(bool japanese) => japanese ? "セーブできませんでした。" : "The game could not be saved.";

    /// <summary>The same sentence with the reason in brackets.</summary>
    public static string WithReason(string why, bool japanese) =>
        japanese ? $"セーブできませんでした（{why}）。" : $"The game could not be saved ({why}).";

    /// <summary>The line for standard error.</summary>
    public static string ForLog(string why) => $"the game could not be saved ({why})";

    /// <summary>
    /// The banner's first line when a press on a slot wrote the slot but not the automatic save
    /// before it: the game is saved, so the banner must not say it is not.
    /// </summary>
    public static string AutoSaveFailedHeadline(bool japanese) => japanese ? "オートセーブできませんでした。" : "The automatic save failed.";

    /// <summary>Below that headline: the slot that holds the game, then why the automatic save failed.</summary>
    public static string SlotSavedBeside(int slot, string why, bool japanese) =>
        (japanese ? $"スロット{slot}にはセーブしました。" : $"Slot {slot} was saved.") + "\n" + why;

    /// <summary>The same for standard error.</summary>
    public static string SlotSavedBesideForLog(int slot, string why) => $"slot {slot} was saved; the automatic save failed ({why})";
}
