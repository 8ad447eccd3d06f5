/*
 * Plays the quest list through taps, pointing and passing frames, then reads the outcome from
 * controller flags, tree inventories, object positions and played sounds. Happened flags are set
 * before the list is tapped open, so the icons are there to be found; a test then points at or
 * taps an icon and presses the list's button to deliver. Three tests use the driver held in the
 * field, which xUnit makes anew for each test, while the chime test starts another from prepared
 * lines.
 */
using Brindlewick.Engine;
using Brindlewick.Tests.Greenhouse;
using static Brindlewick.GameController_greenhouse;

namespace Brindlewick.Tests.Quests;

/// <summary>The quest list in the running greenhouse: opened from its tab, pointed at, delivered from.</summary>
public sealed class QuestListInGreenhouseTests : IDisposable
{
    private readonly HeadlessDriver _d = GreenhouseRun.Start(GreenhouseRun.Driver());

    public void Dispose() => _d.Dispose();

    /// <summary>
    /// Single makes the lookup fail if the quest has no live icon or more than one, so a duplicate
    /// can't be picked unnoticed. Inactive objects and disabled icons don't count.
    /// </summary>
    private GameObject IconOf(questID id) =>
        _d.Scene.AllObjects().Single(o => o.GetComponent<QuestIcon>() is { } q && q.questID == id && o.ActiveInHierarchy && q.Enabled);

    private void OpenList()
    {
        _d.TapObject(_d.Tagged("QuestListBar_gh"));
        // The slide has to end before callers turn icon positions into screen points, as a point
        // taken midway would go stale.
        _d.Seconds(1);
    }

    [Fact]
    public void The_icons_ride_on_the_list_while_it_slides_in()
    {
        var gh = _d.Controller();
        gh.QuestHappenedFlags[(int)questID.QID_CAT1] = true;
        gh.QuestHappenedFlags[(int)questID.QID_DOLL1] = true;
        _d.TapObject(_d.Tagged("QuestListBar_gh"));
        var list = _d.Tagged("QuestListBG_gh");
        // Kept for the last assertion: without it, a panel that never moved would pass all sixty
        // frames.
        var panelStart = list.Transform.Position;
        for (var f = 0; f < 60; f++)
        {
            _d.Frames(1);
            var icons = _d.Scene.AllObjects().Where(o => o.GetComponent<QuestIcon>() is { Enabled: true } && o.ActiveInHierarchy).ToList();
            Assert.Equal(2, icons.Count);
            var size = list.GetComponent<SpriteRenderer>()!.WorldSize;
            foreach (var icon in icons)
            {
                // The offset is taken from the list's position in the same frame, so an icon that
                // lags behind or arrives early fails. Only the icon's centre is tested, against
                // half the panel's size on each axis.
                var d = icon.Transform.Position - list.Transform.Position;
                Assert.True(MathF.Abs(d.X) < size.X / 2 && MathF.Abs(d.Y) < size.Y / 2, $"frame {f}: an icon at {icon.Transform.Position} lies outside the list at {list.Transform.Position}");
            }
        }
        Assert.NotEqual(panelStart, list.Transform.Position);
    }

    [Fact]
    public void A_deliverable_quest_is_handed_in_from_the_list_and_cleared()
    {
        var gh = _d.Controller();
        gh.QuestHappenedFlags[(int)questID.QID_DOLL1] = true;
        gh.QuestHappenedFlags[(int)questID.QID_CAT1] = true;
        var kidney = gh.TreeObjects[0]!.GetComponent<OrganTree>()!;
        // Two fruits make the cost visible: one delivery takes the slot from 2 to 1.
        kidney.fruitInventory[1] = 2;

        OpenList();
        var button = _d.Tagged("QuestListButton_gh");
        var fill = button.GetComponentInChildren<questListButtonInside>()!;
        var cat = IconOf(questID.QID_CAT1);
        _d.PointAt(_d.MenuCamera().WorldToScreen(cat.Transform.Position)).Seconds(1);
        // The fill colour shows whether the pointed quest can be delivered: black for the cat,
        // white for the doll whose fruit is in stock.
        Assert.Equal(Rgba.Black, fill.DestColor);

        var doll = IconOf(questID.QID_DOLL1);
        _d.PointAt(_d.MenuCamera().WorldToScreen(doll.Transform.Position)).Seconds(1);
        Assert.Equal(Rgba.White, fill.DestColor);

        _d.TapObject(button).Seconds(1);
        Assert.Equal(1, kidney.FruitInventory[1]);
        Assert.True(gh.IsQuestCleared[(int)questID.QID_DOLL1]);
        Assert.False(gh.IsQuestCleared[(int)questID.QID_CAT1]);
        Assert.Contains(_d.Platform.Sounds.Played, p => p.Clip == "quest-deliver");
    }

