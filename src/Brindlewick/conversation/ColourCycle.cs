namespace Brindlewick;

/// <summary>
/// The background palette step of the endings: every few seconds the next colour of the palette, the
/// index moved on before it is used (so the first colour sent is the second of the palette).
/// </summary>
public static class ColourCycle
{
    /// <summary>
    /// Counts the frame time off <paramref name="restTime"/>; when it runs out, moves
    /// <paramref name="currentCol"/> on (wrapping), restarts the wait and gives the index to send,
    /// or −1 when it is not yet time or the palette is empty. Time past the step is dropped.
    /// </summary>
    public static int Step(ref float restTime, ref int currentCol, int paletteLength, float changeDur, float frameTime)
    {
        restTime -= frameTime;
        if (restTime > 0) return -1;
        currentCol++;
        if (currentCol >= paletteLength) currentCol = 0;
        restTime = changeDur;
        return paletteLength > 0 ? currentCol : -1;
    }
}
