/*
 * Keeps the fruit hanging on the tree in two parallel lists, fruit for the objects and
 * fruitComponent for their Fruit parts, so position i must mean the same fruit in both. FillSlot
 * appends to both and Take removes from both. Callers name a fruit by its slot index, which Find
 * turns into a list position. Harvesting credits fruitSum and the two inventories before the fruit
 * is taken off; deliveries lower only fruitInventory, so fruitInventory_sum keeps the running
 * total. The help_ methods refill slots through FillSlot or grow fruit through GrowthCycles.
 */
using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>The tree's hanging fruit and its harvested stock: harvest, cut, pickle, sap fruit, deliveries, queries.</summary>
public partial class OrganTree
{
    /// <summary>
    /// Hands out the live array, so a caller that writes to it changes the tree's stock.
    /// </summary>
    public int[] FruitInventory => fruitInventory;
    public int[] FruitInventory_sum => fruitInventory_sum;
    public int CurrentFruitSum => fruitInventory[0] + fruitInventory[1] + fruitInventory[2];
    public int FruitNumSum => fruitInventory_sum[0] + fruitInventory_sum[1] + fruitInventory_sum[2];
    public int HelperSum => helperSum;

    /// <summary>
    /// Counts ripe ordinary fruit by quality in a new array: ripe levels 0, 0 and 2 give {2, 0, 1}.
    /// </summary>
    public int[] FruitOnTreeNum
    {
        get
        {
            var n = new int[3];
            foreach (var f in fruitComponent)
                if (!f.IsHelper && f.CanGet) n[Math.Clamp(f.Level, 0, 2)]++;
            return n;
        }
    }

    public bool IsFruitExist() => fruitComponent.Count > 0;
    public bool IsFruitExist(int idx)
    {
        foreach (var f in fruitComponent)
            if (f.Index == idx) return true;
        return false;
    }
    /// <summary>
    /// Ripe helpers count here, unlike in FruitOnTreeNum.
    /// </summary>
    public bool CanGetFruit => fruitComponent.Exists(f => f.CanGet);
    public int CanGetFruitNum => fruitComponent.Count(f => f.CanGet);
    public bool CanGetFruitQ1 => fruitComponent.Exists(f => f.CanGet && f.Level == 0);
    public bool CanGetFruitQ2 => fruitComponent.Exists(f => f.Level == 1);
    public bool CanGetFruitQ3 => fruitComponent.Exists(f => f.Level == 2);

    private float ManM => Host2?.ManMultiply(enabledManCount) ?? 1f;

    /// <summary>Experience of one harvested fruit by quality; a single 0 at level 100 (no digits shown).</summary>
    private int[] ExpArray()
    {
        if (level == 100) return new[] { 0 };
        // The casts drop the fraction, as harvest does for fruitSum: a multiplier of 1.5 on 5
        // shows and adds 7.
        float m = ManM;
        return new[] { (int)(m * addSum[0]), (int)(m * addSum[1]), (int)(m * addSum[2]) };
    }

    /// <summary>
    /// The lists are in the order fruit was added, not slot order, so the slot index has to be
    /// searched for; -1 means nothing hangs there.
    /// </summary>
    private int Find(int index) => fruitComponent.FindIndex(f => f.Index == index);

    private void Take(int pos)
    {
        fruit.RemoveAt(pos);
        fruitComponent.RemoveAt(pos);
    }

    public void GetFruit(int index) => harvest(index, "Remove");

    public void GetFruit_noSE(int index) => harvest(index, "RemoveNoSE");

    /// <summary>
    /// Credits one fruit and takes it off the tree; an index with no fruit changes nothing. The
    /// message decides whether a sound plays.
    /// </summary>
    private void harvest(int index, string message)
    {
        int pos = Find(index);
        if (pos < 0) return;
        var f = fruitComponent[pos];
        int q = Math.Clamp(f.Level, 0, 2);
        fruitSum += (int)(ManM * addSum[q]);
        fruitInventory_sum[q]++;
        fruitInventory[q]++;
        // Must come before Take, after which this position holds another fruit or none.
        fruit[pos].BroadcastMessage(message, ExpArray());
        Take(pos);
        helperFruitSum++;
    }

    public void RemoveFruit(int index)
    {
        int pos = Find(index);
        if (pos < 0) return;
        fruit[pos].BroadcastMessage("RemoveNoSE", addSum);
        Take(pos);
    }

    /// <summary>
    /// Adds experience like harvest but leaves both inventories alone, so the fruit never enters
    /// the stock.
    /// </summary>
    public void RemoveFruit_poison(int index)
    {
        int pos = Find(index);
        if (pos < 0) return;
        int q = Math.Clamp(fruitComponent[pos].Level, 0, 2);
        fruitSum += (int)(ManM * addSum[q]);
        fruit[pos].BroadcastMessage("Remove", ExpArray());
        Take(pos);
        helperFruitSum++;
    }

    public void GetHelper(int index)
    {
        int pos = Find(index);
        if (pos < 0) return;
        helperSum++;
        fruit[pos].BroadcastMessage("Remove", new[] { 0 });
        Take(pos);
    }

    /// <summary>
    /// Harvests every ripe fruit and cuts up to m unripe ones, returning only the number cut. With
    /// m = 2, one ripe and three unripe fruit, the ripe one is harvested, two are cut, one stays
    /// and the result is 2.
    /// </summary>
    public int UseScissor(int m)
    {
        int cut = 0;
        bool first = true;
        // Runs backwards because each removal shifts the later entries down; going forwards would
        // skip fruit.
        for (int i = fruitComponent.Count - 1; i >= 0; i--)
        {
            var f = fruitComponent[i];
            if (f.IsHelper) continue;
            if (f.CanGet)
            {
                // Only the first harvest makes a sound, so a full tree does not play them all at
                // once.
                if (first) GetFruit(f.Index); else GetFruit_noSE(f.Index);
                first = false;
            }
            else if (cut < m)
            {
                RemoveFruit(f.Index);
                cut++;
            }
        }
        return cut;
    }

