namespace Brindlewick;

/// <summary>
/// The file given to --save, read and checked whole before anything is copied or a window opens. What
/// is not a regular file (a folder, a device such as /dev/zero, a named pipe) is refused unopened, and
/// so is a file larger than any save can be; no more than that is ever read, whatever the file says
/// its size is.
/// </summary>
internal static class SaveToPlay
{
    /// <summary>The file's bytes, or null with the one line that says why it is refused.</summary>
    public static byte[]? Read(string path, out string refusal)
    {
        refusal = "";
        string? why = Unfit(path);
        if (why != null)
        {
            refusal = "Brindlewick: " + why;
            return null;
        }
        byte[] bytes;
        try
        {
            using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 1);
            // One byte past the bound tells a file too large even where its size said nothing (the files
            // of /proc say 0) or it grew since.
            var buffer = new byte[SaveFileStore.MaxSaveBytes + 1];
            int got = file.ReadAtLeast(buffer, buffer.Length, throwOnEndOfStream: false);
            if (got > SaveFileStore.MaxSaveBytes)
            {
                refusal = $"Brindlewick: the save file '{path}' is refused (it holds more than {SaveFileStore.MaxSaveBytes} bytes, more than a save can be); it is left untouched";
                return null;
            }
            bytes = buffer[..got];
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            refusal = $"Brindlewick: the save file '{path}' cannot be read ({e.Message.ReplaceLineEndings(" ")})";
            return null;
        }
        // The greenhouse would put a damaged copy aside in the folder of its own, which goes at the end,
        // and play a new game: say that the file is refused instead.
        if (SaveFileStore.RecordOf(bytes, new SaveLimits(), out string problem) == null)
        {
            refusal = $"Brindlewick: the save file '{path}' is refused ({problem}); it is left untouched";
            return null;
        }
        return bytes;
    }

    /// <summary>Why the path cannot be a save file, from what it names and its size, before it is opened; null when it may be one.</summary>
    private static string? Unfit(string path)
    {
        if (FileStatus.Of(path, followLinks: true) is not { } status)
        {
            // Where the system's file status is not to be had, .NET still tells folders and sizes.
            if (Directory.Exists(path)) return $"'{path}' is a folder, not a save file";
            if (!File.Exists(path)) return $"no save file at '{path}'";
            return TooLarge(path, new FileInfo(path).Length);
        }
        return status.Kind switch
        {
            FileKind.Missing when status.NothingThere => $"no save file at '{path}'",
            FileKind.Missing => $"the save file '{path}' cannot be read ({status.ErrorText})",
            FileKind.Folder => $"'{path}' is a folder, not a save file",
            FileKind.Device => $"'{path}' is a device, not a save file",
            FileKind.Pipe => $"'{path}' is a named pipe, not a save file",
            FileKind.Socket => $"'{path}' is a socket, not a save file",
            FileKind.Regular => TooLarge(path, status.Size),
            _ => $"'{path}' is not a regular file, so not a save file",
        };
    }

    private static string? TooLarge(string path, long size) => size > SaveFileStore.MaxSaveBytes
        ? $"the save file '{path}' is refused (it is {size} bytes, more than a save can be); it is left untouched"
        : null;
}
