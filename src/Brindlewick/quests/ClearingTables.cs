using A = Brindlewick.GameController_greenhouse.animalID;
using C = Brindlewick.GameController_greenhouse.convID;
using Q = Brindlewick.GameController_greenhouse.questID;

namespace Brindlewick;

/// <summary>What a level quest measures.</summary>
internal enum LevelSubject
{
    Tree,
    WateringCan,
    MinceMachine,
    Bucket,
}

/// <summary>A run of fifteen level quests and the level each of them waits for.</summary>
internal sealed record LevelRun(LevelSubject Subject, int Organ, Q[] Quests, int[] Levels);

/// <summary>A quest that waits for a count (creatures owned, a creature's level, sap fruit taken).</summary>
internal readonly record struct CountStep(Q Quest, int Kind, int Count);

/// <summary>The thresholds of the quests that are cleared by reaching a count or a level.</summary>
internal static class ClearingTables
{
    public static readonly LevelRun[] LevelRuns =
    {
        Tree((int)organID.OID_ZINZOU, 2, 5, 8, 10, 18, 22, 25, 30, 36, 42, 50, 60, 70, 85, 100),
        Tree((int)organID.OID_SHINZOU, 2, 3, 5, 7, 10, 14, 18, 25, 30, 37, 45, 53, 65, 80, 100),
        Tree((int)organID.OID_STOMACHE, 3, 6, 9, 12, 16, 20, 24, 28, 33, 38, 43, 50, 60, 75, 100),
        Tree((int)organID.OID_KANZOU, 3, 5, 7, 10, 14, 18, 22, 27, 33, 40, 50, 60, 70, 85, 100),
        Tree((int)organID.OID_CHOU, 5, 8, 12, 17, 23, 28, 33, 40, 47, 55, 63, 71, 80, 90, 100),
        Run(LevelSubject.WateringCan, "QID_WATER_LEVEL", 2, 3, 5, 8, 13, 20, 27, 35, 43, 51, 60, 70, 80, 90, 100),
        Run(LevelSubject.MinceMachine, "QID_MINCE_LEVEL", 3, 7, 12, 18, 25, 32, 40, 48, 56, 64, 72, 80, 88, 95, 100),
        Run(LevelSubject.Bucket, "QID_POISON_LEVEL", 3, 5, 8, 13, 18, 24, 30, 37, 44, 51, 59, 67, 77, 88, 100),
    };

    /// <summary>The creature words of the quest names, by creature kind.</summary>
    public static readonly string[] AnimalWords = { "FROG", "MOGURA", "BIRD", "BUTTERFLY", "RIZARD", "MAN" };

    /// <summary>Creatures of one kind owned: two, three and five, for each kind.</summary>
    public static readonly CountStep[] AnimalCounts = PerKind("", 2, 3, 5);

    /// <summary>The best creature of one kind reaching levels two, five and ten, for each kind.</summary>
    public static readonly CountStep[] AnimalLevels = PerKind("_LEVEL", 2, 5, 10);

    /// <summary>Sap fruit taken from all trees together.</summary>
    public static readonly CountStep[] HelperSums =
    {
        new(Q.QID_HELPER1, 0, 1), new(Q.QID_HELPER2, 0, 3), new(Q.QID_HELPER3, 0, 5), new(Q.QID_HELPER4, 0, 10),
        new(Q.QID_HELPER5, 0, 20), new(Q.QID_HELPER6, 0, 30), new(Q.QID_HELPER7, 0, 45), new(Q.QID_HELPER8, 0, 60),
        new(Q.QID_HELPER9, 0, 80), new(Q.QID_HELPER10, 0, 100), new(Q.QID_ED_HELPER, 0, 500),
    };

    /// <summary>The level that every tree, the can, the machine and the bucket must stand at for the ending level goal.</summary>
    public const int EndingLevel = 100;

    /// <summary>The ending creature goal wants more than this many creatures of every kind.</summary>
    public const int EndingAnimalsAbove = 29;

    /// <summary>Report quests cleared once their conversation has been seen, in the three groups in which the rules run.</summary>
    public static readonly (Q Quest, C Conv)[] ReportsFirst = SameName(
        Q.QID_DOLL1_CLEAR, Q.QID_DOLL2_CLEAR, Q.QID_DOLL3_CLEAR, Q.QID_CAT1_CLEAR, Q.QID_CAT2_CLEAR, Q.QID_CAT3_CLEAR, Q.QID_CAT4_CLEAR,
        Q.QID_ANIMAL1_CLEAR, Q.QID_ANIMAL2_CLEAR, Q.QID_ANIMAL3_CLEAR, Q.QID_ANIMAL4_CLEAR, Q.QID_ANIMAL5_CLEAR,
        Q.QID_MURABITO1_CLEAR, Q.QID_MURABITO2_CLEAR, Q.QID_MURABITO3_CLEAR, Q.QID_MURABITO4_CLEAR, Q.QID_MURABITO5_CLEAR, Q.QID_MURABITO6_CLEAR);

