/*
 * Plays the closing conversations in a headless driver built from the scenes found in the game's
 * assembly. Start loads a scene, TapUntil carries it forward by tapping, and the tests then check
 * the next scene, the figures left showing or the messages sent. Listen puts Probe components on
 * tagged objects, so that colour changes and cursor commands can be read back from a journal with
 * their frame numbers. The last test calls the colour cycle's step directly, without a scene.
 */
using System.Numerics;
using Brindlewick.Engine;

namespace Brindlewick.Tests.Conversation;

/// <summary>The closing storylines played headless, and the two scenes with frame logic of their own.</summary>
public class EndingSceneTests
{
    private static HeadlessDriver Start(string scene, string[]? settings = null)
    {
        var d = new HeadlessDriver(SceneRegistry.Discover(typeof(SceneFlow).Assembly));
        // Written before the scene is loaded, so that the settings are already there when its
        // controller starts.
        if (settings != null) d.Host.Data.WriteLines(ConfigManager.FileName, settings);
        d.Load(scene).Frames(1);
        return d;
    }

    /// <summary>
    /// The search is by base class and the result is cast, so a scene that carries another kind of
    /// controller fails here with a cast error.
    /// </summary>
    private static T Controller<T>(HeadlessDriver d) where T : GameController_conversation =>
        (T)d.Scene.FindComponent<GameController_conversation>()!;

    /// <summary>Taps once a frame while <paramref name="scene"/> is on, until <paramref name="done"/> holds.</summary>
    internal static bool TapUntil(HeadlessDriver d, string scene, Func<bool> done, int frames = 8000)
    {
        // Looked up once, for the scene that is on now. After a scene change it would be stale,
        // which is why the tap below also checks the scene's name.
        var c = d.Scene.FindComponent<GameController_conversation>();
        return d.RunUntil(() =>
        {
            if (d.Scene.Name == scene && c is { IsEnding: false }) c.EnterDown(Vector3.Zero);
            return done();
        }, frames);
    }

    /// <summary>
    /// Scene names are used exactly as spelt. "Conversatoin_ending1" and "Conversation_ending1" are
    /// two different scenes with different successors, so evening out the spelling would break the
    /// chain.
    /// </summary>
    public static TheoryData<string, string> Chain => new()
    {
        { "Conversation_black1", "Conversation_tea1" },
        { "Conversation_black2", "Conversation_tea2" },
        { "Conversation_black3", "Conversation_tea3" },
        { "Conversation_black4", "Conversation_tea4" },
        { "Conversation_black5", "Conversation_tea5" },
        { "Conversation_tea1", "ChapterEnd1" },
        { "Conversation_tea2", "ChapterEnd2" },
        { "Conversation_tea3", "ChapterEnd3" },
        { "Conversation_tea4", "ChapterEnd4" },
        { "Conversation_tea5", "ChapterEnd5" },
        { "Conversation_dummyDoll", "Conversation_black6" },
        { "Conversation_black6", "Conversatoin_ending1" },
        { "Conversatoin_ending1", "conversation_tea6" },
        { "conversation_tea6", "ChapterEnd6" },
        { "Conversation_ending1", "Conversation_ending2" },
        { "Conversation_ending2", "Conversation_ending3" },
        { "Conversation_ending3", "StaffRoll_true" },
    };

    [Theory]
    [MemberData(nameof(Chain))]
    public void Each_conversation_plays_to_its_end_and_opens_its_next_scene(string scene, string next)
    {
        using var d = Start(scene);
        Assert.Equal(scene, d.Scene.Name);
        // Makes sure the scene really runs from a script before its end is awaited.
        Assert.NotNull(Controller<GameController_conversation_script>(d).script);
        Assert.True(TapUntil(d, scene, () => d.Scene.Name == next));
    }

