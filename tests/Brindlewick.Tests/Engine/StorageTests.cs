/*
 * Checks what the game keeps on disk: DataFolder's paths, reads and all-or-nothing writes, and the
 * KeyValueStore, PngCodec and ShareStandIn used alongside it. xUnit makes a new instance for each
 * test case, so each gets its own folder under the temporary path, opened in the constructor and
 * deleted in Dispose. Tests often read or write through File directly, so that a mistake in
 * DataFolder cannot hide itself. Ordinary failures are expected as false or null, while PathOf and
 * the constructor throw.
 */
using Brindlewick.Engine;

namespace Brindlewick.Tests.Engine;

public sealed class StorageTests : IDisposable
{
    /// <summary>
    /// The random part keeps cases that run at the same time, and leftovers of earlier runs, out of
    /// each other's folders.
    /// </summary>
    private readonly string _root = Path.Combine(Path.GetTempPath(), "bw-storage-" + Guid.NewGuid().ToString("N"));
    private readonly DataFolder _folder;

    public StorageTests() => _folder = new DataFolder(_root);

    public void Dispose() => Directory.Delete(_root, true);

    /// <summary>
    /// A leading slash means the data folder, not the root of the disk. Path.Combine drops its
    /// first part when the second is rooted, so PathOf cannot simply pass such a name on.
    /// </summary>
    [Theory]
    [InlineData("/config.txt", "config.txt")]
    [InlineData("config.txt", "config.txt")]
    [InlineData("shares/a.txt", "shares/a.txt")]
    public void Names_join_inside_the_folder(string name, string relative) =>
        Assert.Equal(Path.Combine(_root, relative), _folder.PathOf(name));

    /// <summary>
    /// The last name goes down into shares, back up to the folder and then out of it, so looking
    /// only at how a name begins would miss it. PathOf throws, but the reading and writing methods
    /// turn the refusal into null or false.
    /// </summary>
    [Theory]
    [InlineData("../escape.sv")]
    [InlineData("/../../etc/passwd")]
    [InlineData("shares/../../x")]
    public void Names_that_leave_the_folder_are_refused(string name)
    {
        Assert.Throws<ArgumentException>(() => _folder.PathOf(name));
        Assert.False(_folder.WriteText(name, "x"));
        Assert.Null(_folder.ReadLines(name));
    }

    /// <summary>
    /// On Unix a full path also begins with a slash, so PathOf must recognise its own root, or the
    /// root would be joined on twice.
    /// </summary>
    [Fact]
    public void A_full_path_inside_the_folder_is_accepted() =>
        Assert.Equal(Path.Combine(_root, "savefile1.sv"), _folder.PathOf(_root + "/savefile1.sv"));

    /// <summary>
    /// A line end closes a line and does not open an empty one after it, so "a\nb\n" is two lines.
    /// A blank line in the middle is kept, and an empty file has no lines.
    /// </summary>
    [Theory]
    [InlineData("a\nb\n", new[] { "a", "b" })]
    [InlineData("a\r\nb", new[] { "a", "b" })]
    [InlineData("a\rb\r", new[] { "a", "b" })]
    [InlineData("a\n\nb\n", new[] { "a", "", "b" })]
    [InlineData("", new string[0])]
    public void Lines_read_with_any_line_end(string text, string[] lines)
    {
        File.WriteAllText(Path.Combine(_root, "t.txt"), text);
        Assert.Equal(lines, _folder.ReadLines("/t.txt"));
    }

    [Fact]
    public void Written_lines_end_with_LF_and_read_back()
    {
        Assert.True(_folder.WriteLines("/temp.sv", new[] { "1.5", "QID_DUMMYLAST" }));
        // Read raw, because ReadLines accepts any line end and would not show a wrong one.
        Assert.Equal("1.5\nQID_DUMMYLAST\n", File.ReadAllText(Path.Combine(_root, "temp.sv")));
    }

    [Fact]
    public void A_failed_write_leaves_the_old_file_intact_and_no_temporary_behind()
    {
        _folder.WriteLines("/temp.sv", new[] { "old" });
        // The hook runs before a write takes effect, and throwing from it plays the part of a full
        // disk. It is set only after the old content is in place, and Copy must fail by it too.
        _folder.BeforeCommit = _ => throw new IOException("disk full");
        Assert.False(_folder.WriteLines("/temp.sv", new[] { "new" }));
        Assert.False(_folder.Copy("/temp.sv", "/savefile1.sv"));
        _folder.BeforeCommit = null;
        Assert.Equal(new[] { "old" }, _folder.ReadLines("/temp.sv"));
        Assert.False(_folder.Exists("/savefile1.sv"));
        // Only temp.sv may remain, so this catches both a leftover temporary and a half-made copy.
        Assert.Single(Directory.GetFiles(_root));
    }

    [Fact]
    public void Copy_replaces_the_target_and_fails_for_a_missing_source()
    {
        _folder.WriteText("/a.sv", "A");
        _folder.WriteText("/b.sv", "B");
        Assert.True(_folder.Copy("/a.sv", "/b.sv"));
        Assert.Equal("A", _folder.ReadText("/b.sv"));
        Assert.False(_folder.Copy("/missing.sv", "/b.sv"));
        Assert.Equal("A", _folder.ReadText("/b.sv"));
        Assert.True(_folder.Delete("/a.sv"));
        Assert.False(_folder.Exists("/a.sv"));
    }

