using System.Numerics;

namespace Brindlewick;

/// <summary>The stoats on the counter, left of the master, the young ones at either end.</summary>
public sealed class StoatFigures : IFigureSet
{
    public IEnumerable<FigureLayer> Layers =>
    [
        new("figure_animal1", () => StoatPictures.Father, 0, new Vector3(-2400, -1080, 30)),
        new("figure_animal2", () => StoatPictures.Mother, 0, new Vector3(-600, -1080, 30)),
        new("figure_animal3", () => StoatPictures.Young1, 0, new Vector3(-4100, -1080, 30)),
        new("figure_animal4", () => StoatPictures.Young2, 0, new Vector3(1000, -1080, 30)),
    ];
}
