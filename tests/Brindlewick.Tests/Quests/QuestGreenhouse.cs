/*
 * Gives quest tests a controller whose state they set directly before calling the rules. In builds
 * it inside a driver's scene, the small setters write inherited flags and counters, and the Add
 * methods create trees, machines and creatures and store them in inherited fields or lists. In has
 * to come first, because it makes the flag arrays and creature lists that the other helpers index
 * by enum value.
 */
using Brindlewick.Engine;

namespace Brindlewick.Tests.Quests;

/// <summary>
/// A greenhouse controller with its flag arrays made and its objects added by hand, so quest rules can
/// be called directly without running the scene's start-up.
/// </summary>
public sealed class QuestGreenhouse : GameController_greenhouse
{
    public static QuestGreenhouse In(HeadlessDriver d)
    {
        var gh = d.Scene.CreateObject("Greenhouse Controller", "GameController").AddComponent<QuestGreenhouse>();
        gh.isQuestHappened = new bool[gh.questNum];
        gh.isQuestCleared = new bool[gh.questNum];
        gh.isConvHappened = new bool[gh.convNum];
        gh.isEventHappened = new bool[gh.eventNum];
        // AddAnimal picks a list by (int)kind, so only kinds numbered 0 to 5 have one; a higher
        // number throws.
        gh.animal = Enumerable.Range(0, 6).Select(_ => new List<GameObject>()).ToList();
        gh.zyouro = d.Scene.CreateObject("Watering Can", "Zyouro_gh");
        gh.zyouro.AddComponent<Zyouro>();
        return gh;
    }

    // The rules are called directly: the scene's own start-up and frame (which would begin a new game) stay out.
    public override void onSceneStart() { }

    public override void onFrame() { }

    public void Offer(questID id) => isQuestHappened[(int)id] = true;

    public bool Cleared(questID id) => isQuestCleared[(int)id];

    public bool Open(questID id) => isQuestHappened[(int)id] && !isQuestCleared[(int)id];

    public questID Ended { get => endedQuest; set => endedQuest = value; }

    public void See(convID id) => isConvHappened[(int)id] = true;

    public void Happen(eventID id) => isEventHappened[(int)id] = true;

    public void OwnTranslator(int organ) => isHaveLingual[organ] = true;

    public void Counters(int treeWater, int scissor, int autoMince)
    {
        treeWaterNum = treeWater;
        useScissorNum = scissor;
        useAutoMinceNum = autoMince;
    }

    public int BlueBirdNum { set => blueBirdNum = value; }

    public (int Max, int Rows) Room { set { questListMaxX3 = value.Max; questListMaxY3 = value.Rows; } }

    /// <summary>
    /// Relies on In having put a Zyouro on the watering can; both null checks are suppressed here.
    /// </summary>
    public Zyouro WateringCan => zyouro!.GetComponent<Zyouro>()!;

    public OrganTree AddTree(int organ)
    {
        var go = Scene.CreateObject("Tree " + organ, "Tree");
        var tree = go.AddComponent<OrganTree>(t => t.treeIndex = organ);
        switch (organ)
        {
            case 0: zinzou = go; break;
            case 1: shinzou = go; break;
            case 2: stomache = go; break;
            case 3: kanzou = go; break;
            // Every index other than 0 to 3 lands in chou, so a mistyped organ replaces that tree
            // instead of failing.
            default: chou = go; break;
        }
        return tree;
    }

    public Mince AddMince()
    {
        mince = Scene.CreateObject("Mince Machine", "Mince_gh");
        return mince.AddComponent<Mince>();
    }

    public Bucket AddBucket()
    {
        bucket = Scene.CreateObject("Bucket", "Bucket_gh");
        return bucket.AddComponent<Bucket>();
    }

    public Animal AddAnimal(animalID kind, int level = 1, Animal.animalState state = Animal.animalState.AS_STOPPING)
    {
        var go = Scene.CreateObject("Creature " + kind, "Animal");
        // Each kind is built as a Frog; only the object's name and the list it joins record the
        // kind, so kind-specific behaviour can't be tested through this helper.
        var a = go.AddComponent<Frog>(f => { f.level = level; f.currentState = state; });
        animal[(int)kind].Add(go);
        return a;
    }
}
