using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>Colours of the front-end scenes, drawn from the shared palette.</summary>
public static class FrontendColours
{
    public static readonly Rgba NoticeBack = Palette.Accent.Shade(-0.35f).WithAlpha(0.92f);
    public static readonly Rgba NoticeText = Palette.InkOnDark;
    public static readonly Rgba Night = Palette.Frame.Shade(-0.55f);
    public static readonly Rgba NightDeep = Palette.Frame.Shade(-0.75f);
}
