/*
 * Restores the greenhouse from the working save at start-up. _loadTemp reads a record: a good one
 * goes through ApplySafely to ApplyRecord, no save at all leads to NewGame, and a damaged one is
 * set aside before the automatic save is tried. ApplyRecord copies plain values and flags first,
 * then creates the trees, tools and animals, because the conversation flags decide which of them
 * exist. It reads back what WriteSaveLines writes, so a change to the saved values or their blocks
 * has to be made on both sides.
 */
using Brindlewick.Engine;

namespace Brindlewick;

// Reading the working save at start-up, with a damaged file kept aside and the automatic save as fallback.
public partial class GameController_greenhouse
{
    /// <summary>Set when the working save was refused at this start-up; the player is told on screen.</summary>
    public string? RejectedSaveNotice { get; private set; }

    protected SaveLimits Limits => new(eventNum, questNum, convNum, maxAnimalNum);

    /// <summary>
    /// Restores the game from the working save, or starts a new game. A damaged working save is moved
    /// aside untouched, the player is told, and the game goes on from the automatic save when that one
    /// reads cleanly.
    /// </summary>
    public void _loadTemp()
    {
        forgetStoryStart(Host);
        totalTime = 0f;
        Log.Write("read : " + tempFileName + " / GameController_greenhouse", nameof(GameController_greenhouse));
        var record = SaveFileStore.ReadRecord(Host.Data, tempFileName, Limits, out string error);
        if (record != null)
        {
            ApplySafely(record);
            return;
        }
        // No record and an empty error counts as having no save: the new game starts with no
        // notice and nothing is set aside.
        if (error.Length == 0)
        {
            NewGame(null);
            return;
        }
        Log.Warn($"the working save is damaged ({error}); it is kept aside and not used");
        // The damaged file has to be moved before play goes on, because the next _saveTemp writes
        // to this same name.
        string? aside = SaveFileStore.SetAside(Host.Data, tempFileName);
        record = SaveFileStore.ReadRecord(Host.Data, autoFileName, Limits, out string autoError);
        bool fromAuto = record != null;
        string? autoAside = null;
        if (!fromAuto && autoError.Length > 0)
        {
            // The new game's first automatic save would overwrite it: keep it aside as well.
            Log.Warn($"the automatic save is damaged too ({autoError}); it is kept aside and not used");
            autoAside = SaveFileStore.SetAside(Host.Data, autoFileName);
        }
        // Set before the record is applied, so the notice stands even if an object then refuses
        // its block.
        RejectedSaveNotice = RejectedNoticeText(fromAuto, aside, autoAside);
        if (fromAuto) ApplySafely(record!);
        else NewGame(null);
    }

    /// <summary>Applies a checked record; an object that still refuses its block is reported, and start-up goes on.</summary>
    private void ApplySafely(SaveRecord record)
    {
        // Money, play time and flags are set before the first block is loaded, so they are already
        // in place when a tree, tool or animal throws here.
        try
        {
            ApplyRecord(record);
        }
        catch (Exception e) when (e is InvalidDataException or FormatException or IndexOutOfRangeException
                                       or ArgumentException or InvalidOperationException or NullReferenceException)
        {
            Log.Warn("a saved object could not be restored: " + e.Message);
        }
    }

    private static string RejectedNoticeText(bool fromAuto, string? aside, string? autoAside)
    {
        // Languages other than English get the Japanese text.
        bool en = GameController.Language == GameController.languageID.LANGID_EN;
        // A file that could not be set aside gives null and is left out. Two names occur only
        // together with a new game, since autoAside stays null when the automatic save was read.
        var names = new[] { aside, autoAside }.Where(n => n != null).Select(n => n!.TrimStart('/')).ToArray();
        string kept = names.Length == 0 ? ""
            : en ? (names.Length == 1 ? $" It was kept as \"{names[0]}\"." : $" They were kept as \"{names[0]}\" and \"{names[1]}\".")
            : string.Concat(names.Select(n => $"「{n}」")) + "として残してあります。";
        if (en)
            return "The saved game could not be read." + kept + (fromAuto ? " Continuing from the automatic save." : " Starting a new game.");
        return "セーブデータを読み込めませんでした。" + kept + (fromAuto ? "オートセーブから再開します。" : "新しいゲームを始めます。");
    }

