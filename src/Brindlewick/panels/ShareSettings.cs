namespace Brindlewick;

/// <summary>
/// The address of the game's page that a share carries. "BRINDLEWICK_SHARE_LINK" in the environment
/// replaces the neutral default.
/// </summary>
public static class ShareSettings
{
    public const string DefaultLink = "https://brindlewick.example/";
    public const string LinkVariable = "BRINDLEWICK_SHARE_LINK";

    public static string Link
    {
        get
        {
            string link = Resolve(Environment.GetEnvironmentVariable(LinkVariable), out string? problem);
            if (problem != null) Engine.GameHost.CurrentOrNull?.Log.Warn(problem);
            return link;
        }
    }

    /// <summary>
    /// The link to share for a setting: the setting when it is an http or https address of one line
    /// with no control character (a line break would split the share text's link line), else the
    /// default, with <paramref name="problem"/> saying why.
    /// </summary>
    public static string Resolve(string? setting, out string? problem)
    {
        problem = null;
        if (string.IsNullOrEmpty(setting)) return DefaultLink;
        string why = setting.Any(char.IsControl) ? "it holds a control character such as a line break"
            : !Uri.TryCreate(setting, UriKind.Absolute, out var u) || (u.Scheme != Uri.UriSchemeHttps && u.Scheme != Uri.UriSchemeHttp)
                ? "it is not an http or https address"
                : "";
        if (why.Length == 0) return setting;
        string shown = string.Concat(setting.Select(c => char.IsControl(c) ? $"\\u{(int)c:X4}" : c.ToString()));
        problem = $"{LinkVariable} \"{shown}\" is refused ({why}); the default {DefaultLink} is shared instead";
        return DefaultLink;
    }

    /// <summary>The share text: how many organs the greenhouse has harvested, and the game's tag.</summary>
    public static string Text(int harvested) =>
        "温室でこれまで" + harvested.ToString(System.Globalization.CultureInfo.InvariantCulture) + "個の臓物を収穫したよ。 #Brindlewick";
}
