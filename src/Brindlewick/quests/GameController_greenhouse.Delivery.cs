namespace Brindlewick;

// Quest state queries and the two halves of a delivery: the stock test and the hand-in.
public partial class GameController_greenhouse : IQuestStock
{
    /// <summary>The cleared flags themselves, by quest.</summary>
    public bool[] IsQuestCleared => isQuestCleared;

    /// <summary>Quests that have been offered and are not cleared yet: the ones the quest list shows.</summary>
    public int CurrentQuestNum
    {
        get
        {
            var open = 0;
            for (var i = 0; i < isQuestHappened.Length; i++)
                if (isQuestHappened[i] && !(i < isQuestCleared.Length && isQuestCleared[i])) open++;
            return open;
        }
    }

    /// <summary>Whether the quest list has room for one more quest.</summary>
    public bool canAddQuest() => CurrentQuestNum < questListMaxX3 * questListMaxY3;

    /// <summary>Whether the quest is handed in from the quest list (rather than cleared by a rule).</summary>
    public bool isQuestDeli(questID id) => DeliveryRules.Of(id) != null;

    /// <summary>Whether the stock holds what the delivery quest asks for right now. Reads only.</summary>
    public bool canDeli(questID id) => DeliveryRules.Of(id) is { } rule && rule.Holds(this);

    /// <summary>
    /// Takes the goods of a delivery quest out of stock: exactly the amounts <see cref="canDeli"/> tests.
    /// Called only right after <see cref="canDeli"/> was true; a quest that is not delivered from the
    /// list is left alone, and no take ever drives a stock below zero.
    /// </summary>
    public void deli(questID id) => DeliveryRules.Of(id)?.Take(this);

    /// <summary>The tree of an organ, or null while it is not in the greenhouse; read every frame, so no list is built.</summary>
    private Engine.GameObject? TreeObject(int organ) => organ switch
    {
        (int)organID.OID_ZINZOU => zinzou,
        (int)organID.OID_SHINZOU => shinzou,
        (int)organID.OID_STOMACHE => stomache,
        (int)organID.OID_KANZOU => kanzou,
        (int)organID.OID_CHOU => chou,
        _ => null,
    };

    int[]? IQuestStock.Fruit(int organ) => TreeComponent(organ)?.FruitInventory;

    int? IQuestStock.FruitTotal(int organ) => TreeComponent(organ)?.CurrentFruitSum;

    int[]? IQuestStock.Pickled => BucketComponent?.OrganInventory;

    int? IQuestStock.Mince => MinceComponent?.MinceInventory;

    void IQuestStock.fruitDeli(int organ, int num) => TreeComponent(organ)?.fruitDeli(num);

    void IQuestStock.fruitDeli_1(int organ, int num) => TreeComponent(organ)?.fruitDeli_1(num);

    void IQuestStock.fruitDeli_2(int organ, int num) => TreeComponent(organ)?.fruitDeli_2(num);

    void IQuestStock.fruitDeliAll(int organ) => TreeComponent(organ)?.fruitDeliAll();

    void IQuestStock.organDeli(int organ, int num) => BucketComponent?.organDeli(organ, num);

    void IQuestStock.organDeliAll() => BucketComponent?.organDeliAll();

    void IQuestStock.minceDeli(int num) => MinceComponent?.deli(num);

    void IQuestStock.minceDeliAll() => MinceComponent?.deliAll();
}
