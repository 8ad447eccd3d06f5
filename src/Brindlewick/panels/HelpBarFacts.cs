namespace Brindlewick;

/// <summary>
/// What the help bar's rules look at in one frame: the mode, the tag of the object that mode has
/// selected, and the state of that object and of the greenhouse. Absent objects read as "no".
/// </summary>
public sealed class HelpBarFacts
{
    public GameController_greenhouse.gh_mode Mode;
    /// <summary>Tag of the mode's selected object; null when nothing is selected.</summary>
    public string? Tag;

    public bool ConversationPending;
    public bool CameraCanMove;
    public bool DoorCanSelect;
    public int CanWater;
    public bool JarCanGet;
    public bool BucketCanAdd;

    /// <summary>Some existing tree bears a fruit.</summary>
    public bool AnyFruit;
    /// <summary>Some existing tree has a ripe fruit.</summary>
    public bool AnyRipe;
    public bool MinceExists;
    /// <summary>The mince machine exists and is not full.</summary>
    public bool MinceHasRoom;

    /// <summary>The hovered fruit: ripe, its level and the highest level it can still reach.</summary>
    public bool FruitCanGet;
    public int FruitLevel;
    public int FruitMaxLevel;

    /// <summary>Per organ: that tree exists and can take more water.</summary>
    public bool[] TreeCanPour = new bool[5];

    public int QuestIconCount;

    public int AchieveCell = -1;
    public int AchieveGridCells;
    public bool AchieveComplete;
    public bool AchieveComplete2;
    public bool AchieveCellCleared;
    public bool AchieveCellHappened;
    public string AchieveCellTitle = "";

    public int Money;
    public int MaxAnimalNum = 30;
    public int[] AnimalNum = new int[6];
    public int[] AnimalPrice = { 500, 850, 1700, 3500, 6200, 9990 };
    public int[] LingualPrice = { 62000, 80000, 115000, 146000, 183000 };
    public bool[] HaveLingual = new bool[5];
}
