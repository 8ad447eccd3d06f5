/*
 * Gathers what the help bar needs to know and turns it into one line of text. setHelpBar calls
 * gatherHelpFacts, which refills a single HelpBarFacts object, and HelpBar.Line picks the text
 * from it; onDrawGui later draws the stored string. The remaining methods map shop button tags to
 * creature kinds and device numbers, and read or raise event flags with a check on the array's
 * length.
 */
using Brindlewick.Engine;

namespace Brindlewick;

// The help bar's choice each frame, the shop's tag maps and the achievement flags.
public partial class GameController_greenhouse
{
    /// <summary>
    /// One object is reused for every call, so each fact must be written each time, and a caller
    /// must not keep the result as a snapshot.
    /// </summary>
    private readonly HelpBarFacts helpFacts = new();

    /// <summary>Chooses this frame's help line from the language, the mode and the object under the pointer.</summary>
    public void setHelpBar()
    {
        helpBarStr = "";
        helpBarStr = HelpBar.Line(language, gatherHelpFacts());
    }

    /// <summary>The facts the help bar's rules read this frame.</summary>
    protected HelpBarFacts gatherHelpFacts()
    {
        var f = helpFacts;
        var selected = selectedObjectOfMode();
        f.Mode = currentMode;
        f.Tag = selected?.Tag;
        f.ConversationPending = nextConv != convID.CID_NOCONV;
        f.CameraCanMove = panelCameraCanMove();
        f.DoorCanSelect = door?.GetComponent<Door>()?.IsCanSelect ?? false;
        f.CanWater = panelCanWater();
        f.BucketCanAdd = bucket != null && panelBucketCanAdd();
        f.JarCanGet = selected != null && selected.Tag == "Poison_gh" && panelJarCanGet(selected);
        // Cleared first because the loop only ORs into them; otherwise one ripe fruit would count
        // in all later frames.
        f.AnyFruit = f.AnyRipe = false;
        for (int o = 0; o < 5; o++)
        {
            // A missing tree must write false too, or the slot would keep the answer from an
            // earlier call.
            if (TreeAt(o) == null) { f.TreeCanPour[o] = false; continue; }
            f.AnyFruit |= panelTreeHasFruit(o);
            f.AnyRipe |= panelTreeHasRipe(o);
            f.TreeCanPour[o] = panelTreeCanPour(o);
        }
        f.MinceExists = mince != null;
        f.MinceHasRoom = mince != null && panelMinceHasRoom();
        (f.FruitCanGet, f.FruitLevel, f.FruitMaxLevel) = selected != null && getTreeIndex(selected) >= 0 ? panelFruit(selected) : (false, 0, 0);
        f.QuestIconCount = questListIcon.Count;
        fillAchieveFacts(f);
        f.Money = currentMoney;
        f.MaxAnimalNum = maxAnimalNum;
        // A six-long array from before is handed to AnimalCountsInto for reuse; any other length
        // is replaced by animalNum.
        f.AnimalNum = f.AnimalNum.Length == 6 ? AnimalCountsInto(f.AnimalNum) : animalNum;
        f.AnimalPrice = animalPrice;
        f.LingualPrice = lingualPrice;
        f.HaveLingual = isHaveLingual;
        return f;
    }

    private void fillAchieveFacts(HelpBarFacts f)
    {
        f.AchieveCell = selectedQuest_achieve;
        f.AchieveGridCells = achievementBG_obj != null ? achievementBG_obj.width * achievementBG_obj.height : 0;
        f.AchieveComplete = isAchieveComplete();
        f.AchieveComplete2 = isAchieveComplete2();
        int q = selectedQuest_achieve;
        // The hovered cell may be no quest at all, such as -1, or lie beyond the arrays. Then both
        // flags are false and the title is empty. isQuestHappened has its own length check below,
        // as this one does not cover it.
        bool known = q >= 0 && q < isQuestCleared.Length && q < questExpStr.Length;
        f.AchieveCellCleared = known && isQuestCleared[q];
        f.AchieveCellHappened = known && q < isQuestHappened.Length && isQuestHappened[q];
        f.AchieveCellTitle = known ? getTitle((questID)q) : "";
    }

