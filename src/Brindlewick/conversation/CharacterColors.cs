/*
 * Holds the fixed table of balloon colours whose keys also serve the script loader as its list of
 * valid character colour names. Lookups are ordinal, so a key must match in case as well.
 */
using Brindlewick.Engine;

namespace Brindlewick.Conversation;

/// <summary>The speakers' balloon colours, by the name of the controller field that carries each.</summary>
public static class CharacterColors
{
    /// <summary>
    /// Scales channels from 0–255 to 0–1, so 51 becomes 0.2; alpha is fixed at 1.
    /// </summary>
    private static Rgba C(int r, int g, int b) => new(r / 255f, g / 255f, b / 255f, 1f);

    public static readonly IReadOnlyDictionary<string, Rgba> Defaults = new Dictionary<string, Rgba>(StringComparer.Ordinal)
    {
        ["tamselColor"] = C(255, 255, 255),
        ["zurevoColor"] = C(95, 33, 20),
        ["dollColor"] = C(103, 67, 0),
        ["hamoColor"] = C(20, 86, 11),
        ["blackColor"] = C(0, 0, 0),
        ["catColor"] = C(192, 101, 0),
        ["animalColor"] = C(255, 255, 255),
        ["murabitoColor"] = C(52, 129, 123),
        ["manColor"] = C(107, 54, 24),
        ["witchColor"] = C(85, 26, 134),
        ["boyColor"] = C(9, 18, 141),
        ["traderColor"] = C(255, 45, 45),
        ["oldladyColor"] = C(117, 51, 15),
        ["rainColor"] = C(224, 207, 16),
        ["armColor"] = C(0, 0, 0),
    };
}
