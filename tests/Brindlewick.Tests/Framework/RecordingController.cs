/*
 * Gives the framework tests a scene whose input can be read back as text. FrameworkFixture.Build
 * fills a scene with the shared objects, a wide background, a small thing to hit and a
 * RecordingController, and a HeadlessDriver then plays it. The controller notes input at its
 * public entry points before handing it to the base class, and notes the scene's own underscore
 * steps in a second list, so a test can tell what arrived from what got as far as the scene.
 * MessageRecorder does the like for messages sent by name.
 */
using System.Numerics;
using Brindlewick.Engine;

namespace Brindlewick.Tests.Framework;

/// <summary>A scene controller that writes down what reaches it, at the entry points and at the scene's own steps.</summary>
public sealed class RecordingController : GameController
{
    /// <summary>
    /// Written before the base class acts, so an entry is here even when no scene step follows. The
    /// two lists are separate, so the order between an entry and a step is not kept.
    /// </summary>
    public readonly List<string> Entries = new();
    public readonly List<string> SceneSteps = new();
    public int Updates, FadeoutUpdates;
    /// <summary>
    /// Read once, in _start, so it has to be set while the component is being added, as Build does;
    /// a later change has no effect.
    /// </summary>
    public bool PlayMusicInFade = true;

    public exitMode Mode => currentExitMode;
    public bool EndFadein => isEndFadein;
    public bool Exiting => isExit;
    public string NextScene => nextSceneName;
    public GameObject? Bar => exitBar;
    public GameObject? Button => exitButton;
    public GameObject? Yes => exitButton_c_yes;
    public GameObject? No => exitButton_c_no;

    public override void _start() => isPlayBGMInFade = PlayMusicInFade;
    public override void _update() => Updates++;
    public override void _updateInFadeout() => FadeoutUpdates++;

    /// <summary>
    /// The calls to the base class must stay: its own handling of the input runs only through them.
    /// </summary>
    public override void MouseMove(Vector3 pos) { Entries.Add($"MouseMove {Fmt(pos)}"); base.MouseMove(pos); }
    public override void MouseCollision(GameObject obj) { Entries.Add($"MouseCollision {obj.Name}"); base.MouseCollision(obj); }
    public override void EnterDown(Vector3 pos) { Entries.Add($"EnterDown {Fmt(pos)}"); base.EnterDown(pos); }
    public override void EnterUp(Vector3 pos) { Entries.Add($"EnterUp {Fmt(pos)}"); base.EnterUp(pos); }
    public override void Move(Vector3 pos) { Entries.Add($"Move {Fmt(pos)}"); base.Move(pos); }
    /// <summary>
    /// At most two decimals are kept: 1.256 is noted as "Pinch 1.26" and 2 as "Pinch 2".
    /// </summary>
    public override void Pinch(float dist) { Entries.Add($"Pinch {dist:0.##}"); base.Pinch(dist); }
    public override void PinchStart(Vector2 p) { Entries.Add($"PinchStart {p.X:0},{p.Y:0}"); base.PinchStart(p); }
    public override void Flick(Vector2 v) { Entries.Add($"Flick {v.X:0},{v.Y:0}"); base.Flick(v); }

    /// <summary>
    /// The steps end here without calling the base class, and positions are left out; only the
    /// object's name and the isAppExit flag are noted.
    /// </summary>
    public override void _mouseCollision(GameObject obj) => SceneSteps.Add("_mouseCollision " + obj.Name);
    public override void _mouseMove(Vector3 pos) => SceneSteps.Add("_mouseMove");
    public override void _enterDown(Vector3 pos) => SceneSteps.Add("_enterDown");
    public override void _enterUp(Vector3 pos) => SceneSteps.Add("_enterUp");
    public override void _move(Vector3 pos) => SceneSteps.Add("_move");
    public override void _pinch(float dist) => SceneSteps.Add("_pinch");
    public override void _exitBlackAppeared(bool isAppExit) => SceneSteps.Add("_exitBlackAppeared " + isAppExit);

