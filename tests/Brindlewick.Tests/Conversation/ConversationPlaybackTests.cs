/*
 * Checks the conversation controller frame by frame: when events fire, what a tap does in each
 * state, auto mode, text speed and drawing. A test fills its lines through ConversationHarness,
 * ends the fade-in, and usually runs PlayLine until the line is finished. It then compares the
 * frame numbers in the journal with those at which the reveal reached a position. Without
 * EndFadein nothing is revealed and taps are ignored, so a playback test has to call it first.
 */
using Brindlewick.Engine;

namespace Brindlewick.Tests.Conversation;

public class ConversationPlaybackTests
{
    private static readonly Rgba Red = new(1, 0, 0, 1), Green = new(0, 1, 0, 1), Blue = new(0, 0, 1, 1);

    /// <summary>Plays frames until the line ends, noting the revealed count after each frame.</summary>
    private static Dictionary<long, int> PlayLine(ConversationHarness h, int maxFrames = 600)
    {
        var pos = new Dictionary<long, int>();
        // Stops quietly at maxFrames, leaving it to the caller's checks to notice an unfinished
        // line; a line that has already ended gives an empty result.
        for (int i = 0; i < maxFrames && !h.Controller.IsLineEnd; i++)
        {
            h.Frames();
            // The frame number read after the step is the one the probes noted during it, so the
            // two can be compared without an offset.
            pos[h.Frame] = h.Controller.CurrentLinePos;
        }
        return pos;
    }

    /// <summary>
    /// Uses &gt;= because the reveal may pass a position without stopping on it. Min throws if the
    /// position was never reached, which fails the test.
    /// </summary>
    private static long FirstFrameReaching(Dictionary<long, int> pos, int trigger) =>
        pos.Where(p => p.Value >= trigger).Min(p => p.Key);

    [Fact]
    public void Events_fire_when_the_reveal_reaches_them()
    {
        using var h = new ConversationHarness(c =>
        {
            c.figure = [c.MakeFigure("Figure0")];
            c.setList(1);
            c.text[0] = "Rozir: \"Hi.\"";
            // L is 12 here, so the water colour fires with the last character and the sound at 13,
            // one past the end of the text.
            int L = c.text[0].Length;
            c.balloonWireCol[0].Add(Red); c.balloonWireColTime[0].Add(0);
            c.figureIndex[0].Add(0); c.figureAction[0].Add("fadein"); c.figureActionTime[0].Add(1);
            c.glassWaterCol[0].Add(Green); c.glassWaterColTime[0].Add(L);
            c.SEIndex[0].Add(1); c.SETime[0].Add(L + 1);
        });
        h.EndFadein();
        var pos = PlayLine(h);

        Assert.Equal(FirstFrameReaching(pos, 0), h.Got("SetColor", "Balloon1").Single().Frame);
        Assert.Equal(FirstFrameReaching(pos, 1), h.Got("SetColor", "Figure0").Single().Frame);
        // A fadein reaches the figure as a plain SetColor with opaque white.
        Assert.Equal(new Rgba(1, 1, 1, 1), h.Got("SetColor", "Figure0").Single().Arg);
        Assert.Equal(FirstFrameReaching(pos, 12), h.Got("SetColor", "GlassWater").Single().Frame);
        Assert.Equal(["se1"], h.Sounds);
        // the line ends one frame after its last event, and the cursor is asked to appear once
        Assert.Equal(FirstFrameReaching(pos, 13) + 1, h.Got("Appear").Single().Frame);
    }

