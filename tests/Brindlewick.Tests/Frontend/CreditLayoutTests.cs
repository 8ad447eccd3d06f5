/*
 * Measures the finished opening credit in screen pixels, once with the driver's default font
 * metrics and once with real ones. The driver is built directly because the harness's Start takes
 * no fonts.
 */
using Brindlewick.Engine;
using Brindlewick.Tests.Layout;

namespace Brindlewick.Tests.Frontend;

/// <summary>The opening credit's studio line, once its words have risen and its "o" has rolled in.</summary>
public class CreditLayoutTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_studio_line_is_centred_on_the_screen_with_the_ring_between_its_words(bool realFonts)
    {
        // Without real metrics this case passes with nothing checked.
        if (realFonts && RealFonts.Metrics == null) return;
        using var d = new HeadlessDriver(FrontendHarness.Registry(), fonts: realFonts ? RealFonts.Metrics : null);
        d.Load("OpCredit").Seconds(4f);
        var cam = d.MainCamera;
        // Turns a world-space font size into pixels: size times vertical scale, divided by the
        // world units one pixel covers.
        float Px(WorldText t) => t.FontSize * MathF.Abs(t.Transform.LossyScale.Y) / cam.UnitsPerPixel;
        var studi = d.Named("Word Studi").GetComponent<WorldText>()!;
        var brind = d.Named("Word Brindlewick").GetComponent<WorldText>()!;
        // The first word ends at its position, so its width is subtracted; the second starts at
        // its position, so its width is added.
        var left = cam.WorldToScreen(studi.Transform.Position).X - d.Host.Fonts.Measure(studi.Text, Px(studi));
        var studiRight = cam.WorldToScreen(studi.Transform.Position).X;
        var brindLeft = cam.WorldToScreen(brind.Transform.Position).X;
        var right = brindLeft + d.Host.Fonts.Measure(brind.Text, Px(brind));
        Assert.InRange((left + right) / 2, 638f, 642f);
        var ring = cam.WorldToScreen(d.Named("Rolling O").Transform.Position).X;
        Assert.InRange(ring, studiRight, brindLeft);
        Assert.InRange(cam.WorldToScreen(d.Named("Word presents").Transform.Position).X, 638f, 642f);
    }
}
