using Brindlewick.Engine;

namespace Brindlewick;

// Writing the working save, the automatic save and the slot copies.
public partial class GameController_greenhouse
{
    /// <summary>The working save could not be written in the last try; copies of it are skipped until it can.</summary>
    private bool isTempSaveFailed;

    /// <summary>The time the opening credits last began, or 0.</summary>
    protected float StoredStartTime => Host.Prefs.GetFloat(StartTimeKey, 0f);

    protected string AutoSavePath => Host.Data.Root + autoFileName;

    /// <summary>Writes the working save. The old file stays in place when anything fails.</summary>
    public void _saveTemp()
    {
        string? text = BuildSaveText();
        bool ok = text != null && Host.Data.WriteText(tempFileName, text);
        Log.Write("write : " + tempFileName + " / GameController_greenhouse", nameof(GameController_greenhouse));
        isTempSaveFailed = !ok;
        if (!ok) MarkSaveFailed(text == null ? tempFileName.TrimStart('/') + ": an object could not write its part" : Host.Data.LastWriteError);
        displaySaveFailed();
    }

    /// <summary>Why the last save of this visit failed, or null when it succeeded.</summary>
    protected string? lastSaveError;

    /// <summary>The whole working save as text, or null when an object could not write its block.</summary>
    protected string? BuildSaveText()
    {
        using var w = SaveText.NewWriter();
        try
        {
            WriteSaveLines(w);
        }
        catch (Exception e) when (e is InvalidOperationException or IOException or NullReferenceException or ArgumentException)
        {
            Log.Warn("the working save could not be assembled: " + e.Message);
            return null;
        }
        return w.ToString();
    }

    private void WriteSaveLines(TextWriter w)
    {
        w.WriteLine(SaveText.Float(totalTime + StoredStartTime));
        w.WriteLine(SaveText.Int(getChapter()));
        w.WriteLine(SaveText.Int(currentMoney));
        w.WriteLine(SaveText.Int(moneySum));
        foreach (int n in new[] { getFruitNum_trader2, getFruitNum_trader3, getFruitNum_trader4, getFruitNum_trader5, getFruitNum_trader6 })
            w.WriteLine(SaveText.Int(n));
        w.WriteLine(SaveText.Int(lingualReleasedNum));
        w.WriteLine(SaveText.Float(clearTime));
        foreach (bool b in isHaveLingual) w.WriteLine(SaveText.Bool(b));
        foreach (int p in lingualPoint) w.WriteLine(SaveText.Int(p));
        w.WriteLine(SaveText.Int(isEventHappened.Length));
        foreach (bool b in isEventHappened) w.WriteLine(SaveText.Bool(b));
        w.WriteLine(SaveText.Int(isQuestHappened.Length));
        for (int i = 0; i < isQuestHappened.Length; i++)
        {
            w.WriteLine(SaveText.Bool(isQuestHappened[i]));
            w.WriteLine(SaveText.Bool(isQuestCleared[i]));
        }
        w.WriteLine(endedQuest.ToString());
        w.WriteLine(SaveText.Int(isConvHappened.Length));
        foreach (bool b in isConvHappened) w.WriteLine(SaveText.Bool(b));
        w.WriteLine(nextConv.ToString());
        var can = ZyouroComponent ?? throw new InvalidOperationException("the watering can is missing");
        can.save(w);
        for (int o = 0; o < 5; o++)
        {
            if (TreeComponent(o) is { } tree) tree.save(w);
            else w.WriteLine(SaveText.NullBlock);
        }
        if (MinceComponent is { } machine) machine.save(w);
        else w.WriteLine(SaveText.NullBlock);
        if (BucketComponent is { } b2) b2.save(w);
        else w.WriteLine(SaveText.NullBlock);
        foreach (var list in animal)
        {
            var creatures = list.Select(c => c.GetComponent<Animal>()).Where(a => a != null).ToList();
            w.WriteLine(SaveText.Int(creatures.Count));
            foreach (var a in creatures) a!.save(w);
        }
        foreach (int n in animalSum) w.WriteLine(SaveText.Int(n));
    }

    /// <summary>Writes the working save, then copies it to the automatic save.</summary>
    public void autosave()
    {
        lastSaveError = null;
        _saveTemp();
        CopyAndAddTotalTime(AutoSavePath);
        saveTime = 0f;
        keepTime = 0f;
    }

    /// <summary>
    /// Copies the working save to a slot or the automatic save with the play time as its first line.
    /// Only the four save names of the data folder are accepted, and nothing is written when the
    /// working save is missing or its last write failed, so a good copy is never replaced by nothing.
    /// </summary>
    public void CopyAndAddTotalTime(string filePath)
    {
        if (!IsCopyTarget(Host.Data, filePath))
        {
            Log.Warn("refused to copy the save to " + filePath);
            return;
        }
        if (isTempSaveFailed) return;
        string? working = Host.Data.ReadText(tempFileName);
        if (working == null) return;
        float playTime = Now + totalTime;
        Log.Write($"{playTime} / GameController_greenhouse.CopyAndAddTotalTime()", nameof(GameController_greenhouse));
        bool written = SaveFileStore.WriteCopy(Host.Data, filePath, SaveFileStore.CopyText(working, SaveText.Float(playTime)), Log);
        string? why = written ? null : Host.Data.LastWriteError ?? "the file could not be written";
        bool isAuto = Path.GetFileName(filePath) == autoFileName.TrimStart('/');
        if (!written) MarkSaveFailed(why);
        else if (!isAuto && autoCopyFailedWhy is { } autoWhy) TellSlotSavedBeside(SlotNumberOf(filePath), autoWhy);
        if (isAuto) autoCopyFailedWhy = why;
        displaySaveFailed();
    }

