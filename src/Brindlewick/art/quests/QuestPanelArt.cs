using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>The quest list's and the quest boxes' panels, the deliver button and the sparkle. Baked once.</summary>
internal static class QuestPanelArt
{
    private static Picture? _listPanel, _lockedPanel, _buttonFill, _buttonOutline, _bar, _textPanel, _plain, _sparkle;

    /// <summary>Paper with a thin edge; a glassy band along the bottom holds the icons.</summary>
    public static Picture ListPanel()
    {
        if (_listPanel != null) return _listPanel;
        var p = Panel(440, 278, "quest-list-panel", Palette.Paper, Palette.PaperEdge);
        new Canvas(p).FillRoundedRect(14, 190, 412, 78, 14, Palette.GlassLight.WithAlpha(0.55f));
        return _listPanel = p;
    }

    /// <summary>The panel under the locked quest's text: paper with an accent edge.</summary>
    public static Picture LockedPanel() => _lockedPanel ??= Panel(230, 200, "quest-locked-panel", Palette.Paper, Palette.Accent);

    /// <summary>The deliver button's fill: an accent button (its word is drawn over it). Tinted black it reads as "not now".</summary>
    public static Picture ButtonFill()
    {
        if (_buttonFill != null) return _buttonFill;
        var c = new Canvas(200, 100, "quest-deliver-fill");
        c.FillRoundedRect(6, 6, 188, 88, 30, Palette.Accent);
        c.FillEllipse(80, 30, 60, 12, Rgba.White.WithAlpha(0.25f));
        return _buttonFill = c.Target;
    }

    /// <summary>The deliver button's outline, white so its layer can tint it.</summary>
    public static Picture ButtonOutline()
    {
        if (_buttonOutline != null) return _buttonOutline;
        var c = new Canvas(200, 100, "quest-deliver-outline");
        c.StrokeRoundedRect(5, 5, 190, 90, 32, 6, Rgba.White);
        return _buttonOutline = c.Target;
    }

    /// <summary>A quest box's title bar.</summary>
    public static Picture Bar() => _bar ??= Panel(410, 50, "quest-box-bar", Palette.Paper, Palette.PaperEdge);

    /// <summary>A quest box's text panel.</summary>
    public static Picture TextPanel() => _textPanel ??= Panel(300, 102, "quest-box-text", Palette.Paper, Palette.PaperEdge);

    /// <summary>One white pixel block, tinted to dim the greenhouse behind a quest box.</summary>
    public static Picture Plain()
    {
        if (_plain != null) return _plain;
        var c = new Canvas(4, 4, "quest-plain");
        c.FillRect(0, 0, 4, 4, Rgba.White);
        return _plain = c.Target;
    }

    /// <summary>A four-pointed glint with a soft glow.</summary>
    public static Picture Sparkle()
    {
        if (_sparkle != null) return _sparkle;
        var c = new Canvas(48, 48, "quest-sparkle");
        var star = Shapes.Union(Shapes.Polygon(new System.Numerics.Vector2[] { new(24, 2), new(28, 20), new(24, 46), new(20, 20) }),
            Shapes.Polygon(new System.Numerics.Vector2[] { new(2, 24), new(20, 20), new(46, 24), new(20, 28) }));
        c.Glow(Shapes.Circle(24, 24, 6), 16, Palette.Gold.WithAlpha(0.8f));
        c.Fill(star, Palette.Gold);
        c.FillCircle(24, 24, 4, Rgba.White);
        return _sparkle = c.Target;
    }

    private static Picture Panel(int w, int h, string name, Rgba fill, Rgba edge)
    {
        var c = new Canvas(w, h, name);
        var round = Math.Min(18, h / 3);
        c.FillRoundedRect(4, 4, w - 8, h - 8, round, fill);
        c.StrokeRoundedRect(4, 4, w - 8, h - 8, round, 3, edge);
        return c.Target;
    }
}
