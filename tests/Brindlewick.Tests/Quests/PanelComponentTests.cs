/*
 * Drives the visual parts of the quest panel in a headless scene by sending them the messages
 * Appear, Disappear, MouseOn and the like. Each test builds its object, runs a frame, sends
 * messages and then checks position, target colour, sounds or the enabled flags. Time passes only
 * through the driver's Frames and Seconds, so whatever is checked straight after a message is that
 * message's immediate effect. DestColor is the colour a part is heading for, which can be checked
 * before the fade has run.
 */
using System.Numerics;
using Brindlewick.Engine;

namespace Brindlewick.Tests.Quests;

/// <summary>The quest list's and the quest boxes' visual components, answering the greenhouse's messages.</summary>
public sealed class PanelComponentTests : IDisposable
{
    private readonly HeadlessDriver _d = new(_ => { });

    public void Dispose() => _d.Dispose();

    /// <summary>
    /// The colour the button's frame falls back to once it is sold out.
    /// </summary>
    private static readonly Rgba Grey = new(0.3f, 0.3f, 0.3f, 1f);

    /// <summary>
    /// Builds the deliver button with its frame on the same object and its fill on a child. The
    /// tests broadcast to the button so that the child hears the messages too.
    /// </summary>
    private (GameObject Button, QuestListButtonWire Wire, questListButtonInside Fill) Button()
    {
        var go = _d.Scene.CreateObject("Button", "QuestListButton_gh");
        go.AddComponent<AudioSource>();
        go.AddComponent<BoxCollider>();
        go.AddComponent<QuestListButton>(b => { b.appX = 100; b.disappX = 5000; b.deli_SE = QuestSounds.Deliver; });
        go.AddComponent<SpriteRenderer>();
        var wire = go.AddComponent<QuestListButtonWire>(w => { w.isUseSprite = true; w.offCol = Rgba.White; w.onCol = Palette.Gold; });
        var fillObject = _d.Scene.CreateObject("Fill", "Untagged", go);
        fillObject.AddComponent<SpriteRenderer>();
        var fill = fillObject.AddComponent<questListButtonInside>(f => f.isUseSprite = true);
        _d.Frames(1);
        return (go, wire, fill);
    }

    [Fact]
    public void The_deliver_button_slides_in_snaps_to_its_place_and_rests()
    {
        var (go, _, _) = Button();
        var button = go.GetComponent<QuestListButton>()!;
        Assert.Equal(5000, go.Transform.LocalPosition.X);
        // IsEnabled follows Appear and Disappear, while Enabled tells whether the component is
        // still running. The button can thus be up and at rest at once.
        Assert.False(button.IsEnabled);

        go.BroadcastMessage("Appear", true);
        Assert.True(button.IsEnabled);
        _d.Seconds(6);
        // Compared without a tolerance, so the slide must end exactly on appX and not merely close
        // to it.
        Assert.Equal(100, go.Transform.LocalPosition.X);
        Assert.False(button.Enabled);

        go.BroadcastMessage("Disappear");
        // Leaving wakes the resting component again.
        Assert.True(button.Enabled);
        Assert.False(button.IsEnabled);
    }

    [Fact]
    public void The_fill_shows_whether_the_pointed_quest_can_be_delivered()
    {
        var (go, wire, fill) = Button();
        go.BroadcastMessage("Appear", true);
        Assert.Equal(Rgba.White, fill.DestColor);
        go.BroadcastMessage("Appear", false);
        Assert.Equal(Rgba.Black, fill.DestColor);
        // The frame ignores the flag sent with Appear. Only the fill turns from white to black.
        Assert.Equal(Rgba.White, wire.DestColor);
        go.BroadcastMessage("Disappear");
        Assert.Equal(Rgba.Clear, fill.DestColor);
    }

    [Fact]
    public void A_sold_out_button_stays_grey_until_it_leaves()
    {
        var (go, wire, fill) = Button();
        go.BroadcastMessage("Appear", true);
        go.BroadcastMessage("SoldOut");
        go.BroadcastMessage("MouseOn");
        // The pointer still lights up a sold-out button. What changes is the colour it returns to,
        // grey instead of white.
        Assert.Equal(Palette.Gold, wire.DestColor);
        go.BroadcastMessage("MouseOff");
        Assert.Equal(Grey, wire.DestColor);
        // A second Appear without a Disappear between them must not wipe out the sold-out state.
        go.BroadcastMessage("Appear", true);
        Assert.Equal(Grey, wire.DestColor);
        go.BroadcastMessage("Disappear");
        go.BroadcastMessage("Appear", true);
        Assert.Equal(Rgba.White, wire.DestColor);

        go.BroadcastMessage("Disabled");
        Assert.Equal(Rgba.Black, fill.DestColor);
        Assert.Equal(Rgba.White, wire.DestColor);
    }

