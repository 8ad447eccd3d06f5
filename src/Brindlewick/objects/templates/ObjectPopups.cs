using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>
/// The pop-up templates the greenhouse objects show (they belong to the panels): the level-and-value
/// pop-up, the level pop-up, the experience bar, the level-up sign, and the floating digits and label.
/// Any of them may be missing; the objects then skip it.
/// </summary>
public sealed record ObjectPopups
{
    public Template? Parameter { get; init; }
    public Template? ParameterLevel { get; init; }
    public Template? ExpBar { get; init; }
    public Template? LevelUp { get; init; }
    public Template?[] Digits { get; init; } = new Template?[10];
    public Template? ExpLabel { get; init; }

    public static readonly ObjectPopups None = new();
}
