using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>Glass-water moods the conversations share beyond the palette.</summary>
public static class ConversationMoods
{
    public static readonly Rgba Dusk = Rgba.Hex("#9C8FB5");
    public static readonly Rgba Rose = Rgba.Hex("#E2A9A2");
    public static readonly Rgba Dawn = Rgba.Hex("#F3D99B");
}
