namespace Brindlewick;

/// <summary>
/// The greenhouse's stock as the delivery rules see it: harvested fruit per tree and quality, pickled
/// organs, mince pieces, and the takes that hand them in. A missing tree, bucket or mince machine reads
/// as null, so a rule on it fails without touching anything.
/// </summary>
internal interface IQuestStock
{
    /// <summary>The tree's harvested fruit by quality, or null while the tree is not in the greenhouse.</summary>
    int[]? Fruit(int organ);

    /// <summary>The tree's harvested fruit of every quality together, or null while the tree is absent.</summary>
    int? FruitTotal(int organ);

    /// <summary>Pickled organs by organ, or null while there is no bucket.</summary>
    int[]? Pickled { get; }

    /// <summary>Mince pieces in stock, or null while there is no mince machine.</summary>
    int? Mince { get; }

    void fruitDeli(int organ, int num);
    void fruitDeli_1(int organ, int num);
    void fruitDeli_2(int organ, int num);
    void fruitDeliAll(int organ);
    void organDeli(int organ, int num);
    void organDeliAll();
    void minceDeli(int num);
    void minceDeliAll();
}
