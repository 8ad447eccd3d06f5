/*
 * Colours shared by the figure pictures. A mouth overlay such as Hamomoru's first paints a patch
 * of Skin, which hides the mouth beneath only because the face is filled with the same value.
 */
using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>Colours of the conversation figures beyond the shared palette.</summary>
public static class FigureColours
{
    public static readonly Rgba Skin = Rgba.Hex("#F3D9C4");
    public static readonly Rgba SkinShade = Rgba.Hex("#E2BBA3");
    public static readonly Rgba Hair = Rgba.Hex("#2E2233");
    public static readonly Rgba HairShine = Rgba.Hex("#4A3852");
    public static readonly Rgba Dress = Rgba.Hex("#3B3142");
    public static readonly Rgba Lips = Rgba.Hex("#A8505A");
    public static readonly Rgba MouthInside = Rgba.Hex("#6E2B33");
    public static readonly Rgba Eye = Rgba.Hex("#3A2430");
}
