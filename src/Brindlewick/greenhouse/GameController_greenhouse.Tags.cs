/*
 * Recognises greenhouse objects by tag and turns a tag into an index, a kind or a related object.
 * Most lookups go through IndexOfTag, and the place found there is used directly in arrays such as
 * Trees and ShopSlots. The order of the tag tables is therefore part of their meaning and must
 * change together with those arrays. Some lookups fall back to the first entry on an unknown
 * object, so callers should check the tag first.
 */
using Brindlewick.Engine;

namespace Brindlewick;

// Telling greenhouse objects apart by their tags.
public partial class GameController_greenhouse
{
    /// <summary>
    /// Organ order, the same as in Trees: "KanzouFruit_gh" is at 3 and so leads to the fourth tree.
    /// </summary>
    protected static readonly string[] FruitTags = { "ZinzouFruit_gh", "ShinzouFruit_gh", "StomacheFruit_gh", "KanzouFruit_gh", "ChouFruit_gh" };
    protected static readonly string[] HelperTags = { "ZinzouHelper_gh", "ShinzouHelper_gh", "StomacheHelper_gh", "KanzouHelper_gh", "ChouHelper_gh" };
    protected static readonly string[] TreeObjectTags = { "Zinzou_gh", "Shinzou_gh", "Stomache_gh", "Kanzou_gh", "Chou_gh" };
    protected static readonly string[] TreeWaterTags = { "ZinzouWater_gh", "ShinzouWater_gh", "StomacheWater_gh", "KanzouWater_gh", "ChouWater_gh" };
    /// <summary>
    /// The place in this table is cast straight to animalID, so a new tag must stand at the number
    /// of its enum value.
    /// </summary>
    protected static readonly string[] AnimalTags = { "Frog_gh", "Mogura_gh", "Bird_gh", "Butterfly_gh", "Rizard_gh", "Man_gh" };
    protected static readonly string[] MenuBarTags = { "SaveBar_gh", "ConfigBar_gh", "QuestListBar_gh", "InventoryBar_gh", "AchievementBar_gh" };
    /// <summary>
    /// Shop order, with rizard before butterfly, unlike AnimalTags; the two indexes must not be
    /// mixed. It has to stay above ShopSlotTags, because static fields are set in the order they
    /// are written and that table is built from this one.
    /// </summary>
    protected static readonly string[] ShopKinds = { "frog", "mogura", "bird", "rizard", "butterfly", "man", "zinzou", "shinzou", "stomache", "kanzou", "chou" };

    private static readonly string[] InventorySlotTags =
    {
        "InventorySlot_zinzou_gh", "InventorySlot_shinzou_gh", "InventorySlot_stomache_gh", "InventorySlot_kanzou_gh", "InventorySlot_chou_gh",
        "InventorySlot_zinzou_inner_gh", "InventorySlot_shinzou_inner_gh", "InventorySlot_stomache_inner_gh", "InventorySlot_kanzou_inner_gh", "InventorySlot_chou_inner_gh",
        "InventorySlot_mince_gh",
    };

    /// <summary>
    /// Gives -1 both for null and for a tag not in the table, so the check methods need no null
    /// test of their own.
    /// </summary>
    protected static int IndexOfTag(string[] tags, GameObject? obj) => obj == null ? -1 : Array.IndexOf(tags, obj.Tag);

    public bool checkInventorySlotTag(GameObject? obj) => IndexOfTag(InventorySlotTags, obj) >= 0;

    // Asked every frame the pointer rests in the shop: the tags are made once, not built for each look.
    private static readonly string[] ShopSlotTags = Array.ConvertAll(ShopKinds, k => $"ShopSlot_{k}_gh");

    public bool checkShopSlotTag(GameObject? obj) => IndexOfTag(ShopSlotTags, obj) >= 0;

    public bool checkAnimalTag(GameObject? obj) => IndexOfTag(AnimalTags, obj) >= 0;

    public animalID getAnimalIDFromAnimalObject(GameObject? obj)
    {
        int i = IndexOfTag(AnimalTags, obj);
        // Anything that is no creature, null included, comes out as a frog. PressRelease asks
        // checkAnimalTag first for this reason, or a stray press could release one.
        return i < 0 ? animalID.AID_FROG : (animalID)i;
    }

    public GameObject? getShopSlot(GameObject? button)
    {
        var slots = ShopSlots;
        for (int i = 0; i < ShopKinds.Length; i++)
            if (button != null && button.Tag == $"ShopButton_{ShopKinds[i]}_gh") return slots[i];
        // Null or an unknown button gives the frog label, and so does the shop bar's own tag,
        // ShopButton_gh, as it names no kind.
        return shopSlot_frog;
    }

    /// <summary>
    /// Chosen by name and not by number, so the differing orders of shop and animalID do not matter
    /// here. An unlisted value gives the frog button.
    /// </summary>
    public GameObject? getShopButtonFromAnimalID(animalID id) => id switch
    {
        animalID.AID_MOGURA => shopButton_mogura,
        animalID.AID_BIRD => shopButton_bird,
        animalID.AID_BUTTERFLY => shopButton_butterfly,
        animalID.AID_RIZARD => shopButton_rizard,
        animalID.AID_MAN => shopButton_man,
        _ => shopButton_frog,
    };

    public GameObject? getTree(GameObject? fruit)
    {
        int i = IndexOfTag(FruitTags, fruit);
        // An object that is no fruit gets the first tree, whereas getTreeIndex returns -1 for it;
        // use that one to tell the two cases apart.
        return Trees[i < 0 ? 0 : i];
    }

    public int getTreeIndex(GameObject? fruit) => IndexOfTag(FruitTags, fruit);

    /// <summary>The shop's count labels in the order frog, mogura, bird, rizard, butterfly, man, then the five devices.</summary>
    protected GameObject?[] ShopSlots => new[]
    {
        shopSlot_frog, shopSlot_mogura, shopSlot_bird, shopSlot_rizard, shopSlot_butterfly, shopSlot_man,
        shopSlot_zinzou, shopSlot_shinzou, shopSlot_stomache, shopSlot_kanzou, shopSlot_chou,
    };

    /// <summary>The shop's buy buttons, in the order of <see cref="ShopSlots"/>.</summary>
    protected GameObject?[] ShopButtons => new[]
    {
        shopButton_frog, shopButton_mogura, shopButton_bird, shopButton_rizard, shopButton_butterfly, shopButton_man,
        shopButton_zinzou, shopButton_shinzou, shopButton_stomache, shopButton_kanzou, shopButton_chou,
    };

    /// <summary>
    /// Built anew on each read, in the order of InventorySlotTags. Writing into the returned array
    /// does not change the fields, and labels not found are null entries.
    /// </summary>
    protected GameObject?[] InventorySlots => new[]
    {
        inventorySlot_zinzou, inventorySlot_shinzou, inventorySlot_stomache, inventorySlot_kanzou, inventorySlot_chou,
        inventorySlot_zinzou_inner, inventorySlot_shinzou_inner, inventorySlot_stomache_inner, inventorySlot_kanzou_inner, inventorySlot_chou_inner,
        inventorySlot_mince,
    };
}
