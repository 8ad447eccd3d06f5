/*
 * Runs one timed show per creature state from Display: T picks the phase, and currentDispState
 * lets each phase act only once. The last fade sets isSet, which puts the layer to sleep.
 * ChangeState clears isSet and so arms the next show.
 */
using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>A creature picture shown once for a while after a state begins: move frames before or after the jump, or a turn.</summary>
public class AnimalAnimation_fade : AnimalLayer
{
    public float dispDur = 0.4f;
    public float turnWaitDur;
    public bool forTurn;
    public float maxA = 1f;
    public bool isBeforeMove = true;

    public override void onSceneStart()
    {
        base.onSceneStart();
        fadeDur = alphaChangeDur;
        Tint(Rgba.Black);
    }

    private void SetFadeColor()
    {
        Tint(Creature?.IsEnabled ?? false ? Rgba.White : Rgba.Black);
        Enabled = true;
    }

    public void ChangePos() => onFrame();

    protected override void Display()
    {
        var a = Creature!;
        if (!InState) { OtherState(); return; }
        // On the wrong side of the jump the picture is cut rather than faded, by zeroing srcA and
        // destA as well. isSet stays false, so it can still show later in the same state.
        if (isBeforeMove != a.IsBeforeMove)
        {
            if (!(srcA == 0 && destA == 0))
            {
                SetAlpha(0);
                srcA = 0;
                destA = 0;
            }
            return;
        }
        float w = waitDur;
        if (forTurn) { if (!a.IsTurn) return; }
        else if (a.IsTurn) w += turnWaitDur;
        float t = T;
        // With w 0.1, fadeDur 0.2 and dispDur 0.4, the fade-in starts at 0.1 and the fade-out at
        // 0.7.
        if (t < w) { if (currentDispState == State.S_WAIT) FadeTo(0, State.S_FADEIN); }
        else if (t - w < fadeDur) { if (currentDispState is State.S_WAIT or State.S_FADEIN) FadeTo(maxA, State.S_DISP); }
        else if (t - w - fadeDur < dispDur) { if (currentDispState == State.S_DISP) currentDispState = State.S_FADEOUT; }
        else if (currentDispState == State.S_FADEOUT)
        {
            FadeTo(0, State.S_WAIT);
            isSet = true;
        }
    }
}
