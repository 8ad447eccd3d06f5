/*
 * Holds the shared colours as static read-only values, parsed once when the type is initialised.
 * Each string here has six digits and no alpha, so a translucent shade is derived where it is
 * drawn, as DemoArt does with Frame at 0.6. Changing a value recolours whatever reads it.
 */
using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>The game's shared colours: every picture takes its colours from here.</summary>
public static class Palette
{
    public static readonly Rgba GlassLight = Rgba.Hex("#D8EEE6");
    /// <summary>
    /// Darker than GlassLight in each channel (169, 213, 199 against 216, 238, 230), which gives
    /// DemoArt's backdrop gradient its visible fall.
    /// </summary>
    public static readonly Rgba GlassDeep = Rgba.Hex("#A9D5C7");
    public static readonly Rgba Frame = Rgba.Hex("#4F7367");
    public static readonly Rgba Wood = Rgba.Hex("#8A6A4F");
    public static readonly Rgba WoodDark = Rgba.Hex("#5E4634");
    /// <summary>
    /// Within two steps of WoodDark in each channel (92, 68, 51 against 94, 70, 52), so the two
    /// barely separate side by side.
    /// </summary>
    public static readonly Rgba Soil = Rgba.Hex("#5C4433");
    public static readonly Rgba Leaf = Rgba.Hex("#6FA86A");
    public static readonly Rgba Stem = Rgba.Hex("#3F7A4A");
    public static readonly Rgba Water = Rgba.Hex("#7EC8E3");
    public static readonly Rgba Paper = Rgba.Hex("#F7F1E3");
    public static readonly Rgba PaperEdge = Rgba.Hex("#B9A98C");
    public static readonly Rgba Ink = Rgba.Hex("#2B2B2B");
    public static readonly Rgba InkOnDark = Rgba.Hex("#FBF8F0");
    public static readonly Rgba Accent = Rgba.Hex("#C9484F");
    public static readonly Rgba Gold = Rgba.Hex("#E2B340");
    public static readonly Rgba Silver = Rgba.Hex("#C8CDD2");

    public static readonly Rgba Kidney = Rgba.Hex("#B0413E");
    public static readonly Rgba Heart = Rgba.Hex("#D9475C");
    public static readonly Rgba Stomach = Rgba.Hex("#E29A86");
    public static readonly Rgba Liver = Rgba.Hex("#8E2F3A");
    public static readonly Rgba Colon = Rgba.Hex("#C97B6B");

    public static readonly Rgba Rozir = Rgba.Hex("#6B3D6E");
}
