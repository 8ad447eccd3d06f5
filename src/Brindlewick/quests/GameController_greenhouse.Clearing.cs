namespace Brindlewick;

// The clearing step: the quest just handed in, then every rule that clears a quest by the play state.
// Each rule compares exactly as its quest asks: a stock that is no longer empty (> 0), a count or level
// that has been reached (>=), the ending level goal's exact maximum (==) and the ending creature goal's
// "more than" (>).
public partial class GameController_greenhouse
{
    /// <summary>Marks quests cleared: first the delivered one, then every quest whose rule now holds.</summary>
    public void checkClearQuest()
    {
        if (endedQuest != questID.QID_DUMMYLAST)
        {
            SetCleared(endedQuest);
            endedQuest = questID.QID_DUMMYLAST;
        }

        var kidney = TreeComponent((int)organID.OID_ZINZOU);
        var mincer = MinceComponent;
        var pickles = BucketComponent;
        ClearIf(questID.QID_TUTORIAL1_1, kidney != null && kidney.CurrentWater > 0);
        ClearIf(questID.QID_TUTORIAL1_2_1, kidney != null && kidney.FruitInventory[(int)fruitQuality.FQ_AVERAGE] > 0);
        ClearIf(questID.QID_TUTORIAL1_3, ConvHappened(convID.CID_TUTORIAL1_CLEAR));
        ClearIf(questID.QID_TUTORIAL_Q2, kidney != null && kidney.FruitInventory[(int)fruitQuality.FQ_GREAT] > 0);
        ClearIf(questID.QID_TUTORIAL_MINCE_1, mincer != null && mincer.CurrentMeat > 0);
        ClearIf(questID.QID_TUTORIAL_MINCE_2, mincer != null && mincer.MinceInventory > 0);
        ClearIf(questID.QID_TUTORIAL_ANIMAL_1, AnimalsOf(animalID.AID_FROG).Count > 0);
        ClearIf(questID.QID_TUTORIAL_ANIMAL_2, QuestOpen(questID.QID_TUTORIAL_ANIMAL_2) && AnyFrogAtWork());
        ClearIf(questID.QID_TUTORIAL_DEAD_1, pickles != null && pickles.IsHaveOrgan);
        ClearIf(questID.QID_TUTORIAL_DEAD_2, pickles != null && AnyPickled(pickles.OrganInventory));
        ClearIf(questID.QID_TUTORIAL_TREEWATER, treeWaterNum > 0);
        ClearIf(questID.QID_TUTORIAL_SCISSOR, useScissorNum > 0);
        ClearIf(questID.QID_TUTORIAL_AUTOMINCE, useAutoMinceNum > 0);

        ClearReports(ClearingTables.ReportsFirst);
        for (var organ = 0; organ < DeliveryRules.OrganCount; organ++)
        {
            var tree = TreeComponent(organ);
            ClearIf(ClearingTables.BlackByOrgan[organ], tree != null && tree.FruitInventory[(int)fruitQuality.FQ_EXCELLENT] > 0);
        }
        ClearReports(ClearingTables.ReportsSecond);

        foreach (var step in ClearingTables.AnimalCounts) checkAnimal(step.Quest, step.Kind, step.Count);
        checkAnimal(questID.QID_BLUEBIRD, (int)animalID.AID_BIRD, blueBirdNum);
        foreach (var run in ClearingTables.LevelRuns) CheckLevelRun(run);
        foreach (var step in ClearingTables.AnimalLevels) checkAnimalLevel(step.Quest, step.Kind, step.Count);
        foreach (var step in ClearingTables.HelperSums) checkHelper(step.Quest, step.Count);

        ClearIf(questID.QID_ED_LEVEL, QuestOpen(questID.QID_ED_LEVEL) && AllAtEndingLevel());
        ClearIf(questID.QID_ED_ANIMAL, QuestOpen(questID.QID_ED_ANIMAL) && EveryKindAboveEndingCount());

        // The translator quests need no offer: owning the device, or its last talk, clears them at once.
        for (var organ = 0; organ < DeliveryRules.OrganCount; organ++)
            if (organ < isHaveLingual.Length && isHaveLingual[organ]) SetCleared(ClearingTables.LingualByOrgan[organ]);
        foreach (var (quest, lastTalk) in ClearingTables.LingualTalkByOrgan)
            if (EventHappened(lastTalk)) SetCleared(quest);

        ClearReports(ClearingTables.ReportsThird);
    }

