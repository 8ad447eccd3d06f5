namespace Brindlewick;

/// <summary>The shop's buy buttons by tag: creature buttons give their kind, translator buttons their organ.</summary>
public static class ShopTags
{
    /// <summary>The creature buttons in shop order, with the kind (animalID value) each sells.</summary>
    private static readonly (string Tag, int Kind)[] Animals =
    {
        ("ShopButton_frog_gh", 0), ("ShopButton_mogura_gh", 1), ("ShopButton_bird_gh", 2),
        ("ShopButton_rizard_gh", 4), ("ShopButton_butterfly_gh", 3), ("ShopButton_man_gh", 5),
    };

    private static readonly string[] Linguals =
        { "ShopButton_zinzou_gh", "ShopButton_shinzou_gh", "ShopButton_stomache_gh", "ShopButton_kanzou_gh", "ShopButton_chou_gh" };

    /// <summary>The creature kind a button sells, or −1 when the tag is not a creature button.</summary>
    public static int AnimalKindOf(string? tag)
    {
        foreach (var a in Animals)
            if (a.Tag == tag) return a.Kind;
        return -1;
    }

    /// <summary>The organ of a translator button, or −1 when the tag is not one.</summary>
    public static int LingualOf(string? tag) => tag == null ? -1 : Array.IndexOf(Linguals, tag);
}
