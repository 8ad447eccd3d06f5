/*
 * Runs an AudioSource in a headless driver to check how ScaleVolume derives the current volume
 * from the one last set, and that a looping clip is started on the sound backend a single time
 * while its playback position wraps.
 */
using Brindlewick.Engine;

namespace Brindlewick.Tests.Engine;

public class AudioSourceTests
{
    private static AudioSource Source(float volume)
    {
        AudioSource? a = null;
        var d = new HeadlessDriver(s => a = s.CreateObject("sound").AddComponent<AudioSource>(x => x.Volume = volume));
        d.Frames(1);
        return a!;
    }

    /// <summary>
    /// The limits apply to the product, not to the setting: 0.8 times 2 is 1.6 and is held to 1,
    /// and 0.8 times -1 is held to 0.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0.5f }, 0.4f)]
    [InlineData(new[] { 0.5f, 0.5f }, 0.4f)]
    [InlineData(new[] { 0.5f, 1f }, 0.8f)]
    [InlineData(new[] { 2f }, 1f)]
    [InlineData(new[] { -1f }, 0f)]
    public void Each_volume_setting_scales_the_set_volume_afresh_never_compounding(float[] settings, float expected)
    {
        var a = Source(0.8f);
        foreach (var v in settings) a.ScaleVolume(v);
        Assert.Equal(expected, a.Volume, 3);
    }

    [Fact]
    public void A_volume_set_directly_is_what_later_settings_scale()
    {
        var a = Source(0.8f);
        a.ScaleVolume(0.5f);
        a.Volume = 0.6f;
        Assert.Equal(0.6f, a.Volume, 3);
        a.ScaleVolume(0.5f);
        Assert.Equal(0.3f, a.Volume, 3);
    }

    [Fact]
    public void A_looping_source_hands_the_loop_to_the_backend_once()
    {
        AudioSource? a = null;
        var clip = new AudioClip("loop", new float[4410]);   // a tenth of a second
        using var d = new HeadlessDriver(s => a = s.CreateObject("music").AddComponent<AudioSource>(x => { x.Clip = clip; x.Loop = true; }));
        d.Frames(1);
        // Asked twice in one frame, as a "Play" message to the music object asks it: one start.
        a!.Play();
        a.Play();
        d.Seconds(0.35f);
        Assert.Equal(["loop"], d.Platform.Sounds.Looped);
        Assert.Single(d.Platform.Sounds.Played);
        Assert.True(a.IsPlaying);
        // After 0.35 s the 0.1 s loop has gone round three times and stands near 0.05, with 0.02
        // allowed either way.
        Assert.InRange(a.PlaybackTime, 0.03f, 0.07f);
    }
}
