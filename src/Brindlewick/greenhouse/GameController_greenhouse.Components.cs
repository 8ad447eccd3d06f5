using Brindlewick.Engine;

namespace Brindlewick;

// The components of the greenhouse objects, fetched from the objects that exist.
public partial class GameController_greenhouse
{
    protected OrganTree?[] treeComponent = new OrganTree?[5];
    protected Bucket? bucketComponent;
    protected Mince? minceComponent;
    protected List<List<Animal>> animalComponent = new();

    /// <summary>Seconds since the application started, as the greenhouse's timers count them.</summary>
    protected float Now => (float)Time.SinceStart;

    /// <summary>Keeps the components of the trees, the bucket and the mince machine that now exist.</summary>
    protected void FetchComponents()
    {
        var trees = Trees;
        for (int o = 0; o < 5; o++) treeComponent[o] = trees[o]?.GetComponent<OrganTree>();
        bucketComponent = bucket?.GetComponent<Bucket>();
        minceComponent = mince?.GetComponent<Mince>();
    }

    protected OrganTree? TreeComponent(int organ) => TreeAt(organ) is not { } tree ? null : treeComponent[organ] ?? tree.GetComponent<OrganTree>();

    protected Zyouro? ZyouroComponent => zyouro?.GetComponent<Zyouro>();

    protected Bucket? BucketComponent => bucket == null ? null : bucketComponent ?? bucket.GetComponent<Bucket>();

    protected Mince? MinceComponent => mince == null ? null : minceComponent ?? mince.GetComponent<Mince>();

    private static int AnimalIndexOf(GameObject creature) => creature.GetComponent<Animal>()?.Index ?? -1;

    private HashSet<int> AnimalIndexes(int kind) => animal[kind].Select(AnimalIndexOf).ToHashSet();

    private void RemoveAnimalAt(int kind, int i)
    {
        animal[kind].RemoveAt(i);
        if (i < animalComponent[kind].Count) animalComponent[kind].RemoveAt(i);
    }

    /// <summary>Adds a creature object to its kind's lists.</summary>
    protected void AddAnimal(int kind, GameObject creature)
    {
        animal[kind].Add(creature);
        if (creature.GetComponent<Animal>() is { } a) animalComponent[kind].Add(a);
    }

    /// <summary>The highest level among the creatures of one kind; 0 when there is none.</summary>
    public int getAnimalMaxLevel(int index)
    {
        if (index < 0 || index >= animal.Count) return 0;
        int best = 0;
        foreach (var a in animal[index])
            if (a.GetComponent<Animal>() is { } c && c.Level > best) best = c.Level;
        return best;
    }

    /// <summary>Sap fruit taken so far, over the trees that exist.</summary>
    // Asked every frame while a helper quest is open: a plain loop, so no iterator or closure is made.
    public int getHelperSum()
    {
        int sum = 0;
        for (int o = 0; o < 5; o++) sum += TreeComponent(o)?.HelperSum ?? 0;
        return sum;
    }

    public void addLingualPoint_startWater()
    {
        for (int o = 0; o < 5; o++)
            if (TreeComponent(o) is { } t && isHaveLingual[o]) addLingualPoint_waterNum[o] = t.CurrentWater;
    }

    public void addLingualPoint_endWater()
    {
        for (int o = 0; o < 5; o++)
        {
            if (TreeComponent(o) is not { } t || !isHaveLingual[o]) continue;
            addLingualPoint_water(o, t.CurrentWater - addLingualPoint_waterNum[o]);
            addLingualPoint_waterNum[o] = 0;
        }
    }
}
