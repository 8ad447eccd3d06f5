using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>Keeps a word on a button as visible as the button's fill, whatever colour the fill is tinted.</summary>
public sealed class FollowFillAlpha : Component
{
    public SpriteRenderer? fill;

    public override void onFrame()
    {
        var text = GetComponent<WorldText>();
        if (text == null || fill == null) return;
        text.Colour = text.Colour.WithAlpha(fill.Colour.A);
    }
}