    [Fact]
    public void One_event_per_kind_per_frame_and_kinds_in_their_order()
    {
        using var h = new ConversationHarness(c =>
        {
            c.figure = [c.MakeFigure("Figure0")];
            c.setList(1);
            c.text[0] = "zava「はい」";
            // Both colours are due at position 1, yet the second has to wait for the next frame.
            c.balloonWireCol[0].AddRange([Red, Blue]); c.balloonWireColTime[0].AddRange([1, 1]);
            c.glassWireCol[0].Add(Green); c.glassWireColTime[0].Add(1);
            c.glassWaterCol[0].Add(Green); c.glassWaterColTime[0].Add(1);
            c.figureIndex[0].Add(0); c.figureAction[0].Add("fadeout"); c.figureActionTime[0].Add(1);
        });
        h.EndFadein();
        PlayLine(h);

        var balloon = h.Got("SetColor", "Balloon1");
        Assert.Equal([Red, Blue], balloon.Select(b => b.Arg));
        Assert.Equal(balloon[0].Frame + 1, balloon[1].Frame);
        // The journal keeps the order of arrival, so the targets of this one frame show the order
        // in which the kinds are handled.
        var firstFrame = h.Journal.Where(j => j.Frame == balloon[0].Frame && j.Message == "SetColor").Select(j => j.Target);
        Assert.Equal(["GlassWire", "GlassWater", "Balloon1", "Balloon2", "Figure0"], firstFrame);
    }

    [Fact]
    public void A_line_without_events_ends_as_its_text_completes()
    {
        using var h = new ConversationHarness(c => { c.setList(2); c.text[0] = "「あ」"; c.text[1] = "「い」"; });
        h.EndFadein();
        var pos = PlayLine(h);
        // The text has 3 units, so 4 is the position past its end. With no event to send, the
        // cursor appears in that same frame, not one later as after an event.
        Assert.Equal(FirstFrameReaching(pos, 4), h.Got("Appear").Single().Frame);
        Assert.Equal(0, h.Controller.CurrentLine);
    }

    [Fact]
    public void A_tap_before_the_fade_in_ends_does_nothing()
    {
        using var h = new ConversationHarness(c => { c.setList(1); c.text[0] = "Rozir: \"Wait.\""; });
        h.Tap();
        h.Frames(3);
        Assert.Equal(0, h.Controller.CurrentLinePos);
        // SetColor is the one message allowed here; a ChangeSpeed, Appear or Disappear would show
        // that playback had begun.
        Assert.DoesNotContain(h.Journal, j => j.Message != "SetColor");
    }

    [Fact]
    public void A_tap_completes_the_line_sending_only_the_last_colour_but_every_figure()
    {
        using var h = new ConversationHarness(c =>
        {
            c.figure = [c.MakeFigure("Figure0"), c.MakeFigure("Figure1"), c.MakeFigure("Figure2")];
            c.setList(1);
            c.text[0] = "Rozir: \"A rather long line, so that the tap comes early.\"";
            c.balloonWireCol[0].AddRange([Red, Green, Blue]); c.balloonWireColTime[0].AddRange([20, 21, 22]);
            for (int k = 0; k < 3; k++) { c.figureIndex[0].Add(k); c.figureAction[0].Add("fadein"); c.figureActionTime[0].Add(30 + k); }
        });
        // Ten frames leave the reveal short of 20, so no event has fired when the tap comes.
        h.EndFadein().Frames(10);
        h.Tap();
        // The tap moves the position past the end at once, before another frame runs; the events
        // follow in the frames after it.
        Assert.Equal(h.Controller.text[0].Length + 1, h.Controller.CurrentLinePos);
        long tapFrame = h.Frame;
        PlayLine(h);

        // A later colour replaces an earlier one on the same object, so Red and Green are skipped.
        // The three figures are separate objects and are sent one a frame, which puts the cursor
        // at the fourth frame after the tap.
        Assert.Equal([(tapFrame + 1, "Balloon1", (object?)Blue)], h.Got("SetColor", "Balloon1"));
        Assert.Equal([tapFrame + 1, tapFrame + 2, tapFrame + 3],
            new[] { "Figure0", "Figure1", "Figure2" }.Select(f => h.Got("SetColor", f).Single().Frame));
        Assert.Equal(tapFrame + 4, h.Got("Appear").Single().Frame);
    }

