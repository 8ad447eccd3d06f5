using System.Numerics;
using Brindlewick.Engine;
using static Brindlewick.PanelSceneKit;

namespace Brindlewick;

// The inventory: a strip per organ tree with its three qualities and its pickled organs, and one for the mince.
public static partial class GreenhousePanelsSceneData
{
    private static readonly string[] OrganWords = { "zinzou", "shinzou", "stomache", "kanzou", "chou" };
    private static readonly (string En, string Jp)[] OrganNames = { ("Kidney", "腎臓"), ("Heart", "心臓"), ("Stomach", "胃"), ("Liver", "肝臓"), ("Colon", "腸") };

    public const float InventoryHiddenX = 15000f;
    /// <summary>Shown x of the pickled-organ labels, right of the three quality columns.</summary>
    public const float PickledAppX = 3450f;

    /// <summary>The world y of an inventory row (rows 0 to 4 the trees, 5 the mince).</summary>
    public static float InventoryRowY(int row) => 2150 - row * 760;

    /// <summary>Below its object, where the count labels draw their numbers.</summary>
    private const float NumberDrop = -190f;

    private static void AddInventory(Scene scene)
    {
        for (int o = 0; o < 5; o++)
        {
            var row = Menu(scene, "Stock " + OrganNames[o].En, $"InventorySlot_{OrganWords[o]}_gh", new Vector3(InventoryHiddenX, InventoryRowY(o), -80));
            row.AddComponent<InventorySlot>(s => Slide(s, 0));
            Strip(row, OrganArt.Fill(o), Say(OrganNames[o].En, OrganNames[o].Jp), OrganColours[o]);
            if (o == 0) QualityHeader(row);

            var pickled = Menu(scene, "Pickled " + OrganNames[o].En, $"InventorySlot_{OrganWords[o]}_inner_gh", new Vector3(InventoryHiddenX, InventoryRowY(o), -85));
            pickled.AddComponent<InventorySlot_inner>(s => Slide(s, PickledAppX));
            Picture(pickled, "Jar", PanelArt.Jar(), new Vector2(340, 425), new Vector3(0, NumberDrop, -5));
        }
        // The mince label draws its number a set way right of where it rests: it rests further left, and its
        // strip, picture and name further right on it, so the number stands under the first column like the
        // trees' first numbers.
        var minceX = MinceNumberShift;
        var mince = Menu(scene, "Stock Mince", "InventorySlot_mince_gh", new Vector3(InventoryHiddenX, InventoryRowY(5), -80));
        mince.AddComponent<InventorySlot_mince>(s => Slide(s, -minceX));
        Strip(mince, ToolArt.MincePiece(), Say("Mincemeat", "挽肉"), Rgba.White, minceX);
    }

    private static void Slide(InventorySlot s, float appX)
    {
        s.appX = appX;
        s.disappX = InventoryHiddenX;
        s.posChangeSpeed = 6;
        s.textWaitDur = 0.3f;
        s.textFadeDur = 0.4f;
        s.textXD1 = 1450;
        s.textXD2 = 3000;
    }

    private static void Slide(InventorySlot_inner s, float appX)
    {
        s.appX = appX;
        s.disappX = InventoryHiddenX;
        s.posChangeSpeed = 6;
        s.textWaitDur = 0.3f;
        s.textFadeDur = 0.4f;
    }

    private static readonly Rgba[] OrganColours = { Palette.Kidney, Palette.Heart, Palette.Stomach, Palette.Liver, Palette.Colon };

    /// <summary>
    /// How much further right the mince number is drawn than the trees' first numbers: the labels' places
    /// on the screen are 0.432 and 0.365 of its width in English, 0.45 and 0.32 in Japanese.
    /// </summary>
    private static float MinceNumberShift => (English ? 0.432f - 0.365f : 0.45f - 0.32f) * 12800f;

    private static void Strip(GameObject row, Picture icon, string name, Rgba tint, float shift = 0f)
    {
        var strip = Picture(row, "Strip", PanelArt.Strip(), new Vector2(8200, 600), new Vector3(400 + shift, NumberDrop, 5));
        strip.Layer = GameObject.MenuLayer;
        Picture(row, "Icon", icon, new Vector2(420, 380), new Vector3(-3300 + shift, NumberDrop, -5), tint);
        Caption(row, name, new Vector3(-3000 + shift, NumberDrop, -6), 200, Palette.Ink, TextAnchor.MiddleLeft);
    }

    /// <summary>The column names above the first strip, in ink on a band of deeper paper so they read as the table's head.</summary>
    private static void QualityHeader(GameObject row)
    {
        Picture(row, "Column Heads", PanelArt.Strip(), new Vector2(8200, 350), new Vector3(400, 285, 5), new Rgba(0.93f, 0.9f, 0.84f, 1f));
        float x0 = English ? -1728 : -2304;
        var heads = new[] { Say("Average", "並"), Say("Great", "上"), Say("Excellent", "特上"), Say("Pickled", "浅漬け") };
        float d1 = English ? 1380 : 1450, d2 = English ? 3130 : 3000;
        float[] xs = { x0, x0 + d1, x0 + d2, PickledAppX + (English ? -666 : -832) };
        for (int i = 0; i < heads.Length; i++) Caption(row, heads[i], new Vector3(xs[i], 285, -6), 170, Palette.Ink, TextAnchor.MiddleLeft);
    }
}
