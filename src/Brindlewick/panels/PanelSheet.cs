using System.Numerics;
using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>
/// The paper sheet under a list panel (a column of the shop, the stock), riding on the list's first row:
/// when the panel opens it is fitted to the rows shown, its top edge staying where it is.
/// </summary>
public class PanelSheet : Component
{
    /// <summary>The sheet's top edge in the world, its width, and the world y of the first row's centre.</summary>
    public float top, width, firstRowY;
    /// <summary>How far the sheet reaches below the last row's centre, and the step from row to row.</summary>
    public float foot, rowStep;
    /// <summary>How far below its top edge, in pixels of the picture (half the screen's), the rules under the headings lie, and their half width.</summary>
    public float rule, ruleWidth;
    /// <summary>The middles of the rules that are always drawn, as fractions of the sheet's width.</summary>
    public float[] ruleAt = { 0.5f };
    /// <summary>
    /// For a sheet of two columns whose second may be empty (the shop's devices), the middle of that column's
    /// rule as a fraction of the width, or negative: while that column is empty, the wares fill its place.
    /// </summary>
    public float secondColumnAt = -1f;

    private int _rows = -1;
    private bool _second;

    /// <summary>The height of the sheet for <paramref name="rows"/> rows.</summary>
    public float Height(int rows) => top - firstRowY + Math.Max(0, rows - 1) * rowStep + foot;

    /// <summary>The sheet's rounded rim, drawn under the edge of its opaque core (this object's own picture).</summary>
    public SpriteRenderer? rim;

    /// <summary>Fits the sheet to <paramref name="rows"/> rows from the first.</summary>
    public void FitRows(int rows)
    {
        if (rows == _rows) return;
        _rows = rows;
        Fit();
    }

    /// <summary>Whether the second column has anything to show (see <see cref="secondColumnAt"/>).</summary>
    public void ShowSecondColumn(bool shown)
    {
        if (shown == _second) return;
        _second = shown;
        Fit();
    }

    private void Fit()
    {
        if (_rows < 0 || GetComponent<SpriteRenderer>() is not { } core) return;
        var h = Height(_rows);
        // Painted at half its size on the screen.
        int pw = (int)(width / 20), ph = (int)(h / 20);
        var look = secondColumnAt < 0 ? new SheetArt.SheetLook(rule, ruleWidth, ruleAt)
            : _second ? new SheetArt.SheetLook(rule, ruleWidth, [.. ruleAt, secondColumnAt])
            : new SheetArt.SheetLook(rule, ruleWidth, ruleAt, secondColumnAt - 0.25f);
        core.Picture = SheetArt.SheetCore(pw, ph, look);
        var inset = SheetArt.CoreInset * 20f;
        core.Size = new Vector2(width - 2 * inset, h - 2 * inset);
        if (rim != null)
        {
            rim.Picture = SheetArt.SheetRim(pw, ph);
            rim.Size = new Vector2(width, h);
        }
        var parent = GameObject.Parent?.Transform.LocalPosition.Y ?? 0f;
        Transform.LocalPosition = Transform.LocalPosition with { Y = top - h / 2 - parent };
    }
}
