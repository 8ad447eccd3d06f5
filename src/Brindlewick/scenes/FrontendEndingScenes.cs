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
        // The tea party's table, left as the guests went, and a ribbon along the bottom the caption is typed on.
        Sprite(scene, "Tea Table", "Untagged", ChapterEndArt.Table, new Vector2(9600, 5400), new Vector3(0, 500, 50));
        Sprite(scene, "Caption Ribbon", "Untagged", ChapterEndArt.Ribbon, new Vector2(20000, 480), new Vector3(0, -3360, 40));
    }

    private static void BuildSaveEnding(Scene scene)
    {
        SharedSceneObjects.Add(scene, new SharedSceneOptions { Music = "ending", ClearColour = FrontendColours.NightDeep });
        Backdrop(scene, FrontendArt.Glass("night", FrontendColours.Night, FrontendColours.NightDeep, Palette.Frame.WithAlpha(0.35f)));
        // Empty scenery: a tap on it closes an open menu.
        var bg = scene.CreateObject("Scenery", "background");
        bg.Transform.LocalPosition = new Vector3(0, 0, 800);
        bg.AddComponent<BoxCollider>(b => b.Size = new Vector2(40000, 24000));
        Controller<SaveEnding>(scene, c => c.textStyle_save.Alignment = TextAnchor.MiddleCenter);

        Text(scene, "Thanks", T("Thank you for playing", "遊んでくれてありがとう"), new Vector3(-2200, 1200, 0), 420, Palette.InkOnDark);
        Text(scene, "Hint", T("Save your finished game, then return to the title.", "クリアしたデータをセーブして、タイトルに戻りましょう。"),
            new Vector3(-2200, 400, 0), 240, Palette.GlassLight);

        Tab(scene, "SaveBar_gh", T("Save", "セーブ"), 2200);
        // The slots stand between the two tabs, and their panels end inside the right edge.
        for (var n = 1; n <= 3; n++)
        {
            var y = 1900 - n * 1100f;
            var slot = Sprite(scene, "Save Slot " + n, "SaveSlot_gh", FrontendArt.RowPanel, new Vector2(2900, 760), new Vector3(9000, y, 0));
            slot.AddComponent<BoxCollider>(b => b.Size = new Vector2(2900, 760));
            slot.AddComponent<MenuSlot>(m => { m.appX = 4800; m.disappX = 9000; m.posChangeSpeed = 4; });
            var file = SaveFileNames.Slot(n);
            slot.AddComponent<SaveDispTime>(d => d.fileName = file);
            var num = n;
            var button = Sprite(scene, "Save Button " + n, "SaveButton_gh", FrontendArt.ArrowButton, new Vector2(760, 760), new Vector3(9000, y, -1));
            button.AddComponent<CircleCollider>(c => c.Radius = 380);
            Sound(button);
            button.AddComponent<SaveButton_se>(b =>
            {
                b.num = num;
                b.appX = 2850;
                b.disappX = 9000;
                b.selScale = 1.2f;
                b.scaleChangeSpeed = 8;
                b.SESel = SoundBank.Ui("hover");
                b.SEPush = SoundBank.Ui("push");
            });
            Text(scene, "Slot Number", n.ToString(System.Globalization.CultureInfo.InvariantCulture), new Vector3(-1050, 0, -1), 300, Palette.GlassLight, slot);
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

    /// <summary>A side tab resting at the right edge, peeking out under the finger and sliding in while its menu is open.</summary>
    private static void Tab(Scene scene, string tag, string label, float y)
    {
        // At rest the tab shows its whole word at the right edge.
        var go = Sprite(scene, "Tab " + label, tag, FrontendArt.Tab, new Vector2(2600, 760), new Vector3(6650, y, 0));
        go.AddComponent<BoxCollider>(b => b.Size = new Vector2(2600, 760));
        Sound(go);
        go.AddComponent<MenuSave>(m =>
        {
            m.disappX = 6650;
            m.onX = 6300;
            m.appX = 5500;
            m.posChangeSpeed = 6;
            m.isUseSprite = true;
            m.mouseOn_SE = SoundBank.Ui("hover");
            m.app_SE = SoundBank.Ui("open");
        });
        Text(scene, "Tab Label", label, new Vector3(-1150, 0, -1), 280, Palette.Ink, go, TextAnchor.MiddleLeft);
    }
}
