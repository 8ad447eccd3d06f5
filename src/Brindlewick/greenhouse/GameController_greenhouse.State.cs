/*
 * Holds the values that the rest of the controller reads and changes while the greenhouse runs.
 * Many fields start empty or null and become usable during _start, which sizes the flag arrays,
 * adds the creature lists and stores the scene objects. Tables for creatures are indexed by
 * animalID and those for devices by organ number, so a new entry must go to the same place in all
 * of them. Several timers come in pairs, a fixed duration and a remaining time that is refilled
 * from it.
 */
using System.Numerics;
using Brindlewick.Engine;

namespace Brindlewick;

// Play state: mode, selection, story flags, money, creatures and translator devices.
public partial class GameController_greenhouse
{
    // Mode, selection and touch timing.
    protected int fps;
    /// <summary>
    /// Closing the shop or ending release mode sets this back to GM_SELECT, the value it starts
    /// with.
    /// </summary>
    protected gh_mode currentMode = gh_mode.GM_SELECT;
    protected GameObject? selectedObject;
    protected int useScissorNum;
    protected int useAutoMinceNum;
    protected GameObject? selectedObject_water;
    protected GameObject? selectedObject_bucket;
    protected GameObject? selectedObject_save;
    protected GameObject? selectedObject_config;
    protected string configSceneName = "Config";
    protected GameObject? selectedObject_questList;
    /// <summary>
    /// Holds QID_DUMMYLAST at the start, and _start already passes it to getQuestText, so that
    /// method must be able to take this value.
    /// </summary>
    protected questID selectedQuestID = questID.QID_DUMMYLAST;
    protected GameObject? selectedObject_inventory;
    protected GameObject? selectedObject_achieve;
    /// <summary>
    /// Starts at -1, which is no valid index; check it before using it to look anything up.
    /// </summary>
    protected int selectedQuest_achieve = -1;
    /// <summary>
    /// What PressShop acts on. Null there means the press closes the shop.
    /// </summary>
    protected GameObject? selectedObject_shop;
    protected bool isButtonAppear_shop = true;
    /// <summary>
    /// The full wait; _start copies it into buttonWaitTime_shop, so a change to the starting value
    /// of that field alone has no effect after start-up.
    /// </summary>
    protected float buttonWaitDur_shop = 0.5f;
    protected float buttonWaitTime_shop = 0.5f;
    protected GameObject? selectedObject_release;
    protected gh_mode nextMenuMode = gh_mode.GM_SELECT;
    /// <summary>
    /// Can be set from outside, but a new value reaches menuWaitRestTime through _start only if it
    /// is set before that runs.
    /// </summary>
    public double menuWaitDur = 1.0;
    protected double menuWaitRestTime = 1.0;
    protected bool isQuestListLocked;
    protected GameObject? lockedIcon;
    protected GameObject? selectedObject_tweet;
    protected bool isSetScreenshot;
    protected int treeWaterNum;
    protected bool isMoveStart;
    protected float enterDownTime = -1f;
    protected float enterUpDur = 1.0f;
    protected float MoveStartTime = -1f;

    // Message queue and message panels.
    protected List<MessageBox> messageBox = new();
    protected GameObject? balloon;
    protected GameObject? cursor;
    protected GameObject? questBg;
    protected GameObject? questBar;
    protected GameObject? questExp;
    protected GameObject? questClearBar;
    protected GameObject? questClearExp;

    // Quest list.
    protected string questListStr = "";
    protected float questListStrWaitDur = 0.5f;
    protected float questListStrTime = 0.5f;
    protected bool questListIsFadein;
    protected bool questListIsFadeout;
    protected float questListStrFadeDur = 0.1f;
    protected float questListStrFadeTime = 0.1f;
    protected GameObject? questList_light;
    protected float lightCreateDur = 0.2f;
    protected List<float> lightTime = new();
    public List<Vector3?> questList_lightPos = new();
    protected List<GameObject> questListIcon = new();
    protected GameObject? questListButton;
    protected GameObject? questListBg;
    protected GameObject? questListLocked;
    /// <summary>
    /// These boxes have no size until setFont has placed them from the content area, so text drawn
    /// earlier would have nowhere to go.
    /// </summary>
    protected RectF textRect_questList;
    protected RectF textRect_questList2;
    protected RectF textRect_questList_money;
    protected RectF textRect_questList_big;