    /// <summary>The doctor's reports wait for the man's conversations; the others for their own.</summary>
    public static readonly (Q Quest, C Conv)[] ReportsSecond =
        new[]
        {
            (Q.QID_DOCTOR1_CLEAR, C.CID_MAN1_CLEAR), (Q.QID_DOCTOR2_CLEAR, C.CID_MAN2_CLEAR), (Q.QID_DOCTOR3_CLEAR, C.CID_MAN3_CLEAR),
            (Q.QID_DOCTOR4_CLEAR, C.CID_MAN4_CLEAR), (Q.QID_DOCTOR5_CLEAR, C.CID_MAN5_CLEAR),
        }.Concat(SameName(
            Q.QID_WITCH1_CLEAR, Q.QID_WITCH2_CLEAR, Q.QID_WITCH3_CLEAR, Q.QID_WITCH4_CLEAR, Q.QID_WITCH5_CLEAR,
            Q.QID_BOY1_CLEAR, Q.QID_BOY2_CLEAR, Q.QID_BOY3_CLEAR,
            Q.QID_TRADER1_CLEAR, Q.QID_TRADER2_CLEAR, Q.QID_TRADER3_CLEAR, Q.QID_TRADER4_CLEAR, Q.QID_TRADER5_CLEAR)).ToArray();

    public static readonly (Q Quest, C Conv)[] ReportsThird = SameName(
        Q.QID_OLDLADY1_CLEAR, Q.QID_OLDLADY2_CLEAR, Q.QID_OLDLADY3_CLEAR, Q.QID_OLDLADY4_CLEAR,
        Q.QID_RAIN1_CLEAR, Q.QID_RAIN2_CLEAR, Q.QID_RAIN3_CLEAR, Q.QID_RAIN4_CLEAR,
        Q.QID_ARM1_CLEAR, Q.QID_ARM2_CLEAR, Q.QID_ARM3_CLEAR, Q.QID_ARM4_CLEAR);

    /// <summary>Excellent fruit of the kidney to colon tree clears the woman in black's first five quests.</summary>
    public static readonly Q[] BlackByOrgan = { Q.QID_BLACK1, Q.QID_BLACK2, Q.QID_BLACK3, Q.QID_BLACK4, Q.QID_BLACK5 };

    /// <summary>Owning a tree's translator clears its first translator quest.</summary>
    public static readonly Q[] LingualByOrgan = { Q.QID_LINGUAL1, Q.QID_LINGUAL2, Q.QID_LINGUAL3, Q.QID_LINGUAL4, Q.QID_LINGUAL5 };

    /// <summary>A tree's last translator talk clears its second translator quest.</summary>
    public static readonly (Q Quest, GameController_greenhouse.eventID LastTalk)[] LingualTalkByOrgan =
    {
        (Q.QID_LINGUAL1_2, GameController_greenhouse.eventID.EID_ZINZOU_L_6),
        (Q.QID_LINGUAL2_2, GameController_greenhouse.eventID.EID_SHINZOU_L_5),
        (Q.QID_LINGUAL3_2, GameController_greenhouse.eventID.EID_STOMACHE_L_5),
        (Q.QID_LINGUAL4_2, GameController_greenhouse.eventID.EID_KANZOU_L_5),
        (Q.QID_LINGUAL5_2, GameController_greenhouse.eventID.EID_CHOU_L_5),
    };

    private static LevelRun Tree(int organ, params int[] levels) =>
        Run(LevelSubject.Tree, $"QID_{DeliveryRules.OrganWords[organ]}_LEVEL", levels) with { Organ = organ };

    private static LevelRun Run(LevelSubject subject, string prefix, params int[] levels) =>
        new(subject, 0, Enumerable.Range(1, levels.Length).Select(i => Enum.Parse<Q>(prefix + i)).ToArray(), levels);

    private static CountStep[] PerKind(string suffix, params int[] counts) =>
        Enum.GetValues<A>().SelectMany(kind => counts.Select((n, i) =>
            new CountStep(Enum.Parse<Q>($"QID_{AnimalWords[(int)kind]}{suffix}{i + 1}"), (int)kind, n))).ToArray();

    /// <summary>Pairs each report quest with the conversation of the same name.</summary>
    private static (Q, C)[] SameName(params Q[] quests) =>
        quests.Select(q => (q, Enum.Parse<C>("CID_" + q.ToString()["QID_".Length..]))).ToArray();
}
