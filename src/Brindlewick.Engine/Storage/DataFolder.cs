using System.Text;

namespace Brindlewick.Engine;

/// <summary>
/// The persistent data folder: $BRINDLEWICK_DATA_DIR, else $XDG_DATA_HOME/brindlewick, else
/// ~/.local/share/brindlewick. File names may start with "/" ("/config.txt"); they always resolve inside
/// the folder, and a name that would leave it is refused. Writes are atomic: a temporary file in the same
/// folder is written and flushed to disk, then renamed over the target.
/// </summary>
public sealed class DataFolder
{
    public const string OverrideVariable = "BRINDLEWICK_DATA_DIR";

    /// <summary>
    /// Opens the folder, making it when needed, and removes temporary files that writes of ended
    /// processes left behind. Throws <see cref="DataFolderUnavailableException"/> when the folder cannot
    /// be made or written.
    /// </summary>
    public DataFolder(string root)
    {
        Root = Path.GetFullPath(root);
        try
        {
            Directory.CreateDirectory(Root);
            // Named like a write's temporary, so a probe left by a killed start is cleaned up like one.
            var probe = Path.Combine(Root, ".write-test" + TemporaryMark + Environment.ProcessId);
            File.WriteAllBytes(probe, Array.Empty<byte>());
            File.Delete(probe);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            throw new DataFolderUnavailableException(Root, WhyUnusable(Root, e));
        }
        RemoveStaleTemporaries();
    }

    private static string WhyUnusable(string root, Exception e)
    {
        for (var dir = root; !string.IsNullOrEmpty(dir); dir = Path.GetDirectoryName(dir))
            if (File.Exists(dir)) return $"{dir} is a file, not a folder";
        if (e is UnauthorizedAccessException) return "permission denied";
        return e.Message;
    }

    public string Root { get; }

    /// <summary>Called with the temporary file's path just before it is renamed; tests make writes fail here.</summary>
    internal Action<string>? BeforeCommit { get; set; }

    public static string DefaultRoot()
    {
        var over = Environment.GetEnvironmentVariable(OverrideVariable);
        if (!string.IsNullOrWhiteSpace(over)) return over;
        var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        if (!string.IsNullOrWhiteSpace(xdg) && Path.IsPathRooted(xdg)) return Path.Combine(xdg, "brindlewick");
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        return Path.Combine(home, ".local", "share", "brindlewick");
    }

    /// <summary>
    /// The full path of a file of the folder. Accepts "name", "/name", "sub/name" and a full path that lies
    /// inside the folder; throws <see cref="ArgumentException"/> for anything that would leave it.
    /// </summary>
    public string PathOf(string name)
    {
        if (string.IsNullOrEmpty(name)) throw new ArgumentException("empty file name");
        string candidate;
        if (name.StartsWith(Root + Path.DirectorySeparatorChar, StringComparison.Ordinal)) candidate = name;
        else candidate = Path.Combine(Root, name.TrimStart('/', '\\'));
        var full = Path.GetFullPath(candidate);
        if (!full.StartsWith(Root + Path.DirectorySeparatorChar, StringComparison.Ordinal))
            throw new ArgumentException($"'{name}' is outside the data folder");
        return full;
    }

    public bool TryPathOf(string name, out string path)
    {
        try { path = PathOf(name); return true; }
        catch (ArgumentException) { path = ""; return false; }
    }

    public bool Exists(string name) => TryPathOf(name, out var p) && File.Exists(p);

    /// <summary>The file's lines (LF, CR or CRLF ends), or null when it is missing or unreadable.</summary>
    public string[]? ReadLines(string name)
    {
        var text = ReadText(name);
        return text == null ? null : SplitLines(text);
    }

    /// <summary>
    /// The lines within the file's first <paramref name="maxBytes"/> bytes (<paramref name="cut"/> says
    /// whether there was more), or null when it is missing or unreadable: a file that should be small
    /// is never read whole just because it has grown.
    /// </summary>
    public string[]? ReadLines(string name, int maxBytes, out bool cut)
    {
        cut = false;
        if (!TryPathOf(name, out var p) || !File.Exists(p)) return null;
        try
        {
            using var fs = new FileStream(p, FileMode.Open, FileAccess.Read, FileShare.Read);
            var buf = new byte[(int)Math.Min(fs.Length, maxBytes)];
            int got = fs.ReadAtLeast(buf, buf.Length, throwOnEndOfStream: false);
            cut = fs.Length > maxBytes;
            return SplitLines(new UTF8Encoding(false).GetString(buf, 0, got));
        }
        catch (IOException) { return null; }
        catch (UnauthorizedAccessException) { return null; }
    }

    public string? ReadText(string name)
    {
        if (!TryPathOf(name, out var p) || !File.Exists(p)) return null;
        try { return File.ReadAllText(p, Encoding.UTF8); }
        catch (IOException) { return null; }
        catch (UnauthorizedAccessException) { return null; }
    }

    public byte[]? ReadBytes(string name)
    {
        if (!TryPathOf(name, out var p) || !File.Exists(p)) return null;
        try { return File.ReadAllBytes(p); }
        catch (IOException) { return null; }
        catch (UnauthorizedAccessException) { return null; }
    }

    public static string[] SplitLines(string text)
    {
        if (text.Length == 0) return Array.Empty<string>();
        var lines = text.Replace("\r\n", "\n").Replace('\r', '\n').Split('\n');
        // A final line end does not start another line.
        return lines[^1].Length == 0 ? lines[..^1] : lines;
    }

