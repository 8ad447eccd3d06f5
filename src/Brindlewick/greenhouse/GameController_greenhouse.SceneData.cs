/*
 * Holds the values the scene data fills for the greenhouse: text styles, the layout numbers of the
 * quest list, and the templates that objects and icons are made from. Templates may be null;
 * Create in the loading code turns a null template into a null object, and LoadAnimals skips a
 * kind that has none. Several arrays are indexed by tree or animal number, so their order and
 * length have to agree with the loops that restore a save.
 */
using Brindlewick.Engine;

namespace Brindlewick;

// Values the scene data fills: object templates, text styles and the quest-list grid.
public partial class GameController_greenhouse
{
    /// <summary>
    /// The styles start as empty objects rather than null, so they can be used before the scene
    /// data sets them.
    /// </summary>
    public TextStyle textStyle = new();
    public TextStyle textStyle_trans1 = new();
    public TextStyle textStyle_trans2 = new();
    public TextStyle textStyle_quest = new();
    public TextStyle textStyle_quest_big = new();
    public TextStyle textStyle_questClear = new();
    public TextStyle textStyle_questList = new();
    public TextStyle textStyle_questList_notCleared = new();
    public TextStyle textStyle_questList_big = new();
    public TextStyle textStyle_save = new();
    public TextStyle textStyle_inventory = new();
    public TextStyle textStyle_shop = new();
    public TextStyle textStyle_helpBar = new();
    public TextStyle textStyle_money = new();

    /// <summary>
    /// Three sets of grid values follow: unsuffixed, 2 and 3. This centre X has no counterpart in
    /// the other two sets, while each set has its own centre Y and spacing.
    /// </summary>
    public float questListIconCenterX, questListIconCenterY, questListIconDX, questListIconDY;
    /// <summary>
    /// The one grid value with a preset; the others stay 0 until they are filled.
    /// </summary>
    public int questListMaxX = 7;
    public float questListIconCenterY2;
    public int questList2Num;
    public float questListIconDX2, questListIconDY2;
    public int questListMaxX2;
    public float questListIconCenterY3;
    public int questList3Num;
    public float questListIconDX3, questListIconDY3;
    public int questListMaxX3, questListMaxY3;

    public Template? questList_canDeli_prehab;
    public Template? questList_light_prehab;
    public Template? helperLight_prehab;

    public Template? icon_gf_zinzou_prehab, icon_gf_shinzou_prehab, icon_gf_stomache_prehab, icon_gf_kanzou_prehab, icon_gf_chou_prehab;
    public Template? icon_go_zinzou_prehab, icon_go_shinzou_prehab, icon_go_stomache_prehab, icon_go_kanzou_prehab, icon_go_chou_prehab;
    public Template? icon_e_zinzou_prehab, icon_e_shinzou_prehab, icon_e_stomache_prehab, icon_e_kanzou_prehab, icon_e_chou_prehab;
    public Template? icon_e_dead_prehab, icon_e_mince_prehab, icon_mince_prehab, icon_water_prehab;
    public Template? icon_frog_prehab, icon_mogura_prehab, icon_bird_prehab, icon_butterfly_prehab, icon_rizard_prehab, icon_man_prehab;
    public Template? icon_zinzou_l_prehab, icon_shinzou_l_prehab, icon_stomache_l_prehab, icon_kanzou_l_prehab, icon_chou_l_prehab;
    public Template? icon_present_prehab;
    public Template? icon_levelUp_zinzou_prehab, icon_levelUp_shinzou_prehab, icon_levelUp_stomache_prehab, icon_levelUp_kanzou_prehab, icon_levelUp_chou_prehab;
    public Template? icon_levelUp_zinzou_ru_prehab, icon_levelUp_shinzou_ru_prehab, icon_levelUp_stomache_ru_prehab, icon_levelUp_kanzou_ru_prehab, icon_levelUp_chou_ru_prehab;
    public Template? icon_levelUp_water_prehab, icon_levelUp_mince_prehab, icon_levelUp_poison_prehab;
    public Template? icon_levelUp_frog_prehab, icon_levelUp_mogura_prehab, icon_levelUp_bird_prehab, icon_levelUp_butterfly_prehab, icon_levelUp_rizard_prehab, icon_levelUp_man_prehab;
    public Template? icon_conv_prehab, icon_doll_prehab, icon_cat_prehab, icon_animal_prehab, icon_murabito_prehab, icon_witch_prehab;
    public Template? icon_doctor_prehab, icon_boy_prehab, icon_trader_prehab, icon_black_prehab, icon_helper_prehab, icon_scissor_prehab, icon_time_prehab;
    public Template? icon_challenge_deli_prehab, icon_challenge_dead_prehab, icon_challenge_mince_prehab, icon_challenge_level_prehab;
    public Template? icon_challenge_animal_prehab, icon_challenge_helper_prehab;
    public Template? icon_addStory_oldlady_prehab, icon_addStory_rain_prehab, icon_addStory_arm_prehab;

    /// <summary>
    /// Indexed by animal kind, 0 to 5. LoadAnimals reads six entries, so a shorter array would
    /// throw there.
    /// </summary>
    public Template?[] animal_prehab = new Template?[6];
    public Template? zinzou_l_prehab, shinzou_l_prehab, stomache_l_prehab, kanzou_l_prehab, chou_l_prehab;

    public Template? door_prehab, door_wire_prehab, zyouro_prehab, zyouro_wire_prehab, hose_prehab, hose_wire_prehab;
    /// <summary>
    /// The order matches tree numbers 0 to 4 in LoadTrees. With a null template the tree stays null
    /// and its saved block is not loaded.
    /// </summary>
    public Template? zinzou_prehab, shinzou_prehab, stomache_prehab, kanzou_prehab, chou_prehab;
    public Template? zinzou_wire_prehab, shinzou_wire_prehab, stomache_wire_prehab, kanzou_wire_prehab, chou_wire_prehab;
    /// <summary>
    /// If this is null, no machine is created and its saved block is passed over, even when the
    /// conversation flag is set.
    /// </summary>
    public Template? mince_prehab;
    public Template? bucket_prehab;
    /// <summary>
    /// Indexed by tree number, 0 to 4, like the tree templates; a null entry leaves that tree
    /// without its water object.
    /// </summary>
    public Template?[] treeWater_prehab = new Template?[5];
    public Template? scissor_prehab;
    public Template? autoMince_prehab;
    /// <summary>
    /// Starts with no entries, so its length comes from whatever array is assigned, and single
    /// entries may be null.
    /// </summary>
    public Template?[] tutorial_prehab = Array.Empty<Template?>();
}
