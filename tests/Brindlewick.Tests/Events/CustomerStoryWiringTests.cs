/*
 * Runs a table of prepared stories through two theories. The first works on the bare bench: the
 * story must pick the conversation, and once that is marked seen, the order must be offered or the
 * report cleared. The second starts a greenhouse from a save and taps the door to reach the
 * conversation's scene. Due holds the rows with their ids as text, Prepare writes a row into the
 * fixture, and Conversations reuses the first column, so a row added to Due is run by both
 * theories.
 */
using Brindlewick.Conversation;
using Brindlewick.Tests.Greenhouse;
using static Brindlewick.GameController_greenhouse;
using static Brindlewick.Tests.Events.EventFixture;

namespace Brindlewick.Tests.Events;

/// <summary>
/// The customers' visits and deliveries come due in story order: from a prepared story the door leads to
/// the visit's conversation, and what the visit hands over (the order, or the cleared report) is there
/// once it has been played.
/// </summary>
public class CustomerStoryWiringTests
{
    // the conversation that is due; conversations already seen; quests cleared; quests offered;
    // after it: "offer QID_x" (the order it places), "clear QID_x" (the report it settles) or "" (nothing)
    public static TheoryData<string, string[], string[], string[], string> Due => new()
    {
        { "CID_MAN1", ["CID_ZUREVO2"], ["QID_SHINZOU3", "QID_WATER_LEVEL5"], [], "offer QID_DOCTOR1" },
        { "CID_MAN1_CLEAR", ["CID_ZUREVO2", "CID_MAN1"], ["QID_DOCTOR1"], ["QID_DOCTOR1", "QID_DOCTOR1_CLEAR"], "clear QID_DOCTOR1_CLEAR" },
        {
            "CID_MAN2", ["CID_ZUREVO2", "CID_MAN1", "CID_MAN1_CLEAR", "CID_BOY1_CLEAR", "CID_ZUREVO_STOMACHE"],
            ["QID_DOCTOR1", "QID_DOCTOR1_CLEAR", "QID_SHINZOU_Q2_4", "QID_SHINZOU_QMIX_4", "QID_SHINZOU_LEVEL7", "QID_STOMACHE4",
                "QID_WATER_LEVEL8", "QID_ZINZOU_DEAD3"], ["QID_DOCTOR1", "QID_DOCTOR1_CLEAR"], "offer QID_DOCTOR2"
        },
        {
            "CID_MAN2_CLEAR", ["CID_MAN1", "CID_MAN1_CLEAR", "CID_MAN2"], ["QID_DOCTOR1", "QID_DOCTOR1_CLEAR", "QID_DOCTOR2"],
            ["QID_DOCTOR1", "QID_DOCTOR1_CLEAR", "QID_DOCTOR2", "QID_DOCTOR2_CLEAR"], "clear QID_DOCTOR2_CLEAR"
        },
        {
            "CID_MAN3", ["CID_MAN2_CLEAR", "CID_BOY2_CLEAR", "CID_ZUREVO_KANZOU"],
            ["QID_SHINZOU_Q3_2", "QID_STOMACHE_Q2_3", "QID_STOMACHE_QMIX_3", "QID_KANZOU3", "QID_MINCE6"], [], "offer QID_DOCTOR3"
        },
        { "CID_MAN3_CLEAR", ["CID_MAN3"], ["QID_DOCTOR3"], ["QID_DOCTOR3", "QID_DOCTOR3_CLEAR"], "clear QID_DOCTOR3_CLEAR" },
        {
            "CID_MAN4", ["CID_MAN3_CLEAR", "CID_ZUREVO_CHOU"], ["QID_ZINZOU_LEVEL11", "QID_STOMACHE8", "QID_KANZOU7", "QID_CHOU1"],
            [], "offer QID_DOCTOR4"
        },
        { "CID_MAN4_CLEAR", ["CID_MAN4"], ["QID_DOCTOR4"], ["QID_DOCTOR4", "QID_DOCTOR4_CLEAR"], "clear QID_DOCTOR4_CLEAR" },
        {
            "CID_MAN5", ["CID_MAN4_CLEAR"], ["QID_SHINZOU10", "QID_STOMACHE9", "QID_CHOU5", "QID_CHOU6", "QID_CHOU_LEVEL5"], [],
            "offer QID_DOCTOR5"
        },
        { "CID_MAN5_CLEAR", ["CID_MAN5"], ["QID_DOCTOR5"], ["QID_DOCTOR5", "QID_DOCTOR5_CLEAR"], "clear QID_DOCTOR5_CLEAR" },
        {
            "CID_MAN6", ["CID_MAN5_CLEAR", "CID_BOY4"],
            ["QID_STOMACHE10", "QID_KANZOU9", "QID_KANZOU_Q2_6", "QID_KANZOU_Q3_1", "QID_CHOU7", "QID_CHOU_Q2_4"], [], ""
        },
        { "CID_OLDLADY1", ["CID_BLACK6"], ["QID_ZINZOU_LEVEL14", "QID_CHOU_LEVEL14"], [], "offer QID_OLDLADY1" },
        {
            "CID_OLDLADY1_CLEAR", ["CID_OLDLADY1"], ["QID_OLDLADY1"], ["QID_OLDLADY1", "QID_OLDLADY1_CLEAR"],
            "clear QID_OLDLADY1_CLEAR"
        },
        {
            "CID_OLDLADY2", ["CID_OLDLADY1", "CID_OLDLADY1_CLEAR"],
            ["QID_OLDLADY1", "QID_OLDLADY1_CLEAR", "QID_ZINZOU_LEVEL15", "QID_SHINZOU_LEVEL15", "QID_KANZOU_LEVEL15"],
            ["QID_OLDLADY1", "QID_OLDLADY1_CLEAR"], "offer QID_OLDLADY2"
        },
        {
            "CID_OLDLADY2_CLEAR", ["CID_OLDLADY2"], ["QID_OLDLADY2"], ["QID_OLDLADY2", "QID_OLDLADY2_CLEAR"],
            "clear QID_OLDLADY2_CLEAR"
        },
        {
            "CID_OLDLADY3", ["CID_OLDLADY2", "CID_OLDLADY2_CLEAR"],
            ["QID_OLDLADY2_CLEAR", "QID_ZINZOU_LEVEL15", "QID_SHINZOU_LEVEL15", "QID_STOMACHE_LEVEL15", "QID_KANZOU_LEVEL15", "QID_CHOU_LEVEL15"],
            ["QID_OLDLADY2", "QID_OLDLADY2_CLEAR"], "offer QID_OLDLADY3"
        },
        {
            "CID_OLDLADY3_CLEAR", ["CID_OLDLADY3"], ["QID_OLDLADY3"], ["QID_OLDLADY3", "QID_OLDLADY3_CLEAR"],
            "clear QID_OLDLADY3_CLEAR"
        },
        {
            "CID_OLDLADY4", ["CID_OLDLADY3", "CID_OLDLADY3_CLEAR"],
            ["QID_OLDLADY3_CLEAR", "QID_ED_DELI1", "QID_ED_DELI2", "QID_ED_DELI3_1", "QID_ED_DELI_DEAD", "QID_ED_HELPER"],
            ["QID_OLDLADY3", "QID_OLDLADY3_CLEAR"], "offer QID_OLDLADY4"
        },
        {
            "CID_OLDLADY4_CLEAR", ["CID_OLDLADY4"], ["QID_OLDLADY4"], ["QID_OLDLADY4", "QID_OLDLADY4_CLEAR"],
            "clear QID_OLDLADY4_CLEAR"
        },
        {
            "CID_OLDLADY5", ["CID_OLDLADY4", "CID_OLDLADY4_CLEAR"],
            ["QID_OLDLADY4_CLEAR", "QID_ED_DELI1", "QID_ED_DELI2", "QID_ED_DELI3_1", "QID_ED_DELI_DEAD", "QID_ED_HELPER"],
            ["QID_OLDLADY4", "QID_OLDLADY4_CLEAR"], ""
        },
        { "CID_MURABITO1", [], ["QID_FROG_LEVEL2", "QID_FROG2"], [], "offer QID_MURABITO1" },
        {
            "CID_MURABITO1_CLEAR", ["CID_MURABITO1"], ["QID_MURABITO1"], ["QID_MURABITO1", "QID_MURABITO1_CLEAR"],
            "clear QID_MURABITO1_CLEAR"
        },
        {
            "CID_MURABITO2", ["CID_MURABITO1", "CID_MURABITO1_CLEAR"], ["QID_TUTORIAL_MINCE_2", "QID_MOGURA_LEVEL2", "QID_MOGURA2"],
            [], "offer QID_MURABITO2"
        },
        {
            "CID_MURABITO2_CLEAR", ["CID_MURABITO2"], ["QID_MURABITO2"], ["QID_MURABITO2", "QID_MURABITO2_CLEAR"],
            "clear QID_MURABITO2_CLEAR"
        },
        { "CID_MURABITO3", ["CID_MURABITO2", "CID_MURABITO2_CLEAR"], ["QID_BIRD_LEVEL2", "QID_BIRD2"], [], "offer QID_MURABITO3" },
        {
            "CID_MURABITO3_CLEAR", ["CID_MURABITO3"], ["QID_MURABITO3"], ["QID_MURABITO3", "QID_MURABITO3_CLEAR"],
            "clear QID_MURABITO3_CLEAR"
        },
        {
            "CID_MURABITO4", ["CID_MURABITO3", "CID_MURABITO3_CLEAR"], ["QID_BUTTERFLY_LEVEL2", "QID_BUTTERFLY2", "QID_DOLL2_CLEAR"],
            [], "offer QID_MURABITO4"
        },
        {
            "CID_MURABITO4_CLEAR", ["CID_MURABITO4"], ["QID_MURABITO4"], ["QID_MURABITO4", "QID_MURABITO4_CLEAR"],
            "clear QID_MURABITO4_CLEAR"
        },
        {
            "CID_MURABITO5", ["CID_MURABITO4", "CID_MURABITO4_CLEAR", "CID_ZUREVO_STOMACHE"], ["QID_RIZARD_LEVEL2", "QID_RIZARD2"],
            [], "offer QID_MURABITO5"
        },
        {
            "CID_MURABITO5_CLEAR", ["CID_MURABITO5"], ["QID_MURABITO5"], ["QID_MURABITO5", "QID_MURABITO5_CLEAR"],
            "clear QID_MURABITO5_CLEAR"
        },
        {
            "CID_MURABITO6", ["CID_MURABITO5", "CID_MURABITO5_CLEAR", "CID_CAT1_CLEAR", "CID_ZUREVO3"],
            [
                "QID_FROG_LEVEL3", "QID_FROG3", "QID_MOGURA_LEVEL3", "QID_MOGURA3", "QID_BIRD_LEVEL3", "QID_BIRD3", "QID_BUTTERFLY_LEVEL3",
                "QID_BUTTERFLY3", "QID_RIZARD_LEVEL3", "QID_RIZARD3",
            ],
            [], "offer QID_MURABITO6"
        },
        {
            "CID_MURABITO6_CLEAR", ["CID_MURABITO6"], ["QID_MURABITO6"], ["QID_MURABITO6", "QID_MURABITO6_CLEAR"],
            "clear QID_MURABITO6_CLEAR"
        },
    };

