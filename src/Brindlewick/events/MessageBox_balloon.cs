using System.Numerics;
using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>
/// The apprentice's remarks: lines typed out one after another in one text row, the two newest characters fading
/// in, with the end-of-line cursor behind a completed line. A press completes the line being typed or ends a
/// completed one; after the last line the balloon slides away one second later.
/// </summary>
public class MessageBox_balloon : MessageBox
{
    protected string[] text;
    protected float lineTime;
    protected bool isLineEnd;
    protected int currentLine;
    protected int currentLinePos;
    protected float lineSpeed;
    protected TextStyle textStyle;
    protected TextStyle textStyle_trans1;
    protected TextStyle textStyle_trans2;
    protected RectF textRect;
    protected float lineEndDur;
    protected float lineEndTime;
    protected float endWaitTime;
    protected float endX;
    protected Camera? menuCamera;

    /// <summary>Seconds a character takes to fade from transparent to opaque.</summary>
    public float lineFadeDur => 1f / lineSpeed * 2f;

    public MessageBox_balloon(string[] _text, TextStyle _textStyle, TextStyle _textStyle_trans1, TextStyle _textStyle_trans2)
    {
        lineSpeed = 30f;
        endWaitTime = 1f;
        // A box always has a line to show, even if it was handed none.
        text = _text.Length > 0 ? _text : new[] { "" };
        textStyle = _textStyle;
        textStyle_trans1 = _textStyle_trans1;
        textStyle_trans2 = _textStyle_trans2;

        // The width is the whole letter-box width although the row starts a hundredth in.
        textRect = MessageLayout.Rect(0.01, 0.908, 1, 0.03);
        var size = MessageLayout.FontSize(textRect.H);
        textStyle.FontSize = size;
        textStyle_trans1.FontSize = size;
        textStyle_trans2.FontSize = size;
        SetFadingAlpha(0f, 0f);

        menuCamera = GameHost.CurrentOrNull?.Scene?.FindWithTag("MenuCamra_gh")?.GetComponent<Camera>();
    }

    public override void begin()
    {
        isBegin = true;
        SendToController("AppearBalloon");
    }

    public override void onFrame(float deltaTime)
    {
        if (!isBegin) return;
        if (isEnd)
        {
            if (canDestroy) return;
            endWaitTime -= deltaTime;
            if (endWaitTime <= 0f)
            {
                SendToController("DisappearBalloon");
                canDestroy = true;
            }
            return;
        }

        lineTime += deltaTime;
        if (isLineEnd)
        {
            lineEndTime -= deltaTime;
            return;
        }

        var length = text[currentLine].Length;
        if (currentLinePos <= length)
        {
            var n = (int)(lineSpeed * lineTime);
            currentLinePos = n;
            var fade = 2f / lineSpeed;
            SetFadingAlpha(
                Math.Clamp((lineTime - (n - 1) / lineSpeed) / fade, 0f, 1f),
                Math.Clamp((lineTime - n / lineSpeed) / fade, 0f, 1f));
        }
        if (currentLinePos > length)
        {
            SetFadingAlpha(1f, 1f);
            isLineEnd = true;
            SendToController("AppearCursor", endX);
        }
    }

    public override void enterDown()
    {
        if (!isBegin || isEnd) return;
        if (!isLineEnd)
        {
            // Show the whole line at once; the next frame completes it and brings the cursor.
            currentLinePos = text[currentLine].Length + 1;
            SetFadingAlpha(1f, 1f);
        }
        else if (lineEndTime < 0f)
        {
            endLine();
        }
    }

    public void endLine()
    {
        SendToController("DisappearCursor");
        currentLine += 1;
        if (currentLine < text.Length)
        {
            lineTime = 0f;
            isLineEnd = false;
            lineEndTime = lineEndDur;
            currentLinePos = 0;
            SetFadingAlpha(0f, 0f);
        }
        else
        {
            isEnd = true;
            currentLine = text.Length - 1;
        }
    }

    public override void onDrawGui()
    {
        if (!isBegin || isEnd) return;
        var gui = CurrentGui;
        if (gui == null) return;

        var s = text[currentLine];
        var a = Math.Min(currentLinePos, s.Length);
        var english = GameController.Language == GameController.languageID.LANGID_EN;
        var (head, first, headAndFirst, second) = Pieces(s, a);
        // The two fading characters are drawn where they stand in the line. Padding them with blanks would
        // only fit a font whose blank is as wide as every letter, which the Latin face is not.
        if (a >= 2)
        {
            gui.Label(textRect, head, textStyle);
            gui.Label(After(gui, head), first, textStyle_trans1);
            gui.Label(After(gui, headAndFirst), second, textStyle_trans2);
        }
        else if (a == 1)
        {
            gui.Label(textRect, "", textStyle);
            gui.Label(textRect, second, textStyle_trans2);
        }

        var x = textRect.X + gui.Measure(s, textStyle).X;
        if (english) x += gui.Measure(" ", textStyle).X;
        if (menuCamera != null) endX = menuCamera.ScreenToWorld(new Vector3(x, 0f, 0f)).X;
    }

    private string? piecesOf;
    private int piecesAt = -1;
    private (string Head, string First, string HeadAndFirst, string Second) pieces = ("", "", "", "");

    /// <summary>
    /// The line cut where its two newest characters fade in: the settled start, the older fading character,
    /// the start with it, and the newest. Cut again only when another character appears, not each frame
    /// a finished line waits for its tap.
    /// </summary>
    private (string Head, string First, string HeadAndFirst, string Second) Pieces(string s, int a)
    {
        if (ReferenceEquals(piecesOf, s) && piecesAt == a) return pieces;
        piecesOf = s;
        piecesAt = a;
        pieces = a switch
        {
            >= 2 => (s[..(a - 2)], s[a - 2].ToString(), s[..(a - 1)], s[a - 1].ToString()),
            1 => ("", "", "", s[0].ToString()),
            _ => ("", "", "", ""),
        };
        return pieces;
    }

    /// <summary>The text rectangle moved right past the given start of the line.</summary>
    private RectF After(Gui gui, string start)
    {
        var w = gui.Measure(start, textStyle).X;
        return textRect with { X = textRect.X + w, W = textRect.W - w };
    }

    private void SetFadingAlpha(float alpha1, float alpha2)
    {
        textStyle_trans1.Colour = MessageLayout.Black(alpha1);
        textStyle_trans2.Colour = MessageLayout.Black(alpha2);
    }

    // Read by tests.
    internal IReadOnlyList<string> Lines => text;
    internal int CurrentLine => currentLine;
    internal int CurrentLinePos => currentLinePos;
    internal bool IsLineEnd => isLineEnd;
}
