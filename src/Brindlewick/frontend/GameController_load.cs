using System.Globalization;
using System.Numerics;
using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>
/// The load scene: lists the three save slots and the automatic save with the chapter, the play time and
/// a line of the master's certificate; a load button beside each existing file copies it over the
/// working save and opens the greenhouse. The return bar goes back to the title.
/// </summary>
public class GameController_load : GameController
{
    public const string NoData = "n   o   d   a   t   a";

    private static readonly float[] RowTops = { 0.175f, 0.355f, 0.54f, 0.725f };

    protected GameObject[] slotButton = Array.Empty<GameObject>();
    protected int selectedSlotButton = -1;
    protected GameObject? returnBar;
    protected bool isReturnOn;
    public TextStyle textStyle = new() { Alignment = TextAnchor.MiddleLeft };
    private const double RowTextDrop = 0.035;
    protected RectF[] textRect = new RectF[4];
    protected string[] str = { "", "", "", "" };
    public TextStyle textStyle_c = new() { Alignment = TextAnchor.UpperLeft, LineSpacing = 1.1f };
    protected RectF[] textRect_c = new RectF[4];
    protected string[] str_c = { "", "", "", "" };
    protected float strFadeTime = 1f;
    protected float strFadeRestTime = 1f;
    protected float strFadeDurE = 0.5f;
    protected float strFadeTimeE = 0.5f;
    protected bool strIsFadeIn;
    protected bool strIsFadeOut;
    private readonly FrameHit hit = new();
    private string loadFailedNotice = "";
    private readonly TextStyle noticeStyle = new() { Alignment = TextAnchor.MiddleCenter, WordWrap = true };
    private readonly List<string> damagedFiles = new();
    private (string Text, RectF Rect) fittedNotice = ("", default);

    public IReadOnlyList<string> RowLabels => str;
    public IReadOnlyList<string> RowComments => str_c;
    public string LoadFailedNotice => loadFailedNotice;
    public int SelectedSlotButton => selectedSlotButton;

    public override void _start()
    {
        slotButton = Scene.FindAllWithTag("SlotButton_load");
        returnBar = Scene.FindWithTag("ReturnBar_load");
        nextSceneName = "Greenhouse";
        var area = FrontendLayout.Current;
        for (var i = 0; i < 4; i++)
        {
            // Lowered into the row's frame: the label's block (its line and the two blank lines under it)
            // would otherwise stand on the frame's top edge.
            textRect[i] = area.Rect(0.24, RowTops[i] + RowTextDrop, 0.7, 0.066);
            textRect_c[i] = textRect[i] with { Y = textRect[i].Y + (float)(0.02 * area.Height) };
        }
        textStyle.FontSize = FrontendLayout.FontSize(textRect[0].H * 0.5);
        textStyle_c.FontSize = FrontendLayout.FontSize(textRect[0].H / 2.5);
        textStyle.Colour = new Rgba(1f, 1f, 1f, 0f);
        textStyle_c.Colour = new Rgba(1f, 1f, 1f, 0f);
        noticeStyle.FontSize = FrontendLayout.FontSize(0.032 * area.Height);
        // The rows are read once their texts' sizes are known: a damaged row's reason is fitted to its place.
        for (var i = 0; i < SaveFileNames.Copies.Count; i++) (str[i], str_c[i]) = readRow(SaveFileNames.Copies[i]);
        if (damagedFiles.Count > 0) loadFailedNotice = DamagedNotice(damagedFiles, Language);
    }

    /// <summary>The label and certificate line of one row's file.</summary>
    protected (string label, string comment) readRow(string file)
    {
        var summary = SlotSummary.Read(Host.Data, file);
        switch (summary.State)
        {
            case SlotSummary.Kind.Missing:
            case SlotSummary.Kind.Empty:
                return (NoData, "");
            case SlotSummary.Kind.Damaged:
                // Shown, not touched: the file stays under its own name until a save is made in its place.
                damagedFiles.Add(file);
                Log.Warn($"load: {file.TrimStart('/')} is not a readable save ({summary.Problem}); it is left as it is");
                return (SlotSummary.DamagedLabel(Language) + "\n\n", DamagedReason(summary.Problem));
            default:
                return (getChapterStr(summary.Chapter) + "   " + SlotSummary.TimeText(summary.PlayTime) + "\n\n", getComment(summary.Chapter));
        }
    }

    /// <summary>A damaged row's second line: why the file does not load, in the two lines under its label.</summary>
    private string DamagedReason(string problem)
    {
        string text = Language == languageID.LANGID_JP ? "読み込めません：" + problem : "Cannot be read: " + problem;
        return FittedText.InLines(Host.Fonts, text, textStyle_c.FontSize, textRect_c[0].W, 2);
    }

    /// <summary>
    /// What the notice says of the damaged rows: that their files are left as they are, and what a save
    /// made in their place does with them. One sentence whatever their number, so it keeps to its band.
    /// </summary>
    private static string DamagedNotice(IReadOnlyList<string> files, languageID language)
    {
        bool jp = language == languageID.LANGID_JP;
        if (files.Count == 1)
        {
            string name = files[0].TrimStart('/');
            return jp ? $"「{name}」は読み込めないため、そのまま残してあります。上書きすると、前のファイルは「{name}.damaged」として残ります。"
                : $"\"{name}\" could not be read and is left as it is. Saving over it keeps the old file as \"{name}.damaged\".";
        }
        // One digit (there are four rows), full-width in Japanese.
        string count = ((char)((jp ? '０' : '0') + files.Count)).ToString();
        return jp ? $"読み込めないセーブが{count}つあり、そのまま残してあります。上書きすると、前のファイルは名前に「.damaged」を付けて残ります。"
            : $"{count} saves could not be read and are left as they are. Saving over one keeps the old file, with \".damaged\" added to its name.";
    }

