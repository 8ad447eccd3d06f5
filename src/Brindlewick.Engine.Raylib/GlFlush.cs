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

    private static delegate* unmanaged<void> Find() => (delegate* unmanaged<void>)GlLibrary.Export("glFlush");
}