    /// <summary>The entry names only, e.g. "MouseMove", "EnterDown".</summary>
    public IEnumerable<string> EntryNames => Entries.Select(e => e.Split(' ')[0]);

    /// <summary>
    /// Rounds to whole units and drops z, so (12.6, -3.2, 5) becomes "13,-3".
    /// </summary>
    private static string Fmt(Vector3 p) => $"{p.X:0},{p.Y:0}";
}

/// <summary>Writes down the named messages an object receives.</summary>
public sealed class MessageRecorder : Component
{
    /// <summary>
    /// Static, so all recorders write to one list and it outlives a scene: a test has to clear it
    /// before counting on its contents.
    /// </summary>
    public static readonly List<string> Heard = new();

    /// <summary>
    /// The tag in front tells the receivers apart, as in "ExitBar.Appear".
    /// </summary>
    private void Note(string what) => Heard.Add($"{GameObject.Tag}.{what}");

    /// <summary>
    /// These methods are reached by name, so each has to be spelled exactly as the message is,
    /// lower-case first letters included.
    /// </summary>
    public void Appear() => Note("Appear");
    public void Disappear() => Note("Disappear");
    public void MouseOn() => Note("MouseOn");
    public void MouseOff() => Note("MouseOff");
    public void Selected() => Note("Selected");
    /// <summary>
    /// Only the alpha is noted, to one decimal: half transparent gives "SetColor 0.5".
    /// </summary>
    public void SetColor(Rgba c) => Note($"SetColor {c.A:0.#}");
    public void startInput() => Note("startInput");
    public void endInput() => Note("endInput");
    public void startFadein() => Note("startFadein");
    public void startFadeout() => Note("startFadeout");
    public void Play() => Note("Play");
    public void Fadeout() => Note("Fadeout");
    public void SetBGMVolume(float v) => Note($"SetBGMVolume {v:0.#}");
}

/// <summary>A scene with the shared objects, a background and a recording controller.</summary>
public static class FrameworkFixture
{
    /// <summary>
    /// Half of 1280 by 720, so it is the middle of the screen only at that size.
    /// </summary>
    public static readonly Vector2 Centre = new(640, 360);

    public static void Build(Scene scene, SharedSceneOptions? options = null, bool playMusicInFade = true)
    {
        SharedSceneObjects.Add(scene, options);
        var bg = scene.CreateObject("Background", "background");
        bg.Transform.LocalPosition = new Vector3(0, 0, 100);
        bg.AddComponent<BoxCollider>(b => b.Size = new Vector2(40000, 24000));
        var thing = scene.CreateObject("Thing", "Thing");
        // The box spans x from -3500 to -2500 and y from -500 to 500, wholly within the
        // background's, so a point on it lies on both and only their depths, 0 and 100, differ.
        thing.Transform.LocalPosition = new Vector3(-3000, 0, 0);
        thing.AddComponent<BoxCollider>(b => b.Size = new Vector2(1000, 1000));
        scene.CreateObject("Controller", "GameController").AddComponent<RecordingController>(c => c.PlayMusicInFade = playMusicInFade);
    }

    public static RecordingController Controller(this HeadlessDriver d) => d.Scene.FindComponent<RecordingController>()!;

    /// <summary>Runs until the fade-in is over and input is on.</summary>
    public static HeadlessDriver Running(this HeadlessDriver d)
    {
        // Asserted, so a fade-in that does not finish fails here and not in a later, less telling
        // check.
        Assert.True(d.RunUntil(() => d.Controller().EndFadein));
        return d;
    }

    /// <summary>Screen point (bottom-left origin) of an object's centre.</summary>
    public static Vector2 ScreenOf(this HeadlessDriver d, GameObject go) => d.MainCamera.WorldToScreen(go.Position);
}
