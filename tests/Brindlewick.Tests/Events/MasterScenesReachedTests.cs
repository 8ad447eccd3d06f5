/*
 * Follows the master's scenes from the rule that makes them due to what they leave in the
 * greenhouse. The first theory uses only the bench: Prepare sets up a moment and checkNewConv must
 * pick the expected conversation. The second starts from a save in which that conversation is due,
 * taps the door, plays the scene and looks for the handover with IsThere. The third loads scenes
 * that follow another scene directly and uses IsUnlocked to show that the unlock depends on the
 * saved flag. PlayThrough carries both full runs back to the greenhouse.
 */
using System.Numerics;
using Brindlewick.Conversation;
using Brindlewick.Engine;
using Brindlewick.Tests.Greenhouse;
using static Brindlewick.GameController_greenhouse;
using static Brindlewick.GameController_greenhouse.convID;
using static Brindlewick.GameController_greenhouse.questID;

namespace Brindlewick.Tests.Events;

/// <summary>
/// The master's scenes as the story reaches them: each becomes due when its moment comes, the door
/// leads into it, and what it hands over is in the greenhouse once the player is back.
/// </summary>
public class MasterScenesReachedTests
{
    public enum Moment
    {
        FirstDeliveryDone,
        FirstKidneyQuestsDone,
        FirstVisitOfTheWomanInBlack,
        GrinderTaughtAndKidneysGrown,
        SecondVisit,
        ThirdVisit,
        FourthVisit,
        FifthVisit,
        ExcellentColonGrown,
        TreesAtLevelEighty,
        WateredFifteenLevels,
        GrinderAtLevelTen,
        AKidneyOrderDone,
        FirstStomachDelivered,
        KidneySetsDelivered,
    }

    /// <summary>
    /// Turns a moment into flags or trees on the bench. It only ever adds to what is there, which
    /// is why later moments can call it for an earlier one and build on the result.
    /// </summary>
    private static void Prepare(EventFixture f, Moment moment)
    {
        var b = f.Bench;
        void Seen(params convID[] cs)
        {
            foreach (var c in cs) b.Seen[(int)c] = true;
        }
        switch (moment)
        {
            case Moment.FirstDeliveryDone: f.Done(QID_TUTORIAL1_2); break;
            case Moment.FirstKidneyQuestsDone: f.Done(QID_ZINZOU2, QID_ZINZOU_LEVEL1, QID_WATER_LEVEL1); break;
            case Moment.FirstVisitOfTheWomanInBlack: Seen(CID_BLACK1); break;
            case Moment.GrinderTaughtAndKidneysGrown: f.Done(QID_TUTORIAL_MINCE_2, QID_ZINZOU_LEVEL6); break;
            // The master's earlier scenes are marked seen along with the visits. CID_BLACK1 alone
            // makes CID_ZUREVO2 due, so leaving that one unseen would put a second candidate
            // beside the expected scene.
            case Moment.SecondVisit: Seen(CID_BLACK1, CID_ZUREVO2, CID_BLACK2); break;
            case Moment.ThirdVisit: Seen(CID_BLACK1, CID_ZUREVO2, CID_BLACK2, CID_ZUREVO_STOMACHE, CID_BLACK3); break;
            case Moment.FourthVisit:
                Seen(CID_BLACK1, CID_ZUREVO2, CID_BLACK2, CID_ZUREVO_STOMACHE, CID_BLACK3, CID_ZUREVO_KANZOU, CID_BLACK4);
                break;
            case Moment.FifthVisit:
                // Brings in the seven conversations of the fourth visit, so nine are seen once the
                // two below are added.
                Prepare(f, Moment.FourthVisit);
                Seen(CID_ZUREVO_CHOU, CID_BLACK5);
                break;
            case Moment.ExcellentColonGrown:
                Prepare(f, Moment.FifthVisit);
                Seen(CID_ZUREVO_START6);
                f.Done(QID_BLACK5);
                break;
            case Moment.TreesAtLevelEighty:
                // The levels add up to 80, the figure the moment is named for, while neither tree
                // reaches it alone.
                b.PlantTree(0).level = 45;
                b.PlantTree(1).level = 35;
                break;
            case Moment.WateredFifteenLevels: f.Done(QID_WATER_LEVEL15); break;
            case Moment.GrinderAtLevelTen: f.Done(QID_MINCE_LEVEL10); break;
            case Moment.AKidneyOrderDone: f.Done(QID_ZINZOU4); break;
            case Moment.FirstStomachDelivered: f.Done(QID_STOMACHE1); break;
            case Moment.KidneySetsDelivered: f.Done(QID_ZINZOU7, QID_ZINZOU_Q2_1, QID_ZINZOU_QMIX_1, QID_DOLL1_CLEAR); break;
        }
    }

