/*
 * Plays the title and credit animations in a small scene: a Listener in the controller's place, a
 * coordinator, and pieces as its children. Tests broadcast startAnimation, endAnimation or
 * ChangeColor from the coordinator down to the pieces. A finished piece reports
 * animationContentEnd; once contentNum reports are in, or after a skip, the coordinator waits
 * displayDur and sends animationEnd to the listener, whose count the tests read.
 */
using System.Numerics;
using Brindlewick.Engine;

namespace Brindlewick.Tests.Frontend;

/// <summary>The title and credit animations: the coordinator's counting and skip, and the pieces' motion.</summary>
public class AnimationTests
{
    /// <summary>Receives the coordinator's report, as a scene controller does.</summary>
    private sealed class Listener : Component
    {
        /// <summary>
        /// A count and not a flag, so that an end reported twice is noticed.
        /// </summary>
        public int Ends;
        public void animationEnd() => Ends++;
    }

    /// <summary>
    /// Builds the scene and hands over the driver, which the caller has to dispose. contentNum need
    /// not match the number of pieces: a test that wants no end from reports alone sets it higher
    /// than they can reach.
    /// </summary>
    private static (HeadlessDriver d, AnimationController a, Listener l) Scene(int contentNum, float displayDur, params Action<GameObject>[] pieces)
    {
        Listener? listener = null;
        AnimationController? coordinator = null;
        var d = new HeadlessDriver(s =>
        {
            listener = s.CreateObject("Controller", "GameController").AddComponent<Listener>();
            var root = s.CreateObject("Animation", "AnimationController");
            coordinator = root.AddComponent<AnimationController>(c => { c.contentNum = contentNum; c.displayDur = displayDur; });
            foreach (var p in pieces)
            {
                // The piece must be a child of the root, or broadcasts from the root would not
                // reach it. Its sprite is added before p runs, so the component p adds finds one
                // to draw with.
                var go = s.CreateObject("Piece", "Untagged", root);
                go.AddComponent<SpriteRenderer>(r => r.Picture = FrontendArt.Pill);
                p(go);
            }
        });
        return (d, coordinator!, listener!);
    }

    private static void Circle(GameObject go) => go.AddComponent<AnimationContent_circle>(c => c.isSprite = true);

    /// <summary>A piece that reports twice in one frame, as two pieces finishing together do.</summary>
    private sealed class DoubleReporter : Component
    {
        /// <summary>
        /// onFrame runs again on later frames; this keeps the reports to two in all.
        /// </summary>
        private bool done;
        public override void onFrame()
        {
            if (done) return;
            done = true;
            // Both go out within one onFrame, so the coordinator's count jumps from 0 to 2 and is
            // never seen at 1 between frames.
            Scene.FindWithTag("AnimationController")!.SendMessage("animationContentEnd");
            Scene.FindWithTag("AnimationController")!.SendMessage("animationContentEnd");
        }
    }

    [Fact]
    public void A_lone_circle_ends_the_animation_by_itself_display_time_after_its_first_frame()
    {
        var (d, a, l) = Scene(1, 0.5f, Circle);
        // A deconstructed tuple cannot be declared with using, so the driver is taken over here
        // for disposal.
        using var _ = d;
        d.Frames(2);
        Assert.True(a.IsAnimationEnd);
        // Still short of the 0.5 s display time; the next 0.1 s passes it, and the 60 frames after
        // that show that the end is not reported again.
        d.Seconds(0.45f);
        Assert.Equal(0, l.Ends);
        d.Seconds(0.1f).Frames(60);
        Assert.Equal(1, l.Ends);
    }

    [Fact]
    public void More_reports_than_needed_between_two_frames_still_end_the_animation()
    {
        var (d, a, l) = Scene(1, 0.2f, go => go.AddComponent<DoubleReporter>());
        using var _ = d;
        d.Seconds(1f);
        Assert.Equal(2, a.EndContentNum);
        Assert.Equal(1, l.Ends);
    }

    [Fact]
    public void A_skip_ends_it_after_the_display_time_and_a_second_skip_changes_nothing()
    {
        // One piece cannot make five reports, so only the skip can end this animation.
        var (d, a, l) = Scene(5, 1f, go => go.AddComponent<AnimationContent_O>());
        using var _ = d;
        d.Frames(2);
        d.Scene.FindWithTag("AnimationController")!.BroadcastMessage("startAnimation");
        d.Frames(2);
        d.Scene.FindWithTag("AnimationController")!.BroadcastMessage("endAnimation");
        d.Seconds(0.5f);
        d.Scene.FindWithTag("AnimationController")!.BroadcastMessage("endAnimation");
        // This is 1.05 s after the first skip but only 0.55 s after the second. With a display
        // time of 1 s, an end by now shows that the second skip did not start the wait anew.
        d.Seconds(0.55f);
        Assert.Equal(1, l.Ends);
    }

