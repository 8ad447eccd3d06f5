namespace Brindlewick;

// Read-only views of the play state, for the tests.
public partial class GameController_greenhouse
{
    internal float TotalTime => totalTime;
    internal float ClearTime => clearTime;
    internal int Money => currentMoney;
    internal convID NextConv => nextConv;
    internal bool[] ConvFlags => isConvHappened;
    internal bool[] EventFlags => isEventHappened;

    /// <summary>Holds the story rules back (no conversation choice, no new messages) so a test can use the room undisturbed.</summary>
    internal bool storyQuiet;
    internal bool[] QuestHappenedFlags => isQuestHappened;
    internal Engine.GameObject? Selected => selectedObject;
    internal Engine.GameObject? SelectedWater => selectedObject_water;
    internal Engine.GameObject? Door => door;
    internal Engine.GameObject? Can => zyouro;
    internal Engine.GameObject?[] TreeObjects => Trees;
    internal IReadOnlyList<IReadOnlyList<Engine.GameObject>> Animals => animal;
    internal int TreeWaterUses => treeWaterNum;
    internal int ScissorUses => useScissorNum;
    internal int[] LingualPoints => lingualPoint;
    internal bool[] LingualOwned => isHaveLingual;
    internal int[] Rewards => questMoney;
    internal Engine.GameObject?[] TutorialArrows => tutorialObject;
    internal IReadOnlyList<Engine.GameObject> QuestListIcons => questListIcon;
    internal Engine.GameObject? QuestListButtonObject => questListButton;
    internal bool[] ShopOffers => ShopUnlocked;

    /// <summary>Queues a message box as the story rules would.</summary>
    internal void Queue(MessageBox box) => messageBox.Add(box);
}
