using System.Numerics;
using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>
/// Gives the quest list's and the quest boxes' tagged objects their looks and behaviour: the list
/// background, the locked-quest panel, the deliver button, the dimmed background and the four bars.
/// An object the scene already dressed is left as it is; a missing one is made.
/// </summary>
internal static class QuestScenePanels
{
    public static readonly Vector2 ListPosition = new(-650, -80);
    public static readonly Vector2 ListSize = new(11100, 7020);

    /// <summary>The icons' tray on the shown sheet, in world units (x and y of its lower left corner).</summary>
    public static RectF IconTray
    {
        get
        {
            var k = ListSize.X / QuestPanelArt.ListPanelWidth;
            var t = QuestPanelArt.Tray;
            float left = ListPosition.X - ListSize.X / 2, top = ListPosition.Y + ListSize.Y / 2;
            return new RectF(left + t.X * k, top - (t.Y + t.H) * k, t.W * k, t.H * k);
        }
    }
    /// <summary>The chosen quest's card lies under its title, text and reward, on the place the sheet marks for it.</summary>
    public static readonly Vector2 LockedPosition = new(-625, 910);
    private static readonly Vector2 LockedSize = new(4300, 2880);
    public const float ButtonX = 3000f;
    public const float ButtonY = 80f;
    public static readonly Vector2 ButtonSize = new(1800, 900);
    /// <summary>How far above its place the closed list waits: its lower edge just beyond the top of the screen.</summary>
    public const float ListHiddenRise = 7500f;
    public const float ListSlideSpeed = 14f;

    public static void Dress(Scene scene)
    {
        Dress<QuestListBg>(scene, "QuestListBG_gh", (go, bg) =>
        {
            Sprite(go, QuestPanelArt.ListPanel(), ListSize);
            go.AddComponent<BoxCollider>(b => b.Size = ListSize);
            Heading(go, GameController.Language == GameController.languageID.LANGID_JP ? "クエスト" : "Quests");
            bg.appPos = ListPosition;
            // Waiting just above the top edge and dropping in quickly: the icons ride on the panel, so a long slow
            // slide would carry them away from under a tap and keep the panel's top edge off the screen.
            bg.disappPos = ListPosition + new Vector2(0, ListHiddenRise);
            bg.posChangeSpeed = ListSlideSpeed;
        }, z: 0);
        Dress<QuestListLocked>(scene, "QuestListLocked_gh", (go, panel) =>
        {
            Sprite(go, QuestPanelArt.LockedPanel(), LockedSize);
            panel.appPos = LockedPosition;
            panel.disappPos = LockedPosition + new Vector2(0, 8000);
            // Only its alpha changes, so the paper never passes through grey on its way in or out.
            panel.appCol = Rgba.White;
            panel.initColor = Rgba.White.WithAlpha(0);
            panel.colorChangeSpeed = 8;
        }, z: -20);
        DressButton(scene);

        Dress<QuestBg>(scene, "QuestBG_gh", (go, bg) =>
        {
            Sprite(go, QuestPanelArt.Plain(), new Vector2(14000, 8000));
            go.AddComponent<AudioSource>();
            bg.initColor = Rgba.Clear;
            bg.appSE = QuestSounds.Offer;
            bg.appClearSE = QuestSounds.Clear;
        }, z: -600);
        // The boxes' texts sit right of the centre (title at 0.5 of the height, body and reward below it,
        // the clear notice's line at 0.5). The new-quest box is one card centred on its texts: the body panel
        // holds them all and the title band lies over its top. The clear notice's band holds its line and
        // its panel the reward figures below. Each band is as wide as its panel and stands straight over it.
        Bar(scene, "QuestBar_gh", QuestPanelArt.Bar(460, 52), new Vector2(1885, -140), new Vector2(-14000, -140), new Vector2(4600, 520), z: -655);
        Bar(scene, "QuestExp_gh", QuestPanelArt.TextPanel(460, 258), new Vector2(1885, -1170), new Vector2(14000, -1170), new Vector2(4600, 2580));
        Bar(scene, "QuestClearBar_gh", QuestPanelArt.Bar(580, 56), new Vector2(2560, -110), new Vector2(-14000, -110), new Vector2(5800, 560));
        Bar(scene, "QuestClearExp_gh", QuestPanelArt.TextPanel(580, 115), new Vector2(2560, -1000), new Vector2(14000, -1000), new Vector2(5800, 1150));
    }

