using System.Numerics;
using Brindlewick.Engine;
using static Brindlewick.PanelSceneKit;

namespace Brindlewick;

// The shop: a card per item with its picture, name, price and owned count, and a buy button beside it.
public static partial class GreenhousePanelsSceneData
{
    /// <summary>The items in shop order: tag word, creature kind (−1 for a device), names.</summary>
    private static readonly (string Word, int Kind, string En, string Jp)[] ShopItems =
    {
        ("frog", 0, "Frog", "カエル"), ("mogura", 1, "Mole", "もぐら"), ("bird", 2, "Woodpecker", "きつつき"),
        ("rizard", 4, "Lizard", "トカゲ"), ("butterfly", 3, "Butterfly", "ちょう"), ("man", 5, "Homunculus", "ホムンクルス"),
        ("zinzou", -1, "Vegilingual", "ベタリンガル"), ("shinzou", -1, "Thornlingual", "トガリンガル"), ("stomache", -1, "Banalingual", "バナリンガル"),
        ("kanzou", -1, "Maplingual", "モミジンガル"), ("chou", -1, "Vilingual", "ツタリンガル"),
    };

    private static readonly int[] CreaturePrices = { 500, 850, 1700, 3500, 6200, 9990 };
    private static readonly int[] DevicePrices = { 62000, 80000, 115000, 146000, 183000 };

    public const float ShopHiddenX = 13000f;

    /// <summary>The x of the two columns of cards: the creatures, and the translator devices.</summary>
    public static readonly float[] ShopColumnX = { -2400f, 2400f };

    /// <summary>The world y of the first row, and the step from row to row.</summary>
    public const float ShopFirstRowY = 1620f, ShopRowStep = 880f;
    /// <summary>The top edge of the columns' sheets.</summary>
    private const float ShopSheetTop = 2520f;

    /// <summary>A card's size; its buy button stands inside its right end.</summary>
    public static readonly Vector2 ShopCardSize = new(4300, 760);
    public const float ShopBuyButtonX = 1350f;

    /// <summary>Where the item of a shop row rests while the shop is open (rows 0 to 5 the creatures, 6 to 10 the devices).</summary>
    public static Vector2 ShopItemPlace(int row) => row < 6
        ? new Vector2(ShopColumnX[0], ShopFirstRowY - row * ShopRowStep)
        : new Vector2(ShopColumnX[1], ShopFirstRowY - (row - 6) * ShopRowStep);

    /// <summary>Where the buy button of a shop row rests: on its card, at the card's right end.</summary>
    public static Vector2 ShopBuyButtonPlace(int row) => ShopItemPlace(row) + new Vector2(ShopBuyButtonX, 0);

    private const float SmallCaptionZ = -6.5f;

    private static void AddShop(Scene scene)
    {
        for (int row = 0; row < ShopItems.Length; row++)
        {
            var item = ShopItems[row];
            var place = ShopItemPlace(row);
            var slot = Menu(scene, "Shop " + item.En, $"ShopSlot_{item.Word}_gh", new Vector3(ShopHiddenX, place.Y, -80));
            // The card carries the count; it turns grey at the cap, light enough for the count to stay readable.
            Sprite(slot, SheetArt.Card((int)(ShopCardSize.X / 10), (int)(ShopCardSize.Y / 10)), ShopCardSize);
            slot.AddComponent<ShopSlot>(s =>
            {
                s.isUseSprite = true;
                s.appX = place.X;
                s.disappX = ShopHiddenX;
                s.posChangeSpeed = 6;
                s.colorChangeSpeed = 5;
                s.textWaitDur = 0.3f;
                s.textFadeDur = 0.4f;
                s.soldOutCol = new Rgba(0.74f, 0.74f, 0.74f, 1f);
            });
            // The shop's one sheet, under both columns, rides on the first card (the frog is on offer whenever the
            // shop is open); each column's heading rides on its first card, which is on offer whenever anything
            // of the column is.
            if (row == 0) AddShopSheet(slot);
            if (row == 0) ShopHeading(slot, Say("Creatures", "いきもの"));
            if (row == 6) ShopHeading(slot, Say("Lingual devices", "リンガル"));
            var icon = item.Kind >= 0 ? ShopIconArt.Creature(item.Kind) : ShopIconArt.Device(row - 6);
            Picture(slot, "Icon", icon, new Vector2(560, 480), new Vector3(-1650, 0, -5));
            int price = item.Kind >= 0 ? CreaturePrices[item.Kind] : DevicePrices[row - 6];
            Caption(slot, Say(item.En, item.Jp), new Vector3(-1250, 170, -6), 190, Palette.Ink, TextAnchor.MiddleLeft);
            // The smaller words a hair nearer than the names: no caption overlaps another, and so every name
            // is drawn before every count and price, each size's glyphs together instead of slot by slot.
            // The owned count is drawn just right of its "×" (where the count label puts it), the price under the name.
            if (item.Kind >= 0) Caption(slot, "×", new Vector3(-400, -160, SmallCaptionZ), 170, Palette.Ink, TextAnchor.MiddleCenter);
            Caption(slot, (English ? "\u00A5" : "") + price + (English ? "" : "円"), new Vector3(-1250, -160, SmallCaptionZ), 170, Palette.Frame, TextAnchor.MiddleLeft);
            AddBuyButton(scene, item.Word, ShopBuyButtonPlace(row));
        }
    }

