namespace Brindlewick.Quests.Text;

/// <summary>Every quest that shows progress lines, by the quest's value name. Quests not listed show none.</summary>
internal static class QuestLineTable
{
    public static readonly IReadOnlyDictionary<string, QuestLines> ByName = Build();

    static Dictionary<string, QuestLines> Build()
    {
        var table = new Dictionary<string, QuestLines>();
        var families = CreatureQuestLines.Rows()
            .Concat(OrganQuestLines.Rows())
            .Concat(LevelQuestLines.Rows())
            .Concat(PickledAndMinceQuestLines.Rows())
            .Concat(VisitorQuestLines.Rows())
            .Concat(EndingQuestLines.Rows())
            .Concat(LaterVisitorQuestLines.Rows());
        foreach (var (name, lines) in families)
            table.Add(name, lines);
        return table;
    }
}

/// <summary>The same table keyed by the quest enumeration; names the enumeration lacks are left out.</summary>
internal static class QuestLineTable<TQuest> where TQuest : struct, Enum
{
    static readonly Dictionary<TQuest, QuestLines> ById = QuestLineTable.ByName
        .Where(row => Enum.TryParse<TQuest>(row.Key, out _))
        .ToDictionary(row => Enum.Parse<TQuest>(row.Key), row => row.Value);

    public static QuestLines? Find(TQuest id) => ById.GetValueOrDefault(id);

    /// <summary>Table names that are not quests of <typeparamref name="TQuest"/>; empty when the table is sound.</summary>
    public static IEnumerable<string> UnknownNames() =>
        QuestLineTable.ByName.Keys.Where(name => !Enum.TryParse<TQuest>(name, out _));
}