    /// <summary>
    /// A new game. A missing or empty working save starts from no play time, so the time since the
    /// application started (the opening, the prologue) counts; a one-line file (a copy of an empty
    /// working save) carries its play time.
    /// </summary>
    private void NewGame(float? firstLine)
    {
        Array.Fill(isEventHappened, false);
        Array.Fill(isQuestHappened, false);
        Array.Fill(isQuestCleared, false);
        Array.Fill(isConvHappened, false);
        endedQuest = questID.QID_DUMMYLAST;
        nextConv = convID.CID_NOCONV;
        // With a first line of 300 and a stored start time of 20, totalTime becomes 280.
        // CopyAndAddTotalTime adds Now to it, so the play time is 300 again when Now reaches 20.
        totalTime = firstLine is { } t ? t - StoredStartTime : 0f;
        zinzou = Create(zinzou_prehab);
        zinzou_wire = Create(zinzou_wire_prehab);
        shinzou = shinzou_wire = null;
        mince = null;
    }

    /// <summary>
    /// A template the scene data left empty gives null instead of an exception, which is why
    /// callers reach the result through null checks.
    /// </summary>
    private GameObject? Create(Template? template) => template == null ? null : Scene.Instantiate(template);

    private void ApplyRecord(SaveRecord r)
    {
        if (r.IsNewGame)
        {
            NewGame(r.FirstLine);
            return;
        }
        // Undoes the sum in WriteSaveLines, which stores totalTime plus the start time: 300 less
        // 20 gives 280, and the next save writes 300 again.
        totalTime = (r.FirstLine ?? 0f) - StoredStartTime;
        Log.Write($"{totalTime} / GameController_greenhouse._loadTemp()", nameof(GameController_greenhouse));
        currentMoney = r.CurrentMoney;
        moneySum = r.MoneySum;
        (getFruitNum_trader2, getFruitNum_trader3, getFruitNum_trader4, getFruitNum_trader5, getFruitNum_trader6) =
            (r.TraderCounts[0], r.TraderCounts[1], r.TraderCounts[2], r.TraderCounts[3], r.TraderCounts[4]);
        lingualReleasedNum = r.LingualReleasedNum;
        clearTime = r.ClearTime;
        Array.Copy(r.IsHaveLingual, isHaveLingual, 5);
        Array.Copy(r.LingualPoint, lingualPoint, 5);
        for (int o = 0; o < 5; o++)
            if (isHaveLingual[o]) CreateLingual(o);
        // The flags go in before the steps below, which ask ConvHappened whether a tree, a tool or
        // the shop has been granted.
        CopyFlags(r.Events, isEventHappened);
        CopyFlags(r.QuestHappened, isQuestHappened);
        CopyFlags(r.QuestCleared, isQuestCleared);
        CopyFlags(r.Conversations, isConvHappened);
        endedQuest = r.EndedQuest;
        nextConv = r.NextConv;
        if (nextConv != convID.CID_NOCONV) Send(door, "CanSelect");
        // The can and the animals read their block from its start, while trees, mince and bucket
        // read after the header. The latter are the ones saved as NullBlock when absent.
        if (r.Zyouro != null) ZyouroComponent?.load(r.Zyouro.ReaderFromStart());
        LoadTrees(r);
        // Runs after LoadTrees because water is created just for the trees that exist; the other
        // places are set to null.
        if (ConvHappened(convID.CID_ZUREVO_GETWATER))
            for (int o = 0; o < 5; o++) treeWater[o] = Trees[o] != null ? Create(treeWater_prehab[o]) : null;
        // Scissor and autoMince have no block in the save; the conversation flags alone bring them
        // back.
        scissor = ConvHappened(convID.CID_ZUREVO_GETSCISSOR) ? Create(scissor_prehab) : null;
        autoMince = ConvHappened(convID.CID_ZUREVO_GETAUTOMINCE) ? Create(autoMince_prehab) : null;
        if (ConvHappened(convID.CID_CAT1))
        {
            mince = Create(mince_prehab);
            if (r.Mince != null) mince?.GetComponent<Mince>()?.load(r.Mince.ReaderAfterHeader());
        }
        if (ConvHappened(convID.CID_DOLL2))
        {
            bucket = Create(bucket_prehab);
            var b = bucket?.GetComponent<Bucket>();
            // Without a saved block the bucket is still set up through its parameterless load,
            // whereas the mince machine is left as created.
            if (r.Bucket != null) b?.load(r.Bucket.ReaderAfterHeader());
            else b?.load();
        }
        LoadAnimals(r);
        // Copied after LoadAnimals has called AddAnimal for each creature, so the saved totals are
        // the ones that remain.
        Array.Copy(r.AnimalSum, animalSum, 6);
        if (animalNum[(int)animalID.AID_BIRD] >= blueBirdNum) Broadcast(blueBird, "Appear");
        if (ConvHappened(convID.CID_TUTORIAL1_CLEAR)) Send(money_slot, "Draw");
        Send(money_slot, "SetMoney", currentMoney);
        if (ConvHappened(convID.CID_SHOP_OPEN))
        {
            Send(menu_shop, "Draw");
            Send(menu_release, "Draw");
        }
    }