    /// <summary>
    /// The shop's sheet under both columns of cards, fitted to the rows on offer when the shop opens; while no
    /// device is on sale, the shop's wares stand on a shelf where the devices' column would be. One sheet, not
    /// one a column: it hides all of the greenhouse behind it, so the shop costs less to draw than its cards on
    /// the dimmed greenhouse did.
    /// </summary>
    private static void AddShopSheet(GameObject firstCard)
    {
        var width = ShopColumnX[1] - ShopColumnX[0] + ShopCardSize.X + 300;
        var sheet = Picture(firstCard, "Shop Sheet", PanelArt.Plain(), Vector2.One, new Vector3((ShopColumnX[0] + ShopColumnX[1]) / 2 - ShopColumnX[0], 0, 6));
        var rim = Picture(sheet, "Sheet Rim", PanelArt.Plain(), Vector2.One, new Vector3(0, 0, 0.5f));
        float At(float x) => 0.5f + (x - (ShopColumnX[0] + ShopColumnX[1]) / 2) / width;
        sheet.AddComponent<PanelSheet>(p =>
        {
            p.rim = rim.GetComponent<SpriteRenderer>();
            p.top = ShopSheetTop;
            p.width = width;
            p.firstRowY = ShopFirstRowY;
            p.foot = 520;
            p.rowStep = ShopRowStep;
            p.rule = 22;
            p.ruleWidth = 110;
            p.ruleAt = new[] { At(ShopColumnX[0]) };
            p.secondColumnAt = At(ShopColumnX[1]);
        }).FitRows(6);
    }

    /// <summary>A column's heading, over its rule near the sheet's top.</summary>
    private static void ShopHeading(GameObject firstCard, string heading) =>
        Caption(firstCard, heading, new Vector3(0, ShopSheetTop - 240 - ShopFirstRowY, -7), 230, Palette.Ink);

    /// <summary>
    /// A buy button, built of the deliver button's parts: it slides in with the shop's button step, its fill is
    /// lit while the item can be bought and dark otherwise, its outline greys once sold out.
    /// </summary>
    private static void AddBuyButton(Scene scene, string word, Vector2 place)
    {
        var size = new Vector2(900, 420);
        var button = Menu(scene, "Buy " + word, $"ShopButton_{word}_gh", new Vector3(ShopHiddenX + ShopBuyButtonX, place.Y, -90));
        Box(button, size);
        Audio(button);
        button.AddComponent<QuestListButton>(b =>
        {
            b.appX = place.X;
            b.disappX = ShopHiddenX + ShopBuyButtonX;
            // The buttons stand in place at once; their fill fades in.
            b.posChangeSpeed = 60;
            b.mouseOn_SE = Cue("hover");
            b.cantDeli_SE = Cue("refuse");
            b.deli_SE = Cue("push");
        });
        var fill = Picture(button, "Buy Fill", PanelArt.BuyButton(false), size, new Vector3(0, 0, 0), Rgba.Clear);
        fill.AddComponent<questListButtonInside>(c => { c.isUseSprite = true; c.initColor = Rgba.Clear; c.colorChangeSpeed = 8; });
        Picture(fill, "Buy Base", PanelArt.BuyBase(), size, new Vector3(0, 0, 0.5f)).AddComponent<FollowParentAlpha>();
        Caption(fill, Say("Buy", "買う"), new Vector3(0, 0, -2), 190, Palette.InkOnDark);
        var outline = Picture(button, "Buy Outline", PanelArt.BuyButton(true), size, new Vector3(0, 0, -1), Rgba.Clear);
        outline.AddComponent<QuestListButtonWire>(c =>
        {
            c.isUseSprite = true;
            c.initColor = Rgba.Clear;
            c.colorChangeSpeed = 8;
            c.offCol = Palette.Accent.Shade(-0.35f);
            c.onCol = Palette.Gold;
        });
    }
}