    /// <summary>
    /// Writes one row's story onto the bench, with each parsed id cast to int as the index into its
    /// array. It sets marks and clears none, so it expects a fresh fixture.
    /// </summary>
    private static void Prepare(EventFixture f, string[] seen, string[] cleared, string[] offered)
    {
        // Enum.Parse throws on a name that is not in the enum, so a misspelt id in a row fails the
        // test here and cannot go unnoticed as a missing condition.
        foreach (var c in seen) f.Bench.Seen[(int)Enum.Parse<convID>(c)] = true;
        foreach (var q in cleared) f.Bench.Cleared[(int)Enum.Parse<questID>(q)] = true;
        // Offered and cleared are separate marks. CID_MAN1_CLEAR, for example, has both
        // QID_DOCTOR1 and QID_DOCTOR1_CLEAR offered but only QID_DOCTOR1 cleared, so the report is
        // out and still unsettled when the test starts.
        foreach (var q in offered) f.Bench.Happened[(int)Enum.Parse<questID>(q)] = true;
    }

    /// <summary>
    /// Takes one row through choice, playing and result, where marking the conversation seen takes
    /// the place of playing it. For CID_MAN1 the next pass must then offer QID_DOCTOR1; for
    /// CID_MAN1_CLEAR the clear check must settle QID_DOCTOR1_CLEAR; for CID_MAN6, which hands over
    /// nothing, only the last check on Next remains.
    /// </summary>
    [Theory]
    [MemberData(nameof(Due))]
    public void The_story_makes_the_scene_due_and_it_hands_over_its_order(string conv, string[] seen, string[] cleared,
        string[] offered, string after)
    {
        using var f = Quiet();
        Prepare(f, seen, cleared, offered);
        var id = Enum.Parse<convID>(conv);
        // Next holds a single conversation, so the row's marks must make this one due and also
        // leave none due that would be chosen ahead of it.
        f.Bench.checkNewConv();
        Assert.Equal(id, f.Bench.Next);
        // Setting Next is not enough; the door must also have been sent the message.
        Assert.Contains("CanSelect", f.Door.Received);
        // The id is turned into a scene name, and that name is the key of the conversation file,
        // so an id whose file is absent fails here and not only when the door is opened.
        Assert.True(ScriptFiles.All().ContainsKey(ConversationSceneNames.Names[(int)id]), "no conversation file for " + conv);

        // the door marks it seen and takes the player there; back in the greenhouse the story moves on
        f.Bench.Seen[(int)id] = true;
        // No scene is really played, so the pending id is emptied by hand; left in place, it could
        // still be there at the final check and look like a repeat.
        f.Bench.Next = convID.CID_NOCONV;
        // The text is split at the blank into what happens and to which quest: "offer QID_DOCTOR1"
        // gives QID_DOCTOR1. A row that hands over nothing has no second part to read, so the
        // quest stays null and neither branch below uses it.
        var quest = after.Length == 0 ? (questID?)null : Enum.Parse<questID>(after.Split(' ')[1]);
        if (after.StartsWith("offer"))
            Assert.Contains(Offer(quest!.Value), f.Pass());
        else if (after.StartsWith("clear"))
        {
            // Checked beforehand so that the clearing can only come from checkClearQuest; a row
            // that listed its report as already cleared would otherwise pass without testing
            // anything.
            Assert.False(f.Bench.Cleared[(int)quest!.Value]);
            f.Bench.checkClearQuest();
            Assert.True(f.Bench.Cleared[(int)quest.Value]);
        }
        // The story may now name another conversation or none, but a conversation that was seen
        // must not come due again.
        f.Bench.checkNewConv();
        Assert.NotEqual(id, f.Bench.Next);
    }