    [Fact]
    public void A_tap_after_the_colours_have_fired_sends_none_again()
    {
        using var h = new ConversationHarness(c =>
        {
            c.setList(2);
            c.text[0] = "Rozir: \"Colours first, then a longer stretch of words.\"";
            c.text[1] = "Rozir: \"And a line with no colours at all.\"";
            c.balloonWireCol[0].Add(Red); c.balloonWireColTime[0].Add(0);
            c.glassWaterCol[0].AddRange([Green, Blue]); c.glassWaterColTime[0].AddRange([0, 1]);
        });
        // Twenty frames are enough for the colours at 0 and 1 to fire but not for the text to
        // finish, so the next tap completes a line whose colours are spent.
        h.EndFadein().Frames(20);
        h.Tap();
        PlayLine(h);
        Assert.Single(h.Got("SetColor", "Balloon1"));
        Assert.Equal([Green, Blue], h.Got("SetColor", "GlassWater").Select(g => g.Arg));

        // This tap leaves the finished line, and the one after the two frames completes the second
        // line. That line has no colours, so a second message to Balloon1 would be a leftover of
        // the first line.
        h.Tap();
        h.Frames(2);
        h.Tap();
        PlayLine(h);
        Assert.True(h.Controller.IsLineEnd);
        Assert.Equal(1, h.Controller.CurrentLine);
        Assert.Single(h.Got("SetColor", "Balloon1"));
    }

    [Fact]
    public void Taps_go_to_a_hovered_button_then_turn_auto_off_then_leave_the_line()
    {
        using var h = new ConversationHarness(c => { c.setList(2); c.text[0] = "「一」"; c.text[1] = "「二」"; },
            settings: ["10", "10", "1", "True"]);
        h.EndFadein();
        PlayLine(h);

        // No frame runs between these taps, so auto mode's wait cannot move the line on and any
        // change of line is the tap's doing.
        h.Controller.Hover(1);
        h.Tap();
        Assert.Single(h.Got("Selected", "Button1"));
        Assert.Single(h.Got("MouseOn", "Button1"));
        Assert.True(h.Controller.Settings.IsAuto);

        h.Controller.Hover(-1);
        Assert.Single(h.Got("MouseOff", "Button1"));
        // With auto mode on, a tap outside the buttons is used up by turning it off, so the line
        // stays at 0 until the next tap.
        h.Tap();
        Assert.False(h.Controller.Settings.IsAuto);
        Assert.Equal("AutoOff", h.Journal.Last(j => j.Target == "Auto").Message);
        Assert.Equal(0, h.Controller.CurrentLine);

        h.Tap();
        Assert.Equal(1, h.Controller.CurrentLine);
        Assert.Single(h.Got("Disappear"));
    }

    [Fact]
    public void The_last_line_ends_the_scene_once()
    {
        using var h = new ConversationHarness(c => { c.setList(1); c.text[0] = "「終」"; });
        h.EndFadein();
        PlayLine(h);
        h.Tap();
        // The second tap finds the conversation already ending and must do nothing, or the cursor
        // would get a second Disappear.
        h.Tap();
        Assert.True(h.Controller.IsEnding);
        // The fill names no next scene, so this is the controller's default.
        Assert.Equal("Greenhouse", h.Controller.NextScene);
        Assert.Single(h.Got("Disappear"));
        h.Frames(2);
        Assert.DoesNotContain(h.Driver.Texts, t => t.Contains('終'));
    }

    [Fact]
    public void Auto_mode_moves_on_after_seven_tenths_of_a_second()
    {
        using var h = new ConversationHarness(c => { c.setList(2); c.text[0] = "「一」"; c.text[1] = "「二」"; },
            settings: ["10", "10", "1", "True"]);
        h.EndFadein();
        PlayLine(h);
        long ended = h.Frame;
        // Single fails unless exactly one AutoOn arrived, and a wrong target turns the value into
        // an empty string, which fails the comparison.
        Assert.Equal("AutoOn", h.Got("AutoOn").Single().Target == "Auto" ? "AutoOn" : "");
        h.Driver.RunUntil(() => h.Controller.CurrentLine == 1);
        // At 60 frames a second this allows 42 to 45 frames between the end of the line and the
        // move.
        Assert.InRange((h.Frame - ended) / 60f, 0.7f, 0.75f);
    }

