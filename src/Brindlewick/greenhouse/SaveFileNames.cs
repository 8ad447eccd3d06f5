namespace Brindlewick;

/// <summary>
/// The save files in the data folder, named as they stand on disk: the working save the greenhouse
/// plays from, the player's three slots and the automatic save. Every part of the game that names a
/// save file takes the name from here.
/// </summary>
public static class SaveFileNames
{
    public const string Working = "/temp.sv";
    public const string Auto = "/savefileauto.sv";
    public const int SlotCount = 3;

    /// <summary>The slots, slot 1 first.</summary>
    public static readonly IReadOnlyList<string> Slots = ["/savefile1.sv", "/savefile2.sv", "/savefile3.sv"];

    /// <summary>The copies of the working save, as the load screen lists them: the slots, then the automatic save.</summary>
    public static readonly IReadOnlyList<string> Copies = [.. Slots, Auto];

    public static bool IsSlot(int num) => num is >= 1 and <= SlotCount;

    /// <summary>Slot <paramref name="num"/>'s file (1 to <see cref="SlotCount"/>).</summary>
    public static string Slot(int num) => IsSlot(num)
        ? Slots[num - 1]
        : throw new ArgumentOutOfRangeException(nameof(num), num, "there are slots 1 to " + SlotCount);
}
