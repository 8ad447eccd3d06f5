/*
 * Plays the true-ending roll in a small made-up scene and records when pictures are told to fade
 * and when the scene changes. Roll builds that scene with its start and duration tables, which a
 * test can alter before the controller gets them, and an empty ChapterEnd_fin to move on to. Play
 * waits for picture 0, takes that frame as time zero and then polls the controller's IsStarted and
 * IsEnded flags frame by frame. Results are therefore exact only to a frame, and the ranges allow
 * for one step more.
 */
using Brindlewick.Engine;

namespace Brindlewick.Tests.Frontend;

/// <summary>The true-ending staff roll's timing, in fixed steps of 0.1 s with a unit of 1 s.</summary>
public class StaffRollTrueTests
{
    private const float Step = 0.1f;

    /// <summary>A roll of the given number of pictures; picture i starts at unit i / 10 and stays one unit, except those given.</summary>
    private static HeadlessDriver Roll(int pictures, bool withMusic, Action<float[], float[]>? times = null, float endWait = 0.5f)
    {
        var r = new SceneRegistry();
        r.Add("Roll", scene =>
        {
            SharedSceneObjects.Add(scene, new SharedSceneOptions { Music = withMusic ? "ending" : null, FadeinTime = 0.1f });
            var start = Enumerable.Range(0, pictures).Select(i => i / 10f).ToArray();
            var dur = Enumerable.Repeat(1f, pictures).ToArray();
            // The arrays are changed in place, before the component below receives them.
            times?.Invoke(start, dur);
            scene.CreateObject("Game Controller", "GameController").AddComponent<StaffRoll_true>(c =>
            {
                c.isPlayBGMInFade = false;
                c.textures = Enumerable.Range(0, pictures).Select(i => new Template("Picture " + i, "Untagged", go => go.AddComponent<CreditFader>())).ToArray();
                c.startTime = start;
                c.duration = dur;
                // One unit lasts one second, so table values can be read directly as seconds.
                c.length = 1f;
                c.endWaitDur = endWait;
            });
        });
        r.Add("ChapterEnd_fin", _ => { });
        var d = new HeadlessDriver(r, frameTime: Step);
        return d.Load("Roll");
    }

    private static StaffRoll_true Controller(HeadlessDriver d) => d.Controller<StaffRoll_true>();

    /// <summary>When each picture was told to fade in and out, and when the scene changed, in seconds of the roll.</summary>
    private sealed record Timeline(float?[] Starts, float?[] Ends, float? SceneEnd);

    private static Timeline Play(HeadlessDriver d, int maxFrames = 1000)
    {
        // The controller is fetched once, while its scene is current, because the loop below runs
        // on until the scene has been replaced.
        var roll = Controller(d);
        // The first frame step of the roll tells picture 0 (start 0) to fade in: the roll's time 0.
        Assert.True(d.RunUntil(() => roll.IsStarted.Count > 0 && roll.IsStarted[0], 200));
        var n = roll.IsStarted.Count;
        var starts = new float?[n];
        var ends = new float?[n];
        for (var f = 0; f < maxFrames; f++)
        {
            // Time is computed from the frame number, so rounding errors do not add up over a long
            // roll.
            var t = f * Step;
            for (var i = 0; i < n; i++)
            {
                // Only the first sighting is stored, since the flags stay set afterwards.
                if (starts[i] == null && roll.IsStarted[i]) starts[i] = t;
                if (ends[i] == null && roll.IsEnded[i]) ends[i] = t;
            }
            if (d.Host.Scene!.Name == "ChapterEnd_fin") return new Timeline(starts, ends, t);
            d.Frames(1);
        }
        // A null scene end means the scene did not change within maxFrames; 1000 frames are 100 s.
        return new Timeline(starts, ends, null);
    }

    [Theory]
    [InlineData(0, 0f, 1f)]
    [InlineData(5, 0.5f, 1.5f)]
    [InlineData(20, 2f, 3f)]
    public void A_picture_fades_in_at_its_start_and_out_after_its_duration(int picture, float start, float end)
    {
        using var d = Roll(44, withMusic: true);
        var line = Play(d);
        Assert.InRange(line.Starts[picture]!.Value, start - 0.01f, start + Step + 0.01f);
        Assert.InRange(line.Ends[picture]!.Value, end - 0.01f, end + Step + 0.01f);
    }

