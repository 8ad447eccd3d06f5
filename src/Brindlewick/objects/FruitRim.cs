/*
 * Recomputes the rim's colour each frame from the parent fruit's ripeness and level, so it needs
 * no messages of its own.
 */
using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>The quality rim around a fruit: none while average, silver once great, gold once excellent.</summary>
public class FruitRim : Component
{
    private Fruit? _fruit;
    private FruitInside? _fill;
    private SpriteRenderer? _sprite;

    public override void onSceneStart()
    {
        _fruit = GameObject.Parent?.GetComponent<Fruit>();
        _fill = GameObject.Parent?.GetComponentInChildren<FruitInside>();
        _sprite = GetComponent<SpriteRenderer>();
    }

    public override void onFrame()
    {
        if (_fruit == null || _sprite == null) return;
        float alpha = _fill?.currentColor.A ?? 0f;
        // Level is 0 for unripe fruit too; helpers show no rim.
        var c = _fruit.IsHelper || !_fruit.CanGet ? TemplateParts.Clear : _fruit.Level switch
        {
            2 => Palette.Gold,
            1 => Palette.Silver,
            _ => TemplateParts.Clear,
        };
        // Multiplying by the fill's alpha fades the rim along with the fruit, and hides it without
        // a fill.
        _sprite.Colour = c.WithAlpha(c.A * alpha);
        _sprite.Visible = _sprite.Colour.A > 0.005f;
    }
}
