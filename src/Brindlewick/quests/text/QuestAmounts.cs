namespace Brindlewick.Quests.Text;

/// <summary>What a progress segment counts. The index is an organ (trees, pickled organs) or a creature kind.</summary>
internal enum StockKind
{
    FruitAverage,
    FruitGreat,
    FruitExcellent,
    FruitSum,
    TreeLevel,
    CanLevel,
    MinceStock,
    MinceLevel,
    Pickled,
    BucketLevel,
    CreatureCount,
    CreatureLevel,
    SapTotal,
    OrganTotal,
}

/// <summary>One amount read from the greenhouse: a kind and, where the kind needs one, an organ or creature index.</summary>
internal readonly record struct Stock(StockKind Kind, int Index = 0)
{
    /// <summary>Level amounts start at 1, so the line of an object not yet owned shows 1 rather than 0.</summary>
    public bool IsLevel => Kind is StockKind.TreeLevel or StockKind.CanLevel or StockKind.MinceLevel or StockKind.BucketLevel;

    public override string ToString() => Kind + "[" + Index + "]";
}

/// <summary>The greenhouse as the progress text sees it.</summary>
internal interface IQuestAmounts
{
    /// <summary>
    /// Reads one amount. False when the object that holds it (a tree, the can, the mince machine,
    /// the bucket) is not in the greenhouse; creature counts and totals are always readable.
    /// </summary>
    bool TryRead(Stock stock, out int amount);
}
