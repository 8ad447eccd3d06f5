using static Brindlewick.GameController_greenhouse;

namespace Brindlewick;

/// <summary>
/// Reads a working save completely into a <see cref="SaveRecord"/>, checking every count, index,
/// name and block boundary. A file that fails any check is refused as a whole.
/// </summary>
public static class SaveFileParser
{
    public const string ZyouroHeader = "--- Zyouro State ---";
    public const string TreeHeader = "--- Tree State ---";
    public const string MinceHeader = "--- Mince State ---";
    public const string BucketHeader = "--- Bucket State ---";

    public static bool TryParse(string text, SaveLimits limits, out SaveRecord? record, out string error)
    {
        record = null;
        error = "";
        try
        {
            record = Parse(text.Length == 0 ? new List<string>() : new List<string>(Engine.DataFolder.SplitLines(text)), limits);
            return true;
        }
        catch (SaveFormatException e)
        {
            error = e.Message;
            return false;
        }
    }

    private static SaveRecord Parse(List<string> lines, SaveLimits limits)
    {
        var c = new Cursor(lines);
        if (lines.Count == 0) return new SaveRecord { IsNewGame = true };
        if (lines[0].StartsWith('\uFEFF')) c.FailAt(1, "the file begins with a byte-order mark");
        float first = c.Seconds("play time");
        if (lines.Count == 1) return new SaveRecord { IsNewGame = true, FirstLine = first };

        int chapter = c.Int("chapter", 1, 8);
        int money = c.Count("money");
        int moneySum = c.Count("money earned");
        var trader = new int[5];
        for (int i = 0; i < 5; i++) trader[i] = c.Count("trader counter");
        int released = c.Int("translator release count", -1, SaveLimits.MaxCount);
        float clearTime = c.Float("clear time", -1f, SaveLimits.MaxSeconds);
        if (clearTime < 0f && clearTime != -1f) c.Fail("clear time is negative");
        var haveLingual = new bool[5];
        for (int i = 0; i < 5; i++) haveLingual[i] = c.Bool("translator owned");
        var points = new int[5];
        for (int i = 0; i < 5; i++) points[i] = c.Count("translator points");

        var events = c.Flags("event", limits.EventNum);
        int questCount = c.Int("quest count", 0, limits.QuestNum);
        var happened = new bool[questCount];
        var cleared = new bool[questCount];
        for (int i = 0; i < questCount; i++)
        {
            happened[i] = c.Bool("quest offered");
            cleared[i] = c.Bool("quest cleared");
        }
        var ended = c.Name<questID>("delivered quest");
        var convs = c.Flags("conversation", limits.ConvNum);
        bool Seen(convID id) => (int)id < convs.Length && convs[(int)id];
        // Line 2 only repeats what the conversations seen say; where the two differ the conversations
        // hold, and the next write puts the right chapter there.
        chapter = ChapterOf(Seen);
        var next = c.Name<convID>("pending conversation");
        if (next == convID.CID_DUMMYLAST) c.Fail("the pending conversation is the end marker, not a conversation");

        var zyouro = ZyouroBlock(c, limits);
        var trees = new SaveBlock?[5];
        for (int i = 0; i < 5; i++)
        {
            // A tree's block stands only once the story has given the tree; the kidney tree is always there.
            trees[i] = c.OptionalBlock(TreeHeader, () => TreeBody(c, limits));
            if (trees[i] != null && i > 0 && !Seen(TreeGrants[i])) c.Fail($"a block for the {TreeWords[i]} tree, which the story has not given yet");
        }
        var mince = c.OptionalBlock(MinceHeader, () => MinceBody(c, limits));
        if (mince != null && !Seen(convID.CID_CAT1)) c.Fail("a block for the mince machine, which the story has not given yet");
        var bucket = c.OptionalBlock(BucketHeader, () => BucketBody(c, limits));
        if (bucket != null && !Seen(convID.CID_DOLL2)) c.Fail("a block for the bucket, which the story has not given yet");
        var animals = new List<SaveBlock>[6];
        for (int kind = 0; kind < 6; kind++)
        {
            int count = c.Int("creature count", 0, limits.MaxAnimalNum);
            animals[kind] = new List<SaveBlock>();
            var indexes = new HashSet<int>();
            for (int n = 0; n < count; n++)
            {
                var block = AnimalBlock(c, (animalID)kind, limits.MaxAnimalNum, out int index);
                if (!indexes.Add(index)) c.Fail("two creatures share one number");
                animals[kind].Add(block);
            }
        }
        var sum = new int[6];
        for (int i = 0; i < 6; i++) sum[i] = c.Count("creatures bought");
        c.ExpectEnd();

        return new SaveRecord
        {
            FirstLine = first, Chapter = chapter, CurrentMoney = money, MoneySum = moneySum, TraderCounts = trader,
            LingualReleasedNum = released, ClearTime = clearTime, IsHaveLingual = haveLingual, LingualPoint = points,
            Events = events, QuestHappened = happened, QuestCleared = cleared, EndedQuest = ended,
            Conversations = convs, NextConv = next, Zyouro = zyouro, Trees = trees, Mince = mince, Bucket = bucket,
            Animals = animals, AnimalSum = sum,
        };
    }

