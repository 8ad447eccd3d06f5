using Brindlewick.Engine;

namespace Brindlewick.Tests.Engine;

/// <summary>What the game's command line says back, run as a player's script runs it.</summary>
public sealed class CommandLineTests : IDisposable
{
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "bw-cli-" + Guid.NewGuid().ToString("N"));

    public CommandLineTests() => Directory.CreateDirectory(Path.Combine(_dir, "data"));

    public void Dispose() => Directory.Delete(_dir, true);

    private (int Code, string Output, string Error) Run(params string[] args) =>
        WindowedRun.BareWithOutput(new Dictionary<string, string?> { ["BRINDLEWICK_DATA_DIR"] = Path.Combine(_dir, "data") }, args);

    [Fact]
    public void Help_prints_the_usage_and_ends_well()
    {
        var (code, output, error) = Run("--help");
        Assert.Equal(0, code);
        Assert.Equal("", error);
        Assert.StartsWith("usage: Brindlewick", output);
        Assert.Contains("--savings-off LIST", output);
    }

    [Fact]
    public void The_usage_lists_exactly_the_savings_the_option_takes()
    {
        var (_, output, _) = Run("--help");
        const string from = "all, or some of ", to = ", comma-separated";
        int start = output.IndexOf(from, StringComparison.Ordinal);
        Assert.True(start >= 0, output);
        start += from.Length;
        var listed = output[start..output.IndexOf(to, start, StringComparison.Ordinal)].Split(", ").Prepend("all").ToList();
        Assert.All(listed, name => Assert.True(FrameSavings.Without(name, out string? why) != null, why));
        Assert.Equal(FrameSavings.Names.Append("all").Order(), listed.Order());
    }

    public static TheoryData<byte[]> DamagedSaves => new()
    {
        "3725.9\n3\nstate\n"u8.ToArray(), // cut short, with a line that is not a number
        new byte[] { 0x33, 0x0a, 0xff, 0xfe, 0x00, 0x0a }, // not text at all
    };

    [Theory]
    [MemberData(nameof(DamagedSaves))]
    public void A_damaged_save_given_to_play_is_refused_and_left_untouched(byte[] bytes)
    {
        string file = Path.Combine(_dir, "played.sv");
        File.WriteAllBytes(file, bytes);
        var (code, _, error) = Run("--save", file, "--frames", "2");
        Assert.True(code is not 0 and not 139, $"exit {code}: {error}");
        var line = Assert.Single(error.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Contains($"'{file}' is refused", line);
        Assert.Contains("left untouched", line);
        Assert.DoesNotContain(".damaged", line);
        Assert.Equal(bytes, File.ReadAllBytes(file));
        Assert.Empty(Directory.EnumerateFileSystemEntries(Path.Combine(_dir, "data")));
    }

    [Fact]
    public void A_save_that_cannot_be_read_is_named_in_one_line()
    {
        // Reading a process's memory file from its start fails on Linux, as a bad disk or a lost share would.
        const string unreadable = "/proc/self/mem";
        var (code, _, error) = Run("--save", unreadable, "--frames", "2");
        Assert.Equal(2, code);
        var line = Assert.Single(error.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Contains($"'{unreadable}' cannot be read", line);
    }
}
