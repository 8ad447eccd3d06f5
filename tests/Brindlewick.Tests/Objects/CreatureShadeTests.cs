/*
 * Steps a late saved greenhouse through fifteen seconds in quarter-second samples and checks the
 * visible creature layers whose tint is nearly black. For each one the strongest pixel alpha of
 * its picture is multiplied by the tint's alpha, and the product must stay below 0.8.
 */
using Brindlewick.Engine;
using Brindlewick.Tests.Greenhouse;
using static Brindlewick.GameController_greenhouse;

namespace Brindlewick.Tests.Objects;

/// <summary>
/// Idle and moving creatures are tinted dark; their pictures must still read as creatures at that tint, which
/// only their transparency can do: no creature is ever drawn as a solid black shape.
/// </summary>
public class CreatureShadeTests
{
    private static float MaxAlpha(Picture p)
    {
        Picture.PaintAllOf(Array.Empty<DrawCommand>());
        float max = 0;
        for (int y = 0; y < p.Height; y++)
            for (int x = 0; x < p.Width; x++) max = MathF.Max(max, p.GetPixel(x, y).A);
        return max;
    }

    [Fact]
    public void In_a_late_greenhouse_no_dark_creature_picture_is_drawn_solid()
    {
        using var d = GreenhouseRun.Driver();
        d.Write(tempFileName, File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Fixtures", "chapter6.sv")));
        GreenhouseRun.Start(d);
        var layers = d.Scene.FindComponents<AnimalLayer>().ToList();
        Assert.NotEmpty(layers);
        var solid = new Dictionary<Picture, float>();
        int darkSeen = 0;
        for (int step = 0; step < 60; step++)
        {
            d.Seconds(0.25f);
            foreach (var layer in layers)
            {
                var sprite = layer.GetComponent<SpriteRenderer>();
                if (sprite is not { Visible: true, Picture: { } picture } || sprite.Colour.A < 0.05f) continue;
                var c = sprite.Colour;
                // One channel above 0.2 is enough to make a layer count as not dark.
                if (c.R > 0.2f || c.G > 0.2f || c.B > 0.2f) continue;
                darkSeen++;
                // The full pixel scan runs once per picture. A peak of 0.9 under a tint alpha of
                // 0.8 gives 0.72 and passes.
                if (!solid.TryGetValue(picture, out var a)) solid[picture] = a = MaxAlpha(picture);
                Assert.True(a * c.A < 0.8f, $"{layer.GameObject.Parent?.Name}/{layer.GameObject.Name} is drawn dark at opacity {a * c.A}");
            }
        }
        // Without this count the test would pass when no dark layer was ever sampled.
        Assert.True(darkSeen > 0, "the greenhouse shows dark creatures");
    }
}
