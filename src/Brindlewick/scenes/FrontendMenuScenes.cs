using System.Numerics;
using Brindlewick.Engine;
using static Brindlewick.FrontendSceneKit;

namespace Brindlewick;

/// <summary>The load scene "Load" and the settings scene "Config".</summary>
public sealed class FrontendMenuScenes : ISceneSource
{
    private static readonly double[] RowTops = { 0.175, 0.355, 0.54, 0.725 };

    public void Register(SceneRegistry registry)
    {
        registry.Add("Load", BuildLoad);
        registry.Add("Config", BuildConfig);
    }

    private static Picture Night => FrontendArt.Glass("night", FrontendColours.Night, FrontendColours.NightDeep, Palette.Frame.WithAlpha(0.35f));

    private static void BuildLoad(Scene scene)
    {
        SharedSceneObjects.Add(scene, new SharedSceneOptions { Music = "greenhouse", ClearColour = FrontendColours.NightDeep });
        Backdrop(scene, Night);
        Controller<GameController_load>(scene);
        Text(scene, "Heading", T("L o a d", "ロード"), new Vector3(0, 3050, 0), 420, Palette.InkOnDark);
        string[] names = { "1", "2", "3", T("Auto", "オート") };
        for (var i = 0; i < 4; i++)
        {
            // A panel under each row's texts, and the row's load button at its left.
            var y = BandY(RowTops[i] + 0.02, 0.09);
            // The panel holds the row's label and the two lines of the certificate under it, with an even margin.
            Sprite(scene, "Row Panel " + i, "Untagged", FrontendArt.RowPanel, new Vector2(9600, 1100), new Vector3(AreaX(0.585), y, 10));
            Text(scene, "Row Name " + i, names[i], new Vector3(AreaX(0.075), y, 0), 340, Palette.GlassLight);
            var file = SaveFileNames.Copies[i];
            var button = Sprite(scene, "Load Button " + i, "SlotButton_load", FrontendArt.ArrowButton, new Vector2(820, 820), new Vector3(AreaX(0.17), y, 0));
            button.AddComponent<CircleCollider>(c => c.Radius = 410);
            Sound(button);
            button.AddComponent<LoadButton>(b =>
            {
                b.savefileName = file;
                b.sendMessageName = "Loaded";
                b.SESel = SoundBank.Ui("hover");
                b.SEPush = SoundBank.Ui("open");
                b.scaleChangeSpeed = 8f;
                b.selScale = 1.2f;
            });
        }
        // Where the settings screen has its own: low enough to stand clear of the automatic save's row.
        ReturnBar(scene, "ReturnBar_load", T("Title", "タイトル")).Transform.LocalPosition = new Vector3(-5000, -3150, 0);
    }

    private static void BuildConfig(Scene scene)
    {
        SharedSceneObjects.Add(scene, new SharedSceneOptions { Music = "greenhouse", ClearColour = FrontendColours.NightDeep });
        Backdrop(scene, Night);
        Controller<GameController_config>(scene);
        Text(scene, "Heading", T("S e t t i n g s", "せってい"), new Vector3(0, 3050, 0), 420, Palette.InkOnDark);

        Slider(scene, "MenuAuto_cf", 1500, T("Auto mode", "オートモード"), 2, T("on", "オン"), T("off", "オフ"));
        Button(scene, "SwitchAuto", new Vector3(4300, 1500, 0), true);
        Slider(scene, "MenuSpeed_cf", 300, T("Text speed", "文字の速さ"), 3, T("slow", "おそい"), T("fast", "はやい"));
        Button(scene, "TextSpeedDown", new Vector3(-1900, 300, 0), false);
        Button(scene, "TextSpeedUp", new Vector3(4300, 300, 0), true);
        Slider(scene, "MenuSE_cf", -900, T("Sound volume", "効果音"), 11, "0", "10");
        Button(scene, "SEVolumeDown", new Vector3(-1900, -900, 0), false);
        Button(scene, "SEVolumeUp", new Vector3(4300, -900, 0), true);
        Slider(scene, "MenuBGM_cf", -2100, T("Music volume", "音楽"), 11, "0", "10");
        Button(scene, "BGMVolumeDown", new Vector3(-1900, -2100, 0), false);
        Button(scene, "BGMVolumeUp", new Vector3(4300, -2100, 0), true);
        var back = ReturnBar(scene, "ReturnBar_cf", T("Back", "もどる"));
        back.Transform.LocalPosition = new Vector3(-5000, -3150, 0);
    }

    /// <summary>A row: its name, a track with a stop per value and the knob that eases between them.</summary>
    private static GameObject Slider(Scene scene, string knobTag, float y, string name, int stops, string low, string high)
    {
        Text(scene, "Setting " + name, name, new Vector3(-5900, y, 0), 330, Palette.InkOnDark, anchor: TextAnchor.MiddleLeft);
        var track = Sprite(scene, "Track " + name, "Untagged", FrontendArt.Track(stops), new Vector2(4400, 400), new Vector3(1200, y, 5));
        Text(scene, "Low", low, new Vector3(-2000, -380, 0), 220, Palette.GlassLight, track);
        Text(scene, "High", high, new Vector3(2000, -380, 0), 220, Palette.GlassLight, track);
        var knob = Sprite(scene, "Knob " + name, knobTag, FrontendArt.Knob, new Vector2(520, 520), new Vector3(-2000, 0, -2), track);
        var positions = Enumerable.Range(0, stops).Select(i => -2000f + 4000f * i / (stops - 1)).ToArray();
        knob.AddComponent<ConfigMenuBar>(b => { b.pos = positions; b.posSpeed = 10f; b.maxNum = stops; });
        return knob;
    }

    private static void Button(Scene scene, string message, Vector3 at, bool up)
    {
        var picture = message == "SwitchAuto" ? FrontendArt.ArrowButton : FrontendArt.StepButton(up);
        var go = Sprite(scene, "Button " + message, "MenuButton_cf", picture, new Vector2(720, 720), at);
        go.AddComponent<CircleCollider>(c => c.Radius = 360);
        Sound(go);
        go.AddComponent<ConfigMenuButton>(b =>
        {
            b.sendMessageName = message;
            b.SESel = SoundBank.Ui("hover");
            b.SEPush = SoundBank.Ui("push");
            b.scaleChangeSpeed = 8f;
            b.selScale = 1.2f;
        });
    }
}
