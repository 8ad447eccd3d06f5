/*
 * Tests small components one at a time, in a bare scene that Room builds with just the objects the
 * test adds; the splitting of digits and the camera size need no scene. Messages are sent by name,
 * time is moved on with Frames and Seconds, and then position, colour or removal is read back.
 * Many expected values are points on a component's timeline, so a changed duration there means
 * changed waits here.
 */
using System.Numerics;
using Brindlewick.Engine;

namespace Brindlewick.Tests.Framework;

public class SmallComponentTests
{
    /// <summary>
    /// Zero must give one digit, not an empty list, and a zero inside a number must stay: 407 gives
    /// 7, 0, 4. The largest int covers the full ten digits.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 0 })]
    [InlineData(7, new[] { 7 })]
    [InlineData(10, new[] { 0, 1 })]
    [InlineData(407, new[] { 7, 0, 4 })]
    [InlineData(int.MaxValue, new[] { 7, 4, 6, 3, 8, 4, 7, 4, 1, 2 })]
    public void setNumArray_gives_the_digits_least_significant_first(int num, int[] digits)
    {
        // The list starts with an item to show that the digits are appended and what was there
        // stays.
        var list = new List<object> { "kept" };
        Digits.String.setNumArray(list, num);
        Assert.Equal(new object[] { "kept" }.Concat(digits.Cast<object>()), list);
    }

    private static HeadlessDriver Room(Action<Scene> build) => new HeadlessDriver(build);

    [Fact]
    public void A_digit_waits_fades_in_holds_fades_out_and_removes_itself()
    {
        GameObject? digit = null, idle = null;
        using var d = Room(s =>
        {
            digit = s.CreateObject("Digit");
            digit.Transform.LocalPosition = new Vector3(100, 200, -5);
            digit.AddComponent<SpriteRenderer>(r => r.Picture = ExitArt.Square);
            digit.AddComponent<Digits.String>();
            idle = s.CreateObject("Idle");
            idle.AddComponent<SpriteRenderer>(r => r.Picture = ExitArt.Square);
            idle.AddComponent<Digits.String>();
        });
        d.Frames(1);
        var sprite = digit!.GetComponent<SpriteRenderer>()!;
        Assert.Equal(Rgba.White.WithAlpha(0), sprite.Colour);
        digit.SendMessage("SetWaitDur", 0.5f);
        digit.SendMessage("SetX", 50f);
        // SetX moves the digit in y as well: with 50 it goes from (100, 200) to (950, 600), while
        // z stays -5.
        Assert.Equal(new Vector3(950, 600, -5), digit.Position);
        // The wait of 0.5 s and 0.15 s of fading bring the alpha to about a half. At 1.25 s in all
        // it is full, and by 2.05 s the digit is gone.
        d.Seconds(0.5f + 0.15f);
        Assert.InRange(sprite.Colour.A, 0.4f, 0.6f);
        d.Seconds(0.6f);
        Assert.Equal(1f, sprite.Colour.A);
        d.Seconds(0.8f);
        Assert.True(digit.IsDestroyed);
        // Without a wait it never starts and never goes.
        d.Seconds(3);
        // The idle digit was sent no SetWaitDur, which is what starts the other one.
        Assert.False(idle!.IsDestroyed);
        Assert.Equal(0f, idle.GetComponent<SpriteRenderer>()!.Colour.A);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(2, 3)]
    public void A_sparkle_shower_makes_one_element_more_than_its_count_then_removes_itself(int elemNum, int made)
    {
        // Counted as the template builds each element, so those that have already removed
        // themselves are included.
        var count = 0;
        var template = new Template("Elem", "Elem", go => { count++; go.AddComponent<HelperEffectElem>(); });
        using var d = Room(s => s.CreateObject("Shower").AddComponent<HelperEffect>(h => { h.elemNum = elemNum; h.startDur = 0.2f; h.effectElem_prehab = template; }));
        // Just past startDur, 0.2 s, when the first element is out and the next is not.
        d.Seconds(0.21f);
        Assert.Equal(1, count);
        var elem = d.Scene.FindWithTag("Elem")!;
        Assert.Equal(4100f, elem.Position.Y);
        d.Seconds(2);
        Assert.Equal(made, count);
        Assert.Null(d.Scene.FindByName("Shower"));
    }

