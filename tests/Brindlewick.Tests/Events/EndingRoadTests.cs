/*
 * Checks each row of Roads in two steps. First a bench set up by Prepare must choose the expected
 * conversation; then a greenhouse started from a save that names it must lead, from one tap on the
 * door, through the listed scenes in order. Nothing passes from the bench to the greenhouse except
 * the conversation's id, written into the save. Conversation scenes are tapped to their end, while
 * the others have to move on without taps.
 */
using Brindlewick.Tests.Conversation;
using Brindlewick.Tests.Greenhouse;
using static Brindlewick.GameController_greenhouse;
using static Brindlewick.GameController_greenhouse.convID;
using static Brindlewick.GameController_greenhouse.eventID;
using static Brindlewick.GameController_greenhouse.questID;

namespace Brindlewick.Tests.Events;

/// <summary>
/// Each chapter's close and the true ending, reached as a player reaches them: the story makes the
/// woman in black (or the true ending) due, the door opens it, and its scenes follow one another to
/// the chapter-end or ending scenes.
/// </summary>
public class EndingRoadTests
{
    public enum Due { Black1, Black2, Black3, Black4, Black5, Black6, TrueEnding }

    private static void Prepare(EventFixture f, Due due)
    {
        var b = f.Bench;
        void Clear(params questID[] qs)
        {
            foreach (var q in qs) b.Cleared[(int)q] = true;
        }
        void Saw(params convID[] cs)
        {
            foreach (var c in cs) b.Seen[(int)c] = true;
        }
        switch (due)
        {
            case Due.Black1:
                Clear(QID_ZINZOU7, QID_ZINZOU_Q2_1, QID_ZINZOU_Q2_2, QID_ZINZOU_QMIX_1, QID_DOLL1_CLEAR);
                Saw(CID_INSTRUCTION4);
                break;
            case Due.Black2: Saw(CID_BLACK1); Clear(QID_BLACK1); break;
            case Due.Black3: Saw(CID_BLACK1, CID_BLACK2); Clear(QID_BLACK2); break;
            case Due.Black4: Saw(CID_BLACK1, CID_BLACK2, CID_BLACK3); Clear(QID_BLACK3); break;
            case Due.Black5: Saw(CID_BLACK1, CID_BLACK2, CID_BLACK3, CID_BLACK4); Clear(QID_BLACK4); break;
            // The numbering shifts here: this visit goes with QID_BLACK6, while Black2 to Black5
            // each clear the quest numbered one below the visit.
            case Due.Black6: Saw(CID_BLACK1, CID_BLACK2, CID_BLACK3, CID_BLACK4, CID_BLACK5); Clear(QID_BLACK6); break;
            case Due.TrueEnding: b.Events[(int)EID_ACHIEVE_COMPLETE_DISP] = true; break;
        }
    }

    /// <summary>
    /// Scene names are compared exactly, letter case included, so odd spellings such as
    /// Conversatoin_ending1 and conversation_tea6 have to stay as they are or their row fails.
    /// </summary>
    public static TheoryData<Due, convID, string[]> Roads => new()
    {
        { Due.Black1, CID_BLACK1, ["Conversation_black1", "Conversation_tea1", "ChapterEnd1"] },
        { Due.Black2, CID_BLACK2, ["Conversation_black2", "Conversation_tea2", "ChapterEnd2"] },
        { Due.Black3, CID_BLACK3, ["Conversation_black3", "Conversation_tea3", "ChapterEnd3"] },
        { Due.Black4, CID_BLACK4, ["Conversation_black4", "Conversation_tea4", "ChapterEnd4"] },
        { Due.Black5, CID_BLACK5, ["Conversation_black5", "Conversation_tea5", "ChapterEnd5"] },
        { Due.Black6, CID_BLACK6,
            ["Conversation_dummyDoll", "Conversation_black6", "Conversatoin_ending1", "conversation_tea6", "ChapterEnd6"] },
        { Due.TrueEnding, CID_ENDING_TRUE,
            ["Conversation_ending1", "Conversation_ending2", "Conversation_ending3", "StaffRoll_true", "ChapterEnd_fin", "SaveEnding"] },
    };

    [Theory]
    [MemberData(nameof(Roads))]
    public void The_story_makes_the_visit_due_and_the_door_leads_through_its_scenes(Due due, convID conv, string[] scenes)
    {
        // The block disposes the fixture before the greenhouse driver is made, so the two never
        // run side by side.
        using (var f = new EventFixture())
        {
            Prepare(f, due);
            f.Bench.checkNewConv();
            Assert.Equal(conv, f.Bench.Next);
        }

        using var d = GreenhouseRun.Driver();
        d.Write(tempFileName, SaveFiles.Text(SaveFiles.ValidLines(nextConv: conv.ToString())));
        GreenhouseRun.Start(d);
        var gh = d.Controller();
        // Shows that the save was taken up, so a later failure points to the door or the scenes
        // and not to loading.
        Assert.Equal(conv, gh.NextConv);
        d.TapObject(gh.Door!);
        foreach (var scene in scenes)
        {
            // The limit counts for each scene anew, not for the whole road, and the first pass
            // also covers the door's own change of scene.
            Assert.True(d.RunUntil(() => d.Scene.Name == scene, 30000), $"{scene} did not follow; at {d.Scene.Name}");
            d.Frames(1);
            // A scene without a conversation gets no taps: the next pass waits for it to give way
            // by itself, and for the last scene it is enough to be reached.
            if (d.Scene.FindComponent<GameController_conversation>() is null) continue;
            Assert.True(EndingSceneTests.TapUntil(d, scene, () => d.Scene.Name != scene), $"{scene} did not end");
        }
    }
}
