using Brindlewick.Engine;

namespace Brindlewick;

// The parts of the frame that read the greenhouse objects: tools, creatures at work, selling rewards.
public partial class GameController_greenhouse
{
    /// <summary>The scissors have work: a ripe fruit, or room in the mince machine and a fruit to cut.</summary>
    protected bool ScissorsUsable()
    {
        var trees = Enumerable.Range(0, 5).Select(TreeComponent).Where(t => t != null).ToList();
        if (trees.Any(t => t!.CanGetFruit)) return true;
        var machine = MinceComponent;
        return machine != null && machine.MaxMeat != machine.CurrentMeat && trees.Any(t => t!.IsFruitExist());
    }

    private void UpdateTools()
    {
        if (scissor != null) Broadcast(scissor, ScissorsUsable() ? "Enabled" : "Disabled");
        if (autoMince != null) Broadcast(autoMince, MinceComponent is { CanGetMince: true } ? "Enabled" : "Disabled");
    }

    /// <summary>
    /// At most <see cref="maxEbabledSENum"/> creatures of a kind may play their at-work sound: as many of
    /// the first ones of the list as there are creatures of that kind at work. A creature sounds only
    /// while it is itself at work, so the permission limits how many sound at once.
    /// </summary>
    private void UpdateWorkSounds()
    {
        int limit = Math.Clamp(maxEbabledSENum, 0, 3);
        foreach (var list in animal)
        {
            var creatures = list.Select(c => c.GetComponent<Animal>()).ToList();
            int atWork = Math.Min(limit, creatures.Count(a => a != null && a.IsEnabled));
            for (int i = 0; i < Math.Min(limit, creatures.Count); i++)
            {
                if (creatures[i] is not { } a) continue;
                bool allow = i < atWork;
                if (allow != a.IsPlayEnabledSE) list[i].SendMessage("SetPlayEnabledSE", allow);
            }
        }
    }

    private void UpdateWorkCounts()
    {
        var working = animal.Select(list => list.Select(c => c.GetComponent<Animal>())
            .Where(a => a != null && a.CurrentState == Animal.animalState.AS_ENABLED).Select(a => a!).ToList()).ToList();
        if (working.Count < 6) return;
        Send(zyouro, "SetEnabledFrogCount", working[(int)animalID.AID_FROG].Count);
        var trees = Trees;
        for (int o = 0; o < 5; o++)
        {
            int organ = o;
            Send(trees[o], "SetEnabledMoguraCount", working[(int)animalID.AID_MOGURA].Count(a => a is Mogura m && m.EnabledIndex == organ));
        }
        if (mince != null) Send(mince, "SetEnabledBirdCount", working[(int)animalID.AID_BIRD].Count);
        for (int o = 0; o < 5; o++)
        {
            int organ = o;
            Send(trees[o], "SetEnabledButterflyCount", working[(int)animalID.AID_BUTTERFLY].Count(a => a is Butterfly b && b.EnabledIndex == organ));
        }
        if (bucket != null) Broadcast(bucket, "SetEnabledRizardCount", working[(int)animalID.AID_RIZARD].Count);
        var targets = new[] { trees[0], trees[1], trees[2], trees[3], trees[4], zyouro, mince, bucket };
        for (int t = 0; t < 8; t++)
        {
            int target = t;
            if (targets[t] != null) Send(targets[t], "SetEnabledManCount", working[(int)animalID.AID_MAN].Count(a => a is Man m && m.EnabledIndex == target));
        }
    }

    private void UpdateSellingRewards()
    {
        for (int o = 0; o < 5; o++)
        {
            int q = (int)questID.QID_ZINZOU_ETERNAL + o;
            questMoney[q] = 0;
            if (TreeComponent(o) is not { } tree || !QuestHappened((questID)q)) continue;
            var stock = tree.FruitInventory;
            int sum = 0;
            for (int quality = 0; quality < 3; quality++) sum += stock[quality] * eternalMoney[o, quality];
            questMoney[q] = sum;
        }
        int dead = (int)questID.QID_DEAD_ETERNAL;
        questMoney[dead] = 0;
        if (BucketComponent is { } b && QuestHappened(questID.QID_DEAD_ETERNAL))
        {
            var stock = b.OrganInventory;
            int sum = 0;
            for (int o = 0; o < 5; o++) sum += stock[o] * eternalMoney[o, 3];
            questMoney[dead] = sum;
        }
        int minceQuest = (int)questID.QID_MINCE_ETERNAL;
        questMoney[minceQuest] = 0;
        if (MinceComponent is { } m && QuestHappened(questID.QID_MINCE_ETERNAL)) questMoney[minceQuest] = m.MinceInventory * eternalMinceMoney;
    }
}