    [Fact]
    public void A_falling_sparkle_falls_to_its_end_in_its_life_and_fades_over_the_last_part()
    {
        GameObject? go = null;
        using var d = Room(s =>
        {
            go = s.CreateObject("Elem");
            go.AddComponent<SpriteRenderer>(r => r.Picture = ExitArt.Square);
            go.AddComponent<HelperEffectElem>(e => e.color = new Rgba(1, 0.5f, 0, 1));
        });
        d.Frames(1);
        go!.SendMessage("SetPosition", new Vector3(10, 4100, -400));
        d.Seconds(0.5f);
        // Half a second takes it from 4100 down 1850 to 2250; at that even speed it would reach
        // 400 after one second.
        Assert.Equal(2250f, go.Position.Y, 0);
        Assert.Equal(new Rgba(1, 0.5f, 0, 1), go.GetComponent<SpriteRenderer>()!.Colour);
        // Now 0.85 s into the fall, with the alpha at a half; 0.2 s more takes it past one second
        // and it must be gone.
        d.Seconds(0.35f);
        Assert.Equal(0.5f, go.GetComponent<SpriteRenderer>()!.Colour.A, 1);
        d.Seconds(0.2f);
        Assert.True(go.IsDestroyed);
    }

    /// <summary>
    /// The size is half the visible height, and a half width of 6400 (3600 × 16/9) must fit. At 4:3
    /// that needs 6400 × 3/4 = 4800, and at 720 by 1280 it needs 6400 × 1280/720 = 11377.78.
    /// Windows wider than 16:9 stay at 3600.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 3600)]
    [InlineData(2560, 1280, 3600)]     // 2:1 shows more at the sides
    [InlineData(1024, 768, 4800)]      // 4:3: the whole width just fits
    [InlineData(720, 1280, 11377.78)]
    public void The_fitted_camera_keeps_the_whole_base_screen_in_view(float w, float h, double size) =>
        Assert.Equal(size, CameraAspectFix.OrthographicSizeFor(w, h), 1);

    [Fact]
    public void The_on_screen_log_ignores_empty_lines_and_keeps_the_latest()
    {
        LogDraw? log = null;
        using var d = Room(s => log = s.CreateObject("Log").AddComponent<LogDraw>());
        log!.OnLogMessage("", "", "Log");
        log.OnLogMessage(null, "", "Log");
        Assert.Equal("", log.Text);
        for (var i = 0; i < LogDraw.MaxLines + 5; i++) d.Host.Log.Write("line " + i, "Test");
        var lines = log.Text.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal(LogDraw.MaxLines, lines.Length);
        Assert.Equal($"line {LogDraw.MaxLines + 4} / Test", lines[^1]);
    }

    [Fact]
    public void English_layout_components_act_once_in_English_and_switch_off()
    {
        Picture english = new(2, 2, "en");
        GameObject? moved = null, swapped = null;
        using var d = Room(s =>
        {
            moved = s.CreateObject("Moved");
            moved.AddComponent<SetPosition>(p => p.position = new Vector3(5, 6, 7));
            swapped = s.CreateObject("Swapped");
            swapped.AddComponent<SpriteRenderer>();
            swapped.AddComponent<ChangeSprite>(c => c.sprite_English = english);
        });
        d.Frames(1);
        // The rest of the test holds only in English, so another language fails here first.
        Assert.Equal(GameController.languageID.LANGID_EN, GameController.Language);
        Assert.Equal(new Vector3(5, 6, 7), moved!.Position);
        Assert.Same(english, swapped!.GetComponent<SpriteRenderer>()!.Picture);
        Assert.False(moved.GetComponent<SetPosition>()!.Enabled);
        Assert.False(swapped.GetComponent<ChangeSprite>()!.Enabled);
    }

    [Fact]
    public void Texture_coordinates_by_side_keep_the_picture_upright()
    {
        GameObject? go = null;
        using var d = Room(s =>
        {
            go = s.CreateObject("Quad");
            go.AddComponent<MeshRenderer>(m => m.SetQuad(new Vector2(10, 10), Rgba.White));
            go.AddComponent<SetUV>();
        });
        d.Frames(1);
        // Corners bottom-left, bottom-right, top-right, top-left; the renderer counts v from the top.
        Assert.Equal(new[] { new Vector2(0, 1), new Vector2(1, 1), new Vector2(1, 0), new Vector2(0, 0) }, go!.GetComponent<MeshRenderer>()!.Uvs);
    }
}
