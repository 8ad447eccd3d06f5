using Brindlewick.Engine;
using Brindlewick.Tests.Greenhouse;
using static Brindlewick.GameController_greenhouse;

namespace Brindlewick.Tests.Panels;

/// <summary>
/// The translator devices along the merchant's storyline: which buy buttons the shop shows, sells out and
/// greys. The kidney device comes with his last visit, each later one once the device before it is owned,
/// even before its quest has found room in the list.
/// </summary>
public class ShopDeviceOfferTests
{
    private static readonly string[] Words = { "zinzou", "shinzou", "stomache", "kanzou", "chou" };
    private static readonly int[] Prices = { 62000, 80000, 115000, 146000, 183000 };

    public static TheoryData<bool, int, bool[]> Stages => new()
    {
        { false, 0, [false, false, false, false, false] }, // before the merchant's last visit
        { true, 0, [true, false, false, false, false] },   // his last visit brings the catalogue
        { true, 1, [true, true, false, false, false] },    // the kidney device bought
        { true, 3, [true, true, true, true, false] },
        { true, 5, [true, true, true, true, true] },
    };

    [Theory]
    [MemberData(nameof(Stages))]
    public void The_shop_offers_each_device_once_the_one_before_it_is_owned(bool lastVisitSeen, int owned, bool[] offered)
    {
        // Money for a frog and, after it, one short of the next device: buying the frog must grey that device.
        int next = owned < 5 && offered[owned] ? owned : -1;
        int money = next >= 0 ? Prices[next] + 400 : 1200;
        var lines = PanelRun.QuietLines(money);
        lines[lines.IndexOf("131") + 1 + (int)convID.CID_TRADER6] = lastVisitSeen ? "True" : "False";
        int quests = lines.IndexOf("507") + 1;
        for (int o = 0; o < 5; o++)
        {
            lines[11 + o] = o < owned ? "True" : "False";
            // the device quests so far; the next one's has not been offered yet (the list had no room)
            var q = (int)questID.QID_LINGUAL1 + 2 * o;
            bool done = o < owned;
            lines[quests + 2 * q] = lines[quests + 2 * q + 1] = done ? "True" : "False";
            lines[quests + 2 * (q + 1)] = lines[quests + 2 * (q + 1) + 1] = done ? "True" : "False";
        }
        using var d = PanelRun.Start(lines);
        var gh = d.Controller();
        Assert.Equal(offered, gh.ShopOffers[6..]);

        d.TapObject(d.Tagged("ShopButton_gh"));
        d.Seconds(1.5f);
        for (int o = 0; o < 5; o++)
        {
            var button = d.Tagged($"ShopButton_{Words[o]}_gh");
            Assert.True(offered[o] == button.GetComponent<QuestListButton>()!.IsEnabled, $"device {o}: shown {!offered[o]}");
            if (offered[o]) Assert.Equal(o < owned, button.GetComponentInChildren<QuestListButtonWire>()!.isSoldOut);
        }
        if (next < 0) return;
        var fill = d.Tagged($"ShopButton_{Words[next]}_gh").GetComponentInChildren<questListButtonInside>()!;
        Assert.Equal(Rgba.White, fill.DestColor);
        d.TapObject(d.Tagged("ShopButton_frog_gh"));
        Assert.Equal(Prices[next] - 100, gh.Money);
        Assert.Equal(Rgba.Black, fill.DestColor);
    }
}
