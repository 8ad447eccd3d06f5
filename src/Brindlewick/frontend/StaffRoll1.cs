using System.Text;
using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>
/// The staff roll of the first ending, drawn as timed text over the ending conversation: entries start
/// 0.2 s apart, each fades in, stays and fades out within 4 s, every one in the style of its age.
/// A plain object: the ending's script constructs it, starts it, steps and draws it, and polls
/// <see cref="IsEnd"/>.
/// </summary>
public class StaffRoll1
{
    protected TextStyle[] textStyle = Array.Empty<TextStyle>();
    protected RectF textRect;
    protected string[] text;
    protected int[] line;
    protected int[] column;
    protected float textDur = 4f;
    protected float textFadeinRatio = 0.3f;
    protected float textFadeoutRatio = 0.3f;
    protected float textStartDur = 0.2f;
    protected float textWaitDur_start = 1.8f;
    protected float textWaitDur_end = 2f;
    protected float lineTime;
    protected string[] drawStr = Array.Empty<string>();
    protected bool isEnd;

    public StaffRoll1()
    {
        var roll = StaffRollTable.Japanese();
        text = roll.Text;
        line = roll.Line;
        column = roll.Column;
        lineTime = 0f;
        isEnd = false;
    }

    public bool IsEnd => isEnd;

    /// <summary>The roll's entries, in order (an empty entry is a pause).</summary>
    public IReadOnlyList<string> Entries => text;

    public RectF TextRect => textRect;

    /// <summary>What each style draws this frame.</summary>
    public IReadOnlyList<string> DrawStr => drawStr;

    public void onSceneStart(TextStyle[] styles)
    {
        if (GameController.Language == GameController.languageID.LANGID_EN)
        {
            var roll = StaffRollTable.English();
            text = roll.Text;
            line = roll.Line;
            column = roll.Column;
        }
        textStyle = styles;
        drawStr = new string[styles.Length];
        Array.Fill(drawStr, "");
        var screen = GameHost.Current.Screen;
        var area = FrontendLayout.For(screen.Width, screen.Height);
        textRect = new RectF((float)(area.Left - 0.15 * area.Width), (float)(area.Top - 0.15 * area.Height),
            (float)(0.8 * area.Width), (float)(0.8 * area.Height));
        foreach (var s in textStyle)
        {
            s.FontSize = FrontendLayout.FontSize(textRect.H / 35.0 * 1.5);
            s.Colour = new Rgba(0f, 0f, 0f, 0f);
        }
    }

    public void onFrame() => onFrame(GameHost.Current.Time.DeltaTime);

    /// <summary>One step of the given frame time.</summary>
    public void onFrame(float frameTime)
    {
        if (isEnd) return;
        lineTime += frameTime;
        var t = lineTime - textWaitDur_start;
        if (t < 0f) return;
        var a = (int)(t / textStartDur);
        for (var i = 0; i < textStyle.Length; i++)
        {
            var e = a - i;
            if (e < 0 || e >= text.Length)
            {
                drawStr[i] = "";
                continue;
            }
            drawStr[i] = placed(e);
            var r = (t - textStartDur * e) / textDur;
            textStyle[i].Colour = new Rgba(0f, 0f, 0f, alphaAt(r));
        }
        if (t > textStartDur * text.Length + textDur + textWaitDur_end) isEnd = true;
    }

    public void onDrawGui()
    {
        if (isEnd) return;
        var gui = GameHost.Current.Gui;
        for (var i = 0; i < textStyle.Length; i++) gui.Label(textRect, drawStr[i], textStyle[i]);
    }

    /// <summary>The alpha of an entry at the given fraction of its life.</summary>
    protected float alphaAt(float r)
    {
        if (r < textFadeinRatio) return r / textFadeinRatio;
        if (r < 1f - textFadeoutRatio) return 1f;
        if (r < 1f) return (1f - r) / textFadeoutRatio;
        return 0f;
    }

    /// <summary>Entry e moved down by its empty lines and every line of it right by its blanks.</summary>
    protected string placed(int e)
    {
        var sb = new StringBuilder();
        sb.Append('\n', line[e]);
        var pad = new string(' ', column[e]);
        var start = 0;
        var s = text[e];
        while (start < s.Length)
        {
            var nl = s.IndexOf('\n', start);
            var end = nl < 0 ? s.Length : nl + 1;
            sb.Append(pad).Append(s, start, end - start);
            start = end;
        }
        return sb.ToString();
    }
}
