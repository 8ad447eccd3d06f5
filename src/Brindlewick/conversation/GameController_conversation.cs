using System.Numerics;
using Brindlewick.Conversation;
using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>
/// The controller of every conversation scene and the base of every conversation script. A script fills
/// the lines and their timed events in <see cref="_setConversation"/> (Japanese) or
/// <see cref="_setConversation_EN"/> (English); the controller then cuts lines too long for the balloon,
/// reveals each line character by character, fires its events as the reveal reaches them, waits for a
/// tap (or 0.7 s in auto mode) and after the last line ends the scene into <c>nextSceneName</c>.
/// </summary>
public partial class GameController_conversation : GameController
{
    protected bool isInit;

    public Rgba tamselColor, zurevoColor, dollColor, hamoColor, blackColor, catColor, animalColor, murabitoColor,
        manColor, witchColor, boyColor, traderColor, oldladyColor, rainColor, armColor;

    /// <summary>The settled part of the line.</summary>
    public TextStyle textStyle = new() { Colour = Rgba.Black, Alignment = TextAnchor.UpperLeft };
    /// <summary>The second-newest revealed character; its colour is driven by the playback.</summary>
    public TextStyle textStyle_trans1 = new() { Colour = Rgba.Clear, Alignment = TextAnchor.UpperLeft };
    /// <summary>The newest revealed character.</summary>
    public TextStyle textStyle_trans2 = new() { Colour = Rgba.Clear, Alignment = TextAnchor.UpperLeft };
    public RectF textRect;

    protected GameObject? cursor;
    protected float endX;
    protected GameObject? BG_glassWire;
    protected GameObject? BG_glassWater;
    protected GameObject[] balloonWire = [];
    protected GameObject[] menuButton = [];
    protected GameObject? menuSpeed;
    protected GameObject? menuAuto;
    protected int selectedMenuButton = -1;

    /// <summary>The lines and their thirteen event lists.</summary>
    public readonly ConversationLines Lines = new();

    /// <summary>Sound effects addressed by the sound events.</summary>
    public AudioClip[] SE = [];
    /// <summary>The character pictures, created by the script.</summary>
    public GameObject[] figure = [];

    public float autoWaitDur = 0.7f;
    protected float lineEndTime;
    public float[] textSpeed = [5f, 10f, 30f];
    protected float lineTime;
    protected bool isLineEnd;
    protected int currentLine;
    protected int currentLinePos;
    protected float lineSpeed = 10f;
    protected int currentGlassWire = -1;
    protected int currentGlassWater = -1;
    protected int currentBalloonWire = -1;
    protected int currentFigure = -1;
    protected int currentBGM = -1;
    protected int currentSE = -1;
    protected AudioSource? audioComp;

    public GameController_conversation()
    {
        var c = CharacterColors.Defaults;
        tamselColor = c["tamselColor"]; zurevoColor = c["zurevoColor"]; dollColor = c["dollColor"];
        hamoColor = c["hamoColor"]; blackColor = c["blackColor"]; catColor = c["catColor"];
        animalColor = c["animalColor"]; murabitoColor = c["murabitoColor"]; manColor = c["manColor"];
        witchColor = c["witchColor"]; boyColor = c["boyColor"]; traderColor = c["traderColor"];
        oldladyColor = c["oldladyColor"]; rainColor = c["rainColor"]; armColor = c["armColor"];
    }

    // The per-line lists, as scripts address them.
    public List<string> text => Lines.text;
    public List<List<Rgba>> glassWireCol => Lines.glassWireCol;
    public List<List<int>> glassWireColTime => Lines.glassWireColTime;
    public List<List<Rgba>> glassWaterCol => Lines.glassWaterCol;
    public List<List<int>> glassWaterColTime => Lines.glassWaterColTime;
    public List<List<Rgba>> balloonWireCol => Lines.balloonWireCol;
    public List<List<int>> balloonWireColTime => Lines.balloonWireColTime;
    public List<List<int>> figureIndex => Lines.figureIndex;
    public List<List<string>> figureAction => Lines.figureAction;
    public List<List<int>> figureActionTime => Lines.figureActionTime;
    public List<List<string>> BGMStr => Lines.BGMStr;
    public List<List<int>> BGMTime => Lines.BGMTime;
    public List<List<int>> SEIndex => Lines.SEIndex;
    public List<List<int>> SETime => Lines.SETime;