    [Fact]
    public void The_last_true_ending_part_ends_on_the_second_bust_with_its_mouth_and_eyes()
    {
        using var d = Start("Conversation_ending3");
        var c = Controller<GameController_conversation_script>(d);
        float Alpha(int slot) => c.figure[slot].GetComponent<SpriteRenderer>()!.Colour.A;
        // Only the first bust shows at the start, which proves that the final state comes from the
        // script's events.
        Assert.Equal([1f, 0f, 0f, 0f, 0f, 0f], Enumerable.Range(0, 6).Select(Alpha));
        Assert.True(TapUntil(d, "Conversation_ending3", () => c.IsEnding));
        // Leaves time for the last fades to finish; the rounding below takes up what little may
        // remain of them.
        d.Seconds(0.5f);
        Assert.Equal([0f, 1f, 1f, 0f, 1f, 0f], Enumerable.Range(0, 6).Select(k => MathF.Round(Alpha(k))));
    }

    [Fact]
    public void The_strike_leaves_the_burst_the_master_and_the_three_white_sheets()
    {
        using var d = Start("Conversation_black6");
        var c = Controller<GameController_conversation_script>(d);
        // With every slot hidden at first, whatever shows at the end was brought in by the script.
        Assert.All(c.figure, f => Assert.Equal(0f, f.GetComponent<SpriteRenderer>()!.Colour.A));
        Assert.True(TapUntil(d, "Conversation_black6", () => c.IsEnding));
        d.Seconds(0.5f);
        var shown = Enumerable.Range(0, 13).Where(k => c.figure[k].GetComponent<SpriteRenderer>()!.Colour.A > 0.5f);
        Assert.Equal([7, 8, 10, 11, 12], shown);
    }

    /// <summary>
    /// Call this after the scene is loaded, since each tag must already have an object. Messages
    /// sent earlier are not recorded, and each call replaces the journal of the one before.
    /// </summary>
    private static List<(long Frame, string Target, string Message, object? Arg)> Listen(HeadlessDriver d, params string[] tags)
    {
        var journal = new List<(long Frame, string Target, string Message, object? Arg)>();
        Probe.Journal = journal;
        foreach (var tag in tags) d.Scene.FindWithTag(tag)!.AddComponent<Probe>();
        return journal;
    }

    [Fact]
    public void The_waking_sends_each_colour_to_both_glasses_from_the_second_one_every_three_seconds()
    {
        using var d = Start("Conversatoin_ending1");
        var c = Controller<GameController_conversation_ending1>(d);
        var journal = Listen(d, "GlassWater_conv", "GlassWire_conv");
        // Ten messages are five colour steps, each sent to two glasses. At three seconds a step
        // that takes about 12 seconds, well within 1500 frames.
        Assert.True(d.RunUntil(() => journal.Count == 10, 1500));
        Assert.Equal(Enumerable.Repeat(new[] { "GlassWater", "GlassWire" }, 5).SelectMany(x => x), journal.Select(j => j.Target));
        var sent = journal.Where((_, i) => i % 2 == 0).Select(j => (Rgba)j.Arg!);
        // The index moves on before the first send, so the order is 1, 2, 3, 0, 1 and colour 0
        // comes only after the wrap.
        Assert.Equal([c.bgCol[1], c.bgCol[2], c.bgCol[3], c.bgCol[0], c.bgCol[1]], sent);
        // Water and outline must change on the same frame, or the glass would show two colours for
        // a moment.
        Assert.All(journal.Chunk(2), pair => Assert.Equal(pair[0].Frame, pair[1].Frame));
        var gaps = journal.Where((_, i) => i % 2 == 0).Zip(journal.Where((_, i) => i % 2 == 0).Skip(1), (a, b) => (b.Frame - a.Frame) / 60f);
        // Frames are counted at 60 a second. A gap may run slightly over three seconds, because a
        // step can only fall on a frame, but it may not come early.
        Assert.All(gaps, g => Assert.InRange(g, 3f, 3.05f));
    }

