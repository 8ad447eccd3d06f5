/*
 * Tracks which object the pointer is on, in a separate selection field for each mode, and tells
 * objects when they gain or lose the pointer. _mouseCollision receives the object and runs the
 * handlers in turn: the one whose mode is current updates its field, and the others set theirs to
 * null. Select, water and bucket mode go through checkSelect and sendMessage, which finds the
 * receivers by tag; the panel modes message the objects directly. Drag handling reads the select,
 * water, bucket and release fields to decide what a move acts on.
 */
using System.Numerics;
using Brindlewick.Engine;

namespace Brindlewick;

// Hover routing: one selected object per mode, "MouseOn"/"MouseOff" to the right receivers.
public partial class GameController_greenhouse
{
    private static readonly string[] MenuBarOrShop = { "SaveBar_gh", "ConfigBar_gh", "QuestListBar_gh", "InventoryBar_gh", "AchievementBar_gh", "ShopButton_gh", "ReleaseButton_gh" };

    /// <summary>Delivers a hover message for a greenhouse object to its receivers.</summary>
    public void sendMessage(string msg, GameObject? obj)
    {
        if (obj == null) return;
        string tag = obj.Tag;
        // Several tags stand for a fixed receiver instead of the object that was hit, often
        // together with its wire object; a poison jar also passes the message to the bucket. A tag
        // matched neither here nor in the tables below gets no message.
        switch (tag)
        {
            case "Door_gh": Send(door, msg); Send(door_wire, msg); return;
            case "Zyouro_gh": Send(zyouro, msg); Send(zyouro_wire, msg); return;
            case "Hose_gh": Send(hose, msg); Send(hose_wire, msg); return;
            case "Mince_gh": Send(mince, msg); return;
            case "MinceMeat_gh": Broadcast(obj, msg); return;
            case "Poison_gh": Broadcast(obj, msg); Send(bucket, msg); return;
            case "BlueBird_gh": Broadcast(obj, msg); return;
            case "Scissor_gh" or "AutoMince_gh" or "Zinzou_l_gh" or "Shinzou_l_gh" or "Stomache_l_gh" or "Kanzou_l_gh" or "Chou_l_gh":
                Broadcast(obj, msg);
                return;
        }
        // The position of the tag is the tree's number, so TreeObjectTags, Trees and TreeWires
        // must keep the same order.
        int tree = Array.IndexOf(TreeObjectTags, tag);
        if (tree >= 0)
        {
            Send(Trees[tree], msg);
            Send(TreeWires[tree], msg);
            return;
        }
        if (Array.IndexOf(FruitTags, tag) >= 0 || Array.IndexOf(HelperTags, tag) >= 0 || Array.IndexOf(AnimalTags, tag) >= 0)
        {
            Broadcast(obj, msg);
            return;
        }
        int bar = Array.IndexOf(MenuBarOrShop, tag);
        if (bar >= 0)
        {
            // This array must follow the order of MenuBarOrShop: "ConfigBar_gh" stands at index 1
            // there, and menu_config at index 1 here.
            var bars = new[] { menu_save, menu_config, menu_questList, menu_inventory, menu_achievement, menu_shop, menu_release };
            Send(bars[bar], msg);
            return;
        }
        // Here the hit object gets the message as well as its tree and wire, with the tag's
        // position again giving the tree's number.
        int water = Array.IndexOf(TreeWaterTags, tag);
        if (water >= 0)
        {
            Broadcast(obj, msg);
            Send(Trees[water], msg);
            Send(TreeWires[water], msg);
        }
    }

    /// <summary>The new selection when the finger is on <paramref name="obj"/>.</summary>
    public GameObject? checkSelect(GameObject? selected, GameObject obj)
    {
        // The background is never a selection, so moving onto it only takes the hover away from
        // the old object.
        if (obj.Tag == "background")
        {
            if (selected != null) sendMessage("MouseOff", selected);
            return null;
        }
        // Staying on the same object sends nothing, so "MouseOn" goes out once per entry. This
        // holds only if the caller stores the returned object and passes it in next time.
        if (obj == selected) return selected;
        if (selected != null) sendMessage("MouseOff", selected);
        sendMessage("MouseOn", obj);
        return obj;
    }

    public override void _mouseCollision(GameObject obj)
    {
        // Outside its mode a selection is dropped without "MouseOff"; code that switches the mode
        // has to send that itself if the object should lose its hover look, as SelectStep does.
        selectedObject = currentMode == gh_mode.GM_SELECT ? checkSelect(selectedObject, obj) : null;
        HoverWater(obj);
        selectedObject_bucket = currentMode == gh_mode.GM_BUCKET ? checkSelect(selectedObject_bucket, obj) : null;
        HoverSave(obj);
        HoverConfig(obj);
        HoverQuestList(obj);
        HoverInventory(obj);
        HoverAchievement(obj);
        HoverShop(obj);
        HoverRelease(obj);
        HoverTweet(obj);
    }

