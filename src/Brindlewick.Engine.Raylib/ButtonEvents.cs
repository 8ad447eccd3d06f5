using System.Runtime.InteropServices;
using Raylib_cs;

namespace Brindlewick.Engine;

/// <summary>
/// Counts every press and release of the left mouse button, even a press and its release that arrive
/// between two frames (a quick click, a touchpad tap). Raylib itself keeps only the button's state at
/// the end of each frame, so such a click would be lost; here the window's button callback is wrapped so
/// each event is counted before Raylib sees it. The callback is reached through the native library's
/// symbol table; where that cannot be read, the counts fall back to Raylib's state changes.
/// </summary>
internal static unsafe class ButtonEvents
{
    private static delegate* unmanaged<IntPtr, int, int, int, void> _previous;
    private static delegate* unmanaged<IntPtr, double*, double*, void> _cursorPos;
    private static int _presses, _releases;
    private static System.Numerics.Vector2? _pressedAt;

    public static bool Hooked { get; private set; }

    /// <summary>How the warning begins when the callback cannot be installed.</summary>
    public const string Fallback = "mouse clicks are read once a frame, so a quick click may be lost";

    /// <summary>Installs the counting callback on the open window; false when the library gives no way in.</summary>
    public static bool Install(DebugLog? log)
    {
        try
        {
            var found = RaylibSymbols.Find("glfwSetMouseButtonCallback", "glfwGetCursorPos");
            var setCallback = found.GetValueOrDefault("glfwSetMouseButtonCallback");
            var cursorPos = found.GetValueOrDefault("glfwGetCursorPos");
            var window = (IntPtr)Raylib.GetWindowHandle();
            if (setCallback == IntPtr.Zero || window == IntPtr.Zero)
            {
                log?.Warn(Fallback + ": the window's button callback cannot be reached");
                return false;
            }
            var set = (delegate* unmanaged<IntPtr, IntPtr, IntPtr>)setCallback;
            delegate* unmanaged<IntPtr, int, int, int, void> mine = &OnButton;
            _cursorPos = (delegate* unmanaged<IntPtr, double*, double*, void>)cursorPos;
            _previous = (delegate* unmanaged<IntPtr, int, int, int, void>)set(window, (IntPtr)mine);
            Hooked = true;
            return true;
        }
        catch (Exception e) when (e is IOException or DllNotFoundException or EntryPointNotFoundException or BadImageFormatException or UnauthorizedAccessException)
        {
            log?.Warn(Fallback + " (" + e.Message + ")");
            return false;
        }
    }

    [UnmanagedCallersOnly]
    private static void OnButton(IntPtr window, int button, int action, int mods)
    {
        if (button == 0)
        {
            if (action == 1)
            {
                _presses++;
                // The pointer's place as the window system has it now: the motion that brought the pointer
                // here may not have reached the game yet when a click comes with the pointer's first move.
                if (_cursorPos != null)
                {
                    double x, y;
                    _cursorPos(window, &x, &y);
                    _pressedAt = new System.Numerics.Vector2((float)x, (float)y);
                }
            }
            else if (action == 0) _releases++;
        }
        if (_previous != null) _previous(window, button, action, mods);
    }

    /// <summary>
    /// Where the window system has the pointer now (window pixels), or null without the hook. Raylib's own
    /// position follows motion events, which may arrive well after a click that came with the pointer's
    /// first move into the window.
    /// </summary>
    public static System.Numerics.Vector2? CursorNow()
    {
        if (!Hooked || _cursorPos == null) return null;
        double x, y;
        _cursorPos((IntPtr)Raylib.GetWindowHandle(), &x, &y);
        return new System.Numerics.Vector2((float)x, (float)y);
    }

    /// <summary>Presses and releases since the last call, and where the pointer was at the last press.</summary>
    public static (int Presses, int Releases, System.Numerics.Vector2? PressedAt) Take()
    {
        if (!Hooked)
            return (Raylib.IsMouseButtonPressed(MouseButton.Left) ? 1 : 0, Raylib.IsMouseButtonReleased(MouseButton.Left) ? 1 : 0, null);
        var r = (_presses, _releases, _pressedAt);
        _presses = _releases = 0;
        _pressedAt = null;
        return r;
    }
}

/// <summary>Reads the values of named symbols from a 64-bit little-endian ELF file's full symbol table.</summary>
internal static class ElfSymbols
{
    public static Dictionary<string, ulong> Read(byte[] elf, params string[] names)
    {
        var found = new Dictionary<string, ulong>();
        if (elf.Length < 64 || elf[0] != 0x7F || elf[1] != 'E' || elf[2] != 'L' || elf[3] != 'F' || elf[4] != 2 || elf[5] != 1) return found;
        var want = new HashSet<string>(names);
        var shoff = (long)BitConverter.ToUInt64(elf, 0x28);
        int shentsize = BitConverter.ToUInt16(elf, 0x3A), shnum = BitConverter.ToUInt16(elf, 0x3C);
        for (var i = 0; i < shnum; i++)
        {
            var sh = shoff + (long)i * shentsize;
            if (sh + 64 > elf.Length || BitConverter.ToUInt32(elf, (int)sh + 4) != 2) continue; // SHT_SYMTAB
            long off = (long)BitConverter.ToUInt64(elf, (int)sh + 0x18), size = (long)BitConverter.ToUInt64(elf, (int)sh + 0x20);
            var link = BitConverter.ToUInt32(elf, (int)sh + 0x28);
            var strSh = shoff + link * shentsize;
            if (strSh + 64 > elf.Length) continue;
            var strOff = (long)BitConverter.ToUInt64(elf, (int)strSh + 0x18);
            for (var s = off; s + 24 <= off + size && s + 24 <= elf.Length; s += 24)
            {
                var nameAt = strOff + BitConverter.ToUInt32(elf, (int)s);
                if (nameAt >= elf.Length) continue;
                var end = Array.IndexOf(elf, (byte)0, (int)nameAt);
                if (end < 0) continue;
                var symName = System.Text.Encoding.ASCII.GetString(elf, (int)nameAt, end - (int)nameAt);
                if (want.Contains(symName)) found[symName] = BitConverter.ToUInt64(elf, (int)s + 8);
            }
        }
        return found;
    }
}
