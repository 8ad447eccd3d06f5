using System.Numerics;

namespace Brindlewick;

/// <summary>
/// The doll on her own at the counter, and the Boy who made her with the doll beside him. Her mouth
/// has one overlay for each picture, so it lies on her face in both.
/// </summary>
public sealed class DollFigures : IFigureSet
{
    private static readonly Vector3 Alone = new(-2200, -1300, 30);
    private static readonly Vector3 WithTheBoy = new(-2600, -400, 30);

    public IEnumerable<FigureLayer> Layers =>
    [
        new("figure_doll1", () => DollPictures.Doll, 0, Alone),
        new("figure_doll1_mouse1", () => DollPictures.DollMouth, 1, Alone),
        new("figure_dollboy1", () => DollPictures.BoyAndDoll, 0, WithTheBoy),
        new("figure_dollboy1_mouse1", () => DollPictures.BoyMouth, 1, WithTheBoy),
        new("figure_doll1_mouse2", () => DollPictures.DollMouthBesideTheBoy, 1, WithTheBoy),
    ];
}
