using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>Announces a newly offered quest: its title in large type, its description and its reward.</summary>
public class MessageBox_quest : MessageBox
{
    protected string text_title;
    protected string text;
    protected int money;
    protected string moneyStr = "";
    protected TextStyle textStyle;
    protected TextStyle textStyle_big;
    protected RectF textRect;
    protected RectF textRect_big;
    protected RectF textRect_money;
    private QuestBoxTiming timing = QuestBoxTiming.Start();

    public MessageBox_quest(string _text, TextStyle _textStyle, TextStyle _textStyle_big, int _money)
    {
        money = _money;
        moneyStr = RewardLine(_money, GameController.Language);

        var k = _text.IndexOf('\n');
        // Every quest text has a title line; one without a break is shown whole as its title.
        text_title = k < 0 ? _text : _text[..k];
        text = k < 0 ? "" : _text[(k + 1)..];

        textStyle = _textStyle;
        textStyle_big = _textStyle_big;
        textRect = MessageLayout.Rect(0.492, 0.56, 0.31, 0.2);
        textRect_money = MessageLayout.Rect(0.492, 0.78, 0.31, 0.2);
        textRect_big = MessageLayout.Rect(0.492, 0.5, 0.31, 0.04);
        textStyle.FontSize = MessageLayout.FontSize(textRect.H / 7f);
        textStyle_big.FontSize = MessageLayout.FontSize(textRect_big.H);
        SetAlpha(0f);
    }

    /// <summary>
    /// The reward line. English shows the yen sign itself: a backslash only turns into it in Japanese fonts.
    /// </summary>
    public static string RewardLine(int money, GameController.languageID language) => language switch
    {
        GameController.languageID.LANGID_JP when money >= 1 => "お駄賃 " + money + " 円",
        GameController.languageID.LANGID_JP when money < 0 => "お駄賃 なし",
        GameController.languageID.LANGID_EN when money >= 1 => "Reward \u00A5" + money,
        GameController.languageID.LANGID_EN when money < 0 => "No Reward",
        _ => "",
    };

    public override void begin()
    {
        isBegin = true;
        SetAlpha(0f);
        SendToController("AppearQuest");
    }

    public override void onFrame(float deltaTime)
    {
        if (!isBegin) return;
        if (timing.Step(deltaTime, isEnd, ref canDestroy, out float alpha)) SendToController("DisappearQuest");
        SetAlpha(alpha);
    }

    public override void enterDown() => timing.Press(isBegin, ref isEnd);

    public override void onDrawGui()
    {
        if (!isBegin) return;
        var gui = CurrentGui;
        if (gui == null) return;
        if (!ReferenceEquals(fittedFor, gui.Fonts)) Fit(gui.Fonts);
        // Only the fade changes from frame to frame.
        fittedTitleStyle!.Colour = textStyle_big.Colour;
        fittedBodyStyle!.Colour = textStyle.Colour;
        gui.Label(textRect_big, text_title, fittedTitleStyle);
        gui.Label(textRect, fittedBody, fittedBodyStyle);
        gui.Label(textRect_money, moneyStr, textStyle);
    }

    private IFontMetrics? fittedFor;
    private TextStyle? fittedTitleStyle, fittedBodyStyle;
    private string fittedBody = "";

    /// <summary>
    /// A long title shrinks to its bar; the body is broken to the panel's width and shrinks until it ends
    /// above the reward line. The texts never change while the notice is up, so this is worked out once.
    /// </summary>
    private void Fit(IFontMetrics fonts)
    {
        fittedTitleStyle = textStyle_big.Clone();
        fittedTitleStyle.FontSize = TextLayout.FitSize(text_title, fittedTitleStyle.FontSize, textRect_big.W, fonts);
        var (body, _, px) = QuestDetailText.Fit(text, Array.Empty<string>(), textStyle.FontSize, textRect.W, textRect_money.Y - textRect.Y, fonts,
            textStyle.LineSpacing);
        fittedBody = body;
        fittedBodyStyle = textStyle.Clone();
        fittedBodyStyle.FontSize = px;
        fittedFor = fonts;
    }

    private void SetAlpha(float alpha)
    {
        textStyle.Colour = MessageLayout.Black(alpha);
        textStyle_big.Colour = MessageLayout.Black(alpha);
    }

    internal string Title => text_title;
    internal string Body => text;
    internal string MoneyLine => moneyStr;
}
