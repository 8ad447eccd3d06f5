using System.Numerics;
using Raylib_cs;

namespace Brindlewick.Engine;

/// <summary>
/// The cells saving for turned sprites: a large turned sprite (a ring that spins) draws only the parts
/// of its picture that hold anything (see <see cref="PictureCover"/>), each a turned quad with its
/// corners where the whole sprite has them (see <see cref="TurnedPicture"/>), and leaves out the
/// see-through rest, which costs as much to fill as the rest and adds nothing.
/// </summary>
internal static class TurnedCover
{
    private const float MinArea = 64 * 64;

    /// <summary>
    /// Draws the parts of a turned sprite; false when it is drawn whole instead: unturned (the unturned
    /// path has its own), small, showing a part of its picture, drawn so much smaller than its picture
    /// that a coarser mipmap is used, or a picture without empty cells.
    /// </summary>
    public static bool Draw(DrawCommand c, Texture2D tex, Vector2 at, Vector2 size, Color colour)
    {
        if (c.Rotation % 360 == 0 || c.Uv != new RectF(0, 0, 1, 1) || size.X * size.Y < MinArea) return false;
        if (size.X < tex.Width * 0.75f || size.Y < tex.Height * 0.75f) return false;
        var parts = PictureCover.Of(c.Picture!);
        if (parts.Length == 1 && parts[0].W == tex.Width && parts[0].H == tex.Height) return false;
        var turned = new TurnedPicture(at, size, c.Rotation, c.FlipX, tex.Width, tex.Height);
        const int cell = PictureCover.Cell;
        Rlgl.SetTexture(tex.Id);
        foreach (var p in parts)
        {
            // Cell by cell, so that every corner of a cell is a corner of its neighbours too: a part's
            // corner on the middle of another part's edge would lie a rounding off that turned edge, and
            // the pixel it passes could be filled twice or not at all.
            int columns = (p.W + cell - 1) / cell, rows = (p.H + cell - 1) / cell;
            Rlgl.CheckRenderBatchLimit(columns * rows * 4);
            Rlgl.Begin((int)DrawMode.Quads);
            Rlgl.Color4ub(colour.R, colour.G, colour.B, colour.A);
            Rlgl.Normal3f(0, 0, 1);
            for (var y = p.Y; y < p.Y + p.H; y += cell)
                for (var x = p.X; x < p.X + p.W; x += cell)
                {
                    int x1 = Math.Min(x + cell, p.X + p.W), y1 = Math.Min(y + cell, p.Y + p.H);
                    // The corners in the order the window library draws a whole sprite's.
                    Corner(turned, tex, x, y);
                    Corner(turned, tex, x, y1);
                    Corner(turned, tex, x1, y1);
                    Corner(turned, tex, x1, y);
                }
            Rlgl.End();
        }
        Rlgl.SetTexture(0);
        return true;
    }

    private static void Corner(TurnedPicture turned, Texture2D tex, int x, int y)
    {
        Rlgl.TexCoord2f((float)x / tex.Width, (float)y / tex.Height);
        var p = turned.At(x, y);
        Rlgl.Vertex2f(p.X, p.Y);
    }
}
