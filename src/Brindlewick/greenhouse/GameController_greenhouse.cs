namespace Brindlewick;

/// <summary>
/// The controller of the "Greenhouse" scene: owns a game in progress, runs the play modes every
/// frame, routes input by the tag of the object under the finger and writes the save files.
/// Split by concern over several files; later areas (quests, events, panels, quest text) add their own.
/// </summary>
public partial class GameController_greenhouse : GameController
{
    /// <summary>The mode of play.</summary>
    public enum gh_mode
    {
        GM_SELECT = 0,
        GM_WATER = 1,
        GM_BUCKET = 2,
        GM_QUESTLIST = 3,
        GM_SAVE = 4,
        GM_CONFIG = 5,
        GM_ACHIEVE = 6,
        GM_MESSAGE = 7,
        GM_INVENTORY = 8,
        GM_SHOP = 9,
        GM_RELEASE = 10,
        GM_MENUWAIT = 11,
        GM_TWEET = 12,
        GM_TWEET_PREPARE = 13,
    }

    /// <summary>The creature kinds; orders the creature blocks of the save file.</summary>
    public enum animalID
    {
        AID_FROG = 0,
        AID_MOGURA = 1,
        AID_BIRD = 2,
        AID_BUTTERFLY = 3,
        AID_RIZARD = 4,
        AID_MAN = 5,
    }

    /// <summary>The tutorial arrows, in the order of their templates.</summary>
    public enum tutorialID
    {
        TID_WATER_ARROW1 = 0,
        TID_ZINZOU_ARROW1,
        TID_QUESTLIST_ARROW1,
        TID_QUESTLISTICON_ARROW1,
        TID_QUESTLISTBUTTON_ARROW1,
        TID_DOOR_ARROW1,
        TID_ZINZOU_GETQ2,
        TID_MINCE1,
        TID_MINCE_GETMINCE,
        TID_SHOP_ARROW1,
        TID_WATER_ANIMAL,
        TID_FROG_ARROW1,
        TID_DEAD_ARROW1,
        TID_DEAD2,
        TID_DEAD_ARROW2,
        TID_ZINZOU_GETQ3,
        TID_WATER_ARROW2,
        TID_ZINZOUWATER,
        TID_SHINZOUWATER,
        TID_STOMACHEWATER,
        TID_KANZOUWATER,
        TID_CHOUWATER,
        TID_SCISSOR,
        TID_AUTOMINCE,
    }

    public static string tempFileName = SaveFileNames.Working;
    public static string autoFileName = SaveFileNames.Auto;
    public static bool isSaveFailed;
    public static int lingualPoint_getFruit = 3;
    public static int lingualPoint_removeFruit = 3;
    public static int lingualPoint_makeOrgan = 3;
    public static int lingualPoint_water = 1;

    /// <summary>Translator-point thresholds by organ and talk step.</summary>
    public static readonly int[,] lingualEventPoint =
    {
        { 300, 2300, 4300, 6300, 8300, 10300 },
        { 800, 2500, 4200, 5900, 7600, 0 },
        { 1000, 2500, 4000, 5500, 7000, 0 },
        { 1000, 2200, 3400, 4600, 5800, 0 },
        { 1000, 2200, 3400, 4600, 5800, 0 },
    };

    /// <summary>The key under which the opening credits store the time they began.</summary>
    public const string StartTimeKey = "time_brindlewick";
}
