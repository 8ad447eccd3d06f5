using Brindlewick.Engine;

namespace Brindlewick;

// The parts of the frame that read the greenhouse objects: tools, creatures at work, selling rewards.
public partial class GameController_greenhouse
{
    /// <summary>The scissors have work: a ripe fruit, or room in the mince machine and a fruit to cut.</summary>
    protected bool ScissorsUsable()
    {
        for (int o = 0; o < 5; o++)
            if (TreeComponent(o) is { CanGetFruit: true }) return true;
        var machine = MinceComponent;
        if (machine == null || machine.MaxMeat == machine.CurrentMeat) return false;
        for (int o = 0; o < 5; o++)
            if (TreeComponent(o) is { } t && t.IsFruitExist()) return true;
        return false;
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
            int enabled = 0;
            foreach (var creature in list)
                if (creature.GetComponent<Animal>() is { IsEnabled: true }) enabled++;
            int atWork = Math.Min(limit, enabled);
            for (int i = 0; i < Math.Min(limit, list.Count); i++)
            {
                if (list[i].GetComponent<Animal>() is not { } a) continue;
                bool allow = i < atWork;
                if (allow != a.IsPlayEnabledSE) list[i].SendMessage("SetPlayEnabledSE", Boxes.Of(allow));
            }
        }
    }

    // Counted before any of them is told, as the counts all stand at the start of the frame.
    private readonly int[] _moguraAt = new int[5], _butterflyAt = new int[5], _manAt = new int[8];
    private readonly GameObject?[] _manPlaces = new GameObject?[8];

    /// <summary>The creatures of a kind at work, and of those, how many work at each place.</summary>
    private int CountAtWork<T>(animalID kind, int[]? byPlace, Func<T, int>? placeOf) where T : Animal
    {
        if (byPlace != null) Array.Clear(byPlace);
        int n = 0;
        foreach (var creature in animal[(int)kind])
        {
            if (creature.GetComponent<Animal>() is not { CurrentState: Animal.animalState.AS_ENABLED } a) continue;
            n++;
            if (byPlace != null && a is T t && placeOf!(t) is var place && place >= 0 && place < byPlace.Length) byPlace[place]++;
        }
        return n;
    }

    private static readonly Func<Mogura, int> MoguraPlace = m => m.EnabledIndex;
    private static readonly Func<Butterfly, int> ButterflyPlace = b => b.EnabledIndex;
    private static readonly Func<Man, int> ManPlace = m => m.EnabledIndex;

    private void UpdateWorkCounts()
    {
        if (animal.Count < 6) return;
        int frogs = CountAtWork<Animal>(animalID.AID_FROG, null, null);
        CountAtWork(animalID.AID_MOGURA, _moguraAt, MoguraPlace);
        int birds = CountAtWork<Animal>(animalID.AID_BIRD, null, null);
        CountAtWork(animalID.AID_BUTTERFLY, _butterflyAt, ButterflyPlace);
        int rizards = CountAtWork<Animal>(animalID.AID_RIZARD, null, null);
        CountAtWork(animalID.AID_MAN, _manAt, ManPlace);

        Send(zyouro, "SetEnabledFrogCount", Boxes.Of(frogs));
        for (int o = 0; o < 5; o++) Send(TreeAt(o), "SetEnabledMoguraCount", Boxes.Of(_moguraAt[o]));
        if (mince != null) Send(mince, "SetEnabledBirdCount", Boxes.Of(birds));
        for (int o = 0; o < 5; o++) Send(TreeAt(o), "SetEnabledButterflyCount", Boxes.Of(_butterflyAt[o]));
        if (bucket != null) Broadcast(bucket, "SetEnabledRizardCount", Boxes.Of(rizards));
        var targets = _manPlaces;
        for (int o = 0; o < 5; o++) targets[o] = TreeAt(o);
        (targets[5], targets[6], targets[7]) = (zyouro, mince, bucket);
        for (int t = 0; t < 8; t++)
            if (targets[t] != null) Send(targets[t], "SetEnabledManCount", Boxes.Of(_manAt[t]));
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
