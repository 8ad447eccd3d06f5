using Brindlewick.Quests.Text;

namespace Brindlewick;

public partial class GameController_greenhouse
{
    QuestAmountReader? questAmountReader;

    /// <summary>
    /// The progress lines of quest <paramref name="id"/> for the quest list, in the current language:
    /// str[0] is two line breaks and the first segment, str[k] the k-th segment, and isCleared one flag
    /// per segment (true when that requirement is met). Reads the greenhouse and changes nothing else.
    /// </summary>
    public void getQuestText(questID id, string[] str, List<bool> isCleared) =>
        QuestTextWriter.Write(id, Language, questAmountReader ??= new QuestAmountReader(this), str, isCleared);

    /// <summary>The amounts the progress lines show, read from this greenhouse's objects and creatures.</summary>
    sealed class QuestAmountReader(GameController_greenhouse gh) : IQuestAmounts
    {
        public bool TryRead(Stock stock, out int amount)
        {
            amount = 0;
            switch (stock.Kind)
            {
                case StockKind.CreatureCount:
                    amount = stock.Index < gh.animal.Count ? gh.animal[stock.Index].Count : 0;
                    return true;
                case StockKind.CreatureLevel:
                    amount = gh.getAnimalMaxLevel(stock.Index);
                    return true;
                case StockKind.SapTotal:
                    amount = gh.getHelperSum();
                    return true;
                case StockKind.OrganTotal:
                    for (int organ = 0; organ < 5; organ++)
                        if (Present<OrganTree>(gh.TreeObject(organ)) is { } tree)
                            amount += tree.FruitInventory[0] + tree.FruitInventory[1] + tree.FruitInventory[2];
                    return true;
                case StockKind.CanLevel:
                    return Read(Present<Zyouro>(gh.zyouro), z => z.Level, out amount);
                case StockKind.MinceStock:
                    return Read(Present<Mince>(gh.mince), m => m.MinceInventory, out amount);
                case StockKind.MinceLevel:
                    return Read(Present<Mince>(gh.mince), m => m.Level, out amount);
                case StockKind.Pickled:
                    return Read(Present<Bucket>(gh.bucket), b => b.OrganInventory[stock.Index], out amount);
                case StockKind.BucketLevel:
                    return Read(Present<Bucket>(gh.bucket), b => b.Level, out amount);
                default:
                    var t = Present<OrganTree>(gh.TreeObject(stock.Index));
                    return stock.Kind switch
                    {
                        StockKind.FruitSum => Read(t, x => x.CurrentFruitSum, out amount),
                        StockKind.TreeLevel => Read(t, x => x.Level, out amount),
                        _ => Read(t, x => x.FruitInventory[stock.Kind - StockKind.FruitAverage], out amount),
                    };
            }
        }

        /// <summary>The object's component, or null when the object is gone or carries none (both read as missing).</summary>
        static T? Present<T>(Engine.GameObject? obj) where T : Engine.Component =>
            obj != null && !obj.IsDestroyed ? obj.GetComponent<T>() : null;

        static bool Read<T>(T? component, Func<T, int> amountOf, out int amount) where T : class
        {
            amount = component != null ? amountOf(component) : 0;
            return component != null;
        }
    }
}
