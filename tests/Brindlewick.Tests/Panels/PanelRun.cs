using System.Numerics;
using Brindlewick.Engine;
using Brindlewick.Tests.Greenhouse;
using static Brindlewick.GameController_greenhouse;

namespace Brindlewick.Tests.Panels;

/// <summary>
/// A greenhouse whose story has caught up: every event and conversation has happened and every quest is
/// cleared, so no message box interrupts the panels under test.
/// </summary>
internal static class PanelRun
{
    public static List<string> QuietLines(int money = 1200, params questID[] open)
    {
        var lines = SaveFiles.ValidLines(nextConv: "CID_NOCONV");
        lines[2] = money.ToString();
        int events = lines.IndexOf("605") + 1;
        for (int i = 0; i < 605; i++) lines[events + i] = "True";
        int quests = lines.IndexOf("507") + 1;
        for (int i = 0; i < 507; i++)
        {
            bool isOpen = Array.IndexOf(open, (questID)i) >= 0;
            // The repeatable selling quests come round again once cleared: leave them unoffered.
            bool eternal = i >= (int)questID.QID_ZINZOU_ETERNAL && i <= (int)questID.QID_MINCE_ETERNAL;
            lines[quests + 2 * i] = eternal ? "False" : "True";
            lines[quests + 2 * i + 1] = isOpen || eternal ? "False" : "True";
        }
        int convs = lines.IndexOf("131") + 1;
        for (int i = 0; i < 131; i++) lines[convs + i] = "True";
        // Every conversation seen: the true ending's chapter.
        lines[1] = "8";
        return lines;
    }

    public static HeadlessDriver Start(List<string> lines, bool withSettingsScene = false)
    {
        var scenes = SceneRegistry.Discover(typeof(SceneFlow).Assembly);
        if (withSettingsScene && !scenes.Contains("Config")) scenes.Add("Config", _ => { });
        var d = new HeadlessDriver(scenes);
        d.Write(tempFileName, SaveFiles.Text(lines));
        GreenhouseRun.Start(d);
        return d;
    }

    public static T Comp<T>(this HeadlessDriver d, string tag) where T : class => d.Tagged(tag).GetComponent<T>()!;

    /// <summary>Puts the pointer on an object as its camera sees it.</summary>
    public static HeadlessDriver Hover(this HeadlessDriver d, GameObject go)
    {
        var cam = go.Layer == GameObject.MenuLayer ? d.MenuCamera() : d.MainCamera;
        return d.PointAt(cam.WorldToScreen(go.Transform.Position)).Frames(2);
    }

    public static HeadlessDriver TapMenuWorld(this HeadlessDriver d, Vector3 world)
    {
        var p = d.MenuCamera().WorldToScreen(world);
        d.PointAt(p).Frames(2);
        d.Press(p).Frames(2);
        return d.Release().Frames(2);
    }

    public static bool Drew(this HeadlessDriver d, string text) => d.Texts.Any(t => t == text);
}
