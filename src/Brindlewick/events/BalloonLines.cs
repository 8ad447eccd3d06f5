namespace Brindlewick;

/// <summary>The lines of one balloon in both languages; the two may differ in their number of lines.</summary>
internal sealed record BalloonLines(string[] En, string[] Jp)
{
    public string[] For(GameController.languageID language) =>
        language == GameController.languageID.LANGID_JP ? Jp : En;

    /// <summary>One balloon made of this balloon's lines followed by the other's.</summary>
    public BalloonLines Then(BalloonLines next) => new(En.Concat(next.En).ToArray(), Jp.Concat(next.Jp).ToArray());
}