    private void HoverWater(GameObject obj)
    {
        if (currentMode != gh_mode.GM_WATER)
        {
            selectedObject_water = null;
            return;
        }
        selectedObject_water = checkSelect(selectedObject_water, obj);
        // Trees are told to stop being watered as soon as the selection is not a tree object,
        // which includes no selection at all.
        if (IndexOfTag(TreeObjectTags, selectedObject_water) < 0)
            foreach (var tree in Trees) Send(tree, "EndWater");
    }

    private void HoverSave(GameObject obj)
    {
        if (currentMode != gh_mode.GM_SAVE)
        {
            selectedObject_save = null;
            return;
        }
        var old = selectedObject_save;
        // A save slot can be selected but takes no hover messages, so it gets no "MouseOn" when
        // entered and no "MouseOff" when left. Buttons and menu bars get both.
        bool oldIsSlot = old != null && old.Tag == "SaveSlot_gh";
        bool hoverable = obj.Tag == "SaveButton_gh" || Array.IndexOf(MenuBarTags, obj.Tag) >= 0;
        if (hoverable)
        {
            if (obj != old)
            {
                if (old != null && !oldIsSlot) Send(old, "MouseOff");
                Send(obj, "MouseOn");
            }
            selectedObject_save = obj;
            return;
        }
        if (old != null && !oldIsSlot) Send(old, "MouseOff");
        selectedObject_save = obj.Tag == "SaveSlot_gh" ? obj : null;
    }

    private void HoverConfig(GameObject obj)
    {
        if (currentMode != gh_mode.GM_CONFIG)
        {
            selectedObject_config = null;
            return;
        }
        var old = selectedObject_config;
        bool hoverable = obj.Tag == "ConfigButton_gh" || Array.IndexOf(MenuBarTags, obj.Tag) >= 0;
        if (hoverable)
        {
            if (obj != old)
            {
                Send(old, "MouseOff");
                Send(obj, "MouseOn");
            }
            selectedObject_config = obj;
            return;
        }
        // Anything that is neither a config button nor a menu bar ends the hover and leaves
        // nothing selected.
        Send(old, "MouseOff");
        selectedObject_config = null;
    }

    private void HoverQuestList(GameObject obj)
    {
        if (currentMode != gh_mode.GM_QUESTLIST)
        {
            selectedObject_questList = null;
            return;
        }
        var old = selectedObject_questList;
        // The list's background can be the selection but is never sent "MouseOn", so it is left
        // out of "MouseOff" too.
        void Unhover()
        {
            if (old != null && old.Tag != "QuestListBG_gh") Broadcast(old, "MouseOff");
        }
        GameObject? next;
        if (Array.IndexOf(MenuBarTags, obj.Tag) >= 0 || obj.Tag == "QuestListButton_gh")
        {
            if (obj != old)
            {
                Unhover();
                Broadcast(obj, "MouseOn");
            }
            next = obj;
        }
        else if (obj.Tag == "QuestListIcon_gh")
        {
            if (obj != old)
            {
                Unhover();
                // With the list locked, an icon still becomes the selected object, but it is not
                // highlighted and selectedQuestID and the text stay as they are.
                if (!isQuestListLocked)
                {
                    Broadcast(obj, "MouseOn");
                    var id = IconQuest(obj);
                    if (id != selectedQuestID)
                    {
                        // The button is offered only for delivery quests, and "Appear" carries
                        // whether this one can be delivered now.
                        if (isQuestDeli(id)) Broadcast(questListButton, "Appear", canDeli(id));
                        else Broadcast(questListButton, "Disappear");
                        // QID_DUMMYLAST means that no quest was chosen yet, so the text fades in
                        // for the first choice only; later choices swap the text in place.
                        if (selectedQuestID == questID.QID_DUMMYLAST)
                        {
                            questListIsFadein = true;
                            questListIsFadeout = false;
                            questListStrFadeTime = questListStrFadeDur;
                        }
                    }
                }
            }
            next = obj;
        }
        else
        {
            Unhover();
            next = obj.Tag == "QuestListBG_gh" ? obj : null;
        }
        selectedObject_questList = next;
        if (next != null && next.Tag == "QuestListIcon_gh" && !isQuestListLocked)
        {
            // Stored only after the icon branch has compared the new quest with the old one; set
            // earlier, the button and the fade would never react. Leaving the icon does not reset
            // it, so the last quest's text stays up.
            selectedQuestID = IconQuest(next);
            questListStr = questExpStr[(int)selectedQuestID];
        }
    }

