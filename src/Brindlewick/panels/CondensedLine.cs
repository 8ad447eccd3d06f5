namespace Brindlewick;

/// <summary>
/// A line drawn character by character at fixed offsets (see <see cref="HelpBarLayout.CondensedX"/>):
/// its offsets and one-character texts are worked out again only when the line or its spacing changes,
/// not every frame it is drawn.
/// </summary>
public sealed class CondensedLine
{
    private string? _text;
    private float _size, _advance, _shift;

    public float[] X { get; private set; } = Array.Empty<float>();
    public string[] Characters { get; private set; } = Array.Empty<string>();

    public CondensedLine For(string text, float fontSize, float advance, float shift = 0f)
    {
        if (text == _text && fontSize == _size && advance == _advance && shift == _shift) return this;
        X = HelpBarLayout.CondensedX(text, fontSize, advance, shift);
        var chars = new string[text.Length];
        for (int i = 0; i < text.Length; i++) chars[i] = text[i].ToString();
        Characters = chars;
        (_text, _size, _advance, _shift) = (text, fontSize, advance, shift);
        return this;
    }
}
