namespace Brindlewick;

/// <summary>
/// Boxed values made once, for the messages sent every frame: a message's argument travels as an
/// object, and boxing a fresh one each time left garbage behind every frame.
/// </summary>
internal static class Boxes
{
    private const int Smallest = -1, Largest = 1024;
    private static readonly object True = true, False = false;
    private static readonly object[] Ints = Enumerable.Range(Smallest, Largest - Smallest + 1).Select(i => (object)i).ToArray();

    public static object Of(bool value) => value ? True : False;

    public static object Of(int value) => value is >= Smallest and <= Largest ? Ints[value - Smallest] : value;
}