    /// <summary>The scene the conversation ends into, and whether it has begun to end.</summary>
    public string NextSceneName => nextSceneName;
    public bool IsEnding => isStartFadeout;

    /// <summary>The line being shown, how much of it is out, and the menu button under the pointer (−1: none).</summary>
    public int CurrentLine => currentLine;
    public int CurrentLinePos => currentLinePos;
    public int SelectedMenuButton => selectedMenuButton;

    /// <summary>Appends <paramref name="length"/> empty lines; scripts call it once, before any line.</summary>
    public void setList(int length) => Lines.setList(length);

    /// <summary>The line's length − 2: the last character before its closing mark.</summary>
    public int getEndIndex(int i) => Lines.getEndIndex(i);

    /// <summary>The line's length − 1 − <paramref name="d"/>.</summary>
    public int getEndIndex(int i, int d) => Lines.getEndIndex(i, d);

    /// <summary>Seconds over which a newly revealed character fades in: two character periods.</summary>
    public float lineFadeDur => 1f / lineSpeed + 1f / lineSpeed;

    /// <summary>The value of a character colour field by its name.</summary>
    public Rgba CharacterColor(string name) => name switch
    {
        "tamselColor" => tamselColor, "zurevoColor" => zurevoColor, "dollColor" => dollColor,
        "hamoColor" => hamoColor, "blackColor" => blackColor, "catColor" => catColor,
        "animalColor" => animalColor, "murabitoColor" => murabitoColor, "manColor" => manColor,
        "witchColor" => witchColor, "boyColor" => boyColor, "traderColor" => traderColor,
        "oldladyColor" => oldladyColor, "rainColor" => rainColor, "armColor" => armColor,
        _ => throw new ArgumentException($"no character colour '{name}'", nameof(name)),
    };

    public override void _start()
    {
        BG_glassWire = Scene.FindWithTag("GlassWire_conv");
        BG_glassWater = Scene.FindWithTag("GlassWater_conv");
        balloonWire = Scene.FindAllWithTag("BalloonWire_conv");
        menuButton = Scene.FindAllWithTag("MenuButton_conv");
        menuSpeed = Scene.FindWithTag("MenuSpeed_conv");
        menuAuto = Scene.FindWithTag("MenuAuto_conv");
        cursor = Scene.FindWithTag("Cursor");
        audioComp = GetComponent<AudioSource>();

        textRect = TextRectFor(Host.Screen.Width, Host.Screen.Height);
        int size = Math.Max(1, (int)textRect.H);
        textStyle.FontSize = textStyle_trans1.FontSize = textStyle_trans2.FontSize = size;
        textStyle_trans1.Colour = Rgba.Clear;
        textStyle_trans2.Colour = Rgba.Clear;

        nextSceneName = "Greenhouse";
        if (Language == languageID.LANGID_JP) _setConversation();
        else if (Language == languageID.LANGID_EN) _setConversation_EN();
        splitBalloon();
    }

    /// <summary>
    /// The band the line is drawn in: 1 % in from the left of the 16:9 area, its top at 90.8 % of the
    /// area's height, 2.8 % of it high, as wide as the area.
    /// </summary>
    public static RectF TextRectFor(double w, double h)
    {
        double a = Screen.BaseWidth / (double)Screen.BaseHeight;
        if (w / h >= a)
            return new RectF((float)(a * h * 0.01 + (w - a * h) * 0.5), (float)(h * 0.908), (float)(a * h), (float)(h * 0.028));
        double areaH = w / a;
        return new RectF((float)(w * 0.01), (float)(areaH * 0.908 + (h - areaH) * 0.5), (float)w, (float)(areaH * 0.028));
    }

    /// <summary>The Japanese script; empty here.</summary>
    public virtual void _setConversation() { }

    /// <summary>The English script; empty here.</summary>
    public virtual void _setConversation_EN() { }

    /// <summary>Cuts the lines too long for the balloon, moving their later events along.</summary>
    public void splitBalloon() =>
        BalloonSplitter.Split(Lines, Language == languageID.LANGID_JP ? SplitRules.Japanese : SplitRules.English);

    public override void _cancelDown(Vector3 pos) { }
}
