using System.Numerics;
using Brindlewick.Engine;

namespace Brindlewick.Tests.Engine;

public class PickingAndCameraTests
{
    private static GameObject Box(Scene s, string name, Vector3 pos, int layer = 0, float size = 1000)
    {
        var go = s.CreateObject(name, name);
        go.Layer = layer;
        go.Transform.LocalPosition = pos;
        go.AddComponent<BoxCollider>(b => b.Size = new Vector2(size, size));
        return go;
    }

    private static (HeadlessDriver d, Camera main, Camera menu) World(Action<Scene> add)
    {
        Camera? main = null, menu = null;
        var d = new HeadlessDriver(s =>
        {
            var m = s.CreateObject("cam", "MainCamera");
            m.Transform.LocalPosition = new Vector3(0, 0, -10);
            main = m.AddComponent<Camera>();
            var mc = s.CreateObject("menucam", "MenuCamra_gh");
            mc.Transform.LocalPosition = new Vector3(50000, 0, -10);
            menu = mc.AddComponent<Camera>(c => c.CullingMask = Camera.LayerBit(GameObject.MenuLayer));
            add(s);
        });
        return (d, main!, menu!);
    }

    [Fact]
    public void Nearest_collider_wins_and_switched_off_ones_are_skipped()
    {
        var (d, main, _) = World(s =>
        {
            Box(s, "back", new Vector3(0, 0, 10));
            Box(s, "front", new Vector3(0, 0, 1));
        });
        using var _d = d;
        var centre = new Vector2(640, 360);
        Assert.Equal("front", Picker.Raycast(main, centre)!.Name);
        d.Scene.FindByName("front")!.GetComponent<BoxCollider>()!.Enabled = false;
        Assert.Equal("back", Picker.Raycast(main, centre)!.Name);
        d.Scene.FindByName("back")!.SetActive(false);
        Assert.Null(Picker.Raycast(main, centre));
    }

    [Theory]
    [InlineData(true, "button")]   // the menu object under the menu camera wins
    [InlineData(false, "tree")]    // without a menu camera only the world is picked
    public void Menu_layer_is_picked_through_the_menu_camera(bool withMenu, string expected)
    {
        var (d, main, menu) = World(s =>
        {
            Box(s, "tree", new Vector3(0, 0, 5));
            Box(s, "button", new Vector3(50000, 0, 0), GameObject.MenuLayer);
        });
        using var _d = d;
        Assert.Equal(expected, Picker.PickWithMenu(main, withMenu ? menu : null, new Vector2(640, 360))?.Name);
    }

    [Fact]
    public void Menu_object_in_front_hides_the_world_behind_it_from_the_main_camera()
    {
        var (d, main, _) = World(s =>
        {
            Box(s, "tree", new Vector3(0, 0, 5));
            Box(s, "panel", new Vector3(0, 0, 0), GameObject.MenuLayer);
        });
        using var _d = d;
        Assert.Null(Picker.PickWithMenu(main, null, new Vector2(640, 360)));
    }

    [Fact]
    public void Collider_follows_rotation_scale_and_centre()
    {
        var (d, main, _) = World(s =>
        {
            var go = Box(s, "plank", new Vector3(0, 0, 0));
            go.GetComponent<BoxCollider>()!.Size = new Vector2(2000, 200);
            go.GetComponent<BoxCollider>()!.Center = new Vector2(1000, 0);
            go.Transform.LocalRotation = 90; // now reaches from the origin up to y = 2000
        });
        using var _d = d;
        Assert.NotNull(Picker.Raycast(main, main.WorldToScreen(new Vector3(0, 1500, 0))));
        Assert.Null(Picker.Raycast(main, main.WorldToScreen(new Vector3(1500, 0, 0))));
    }

    [Theory]
    [InlineData(1280, 720, 3600f)]
    [InlineData(1920, 1080, 3600f)]
    [InlineData(2560, 720, 3600f)]  // wider: more to the sides
    [InlineData(1280, 1024, 5120f)] // taller: more above and below
    [InlineData(720, 1280, 11377.778f)]
    public void Fitted_camera_keeps_the_whole_base_area_visible(int w, int h, float size)
    {
        using var d = new HeadlessDriver(s => s.CreateObject("cam", "MainCamera").AddComponent<Camera>(), screen: new Vector2(w, h));
        var cam = d.MainCamera;
        cam.OrthographicSize = d.Host.Screen.FittedOrthographicSize();
        Assert.Equal(size, cam.OrthographicSize, 2);
        var view = cam.VisibleWorld;
        Assert.True(view.W >= 12800 - 0.5f && view.H >= 7200 - 0.5f);
        // Corners and centre convert both ways.
        foreach (var p in new[] { new Vector2(0, 0), new Vector2(w, h), new Vector2(w / 2f, h / 2f), new Vector2(13, 700) })
        {
            var back = cam.WorldToScreen(cam.ScreenToWorld(p));
            Assert.Equal(p.X, back.X, 2);
            Assert.Equal(p.Y, back.Y, 2);
        }
        Assert.Equal(new Vector3(0, 0, 0), cam.ScreenToWorld(new Vector2(w / 2f, h / 2f)));
    }

    [Fact]
    public void Screen_origin_is_bottom_left_in_world_terms()
    {
        using var d = new HeadlessDriver(s => s.CreateObject("cam", "MainCamera").AddComponent<Camera>());
        var world = d.MainCamera.ScreenToWorld(new Vector2(0, 0));
        Assert.Equal(new Vector3(-6400, -3600, 0), world);
    }

    [Fact]
    public void Content_area_is_letter_boxed_at_the_base_aspect()
    {
        using var d = new HeadlessDriver(s => { }, screen: new Vector2(1600, 720));
        Assert.Equal(new RectF(160, 0, 1280, 720), d.Host.Screen.ContentArea());
    }
}
