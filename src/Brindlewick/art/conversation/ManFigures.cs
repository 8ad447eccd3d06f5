using System.Numerics;

namespace Brindlewick;

/// <summary>The doctor who courts the master: his bust and his talking mouth.</summary>
public sealed class ManFigures : IFigureSet
{
    /// <summary>Left of the middle, across the counter from the master.</summary>
    public static readonly Vector3 BustPosition = new(-3000, -400, 40);

    public IEnumerable<FigureLayer> Layers =>
    [
        new("figure_man1", () => ManPictures.Bust, 0, BustPosition),
        new("figure_man1_mouse1", () => ManPictures.Mouth, 2, BustPosition),
    ];
}
