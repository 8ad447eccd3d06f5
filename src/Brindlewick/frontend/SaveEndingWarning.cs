using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>
/// The save screen's warning while the finished game is not stored: shown after a failed slot write
/// until a later write succeeds. While it stands, leaving needs a second tap on the return button.
/// </summary>
public sealed class SaveEndingWarning
{
    private readonly TextStyle _style = new() { Alignment = TextAnchor.MiddleCenter, WordWrap = true };
    private RectF _rect;
    private bool _unsaved;
    private bool _leaveAsked;

    public string Text { get; private set; } = "";

    public void Layout(FrontendLayout area)
    {
        _rect = area.Rect(0.08, 0.05, 0.6, 0.12);
        _style.FontSize = FrontendLayout.FontSize(0.03 * area.Height);
    }

    public void Failed(int num, GameController.languageID language)
    {
        _unsaved = true;
        _leaveAsked = false;
        Text = language == GameController.languageID.LANGID_JP
            ? $"スロット{num}に保存できませんでした。クリアしたデータはまだ保存されていません。別のスロットをお試しください。"
            : $"Slot {num} could not be saved. Your finished game is not stored yet: please try another slot.";
    }

    public void Saved()
    {
        _unsaved = false;
        _leaveAsked = false;
        Text = "";
    }

    /// <summary>True when the player may leave now; the first try while the game is unsaved only asks again.</summary>
    public bool AllowLeave(GameController.languageID language)
    {
        if (!_unsaved || _leaveAsked) return true;
        _leaveAsked = true;
        Text = language == GameController.languageID.LANGID_JP
            ? "クリアしたデータは保存されていません。保存せずに戻るには、もう一度押してください。"
            : "Your finished game is still not saved. Press return again to leave without it.";
        return false;
    }

    public void Draw(Gui gui)
    {
        if (Text.Length == 0) return;
        gui.Box(_rect, FrontendColours.NoticeBack);
        _style.Colour = FrontendColours.NoticeText;
        gui.Label(_rect.Inflate(-8), Text, _style);
    }
}