    [Fact]
    public void The_rolling_letter_starts_upside_down_at_its_start_and_ends_upright_at_its_end()
    {
        AnimationContent_O? o = null;
        var (d, _, _) = Scene(9, 1f, go => o = go.AddComponent<AnimationContent_O>());
        using var __ = d;
        d.Frames(2);
        var t = o!.GameObject.Transform;
        Assert.Equal(-500f, t.LocalPosition.X, 2);
        Assert.Equal(-180f, t.LocalRotation, 2);
        d.Scene.FindWithTag("AnimationController")!.BroadcastMessage("startAnimation");
        d.Seconds(1f);
        // Partway along: one second after the start the letter is between its ends, -500 and
        // 1243.857.
        Assert.InRange(t.LocalPosition.X, 300f, 450f);
        d.Seconds(1.2f);
        Assert.Equal(1243.857f, t.LocalPosition.X, 2);
        // The remainder takes off whole turns, so a rotation of 360 or -360 counts as upright too.
        Assert.Equal(0f, MathF.IEEERemainder(t.LocalRotation, 360f), 2);
        Assert.True(o.IsEndAnimation);
    }

    /// <summary>
    /// With black the logo turns black but the circle white; with any other colour, as in the
    /// second case, both take it. The circle's alpha is a half in both.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0f, 1f, 1f, 1f)]
    [InlineData(0.8f, 0.2f, 0.1f, 0.8f, 0.2f, 0.1f)]
    public void The_title_colour_turns_the_logo_to_it_and_a_black_one_turns_the_circle_white(float r, float g, float b, float cr, float cg, float cb)
    {
        AnimationContent_circle? circle = null;
        AnimationContent_title? title = null;
        var (d, _, _) = Scene(9, 1f,
            go => circle = go.AddComponent<AnimationContent_circle>(c => c.isSprite = true),
            go => title = go.AddComponent<AnimationContent_title>(t => { t.isSprite = true; t.language = GameController.Language; }));
        using var _ = d;
        d.Frames(2);
        var root = d.Scene.FindWithTag("AnimationController")!;
        root.BroadcastMessage("startAnimation");
        root.BroadcastMessage("endAnimation");
        root.BroadcastMessage("ChangeColor", new Rgba(r, g, b, 1f));
        // The three messages went out with no frame between them; this gives the motion and the
        // colour change time to settle.
        d.Seconds(8f);
        var logo = title!.GetComponent<SpriteRenderer>()!.Colour;
        var ring = circle!.GetComponent<SpriteRenderer>()!.Colour;
        Assert.Equal(new Vector4(r, g, b, 1f), new Vector4(logo.R, logo.G, logo.B, logo.A), new Vector4Comparer());
        Assert.Equal(new Vector4(cr, cg, cb, 0.5f), new Vector4(ring.R, ring.G, ring.B, ring.A), new Vector4Comparer());
    }

    [Fact]
    public void A_logo_of_the_other_language_stays_hidden_and_never_reports()
    {
        // Takes whichever language is not in use, so the test holds under either setting.
        var other = GameController.Language == GameController.languageID.LANGID_EN ? GameController.languageID.LANGID_JP : GameController.languageID.LANGID_EN;
        var (d, a, l) = Scene(1, 0.1f, go => go.AddComponent<AnimationContent_title>(t => { t.isSprite = true; t.language = other; }));
        using var _ = d;
        d.Frames(1);
        d.Scene.FindWithTag("AnimationController")!.BroadcastMessage("startAnimation");
        // Far longer than the display time of 0.1 s. One report would be enough to end this
        // animation, so even a single one would show.
        d.Seconds(5f);
        Assert.False(a.IsAnimationEnd);
        Assert.Equal(0, l.Ends);
    }

    /// <summary>
    /// Colours count as equal when their distance over all four channels together is under 0.02.
    /// Near values must then share a hash code, which the constant 0 ensures.
    /// </summary>
    private sealed class Vector4Comparer : IEqualityComparer<Vector4>
    {
        public bool Equals(Vector4 x, Vector4 y) => Vector4.Distance(x, y) < 0.02f;
        public int GetHashCode(Vector4 v) => 0;
    }
}
