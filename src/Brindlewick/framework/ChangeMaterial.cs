using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>English layout: swaps its renderer's picture for <see cref="texture"/> at start in English, then switches off.</summary>
public class ChangeMaterial : Component
{
    protected Renderer? renderer;
    public Picture? texture;

    public override void onSceneStart()
    {
        renderer = GetComponent<Renderer>();
        if (GameController.Language == GameController.languageID.LANGID_EN && texture != null)
        {
            switch (renderer)
            {
                case MeshRenderer m: m.Texture = texture; break;
                case SpriteRenderer s: s.Picture = texture; break;
            }
        }
        Enabled = false;
    }
}
