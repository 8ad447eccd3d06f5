using Brindlewick.Engine;
using Brindlewick.Tests.Greenhouse;
using Brindlewick.Tests.Panels;
using static Brindlewick.GameController_greenhouse;

namespace Brindlewick.Tests.Layout;

/// <summary>
/// Measured with the real fonts: the shop lays the items on offer row under row, each with its buy button on
/// its card and clear of the money counter; the stock shows each count clear of every word, under its column's
/// head, while it slides in as well as at rest; and every text of both lies on its sheet and on the screen.
/// </summary>
public class ShopAndStockLayoutTests
{
    private static readonly RectF ScreenRect = new(0, 0, 1280, 720);

    /// <summary>A greenhouse where every story step is done, but for the conversations named.</summary>
    private static HeadlessDriver Greenhouse(params convID[] unseen)
    {
        var lines = PanelRun.QuietLines(money: 5000);
        int convs = lines.IndexOf("131") + 1;
        foreach (var c in unseen) lines[convs + (int)c] = "False";
        // Before the trader's last talk no device is owned (the kidney one is owned in the quiet save).
        if (unseen.Contains(convID.CID_TRADER6)) lines[11] = "False";
        var d = RealFonts.Driver();
        d.Write(tempFileName, SaveFiles.Text(lines));
        GreenhouseRun.Start(d);
        return d;
    }

    private static bool Within(GameObject? go, GameObject root)
    {
        for (; go != null; go = go.Parent)
            if (go == root) return true;
        return false;
    }

    private static RectF SpriteBounds(HeadlessDriver d, GameObject go) => RealFonts.Bounds(go.GetComponent<SpriteRenderer>()!, d.MenuCamera());

    private static bool Overlap(RectF a, RectF b) => a.X < b.Right && b.X < a.Right && a.Y < b.Bottom && b.Y < a.Bottom;

    private static IEnumerable<DrawCommand> Shown(HeadlessDriver d, DrawKind kind) =>
        d.Platform.LastFrame.Where(c => c.Kind == kind && c.Text is { Length: > 0 } && c.Colour.A > 0.05f);

    /// <summary>The drawn number a label's rectangle holds (its text, in its rectangle's band).</summary>
    private static DrawCommand? NumberIn(HeadlessDriver d, RectF rect, string text) =>
        Shown(d, DrawKind.GuiText).FirstOrDefault(c => c.Text == text && c.Position.Y >= rect.Y - 2 && c.Position.Y <= rect.Bottom && c.Position.X >= rect.X - 60 && c.Position.X <= rect.Right);

    public static TheoryData<string, convID[]> ShopOffers => new()
    {
        { "every creature and two devices", Array.Empty<convID>() },
        { "no lizard yet, nor devices", new[] { convID.CID_SHOP_RIZARD, convID.CID_WITCH6, convID.CID_TRADER6 } },
        { "the frog alone of the creatures", new[] { convID.CID_SHOP_MOGURA, convID.CID_SHOP_BIRD, convID.CID_SHOP_RIZARD, convID.CID_SHOP_BUTTERFLY, convID.CID_WITCH6 } },
    };

