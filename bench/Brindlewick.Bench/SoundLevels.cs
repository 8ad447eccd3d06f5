using Brindlewick.Engine;

namespace Brindlewick.Bench;

/// <summary>
/// Prints the level every sound of a scene is heard at with the default settings: its clip's peak times the
/// volume of the source it plays from (the music's RMS too). The balance of the mix is read off this table.
/// </summary>
public static class SoundLevels
{
    public static int Run(string[] scenes, string? save, TextWriter o)
    {
        foreach (var name in scenes)
        {
            using var d = new HeadlessDriver(SceneRegistry.Discover(typeof(SceneFlow).Assembly));
            if (save != null) d.Host.Data.WriteText(GameController_greenhouse.tempFileName, File.ReadAllText(save));
            d.Load(name).Frames(2);
            o.WriteLine($"{name}");
            foreach (var h in SceneSounds.Of(d.Scene).GroupBy(h => (h.Clip.Id, h.Volume)).Select(g => g.First()).OrderBy(h => !h.Music).ThenBy(h => h.Clip.Name))
            {
                var s = h.Clip.Samples;
                var peak = s.Length == 0 ? 0 : s.Max(MathF.Abs) * h.Volume;
                var rms = Math.Sqrt(s.Sum(v => (double)v * v) / Math.Max(1, s.Length)) * h.Volume;
                o.WriteLine($"  {(h.Music ? "music" : "sound"),-6}{h.Clip.Name,-28}{h.Clip.Length,6:0.00} s  at {h.Volume:0.00}  peak {Db(peak),6:0.0} dBFS" +
                            (h.Music ? $"  RMS {Db(rms),6:0.0} dBFS" : ""));
            }
        }
        return 0;
    }

    private static double Db(double v) => 20 * Math.Log10(Math.Max(v, 1e-9));
}
