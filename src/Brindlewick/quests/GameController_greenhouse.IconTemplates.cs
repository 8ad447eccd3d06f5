/*
 * Maps each quest icon kind to the controller field holding its template and hands back a
 * reference to that field, so one lookup serves both reading and assigning. While the controller
 * is created, onCreate passes it to QuestSceneData.Fill; later setQuestListIcon turns a quest into
 * a kind through QuestIconTable.Of and instantiates the template found here. Templates have to be
 * assigned before the list is built, because a quest whose field is still null gets a logged
 * warning and no icon. The lookup itself does not test for null and changes nothing.
 */
using Brindlewick.Engine;

namespace Brindlewick;

// The quest icon templates by kind, for the quest list and for the scene data that fills them.
public partial class GameController_greenhouse
{
    /// <summary>The template field of an icon kind.</summary>
    public ref Template? IconTemplate(QuestIconKind kind)
    {
        // A switch statement is needed because the arms of a switch expression cannot return by
        // reference. Assigning to the call's result writes the field itself, while storing it in
        // an ordinary local, as setQuestListIcon does, copies only the current template reference.
        // Every field has the same type, so a case paired with the wrong field still compiles and
        // shows up only as a wrong or missing icon.
        switch (kind)
        {
            case QuestIconKind.gf_zinzou: return ref icon_gf_zinzou_prehab;
            case QuestIconKind.gf_shinzou: return ref icon_gf_shinzou_prehab;
            case QuestIconKind.gf_stomache: return ref icon_gf_stomache_prehab;
            case QuestIconKind.gf_kanzou: return ref icon_gf_kanzou_prehab;
            case QuestIconKind.gf_chou: return ref icon_gf_chou_prehab;
            case QuestIconKind.go_zinzou: return ref icon_go_zinzou_prehab;
            case QuestIconKind.go_shinzou: return ref icon_go_shinzou_prehab;
            case QuestIconKind.go_stomache: return ref icon_go_stomache_prehab;
            case QuestIconKind.go_kanzou: return ref icon_go_kanzou_prehab;
            case QuestIconKind.go_chou: return ref icon_go_chou_prehab;
            // The e_ kinds cover the same five organs as the gf_ and go_ groups, then add e_dead
            // and e_mince. A template set for one group does not serve another: filling gf_zinzou
            // leaves e_zinzou null.
            case QuestIconKind.e_zinzou: return ref icon_e_zinzou_prehab;
            case QuestIconKind.e_shinzou: return ref icon_e_shinzou_prehab;
            case QuestIconKind.e_stomache: return ref icon_e_stomache_prehab;
            case QuestIconKind.e_kanzou: return ref icon_e_kanzou_prehab;
            case QuestIconKind.e_chou: return ref icon_e_chou_prehab;
            case QuestIconKind.e_dead: return ref icon_e_dead_prehab;
            case QuestIconKind.e_mince: return ref icon_e_mince_prehab;
            // Separate from e_mince above and from levelUp_mince and challenge_mince below; each
            // has its own field and must be filled on its own.
            case QuestIconKind.mince: return ref icon_mince_prehab;
            case QuestIconKind.water: return ref icon_water_prehab;
            case QuestIconKind.frog: return ref icon_frog_prehab;
            case QuestIconKind.mogura: return ref icon_mogura_prehab;
            case QuestIconKind.bird: return ref icon_bird_prehab;
            case QuestIconKind.butterfly: return ref icon_butterfly_prehab;
            case QuestIconKind.rizard: return ref icon_rizard_prehab;
            case QuestIconKind.man: return ref icon_man_prehab;
            case QuestIconKind.zinzou_l: return ref icon_zinzou_l_prehab;
            case QuestIconKind.shinzou_l: return ref icon_shinzou_l_prehab;
            case QuestIconKind.stomache_l: return ref icon_stomache_l_prehab;
            case QuestIconKind.kanzou_l: return ref icon_kanzou_l_prehab;
            case QuestIconKind.chou_l: return ref icon_chou_l_prehab;
            case QuestIconKind.present: return ref icon_present_prehab;
            case QuestIconKind.levelUp_zinzou: return ref icon_levelUp_zinzou_prehab;
            case QuestIconKind.levelUp_shinzou: return ref icon_levelUp_shinzou_prehab;
            case QuestIconKind.levelUp_stomache: return ref icon_levelUp_stomache_prehab;
            case QuestIconKind.levelUp_kanzou: return ref icon_levelUp_kanzou_prehab;
            case QuestIconKind.levelUp_chou: return ref icon_levelUp_chou_prehab;
            // The _ru kinds do not fall back to the plain levelUp_ fields. If only levelUp_zinzou
            // is filled, a quest mapped to levelUp_zinzou_ru is still left out of the list.
            case QuestIconKind.levelUp_zinzou_ru: return ref icon_levelUp_zinzou_ru_prehab;
            case QuestIconKind.levelUp_shinzou_ru: return ref icon_levelUp_shinzou_ru_prehab;
            case QuestIconKind.levelUp_stomache_ru: return ref icon_levelUp_stomache_ru_prehab;
            case QuestIconKind.levelUp_kanzou_ru: return ref icon_levelUp_kanzou_ru_prehab;
            case QuestIconKind.levelUp_chou_ru: return ref icon_levelUp_chou_ru_prehab;
            case QuestIconKind.levelUp_water: return ref icon_levelUp_water_prehab;
            case QuestIconKind.levelUp_mince: return ref icon_levelUp_mince_prehab;
            case QuestIconKind.levelUp_poison: return ref icon_levelUp_poison_prehab;
            case QuestIconKind.levelUp_frog: return ref icon_levelUp_frog_prehab;
            case QuestIconKind.levelUp_mogura: return ref icon_levelUp_mogura_prehab;
            case QuestIconKind.levelUp_bird: return ref icon_levelUp_bird_prehab;
            case QuestIconKind.levelUp_butterfly: return ref icon_levelUp_butterfly_prehab;
            case QuestIconKind.levelUp_rizard: return ref icon_levelUp_rizard_prehab;
            case QuestIconKind.levelUp_man: return ref icon_levelUp_man_prehab;
            case QuestIconKind.conv: return ref icon_conv_prehab;
            case QuestIconKind.doll: return ref icon_doll_prehab;
            case QuestIconKind.cat: return ref icon_cat_prehab;
            case QuestIconKind.animal: return ref icon_animal_prehab;
            case QuestIconKind.murabito: return ref icon_murabito_prehab;
            case QuestIconKind.witch: return ref icon_witch_prehab;
            case QuestIconKind.doctor: return ref icon_doctor_prehab;
            case QuestIconKind.boy: return ref icon_boy_prehab;
            case QuestIconKind.trader: return ref icon_trader_prehab;
            case QuestIconKind.black: return ref icon_black_prehab;
            case QuestIconKind.helper: return ref icon_helper_prehab;
            case QuestIconKind.scissor: return ref icon_scissor_prehab;
            case QuestIconKind.time: return ref icon_time_prehab;
            case QuestIconKind.challenge_deli: return ref icon_challenge_deli_prehab;
            case QuestIconKind.challenge_dead: return ref icon_challenge_dead_prehab;
            case QuestIconKind.challenge_mince: return ref icon_challenge_mince_prehab;
            case QuestIconKind.challenge_level: return ref icon_challenge_level_prehab;
            case QuestIconKind.challenge_animal: return ref icon_challenge_animal_prehab;
            case QuestIconKind.challenge_helper: return ref icon_challenge_helper_prehab;
            case QuestIconKind.addStory_oldlady: return ref icon_addStory_oldlady_prehab;
            case QuestIconKind.addStory_rain: return ref icon_addStory_rain_prehab;
            case QuestIconKind.addStory_arm: return ref icon_addStory_arm_prehab;
            // Reached by a kind without a case, including a new enum member not yet added here.
            // Unlike a null template, which skips one quest, this exception stops setQuestListIcon
            // after the old icons are destroyed and before any new ones are placed.
            default: throw new ArgumentOutOfRangeException(nameof(kind), kind, null);
        }
    }
}
