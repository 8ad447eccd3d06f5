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
    /// <summary>How far below its top edge, in pixels of the picture (half the screen's), the rule under the heading lies, and its width.</summary>
    public float rule, ruleWidth;

    private int _rows = -1;

    /// <summary>The height of the sheet for <paramref name="rows"/> rows.</summary>
    public float Height(int rows) => top - firstRowY + Math.Max(0, rows - 1) * rowStep + foot;

    /// <summary>The sheet's rounded rim, drawn under the edge of its opaque core (this object's own picture).</summary>
    public SpriteRenderer? rim;

    /// <summary>Fits the sheet to <paramref name="rows"/> rows from the first.</summary>
    public void FitRows(int rows)
    {
        if (rows == _rows || GetComponent<SpriteRenderer>() is not { } core) return;
        _rows = rows;
        var h = Height(rows);
        // Painted at half its size on the screen.
        int pw = (int)(width / 20), ph = (int)(h / 20);
        core.Picture = SheetArt.SheetCore(pw, ph, rule, ruleWidth);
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
