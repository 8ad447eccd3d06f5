namespace Brindlewick.Quests.Text;

/// <summary>An organ as the quest names and the texts spell it; <see cref="Index"/> is its place in every per-organ array.</summary>
internal sealed record Organ(int Index, string QuestName, string En, string Jp)
{
    public static readonly Organ Kidney = new(0, "ZINZOU", "Kidney", "腎臓");
    public static readonly Organ Heart = new(1, "SHINZOU", "Heart", "心臓");
    public static readonly Organ Stomach = new(2, "STOMACHE", "Stomach", "胃");
    public static readonly Organ Liver = new(3, "KANZOU", "Liver", "肝臓");
    public static readonly Organ Colon = new(4, "CHOU", "Colon", "腸");

    public static readonly Organ[] All = { Kidney, Heart, Stomach, Liver, Colon };
}

/// <summary>Short names for the amounts the rows read.</summary>
internal static class From
{
    public const int Frog = 0, Mole = 1, Woodpecker = 2, Butterfly = 3, Lizard = 4, Homunculus = 5;

    public static Stock Average(Organ o) => new(StockKind.FruitAverage, o.Index);
    public static Stock Great(Organ o) => new(StockKind.FruitGreat, o.Index);
    public static Stock Excellent(Organ o) => new(StockKind.FruitExcellent, o.Index);
    public static Stock Quality(Organ o, int quality) => new(StockKind.FruitAverage + quality, o.Index);
    public static Stock Sum(Organ o) => new(StockKind.FruitSum, o.Index);
    public static Stock TreeLevel(Organ o) => new(StockKind.TreeLevel, o.Index);
    public static Stock Pickled(Organ o) => new(StockKind.Pickled, o.Index);
    public static Stock Creatures(int kind) => new(StockKind.CreatureCount, kind);
    public static Stock CreatureLevel(int kind) => new(StockKind.CreatureLevel, kind);
    public static readonly Stock CanLevel = new(StockKind.CanLevel);
    public static readonly Stock Mince = new(StockKind.MinceStock);
    public static readonly Stock MinceLevel = new(StockKind.MinceLevel);
    public static readonly Stock BucketLevel = new(StockKind.BucketLevel);
    public static readonly Stock Sap = new(StockKind.SapTotal);
    public static readonly Stock OrganTotal = new(StockKind.OrganTotal);
}

/// <summary>Builders for the family tables.</summary>
internal static class Row
{
    /// <summary>A segment whose missing-object line is its label, the starting amount (0, or 1 for a level) and its suffix.</summary>
    public static LineSegment Of(Stock stock, int need, string enLabel, string enSuffix, string jpLabel, string jpSuffix)
    {
        string start = stock.IsLevel ? "1" : "0";
        return new LineSegment(stock, need,
            new SegmentWords(enLabel, enSuffix, enLabel + start + enSuffix),
            new SegmentWords(jpLabel, jpSuffix, jpLabel + start + jpSuffix));
    }

    /// <summary>The same segment with missing-object lines of its own.</summary>
    public static LineSegment Missing(this LineSegment segment, string en, string jp) =>
        segment with { En = segment.En with { Missing = en }, Jp = segment.Jp with { Missing = jp } };

    /// <summary>A quest of one segment that never marks itself as met.</summary>
    public static QuestLines Single(LineSegment segment) => new(new[] { segment }, Flagged: false);

    /// <summary>A quest whose every segment reports whether it is met.</summary>
    public static QuestLines Flagged(params LineSegment[] segments) => new(segments, Flagged: true);

    /// <summary>English fruit suffix: " / 10".</summary>
    public static string En(int need) => " / " + need;

    /// <summary>Japanese suffix with a counter after both numbers: "個 / 10個".</summary>
    public static string Jp(int need, string counter = "個") => counter + " / " + need + counter;
}
