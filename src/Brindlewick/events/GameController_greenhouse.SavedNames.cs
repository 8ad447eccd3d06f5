namespace Brindlewick;

// The story values the working save keeps by name. A name the game does not know (a damaged or foreign save)
// reads as "nothing pending" instead of failing, so the rest of the save still loads.
public partial class GameController_greenhouse
{
    /// <summary>The pending conversation written as <paramref name="name"/>; none when the name is unknown or the end marker.</summary>
    public static convID convIDFromSave(string? name) =>
        SaveText.TryName(name, out convID value) && value != convID.CID_DUMMYLAST ? value : convID.CID_NOCONV;

    /// <summary>The handed-in quest written as <paramref name="name"/>; none when the name is unknown.</summary>
    public static questID questIDFromSave(string? name) =>
        SaveText.TryName(name, out questID value) ? value : questID.QID_DUMMYLAST;
}
