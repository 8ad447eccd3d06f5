using System.Numerics;
using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>The slot fruit and sap fruit of each organ.</summary>
public static class FruitTemplates
{
    public static readonly string[] OrganWord = { "Zinzou", "Shinzou", "Stomache", "Kanzou", "Chou" };
    public static readonly Vector2 Size = new(440, 440);

    private static readonly Template RipeLight = TemplateParts.Sparkle("RipeLight", new Rgba(1, 1, 0.9f, 0.8f), 50);
    private static readonly Template GreatLight = TemplateParts.Sparkle("GreatLight", Palette.Silver.WithAlpha(0.9f), 70);
    private static readonly Template ExcellentLight = TemplateParts.Sparkle("ExcellentLight", Palette.Gold.WithAlpha(0.9f), 90);
    private static readonly Template GreatSmall = TemplateParts.Sparkle("GreatSmall", Palette.Silver.WithAlpha(0.6f), 30);
    private static readonly Template ExcellentSmall = TemplateParts.Sparkle("ExcellentSmall", Palette.Gold.WithAlpha(0.6f), 30);

    public static Template Slot(int organ, ObjectPopups popups) => Build(organ, popups, false);

    public static Template Sap(int organ, ObjectPopups popups) => Build(organ, popups, true);

    private static Template Build(int organ, ObjectPopups popups, bool sap)
    {
        var word = OrganWord[organ];
        var colour = OrganArt.Colour(organ);
        var fill = TemplateParts.Layer<FruitInside>("Inside", sap ? OrganArt.Sap(organ) : OrganArt.Fill(organ), Size, TemplateParts.Clear, f =>
        {
            f.maxCol = sap ? colour.Shade(0.35f) : colour;
            // A fresh green: the growth colour runs from it to the organ's, so a growing fruit turns from green
            // through olive and amber to its colour, never through grey.
            f.minCol = Rgba.Hex("#8CCB5E");
            // Switched off (while the player waters or pickles) a fruit pales in its own colour: it still reads as
            // fruit on the tree, not as a dark silhouette.
            f.disabledCol = f.maxCol.Shade(0.45f).WithAlpha(0.6f);
            f.mouseOn_SE = TemplateParts.Se("hover");
            f.get_SE = TemplateParts.Se("harvest");
            f.createFruit_SE = TemplateParts.Se("create");
            f.growFruit_SE = TemplateParts.Se("grow");
        }, 0, sound: true);
        var wire = TemplateParts.Layer<FruitWire>("Wire", OrganArt.Outline(organ), Size, TemplateParts.Clear, w =>
        {
            w.offCol = colour.Shade(-0.55f);
            w.enabledCol = colour.Shade(-0.55f);
            w.onCol = Rgba.White;
        }, -0.1f);
        var rim = new Template("Rim", build: go =>
        {
            TemplateParts.Sprite(go, OrganArt.Rim(organ), Size);
            go.AddComponent<FruitRim>();
        }) { Position = new Vector3(0, 0, -0.2f) };
        return new Template(word + (sap ? "Helper" : "Fruit"), word + (sap ? "Helper_gh" : "Fruit_gh"), go =>
        {
            go.AddComponent<CircleCollider>(c => c.Radius = 150);
            go.AddComponent<Fruit>(f =>
            {
                f.IsHelper = sap;
                if (sap) f.levelNeedGrowPoint = (int[])Fruit.SapGrowPoints.Clone();
                f.light_prehab1 = RipeLight;
                f.light_prehab2 = GreatLight;
                f.light_prehab3 = ExcellentLight;
                f.light_prehab2_small = GreatSmall;
                f.light_prehab3_small = ExcellentSmall;
                f.prehabNum = popups.Digits;
                f.prehabExp = popups.ExpLabel;
            });
        }, fill, wire, rim) { Position = new Vector3(0, 0, 2) };
    }
}
