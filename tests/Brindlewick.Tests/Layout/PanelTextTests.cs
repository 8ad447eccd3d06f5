/*
 * Brings up the panels of the greenhouse, the message preview, the load and save screens and the
 * staff roll, by pointing, tapping or waiting, and compares the rectangles of the drawn texts with
 * those of the sprites around them. A sprite has to be measured through the camera that draws it:
 * the menu camera for the quest list, the quest boxes and the coin, the main camera for the
 * pop-ups, rows and slots. Both give base pixels, so the results can be compared with each other.
 * Minimum counts and Single lookups keep a test from passing on a frame where nothing is drawn.
 * Where no font is found the tests are skipped.
 */
using Brindlewick.Engine;
using Brindlewick.Tests.Greenhouse;
using static Brindlewick.GameController_greenhouse;

namespace Brindlewick.Tests.Layout;

/// <summary>
/// Measured with the real fonts: the texts of the greenhouse's panels lie inside their panels (the
/// fixed-advance test metrics are narrower than the Latin face, which is how text used to run out).
/// </summary>
public class PanelTextTests
{
    /// <summary>
    /// Puts the files in place before the test loads its scene; the caller disposes the driver.
    /// </summary>
    private static HeadlessDriver WithFiles(params (string Name, string Text)[] files)
    {
        var d = RealFonts.Driver();
        foreach (var (name, text) in files) d.Write(name, text);
        return d;
    }

    /// <summary>
    /// Takes the texts the object draws itself, not those of its children. The query is lazy, so
    /// callers turn it into a list before the driver runs on.
    /// </summary>
    private static IEnumerable<DrawCommand> TextsOf(HeadlessDriver d, GameObject source) =>
        d.Platform.LastFrame.Where(c => c.Kind == DrawKind.GuiText && c.Source == source && c.Colour.A > 0.05f);

    [RealFontTheory]
    [InlineData(questID.QID_TUTORIAL1_1)]       // a long body
    [InlineData(questID.QID_WATER_LEVEL1)]      // a long title
    [InlineData(questID.QID_TUTORIAL_ANIMAL_2)]
    [InlineData(questID.QID_TUTORIAL1_2_1)]
    public void The_quest_details_stay_inside_their_column_of_the_list(questID quest)
    {
        using var d = GreenhouseRun.Start(RealFonts.Driver());
        var gh = d.Controller();
        // Marks the quest as happened by hand, before the list is opened, so that its icon is
        // there without playing up to it.
        gh.QuestHappenedFlags[(int)quest] = true;
        d.TapObject(d.Tagged("QuestListBar_gh"));
        d.Seconds(1.5f);
        // The icon must be active and enabled, and the only one for this quest; otherwise Single
        // throws.
        var icon = d.Scene.AllObjects().Single(o => o.GetComponent<QuestIcon>() is { } q && q.questID == quest && o.ActiveInHierarchy && q.Enabled);
        // The details show while the pointer rests on the icon, which is placed by the menu
        // camera; the wait lets them appear.
        d.PointAt(d.MenuCamera().WorldToScreen(icon.Transform.Position)).Seconds(1.5f);

        // The greenhouse also draws the help line at the top; the details start below a fifth of the screen.
        var texts = TextsOf(d, gh.GameObject).Where(t => t.Position.Y > 0.15f * 720).ToList();
        // The filter above cuts at 0.15 × 720 = 108 pixels from the top, so the help line cannot
        // make up this count.
        Assert.True(texts.Count >= 3, "the details are not drawn");
        var panel = RealFonts.Bounds(d.Tagged("QuestListBG_gh").GetComponent<SpriteRenderer>()!, d.MenuCamera());
        // The details' column: between the icons on the left and the button on the right.
        var column = new RectF(0.296f * 1280, panel.Y, 0.31f * 1280, panel.H);
        foreach (var t in texts)
        {
            var b = RealFonts.Bounds(t);
            Assert.True(RealFonts.Inside(b, panel), $"'{t.Text}' at {b} leaves the panel {panel}");
            // The column runs from x 378.9 (0.296 × 1280) to 775.7, and the slack of 2 lets a text
            // end at 777.7 at the latest.
            Assert.True(RealFonts.Inside(b, column, 2), $"'{t.Text}' at {b} leaves its column {column}");
        }
    }