    [Theory]
    [InlineData(Moment.FirstDeliveryDone, CID_TUTORIAL1_CLEAR)]
    [InlineData(Moment.FirstKidneyQuestsDone, CID_ZUREVO1)]
    [InlineData(Moment.FirstVisitOfTheWomanInBlack, CID_ZUREVO2)]
    [InlineData(Moment.GrinderTaughtAndKidneysGrown, CID_ZUREVO3)]
    [InlineData(Moment.SecondVisit, CID_ZUREVO_STOMACHE)]
    [InlineData(Moment.ThirdVisit, CID_ZUREVO_KANZOU)]
    [InlineData(Moment.FourthVisit, CID_ZUREVO_CHOU)]
    [InlineData(Moment.FifthVisit, CID_ZUREVO_START6)]
    [InlineData(Moment.ExcellentColonGrown, CID_ZUREVO_MAKEDUMMY)]
    [InlineData(Moment.TreesAtLevelEighty, CID_ZUREVO_GETWATER)]
    [InlineData(Moment.WateredFifteenLevels, CID_ZUREVO_GETSCISSOR)]
    [InlineData(Moment.GrinderAtLevelTen, CID_ZUREVO_GETAUTOMINCE)]
    [InlineData(Moment.AKidneyOrderDone, CID_INSTRUCTION1)]
    [InlineData(Moment.FirstStomachDelivered, CID_INSTRUCTION2)]
    [InlineData(Moment.KidneySetsDelivered, CID_INSTRUCTION4)]
    public void The_masters_scene_is_due_when_its_moment_comes_and_not_again_once_seen(Moment moment, convID expected)
    {
        using var f = EventFixture.Quiet();
        Prepare(f, moment);
        f.Bench.checkNewConv();
        Assert.Equal(expected, f.Bench.Next);

        // The first answer has to be wiped, or it could still be standing after the second check
        // and look like a repeat.
        f.Bench.Next = CID_NOCONV;
        f.Bench.Seen[(int)expected] = true;
        f.Bench.checkNewConv();
        // Another conversation may be due by now, so the test only rules out the same one and does
        // not ask for CID_NOCONV.
        Assert.NotEqual(expected, f.Bench.Next);
    }

    /// <summary>
    /// Names what a scene should leave behind. Nothing marks rows for which the theory makes no
    /// before-and-after check.
    /// </summary>
    public enum Handover
    {
        Nothing,
        HeartTree,
        StomachTree,
        LiverTree,
        ColonTree,
        WateringSystems,
        Shears,
        Sweeper,
        SapFruit,
    }

    /// <summary>
    /// Trees are looked up by organ number, 1 to 4, and tools by tag. One tag, ZinzouWater_gh,
    /// answers for the watering systems as a whole. Nothing yields false, so callers test for it
    /// before asserting.
    /// </summary>
    private static bool IsThere(HeadlessDriver d, Handover what)
    {
        var gh = d.Controller();
        return what switch
        {
            Handover.HeartTree => gh.TreeObjects[1] != null,
            Handover.StomachTree => gh.TreeObjects[2] != null,
            Handover.LiverTree => gh.TreeObjects[3] != null,
            Handover.ColonTree => gh.TreeObjects[4] != null,
            Handover.WateringSystems => d.Scene.FindWithTag("ZinzouWater_gh") != null,
            Handover.Shears => d.Scene.FindWithTag("Scissor_gh") != null,
            Handover.Sweeper => d.Scene.FindWithTag("AutoMince_gh") != null,
            Handover.SapFruit => gh.CanMakeHelper,
            _ => false,
        };
    }

    /// <summary>Taps once a frame until the conversation begins to end, then waits for the scene after it.</summary>
    private static void PlayThrough(HeadlessDriver d, string next)
    {
        // The frame comes before the lookup because the conversation's controller must already be
        // in the scene when it is searched for.
        d.Frames(1);
        var c = d.Scene.FindComponent<GameController_conversation>()!;
        // IsEnding is checked before the tap, so no tap is sent once the ending has begun. The
        // limit turns a conversation that never ends into a failed assertion.
        Assert.True(d.RunUntil(() => { if (!c.IsEnding) c.EnterDown(Vector3.Zero); return c.IsEnding; }, 3000));
        Assert.True(d.RunUntil(() => d.Scene.Name == next, 600));
        // Gives the scene just entered time to settle before the caller inspects it.
        d.Seconds(1.5f);
    }

