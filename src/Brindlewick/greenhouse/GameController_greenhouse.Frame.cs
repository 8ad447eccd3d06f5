/*
 * Runs one frame of the greenhouse. ModeStep first advances the current mode and may change
 * currentMode, so the menus, tools, sounds and rewards updated after it already see the new mode.
 * Select mode is the hub: its story and quest checks may fill messageBox, which hands over to
 * message mode, and that returns to select once the queue is empty. Water, bucket and release
 * modes close themselves when nothing is left to do in them, while the shop, the menu wait and the
 * quest list run on countdown timers.
 */
using Brindlewick.Engine;

namespace Brindlewick;

// The greenhouse frame: the mode machine, then the state pushed to the objects every frame.
public partial class GameController_greenhouse
{
    public override void _update()
    {
        float dt = Time.DeltaTime;
        fps = (int)Time.FrameRate;
        setHelpBar();
        ModeStep(dt);
        keepAgainstCrash(dt);
        // In water and bucket mode the release menu gets neither message and stays as it was.
        if (currentMode is not (gh_mode.GM_WATER or gh_mode.GM_BUCKET))
            Send(menu_release, AnyCreature() ? "On" : "Off");
        bool drawMoney = isStartFadein && !isStartFadeout && currentMode is not (gh_mode.GM_ACHIEVE or gh_mode.GM_QUESTLIST);
        Send(money_slot, "DrawString", Boxes.Of(drawMoney));
        UpdateTools();
        UpdateWorkSounds();
        UpdateWorkCounts();
        if (AnimalCount(animalID.AID_BIRD) >= blueBirdNum) Broadcast(blueBird, "Appear");
        UpdateQuestListLight();
        updateTutorial();
        UpdateSellingRewards();
        UpdateHelperParticles(dt);
        UpdateAchievementFlags();
    }

    private void ModeStep(float dt)
    {
        switch (currentMode)
        {
            case gh_mode.GM_SELECT: SelectStep(dt); break;
            case gh_mode.GM_WATER: WaterStep(); break;
            case gh_mode.GM_BUCKET: BucketStep(); break;
            case gh_mode.GM_QUESTLIST: QuestListStep(dt); break;
            case gh_mode.GM_MESSAGE: MessageStep(); break;
            case gh_mode.GM_SHOP: ShopStep(dt); break;
            case gh_mode.GM_RELEASE: ReleaseStep(); break;
            case gh_mode.GM_MENUWAIT: MenuWaitStep(dt); break;
        }
    }

    private void SelectStep(float dt)
    {
        // The checks come before the look at messageBox, so a message they queue switches the mode
        // in this same frame. storyQuiet holds back the first and the last check, but not
        // checkClearQuest.
        if (!storyQuiet) checkNewConv();
        checkClearQuest();
        if (!storyQuiet) checkNewMessage();
        if (messageBox.Count > 0)
        {
            currentMode = gh_mode.GM_MESSAGE;
            // Once the mode is GM_MESSAGE, hover handling drops selectedObject without a
            // "MouseOff", so it is sent here. The stops that follow are undone one by one in
            // MessageStep; an object stopped here needs its restart there.
            if (selectedObject != null) sendMessage("MouseOff", selectedObject);
            Send(zyouro, "Stop");
            stopTree();
            stopAnimal();
            Send(mince, "Stop");
            beginMessageBox();
        }
        saveTime += dt;
        if (saveTime > saveDur)
        {
            autosave();
            saveTime = 0f;
        }
    }

    /// <summary>
    /// Nothing else writes the automatic save for as long as no message sequence ends, and the next
    /// start continues from it: a crash, a kill or a power cut would take the whole visit with it. So
    /// it is written once a minute of play has passed, in whatever mode, but never while messages run:
    /// their story events are marked when they are queued, and a notice pays its reward when dismissed.
    /// </summary>
    private void keepAgainstCrash(float dt)
    {
        keepTime += dt;
        if (keepTime < keepDur || currentMode == gh_mode.GM_MESSAGE) return;
        autosave();
    }