    [Fact]
    public void The_clear_chime_rings_in_the_frame_its_notice_comes_up_with_the_delivery_coins_still_heard()
    {
        // A story caught up but for one order, whose goods are at hand: delivering it clears it.
        var lines = Brindlewick.Tests.Panels.PanelRun.QuietLines(open: questID.QID_DOLL1);
        // The event flags follow the "605" line, one to a line in enum order, so the flag for an
        // id sits at the index of "605" plus 1 plus the id.
        lines[lines.IndexOf("605") + 1 + (int)eventID.EID_DOLL1_C] = "False";
        using var d = Brindlewick.Tests.Panels.PanelRun.Start(lines);
        var gh = d.Controller();
        gh.storyQuiet = false;
        gh.TreeObjects[0]!.GetComponent<OrganTree>()!.fruitInventory[1] = 1;
        d.TapObject(d.Tagged("QuestListBar_gh"));
        d.Seconds(1);
        var doll = d.Scene.AllObjects().Single(o => o.GetComponent<QuestIcon>() is { questID: questID.QID_DOLL1, Enabled: true } && o.ActiveInHierarchy);
        d.PointAt(d.MenuCamera().WorldToScreen(doll.Transform.Position)).Seconds(1);

        var clearBar = d.Tagged("QuestClearBar_gh").GetComponent<QuestRect>()!;
        var background = d.Tagged("QuestBG_gh").GetComponent<QuestBg>()!;
        var started = new Dictionary<string, int>();
        int? noticeUp = null;
        // Skips whatever has played so far. Sounds from the two pointing frames below are not
        // skipped and would be booked under frame 0.
        var seen = d.Platform.Sounds.Played.Count;
        var button = d.Tagged("QuestListButton_gh");
        var at = Brindlewick.Tests.Frontend.FrontendHarness.OnScreen(d.MenuCamera().WorldToScreen(button.Transform.Position));
        d.PointAt(at).Frames(2);
        d.Press(at);
        for (var f = 0; f < 120; f++)
        {
            // The press is held through frames 0 and 1 and let go before frame 2 runs.
            if (f == 2) d.Release();
            d.Frames(1);
            // TryAdd keeps the first frame of each clip, so a later repeat can't shift the
            // recorded start.
            foreach (var (clip, _) in d.Platform.Sounds.Played.Skip(seen)) started.TryAdd(clip, f);
            seen = d.Platform.Sounds.Played.Count;
            // The notice counts as up once both the bar and its background appear. It is read
            // after the same frame step as the sounds, which lets the two frame numbers be
            // compared for equality.
            if (noticeUp == null && clearBar.isAppear && background.isAppear) noticeUp = f;
        }
        Assert.True(gh.IsQuestCleared[(int)questID.QID_DOLL1]);
        Assert.NotNull(noticeUp);
        Assert.True(started.ContainsKey("quest-deliver"), string.Join(", ", started.Keys));
        Assert.True(started.TryGetValue("quest-clear", out var chime), $"no chime in the two seconds after the notice came up at frame {noticeUp}");
        Assert.Equal(noticeUp, chime);
        // Counts over the driver's whole sound history, so a second chime at any point fails.
        Assert.Single(d.Platform.Sounds.Played, p => p.Clip == "quest-clear");
    }

    [Fact]
    public void A_quest_without_its_goods_is_refused()
    {
        var gh = _d.Controller();
        gh.QuestHappenedFlags[(int)questID.QID_CAT1] = true;
        OpenList();
        var cat = IconOf(questID.QID_CAT1);
        _d.TapObject(cat).Seconds(3);
        _d.TapObject(_d.Tagged("QuestListButton_gh")).Seconds(1);
        Assert.False(gh.IsQuestCleared[(int)questID.QID_CAT1]);
        Assert.DoesNotContain(_d.Platform.Sounds.Played, p => p.Clip == "quest-deliver");
        Assert.Contains(_d.Platform.Sounds.Played, p => p.Clip == "ui/refuse");
    }
}
