using Brindlewick.Engine;

namespace Brindlewick.Tests.Framework;

/// <summary>
/// The balance of the mix at the default settings, on every sound the scenes hold, at the volume of the
/// source it plays from: the tunes at one loudness, and no effect towering over them or lost under them.
/// </summary>
public class SoundBalanceTests
{
    public static TheoryData<string, string?> Scenes => new()
    {
        { GreenhouseScene.Name, "trueending.sv" },
        { "OpCredit", null },
        { "Start", null },
        { "Conversation_plolog", null },
        { "Conversation_black5", null },
        { "Conversation_black6", null },
        { "StaffRoll_true", null },
        { "ChapterEnd_fin", null },
        { "SaveEnding", null },
    };

    private static double Db(double v) => 20 * Math.Log10(Math.Max(v, 1e-9));

    [Theory]
    [MemberData(nameof(Scenes))]
    public void Music_and_effects_are_heard_together_at_the_default_settings(string scene, string? save)
    {
        using var d = new HeadlessDriver(SceneRegistry.Discover(typeof(SceneFlow).Assembly));
        if (save != null) d.Host.Data.WriteText(GameController_greenhouse.tempFileName, File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Fixtures", save)));
        d.Load(scene).Frames(2);
        var held = SceneSounds.Of(d.Scene);
        Assert.NotEmpty(held);
        foreach (var h in held)
        {
            var s = h.Clip.Samples;
            var peak = Db(s.Max(MathF.Abs) * h.Volume);
            if (h.Music && MusicTunes.Stings.Contains(h.Clip.Name["music/".Length..]))
                Assert.True(peak is >= -14 and <= -8, $"{h.Object}: the piece {h.Clip.Name} peaks at {peak:0.0} dBFS");
            else if (h.Music)
            {
                var rms = Db(Math.Sqrt(s.Sum(v => (double)v * v) / s.Length) * h.Volume);
                Assert.True(rms is >= -24 and <= -21, $"{h.Object}: the tune {h.Clip.Name} plays at {rms:0.0} dBFS RMS");
            }
            else
                Assert.True(peak is >= -24 and <= -9, $"{h.Object}.{h.Field}: {h.Clip.Name} peaks at {peak:0.0} dBFS");
        }
    }
}
