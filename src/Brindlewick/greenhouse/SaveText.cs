using System.Globalization;

namespace Brindlewick;

/// <summary>
/// The text forms of values in the save files: invariant culture, floats as the shortest text
/// of at most seven significant digits, bools as "True"/"False", enumerations by name.
/// Every block writer and reader of the save files goes through these helpers.
/// </summary>
public static class SaveText
{
    public const string NullBlock = "null";
    public const string EndLine = "--- END ---";
    public const string LineEnd = "\n";

    public static string Float(float value) => value.ToString("G7", CultureInfo.InvariantCulture);

    public static string Int(int value) => value.ToString(CultureInfo.InvariantCulture);

    public static string Bool(bool value) => value ? "True" : "False";

    // The reader takes the forms the writers above produce, and no other: no blanks around a value,
    // no plus sign, no thousands separators. A value in any other form is a file the game did not write.

    /// <summary>A decimal or exponent form, finite, with no blanks around it.</summary>
    public static bool TryFloat(string? text, out float value)
    {
        value = 0f;
        return text != null && text.Length > 0 && !char.IsWhiteSpace(text[0]) && !char.IsWhiteSpace(text[^1])
            && float.TryParse(text, NumberStyles.AllowLeadingSign | NumberStyles.AllowDecimalPoint | NumberStyles.AllowExponent,
                CultureInfo.InvariantCulture, out value)
            && float.IsFinite(value);
    }

    /// <summary>Decimal digits with a minus sign when negative, as <see cref="Int"/> writes them.</summary>
    public static bool TryInt(string? text, out int value)
    {
        value = 0;
        if (string.IsNullOrEmpty(text)) return false;
        int start = text[0] == '-' ? 1 : 0;
        if (start == text.Length) return false;
        for (int i = start; i < text.Length; i++)
            if (text[i] is < '0' or > '9') return false;
        return int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out value);
    }

    /// <summary>"True" or "False" in any letter case, with no blanks around it.</summary>
    public static bool TryBool(string? text, out bool value)
    {
        value = false;
        return text != null && (text.Equals("True", StringComparison.OrdinalIgnoreCase) || text.Equals("False", StringComparison.OrdinalIgnoreCase))
            && bool.TryParse(text, out value);
    }

    /// <summary>An enumeration value by its declared name only; numbers, blanks and unknown names are refused.</summary>
    public static bool TryName<T>(string? text, out T value) where T : struct, Enum
    {
        value = default;
        if (string.IsNullOrEmpty(text) || !Array.Exists(Enum.GetNames<T>(), n => n == text)) return false;
        value = Enum.Parse<T>(text);
        return true;
    }

    /// <summary>A writer whose lines end in "\n" and whose numbers use the invariant culture.</summary>
    public static StringWriter NewWriter() => new(CultureInfo.InvariantCulture) { NewLine = LineEnd };
}
