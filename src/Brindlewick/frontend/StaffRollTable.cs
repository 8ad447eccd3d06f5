namespace Brindlewick;

/// <summary>The two roll tables of the first ending's staff roll: entries with their empty lines and blanks.</summary>
public sealed record StaffRollTable(string[] Text, int[] Line, int[] Column)
{
    public const string TitleJapanese = "ブリンドルウィック";
    public const string TitleEnglish = "Brindlewick";
    private const string Studio = "Studio Brindlewick";

    /// <summary>The maker and the publisher, credited last in these very words.</summary>
    public const string MakerJapanese = "制作　Dunmarrow";
    public const string Developer = "Developer: Dunmarrow";
    public const string Publisher = "Publisher: Ostrelle";

    private const string MusicCredit = "All music is composed and synthesized in the game by " + Studio;

    private const string SoundCredit =
        "Every sound effect is synthesized in the game\n" +
        "plinks, pops and chimes: " + Studio + "\n" +
        "water, grinder and coins: " + Studio + "\n" +
        "no recorded sound is used";

    private const string FontName = "DejaVu Sans / IPAGothic";

    private const string FontMakers =
        "DejaVu Sans: the DejaVu fonts team\n" +
        "IPAGothic: IPA, the Information-technology Promotion Agency, Japan";

    public static StaffRollTable Japanese() => Build(TitleJapanese, 21, 115, new()
    {
        [10] = (23, 78, "ディレクター  " + Studio),
        [21] = (25, 78, "シナリオ " + Studio),
        [32] = (27, 78, "絵・プログラム " + Studio),
        [52] = (13, 25, "BGM"),
        [54] = (15, 25, MusicCredit),
        [67] = (20, 65, "SE"),
        [69] = (22, 65, SoundCredit),
        [89] = (19, 35, "フォント " + FontName),
        [91] = (21, 35, FontMakers),
        [115] = (25, 77, MakerJapanese),
    });

    public static StaffRollTable English() => Build(TitleEnglish, 18, 116, new()
    {
        [10] = (23, 78, "Director: " + Studio),
        [21] = (25, 78, "Scenario: " + Studio),
        [32] = (27, 78, "Art & Programming: " + Studio),
        [52] = (13, 25, "BGM"),
        [54] = (15, 25, MusicCredit),
        [67] = (20, 65, "SFX"),
        [69] = (22, 65, SoundCredit),
        [89] = (19, 35, "Font: " + FontName),
        [91] = (21, 35, FontMakers),
        [115] = (25, 77, Developer),
        [116] = (27, 77, Publisher),
    });

    /// <summary>
    /// The title spelled one character per entry on line 15, three columns apart from
    /// <paramref name="titleColumn"/>, then the fixed entries 0 to <paramref name="lastFixed"/>; any entry
    /// not listed is an empty pause.
    /// </summary>
    private static StaffRollTable Build(string title, int titleColumn, int lastFixed, Dictionary<int, (int line, int column, string text)> fixedEntries)
    {
        var n = title.Length + lastFixed + 1;
        var text = new string[n];
        var line = new int[n];
        var column = new int[n];
        Array.Fill(text, "");
        for (var k = 0; k < title.Length; k++)
        {
            text[k] = title[k].ToString();
            line[k] = 15;
            column[k] = titleColumn + 3 * k;
        }
        foreach (var (j, e) in fixedEntries)
        {
            var i = title.Length + j;
            (line[i], column[i], text[i]) = e;
        }
        return new StaffRollTable(text, line, column);
    }
}
