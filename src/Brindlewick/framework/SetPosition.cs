using System.Numerics;
using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>English layout: moves its object to <see cref="position"/> at start when the game is in English, then switches off.</summary>
public class SetPosition : Component
{
    public Vector3 position;

    public override void onSceneStart()
    {
        if (GameController.Language == GameController.languageID.LANGID_EN) Transform.Position = position;
        Enabled = false;
    }
}
