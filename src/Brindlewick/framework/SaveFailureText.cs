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
}
