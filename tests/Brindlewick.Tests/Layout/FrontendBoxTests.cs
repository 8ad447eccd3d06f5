/*
 * Loads the save, load, settings, chapter-end and staff-roll scenes, and the greenhouse's save
 * menu, in a headless driver that measures with the real fonts. Each test lets the screen settle
 * and then reads the draw commands of the last frame. Shown picks the visible texts, Box and Pane
 * give the rectangle of a sprite or of the glass in its picture, and AssertIn compares the two.
 * All rectangles are in base pixels with a top-left origin. Where no font is found the tests are
 * skipped.
 */
using System.Numerics;
using Brindlewick.Engine;
using Brindlewick.Tests.Greenhouse;
using Brindlewick.Tests.Panels;

namespace Brindlewick.Tests.Layout;

/// <summary>
/// Measured with the real fonts: on the front-end screens every text lies in its box, and on screen: the save
/// texts on their panes of glass, the headings on their signs, the settings and the thanks on their sheets,
/// the caption on its tag.
/// </summary>
public class FrontendBoxTests
{
    /// <summary>
    /// The base size of the screen, in the same pixels RealFonts.Bounds answers in, so the two
    /// compare without scaling.
    /// </summary>
    private static readonly RectF ScreenRect = new(0, 0, 1280, 720);

    /// <summary>
    /// Writes the files before any scene is loaded. The caller owns the driver and must dispose it.
    /// </summary>
    private static HeadlessDriver WithFiles(params (string Name, string Text)[] files)
    {
        var d = RealFonts.Driver();
        foreach (var (name, text) in files) d.Write(name, text);
        return d;
    }

    /// <summary>
    /// The camera must be the one that draws the object: without one the main camera is taken, so a
    /// menu's object needs the menu camera passed in.
    /// </summary>
    private static RectF Box(HeadlessDriver d, GameObject go, Camera? camera = null) => RealFonts.Bounds(go.GetComponent<SpriteRenderer>()!, camera ?? d.MainCamera);

    /// <summary>The pane of glass of a slot card on the screen.</summary>
    private static RectF Pane(HeadlessDriver d, GameObject card, float windowLeft, Camera? camera = null, float inset = 0)
    {
        var box = Box(d, card, camera);
        var picture = card.GetComponent<SpriteRenderer>()!.Picture!;
        // The pane comes in the picture's own pixels; windowLeft belongs to that picture, so each
        // kind of card passes its own.
        var pane = PaneArt.SlotPane(picture.Width, picture.Height, windowLeft, inset);
        // Scales from picture to screen. A picture 400 pixels wide drawn 200 wide gives kx 0.5, so
        // a pane at x 160 starts 80 pixels right of the card's left edge.
        float kx = box.W / picture.Width, ky = box.H / picture.Height;
        return new RectF(box.X + pane.X * kx, box.Y + pane.Y * ky, pane.W * kx, pane.H * ky);
    }

    /// <summary>
    /// Texts with an alpha of 0.05 or less count as not drawn, so parts faded out are not measured.
    /// The list is filled at once and belongs to the frame current at the call; ask again after the
    /// driver has run on.
    /// </summary>
    private static List<DrawCommand> Shown(HeadlessDriver d, DrawKind kind) =>
        d.Platform.LastFrame.Where(c => c.Kind == kind && c.Text is { Length: > 0 } && !string.IsNullOrWhiteSpace(c.Text) && c.Colour.A > 0.05f).ToList();

    /// <summary>
    /// The screen is checked with the default slack of half a pixel, the box with a whole one.
    /// </summary>
    private static void AssertIn(DrawCommand text, RectF box, string what)
    {
        var b = RealFonts.Bounds(text);
        Assert.True(RealFonts.Inside(b, ScreenRect), $"'{text.Text}' at {b} leaves the screen");
        Assert.True(RealFonts.Inside(b, box, 1), $"'{text.Text}' at {b} leaves {what} {box}");
    }

    private static bool Within(GameObject? go, GameObject root)
    {
        // The walk starts at the object itself, so a text drawn by the root counts as within it; a
        // null source gives false.
        for (; go != null; go = go.Parent)
            if (go == root) return true;
        return false;
    }

