using System.Runtime.InteropServices;

namespace Brindlewick.Engine;

/// <summary>
/// Starts the window library's own connection to the display before it opens the window, and tries
/// again while the display turns it away. A display busy with other programs' windows opening at the
/// same moment now and then closes a new connection before it answers it. The library gives up at
/// once when that happens and goes on to draw through GL functions it never loaded, which ends the
/// process at address 0 without a word. Started here, the library keeps the connection, and opening
/// the window only uses it.
/// </summary>
internal static unsafe class WindowLibraryStart
{
    /// <summary>How long a display that answered the display check may keep turning the library away.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    /// <summary>
    /// Null when the library's connection is made (or the library gives no way to make it ahead, where
    /// opening the window makes it); otherwise why not, after trying for <see cref="Patience"/>.
    /// </summary>
    public static WindowUnavailableException? Problem()
    {
        if (!OperatingSystem.IsLinux()) return null;
        Dictionary<string, IntPtr> found;
        try
        {
            found = RaylibSymbols.Find("glfwInit", "glfwGetError");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
        if (!found.TryGetValue("glfwInit", out var initAt) || !found.TryGetValue("glfwGetError", out var errorAt)) return null;
        var init = (delegate* unmanaged<int>)initAt;
        var error = (delegate* unmanaged<byte**, int>)errorAt;
        string? why = null;
        // A second start of a library already started does nothing, so the window's opening keeps this one.
        if (Retrying.Within(Patience, () =>
            {
                if (init() != 0) return true;
                byte* text = null;
                error(&text);
                why = text == null ? null : Marshal.PtrToStringUTF8((IntPtr)text);
                return false;
            }))
            return null;
        return new WindowUnavailableException($"could not open a window: the display DISPLAY={Environment.GetEnvironmentVariable("DISPLAY")} " +
            $"turned the window library away for {Patience.TotalSeconds:0} seconds ({why ?? "no reason given"})");
    }
}
