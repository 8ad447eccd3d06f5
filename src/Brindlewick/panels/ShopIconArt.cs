using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>Shop and inventory icons: the item in the upper part of the picture, leaving room for the count below.</summary>
public static class ShopIconArt
{
    private static readonly Dictionary<string, Picture> Made = new();

    private static readonly Rgba[] CreatureColours =
    {
        CreatureArt.FrogGreen, CreatureArt.MoleBrown, CreatureArt.BirdBlue, CreatureArt.WingPink, CreatureArt.LizardTeal, CreatureArt.ManPale,
    };

    private static readonly Rgba[] OrganColours = { Palette.Kidney, Palette.Heart, Palette.Stomach, Palette.Liver, Palette.Colon };

    /// <summary>A creature kind (animalID value) as a silhouette with an outline.</summary>
    public static Picture Creature(int kind)
    {
        string key = "creature" + kind;
        if (Made.TryGetValue(key, out var p)) return p;
        var c = new Canvas(CreatureArt.W, CreatureArt.H, "shop-" + key);
        var shape = CreatureArt.Shape(kind);
        c.Fill(shape, CreatureColours[kind]);
        c.Stroke(shape, 4, CreatureColours[kind].Shade(-0.45f));
        return Made[key] = SharedTextures.Panels.Share(c.Target);
    }

    /// <summary>An organ's translator device: a small radio in the organ's colour.</summary>
    public static Picture Device(int organ)
    {
        string key = "device" + organ;
        if (Made.TryGetValue(key, out var p)) return p;
        var c = new Canvas(120, 100, "shop-" + key);
        c.Line(84, 30, 100, 6, 4, Palette.Ink);
        c.FillCircle(100, 6, 5, Palette.Gold);
        c.FillRoundedRect(10, 28, 100, 66, 14, OrganColours[organ]);
        c.StrokeRoundedRect(10, 28, 100, 66, 14, 4, OrganColours[organ].Shade(-0.45f));
        c.FillCircle(42, 61, 18, Palette.Paper);
        c.FillRect(70, 48, 28, 6, Palette.Paper);
        c.FillRect(70, 66, 28, 6, Palette.Paper);
        return Made[key] = SharedTextures.Panels.Share(c.Target);
    }
}
