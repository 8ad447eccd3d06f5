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

    /// <summary>
    /// Shown x of the pickled-organ labels, right of the three quality columns: the count stands a column's
    /// step right of the third, with its jar beside it.
    /// </summary>
    public static float PickledAppX => English ? 3670f : 3080f;

    /// <summary>The world y of an inventory row shown as the <paramref name="row"/>th (from 0), the mince's after the trees'.</summary>
    public static float InventoryRowY(int row) => 1570 - row * 780;

    /// <summary>Below its object, where the count labels draw their numbers.</summary>
    private const float NumberDrop = -190f;

    /// <summary>The top edge of the stock's sheet, and the width of its strips.</summary>
    private const float StockSheetTop = 2520f, StripWidth = 8060f;

    /// <summary>Where the strips' middle lies from a row at rest: the strips reach from under the names to past the jars.</summary>
    private const float StripX = 450f;

    private static void AddInventory(Scene scene)
    {
        // The panel slides in as one: every part starts as far right of its place as the trees' rows do, so
        // the jars and the mince strip keep their places on the sheet all the way in, and the numbers, which
        // stand at their places from the start, fade in only once the panel has come to rest under them.
        for (int o = 0; o < 5; o++)
        {
            var row = Menu(scene, "Stock " + OrganNames[o].En, $"InventorySlot_{OrganWords[o]}_gh", new Vector3(InventoryHiddenX, InventoryRowY(o), -80));
            row.AddComponent<InventorySlot>(s => Slide(s, 0, InventoryHiddenX));
            Strip(row, OrganArt.Fill(o), Say(OrganNames[o].En, OrganNames[o].Jp), OrganColours[o]);
            if (o == 0) StockSheet(row);

            var pickled = Menu(scene, "Pickled " + OrganNames[o].En, $"InventorySlot_{OrganWords[o]}_inner_gh", new Vector3(InventoryHiddenX, InventoryRowY(o), -85));
            pickled.AddComponent<InventorySlot_inner>(s => Slide(s, PickledAppX, InventoryHiddenX + PickledAppX));
            Picture(pickled, "Jar", PanelArt.Jar(), new Vector2(340, 425), new Vector3(PickledJarX, NumberDrop, -5));
            // The pickled column's head rides on the first organ's jar row, which is shown only while there is a bucket.
            if (o == 0) Caption(pickled, Say("Pickled", "浅漬け"), new Vector3(PickledCountX - PickledAppX, HeadsY, -6), 170, Palette.Ink);
        }
        // The mince label draws its number a set way right of where it rests: it rests further left, and its
        // strip, picture and name further right on it, so the number stands under the first column like the
        // trees' first numbers.
        var minceX = MinceNumberShift;
        var mince = Menu(scene, "Stock Mince", "InventorySlot_mince_gh", new Vector3(InventoryHiddenX, InventoryRowY(5), -80));
        mince.AddComponent<InventorySlot_mince>(s => Slide(s, -minceX, InventoryHiddenX - minceX));
        Strip(mince, ToolArt.MincePiece(), Say("Mincemeat", "挽肉"), Rgba.White, minceX);
    }

    private static void Slide(InventorySlot s, float appX, float disappX)
    {
        s.appX = appX;
        s.disappX = disappX;
        s.posChangeSpeed = StockSlideSpeed;
        s.textWaitDur = StockNumberWait;
        s.textFadeDur = 0.4f;
        s.textXD1 = 1450;
        s.textXD2 = 3000;
    }

    private static void Slide(InventorySlot_inner s, float appX, float disappX)
    {
        s.appX = appX;
        s.disappX = disappX;
        s.posChangeSpeed = StockSlideSpeed;
        s.textWaitDur = StockNumberWait;
        s.textFadeDur = 0.4f;
    }

    /// <summary>
    /// How fast the stock slides in, and how long its numbers wait: at 60 frames a second the panel is within
    /// four pixels of its place when the wait ends, and within one when the numbers are a quarter seen.
    /// </summary>
    public const float StockSlideSpeed = 12f, StockNumberWait = 0.45f;

    private static readonly Rgba[] OrganColours = { Palette.Kidney, Palette.Heart, Palette.Stomach, Palette.Liver, Palette.Colon };

    /// <summary>
    /// How much further right the mince number is drawn than the trees' first numbers: the labels' places
    /// on the screen are 0.432 and 0.365 of its width in English, 0.45 and 0.32 in Japanese.
    /// </summary>
    private static float MinceNumberShift => (English ? 0.432f - 0.365f : 0.45f - 0.32f) * 12800f;

    /// <summary>
    /// The middles of the three quality columns, in the world, with the numbers centred in their rectangles: a
    /// rectangle is a tenth of the screen wide and starts 0.365 of its width in (0.32 in Japanese), the second
    /// and third 1380 and 3130 world units further (1450 and 3000).
    /// </summary>
    public static float[] QualityColumnX
    {
        get
        {
            float first = ((English ? 0.365f : 0.32f) + 0.05f - 0.5f) * 12800f;
            return English ? new[] { first, first + 1380, first + 3130 } : new[] { first, first + 1450, first + 3000 };
        }
    }

    /// <summary>The middle of the pickled count, in the world (its rectangle starts 0.448 of the screen in, 0.435 in Japanese).</summary>
    public static float PickledCountX => ((English ? 0.448f : 0.435f) + 0.05f - 0.5f) * 12800f + PickledAppX;

    /// <summary>The jar stands just right of the pickled count.</summary>
    private static float PickledJarX => PickledCountX - PickledAppX + 540f;

    /// <summary>The column heads' height above the first row's object.</summary>
    private const float HeadsY = 230f;

    private static void Strip(GameObject row, Picture icon, string name, Rgba tint, float shift = 0f)
    {
        var strip = Picture(row, "Strip", SheetArt.Card((int)(StripWidth / 10), 60), new Vector2(StripWidth, 600), new Vector3(StripX + shift, NumberDrop, 5));
        strip.Layer = GameObject.MenuLayer;
        Picture(row, "Icon", icon, new Vector2(420, 380), new Vector3(-3350 + shift, NumberDrop, -5), tint);
        Caption(row, name, new Vector3(-3050 + shift, NumberDrop, -6), 200, Palette.Ink, TextAnchor.MiddleLeft);
    }

    /// <summary>
    /// The stock's sheet under its rows, fitted to the rows shown when it opens, with its heading, and the
    /// quality columns' heads on a band of deeper paper, each over the middle of its column.
    /// </summary>
    private static void StockSheet(GameObject row)
    {
        var sheet = Picture(row, "Stock Sheet", PanelArt.Plain(), Vector2.One, new Vector3(StripX, 0, 8));
        var rim = Picture(sheet, "Sheet Rim", PanelArt.Plain(), Vector2.One, new Vector3(0, 0, 0.5f));
        sheet.AddComponent<PanelSheet>(p =>
        {
            p.rim = rim.GetComponent<SpriteRenderer>();
            p.top = StockSheetTop;
            p.width = StripWidth + 240;
            p.firstRowY = InventoryRowY(0);
            p.foot = 770;
            p.rowStep = 780;
            p.rule = 22;
            p.ruleWidth = 120;
        }).FitRows(6);
        Caption(row, Say("Stock", "持ち物"), new Vector3(StripX, StockSheetTop - 240 - InventoryRowY(0), -6), 230, Palette.Ink);
        Picture(row, "Column Heads", SheetArt.Card((int)(StripWidth / 10), 30), new Vector2(StripWidth, 300), new Vector3(StripX, HeadsY, 5), new Rgba(0.93f, 0.9f, 0.84f, 1f));
        var heads = new[] { Say("Average", "並"), Say("Great", "上"), Say("Excellent", "特上") };
        var xs = QualityColumnX;
        for (int i = 0; i < heads.Length; i++) Caption(row, heads[i], new Vector3(xs[i], HeadsY, -6), 170, Palette.Ink);
    }
}
