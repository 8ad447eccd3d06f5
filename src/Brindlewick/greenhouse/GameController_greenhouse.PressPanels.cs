/*
 * Handles a press while a menu, a message or the share panel is open. PressPanel picks the handler
 * by currentMode, and each menu handler reads its own hovered object and decides by tag. The press
 * then closes the panel through ClosePanel, passes to another menu through HandOver, or acts on
 * something inside. ClosePanel and HandOver share HidePanel, which takes away what OpenPanel
 * showed, so a part added to one needs its counterpart in the other.
 */
using Brindlewick.Engine;

namespace Brindlewick;

// Presses while a panel covers the greenhouse: menus, the quest list, messages and the share panel.
public partial class GameController_greenhouse
{
    /// <summary>
    /// Null means the tag is no menu bar. A panel's own bar yields a mode too, so a handler must
    /// deal with its own bar before asking here, or the panel would hand over to itself.
    /// </summary>
    private static gh_mode? ModeOfBar(string tag) => tag switch
    {
        "SaveBar_gh" => gh_mode.GM_SAVE,
        "ConfigBar_gh" => gh_mode.GM_CONFIG,
        "QuestListBar_gh" => gh_mode.GM_QUESTLIST,
        "InventoryBar_gh" => gh_mode.GM_INVENTORY,
        "AchievementBar_gh" => gh_mode.GM_ACHIEVE,
        _ => null,
    };

    private void PressPanel()
    {
        switch (currentMode)
        {
            case gh_mode.GM_QUESTLIST: PressQuestList(); break;
            case gh_mode.GM_SAVE: PressSave(); break;
            case gh_mode.GM_CONFIG: PressConfig(); break;
            case gh_mode.GM_ACHIEVE: PressAchievement(); break;
            case gh_mode.GM_INVENTORY: PressInventory(); break;
            case gh_mode.GM_MESSAGE:
                // Only the front box of the queue gets the press; with an empty queue the press is
                // lost.
                if (messageBox.Count > 0) messageBox[0].enterDown();
                break;
            case gh_mode.GM_TWEET: PressTweet(); break;
        }
    }

    private void ClosePanel(gh_mode panel, GameObject? selection, bool afterDelivery = false)
    {
        currentMode = gh_mode.GM_SELECT;
        if (selection != null && panel is gh_mode.GM_QUESTLIST or gh_mode.GM_ACHIEVE or gh_mode.GM_INVENTORY)
            sendMessage("MouseOff", selection);
        Send(menuBG, "Disappear");
        HidePanel(panel, afterDelivery);
    }

    private void HandOver(gh_mode panel, gh_mode next)
    {
        // GM_MENUWAIT makes _enterDown ignore presses until the wait ends and nextMenuMode can
        // open. Unlike ClosePanel, this sends menuBG no "Disappear", so the backdrop stays up
        // between the two panels.
        currentMode = gh_mode.GM_MENUWAIT;
        menuWaitRestTime = menuWaitDur;
        nextMenuMode = next;
        HidePanel(panel);
    }

    private void HidePanel(gh_mode panel, bool afterDelivery = false)
    {
        switch (panel)
        {
            case gh_mode.GM_QUESTLIST:
                Send(menu_questList, "Disappear", true);
                // After a delivery the button is told to disappear before the background,
                // otherwise after it; it gets the message once either way.
                if (afterDelivery) Broadcast(questListButton, "Disappear");
                Send(questListBg, "Disappear");
                if (!afterDelivery) Broadcast(questListButton, "Disappear");
                foreach (var icon in questListIcon) Broadcast(icon, "Disappear");
                isQuestListLocked = false;
                Broadcast(questListLocked, "Disappear");
                break;
            case gh_mode.GM_SAVE:
                Send(menu_save, "Disappear", true);
                foreach (var slot in menu_slot) Broadcast(slot, "Disappear");
                foreach (var button in menu_button) Send(button, "Disappear");
                break;
            case gh_mode.GM_CONFIG:
                Send(menu_config, "Disappear", true);
                Send(menu_configButton, "Disappear");
                break;
            case gh_mode.GM_ACHIEVE:
                Send(menu_achievement, "Disappear", true);
                Send(achievementBG, "Disappear");
                // Runs on each close or hand-over once either display flag is set, not just on the
                // first.
                if (EventHappened(eventID.EID_ACHIEVE_COMPLETE_DISP) || EventHappened(eventID.EID_ACHIEVE_COMPLETE_DISP2)) startBGM();
                break;
            case gh_mode.GM_INVENTORY:
                Send(menu_inventory, "Disappear", true);
                disappearInventorySlot();
                break;
        }
    }

    private void PressQuestList()
    {
        var sel = selectedObject_questList;
        string tag = TagOf(sel);
        if (sel == null || tag == "QuestListBar_gh")
        {
            ClosePanel(gh_mode.GM_QUESTLIST, sel);
            return;
        }
        if (ModeOfBar(tag) is { } next)
        {
            HandOver(gh_mode.GM_QUESTLIST, next);
            return;
        }
        switch (tag)
        {
            case "QuestListIcon_gh": PressQuestIcon(sel); break;
            case "QuestListBG_gh":
                if (isQuestListLocked) UnlockQuestList();
                break;
            case "QuestListButton_gh": PressDeliver(sel); break;
        }
    }

