using System.Numerics;
using Brindlewick.Engine;
using static Brindlewick.FrontendSceneKit;

namespace Brindlewick;

/// <summary>The chapter-end captions "ChapterEnd1" to "ChapterEnd6" and "ChapterEnd_fin", and the save screen "SaveEnding".</summary>
public sealed class FrontendEndingScenes : ISceneSource
{
    public void Register(SceneRegistry registry)
    {
        for (var n = 1; n <= 5; n++)
        {
            var chapter = n;
            registry.Add("ChapterEnd" + n, s => BuildCaption<GameController_chapterEnd>(s, chapter));
        }
        // The sixth tea party follows the first ending: its caption closes the game and leads to saving it.
        registry.Add("ChapterEnd6", s => BuildCaption<GameController_chapterEnd_end>(s, 6));
        // The last caption of all, after the true ending's staff roll, rings out the story with a bell chord.
        registry.Add("ChapterEnd_fin", s => BuildCaption<GameController_chapterEnd_fin>(s, 6, "fin"));
        registry.Add("SaveEnding", BuildSaveEnding);
    }

    private static void BuildCaption<TCaption>(Scene scene, int chapter, string? sting = null) where TCaption : GameController_chapterEnd, new()
    {
        SharedSceneObjects.Add(scene, new SharedSceneOptions { Music = sting, MusicLoops = false, ClearColour = Palette.Paper });
        Backdrop(scene, FrontendArt.Glass("paper", Palette.Paper, Palette.GlassLight, Palette.PaperEdge.WithAlpha(0.2f)));
        Controller<TCaption>(scene, c => c.chapter = chapter);
        // The caption is typed low on the screen from a set point, the middle for a chapter, near the left edge
        // after an ending: it is typed on a paper tag pinned there, and the tea party's table, left as the
        // guests went, stands over the other side, so that the two balance each other.
        var closing = typeof(TCaption) != typeof(GameController_chapterEnd);
        var caption = closing ? GameController_chapterEnd.ClosingCaption(typeof(TCaption) == typeof(GameController_chapterEnd_fin)) : GameController_chapterEnd.ChapterCaption(chapter);
        float left = closing ? -5120f : 0f;
        var width = CaptionWidth(caption) + 1150f;
        Sprite(scene, "Tea Table", "Untagged", ChapterEndArt.Table, new Vector2(9600, 5400), new Vector3(closing ? 1400 : -1300, 550, 50));
        Sprite(scene, "Caption Tag", "Untagged", ChapterEndArt.Tag((int)(width / 10)), new Vector2(width, 560), new Vector3(left - 300 + width / 2, -3370, 40));
    }

    /// <summary>The caption's width in the world at the size it is drawn, measured with the fonts at hand (estimated without them).</summary>
    private static float CaptionWidth(string caption)
    {
        // A seventh of the caption rectangle, which is 0.22 of the screen's height.
        var px = MathF.Floor(0.22f * Screen.BaseHeight / 7f);
        var fonts = GameHost.CurrentOrNull?.Fonts;
        return (fonts?.Measure(caption, px) ?? caption.Length * px * 0.37f) * Screen.UnitsPerBasePixel;
    }

