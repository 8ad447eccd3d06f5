/*
 * Drives the tutorial arrows from a table of groups, one for each tutorial step. updateTutorial
 * builds the table on its first call and walks it on each call: an open group has its arrows shown
 * or hidden by their own conditions, and a closed group has them hidden once. Whether that hiding
 * has been done is kept in controller fields, which the table reaches through a getter and a
 * setter. The conditions are delegates over live state such as the play mode, the trees, the
 * watering can and the mince machine, so they give current answers only when called.
 */
namespace Brindlewick;

// The tutorial arrows: each group shows while its tutorial quest is open and is told to go once otherwise.
public partial class GameController_greenhouse
{
    /// <summary>One group: its arrows with their conditions, and the flag that remembers it was hidden.</summary>
    private sealed record ArrowGroup(Func<bool> IsOpen, Func<bool> GetFlag, Action<bool> SetFlag, (tutorialID Arrow, Func<bool> Show)[] Arrows);

    /// <summary>
    /// Null until the first updateTutorial call, then kept for the life of the controller. One
    /// build is enough because the entries hold delegates that read the controller's state when
    /// called, not values taken at build time.
    /// </summary>
    private ArrowGroup[]? arrowGroups;

    /// <summary>
    /// Compares with the mode at the moment of the call. Only one mode can match at a time, so
    /// conditions that accept two modes join them with an or.
    /// </summary>
    private bool Mode(gh_mode m) => currentMode == m;

    /// <summary>
    /// A missing component counts as no water. The test is only for a non-zero amount, not for
    /// enough to fill a tree.
    /// </summary>
    private bool CanHasWater => (ZyouroComponent?.CurrentWater ?? 0) != 0;

    /// <summary>
    /// Looked up again on each read and may be null. Conditions that need two facts about the tree
    /// bind it once with a pattern, so both are read from the same object.
    /// </summary>
    private OrganTree? Kidney => TreeComponent(0);

    /// <summary>
    /// A missing tree gives false, so its arrow stays hidden. The method is also passed to Any over
    /// the indexes 0 to 4, where one tree that can take water is enough to show the can's arrow.
    /// </summary>
    private bool TreeCanPour(int o) => TreeComponent(o) is { } t && t.canPourWater;

