namespace Brindlewick.Quests.Text;

/// <summary>
/// The words of one segment in one language. A live segment reads label, amount, suffix;
/// <see cref="Missing"/> stands in when the object is not in the greenhouse.
/// </summary>
internal sealed record SegmentWords(string Label, string Suffix, string Missing)
{
    /// <summary>Shown instead of the amount when it is below 1 (a creature kind the player owns none of).</summary>
    public string? WhenNone { get; init; }

    /// <summary>Suffix used instead of <see cref="Suffix"/> while the amount is 1 or less ("unit" against "units").</summary>
    public string? SingularSuffix { get; init; }
}

/// <summary>One requirement of a quest in both languages: where its amount comes from and what it needs.</summary>
internal sealed record LineSegment(Stock Stock, int Need, SegmentWords En, SegmentWords Jp);

/// <summary>
/// All segments of one quest. <see cref="Flagged"/>: every segment reports whether it is met.
/// <see cref="InPieces"/>: the segments are pieces of one line, all appended to the first string, with no flags.
/// </summary>
internal sealed record QuestLines(IReadOnlyList<LineSegment> Segments, bool Flagged, bool InPieces = false);