    [Fact]
    public void Data_folder_override_wins_over_the_default()
    {
        // The variable belongs to the whole process, so its earlier value is put back in the
        // finally block even when an assertion fails.
        var before = Environment.GetEnvironmentVariable(DataFolder.OverrideVariable);
        try
        {
            Environment.SetEnvironmentVariable(DataFolder.OverrideVariable, _root);
            Assert.Equal(_root, DataFolder.DefaultRoot());
            Environment.SetEnvironmentVariable(DataFolder.OverrideVariable, null);
            Assert.EndsWith("brindlewick", DataFolder.DefaultRoot());
        }
        finally { Environment.SetEnvironmentVariable(DataFolder.OverrideVariable, before); }
    }

    [Fact]
    public void Key_value_store_keeps_floats_and_ignores_garbled_lines()
    {
        var store = new KeyValueStore(_folder);
        Assert.False(store.HasKey("time_brindlewick"));
        Assert.Equal(-1f, store.GetFloat("time_brindlewick", -1f));
        Assert.True(store.SetFloat("time_brindlewick", 12.25f));
        // A second store on the same folder has to read the file, which shows that SetFloat wrote
        // the value out and did not just hold it in memory.
        Assert.Equal(12.25f, new KeyValueStore(_folder).GetFloat("time_brindlewick"));

        // One line has no equals sign, one is not a number, one overflows a float and one has no
        // key. Parsing 1e999 gives infinity on current .NET rather than an error, so the store has
        // to turn away values that are not finite.
        File.AppendAllText(_folder.PathOf("prefs.txt"), "garbage\nother=NaN\nx=1e999\n=3\n");
        var reread = new KeyValueStore(_folder);
        Assert.Equal(12.25f, reread.GetFloat("time_brindlewick"));
        Assert.False(reread.HasKey("other"));
        Assert.False(reread.HasKey("x"));
    }

    [Fact]
    public void Png_round_trips_and_a_partial_file_does_not_decode()
    {
        var pic = new Canvas(40, 30, "t").FillCircle(20, 15, 10, Rgba.Hex("#C9484F")).Target;
        var bytes = PngCodec.Encode(pic);
        var back = PngCodec.TryDecode(bytes)!;
        Assert.Equal((40, 30), (back.Width, back.Height));
        Assert.Equal(pic.Pixels, back.Pixels);
        Assert.Null(PngCodec.TryDecode(bytes[..(bytes.Length / 2)]));
        // The closing IEND chunk is 12 bytes: a length, a type and a checksum of 4 each, with no
        // data. Without it the pixels may all be there, yet the file counts as unfinished.
        Assert.Null(PngCodec.TryDecode(bytes[..^12])); // no end chunk yet
        Assert.Null(PngCodec.TryDecode(new byte[] { 1, 2, 3 }));
    }

    [Fact]
    public void Share_stand_in_keeps_text_link_and_image()
    {
        var img = Path.Combine(_root, "Twitter.png");
        File.WriteAllBytes(img, PngCodec.Encode(new Picture(2, 2)));
        // The time is passed in, so the result does not hang on the clock. Deliver returns the
        // path of the text file, and the image lies beside it under the same name with .png.
        var where = new ShareStandIn(_folder, new DebugLog()).Deliver(new ShareRequest("harvested 3", "https://example.org/", img), new DateTime(2026, 1, 2, 3, 4, 5));
        Assert.NotNull(where);
        Assert.Equal(new[] { "harvested 3", "https://example.org/" }, File.ReadAllLines(where!));
        Assert.True(File.Exists(Path.ChangeExtension(where, ".png")));
    }

    [Fact]
    public void Opening_the_folder_removes_temporaries_of_writes_whose_process_ended()
    {
        Directory.CreateDirectory(Path.Combine(_root, "shares"));
        string dead = Path.Combine(_root, "temp.sv.tmp-999999999");
        string deadInShares = Path.Combine(_root, "shares", "a.txt.tmp-999999998");
        // A temporary's name ends in the id of the process that wrote it. Process 1 is init on
        // Unix-like systems, so this one counts as still running.
        string running = Path.Combine(_root, "temp.sv.tmp-1");
        string mine = Path.Combine(_root, "config.txt.tmp-" + Environment.ProcessId);
        string notOurs = Path.Combine(_root, "notes.tmp-draft");
        foreach (var f in new[] { dead, deadInShares, running, mine, notOurs }) File.WriteAllText(f, "half");

        // Made only for the cleaning its constructor does; _folder was opened before these files
        // existed.
        new DataFolder(_root);

        Assert.False(File.Exists(dead));
        Assert.False(File.Exists(deadInShares));
        Assert.True(File.Exists(running));
        Assert.True(File.Exists(mine));
        Assert.True(File.Exists(notOurs));
        // Past a certain age a temporary goes even though a process with its id is running. The
        // count of 1 shows that this process's own fresh file and the name without a number are
        // still left alone.
        File.SetLastWriteTimeUtc(running, DateTime.UtcNow.AddDays(-2));
        Assert.Equal(1, _folder.RemoveStaleTemporaries());
        Assert.False(File.Exists(running));
    }

    [Fact]
    public void A_folder_that_cannot_be_made_is_named_in_one_line()
    {
        string blocked = Path.Combine(_root, "blocked");
        // A plain file stands where a parent folder is needed, so making the folder under it must
        // fail.
        File.WriteAllText(blocked, "a file where the folder should be");
        var e = Assert.Throws<DataFolderUnavailableException>(() => new DataFolder(Path.Combine(blocked, "brindlewick")));
        Assert.Contains(Path.Combine(blocked, "brindlewick"), e.Message);
        Assert.DoesNotContain('\n', e.Message);
    }
}
