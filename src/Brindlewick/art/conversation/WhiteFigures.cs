using System.Numerics;
using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>
/// White over the whole scene: the translucent sheet the strike lays on the scene three times over
/// (so the world goes blank by steps), and the opaque page the staff roll is read on.
/// </summary>
public sealed class WhiteFigures : IFigureSet
{
    private static Picture? _sheet, _page;

    private static Picture Sheet => _sheet ??= new Canvas(1280, 720, "white").FillRect(0, 0, 1280, 720, Rgba.White.WithAlpha(0.55f)).Target;

    /// <summary>Plain white, stretched over the screen.</summary>
    public static Picture Page => _page ??= new Canvas(16, 9, "white-page").FillRect(0, 0, 16, 9, Rgba.White).Target;

    public IEnumerable<FigureLayer> Layers =>
    [
        new("white", () => Sheet, 50, new Vector3(0, 0, 20)),
    ];
}