    /// <summary>
    /// The first press locks an icon, a second press on it unlocks, and a press on another icon
    /// moves the lock. Say A is locked and B is pressed: A gets "Locked" false and "MouseOff", B
    /// gets "MouseOn" and "Locked" true, and isQuestListLocked stays true throughout.
    /// </summary>
    private void PressQuestIcon(GameObject icon)
    {
        if (!isQuestListLocked)
        {
            isQuestListLocked = true;
            lockedIcon = icon;
            Broadcast(icon, "Locked", true);
            Broadcast(questListLocked, "Appear");
            return;
        }
        if (icon == lockedIcon)
        {
            UnlockQuestList();
            return;
        }
        Broadcast(lockedIcon, "Locked", false);
        Broadcast(lockedIcon, "MouseOff");
        Broadcast(icon, "MouseOn");
        lockedIcon = icon;
        // The id, the text and the deliver button have to change together, since PressDeliver acts
        // on selectedQuestID and not on the locked icon.
        selectedQuestID = IconQuest(icon);
        questListStr = questExpStr[(int)selectedQuestID];
        Broadcast(icon, "Locked", true);
        if (isQuestDeli(selectedQuestID)) Broadcast(questListButton, "Appear", canDeli(selectedQuestID));
        else Broadcast(questListButton, "Disappear");
    }

    private void UnlockQuestList()
    {
        isQuestListLocked = false;
        Broadcast(lockedIcon, "Locked", false);
        Broadcast(questListLocked, "Disappear");
        lockedIcon = null;
    }

    private void PressDeliver(GameObject button)
    {
        if (!canDeli(selectedQuestID))
        {
            Send(button, "CantDeli");
            return;
        }
        endedQuest = selectedQuestID;
        Send(button, "Selected");
        deli(selectedQuestID);
        ClosePanel(gh_mode.GM_QUESTLIST, button, true);
    }

    private void PressSave()
    {
        var sel = selectedObject_save;
        string tag = TagOf(sel);
        if (sel == null || tag == "SaveBar_gh")
        {
            ClosePanel(gh_mode.GM_SAVE, sel);
            return;
        }
        if (ModeOfBar(tag) is { } next)
        {
            HandOver(gh_mode.GM_SAVE, next);
            return;
        }
        if (tag != "SaveButton_gh") return;
        _saveTemp();
        CopyAndAddTotalTime(AutoSavePath);
        // The panel is closed by hand here instead of through ClosePanel, because menu_save gets
        // false where HidePanel sends true. A new part of the save panel therefore has to be
        // hidden in both places.
        currentMode = gh_mode.GM_SELECT;
        saveTime = 0f;
        keepTime = 0f;
        Send(sel, "Selected");
        Send(menuBG, "Disappear");
        Send(menu_save, "Disappear", false);
        foreach (var slot in menu_slot) Send(slot, "Disappear");
        foreach (var button in menu_button) Send(button, "Disappear");
    }

    private void PressConfig()
    {
        var sel = selectedObject_config;
        string tag = TagOf(sel);
        if (sel == null || tag == "ConfigBar_gh")
        {
            ClosePanel(gh_mode.GM_CONFIG, sel);
            return;
        }
        if (ModeOfBar(tag) is { } next)
        {
            HandOver(gh_mode.GM_CONFIG, next);
            return;
        }
        if (tag == "ConfigButton_gh")
        {
            Send(sel, "Selected");
            end(configSceneName);
        }
    }

    private void PressAchievement()
    {
        // While a completion has happened but its display flag is not set, presses are ignored, so
        // the panel can't be closed or swapped early. One unfinished pair is enough, even if the
        // other is done.
        bool pending = (EventHappened(eventID.EID_ACHIEVE_COMPLETE) && !EventHappened(eventID.EID_ACHIEVE_COMPLETE_DISP))
            || (EventHappened(eventID.EID_ACHIEVE_COMPLETE2) && !EventHappened(eventID.EID_ACHIEVE_COMPLETE_DISP2));
        if (pending) return;
        var sel = selectedObject_achieve;
        string tag = TagOf(sel);
        if (sel == null || tag == "AchievementBar_gh") ClosePanel(gh_mode.GM_ACHIEVE, sel);
        else if (ModeOfBar(tag) is { } next) HandOver(gh_mode.GM_ACHIEVE, next);
    }

    private void PressInventory()
    {
        var sel = selectedObject_inventory;
        string tag = TagOf(sel);
        // Unlike in the other menus, a press on anything but another menu's bar closes this one.
        if (tag != "InventoryBar_gh" && ModeOfBar(tag) is { } next) HandOver(gh_mode.GM_INVENTORY, next);
        else ClosePanel(gh_mode.GM_INVENTORY, sel);
    }

    private void PressTweet()
    {
        if (TagOf(selectedObject_tweet) == "ShareButton_gh")
        {
            // Absent trees count as 0: with sums of 3 and 4 and no other tree, the bird gets 7.
            // The panel stays open after sharing; a press elsewhere closes it.
            int harvested = Enumerable.Range(0, 5).Sum(o => TreeComponent(o)?.FruitNumSum ?? 0);
            Send(blueBird, "Clicked", harvested);
            Send(selectedObject_tweet, "Selected");
            return;
        }
        currentMode = gh_mode.GM_SELECT;
        Send(shopBG, "Disappear");
        Send(tweetButton, "Disappear");
        Send(shareImage, "Disappear");
    }
}