    // Menus, panels and labels found by tag.
    protected GameObject? saveFailed;
    protected GameObject? menuBG;
    protected GameObject? menu_save;
    /// <summary>
    /// Starts as an empty array, not null, so loops over the slots simply do nothing before
    /// FindMenus has run.
    /// </summary>
    protected GameObject[] menu_slot = Array.Empty<GameObject>();
    protected GameObject[] menu_button = Array.Empty<GameObject>();
    protected GameObject? menu_questList;
    protected GameObject? menu_inventory;
    protected GameObject? menu_achievement;
    protected GameObject? achievementBG;
    /// <summary>
    /// The component of achievementBG, fetched along with it; null when the object or its component
    /// is missing.
    /// </summary>
    protected AchievementBG? achievementBG_obj;
    protected GameObject? menu_config;
    protected GameObject? menu_configButton;
    protected GameObject? shopBG;
    protected GameObject? menu_shop;
    protected GameObject? menu_release;
    protected GameObject? inventorySlot_zinzou, inventorySlot_shinzou, inventorySlot_stomache, inventorySlot_kanzou, inventorySlot_chou;
    protected GameObject? inventorySlot_mince;
    protected GameObject? inventorySlot_zinzou_inner, inventorySlot_shinzou_inner, inventorySlot_stomache_inner, inventorySlot_kanzou_inner, inventorySlot_chou_inner;
    protected GameObject? shopSlot_frog, shopButton_frog, shopSlot_mogura, shopButton_mogura, shopSlot_bird, shopButton_bird;
    protected GameObject? shopSlot_rizard, shopButton_rizard, shopSlot_butterfly, shopButton_butterfly, shopSlot_man, shopButton_man;
    protected GameObject? shopSlot_zinzou, shopButton_zinzou, shopSlot_shinzou, shopButton_shinzou, shopSlot_stomache, shopButton_stomache;
    protected GameObject? shopSlot_kanzou, shopButton_kanzou, shopSlot_chou, shopButton_chou;
    protected GameObject? money_slot;
    protected GameObject? blueBird;
    protected GameObject? tweetButton;
    protected GameObject? shareImage;

    // Texts drawn by the greenhouse.
    protected float strFadeDurE = 0.5f;
    protected float strFadeTimeE = 0.5f;
    protected bool strIsFadeIn;
    protected bool strIsFadeOut;
    protected RectF textRect_helpBar;
    protected string helpBarStr = "";
    protected string preHelpStr = "";
    protected float helpTime;

    // Share and sap effect.
    protected float helperDur = 1.7f;
    protected float helperRestTime = -1f;
    protected ParticleEmitter? particle_helper;

    // Story and quest state.
    protected int eventNum = 605;
    protected bool[] isEventHappened = Array.Empty<bool>();
    /// <summary>
    /// Japanese unless _start replaces it with the English table. Both are indexed by questID, so
    /// they must list the quests in the same order.
    /// </summary>
    protected string[] questExpStr = QuestTextsJapanese.Texts;
    /// <summary>
    /// Cloned, so that changing an amount here leaves the shared reward table as it is.
    /// </summary>
    protected int[] questMoney = (int[])QuestRewards.Money.Clone();
    protected int questNum = 507;
    protected bool[] isQuestHappened = Array.Empty<bool>();
    protected bool[] isQuestCleared = Array.Empty<bool>();
    protected questID endedQuest = questID.QID_DUMMYLAST;
    protected string[] convSceneName = ConversationSceneNames.Names;
    /// <summary>
    /// Valid conversations run from 0 to 130 in isConvHappened.
    /// </summary>
    protected int convNum = 131;
    protected bool[] isConvHappened = Array.Empty<bool>();
    protected convID nextConv = convID.CID_NOCONV;
    protected float totalTime;
    protected float clearTime = -1f;
    protected float saveTime;
    protected float saveDur = 60000f;
    /// <summary>Play since the automatic save was last written, in any mode.</summary>
    protected float keepTime;
    /// <summary>The most play a crash, a kill or a power cut may cost: the automatic save is written at least this often.</summary>
    protected float keepDur = 60f;
    protected bool isSaveFailedDisplaed;