    /// <summary>The finger's world point through the menu camera, when the greenhouse input is in use.</summary>
    private Vector3? MenuPointerWorld() => inputManager?.GetComponent<InputManagerGreenhouse>()?.WorldMousePosition_menu;

    /// <summary>The quest of a quest-list icon; none when the icon carries no quest.</summary>
    private static questID IconQuest(GameObject icon) => icon.GetComponent<QuestIcon>()?.questID ?? questID.QID_DUMMYLAST;

    private void HoverInventory(GameObject obj)
    {
        if (currentMode != gh_mode.GM_INVENTORY)
        {
            selectedObject_inventory = null;
            return;
        }
        var old = selectedObject_inventory;
        // Inventory slots, like having no selection, need no "MouseOff".
        bool oldQuiet = old == null || checkInventorySlotTag(old);
        if (Array.IndexOf(MenuBarTags, obj.Tag) >= 0)
        {
            if (obj != old)
            {
                if (!oldQuiet) Broadcast(old, "MouseOff");
                Broadcast(obj, "MouseOn");
            }
            selectedObject_inventory = obj;
            return;
        }
        if (!oldQuiet) Broadcast(old, "MouseOff");
        // Slots become the selection without any hover message; only the menu bars are sent
        // "MouseOn" in this mode.
        selectedObject_inventory = obj.Tag == "background" ? null : obj;
    }

    private void HoverAchievement(GameObject obj)
    {
        if (currentMode != gh_mode.GM_ACHIEVE)
        {
            selectedObject_achieve = null;
            return;
        }
        // The whole board is one object, so the quest is worked out from the pointer's position on
        // it. This is done before the old and new objects are compared, so moving between quests
        // is noticed while the object stays the same. Off the board, or without a pointer
        // position, it is -1.
        int quest = -1;
        if (obj.Tag == "AchievementBG_gh")
        {
            var board = achievementBG?.GetComponent<AchievementBG>();
            var pos = MenuPointerWorld();
            if (board != null && pos != null) quest = board.getSelectedQuest(pos.Value);
        }
        if (quest != selectedQuest_achieve && quest >= 0)
            Log.Write($"selected quest: {quest}/ GameController_greenhouse._mouseCollision()", nameof(GameController_greenhouse));
        selectedQuest_achieve = quest;
        var old = selectedObject_achieve;
        if (obj.Tag == "AchievementBG_gh" || Array.IndexOf(MenuBarTags, obj.Tag) >= 0)
        {
            if (obj != old)
            {
                Broadcast(old, "MouseOff");
                Broadcast(obj, "MouseOn");
            }
            selectedObject_achieve = obj;
            return;
        }
        Broadcast(old, "MouseOff");
        selectedObject_achieve = null;
    }

    private void HoverShop(GameObject obj)
    {
        if (currentMode != gh_mode.GM_SHOP)
        {
            selectedObject_shop = null;
            return;
        }
        var old = selectedObject_shop;
        // Shop slots are selected silently, so only the shop button and the panel's own buttons
        // receive "MouseOn" and "MouseOff".
        bool oldQuiet = old == null || checkShopSlotTag(old);
        if (obj.Tag == "ShopButton_gh" || checkShopButtonTag(obj))
        {
            if (obj != old)
            {
                if (!oldQuiet) Broadcast(old, "MouseOff");
                Broadcast(obj, "MouseOn");
            }
            selectedObject_shop = obj;
            return;
        }
        if (!oldQuiet) Broadcast(old, "MouseOff");
        selectedObject_shop = checkShopSlotTag(obj) ? obj : null;
    }

    private void HoverRelease(GameObject obj)
    {
        if (currentMode != gh_mode.GM_RELEASE)
        {
            selectedObject_release = null;
            return;
        }
        var old = selectedObject_release;
        // A creature selected here is what a drag in release mode passes to ReleaseAnimal, so
        // widening this test also widens what a drag can reach.
        if (obj.Tag == "ReleaseButton_gh" || checkAnimalTag(obj))
        {
            if (obj != old)
            {
                Broadcast(old, "MouseOff");
                Broadcast(obj, "MouseOn");
            }
            selectedObject_release = obj;
            return;
        }
        Broadcast(old, "MouseOff");
        selectedObject_release = null;
    }

    private void HoverTweet(GameObject obj)
    {
        if (currentMode != gh_mode.GM_TWEET)
        {
            selectedObject_tweet = null;
            return;
        }
        if (obj.Tag == "ShareButton_gh")
        {
            // The message goes out on entry only; the share button is the sole object that can be
            // selected in this mode.
            if (obj != selectedObject_tweet) Broadcast(obj, "MouseOn");
            selectedObject_tweet = obj;
            return;
        }
        Broadcast(selectedObject_tweet, "MouseOff");
        selectedObject_tweet = null;
    }
}
