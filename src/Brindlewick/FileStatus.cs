using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Brindlewick;

/// <summary>What kind of thing a path names, as the system's own file status says it.</summary>
internal enum FileKind { Missing, Regular, Folder, Link, Device, Pipe, Socket, Other }

/// <summary>
/// A path's kind, owner and size, from the system's file status. .NET tells only files from folders:
/// a device or a named pipe passes for a file there, and opening a pipe waits for a writer, so what a
/// path names must be known before it is opened.
/// </summary>
internal readonly record struct FileStatus(FileKind Kind, uint Owner, long Size, int Error)
{
    /// <summary>
    /// The status of <paramref name="path"/>, or of the link itself when <paramref name="followLinks"/> is
    /// false; null where the system cannot say (not Linux). A path that cannot be looked at is
    /// <see cref="FileKind.Missing"/> with the system's error number in <see cref="Error"/>.
    /// </summary>
    public static FileStatus? Of(string path, bool followLinks)
    {
        if (!OperatingSystem.IsLinux()) return null;
        // statx, whose record is laid out the same on every architecture, unlike stat's.
        var record = new byte[256];
        try
        {
            if (statx(AtCurrentFolder, path, followLinks ? 0 : AtSymlinkNoFollow, TypeOwnerAndSize, record) != 0)
                return new FileStatus(FileKind.Missing, 0, 0, Marshal.GetLastPInvokeError());
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
        uint owner = BinaryPrimitives.ReadUInt32LittleEndian(record.AsSpan(20));
        int mode = BinaryPrimitives.ReadUInt16LittleEndian(record.AsSpan(28));
        long size = BinaryPrimitives.ReadInt64LittleEndian(record.AsSpan(40));
        var kind = (mode & 0xF000) switch
        {
            0x8000 => FileKind.Regular,
            0x4000 => FileKind.Folder,
            0xA000 => FileKind.Link,
            0x2000 or 0x6000 => FileKind.Device,
            0x1000 => FileKind.Pipe,
            0xC000 => FileKind.Socket,
            _ => FileKind.Other,
        };
        return new FileStatus(kind, owner, size, 0);
    }

    /// <summary>The user this process runs as, to compare with <see cref="Owner"/>; null where the system cannot say.</summary>
    public static uint? CurrentUser
    {
        get
        {
            if (!OperatingSystem.IsLinux()) return null;
            try { return geteuid(); }
            catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException) { return null; }
        }
    }

    /// <summary>The system's words for <see cref="Error"/>.</summary>
    public string ErrorText => Marshal.GetPInvokeErrorMessage(Error);

    /// <summary>"No such file or directory" and "not a directory" (a file where a folder of the path should be).</summary>
    public bool NothingThere => Kind == FileKind.Missing && Error is 2 or 20;

    private const int AtCurrentFolder = -100;
    private const int AtSymlinkNoFollow = 0x100;
    private const uint TypeOwnerAndSize = 0x001 | 0x002 | 0x008 | 0x200;

    [DllImport("libc", SetLastError = true)]
    private static extern int statx(int dirfd, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, uint mask, [Out] byte[] record);

    [DllImport("libc")]
    private static extern uint geteuid();
}
