using System.Numerics;
using Brindlewick.Engine;
using static Brindlewick.PanelSceneKit;

namespace Brindlewick;

// The achievement board: a grid of the first quests and a row of later ones, with its outlines and completion picture.
public static partial class GreenhousePanelsSceneData
{
    public const int BoardWidth = 26, BoardHeight = 4;
    public static readonly Vector2 BoardSize = new(10200, 6600);
    public const float BoardXPad = 400f, BoardYPad = 2470f;
    public const float BoardAppY = -150f, BoardHiddenY = -9500f;

    private static void AddAchievements(Scene scene)
    {
        var board = Menu(scene, "Achievement Board", "AchievementBG_gh", new Vector3(-550, BoardHiddenY, -30));
        board.Transform.LocalScale = new Vector3(BoardSize, 1);
        Sprite(board, PanelArt.Board(), Vector2.One);
        Box(board, Vector2.One);
        Audio(board);
        var cell = new Template("Achievement Cell", "Untagged", go => Sprite(go, PanelArt.Cell(), new Vector2(0.9f, 0.9f)))
            { Layer = GameObject.MenuLayer, Position = new Vector3(0, 0, -75) };
        var mark = new Template("Achievement Mark", "Untagged", go => Sprite(go, PanelArt.Mark(), new Vector2(10, 10)))
            { Layer = GameObject.MenuLayer, Position = new Vector3(0, 0, -75) };
        var wire = new Template("Board Outline", "Untagged", go => Sprite(go, PanelArt.BoardFrame(), BoardSize))
            { Layer = GameObject.MenuLayer, Position = new Vector3(0, BoardHiddenY, -72) };
        var wire2 = new Template("Board Row Outline", "Untagged", go => Sprite(go, RowFrame(), BoardSize))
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

    /// <summary>The second row's outline, painted where that row lies on the board.</summary>
    private static Picture RowFrame()
    {
        const int w = 320, h = 240;
        float cw = (BoardSize.X - 2 * BoardXPad) / BoardWidth, ch = (BoardSize.Y - 2 * BoardYPad) / BoardHeight;
        float left = BoardXPad + 2 * cw, right = left + 24 * cw;
        float centre = 5930f;
        var c = new Canvas(w, h, "board-row");
        float px = w / BoardSize.X, py = h / BoardSize.Y;
        c.StrokeRoundedRect(left * px - 3, (centre - ch / 2) * py - 3, (right - left) * px + 6, ch * py + 6, 4, 2, Palette.Gold);
        return c.Target;
    }
}