    /// <summary>
    /// Each arrow belongs to one group and each group has a flag of its own. Keep it so when adding
    /// entries: a shared flag reset by an open group would make a closed one resend its hide
    /// messages, and a shared arrow would get orders from both. Conditions inside a group may
    /// exclude each other: in the quest list the icon arrow shows while selectedQuestID is
    /// QID_DUMMYLAST, and the button arrow once it is anything else. The last group also needs
    /// mince ready to collect, so it can close while its quest is still open.
    /// </summary>
    private ArrowGroup[] BuildArrowGroups() => new[]
    {
        new ArrowGroup(() => QuestOpen(questID.QID_TUTORIAL1_1) || QuestOpen(questID.QID_TUTORIAL1_2_1), () => isDisappT1, v => isDisappT1 = v, new (tutorialID, Func<bool>)[]
        {
            (tutorialID.TID_WATER_ARROW1, () => Mode(gh_mode.GM_SELECT) && CanHasWater && Kidney is { } k && k.canPourWater && !k.CanGetFruit),
            (tutorialID.TID_ZINZOU_ARROW1, () => Mode(gh_mode.GM_WATER) || (Mode(gh_mode.GM_SELECT) && Kidney is { CanGetFruit: true })),
        }),
        new ArrowGroup(() => QuestOpen(questID.QID_TUTORIAL1_2), () => isDisappT1_2, v => isDisappT1_2 = v, new (tutorialID, Func<bool>)[]
        {
            (tutorialID.TID_QUESTLIST_ARROW1, () => Mode(gh_mode.GM_SELECT)),
            (tutorialID.TID_QUESTLISTICON_ARROW1, () => Mode(gh_mode.GM_QUESTLIST) && selectedQuestID == questID.QID_DUMMYLAST),
            (tutorialID.TID_QUESTLISTBUTTON_ARROW1, () => Mode(gh_mode.GM_QUESTLIST) && selectedQuestID != questID.QID_DUMMYLAST),
        }),
        new ArrowGroup(() => QuestOpen(questID.QID_TUTORIAL1_3), () => isDisappT1_3, v => isDisappT1_3 = v, new (tutorialID, Func<bool>)[]
        {
            (tutorialID.TID_DOOR_ARROW1, () => Mode(gh_mode.GM_SELECT)),
        }),
        new ArrowGroup(() => QuestOpen(questID.QID_TUTORIAL_Q2), () => isDisappT_getQ2, v => isDisappT_getQ2 = v, new (tutorialID, Func<bool>)[]
        {
            (tutorialID.TID_ZINZOU_GETQ2, () => (Mode(gh_mode.GM_SELECT) || Mode(gh_mode.GM_WATER)) && !(Kidney?.CanGetFruitQ2 ?? false)),
        }),
        new ArrowGroup(() => QuestOpen(questID.QID_TUTORIAL_MINCE_1), () => isDisappT_mince1, v => isDisappT_mince1 = v, new (tutorialID, Func<bool>)[]
        {
            (tutorialID.TID_MINCE1, () => Mode(gh_mode.GM_SELECT)),
        }),
        new ArrowGroup(() => QuestOpen(questID.QID_TUTORIAL_MINCE_2), () => isDisappT_mince2, v => isDisappT_mince2 = v, new (tutorialID, Func<bool>)[]
        {
            (tutorialID.TID_MINCE_GETMINCE, () => Mode(gh_mode.GM_SELECT) && MinceComponent is { CanGetMince: true }),
        }),
        new ArrowGroup(() => QuestOpen(questID.QID_TUTORIAL_ANIMAL_1), () => isDisappT_shop1, v => isDisappT_shop1 = v, new (tutorialID, Func<bool>)[]
        {
            (tutorialID.TID_SHOP_ARROW1, () => Mode(gh_mode.GM_SELECT)),
            (tutorialID.TID_FROG_ARROW1, () => Mode(gh_mode.GM_SHOP) && animalNum[(int)animalID.AID_FROG] == 0),
        }),
        new ArrowGroup(() => QuestOpen(questID.QID_TUTORIAL_ANIMAL_2), () => isDisappT_shop2, v => isDisappT_shop2 = v, new (tutorialID, Func<bool>)[]
        {
            (tutorialID.TID_WATER_ANIMAL, () => Mode(gh_mode.GM_SELECT)),
        }),
        new ArrowGroup(() => QuestOpen(questID.QID_TUTORIAL_DEAD_1), () => isDisappT_dead1, v => isDisappT_dead1 = v, new (tutorialID, Func<bool>)[]
        {
            (tutorialID.TID_DEAD_ARROW1, () => Mode(gh_mode.GM_SELECT) && BucketComponent is { CanAdd: true }
                && Enumerable.Range(0, 5).Any(o => TreeComponent(o) is { CanGetFruitQ1: true })),
            (tutorialID.TID_DEAD2, () => Mode(gh_mode.GM_BUCKET)),
        }),
        new ArrowGroup(() => QuestOpen(questID.QID_TUTORIAL_DEAD_2), () => isDisappT_dead2, v => isDisappT_dead2 = v, new (tutorialID, Func<bool>)[]
        {
            (tutorialID.TID_DEAD_ARROW2, () => Mode(gh_mode.GM_SELECT) && BucketComponent is { CanGet: true }),
        }),
        new ArrowGroup(() => QuestOpen(questID.QID_BLACK1), () => isDisappT_getQ3, v => isDisappT_getQ3 = v, new (tutorialID, Func<bool>)[]
        {
            (tutorialID.TID_ZINZOU_GETQ3, () => (Mode(gh_mode.GM_SELECT) || Mode(gh_mode.GM_WATER)) && !(Kidney?.CanGetFruitQ3 ?? false)),
        }),
        new ArrowGroup(() => QuestOpen(questID.QID_TUTORIAL_TREEWATER), () => isDisappT_treeWater, v => isDisappT_treeWater = v, new (tutorialID, Func<bool>)[]
        {
            (tutorialID.TID_WATER_ARROW2, () => Mode(gh_mode.GM_SELECT) && CanHasWater && Enumerable.Range(0, 5).Any(TreeCanPour)),
            (tutorialID.TID_ZINZOUWATER, () => Mode(gh_mode.GM_WATER) && TreeCanPour(0)),
            (tutorialID.TID_SHINZOUWATER, () => Mode(gh_mode.GM_WATER) && TreeCanPour(1)),
            (tutorialID.TID_STOMACHEWATER, () => Mode(gh_mode.GM_WATER) && TreeCanPour(2)),
            (tutorialID.TID_KANZOUWATER, () => Mode(gh_mode.GM_WATER) && TreeCanPour(3)),
            (tutorialID.TID_CHOUWATER, () => Mode(gh_mode.GM_WATER) && TreeCanPour(4)),
        }),
        new ArrowGroup(() => QuestOpen(questID.QID_TUTORIAL_SCISSOR), () => isDisappT_scissor, v => isDisappT_scissor = v, new (tutorialID, Func<bool>)[]
        {
            (tutorialID.TID_SCISSOR, () => Mode(gh_mode.GM_SELECT) && ScissorsUsable()),
        }),
        new ArrowGroup(() => QuestOpen(questID.QID_TUTORIAL_AUTOMINCE) && MinceComponent is { CanGetMince: true }, () => isDisappT_autoMince, v => isDisappT_autoMince = v, new (tutorialID, Func<bool>)[]
        {
            (tutorialID.TID_AUTOMINCE, () => Mode(gh_mode.GM_SELECT)),
        }),
    };

