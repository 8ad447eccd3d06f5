namespace Brindlewick;

/// <summary>The lines of one object block of a save file, checked for shape, not yet applied.</summary>
public sealed class SaveBlock
{
    public SaveBlock(IReadOnlyList<string> lines) => Lines = lines;

    /// <summary>Every line of the block, header and end line included where the block has them.</summary>
    public IReadOnlyList<string> Lines { get; }

    /// <summary>A reader over the whole block.</summary>
    public TextReader ReaderFromStart() => new StringReader(string.Join(SaveText.LineEnd, Lines) + SaveText.LineEnd);

    /// <summary>A reader that starts after the header line, for objects whose loader expects the header consumed.</summary>
    public TextReader ReaderAfterHeader() => new StringReader(string.Join(SaveText.LineEnd, Lines.Skip(1)) + SaveText.LineEnd);
}

/// <summary>
/// A working save parsed into memory and checked, detached from the scene. Only a complete,
/// consistent record is ever applied to the greenhouse.
/// </summary>
public sealed class SaveRecord
{
    /// <summary>The file had no line or one line only: a new game.</summary>
    public bool IsNewGame { get; init; }

    /// <summary>Line 1: play time plus the stored start time (absent in an empty file).</summary>
    public float? FirstLine { get; init; }

    /// <summary>The chapter the conversations seen give (line 2 is read and ignored).</summary>
    public int Chapter { get; init; }
    public int CurrentMoney { get; init; }
    public int MoneySum { get; init; }
    public int[] TraderCounts { get; init; } = new int[5];
    public int LingualReleasedNum { get; init; } = -1;
    public float ClearTime { get; init; } = -1f;
    public bool[] IsHaveLingual { get; init; } = new bool[5];
    public int[] LingualPoint { get; init; } = new int[5];
    public bool[] Events { get; init; } = Array.Empty<bool>();
    public bool[] QuestHappened { get; init; } = Array.Empty<bool>();
    public bool[] QuestCleared { get; init; } = Array.Empty<bool>();
    public GameController_greenhouse.questID EndedQuest { get; init; } = GameController_greenhouse.questID.QID_DUMMYLAST;
    public bool[] Conversations { get; init; } = Array.Empty<bool>();
    public GameController_greenhouse.convID NextConv { get; init; } = GameController_greenhouse.convID.CID_NOCONV;
    public SaveBlock? Zyouro { get; init; }
    public SaveBlock?[] Trees { get; init; } = new SaveBlock?[5];
    public SaveBlock? Mince { get; init; }
    public SaveBlock? Bucket { get; init; }
    public List<SaveBlock>[] Animals { get; init; } = Enumerable.Range(0, 6).Select(_ => new List<SaveBlock>()).ToArray();
    public int[] AnimalSum { get; init; } = new int[6];

    /// <summary>True when conversation <paramref name="id"/> is marked seen in this record.</summary>
    public bool HasConv(GameController_greenhouse.convID id) => (int)id < Conversations.Length && Conversations[(int)id];
}

/// <summary>
/// Bounds the reader checks a save file against: the sizes of the game's tables and objects, and what
/// play can reach. A number past them is not one the game wrote, and taking it would let later sums
/// overflow or index past a table.
/// </summary>
public sealed record SaveLimits(int EventNum = 605, int QuestNum = 507, int ConvNum = 131, int MaxAnimalNum = 30)
{
    /// <summary>
    /// Counts that grow with play: money, harvests, experience, translator points. Harvesting a fruit
    /// every second, a player would need three years to reach it; the sum of every count of five trees
    /// still fits an int.
    /// </summary>
    public const int MaxCount = 100_000_000;

    /// <summary>Seconds of play time, of time at work and of pickling: over 30 000 years.</summary>
    public const float MaxSeconds = 1e12f;

    /// <summary>World positions: the greenhouse spans about 14 000 units across.</summary>
    public const float MaxPosition = 1e6f;

    public int MaxFruitSlots { get; init; } = ObjectLayout.FruitSlots.Length;
    public int MaxJars { get; init; } = ObjectLayout.JarSlots().Length;
    /// <summary>
    /// The machine's heap grows to 30 pieces by its level, but a machine holds every piece it is given
    /// (the measuring fixtures give it 200); the bound only keeps the heap within memory.
    /// </summary>
    public int MaxMincePieces { get; init; } = 4096;
    public int MaxTreeWater { get; init; } = TreeBalance.MaxWater().Max();
    public int MaxCanWater { get; init; } = ZyouroTables.MaxWater.Max();
}
