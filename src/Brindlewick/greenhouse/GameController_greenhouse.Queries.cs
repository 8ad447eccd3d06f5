using Brindlewick.Engine;

namespace Brindlewick;

// What the greenhouse objects and the other areas ask of the controller, and the callbacks they use.
public partial class GameController_greenhouse
{
    private static readonly string[][] TreeTags =
    {
        new[] { "Zinzou_gh", "ZinzouFruit_gh", "ZinzouHelper_gh", "ZinzouWater_gh" },
        new[] { "Shinzou_gh", "ShinzouFruit_gh", "ShinzouHelper_gh", "ShinzouWater_gh" },
        new[] { "Stomache_gh", "StomacheFruit_gh", "StomacheHelper_gh", "StomacheWater_gh" },
        new[] { "Kanzou_gh", "KanzouFruit_gh", "KanzouHelper_gh", "KanzouWater_gh" },
        new[] { "Chou_gh", "ChouFruit_gh", "ChouHelper_gh", "ChouWater_gh" },
    };

    private static readonly float[] ManMultiplyTable = { 1f, 2f, 2.5f, 3f, 4f, 5f, 6f, 8f, 10f };

    private GreenhouseObjectHost? _objectHost;

    /// <summary>What the greenhouse objects ask through; one for the whole scene.</summary>
    public IObjectHost ObjectHost => _objectHost ??= new GreenhouseObjectHost(this, Scene);

    public bool[] HaveTree => Trees.Select(t => t != null).ToArray();

    /// <summary>The tree of that organ, or null when it is absent or the organ is out of range.</summary>
    private GameObject? TreeAt(int organ) => organ switch { 0 => zinzou, 1 => shinzou, 2 => stomache, 3 => kanzou, 4 => chou, _ => null };

    public bool HasTree(int organ) => TreeAt(organ) != null;

    /// <summary>One entry of <see cref="HaveObject"/>, without making the array.</summary>
    public bool HasObject(int target) => target switch
    {
        >= 0 and < 5 => TreeAt(target) != null,
        5 => true,
        6 => mince != null,
        7 => bucket != null,
        _ => false,
    };

    /// <summary>Existence of the eight work targets: five trees, the can, the mince machine, the bucket.</summary>
    public bool[] HaveObject
    {
        get
        {
            var have = new bool[8];
            var trees = Trees;
            for (int i = 0; i < 5; i++) have[i] = trees[i] != null;
            have[5] = true;
            have[6] = mince != null;
            have[7] = bucket != null;
            return have;
        }
    }

    public GameObject?[] Tree => Trees;

    /// <summary>Per organ, whether the object under the pointer belongs to that tree.</summary>
    public bool[] IsOnTree
    {
        get
        {
            var result = new bool[5];
            for (int i = 0; i < 5; i++) result[i] = PointerOnTree(i);
            return result;
        }
    }

    /// <summary>One entry of <see cref="IsOnTree"/>, without making the array.</summary>
    public bool PointerOnTree(int organ)
    {
        GameObject? obj = currentMode switch
        {
            gh_mode.GM_BUCKET => selectedObject_bucket,
            gh_mode.GM_WATER => selectedObject_water,
            gh_mode.GM_SELECT => selectedObject,
            _ => null,
        };
        return obj != null && organ >= 0 && organ < 5 && Array.IndexOf(TreeTags[organ], obj.Tag) >= 0;
    }

    public bool IsOnMince => selectedObject != null && (selectedObject.Tag == "Mince_gh" || selectedObject.Tag == "MinceMeat_gh");

    public bool IsMoveStart => isMoveStart;

    public int[] animalNum => animal.Count == 6 ? animal.Select(list => list.Count).ToArray() : new int[6];

    /// <summary>One entry of <see cref="animalNum"/>, without making the array.</summary>
    protected int AnimalCount(animalID kind) => animal.Count == 6 ? animal[(int)kind].Count : 0;

    /// <summary>Writes <see cref="animalNum"/> into the given array of six.</summary>
    protected int[] AnimalCountsInto(int[] into)
    {
        for (int k = 0; k < into.Length; k++) into[k] = k < 6 ? AnimalCount((animalID)k) : 0;
        return into;
    }

    public bool CanIncGrowLevel1 => ConvHappened(convID.CID_DOLL1);

    public bool CanIncGrowLevel2 => QuestCleared(questID.QID_TUTORIAL_MINCE_2);

    public bool CanMakeHelper => ConvHappened(convID.CID_INSTRUCTION2);

    /// <summary>The experience multiplier for <paramref name="num"/> homunculi working at one place.</summary>
    public static float manMultiply(int num)
    {
        if (num < 0) num = 0;
        return num < ManMultiplyTable.Length ? ManMultiplyTable[num] : 3 * num - 14;
    }

    public void AddMoney(int money)
    {
        if (money < 1) return;
        currentMoney += money;
        moneySum += money;
        Send(money_slot, "SetMoney", currentMoney);
    }

    public void AddPoison()
    {
        Log.Write("add poison", nameof(GameController_greenhouse));
    }

    /// <summary>One unit of water out of the watering can, taken by a tree being watered by hand.</summary>
    public void DecWater()
    {
        Send(zyouro, "DecWater");
    }

    public void startHelperEffect()
    {
        helperRestTime = helperDur;
        if (particle_helper == null) return;
        if (!particle_helper.IsPlaying) particle_helper.Play();
        particle_helper.EmissionRate = 10f;
    }

    public void canIncGrowLevel1() => ToTrees("canIncGrowLevel1");

    public void canIncGrowLevel2() => ToTrees("canIncGrowLevel2");

    protected bool ConvHappened(convID id) => (int)id < isConvHappened.Length && isConvHappened[(int)id];

    protected bool QuestHappened(questID id) => (int)id < isQuestHappened.Length && isQuestHappened[(int)id];

    protected bool QuestCleared(questID id) => (int)id < isQuestCleared.Length && isQuestCleared[(int)id];

    protected bool EventHappened(eventID id) => (int)id < isEventHappened.Length && isEventHappened[(int)id];

    protected bool QuestOpen(questID id) => QuestHappened(id) && !QuestCleared(id);
}
