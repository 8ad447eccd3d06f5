using static Brindlewick.GameController_greenhouse.EventRuleKit;
using static Brindlewick.GameController_greenhouse.eventID;
using static Brindlewick.GameController_greenhouse.questID;

namespace Brindlewick;

/// <summary>
/// What runs after either language's table: the time quests of a cleared game, the second growth unlock, and the
/// late side stories.
/// </summary>
internal static class LateRules
{
    /// <summary>Seconds of play after the clear at which each time quest comes.</summary>
    private static readonly float[] TimeQuestAt = { 400, 800, 1300, 1900, 2700, 3600, 5400, 7200, 10800, 16200, 23400 };

    public static readonly GameController_greenhouse.EventRow[] Rows = Enumerable.Range(1, TimeQuestAt.Length)
        .Select(k => Form(Time(Q("QID_TIME{k}", k), E("EID_TIME{k}_C", k), TimeQuestAt[k - 1])))
        .Append(Row(When(Unset(EID_CANGROW2), Cleared(QID_TUTORIAL_MINCE_2)), GrowLevel2(), Set(EID_CANGROW2)))
        .Concat(Stories("CID_OLDLADY{k}", "QID_OLDLADY{k}", "QID_OLDLADY{k}_CLEAR", "EID_OLDLADY{k}_C", "EID_OLDLADY{k}_CLEAR_C", 1, 4))
        .Concat(Stories("CID_RAIN{k}", "QID_RAIN{k}", "QID_RAIN{k}_CLEAR", "EID_RAIN{k}_C", "EID_RAIN{k}_CLEAR_C", 1, 4))
        .Concat(Stories("CID_ARM{k}", "QID_ARM{k}", "QID_ARM{k}_CLEAR", "EID_ARM{k}_C", "EID_ARM{k}_CLEAR_C", 1, 4))
        .ToArray();
}