    [RealFontTheory]
    [MemberData(nameof(ShopOffers))]
    public void The_shop_lays_its_items_row_under_row_each_buy_button_on_its_card_every_text_on_its_sheet(string offer, convID[] unseen)
    {
        using var d = Greenhouse(unseen);
        d.TapObject(d.Tagged("ShopButton_gh"));
        d.Seconds(2.5f);
        var slots = d.Scene.AllObjects().Where(o => o.GetComponent<ShopSlot>() is { IsApp: true }).ToList();
        Assert.True(slots.Count >= 1, $"{offer}: the shop shows nothing");
        var cards = slots.ToDictionary(s => s, s => SpriteBounds(d, s));

        // Row under row in each column: the next card starts just under the last, with no empty row between.
        foreach (var column in cards.Values.GroupBy(c => MathF.Round(c.X)))
        {
            var rows = column.OrderBy(c => c.Y).ToList();
            for (var i = 1; i < rows.Count; i++)
                Assert.InRange(rows[i].Y - rows[i - 1].Bottom, 0f, 20f);
        }

        var money = d.Tagged("MoneySlot_gh");
        var moneyParts = money.Children.Prepend(money).Where(o => o.GetComponent<SpriteRenderer>() != null).Select(o => SpriteBounds(d, o)).ToList();
        foreach (var (slot, card) in cards)
        {
            Assert.True(RealFonts.Inside(card, ScreenRect), $"{offer}: the card {slot.Name} at {card} leaves the screen");
            foreach (var m in moneyParts) Assert.False(Overlap(card, m), $"{offer}: the money counter at {m} covers the card {slot.Name} at {card}");
            // Its buy button, found by the tag word the card shares with it, stands on the card.
            var word = slot.Tag["ShopSlot_".Length..^"_gh".Length];
            var fill = d.Tagged($"ShopButton_{word}_gh").Children.Single(c => c.Name == "Buy Fill");
            var button = SpriteBounds(d, fill);
            Assert.True(RealFonts.Inside(button, card.Inflate(-4)), $"{offer}: the buy button of {slot.Name} at {button} is not on its card {card}");
            // Its owned count, where there is one, on the card too.
            var label = slot.GetComponent<ShopSlot>()!;
            if (label.IsDrawGUI)
            {
                var number = NumberIn(d, label.TextRect, label.GUIText);
                Assert.NotNull(number);
                Assert.True(RealFonts.Inside(RealFonts.Bounds(number!), card), $"{offer}: the count of {slot.Name} leaves its card");
            }
        }
        // A sheet's whole paper is its rim's picture; its opaque core lies inside it.
        var sheets = d.Scene.AllObjects().Where(o => o.Name == "Sheet Rim" && o.Parent?.Parent?.GetComponent<ShopSlot>() is { IsApp: true }).Select(o => SpriteBounds(d, o)).ToList();
        Assert.NotEmpty(sheets);
        foreach (var (slot, card) in cards) Assert.True(sheets.Any(s => RealFonts.Inside(card, s)), $"{offer}: the card {slot.Name} at {card} leaves its sheet");
        // Every word of the shop lies on a card (names, prices, buttons) or on its sheet (the headings), and on screen.
        var words = Shown(d, DrawKind.Text).Where(t => slots.Any(s => Within(t.Source, s)) || d.Scene.AllObjects().Any(b => b.Tag.StartsWith("ShopButton_", StringComparison.Ordinal) && b.Tag != "ShopButton_gh" && Within(t.Source, b))).ToList();
        Assert.True(words.Count >= 3 * slots.Count, $"{offer}: the cards' words are not drawn");
        foreach (var t in words)
        {
            var b = RealFonts.Bounds(t);
            Assert.True(RealFonts.Inside(b, ScreenRect), $"{offer}: '{t.Text}' at {b} leaves the screen");
            Assert.True(cards.Values.Any(c => RealFonts.Inside(b, c.Inflate(-2))) || sheets.Any(s => RealFonts.Inside(b, s.Inflate(-4))), $"{offer}: '{t.Text}' at {b} lies on no card and no sheet");
        }
    }

    public static TheoryData<string, convID[], bool> StockStates => new()
    {
        { "every tree", Array.Empty<convID>(), false },
        { "two trees of five", new[] { convID.CID_ZUREVO_STOMACHE, convID.CID_ZUREVO_KANZOU, convID.CID_ZUREVO_CHOU }, false },
        { "every tree, in Japanese", Array.Empty<convID>(), true },
        { "two trees of five, in Japanese", new[] { convID.CID_ZUREVO_STOMACHE, convID.CID_ZUREVO_KANZOU, convID.CID_ZUREVO_CHOU }, true },
    };

