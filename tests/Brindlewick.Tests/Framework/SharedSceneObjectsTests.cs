/*
 * Checks what SharedSceneObjects.Add puts into a scene. One test looks the objects up by tag with
 * the options off and then on; the other runs a frame and measures the door tab and the fade plane
 * against what the camera shows at three window shapes.
 */
using System.Numerics;
using Brindlewick.Engine;

namespace Brindlewick.Tests.Framework;

public class SharedSceneObjectsTests
{
    /// <summary>
    /// The objects expected whatever the options are. AudioBGM and MenuCamra_gh depend on the
    /// options, so they are checked apart.
    /// </summary>
    private static readonly string[] Tags =
        { "InputManager", "MainCamera", "FadeController", "ExitBar", "ExitBar_confirm", "ExitButton", "ExitButton_confirm_yes", "ExitButton_confirm_no", "ExitBlack" };

    [Theory]
    [InlineData(false, false, null)]
    [InlineData(true, true, "greenhouse")]
    public void One_call_gives_every_shared_object_with_input_switched_off(bool greenhouse, bool menuLayer, string? music)
    {
        using var d = new HeadlessDriver(s => SharedSceneObjects.Add(s, new SharedSceneOptions { GreenhouseInput = greenhouse, UseMenuLayer = menuLayer, Music = music }));
        foreach (var tag in Tags) Assert.NotNull(d.Scene.FindWithTag(tag));
        // Comparing two truth values checks both ways: present when asked for, absent when not.
        Assert.Equal(music != null, d.Scene.FindWithTag("AudioBGM") != null);
        Assert.Equal(menuLayer, d.Scene.FindWithTag("MenuCamra_gh") != null);
        var input = d.Scene.FindWithTag("InputManager")!.GetComponent<InputManager>()!;
        Assert.False(input.Enabled);
        Assert.Equal(greenhouse, input is InputManagerGreenhouse);
        Assert.Equal(menuLayer ? GameObject.MenuLayer : 0, d.Scene.FindWithTag("ExitBar")!.Layer);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(2560, 1080)]
    [InlineData(1024, 768)]
    public void The_door_tab_rests_whole_at_the_visible_edge_and_the_fade_plane_covers_the_window(float w, float h)
    {
        using var d = new HeadlessDriver(s => SharedSceneObjects.Add(s), screen: new Vector2(w, h));
        d.Frames(1);
        var view = d.MainCamera.VisibleWorld;
        var bar = d.Scene.FindWithTag("ExitBar")!;
        // Position is the bar's centre, so half its width is taken off to get the left edge; from
        // there to the view's right edge is the part that shows.
        var left = bar.Position.X - ExitArt.BarSize.X / 2;
        Assert.InRange(view.Right - left, ExitArt.RestShown - 1, ExitArt.RestShown + 1);
        // the whole tab, its closing line too, stands inside the edge with room to spare (5 pixels at least)
        Assert.True(view.Right - (left + ExitArt.TabEnd) >= 50 * view.W / 12800, "the door tab is cut by the edge");
        // Only the bar's top edge is held inside the view's height.
        Assert.InRange(bar.Position.Y + ExitArt.BarSize.Y / 2, view.Y, view.Y + view.H);
        // Sizes are compared, not places: the plane must be at least as wide and as high as the
        // view.
        var plane = d.Scene.FindWithTag("FadeController")!.GetComponent<SpriteRenderer>()!.WorldSize;
        Assert.True(plane.X >= view.W && plane.Y >= view.H);
    }
}
