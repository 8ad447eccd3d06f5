using Brindlewick.Engine;

namespace Brindlewick;

// The greenhouse's immediate-mode text: help bar, money, stock and shop counts, quest details, front message box.
public partial class GameController_greenhouse
{
    protected static bool isDebug;
    protected MoneySlot? ms;
    protected InventorySlot?[] islot = new InventorySlot?[5];
    protected InventorySlot_inner?[] islot2 = new InventorySlot_inner?[5];
    protected InventorySlot_mince? islot3;
    protected ShopSlot?[] sslot = new ShopSlot?[11];

    public override void onDrawGui()
    {
        if (isDebug && helpBarStr.Length == 0) drawDebug();
        drawHelpBar();
        // Drawn over everything, the money, the counts and the quest details would be printed across the
        // exit dialogue's box: behind its overlay they fade out as the save slots' texts do, and come back
        // when it closes. The help line stays, as it tells what the dialogue's buttons do.
        var tint = Gui.Tint;
        Gui.Tint = tint * new Rgba(1f, 1f, 1f, behindExitShare());
        if (isStartFadeout) Send(money_slot, "DrawString", Boxes.Of(false));
        drawLabels();
        if (currentMode == gh_mode.GM_QUESTLIST) drawQuestDetails();
        else if (currentMode == gh_mode.GM_MESSAGE && messageBox.Count > 0) messageBox[0].onDrawGui();
        Gui.Tint = tint;
    }

    // How much of the greenhouse's texts shows behind the exit dialogue: 1 while it is closed, down to a
    // twentieth over half a second while its overlay is up.
    private float _behindExit = 1f;

    private float behindExitShare()
    {
        var step = Time.DeltaTime / strFadeDurE * 0.95f;
        _behindExit = isExitBarAppeared ? MathF.Max(0.05f, _behindExit - step) : MathF.Min(1f, _behindExit + step);
        return _behindExit;
    }

    private void drawDebug()
    {
        long spent = 0;
        for (int k = 0; k < 5; k++) spent += (long)animalSum[k] * animalPrice[k];
        Gui.Label(textRect_helpBar, "fps:" + fps, textStyle_helpBar);
        Gui.Label(textRect_helpBar, "          " + string.Join(",", lingualPoint) + ", " + spent, textStyle_helpBar);
    }

    private void drawHelpBar()
    {
        string s = helpBarStr;
        int n = s.Length;
        if (n > 0 && (language == languageID.LANGID_JP || language == languageID.LANGID_EN)) drawHelpBand(s);
        if (language == languageID.LANGID_JP)
        {
            Gui.Label(textRect_helpBar, s, textStyle_helpBar);
            return;
        }
        if (language != languageID.LANGID_EN) return;
        if (n >= HelpBarLayout.ScrollFrom)
        {
            if (s != preHelpStr) helpTime = HelpBarLayout.ScrollRestart;
            int start = HelpBarLayout.ScrollStart(helpTime, n);
            helpTime += Time.DeltaTime;
            preHelpStr = s;
            if (start != _scrolledFrom || s != _scrolledOf) (_scrolled, _scrolledOf, _scrolledFrom) = (s[start..], s, start);
            Gui.Label(textRect_helpBar, _scrolled, textStyle_helpBar);
            return;
        }
        helpTime = HelpBarLayout.ScrollRestart;
        float f = textStyle_helpBar.FontSize;
        if (n >= HelpBarLayout.CondenseFrom) drawCondensed(textRect_helpBar, _condensedHelp.For(s, f, 0.49f * f), textStyle_helpBar);
        else Gui.Label(textRect_helpBar, s, textStyle_helpBar);
    }

    // The part of a long help line in view while it scrolls, cut again only when it moves on.
    private string _scrolled = "";
    private string? _scrolledOf;
    private int _scrolledFrom = -1;

    /// <summary>A paper band under the help line, so it reads over the dimmed greenhouse too.</summary>
    private void drawHelpBand(string s)
    {
        var r = textRect_helpBar;
        float w = MathF.Min(r.W, Gui.Measure(s, textStyle_helpBar).X) + r.H;
        Gui.Box(new RectF(r.X - 2, r.Y - r.H * 0.15f, w, r.H * 1.3f), Palette.Paper.WithAlpha(0.82f));
    }

    private readonly CondensedLine _condensedHelp = new(), _condensedTitle = new();

    /// <summary>Draws a line character by character at its offsets.</summary>
    private void drawCondensed(RectF rect, CondensedLine line, TextStyle style)
    {
        var (x, chars) = (line.X, line.Characters);
        for (int i = 0; i < chars.Length; i++) Gui.Label(rect with { X = rect.X + x[i] }, chars[i], style);
    }

