using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>English layout: swaps its sprite for <see cref="sprite_English"/> at start in English, then switches off.</summary>
public class ChangeSprite : Component
{
    protected SpriteRenderer? srenderer;
    public Picture? sprite_English;

    public override void onSceneStart()
    {
        srenderer = GetComponent<SpriteRenderer>();
        if (GameController.Language == GameController.languageID.LANGID_EN && srenderer != null && sprite_English != null)
            srenderer.Picture = sprite_English;
        Enabled = false;
    }
}