    private static void DressButton(Scene scene)
    {
        var go = scene.FindWithTag("QuestListButton_gh") ?? scene.CreateObject("Deliver Button", "QuestListButton_gh");
        if (go.GetComponent<QuestListButton>() != null) return;
        var size = ButtonSize;
        go.Layer = GameObject.MenuLayer;
        go.Transform.LocalPosition = new Vector3(ButtonX, ButtonY, -200);
        go.AddComponent<AudioSource>();
        go.AddComponent<BoxCollider>(b => b.Size = size);
        go.AddComponent<QuestListButton>(b =>
        {
            b.appX = ButtonX;
            b.disappX = ButtonX + 9000;
            b.mouseOn_SE = SoundBank.Ui("hover");
            b.cantDeli_SE = SoundBank.Ui("refuse");
            b.deli_SE = QuestSounds.Deliver;
        });
        var fill = Child(go, "Deliver Fill", 0);
        Sprite(fill, QuestPanelArt.ButtonFill(), size);
        fill.AddComponent<questListButtonInside>(c => { c.isUseSprite = true; c.initColor = Rgba.Clear; c.colorChangeSpeed = 8; });
        var outline = Child(go, "Deliver Outline", -1);
        Sprite(outline, QuestPanelArt.ButtonOutline(), size);
        outline.AddComponent<QuestListButtonWire>(c =>
        {
            c.isUseSprite = true;
            c.initColor = Rgba.Clear;
            c.colorChangeSpeed = 8;
            c.offCol = Palette.PaperEdge;
            c.onCol = Palette.Gold;
        });
        // The word stays readable on the red (can deliver) and the black (cannot) fill, and fades with it.
        var label = Child(go, "Deliver Label", -2);
        label.AddComponent<WorldText>(t =>
        {
            t.Text = GameController.Language == GameController.languageID.LANGID_JP ? "納品" : "Deliver";
            t.FontSize = 300;
            t.Colour = Palette.InkOnDark.WithAlpha(0);
        });
        label.AddComponent<FollowFillAlpha>(f => f.fill = fill.GetComponent<SpriteRenderer>());
    }

    private static void Bar(Scene scene, string tag, Picture picture, Vector2 appPos, Vector2 disappPos, Vector2 size, float z = -650) =>
        Dress<QuestRect>(scene, tag, (go, rect) =>
        {
            Sprite(go, picture, size);
            rect.appPos = appPos;
            rect.disappPos = disappPos;
            rect.initColor = Rgba.Clear;
            rect.colorChangeSpeed = 6;
            rect.posChangeSpeed = 6;
        }, z);

    /// <summary>Finds (or makes) the tagged object and, unless it already has one, adds the panel component.</summary>
    private static void Dress<T>(Scene scene, string tag, Action<GameObject, T> setup, float z) where T : ChangeColor, new()
    {
        var go = scene.FindWithTag(tag) ?? scene.CreateObject(tag, tag);
        if (go.GetComponent<T>() != null) return;
        go.Layer = GameObject.MenuLayer;
        go.Transform.LocalPosition = go.Transform.LocalPosition with { Z = z };
        go.AddComponent<T>(c =>
        {
            c.isUseSprite = true;
            setup(go, c);
        });
    }

    /// <summary>The sheet's heading, written on the paper above the chosen quest's place and sliding with it.</summary>
    private static void Heading(GameObject sheet, string text)
    {
        var heading = Child(sheet, "Quest List Heading", -1);
        // The sheet's picture puts its rule 40 of its 351 rows down; the heading stands just above it.
        // Across, it stands over the middle of the chosen quest's place.
        heading.Transform.LocalPosition = new Vector3(LockedPosition.X - ListPosition.X, ListSize.Y / 2 - ListSize.Y * 27f / QuestPanelArt.ListPanelHeight, -1);
        heading.AddComponent<WorldText>(t => { t.Text = text; t.FontSize = 300; t.Colour = Palette.Ink; });
    }

    private static void Sprite(GameObject go, Picture picture, Vector2 size) =>
        go.AddComponent<SpriteRenderer>(s => { s.Picture = picture; s.Size = size; });

    private static GameObject Child(GameObject parent, string name, float z)
    {
        var child = parent.Scene.CreateObject(name, "Untagged", parent);
        child.Layer = GameObject.MenuLayer;
        child.Transform.LocalPosition = new Vector3(0, 0, z);
        return child;
    }
}
