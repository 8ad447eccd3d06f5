using System.Numerics;

namespace Brindlewick;

/// <summary>Hamomoru at the tea table, and the closed mouth she wears while she listens.</summary>
public sealed class HamomoruFigures : IFigureSet
{
    /// <summary>Across the table from the master, left of the middle.</summary>
    public static readonly Vector3 BustPosition = new(-3000, -400, 40);

    public IEnumerable<FigureLayer> Layers =>
    [
        new("figure_hamo1", () => HamomoruPictures.Bust, 0, BustPosition),
        new("figure_hamo1_mouse1", () => HamomoruPictures.Listening, 2, BustPosition),
    ];
}
