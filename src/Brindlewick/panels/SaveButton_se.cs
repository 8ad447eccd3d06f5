using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>A slot button of the save screen after an ending: writes its slot directly, as no greenhouse runs there.</summary>
public class SaveButton_se : MenuButton
{
    public int num;

    /// <summary>Writes "/savefile{num}.sv" as the working save with the play time so far in its first line.</summary>
    protected override void save()
    {
        var data = Host.Data;
        string? work = data.ReadText(GameController_greenhouse.tempFileName);
        string name = "/savefile" + num + ".sv";
        bool ok;
        if (work == null) ok = data.WriteText(name, "");
        else
        {
            var lines = DataFolder.SplitLines(work);
            SaveText.TryFloat(lines.Length > 0 ? lines[0] : null, out float played);
            ok = data.WriteText(name, SaveFileStore.CopyText(work, SaveText.Float((float)Time.SinceStart + played)));
        }
        if (!ok) GameController_greenhouse.isSaveFailed = true;
    }
}
