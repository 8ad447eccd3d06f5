using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>
/// A picture of a creature on a child object: it works out, for each new state of its creature,
/// whether and when to show itself, then sleeps until the next state change.
/// </summary>
public abstract class AnimalLayer : ChangeColorLinerSprite
{
    public enum State { S_WAIT = 0, S_FADEIN = 1, S_DISP = 2, S_FADEOUT = 3 }

    public Animal.animalState state;
    public float waitDur;
    public float fadeDur = 0.2f;
    public bool isRemoved;
    public State currentDispState;
    public Animal? an;
    public bool isSet;

    protected Animal? Creature => an ??= GameObject.Parent?.GetComponent<Animal>();

    protected bool InState => Creature?.CurrentState == state;

    protected float T => Creature?.CurrentStateTotalTime ?? 0f;

    protected virtual bool Sleeping => isSet || isRemoved;

    public override void onSceneStart()
    {
        base.onSceneStart();
        _ = Creature;
    }

    public override void onFrame()
    {
        if (isSet && renderer != null && RendererColour.Same(renderer.Colour, destColor))
        {
            Enabled = false;
            return;
        }
        base.onFrame();
        if (renderer != null && renderer.Visible && renderer.Colour.A == 0) renderer.Visible = false;
        if (Sleeping || Creature == null) return;
        Display();
    }

    protected abstract void Display();

    protected void FadeTo(float a, State next)
    {
        SetAlpha(a);
        currentDispState = next;
    }

    /// <summary>Leaving the layer's state: fade out once and sleep.</summary>
    protected void OtherState()
    {
        if (currentDispState != State.S_WAIT) FadeTo(0, State.S_WAIT);
        isSet = true;
    }

    /// <summary>Tint, keeping the current target alpha.</summary>
    protected void Tint(Rgba c) => SetColor(c);

    private void ChangeState()
    {
        isSet = false;
        Enabled = true;
    }

    protected virtual bool MirroredFor(bool creatureLeft) => !creatureLeft;

    private void ChangeLeft()
    {
        renderer ??= GetComponent<SpriteRenderer>();
        if (Creature != null && renderer != null) renderer.FlipX = MirroredFor(Creature.IsLeft);
    }

    private void Remove()
    {
        isRemoved = true;
        SetAlpha(0);
    }
}
