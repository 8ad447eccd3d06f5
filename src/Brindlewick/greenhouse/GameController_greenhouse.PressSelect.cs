/*
 * Routes each press by currentMode and carries out those made in select and water mode.
 * PressSelect goes by the hovered object's tag: tools act at once, bars and buttons open a panel,
 * the shop or release mode, and the door leaves for a conversation. PressWater starts a pour by
 * hand or empties the can through a watering system. The openers set currentMode themselves, which
 * decides where the next press goes. Fruit, the can and the jars are left to _enterUp.
 */
using System.Numerics;
using Brindlewick.Engine;

namespace Brindlewick;

// Presses in select, water and bucket mode: the door, tools, blue bird, menu bars, pouring and pickling.
public partial class GameController_greenhouse
{
    public override void _enterDown(Vector3 worldPos)
    {
        // _enterUp measures the hold from enterDownTime, so it is set in every mode, even those
        // that ignore the press.
        enterDownTime = Now;
        MoveStartTime = Now;
        switch (currentMode)
        {
            case gh_mode.GM_SELECT: PressSelect(); break;
            case gh_mode.GM_WATER: PressWater(selectedObject_water); break;
            case gh_mode.GM_BUCKET: PickleFruit(selectedObject_bucket); break;
            case gh_mode.GM_SHOP: PressShop(); break;
            case gh_mode.GM_RELEASE: PressRelease(selectedObject_release); break;
            case gh_mode.GM_MENUWAIT or gh_mode.GM_TWEET_PREPARE: break;
            default: PressPanel(); break;
        }
    }

    private void PressSelect()
    {
        if (selectedObject == null) return;
        switch (selectedObject.Tag)
        {
            case "Door_gh": PressDoor(); break;
            case "Scissor_gh": UseScissors(); break;
            case "AutoMince_gh": UseSweeper(); break;
            case "BlueBird_gh": PressBlueBird(); break;
            case "SaveBar_gh": OpenPanel(gh_mode.GM_SAVE); break;
            case "ConfigBar_gh": OpenPanel(gh_mode.GM_CONFIG); break;
            case "QuestListBar_gh": OpenPanel(gh_mode.GM_QUESTLIST); break;
            case "InventoryBar_gh": OpenPanel(gh_mode.GM_INVENTORY); break;
            case "AchievementBar_gh": OpenPanel(gh_mode.GM_ACHIEVE); break;
            case "ShopButton_gh": OpenShop(); break;
            case "ReleaseButton_gh": OpenRelease(); break;
        }
    }

    /// <summary>Opens one of the five menu panels (also used when a hand-over wait ends).</summary>
    protected void OpenPanel(gh_mode mode)
    {
        currentMode = mode;
        switch (mode)
        {
            case gh_mode.GM_SAVE:
                Send(menuBG, "Appear");
                Send(menu_save, "Appear");
                foreach (var slot in menu_slot) Broadcast(slot, "Appear");
                foreach (var button in menu_button) Send(button, "Appear");
                break;
            case gh_mode.GM_CONFIG:
                Send(menuBG, "Appear");
                Send(menu_config, "Appear");
                Send(menu_configButton, "Appear");
                break;
            case gh_mode.GM_QUESTLIST:
                Send(menuBG, "Appear");
                Send(menu_questList, "Appear");
                Send(questListBg, "Appear");
                // The list opens with nothing chosen: the text timer and fades start over, and
                // QID_DUMMYLAST with an empty text replaces whatever the last visit left.
                questListStrTime = questListStrWaitDur;
                questListIsFadein = false;
                questListIsFadeout = false;
                selectedQuestID = questID.QID_DUMMYLAST;
                questListStr = "";
                setQuestListIcon();
                break;
            case gh_mode.GM_INVENTORY:
                Send(menuBG, "Appear");
                Send(menu_inventory, "Appear");
                appearInventorySlot();
                break;
            case gh_mode.GM_ACHIEVE:
                Send(menuBG, "Appear");
                Send(menu_achievement, "Appear");
                Send(achievementBG, "Appear");
                break;
        }
    }

