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
    public static readonly Vector2 LockedPosition = new(-625, 390);
    public const float ButtonX = 3000f;
    public const float ButtonY = 300f;
    public static readonly Vector2 ButtonSize = new(1800, 900);
    public static readonly Vector2 ListSize = new(11100, 7020);
    /// <summary>How far above its place the closed list waits: its lower edge just beyond the top of the screen.</summary>
    public const float ListHiddenRise = 7500f;
    public const float ListSlideSpeed = 14f;

    public static void Dress(Scene scene)
    {
        Dress<QuestListBg>(scene, "QuestListBG_gh", (go, bg) =>
        {
            Sprite(go, QuestPanelArt.ListPanel(), ListSize);
            go.AddComponent<BoxCollider>(b => b.Size = ListSize);
            bg.appPos = ListPosition;
            // Waiting just above the top edge and dropping in quickly: the icons ride on the panel, so a long slow
            // slide would carry them away from under a tap and keep the panel's top edge off the screen.
            bg.disappPos = ListPosition + new Vector2(0, ListHiddenRise);
            bg.posChangeSpeed = ListSlideSpeed;
        }, z: 0);
        Dress<QuestListLocked>(scene, "QuestListLocked_gh", (go, panel) =>
        {
            Sprite(go, QuestPanelArt.LockedPanel(), new Vector2(4550, 3820));
            panel.appPos = LockedPosition;
            panel.disappPos = LockedPosition + new Vector2(0, 8000);
            panel.appCol = Rgba.White.WithAlpha(0.95f);
            panel.initColor = Rgba.Clear;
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
        // the clear notice's line at 0.5): the bars lie under the title lines, the panels under the rest.
        Bar(scene, "QuestBar_gh", QuestPanelArt.Bar(), new Vector2(2050, -150), new Vector2(-14000, -150), new Vector2(5000, 520));
        Bar(scene, "QuestExp_gh", QuestPanelArt.TextPanel(), new Vector2(2050, -1500), new Vector2(14000, -1500), new Vector2(5000, 2200));
        Bar(scene, "QuestClearBar_gh", QuestPanelArt.Bar(), new Vector2(2560, -110), new Vector2(-14000, -110), new Vector2(5800, 560));
        Bar(scene, "QuestClearExp_gh", QuestPanelArt.TextPanel(), new Vector2(2560, -1000), new Vector2(14000, -1000), new Vector2(5800, 1150));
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

    private static void Bar(Scene scene, string tag, Picture picture, Vector2 appPos, Vector2 disappPos, Vector2 size) =>
        Dress<QuestRect>(scene, tag, (go, rect) =>
        {
            Sprite(go, picture, size);
            rect.appPos = appPos;
            rect.disappPos = disappPos;
            rect.initColor = Rgba.Clear;
            rect.colorChangeSpeed = 6;
            rect.posChangeSpeed = 6;
        }, z: -650);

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