    [Fact]
    public void Closing_the_last_line_runs_the_staff_roll_in_the_same_scene_and_only_its_end_moves_on()
    {
        using var d = Start("Conversatoin_ending1");
        var c = Controller<GameController_conversation_ending1>(d);
        var journal = Listen(d, "Background_sr", "Cursor");
        Assert.True(TapUntil(d, "Conversatoin_ending1", () => c.IsEndConversation));
        Assert.Equal(c.text.Count - 1, c.CurrentLine);
        // Lets the controller act on the end of the conversation, so the messages that start the
        // roll are in the journal before it is read.
        d.Frames(2);
        Assert.Single(journal, j => j.Target == "StaffRollBackground" && j.Message == "SetColor" && (Rgba)j.Arg! == new Rgba(1, 1, 1, 1));
        Assert.Equal("Disappear", journal.Last(j => j.Target == "Cursor").Message);

        // taps are the roll's no longer: the line stays, the scene stays
        for (int i = 0; i < 30; i++) { c.EnterDown(Vector3.Zero); d.Frames(1); }
        Assert.Equal(c.text.Count - 1, c.CurrentLine);
        // The conversation being over is not the same as the scene ending: IsEnding has to wait
        // for the roll.
        Assert.False(c.IsEnding);
        Assert.False(c.Staffroll!.IsEnd);

        Assert.True(d.RunUntil(() => c.Staffroll.IsEnd, 4000));
        // The controller notices the finished roll in its own update, so it gets one more frame
        // before IsEnding is checked.
        d.Frames(1);
        Assert.True(c.IsEnding);
        Assert.Equal("conversation_tea6", c.NextSceneName);
        Assert.True(d.RunUntil(() => d.Scene.Name == "conversation_tea6", 600));
    }

    [Fact]
    public void In_auto_mode_the_staff_roll_follows_the_last_line_without_a_tap()
    {
        using var d = Start("Conversatoin_ending1", ["10", "10", "2", "True"]);
        var c = Controller<GameController_conversation_ending1>(d);
        // No tap is sent in this test, so the lines must move on by themselves; hence the much
        // larger limit of 20000 frames.
        Assert.True(d.RunUntil(() => c.IsEndConversation, 20000));
        d.Frames(1);
        Assert.Equal(c.text.Count - 1, c.CurrentLine);
        Assert.False(c.IsEnding);
    }

    [Fact]
    public void The_remembered_thoughts_cycle_only_the_glass_water()
    {
        using var d = Start("Conversation_ending2");
        var c = Controller<Conversation_ending2>(d);
        // The outline is listened to as well, so that a colour sent to it by mistake would appear
        // in the journal and fail the test.
        var journal = Listen(d, "GlassWater_conv", "GlassWire_conv");
        Assert.True(d.RunUntil(() => journal.Count == 4, 1500));
        // One more second would catch a late message to the outline, such as one sent just after
        // the fourth colour.
        d.Seconds(1);
        Assert.All(journal, j => Assert.Equal("GlassWater", j.Target));
        Assert.Equal([c.bgCol[1], c.bgCol[2], c.bgCol[3], c.bgCol[0]], journal.Take(4).Select(j => (Rgba)j.Arg!));
    }

    [Theory]
    [InlineData(0, new[] { -1, -1, -1 })]
    [InlineData(1, new[] { 0, 0, 0 })]
    [InlineData(3, new[] { 1, 2, 0, 1 })]
    public void The_colour_cycle_moves_on_before_it_sends(int palette, int[] sent)
    {
        // With no rest left, the very first call is already due to step, whatever the frame's
        // length.
        float rest = 0;
        int current = 0;
        var steps = new List<int>();
        // a step on the first frame, then one each time three seconds have passed; time past a step is dropped
        for (int frame = 0; steps.Count < sent.Length; frame++)
        {
            // The time left is kept from before the call, as Step changes it. After the first step
            // it is 3, and frames of 0.5 bring it to zero on the sixth, so a step is expected
            // every six frames.
            float before = rest;
            int k = ColourCycle.Step(ref rest, ref current, palette, 3f, frame == 0 ? 0.016f : 0.5f);
            // A frame that is not due must return -1. With an empty palette a due step returns -1
            // too, which is why steps are recognised by the time and not by the result.
            if (before - (frame == 0 ? 0.016f : 0.5f) <= 0) steps.Add(k);
            else Assert.Equal(-1, k);
        }
        Assert.Equal(sent, steps);
        // The loop stops right after a step, so the rest must be the full 3. The first frame
        // overshoots by 0.016, and carrying that over would make it 2.984.
        Assert.Equal(3f, rest);
    }
}