    /// <summary>The conversations that give the trees after the kidney tree, by organ.</summary>
    private static readonly convID[] TreeGrants =
        { convID.CID_NOCONV, convID.CID_ZUREVO2, convID.CID_ZUREVO_STOMACHE, convID.CID_ZUREVO_KANZOU, convID.CID_ZUREVO_CHOU };

    private static readonly string[] TreeWords = { "kidney", "heart", "stomach", "liver", "colon" };

    /// <summary>The chapter the game writes on line 2 for the conversations seen (the greenhouse's rule).</summary>
    public static int ChapterOf(Func<convID, bool> seen) =>
        seen(convID.CID_ENDING_TRUE) ? 8 : seen(convID.CID_BLACK6) ? 7 : seen(convID.CID_BLACK5) ? 6 : seen(convID.CID_BLACK4) ? 5
        : seen(convID.CID_BLACK3) ? 4 : seen(convID.CID_BLACK2) ? 3 : seen(convID.CID_BLACK1) ? 2 : 1;

    // What an object's experience gives it, by the tables its templates take: the objects read their
    // levels from the experience in the file and hold no more than those levels allow.
    private static readonly int[] TreeThresholds = TreeBalance.NeededFruitSum();
    private static readonly int[] TreeWater = TreeBalance.MaxWater();
    private static readonly int[] TreeSlots = TreeBalance.MaxFruitNum();
    private static readonly int[] MinceThresholds = MinceBalance.NeededMinceSum();
    private static readonly int[] MinceMeat = MinceBalance.MaxMeat();

    /// <summary>The level of an object with <paramref name="sum"/> experience: one more for each threshold passed.</summary>
    private static int LevelOf(int sum, int[] thresholds)
    {
        int i = 0;
        while (i < thresholds.Length && sum > thresholds[i]) i++;
        return i + 1;
    }

    private static int AtLevel(int[] table, int level) => table[Math.Min(level, table.Length) - 1];

    private static SaveBlock ZyouroBlock(Cursor c, SaveLimits limits)
    {
        int start = c.Position;
        c.Expect(ZyouroHeader);
        int water = c.Int("can water", 0, limits.MaxCanWater);
        int used = c.Count("can water used");
        int holds = AtLevel(ZyouroTables.MaxWater, Zyouro.LevelFor(used, 1, ZyouroTables.NeededExp));
        if (water > holds) c.FailAt(start + 2, $"the can holds {water} water, more than its {holds}");
        c.Expect(SaveText.EndLine);
        return c.BlockFrom(start);
    }

    private static void TreeBody(Cursor c, SaveLimits limits)
    {
        int waterLine = c.Position + 1;
        int water = c.Int("tree water", 0, limits.MaxTreeWater);
        int level = LevelOf(c.Count("tree experience"), TreeThresholds);
        if (water > AtLevel(TreeWater, level)) c.FailAt(waterLine, $"the tree holds {water} water, more than its {AtLevel(TreeWater, level)} at level {level}");
        for (int i = 0; i < 7; i++) c.Count("tree value");
        int slotCount = Math.Min(AtLevel(TreeSlots, level), limits.MaxFruitSlots);
        int fruit = c.Int("fruit count", 0, slotCount);
        // A sap fruit takes a slot like an ordinary fruit, so no two fruit of a tree share one.
        var slots = new HashSet<int>();
        for (int f = 0; f < fruit; f++)
        {
            bool helper = c.Bool("sap fruit flag");
            if (!slots.Add(c.Int("fruit slot", 0, slotCount - 1))) c.Fail("two fruit in one slot");
            var needed = helper ? Fruit.SapGrowPoints : Fruit.OrdinaryGrowPoints;
            int grow = c.Int("grow point", 0, needed[^1]);
            int limit = c.Int(helper ? "sap fruit growth limit" : "growth limit", 0, needed.Length - 1);
            if (grow > needed[limit]) c.Fail($"grow point {grow} is past the growth limit's {needed[limit]}");
            c.Position3("fruit");
        }
    }

    private static void MinceBody(Cursor c, SaveLimits limits)
    {
        int meatLine = c.Position + 1;
        int meat = c.Count("meat in the machine");
        int level = LevelOf(c.Count("mince experience"), MinceThresholds);
        if (meat > AtLevel(MinceMeat, level)) c.FailAt(meatLine, $"the machine holds {meat} meat, more than its {AtLevel(MinceMeat, level)} at level {level}");
        c.Count("mince stock");
        int pieces = c.Int("mince piece count", 0, limits.MaxMincePieces);
        var numbers = new HashSet<int>();
        for (int p = 0; p < pieces; p++)
        {
            if (!numbers.Add(c.Int("mince piece number", 0, limits.MaxMincePieces - 1))) c.Fail("two mince pieces share one number");
            c.Position3("piece");
        }
    }