    [Theory]
    [InlineData(CID_TUTORIAL1_CLEAR, "Conversation_tutorial1_clear", Handover.Nothing)]
    [InlineData(CID_ZUREVO1, "Conversation_zurevo1", Handover.Nothing)]
    [InlineData(CID_ZUREVO2, "Conversation_zurevo2", Handover.HeartTree)]
    [InlineData(CID_ZUREVO3, "Conversation_zurevo3", Handover.Nothing)]
    [InlineData(CID_ZUREVO_STOMACHE, "Conversation_zurevo_stomache", Handover.StomachTree)]
    [InlineData(CID_ZUREVO_KANZOU, "Conversation_zurevo_kanzou", Handover.LiverTree)]
    [InlineData(CID_ZUREVO_CHOU, "Conversation_zurevo_chou", Handover.ColonTree)]
    [InlineData(CID_ZUREVO_GETWATER, "Conversation_zurevo_getWater", Handover.WateringSystems)]
    [InlineData(CID_ZUREVO_GETSCISSOR, "Conversation_zurevo_getScissor", Handover.Shears)]
    [InlineData(CID_ZUREVO_GETAUTOMINCE, "Conversation_zurevo_getAutoMince", Handover.Sweeper)]
    [InlineData(CID_ZUREVO_START6, "Conversation_zurevo_start6", Handover.Nothing)]
    [InlineData(CID_ZUREVO_MAKEDUMMY, "Conversation_zurevo_makeDummy", Handover.Nothing)]
    [InlineData(CID_INSTRUCTION1, "Instruction1", Handover.Nothing)]
    [InlineData(CID_INSTRUCTION2, "Instruction2", Handover.SapFruit)]
    [InlineData(CID_INSTRUCTION4, "Instruction4", Handover.Nothing)]
    public void The_door_leads_into_the_due_scene_and_what_it_hands_over_is_there_afterwards(convID conv, string scene, Handover what)
    {
        using var d = GreenhouseRun.Driver();
        // The save must be in place before the greenhouse starts, since this is how the
        // conversation comes to be waiting behind the door. It is written by its enum name, not
        // its number.
        d.Write(tempFileName, SaveFiles.Text(SaveFiles.ValidLines(nextConv: conv.ToString())));
        GreenhouseRun.Start(d);
        // Checked beforehand so that something already present in the save cannot pass for a
        // handover of the scene.
        if (what != Handover.Nothing) Assert.False(IsThere(d, what));

        d.TapObject(d.Controller().Door!);
        Assert.True(d.RunUntil(() => d.Scene.Name == scene, 600));
        PlayThrough(d, "Greenhouse");

        // The flag shows that the visit was recorded, which is also what keeps the scene from
        // coming due again.
        Assert.True(d.Controller().ConvFlags[(int)conv]);
        if (what != Handover.Nothing) Assert.True(IsThere(d, what));
    }

    public enum Unlock
    {
        Grinder,
        NextGrowLevel,
        Jars,
    }

    /// <summary>
    /// The grinder and the jars are recognised by their tagged objects, the grow level by the
    /// controller's own answer. Jars is the fallthrough case, so a new member needs an arm of its
    /// own.
    /// </summary>
    private static bool IsUnlocked(HeadlessDriver d, Unlock what) => what switch
    {
        Unlock.Grinder => d.Scene.FindWithTag("Mince_gh") != null,
        Unlock.NextGrowLevel => d.Controller().CanIncGrowLevel1,
        _ => d.Scene.FindWithTag("Bucket_gh") != null,
    };

    // The scenes that follow another one straight away: the scene before, the conversation the door
    // marked seen on the way into it, and what that unlocks.
    [Theory]
    [InlineData("Conversation_getMince", "Conversation_cat1", CID_CAT1, Unlock.Grinder)]
    [InlineData("Instruction3", "Conversation_doll1_clear", CID_DOLL1, Unlock.NextGrowLevel)]
    [InlineData("Conversation_zurevo_getPoison", "Conversation_doll2", CID_DOLL2, Unlock.Jars)]
    public void A_scene_reached_from_another_plays_on_its_own_and_returns_to_a_greenhouse_with_its_unlock(
        string scene, string before, convID seen, Unlock what)
    {
        // Where the scene before it is a conversation file, it must lead here.
        if (ScriptFiles.All().ContainsKey(before))
            Assert.Equal(scene, Brindlewick.Tests.Conversation.ScriptTableTests.Load(before).NextScene);

        // Both states are played. The unseen run must come back without the unlock, which shows
        // that it comes from the flag and not from playing the scene.
        foreach (bool wasSeen in new[] { false, true })
        {
            var lines = SaveFiles.ValidLines(nextConv: "CID_NOCONV");
            // The conversation flags follow a line holding their count, 131, the length Prepare
            // also gives the array. The flag of an id is therefore at flags plus its number,
            // provided no earlier line reads 131.
            int flags = lines.IndexOf("131") + 1;
            // Both flags are turned off first, and the next line may turn one on again, so the
            // order matters. What remains on is decided by the row alone.
            lines[flags + (int)CID_CAT1] = lines[flags + (int)CID_DOLL2] = "False";
            lines[flags + (int)seen] = wasSeen ? "True" : "False";
            // The save's object blocks have to agree with its flags. For CID_CAT1 seen, the mince
            // block stays and the bucket block goes; unseen, both go. The index is used again
            // after the first removal, so the mince block has to lie below the flags.
            if (lines[flags + (int)CID_CAT1] == "False") SaveFiles.WithoutBlock(lines, SaveFileParser.MinceHeader);
            if (lines[flags + (int)CID_DOLL2] == "False") SaveFiles.WithoutBlock(lines, SaveFileParser.BucketHeader);
            using var d = GreenhouseRun.Driver();
            d.Write(tempFileName, SaveFiles.Text(lines));
            // Loading the scene directly skips the one before it, so the seen flag can come only
            // from the save.
            d.Load(scene);
            Assert.Equal(scene, d.Scene.Name);
            PlayThrough(d, "Greenhouse");
            // The unlock must match the flag in both directions, absent when unseen and present
            // when seen.
            Assert.Equal(wasSeen, IsUnlocked(d, what));
        }
    }
}
