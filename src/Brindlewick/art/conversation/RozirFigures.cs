using System.Numerics;

namespace Brindlewick;

/// <summary>The master's two busts and the overlays that lie on the second.</summary>
public sealed class RozirFigures : IFigureSet
{
    /// <summary>Right of the middle, her waist hidden by the balloon.</summary>
    public static readonly Vector3 BustPosition = new(3000, -400, 40);

    public IEnumerable<FigureLayer> Layers =>
    [
        new("figure_zurevo1", () => RozirPictures.Pose1, 0, BustPosition),
        new("figure_zurevo2", () => RozirPictures.Pose2, 1, BustPosition),
        new("figure_zurevo2_mouse1", () => RozirPictures.Mouth1, 2, BustPosition),
        new("figure_zurevo2_mouse2", () => RozirPictures.Mouth2, 3, BustPosition),
        new("figure_zurevo2_mouse3", () => RozirPictures.Mouth3, 4, BustPosition),
        new("figure_zurevo2_eye1", () => RozirPictures.Eye1, 5, BustPosition),
        // The first bust shares the second's face, so its talking mouth is the same overlay.
        new("figure_zurevo1_mouse", () => RozirPictures.Mouth1, 2, BustPosition),
        new("figure_zurevo1_mouse1", () => RozirPictures.Mouth1, 2, BustPosition),
        new("figure_zurevo1_mouse2", () => RozirPictures.Sorrow, 3, BustPosition),
        // at the tea table: the chair she sits in, behind the first bust
        new("figure_zurevo1_back", () => RozirPictures.Chair, -1, BustPosition with { Z = 45 }),
        // facing the woman in black, one arm out to bar her way; same face, so the same talking mouth
        new("figure_zurevo3", () => RozirPictures.Pose3, 0, BustPosition),
        new("figure_zurevo3_mouse1", () => RozirPictures.Mouth1, 2, BustPosition),
    ];
}