    private void OffFruit() { foreach (var o in fruit.ToArray()) o.BroadcastMessage("Off"); }
    private void OnFruit() { foreach (var o in fruit.ToArray()) o.BroadcastMessage("On"); }

    /// <summary>Only ripe average ordinary fruit can go into a jar.</summary>
    private static bool NotForJar(Fruit f) => !f.CanGet || f.Level > 0 || f.IsHelper;

    private void OffFruitPoison() { foreach (var f in fruitComponent.ToArray()) if (NotForJar(f)) f.GameObject.BroadcastMessage("Off"); }
    private void OnFruitPoison() { foreach (var f in fruitComponent.ToArray()) if (NotForJar(f)) f.GameObject.BroadcastMessage("On"); }

    public void canIncGrowLevel1()
    {
        if (AtGreat) foreach (var f in fruitComponent) f.SetMaxGrowLevel(1);
    }

    /// <summary>
    /// Tests the higher rank first, so fruit gets limit 2 where both hold; the change reaches only
    /// fruit hanging now.
    /// </summary>
    public void canIncGrowLevel2()
    {
        if (AtExcellent) foreach (var f in fruitComponent) f.SetMaxGrowLevel(2);
        else if (AtGreat) foreach (var f in fruitComponent) f.SetMaxGrowLevel(1);
    }

    /// <summary>
    /// Takes from the lowest quality first: 4 out of {2, 3, 1} leaves {0, 1, 1}. A request above
    /// the stock empties it and the rest is dropped.
    /// </summary>
    public void fruitDeli(int num)
    {
        for (int q = 0; q < 3 && num > 0; q++)
        {
            int take = Math.Min(num, fruitInventory[q]);
            fruitInventory[q] -= take;
            num -= take;
        }
    }

    public void fruitDeli_1(int num) => fruitInventory[1] = Math.Max(0, fruitInventory[1] - num);

    public void fruitDeli_2(int num) => fruitInventory[2] = Math.Max(0, fruitInventory[2] - num);

    public void fruitDeliAll() => Array.Clear(fruitInventory);

    /// <summary>Kidney: fills empty slots with fruit while there is water, each taking one unit.</summary>
    public void help_zinzou()
    {
        int made = 0;
        while (fruit.Count < maxFruitNum && currentWater >= 1)
        {
            // Leaves before water is spent when no slot could be filled; only the first two fruit
            // make a sound.
            if (!FillSlot(made < 2)) break;
            made++;
            currentWater--;
            Recolour();
        }
    }

    /// <summary>Heart: grows the fruit, one water unit per grow point.</summary>
    public void help_shinzou()
    {
        if (TotalGrowPoints() < maxGrowPower) GrowthCycles(useWater: true, oneGrowWhenDry: false);
        Recolour();
    }

    /// <summary>Stomach: fills every empty slot without water.</summary>
    public void help_stomache()
    {
        int made = 0;
        while (fruit.Count < maxFruitNum && FillSlot(made < 2)) made++;
    }

    /// <summary>Liver: grows the fruit without water.</summary>
    public void help_kanzou()
    {
        if (TotalGrowPoints() < maxGrowPower) GrowthCycles(useWater: false, oneGrowWhenDry: true);
    }

    /// <summary>Colon: fills every empty slot without water, then grows as the liver does.</summary>
    public void help_chou()
    {
        int made = 0;
        while (fruit.Count < maxFruitNum && FillSlot(made < 1)) made++;
        help_kanzou();
    }

    /// <summary>
    /// Puts the fruit of the lowest free slot back on the tree. False means no usable slot, and the
    /// filling loops rely on it to end.
    /// </summary>
    private bool FillSlot(bool withSound)
    {
        int slot = LowestSlotFree();
        if (slot >= fruitObj.Count) return false;
        var f = fruitObj[slot].GetComponent<Fruit>();
        if (f == null) return false;
        if (withSound) f.Restart(); else f.RestartNoSE();
        fruit.Add(fruitObj[slot]);
        fruitComponent.Add(f);
        return true;
    }

    /// <summary>
    /// Grows in passes, each touching only fruit at grow point b, so the ones behind catch up
    /// first. With points 1, 1, 2, b = 1 and a limit of 6, the total goes from 4 to 6 in one pass
    /// and growth stops.
    /// </summary>
    private void GrowthCycles(bool useWater, bool oneGrowWhenDry)
    {
        int total = TotalGrowPoints();
        bool first = true;
        while (fruitComponent.Count > 0 && total < maxGrowPower && (!useWater || currentWater >= 1))
        {
            if (!fruitComponent.Exists(f => f.CanGrow)) return;
            int b = LowestOrdinaryGrowPoint();
            int grown = 0;
            foreach (var f in fruitComponent.ToArray())
            {
                if (f.GrowPoint != b || !f.CanGrow) continue;
                f.grow(first);
                first = false;
                grown++;
                total++;
                if (useWater) currentWater--;
                // Checked after every grow, as one pass could otherwise overshoot the limit or the
                // water left.
                if (total >= maxGrowPower) break;
                if (useWater && currentWater < 1) break;
                // With the water at 0 a pass ends after one grow, and the outer loop picks b
                // afresh.
                if (oneGrowWhenDry && currentWater == 0) break;
            }
            // Without this the loop would never end when fruit can still grow but none of it
            // stands at b.
            if (grown == 0) return;
        }
    }
}
