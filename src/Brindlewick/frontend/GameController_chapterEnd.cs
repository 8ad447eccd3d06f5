using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>
/// A chapter's closing caption: types "chapter N end", widely spaced, letter by letter while it darkens
/// from transparent to black, holds it, and returns to the greenhouse.
/// </summary>
public class GameController_chapterEnd : GameController
{
    public TextStyle textStyle = new() { Alignment = TextAnchor.UpperLeft };
    protected RectF textRect;
    public int chapter = 1;
    protected string str = "";
    protected float textStartTime;
    protected float textDur = 0.02f;
    protected float textTime;
    protected int index;
    protected Rgba startCol = new(0f, 0f, 0f, 0f);
    protected Rgba endCol = new(0f, 0f, 0f, 1f);
    protected float colorDur = 1f;
    protected float fadeWaitDur = 1.5f;

    public string Caption => str;
    public int Index => index;
    public Rgba TextColour => textStyle.Colour;

    public override void _start()
    {
        nextSceneName = "Greenhouse";
        setCaption(0.5, ChapterCaption(chapter));
    }

    /// <summary>The caption of a chapter's end.</summary>
    public static string ChapterCaption(int chapter) =>
        "c    h    a    p    t    e    r     " + chapter.ToString(System.Globalization.CultureInfo.InvariantCulture) + "     e    n    d";

    /// <summary>The caption after an ending: the title and "end . . ." or, after the true ending, "fin . . .".</summary>
    public static string ClosingCaption(bool fin) =>
        "b    r    i    n    d    l    e    w    i    c    k" + (fin ? "         f    i    n  .  .  .   " : "         e    n    d  .  .  .   ");

    /// <summary>Lays out the caption rectangle at the given x fraction of the area and prepares typing.</summary>
    protected void setCaption(double xFraction, string caption)
    {
        var area = FrontendLayout.Current;
        textRect = area.Rect(xFraction, 0.95, 0.31, 0.22);
        textStyle.FontSize = FrontendLayout.FontSize(textRect.H / 7.0);
        textStyle.Colour = startCol;
        str = caption;
        textTime = textDur;
    }

    public override void _update()
    {
        var dt = Time.DeltaTime;
        if (index < str.Length)
        {
            textStartTime -= dt;
            if (textStartTime <= 0f)
            {
                textTime -= dt;
                if (textTime <= 0f)
                {
                    index = Math.Min(str.Length, index + (int)(MathF.Abs(textTime) / textDur) + 1);
                    textTime = textDur;
                }
            }
            var a = MathF.Abs(textStartTime);
            textStyle.Colour = a <= colorDur ? RendererColour.Mix(startCol, endCol, a / colorDur) : endCol;
            return;
        }
        fadeWaitDur -= dt;
        if (fadeWaitDur <= 0f) end(nextSceneName);
    }

    public override void onDrawGui()
    {
        if (fadeWaitDur > 0f) Gui.Label(textRect, str[..index], textStyle);
    }
}

/// <summary>The closing caption after the ending: the game's title and "end . . .", then the save screen.</summary>
public class GameController_chapterEnd_end : GameController_chapterEnd
{
    public override void _start()
    {
        nextSceneName = "SaveEnding";
        setCaption(0.1, ClosingCaption(fin: false));
    }
}

/// <summary>The closing caption after the true ending: the game's title and "fin . . .", then the save screen.</summary>
public class GameController_chapterEnd_fin : GameController_chapterEnd
{
    public override void _start()
    {
        nextSceneName = "SaveEnding";
        setCaption(0.1, ClosingCaption(fin: true));
    }
}
