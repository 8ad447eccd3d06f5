using System.Numerics;
using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>
/// Where a conversation takes place: its backdrop, and where the great flask stands in it. The master
/// on her own talks in the greenhouse or the empty shop, the flask large at her side; visitors meet her across the shop
/// counter and friends at the tea table, where the flask stands small between the two of them so that
/// nobody stands in front of it.
/// </summary>
public sealed record ConversationSetting(string Name, Func<Picture> Backdrop, Vector3 GlassAt, bool SmallGlass)
{
    /// <summary>The greenhouse: only the master speaks here, so the flask can fill the left half.</summary>
    public static readonly ConversationSetting Greenhouse = new("greenhouse", () => ConversationPictures.Backdrop, new(-1700, 700, 80), false);

    /// <summary>The shop before it opens: the master alone behind the counter, the flask at her side.</summary>
    public static readonly ConversationSetting ShopAlone = new("shop-alone", () => ConversationBackdrops.Shop, Greenhouse.GlassAt, false);

    /// <summary>The shop: the visitor at the left of the counter, the master at the right.</summary>
    public static readonly ConversationSetting Shop = new("shop", () => ConversationBackdrops.ShopWithNiche, SmallGlassAt, true);

    /// <summary>The tea room: her friend across the table, the flask on the sill between them.</summary>
    public static readonly ConversationSetting Tea = new("tea", () => ConversationBackdrops.Tea, SmallGlassAt, true);

    /// <summary>High in the middle, clear of both busts and of the creatures on the counter.</summary>
    public static Vector3 SmallGlassAt => new(250, 1850, 80);

    /// <summary>
    /// The setting of a conversation: by its storyline (the folder its file lies in), except that a
    /// scene which sets out the master's tea-table chair is held at the tea table.
    /// </summary>
    public static ConversationSetting For(string? storyline, IEnumerable<string?>? figures = null) =>
        figures?.Contains(TeaChair) == true ? Tea : ForStoryline(storyline);

    private const string TeaChair = "figure_zurevo1_back";

    private static ConversationSetting ForStoryline(string? storyline) => storyline switch
    {
        "master" or "prologue" or "ending" or null or "" => Greenhouse,
        "shop" => ShopAlone,
        "tea" => Tea,
        _ => Shop,
    };
}
