using System.Numerics;
using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>A white sheet over the whole scene, for the moment the world goes blank.</summary>
public sealed class WhiteFigures : IFigureSet
{
    private static Picture? _white;

    private static Picture White => _white ??= new Canvas(1280, 720, "white").FillRect(0, 0, 1280, 720, Rgba.White.WithAlpha(0.55f)).Target;

    public IEnumerable<FigureLayer> Layers =>
    [
        new("white", () => White, 50, new Vector3(0, 0, 20)),
    ];
}