    /// <summary>Clears the open quest once it owns at least <paramref name="destNum"/> creatures of the kind, whatever they do.</summary>
    public void checkAnimal(questID id, int index, int destNum)
    {
        if (!QuestOpen(id)) return;
        if (AnimalsOf((animalID)index).Count >= destNum) SetCleared(id);
    }

    /// <summary>Clears the open quest once the tree stands at <paramref name="destLevel"/> or higher.</summary>
    public void checkLevel(Engine.GameObject? tree, questID id, int destLevel)
    {
        if (!QuestOpen(id) || tree == null) return;
        if (tree.GetComponent<OrganTree>() is { } t && t.Level >= destLevel) SetCleared(id);
    }

    public void checkZyouroLevel(questID id, int destLevel)
    {
        if (!QuestOpen(id)) return;
        if (ZyouroComponent is { } can && can.Level >= destLevel) SetCleared(id);
    }

    public void checkMinceLevel(questID id, int destLevel)
    {
        if (!QuestOpen(id) || mince == null) return;
        if (MinceComponent is { } m && m.Level >= destLevel) SetCleared(id);
    }

    public void checkPoisonLevel(questID id, int destLevel)
    {
        if (!QuestOpen(id) || bucket == null) return;
        if (BucketComponent is { } b && b.Level >= destLevel) SetCleared(id);
    }

    /// <summary>Clears the open quest once the best creature of the kind stands at <paramref name="destLevel"/> or higher.</summary>
    public void checkAnimalLevel(questID id, int index, int destLevel)
    {
        if (!QuestOpen(id)) return;
        if (getAnimalMaxLevel(index) >= destLevel) SetCleared(id);
    }

    /// <summary>Clears the open quest once <paramref name="destNum"/> sap fruits have been taken from the trees in all.</summary>
    public void checkHelper(questID id, int destNum)
    {
        if (!QuestOpen(id)) return;
        if (getHelperSum() >= destNum) SetCleared(id);
    }

    private void CheckLevelRun(LevelRun run)
    {
        for (var i = 0; i < run.Quests.Length; i++)
        {
            var id = run.Quests[i];
            var level = run.Levels[i];
            switch (run.Subject)
            {
                case LevelSubject.Tree: checkLevel(TreeObject(run.Organ), id, level); break;
                case LevelSubject.WateringCan: checkZyouroLevel(id, level); break;
                case LevelSubject.MinceMachine: checkMinceLevel(id, level); break;
                default: checkPoisonLevel(id, level); break;
            }
        }
    }

    /// <summary>Every tree, the can, the mince machine and the bucket at exactly the top level; looked at in this order.</summary>
    private bool AllAtEndingLevel()
    {
        for (var organ = 0; organ < DeliveryRules.OrganCount; organ++)
            if (!(TreeComponent(organ) is { } tree && tree.Level == ClearingTables.EndingLevel)) return false;
        if (!(ZyouroComponent is { } can && can.Level == ClearingTables.EndingLevel)) return false;
        if (!(MinceComponent is { } m && m.Level == ClearingTables.EndingLevel)) return false;
        return BucketComponent is { } b && b.Level == ClearingTables.EndingLevel;
    }

    private bool EveryKindAboveEndingCount()
    {
        foreach (var kind in Enum.GetValues<animalID>())
            if (!(AnimalsOf(kind).Count > ClearingTables.EndingAnimalsAbove)) return false;
        return true;
    }

    private bool AnyFrogAtWork()
    {
        foreach (var frog in AnimalsOf(animalID.AID_FROG))
            if (frog.GetComponent<Animal>() is { } a && a.CurrentState == Animal.animalState.AS_ENABLED) return true;
        return false;
    }

    private static bool AnyPickled(int[] pickled)
    {
        var any = false;
        foreach (var n in pickled) any |= n > 0;
        return any;
    }

    private IReadOnlyList<Engine.GameObject> AnimalsOf(animalID kind) =>
        (int)kind < animal.Count ? animal[(int)kind] : Array.Empty<Engine.GameObject>();

    private void ClearReports((questID Quest, convID Conv)[] reports)
    {
        foreach (var (quest, conv) in reports) ClearIf(quest, ConvHappened(conv));
    }

    /// <summary>Clears a quest that has been offered and is still open, when its condition holds.</summary>
    private void ClearIf(questID id, bool met)
    {
        if (met && QuestOpen(id)) SetCleared(id);
    }

    /// <summary>Sets the cleared flag; a value outside the quests (say, from a damaged save) is ignored.</summary>
    private void SetCleared(questID id)
    {
        if (id >= 0 && (int)id < isQuestCleared.Length) isQuestCleared[(int)id] = true;
    }
}
