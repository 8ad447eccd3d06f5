using System.Numerics;
using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>
/// The achievement board: one cell per quest of a grid in quest order and a second row for a later run
/// of quests. Open quests show a cell; cleared ones a mark that fades with its cleared neighbours. When a
/// set is complete, the next opening plays its completion display.
/// </summary>
public partial class AchievementBG : ChangeColor
{
    protected GameObject? gameController;
    protected GameController_greenhouse? greenhouse;
    public int width;
    public int height;
    public float xPad;
    public float yPad;
    public Template? notCleared_prehab;
    public Template? cleared_prehab;
    public Template? wire_prehab;
    protected bool[,] isCleared = new bool[0, 0];
    protected List<GameObject> notCleared = new();
    protected List<GameObject> cleared = new();
    protected GameObject? wire;
    protected List<float> notClearedY = new();
    protected List<float> clearedY = new();
    public float appWaitDur;
    protected float appWaitTime;
    protected bool isApp;
    protected float destY;
    public float disappY;
    public float appY;
    public float posChangeSpeed = 3f;
    protected bool isDispComp;
    protected float achieveWaitDur = 1f, achieveWaitTime = 1f;
    protected float compWaitDur = 2f, compWaitTime = 2f;
    protected float compColorChangeSpeed1 = 1.7f;
    protected float compColorChangeSpeed2 = 1.4f;
    public Template? complete_prehab;
    protected GameObject? complete;
    protected bool isPlayedSE;
    public AudioClip? cat_SE;
    protected float zingleWaitDur = 0.7f, zingleWaitTime = 0.7f;
    protected bool isPlayedZingle;
    public AudioClip? comp_Zingle;
    protected bool isStopBGM;
    public Template? wire2_prehab;
    protected GameObject? wire2;
    protected bool[] isCleared2 = Array.Empty<bool>();
    protected List<GameObject> notCleared2 = new();
    protected List<float> notClearedY2 = new();
    public int v2QuestNum = 24;
    public int v2QuestStartAddNum = 7;
    protected bool isPlayedSE2;
    public AudioClip? complete2_SE;
    protected bool isStopBGM2;
    protected float compWaitTime2 = 1.2f;
    protected AudioSource? audio;
    protected Collider? collider;

    public IReadOnlyList<GameObject> NotClearedCells => notCleared;
    public IReadOnlyList<GameObject> ClearedMarks => cleared;
    public IReadOnlyList<GameObject> SecondRowCells => notCleared2;

    public override void onSceneStart()
    {
        base.onSceneStart();
        SetColor(Rgba.White);
        gameController = Scene.FindWithTag("GameController");
        greenhouse = gameController?.GetComponent<GameController_greenhouse>();
        destY = disappY;
        PanelLayout.SetY(Transform, disappY);
        if (wire_prehab != null) wire = Scene.Instantiate(wire_prehab, null, wire_prehab.Position);
        if (complete_prehab != null) complete = Scene.Instantiate(complete_prehab, null, complete_prehab.Position);
        SetLayerColour(wire, Rgba.White);
        SetLayerColour(complete, new Rgba(1, 1, 1, 0));
        if (wire2_prehab != null) wire2 = Scene.Instantiate(wire2_prehab, null, wire2_prehab.Position);
        audio = GetComponent<AudioSource>();
        collider = GetComponent<Collider>();
        if (collider != null) collider.Enabled = false;
    }

    private static void SetLayerColour(GameObject? go, Rgba c)
    {
        if (go?.GetComponent<Renderer>() is { } r) RendererColour.Set(r, c);
    }

    private static float LayerAlpha(GameObject? go) => go?.GetComponent<Renderer>() is { } r ? RendererColour.Get(r).A : 0f;

    public void MouseOn()
    {
    }

    public void MouseOff()
    {
    }

    public void SetSEVolume(float v) => (audio ??= GetComponent<AudioSource>())?.ScaleVolume(v);

    public void Disappear()
    {
        isApp = false;
        destY = disappY;
        if (collider != null) collider.Enabled = false;
        isDispComp = false;
    }

    /// <summary>The block's share of open cells around a cleared cell (itself and its up to eight neighbours).</summary>
    public float getAlpha(int column, int row)
    {
        int n = 0, k = 0;
        for (int c = column - 1; c <= column + 1; c++)
        for (int r = row - 1; r <= row + 1; r++)
        {
            if (c < 0 || c >= width || r < 0 || r >= height) continue;
            n++;
            if (isCleared[c, r]) k++;
        }
        return n == 0 ? 0f : 1f - (float)k / n;
    }

    /// <summary>The quest of the cell under a world point seen through the menu camera, or −1.</summary>
    public int getSelectedQuest(Vector3 p)
    {
        if (width <= 0 || height <= 0) return -1;
        var (x, sx, sy, cw, ch) = Geometry();
        float left = x - sx / 2 + xPad;
        if (p.X < left) return -1;
        // The hit rows lie where the cells are drawn.
        float top = appY + sy / 2 - 240f;
        if (p.Y > top) return -1;
        int c = (int)((p.X - left) / cw);
        if (c < width)
        {
            int r = (int)((top - p.Y) / ch);
            if (r < height) return c + width * r;
        }
        float left2 = left + 2 * cw;
        float top2 = appY + sy / 2 - 5930f;
        if (p.X < left2) return -1;
        int i = (int)((p.X - left2) / cw);
        int j = (int)((top2 - p.Y) / ch);
        return i < v2QuestNum && j <= 1 ? width * height + v2QuestStartAddNum + i : -1;
    }

    /// <summary>The board's x, its scale and the size of one cell.</summary>
    protected (float X, float SX, float SY, float CW, float CH) Geometry()
    {
        var s = Transform.LocalScale;
        float cw = (s.X - 2 * xPad) / Math.Max(1, width);
        float ch = (s.Y - 2 * yPad) / Math.Max(1, height);
        return (Transform.LocalPosition.X, s.X, s.Y, cw, ch);
    }
}