    /// <summary>
    /// The preview scene plays by itself, and the frame number picks the moment at which each box
    /// stands open. If the preview's timing changes, these frames must change with it. The last two
    /// values are the text column's left edge and width as fractions of the screen's width.
    /// </summary>
    [RealFontTheory]
    [InlineData(420, "QuestBar_gh", "QuestExp_gh", 0.492f, 0.31f)]       // a new quest with a long title
    [InlineData(620, "QuestClearBar_gh", "QuestClearExp_gh", 0.5f, 0.4f)] // its clear notice, the reward in the lower panel
    public void The_texts_of_a_quest_box_lie_inside_its_two_panels(int frame, string barTag, string panelTag, float left, float width)
    {
        using var d = RealFonts.Driver();
        d.Load("MessagePreview").Frames(frame);
        var preview = d.Scene.FindWithTag("GameController")!;
        var menu = d.Scene.FindWithTag("MenuCamra_gh")!.GetComponent<Camera>()!;
        var bar = RealFonts.Bounds(d.Scene.FindWithTag(barTag)!.GetComponent<SpriteRenderer>()!, menu);
        var panel = RealFonts.Bounds(d.Scene.FindWithTag(panelTag)!.GetComponent<SpriteRenderer>()!, menu);
        var texts = TextsOf(d, preview).ToList();
        Assert.True(texts.Count >= 2, "the box is not shown");
        // The reward must lie in the lower panel; for the other texts below either panel will do.
        Assert.Contains(texts, t => t.Text!.StartsWith("Reward", StringComparison.Ordinal) && RealFonts.Inside(RealFonts.Bounds(t), panel));
        // The column check looks at right edges: between 629.8 and 1027.6 for the new quest,
        // between 640 and 1153 for the clear notice, the last pixel being slack.
        foreach (var t in texts)
        {
            var b = RealFonts.Bounds(t);
            // Each panel is tried alone, so a text that runs from one into the other fails even
            // where the two meet.
            Assert.True(RealFonts.Inside(b, bar) || RealFonts.Inside(b, panel), $"'{t.Text}' at {b} lies in neither {bar} nor {panel}");
            // and in the box's text column, clear of the panels' rounded edges
            Assert.InRange(b.Right, left * 1280, (left + width) * 1280 + 1);
        }
    }

    [RealFontTheory]
    [InlineData("tree")]
    [InlineData("can")]
    [InlineData("grinder")]
    public void A_parameter_pop_up_reads_its_labelled_values_inside_its_panel(string owner)
    {
        using var d = RealFonts.Driver();
        d.Write(tempFileName, SaveFiles.Text(SaveFiles.ValidLines(nextConv: "CID_NOCONV")));
        GreenhouseRun.Start(d);
        var gh = d.Controller();
        // Each owner holds its own pop-up in its parameter field. The last arm takes any other
        // name, so a new owner needs an arm before it, or the grinder would be measured in its
        // place.
        var (target, popup) = owner switch
        {
            "tree" => (gh.TreeObjects[0]!, gh.TreeObjects[0]!.GetComponent<OrganTree>()!.parameter!),
            "can" => (d.Tagged("Zyouro_gh"), d.Tagged("Zyouro_gh").GetComponent<Zyouro>()!.parameter!),
            _ => (d.Scene.FindComponent<Mince>()!.GameObject, d.Scene.FindComponent<Mince>()!.parameter!),
        };
        d.PointAtWorld(target.Transform.Position).Seconds(1.5f);
        // Makes sure the pop-up has come out before its rectangle is read.
        Assert.True(popup.GetComponent<parameter>()!.IsApp);
        var panel = RealFonts.Bounds(popup.GetComponent<SpriteRenderer>()!, d.MainCamera);
        // The words are objects directly under the pop-up, so they are found by their source's
        // parent and not through TextsOf.
        var texts = d.Platform.LastFrame.Where(c => c.Kind == DrawKind.Text && c.Source?.Parent == popup && c.Colour.A > 0.05f).ToList();
        Assert.Equal(2, texts.Count);
        Assert.Contains(texts, t => t.Text!.StartsWith("Lv ", StringComparison.Ordinal));
        // The value needs its label in front and spaces around the stroke: "Water 3 / 10" passes,
        // "Water 3/10" or "3 / 10" does not.
        Assert.Contains(texts, t => t.Text!.Contains(" / ", StringComparison.Ordinal) && (t.Text.StartsWith("Water", StringComparison.Ordinal) || t.Text.StartsWith("Meat", StringComparison.Ordinal)));
        foreach (var t in texts)
        {
            var b = RealFonts.Bounds(t);
            Assert.True(RealFonts.Inside(b, panel, 1), $"'{t.Text}' at {b} leaves the pop-up {panel}");
        }
        // the pop-up stands on the screen
        Assert.True(RealFonts.Inside(panel, new RectF(0, 0, 1280, 720), 1), $"the pop-up at {panel} leaves the screen");
    }

