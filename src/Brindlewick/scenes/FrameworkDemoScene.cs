/*
 * Builds three variants of one demo room and runs them with a controller derived from
 * GameController. Build adds the shared objects, then the wall, lamp, jar, door and sparkle
 * shower, and last the controller, which receives the next room's name and a sparkle template. The
 * pointer reaches the controller as _mouseCollision, which remembers the object and lights the jar
 * or door, and then as _enterDown, which acts on the remembered object. Objects and controller are
 * tied together by tag strings and message names, so a renamed tag silently stops its reaction.
 */
using System.Numerics;
using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>
/// A small room that shows the scene framework at work: it fades in, takes input only afterwards,
/// offers the exit dialogue, pops up numbers, sparkles, cycles a lamp's colours and leaves through its
/// door to the next room by name. "FrameworkDemo" and "FrameworkDemo_b" lead to each other;
/// "FrameworkDemo_exitOpen" opens the exit dialogue by itself once the fade-in is over.
/// </summary>
public sealed class FrameworkDemoScene : ISceneSource
{
    public const string Name = "FrameworkDemo";
    public const string SecondName = "FrameworkDemo_b";
    public const string ExitOpenName = "FrameworkDemo_exitOpen";

    public void Register(SceneRegistry registry)
    {
        registry.Add(Name, s => Build(s, "greenhouse", SecondName, false));
        registry.Add(SecondName, s => Build(s, "shop", Name, false));
        // Built like the first room, but its controller opens the exit dialogue, and its door
        // leads back to the first room.
        registry.Add(ExitOpenName, s => Build(s, "greenhouse", Name, true));
    }

    public static void Build(Scene scene, string music, string next, bool openExit)
    {
        SharedSceneObjects.Add(scene, new SharedSceneOptions { Music = music });

        var wall = scene.CreateObject("Wall", "background");
        wall.Transform.LocalPosition = new Vector3(0, 0, 100);
        wall.AddComponent<SpriteRenderer>(s => { s.Picture = DemoRoomArt.Wall; s.Size = new Vector2(12800, 7200); });
        // Far larger than the picture, so a pointer beside the objects still hits the wall. Its
        // tag is neither "Jar" nor "Door", which makes the controller dim whatever was lit.
        wall.AddComponent<BoxCollider>(b => b.Size = new Vector2(40000, 24000));

        var lamp = Thing(scene, "Lamp", DemoRoomArt.Lamp, new Vector3(-4000, -200, 0), new Vector2(1600, 2000), "Lamp", "ランプ");
        // The lamp runs through its own colours, and _mouseCollision leaves it out of the hover
        // lighting, so the two do not compete.
        lamp.AddComponent<ChangeColorAuto>(c =>
        {
            c.isUseSprite = true;
            c.colorChangeSpeed = 1.5f;
            c.col = new List<Rgba> { Palette.Gold, Palette.Heart, Palette.Water, Palette.Leaf };
        });
        // Starts at the resting colour; the controller's "SetColor" messages then move it to white
        // and back.
        Thing(scene, "Jar", DemoRoomArt.Jar, new Vector3(0, -200, 0), new Vector2(1600, 2000), "Count", "数える")
            .AddComponent<ChangeColor>(c => { c.isUseSprite = true; c.initColor = Dim; c.colorChangeSpeed = 8f; });
        Thing(scene, "Door", DemoRoomArt.Door, new Vector3(4000, -100, 0), new Vector2(1600, 2400), "Next room", "次の部屋")
            .AddComponent<ChangeColor>(c => { c.isUseSprite = true; c.initColor = Dim; c.colorChangeSpeed = 8f; });

        var shower = scene.CreateObject("Sparkle Shower");
        shower.AddComponent<HelperEffect>(h => { h.startDur = 0.3f; h.elemNum = 12; h.effectElem_prehab = SparkleTemplate(falling: true); });

        var controller = scene.CreateObject("Controller", "GameController");
        controller.AddComponent<GameController_frameworkDemo>(c =>
        {
            c.nextRoom = next;
            c.openExitByItself = openExit;
            c.lightTemplate = SparkleTemplate(falling: false);
        });
    }

    /// <summary>
    /// Both the starting colour of jar and door and the colour sent when the hover ends, so an
    /// object returns to the look it began with.
    /// </summary>
    internal static readonly Rgba Dim = new(0.82f, 0.82f, 0.82f, 1f);