    /// <summary>Writes each line followed by "\n". False (and the old file untouched) when anything fails.</summary>
    public bool WriteLines(string name, IEnumerable<string> lines)
    {
        var sb = new StringBuilder();
        foreach (var l in lines) sb.Append(l).Append('\n');
        return WriteText(name, sb.ToString());
    }

    /// <summary>Why the last write failed, in words for the player (the file by its name in the folder); null after a write that succeeded.</summary>
    public string? LastWriteError { get; private set; }

    public bool WriteText(string name, string text) => WriteBytes(name, new UTF8Encoding(false).GetBytes(text));

    private const string TemporaryMark = ".tmp-";

    public bool WriteBytes(string name, byte[] data)
    {
        if (!TryPathOf(name, out var target))
        {
            LastWriteError = $"'{name}' is outside the data folder";
            return false;
        }
        var tmp = target + TemporaryMark + Environment.ProcessId;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            using (var fs = new FileStream(tmp, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                fs.Write(data);
                fs.Flush(flushToDisk: true);
            }
            BeforeCommit?.Invoke(tmp);
            File.Move(tmp, target, overwrite: true);
            SyncFolder(Path.GetDirectoryName(target)!);
            LastWriteError = null;
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            TryDelete(tmp);
            LastWriteError = Named(e.Message, target, tmp);
            return false;
        }
    }

    /// <summary>
    /// A failed write's message with the file called by its own name: the system names the full path
    /// of the temporary the write went through, which means nothing to the player, or no file at all.
    /// </summary>
    private string Named(string message, string target, string tmp)
    {
        var name = Path.GetRelativePath(Root, target);
        var named = message.Replace(tmp, name).Replace(target, name).ReplaceLineEndings(" ");
        return named.Contains(name, StringComparison.Ordinal) ? named : $"{name}: {named}";
    }

    /// <summary>
    /// Makes the rename itself durable: until the folder is flushed, a power cut can leave the folder
    /// naming the old file, or none. Where the folder cannot be flushed (not Linux, or a file system
    /// that does not flush folders) the write still stands, as it did before.
    /// </summary>
    private static void SyncFolder(string folder)
    {
        if (!OperatingSystem.IsLinux()) return;
        int fd = NativeFolder.open(folder, 0);
        if (fd < 0) return;
        NativeFolder.fsync(fd);
        NativeFolder.close(fd);
    }

    private static class NativeFolder
    {
        [System.Runtime.InteropServices.DllImport("libc", SetLastError = true)]
        public static extern int open([System.Runtime.InteropServices.MarshalAs(System.Runtime.InteropServices.UnmanagedType.LPUTF8Str)] string path, int flags);

        [System.Runtime.InteropServices.DllImport("libc", SetLastError = true)]
        public static extern int fsync(int fd);

        [System.Runtime.InteropServices.DllImport("libc", SetLastError = true)]
        public static extern int close(int fd);
    }

    /// <summary>Copies atomically, replacing the target. False when the source is missing or anything fails.</summary>
    public bool Copy(string source, string target)
    {
        var data = ReadBytes(source);
        return data != null && WriteBytes(target, data);
    }

    public bool Delete(string name)
    {
        if (!TryPathOf(name, out var p)) return false;
        if (!File.Exists(p)) return true;
        return TryDelete(p);
    }

    /// <summary>
    /// Deletes the temporary files of writes that never finished because their process ended (it was
    /// killed, or the machine went down). A temporary of a process that still runs is left alone, unless
    /// it is a day old, when the number has surely been reused. Returns how many were deleted.
    /// </summary>
    public int RemoveStaleTemporaries()
    {
        int removed = 0;
        IEnumerable<string> files;
        try { files = Directory.EnumerateFiles(Root, "*" + TemporaryMark + "*", SearchOption.AllDirectories).ToList(); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return 0; }
        foreach (var file in files)
        {
            var name = Path.GetFileName(file);
            int mark = name.LastIndexOf(TemporaryMark, StringComparison.Ordinal);
            if (mark <= 0 || !int.TryParse(name.AsSpan(mark + TemporaryMark.Length), System.Globalization.NumberStyles.None,
                    System.Globalization.CultureInfo.InvariantCulture, out int pid)) continue;
            if (pid == Environment.ProcessId) continue;
            bool old;
            try { old = DateTime.UtcNow - File.GetLastWriteTimeUtc(file) > TimeSpan.FromDays(1); }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException) { continue; }
            if ((old || !ProcessRuns(pid)) && TryDelete(file)) removed++;
        }
        return removed;
    }

    private static bool ProcessRuns(int pid)
    {
        try
        {
            using var p = System.Diagnostics.Process.GetProcessById(pid);
            return !p.HasExited;
        }
        catch (Exception e) when (e is ArgumentException or InvalidOperationException or System.ComponentModel.Win32Exception)
        {
            return false;
        }
    }

    private static bool TryDelete(string path)
    {
        try { File.Delete(path); return true; }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return false; }
    }
}

/// <summary>The data folder cannot be made or written; the message says which folder and why, in one line.</summary>
public sealed class DataFolderUnavailableException : IOException
{
    public DataFolderUnavailableException(string root, string reason)
        : base($"the data folder {root} cannot be used: {reason.ReplaceLineEndings(" ")}") => Root = root;

    public string Root { get; }
}