    /// <summary>Shows or hides the tutorial arrows; an arrow the scene has no template for is skipped.</summary>
    protected void updateTutorial()
    {
        // Built on demand because a field initializer cannot refer to the instance members that
        // the delegates use.
        arrowGroups ??= BuildArrowGroups();
        // Groups are judged independently, so several open quests can show their arrows in the
        // same pass.
        foreach (var group in arrowGroups)
        {
            // Arrow conditions are evaluated only for an open group; a closed one is hidden
            // without asking them.
            if (group.IsOpen())
            {
                // The message goes out on each call, even when the answer has not changed, so an
                // arrow may be told to appear many times in a row.
                foreach (var (arrow, show) in group.Arrows) Send(Arrow(arrow), show() ? "Appear" : "Disappear");
                // Arms the hiding for when the group next closes. Without this, a group that
                // opened a second time would keep its arrows on screen after closing, because the
                // flag would still be true from the first time.
                group.SetFlag(false);
            }
            else if (!group.GetFlag())
            {
                // Sent to the whole group whichever arrows were showing, since no record is kept
                // of the last answer for each arrow.
                foreach (var (arrow, _) in group.Arrows) Send(Arrow(arrow), "Disappear");
                // Later calls now skip this group until it opens again. For passes that find it
                // open, closed, closed, the flag goes false, true, true, and the hide messages are
                // sent only in the second pass.
                group.SetFlag(true);
            }
        }
    }

    /// <summary>
    /// The enum value is the index, so tutorialObject must follow the order of tutorialID. Only the
    /// upper end needs a check, as the ids start at 0. With 22 templates, TID_CHOUWATER (21) is
    /// found while TID_SCISSOR (22) gives null.
    /// </summary>
    private Engine.GameObject? Arrow(tutorialID id) => (int)id < tutorialObject.Length ? tutorialObject[(int)id] : null;
}
