using Brindlewick.Engine;

namespace Brindlewick;

// The shop's and the inventory's panel steps: which buttons and count labels show, and with what.
public partial class GameController_greenhouse
{
    /// <summary>The shop's creature items in shop order, with the kind each sells and the talk that unlocks it.</summary>
    private static readonly (animalID Kind, convID Unlock)[] ShopAnimals =
    {
        (animalID.AID_FROG, convID.CID_SHOP_OPEN), (animalID.AID_MOGURA, convID.CID_SHOP_MOGURA), (animalID.AID_BIRD, convID.CID_SHOP_BIRD),
        (animalID.AID_RIZARD, convID.CID_SHOP_RIZARD), (animalID.AID_BUTTERFLY, convID.CID_SHOP_BUTTERFLY), (animalID.AID_MAN, convID.CID_WITCH6),
    };

    private bool convSeen(convID id) => (int)id < isConvHappened.Length && isConvHappened[(int)id];

    /// <summary>The creature item at shop row <paramref name="row"/> is on sale.</summary>
    protected bool isShopAnimalUnlocked(int row) => convSeen(ShopAnimals[row].Unlock);

    /// <summary>The kidney device unlocks with the trader's last talk, each later one with the device before it.</summary>
    protected bool isShopLingualUnlocked(int organ) => organ == 0 ? convSeen(convID.CID_TRADER6) : isHaveLingual[organ - 1];

    /// <summary>
    /// The one rule for what the shop offers: item <paramref name="item"/> in shop order (the six creatures,
    /// then the five devices). Showing, hiding and greying the buttons all ask it.
    /// </summary>
    protected bool isShopItemUnlocked(int item) => item < 6 ? isShopAnimalUnlocked(item) : isShopLingualUnlocked(item - 6);

    /// <summary>Whether each buy button is on offer, in shop order.</summary>
    protected bool[] ShopUnlocked => Enumerable.Range(0, 11).Select(isShopItemUnlocked).ToArray();

    private int ownedOf(animalID kind) => (int)kind < animal.Count ? animal[(int)kind].Count : 0;

    public void appearShopButton()
    {
        var buttons = ShopButtons;
        for (int row = 0; row < 6; row++)
        {
            if (!isShopAnimalUnlocked(row)) continue;
            var kind = ShopAnimals[row].Kind;
            bool enabled;
            if (ownedOf(kind) < maxAnimalNum) enabled = currentMoney >= animalPrice[(int)kind];
            else
            {
                Broadcast(buttons[row], "SoldOut");
                enabled = false;
            }
            Broadcast(buttons[row], "Appear", enabled);
        }
        for (int o = 0; o < 5; o++)
        {
            if (!isShopLingualUnlocked(o)) continue;
            if (isHaveLingual[o]) Broadcast(buttons[6 + o], "SoldOut");
            Broadcast(buttons[6 + o], "Appear", !isHaveLingual[o] && currentMoney >= lingualPrice[o]);
        }
    }

    public void appearShopSlot()
    {
        packShopRows();
        var slots = ShopSlots;
        var owned = animalNum;
        for (int row = 0; row < 6; row++)
            if (isShopAnimalUnlocked(row)) Send(slots[row], "Appear", owned[(int)ShopAnimals[row].Kind]);
        for (int o = 0; o < 5; o++)
            if (isShopLingualUnlocked(o)) Send(slots[6 + o], "Appear", isHaveLingual[o] ? -3 : -2);
    }

    /// <summary>
    /// Lays the items on offer one under another in their column, so that an item not yet on sale leaves no
    /// empty row: each card, its number and its buy button go to the next free row of the column.
    /// </summary>
    private void packShopRows()
    {
        var slots = ShopSlots;
        var buttons = ShopButtons;
        int[] next = { 0, 0 };
        for (int i = 0; i < 11; i++)
        {
            if (!isShopItemUnlocked(i)) continue;
            int column = i < 6 ? 0 : 1;
            var y = GreenhousePanelsSceneData.ShopItemPlace(column * 6 + next[column]++).Y;
            slots[i]?.GetComponent<ShopSlot>()?.PlaceAt(y);
            if (buttons[i] is { } b) b.Transform.LocalPosition = b.Transform.LocalPosition with { Y = y };
        }
        // The sheet rides on the first card: as long as the longer column, with the wares where no device is on sale.
        Broadcast(slots[0], "ShowSecondColumn", next[1] > 0);
        Broadcast(slots[0], "FitRows", Math.Max(next[0], next[1]));
    }

    public void disappearShopSlot()
    {
        var slots = ShopSlots;
        var buttons = ShopButtons;
        for (int i = 0; i < 11; i++)
        {
            if (!isShopItemUnlocked(i)) continue;
            Send(slots[i], "Disappear");
            Broadcast(buttons[i], "Disappear");
        }
        isButtonAppear_shop = true;
    }

    public void appearInventorySlot() => inventorySlotStep(true);

    public void disappearInventorySlot() => inventorySlotStep(false);

    /// <summary>Shows (with the stock of this moment) or hides the labels of the existing trees, the machine and the jars.</summary>
    private void inventorySlotStep(bool appear)
    {
        var labels = InventorySlots;
        var trees = Trees;
        if (appear) packInventoryRows(labels, trees);
        for (int o = 0; o < 5; o++)
        {
            if (trees[o] == null) continue;
            if (appear) Send(labels[o], "Appear", panelTreeStock(o) ?? new int[3]);
            else Send(labels[o], "Disappear");
        }
        if (mince != null)
        {
            if (appear) Send(labels[10], "Appear", panelMinceStock() ?? 0);
            else Send(labels[10], "Disappear");
        }
        if (bucket == null) return;
        var pickled = appear ? panelPickledStock() ?? new int[5] : null;
        for (int o = 0; o < 5; o++)
        {
            if (trees[o] == null) continue;
            if (pickled != null) Send(labels[5 + o], "Appear", pickled[o]);
            else Send(labels[5 + o], "Disappear");
        }
    }

    /// <summary>
    /// Lays the stock's rows one under another: the trees the greenhouse has, each with its jar row, then the
    /// mince, so that a tree not yet handed over leaves no empty row.
    /// </summary>
    private void packInventoryRows(GameObject?[] labels, GameObject?[] trees)
    {
        int row = 0;
        for (int o = 0; o < 5; o++)
        {
            if (trees[o] == null) continue;
            var y = GreenhousePanelsSceneData.InventoryRowY(row++);
            labels[o]?.GetComponent<InventorySlot>()?.PlaceAt(y);
            labels[5 + o]?.GetComponent<InventorySlot_inner>()?.PlaceAt(y);
        }
        if (mince != null) labels[10]?.GetComponent<InventorySlot_inner>()?.PlaceAt(GreenhousePanelsSceneData.InventoryRowY(row++));
        Broadcast(labels[0], "FitRows", Math.Max(1, row));
    }
}