    [RealFontFact]
    public void The_load_screens_labels_stand_inside_their_row_frames_clear_of_the_edges()
    {
        // Slots 1 and 2 have files; the third slot and the automatic save have none.
        using var d = WithFiles((SaveFileNames.Slot(1), Brindlewick.Tests.Greenhouse.SaveFiles.Slot(3602.5f, 3)), (SaveFileNames.Slot(2), Brindlewick.Tests.Greenhouse.SaveFiles.Slot(7200f, 7)));
        d.Load("Load").Seconds(3);
        var controller = d.Scene.FindWithTag("GameController")!;
        // The controller draws the labels of all rows, so a label is matched to a row by its place
        // alone.
        var texts = TextsOf(d, controller).ToList();
        Assert.True(texts.Count >= 4, "the rows are not labelled");
        var rows = Enumerable.Range(0, 4).Select(i => RealFonts.Bounds(d.Scene.FindByName("Row Panel " + i)!.GetComponent<SpriteRenderer>()!, d.MainCamera)).ToList();
        // With the row pulled in by 10 and the default slack of half a pixel, a label keeps at
        // least 9.5 pixels from the row's edge.
        foreach (var t in texts)
        {
            var b = RealFonts.Bounds(t);
            // The frame's outline takes the outer few pixels of each row.
            Assert.True(rows.Any(r => RealFonts.Inside(b, r.Inflate(-10))), $"'{t.Text}' at {b} touches a row's frame");
        }
    }

    [RealFontFact]
    public void The_save_slots_after_the_ending_stand_on_screen_between_the_tabs_with_their_labels_inside()
    {
        using var d = WithFiles((SaveFileNames.Working, Brindlewick.Tests.Greenhouse.SaveFiles.Slot(3602.5f, 7)), (SaveFileNames.Slot(1), Brindlewick.Tests.Greenhouse.SaveFiles.Slot(3602.5f, 3)));
        d.Load("SaveEnding").Seconds(2);
        var tab = d.Scene.FindWithTag("SaveBar_gh")!;
        var at = d.MainCamera.WorldToScreen(tab.Transform.Position);
        // The middle of the tab may lie at or past the right edge, where a tap would miss the
        // screen: a middle at 1290 is tapped at 1275.
        d.Tap(new System.Numerics.Vector2(MathF.Min(at.X, 1275), at.Y)).Seconds(3);
        // Reads the place an object has at the moment of the call, so it is used after the menu
        // has slid in.
        RectF Rect(string name) => RealFonts.Bounds(d.Scene.FindByName(name)!.GetComponent<SpriteRenderer>()!, d.MainCamera);
        // Measured after the tap, since the tabs are compared with the slots as they stand while
        // the menu is open.
        var tabs = new[] { RealFonts.Bounds(tab.GetComponent<SpriteRenderer>()!, d.MainCamera), RealFonts.Bounds(d.Scene.FindWithTag("ReturnBar_cf")!.GetComponent<SpriteRenderer>()!, d.MainCamera) };
        var labels = d.Platform.LastFrame.Where(c => c.Kind == DrawKind.GuiText && c.Colour.A > 0.05f).ToList();
        for (var n = 1; n <= 3; n++)
        {
            var slot = Rect("Save Slot " + n);
            Assert.True(RealFonts.Inside(slot, new RectF(0, 0, 1280, 720)), $"slot {n} at {slot} leaves the screen");
            // Two rectangles overlap when they cross on both axes. The comparisons are strict, so
            // a slot ending at y 300 and a tab starting there only touch and pass.
            foreach (var t in tabs) Assert.False(slot.Y < t.Bottom && t.Y < slot.Bottom && slot.X < t.Right && t.X < slot.Right, $"slot {n} at {slot} overlaps a tab at {t}");
            var label = labels.Single(c => c.Source == d.Scene.FindByName("Save Slot " + n));
            // Pulled in by 4 pixels, so with the default slack the label stays 3.5 pixels clear of
            // the slot's edge.
            Assert.True(RealFonts.Inside(RealFonts.Bounds(label), slot.Inflate(-4)), $"'{label.Text}' leaves slot {n}");
        }
    }