    private void OpenShop()
    {
        currentMode = gh_mode.GM_SHOP;
        Send(shopBG, "Appear");
        Send(menu_shop, "Select");
        Send(money_slot, "Select");
        appearShopSlot();
        // Each opening starts the button wait afresh, so nothing carries over from an earlier
        // visit.
        isButtonAppear_shop = false;
        buttonWaitTime_shop = buttonWaitDur_shop;
    }

    /// <summary>The door: leaves for the pending conversation, or refuses when none is pending.</summary>
    private void PressDoor()
    {
        if (nextConv == convID.CID_NOCONV)
        {
            Send(door, "CantSelect");
            return;
        }
        // The id indexes both convSceneName and isConvHappened, so the order of both must follow
        // convID.
        int conv = (int)nextConv;
        string scene = convSceneName[conv];
        if (!Host.Scenes.Contains(scene))
        {
            // Marking it seen would skip its story beat, and what it unlocks, for good: it stays pending.
            Log.Warn($"the conversation {nextConv} has no scene '{scene}' yet; it stays pending");
            Send(door, "CantSelect");
            return;
        }
        // Must come before the flag is set and nextConv is cleared: the state to keep is the one
        // at the door, with the conversation still unseen.
        keepBeforeStory();
        // The two times add up: with totalTime at 500 and Now at 100, clearTime becomes 600.
        if (nextConv == convID.CID_BLACK6) clearTime = Now + totalTime;
        Send(door, "Selected");
        if (conv < isConvHappened.Length) isConvHappened[conv] = true;
        nextConv = convID.CID_NOCONV;
        end(scene);
    }

    private void PressBlueBird()
    {
        // GM_TWEET_PREPARE drops presses while the picture is prepared. The shop background is
        // made fully transparent and the previous screenshot deleted first, then SetScreenShot
        // runs 0.1 seconds later.
        currentMode = gh_mode.GM_TWEET_PREPARE;
        isSetScreenshot = false;
        var sprite = shopBG?.GetComponent<SpriteRenderer>();
        if (sprite != null) sprite.Colour = new Rgba(0f, 0f, 0f, 0f);
        if (!string.IsNullOrEmpty(BlueBird.screenshotPath)) Host.Data.Delete(BlueBird.screenshotPath);
        Invoke(nameof(SetScreenShot), 0.1f);
    }

    private void OpenRelease()
    {
        // Without a creature there is nothing to release and the mode stays as it is. Otherwise
        // the rest of the room is switched off, but stopAnimal and offAnimal are not called as
        // they are in OpenWaterMode.
        if (animal.All(list => list.Count == 0)) return;
        currentMode = gh_mode.GM_RELEASE;
        SwitchDoorAndBird("Off");
        SwitchCan(false);
        offFruit();
        stopTree();
        offTree();
        offMenuInRelease();
        StopMachines();
        offLingual();
    }

    /// <summary>A press (or a drag step) in water mode: start pouring on a tree or empty the can into a watering system.</summary>
    private void PressWater(GameObject? target)
    {
        if (target == null) return;
        // The tree itself is tested before its watering system. A tree without its component
        // counts as one that can't take water.
        int tree = IndexOfTag(TreeObjectTags, target);
        if (tree >= 0)
        {
            var t = TreeComponent(tree);
            Send(Trees[tree], t != null && t.canPourWater ? "StartWater" : "CantPour");
            return;
        }
        int system = IndexOfTag(TreeWaterTags, target);
        if (system >= 0) PourThroughSystem(system);
    }

    private void PourThroughSystem(int organ)
    {
        var tree = TreeComponent(organ);
        if (tree == null) return;
        if (!tree.canPourWater)
        {
            Send(Trees[organ], "CantPour");
            return;
        }
        // Read before the tree is filled, so that the can is charged for the room there was before
        // the pour. With 30 in the can and room for 20, the tree is sent 30 and the can 20.
        int need = tree.CurrentCanPourWater;
        Send(Trees[organ], "IncWaterMax", ZyouroComponent?.CurrentWater ?? 0);
        Send(zyouro, "DecWaterMax", need);
        treeWaterNum++;
    }
}
