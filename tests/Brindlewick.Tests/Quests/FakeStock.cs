namespace Brindlewick.Tests.Quests;

/// <summary>
/// An in-memory greenhouse stock for the delivery rules: trees, bucket and mince machine can each be
/// absent, and the takes behave as the objects' own ones do (never below zero, cheapest fruit first).
/// </summary>
internal sealed class FakeStock : IQuestStock
{
    public readonly int[][] FruitCounts = Enumerable.Range(0, 5).Select(_ => new int[3]).ToArray();
    public readonly bool[] HasTree = { true, true, true, true, true };
    public readonly int[] PickledCounts = new int[5];
    public bool HasBucket = true;
    public int MinceCount;
    public bool HasMince = true;
    public readonly List<string> Takes = new();

    public int[]? Fruit(int organ) => HasTree[organ] ? FruitCounts[organ] : null;
    public int? FruitTotal(int organ) => HasTree[organ] ? FruitCounts[organ].Sum() : null;
    public int[]? Pickled => HasBucket ? PickledCounts : null;
    public int? Mince => HasMince ? MinceCount : null;

    public void fruitDeli(int organ, int num)
    {
        Takes.Add($"fruit {organ} {num}");
        var f = FruitCounts[organ];
        for (var q = 0; q < 3 && num > 0; q++)
        {
            var m = Math.Min(f[q], num);
            f[q] -= m;
            num -= m;
        }
    }

    public void fruitDeli_1(int organ, int num) { Takes.Add($"great {organ} {num}"); FruitCounts[organ][1] = Math.Max(0, FruitCounts[organ][1] - num); }
    public void fruitDeli_2(int organ, int num) { Takes.Add($"excellent {organ} {num}"); FruitCounts[organ][2] = Math.Max(0, FruitCounts[organ][2] - num); }
    public void fruitDeliAll(int organ) { Takes.Add($"all fruit {organ}"); Array.Clear(FruitCounts[organ]); }
    public void organDeli(int organ, int num) { Takes.Add($"pickled {organ} {num}"); PickledCounts[organ] = Math.Max(0, PickledCounts[organ] - num); }
    public void organDeliAll() { Takes.Add("all pickled"); Array.Clear(PickledCounts); }
    public void minceDeli(int num) { Takes.Add($"mince {num}"); MinceCount = Math.Max(0, MinceCount - num); }
    public void minceDeliAll() { Takes.Add("all mince"); MinceCount = 0; }

    /// <summary>Every count of the stock, in one list, to compare before and after.</summary>
    public int[] Snapshot() => FruitCounts.SelectMany(f => f).Concat(PickledCounts).Append(MinceCount).ToArray();
}
