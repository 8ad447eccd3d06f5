namespace Brindlewick;

/// <summary>
/// A creature that takes its new facing at the jump of a move rather than at the choice: the
/// woodpecker and the butterfly. They never set the turn flag.
/// </summary>
public abstract class FlyingAnimal : Animal
{
    public bool isNextLeft;
    public bool isSetNextLeft;

    protected void AimAt(bool left)
    {
        isNextLeft = left;
        isSetNextLeft = false;
    }

    public override void onFrame()
    {
        base.onFrame();
        if (currentState != animalState.AS_MOVING || isSetNextLeft) return;
        if (currentStateTotalTime > (isTurn ? turnWaitDur : 0) + moveDur * 0.5f)
        {
            isLeft = isNextLeft;
            isSetNextLeft = true;
        }
    }

    public override void save(TextWriter writer)
    {
        base.save(writer);
        writer.WriteLine(SaveText.Bool(isNextLeft));
    }

    /// <summary>The common lines, then the facing, taken at once.</summary>
    public override void load(TextReader reader)
    {
        base.load(reader);
        isNextLeft = ObjectSave.ReadBool(reader);
        LoadExtra(reader);
        isLeft = isLeftPre = isNextLeft;
        isSetNextLeft = true;
        GameObject.BroadcastMessage("ChangeLeft");
    }

    protected virtual void LoadExtra(TextReader reader) { }
}
