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

    public static bool TryFloat(string? text, out float value)
    {
        value = 0f;
        return text != null
            && float.TryParse(text.Trim(), NumberStyles.Float, CultureInfo.InvariantCulture, out value)
            && float.IsFinite(value);
    }

    public static bool TryInt(string? text, out int value)
    {
        value = 0;
        return text != null
            && int.TryParse(text.Trim(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out value);
    }

    /// <summary>"True" or "False" in any letter case.</summary>
    public static bool TryBool(string? text, out bool value)
    {
        value = false;
        return text != null && bool.TryParse(text.Trim(), out value);
    }

    /// <summary>An enumeration value by its declared name only; numbers and unknown names are refused.</summary>
    public static bool TryName<T>(string? text, out T value) where T : struct, Enum
    {
        value = default;
        if (text == null) return false;
        string name = text.Trim();
        if (name.Length == 0 || !Array.Exists(Enum.GetNames<T>(), n => n == name)) return false;
        value = Enum.Parse<T>(name);
        return true;
    }

    /// <summary>A writer whose lines end in "\n" and whose numbers use the invariant culture.</summary>
    public static StringWriter NewWriter() => new(CultureInfo.InvariantCulture) { NewLine = LineEnd };
}
