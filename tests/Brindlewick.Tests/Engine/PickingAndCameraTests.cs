/*
 * Checks how a point on the 1280 × 720 base screen finds the object under it, and how that screen
 * is laid into windows of other shapes. The picking tests build a scene through World, which puts
 * a main and a menu camera beside the boxes a test adds, and then ask Picker by screen position.
 * The window tests set the pointer and button on the driver's platform and play a frame before
 * reading Host.Input.
 */
using System.Numerics;
using Brindlewick.Engine;

namespace Brindlewick.Tests.Engine;

public class PickingAndCameraTests
{
    /// <summary>
    /// A base pixel is ten world units, so the default size gives a box of 100 × 100 pixels around
    /// pos.
    /// </summary>
    private static GameObject Box(Scene s, string name, Vector3 pos, int layer = 0, float size = 1000)
    {
        var go = s.CreateObject(name, name);
        go.Layer = layer;
        go.Transform.LocalPosition = pos;
        go.AddComponent<BoxCollider>(b => b.Size = new Vector2(size, size));
        return go;
    }

    /// <summary>
    /// The cameras are caught in locals while the scene callback runs. The menu camera stands at x
    /// = 50000, far outside the main camera's 12800-wide view, and takes in the menu layer alone.
    /// The caller disposes of the driver.
    /// </summary>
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
            // Made before the nearer box, so taking the first collider met would give the wrong
            // name.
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
            // Straight ahead of the menu camera, so the same screen point meets the tree through
            // one camera and the button through the other.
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
            // Nearer than the tree, 10 from the camera against 15. It stops the pick without being
            // given back itself, so the result is null.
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
            // Unturned the plank spans x 0..2000 and y -100..100; the quarter turn swaps the two.
            // Probing at 1500 tests the centre too, as a plank centred on the origin would end at
            // 1000.
            go.GetComponent<BoxCollider>()!.Center = new Vector2(1000, 0);
            go.Transform.LocalRotation = 90; // now reaches from the origin up to y = 2000
        });
        using var _d = d;
        Assert.NotNull(Picker.Raycast(main, main.WorldToScreen(new Vector3(0, 1500, 0))));
        Assert.Null(Picker.Raycast(main, main.WorldToScreen(new Vector3(1500, 0, 0))));
    }

    /// <summary>
    /// The scale is the smaller of w / 1280 and h / 720, and the rest is halved into two bars. 720
    /// × 1280 gives 0.5625: a picture 405 high and bars of (1280 - 405) / 2 = 437.5, unrounded.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 0, 0, 1280, 720)]
    [InlineData(1920, 1080, 0, 0, 1920, 1080)]
    [InlineData(640, 360, 0, 0, 640, 360)]
    [InlineData(2560, 720, 640, 0, 1280, 720)]   // wider: bars at the sides
    [InlineData(1280, 1024, 0, 152, 1280, 720)]  // taller: bars above and below
    [InlineData(720, 1280, 0, 437.5f, 720, 405)]
    public void Every_window_shape_shows_the_whole_base_screen_letter_boxed(int w, int h, float x, float y, float vw, float vh)
    {
        using var d = new HeadlessDriver(s => s.CreateObject("cam", "MainCamera").AddComponent<Camera>(), screen: new Vector2(w, h));
        var cam = d.MainCamera;
        cam.OrthographicSize = d.Host.Screen.FittedOrthographicSize();
        d.Frames(1);
        Assert.Equal(new RectF(x, y, vw, vh), d.Platform.LastViewport);
        Assert.Equal(new RectF(-6400, -3600, 12800, 7200), cam.VisibleWorld);
        Assert.Equal(new RectF(0, 0, 1280, 720), d.Host.Screen.ContentArea());

        // The window's centre is the base screen's centre; its corners map onto the base screen's corners.
        d.Platform.SetPointer(new Vector2(w / 2f, h / 2f));
        d.Frames(1);
        Assert.Equal(Vector3.Zero, cam.ScreenToWorld(d.Host.Input.PointerPosition!.Value));
        // One window pixel in from the lower left corner. Pointer Y counts up from the bottom, so
        // both coordinates come out small: about 1.78 base pixels in the 720-wide window, with one
        // per cent left for rounding.
        d.Platform.SetPointer(new Vector2(x + 1, y + vh - 1));
        d.Frames(1);
        Assert.InRange(d.Host.Input.PointerPosition!.Value.X, 0, 1280 / vw * 1.01f);
        Assert.InRange(d.Host.Input.PointerPosition!.Value.Y, 0, 720 / vh * 1.01f);

        // Over a bar there is no pointer, and a press there reaches nothing.
        if (x > 0 || y > 0)
        {
            // One offset is zero, so this lies in the left or the upper bar: (320, 0) or (0, 76).
            d.Platform.SetPointer(new Vector2(x / 2f, y / 2f));
            d.Platform.SetButton(true);
            d.Frames(1);
            Assert.Null(d.Host.Input.PointerPosition);
            Assert.Equal(0, d.Host.Input.TouchCount);
            // The release is played as well: a press ignored over a bar must not become a touch
            // when it ends.
            d.Platform.SetButton(false);
            d.Frames(1);
            Assert.Equal(0, d.Host.Input.TouchCount);
        }
    }

    [Fact]
    public void Screen_origin_is_bottom_left_in_world_terms()
    {
        using var d = new HeadlessDriver(s => s.CreateObject("cam", "MainCamera").AddComponent<Camera>());
        var world = d.MainCamera.ScreenToWorld(new Vector2(0, 0));
        Assert.Equal(new Vector3(-6400, -3600, 0), world);
    }

}
