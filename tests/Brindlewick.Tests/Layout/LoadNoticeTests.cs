using Brindlewick.Engine;
using Brindlewick.Tests.Frontend;
using Brindlewick.Tests.Greenhouse;
using static Brindlewick.GameController;

namespace Brindlewick.Tests.Layout;

/// <summary>
/// Measured with the real fonts: the load screen's notice of damaged saves keeps to its band, right of
/// the Title bar and below the automatic save's row, however many rows are damaged; each damaged row's
/// reason keeps to its row.
/// </summary>
public class LoadNoticeTests
{
    /// <summary>A damaged file for each row, each refused for a reason of its own.</summary>
    private static readonly string[] Damaged =
    {
        "12.5\n3\nabc\n",
        "garbled\n3\n",
        SaveFiles.Slot(100f, 3)[..^40],
        SaveFiles.Text(SaveFiles.WithoutBlock(SaveFiles.ValidLines(), SaveFileParser.ZyouroHeader)),
    };

    [RealFontTheory]
    [InlineData(1, languageID.LANGID_EN)]
    [InlineData(4, languageID.LANGID_EN)]
    [InlineData(1, languageID.LANGID_JP)]
    [InlineData(4, languageID.LANGID_JP)]
    public void The_notice_of_damaged_saves_keeps_to_its_band_and_each_reason_to_its_row(int damagedRows, languageID language)
    {
        var before = GameControllerLanguage.Get();
        GameControllerLanguage.Set(language);
        try
        {
            using var d = RealFonts.Driver();
            for (int row = 0; row < damagedRows; row++) d.Write(SaveFileNames.Copies[row], Damaged[row]);
            d.Load("Load").UntilInput().Seconds(1.2f);
            var load = d.Controller<GameController_load>();

            // The notice's band: right of the Title bar as it leans out under the pointer, below the
            // automatic save's row, inside the window.
            var title = RealFonts.Bounds(d.Tagged("ReturnBar_load").GetComponent<SpriteRenderer>()!, d.MainCamera);
            var autoRow = RealFonts.Bounds(d.Named("Row Panel 3").GetComponent<SpriteRenderer>()!, d.MainCamera);
            var band = RectF.FromPoints(new(title.Right + 25, autoRow.Bottom), new(Screen.BaseWidth, Screen.BaseHeight));
            var box = d.Platform.LastFrame.Single(c => c.Kind == DrawKind.GuiRect && c.Source == load.GameObject);
            var boxRect = new RectF(box.Position.X, box.Position.Y, box.Size.X, box.Size.Y);
            Assert.True(RealFonts.Inside(boxRect, band), $"the notice's box {boxRect} leaves its band {band}");

            var texts = d.Platform.LastFrame.Where(c => c.Kind == DrawKind.GuiText && c.Text is { Length: > 0 } && c.Colour.A > 0.05f).ToList();
            var notice = texts.Where(t => load.LoadFailedNotice.Contains(t.Text!)).ToList();
            Assert.NotEmpty(notice);
            foreach (var t in notice)
                Assert.True(RealFonts.Inside(RealFonts.Bounds(t), boxRect), $"'{t.Text}' at {RealFonts.Bounds(t)} leaves its box {boxRect}");

            Assert.Equal(damagedRows, load.RowComments.Take(damagedRows).Distinct().Count());
            for (int row = 0; row < damagedRows; row++)
            {
                var panel = RealFonts.Bounds(d.Named("Row Panel " + row).GetComponent<SpriteRenderer>()!, d.MainCamera);
                var reason = texts.Where(t => load.RowComments[row].Contains(t.Text!)).ToList();
                Assert.NotEmpty(reason);
                foreach (var t in reason)
                    Assert.True(RealFonts.Inside(RealFonts.Bounds(t), panel), $"'{t.Text}' at {RealFonts.Bounds(t)} leaves its row {panel}");
            }
        }
        finally
        {
            GameControllerLanguage.Set(before);
        }
    }
}