    /// <summary>
    /// Slot 1 has a file while slots 2 and 3 have none, so the labels of filled and empty slots are
    /// both measured.
    /// </summary>
    [RealFontFact]
    public void The_save_screens_texts_lie_on_the_thanks_sheet_the_tabs_and_the_slots_panes()
    {
        using var d = WithFiles((SaveFileNames.Working, SaveFiles.Slot(3602.5f, 8)), (SaveFileNames.Slot(1), SaveFiles.Slot(55684f, 8)));
        d.Load("SaveEnding").Seconds(2);
        // Pulled in by 12 pixels, which with AssertIn's slack of one keeps the words at least 11
        // pixels from the sheet's edge.
        var sheet = Box(d, d.Scene.FindByName("Thanks Panel")!).Inflate(-12);
        foreach (var name in new[] { "Thanks", "Certificate", "Hint" })
            foreach (var t in Shown(d, DrawKind.Text).Where(t => t.Source?.Name == name)) AssertIn(t, sheet, "the thanks sheet");
        foreach (var tab in new[] { d.Scene.FindWithTag("SaveBar_gh")!, d.Scene.FindWithTag("ReturnBar_cf")! })
            foreach (var t in Shown(d, DrawKind.Text).Where(t => Within(t.Source, tab))) AssertIn(t, Box(d, tab), "its tab");
        var save = d.Scene.FindWithTag("SaveBar_gh")!;
        // The slots are measured after this tap and three seconds' wait, when the save menu has
        // come to rest.
        d.Tap(d.MainCamera.WorldToScreen(save.Transform.Position)).Seconds(3);
        var labels = Shown(d, DrawKind.GuiText);
        for (var n = 1; n <= 3; n++)
        {
            var slot = d.Scene.FindByName("Save Slot " + n)!;
            // Single also proves that each slot draws exactly one label: a missing or doubled one
            // throws.
            var label = labels.Single(c => c.Source == slot);
            AssertIn(label, Pane(d, slot, 160), $"the pane of slot {n}");
            foreach (var t in Shown(d, DrawKind.Text).Where(t => Within(t.Source, slot))) AssertIn(t, Box(d, slot), $"slot {n}");
        }
    }

    [RealFontFact]
    public void The_greenhouses_save_slots_show_their_labels_on_their_panes_of_glass()
    {
        // The working file lets the greenhouse start from the quiet save; slots 1 and 2 are filled
        // and slot 3 is left empty.
        using var d = RealFonts.Driver();
        d.Write(GameController_greenhouse.tempFileName, SaveFiles.Text(PanelRun.QuietLines()));
        d.Write(SaveFileNames.Slot(1), SaveFiles.Slot(55684f, 8));
        d.Write(SaveFileNames.Slot(2), SaveFiles.Slot(3725.9f, 3));
        GreenhouseRun.Start(d);
        d.TapObject(d.Tagged("SaveBar_gh"));
        d.Seconds(2.5f);
        var labels = Shown(d, DrawKind.GuiText);
        for (var n = 1; n <= 3; n++)
        {
            var slot = d.Scene.FindByName("Save Slot " + n)!;
            var label = labels.Single(c => c.Source == slot);
            // These cards hang in the greenhouse's menu, so they are measured through the menu
            // camera, and their picture has its window at 265 instead of 160.
            AssertIn(label, Pane(d, slot, 265, d.MenuCamera()), $"the pane of slot {n}");
            foreach (var t in Shown(d, DrawKind.Text).Where(t => Within(t.Source, slot))) AssertIn(t, Box(d, slot, d.MenuCamera()), $"slot {n}");
        }
    }

    [RealFontFact]
    public void The_load_screens_texts_lie_in_their_rows_panes_their_names_on_the_paper_and_the_heading_on_its_sign()
    {
        using var d = WithFiles((SaveFileNames.Slot(1), SaveFiles.Slot(3602.5f, 3)), (SaveFileNames.Slot(2), SaveFiles.Slot(7200f, 7)), (SaveFileNames.Auto, SaveFiles.Slot(55684f, 8)));
        d.Load("Load").Seconds(3);
        var controller = d.Scene.FindWithTag("GameController")!;
        var rows = Enumerable.Range(0, 4).Select(i => d.Scene.FindByName("Row Panel " + i)!).ToList();
        var panes = rows.Select(r => Pane(d, r, 126, inset: FrontendMenuScenes.RowPaneInset)).ToList();
        // The controller draws the labels of all rows, so the source cannot tell which row a label
        // belongs to; below, each must therefore fit some row's pane.
        var texts = Shown(d, DrawKind.GuiText).Where(t => t.Source == controller).ToList();
        // Keeps the loop below from passing on a screen without labels.
        Assert.True(texts.Count >= 6, "the rows are not labelled");
        foreach (var t in texts)
        {
            var b = RealFonts.Bounds(t);
            Assert.True(panes.Any(p => RealFonts.Inside(b, p.Inflate(-2))), $"'{t.Text}' at {b} lies on no row's pane");
        }
        for (var i = 0; i < 4; i++)
        {
            var name = Shown(d, DrawKind.Text).Single(t => t.Source?.Name == "Row Name " + i);
            var row = Box(d, rows[i]);
            // The paper is the part of the row left of its glass: a row starting at x 100 with its
            // pane at 300 leaves 200 pixels for the name.
            AssertIn(name, row with { W = panes[i].X - row.X }, $"the paper of row {i}");
        }
        AssertIn(Shown(d, DrawKind.Text).Single(t => t.Source?.Name == "Heading"), Box(d, d.Scene.FindByName("Heading Sign")!), "its sign");
    }

