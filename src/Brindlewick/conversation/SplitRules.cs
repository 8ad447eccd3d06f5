namespace Brindlewick.Conversation;

/// <summary>How one language cuts a line that is too long for the balloon.</summary>
public sealed record SplitRules(
    int MinLength,
    string SentenceMarks,
    char FallbackMark,
    bool MarkNeedsBlank,
    string KeptMarks,
    int Removed,
    char OpeningMark,
    string Closing,
    string ArmLabel,
    string ArmClosing,
    string ArmHead)
{
    public static readonly SplitRules Japanese = new(
        MinLength: 62, SentenceMarks: "。？！", FallbackMark: '、', MarkNeedsBlank: false,
        KeptMarks: "？！", Removed: 1, OpeningMark: '「', Closing: "」",
        ArmLabel: "腕", ArmClosing: "）」", ArmHead: "腕「……（");

    public static readonly SplitRules English = new(
        MinLength: 106, SentenceMarks: ".?!@", FallbackMark: ',', MarkNeedsBlank: true,
        KeptMarks: ".?!,", Removed: 2, OpeningMark: '"', Closing: "\"",
        ArmLabel: "Arm", ArmClosing: ")\"", ArmHead: "Arm: \"... (");

    /// <summary>The characters that may close a line after its last word.</summary>
    internal const string ClosingChars = "」）』\")' 　";
}
