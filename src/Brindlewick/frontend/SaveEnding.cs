/*
 * Runs the screen as a small state machine over currentMode. _mouseCollision records what lies
 * under the pointer in the selection field of the current mode, and _enterDown acts on that field,
 * so hover must be reported before a tap can choose anything. Opening and closing a menu means
 * sending "Appear" or "Disappear" to its tab and parts. Going straight from one menu to the other
 * passes through GM_MENUWAIT, which _update counts down. Save buttons report back through
 * SlotSaved and SlotSaveFailed, and the warning they set can hold back leaving for the opening.
 */
using System.Numerics;
using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>
/// The save screen after an ending: the finished game can be stored in one of the three save slots,
/// then the return menu goes back to the opening, which starts the game afresh. At most one menu is
/// open; switching menus waits <see cref="menuWaitDur"/> seconds.
/// </summary>
public class SaveEnding : GameController
{
    public enum se_mode
    {
        GM_SELECT = 0,
        GM_SAVE = 1,
        GM_RETURN = 2,
        /// <summary>
        /// Neither menu is open and the next one is pending. _enterDown has no case for this mode,
        /// so taps are ignored until _update opens nextMenuMode.
        /// </summary>
        GM_MENUWAIT = 3,
    }

    protected se_mode currentMode = se_mode.GM_SELECT;
    protected GameObject? selectedObject;
    protected GameObject? selectedObject_save;
    public TextStyle textStyle_save = new() { Alignment = TextAnchor.MiddleLeft };
    protected GameObject? selectedObject_return;
    protected se_mode nextMenuMode;
    public double menuWaitDur = 1;
    protected double menuWaitRestTime;
    protected GameObject? menu_save;
    protected GameObject[] menu_slot = Array.Empty<GameObject>();
    protected GameObject[] menu_button = Array.Empty<GameObject>();
    protected GameObject? menu_return;
    protected GameObject? menu_return_button;
    private readonly SaveEndingWarning warning = new();

    public se_mode CurrentMode => currentMode;

    /// <summary>The warning shown while the finished game is not stored, or "".</summary>
    public string Warning => warning.Text;

    public override void _start()
    {
        menuWaitRestTime = menuWaitDur;
        menu_save = Scene.FindWithTag("SaveBar_gh");
        menu_slot = Scene.FindAllWithTag("SaveSlot_gh");
        menu_button = Scene.FindAllWithTag("SaveButton_gh");
        menu_return = Scene.FindWithTag("ReturnBar_cf");
        menu_return_button = Scene.FindWithTag("ReturnButton_se");
        // Must follow the lookup of menu_slot, since setFont sends the style to those objects.
        setFont();
    }

    protected void setFont()
    {
        var area = FrontendLayout.Current;
        textStyle_save.FontSize = FrontendLayout.FontSize(0.03 * area.Height);
        // Starts transparent; the slot labels raise the alpha of this shared style themselves once
        // they appear.
        textStyle_save.Colour = new Rgba(1f, 1f, 1f, 0f);
        foreach (var s in menu_slot) s.SendMessage("SetGUIStyle", textStyle_save);
        warning.Layout(area);
    }

    public override void _initSEVolume()
    {
        var v = config.SEVolume;
        menu_save?.SendMessage("SetSEVolume", v);
        foreach (var b in menu_button) b.BroadcastMessage("SetSEVolume", v);
        menu_return?.SendMessage("SetSEVolume", v);
        menu_return_button?.BroadcastMessage("SetSEVolume", v);
    }

    public override void _update()
    {
        if (currentMode != se_mode.GM_MENUWAIT) return;
        menuWaitRestTime -= Time.DeltaTime;
        if (menuWaitRestTime > 0) return;
        if (nextMenuMode == se_mode.GM_SAVE) openSave();
        else if (nextMenuMode == se_mode.GM_RETURN) openReturn();
    }

    /// <summary>
    /// Returns the new selection and sends hover messages only when it changes. "background" counts
    /// as nothing, giving null; another object without a tab's tag is still returned, though
    /// sendMessage passes nothing on to it.
    /// </summary>
    protected GameObject? checkSelect(GameObject? previous, GameObject obj)
    {
        if (obj.Tag == "background")
        {
            sendMessage("MouseOff", previous);
            return null;
        }
        if (obj == previous) return obj;
        sendMessage("MouseOff", previous);
        sendMessage("MouseOn", obj);
        return obj;
    }

    protected void sendMessage(string msg, GameObject? obj)
    {
        if (obj == null) return;
        if (obj.Tag == "SaveBar_gh") menu_save?.SendMessage(msg);
        else if (obj.Tag == "ReturnBar_cf") menu_return?.SendMessage(msg);
    }

