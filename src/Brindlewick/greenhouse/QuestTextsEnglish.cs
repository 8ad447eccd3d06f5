/*
 * Holds the English wording of the quests as one array of strings, with no logic of its own. Each
 * entry is a title in quotation marks, a blank line and the task, often followed by another blank
 * line and a hint. A string is tied to its quest by position; the quest names beside the entries
 * are comments, which the compiler does not check. The amounts and levels in the wording are fixed
 * text, not computed from the quest rules, so a change to a quest's goal has to be made here as
 * well.
 */
namespace Brindlewick;

/// <summary>Quest texts in English, by quest, in the same form as the Japanese table.</summary>
internal static class QuestTextsEnglish
{
    /// <summary>
    /// Order is the contract here: adding, removing or moving an entry shifts the ones after it to
    /// other quests, and the code still compiles. The order does not always follow the numbering in
    /// the names, as QID_TUTORIAL1_2_1 stands at index 1, ahead of QID_TUTORIAL1_2 at index 2. Line
    /// breaks inside a text are written by hand as escapes, so a reworded hint needs its lines
    /// broken again. The last entry, for QID_DUMMYLAST, is empty but still takes up a position. The
    /// readonly modifier protects the array reference, not the strings in its slots.
    /// </summary>
    public static readonly string[] Texts =
    {
        "\"The First Errand\"\n\nWater the \"organ tree,\" the plant which bears organs.\n\nClick on the Watering Can,\nthen select a tree to begin watering. You can\ncontinuously water by pressing and holding on a tree.", // QID_TUTORIAL1_1
        "\"Ripened Organs\"\n\nHarvest 1 Kidney.\n\nOrgan Fruits will grow when the tree has enough water.\nShortly after they appear, organs will ripen,\nand can be harvested.", // QID_TUTORIAL1_2_1
        "\"Happy Delivery\" \n\nDeliver 1 Kidney.\n\nDeliveries are carried out from the Quest List.", // QID_TUTORIAL1_2
        "\"Report to Master\"\n\nReport the results to Master.\n\nWhen you're able to continue with the story,\nthe door will glow.\nClick on it.", // QID_TUTORIAL1_3
        "\"The First Great Product\"\n\nHarvest 1 Great Kidney.\n\nBy adding water to a ripe fruit,\nit will become a high-quality Organ Fruit.", // QID_TUTORIAL_Q2
        "\"I'll Grind You Up!\" \n\nSelect one unripe fruit to put in the Meat Grinder. \n\nClick on a fruit before it's ripe,\nand use the Meat Grinder to make Mincemeat.", // QID_TUTORIAL_MINCE_1
        "\"Mince! Mince! Mince!\"\n\nCollect 1 piece of Mincemeat from the machine.\n\nClicking on Mincemeat will collect it.", // QID_TUTORIAL_MINCE_2
        "\"Rarovorir Catalog!\"\n\nBuy 1 frog.\n\nYou can purchase animals from the catalog\nin the \"Shop\" menu.", // QID_TUTORIAL_ANIMAL_1
        "\"Animal Agriculture\"\n\nHave a frog help you 1 time. \n\nBy moving animals to a specific spot,\nthey'll work on helping the plants grow.\nHelp them get where they need to be by clicking on them.", // QID_TUTORIAL_ANIMAL_2
        "\"Take a Dip in Tranquilade\"\n\nPut 1 organ in the Tranquilade.\n\nBy placing a ripe fruit that hasn't overgrown\nin the Tranquilade, it will be pickled.\nAfter clicking the Tranquilade container,\nselect the organ to place inside.", // QID_TUTORIAL_DEAD_1
        "\"A Relaxing Pickling\"\n\nCollect 1 Pickled Organ.\n\nWhen the pickling is finished,\nclick the Tranquilade container to collect the fruit.", // QID_TUTORIAL_DEAD_2
        "\"Convenience of Civilization\"\n\nUse the Watering System to water a tree.\n\nClicking on the Watering System allows you\nto water the trees as much as possible.", // QID_TUTORIAL_TREEWATER
        "\"Advanced Civilization\"\n\nUse the Harvesting Shears 1 time.\n\nBy clicking on the Harvesting Shears,\nall fruits can be harvested at once.", // QID_TUTORIAL_SCISSOR
        "\"Picking Up Meat\"\n\nUse the Meat Sweeper 1 time.\n\nBy clicking on the Meat Sweeper,\nall Mincemeat can be collected at once.", // QID_TUTORIAL_AUTOMINCE
        "\"Feeling Good\"\n\nDeliver 1 Great Kidney.", // QID_DOLL1
        "\"Report to Master (Fresh Fruit)\"\n\nReport the results to Master.", // QID_DOLL1_CLEAR
        "\"A Limp Little Stomach\"\n\nDeliver 1 Pickled Stomach.", // QID_DOLL2
        "\"Report to Master (Pickled Stomach)\"\n\nReport the results to Master.", // QID_DOLL2_CLEAR
        "\"Steady Liver\"\n\nDeliver 1 Pickled Liver.", // QID_DOLL3
        "\"Report to Master (Pickled Liver)\"\n\nReport the results to Master.", // QID_DOLL3_CLEAR
        "\"Kitty's Supper\"\n\nDeliver 5 units of Mincemeat.", // QID_CAT1
        "\"Report to Master (Kitty's Supper)\"\n\nReport the results to Master.", // QID_CAT1_CLEAR
        "\"New Heart\"\n\nDeliver 1 Great Heart.\n\nHigh-quality fruits can be harvested\nwhen an organ tree reaches a certain level.", // QID_CAT2
        "\"Report to Master (New Heart)\"\n\nReport the results to Master.", // QID_CAT2_CLEAR
        "\"Ten Kinds of Heart\"\n\nDeliver 10 Great Hearts.", // QID_CAT3
        "\"Report to Master (Ten Hearts)\"\n\nReport the results to Master.", // QID_CAT3_CLEAR
        "\"A Heart to Treasure\"\n\nDeliver an Excellent Heart.", // QID_CAT4
        "\"Report to Master (Excellent Heart)\"\n\nReport the results to Master.", // QID_CAT4_CLEAR
        "\"The Stoats' Dinner\"\n\nDeliver 10 units of Mincemeat.", // QID_ANIMAL1
        "\"Report to Master (Stoats' Dinner)\"\n\nReport the results to Master.", // QID_ANIMAL1_CLEAR
        "\"Growing Appetites\"\n\nDeliver 20 units of Mincemeat.", // QID_ANIMAL2
        "\"Report to Master (Growing Appetites)\"\n\nReport the results to Master.", // QID_ANIMAL2_CLEAR
        "\"A Big Family\"\n\nDeliver 30 units of Mincemeat.", // QID_ANIMAL3
        "\"Report to Master (Big Family)\"\n\nReport the results to Master.", // QID_ANIMAL3_CLEAR
        "\"Stocking Up for Winter\"\n\nDeliver 50 units of Mincemeat.", // QID_ANIMAL4
        "\"Report to Master (Winter Stock)\"\n\nReport the results to Master.", // QID_ANIMAL4_CLEAR
        "\"The Stoats' Feast\"\n\nDeliver 100 units of Mincemeat.", // QID_ANIMAL5
        "\"Report to Master (Stoats' Feast)\"\n\nReport the results to Master.", // QID_ANIMAL5_CLEAR
        "\"An Order from the Village\"\n\nDeliver 3 Great Kidneys.", // QID_MURABITO1
        "\"Report to Master (Village Order)\"\n\nReport the results to Master.", // QID_MURABITO1_CLEAR
        "\"The Village Gathering\"\n\nDeliver 15 units of Mincemeat.", // QID_MURABITO2
        "\"Report to Master (Village Gathering)\"\n\nReport the results to Master.", // QID_MURABITO2_CLEAR
        "\"Harvest Festival Prep\"\n\nDeliver 30 units of Mincemeat.", // QID_MURABITO3
        "\"Report to Master (Harvest Festival)\"\n\nReport the results to Master.", // QID_MURABITO3_CLEAR
        "\"The Pickle Master\"\n\nDeliver 10 Pickled Kidneys.", // QID_MURABITO4
        "\"Report to Master (Pickle Master)\"\n\nReport the results to Master.", // QID_MURABITO4_CLEAR
        "\"The Village's Big Job\"\n\nDeliver 10 Great Hearts and 10 Great Stomachs.", // QID_MURABITO5
        "\"Report to Master (Big Job)\"\n\nReport the results to Master.", // QID_MURABITO5_CLEAR
        "\"A Village Celebration\"\n\nDeliver 20 Excellent Kidneys and 50 units of Mincemeat.", // QID_MURABITO6
        "\"Report to Master (Celebration)\"\n\nReport the results to Master.", // QID_MURABITO6_CLEAR
        "\"The Doctor's Order\"\n\nDeliver 10 Kidneys and 10 Hearts.", // QID_DOCTOR1
        "\"Report to Master (Doctor's Order)\"\n\nReport the results to Master.", // QID_DOCTOR1_CLEAR
        "\"Clinic Supplies\"\n\nDeliver 40 Kidneys, 30 Hearts, and 20 Stomachs.", // QID_DOCTOR2
        "\"Report to Master (Clinic Supplies)\"\n\nReport the results to Master.", // QID_DOCTOR2_CLEAR
        "\"A Difficult Operation\"\n\n Deliver 5 Excellent Kidneys and 5 Excellent Hearts.", // QID_DOCTOR3
        "\"Report to Master (Operation)\"\n\nReport the results to Master.", // QID_DOCTOR3_CLEAR
        "\"A Mountain of Kidneys\"\n\nDeliver 70 Kidneys.", // QID_DOCTOR4
        "\"Report to Master (Kidney Mountain)\"\n\nReport the results to Master.", // QID_DOCTOR4_CLEAR
        "\"The Doctor's Research\"\n\nDeliver 5 Pickled Kidneys.", // QID_DOCTOR5
        "\"Report to Master (Research)\"\n\nReport the results to Master.", // QID_DOCTOR5_CLEAR
        "\"A Faint Little Heart\"\n\nDeliver 1 Pickled Heart.", // QID_BOY1
        "\"Report to Master (Pickled Heart)\"\n\nReport the results to Master.", // QID_BOY1_CLEAR
        "\"The Boy's Stomach\"\n\nDeliver 1 Pickled Stomach.", // QID_BOY2
        "\"Report to Master (The Boy's Stomach)\"\n\nReport the results to Master.", // QID_BOY2_CLEAR
        "\"The Boy's Belly\"\n\nDeliver 1 Pickled Colon.", // QID_BOY3
        "\"Report to Master (Pickled Colon)\"\n\nReport the results to Master.", // QID_BOY3_CLEAR
        "\"The Witch's Cauldron\"\n\nDeliver 50 units of Mincemeat.", // QID_WITCH1
        "\"Report to Master (Cauldron)\"\n\nReport the results to Master.", // QID_WITCH1_CLEAR
        "\"The Witch's Heart Hunt\"\n\nDeliver 70 Hearts.", // QID_WITCH2
        "\"Report to Master (Heart Hunt)\"\n\nReport the results to Master.", // QID_WITCH2_CLEAR
        "\"The Witch's Great Cauldron\"\n\nDeliver 100 units of Mincemeat.", // QID_WITCH3
        "\"Report to Master (Great Cauldron)\"\n\nReport the results to Master.", // QID_WITCH3_CLEAR
        "\"The Witch's Elixir\"\n\nDeliver 100 units of Mincemeat and 100 Hearts.", // QID_WITCH4
        "\"Report to Master (Elixir)\"\n\nReport the results to Master.", // QID_WITCH4_CLEAR
        "\"The Witch's Grand Rite\"\n\nDeliver 200 units of Mincemeat and 200 Hearts.", // QID_WITCH5
        "\"Report to Master (Grand Rite)\"\n\nReport the results to Master.", // QID_WITCH5_CLEAR
        "\"The Merchant's Appraisal\"\n\nDeliver 20 Excellent Organs of each type.", // QID_TRADER1
        "\"Report to Master (Appraisal)\"\n\nReport the results to Master.", // QID_TRADER1_CLEAR
        "\"The Merchant's Purchase\"\n\nDeliver 30 Excellent Organs of each type.", // QID_TRADER2
        "\"Report to Master (Purchase)\"\n\nReport the results to Master.", // QID_TRADER2_CLEAR
        "\"The Merchant's Bulk Order\"\n\nDeliver 50 Excellent Organs of each type.", // QID_TRADER3
        "\"Report to Master (Bulk Order)\"\n\nReport the results to Master.", // QID_TRADER3_CLEAR
        "\"The Merchant's Long Journey\"\n\nDeliver 80 Excellent Organs of each type.", // QID_TRADER4
        "\"Report to Master (Long Journey)\"\n\nReport the results to Master.", // QID_TRADER4_CLEAR
        "\"The Merchant's Dream\"\n\nDeliver 120 Excellent Organs of each type.", // QID_TRADER5
        "\"Report to Master (Merchant's Dream)\"\n\nReport the results to Master.", // QID_TRADER5_CLEAR
        "\"Kidney Delivery No. 1\"\n\nDeliver 3 Kidneys.", // QID_ZINZOU1
        "\"Kidney Delivery No. 2\"\n\nDeliver 5 Kidneys.", // QID_ZINZOU2
        "\"Kidney Delivery No. 3\"\n\nDeliver 7 Kidneys.", // QID_ZINZOU3
        "\"Kidney Delivery No. 4\"\n\nDeliver 10 Kidneys.", // QID_ZINZOU4
        "\"Kidney Delivery No. 5\"\n\nDeliver 15 Kidneys.", // QID_ZINZOU5
        "\"Kidney Delivery No. 6\"\n\nDeliver 20 Kidneys.", // QID_ZINZOU6
        "\"Kidney Delivery No. 7\"\n\nDeliver 30 Kidneys.", // QID_ZINZOU7
        "\"Kidney Delivery No. 8\"\n\nDeliver 45 Kidneys.", // QID_ZINZOU8
        "\"Kidney Delivery No. 9\"\n\nDeliver 70 Kidneys.", // QID_ZINZOU9
        "\"Kidney Delivery No. 10\"\n\nDeliver 100 Kidneys.", // QID_ZINZOU10
        "\"Great Kidneys No. 1\"\n\nDeliver 3 Great Kidneys.", // QID_ZINZOU_Q2_1
        "\"Great Kidneys No. 2\"\n\nDeliver 7 Great Kidneys.", // QID_ZINZOU_Q2_2
        "\"Great Kidneys No. 3\"\n\nDeliver 12 Great Kidneys.", // QID_ZINZOU_Q2_3
        "\"Great Kidneys No. 4\"\n\nDeliver 20 Great Kidneys.", // QID_ZINZOU_Q2_4
        "\"Great Kidneys No. 5\"\n\nDeliver 30 Great Kidneys.", // QID_ZINZOU_Q2_5
        "\"Great Kidneys No. 6\"\n\nDeliver 50 Great Kidneys.", // QID_ZINZOU_Q2_6
        "\"Kidney Assortment No. 1\"\n\nDeliver 5 Average Kidneys and 1 Great Kidney.", // QID_ZINZOU_QMIX_1
        "\"Kidney Assortment No. 2\"\n\nDeliver 8 Average Kidneys and 2 Great Kidneys.", // QID_ZINZOU_QMIX_2
        "\"Kidney Assortment No. 3\"\n\nDeliver 15 Average Kidneys and 5 Great Kidneys.", // QID_ZINZOU_QMIX_3
        "\"Kidney Assortment No. 4\"\n\nDeliver 25 Average Kidneys and 10 Great Kidneys.", // QID_ZINZOU_QMIX_4
        "\"Kidney Assortment No. 5\"\n\nDeliver 50 Average Kidneys and 20 Great Kidneys.", // QID_ZINZOU_QMIX_5
        "\"Excellent Kidneys No. 1\"\n\nDeliver 10 Excellent Kidneys.", // QID_ZINZOU_Q3_1
        "\"Excellent Kidneys No. 2\"\n\nDeliver 20 Excellent Kidneys.", // QID_ZINZOU_Q3_2
        "\"Excellent Kidneys No. 3\"\n\nDeliver 30 Excellent Kidneys.", // QID_ZINZOU_Q3_3
        "\"Excellent Kidneys No. 4\"\n\nDeliver 50 Excellent Kidneys.", // QID_ZINZOU_Q3_4
        "\"Growing the Kidney Tree No. 1\"\n\nHarvest a few Kidneys and let the tree level up.\n\nWhen an organ tree levels up,\nit can produce more fruits, and they'll ripen faster.\nAlso, it will be able to hold more water.", // QID_ZINZOU_LEVEL1
        "\"Growing the Kidney Tree No. 2\"\n\nRaise the Kidney tree to level 5.\n\nWhen an organ tree levels up,\nit can produce more fruits, and they'll ripen faster.\nAlso, it will be able to hold more water.", // QID_ZINZOU_LEVEL2
        "\"Growing the Kidney Tree No. 3\"\n\nRaise the Kidney tree to level 8.\n\nWhen an organ tree levels up,\nit can produce more fruits, and they'll ripen faster.\nAlso, it will be able to hold more water.", // QID_ZINZOU_LEVEL3
        "\"Growing the Kidney Tree No. 4\"\n\nRaise the Kidney tree to level 10.\n\nFrom level 10, the Kidney tree can produce\nhigher-quality Kidneys.", // QID_ZINZOU_LEVEL4
        "\"Growing the Kidney Tree No. 5\"\n\nRaise the Kidney tree to level 18.\n\nWhen an organ tree levels up,\nit can produce more fruits, and they'll ripen faster.\nAlso, it will be able to hold more water.", // QID_ZINZOU_LEVEL5
        "\"Growing the Kidney Tree No. 6\"\n\nRaise the Kidney tree to level 22.\n\nFrom level 22, the Kidney tree can produce\neven better Kidneys.", // QID_ZINZOU_LEVEL6
        "\"Growing the Kidney Tree No. 7\"\n\nRaise the Kidney tree to level 25.\n\nWhen an organ tree levels up,\nit can produce more fruits, and they'll ripen faster.\nAlso, it will be able to hold more water.", // QID_ZINZOU_LEVEL7
        "\"Growing the Kidney Tree No. 8\"\n\nRaise the Kidney tree to level 30.\n\nWhen an organ tree levels up,\nit can produce more fruits, and they'll ripen faster.\nAlso, it will be able to hold more water.", // QID_ZINZOU_LEVEL8
        "\"Growing the Kidney Tree No. 9\"\n\nRaise the Kidney tree to level 36.\n\nWhen an organ tree levels up,\nit can produce more fruits, and they'll ripen faster.\nAlso, it will be able to hold more water.", // QID_ZINZOU_LEVEL9
        "\"Growing the Kidney Tree No. 10\"\n\nRaise the Kidney tree to level 42.\n\nWhen an organ tree levels up,\nit can produce more fruits, and they'll ripen faster.\nAlso, it will be able to hold more water.", // QID_ZINZOU_LEVEL10
        "\"Growing the Kidney Tree No. 11\"\n\nRaise the Kidney tree to level 50.\n\nWhen an organ tree levels up,\nit can produce more fruits, and they'll ripen faster.\nAlso, it will be able to hold more water.", // QID_ZINZOU_LEVEL11
        "\"Growing the Kidney Tree No. 12\"\n\nRaise the Kidney tree to level 60.\n\nWhen an organ tree levels up,\nit can produce more fruits, and they'll ripen faster.\nAlso, it will be able to hold more water.", // QID_ZINZOU_LEVEL12
        "\"Growing the Kidney Tree No. 13\"\n\nRaise the Kidney tree to level 70.\n\nWhen an organ tree levels up,\nit can produce more fruits, and they'll ripen faster.\nAlso, it will be able to hold more water.", // QID_ZINZOU_LEVEL13
        "\"Growing the Kidney Tree No. 14\"\n\nRaise the Kidney tree to level 85.\n\nWhen an organ tree levels up,\nit can produce more fruits, and they'll ripen faster.\nAlso, it will be able to hold more water.", // QID_ZINZOU_LEVEL14
        "\"The Finest Kidney Tree\"\n\nRaise the Kidney tree to the max level (Level 100).\n\nWhen an organ tree levels up,\nit can produce more fruits, and they'll ripen faster.\nAlso, it will be able to hold more water.", // QID_ZINZOU_LEVEL15
        "\"Heart Delivery No. 1\"\n\nDeliver 3 Hearts.", // QID_SHINZOU1
        "\"Heart Delivery No. 2\"\n\nDeliver 5 Hearts.", // QID_SHINZOU2
        "\"Heart Delivery No. 3\"\n\nDeliver 7 Hearts.", // QID_SHINZOU3
        "\"Heart Delivery No. 4\"\n\nDeliver 10 Hearts.", // QID_SHINZOU4
        "\"Heart Delivery No. 5\"\n\nDeliver 15 Hearts.", // QID_SHINZOU5
        "\"Heart Delivery No. 6\"\n\nDeliver 20 Hearts.", // QID_SHINZOU6
        "\"Heart Delivery No. 7\"\n\nDeliver 30 Hearts.", // QID_SHINZOU7
        "\"Heart Delivery No. 8\"\n\nDeliver 45 Hearts.", // QID_SHINZOU8
        "\"Heart Delivery No. 9\"\n\nDeliver 70 Hearts.", // QID_SHINZOU9
        "\"Heart Delivery No. 10\"\n\nDeliver 100 Hearts.", // QID_SHINZOU10
        "\"Great Hearts No. 1\"\n\nDeliver 3 Great Hearts.", // QID_SHINZOU_Q2_1
        "\"Great Hearts No. 2\"\n\nDeliver 7 Great Hearts.", // QID_SHINZOU_Q2_2
        "\"Great Hearts No. 3\"\n\nDeliver 12 Great Hearts.", // QID_SHINZOU_Q2_3
        "\"Great Hearts No. 4\"\n\nDeliver 20 Great Hearts.", // QID_SHINZOU_Q2_4
        "\"Great Hearts No. 5\"\n\nDeliver 30 Great Hearts.", // QID_SHINZOU_Q2_5
        "\"Great Hearts No. 6\"\n\nDeliver 50 Great Hearts.", // QID_SHINZOU_Q2_6
        "\"Heart Assortment No. 1\"\n\nDeliver 5 Average Hearts and 1 Great Heart.", // QID_SHINZOU_QMIX_1
        "\"Heart Assortment No. 2\"\n\nDeliver 8 Average Hearts and 2 Great Hearts.", // QID_SHINZOU_QMIX_2
        "\"Heart Assortment No. 3\"\n\nDeliver 15 Average Hearts and 5 Great Hearts.", // QID_SHINZOU_QMIX_3
        "\"Heart Assortment No. 4\"\n\nDeliver 25 Average Hearts and 10 Great Hearts.", // QID_SHINZOU_QMIX_4
        "\"Heart Assortment No. 5\"\n\nDeliver 50 Average Hearts and 20 Great Hearts.", // QID_SHINZOU_QMIX_5
        "\"Excellent Hearts No. 1\"\n\nDeliver 10 Excellent Hearts.", // QID_SHINZOU_Q3_1
        "\"Excellent Hearts No. 2\"\n\nDeliver 20 Excellent Hearts.", // QID_SHINZOU_Q3_2
        "\"Excellent Hearts No. 3\"\n\nDeliver 30 Excellent Hearts.", // QID_SHINZOU_Q3_3
        "\"Excellent Hearts No. 4\"\n\nDeliver 50 Excellent Hearts.", // QID_SHINZOU_Q3_4
        "\"Growing the Heart Tree No. 1\"\n\nRaise the Heart tree to level 2.\n\nWhen an organ tree levels up,\nit can produce more fruits, and they'll ripen faster.\nAlso, it will be able to hold more water.", // QID_SHINZOU_LEVEL1
        "\"Growing the Heart Tree No. 2\"\n\nRaise the Heart tree to level 3.\n\nWhen an organ tree levels up,\nit can produce more fruits, and they'll ripen faster.\nAlso, it will be able to hold more water.", // QID_SHINZOU_LEVEL2
        "\"Growing the Heart Tree No. 3\"\n\nRaise the Heart tree to level 5.\n\nWhen an organ tree levels up,\nit can produce more fruits, and they'll ripen faster.\nAlso, it will be able to hold more water.", // QID_SHINZOU_LEVEL3
        "\"Growing the Heart Tree No. 4\"\n\nRaise the Heart tree to level 7.\n\nWhen an organ tree levels up,\nit can produce more fruits, and they'll ripen faster.\nAlso, it will be able to hold more water.", // QID_SHINZOU_LEVEL4
        "\"Growing the Heart Tree No. 5\"\n\nRaise the Heart tree to level 10.\n\nFrom level 10, the Heart tree can produce\nhigher-quality Hearts.", // QID_SHINZOU_LEVEL5
        "\"Growing the Heart Tree No. 6\"\n\nRaise the Heart tree to level 14.\n\nWhen an organ tree levels up,\nit can produce more fruits, and they'll ripen faster.\nAlso, it will be able to hold more water.", // QID_SHINZOU_LEVEL6
        "\"Growing the Heart Tree No. 7\"\n\nRaise the Heart tree to level 18.\n\nWhen an organ tree levels up,\nit can produce more fruits, and they'll ripen faster.\nAlso, it will be able to hold more water.", // QID_SHINZOU_LEVEL7
        "\"Growing the Heart Tree No. 8\"\n\nRaise the Heart tree to level 25.\n\nFrom level 25, the Heart tree can produce\neven better Hearts.", // QID_SHINZOU_LEVEL8
        "\"Growing the Heart Tree No. 9\"\n\nRaise the Heart tree to level 30.\n\nWhen an organ tree levels up,\nit can produce more fruits, and they'll ripen faster.\nAlso, it will be able to hold more water.", // QID_SHINZOU_LEVEL9
        "\"Growing the Heart Tree No. 10\"\n\nRaise the Heart tree to level 37.\n\nWhen an organ tree levels up,\nit can produce more fruits, and they'll ripen faster.\nAlso, it will be able to hold more water.", // QID_SHINZOU_LEVEL10
        "\"Growing the Heart Tree No. 11\"\n\nRaise the Heart tree to level 45.\n\nWhen an organ tree levels up,\nit can produce more fruits, and they'll ripen faster.\nAlso, it will be able to hold more water.", // QID_SHINZOU_LEVEL11
        "\"Growing the Heart Tree No. 12\"\n\nRaise the Heart tree to level 53.\n\nWhen an organ tree levels up,\nit can produce more fruits, and they'll ripen faster.\nAlso, it will be able to hold more water.", // QID_SHINZOU_LEVEL12
        "\"Growing the Heart Tree No. 13\"\n\nRaise the Heart tree to level 65.\n\nWhen an organ tree levels up,\nit can produce more fruits, and they'll ripen faster.\nAlso, it will be able to hold more water.", // QID_SHINZOU_LEVEL13
        "\"Growing the Heart Tree No. 14\"\n\nRaise the Heart tree to level 80.\n\nWhen an organ tree levels up,\nit can produce more fruits, and they'll ripen faster.\nAlso, it will be able to hold more water.", // QID_SHINZOU_LEVEL14
        "\"The Finest Heart Tree\"\n\nRaise the Heart tree to the max level (Level 100).\n\nWhen an organ tree levels up,\nit can produce more fruits, and they'll ripen faster.\nAlso, it will be able to hold more water.", // QID_SHINZOU_LEVEL15
        "\"Stomach Delivery No. 1\"\n\nDeliver 3 Stomachs.", // QID_STOMACHE1
        "\"Stomach Delivery No. 2\"\n\nDeliver 5 Stomachs.", // QID_STOMACHE2
        "\"Stomach Delivery No. 3\"\n\nDeliver 7 Stomachs.", // QID_STOMACHE3
        "\"Stomach Delivery No. 4\"\n\nDeliver 10 Stomachs.", // QID_STOMACHE4
        "\"Stomach Delivery No. 5\"\n\nDeliver 15 Stomachs.", // QID_STOMACHE5
        "\"Stomach Delivery No. 6\"\n\nDeliver 20 Stomachs.", // QID_STOMACHE6
        "\"Stomach Delivery No. 7\"\n\nDeliver 30 Stomachs.", // QID_STOMACHE7
        "\"Stomach Delivery No. 8\"\n\nDeliver 45 Stomachs.", // QID_STOMACHE8
        "\"Stomach Delivery No. 9\"\n\nDeliver 70 Stomachs.", // QID_STOMACHE9
        "\"Stomach Delivery No. 10\"\n\nDeliver 100 Stomachs.", // QID_STOMACHE10
        "\"Great Stomachs No. 1\"\n\nDeliver 3 Great Stomachs.", // QID_STOMACHE_Q2_1
        "\"Great Stomachs No. 2\"\n\nDeliver 7 Great Stomachs.", // QID_STOMACHE_Q2_2
        "\"Great Stomachs No. 3\"\n\nDeliver 12 Great Stomachs.", // QID_STOMACHE_Q2_3
        "\"Great Stomachs No. 4\"\n\nDeliver 20 Great Stomachs.", // QID_STOMACHE_Q2_4
        "\"Great Stomachs No. 5\"\n\nDeliver 30 Great Stomachs.", // QID_STOMACHE_Q2_5
        "\"Great Stomachs No. 6\"\n\nDeliver 50 Great Stomachs.", // QID_STOMACHE_Q2_6
        "\"Stomach Assortment No. 1\"\n\nDeliver 5 Average Stomachs and 1 Great Stomach.", // QID_STOMACHE_QMIX_1
        "\"Stomach Assortment No. 2\"\n\nDeliver 8 Average Stomachs and 2 Great Stomachs.", // QID_STOMACHE_QMIX_2
        "\"Stomach Assortment No. 3\"\n\nDeliver 15 Average Stomachs and 5 Great Stomachs.", // QID_STOMACHE_QMIX_3
        "\"Stomach Assortment No. 4\"\n\nDeliver 25 Average Stomachs and 10 Great Stomachs.", // QID_STOMACHE_QMIX_4
        "\"Stomach Assortment No. 5\"\n\nDeliver 50 Average Stomachs and 20 Great Stomachs.", // QID_STOMACHE_QMIX_5
        "\"Excellent Stomachs No. 1\"\n\nDeliver 10 Excellent Stomachs.", // QID_STOMACHE_Q3_1
        "\"Excellent Stomachs No. 2\"\n\nDeliver 20 Excellent Stomachs.", // QID_STOMACHE_Q3_2
        "\"Excellent Stomachs No. 3\"\n\nDeliver 30 Excellent Stomachs.", // QID_STOMACHE_Q3_3
        "\"Excellent Stomachs No. 4\"\n\nDeliver 50 Excellent Stomachs.", // QID_STOMACHE_Q3_4
        "\"Growing the Stomach Tree No. 1\"\n\nRaise the Stomach tree to level 3.\n\nWhen an organ tree levels up,\nit can produce more fruits, and they'll ripen faster.\nAlso, it will be able to hold more water.", // QID_STOMACHE_LEVEL1
        "\"Growing the Stomach Tree No. 2\"\n\nRaise the Stomach tree to level 6.\n\nWhen an organ tree levels up,\nit can produce more fruits, and they'll ripen faster.\nAlso, it will be able to hold more water.", // QID_STOMACHE_LEVEL2
        "\"Growing the Stomach Tree No. 3\"\n\nRaise the Stomach tree to level 9.\n\nWhen an organ tree levels up,\nit can produce more fruits, and they'll ripen faster.\nAlso, it will be able to hold more water.", // QID_STOMACHE_LEVEL3
        "\"Growing the Stomach Tree No. 4\"\n\nRaise the Stomach tree to level 12.\n\nFrom level 12, the Stomach tree can produce\nhigher-quality Stomachs.", // QID_STOMACHE_LEVEL4
        "\"Growing the Stomach Tree No. 5\"\n\nRaise the Stomach tree to level 16.\n\nWhen an organ tree levels up,\nit can produce more fruits, and they'll ripen faster.\nAlso, it will be able to hold more water.", // QID_STOMACHE_LEVEL5
        "\"Growing the Stomach Tree No. 6\"\n\nRaise the Stomach tree to level 20.\n\nWhen an organ tree levels up,\nit can produce more fruits, and they'll ripen faster.\nAlso, it will be able to hold more water.", // QID_STOMACHE_LEVEL6
        "\"Growing the Stomach Tree No. 7\"\n\nRaise the Stomach tree to level 24.\n\nFrom level 24, the Stomach tree can produce\neven better Stomachs.", // QID_STOMACHE_LEVEL7
        "\"Growing the Stomach Tree No. 8\"\n\nRaise the Stomach tree to level 28.\n\nWhen an organ tree levels up,\nit can produce more fruits, and they'll ripen faster.\nAlso, it will be able to hold more water.", // QID_STOMACHE_LEVEL8
        "\"Growing the Stomach Tree No. 9\"\n\nRaise the Stomach tree to level 33.\n\nWhen an organ tree levels up,\nit can produce more fruits, and they'll ripen faster.\nAlso, it will be able to hold more water.", // QID_STOMACHE_LEVEL9
        "\"Growing the Stomach Tree No. 10\"\n\nRaise the Stomach tree to level 38.\n\nWhen an organ tree levels up,\nit can produce more fruits, and they'll ripen faster.\nAlso, it will be able to hold more water.", // QID_STOMACHE_LEVEL10
        "\"Growing the Stomach Tree No. 11\"\n\nRaise the Stomach tree to level 43.\n\nWhen an organ tree levels up,\nit can produce more fruits, and they'll ripen faster.\nAlso, it will be able to hold more water.", // QID_STOMACHE_LEVEL11
        "\"Growing the Stomach Tree No. 12\"\n\nRaise the Stomach tree to level 50.\n\nWhen an organ tree levels up,\nit can produce more fruits, and they'll ripen faster.\nAlso, it will be able to hold more water.", // QID_STOMACHE_LEVEL12
        "\"Growing the Stomach Tree No. 13\"\n\nRaise the Stomach tree to level 60.\n\nWhen an organ tree levels up,\nit can produce more fruits, and they'll ripen faster.\nAlso, it will be able to hold more water.", // QID_STOMACHE_LEVEL13
        "\"Growing the Stomach Tree No. 14\"\n\nRaise the Stomach tree to level 75.\n\nWhen an organ tree levels up,\nit can produce more fruits, and they'll ripen faster.\nAlso, it will be able to hold more water.", // QID_STOMACHE_LEVEL14
        "\"The Finest Stomach Tree\"\n\nGet the Stomach tree to the max level (Level 100).\n\nWhen an organ tree levels up,\nit can produce more fruits, and they'll ripen faster.\nAlso, it will be able to hold more water.", // QID_STOMACHE_LEVEL15
        "\"Liver Delivery No. 1\"\n\nDeliver 3 Livers.", // QID_KANZOU1
        "\"Liver Delivery No. 2\"\n\nDeliver 5 Livers.", // QID_KANZOU2
        "\"Liver Delivery No. 3\"\n\nDeliver 7 Livers.", // QID_KANZOU3
        "\"Liver Delivery No. 4\"\n\nDeliver 10 Livers.", // QID_KANZOU4
        "\"Liver Delivery No. 5\"\n\nDeliver 15 Livers.", // QID_KANZOU5
        "\"Liver Delivery No. 6\"\n\nDeliver 20 Livers.", // QID_KANZOU6
        "\"Liver Delivery No. 7\"\n\nDeliver 30 Livers.", // QID_KANZOU7
        "\"Liver Delivery No. 8\"\n\nDeliver 45 Livers.", // QID_KANZOU8
        "\"Liver Delivery No. 9\"\n\nDeliver 70 Livers.", // QID_KANZOU9
        "\"Liver Delivery No. 10\"\n\nDeliver 100 Livers.", // QID_KANZOU10
        "\"Great Livers No. 1\"\n\nDeliver 3 Great Livers.", // QID_KANZOU_Q2_1
        "\"Great Livers No. 2\"\n\nDeliver 7 Great Livers.", // QID_KANZOU_Q2_2
        "\"Great Livers No. 3\"\n\nDeliver 12 Great Livers.", // QID_KANZOU_Q2_3
        "\"Great Livers No. 4\"\n\nDeliver 20 Great Livers.", // QID_KANZOU_Q2_4
        "\"Great Livers No. 5\"\n\nDeliver 30 Great Livers.", // QID_KANZOU_Q2_5
        "\"Great Livers No. 6\"\n\nDeliver 50 Great Livers.", // QID_KANZOU_Q2_6
        "\"Liver Assortment No. 1\"\n\nDeliver 5 Average Livers and 1 Great Liver.", // QID_KANZOU_QMIX_1
        "\"Liver Assortment No. 2\"\n\nDeliver 8 Average Livers and 2 Great Livers.", // QID_KANZOU_QMIX_2
        "\"Liver Assortment No. 3\"\n\nDeliver 15 Average Livers and 5 Great Livers.", // QID_KANZOU_QMIX_3
        "\"Liver Assortment No. 4\"\n\nDeliver 25 Average Livers and 10 Great Livers.", // QID_KANZOU_QMIX_4
        "\"Liver Assortment No. 5\"\n\nDeliver 50 Average Livers and 20 Great Livers.", // QID_KANZOU_QMIX_5
        "\"Excellent Livers No. 1\"\n\nDeliver 10 Excellent Livers.", // QID_KANZOU_Q3_1
        "\"Excellent Livers No. 2\"\n\nDeliver 20 Excellent Livers.", // QID_KANZOU_Q3_2
        "\"Excellent Livers No. 3\"\n\nDeliver 30 Excellent Livers.", // QID_KANZOU_Q3_3
        "\"Excellent Livers No. 4\"\n\nDeliver 50 Excellent Livers.", // QID_KANZOU_Q3_4
        "\"Growing the Liver Tree No. 1\"\n\nRaise the Liver tree to level 3.\n\nWhen an organ tree levels up,\nit can produce more fruits, and they'll ripen faster.\nAlso, it will be able to hold more water.", // QID_KANZOU_LEVEL1
        "\"Growing the Liver Tree No. 2\"\n\nRaise the Liver tree to level 5.\n\nWhen an organ tree levels up,\nit can produce more fruits, and they'll ripen faster.\nAlso, it will be able to hold more water.", // QID_KANZOU_LEVEL2
        "\"Growing the Liver Tree No. 3\"\n\nRaise the Liver tree to level 7.\n\nWhen an organ tree levels up,\nit can produce more fruits, and they'll ripen faster.\nAlso, it will be able to hold more water.", // QID_KANZOU_LEVEL3
        "\"Growing the Liver Tree No. 4\"\n\nRaise the Liver tree to level 10.\n\nWhen an organ tree levels up,\nit can produce more fruits, and they'll ripen faster.\nAlso, it will be able to hold more water.", // QID_KANZOU_LEVEL4
        "\"Growing the Liver Tree No. 5\"\n\nRaise the Liver tree to level 14.\n\nFrom level 14, the Liver tree can produce\nhigher-quality Livers.", // QID_KANZOU_LEVEL5
        "\"Growing the Liver Tree No. 6\"\n\nRaise the Liver tree to level 18.\n\nWhen an organ tree levels up,\nit can produce more fruits, and they'll ripen faster.\nAlso, it will be able to hold more water.", // QID_KANZOU_LEVEL6
        "\"Growing the Liver Tree No. 7\"\n\nRaise the Liver tree to level 22.\n\nWhen an organ tree levels up,\nit can produce more fruits, and they'll ripen faster.\nAlso, it will be able to hold more water.", // QID_KANZOU_LEVEL7
        "\"Growing the Liver Tree No. 8\"\n\nRaise the Liver tree to level 27.\n\nFrom level 27, the Liver tree can produce\neven better Livers.", // QID_KANZOU_LEVEL8
        "\"Growing the Liver Tree No. 9\"\n\nRaise the Liver tree to level 33.\n\nWhen an organ tree levels up,\nit can produce more fruits, and they'll ripen faster.\nAlso, it will be able to hold more water.", // QID_KANZOU_LEVEL9
        "\"Growing the Liver Tree No. 10\"\n\nRaise the Liver tree to level 40.\n\nWhen an organ tree levels up,\nit can produce more fruits, and they'll ripen faster.\nAlso, it will be able to hold more water.", // QID_KANZOU_LEVEL10
        "\"Growing the Liver Tree No. 11\"\n\nRaise the Liver tree to level 50.\n\nWhen an organ tree levels up,\nit can produce more fruits, and they'll ripen faster.\nAlso, it will be able to hold more water.", // QID_KANZOU_LEVEL11
        "\"Growing the Liver Tree No. 12\"\n\nRaise the Liver tree to level 60.\n\nWhen an organ tree levels up,\nit can produce more fruits, and they'll ripen faster.\nAlso, it will be able to hold more water.", // QID_KANZOU_LEVEL12
        "\"Growing the Liver Tree No. 13\"\n\nRaise the Liver tree to level 70.\n\nWhen an organ tree levels up,\nit can produce more fruits, and they'll ripen faster.\nAlso, it will be able to hold more water.", // QID_KANZOU_LEVEL13
        "\"Growing the Liver Tree No. 14\"\n\nRaise the Liver tree to level 85.\n\nWhen an organ tree levels up,\nit can produce more fruits, and they'll ripen faster.\nAlso, it will be able to hold more water.", // QID_KANZOU_LEVEL14
        "\"The Finest Liver Tree\"\n\nRaise the Liver tree to the max level (Level 100).\n\nWhen an organ tree levels up,\nit can produce more fruits, and they'll ripen faster.\nAlso, it will be able to hold more water.", // QID_KANZOU_LEVEL15
        "\"Colon Delivery No. 1\"\n\nDeliver 3 Colons.", // QID_CHOU1
        "\"Colon Delivery No. 2\"\n\nDeliver 5 Colons.", // QID_CHOU2
        "\"Colon Delivery No. 3\"\n\nDeliver 7 Colons.", // QID_CHOU3
        "\"Colon Delivery No. 4\"\n\nDeliver 10 Colons.", // QID_CHOU4
        "\"Colon Delivery No. 5\"\n\nDeliver 15 Colons.", // QID_CHOU5
        "\"Colon Delivery No. 6\"\n\nDeliver 20 Colons.", // QID_CHOU6
        "\"Colon Delivery No. 7\"\n\nDeliver 30 Colons.", // QID_CHOU7
        "\"Colon Delivery No. 8\"\n\nDeliver 45 Colons.", // QID_CHOU8
        "\"Colon Delivery No. 9\"\n\nDeliver 70 Colons.", // QID_CHOU9
        "\"Colon Delivery No. 10\"\n\nDeliver 100 Colons.", // QID_CHOU10
        "\"Great Colons No. 1\"\n\nDeliver 3 Great Colons.", // QID_CHOU_Q2_1
        "\"Great Colons No. 2\"\n\nDeliver 7 Great Colons.", // QID_CHOU_Q2_2
        "\"Great Colons No. 3\"\n\nDeliver 12 Great Colons.", // QID_CHOU_Q2_3
        "\"Great Colons No. 4\"\n\nDeliver 20 Great Colons.", // QID_CHOU_Q2_4
        "\"Great Colons No. 5\"\n\nDeliver 30 Great Colons.", // QID_CHOU_Q2_5
        "\"Great Colons No. 6\"\n\nDeliver 50 Great Colons.", // QID_CHOU_Q2_6
        "\"Colon Assortment No. 1\"\n\nDeliver 5 Average Colons and 1 Great Colon.", // QID_CHOU_QMIX_1
        "\"Colon Assortment No. 2\"\n\nDeliver 8 Average Colons and 2 Great Colons.", // QID_CHOU_QMIX_2
        "\"Colon Assortment No. 3\"\n\nDeliver 15 Average Colons and 5 Great Colons.", // QID_CHOU_QMIX_3
        "\"Colon Assortment No. 4\"\n\nDeliver 25 Average Colons and 10 Great Colons.", // QID_CHOU_QMIX_4
        "\"Colon Assortment No. 5\"\n\nDeliver 50 Average Colons and 20 Great Colons.", // QID_CHOU_QMIX_5
        "\"Excellent Colons No. 1\"\n\nDeliver 10 Excellent Colons.", // QID_CHOU_Q3_1
        "\"Excellent Colons No. 2\"\n\nDeliver 20 Excellent Colons.", // QID_CHOU_Q3_2
        "\"Excellent Colons No. 3\"\n\nDeliver 30 Excellent Colons.", // QID_CHOU_Q3_3
        "\"Excellent Colons No. 4\"\n\nDeliver 50 Excellent Colons.", // QID_CHOU_Q3_4
        "\"Growing the Colon Tree No. 1\"\n\nRaise the Colon tree to level 5.\n\nWhen an organ tree levels up,\nit can produce more fruits, and they'll ripen faster.\nAlso, it will be able to hold more water.", // QID_CHOU_LEVEL1
        "\"Growing the Colon Tree No. 2\"\n\nRaise the Colon tree to level 8.\n\nWhen an organ tree levels up,\nit can produce more fruits, and they'll ripen faster.\nAlso, it will be able to hold more water.", // QID_CHOU_LEVEL2
        "\"Growing the Colon Tree No. 3\"\n\nRaise the Colon tree to level 12.\n\nWhen an organ tree levels up,\nit can produce more fruits, and they'll ripen faster.\nAlso, it will be able to hold more water.", // QID_CHOU_LEVEL3
        "\"Growing the Colon Tree No. 4\"\n\nRaise the Colon tree to level 17.\n\nWhen an organ tree levels up,\nit can produce more fruits, and they'll ripen faster.\nAlso, it will be able to hold more water.", // QID_CHOU_LEVEL4
        "\"Growing the Colon Tree No. 5\"\n\nRaise the Colon tree to level 23.\n\nFrom level 23, the Colon tree can produce\nhigher-quality Colons.", // QID_CHOU_LEVEL5
        "\"Growing the Colon Tree No. 6\"\n\nRaise the Colon tree to level 28.\n\nWhen an organ tree levels up,\nit can produce more fruits, and they'll ripen faster.\nAlso, it will be able to hold more water.", // QID_CHOU_LEVEL6
        "\"Growing the Colon Tree No. 7\"\n\nRaise the Colon tree to level 33.\n\nFrom level 33, the Colon tree can produce\neven better Colons.", // QID_CHOU_LEVEL7
        "\"Growing the Colon Tree No. 8\"\n\nRaise the Colon tree to level 40.\n\nWhen an organ tree levels up,\nit can produce more fruits, and they'll ripen faster.\nAlso, it will be able to hold more water.", // QID_CHOU_LEVEL8
        "\"Growing the Colon Tree No. 9\"\n\nRaise the Colon tree to level 47.\n\nWhen an organ tree levels up,\nit can produce more fruits, and they'll ripen faster.\nAlso, it will be able to hold more water.", // QID_CHOU_LEVEL9
        "\"Growing the Colon Tree No. 10\"\n\nRaise the Colon tree to level 55.\n\nWhen an organ tree levels up,\nit can produce more fruits, and they'll ripen faster.\nAlso, it will be able to hold more water.", // QID_CHOU_LEVEL10
        "\"Growing the Colon Tree No. 11\"\n\nRaise the Colon tree to level 63.\n\nWhen an organ tree levels up,\nit can produce more fruits, and they'll ripen faster.\nAlso, it will be able to hold more water.", // QID_CHOU_LEVEL11
        "\"Growing the Colon Tree No. 12\"\n\nRaise the Colon tree to level 71.\n\nWhen an organ tree levels up,\nit can produce more fruits, and they'll ripen faster.\nAlso, it will be able to hold more water.", // QID_CHOU_LEVEL12
        "\"Growing the Colon Tree No. 13\"\n\nRaise the Colon tree to level 80.\n\nWhen an organ tree levels up,\nit can produce more fruits, and they'll ripen faster.\nAlso, it will be able to hold more water.", // QID_CHOU_LEVEL13
        "\"Growing the Colon Tree No. 14\"\n\nRaise the Colon tree to level 90.\n\nWhen an organ tree levels up,\nit can produce more fruits, and they'll ripen faster.\nAlso, it will be able to hold more water.", // QID_CHOU_LEVEL14
        "\"The Finest Colon Tree\"\n\nGet the Colon tree to the max level (Level 100).\n\nWhen an organ tree levels up,\nit can produce more fruits, and they'll ripen faster.\nAlso, it will be able to hold more water.", // QID_CHOU_LEVEL15
        "\"Training the Watering Can No. 1\"\n\nGive a bit of water to a tree & level up the Watering Can.\n\nWhen the Watering Can levels up,\nit can hold more water and fill faster.", // QID_WATER_LEVEL1
        "\"Training the Watering Can No. 2\"\n\nRaise the Watering Can to level 3.\n\nWhen the Watering Can levels up,\nit can hold more water and fill faster.", // QID_WATER_LEVEL2
        "\"Training the Watering Can No. 3\"\n\nRaise the Watering Can to level 5.\n\nWhen the Watering Can levels up,\nit can hold more water and fill faster.", // QID_WATER_LEVEL3
        "\"Training the Watering Can No. 4\"\n\nRaise the Watering Can to level 8.\n\nWhen the Watering Can levels up,\nit can hold more water and fill faster.", // QID_WATER_LEVEL4
        "\"Training the Watering Can No. 5\"\n\nRaise the Watering Can to level 13.\n\nWhen the Watering Can levels up,\nit can hold more water and fill faster.", // QID_WATER_LEVEL5
        "\"Training the Watering Can No. 6\"\n\nRaise the Watering Can to level 20.\n\nWhen the Watering Can levels up,\nit can hold more water and fill faster.", // QID_WATER_LEVEL6
        "\"Training the Watering Can No. 7\"\n\nRaise the Watering Can to level 27.\n\nWhen the Watering Can levels up,\nit can hold more water and fill faster.", // QID_WATER_LEVEL7
        "\"Training the Watering Can No. 8\"\n\nRaise the Watering Can to level 35.\n\nWhen the Watering Can levels up,\nit can hold more water and fill faster.", // QID_WATER_LEVEL8
        "\"Training the Watering Can No. 9\"\n\nRaise the Watering Can to level 43.\n\nWhen the Watering Can levels up,\nit can hold more water and fill faster.", // QID_WATER_LEVEL9
        "\"Training the Watering Can No. 10\"\n\nRaise the Watering Can to level 51.\n\nWhen the Watering Can levels up,\nit can hold more water and fill faster.", // QID_WATER_LEVEL10
        "\"Training the Watering Can No. 11\"\n\nRaise the Watering Can to level 60.\n\nWhen the Watering Can levels up,\nit can hold more water and fill faster.", // QID_WATER_LEVEL11
        "\"Training the Watering Can No. 12\"\n\nRaise the Watering Can to level 70.\n\nWhen the Watering Can levels up,\nit can hold more water and fill faster.", // QID_WATER_LEVEL12
        "\"Training the Watering Can No. 13\"\n\nRaise the Watering Can to level 80.\n\nWhen the Watering Can levels up,\nit can hold more water and fill faster.", // QID_WATER_LEVEL13
        "\"Training the Watering Can No. 14\"\n\nRaise the Watering Can to level 90.\n\nWhen the Watering Can levels up,\nit can hold more water and fill faster.", // QID_WATER_LEVEL14
        "\"Training the Watering Can No. 15\"\n\nRaise the Watering Can to the max level (Level 100).\n\nWhen the Watering Can levels up,\nit can hold more water and fill faster.", // QID_WATER_LEVEL15
        "\"Heaps of Mincemeat No. 1\"\n\nDeliver 10 units of Mincemeat.", // QID_MINCE1
        "\"Heaps of Mincemeat No. 2\"\n\nDeliver 15 units of Mincemeat.", // QID_MINCE2
        "\"Heaps of Mincemeat No. 3\"\n\nDeliver 20 units of Mincemeat.", // QID_MINCE3
        "\"Heaps of Mincemeat No. 4\"\n\nDeliver 30 units of Mincemeat.", // QID_MINCE4
        "\"Heaps of Mincemeat No. 5\"\n\nDeliver 40 units of Mincemeat.", // QID_MINCE5
        "\"Heaps of Mincemeat No. 6\"\n\nDeliver 55 units of Mincemeat.", // QID_MINCE6
        "\"Heaps of Mincemeat No. 7\"\n\nDeliver 80 units of Mincemeat.", // QID_MINCE7
        "\"Heaps of Mincemeat No. 8\"\n\nDeliver 110 units of Mincemeat.", // QID_MINCE8
        "\"Heaps of Mincemeat No. 9\"\n\nDeliver 140 units of Mincemeat.", // QID_MINCE9
        "\"Heaps of Mincemeat No. 10\"\n\nDeliver 180 units of Mincemeat.", // QID_MINCE10
        "\"Tuning the Meat Grinder No. 1\"\n\nRaise the Meat Grinder to level 3.\n\nWhen the Meat Grinder levels up,\nit can process more meat at once, and grind faster.", // QID_MINCE_LEVEL1
        "\"Tuning the Meat Grinder No. 2\"\n\nRaise the Meat Grinder to level 7.\n\nWhen the Meat Grinder levels up,\nit can process more meat at once, and grind faster.", // QID_MINCE_LEVEL2
        "\"Tuning the Meat Grinder No. 3\"\n\nRaise the Meat Grinder to level 12.\n\nWhen the Meat Grinder levels up,\nit can process more meat at once, and grind faster.", // QID_MINCE_LEVEL3
        "\"Tuning the Meat Grinder No. 4\"\n\nRaise the Meat Grinder to level 18.\n\nWhen the Meat Grinder levels up,\nit can process more meat at once, and grind faster.", // QID_MINCE_LEVEL4
        "\"Tuning the Meat Grinder No. 5\"\n\nRaise the Meat Grinder to level 25.\n\nWhen the Meat Grinder levels up,\nit can process more meat at once, and grind faster.", // QID_MINCE_LEVEL5
        "\"Tuning the Meat Grinder No. 6\"\n\nRaise the Meat Grinder to level 32.\n\nWhen the Meat Grinder levels up,\nit can process more meat at once, and grind faster.", // QID_MINCE_LEVEL6
        "\"Tuning the Meat Grinder No. 7\"\n\nRaise the Meat Grinder to level 40.\n\nWhen the Meat Grinder levels up,\nit can process more meat at once, and grind faster.", // QID_MINCE_LEVEL7
        "\"Tuning the Meat Grinder No. 8\"\n\nRaise the Meat Grinder to level 48.\n\nWhen the Meat Grinder levels up,\nit can process more meat at once, and grind faster.", // QID_MINCE_LEVEL8
        "\"Tuning the Meat Grinder No. 9\"\n\nRaise the Meat Grinder to level 56.\n\nWhen the Meat Grinder levels up,\nit can process more meat at once, and grind faster.", // QID_MINCE_LEVEL9
        "\"Tuning the Meat Grinder No. 10\"\n\nRaise the Meat Grinder to level 64.\n\nWhen the Meat Grinder levels up,\nit can process more meat at once, and grind faster.", // QID_MINCE_LEVEL10
        "\"Tuning the Meat Grinder No. 11\"\n\nRaise the Meat Grinder to level 72.\n\nWhen the Meat Grinder levels up,\nit can process more meat at once, and grind faster.", // QID_MINCE_LEVEL11
        "\"Tuning the Meat Grinder No. 12\"\n\nRaise the Meat Grinder to level 80.\n\nWhen the Meat Grinder levels up,\nit can process more meat at once, and grind faster.", // QID_MINCE_LEVEL12
        "\"Tuning the Meat Grinder No. 13\"\n\nRaise the Meat Grinder to level 88.\n\nWhen the Meat Grinder levels up,\nit can process more meat at once, and grind faster.", // QID_MINCE_LEVEL13
        "\"Tuning the Meat Grinder No. 14\"\n\nRaise the Meat Grinder to level 95.\n\nWhen the Meat Grinder levels up,\nit can process more meat at once, and grind faster.", // QID_MINCE_LEVEL14
        "\"Tuning the Meat Grinder No. 15\"\n\nRaise the Meat Grinder to the max level (Level 100).\n\nWhen the Meat Grinder levels up,\nit can process more meat at once, and grind faster.", // QID_MINCE_LEVEL15
        "\"Pickled Kidneys No. 1\"\n\nDeliver 3 Pickled Kidneys.", // QID_ZINZOU_DEAD1
        "\"Pickled Kidneys No. 2\"\n\nDeliver 5 Pickled Kidneys.", // QID_ZINZOU_DEAD2
        "\"Pickled Kidneys No. 3\"\n\nDeliver 7 Pickled Kidneys.", // QID_ZINZOU_DEAD3
        "\"Pickled Kidneys No. 4\"\n\nDeliver 10 Pickled Kidneys.", // QID_ZINZOU_DEAD4
        "\"Pickled Kidneys No. 5\"\n\nDeliver 15 Pickled Kidneys.", // QID_ZINZOU_DEAD5
        "\"Pickled Kidneys No. 6\"\n\nDeliver 20 Pickled Kidneys.", // QID_ZINZOU_DEAD6
        "\"Pickled Kidneys No. 7\"\n\nDeliver 25 Pickled Kidneys.", // QID_ZINZOU_DEAD7
        "\"Pickled Kidneys No. 8\"\n\nDeliver 30 Pickled Kidneys.", // QID_ZINZOU_DEAD8
        "\"Pickled Kidneys No. 9\"\n\nDeliver 40 Pickled Kidneys.", // QID_ZINZOU_DEAD9
        "\"Pickled Kidneys No. 10\"\n\nDeliver 50 Pickled Kidneys.", // QID_ZINZOU_DEAD10
        "\"Pickled Hearts No. 1\"\n\nDeliver 3 Pickled Hearts.", // QID_SHINZOU_DEAD1
        "\"Pickled Hearts No. 2\"\n\nDeliver 5 Pickled Hearts.", // QID_SHINZOU_DEAD2
        "\"Pickled Hearts No. 3\"\n\nDeliver 7 Pickled Hearts.", // QID_SHINZOU_DEAD3
        "\"Pickled Hearts No. 4\"\n\nDeliver 10 Pickled Hearts.", // QID_SHINZOU_DEAD4
        "\"Pickled Hearts No. 5\"\n\nDeliver 15 Pickled Hearts.", // QID_SHINZOU_DEAD5
        "\"Pickled Hearts No. 6\"\n\nDeliver 20 Pickled Hearts.", // QID_SHINZOU_DEAD6
        "\"Pickled Hearts No. 7\"\n\nDeliver 25 Pickled Hearts.", // QID_SHINZOU_DEAD7
        "\"Pickled Hearts No. 8\"\n\nDeliver 30 Pickled Hearts.", // QID_SHINZOU_DEAD8
        "\"Pickled Hearts No. 9\"\n\nDeliver 40 Pickled Hearts.", // QID_SHINZOU_DEAD9
        "\"Pickled Hearts No. 10\"\n\nDeliver 50 Pickled Hearts.", // QID_SHINZOU_DEAD10
        "\"Pickled Stomachs No. 1\"\n\nDeliver 3 Pickled Stomachs.", // QID_STOMACHE_DEAD1
        "\"Pickled Stomachs No. 2\"\n\nDeliver 5 Pickled Stomachs.", // QID_STOMACHE_DEAD2
        "\"Pickled Stomachs No. 3\"\n\nDeliver 7 Pickled Stomachs.", // QID_STOMACHE_DEAD3
        "\"Pickled Stomachs No. 4\"\n\nDeliver 10 Pickled Stomachs.", // QID_STOMACHE_DEAD4
        "\"Pickled Stomachs No. 5\"\n\nDeliver 15 Pickled Stomachs.", // QID_STOMACHE_DEAD5
        "\"Pickled Stomachs No. 6\"\n\nDeliver 20 Pickled Stomachs.", // QID_STOMACHE_DEAD6
        "\"Pickled Stomachs No. 7\"\n\nDeliver 25 Pickled Stomachs.", // QID_STOMACHE_DEAD7
        "\"Pickled Stomachs No. 8\"\n\nDeliver 30 Pickled Stomachs.", // QID_STOMACHE_DEAD8
        "\"Pickled Stomachs No. 9\"\n\nDeliver 40 Pickled Stomachs.", // QID_STOMACHE_DEAD9
        "\"Pickled Stomachs No. 10\"\n\nDeliver 50 Pickled Stomachs.", // QID_STOMACHE_DEAD10
        "\"Pickled Livers No. 1\"\n\nDeliver 3 Pickled Livers.", // QID_KANZOU_DEAD1
        "\"Pickled Livers No. 2\"\n\nDeliver 5 Pickled Livers.", // QID_KANZOU_DEAD2
        "\"Pickled Livers No. 3\"\n\nDeliver 7 Pickled Livers.", // QID_KANZOU_DEAD3
        "\"Pickled Livers No. 4\"\n\nDeliver 10 Pickled Livers.", // QID_KANZOU_DEAD4
        "\"Pickled Livers No. 5\"\n\nDeliver 15 Pickled Livers.", // QID_KANZOU_DEAD5
        "\"Pickled Livers No. 6\"\n\nDeliver 20 Pickled Livers.", // QID_KANZOU_DEAD6
        "\"Pickled Livers No. 7\"\n\nDeliver 25 Pickled Livers.", // QID_KANZOU_DEAD7
        "\"Pickled Livers No. 8\"\n\nDeliver 30 Pickled Livers.", // QID_KANZOU_DEAD8
        "\"Pickled Livers No. 9\"\n\nDeliver 40 Pickled Livers.", // QID_KANZOU_DEAD9
        "\"Pickled Livers No. 10\"\n\nDeliver 50 Pickled Livers.", // QID_KANZOU_DEAD10
        "\"Pickled Colons No. 1\"\n\nDeliver 3 Pickled Colons.", // QID_CHOU_DEAD1
        "\"Pickled Colons No. 2\"\n\nDeliver 5 Pickled Colons.", // QID_CHOU_DEAD2
        "\"Pickled Colons No. 3\"\n\nDeliver 7 Pickled Colons.", // QID_CHOU_DEAD3
        "\"Pickled Colons No. 4\"\n\nDeliver 10 Pickled Colons.", // QID_CHOU_DEAD4
        "\"Pickled Colons No. 5\"\n\nDeliver 15 Pickled Colons.", // QID_CHOU_DEAD5
        "\"Pickled Colons No. 6\"\n\nDeliver 20 Pickled Colons.", // QID_CHOU_DEAD6
        "\"Pickled Colons No. 7\"\n\nDeliver 25 Pickled Colons.", // QID_CHOU_DEAD7
        "\"Pickled Colons No. 8\"\n\nDeliver 30 Pickled Colons.", // QID_CHOU_DEAD8
        "\"Pickled Colons No. 9\"\n\nDeliver 40 Pickled Colons.", // QID_CHOU_DEAD9
        "\"Pickled Colons No. 10\"\n\nDeliver 50 Pickled Colons.", // QID_CHOU_DEAD10
        "\"Deepening the Tranquilade No. 1\"\n\nRaise the Tranquilade to level 3.\n\nWhen the Tranquilade levels up,\nthere will be more containers to pickle organs.\nAlso, organs will be pickled faster.", // QID_POISON_LEVEL1
        "\"Deepening the Tranquilade No. 2\"\n\nRaise the Tranquilade to level 5.\n\nWhen the Tranquilade levels up,\nthere will be more containers to pickle organs.\nAlso, organs will be pickled faster.", // QID_POISON_LEVEL2
        "\"Deepening the Tranquilade No. 3\"\n\nRaise the Tranquilade to level 8.\n\nWhen the Tranquilade levels up,\nthere will be more containers to pickle organs.\nAlso, organs will be pickled faster.", // QID_POISON_LEVEL3
        "\"Deepening the Tranquilade No. 4\"\n\nRaise the Tranquilade to level 13.\n\nWhen the Tranquilade levels up,\nthere will be more containers to pickle organs.\nAlso, organs will be pickled faster.", // QID_POISON_LEVEL4
        "\"Deepening the Tranquilade No. 5\"\n\nRaise the Tranquilade to level 18.\n\nWhen the Tranquilade levels up,\nthere will be more containers to pickle organs.\nAlso, organs will be pickled faster.", // QID_POISON_LEVEL5
        "\"Deepening the Tranquilade No. 6\"\n\nRaise the Tranquilade to level 24.\n\nWhen the Tranquilade levels up,\nthere will be more containers to pickle organs.\nAlso, organs will be pickled faster.", // QID_POISON_LEVEL6
        "\"Deepening the Tranquilade No. 7\"\n\nRaise the Tranquilade to level 30.\n\nWhen the Tranquilade levels up,\nthere will be more containers to pickle organs.\nAlso, organs will be pickled faster.", // QID_POISON_LEVEL7
        "\"Deepening the Tranquilade No. 8\"\n\nRaise the Tranquilade to level 37.\n\nWhen the Tranquilade levels up,\nthere will be more containers to pickle organs.\nAlso, organs will be pickled faster.", // QID_POISON_LEVEL8
        "\"Deepening the Tranquilade No. 9\"\n\nRaise the Tranquilade to level 44.\n\nWhen the Tranquilade levels up,\nthere will be more containers to pickle organs.\nAlso, organs will be pickled faster.", // QID_POISON_LEVEL9
        "\"Deepening the Tranquilade No. 10\"\n\nRaise the Tranquilade to level 51.\n\nWhen the Tranquilade levels up,\nthere will be more containers to pickle organs.\nAlso, organs will be pickled faster.", // QID_POISON_LEVEL10
        "\"Deepening the Tranquilade No. 11\"\n\nRaise the Tranquilade to level 59.\n\nWhen the Tranquilade levels up,\nthere will be more containers to pickle organs.\nAlso, organs will be pickled faster.", // QID_POISON_LEVEL11
        "\"Deepening the Tranquilade No. 12\"\n\nRaise the Tranquilade to level 67.\n\nWhen the Tranquilade levels up,\nthere will be more containers to pickle organs.\nAlso, organs will be pickled faster.", // QID_POISON_LEVEL12
        "\"Deepening the Tranquilade No. 13\"\n\nRaise the Tranquilade to level 77.\n\nWhen the Tranquilade levels up,\nthere will be more containers to pickle organs.\nAlso, organs will be pickled faster.", // QID_POISON_LEVEL13
        "\"Deepening the Tranquilade No. 14\"\n\nRaise the Tranquilade to level 88.\n\nWhen the Tranquilade levels up,\nthere will be more containers to pickle organs.\nAlso, organs will be pickled faster.", // QID_POISON_LEVEL14
        "\"Deepening the Tranquilade No. 15\"\n\nRaise the Tranquilade to the max level (Level 100).\n\nWhen the Tranquilade levels up,\nthere will be more containers to pickle organs.\nAlso, organs will be pickled faster.", // QID_POISON_LEVEL15
        "\"Frog Friends No. 1\"\n\nOwn 2 frogs.", // QID_FROG1
        "\"Frog Friends No. 2\"\n\nOwn 3 frogs.", // QID_FROG2
        "\"Frog Friends No. 3\"\n\nOwn 5 frogs.", // QID_FROG3
        "\"Frog in Training No. 1\"\n\nGet a level 2 frog.\n\nAnimals will earn experience as they work.\nWhen they level up, they'll work more efficiently.", // QID_FROG_LEVEL1
        "\"Frog in Training No. 2\"\n\nGet a level 5 frog.\n\nAnimals will earn experience as they work.\nWhen they level up, they'll work more efficiently.", // QID_FROG_LEVEL2
        "\"Frog in Training No. 3\"\n\nGet a max level (Level 10) frog.\n\nAnimals will earn experience as they work.\nWhen they level up, they'll work more efficiently.", // QID_FROG_LEVEL3
        "\"Mole Friends No. 1\"\n\nOwn 2 moles.", // QID_MOGURA1
        "\"Mole Friends No. 2\"\n\nOwn 3 moles.", // QID_MOGURA2
        "\"Mole Friends No. 3\"\n\nOwn 5 moles.", // QID_MOGURA3
        "\"Mole in Training No. 1\"\n\nGet a level 2 mole.\n\nAnimals will earn experience as they work.\nWhen they level up, they'll work more efficiently.", // QID_MOGURA_LEVEL1
        "\"Mole in Training No. 2\"\n\nGet a level 5 mole.\n\nAnimals will earn experience as they work.\nWhen they level up, they'll work more efficiently.", // QID_MOGURA_LEVEL2
        "\"Mole in Training No. 3\"\n\nGet a max level (Level 10) mole.\n\nAnimals will earn experience as they work.\nWhen they level up, they'll work more efficiently.", // QID_MOGURA_LEVEL3
        "\"Woodpecker Friends No. 1\"\n\nOwn 2 woodpeckers.", // QID_BIRD1
        "\"Woodpecker Friends No. 2\"\n\nOwn 3 woodpeckers.", // QID_BIRD2
        "\"Woodpecker Friends No. 3\"\n\nOwn 5 woodpeckers.", // QID_BIRD3
        "\"Woodpecker in Training No. 1\"\n\nGet a level 2 woodpecker.\n\nAnimals will earn experience as they work.\nWhen they level up, they'll work more efficiently.", // QID_BIRD_LEVEL1
        "\"Woodpecker in Training No. 2\"\n\nGet a level 5 woodpecker.\n\nAnimals will earn experience as they work.\nWhen they level up, they'll work more efficiently.", // QID_BIRD_LEVEL2
        "\"Woodpecker in Training No. 3\"\n\nGet a max level (Level 10) woodpecker.\n\nAnimals will earn experience as they work.\nWhen they level up, they'll work more efficiently.", // QID_BIRD_LEVEL3
        "\"Butterfly Friends No. 1\"\n\nOwn 2 butterflies.", // QID_BUTTERFLY1
        "\"Butterfly Friends No. 2\"\n\nOwn 3 butterflies.", // QID_BUTTERFLY2
        "\"Butterfly Friends No. 3\"\n\nOwn 5 butterflies.", // QID_BUTTERFLY3
        "\"Butterfly in Training No. 1\"\n\nGet a level 2 butterfly.\n\nAnimals will earn experience as they work.\nWhen they level up, they'll work more efficiently.", // QID_BUTTERFLY_LEVEL1
        "\"Butterfly in Training No. 2\"\n\nGet a level 5 butterfly.\n\nAnimals will earn experience as they work.\nWhen they level up, they'll work more efficiently.", // QID_BUTTERFLY_LEVEL2
        "\"Butterfly in Training No. 3\"\n\nGet a max level (Level 10) butterfly.\n\nAnimals will earn experience as they work.\nWhen they level up, they'll work more efficiently.", // QID_BUTTERFLY_LEVEL3
        "\"Lizard Friends No. 1\"\n\nOwn 2 lizards.", // QID_RIZARD1
        "\"Lizard Friends No. 2\"\n\nOwn 3 lizards.", // QID_RIZARD2
        "\"Lizard Friends No. 3\"\n\nOwn 5 lizards.", // QID_RIZARD3
        "\"Lizard in Training No. 1\"\n\nGet a level 2 lizard.\n\nAnimals will earn experience as they work.\nWhen they level up, they'll work more efficiently.", // QID_RIZARD_LEVEL1
        "\"Lizard in Training No. 2\"\n\nGet a level 5 lizard.\n\nAnimals will earn experience as they work.\nWhen they level up, they'll work more efficiently.", // QID_RIZARD_LEVEL2
        "\"Lizard in Training No. 3\"\n\nGet a max level (Level 10) lizard.\n\nAnimals will earn experience as they work.\nWhen they level up, they'll work more efficiently.", // QID_RIZARD_LEVEL3
        "\"Homunculus Friends No. 1\"\n\nOwn 2 homunculi.", // QID_MAN1
        "\"Homunculus Friends No. 2\"\n\nOwn 3 homunculi.", // QID_MAN2
        "\"Homunculus Friends No. 3\"\n\nOwn 5 homunculi.", // QID_MAN3
        "\"Homunculus in Training No. 1\"\n\nGet a level 2 homunculus.\n\nAnimals will earn experience as they work.\nWhen they level up, they'll work more efficiently.", // QID_MAN_LEVEL1
        "\"Homunculus in Training No. 2\"\n\nGet a level 5 homunculus.\n\nAnimals will earn experience as they work.\nWhen they level up, they'll work more efficiently.", // QID_MAN_LEVEL2
        "\"Homunculus in Training No. 3\"\n\nGet a max level (Level 10) homunculus.\n\nAnimals will earn experience as they work.\nWhen they level up, they'll work more efficiently.", // QID_MAN_LEVEL3
        "\"The Bluebird of Happiness\"\n\nPurchase some woodpeckers and receive a gift!", // QID_BLUEBIRD
        "\"Sap Collecting No. 1\"\n\nCollect Sap 1 time.\n\nHigh level organ trees will sometimes produce Sap.\nSap increases the abilities of other trees.\nThe effects vary based on the type of Sap.", // QID_HELPER1
        "\"Sap Collecting No. 2\"\n\nCollect Sap 3 times.\n\nHigh level organ trees will sometimes produce Sap.\nSap increases the abilities of other trees.\nThe effects vary based on the type of Sap.", // QID_HELPER2
        "\"Sap Collecting No. 3\"\n\nCollect Sap 5 times.\n\nHigh level organ trees will sometimes produce Sap.\nSap increases the abilities of other trees.\nThe effects vary based on the type of Sap.", // QID_HELPER3
        "\"Sap Collecting No. 4\"\n\nCollect Sap 10 times.\n\nHigh level organ trees will sometimes produce Sap.\nSap increases the abilities of other trees.\nThe effects vary based on the type of Sap.", // QID_HELPER4
        "\"Sap Collecting No. 5\"\n\nCollect Sap 20 times.\n\nHigh level organ trees will sometimes produce Sap.\nSap increases the abilities of other trees.\nThe effects vary based on the type of Sap.", // QID_HELPER5
        "\"Sap Collecting No. 6\"\n\nCollect Sap 30 times.\n\nHigh level organ trees will sometimes produce Sap.\nSap increases the abilities of other trees.\nThe effects vary based on the type of Sap.", // QID_HELPER6
        "\"Sap Collecting No. 7\"\n\nCollect Sap 45 times.\n\nHigh level organ trees will sometimes produce Sap.\nSap increases the abilities of other trees.\nThe effects vary based on the type of Sap.", // QID_HELPER7
        "\"Sap Collecting No. 8\"\n\nCollect Sap 60 times.\n\nHigh level organ trees will sometimes produce Sap.\nSap increases the abilities of other trees.\nThe effects vary based on the type of Sap.", // QID_HELPER8
        "\"Sap Collecting No. 9\"\n\nCollect Sap 80 times.\n\nHigh level organ trees will sometimes produce Sap.\nSap increases the abilities of other trees.\nThe effects vary based on the type of Sap.", // QID_HELPER9
        "\"Sap Collecting No. 10\"\n\nCollect Sap 100 times.\n\nHigh level organ trees will sometimes produce Sap.\nSap increases the abilities of other trees.\nThe effects vary based on the type of Sap.", // QID_HELPER10
        "\"The Woman in Black: Kidney\"\n\nHarvest 1 Excellent Kidney.\n\nBy removing unripe fruits,\nothers are able to become higher-quality fruits.", // QID_BLACK1
        "\"The Woman in Black: Heart\"\n\nHarvest 1 Excellent Heart.\n\nBy removing unripe fruits,\nothers are able to become higher-quality fruits.", // QID_BLACK2
        "\"The Woman in Black: Stomach\"\n\nHarvest 1 Excellent Stomach.\n\nBy removing unripe fruits,\nothers are able to become higher-quality fruits.", // QID_BLACK3
        "\"The Woman in Black: Liver\"\n\nHarvest 1 Excellent Liver.\n\nBy removing unripe fruits,\nothers are able to become higher-quality fruits.", // QID_BLACK4
        "\"The Woman in Black: Colon\"\n\nHarvest 1 Excellent Colon.\n\nBy removing unripe fruits,\nothers are able to become higher-quality fruits.", // QID_BLACK5
        "\"The Woman in Black's Last Order\"\n\nDeliver 2 Excellent Hearts and 2 Pickled Organs of each type.", // QID_BLACK6
        "\"The Vegilingual\"\n\nGet the Vegilingual.", // QID_LINGUAL1
        "\"A Chat with the Kidney Tree\"\n\nTalk to the Kidney tree and make a new friend.", // QID_LINGUAL1_2
        "\"The Thornlingual\"\n\nGet the Thornlingual.", // QID_LINGUAL2
        "\"A Chat with the Heart Tree\"\n\nTalk to the Heart tree and make a new friend.", // QID_LINGUAL2_2
        "\"The Banalingual\"\n\nGet the Banalingual.", // QID_LINGUAL3
        "\"A Chat with the Stomach Tree\"\n\nTalk to the Stomach tree and make a new friend.", // QID_LINGUAL3_2
        "\"The Maplingual\"\n\nGet the Maplingual.", // QID_LINGUAL4
        "\"A Chat with the Liver Tree\"\n\nTalk to the Liver tree and make a new friend.", // QID_LINGUAL4_2
        "\"The Vilingual\"\n\nGet the Vilingual.", // QID_LINGUAL5
        "\"A Chat with the Colon Tree\"\n\nTalk to the Colon tree and make a new friend.", // QID_LINGUAL5_2
        "\"The Great Organ Sale No. 1\"\n\nDeliver 100 Organs of any type and quality.", // QID_TIME1
        "\"The Great Organ Sale No. 2\"\n\nDeliver 200 Organs of any type and quality.", // QID_TIME2
        "\"The Great Organ Sale No. 3\"\n\nDeliver 300 Organs of any type and quality.", // QID_TIME3
        "\"The Great Organ Sale No. 4\"\n\nDeliver 400 Organs of any type and quality.", // QID_TIME4
        "\"The Great Organ Sale No. 5\"\n\nDeliver 500 Organs of any type and quality.", // QID_TIME5
        "\"The Great Organ Sale No. 6\"\n\nDeliver 700 Organs of any type and quality.", // QID_TIME6
        "\"The Great Organ Sale No. 7\"\n\nDeliver 1000 Organs of any type and quality.", // QID_TIME7
        "\"The Great Organ Sale No. 8\"\n\nDeliver 1500 Organs of any type and quality.", // QID_TIME8
        "\"The Great Organ Sale No. 9\"\n\nDeliver 2000 Organs of any type and quality.", // QID_TIME9
        "\"The Great Organ Sale No. 10\"\n\nDeliver 3000 Organs of any type and quality.", // QID_TIME10
        "\"The Great Organ Sale No. 11\"\n\nDeliver 5000 Organs of any type and quality.", // QID_TIME11
        "\"Mastery of the Average\"\n\nDeliver 200 Average Organs of each type.", // QID_ED_DELI1
        "\"Mastery of the Great\"\n\nDeliver 200 Great Organs of each type.", // QID_ED_DELI2
        "\"The Excellent Path No. 1\"\n\nDeliver 100 Excellent Organs of each type.", // QID_ED_DELI3_1
        "\"The Excellent Path No. 2\"\n\nDeliver 200 Excellent Organs of each type.", // QID_ED_DELI3_2
        "\"The Excellent Path No. 3\"\n\nDeliver 500 Excellent Organs of each type.", // QID_ED_DELI3_3
        "\"Mastery of Pickling\"\n\nDeliver 100 Pickled Organs.", // QID_ED_DELI_DEAD
        "\"The Mincemeat Path No. 1\"\n\nDeliver 500 units of Mincemeat.", // QID_ED_DELI_MINCE1
        "\"The Mincemeat Path No. 2\"\n\nDeliver 1200 units of Mincemeat.", // QID_ED_DELI_MINCE2
        "\"Mastery of the Greenhouse\"\n\nRaise all trees and tools to the max level (Level 100).", // QID_ED_LEVEL
        "\"Animal Kingdom\"\n\nOwn 30 animals of each type.", // QID_ED_ANIMAL
        "\"Mastery of Sap\"\n\nCollect Sap 500 times.", // QID_ED_HELPER
        "\"Eternal Kidneys\"\n\nDeliver every harvested Kidney.\n\nThe reward will change based on the size of the delivery.\nYou can make this delivery as many times as you like.", // QID_ZINZOU_ETERNAL
        "\"Eternal Hearts\"\n\nDeliver every harvested Heart.\n\nThe reward will change based on the size of the delivery.\nYou can make this delivery as many times as you like.", // QID_SHINZOU_ETERNAL
        "\"Eternal Stomachs\"\n\nDeliver every harvested Stomach.\n\nThe reward will change based on the size of the delivery.\nYou can make this delivery as many times as you like.", // QID_STOMACHE_ETERNAL
        "\"Eternal Livers\"\n\nDeliver every harvested Liver.\n\nThe reward will change based on the size of the delivery.\nYou can make this delivery as many times as you like.", // QID_KANZOU_ETERNAL
        "\"Eternal Colons\"\n\nDeliver every harvested Colon.\n\nThe reward will change based on the size of the delivery.\nYou can make this delivery as many times as you like.", // QID_CHOU_ETERNAL
        "\"Eternal Pickles\"\n\nDeliver every collected Pickled Organ.\n\nThe reward will change based on the size of the delivery.\nYou can make this delivery as many times as you like.", // QID_DEAD_ETERNAL
        "\"Eternal Mincemeat\"\n\nDeliver every unit of Mincemeat.\n\nThe reward will change based on the size of the delivery.\nYou can make this delivery as many times as you like.", // QID_MINCE_ETERNAL
        "\"The Old Woman's Request\"\n\nDeliver 1 Heart.", // QID_OLDLADY1
        "\"Report to Master (Old Woman's Request)\"\n\nReport the results to Master.", // QID_OLDLADY1_CLEAR
        "\"The Old Woman's Kitchen\"\n\nDeliver 10 units of Mincemeat.", // QID_OLDLADY2
        "\"Report to Master (Kitchen)\"\n\nReport the results to Master.", // QID_OLDLADY2_CLEAR
        "\"The Old Woman's Knitting\"\n\nDeliver 50 units of Mincemeat and 5 Hearts.", // QID_OLDLADY3
        "\"Report to Master (Knitting)\"\n\nReport the results to Master.", // QID_OLDLADY3_CLEAR
        "\"The Old Woman's Gift\"\n\nDeliver 50 units of Mincemeat and 5 Excellent Hearts.", // QID_OLDLADY4
        "\"Report to Master (Gift)\"\n\nReport the results to Master.", // QID_OLDLADY4_CLEAR
        "\"A Rainy-Day Visitor\"\n\nDeliver 1 Great Kidney.", // QID_RAIN1
        "\"Report to Master (Rainy Day)\"\n\nReport the results to Master.", // QID_RAIN1_CLEAR
        "\"Another Rainy Day\"\n\nDeliver 1 Great Kidney.", // QID_RAIN2
        "\"Report to Master (Another Rainy Day)\"\n\nReport the results to Master.", // QID_RAIN2_CLEAR
        "\"Waiting for the Sun\"\n\nDeliver 1 Great Kidney.", // QID_RAIN3
        "\"Report to Master (After the Rain)\"\n\nReport the results to Master.", // QID_RAIN3_CLEAR
        "\"Beyond the Rainbow\"\n\nDeliver 3 Pickled Hearts and 3 Pickled Stomachs.", // QID_RAIN4
        "\"Report to Master (Rainbow)\"\n\nReport the results to Master.", // QID_RAIN4_CLEAR
        "\"A Letter from the Arm\"\n\nDeliver 10 Pickled Colons.", // QID_ARM1
        "\"Report to Master (Letter)\"\n\nReport the results to Master.", // QID_ARM1_CLEAR
        "\"The Arm's Writing\"\n\nDeliver 20 units of Mincemeat.", // QID_ARM2
        "\"Report to Master (Writing)\"\n\nReport the results to Master.", // QID_ARM2_CLEAR
        "\"The Arm's Wish\"\n\nDeliver 5 Excellent Hearts.", // QID_ARM3
        "\"Report to Master (Wish)\"\n\nReport the results to Master.", // QID_ARM3_CLEAR
        "\"The Arm's Story\"\n\nDeliver 5 Excellent Organs of each type.", // QID_ARM4
        "\"Report to Master (Story)\"\n\nReport the results to Master.", // QID_ARM4_CLEAR
        "", // QID_DUMMYLAST
    };
}
