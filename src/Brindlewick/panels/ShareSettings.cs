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
            string? v = Environment.GetEnvironmentVariable(LinkVariable);
            return Uri.TryCreate(v, UriKind.Absolute, out var u) && (u.Scheme == Uri.UriSchemeHttps || u.Scheme == Uri.UriSchemeHttp) ? v! : DefaultLink;
        }
    }

    /// <summary>The share text: how many organs the greenhouse has harvested, and the game's tag.</summary>
    public static string Text(int harvested) =>
        "温室でこれまで" + harvested.ToString(System.Globalization.CultureInfo.InvariantCulture) + "個の臓物を収穫したよ。 #Brindlewick";
}
