using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>
/// Writes a save slot from the working save through the greenhouse's static save and confirms it: the
/// write must not have failed, and the slot must hold the working save's lines after its play time.
/// </summary>
public static class EndingSlotWrite
{
    public static string SlotFile(int num) => "/savefile" + num + ".sv";

    // Until the greenhouse's static slot save lands, the same copy is made here: the play time, then
    // the working save's lines after its first, written atomically.
    private static void writeSlot(DataFolder data, int num, string working)
    {
        var host = GameHost.Current;
        var k = host.Prefs.GetFloat(GameController_opCredit.StartTimeKey, 0f);
        var lines = DataFolder.SplitLines(working);
        var total = lines.Length > 0 && SaveText.TryFloat(lines[0], out var t) ? t : 0f;
        var playTime = (float)host.Time.SinceStart + total - k;
        var copy = new List<string> { SaveText.Float(playTime) };
        copy.AddRange(lines.Skip(1));
        if (!data.WriteLines(SlotFile(num), copy)) GameController_greenhouse.isSaveFailed = true;
    }

    /// <summary>True when slot <paramref name="num"/> now holds the game of the working save.</summary>
    public static bool Save(DataFolder data, int num)
    {
        if (num < 1 || num > 3) return false;
        var working = data.ReadText(GameController_greenhouse.tempFileName);
        // Without a working save there is nothing to store, and the slot keeps what it had.
        if (working == null) return false;
        var failedBefore = GameController_greenhouse.isSaveFailed;
        writeSlot(data, num, working);
        if (GameController_greenhouse.isSaveFailed && !failedBefore) return false;
        var slot = data.ReadText(SlotFile(num));
        if (slot == null) return false;
        var slotLines = DataFolder.SplitLines(slot);
        var workLines = DataFolder.SplitLines(working);
        return slotLines.Length >= 1 && slotLines.Skip(1).SequenceEqual(workLines.Skip(1));
    }
}