    [Fact]
    public void A_picture_fades_in_over_its_fade_time_and_out_again()
    {
        // Three units of duration leave room to see the picture fully shown: it starts at 2 s, is
        // opaque by 3 s and is told to fade out at 5 s.
        using var d = Roll(44, withMusic: true, (s, du) => du[20] = 3f);
        var roll = Controller(d);
        Assert.True(d.RunUntil(() => roll.IsStarted.Count > 0 && roll.IsStarted[20], 200));
        var fader = roll.Pictures[20].GetComponent<CreditFader>()!;
        d.Seconds(0.5f);
        // Half a second into a one-second fade the alpha is about 0.5; the range allows for a
        // frame either way.
        Assert.InRange(fader.Alpha, 0.4f, 0.6f);
        d.Seconds(0.6f);
        Assert.Equal(1f, fader.Alpha, 3);
        Assert.True(d.RunUntil(() => roll.IsEnded[20], 100));
        d.Seconds(1.1f);
        Assert.Equal(0f, fader.Alpha, 3);
    }

    [Fact]
    public void A_picture_of_no_duration_is_told_both_in_one_step_and_ends_unseen()
    {
        using var d = Roll(44, withMusic: true, (s, du) => du[3] = 0f);
        var line = Play(d);
        Assert.Equal(line.Starts[3], line.Ends[3]);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_roll_ends_after_its_last_picture_and_the_final_wait_even_without_music(bool withMusic)
    {
        // Starting picture 38 at 30 s makes it the last to end, at 30 + 1 = 31 s, although
        // pictures with higher numbers follow it in the table.
        using var d = Roll(44, withMusic, (s, du) => s[38] = 30f);
        var line = Play(d);
        Assert.InRange(line.Ends[38]!.Value, 31f - 0.01f, 31f + Step + 0.01f);
        // Then the 0.5 s wait and the 1 s fade-out.
        Assert.InRange(line.SceneEnd!.Value, 31f + 0.5f + 1f - 0.01f, 31f + 0.5f + 1f + 3 * Step);
    }

    [Fact]
    public void In_japanese_the_closing_pictures_stay_and_in_english_their_times_are_replaced()
    {
        var saved = GameControllerLanguage.Get();
        try
        {
            GameControllerLanguage.Set(GameController.languageID.LANGID_JP);
            using (var d = Roll(44, withMusic: true))
            {
                var roll = Controller(d);
                Assert.True(d.RunUntil(() => roll.IsStarted.Count > 0 && roll.IsStarted[43], 200));
                // These pictures already count as ended when picture 43 has only started, yet the
                // alpha check below finds it opaque 1.2 s later, past its one-second duration. In
                // Japanese the flag therefore does not mean that a fade-out was begun.
                Assert.All(Enumerable.Range(39, 5), i => Assert.True(roll.IsEnded[i]));
                d.Seconds(1.2f);
                Assert.Equal(1f, roll.Pictures[43].GetComponent<CreditFader>()!.Alpha, 3);
                Assert.True(d.RunUntilScene("ChapterEnd_fin", 100));
            }
            GameControllerLanguage.Set(GameController.languageID.LANGID_EN);
            using (var d = Roll(44, withMusic: true))
            {
                var line = Play(d);
                // The table built by Roll would start picture 43 at 4.3 s; English moves it to 11
                // s and lengthens picture 1 from 1 to 3.8 units.
                Assert.InRange(line.Starts[43]!.Value, 11f - 0.01f, 11f + Step + 0.01f);
                Assert.InRange(line.Ends[43]!.Value, 12f - 0.01f, 12f + Step + 0.01f);
                Assert.InRange(line.Ends[1]!.Value, 0.1f + 3.8f - 0.01f, 0.1f + 3.8f + Step + 0.01f);
            }
        }
        finally
        {
            GameControllerLanguage.Set(saved);
        }
    }

    /// <summary>
    /// The roll addresses pictures up to index 43, so neither 10 nor 0 is enough; it must create
    /// none and still reach the next scene.
    /// </summary>
    [Theory]
    [InlineData(10)]
    [InlineData(0)]
    public void Scene_data_too_short_for_the_roll_is_reported_and_the_scene_still_moves_on(int pictures)
    {
        using var d = Roll(pictures, withMusic: true);
        d.Frames(1);
        // Taken before the scene changes, so that its picture list can still be read afterwards.
        var roll = Controller(d);
        Assert.True(d.RunUntilScene("ChapterEnd_fin", 100));
        Assert.Empty(roll.Pictures);
    }
}
