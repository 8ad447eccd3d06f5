/*
 * Runs one watering from start to finish in a headless greenhouse loaded from an edited save. The
 * steps build on each other: tapping the can enters water mode, pointing at the first tree brings
 * the can to the pointer, and holding the press there makes the tree draw water. Pouring is
 * checked before, during and after that press.
 */
using Brindlewick.Engine;
using Brindlewick.Tests.Greenhouse;
using static Brindlewick.GameController_greenhouse;

namespace Brindlewick.Tests.Panels;

/// <summary>While the player waters, the can shows at the pointer and water falls from it as it gives water.</summary>
public class WateringPointerTests
{
    [Fact]
    public void The_can_hangs_at_the_pointer_in_water_mode_and_pours_while_a_tree_takes_water()
    {
        var lines = SaveFiles.ValidLines(nextConv: "CID_NOCONV");
        // IndexOf gives -1 for a missing header, and the edit would then land silently on an
        // unrelated line near the top.
        lines[lines.IndexOf(SaveFileParser.ZyouroHeader) + 1] = "8";
        lines[lines.IndexOf(SaveFileParser.TreeHeader) + 13] = "5";
        using var d = GreenhouseRun.Driver();
        d.Write(tempFileName, SaveFiles.Text(lines));
        GreenhouseRun.Start(d);
        var gh = d.Controller();
        var pointer = d.Scene.FindComponents<WateringPointer>().Single();
        Assert.False(pointer.IsShown, "no can at the pointer outside water mode");

        d.TapObject(gh.Can!).Seconds(0.5f);
        Assert.Equal(gh_mode.GM_WATER, gh.CurrentMode);
        // The fruit, switched off meanwhile, pale rather than darken.
        var fruit = d.Scene.FindComponents<FruitInside>().ToList();
        // Assert.All passes on an empty list, so the fruit must be shown to exist first.
        Assert.NotEmpty(fruit);
        Assert.All(fruit, f => Assert.True(f.DestColor.R + f.DestColor.G + f.DestColor.B > 1.5f, $"fruit switched off to {f.DestColor}"));
        var kidney = d.ScreenOf(gh.TreeObjects[0]!);
        d.PointAt(kidney).Frames(2);
        Assert.True(pointer.IsShown, "the can shows at the pointer");
        // Taking the can's offset away gives back the pointed spot, which must project to within 2
        // units of the tree.
        var at = d.MenuCamera().WorldToScreen(pointer.Transform.Position - WateringPointer.CanFromPointer);
        Assert.InRange((at - kidney).Length(), 0f, 2f);
        Assert.False(pointer.IsPouring, "no water before the tree takes any");

        var before = gh.Can!.GetComponent<Zyouro>()!.CurrentWater;
        // The press stays down until Release, so the water and the pouring are both read mid-hold.
        d.Press(kidney).Frames(4);
        Assert.True(gh.Can!.GetComponent<Zyouro>()!.CurrentWater < before, "the tree took water");
        Assert.True(pointer.IsPouring, "water falls while the tree takes it");
        d.Release().Seconds(1f);
        Assert.False(pointer.IsPouring);
    }
}
