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
    public static readonly float[] ShopColumnX = { -3300f, 2300f };

    /// <summary>Where the item of a shop row rests while the shop is open.</summary>
    public static Vector2 ShopItemPlace(int row) => row < 6
        ? new Vector2(ShopColumnX[0], 2250 - row * 850)
        : new Vector2(ShopColumnX[1], 2250 - (row - 6) * 850);

    private const float SmallCaptionZ = -6.5f;

    private static void AddShop(Scene scene)
    {
        for (int row = 0; row < ShopItems.Length; row++)
        {
            var item = ShopItems[row];
            var place = ShopItemPlace(row);
            var slot = Menu(scene, "Shop " + item.En, $"ShopSlot_{item.Word}_gh", new Vector3(ShopHiddenX, place.Y, -80));
            // The card carries the count; it turns grey at the cap, light enough for the count to stay readable.
            Sprite(slot, PanelArt.Card(), new Vector2(2500, 780));
            slot.AddComponent<ShopSlot>(s =>
            {
                s.isUseSprite = true;
                s.appX = place.X;
                s.disappX = ShopHiddenX;
                s.posChangeSpeed = 6;
                s.colorChangeSpeed = 5;
                s.textWaitDur = 0.3f;
                s.textFadeDur = 0.4f;
                s.soldOutCol = new Rgba(0.62f, 0.62f, 0.62f, 1f);
            });
            var icon = item.Kind >= 0 ? ShopIconArt.Creature(item.Kind) : ShopIconArt.Device(row - 6);
            Picture(slot, "Icon", icon, new Vector2(560, 480), new Vector3(-850, 0, -5));
            int price = item.Kind >= 0 ? CreaturePrices[item.Kind] : DevicePrices[row - 6];
            Caption(slot, Say(item.En, item.Jp), new Vector3(-450, 170, -6), 190, Palette.Ink, TextAnchor.MiddleLeft);
            // The smaller words a hair nearer than the names: no caption overlaps another, and so every name
            // is drawn before every count and price, each size's glyphs together instead of slot by slot.
            if (item.Kind >= 0) Caption(slot, "×", new Vector3(-400, -160, SmallCaptionZ), 170, Palette.Ink, TextAnchor.MiddleCenter);
            Caption(slot, (English ? "\u00A5" : "") + price + (English ? "" : "円"), new Vector3(450, -160, SmallCaptionZ), 170, Palette.Frame, TextAnchor.MiddleLeft);
            AddBuyButton(scene, item.Word, new Vector2(place.X + 2350, place.Y - 40));
        }
    }

    /// <summary>
    /// A buy button, built of the deliver button's parts: it slides in with the shop's button step, its fill is
    /// lit while the item can be bought and dark otherwise, its outline greys once sold out.
    /// </summary>
    private static void AddBuyButton(Scene scene, string word, Vector2 place)
    {
        var size = new Vector2(900, 420);
        var button = Menu(scene, "Buy " + word, $"ShopButton_{word}_gh", new Vector3(ShopHiddenX + 2350, place.Y, -90));
        Box(button, size);
        Audio(button);
        button.AddComponent<QuestListButton>(b =>
        {
            b.appX = place.X;
            b.disappX = ShopHiddenX + 2350;
            // The buttons stand in place at once; their fill fades in.
            b.posChangeSpeed = 60;
            b.mouseOn_SE = Cue("hover");
            b.cantDeli_SE = Cue("refuse");
            b.deli_SE = Cue("push");
        });
        var fill = Picture(button, "Buy Fill", PanelArt.BuyButton(false), size, new Vector3(0, 0, 0), Rgba.Clear);
        fill.AddComponent<questListButtonInside>(c => { c.isUseSprite = true; c.initColor = Rgba.Clear; c.colorChangeSpeed = 8; });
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
