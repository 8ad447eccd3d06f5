using System.Numerics;

namespace Brindlewick;

/// <summary>The Arm on the counter, left of the master; its two pictures are shown one at a time.</summary>
public sealed class ArmFigures : IFigureSet
{
    private static readonly Vector3 OnTheCounter = new(-2200, -500, 30);

    public IEnumerable<FigureLayer> Layers =>
    [
        new("figure_arm1", () => ArmPictures.Waiting, 0, OnTheCounter),
        new("figure_arm2", () => ArmPictures.Writing, 0, OnTheCounter),
    ];
}
