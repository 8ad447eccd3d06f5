using System.Runtime.InteropServices;

namespace Brindlewick.Engine;

/// <summary>
/// Hands the commands given so far to the renderer without waiting for them. A software renderer then
/// starts filling pixels on its own threads while this thread goes on with the next frame's work.
/// Where no OpenGL library can be found by name nothing is done: the frame is still drawn when it is shown.
/// </summary>
internal static unsafe class GlFlush
{
    private static readonly delegate* unmanaged<void> Flush = Find();

    public static bool Available => Flush != null;

    public static void Now()
    {
        if (Flush != null) Flush();
    }

    private static delegate* unmanaged<void> Find()
    {
        foreach (var name in new[] { "libGL.so.1", "libGL.so", "opengl32.dll", "/System/Library/Frameworks/OpenGL.framework/OpenGL" })
        {
            if (NativeLibrary.TryLoad(name, out var lib) && NativeLibrary.TryGetExport(lib, "glFlush", out var fn))
                return (delegate* unmanaged<void>)fn;
        }
        return null;
    }
}
