/*
 * Stands in for the greenhouse when quest texts are written: tests put amounts in by Stock, take
 * objects out by name, and the text writer reads them back through TryRead. ObjectOf ties a stock
 * to the object that holds it, so one Without call hides every stock of that object. Parse turns
 * the dotted notation of the test rows into the same Stock keys that Set takes.
 */
using Brindlewick.Quests.Text;

namespace Brindlewick.Tests.QuestText;

/// <summary>A greenhouse reduced to amounts: every amount is 0 unless set, every object present unless taken away.</summary>
internal sealed class FakeQuestAmounts : IQuestAmounts
{
    readonly Dictionary<Stock, int> amounts = new();
    readonly HashSet<string> missing = new();

    public bool AllObjectsMissing { get; set; }

    public FakeQuestAmounts Set(Stock stock, int amount) { amounts[stock] = amount; return this; }

    /// <summary>Takes an object out: "zinzou" … "chou", "zyouro", "mince", "bucket".</summary>
    public FakeQuestAmounts Without(string obj) { missing.Add(obj); return this; }

    public bool TryRead(Stock stock, out int amount)
    {
        amount = 0;
        // A missing object hides even an amount that was set. Stocks with no object behind them,
        // such as the sap total or a creature count, stay readable with AllObjectsMissing on.
        if (ObjectOf(stock) is { } obj && (AllObjectsMissing || missing.Contains(obj))) return false;
        amount = amounts.GetValueOrDefault(stock);
        return true;
    }

    /// <summary>
    /// The position is the tree's index in a Stock, both in ObjectOf and in Parse: "kanzou.level"
    /// becomes TreeLevel with index 3.
    /// </summary>
    static readonly string[] Trees = { "zinzou", "shinzou", "stomache", "kanzou", "chou" };

    public static string? ObjectOf(Stock stock) => stock.Kind switch
    {
        StockKind.FruitAverage or StockKind.FruitGreat or StockKind.FruitExcellent or StockKind.FruitSum or StockKind.TreeLevel => Trees[stock.Index],
        StockKind.CanLevel => "zyouro",
        StockKind.MinceStock or StockKind.MinceLevel => "mince",
        StockKind.Pickled or StockKind.BucketLevel => "bucket",
        _ => null,
    };

    /// <summary>Reads the source notation of the expected rows: "zinzou.exc", "bucket.3", "animal.2.level", "sap".</summary>
    public static Stock Parse(string source)
    {
        var parts = source.Split('.');
        int tree = Array.IndexOf(Trees, parts[0]);
        if (tree >= 0)
            return new Stock(parts[1] switch
            {
                "avg" => StockKind.FruitAverage,
                "great" => StockKind.FruitGreat,
                "exc" => StockKind.FruitExcellent,
                "sum" => StockKind.FruitSum,
                "level" => StockKind.TreeLevel,
                _ => throw new FormatException(source),
            }, tree);
        // The exact "bucket.level" has to come before the guarded bucket arm, where int.Parse
        // would throw on "level".
        return source switch
        {
            "zyouro.level" => new Stock(StockKind.CanLevel),
            "mince.stock" => new Stock(StockKind.MinceStock),
            "mince.level" => new Stock(StockKind.MinceLevel),
            "bucket.level" => new Stock(StockKind.BucketLevel),
            "sap" => new Stock(StockKind.SapTotal),
            "organtotal" => new Stock(StockKind.OrganTotal),
            _ when parts[0] == "bucket" => new Stock(StockKind.Pickled, int.Parse(parts[1])),
            _ when parts[0] == "animal" => new Stock(parts[2] == "count" ? StockKind.CreatureCount : StockKind.CreatureLevel, int.Parse(parts[1])),
            _ => throw new FormatException(source),
        };
    }
}
