/*
 * Fades the outline in once waitDur has passed, then sleeps with it shown until ChangeState lets
 * Display run again. isOn holds Display back through Sleeping, while isMouseOn only picks the
 * tint, so hovering does not disturb the timing.
 */
using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>The outline of a creature in one state, tinted while the pointer is on the creature.</summary>
public class AnimalAnimation_wire : AnimalLayer
{
    public bool isTurn = true;
    public Rgba mouseOnCol = Palette.Accent;
    public bool isOn = true;
    public bool isMouseOn;

    protected override bool Sleeping => base.Sleeping || !isOn;

    protected override bool MirroredFor(bool creatureLeft) => !(isTurn && creatureLeft);

    protected override void Display()
    {
        if (!InState) { OtherState(); return; }
        float t = T;
        if (t < waitDur) { if (currentDispState == State.S_WAIT) currentDispState = State.S_FADEIN; return; }
        if (t - waitDur < fadeDur)
        {
            if (currentDispState is State.S_WAIT or State.S_FADEIN) FadeTo(1, State.S_DISP);
            return;
        }
        if (currentDispState == State.S_DISP)
        {
            currentDispState = State.S_FADEOUT;
            isSet = true;
        }
    }

    private Rgba HoverTint => isMouseOn ? mouseOnCol : Rgba.White;

    private void On()
    {
        isOn = true;
        Tint(HoverTint);
        // Inside the state the outline skips the wait and goes straight to S_FADEOUT, the settled
        // value; outside it, S_WAIT leaves it ready for a later entry.
        if (InState) FadeTo(1, State.S_FADEOUT); else FadeTo(0, State.S_WAIT);
    }

    private void Off()
    {
        isOn = false;
        Tint(HoverTint);
        if (InState) SetAlpha(0);
    }

    /// <summary>
    /// onFrame clears Enabled once a set layer has reached its colour, so Enabled is raised again
    /// for the new tint to be worked through.
    /// </summary>
    private void MouseOn() { isMouseOn = true; Tint(mouseOnCol); Enabled = true; }
    private void MouseOff() { isMouseOn = false; Tint(Rgba.White); Enabled = true; }
}