    private static void CopyFlags(bool[] from, bool[] to)
    {
        // Clearing first covers a save with fewer flags than the game has: 40 saved flags in an
        // array of 50 leave the last 10 false. Surplus saved flags are dropped.
        Array.Fill(to, false);
        Array.Copy(from, to, Math.Min(from.Length, to.Length));
    }

    private void LoadTrees(SaveRecord r)
    {
        // These arrays, r.Trees and the cases of SetTree share one order, 0 zinzou to 4 chou, so a
        // change of order has to be made in all of them.
        var templates = new[] { zinzou_prehab, shinzou_prehab, stomache_prehab, kanzou_prehab, chou_prehab };
        var wires = new[] { zinzou_wire_prehab, shinzou_wire_prehab, stomache_wire_prehab, kanzou_wire_prehab, chou_wire_prehab };
        // The first entry is a filler: the test below lets tree 0 through before its grant is
        // looked up.
        var grants = new[] { convID.CID_NOCONV, convID.CID_ZUREVO2, convID.CID_ZUREVO_STOMACHE, convID.CID_ZUREVO_KANZOU, convID.CID_ZUREVO_CHOU };
        for (int o = 0; o < 5; o++)
        {
            GameObject? tree = null, wire = null;
            if (o == 0 || ConvHappened(grants[o]))
            {
                tree = Create(templates[o]);
                wire = Create(wires[o]);
                if (r.Trees[o] != null) tree?.GetComponent<OrganTree>()?.load(r.Trees[o]!.ReaderAfterHeader());
            }
            // Called for trees not yet granted too, which sets their fields to null.
            SetTree(o, tree, wire);
        }
    }

    private void SetTree(int organ, GameObject? tree, GameObject? wire)
    {
        switch (organ)
        {
            case 0: (zinzou, zinzou_wire) = (tree, wire); break;
            case 1: (shinzou, shinzou_wire) = (tree, wire); break;
            case 2: (stomache, stomache_wire) = (tree, wire); break;
            case 3: (kanzou, kanzou_wire) = (tree, wire); break;
            default: (chou, chou_wire) = (tree, wire); break;
        }
    }

    private void LoadAnimals(SaveRecord r)
    {
        for (int kind = 0; kind < 6; kind++)
        {
            // A kind without a template is skipped along with its saved blocks.
            if (animal_prehab[kind] is not { } template) continue;
            foreach (var block in r.Animals[kind])
            {
                var creature = Scene.Instantiate(template);
                // The creature's state is loaded before it is given its volume and handed to
                // AddAnimal.
                creature.GetComponent<Animal>()?.load(block.ReaderFromStart());
                Broadcast(creature, "SetSEVolume", SEVolume);
                AddAnimal(kind, creature);
            }
        }
    }
}
