/*
 * Runs small scenes through HeadlessDriver and reads the draw commands of the last frame from its
 * platform. World supplies the camera, Sprite and GuiProbe supply things to draw, and d.Frames
 * steps the scene, so a change made between two calls must show in the next recorded frame. The
 * tests cover what may be kept from frame to frame, the draw order, and what is left out for lying
 * off the screen. Positions in the scene are in units, ten to a base pixel, so the 1280 × 720
 * screen reaches 6400 units to each side of the middle and 3600 up and down.
 */
using System.Numerics;
using Brindlewick.Engine;

namespace Brindlewick.Tests.Engine;

/// <summary>The frame's draw list: commands reused from frame to frame, and nothing drawn that cannot show.</summary>
public class DrawListTests
{
    private static readonly Picture Dot = new Canvas(8, 8, "dot").FillCircle(4, 4, 3, Rgba.White).Target;

    private static HeadlessDriver World(Action<Scene> add) => new(s =>
    {
        s.CreateObject("cam", "MainCamera").AddComponent<Camera>();
        add(s);
    });

    /// <summary>
    /// The position is the sprite's centre, and the default size of 1000 units is 100 pixels on the
    /// screen.
    /// </summary>
    private static GameObject Sprite(Scene s, string name, Vector3 at, float size = 1000)
    {
        var go = s.CreateObject(name);
        go.Transform.LocalPosition = at;
        go.AddComponent<SpriteRenderer>(r => { r.Picture = Dot; r.Size = new Vector2(size, size); });
        return go;
    }

    /// <summary>
    /// Turns a command into text, so that two frames compare by content and not by whether they
    /// hold the same command objects. Only these fields are compared; a mesh's corners, for one,
    /// are not.
    /// </summary>
    private static string Describe(DrawCommand c) => $"{c.Kind} {c.Source?.Name} {c.Position} {c.Size} {c.Colour} {c.Text}";

    [Fact]
    public void A_frame_drawn_again_without_change_gives_the_same_commands()
    {
        using var d = World(s =>
        {
            Sprite(s, "a", new Vector3(-2000, 0, 5));
            Sprite(s, "b", new Vector3(2000, 500, 1));
            s.CreateObject("label").AddComponent<GuiProbe>();
        });
        d.Frames(2);
        var first = d.Platform.LastFrame.Select(Describe).ToList();
        d.Frames(1);
        Assert.Equal(first, d.Platform.LastFrame.Select(Describe).ToList());
        // The sprite with the larger z comes first, so a at 5 is before b at 1. The label comes
        // last and twice, once for its box and once for its text.
        Assert.Equal(new[] { "a", "b", "label", "label" }, d.Platform.LastFrame.Select(c => c.Source!.Name));
    }

    [Fact]
    public void A_recorded_frame_is_not_changed_by_the_frames_after_it()
    {
        GameObject? moving = null;
        using var d = World(s => moving = Sprite(s, "moving", Vector3.Zero));
        d.Frames(1);
        var recorded = d.Platform.LastFrame.Single();
        // Position is a Vector2, so this is a copy that stays as it was even if the command were
        // written over by the next frame.
        var at = recorded.Position;
        moving!.Transform.LocalPosition = new Vector3(1500, 0, 0);
        d.Frames(1);
        Assert.Equal(at, recorded.Position);
        Assert.NotEqual(at, d.Platform.LastFrame.Single().Position);
    }

    [Fact]
    public void A_sprite_and_a_label_on_a_moved_parent_are_drawn_where_the_parent_is_now()
    {
        GameObject? parent = null;
        using var d = World(s =>
        {
            parent = s.CreateObject("parent");
            // The parent still stands at the origin, so the child and the label start out where
            // they would without it.
            Sprite(s, "child", new Vector3(100, 0, 0)).SetParent(parent);
            var label = s.CreateObject("label");
            label.SetParent(parent);
            label.AddComponent<WorldText>(t => t.Text = "a");
        });
        d.Frames(1);
        var before = d.Platform.LastFrame.Select(c => c.Position).ToList();
        parent!.Transform.LocalPosition = new Vector3(500, 0, 0);
        d.Frames(1);
        var after = d.Platform.LastFrame.Select(c => c.Position).ToList();
        Assert.Equal(2, after.Count);
        // Moving the parent 500 units must move both commands 50 pixels to the right, to three
        // decimals.
        Assert.All(after.Zip(before), p => Assert.Equal(p.Second.X + 500 / Screen.UnitsPerBasePixel, p.First.X, 3));
    }

    /// <summary>
    /// Names in the order they are drawn, larger z first. Only a hangs on the parent, so switching
    /// the parent off leaves b.
    /// </summary>
    public static TheoryData<string, string[]> DrawnChanges => new()
    {
        { "nothing", new[] { "a", "b" } },
        { "hidden", new[] { "a" } },
        { "disabled", new[] { "a" } },
        { "deactivated", new[] { "a" } },
        { "parent deactivated", new[] { "b" } },
        { "moved to the menu layer", new[] { "a" } },
        { "destroyed", new[] { "a" } },
        { "one added", new[] { "a", "b", "c" } },
        { "drawn in front", new[] { "b", "a" } },
    };

