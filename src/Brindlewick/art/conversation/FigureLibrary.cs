using System.Numerics;
using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>
/// The figure templates conversation scripts place in their slots, by template name. Each is one
/// picture layer with a colour fader, so the scripts' figure events can fade it in and out.
/// </summary>
public static class FigureLibrary
{
    /// <summary>Where a bust stands: right of the middle, its feet below the balloon.</summary>
    public static readonly Vector3 BustPosition = new(3000, -400, 40);

    /// <summary>How quickly the figures fade (fraction of the remaining difference per second).</summary>
    public const float FadeSpeed = 5f;

    private static readonly Dictionary<string, (Func<Picture> Picture, int Order)> Figures = new(StringComparer.Ordinal)
    {
        ["figure_zurevo1"] = (() => RozirPictures.Pose1, 0),
        ["figure_zurevo2"] = (() => RozirPictures.Pose2, 1),
        ["figure_zurevo2_mouse1"] = (() => RozirPictures.Mouth1, 2),
        ["figure_zurevo2_mouse2"] = (() => RozirPictures.Mouth2, 3),
        ["figure_zurevo2_mouse3"] = (() => RozirPictures.Mouth3, 4),
        ["figure_zurevo2_eye1"] = (() => RozirPictures.Eye1, 5),
    };

    public static IReadOnlySet<string> Names { get; } = Figures.Keys.ToHashSet(StringComparer.Ordinal);

    public static bool Contains(string name) => Figures.ContainsKey(name);

    /// <summary>The template of one figure layer; overlays sort in front of the bust they lie on.</summary>
    public static Template Get(string name)
    {
        var (picture, order) = Figures[name];
        return new Template(name, "Figure_conv", go =>
        {
            go.AddComponent<SpriteRenderer>(s => { s.Picture = picture(); s.SortOrder = order; });
            go.AddComponent<ChangeColor>(c => { c.isUseSprite = true; c.colorChangeSpeed = FadeSpeed; });
        })
        { Position = BustPosition };
    }
}