    private static GameObject Thing(Scene scene, string name, Picture picture, Vector3 at, Vector2 size, string en, string jp)
    {
        // The name doubles as the tag, which the controller matches against "Lamp", "Jar" and
        // "Door".
        var go = scene.CreateObject(name, name);
        go.Transform.LocalPosition = at;
        go.AddComponent<SpriteRenderer>(s => { s.Picture = picture; s.Size = size; });
        go.AddComponent<BoxCollider>(b => b.Size = size);
        var label = scene.CreateObject(name + " Label", parent: go);
        // Measured from the object's middle: 350 below the lower edge, so y is -1350 for a height
        // of 2000 and -1550 for the door's 2400.
        label.Transform.LocalPosition = new Vector3(0, -size.Y / 2 - 350, -1);
        // Read once while the room is built, whereas onDrawGui asks for the language at each draw.
        var english = GameController.Language == GameController.languageID.LANGID_EN;
        label.AddComponent<WorldText>(t => { t.Text = english ? en : jp; t.FontSize = 340; t.Colour = Palette.Ink; });
        return go;
    }

    /// <summary>
    /// One star with two behaviours: the falling kind feeds the shower, the other the burst from a
    /// tapped lamp. The star starts with a clear colour in both cases.
    /// </summary>
    private static Template SparkleTemplate(bool falling) => new("Sparkle", "Untagged", go =>
    {
        go.Transform.LocalScale = new Vector3(1, 1, 1);
        go.AddComponent<SpriteRenderer>(s => { s.Picture = SparkleArt.Star; s.Size = new Vector2(500, 500); s.Colour = Rgba.Clear; });
        if (falling) go.AddComponent<HelperEffectElem>(e => e.color = Palette.Gold);
        else go.AddComponent<HelperLight>(l => { l.color = Palette.Gold; l.startR = 100; l.endR = 900; });
    });
}

/// <summary>The demo room's controller: hover lights things up, the jar counts, the lamp sparkles, the door leads on.</summary>
public sealed class GameController_frameworkDemo : GameController
{
    public string nextRoom = FrameworkDemoScene.Name;
    public bool openExitByItself;
    public Template? lightTemplate;

    /// <summary>
    /// The jar or door now lit, or null; the lamp and the wall are never stored here.
    /// </summary>
    private GameObject? _hovered;
    /// <summary>
    /// The object last reported under the pointer, whatever its tag; _enterDown acts on it.
    /// </summary>
    private GameObject? _under;
    private GameObject? _jar;
    private int _count;
    /// <summary>
    /// Seconds since the self-running exit walk began; it advances only while the exit bar and its
    /// button exist.
    /// </summary>
    private float _exitScript;
    private readonly TextStyle _title = new() { Alignment = TextAnchor.UpperCenter, Colour = Palette.Ink };
    private readonly TextStyle _line = new() { Alignment = TextAnchor.UpperCenter, Colour = Palette.Frame };
    private readonly TextStyle _hint = new() { Alignment = TextAnchor.UpperCenter, Colour = Palette.InkOnDark };

    /// <summary>How often the jar was tapped (for tests).</summary>
    public int Count => _count;

    public override void _start() => _jar = Scene.FindWithTag("Jar");

    public override void _initSEVolume()
    {
        foreach (var button in new[] { exitButton, exitButton_c_yes, exitButton_c_no })
            Send(button, "SetSEVolume", config.SEVolume);
    }

    public override void _update()
    {
        if (!openExitByItself || exitBar == null || exitButton == null) return;
        // Walk the dialogue open as a player would: onto the bar, onto its button, a tap, onto "No".
        // The real pointer is switched off meanwhile, so that it cannot close the bar again.
        var before = _exitScript;
        if (before == 0) Send(inputManager, "endInput");
        // Comparing the clock before and after this step lets the 0.5 s and 0.8 s actions fire
        // once, in the frame that crosses the mark. A single long frame from 0 to 0.9 runs all of
        // them, still in order.
        _exitScript += Time.DeltaTime;
        if (before == 0) MouseCollision(exitBar);
        if (before < 0.5f && _exitScript >= 0.5f)
        {
            // The button must be reported as under the pointer before the press, because a press
            // acts on the object reported last.
            MouseCollision(exitButton);
            EnterDown(exitButton.Position);
        }
        if (before < 0.8f && _exitScript >= 0.8f && exitButton_c_no != null) MouseCollision(exitButton_c_no);
    }

