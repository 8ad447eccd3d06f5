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

    private static void BuildLoad(Scene scene)
    {
        SharedSceneObjects.Add(scene, new SharedSceneOptions { Music = "greenhouse", ClearColour = Palette.GlassDeep });
        Backdrop(scene, PaneArt.Day);
        Controller<GameController_load>(scene);
        Heading(scene, T("Load", "ロード"));
        string[] names = { "1", "2", "3", T("Auto", "オート") };
        for (var i = 0; i < 4; i++)
        {
            // A card for each row: its name and load button on the paper at its left, its label and the two
            // lines of the certificate under it in the framed pane of glass that fills the rest, with an even margin.
            var y = BandY(RowTops[i] + 0.02, 0.09);
            Sprite(scene, "Row Panel " + i, "Untagged", PaneArt.SlotCard(610, 62, RowPaneLeft, RowPaneInset), new Vector2(12200, 1240), new Vector3(0, y, 10));
            Text(scene, "Row Name " + i, names[i], new Vector3(AreaX(0.075), y, 0), 340, Palette.Ink);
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

    /// <summary>Where a row card's pane of glass begins, in pixels of its picture (half the screen's): just left of the label's rectangle.</summary>
    private const float RowPaneLeft = 126f;

    /// <summary>How far the row's pane stands in from the card's edges, in pixels of its picture: little, for the three lines.</summary>
    internal const float RowPaneInset = 3f;

    /// <summary>A screen's heading on a small sign hung from the top edge.</summary>
    internal static void Heading(Scene scene, string text)
    {
        Sprite(scene, "Heading Sign", "Untagged", PaneArt.HeadingSign, new Vector2(2200, 840), new Vector3(0, 3600 - 420, 5));
        Text(scene, "Heading", text, new Vector3(0, 3100, 0), 300, Palette.Ink);
    }

    private static void BuildConfig(Scene scene)
    {
        SharedSceneObjects.Add(scene, new SharedSceneOptions { Music = "greenhouse", ClearColour = Palette.GlassDeep });
        Backdrop(scene, PaneArt.Day);
        Controller<GameController_config>(scene);
        Heading(scene, T("Settings", "せってい"));
        // The four settings on one paper panel, clear of the heading above and the return bar below.
        Sprite(scene, "Settings Panel", "Untagged", PaneArt.Panel(565, 258), new Vector2(11300, 5160), new Vector3(-550, 20, 20));

        Slider(scene, "MenuAuto_cf", 1650, T("Auto mode", "オートモード"), 2, T("on", "オン"), T("off", "オフ"));
        Button(scene, "SwitchAuto", new Vector3(4300, 1650, 0), true);
        Slider(scene, "MenuSpeed_cf", 450, T("Text speed", "文字の速さ"), 3, T("slow", "おそい"), T("fast", "はやい"));
        Button(scene, "TextSpeedDown", new Vector3(-1900, 450, 0), false);
        Button(scene, "TextSpeedUp", new Vector3(4300, 450, 0), true);
        Slider(scene, "MenuSE_cf", -750, T("Sound volume", "効果音"), 11, "0", "10");
        Button(scene, "SEVolumeDown", new Vector3(-1900, -750, 0), false);
        Button(scene, "SEVolumeUp", new Vector3(4300, -750, 0), true);
        Slider(scene, "MenuBGM_cf", -1950, T("Music volume", "音楽"), 11, "0", "10");
        Button(scene, "BGMVolumeDown", new Vector3(-1900, -1950, 0), false);
        Button(scene, "BGMVolumeUp", new Vector3(4300, -1950, 0), true);
        var back = ReturnBar(scene, "ReturnBar_cf", T("Back", "もどる"));
        back.Transform.LocalPosition = new Vector3(-5000, -3150, 0);
    }

    /// <summary>A row: its name, a track with a stop per value and the knob that eases between them.</summary>
    private static GameObject Slider(Scene scene, string knobTag, float y, string name, int stops, string low, string high)
    {
        Text(scene, "Setting " + name, name, new Vector3(-5700, y, 0), 330, Palette.Ink, anchor: TextAnchor.MiddleLeft);
        var track = Sprite(scene, "Track " + name, "Untagged", FrontendArt.Track(stops), new Vector2(4400, 400), new Vector3(1200, y, 5));
        Text(scene, "Low", low, new Vector3(-2000, -380, 0), 220, Palette.Frame, track);
        Text(scene, "High", high, new Vector3(2000, -380, 0), 220, Palette.Frame, track);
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