    /// <summary>
    /// The steps 0, 1 and 2 stand for speeds 5, 10 and 30. A stored 7 is brought down to 2 and a
    /// stored -3 up to 0.
    /// </summary>
    [Theory]
    [InlineData("1", 1, 10f)]
    [InlineData("2", 2, 30f)]
    [InlineData("7", 2, 30f)]
    [InlineData("-3", 0, 5f)]
    public void The_speed_step_from_the_settings_stays_inside_the_table(string stored, int step, float speed)
    {
        using var h = new ConversationHarness(c => { c.setList(1); c.text[0] = "「速」"; }, settings: ["10", "10", stored, "False"]);
        h.EndFadein().Frames(1);
        Assert.Equal(speed, h.Controller.LineSpeed);
        // The needle is told the corrected step, not the stored one.
        Assert.Equal(step, h.Got("ChangeSpeed").Single().Arg);
    }

    [Fact]
    public void Speed_buttons_wrap_and_tell_the_needle()
    {
        using var h = new ConversationHarness(c => { c.setList(1); c.text[0] = "「速」"; }, settings: ["10", "10", "2", "False"]);
        h.EndFadein().Frames(1);
        h.Controller.GameObject.SendMessage("TextSpeedUp");
        // Up from the last step, 2, wraps to step 0 with speed 5; down from there wraps back to 2
        // with speed 30.
        Assert.Equal(5f, h.Controller.LineSpeed);
        h.Controller.GameObject.SendMessage("TextSpeedDown");
        Assert.Equal(30f, h.Controller.LineSpeed);
        // The leading 2 is the message sent when playback starts; the other two come from the
        // buttons.
        Assert.Equal([2, 0, 2], h.Got("ChangeSpeed").Select(g => g.Arg));
    }

    [Fact]
    public void The_two_newest_characters_are_drawn_apart_from_the_settled_text()
    {
        using var h = new ConversationHarness(c => { c.setList(1); c.text[0] = "Rozir: \"Look here.\""; });
        h.EndFadein();
        h.Driver.RunUntil(() => h.Controller.CurrentLinePos == 5, 200);
        // Two more frames are drawn while the reveal stays at 5, as the next check confirms, so
        // the picture read below belongs to that position.
        h.Frames(2);
        Assert.Equal(5, h.Controller.CurrentLinePos);
        var texts = h.Driver.Platform.LastFrame.Where(d => d.Kind == DrawKind.GuiText).Select(d => d.Text).ToList();
        // Of the five characters shown, the first three are drawn as one text and the newest two
        // singly, the older of them first.
        Assert.Equal(["Roz", "i", "r"], texts);
    }

    [Fact]
    public void A_conversation_without_lines_goes_straight_on()
    {
        // The fill does nothing, so there is no line to wait on and the ending begins without a
        // tap.
        using var h = new ConversationHarness(_ => { });
        h.EndFadein().Frames(2);
        Assert.True(h.Controller.IsEnding);
    }

    /// <summary>
    /// The values are fractions of the centred 16:9 area: left edge at 0.01 of its width, top at
    /// 0.908 and height 0.028 of its height. For 1024 by 768 the area is 1024 by 576 with its top
    /// at 96, so y is 96 + 0.908 * 576 = 619.008. For 2560 by 1080 it begins at x = 320, which
    /// gives 339.2.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 19.2f, 980.64f, 1920f, 30.24f)]
    [InlineData(1024, 768, 10.24f, 619.008f, 1024f, 16.128f)]
    [InlineData(2560, 1080, 339.2f, 980.64f, 1920f, 30.24f)]
    public void The_text_band_sits_in_the_sixteen_by_nine_area(int w, int h, float x, float y, float width, float height)
    {
        var r = GameController_conversation.TextRectFor(w, h);
        Assert.Equal(x, r.X, 3);
        Assert.Equal(y, r.Y, 3);
        Assert.Equal(width, r.W, 3);
        Assert.Equal(height, r.H, 3);
    }
}