    private void WaterStep()
    {
        // A missing Zyouro component counts as empty and closes the mode; otherwise a single tree
        // with canPourWater keeps it open.
        bool empty = (ZyouroComponent?.CurrentWater ?? 0) == 0;
        bool anyTakes = false;
        for (int o = 0; o < 5 && !anyTakes; o++) anyTakes = TreeComponent(o) is { canPourWater: true };
        if (empty || !anyTakes) CloseWaterMode(selectedObject_water, false);
    }

    private void BucketStep()
    {
        // Both conditions must hold to stay in the mode; a missing bucket component fails the
        // pattern and closes it as well.
        if (BucketComponent is { CanAdd: true } && AnyRipeAverageFruit()) return;
        CloseBucketMode(selectedObject_bucket);
    }

    /// <summary>
    /// Release mode closes by itself once the last creature has gone: the release button is switched
    /// off when no creature is left, so waiting for it would leave the player stuck.
    /// </summary>
    private void ReleaseStep()
    {
        if (AnyCreature()) return;
        CloseRelease(selectedObject_release);
    }

    private void MessageStep()
    {
        // The last box is removed at the end of this method, so this branch runs on the following
        // frame, when the queue is found empty.
        if (messageBox.Count == 0)
        {
            currentMode = gh_mode.GM_SELECT;
            Send(zyouro, "Restart");
            Send(mince, "Restart");
            startTree();
            startAnimal();
            autosave();
            return;
        }
        var box = messageBox[0];
        // Only the front box is given frame time; the next one is begun after this one reports
        // CanDestroy and has left the queue.
        box.onFrame(Time.DeltaTime);
        if (!box.CanDestroy) return;
        messageBox.RemoveAt(0);
        if (messageBox.Count > 0) beginMessageBox();
    }

    private void ShopStep(float dt)
    {
        // Once the flag is set the countdown stands still, so the buttons appear once until
        // something clears the flag.
        if (isButtonAppear_shop) return;
        buttonWaitTime_shop -= dt;
        if (buttonWaitTime_shop < 0f)
        {
            appearShopButton();
            isButtonAppear_shop = true;
        }
    }

    private void MenuWaitStep(double dt)
    {
        // Going back to select mode needs no wait; a panel opens only when menuWaitRestTime has
        // run out.
        if (nextMenuMode == gh_mode.GM_SELECT)
        {
            currentMode = gh_mode.GM_SELECT;
            return;
        }
        menuWaitRestTime -= dt;
        if (menuWaitRestTime > 0) return;
        if (nextMenuMode is gh_mode.GM_QUESTLIST or gh_mode.GM_SAVE or gh_mode.GM_CONFIG or gh_mode.GM_ACHIEVE or gh_mode.GM_INVENTORY)
            OpenPanel(nextMenuMode);
    }

    private void QuestListStep(float dt)
    {
        for (int i = 0; i < questList_lightPos.Count && i < lightTime.Count; i++)
        {
            // An entry without a position is skipped before its timer is reduced, so its countdown
            // stands still.
            if (questList_lightPos[i] is not { } pos) continue;
            lightTime[i] -= dt;
            if (lightTime[i] > 0f) continue;
            if (questList_canDeli_prehab != null)
            {
                var sparkle = Scene.Instantiate(questList_canDeli_prehab);
                sparkle.SendMessage("SetPosition", new System.Numerics.Vector2(pos.X, pos.Y));
            }
            lightTime[i] = lightCreateDur;
        }
        questListStrTime -= dt;
        if (questListStrTime <= 0f && questListIcon.Count == 0)
        {
            questListStr = "\nクエストはありません。";
            if (!questListIsFadein)
            {
                questListIsFadein = true;
                // Three durations on a fade that shows only its last one make a delay:
                // FadeQuestListText clamps the ratio to 1, so the text stays invisible for two
                // durations and fades in over the third.
                questListStrFadeTime = 3f * questListStrFadeDur;
            }
        }
        FadeQuestListText(dt);
    }