    public static string getChapterStr(int chapter)
    {
        var n = chapter.ToString(CultureInfo.InvariantCulture);
        return Language switch
        {
            languageID.LANGID_JP => chapter <= 6 ? "第" + n + "章" : chapter == 7 ? "\u3000 終" : chapter == 8 ? "\u3000 完" : "",
            languageID.LANGID_EN => chapter <= 6 ? "  Chapter" + n : chapter == 7 ? "     Ending" : chapter == 8 ? "True Ending" : "",
            _ => "",
        };
    }

    protected internal static string getComment(int chapter) => Language switch
    {
        languageID.LANGID_JP => MasterCertificate.ForChapter(false, chapter),
        languageID.LANGID_EN => MasterCertificate.ForChapter(true, chapter),
        _ => "",
    };

    public override void _initSEVolume()
    {
        foreach (var b in slotButton) b.SendMessage("SetSEVolume", config.SEVolume);
        returnBar?.SendMessage("SetSEVolume", config.SEVolume);
    }

    public override void _update()
    {
        strFadeRestTime -= Time.DeltaTime;
        var a = Math.Clamp(strFadeRestTime / strFadeTime, 0f, 1f);
        setTextAlpha(1f - a);
        if (strIsFadeIn)
        {
            strFadeTimeE -= Time.DeltaTime;
            var k = Math.Clamp(1f - strFadeTimeE / strFadeDurE, 0f, 1f);
            setTextAlpha(k + (1f - k) * 0.1f);
            if (k >= 1f) strIsFadeIn = false;
        }
        if (strIsFadeOut)
        {
            strFadeTimeE -= Time.DeltaTime;
            var k = Math.Clamp(1f - strFadeTimeE / strFadeDurE, 0f, 1f);
            setTextAlpha(1f - k + k * 0.1f);
        }
    }

    private void setTextAlpha(float a)
    {
        textStyle.Colour = new Rgba(1f, 1f, 1f, a);
        textStyle_c.Colour = new Rgba(1f, 1f, 1f, a);
    }

    public override void _exitBlackAppeared(bool shown)
    {
        strIsFadeIn = !shown;
        strIsFadeOut = shown;
        strFadeTimeE = strFadeDurE;
    }

    public override void _mouseCollision(GameObject obj)
    {
        hit.Note(obj, Time.FrameCount);
        FrontMenuHover.Track(obj, slotButton, ref selectedSlotButton, returnBar, "ReturnBar_load", ref isReturnOn);
    }

    public override void _enterDown(Vector3 pos)
    {
        // Only what lies under this touch acts; a tap on empty space loads nothing.
        if (selectedSlotButton != -1)
        {
            if (hit.IsUnder(slotButton[selectedSlotButton], Time.FrameCount)) slotButton[selectedSlotButton].BroadcastMessage("Selected");
        }
        else if (isReturnOn && hit.IsUnder(returnBar, Time.FrameCount)) end("Start");
    }

    public override void _cancelDown(Vector3 pos) { }

    protected override bool keepsPlayOnQuit => false;

    public void Loaded() => end(nextSceneName);

    /// <summary>A load button could not copy its file: the scene stays and says so.</summary>
    public void LoadFailed(string file)
    {
        loadFailedNotice = Language == languageID.LANGID_JP
            ? "セーブデータを読み込めませんでした。もう一度お試しください。"
            : "This save could not be loaded. Please try again.";
        Log.Warn($"load: could not copy {file} over the working save");
    }

    public override void onDrawGui()
    {
        // The texts are drawn over the fade plane: they darken with the screen as it fades to black.
        var tint = Gui.Tint;
        Gui.Tint = tint * new Rgba(1f, 1f, 1f, 1f - (fadeController?.GetComponent<fadeController>()?.Alpha ?? 0f));
        DrawTexts();
        Gui.Tint = tint;
    }

    private void DrawTexts()
    {
        for (var i = 0; i < 4; i++)
        {
            WideBlankText.Label(Gui, textRect[i], str[i], textStyle);
            WideBlankText.Label(Gui, textRect_c[i], str_c[i], textStyle_c);
        }
        if (loadFailedNotice.Length == 0) return;
        var area = FrontendLayout.Current;
        var r = NoticeRect;
        var pad = (float)(0.012 * area.Height);
        var inner = new RectF(r.X + 2 * pad, r.Y + pad, r.W - 4 * pad, r.H - 2 * pad);
        if (fittedNotice != (loadFailedNotice, r))
        {
            fittedNotice = (loadFailedNotice, r);
            noticeStyle.FontSize = FittedText.SizeFor(Gui, loadFailedNotice, noticeStyle, inner, FrontendLayout.FontSize(0.032 * area.Height));
        }
        Gui.Box(r, FrontendColours.NoticeBack);
        noticeStyle.Colour = FrontendColours.NoticeText;
        Gui.Label(inner, loadFailedNotice, noticeStyle);
    }

    /// <summary>
    /// The notice's band: right of the Title bar (also as it leans out under the pointer), below the
    /// automatic save's row (its paper card reaches a pixel lower than the row itself), as wide as the rows reach.
    /// </summary>
    private static RectF NoticeRect => FrontendLayout.Current.Rect(0.24, 0.879, 0.72, 0.111);
}
