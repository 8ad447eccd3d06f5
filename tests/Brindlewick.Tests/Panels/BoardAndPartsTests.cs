/*
 * Drives single panel parts on small fixtures and checks their visible state. One builds a scene
 * with one object tagged Part, adds the part last, runs a frame and hands back driver and part;
 * Board uses it for an achievement board with round measures. The door and the parameter pop-up
 * build their own scenes, because they need an early message or child texts. Tests then call
 * Appear, MouseOn, Off and the like, let frames pass and read position, colour, collider or text.
 * The receiver of the driver must dispose it.
 */
using System.Numerics;
using Brindlewick.Engine;

namespace Brindlewick.Tests.Panels;

/// <summary>The achievement board's hit test and marks, the door, the balloon, the arrows, the tabs and the pop-ups.</summary>
public class BoardAndPartsTests
{
    /// <summary>
    /// Renderer, collider and sound source go on before the part, so they exist when it looks for
    /// them. The more action can alter the object first, and setup fills the part's fields before
    /// the frame that starts it.
    /// </summary>
    private static (HeadlessDriver, T) One<T>(Action<GameObject>? more = null, Action<T>? setup = null) where T : Component, new()
    {
        var d = new HeadlessDriver(scene =>
        {
            var go = scene.CreateObject("Part", "Part");
            go.AddComponent<SpriteRenderer>(s => s.Picture = new Picture(4, 4));
            go.AddComponent<BoxCollider>(b => b.Size = Vector2.One);
            go.AddComponent<AudioSource>();
            more?.Invoke(go);
            go.AddComponent<T>(c => setup?.Invoke(c));
        });
        d.Frames(1);
        return (d, d.Scene.FindWithTag("Part")!.GetComponent<T>()!);
    }

    /// <summary>A 10 by 5 board, 10000 by 6400 units, with cells of 1000 by 1000.</summary>
    private static (HeadlessDriver, AchievementBG) Board() => One<AchievementBG>(go => go.Transform.LocalScale = new Vector3(10000, 6400, 1), a =>
    {
        a.width = 10;
        a.height = 5;
        a.xPad = 0;
        a.yPad = 700;
        a.appY = 0;
        a.disappY = 0;
    });

    /// <summary>
    /// With the left edge at -5000 and the grid's upper edge at 2960, the point (-1500, 900) falls
    /// in column 3 of row 2, hence 23. Quest 57 lies past the 50 grid cells, in the separate row
    /// below, which does not reach as far left as -3100.
    /// </summary>
    [Theory]
    [InlineData(-4500, 2900, 0)]
    [InlineData(-1500, 900, 23)]
    [InlineData(4999, -2030, 49)]
    [InlineData(-5100, 2000, -1)]
    [InlineData(0, 3000, -1)]
    [InlineData(-2500, -2770, 57)]
    [InlineData(-3100, -2770, -1)]
    [InlineData(-2500, -4800, -1)]
    public void A_pointer_hits_the_cell_drawn_under_it(float x, float y, int quest)
    {
        var (d, board) = Board();
        using var _ = d;
        Assert.Equal(quest, board.getSelectedQuest(new Vector3(x, y, 0)));
    }

    [Fact]
    public void The_hit_rows_start_where_the_cells_are_drawn()
    {
        var (d, board) = Board();
        using var _ = d;
        // Half the height of 6400, less 240, puts the upper edge of the first row at 2960; the
        // probes 5 units to either side pin it down.
        float top = 3200 - 240;
        Assert.Equal(0, board.getSelectedQuest(new Vector3(-4500, top - 5, 0)));
        Assert.Equal(-1, board.getSelectedQuest(new Vector3(-4500, top + 5, 0)));
    }

    [Fact]
    public void Without_its_controller_every_quest_shows_an_open_cell()
    {
        var (d, board) = Board();
        using var _ = d;
        // No controller: every quest counts as open, so the board shows 50 cells and 24 in its second row.
        board.notCleared_prehab = new Template("Cell", "Untagged", go => go.AddComponent<SpriteRenderer>());
        board.Appear();
        Assert.Equal(50, board.NotClearedCells.Count);
        Assert.Equal(24, board.SecondRowCells.Count);
    }

