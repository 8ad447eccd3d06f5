using System.Numerics;
using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>A sparkle over the icon of a quest whose goods are in stock.</summary>
public class QuestList_canDeli : ChangeColor
{
    public override void onSceneStart()
    {
        base.onSceneStart();
        SetColor(Rgba.White);
        colorChangeSpeed = 7f;
    }

    public void SetPosition(Vector2 p) => Transform.LocalPosition = new Vector3(p.X, p.Y, Transform.LocalPosition.Z);

    public void Appear() => SetColor(Rgba.White);

    public void Disappear() => SetColor(Rgba.White.WithAlpha(0f));
}
