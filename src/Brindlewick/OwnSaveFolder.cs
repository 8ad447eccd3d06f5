using System.Globalization;
using System.Text;

namespace Brindlewick;

/// <summary>
/// The data folder of its own that a --save run plays in, made in the temporary folder with the save in
/// it. It goes however the run ends: returning, a refusal, <see cref="Environment.Exit"/> (the window
/// taken away, an error of another thread), an error nothing handled. A run killed outright cannot
/// remove it; a later start does.
/// </summary>
/// <remarks>
/// Which folders are a killed run's: a run holds a lock on the file <see cref="LockName"/> in its folder
/// for as long as it lives, and the system lets go of the lock however the process ends, so a folder
/// whose lock anyone can take is one no run uses. Neither age nor a process number alone says as much:
/// a run may go on for days, and a number comes round again. The lock file holds the run's process
/// number too, and a folder is left while a process of that number runs, in case file locking is off in
/// the runtime (DOTNET_SYSTEM_IO_DISABLEFILELOCKING). Only a real folder named with <see cref="Prefix"/>,
/// the user's own, with a lock file the user's own that has a number in it is taken: a link is never
/// followed, and anything else of that name is someone else's.
/// </remarks>
internal sealed class OwnSaveFolder : IDisposable
{
    public const string Prefix = "brindlewick-save-";

    /// <summary>The file a run keeps locked while it plays, with its process number in it.</summary>
    internal const string LockName = "run.lock";

    private readonly FileStream _lock;
    private int _gone;

    private OwnSaveFolder(string root, FileStream held)
    {
        Root = root;
        _lock = held;
        AppDomain.CurrentDomain.ProcessExit += OnEnd;
        AppDomain.CurrentDomain.UnhandledException += OnEnd;
    }

    public string Root { get; }

    /// <summary>
    /// Makes the folder, locked as this run's, with <paramref name="save"/> in it as <paramref name="fileName"/>.
    /// Throws <see cref="IOException"/> or <see cref="UnauthorizedAccessException"/> when it cannot be made;
    /// nothing is left then.
    /// </summary>
    public static OwnSaveFolder Create(string fileName, byte[] save)
    {
        string root = Directory.CreateTempSubdirectory(Prefix).FullName;
        FileStream held;
        try
        {
            held = new FileStream(Path.Combine(root, LockName), FileMode.CreateNew, FileAccess.Write, FileShare.None);
        }
        catch
        {
            Remove(root);
            throw;
        }
        var folder = new OwnSaveFolder(root, held);
        try
        {
            // Written once the lock is held: a later start takes only a lock file with a number in it, so it
            // never takes one this run has made and not yet locked.
            held.Write(Encoding.ASCII.GetBytes(Environment.ProcessId.ToString(CultureInfo.InvariantCulture)));
            held.Flush();
            File.WriteAllBytes(Path.Combine(root, fileName), save);
            return folder;
        }
        catch
        {
            folder.Dispose();
            throw;
        }
    }

    private void OnEnd(object? sender, EventArgs e) => Dispose();

    public void Dispose()
    {
        if (Interlocked.Exchange(ref _gone, 1) != 0) return;
        AppDomain.CurrentDomain.ProcessExit -= OnEnd;
        AppDomain.CurrentDomain.UnhandledException -= OnEnd;
        _lock.Dispose();
        Remove(Root);
    }

    /// <summary>
    /// Removes the folders of <paramref name="parent"/> that runs which have ended left behind (see the
    /// remarks above); returns how many. Where the system cannot say who owns a folder (not Linux), none.
    /// </summary>
    public static int RemoveStale(string parent)
    {
        if (FileStatus.CurrentUser is not { } me) return 0;
        List<string> found;
        try { found = Directory.EnumerateDirectories(parent, Prefix + "*").ToList(); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return 0; }
        int removed = 0;
        foreach (string folder in found)
        {
            using var held = TakeIfStale(folder, me);
            if (held != null && Remove(folder)) removed++;
        }
        return removed;
    }

    /// <summary>The folder's lock, taken, when the folder is a run's that has ended; null otherwise.</summary>
    private static FileStream? TakeIfStale(string folder, uint me)
    {
        if (FileStatus.Of(folder, followLinks: false) is not { Kind: FileKind.Folder } status || status.Owner != me) return null;
        string lockPath = Path.Combine(folder, LockName);
        if (FileStatus.Of(lockPath, followLinks: false) is not { Kind: FileKind.Regular, Size: > 0 and <= 10 } lockStatus || lockStatus.Owner != me)
            return null;
        FileStream? held = null;
        try
        {
            // Taken only when no run holds it.
            held = new FileStream(lockPath, FileMode.Open, FileAccess.Read, FileShare.None);
            var text = new byte[10];
            int length = held.ReadAtLeast(text, text.Length, throwOnEndOfStream: false);
            if (int.TryParse(text.AsSpan(0, length), NumberStyles.None, CultureInfo.InvariantCulture, out int pid) && !Directory.Exists("/proc/" + pid))
                return held;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
        }
        held?.Dispose();
        return null;
    }

    /// <summary>Removes the folder and what is in it; links in it go, never what they lead to.</summary>
    private static bool Remove(string folder)
    {
        try
        {
            Directory.Delete(folder, recursive: true);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
