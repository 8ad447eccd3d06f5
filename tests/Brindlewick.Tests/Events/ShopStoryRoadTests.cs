using System.Numerics;
using Brindlewick.Tests.Greenhouse;
using static Brindlewick.GameController_greenhouse;
using static Brindlewick.GameController_greenhouse.animalID;
using static Brindlewick.GameController_greenhouse.convID;
using static Brindlewick.GameController_greenhouse.questID;

namespace Brindlewick.Tests.Events;

/// <summary>
/// The road to each shop talk and merchant visit: the story makes it due, the door opens it, it plays,
/// and the greenhouse afterwards holds what it handed over.
/// </summary>
public class ShopStoryRoadTests
{
    public enum Stage
    {
        PocketMoney,
        MolesForTheFrogs,
        BirdsAbove,
        Butterflies,
        Lizards,
    }

    private static void Prepare(EventFixture f, Stage stage)
    {
        var b = f.Bench;
        void Creature(animalID kind) => b.AddAnimal(kind, f.Driver.Scene.CreateObject(kind.ToString()));
        // every stage stands on the ones before it
        b.MoneySum = 500;
        if (stage == Stage.PocketMoney) return;
        b.Seen[(int)CID_SHOP_OPEN] = true;
        b.Cleared[(int)QID_TUTORIAL_ANIMAL_2] = true;
        b.MoneySum = 2500;
        if (stage == Stage.MolesForTheFrogs) return;
        b.Seen[(int)CID_SHOP_MOGURA] = true;
        b.Seen[(int)CID_ZUREVO3] = true;
        b.Cleared[(int)QID_TUTORIAL_MINCE_2] = true;
        Creature(AID_MOGURA);
        b.MoneySum = 6500;
        if (stage == Stage.BirdsAbove) return;
        b.Seen[(int)CID_SHOP_BIRD] = true;
        Creature(AID_BIRD);
        b.MoneySum = 15000;
        if (stage == Stage.Butterflies) return;
        b.Seen[(int)CID_SHOP_BUTTERFLY] = true;
        Creature(AID_BUTTERFLY);
        b.Cleared[(int)QID_TUTORIAL_DEAD_2] = true;
        b.MoneySum = 30000;
    }

    [Theory]
    [InlineData(Stage.PocketMoney, CID_SHOP_OPEN)]
    [InlineData(Stage.MolesForTheFrogs, CID_SHOP_MOGURA)]
    [InlineData(Stage.BirdsAbove, CID_SHOP_BIRD)]
    [InlineData(Stage.Butterflies, CID_SHOP_BUTTERFLY)]
    [InlineData(Stage.Lizards, CID_SHOP_RIZARD)]
    public void Each_shop_talk_falls_due_as_the_shop_grows(Stage stage, convID expected)
    {
        using var f = new EventFixture();
        Prepare(f, stage);
        f.Bench.checkNewConv();
        Assert.Equal(expected, f.Bench.Next);
    }

    // the conversation the door opens, its scene, the shop entry it unlocks (−1: none)
    public static TheoryData<convID, string, int> DoorTalks => new()
    {
        { CID_SHOP_OPEN, "Conversation_shop_open", 0 },
        { CID_SHOP_MOGURA, "Conversation_shop_mogura", 1 },
        { CID_SHOP_BIRD, "Conversation_shop_bird", 2 },
        { CID_SHOP_RIZARD, "Conversation_shop_rizard", 3 },
        { CID_SHOP_BUTTERFLY, "Conversation_shop_butterfly", 4 },
    };

    [Theory]
    [MemberData(nameof(DoorTalks))]
    public void The_door_opens_the_talk_and_the_greenhouse_afterwards_holds_what_it_gave(convID conv, string scene, int offer)
    {
        using var d = GreenhouseRun.Driver();
        d.Write(tempFileName, SaveFiles.Text(SaveFiles.ValidLines(nextConv: conv.ToString())));
        GreenhouseRun.Start(d);
        var gh = d.Controller();
        if (offer >= 0) Assert.False(gh.ShopOffers[offer]);
        d.TapObject(gh.Door!);
        Assert.True(d.RunUntil(() => d.Scene.Name == scene, 600));
        d.Frames(1);
        var c = d.Scene.FindComponent<GameController_conversation>()!;
        Assert.True(d.RunUntil(() => { if (!c.IsEnding) c.EnterDown(Vector3.Zero); return c.IsEnding; }, 4000));
        Assert.True(d.RunUntil(() => d.Scene.Name == GreenhouseScene.Name, 600));
        d.Frames(2);
        gh = d.Controller();
        Assert.True(gh.ConvFlags[(int)conv]);
        Assert.Equal(convID.CID_NOCONV, gh.NextConv);
        if (offer >= 0) Assert.True(gh.ShopOffers[offer]);
    }
}
