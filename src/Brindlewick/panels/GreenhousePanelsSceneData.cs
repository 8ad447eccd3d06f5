using System.Numerics;
using Brindlewick.Engine;
using static Brindlewick.PanelSceneKit;

namespace Brindlewick;

/// <summary>
/// The greenhouse's panel objects: side tabs, dimming backgrounds, money counter, shop, inventory, save
/// and settings menus, achievement board, balloon, blue bird and share view, save warning, and the pop-up
/// templates the greenhouse objects show. Other areas' tagged objects are made plain for them to dress.
/// </summary>
public static partial class GreenhousePanelsSceneData
{
    /// <summary>The side tabs from the top, with their captions.</summary>
    private static readonly (string Tag, string En, string Jp)[] Tabs =
    {
        ("QuestListBar_gh", "Quests", "クエスト"), ("InventoryBar_gh", "Stock", "持ち物"), ("AchievementBar_gh", "Records", "実績"),
        ("SaveBar_gh", "Save", "セーブ"), ("ConfigBar_gh", "Settings", "設定"),
    };

    /// <summary>Tagged objects of other areas that this scene only provides.</summary>
    private static readonly string[] PlainTags =
    {
        "QuestBG_gh", "QuestBar_gh", "QuestExp_gh", "QuestClearBar_gh", "QuestClearExp_gh",
        "QuestListBG_gh", "QuestListButton_gh", "QuestListLocked_gh",
    };

    // At rest a tab stands whole just inside the right edge; hovered and opened it slides further in.
    public const float TabX = 5800f, TabOnX = 5650f, TabAppX = 5350f;
    public static readonly Vector2 TabSize = new(1100, 380);

    public static void Add(Scene scene)
    {
        for (int i = 0; i < Tabs.Length; i++) AddTab(scene, Tabs[i].Tag, Say(Tabs[i].En, Tabs[i].Jp), 2450 - i * 450);
        AddTopTab(scene, "ShopButton_gh", Say("Shop", "ショップ"), 2700);
        AddTopTab(scene, "ReleaseButton_gh", Say("Release", "逃がす"), 3900);
        AddDim(scene, "MenuBG_gh", 20);
        AddDim(scene, "ShopBg_gh", 10);
        AddMoney(scene);
        AddBalloon(scene);
        AddWateringPointer(scene);
        AddWarning(scene);
        AddShop(scene);
        AddInventory(scene);
        AddSaveMenu(scene);
        AddAchievements(scene);
        AddShare(scene);
        foreach (var tag in PlainTags) scene.CreateObject(tag, tag);
        GreenhouseTemplates.Popups = PopupTemplates.Make();
        scene.CreateObject("Panel Scene Dresser", "Untagged").AddComponent<PanelSceneDresser>();
    }

    private static void AddTab(Scene scene, string tag, string caption, float y)
    {
        var tab = Menu(scene, caption + " Tab", tag, new Vector3(TabX, y, -50));
        Sprite(tab, GreenhouseArt.Bar(), TabSize);
        Box(tab, TabSize);
        Audio(tab);
        tab.AddComponent<MenuSave>(m =>
        {
            m.isUseSprite = true;
            m.disappX = TabX;
            m.onX = TabOnX;
            m.appX = TabAppX;
            m.posChangeSpeed = 8;
            m.colorChangeSpeed = 6;
            m.mouseOn_SE = Cue("hover");
            m.app_SE = Cue("open");
        });
        Caption(tab, caption, new Vector3(-150, 0, -1), 190, Palette.Ink);
    }

    /// <summary>A tab hanging from the top edge that drops into view under the pointer; hidden until the story opens the shop.</summary>
    private static void AddTopTab(Scene scene, string tag, string caption, float x)
    {
        var tab = Menu(scene, caption + " Tab", tag, new Vector3(x, 3420, -50));
        Sprite(tab, GreenhouseArt.Bar(), TabSize);
        Box(tab, TabSize);
        Audio(tab);
        tab.AddComponent<MenuShop>(m =>
        {
            m.isUseSprite = true;
            m.offY = 3420;
            m.onY = 3230;
            m.selZ = -460;
            m.notselZ = -50;
            m.posChangeSpeed = 8;
            m.colorChangeSpeed = 6;
            m.mouseOn_SE = Cue("hover");
            m.sel_SE = Cue("open");
        });
        Caption(tab, caption, new Vector3(0, -60, -1), 170, Palette.Ink);
    }

    private static void AddDim(Scene scene, string tag, float z)
    {
        var dim = Menu(scene, tag, tag, new Vector3(0, 0, z));
        Sprite(dim, PanelArt.Plain(), new Vector2(30000, 20000), Rgba.Clear);
        dim.AddComponent<MenuBg>(m =>
        {
            m.isUseSprite = true;
            m.initColor = Rgba.Clear;
            m.colorChangeSpeed = 6;
        });
    }

