namespace Brindlewick;

/// <summary>
/// The whole event table in the order it runs every pass: tutorials and remarks, ending goals and orders, the
/// organ chains, the eternal, creature, translator and tree-level quests, the tool levels and monologues, the
/// translator talks, then the time quests, the growth unlock and the late stories.
/// </summary>
internal static class EventTable
{
    public static readonly GameController_greenhouse.EventRow[] Rows = TutorialRules.Rows
        .Concat(OrderRules.Rows)
        .Concat(ChainRules.Rows)
        .Concat(QuestRules.Rows)
        .Concat(TreeLevelRules.Rows)
        .Concat(LevelRules.Rows)
        .Concat(TalkRules.Rows)
        .Concat(LateRules.Rows)
        .ToArray();
}
