/*
 * Turns a press in the shop or in release mode into a purchase, a refusal, a release or a return
 * to select mode. PressShop reads selectedObject_shop and picks the creature or the device branch;
 * each checks all its conditions before it takes money, then greys the buttons that have become
 * too dear. PressRelease works on the object passed to it and removes one creature from its kind's
 * list. Both branches share currentMoney and the per-kind and per-organ tables, so prices, lists
 * and flags must keep the same numbering.
 */
using Brindlewick.Engine;

namespace Brindlewick;

// Buying creatures and translator devices in the shop, and letting creatures go in release mode.
public partial class GameController_greenhouse
{
    private void PressShop()
    {
        // A press on nothing counts as leaving the shop, just like a press on the ShopButton_gh
        // bar itself.
        var sel = selectedObject_shop;
        if (sel == null || sel.Tag == "ShopButton_gh")
        {
            CloseShop(sel);
            return;
        }
        if (!checkShopButtonTag(sel)) return;
        if (checkShopButtonTag_animal(sel)) BuyAnimal(sel);
        else BuyLingual(sel);
    }

    private void CloseShop(GameObject? selection)
    {
        currentMode = gh_mode.GM_SELECT;
        sendMessage("MouseOff", selection);
        Send(shopBG, "Disappear");
        Send(menu_shop, "EndShop");
        Send(money_slot, "EndShop");
        disappearShopSlot();
    }

    private void BuyAnimal(GameObject button)
    {
        var kind = getAnimalID(button);
        var list = animal[(int)kind];
        int price = animalPrice[(int)kind];
        // Every ground for refusal is tested here, a missing template included, so a refused press
        // costs nothing and changes no count.
        if (currentMoney < price || list.Count >= maxAnimalNum || animal_prehab[(int)kind] is not { } template)
        {
            Send(button, "CantDeli");
            return;
        }
        Send(button, "Selected");
        currentMoney -= price;
        Send(money_slot, "SetMoney", currentMoney);
        RefreshDisabledButtons();
        // Takes the lowest index free among this kind, so gaps left by releases are filled: with
        // 0, 1 and 3 in use the new creature gets 2. It must be found before the creature joins
        // the list.
        int index = 0;
        while (AnimalIndexes((int)kind).Contains(index)) index++;
        var creature = Scene.Instantiate(template);
        AddAnimal((int)kind, creature);
        Broadcast(creature, "SetSEVolume", SEVolume);
        creature.SendMessage("SetIndex", index);
        Send(getShopSlot(button), "SetNum", animalNum[(int)kind]);
        // RefreshDisabledButtons looks at money alone for creatures, so a full kind has to be
        // greyed here. With a limit of 30, the purchase that brings the list to 30 does it.
        if (list.Count >= maxAnimalNum)
        {
            Broadcast(button, "SoldOut");
            Broadcast(button, "Disabled");
        }
        animalSum[(int)kind]++;
    }

    private void BuyLingual(GameObject button)
    {
        int organ = getLingualNum(button);
        int price = lingualPrice[organ];
        if (currentMoney < price || isHaveLingual[organ])
        {
            Send(button, "CantDeli");
            return;
        }
        Send(button, "Selected");
        currentMoney -= price;
        Send(money_slot, "SetMoney", currentMoney);
        // Set before the refresh below, which reads this flag to grey the button of a device
        // already owned.
        isHaveLingual[organ] = true;
        RefreshDisabledButtons();
        Broadcast(button, "SoldOut");
        Send(getShopSlot(button), "SetNum", -3);
        var device = CreateLingual(organ);
        Broadcast(device, "SetSEVolume", SEVolume);
    }

    /// <summary>The translator device of an organ, made from its template.</summary>
    protected GameObject? CreateLingual(int organ)
    {
        // Same organ order as the switch below and as lingualPrice. An organ outside 0 to 4 throws
        // at the lookup, so the default branch is reached for 4 alone; a null template stores null
        // in the field.
        var templates = new[] { zinzou_l_prehab, shinzou_l_prehab, stomache_l_prehab, kanzou_l_prehab, chou_l_prehab };
        var device = templates[organ] is { } t ? Scene.Instantiate(t) : null;
        switch (organ)
        {
            case 0: zinzou_l = device; break;
            case 1: shinzou_l = device; break;
            case 2: stomache_l = device; break;
            case 3: kanzou_l = device; break;
            default: chou_l = device; break;
        }
        return device;
    }

    /// <summary>After a purchase: every unlocked button the player can no longer afford goes grey.</summary>
    private void RefreshDisabledButtons()
    {
        var buttons = ShopButtons;
        for (int i = 0; i < buttons.Length; i++)
        {
            if (!isShopItemUnlocked(i)) continue;
            bool cannot;
            // Places 0 to 5 are creatures and 6 to 10 devices, so i = 8 reads lingualPrice[2].
            // Creature prices go through getAnimalID because the buttons stand in another order
            // than the price table.
            if (i < 6) cannot = currentMoney < animalPrice[(int)getAnimalID(buttons[i])];
            else cannot = currentMoney < lingualPrice[i - 6] || isHaveLingual[i - 6];
            if (cannot) Broadcast(buttons[i], "Disabled");
        }
    }

    private void PressRelease(GameObject? sel)
    {
        if (sel == null) return;
        if (sel.Tag == "ReleaseButton_gh") CloseRelease(sel);
        else if (checkAnimalTag(sel)) ReleaseAnimal(sel);
    }

    /// <summary>Lets one creature go: it leaves on its own, and no money comes back.</summary>
    private void ReleaseAnimal(GameObject creature)
    {
        int kind = (int)getAnimalIDFromAnimalObject(creature);
        int wanted = AnimalIndexOf(creature);
        var list = animal[kind];
        for (int i = 0; i < list.Count; i++)
        {
            // The creature is matched by its own index, which is not its place i in the list. The
            // loop returns right after the removal, so it never goes on over a list that has
            // shifted.
            if (AnimalIndexOf(list[i]) != wanted) continue;
            Broadcast(list[i], "Remove");
            RemoveAnimalAt(kind, i);
            return;
        }
    }

    /// <summary>Release mode ends: the greenhouse comes back to life.</summary>
    protected void CloseRelease(GameObject? selection)
    {
        currentMode = gh_mode.GM_SELECT;
        sendMessage("MouseOff", selection);
        SwitchDoorAndBird("On");
        Send(hose_wire, "Off");
        Send(zyouro, "Restart");
        Send(zyouro, "On");
        Send(zyouro_wire, "On");
        onFruit();
        startTree();
        onTree();
        onMenuInRelease();
        RestartMachines();
        onLingual();
    }
}
