using System.Runtime.InteropServices;
using Raylib_cs;

namespace Brindlewick.Engine;

/// <summary>
/// Functions the Raylib library holds but does not export (its window library's own): their places
/// relative to an exported function, read from the library file's symbol table (ELF only).
/// </summary>
internal static class RaylibSymbols
{
    /// <summary>The addresses of those of the named functions that were found; none off Linux.</summary>
    public static Dictionary<string, IntPtr> Find(params string[] names)
    {
        var found = new Dictionary<string, IntPtr>();
        if (!OperatingSystem.IsLinux()) return found;
        var lib = NativeLibrary.Load("raylib", typeof(Raylib).Assembly, null);
        var anchor = NativeLibrary.GetExport(lib, "GetWindowHandle");
        var path = LoadedPath("libraylib.so");
        if (path == null) return found;
        var symbols = ElfSymbols.Read(File.ReadAllBytes(path), [.. names, "GetWindowHandle"]);
        if (!symbols.TryGetValue("GetWindowHandle", out var a)) return found;
        foreach (var name in names)
            if (symbols.TryGetValue(name, out var b)) found[name] = (IntPtr)((long)anchor - (long)a + (long)b);
        return found;
    }

    /// <summary>The file a library of that name was mapped from in this process.</summary>
    private static string? LoadedPath(string fileName)
    {
        foreach (var line in File.ReadLines("/proc/self/maps"))
        {
            var at = line.IndexOf('/');
            if (at >= 0 && line.EndsWith("/" + fileName, StringComparison.Ordinal)) return line[at..];
        }
        return null;
    }
}