    private static void BuildSaveEnding(Scene scene)
    {
        // The game's last screen, on the title's glass: a framed sheet with the thanks and the master's whole
        // certificate, the apprentice's at last; the moles' bed along the bottom; the two tabs at the right.
        SharedSceneObjects.Add(scene, new SharedSceneOptions { Music = "ending", ClearColour = Palette.GlassDeep });
        Backdrop(scene, PaneArt.Day);
        // Empty scenery: a tap on it closes an open menu.
        var bg = scene.CreateObject("Scenery", "background");
        bg.Transform.LocalPosition = new Vector3(0, 0, 800);
        bg.AddComponent<BoxCollider>(b => b.Size = new Vector2(40000, 24000));
        Controller<SaveEnding>(scene, c => c.textStyle_save.Alignment = TextAnchor.MiddleRight);

        Sprite(scene, "Thanks Panel", "Untagged", PaneArt.Panel(400, 172), new Vector2(8000, 3440), new Vector3(-2000, 930, 20));
        Text(scene, "Thanks", T("Thank you for playing", "遊んでくれてありがとう"), new Vector3(-2000, 2100, 0), 420, Palette.Ink);
        Sprite(scene, "Thanks Rule", "Untagged", PaneArt.Rule, new Vector2(3600, 240), new Vector3(-2000, 1700, 5));
        Text(scene, "Certificate", MasterCertificate.Full(English), new Vector3(-2000, 1100, 0), 170, Palette.Ink);
        Sprite(scene, "Seal", "Untagged", PanelArt.Rosette(), new Vector2(560, 560), new Vector3(-2000, 300, 5));
        Text(scene, "Hint", T("Save your finished game, then return to the title.", "クリアしたデータをセーブして、タイトルに戻りましょう。"),
            new Vector3(-2000, -400, 0), 240, Palette.Frame);
        Sprite(scene, "Bed", "Untagged", TitleArt.Bed, new Vector2(14000, 1400), new Vector3(0, -3240, 30));
        foreach (var (x, y) in new[] { (-4800f, -2950f), (-1200f, -3020f) })
            Sprite(scene, "Mole", "Untagged", FrontendArt.Mole, new Vector2(1300, 1140), new Vector3(x, y, 25));

        Tab(scene, "SaveBar_gh", T("Save", "セーブ"), 2200);
        // The slots stand between the two tabs, inside the right edge: the number and the button on the paper,
        // the slot's label (drawn at its set place by the screen's right edge) in the pane of glass.
        for (var n = 1; n <= 3; n++)
        {
            var y = 1900 - n * 1100f;
            var slot = Sprite(scene, "Save Slot " + n, "SaveSlot_gh", PaneArt.SlotCard(420, 80, 160), SlotSize, new Vector3(9000, y, 0));
            slot.AddComponent<BoxCollider>(b => b.Size = SlotSize);
            slot.AddComponent<MenuSlot>(m => { m.appX = SlotX; m.disappX = 9000; m.posChangeSpeed = 4; });
            var file = SaveFileNames.Slot(n);
            slot.AddComponent<SaveDispTime>(d => d.fileName = file);
            var num = n;
            var button = Sprite(scene, "Save Button " + n, "SaveButton_gh", FrontendArt.ArrowButton, new Vector2(700, 700), new Vector3(9000, y, -1));
            button.AddComponent<CircleCollider>(c => c.Radius = 350);
            Sound(button);
            button.AddComponent<SaveButton_se>(b =>
            {
                b.num = num;
                b.appX = SlotX - 1650;
                b.disappX = 9000;
                b.selScale = 1.2f;
                b.scaleChangeSpeed = 8;
                b.SESel = SoundBank.Ui("hover");
                b.SEPush = SoundBank.Ui("push");
            });
            Text(scene, "Slot Number", n.ToString(System.Globalization.CultureInfo.InvariantCulture), new Vector3(-900, 0, -1), 300, Palette.Ink, slot);
        }

        Tab(scene, "ReturnBar_cf", T("Title", "タイトル"), -2600);
        var back = Sprite(scene, "Return Button", "ReturnButton_se", FrontendArt.ReturnBar, new Vector2(2600, 900), new Vector3(9000, -2600, 0));
        back.AddComponent<BoxCollider>(b => b.Size = new Vector2(2600, 900));
        Sound(back);
        back.AddComponent<MenuConfigButton>(b =>
        {
            b.appX = 2600;
            b.disappX = 9000;
            b.selScale = 1.15f;
            b.scaleChangeSpeed = 8;
            b.SESel = SoundBank.Ui("hover");
            b.SEPush = SoundBank.Ui("back");
        });
        Text(scene, "Return Label", T("To the opening", "はじめに戻る"), new Vector3(250, 0, -1), 240, Palette.Ink, back);
    }

    /// <summary>A save slot's card, and where it rests while the save menu is open.</summary>
    private static readonly Vector2 SlotSize = new(4200, 800);
    private const float SlotX = 4100f;

    /// <summary>
    /// The tabs' places: at rest wholly on the screen by its right edge, further in under the finger, and
    /// further still while their menu is open.
    /// </summary>
    public const float TabRestX = 5350f, TabOnX = 5200f, TabOpenX = 5000f;
    public static readonly Vector2 TabSize = new(1900, 700);

    /// <summary>A side tab at the right edge, coming further in under the finger and while its menu is open.</summary>
    private static void Tab(Scene scene, string tag, string label, float y)
    {
        var go = Sprite(scene, "Tab " + label, tag, FrontendArt.Tab, TabSize, new Vector3(TabRestX, y, 0));
        go.AddComponent<BoxCollider>(b => b.Size = TabSize);
        Sound(go);
        go.AddComponent<MenuSave>(m =>
        {
            m.disappX = TabRestX;
            m.onX = TabOnX;
            m.appX = TabOpenX;
            m.posChangeSpeed = 6;
            m.isUseSprite = true;
            m.mouseOn_SE = SoundBank.Ui("hover");
            m.app_SE = SoundBank.Ui("open");
        });
        Text(scene, "Tab Label", label, new Vector3(0, 0, -1), 280, Palette.Ink, go);
    }
}
