/*
 * Renders each cue twice, by the default parallel way and serially, and requires equal samples, so
 * sharing the work among cores must not alter even the rounding.
 */
namespace Brindlewick.Tests.Framework;

public class TuneRenderingTests
{
    public static TheoryData<string> Cues => new(MusicTunes.Cues);

    [Theory]
    [MemberData(nameof(Cues))]
    public void A_tune_rendered_on_several_cores_is_the_same_to_the_last_sample(string cue)
    {
        var parallel = MusicTunes.Make(cue)!;
        var serial = MusicTunes.Make(cue, parallel: false)!;
        Assert.Equal(serial.Length, parallel.Length);
        // Compares bits because == would let 0 and -0 pass as equal; -1 means no difference.
        var first = Enumerable.Range(0, serial.Length).FirstOrDefault(i => BitConverter.SingleToInt32Bits(serial[i]) != BitConverter.SingleToInt32Bits(parallel[i]), -1);
        Assert.True(first < 0, $"sample {first} differs: {serial[Math.Max(first, 0)]} against {parallel[Math.Max(first, 0)]}");
        // Two silent renderings would also match, so some sample must be audible.
        Assert.Contains(serial, s => MathF.Abs(s) > 0.05f);
    }
}