    private static void AddMoney(Scene scene)
    {
        // Top left, right of the door and under the help line, where it covers no object of the greenhouse
        // and no balloon; behind the menus and message boxes (it comes forward only while the shop is open).
        var money = Menu(scene, "Money Counter", "MoneySlot_gh", new Vector3(MoneySlot.CoinX, MoneySlot.CoinY, MoneySlot.RestZ));
        Sprite(money, PanelArt.Coin(), new Vector2(420, 420));
        // A paper strip under the number keeps it readable over the dimmed greenhouse.
        var purse = Picture(money, "Purse", PanelArt.Card(), new Vector2(2300, 520), new Vector3(1150, 0, 2));
        purse.AddComponent<MoneyPurse>();
        money.AddComponent<MoneySlot>(m => { m.selZ = -560; m.notselZ = MoneySlot.RestZ; });
    }

    /// <summary>The can at the pointer while watering, tipped toward the pointer, with the water it gives.</summary>
    private static void AddWateringPointer(Scene scene)
    {
        var can = Menu(scene, "Watering Pointer", "Untagged", new Vector3(0, 0, -300));
        can.Transform.LocalRotation = -50f;
        Sprite(can, ToolArt.Can(), new Vector2(1000, 684));
        var water = scene.CreateObject("Pouring Water", "Untagged");
        water.Layer = GameObject.MenuLayer;
        water.Transform.LocalPosition = new Vector3(0, 0, -310);
        var drops = water.AddComponent<ParticleEmitter>(p =>
        {
            p.EmissionRate = 80f;
            // Falling from the spout to the point under the pointer, about 300 units below it.
            p.Lifetime = 0.35f;
            p.Speed = 60f;
            p.StartSize = 150f;
            p.Spread = new Vector2(50, 20);
            p.Gravity = new Vector2(0, -6000);
            p.Colour = Palette.Water.Shade(-0.2f);
            p.Stop();
        });
        can.AddComponent<WateringPointer>(w => w.water = drops);
    }

    public const float BalloonWidth = 12800f;
    /// <summary>How far the balloon reaches past the screen's left edge.</summary>
    public const float BalloonPastLeft = 480f;
    /// <summary>Depth of the balloon: in front of the quest boxes' backdrop (-600), level with their panels.</summary>
    public const float BalloonZ = -640f;

    private static void AddBalloon(Scene scene)
    {
        // In the menu layer, in front of the quest boxes' dimming backdrop: a balloon that follows a quest box
        // comes in while that backdrop still fades out, and behind it would be grey while its text appears.
        var balloon = Menu(scene, "Balloon", "Balloon_gh", new Vector3(-14000, -3000, BalloonZ));
        // From past the screen's left edge to its right edge, where its rounded end stays in view: the text row
        // starts just inside the screen's edge, with the paper running on beyond it.
        Sprite(balloon, PanelArt.Balloon(), new Vector2(BalloonWidth + BalloonPastLeft, 1000));
        Audio(balloon);
        balloon.AddComponent<Balloon>(b =>
        {
            b.appX = -BalloonPastLeft / 2;
            b.disappX = -14000;
            b.posChangeSpeed = 5;
            b.appSE = Cue("advance");
        });
        // The balloon's end-of-line cursor, the conversations' own, drawn with the balloon just in front of it.
        var cursor = Menu(scene, "Cursor", "Cursor", new Vector3(0, Cursor_conversation.LineY, BalloonZ - 10));
        Sprite(cursor, ConversationPictures.Cursor, Vector2.One, Rgba.Clear);
        cursor.AddComponent<Cursor_conversation>();
    }

    private static void AddWarning(Scene scene)
    {
        var banner = Menu(scene, "Save Warning", "SaveFailed_gh", new Vector3(0, 4300, -700));
        Sprite(banner, PanelArt.Warning(), new Vector2(5600, 930));
        Audio(banner);
        var headline = Caption(banner, SaveFailureText.Headline(!English), new Vector3(300, 130, -1), 260, Palette.InkOnDark);
        var reason = Caption(banner, "", new Vector3(300, -200, -1), 170, Palette.InkOnDark);
        banner.AddComponent<SaveFaildWarning>(w =>
        {
            w.headlineText = headline;
            w.headline = headline.Text;
            w.reasonText = reason;
            w.appY = 2850;
            w.disappY = 4300;
            w.posChangeSpeed = 3;
            w.sel_SE = Cue("refuse");
        });
    }
}
