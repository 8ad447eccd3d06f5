using System.Numerics;
using Brindlewick.Engine;

namespace Brindlewick.Tests.Frontend;

/// <summary>
/// Runs the front-end scenes headless. The scenes they lead to outside the front end are empty stand-ins,
/// so the scene reached tells where a scene went.
/// </summary>
internal static class FrontendHarness
{
    private static readonly string[] Outside = { "Greenhouse", "Conversation_plolog" };

    public static SceneRegistry Registry()
    {
        var r = new SceneRegistry();
        new FrontendCreditScenes().Register(r);
        new FrontendMenuScenes().Register(r);
        new FrontendEndingScenes().Register(r);
        new FrontendStaffRollScene().Register(r);
        foreach (var name in Outside) r.Add(name, _ => { });
        return r;
    }

    /// <summary>A driver whose data folder holds the given files before the scene loads.</summary>
    public static HeadlessDriver Start(string scene, IReadOnlyDictionary<string, string>? files = null, float frameTime = 1f / 60f)
    {
        var d = new HeadlessDriver(Registry(), frameTime: frameTime);
        foreach (var (name, text) in files ?? new Dictionary<string, string>()) Assert.True(d.Host.Data.WriteText(name, text));
        return d.Load(scene);
    }

    public static T Controller<T>(this HeadlessDriver d) where T : GameController =>
        d.Scene.FindWithTag("GameController")!.GetComponent<T>()!;

    /// <summary>Runs until the input is on (the fade-in has ended).</summary>
    public static HeadlessDriver UntilInput(this HeadlessDriver d)
    {
        Assert.True(d.RunUntil(() => d.Scene.FindWithTag("InputManager")!.GetComponent<InputManager>()!.Enabled, 600));
        return d.Frames(1);
    }

    public static bool RunUntilScene(this HeadlessDriver d, string name, int maxFrames = 1200) =>
        d.RunUntil(() => d.Host.Scene?.Name == name, maxFrames);

    /// <summary>Taps the object where a player can: its centre, or the nearest point on screen when the centre lies beyond an edge.</summary>
    public static HeadlessDriver TapObject(this HeadlessDriver d, GameObject go) => d.Tap(OnScreen(d.MainCamera.WorldToScreen(go.Position)));

    /// <summary>The point moved just inside the base screen.</summary>
    public static Vector2 OnScreen(Vector2 p) => Vector2.Clamp(p, new Vector2(2, 2), new Vector2(Screen.BaseWidth - 2, Screen.BaseHeight - 2));

    public static GameObject Named(this HeadlessDriver d, string name) =>
        d.Scene.FindByName(name) ?? throw new InvalidOperationException("no object named " + name);

    /// <summary>A screen point over empty scenery, away from every button and the exit bar.</summary>
    public static HeadlessDriver TapEmpty(this HeadlessDriver d) => d.TapWorld(new Vector3(-5800, 2600, 0));
}