    /// <summary>The draw order keeps last frame's renderers while nothing that chooses them changed: each change must show the very next frame.</summary>
    [Theory]
    [MemberData(nameof(DrawnChanges))]
    public void What_changes_which_renderers_are_drawn_shows_the_next_frame(string change, string[] drawn)
    {
        GameObject? a = null, b = null, parent = null;
        using var d = World(s =>
        {
            parent = s.CreateObject("parent");
            a = Sprite(s, "a", new Vector3(-1000, 0, 5));
            a.SetParent(parent);
            b = Sprite(s, "b", new Vector3(1000, 0, 4));
        });
        // Several unchanged frames first, so that a kept draw order is in use when the change
        // comes.
        d.Frames(3);
        var sprite = b!.GetComponent<SpriteRenderer>()!;
        switch (change)
        {
            case "hidden": sprite.Visible = false; break;
            case "disabled": sprite.Enabled = false; break;
            case "deactivated": b.SetActive(false); break;
            case "parent deactivated": parent!.SetActive(false); break;
            case "moved to the menu layer": b.Layer = GameObject.MenuLayer; break;
            case "destroyed": d.Scene.Destroy(b); break;
            case "one added": Sprite(d.Scene, "c", new Vector3(0, 500, 3)); break;
            // From z 4 to 6, past a at 5, so b now comes first in the list.
            case "drawn in front": b.Transform.LocalPosition = new Vector3(1000, 0, 6); break;
        }
        d.Frames(1);
        Assert.Equal(drawn, d.Platform.LastFrame.Select(c => c.Source!.Name));
    }

    [Fact]
    public void A_mesh_seen_by_two_cameras_keeps_each_cameras_corners()
    {
        using var d = new HeadlessDriver(s =>
        {
            s.CreateObject("cam", "MainCamera").AddComponent<Camera>();
            var second = s.CreateObject("cam2");
            second.Transform.LocalPosition = new Vector3(2000, 0, 0);
            // The greater depth puts this camera's commands after the first one's, which the
            // indexes below rely on.
            second.AddComponent<Camera>(c => c.Depth = 1);
            s.CreateObject("quad").AddComponent<MeshRenderer>(m => m.SetQuad(new Vector2(1000, 1000), Rgba.White));
        });
        d.Frames(1);
        var meshes = d.Platform.LastFrame.Where(c => c.Kind == DrawKind.Mesh).ToList();
        Assert.Equal(2, meshes.Count);
        // The cameras stand 2000 units apart, so the same corner lies 200 pixels further left for
        // the second. Corners shared between the two commands would give a difference of 0.
        Assert.Equal(200f, meshes[0].Vertices![0].X - meshes[1].Vertices![0].X, 3);
    }

    /// <summary>
    /// The sprite reaches 500 units from its centre. At x 6600 its left edge is at 6100, inside the
    /// edge at 6400; at 7300 it is at 6800, outside. At y -4400 its top is at -3900, below the
    /// bottom at -3600.
    /// </summary>
    [Theory]
    [InlineData(0, 0, true)]          // in the middle
    [InlineData(6600, 0, true)]       // straddling the right edge
    [InlineData(6500 + 800, 0, false)] // wholly beyond the right edge
    [InlineData(0, -4400, false)]     // wholly below the bottom
    [InlineData(-20000, 0, false)]    // parked far off to the left
    public void A_sprite_is_drawn_only_when_some_of_it_can_show(float x, float y, bool drawn)
    {
        using var d = World(s => Sprite(s, "s", new Vector3(x, y, 0)));
        d.Frames(1);
        Assert.Equal(drawn, d.Platform.LastFrame.Any(c => c.Source?.Name == "s"));
    }

    /// <summary>
    /// Half the height is 50 pixels, so unturned at 60 above the edge it misses by 10. At 45
    /// degrees it reaches (500 + 50) × 0.707, about 389 pixels down, and at 90 degrees 500.
    /// </summary>
    [Theory]
    [InlineData(0, 60, false)]  // unturned, its lower edge 10 pixels above the screen (its circle would reach in)
    [InlineData(0, 40, true)]   // unturned, its lower edge 10 pixels into the screen
    [InlineData(45, 60, true)]  // turned, a corner swings into the screen
    [InlineData(90, 60, true)]  // turned upright, its long side reaches down into the screen
    public void A_wide_sprite_above_the_screen_is_drawn_only_when_some_of_it_reaches_in(float turn, float abovePx, bool drawn)
    {
        // 1000 by 100 pixels, its centre the given number of pixels above the screen's top edge.
        using var d = World(s =>
        {
            var go = s.CreateObject("wide");
            go.Transform.LocalPosition = new Vector3(0, 3600 + abovePx * 10, 0);
            go.Transform.LocalRotation = turn;
            go.AddComponent<SpriteRenderer>(r => { r.Picture = Dot; r.Size = new Vector2(10000, 1000); });
        });
        d.Frames(1);
        Assert.Equal(drawn, d.Platform.LastFrame.Any(c => c.Source?.Name == "wide"));
    }

    /// <summary>
    /// The label is 100 wide: from -500 it ends at -400, left of the screen, and 1290 starts past
    /// the right edge at 1280.
    /// </summary>
    [Theory]
    [InlineData(10, true)]
    [InlineData(-500, false)]
    [InlineData(1290, false)]
    public void A_gui_label_is_drawn_only_when_it_lies_on_the_screen(float x, bool drawn)
    {
        using var d = World(s => s.CreateObject("label").AddComponent<GuiProbe>(g => g.X = x));
        d.Frames(1);
        Assert.Equal(drawn, d.Platform.LastFrame.Any(c => c.Kind == DrawKind.GuiText));
    }

    /// <summary>
    /// Draws a box and a label in the same rectangle, so one probe on the screen gives two
    /// commands. X is set while the component is added, before the first frame is drawn.
    /// </summary>
    public sealed class GuiProbe : Component
    {
        public float X = 10;

        public override void onDrawGui()
        {
            Gui.Box(new RectF(X, 10, 100, 30), Rgba.Black);
            Gui.Label(new RectF(X, 10, 100, 30), "hello", new TextStyle { FontSize = 20 });
        }
    }
}
