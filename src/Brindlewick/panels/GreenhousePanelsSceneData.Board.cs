using System.Numerics;
using Brindlewick.Engine;
using static Brindlewick.PanelSceneKit;

namespace Brindlewick;

// The achievement board: a grid of the first quests and a row of later ones, with its outlines and completion picture.
public static partial class GreenhousePanelsSceneData
{
    public const int BoardWidth = 26, BoardHeight = 4;
    // The first part's rows are spread down the sheet so its shelves, with the second row's, stand at
    // even spacing over the whole board; the second row's height on the board is fixed by its cells.
    public static readonly Vector2 BoardSize = new(10200, 6350);
    public const float BoardXPad = 400f, BoardYPad = 641f;
    public const float BoardAppY = -420f, BoardHiddenY = -9500f;

    /// <summary>How far below the board's top the first row's cells start and the second row's centre lies.</summary>
    private const float GridTop = 240f, SecondRowCentre = 5930f;

    private static BoardArt.Layout BoardLayout()
    {
        float cw = (BoardSize.X - 2 * BoardXPad) / BoardWidth, ch = (BoardSize.Y - 2 * BoardYPad) / BoardHeight;
        var rows = new float[BoardHeight + 1];
        for (var r = 0; r < BoardHeight; r++) rows[r] = (GridTop + ch / 2 + r * ch) / BoardSize.Y;
        rows[BoardHeight] = SecondRowCentre / BoardSize.Y;
        return new BoardArt.Layout(BoardXPad / BoardSize.X, 1 - BoardXPad / BoardSize.X, (BoardXPad + 2 * cw) / BoardSize.X,
            rows, CellHeight / BoardSize.Y);
    }

    /// <summary>World height of a cell's picture: a slip stands on its shelf, well short of the row's height.</summary>
    private const float CellHeight = 380f;

    private static void AddAchievements(Scene scene)
    {
        var layout = BoardLayout();
        var board = Menu(scene, "Achievement Board", "AchievementBG_gh", new Vector3(-550, BoardHiddenY, -30));
        board.Transform.LocalScale = new Vector3(BoardSize, 1);
        Sprite(board, BoardArt.Sheet(layout), Vector2.One);
        Box(board, Vector2.One);
        Audio(board);
        AddBoardHeading(board);
        // A cell is scaled to its grid cell; its slip is drawn a little narrower than the cell and much shorter than the row.
        var ch = (BoardSize.Y - 2 * BoardYPad) / BoardHeight;
        var cell = new Template("Achievement Cell", "Untagged", go => Sprite(go, BoardArt.Slip(), new Vector2(0.9f, CellHeight / ch)))
            { Layer = GameObject.MenuLayer, Position = new Vector3(0, 0, -75) };
        // A mark is scaled 24 by 40 whatever the cell: its seal is drawn round, about as big as a slip.
        var mark = new Template("Achievement Mark", "Untagged", go => Sprite(go, BoardArt.Seal(), new Vector2(14, 8.4f)))
            { Layer = GameObject.MenuLayer, Position = new Vector3(0, 0, -75) };
        var wire = new Template("Board Outline", "Untagged", go => Sprite(go, BoardArt.GridFrame(layout), BoardSize))
            { Layer = GameObject.MenuLayer, Position = new Vector3(0, BoardHiddenY, -72) };
        var wire2 = new Template("Board Row Outline", "Untagged", go => Sprite(go, BoardArt.RowFrame(layout), BoardSize))
            { Layer = GameObject.MenuLayer, Position = new Vector3(0, BoardHiddenY, -72) };
        var complete = new Template("Board Complete", "Untagged", go => Sprite(go, PanelArt.Rosette(), new Vector2(3000, 3000)))
            { Layer = GameObject.MenuLayer, Position = new Vector3(0, BoardHiddenY, -78) };
        board.AddComponent<AchievementBG>(a =>
        {
            a.isUseSprite = true;
            a.width = BoardWidth;
            a.height = BoardHeight;
            a.xPad = BoardXPad;
            a.yPad = BoardYPad;
            a.appY = BoardAppY;
            a.disappY = BoardHiddenY;
            a.appWaitDur = 0.2f;
            a.posChangeSpeed = 6;
            a.notCleared_prehab = cell;
            a.cleared_prehab = mark;
            a.wire_prehab = wire;
            a.wire2_prehab = wire2;
            a.complete_prehab = complete;
            a.cat_SE = Cue("advance");
            a.comp_Zingle = Cue("open");
            a.complete2_SE = Cue("advance");
        });
    }

    /// <summary>
    /// The board's heading, on a tab above its top edge. The board is scaled to its size, so the tab's own
    /// scale undoes that and its picture and words are laid out in world units; it slides with the board.
    /// </summary>
    private static void AddBoardHeading(GameObject board)
    {
        var tab = Menu(board.Scene, "Board Heading", "Untagged",
            new Vector3(0, (BoardSize.Y / 2 + 160) / BoardSize.Y, -0.01f), board);
        tab.Transform.LocalScale = new Vector3(1 / BoardSize.X, 1 / BoardSize.Y, 1);
        Sprite(tab, BoardArt.Tab(), new Vector2(2400, 470));
        Caption(tab, Say("Records", "実績"), new Vector3(0, -20, -1), 300, Palette.Ink);
    }
}