    public override void _mouseCollision(GameObject obj)
    {
        // Stored before the early return below, so that a tap on the lamp is recognised although
        // the lamp is not a hover target.
        _under = obj;
        var target = obj.Tag is "Jar" or "Door" ? obj : null;
        // Colours are sent only on a change. From jar to door, the jar dims and the door lights;
        // from jar to lamp, the target is null and the jar only dims.
        if (target == _hovered) return;
        _hovered?.SendMessage("SetColor", FrameworkDemoScene.Dim);
        target?.SendMessage("SetColor", Rgba.White);
        _hovered = target;
    }

    public override void _enterDown(Vector3 pos)
    {
        // The object under the finger came with this frame's "MouseCollision", just before the press.
        switch (_under?.Tag)
        {
            case "Door": end(nextRoom); break;
            case "Jar": PopCount(); break;
            case "Lamp": Sparkle(_under.Position); break;
        }
    }

    private void PopCount()
    {
        if (_jar == null) return;
        _count++;
        var digits = new List<object>();
        Digits.String.setNumArray(digits, _count);
        // Least significant first: the units stand rightmost.
        for (var i = 0; i < digits.Count; i++)
        {
            var digit = Scene.CreateObject("Digit");
            // Digits stand 460 apart and centred over the jar. For 12 the list is 2, 1: the 2 gets
            // x offset 230 and the 1 gets -230.
            digit.Transform.LocalPosition = _jar.Position + new Vector3((digits.Count - 1) * 230 - i * 460, 1200, -50);
            digit.AddComponent<SpriteRenderer>(s => { s.Picture = DigitArt.Digit((int)digits[i]); s.Size = DigitArt.Size; s.Colour = Rgba.Clear; });
            var pop = digit.AddComponent<Digits.String>();
            // Each further digit waits 0.05 s longer, so the number pops up from the units
            // leftwards.
            pop.SetWaitDur(i * 0.05f);
            // The pop-up gets the same x and y as the digit itself, so the two have to be changed
            // together.
            pop.SetPos(new Vector2(digit.Position.X, digit.Position.Y));
        }
    }

    private void Sparkle(Vector3 at)
    {
        if (lightTemplate == null) return;
        // Eight separate lights start from one point, 200 above the lamp's middle and 50 nearer
        // the viewer.
        for (var i = 0; i < 8; i++) Scene.Instantiate(lightTemplate).SendMessage("SetPosition", at + new Vector3(0, 200, -50));
    }

    public override void onDrawGui()
    {
        // The texts vanish as soon as the fade-out starts.
        if (isStartFadeout) return;
        var area = Host.Screen.ContentArea();
        // Font sizes and offsets are given for a content height of CameraAspectFix.height and
        // scaled from there.
        var k = area.H / CameraAspectFix.height;
        _title.FontSize = (int)(44 * k);
        _line.FontSize = _hint.FontSize = (int)(24 * k);
        var english = Language == languageID.LANGID_EN;
        // Under the exit dialogue's dark overlay the room's texts recede with the room.
        if (isExitBarAppeared) Gui.Tint = new Rgba(1, 1, 1, 0.15f);
        Gui.Label(new RectF(area.X, area.Y + 36 * k, area.W, 56 * k), english ? "The scene framework" : "シーンの骨組み", _title);
        var settings = english
            ? $"Music {config.BGMVolimeInt}/10 · Sound {config.SEVolimeInt}/10 · Text speed {config.TextSpeed} · Auto {(config.IsAuto ? "on" : "off")}"
            : $"音楽 {config.BGMVolimeInt}/10 ・ 効果音 {config.SEVolimeInt}/10 ・ 文字速度 {config.TextSpeed} ・ オート {(config.IsAuto ? "オン" : "オフ")}";
        Gui.Label(new RectF(area.X, area.Y + 96 * k, area.W, 32 * k), settings, _line);
        var hint = english
            ? "Tap the jar to count, the lamp to sparkle, the door to go on. The tab at the top right quits."
            : "瓶で数え、ランプできらめき、扉で次へ。右上のつまみで終了。";
        Gui.Label(new RectF(area.X, area.Bottom - 64 * k, area.W, 32 * k), hint, _hint);
        // Undoes the dimming after the last label, so that it covers only this room's texts.
        Gui.Tint = Rgba.White;
    }
}
