using System.Numerics;

namespace Brindlewick;

/// <summary>The woman in black: two standing poses, the pose holding out her fruit, its backdrop and the burst.</summary>
public sealed class BlackFigures : IFigureSet
{
    /// <summary>Left of the middle, where the shop's visitors stand; the master keeps the right.</summary>
    public static readonly Vector3 BustPosition = new(-2800, -400, 40);

    public IEnumerable<FigureLayer> Layers =>
    [
        new("figure_black3_bg", () => BlackPictures.Backdrop, -1, BustPosition with { Z = 45 }),
        new("figure_black1", () => BlackPictures.Pose1, 0, BustPosition),
        new("figure_black1_mouse1", () => BlackPictures.Mouth, 2, BustPosition),
        new("figure_black2", () => BlackPictures.Pose2, 1, BustPosition),
        new("figure_black2_mouse1", () => BlackPictures.Mouth, 3, BustPosition),
        new("figure_black3", () => BlackPictures.Pose3, 4, BustPosition),
        new("figure_black3_mouse1", () => BlackPictures.Mouth, 5, BustPosition),
        new("figure_black3_attack", () => BlackPictures.Burst, 6, BustPosition with { Z = 35 }),
    ];
}
