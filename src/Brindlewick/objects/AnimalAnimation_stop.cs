/*
 * Waits for waitDur, fades the picture in, then sets isSet so that the layer sleeps with the
 * picture still shown. After the next ChangeState, Display runs again and OtherState fades the
 * picture out if the creature has left the state. On and Off switch by hand between the normal
 * tint and offCol.
 */
using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>A creature standing in one state: shown for as long as the creature stays in it.</summary>
public class AnimalAnimation_stop : AnimalLayer
{
    public bool isTurn = true;
    public Rgba offCol = new(0.4f, 0.4f, 0.4f, 0.6f);
    public bool isOn = true;

    protected override bool Sleeping => base.Sleeping || !isOn;

    protected override bool MirroredFor(bool creatureLeft) => !(isTurn && creatureLeft);

    public override void onSceneStart()
    {
        base.onSceneStart();
        Tint(state == Animal.animalState.AS_ENABLED ? Rgba.White : Rgba.Black);
    }

    protected override void Display()
    {
        if (!InState) { OtherState(); return; }
        float t = T;
        if (t < waitDur) { if (currentDispState == State.S_WAIT) currentDispState = State.S_FADEIN; return; }
        if (currentDispState is State.S_WAIT or State.S_FADEIN) FadeTo(1, State.S_DISP);
        if (t - waitDur >= fadeDur && currentDispState == State.S_DISP)
        {
            // S_FADEOUT stands for shown and settled here; OtherState fades out from any value but
            // S_WAIT.
            currentDispState = State.S_FADEOUT;
            isSet = true;
        }
    }

    private void On()
    {
        isOn = true;
        Tint(state == Animal.animalState.AS_ENABLED ? Rgba.White : Rgba.Black);
        if (InState) FadeTo(1, State.S_FADEOUT); else FadeTo(0, State.S_WAIT);
    }

    private void Off()
    {
        isOn = false;
        if (!InState) return;
        // Tint keeps the target alpha, so the alpha of offCol has to be set separately.
        Tint(offCol);
        SetAlpha(offCol.A);
    }
}