    public override void _mouseCollision(GameObject obj)
    {
        // Outside GM_SELECT this selection is dropped without a MouseOff. The open menu's own
        // field starts at null, so a pointer still resting on the tab just tapped sends it MouseOn
        // once more.
        selectedObject = currentMode == se_mode.GM_SELECT ? checkSelect(selectedObject, obj) : null;

        if (currentMode == se_mode.GM_SAVE)
        {
            if (obj.Tag is "SaveBar_gh" or "SaveButton_gh" or "ReturnBar_cf")
            {
                if (obj != selectedObject_save)
                {
                    offUnlessSlot(selectedObject_save);
                    obj.SendMessage("MouseOn");
                }
                selectedObject_save = obj;
            }
            else
            {
                offUnlessSlot(selectedObject_save);
                // A slot panel is remembered although it gets no hover message: tapInSave closes
                // the menu on null, so a tap on the panel does nothing while a tap beside it
                // closes the menu.
                selectedObject_save = obj.Tag == "SaveSlot_gh" ? obj : null;
            }
        }
        else selectedObject_save = null;

        if (currentMode == se_mode.GM_RETURN)
        {
            if (obj.Tag is "ReturnBar_cf" or "ReturnButton_se" or "SaveBar_gh")
            {
                if (obj != selectedObject_return)
                {
                    selectedObject_return?.SendMessage("MouseOff");
                    obj.SendMessage("MouseOn");
                }
                selectedObject_return = obj;
            }
            else
            {
                selectedObject_return?.SendMessage("MouseOff");
                selectedObject_return = null;
            }
        }
        else selectedObject_return = null;
    }

    private static void offUnlessSlot(GameObject? obj)
    {
        // Slot panels were never sent MouseOn by the save menu, so they get no MouseOff either.
        if (obj != null && obj.Tag != "SaveSlot_gh") obj.SendMessage("MouseOff");
    }

    public override void _enterDown(Vector3 pos)
    {
        switch (currentMode)
        {
            case se_mode.GM_SELECT:
                // The null test matters: with no tab in the scene and nothing selected, null would
                // equal null and a tap on empty space would open the menu.
                if (selectedObject == menu_save && menu_save != null) openSave();
                else if (selectedObject == menu_return && menu_return != null) openReturn();
                break;
            case se_mode.GM_SAVE:
                tapInSave();
                break;
            case se_mode.GM_RETURN:
                tapInReturn();
                break;
        }
    }

    public override void _cancelDown(Vector3 pos) { }

    private void tapInSave()
    {
        var o = selectedObject_save;
        if (o == null || o == menu_save)
        {
            currentMode = se_mode.GM_SELECT;
            closeSave(true, true);
        }
        else if (Array.IndexOf(menu_button, o) >= 0)
        {
            currentMode = se_mode.GM_SELECT;
            sendMessage("MouseOff", selectedObject);
            // "Selected" goes out before the menu closes, and the menu closes whatever the
            // outcome; a failed save is made known through SlotSaveFailed and the warning. The tab
            // closes without its sound here.
            o.SendMessage("Selected");
            closeSave(false, false);
        }
        else if (o == menu_return)
        {
            // The wait begins as the save menu starts to close, so with the default of 1 s the
            // return menu opens about a second after the tap.
            startWait(se_mode.GM_RETURN);
            closeSave(true, true);
        }
    }

    private void tapInReturn()
    {
        var o = selectedObject_return;
        if (o == null || o == menu_return)
        {
            currentMode = se_mode.GM_SELECT;
            closeReturn();
        }
        else if (o == menu_return_button)
        {
            // A finished game whose saving failed is not left behind without a second, deliberate tap.
            if (!warning.AllowLeave(Language)) return;
            // Reached once the warning allows leaving. A refused tap changes no mode, so the
            // return menu stays open and the button can be tapped again.
            o.SendMessage("Selected");
            end("OpCredit");
        }
        else if (o == menu_save)
        {
            startWait(se_mode.GM_SAVE);
            closeReturn();
        }
    }

    private void startWait(se_mode next)
    {
        currentMode = se_mode.GM_MENUWAIT;
        nextMenuMode = next;
        // Refilled for each switch, because _update leaves the count at or below zero.
        menuWaitRestTime = menuWaitDur;
    }

    private void openSave()
    {
        currentMode = se_mode.GM_SAVE;
        menu_save?.SendMessage("Appear");
        foreach (var s in menu_slot) s.BroadcastMessage("Appear");
        foreach (var b in menu_button) b.SendMessage("Appear");
    }

    private void closeSave(bool tabSound, bool broadcastSlots)
    {
        // tabSound travels as the argument of the tab's "Disappear", which decides there whether
        // the closing sound plays.
        menu_save?.SendMessage("Disappear", tabSound);
        foreach (var s in menu_slot)
        {
            if (broadcastSlots) s.BroadcastMessage("Disappear");
            else s.SendMessage("Disappear");
        }
        foreach (var b in menu_button) b.SendMessage("Disappear");
    }

    private void openReturn()
    {
        // Setting the mode here also ends a wait: _update stops counting as soon as currentMode is
        // no longer GM_MENUWAIT.
        currentMode = se_mode.GM_RETURN;
        menu_return?.SendMessage("Appear");
        menu_return_button?.SendMessage("Appear");
    }

    private void closeReturn()
    {
        menu_return?.SendMessage("Disappear", true);
        menu_return_button?.SendMessage("Disappear");
    }

    /// <summary>A save button stored the finished game in its slot.</summary>
    public void SlotSaved(int num) => warning.Saved();

    /// <summary>A save button could not store the finished game: say so until a later save succeeds.</summary>
    public void SlotSaveFailed(int num)
    {
        // The warning gets the slot number and language for its text. SlotSaved passes no number,
        // so a success in any slot is reported to it alike.
        warning.Failed(num, Language);
        Log.Warn($"save screen: slot {num} could not be written; the finished game is not stored there");
    }

    public override void onDrawGui() => warning.Draw(Gui);
}
