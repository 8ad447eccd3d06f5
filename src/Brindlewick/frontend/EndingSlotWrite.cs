using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>
/// Writes a save slot from the working save through the greenhouse's static save and confirms it: the
/// write must not have failed, and the slot must hold the working save's lines after its play time.
/// </summary>
public static class EndingSlotWrite
{
    /// <summary>True when slot <paramref name="num"/> now holds the game of the working save.</summary>
    public static bool Save(DataFolder data, int num)
    {
        if (!SaveFileNames.IsSlot(num)) return false;
        var working = data.ReadText(GameController_greenhouse.tempFileName);
        // Without a working save there is nothing to store, and the slot keeps what it had.
        if (working == null) return false;
        var failedBefore = GameController_greenhouse.isSaveFailed;
        GameController_greenhouse.save(num);
        if (GameController_greenhouse.isSaveFailed && !failedBefore) return false;
        var slot = data.ReadText(SaveFileNames.Slot(num));
        if (slot == null) return false;
        var slotLines = DataFolder.SplitLines(slot);
        var workLines = DataFolder.SplitLines(working);
        return slotLines.Length >= 1 && slotLines.Skip(1).SequenceEqual(workLines.Skip(1));
    }
}
