using System.Globalization;

namespace Brindlewick;

/// <summary>
/// A number as a label shows it, written out again only when the number changes: labels are drawn
/// every frame, and formatting each one anew every frame left garbage behind.
/// </summary>
public sealed class NumberText(string prefix = "")
{
    private int _shown;
    private string? _text;

    public string Of(int value)
    {
        if (_text == null || value != _shown)
        {
            _text = prefix + value.ToString(CultureInfo.InvariantCulture);
            _shown = value;
        }
        return _text;
    }
}