    [RealFontFact]
    public void No_picture_of_the_staff_roll_covers_its_credits()
    {
        using var d = RealFonts.Driver();
        d.Load("StaffRoll_true");
        var checkedFrames = 0;
        // Samples the first 15 seconds at most, 60 steps of a quarter second, and stops if the
        // scene changes.
        for (var step = 0; step < 60 && d.Host.Scene?.Name == "StaffRoll_true"; step++)
        {
            d.Seconds(0.25f);
            var frame = d.Platform.LastFrame;
            // The object named Closing is left out of the comparison, as are texts with an alpha
            // of 0.1 or less.
            var texts = frame.Where(c => c.Kind == DrawKind.Text && c.Colour.A > 0.1f && c.Source?.Name != "Closing").Select(RealFonts.Bounds).ToList();
            // A sprite's command holds its centre while a text's holds its top-left corner, so
            // half the size is taken off first: a picture 100 wide at x 400 covers 350 to 450.
            var pictures = frame.Where(c => c.Kind == DrawKind.Sprite && c.Colour.A > 0.1f && c.Source?.Name.StartsWith("Fruit", StringComparison.Ordinal) == true)
                .Select(c => new RectF(c.Position.X - c.Size.X / 2, c.Position.Y - c.Size.Y / 2, c.Size.X, c.Size.Y)).ToList();
            foreach (var p in pictures)
                foreach (var t in texts)
                    Assert.False(p.X < t.Right && t.X < p.Right && p.Y < t.Bottom && t.Y < p.Bottom, $"a picture at {p} covers a credit at {t} ({d.Host.Time.SinceStart:0.00} s)");
            // Counts just the samples that show pictures and credits together, since the others
            // compare nothing.
            if (texts.Count > 0 && pictures.Count > 0) checkedFrames++;
        }
        Assert.True(checkedFrames > 5, "the roll showed pictures and credits together too rarely to tell");
    }

    [RealFontFact]
    public void The_money_counter_has_a_place_of_its_own_and_stays_behind_the_menus()
    {
        var lines = SaveFiles.ValidLines(nextConv: "CID_NOCONV");
        // The conversation flags follow the line "131", one line for each id: with that line at
        // index 50, id 4 is at index 55. Setting the flag marks this conversation as already held.
        lines[lines.IndexOf("131") + 1 + (int)convID.CID_TUTORIAL1_CLEAR] = "True";
        using var d = WithFiles((tempFileName, SaveFiles.Text(lines)));
        GreenhouseRun.Start(d, 3);
        var menu = d.MenuCamera();
        var money = d.Tagged("MoneySlot_gh");
        var coin = RealFonts.Bounds(money.GetComponent<SpriteRenderer>()!, menu);
        // The amount is found by its yen sign, and it must be the one such text in the frame.
        var number = d.Platform.LastFrame.Single(c => c.Kind == DrawKind.GuiText && c.Text!.StartsWith("\u00A5", StringComparison.Ordinal));
        // Joins the coin and the number into one rectangle from their opposite corners: a coin
        // from x 900 to 940 and a number from 950 to 1010 give 900 to 1010, the gap included.
        var counter = RectF.Bounding(new[] { new System.Numerics.Vector2(coin.X, coin.Y), new(coin.Right, coin.Bottom),
            new(number.Position.X, number.Position.Y), new(RealFonts.Bounds(number).Right, RealFonts.Bounds(number).Bottom) });
        // The door and the can belong to the main camera's view, the counter to the menu camera's.
        // The balloon and the help line are given as fixed bands, so they must be kept in step
        // with the places where the game draws them.
        var others = new Dictionary<string, RectF>
        {
            ["door"] = RealFonts.Bounds(d.Tagged("Door_gh").GetComponentInChildren<SpriteRenderer>()!, d.MainCamera),
            ["watering can"] = RealFonts.Bounds(d.Tagged("Zyouro_gh").GetComponentInChildren<SpriteRenderer>()!, d.MainCamera),
            ["balloon"] = new RectF(0, 610, 1280, 110),
            ["help line"] = new RectF(0, 0, 775, 46),
        };
        Assert.True(RealFonts.Inside(counter, new RectF(0, 0, 1280, 720)), $"the counter at {counter} leaves the screen");
        foreach (var (name, r) in others)
            Assert.False(counter.X < r.Right && r.X < counter.Right && counter.Y < r.Bottom && r.Y < counter.Bottom, $"the counter at {counter} covers the {name} at {r}");
        // A greater Z lies farther from the camera, so the coin must have the greater one for the
        // quest list to cover it.
        Assert.True(money.Transform.Position.Z > d.Tagged("QuestListBG_gh").Transform.Position.Z, "the coin is drawn over the quest list");
    }
}
