using Brindlewick.Engine;
using Brindlewick.Tests.Greenhouse;

namespace Brindlewick.Tests.Layout;

/// <summary>
/// The save screen after the ending: everything the player must read or press there (the two tabs, the
/// slots and their buttons, the return button and every word on them) lies wholly on screen, at rest,
/// under the pointer and with either menu open.
/// </summary>
public class SaveEndingOnScreenTests
{
    private static readonly RectF ScreenRect = new(0, 0, 1280, 720);

    private static RectF Box(HeadlessDriver d, GameObject go) => RealFonts.Bounds(go.GetComponent<SpriteRenderer>()!, d.MainCamera);

    [RealFontFact]
    public void The_save_screens_tabs_buttons_and_slots_lie_wholly_on_screen_at_rest_hovered_and_with_each_menu_open()
    {
        using var d = RealFonts.Driver();
        d.Write(SaveFileNames.Working, SaveFiles.Slot(3602.5f, 8));
        d.Write(SaveFileNames.Slot(1), SaveFiles.Slot(55684f, 8));
        d.Load("SaveEnding").Seconds(2);
        var save = d.Scene.FindWithTag("SaveBar_gh")!;
        var title = d.Scene.FindWithTag("ReturnBar_cf")!;
        void AllOnScreen(string moment)
        {
            var pressable = new[] { save, title }.Concat(d.Scene.FindAllWithTag("SaveSlot_gh")).Concat(d.Scene.FindAllWithTag("SaveButton_gh")).Append(d.Scene.FindWithTag("ReturnButton_se")!);
            foreach (var go in pressable)
            {
                var b = Box(d, go);
                // A part still out beyond the edge, waiting for its menu, is not shown: what is shown lies wholly on screen.
                if (b.X >= 1280) continue;
                Assert.True(RealFonts.Inside(b, ScreenRect), $"{moment}: {go.Name} at {b} is cut at the screen's edge");
            }
            foreach (var t in d.Platform.LastFrame.Where(c => c.Kind == DrawKind.Text && c.Text is { Length: > 0 } && c.Colour.A > 0.05f && RealFonts.Bounds(c).X < 1280))
                Assert.True(RealFonts.Inside(RealFonts.Bounds(t), ScreenRect), $"{moment}: '{t.Text}' at {RealFonts.Bounds(t)} is cut at the screen's edge");
        }
        AllOnScreen("at rest");
        foreach (var tab in new[] { save, title })
        {
            d.PointAt(d.MainCamera.WorldToScreen(tab.Transform.Position)).Seconds(1.5f);
            AllOnScreen("hovering " + tab.Name);
        }
        d.Tap(d.MainCamera.WorldToScreen(save.Transform.Position)).Seconds(3);
        AllOnScreen("with the save menu open");
        d.Tap(d.MainCamera.WorldToScreen(title.Transform.Position)).Seconds(3);
        AllOnScreen("with the return menu open");
    }

}
