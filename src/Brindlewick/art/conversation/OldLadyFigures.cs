using System.Numerics;

namespace Brindlewick;

/// <summary>
/// The Old Woman, her talking mouth, the six living cloth pieces she brings along and her final piece.
/// The pieces stand in a row before the counter between her and the master; the final piece in the middle, behind the row.
/// </summary>
public sealed class OldLadyFigures : IFigureSet
{
    /// <summary>Left of the middle, across the counter from the master.</summary>
    public static readonly Vector3 BustPosition = new(-3000, -400, 40);

    /// <summary>Where the row of six pieces begins and how far apart they stand.</summary>
    private const float RowLeft = -2500, RowStep = 1000, RowY = -1950;

    public IEnumerable<FigureLayer> Layers
    {
        get
        {
            yield return new("figure_oldlady1", () => OldLadyPictures.Bust, 0, BustPosition);
            yield return new("figure_oldlady1_mouse", () => OldLadyPictures.Mouth, 2, BustPosition);
            for (int k = 1; k <= OldLadyPictures.PieceCount; k++)
            {
                int piece = k;
                yield return new($"figure_oldlady_cloth1_{piece}", () => OldLadyPictures.Piece(piece), 6,
                    new Vector3(RowLeft + (piece - 1) * RowStep, RowY, 30));
            }
            yield return new("figure_oldlady_cloth2", () => OldLadyPictures.FinalPiece, 5, new Vector3(0, -500, 30));
        }
    }
}
