using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>Announces a cleared quest in one line; dismissing it pays the reward.</summary>
public class MessageBox_questClear : MessageBox
{
    protected string text;
    protected int money;
    protected TextStyle textStyle;
    protected RectF textRect;
    private readonly string rewardStr;
    private readonly TextStyle rewardStyle;
    private readonly RectF rewardRect;
    private QuestBoxTiming timing = QuestBoxTiming.Start();

    public MessageBox_questClear(string _text, TextStyle _textStyle, int _money)
    {
        text = _text;
        textStyle = _textStyle;
        money = _money;
        textRect = MessageLayout.Rect(0.5, 0.5, 0.4, 0.03);
        textStyle.FontSize = MessageLayout.FontSize(textRect.H);
        GameHost.CurrentOrNull?.Log.Write("text size: " + textStyle.FontSize, nameof(MessageBox_questClear));
        textStyle.Colour = MessageLayout.Black(0f);
        // The reward stands in the notice's lower panel, left of where its figures rise.
        rewardStr = MessageBox_quest.RewardLine(_money, GameController.Language);
        rewardRect = MessageLayout.Rect(0.5, 0.585, 0.2, 0.045);
        rewardStyle = new TextStyle { FontSize = MessageLayout.FontSize(rewardRect.H * 0.8f), Alignment = TextAnchor.MiddleLeft };
        rewardStyle.Colour = MessageLayout.Black(0f);
    }

    public override void begin()
    {
        isBegin = true;
        textStyle.Colour = MessageLayout.Black(0f);
        SendToController("AppearQuestClear");
    }

    public override void onFrame(float deltaTime)
    {
        if (!isBegin) return;
        if (timing.Step(deltaTime, isEnd, ref canDestroy, out float alpha)) SendToController("DisappearQuestClear");
        textStyle.Colour = MessageLayout.Black(alpha);
        rewardStyle.Colour = MessageLayout.Black(alpha);
    }

    public override void enterDown()
    {
        if (timing.Press(isBegin, ref isEnd)) SendToController("AddMoney", money);
    }

    /// <summary>
    /// Pays the reward of a notice the player never dismissed (the greenhouse is left with it still queued) and
    /// closes it, so the reward is paid exactly once either way. The amount paid, or 0 when already paid.
    /// </summary>
    internal int settleUnpaid()
    {
        if (isEnd) return 0;
        isEnd = true;
        return money;
    }

    public override void onDrawGui()
    {
        if (!isBegin || CurrentGui is not { } gui) return;
        // A long title shrinks rather than leaving its bar: worked out once, since the text stays as it is.
        if (!ReferenceEquals(fittedFor, gui.Fonts))
        {
            fittedStyle = textStyle.Clone();
            fittedStyle.FontSize = TextLayout.FitSize(text, fittedStyle.FontSize, textRect.W, gui.Fonts);
            fittedFor = gui.Fonts;
        }
        fittedStyle!.Colour = textStyle.Colour;
        gui.Label(textRect, text, fittedStyle);
        gui.Label(rewardRect, rewardStr, rewardStyle);
    }

    private IFontMetrics? fittedFor;
    private TextStyle? fittedStyle;

    internal string Text => text;
    internal int Money => money;
}
