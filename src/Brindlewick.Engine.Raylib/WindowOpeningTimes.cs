namespace Brindlewick.Engine;

/// <summary>
/// While the start is timed (<see cref="StartTimes"/>), splits the window library's opening into its own
/// steps by the notices it writes on the way (heard by <see cref="WindowLibraryNotices"/>): the window
/// and GL context made, the library's default texture and shader, its built-in font.
/// </summary>
internal static class WindowOpeningTimes
{
    // The notices, in the order the library writes them, and the step each one ends.
    private static readonly (string Notice, string Step)[] Steps =
    [
        ("Initializing raylib", "window library called"),
        ("DISPLAY: Device initialized", "window and GL context made"),
        ("GL: OpenGL device information", "GL functions loaded"),
        ("Default texture loaded", "library's default texture"),
        ("Default shader loaded", "library's default shader compiled"),
        ("FONT: Default font loaded", "library's built-in font"),
    ];

    /// <summary>Marks the step a notice of the library's ends, if the start is timed.</summary>
    public static void Notice(string text)
    {
        if (!StartTimes.On) return;
        foreach (var (notice, step) in Steps)
            if (text.Contains(notice, StringComparison.Ordinal)) StartTimes.Mark(step);
    }
}
