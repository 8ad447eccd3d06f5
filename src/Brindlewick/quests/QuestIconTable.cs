/*
 * Maps quest ids to quest-list icon kinds through an array indexed by the numeric id. The array is
 * built once, when the class is initialised, and Of only reads it afterwards. Build fills it with
 * the default kind, then overwrites entries through its three local functions, so where two
 * assignments hit the same id the later one wins. An exception during the build surfaces as a
 * TypeInitializationException at the use of the table that triggered it.
 */
using K = Brindlewick.QuestIconKind;
using Q = Brindlewick.GameController_greenhouse.questID;

namespace Brindlewick;

/// <summary>Which icon stands for each quest in the quest list. Quests not named here use the kidney-fruit icon.</summary>
internal static class QuestIconTable
{
    private static readonly K[] Kinds = Build();

    /// <summary>
    /// A negative id, or one at or past QID_DUMMYLAST, gets the default kind instead of an index
    /// error.
    /// </summary>
    public static K Of(Q id) => id >= 0 && (int)id < Kinds.Length ? Kinds[(int)id] : K.gf_zinzou;

    private static K[] Build()
    {
        // Sized by the numeric value of QID_DUMMYLAST, so each id assigned below must be smaller
        // than it or the write throws.
        var kinds = new K[(int)Q.QID_DUMMYLAST];
        Array.Fill(kinds, K.gf_zinzou);
        // Both ends are included, and ids are walked by number, not by name. A quest inserted
        // between the two ends in the enum silently takes this kind, and reversed ends write
        // nothing.
        void Span(Q from, Q to, K kind)
        {
            for (var q = from; q <= to; q++) kinds[(int)q] = kind;
        }
        void One(K kind, params Q[] quests)
        {
            foreach (var q in quests) kinds[(int)q] = kind;
        }
        // Builds the fifteen ids by name, so they need not be adjacent in the enum. With "ZINZOU"
        // and steps 4 and 6, QID_ZINZOU_LEVEL4 gets the special kind and QID_ZINZOU_LEVEL5 the
        // plain one. The compiler can't check these names: renaming such a member makes Enum.Parse
        // throw at run time.
        void Levels(string organ, K plain, K special, params int[] specialSteps)
        {
            for (var step = 1; step <= 15; step++)
                kinds[(int)Enum.Parse<Q>($"QID_{organ}_LEVEL{step}")] = specialSteps.Contains(step) ? special : plain;
        }

        One(K.water, Q.QID_TUTORIAL1_1, Q.QID_TUTORIAL_TREEWATER);
        One(K.conv, Q.QID_TUTORIAL1_3);
        One(K.mince, Q.QID_TUTORIAL_MINCE_1, Q.QID_TUTORIAL_MINCE_2, Q.QID_TUTORIAL_AUTOMINCE);
        Span(Q.QID_MINCE1, Q.QID_MINCE10, K.mince);
        One(K.frog, Q.QID_TUTORIAL_ANIMAL_1, Q.QID_TUTORIAL_ANIMAL_2);
        Span(Q.QID_FROG1, Q.QID_FROG3, K.frog);
        One(K.go_zinzou, Q.QID_TUTORIAL_DEAD_1, Q.QID_TUTORIAL_DEAD_2);
        Span(Q.QID_ZINZOU_DEAD1, Q.QID_ZINZOU_DEAD10, K.go_zinzou);
        One(K.scissor, Q.QID_TUTORIAL_SCISSOR);
        Span(Q.QID_DOLL1, Q.QID_DOLL3_CLEAR, K.doll);
        Span(Q.QID_CAT1, Q.QID_CAT4_CLEAR, K.cat);
        Span(Q.QID_ANIMAL1, Q.QID_ANIMAL5_CLEAR, K.animal);
        Span(Q.QID_MURABITO1, Q.QID_MURABITO6_CLEAR, K.murabito);
        Span(Q.QID_DOCTOR1, Q.QID_DOCTOR5_CLEAR, K.doctor);
        Span(Q.QID_BOY1, Q.QID_BOY3_CLEAR, K.boy);
        Span(Q.QID_WITCH1, Q.QID_WITCH5_CLEAR, K.witch);
        Span(Q.QID_TRADER1, Q.QID_TRADER5_CLEAR, K.trader);

        // Two level steps of each tree wear the second, ribboned level badge.
        Levels("ZINZOU", K.levelUp_zinzou, K.levelUp_zinzou_ru, 4, 6);
        // The other four organs need a span for their ordinary quests; ZINZOU has none because the
        // initial fill already gives gf_zinzou.
        Span(Q.QID_SHINZOU1, Q.QID_SHINZOU_Q3_4, K.gf_shinzou);
        Levels("SHINZOU", K.levelUp_shinzou, K.levelUp_shinzou_ru, 5, 8);
        Span(Q.QID_STOMACHE1, Q.QID_STOMACHE_Q3_4, K.gf_stomache);
        Levels("STOMACHE", K.levelUp_stomache, K.levelUp_stomache_ru, 4, 7);
        Span(Q.QID_KANZOU1, Q.QID_KANZOU_Q3_4, K.gf_kanzou);
        Levels("KANZOU", K.levelUp_kanzou, K.levelUp_kanzou_ru, 5, 8);
        Span(Q.QID_CHOU1, Q.QID_CHOU_Q3_4, K.gf_chou);
        Levels("CHOU", K.levelUp_chou, K.levelUp_chou_ru, 5, 7);

        // One badge serves all the steps here, so a span is enough, but unlike Levels it relies on
        // the numeric order of the ids.
        Span(Q.QID_WATER_LEVEL1, Q.QID_WATER_LEVEL15, K.levelUp_water);
        Span(Q.QID_MINCE_LEVEL1, Q.QID_MINCE_LEVEL15, K.levelUp_mince);
        Span(Q.QID_SHINZOU_DEAD1, Q.QID_SHINZOU_DEAD10, K.go_shinzou);
        Span(Q.QID_STOMACHE_DEAD1, Q.QID_STOMACHE_DEAD10, K.go_stomache);
        Span(Q.QID_KANZOU_DEAD1, Q.QID_KANZOU_DEAD10, K.go_kanzou);
        Span(Q.QID_CHOU_DEAD1, Q.QID_CHOU_DEAD10, K.go_chou);
        Span(Q.QID_POISON_LEVEL1, Q.QID_POISON_LEVEL15, K.levelUp_poison);
        Span(Q.QID_FROG_LEVEL1, Q.QID_FROG_LEVEL3, K.levelUp_frog);
        Span(Q.QID_MOGURA1, Q.QID_MOGURA3, K.mogura);
        Span(Q.QID_MOGURA_LEVEL1, Q.QID_MOGURA_LEVEL3, K.levelUp_mogura);
        Span(Q.QID_BIRD1, Q.QID_BIRD3, K.bird);
        Span(Q.QID_BIRD_LEVEL1, Q.QID_BIRD_LEVEL3, K.levelUp_bird);
        Span(Q.QID_BUTTERFLY1, Q.QID_BUTTERFLY3, K.butterfly);
        Span(Q.QID_BUTTERFLY_LEVEL1, Q.QID_BUTTERFLY_LEVEL3, K.levelUp_butterfly);
        Span(Q.QID_RIZARD1, Q.QID_RIZARD3, K.rizard);
        Span(Q.QID_RIZARD_LEVEL1, Q.QID_RIZARD_LEVEL3, K.levelUp_rizard);
        Span(Q.QID_MAN1, Q.QID_MAN3, K.man);
        Span(Q.QID_MAN_LEVEL1, Q.QID_MAN_LEVEL3, K.levelUp_man);
        One(K.present, Q.QID_BLUEBIRD);
        Span(Q.QID_HELPER1, Q.QID_HELPER10, K.helper);
        Span(Q.QID_BLACK1, Q.QID_BLACK6, K.black);
        // Each pair is named id by id, so nothing numbered between the two is touched.
        One(K.zinzou_l, Q.QID_LINGUAL1, Q.QID_LINGUAL1_2);
        One(K.shinzou_l, Q.QID_LINGUAL2, Q.QID_LINGUAL2_2);
        One(K.stomache_l, Q.QID_LINGUAL3, Q.QID_LINGUAL3_2);
        One(K.kanzou_l, Q.QID_LINGUAL4, Q.QID_LINGUAL4_2);
        One(K.chou_l, Q.QID_LINGUAL5, Q.QID_LINGUAL5_2);
        Span(Q.QID_TIME1, Q.QID_TIME11, K.time);
        Span(Q.QID_ED_DELI1, Q.QID_ED_DELI3_3, K.challenge_deli);
        One(K.challenge_dead, Q.QID_ED_DELI_DEAD);
        One(K.challenge_mince, Q.QID_ED_DELI_MINCE1, Q.QID_ED_DELI_MINCE2);
        One(K.challenge_level, Q.QID_ED_LEVEL);
        One(K.challenge_animal, Q.QID_ED_ANIMAL);
        One(K.challenge_helper, Q.QID_ED_HELPER);
        One(K.e_zinzou, Q.QID_ZINZOU_ETERNAL);
        One(K.e_shinzou, Q.QID_SHINZOU_ETERNAL);
        One(K.e_stomache, Q.QID_STOMACHE_ETERNAL);
        One(K.e_kanzou, Q.QID_KANZOU_ETERNAL);
        One(K.e_chou, Q.QID_CHOU_ETERNAL);
        One(K.e_dead, Q.QID_DEAD_ETERNAL);
        One(K.e_mince, Q.QID_MINCE_ETERNAL);
        Span(Q.QID_OLDLADY1, Q.QID_OLDLADY4_CLEAR, K.addStory_oldlady);
        Span(Q.QID_RAIN1, Q.QID_RAIN4_CLEAR, K.addStory_rain);
        Span(Q.QID_ARM1, Q.QID_ARM4_CLEAR, K.addStory_arm);
        return kinds;
    }
}