    /// <summary>
    /// Why the last copy to the automatic save failed, or null when it was written. A press on a slot
    /// copies to the automatic save first, so when the slot is written this tells whether the press
    /// saved everything it meant to.
    /// </summary>
    private string? autoCopyFailedWhy;

    private static int SlotNumberOf(string filePath) =>
        SaveFileNames.Slots.ToList().IndexOf("/" + Path.GetFileName(filePath)) + 1;

    /// <summary>The banner, already up for the automatic save, says instead that the slot holds the game.</summary>
    private void TellSlotSavedBeside(int slot, string autoWhy)
    {
        bool japanese = GameController.Language == GameController.languageID.LANGID_JP;
        Log.Warn(SaveFailureText.SlotSavedBesideForLog(slot, autoWhy));
        saveFailed?.GetComponent<SaveFaildWarning>()?.Tell(SaveFailureText.SlotSavedBeside(slot, autoWhy, japanese),
            SaveFailureText.AutoSaveFailedHeadline(japanese));
    }

    protected static bool IsCopyTarget(DataFolder data, string filePath)
    {
        if (!data.TryPathOf(filePath, out string full)) return false;
        return Path.GetDirectoryName(full) == data.Root && SaveFileNames.Copies.Contains("/" + Path.GetFileName(full));
    }

    /// <summary>The save screen after an ending: copies the working save into slot <paramref name="num"/>.</summary>
    public static void save(int num)
    {
        var host = GameHost.CurrentOrNull;
        if (host == null || !SaveFileNames.IsSlot(num)) return;
        string? working = host.Data.ReadText(tempFileName);
        if (working == null) return;
        if (!CopyWorkingSave(host, working, SaveFileNames.Slot(num), "save()")) NoteSaveFailed(host.Data.LastWriteError);
    }

    /// <summary>
    /// Keeps the game for the next start when quitting outside the greenhouse. The next start's opening
    /// credit clears the working save, and the player continues from a slot or the automatic save. In a
    /// story scene the door opened, the automatic save holds the game as it stood at the door, so the
    /// scene plays again. Elsewhere (the settings) the game the working save holds is copied into the
    /// automatic save, as the greenhouse's own quit does. A missing working save, or that of a new game,
    /// leaves the automatic save alone: a game is never replaced by less. A damaged one is kept aside,
    /// since the credit would delete it. False, with the reason, when the save could not be written.
    /// </summary>
    public static bool keepForNextStart(out string? why)
    {
        why = null;
        var host = GameHost.CurrentOrNull;
        if (host == null) return true;
        if (keepStoryStart(host) is { } kept)
        {
            if (kept) return true;
            why = NoteSaveFailed(host.Data.LastWriteError);
            return false;
        }
        string? working = SaveFileStore.ReadSave(host.Data, tempFileName, out string problem);
        SaveRecord? record = null;
        if (working != null && !SaveFileParser.TryParse(working, new SaveLimits(), out record, out problem)) working = null;
        if (record is { IsNewGame: true }) return true;
        if (working == null)
        {
            if (problem.Length > 0 && SaveFileStore.SetAside(host.Data, tempFileName) is { } aside)
                host.Log.Warn($"quitting: the working save is damaged ({problem}); it is kept as {aside.TrimStart('/')}");
            return true;
        }
        if (CopyWorkingSave(host, working, autoFileName, "keepForNextStart()")) return true;
        why = NoteSaveFailed(host.Data.LastWriteError);
        return false;
    }

    /// <summary>
    /// Copies the working save to <paramref name="target"/> with the play time now as its first line,
    /// where no greenhouse holds the play time: the working save's first line less the stored start
    /// time is the play time before this run.
    /// </summary>
    private static bool CopyWorkingSave(GameHost host, string working, string target, string caller)
    {
        float playTime = (float)host.Time.SinceStart + getTotalTime() - host.Prefs.GetFloat(StartTimeKey, 0f);
        host.Log.Write($"{playTime} / GameController_greenhouse.{caller}", nameof(GameController_greenhouse));
        return SaveFileStore.WriteCopy(host.Data, target, SaveFileStore.CopyText(working, SaveText.Float(playTime)), host.Log);
    }

    /// <summary>The working save's first line, or 0 when there is none or it is not a number.</summary>
    public static float getTotalTime()
    {
        var lines = GameHost.CurrentOrNull?.Data.ReadLines(tempFileName);
        return lines is { Length: > 0 } && SaveText.TryFloat(lines[0], out float v) ? v : 0f;
    }

    public int getChapter() => SaveFileParser.ChapterOf(ConvHappened);

    /// <summary>Why the last failed save of this run failed, as the banner tells it.</summary>
    private static string? saveFailedWhy;

    /// <summary>Marks the run's saves as failed; returns the reason, which names the file.</summary>
    private static string NoteSaveFailed(string? why)
    {
        isSaveFailed = true;
        return saveFailedWhy = why ?? "the file could not be written";
    }

    /// <summary>A save of this visit failed: the player is told on screen after it, and standard error has one line.</summary>
    private void MarkSaveFailed(string? why, string then = "")
    {
        lastSaveError = NoteSaveFailed(why);
        isSaveFailedDisplaed = false;
        Log.Warn(SaveFailureText.ForLog(lastSaveError) + then);
    }

    public void displaySaveFailed()
    {
        if (!isSaveFailed || isSaveFailedDisplaed) return;
        isSaveFailedDisplaed = true;
        saveFailed?.GetComponent<SaveFaildWarning>()?.Tell(saveFailedWhy);
        Send(saveFailed, "Appear");
    }
}
