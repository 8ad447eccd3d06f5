/*
 * Holds the title in one of two modes. In MS_TITLEANIMATION hover is ignored and a tap or cancel
 * asks the animation to end; a call to animationEnd then moves to MS_MENUSELECT, where
 * _mouseCollision keeps selectedSlot and _enterDown sends "Selected" to that entry. The entries
 * and the animation are reached by broadcast messages, so their method names must match the
 * strings here.
 */
using System.Numerics;
using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>
/// The title: plays the title animation and the music (a tap skips the animation), then offers its
/// entries (new game, load, settings). The hovered entry lights up and recolours the title.
/// </summary>
public class GameController_start : GameController
{
    public enum mode_start
    {
        MS_TITLEANIMATION = 0,
        MS_MENUSELECT = 1,
    }

    protected mode_start currentMode = mode_start.MS_TITLEANIMATION;
    protected bool isStartAnimation;
    protected int selectedSlot = -1;
    protected GameObject[] slot = Array.Empty<GameObject>();
    protected GameObject? animationController;
    public Rgba titleCol_notSel = new(0f, 0f, 0f, 1f);
    private readonly FrameHit hit = new();

    public mode_start CurrentMode => currentMode;
    public int SelectedSlot => selectedSlot;

    public override void _start()
    {
        animationController = Scene.FindWithTag("AnimationController");
        slot = Scene.FindAllWithTag("Slot_start");
    }

    public override void _update()
    {
        // The start messages go out on the first update alone; the flag then stops the music and
        // animation from being started again each frame.
        if (isStartAnimation) return;
        animationController?.BroadcastMessage("startAnimation");
        audioBGM?.SendMessage("Play");
        isStartAnimation = true;
    }

    public override void _initSEVolume()
    {
        foreach (var s in slot) s.SendMessage("SetSEVolume", config.SEVolume);
    }

    public void animationEnd() => currentMode = mode_start.MS_MENUSELECT;

    public override void _mouseMove(Vector3 pos) { }

    public override void _mouseCollision(GameObject obj)
    {
        if (currentMode != mode_start.MS_MENUSELECT) return;
        // Noted before the unchanged-entry return, so a pointer resting on one entry still
        // refreshes the frame that _enterDown checks.
        hit.Note(obj, Time.FrameCount);
        // IndexOf gives -1 for an object that is no entry, which is also the value for "none
        // selected". Going from entry 2 to the background thus sends MouseOff to slot[2] and gives
        // the title its unselected colour.
        var i = Array.IndexOf(slot, obj);
        if (i == selectedSlot) return;
        if (selectedSlot != -1) slot[selectedSlot].BroadcastMessage("MouseOff");
        if (i != -1) slot[i].BroadcastMessage("MouseOn");
        selectedSlot = i;
        if (i != -1) slot[i].BroadcastMessage("ChangeTitleColor");
        else animationController?.BroadcastMessage("ChangeColor", titleCol_notSel);
    }

    public override void _enterDown(Vector3 pos)
    {
        if (currentMode == mode_start.MS_TITLEANIMATION)
        {
            animationController?.BroadcastMessage("endAnimation");
            return;
        }
        // Only the entry under this very touch is chosen, never one left hovered by an earlier touch.
        if (selectedSlot != -1 && hit.IsUnder(slot[selectedSlot], Time.FrameCount))
            slot[selectedSlot].BroadcastMessage("Selected");
    }

    public override void _cancelDown(Vector3 pos)
    {
        if (currentMode == mode_start.MS_TITLEANIMATION) animationController?.BroadcastMessage("endAnimation");
    }

    public override void _setNextSceneName() => nextSceneName = "Start";
}