    // Money and creatures.
    protected int getFruitNum_trader2, getFruitNum_trader3, getFruitNum_trader4, getFruitNum_trader5, getFruitNum_trader6;
    /// <summary>
    /// Five rows of four amounts, rising along each row and down each column; eternalMoney[2, 1] is
    /// 28.
    /// </summary>
    protected int[,] eternalMoney =
    {
        { 12, 24, 33, 40 },
        { 13, 26, 38, 43 },
        { 15, 28, 40, 45 },
        { 17, 29, 42, 46 },
        { 18, 31, 45, 50 },
    };
    protected int eternalMinceMoney = 6;
    /// <summary>
    /// Both purchases refuse when the price is higher than this, so buying can bring it down to 0
    /// but not below.
    /// </summary>
    protected int currentMoney;
    protected int moneySum;
    /// <summary>
    /// Goes up by one with each purchase of a kind. It is a running total; how many creatures live
    /// now is the length of the kind's list in animal.
    /// </summary>
    protected int[] animalSum = new int[6];
    /// <summary>
    /// Indexed by animalID in the order of AnimalTags, not in the order of the shop buttons: place
    /// 3 is the butterfly at 3500, although the fourth button is the rizard.
    /// </summary>
    protected int[] animalPrice = { 500, 850, 1700, 3500, 6200, 9990 };
    protected int[] animalReleasePrice = { 500, 2500, 6500, 15000, 30000, 9500 };
    /// <summary>
    /// The outer list is the kind, the inner one its living creatures. It has no inner lists before
    /// _start, so animal[0] would throw until then.
    /// </summary>
    protected List<List<GameObject>> animal = new();
    public int maxEbabledSENum = 3;
    /// <summary>
    /// The limit for one kind, not for all together: six kinds allow up to 180 creatures.
    /// </summary>
    protected int maxAnimalNum = 30;
    protected int blueBirdQuestNum = 2;
    protected int blueBirdNum = 4;

    // Translator devices.
    protected int lingualReleasedNum = -1;
    /// <summary>
    /// By organ: zinzou, shinzou, stomache, kanzou, chou. The same numbers index isHaveLingual and
    /// the templates in CreateLingual.
    /// </summary>
    protected int[] lingualPrice = { 62000, 80000, 115000, 146000, 183000 };
    /// <summary>
    /// Once true, BuyLingual refuses the organ and the shop refresh greys its button, so each
    /// device is sold once.
    /// </summary>
    protected bool[] isHaveLingual = new bool[5];
    protected int[] lingualPoint = new int[5];
    protected int[] addLingualPoint_waterNum = new int[5];
    /// <summary>
    /// Filled by CreateLingual. A field stays null while its device has not been made, or when its
    /// template is missing.
    /// </summary>
    protected GameObject? zinzou_l, shinzou_l, stomache_l, kanzou_l, chou_l;

    // Greenhouse objects.
    protected GameObject? door, door_wire, zyouro, zyouro_wire, hose, hose_wire;
    protected GameObject? zinzou, shinzou, stomache, kanzou, chou;
    protected GameObject? zinzou_wire, shinzou_wire, stomache_wire, kanzou_wire, chou_wire;
    protected GameObject? mince;
    protected GameObject? bucket;
    /// <summary>
    /// Entries start as null and may stay so; loops over the array pass them on without checking.
    /// </summary>
    protected GameObject?[] treeWater = new GameObject?[5];
    protected GameObject? scissor;
    protected GameObject? autoMince;
    protected GameObject?[] tutorialObject = Array.Empty<GameObject?>();

    // Tutorial-arrow flags: set once a group's arrows were told to go.
    protected bool isDisappT1, isDisappT1_2, isDisappT1_3, isDisappT_getQ2, isDisappT_mince1, isDisappT_mince2, isDisappT_shop1;
    protected bool isDisappT_shop2, isDisappT_dead1, isDisappT_dead2, isDisappT_getQ3, isDisappT_treeWater, isDisappT_scissor, isDisappT_autoMince;

    /// <summary>The mode of play.</summary>
    public gh_mode CurrentMode => currentMode;
}
