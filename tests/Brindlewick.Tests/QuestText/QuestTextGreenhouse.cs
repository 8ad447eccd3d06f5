using Brindlewick.Engine;

namespace Brindlewick.Tests.QuestText;

/// <summary>
/// A greenhouse controller with its objects put in by hand, inside a headless scene that runs no frames,
/// so the objects keep exactly the stock a test gives them.
/// </summary>
internal sealed class QuestTextGreenhouse : GameController_greenhouse, IDisposable
{
    readonly HeadlessDriver driver = new(_ => { });

    Scene World => driver.Scene;

    public OrganTree PlantTree(int organ, int average = 0, int great = 0, int excellent = 0, int level = 1)
    {
        var go = World.CreateObject("Tree" + organ, "Tree_gh");
        var tree = go.AddComponent<OrganTree>();
        tree.fruitInventory = new[] { average, great, excellent };
        tree.level = level;
        switch (organ)
        {
            case 0: zinzou = go; break;
            case 1: shinzou = go; break;
            case 2: stomache = go; break;
            case 3: kanzou = go; break;
            default: chou = go; break;
        }
        return tree;
    }

    public Bucket PlaceBucket(params int[] pickled)
    {
        bucket = World.CreateObject("Bucket", "Bucket_gh");
        var b = bucket.AddComponent<Bucket>();
        pickled.CopyTo(b.organInventory, 0);
        return b;
    }

    public Mince PlaceMince(int stock, int level = 1)
    {
        mince = World.CreateObject("Mince", "Mince_gh");
        var m = mince.AddComponent<Mince>();
        m.minceInventory = stock;
        m.level = level;
        return m;
    }

    public Zyouro PlaceCan(int level)
    {
        zyouro = World.CreateObject("Zyouro", "Zyouro_gh");
        var z = zyouro.AddComponent<Zyouro>();
        z.level = level;
        return z;
    }

    /// <summary>An object of that name with no component of its kind on it.</summary>
    public void PlaceBareBucket() => bucket = World.CreateObject("Bucket", "Bucket_gh");

    public void Destroy(GameObject go)
    {
        World.Destroy(go);
    }

    public GameObject? KidneyTree => zinzou;

    /// <summary>Owned creatures of one kind, whatever they are doing.</summary>
    public void Own(int kind, int count)
    {
        while (animal.Count < 6) animal.Add(new List<GameObject>());
        for (int i = 0; i < count; i++) animal[kind].Add(World.CreateObject("Creature", "Animal_gh"));
    }

    /// <summary>A lizard at the given level, owned like a bought one.</summary>
    public void OwnLizard(int level)
    {
        while (animal.Count < 6) animal.Add(new List<GameObject>());
        var go = World.CreateObject("Rizard", "Rizard_gh");
        go.AddComponent<Rizard>().level = level;
        animal[4].Add(go);
    }

    public (string[] Str, List<bool> Flags) Lines(questID id)
    {
        var str = new string[10];
        var flags = new List<bool>();
        getQuestText(id, str, flags);
        return (str, flags);
    }

    public void Dispose() => driver.Dispose();
}

/// <summary>Switches the process-wide language for one test and puts it back afterwards.</summary>
internal sealed class LanguageScope : GameController, IDisposable
{
    readonly languageID before = language;

    public LanguageScope(languageID lang) => language = lang;

    public void Dispose() => language = before;
}
