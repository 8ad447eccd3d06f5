using System.Numerics;
using Brindlewick.Engine;

namespace Brindlewick.Tests.Greenhouse;

/// <summary>Starts the real "Greenhouse" scene headless, with the files a test puts in its data folder first.</summary>
internal static class GreenhouseRun
{
    public static HeadlessDriver Driver() => new(SceneRegistry.Discover(typeof(SceneFlow).Assembly));

    /// <summary>
    /// Loads the greenhouse and runs it for the given time. Unless <paramref name="story"/> is set, the
    /// story rules are held back, so no balloon, offer or conversation choice interrupts what the test
    /// does; the story's own tests ask for them.
    /// </summary>
    public static HeadlessDriver Start(HeadlessDriver d, float seconds = 1.5f, bool story = false)
    {
        GameController_greenhouse.isSaveFailed = false;
        d.Load(GreenhouseScene.Name);
        d.Controller().storyQuiet = !story;
        d.Seconds(seconds);
        return d;
    }

    /// <summary>Starts a game whose kidney tree carries a ripe fruit, and returns that fruit.</summary>
    public static GameObject StartWithRipeFruit(HeadlessDriver d)
    {
        var lines = SaveFiles.ValidLines(nextConv: "CID_NOCONV");
        lines[lines.IndexOf(SaveFileParser.TreeHeader) + 13] = "5";
        d.Write(GameController_greenhouse.tempFileName, SaveFiles.Text(lines));
        Start(d);
        return d.Scene.FindAllWithTag("ZinzouFruit_gh").First(f => f.GetComponent<Fruit>() is { CanGet: true });
    }

    /// <summary>Gives a conversation that is not written yet an empty scene, so the door can open onto it.</summary>
    public static void StandInFor(HeadlessDriver d, GameController_greenhouse.convID conv)
    {
        string name = ConversationSceneNames.Names[(int)conv];
        if (!d.Host.Scenes.Contains(name)) d.Host.Scenes.Add(name, _ => { });
    }

    public static GameController_greenhouse Controller(this HeadlessDriver d) =>
        d.Scene.FindWithTag("GameController")!.GetComponent<GameController_greenhouse>()!;

    public static Camera MenuCamera(this HeadlessDriver d) => d.Scene.FindWithTag("MenuCamra_gh")!.GetComponent<Camera>()!;

    /// <summary>Points at, presses and releases an object of the scene where its collider is.</summary>
    public static HeadlessDriver TapObject(this HeadlessDriver d, GameObject go)
    {
        var cam = go.Layer == GameObject.MenuLayer ? d.MenuCamera() : d.MainCamera;
        var p = Brindlewick.Tests.Frontend.FrontendHarness.OnScreen(cam.WorldToScreen(go.Transform.Position));
        d.PointAt(p).Frames(2);
        d.Press(p).Frames(2);
        d.Release().Frames(2);
        return d;
    }

    public static GameObject Tagged(this HeadlessDriver d, string tag) => d.Scene.FindWithTag(tag)!;

    public static string? File(this HeadlessDriver d, string name) => d.Host.Data.ReadText(name);

    public static void Write(this HeadlessDriver d, string name, string text) => Assert.True(d.Host.Data.WriteText(name, text));

    public static Vector2 ScreenOf(this HeadlessDriver d, GameObject go) => d.MainCamera.WorldToScreen(go.Transform.Position);
}
