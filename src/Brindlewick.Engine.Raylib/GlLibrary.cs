using System.Runtime.InteropServices;

namespace Brindlewick.Engine;

/// <summary>The OpenGL library the window library draws with, for the few calls it does not offer.</summary>
internal static class GlLibrary
{
    private static readonly string[] Names = ["libGL.so.1", "libGL.so", "opengl32.dll", "/System/Library/Frameworks/OpenGL.framework/OpenGL"];

    /// <summary>The address of an OpenGL function by name; zero when no OpenGL library holding it is found.</summary>
    public static IntPtr Export(string function)
    {
        foreach (var name in Names)
            if (NativeLibrary.TryLoad(name, out var lib) && NativeLibrary.TryGetExport(lib, function, out var fn)) return fn;
        return IntPtr.Zero;
    }
}
