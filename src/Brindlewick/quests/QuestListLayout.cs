using System.Numerics;

namespace Brindlewick;

/// <summary>One density of the quest-list grid: columns, spacing and the height of the first row.</summary>
internal readonly record struct QuestListGrid(int Columns, float DX, float DY, float CenterY);

/// <summary>Where the icons of the quest list stand.</summary>
internal static class QuestListLayout
{
    /// <summary>
    /// Grid positions of <paramref name="count"/> icons: the first row is centred on <paramref name="centerX"/>,
    /// later rows start under its first icon and step down by the row spacing.
    /// </summary>
    public static Vector2[] Place(int count, float centerX, QuestListGrid grid)
    {
        // A grid without columns would divide by zero; it is laid out as one column.
        var columns = Math.Max(1, grid.Columns);
        var positions = new Vector2[count];
        if (count == 0) return positions;
        var c = Math.Min(columns, count) - 1;
        var x0 = centerX - grid.DX * (c / 2) - 0.5f * grid.DX * (c % 2);
        for (var i = 0; i < count; i++)
            positions[i] = new Vector2(x0 + grid.DX * (i % columns), grid.CenterY + grid.DY * (i / columns));
        return positions;
    }
}
