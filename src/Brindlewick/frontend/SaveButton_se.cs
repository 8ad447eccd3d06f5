namespace Brindlewick;

/// <summary>
/// A save button of the save screen after an ending, where no greenhouse runs: it writes its slot with
/// the greenhouse's static save, checks that the slot now holds the finished game, and tells the scene
/// controller "SlotSaved" or "SlotSaveFailed" with its slot number.
/// </summary>
public class SaveButton_se : SlideButton
{
    public int num;

    protected override void save()
    {
        var ok = EndingSlotWrite.Save(Host.Data, num);
        gameController?.SendMessage(ok ? "SlotSaved" : "SlotSaveFailed", num);
    }
}
