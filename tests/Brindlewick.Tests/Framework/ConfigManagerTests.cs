/*
 * Checks how the player's settings are read, limited, saved and stepped, using a real config.txt
 * in a temporary folder. xUnit creates the class anew for each test, so each has its own folder,
 * which Dispose removes. Read optionally writes the file and lets a new ConfigManager load it in
 * its first onFrame; Values then joins the four settings in the order of the file's lines: music,
 * sound, text speed, auto.
 */
using Brindlewick.Engine;

namespace Brindlewick.Tests.Framework;

public class ConfigManagerTests : IDisposable
{
    private readonly string _root = Path.Combine(Path.GetTempPath(), "bw-config-" + Guid.NewGuid().ToString("N"));
    private readonly DataFolder _folder;

    /// <summary>
    /// Nothing else here creates the folder, yet Read writes into it and Dispose deletes it without
    /// a check, so both rely on the DataFolder constructor having made it.
    /// </summary>
    public ConfigManagerTests() => _folder = new DataFolder(_root);

    public void Dispose() => Directory.Delete(_root, recursive: true);

    /// <summary>
    /// With null the disk is left as it is: an empty folder gives the defaults, while after a save
    /// the same call reads the saved file back.
    /// </summary>
    private ConfigManager Read(string? fileText)
    {
        if (fileText != null) File.WriteAllText(Path.Combine(_root, "config.txt"), fileText);
        var c = new ConfigManager { Folder = _folder };
        c.onFrame();
        return c;
    }

    private static string Values(ConfigManager c) => $"{c.BGMVolimeInt} {c.SEVolimeInt} {c.TextSpeed} {c.IsAuto}";

    [Theory]
    [InlineData(null, "10 10 1 False")]                        // no file: the defaults
    [InlineData("10\n7\n1\nFalse\n", "10 7 1 False")]
    [InlineData(" 3 \n+4\n2\n  true  \n", "3 4 2 True")]      // white space, a sign and any case are accepted
    [InlineData("5\r\n6\r\n0\r\nTRUE\r\n", "5 6 0 True")]
    [InlineData("15\n-3\n9\nFalse\n", "10 0 2 False")]         // out of range: brought back inside
    [InlineData("4\n", "4 10 1 False")]                        // short: the rest keep their defaults
    [InlineData("", "10 10 1 False")]
    [InlineData("loud\n7\nfast\nmaybe\n", "10 7 1 False")]     // garbled lines keep their defaults, good ones count
    [InlineData("\u00ff\u00fe\n\0\n", "10 10 1 False")]
    public void Reading_takes_good_values_and_falls_back_per_value(string? file, string expected) =>
        Assert.Equal(expected, Values(Read(file)));

    [Fact]
    public void A_huge_settings_file_is_read_no_further_than_its_first_lines()
    {
        string path = Path.Combine(_root, "config.txt");
        using (var w = new StreamWriter(path))
        {
            w.Write("3\n4\n2\nTrue\n");
            // Adds 20 MiB of text without a line break, so a reader that took whole lines with no
            // limit would have to load all of it.
            w.Write(new string('x', 20 << 20));
        }
        Assert.Equal("3 4 2 True", Values(Read(null)));
        var lines = _folder.ReadLines("/config.txt", ConfigManager.MaxFileBytes, out bool cut);
        Assert.True(cut);
        // Splitting removed one line break after each line but the last, which was cut off in the
        // middle. Adding 1 per line and taking 1 away restores the count: the first four lines
        // account for 2 + 2 + 2 + 5 = 11, the run of x for the rest. The text is ASCII, so
        // characters equal bytes.
        Assert.Equal(ConfigManager.MaxFileBytes, lines!.Sum(l => l.Length + 1) - 1);
    }

    [Fact]
    public void The_file_is_read_once_only()
    {
        var c = Read("2\n2\n2\nTrue\n");
        File.WriteAllText(Path.Combine(_root, "config.txt"), "9\n9\n0\nFalse\n");
        // A second frame on the same instance must not pick up the changed file.
        c.onFrame();
        Assert.Equal("2 2 2 True", Values(c));
    }

    [Fact]
    public void Saving_writes_four_lines_that_read_back_the_same()
    {
        // Starts from 10 10 1 False, so one step down, two steps down, one step up and the switch
        // give 9 8 2 True.
        var c = Read(null);
        c.BGMVolumeDown();
        c.SEVolumeDown();
        c.SEVolumeDown();
        c.textSpeedUp();
        c.switchAuto();
        c.Save();
        Assert.Equal("9\n8\n2\nTrue\n", File.ReadAllText(Path.Combine(_root, "config.txt")));
        Assert.Equal("9 8 2 True", Values(Read(null)));
    }

    [Fact]
    public void A_file_that_cannot_be_written_is_reported_and_nothing_throws()
    {
        // A folder that already has the file's name makes the write fail without any change to
        // permissions.
        Directory.CreateDirectory(Path.Combine(_root, "config.txt"));
        // The driver runs no frames and does not hold the ConfigManager; it is here because the
        // message is looked for in its host's log.
        using var d = new HeadlessDriver(_ => { });
        var c = new ConfigManager { Folder = _folder };
        c.Save();
        Assert.Contains(d.Host.Log.Recent, l => l.Contains("could not write") && l.Contains("config.txt"));
    }

    /// <summary>
    /// Attribute arguments must be constants, so the rows name a setting and the test maps it to
    /// the methods to call.
    /// </summary>
    public enum Setting { Music, Sound, Speed }

    // Each row: the setting, how many steps (negative: down) from the default, the value and its factor.
    [Theory]
    [InlineData(Setting.Music, 1, 0, 0f)]      // 10 up wraps to 0: silent
    [InlineData(Setting.Music, -10, 0, 0f)]
    [InlineData(Setting.Music, -11, 10, 1f)]   // 0 down wraps to 10
    [InlineData(Setting.Music, -3, 7, 0.7f)]
    [InlineData(Setting.Sound, 1, 0, 0f)]
    [InlineData(Setting.Sound, -11, 10, 1f)]
    [InlineData(Setting.Sound, 3, 2, 0.2f)]
    [InlineData(Setting.Speed, 1, 2, 2f)]
    [InlineData(Setting.Speed, 2, 0, 0f)]      // 2 up wraps to 0
    [InlineData(Setting.Speed, -2, 2, 2f)]     // 0 down wraps to 2
    public void Stepping_past_a_limit_wraps_around(Setting setting, int steps, int value, float factor)
    {
        var c = new ConfigManager();
        // Takes the steps one at a time, so a wrap can fall in the middle: sound three up goes 10,
        // 0, 1, 2, with factor 0.2.
        for (var i = 0; i < Math.Abs(steps); i++)
        {
            var up = steps > 0;
            switch (setting)
            {
                case Setting.Music: if (up) c.BGMVolumeUp(); else c.BGMVolumeDown(); break;
                case Setting.Sound: if (up) c.SEVolumeUp(); else c.SEVolumeDown(); break;
                default: if (up) c.textSpeedUp(); else c.textSpeedDown(); break;
            }
        }
        // A volume has a separate factor, its whole number divided by 10; the text speed is
        // compared with itself as a float.
        var (got, gotFactor) = setting switch
        {
            Setting.Music => (c.BGMVolimeInt, c.BGMVolume),
            Setting.Sound => (c.SEVolimeInt, c.SEVolume),
            _ => (c.TextSpeed, (float)c.TextSpeed),
        };
        Assert.Equal(value, got);
        Assert.Equal(factor, gotFactor, 5);
    }
}