    /// <summary>
    /// Takes the first cell of each row in Due, the conversation id, so the door theory has no list
    /// of its own to keep in step.
    /// </summary>
    public static TheoryData<string> Conversations => new(Due.Select(row => (string)row[0]));

    /// <summary>
    /// Covers the way from the door to the scene, with the choice of conversation already made in
    /// the save. Being in the right scene is not enough to pass: its conversation component must
    /// also have text.
    /// </summary>
    [Theory]
    [MemberData(nameof(Conversations))]
    public void The_door_leads_to_the_scene_that_is_due(string conv)
    {
        using var d = GreenhouseRun.Driver();
        // The save names the pending conversation directly, so no story has to be prepared. It is
        // written before Start so that the greenhouse finds it when it comes up.
        d.Write(tempFileName, SaveFiles.Text(SaveFiles.ValidLines(nextConv: conv)));
        GreenhouseRun.Start(d);
        d.TapObject(d.Controller().Door!);
        var scene = ConversationSceneNames.Names[(int)Enum.Parse<convID>(conv)];
        // RunUntil gives false when the scene has not come up within its limit, and the message
        // then names the scene that was expected.
        Assert.True(d.RunUntil(() => d.Scene.Name == scene, 600), "the door did not lead to " + scene);
        // Lets the new scene run briefly before its text is read; straight after the change the
        // component could still be empty.
        d.Frames(2);
        Assert.NotEmpty(d.Scene.FindComponent<GameController_conversation>()!.text);
    }
}