    [RealFontTheory]
    [MemberData(nameof(StockStates))]
    public void The_stocks_counts_stand_clear_of_every_word_under_their_columns_heads_from_the_first_frame_they_show(string state, convID[] unseen, bool japanese)
    {
        var saved = Frontend.GameControllerLanguage.Get();
        try
        {
            Frontend.GameControllerLanguage.Set(japanese ? GameController.languageID.LANGID_JP : GameController.languageID.LANGID_EN);
            using var d = Greenhouse(unseen);
            var gh = d.Controller();
            var heads = japanese ? new[] { "並", "上", "特上", "浅漬け" } : new[] { "Average", "Great", "Excellent", "Pickled" };
            var rows = d.Scene.AllObjects().Where(o => o.GetComponent<InventorySlot>() != null || o.GetComponent<InventorySlot_inner>() != null).ToList();
            d.TapObject(d.Tagged("InventoryBar_gh"));
            var shownFrames = 0;
            for (var frame = 0; frame < 150; frame++)
            {
                d.Frames(1);
                // The counts drawn now, each with the column it belongs to.
                var counts = new List<(DrawCommand Number, int Column)>();
                foreach (var row in rows)
                {
                    if (row.GetComponent<InventorySlot>() is { IsDrawGUI: true } tree)
                        for (var j = 0; j < 3; j++)
                            if (NumberIn(d, tree.TextRect[j], tree.GUIText[j]) is { } n) counts.Add((n, j));
                    if (row.GetComponent<InventorySlot_inner>() is { IsDrawGUI: true } one && NumberIn(d, one.TextRect, one.GUIText) is { } m)
                        counts.Add((m, one is InventorySlot_mince ? 0 : 3));
                }
                if (counts.Count == 0) continue;
                shownFrames++;
                var words = Shown(d, DrawKind.Text).Where(t => rows.Any(r => Within(t.Source, r))).ToList();
                foreach (var (number, column) in counts)
                {
                    var b = RealFonts.Bounds(number);
                    foreach (var w in words)
                        Assert.False(Overlap(b, RealFonts.Bounds(w)), $"{state}, frame {frame}: the count '{number.Text}' at {b} runs into '{w.Text}' at {RealFonts.Bounds(w)}");
                    var head = words.Single(w => w.Text == heads[column]);
                    var hb = RealFonts.Bounds(head);
                    var middle = b.X + b.W / 2;
                    Assert.True(middle >= hb.X && middle <= hb.Right, $"{state}, frame {frame}: the count '{number.Text}' at {b} is not under its head '{head.Text}' at {hb}");
                }
            }
            Assert.True(shownFrames > 30, $"{state}: the counts were not shown");

            // At rest: the rows one under another, every count on its row's strip, every word on the sheet and on screen.
            var strips = d.Scene.AllObjects().Where(o => o.Name == "Strip" && o.Parent is { } row && ((row.GetComponent<InventorySlot>()?.motion.isApp ?? false) || (row.GetComponent<InventorySlot_mince>()?.motion.isApp ?? false))).Select(o => SpriteBounds(d, o)).OrderBy(r => r.Y).ToList();
            var trees = gh.TreeObjects.Count(t => t != null);
            Assert.Equal(trees + 1, strips.Count);
            for (var i = 1; i < strips.Count; i++) Assert.InRange(strips[i].Y - strips[i - 1].Bottom, 0f, 24f);
            var sheet = SpriteBounds(d, d.Scene.AllObjects().Single(o => o.Name == "Sheet Rim" && o.Parent?.Name == "Stock Sheet"));
            Assert.True(RealFonts.Inside(sheet, ScreenRect), $"{state}: the sheet at {sheet} leaves the screen");
            foreach (var c in Shown(d, DrawKind.GuiText).Where(c => c.Position.Y > 0.15f * 720))
            {
                var b = RealFonts.Bounds(c);
                Assert.True(strips.Any(s => RealFonts.Inside(b, s)), $"{state}: the count '{c.Text}' at {b} lies on no strip");
            }
            foreach (var t in Shown(d, DrawKind.Text).Where(t => rows.Any(r => Within(t.Source, r))))
                Assert.True(RealFonts.Inside(RealFonts.Bounds(t), sheet.Inflate(-4)), $"{state}: '{t.Text}' at {RealFonts.Bounds(t)} leaves the sheet {sheet}");
        }
        finally
        {
            Frontend.GameControllerLanguage.Set(saved);
        }
    }
}
