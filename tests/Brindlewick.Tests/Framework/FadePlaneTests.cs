/*
 * Checks the black fade plane, fadeController, frame by frame in a scene of two objects. Plane
 * builds the scene and runs one frame; a test then starts a fade, steps the driver and reads the
 * alpha. The controller's reports land in Reports, found through the "GameController" tag, with
 * the frame they came in. With 0.1 s frames the expected frame numbers follow from the start: a
 * fade begun after frame 1 shows its first value in frame 2.
 */
using Brindlewick.Engine;

namespace Brindlewick.Tests.Framework;

public class FadePlaneTests
{
    /// <summary>Stands in for the scene controller: writes down the frame of each report.</summary>
    private sealed class Reports : Component
    {
        /// <summary>
        /// One list for both reports, so a test sees their order and any repeat as well as their
        /// frames.
        /// </summary>
        public readonly List<string> Heard = new();
        public void endFadein() => Heard.Add("endFadein@" + Time.FrameCount);
        public void endFadeout() => Heard.Add("endFadeout@" + Time.FrameCount);
    }

    /// <summary>
    /// The one frame run here is part of the expected numbers: a fade-out started next has its ten
    /// steps in frames 2 to 11, hence "endFadeout@11", and a 0.3 s hold adds three frames to give
    /// 14.
    /// </summary>
    private static (HeadlessDriver d, fadeController fade, Reports reports) Plane(float startWait = 0, float endWait = 0, float frameTime = 0.1f)
    {
        var scenes = new SceneRegistry();
        scenes.Add("Test", s =>
        {
            var go = s.CreateObject("Fade Plane", "FadeController");
            go.AddComponent<SpriteRenderer>(r => { r.Picture = ExitArt.Square; r.Colour = Rgba.Black; });
            go.AddComponent<fadeController>(f => { f.fadeStartWaitDur = startWait; f.fadeEndWaitDur = endWait; });
            s.CreateObject("Controller", "GameController").AddComponent<Reports>();
        });
        var d = new HeadlessDriver(scenes, frameTime: frameTime).Load("Test");
        d.Frames(1);
        return (d, d.Scene.FindComponent<fadeController>()!, d.Scene.FindComponent<Reports>()!);
    }

    /// <summary>
    /// Runs the scene as it reads: each item advances one frame before taking the alpha. Rounding
    /// to one decimal hides the float error of repeated 0.1 steps.
    /// </summary>
    private static string Alphas(HeadlessDriver d, fadeController f, int frames) =>
        string.Join(" ", Enumerable.Range(0, frames).Select(_ => { d.Frames(1); return f.Alpha.ToString("0.#"); }));

    [Fact]
    public void The_plane_starts_opaque_and_covers_the_base_screen()
    {
        var (d, f, _) = Plane();
        using (d)
        {
            Assert.Equal(1f, f.Alpha);
            Assert.Equal(new System.Numerics.Vector3(12800, 7200, 0), f.Transform.LocalScale);
            Assert.Equal(new Rgba(0, 0, 0, 0.5f), f.getColor(0.5f));
        }
    }

    // In steps of 0.1 s with one-second fades: the hold takes one frame even when it is 0, then the
    // fade is linear and reports in the frame it ends.
    [Theory]
    [InlineData(0f, "1 0.9 0.8 0.7 0.6 0.5 0.4 0.3 0.2 0.1 0 0", "endFadein@12")]
    [InlineData(0.2f, "1 1 0.9 0.8 0.7 0.6 0.5 0.4 0.3 0.2 0.1 0", "endFadein@13")]
    public void The_fade_in_holds_then_fades_linearly_and_reports_once(float startWait, string alphas, string report)
    {
        var (d, f, r) = Plane(startWait);
        using (d)
        {
            f.startFadein();
            Assert.Equal(alphas, Alphas(d, f, 12));
            d.Frames(5);
            Assert.Equal(new[] { report }, r.Heard);
        }
    }

    [Theory]
    [InlineData(0f, "endFadeout@11")]     // reported in the frame the plane becomes opaque
    [InlineData(0.3f, "endFadeout@14")]
    public void The_fade_out_reports_after_its_hold_and_never_again(float endWait, string report)
    {
        var (d, f, r) = Plane(endWait: endWait);
        using (d)
        {
            f.startFadeout();
            Assert.Equal("0.1 0.2 0.3 0.4 0.5 0.6 0.7 0.8 0.9 1", Alphas(d, f, 10));
            d.Frames(6);
            // The plane is already opaque and has reported. Fifteen more frames outlast a whole
            // ten-step fade, so a second report would show up in the list.
            f.startFadeout();
            d.Frames(15);
            Assert.Equal(new[] { report }, r.Heard);
            Assert.Equal(1f, f.Alpha);
        }
    }

    [Fact]
    public void A_long_frame_ends_the_fade_in_at_once_and_a_second_fade_in_skips_the_hold()
    {
        var (d, f, r) = Plane(frameTime: 0.1f);
        using (d)
        {
            // Shorter than one 0.1 s frame, so the first frame is the hold and the second finishes
            // the whole fade.
            f.fadeinTime = 0.05f;
            f.startFadein();
            d.Frames(2);
            Assert.Equal(0f, f.Alpha);
            // The plane turns opaque within this call, before any frame runs. One frame then
            // brings it to 0, where the first fade-in needed two.
            f.startFadein();
            Assert.Equal(1f, f.Alpha);
            d.Frames(1);
            Assert.Equal(0f, f.Alpha);
            Assert.Equal(2, r.Heard.Count);
        }
    }

    [Fact]
    public void A_fade_out_during_the_fade_in_paints_last_and_the_fade_in_still_reports()
    {
        var (d, f, r) = Plane();
        using (d)
        {
            // Both fades run together from here. In frame 5 the fade-in alone would give 0.7 and
            // the fade-out's first step gives 0.1; reading 0.1 shows which one writes last. The
            // fade-in still ends in frame 12, and the fade-out, begun after frame 4, ends in frame
            // 14.
            f.startFadein();
            d.Frames(3);
            f.startFadeout();
            d.Frames(1);
            Assert.Equal(0.1f, f.Alpha, 4);
            d.Frames(12);
            Assert.Equal(new[] { "endFadein@12", "endFadeout@14" }, r.Heard);
        }
    }
}