    /// <summary>The object the current mode has selected.</summary>
    protected GameObject? selectedObjectOfMode() => currentMode switch
    {
        gh_mode.GM_SELECT => selectedObject,
        gh_mode.GM_WATER => selectedObject_water,
        gh_mode.GM_BUCKET => selectedObject_bucket,
        gh_mode.GM_QUESTLIST => selectedObject_questList,
        gh_mode.GM_SAVE => selectedObject_save,
        gh_mode.GM_CONFIG => selectedObject_config,
        gh_mode.GM_ACHIEVE => selectedObject_achieve,
        gh_mode.GM_INVENTORY => selectedObject_inventory,
        gh_mode.GM_SHOP => selectedObject_shop,
        gh_mode.GM_RELEASE => selectedObject_release,
        gh_mode.GM_TWEET => selectedObject_tweet,
        _ => null,
    };

    /// <summary>The help line of this frame.</summary>
    public string HelpBarStr => helpBarStr;

    /// <summary>
    /// A negative answer from ShopTags means no match, while 0 is a valid kind or device, hence the
    /// test for &gt;= 0.
    /// </summary>
    public bool checkShopButtonTag(GameObject? obj) => obj != null && (ShopTags.AnimalKindOf(obj.Tag) >= 0 || ShopTags.LingualOf(obj.Tag) >= 0);

    public bool checkShopButtonTag_animal(GameObject? obj) => obj != null && ShopTags.AnimalKindOf(obj.Tag) >= 0;

    /// <summary>
    /// An unknown tag or a null button also gives AID_FROG, so check with checkShopButtonTag_animal
    /// first where the difference matters.
    /// </summary>
    public animalID getAnimalID(GameObject? button)
    {
        int kind = ShopTags.AnimalKindOf(button?.Tag);
        return kind < 0 ? animalID.AID_FROG : (animalID)kind;
    }

    /// <summary>
    /// Returns 0 both for the first device and for no device at all; the result alone does not tell
    /// them apart.
    /// </summary>
    public int getLingualNum(GameObject? button) => Math.Max(0, ShopTags.LingualOf(button?.Tag));

    /// <summary>
    /// An id beyond the end of the array reads as not happened.
    /// </summary>
    private bool eventFlag(eventID id) => (int)id < isEventHappened.Length && isEventHappened[(int)id];

    public bool isAchieveComplete() => eventFlag(eventID.EID_ACHIEVE_COMPLETE);

    public bool isAchieveComplete2() => eventFlag(eventID.EID_ACHIEVE_COMPLETE2);

    public bool isAchieveCompleteDisp() => eventFlag(eventID.EID_ACHIEVE_COMPLETE_DISP);

    public bool isAchieveCompleteDisp2() => eventFlag(eventID.EID_ACHIEVE_COMPLETE_DISP2);

    /// <summary>
    /// Raises only the DISP flag: isAchieveCompleteDisp turns true, while isAchieveComplete reads a
    /// separate flag and stays as it was.
    /// </summary>
    public void achieveComplete()
    {
        setEventFlag(eventID.EID_ACHIEVE_COMPLETE_DISP);
        Log.Write("Disp Complete", " gameController_greenhouse");
    }

    public void achieveComplete2()
    {
        setEventFlag(eventID.EID_ACHIEVE_COMPLETE_DISP2);
        Log.Write("Disp Complete2", " gameController_greenhouse");
    }

    /// <summary>
    /// An id beyond the array is dropped without an error, and the callers write their log line all
    /// the same.
    /// </summary>
    private void setEventFlag(eventID id)
    {
        if ((int)id < isEventHappened.Length) isEventHappened[(int)id] = true;
    }
}