    private void FadeQuestListText(float dt)
    {
        // While the opening delay runs, or with no fade requested, the text is held invisible and
        // the fade of the uncleared part is cancelled.
        if (questListStrTime > 0f || (!questListIsFadein && !questListIsFadeout))
        {
            SetQuestListAlpha(0f, 0f);
            strIsFadeIn = false;
            strIsFadeOut = false;
            return;
        }
        questListStrFadeTime -= dt;
        // The ratio falls from 1 to 0 as the timer drains, and the clamp holds it at 0 afterwards.
        // With a quarter of the duration left, a fade-out shows 0.25 and a fade-in 0.75.
        float a = Math.Clamp(questListStrFadeTime / questListStrFadeDur, 0f, 1f);
        if (questListIsFadeout)
        {
            SetQuestListAlpha(a, a);
            return;
        }
        float alpha = 1f - a;
        float notCleared = alpha;
        if (strIsFadeIn)
        {
            strFadeTimeE -= dt;
            float e = Math.Clamp(1f - strFadeTimeE / strFadeDurE, 0f, 1f);
            // Rises from 0.05 to 1 and replaces the shared alpha for this style: e = 0.5 gives 0.5
            // + 0.5 * 0.05 = 0.525.
            notCleared = e + (1f - e) * 0.05f;
            if (e >= 1f) strIsFadeIn = false;
        }
        if (strIsFadeOut)
        {
            strFadeTimeE -= dt;
            float e = Math.Clamp(1f - strFadeTimeE / strFadeDurE, 0f, 1f);
            // The mirror of the fade-in, from 1 down to 0.05. The flag is not cleared at the end,
            // so the text stays faintly visible at 0.05.
            notCleared = (1f - e) + e * 0.05f;
        }
        SetQuestListAlpha(alpha, notCleared);
    }

    private void SetQuestListAlpha(float alpha, float notClearedAlpha)
    {
        textStyle_questList.Colour = new Rgba(0f, 0f, 0f, alpha);
        textStyle_questList_big.Colour = new Rgba(0f, 0f, 0f, alpha);
        textStyle_questList_notCleared.Colour = textStyle_questList_notCleared.Colour.WithAlpha(notClearedAlpha);
    }

    private void UpdateQuestListLight()
    {
        bool any = false;
        for (int id = 0; id < questNum && id < isQuestHappened.Length; id++)
        {
            var q = (questID)id;
            // A quest lights the list only if it is open, is a delivery and can be delivered now;
            // "Disappear" goes out when no quest passes all three tests.
            if (!QuestOpen(q) || !isQuestDeli(q) || !canDeli(q)) continue;
            Send(questList_light, "Appear");
            any = true;
        }
        if (!any) Send(questList_light, "Disappear", Boxes.Of(false));
    }

    private void UpdateHelperParticles(float dt)
    {
        if (helperRestTime >= 0f) helperRestTime -= dt;
        if (helperRestTime < 0f && particle_helper != null && particle_helper.IsPlaying) particle_helper.EmissionRate = 0f;
    }

    private void UpdateAchievementFlags()
    {
        var board = achievementBG_obj;
        if (board == null || isEventHappened.Length < eventNum) return;
        // The first flag covers the quests with ids below the board's area; the second covers
        // v2QuestNum ids that start v2QuestStartAddNum after it. A board of 5 by 4 with values 2
        // and 3 checks 0 to 19, then 22 to 24.
        int first = board.width * board.height;
        if (!EventHappened(eventID.EID_ACHIEVE_COMPLETE) && AllCleared(0, first))
            isEventHappened[(int)eventID.EID_ACHIEVE_COMPLETE] = true;
        if (!EventHappened(eventID.EID_ACHIEVE_COMPLETE2) && AllCleared(first + board.v2QuestStartAddNum, board.v2QuestNum))
            isEventHappened[(int)eventID.EID_ACHIEVE_COMPLETE2] = true;
    }

    private bool AllCleared(int start, int count)
    {
        for (int id = start; id < start + count; id++)
            if (id < 0 || id >= isQuestCleared.Length || !isQuestCleared[id]) return false;
        return true;
    }
}
