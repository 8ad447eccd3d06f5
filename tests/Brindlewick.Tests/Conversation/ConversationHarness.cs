/*
 * Builds a small conversation scene in which the real controller logic runs while the objects
 * around it just write down the messages they get. A test passes a fill callback to
 * ConversationHarness, which registers a scene, loads it and runs one frame; TestConversation
 * calls the callback to get its lines. The test then calls EndFadein, steps frames or taps, and
 * reads the journal through Got. The journal is reached through a static property of Probe, so the
 * harness made last receives the messages of all probes.
 */
using System.Numerics;
using Brindlewick.Engine;

namespace Brindlewick.Tests.Conversation;

/// <summary>Records the named messages an object of a conversation scene receives, with the frame.</summary>
internal sealed class Probe : Component
{
    /// <summary>
    /// Static, so that probes made later, such as those from MakeFigure, write to the current list
    /// without being handed it.
    /// </summary>
    public static List<(long Frame, string Target, string Message, object? Arg)> Journal { get; set; } = new();

    private void Note(string message, object? arg = null) => Journal.Add((Time.FrameCount, GameObject.Name, message, arg));

    /// <summary>
    /// The method names are the message names: a message with no method of its name here leaves no
    /// entry in the journal.
    /// </summary>
    public void SetColor(Rgba c) => Note("SetColor", c);
    public void AutoOn() => Note("AutoOn");
    public void AutoOff() => Note("AutoOff");
    public void ChangeSpeed(int step) => Note("ChangeSpeed", step);
    public void Appear(float x) => Note("Appear", x);
    public void Disappear() => Note("Disappear");
    public void Selected() => Note("Selected");
    public void MouseOn() => Note("MouseOn");
    public void MouseOff() => Note("MouseOff");
    public void SwitchAuto() => Note("SwitchAuto");
}

/// <summary>A conversation whose lines a test writes in code.</summary>
internal sealed class TestConversation : GameController_conversation
{
    /// <summary>
    /// Set while the component is being added, so it is there when the controller asks for its
    /// lines; left null, the conversation has none.
    /// </summary>
    public Action<TestConversation>? Fill;

    /// <summary>
    /// Both language hooks run the same callback, so a test gets its lines whichever language is
    /// set.
    /// </summary>
    public override void _setConversation() => Fill?.Invoke(this);
    public override void _setConversation_EN() => Fill?.Invoke(this);

    public bool IsLineEnd => isLineEnd;
    public float LineSpeed => lineSpeed;
    public bool IsStartFadeout => isStartFadeout;
    public string NextScene => nextSceneName;
    public ConfigManager Settings => config;

    /// <summary>Pretends the pointer rests on menu button <paramref name="i"/> (−1: none).</summary>
    public void Hover(int i) => _mouseCollision(i < 0 ? null! : menuButton[i]);

    public GameObject MakeFigure(string name)
    {
        var go = Scene.CreateObject(name);
        go.AddComponent<Probe>();
        return go;
    }
}

/// <summary>A conversation scene of probes around a <see cref="TestConversation"/>, played in fixed frames.</summary>
internal sealed class ConversationHarness : IDisposable
{
    public HeadlessDriver Driver { get; }
    public TestConversation Controller { get; private set; } = null!;
    public List<(long Frame, string Target, string Message, object? Arg)> Journal { get; } = new();

    public ConversationHarness(Action<TestConversation> fill, string[]? settings = null, float frameTime = 1f / 60f)
    {
        // Has to precede the load, or the first messages of the new scene would go to the previous
        // harness's list.
        Probe.Journal = Journal;
        var registry = new SceneRegistry();
        registry.Add("Test", scene => Build(scene, fill));
        Driver = new HeadlessDriver(registry, frameTime: frameTime);
        // Written before the load so that the scene starts with them. The four lines are music
        // volume, sound volume, text speed step and auto mode.
        if (settings != null) Driver.Host.Data.WriteLines(ConfigManager.FileName, settings);
        Driver.Load("Test").Frames(1);
    }

    private void Build(Scene scene, Action<TestConversation> fill)
    {
        var cam = scene.CreateObject("MainCamera", "MainCamera");
        cam.AddComponent<Camera>();
        // The two balloons share one tag, and a balloon colour reaches both of them.
        foreach (var (name, tag) in new[]
                 {
                     ("GlassWire", "GlassWire_conv"), ("GlassWater", "GlassWater_conv"), ("Balloon1", "BalloonWire_conv"),
                     ("Balloon2", "BalloonWire_conv"), ("Auto", "MenuAuto_conv"), ("Speed", "MenuSpeed_conv"), ("Cursor", "Cursor"),
                     ("Button0", "MenuButton_conv"), ("Button1", "MenuButton_conv"),
                 })
            scene.CreateObject(name, tag).AddComponent<Probe>();
        var go = scene.CreateObject("GameController", "GameController");
        go.AddComponent<AudioSource>();
        Controller = go.AddComponent<TestConversation>(c => c.Fill = fill);
        // The clip names match their indices, so a test can tell from Sounds which SEIndex was
        // played.
        Controller.SE = [Synth.Clip("se0", new float[10]), Synth.Clip("se1", new float[10])];
    }

    /// <summary>The fade-in ends: playback starts with the next frame.</summary>
    public ConversationHarness EndFadein()
    {
        Controller.GameObject.SendMessage("endFadein");
        return this;
    }

    public ConversationHarness Frames(int n = 1)
    {
        Driver.Frames(n);
        return this;
    }

    /// <summary>
    /// Goes straight to the controller and steps no frame, so what the tap itself sends is
    /// journalled under the current frame number.
    /// </summary>
    public void Tap() => Controller.EnterDown(Vector3.Zero);

    public long Frame => Driver.Host.Time.FrameCount;

    /// <summary>The messages of one kind, in order, with the frame they arrived in.</summary>
    public List<(long Frame, string Target, object? Arg)> Got(string message, string? target = null) =>
        Journal.Where(j => j.Message == message && (target == null || j.Target == target))
            .Select(j => (j.Frame, j.Target, j.Arg)).ToList();

    public List<string> Sounds => Driver.Platform.Sounds.Played.Select(p => p.Clip).ToList();

    public void Dispose() => Driver.Dispose();
}
