namespace Brindlewick;

/// <summary>
/// The kinds of quest-list icon, one per icon template of the greenhouse (the template field is the
/// kind's name with "icon_" before and "_prehab" after it).
/// </summary>
public enum QuestIconKind
{
    gf_zinzou, gf_shinzou, gf_stomache, gf_kanzou, gf_chou,
    go_zinzou, go_shinzou, go_stomache, go_kanzou, go_chou,
    e_zinzou, e_shinzou, e_stomache, e_kanzou, e_chou, e_dead, e_mince,
    mince, water,
    frog, mogura, bird, butterfly, rizard, man,
    zinzou_l, shinzou_l, stomache_l, kanzou_l, chou_l,
    present,
    levelUp_zinzou, levelUp_shinzou, levelUp_stomache, levelUp_kanzou, levelUp_chou,
    levelUp_zinzou_ru, levelUp_shinzou_ru, levelUp_stomache_ru, levelUp_kanzou_ru, levelUp_chou_ru,
    levelUp_water, levelUp_mince, levelUp_poison,
    levelUp_frog, levelUp_mogura, levelUp_bird, levelUp_butterfly, levelUp_rizard, levelUp_man,
    conv, doll, cat, animal, murabito, witch, doctor, boy, trader, black, helper, scissor, time,
    challenge_deli, challenge_dead, challenge_mince, challenge_level, challenge_animal, challenge_helper,
    addStory_oldlady, addStory_rain, addStory_arm,
}
