using System.Numerics;

namespace Brindlewick;

/// <summary>The Quiet Villager: one bust, no overlays (his eyes stay under his hat and he barely speaks).</summary>
public sealed class VillagerFigures : IFigureSet
{
    /// <summary>Left of the middle, across the counter from the master.</summary>
    public static readonly Vector3 BustPosition = new(-3000, -400, 40);

    public IEnumerable<FigureLayer> Layers => [new("figure_murabito1", () => VillagerPictures.Bust, 0, BustPosition)];
}