    [Fact]
    public void A_door_told_before_its_start_that_a_talk_is_due_starts_lit_and_off_stops_picking()
    {
        var d = new HeadlessDriver(scene =>
        {
            var go = scene.CreateObject("Door", "Door_gh");
            go.AddComponent<SpriteRenderer>(s => s.Picture = new Picture(4, 4));
            go.AddComponent<BoxCollider>();
            go.AddComponent<AudioSource>();
            // A speed of 100 completes the colour change within the few frames run, so the 0.5
            // green of onCol can be read as the settled value.
            go.AddComponent<Door>(door => { door.isUseSprite = true; door.onCol = new Rgba(1, 0.5f, 0, 1); door.colorChangeSpeed = 100; });
            // Sent while the scene is still being built, so the door has to hold on to the message
            // until its first frame.
            go.SendMessage("CanSelect");
        });
        using var _ = d;
        d.Frames(3);
        var door = d.Scene.FindWithTag("Door_gh")!.GetComponent<Door>()!;
        Assert.True(door.IsCanSelect);
        Assert.Equal(0.5f, door.GetComponent<SpriteRenderer>()!.Colour.G, 2);
        door.Off();
        Assert.False(door.GetComponent<BoxCollider>()!.Enabled);
        // The talk is still due after Off, so On must bring back the lit colour along with the
        // collider.
        door.On();
        d.Frames(3);
        Assert.True(door.GetComponent<BoxCollider>()!.Enabled);
        Assert.Equal(0.5f, door.GetComponent<SpriteRenderer>()!.Colour.G, 2);
    }

    [Fact]
    public void The_balloon_slides_once_per_appearance_with_one_sound()
    {
        var (d, balloon) = One<Balloon>(setup: b => { b.appX = 0; b.appSE = new AudioClip("slide", new float[10]); });
        using var _ = d;
        Assert.Equal(-5000, balloon.Transform.Position.X);
        balloon.Appear();
        // The second call must neither restart the slide nor play the sound again.
        balloon.Appear();
        Assert.Single(d.Platform.Sounds.Played);
        d.Seconds(3f);
        Assert.Equal(0, balloon.Transform.Position.X, 0);
    }

    [Fact]
    public void An_arrow_stops_its_own_frame_step_once_settled()
    {
        var (d, arrow) = One<Tutorial>(setup: t => { t.initColor = new Rgba(1, 1, 1, 0); t.colorChangeSpeed = 10; });
        using var _ = d;
        arrow.Appear();
        d.Seconds(2f);
        Assert.False(arrow.Enabled);
        Assert.Equal(1f, arrow.GetComponent<SpriteRenderer>()!.Colour.A);
        // Fading out needs frames again, so Disappear has to switch the component back on or the
        // arrow would stay visible.
        arrow.Disappear();
        Assert.True(arrow.Enabled);
    }

    [Fact]
    public void A_closed_tab_peeks_out_under_the_pointer_and_off_dims_it()
    {
        var (d, tab) = One<MenuSave>(setup: m => { m.isUseSprite = true; m.posChangeSpeed = 100; m.colorChangeSpeed = 100; });
        using var _ = d;
        // MouseOn has two outcomes: a closed tab comes out only to 4800, while an opened one
        // stands at 4145.
        tab.MouseOn();
        d.Frames(2);
        Assert.Equal(4800, tab.Transform.Position.X, 0);
        tab.Appear();
        tab.MouseOn();
        d.Frames(2);
        Assert.Equal(4145, tab.Transform.Position.X, 0);
        tab.Off();
        d.Frames(2);
        Assert.False(tab.GetComponent<BoxCollider>()!.Enabled);
        Assert.Equal(100f / 255f, tab.GetComponent<SpriteRenderer>()!.Colour.A, 2);
    }

    [Fact]
    public void The_parameter_pop_up_writes_its_level_and_right_aligned_values()
    {
        var d = new HeadlessDriver(scene =>
        {
            var go = scene.CreateObject("Pop-up", "Part");
            go.AddComponent<SpriteRenderer>(s => s.Picture = new Picture(4, 4));
            var low = scene.CreateObject("Value", "Untagged", go);
            low.AddComponent<WorldText>();
            var high = scene.CreateObject("Level", "Untagged", go);
            high.Transform.LocalPosition = new Vector3(0, 100, 0);
            high.AddComponent<WorldText>();
            go.AddComponent<parameter>(p => p.isUseSprite = true);
        });
        using var _ = d;
        d.Frames(1);
        var pop = d.Scene.FindWithTag("Part")!.GetComponent<parameter>()!;
        pop.UpdateParam(new[] { 12, 7, 100 });
        Assert.Equal("Lv 12", pop.LevelText);
        Assert.Equal("Water 7 / 100", pop.ParamText);
        // Two numbers are too few for level, water and capacity, so the call must leave the old
        // text alone.
        pop.UpdateParam(new[] { 1, 2 });
        Assert.Equal("Lv 12", pop.LevelText);
        pop.MouseOn(new[] { 1, 2, 3 });
        Assert.True(pop.IsApp);
        d.Seconds(3f);
        Assert.Equal(1f, pop.GetComponent<SpriteRenderer>()!.Colour.A);
    }
}
