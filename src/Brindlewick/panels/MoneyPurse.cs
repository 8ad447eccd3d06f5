using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>The paper strip under the money counter's number: shown exactly as much as the number is.</summary>
public class MoneyPurse : Component
{
    private SpriteRenderer? sprite;
    private MoneySlot? money;

    public override void onSceneStart()
    {
        sprite = GetComponent<SpriteRenderer>();
        money = GameObject.Parent?.GetComponent<MoneySlot>();
        onFrame();
    }

    public override void onFrame()
    {
        if (sprite == null || money == null) return;
        float a = money.IsDrawGUI && money.TextStyle is { } style ? style.Colour.A : 0f;
        sprite.Colour = sprite.Colour with { A = a };
        sprite.Visible = a > 0.005f;
    }
}