    private static void BucketBody(Cursor c, SaveLimits limits)
    {
        for (int i = 0; i < 11; i++) c.Count("bucket value");
        // The bucket always has its first jar, and adds the next slot's jar as it grows.
        int jars = c.Int("jar count", 1, limits.MaxJars);
        for (int j = 0; j < jars; j++)
        {
            if (c.Int("jar slot", 0, limits.MaxJars - 1) != j) c.Fail($"jar {j + 1} is not in slot {j}; the jars stand in slot order");
            c.Int("jar organ", -1, 4);
            c.Float("pickling time left", -SaveLimits.MaxSeconds, SaveLimits.MaxSeconds);
            if (c.Float("pickling time", 0f, SaveLimits.MaxSeconds) <= 0f) c.Fail("pickling time is not positive");
        }
    }

    private static SaveBlock AnimalBlock(Cursor c, animalID kind, int maxPerKind, out int index)
    {
        int start = c.Position;
        // A kind holds at most maxPerKind creatures, numbered from 0 by the shop.
        index = c.Int("creature number", 0, maxPerKind - 1);
        c.Int("creature level", 1, 10);
        c.Seconds("time at work");
        // A creature saved beyond its reach to a side is brought back to its end as it loads, however far:
        // any x a number holds is taken. Its height and depth are kept as saved, so they stay bounded.
        c.Float("creature x", float.MinValue, float.MaxValue);
        c.Float("creature y", -SaveLimits.MaxPosition, SaveLimits.MaxPosition);
        c.Float("creature z", -SaveLimits.MaxPosition, SaveLimits.MaxPosition);
        if (kind == animalID.AID_BIRD) c.Bool("facing");
        if (kind == animalID.AID_BUTTERFLY)
        {
            c.Bool("facing");
            c.Bool("at a fruit");
            // -1 until the butterfly first flies to a fruit.
            c.Int("tree of the fruit", -1, 4);
        }
        return c.BlockFrom(start);
    }

    private sealed class SaveFormatException : Exception
    {
        public SaveFormatException(string message) : base(message) { }
    }

    /// <summary>Walks the lines; every failed check names the line it stopped at.</summary>
    private sealed class Cursor
    {
        private readonly List<string> lines;

        public Cursor(List<string> lines) => this.lines = lines;

        public int Position { get; private set; }

        public void Fail(string what) => FailAt(Position, what);

        public void FailAt(int line, string what) => throw new SaveFormatException($"line {line}: {what}");

        private string Next(string what)
        {
            if (Position >= lines.Count) throw new SaveFormatException($"line {Position + 1}: file ends before the {what}");
            return lines[Position++];
        }

        public int Int(string what, int min = int.MinValue, int max = int.MaxValue)
        {
            if (!SaveText.TryInt(Next(what), out int v)) Fail($"{what} is not a whole number");
            if (v < min || v > max) Fail($"{what} {v} is out of range");
            return v;
        }

        /// <summary>A count that grows with play, from 0 to <see cref="SaveLimits.MaxCount"/>.</summary>
        public int Count(string what) => Int(what, 0, SaveLimits.MaxCount);

        public float Float(string what, float min, float max)
        {
            if (!SaveText.TryFloat(Next(what), out float v)) Fail($"{what} is not a number");
            if (v < min || v > max) Fail($"{what} {SaveText.Float(v)} is out of range");
            return v;
        }

        /// <summary>A time in seconds, from 0 to <see cref="SaveLimits.MaxSeconds"/>.</summary>
        public float Seconds(string what) => Float(what, 0f, SaveLimits.MaxSeconds);

        /// <summary>The x, y and z of a world position.</summary>
        public void Position3(string what)
        {
            foreach (string axis in new[] { " x", " y", " z" }) Float(what + axis, -SaveLimits.MaxPosition, SaveLimits.MaxPosition);
        }

        public T Name<T>(string what) where T : struct, Enum
        {
            if (!SaveText.TryName(Next(what), out T v)) Fail($"{what} is not a name the game knows");
            return v;
        }

        public bool Bool(string what)
        {
            if (!SaveText.TryBool(Next(what), out bool v)) Fail($"{what} is not True or False");
            return v;
        }


        /// <summary>A count line no larger than <paramref name="tableSize"/>, then that many flags.</summary>
        public bool[] Flags(string what, int tableSize)
        {
            int n = Int(what + " count", 0, tableSize);
            var flags = new bool[n];
            for (int i = 0; i < n; i++) flags[i] = Bool(what + " flag");
            return flags;
        }

        public void Expect(string text)
        {
            if (Next(text) != text) Fail($"\"{text}\" expected");
        }

        public SaveBlock BlockFrom(int start) => new(lines.GetRange(start, Position - start));

        /// <summary>"null", or the header, a body and the end line.</summary>
        public SaveBlock? OptionalBlock(string header, Action body)
        {
            int start = Position;
            string line = Next(header);
            if (line == SaveText.NullBlock) return null;
            if (line != header) Fail($"\"{header}\" or \"null\" expected");
            body();
            Expect(SaveText.EndLine);
            return BlockFrom(start);
        }

        public void ExpectEnd()
        {
            for (int i = Position; i < lines.Count; i++)
                if (lines[i].Trim().Length != 0) throw new SaveFormatException($"line {i + 1}: unexpected text after the last block");
        }
    }
}