    private void drawLabels()
    {
        ms ??= money_slot?.GetComponent<MoneySlot>();
        if (ms is { IsDrawGUI: true, TextStyle: { } msStyle }) Gui.Label(ms.TextRect, ms.GUIText, msStyle);
        // The label objects are looked up until their components are found, not made into a list each frame.
        GameObject?[]? labels = null;
        for (int i = 0; i < 5; i++)
        {
            var slot = islot[i] ??= (labels ??= InventorySlots)[i]?.GetComponent<InventorySlot>();
            if (slot is not { IsDrawGUI: true, TextStyle: { } style }) continue;
            var rects = slot.TextRect;
            var texts = slot.GUIText;
            for (int j = 0; j < 3 && j < rects.Length; j++) Gui.Label(rects[j], texts[j], style);
        }
        for (int i = 0; i < 5; i++) drawSingle(islot2[i] ??= (labels ??= InventorySlots)[5 + i]?.GetComponent<InventorySlot_inner>());
        drawSingle(islot3 ??= inventorySlot_mince?.GetComponent<InventorySlot_mince>());
        GameObject?[]? shop = null;
        for (int i = 0; i < 11; i++)
        {
            var slot = sslot[i] ??= (shop ??= ShopSlots)[i]?.GetComponent<ShopSlot>();
            if (slot is { IsDrawGUI: true, TextStyle: { } style }) Gui.Label(slot.TextRect, slot.GUIText, style);
        }
    }

    private void drawSingle(InventorySlot_inner? slot)
    {
        if (slot is { IsDrawGUI: true, TextStyle: { } style }) Gui.Label(slot.TextRect, slot.GUIText, style);
    }

    private void drawQuestDetails()
    {
        if (selectedQuestID == questID.QID_DUMMYLAST)
        {
            Gui.Label(textRect_questList, questListStr, textStyle_questList);
            return;
        }
        drawSelectedQuestDetails();
    }

    // Apart from the list's own drawing, so that the list alone does not make this one's closure each frame.
    private void drawSelectedQuestDetails()
    {
        bool jp = language == languageID.LANGID_JP;
        int k = questListStr.IndexOf('\n');
        string title = k < 0 ? questListStr : questListStr[..k];
        string body = k < 0 ? "" : questListStr[(k + 1)..];
        drawQuestTitle(title);

        var str = new string[10];
        var isCleared = new List<bool>();
        getQuestText(selectedQuestID, str, isCleared);
        int count = Math.Min(isCleared.Count, str.Length);
        var lines = new string[count];
        for (int j = 0; j < count; j++) lines[j] = str[j] ?? "";

        // Long bodies and progress lines are broken to the panel's width, and the text shrinks until it
        // ends above the reward line.
        var room = textRect_questList_money.Y - textRect_questList2.Y;
        var (fittedBody, fittedLines, px) = QuestDetailText.Fit(body, lines, textStyle_questList.FontSize, textRect_questList.W, room, Gui.Fonts,
            textStyle_questList.LineSpacing);
        var met = textStyle_questList.Clone();
        var unmet = textStyle_questList_notCleared.Clone();
        met.FontSize = unmet.FontSize = px;
        Gui.Label(textRect_questList, fittedBody, met);

        bool allMet = QuestDetailText.IsDeliveryQuest((int)selectedQuestID) && canDeli(selectedQuestID);
        var runs = QuestDetailText.ProgressRuns(fittedBody, fittedLines)
            .Select(r => (r.Text, r.Line < 0 ? null : isCleared[r.Line] || allMet ? met : unmet))
            .ToList();
        Gui.LabelRuns(textRect_questList2, runs, met);

        int id = (int)selectedQuestID;
        int m = id < questMoney.Length ? questMoney[id] : 0;
        Gui.Label(textRect_questList_money, QuestDetailText.Reward(m, language), textStyle_questList);
    }

    private void drawQuestTitle(string title)
    {
        float big = textStyle_questList_big.FontSize;
        float f = HelpBarLayout.TitleAdvance(title, big);
        float w = HelpBarLayout.TitleWidth(title, big, f);
        if (language != languageID.LANGID_EN || f == 0f || w > textRect_questList_big.W)
        {
            // A title wider than the panel is drawn smaller rather than past its edges.
            var style = textStyle_questList_big.Clone();
            style.FontSize = TextLayout.FitSize(title, style.FontSize, textRect_questList_big.W, Gui.Fonts);
            Gui.Label(textRect_questList_big, title, style);
            return;
        }
        drawCondensed(textRect_questList_big, _condensedTitle.For(title, big, f, -w / 2), textStyle_questList_big);
    }
}
