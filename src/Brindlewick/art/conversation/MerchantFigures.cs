using System.Numerics;

namespace Brindlewick;

/// <summary>The travelling merchant: one bust, across the counter from the master.</summary>
public sealed class MerchantFigures : IFigureSet
{
    /// <summary>Left of the middle, facing the master's bust on the right.</summary>
    public static readonly Vector3 BustPosition = new(-3000, -400, 40);

    public IEnumerable<FigureLayer> Layers =>
    [
        new("figure_trader1", () => MerchantPictures.Bust, 0, BustPosition),
    ];
}