    [RealFontFact]
    public void The_settings_lie_on_their_sheet_and_the_heading_on_its_sign()
    {
        using var d = RealFonts.Driver();
        d.Load("Config").Seconds(2);
        // Pulled in by 8 pixels for the texts; the buttons below are held to the full sheet, which
        // Inflate(8) restores.
        var sheet = Box(d, d.Scene.FindByName("Settings Panel")!).Inflate(-8);
        var sign = Box(d, d.Scene.FindByName("Heading Sign")!);
        var back = Box(d, d.Scene.FindWithTag("ReturnBar_cf")!);
        var texts = Shown(d, DrawKind.Text);
        Assert.True(texts.Count >= 12, "the settings are not written");
        foreach (var t in texts)
        {
            var b = RealFonts.Bounds(t);
            Assert.True(RealFonts.Inside(b, ScreenRect), $"'{t.Text}' at {b} leaves the screen");
            // Each rectangle is tried alone, so a text lying half on the sheet and half on the
            // sign fails.
            Assert.True(RealFonts.Inside(b, sheet) || RealFonts.Inside(b, sign) || RealFonts.Inside(b, back), $"'{t.Text}' at {b} lies on no sheet, sign or bar");
        }
        foreach (var go in d.Scene.FindAllWithTag("MenuButton_cf"))
            Assert.True(RealFonts.Inside(Box(d, go), sheet.Inflate(8)), $"{go.Name} at {Box(d, go)} is off the settings' sheet");
    }

    [RealFontTheory]
    [InlineData("ChapterEnd1")]
    [InlineData("ChapterEnd6")]
    [InlineData("ChapterEnd_fin")]
    public void The_chapter_end_caption_is_typed_on_its_tag_wholly_on_screen(string scene)
    {
        using var d = RealFonts.Driver();
        d.Load(scene);
        var controller = d.Scene.FindWithTag("GameController")!.GetComponent<GameController_chapterEnd>()!;
        // Index must be above zero because an empty caption, with Index 0 and Length 0, would
        // otherwise count as typed out at once.
        Assert.True(d.RunUntil(() => controller.Index > 0 && controller.Index == controller.Caption.Length, 600), "the caption is not typed out");
        // One more frame, so that the last frame holds the finished caption.
        d.Frames(1);
        // The caption must be one line: a second draw command would make Single throw.
        var caption = Shown(d, DrawKind.GuiText).Single();
        Assert.Equal(controller.Caption, caption.Text);
        var tag = Box(d, d.Scene.FindByName("Caption Tag")!);
        var b = RealFonts.Bounds(caption);
        Assert.True(RealFonts.Inside(b, ScreenRect), $"the caption at {b} leaves the screen");
        // On the tag's paper: between its pin and the point where it is cut, over its middle band.
        Assert.InRange(b.X, tag.X + 12, tag.X + 60);
        // With a tag from x 100 to 700, the caption must start between 112 and 160 and end between
        // 120 and 660.
        Assert.InRange(b.Right, tag.X + 20, tag.Right - 40);
        Assert.True(b.Y >= tag.Y && b.Y <= tag.Bottom, $"the caption at {b} is not on the tag {tag}");
    }

    [RealFontFact]
    public void Every_credit_of_the_staff_roll_lies_wholly_on_screen()
    {
        using var d = RealFonts.Driver();
        d.Load("StaffRoll_true");
        // Holds names of source objects, so a credit seen in many samples counts once.
        var seen = new HashSet<string>();
        // Samples four times a second for at most 100 seconds, and stops sooner when the roll
        // gives way to another scene.
        for (var step = 0; step < 400 && d.Host.Scene?.Name == "StaffRoll_true"; step++)
        {
            d.Seconds(0.25f);
            foreach (var t in Shown(d, DrawKind.Text))
            {
                AssertIn(t, ScreenRect, "the screen");
                seen.Add(t.Source!.Name);
            }
        }
        // Shows that the roll really ran: without it a roll that drew nothing would pass.
        Assert.True(seen.Count >= 12, $"only {seen.Count} credits were seen");
    }
}
