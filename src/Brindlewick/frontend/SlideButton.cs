namespace Brindlewick;

/// <summary>
/// A menu button of the save screen: slides in with its menu, widens under the finger, and on
/// "Selected" plays its sound and runs its own step. It does what the greenhouse's save-menu button
/// does, for the scene that has no greenhouse; it moves and sounds as the exit dialogue's buttons do.
/// </summary>
public abstract class SlideButton : ExitButton
{
    public override void Selected()
    {
        base.Selected();
        save();
    }

    /// <summary>What the button does when pressed, after its sound.</summary>
    protected abstract void save();

    /// <summary>The save screen's buttons keep no debug log.</summary>
    protected override void Note(string what) { }
}