    [Fact]
    public void A_settled_colour_rests_until_a_new_target_wakes_it()
    {
        var (go, _, fill) = Button();
        go.BroadcastMessage("Appear", true);
        _d.Seconds(5);
        Assert.False(fill.Enabled);
        // Only a changed target is sent here, and that alone must set the resting fill running
        // again.
        go.BroadcastMessage("Appear", false);
        Assert.True(fill.Enabled);
    }

    [Fact]
    public void The_quest_box_background_plays_only_when_it_comes_up()
    {
        var go = _d.Scene.CreateObject("Quest BG", "QuestBG_gh");
        go.AddComponent<SpriteRenderer>();
        var audio = go.AddComponent<AudioSource>(a => a.Volume = 0.8f);
        var bg = go.AddComponent<QuestBg>(b => { b.isUseSprite = true; b.appSE = QuestSounds.Offer; b.appClearSE = QuestSounds.Clear; });
        _d.Frames(1);
        go.SendMessage("SetSEVolume", 0.5f);
        // Sent twice on purpose: the volume is scaled from the starting 0.8, giving 0.4 both
        // times, where scaling the current value would give 0.2.
        go.SendMessage("SetSEVolume", 0.5f);
        Assert.Equal(0.4f, audio.Volume, 3);

        go.SendMessage("AppearClear");
        Assert.Equal(new[] { "quest-clear" }, _d.Platform.Sounds.Played.Select(p => p.Clip));
        // The box is already up from AppearClear, so this changes its colour without a sound. The
        // offer rings only after the Disappear and the new Appear.
        go.SendMessage("Appear");
        Assert.Equal(new Rgba(0, 0, 0, 0.9f), bg.DestColor);
        go.SendMessage("Disappear");
        go.SendMessage("Appear");
        _d.Frames(1);
        Assert.Equal(new[] { "quest-clear", "quest-offer" }, _d.Platform.Sounds.Played.Select(p => p.Clip));
        // The clear notice that has gone rings nothing later.
        _d.Seconds(1);
        Assert.Equal(new[] { "quest-clear", "quest-offer" }, _d.Platform.Sounds.Played.Select(p => p.Clip));
    }

    [Fact]
    public void A_quest_bar_slides_in_from_off_screen_every_time_and_fades_where_it_stands()
    {
        var go = _d.Scene.CreateObject("Bar", "QuestBar_gh");
        go.AddComponent<SpriteRenderer>();
        var bar = go.AddComponent<QuestRect>(r => { r.isUseSprite = true; r.appPos = new Vector2(0, 100); r.disappPos = new Vector2(-9000, 100); r.initColor = Rgba.Clear; });
        _d.Frames(1);
        go.SendMessage("Appear");
        Assert.Equal(-9000, go.Transform.LocalPosition.X);
        _d.Seconds(5);
        Assert.Equal(0, go.Transform.LocalPosition.X, 1);
        go.SendMessage("Disappear");
        _d.Seconds(1);
        // Disappear leaves the bar in place and only sends its alpha to 0.
        Assert.Equal(0, go.Transform.LocalPosition.X, 1);
        Assert.Equal(0f, bar.DestColor.A);
        go.SendMessage("Appear");
        // Each Appear starts again from disappPos, even though the bar had faded at its resting
        // place, and shows it in full white at once.
        Assert.Equal(-9000, go.Transform.LocalPosition.X);
        Assert.Equal(Rgba.White, bar.currentColor);
    }

    [Fact]
    public void A_locked_icon_keeps_its_look_and_stays_quiet()
    {
        var icon = _d.Scene.Instantiate(QuestSceneData.IconTemplate(QuestIconKind.cat));
        _d.Frames(1);
        var wire = icon.GetComponentInChildren<QuestIconWire>()!;
        icon.BroadcastMessage("MouseOn");
        Assert.Equal(wire.onCol, wire.DestColor);
        icon.BroadcastMessage("Locked", true);
        // While locked, the icon ignores the pointer leaving and keeps its lit colour.
        icon.BroadcastMessage("MouseOff");
        Assert.Equal(wire.onCol, wire.DestColor);
        // The earlier MouseOn may already have played a sound, so the count is compared with this
        // one and not with zero.
        var played = _d.Platform.Sounds.Played.Count;
        icon.BroadcastMessage("MouseOn");
        _d.Frames(1);
        Assert.Equal(played, _d.Platform.Sounds.Played.Count);
        icon.BroadcastMessage("Locked", false);
        // Unlocking makes the icon react again, so the same message now brings back offCol.
        icon.BroadcastMessage("MouseOff");
        Assert.Equal(wire.offCol, wire.DestColor);

        icon.BroadcastMessage("Disappear");
        // With its collider off, an icon that has left can no longer be hit by the pointer.
        Assert.False(icon.GetComponent<Collider>()!.Enabled);
    }
}
