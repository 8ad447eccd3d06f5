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
        float first = c.Float("play time");
        if (lines.Count == 1) return new SaveRecord { IsNewGame = true, FirstLine = first };

        int chapter = c.Int("chapter", 1, 8);
        int money = c.Int("money", 0);
        int moneySum = c.Int("money earned", 0);
        var trader = new int[5];
        for (int i = 0; i < 5; i++) trader[i] = c.Int("trader counter", 0);
        int released = c.Int("translator release count");
        float clearTime = c.Float("clear time");
        if (clearTime < 0f && clearTime != -1f) c.Fail("clear time is negative");
        var haveLingual = new bool[5];
        for (int i = 0; i < 5; i++) haveLingual[i] = c.Bool("translator owned");
        var points = new int[5];
        for (int i = 0; i < 5; i++) points[i] = c.Int("translator points", 0);

        var events = c.Flags("event", limits.EventNum);
        int questCount = c.Int("quest count", 0, limits.QuestNum);
        var happened = new bool[questCount];
        var cleared = new bool[questCount];
        for (int i = 0; i < questCount; i++)
        {
            happened[i] = c.Bool("quest offered");
            cleared[i] = c.Bool("quest cleared");
        }
        // Story names the game does not know read as "nothing pending", so the rest of the save still loads.
        var ended = GameController_greenhouse.questIDFromSave(c.Text("delivered quest"));
        var convs = c.Flags("conversation", limits.ConvNum);
        var next = GameController_greenhouse.convIDFromSave(c.Text("pending conversation"));

        var zyouro = ZyouroBlock(c);
        var trees = new SaveBlock?[5];
        for (int i = 0; i < 5; i++) trees[i] = c.OptionalBlock(TreeHeader, () => TreeBody(c, limits));
        var mince = c.OptionalBlock(MinceHeader, () => MinceBody(c, limits));
        var bucket = c.OptionalBlock(BucketHeader, () => BucketBody(c, limits));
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
        for (int i = 0; i < 6; i++) sum[i] = c.Int("creatures bought", 0);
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

    private static SaveBlock ZyouroBlock(Cursor c)
    {
        int start = c.Position;
        c.Expect(ZyouroHeader);
        c.Int("can water", 0);
        c.Int("can water used", 0);
        c.Expect(SaveText.EndLine);
        return c.BlockFrom(start);
    }

    private static void TreeBody(Cursor c, SaveLimits limits)
    {
        for (int i = 0; i < 9; i++) c.Int("tree value", 0);
        int fruit = c.Int("fruit count", 0, limits.MaxFruitSlots * 2);
        var slots = new HashSet<int>();
        for (int f = 0; f < fruit; f++)
        {
            bool helper = c.Bool("sap fruit flag");
            int slot = c.Int("fruit slot", 0, limits.MaxFruitSlots - 1);
            if (!helper && !slots.Add(slot)) c.Fail("two fruit in one slot");
            c.Int("grow point", 0);
            c.Int("growth limit", 0, 2);
            c.Float("fruit x"); c.Float("fruit y"); c.Float("fruit z");
        }
    }

    private static void MinceBody(Cursor c, SaveLimits limits)
    {
        for (int i = 0; i < 3; i++) c.Int("mince value", 0);
        int pieces = c.Int("mince piece count", 0, limits.MaxMincePieces);
        for (int p = 0; p < pieces; p++)
        {
            c.Int("mince piece number", 0);
            c.Float("piece x"); c.Float("piece y"); c.Float("piece z");
        }
    }

    private static void BucketBody(Cursor c, SaveLimits limits)
    {
        for (int i = 0; i < 11; i++) c.Int("bucket value", 0);
        int jars = c.Int("jar count", 0, limits.MaxJars);
        var seen = new HashSet<int>();
        for (int j = 0; j < jars; j++)
        {
            if (!seen.Add(c.Int("jar slot", 0, limits.MaxJars - 1))) c.Fail("two jars share one slot");
            c.Int("jar organ", -1, 4);
            c.Float("pickling time left");
            if (c.Float("pickling time") <= 0f) c.Fail("pickling time is not positive");
        }
    }

    private static SaveBlock AnimalBlock(Cursor c, animalID kind, int maxPerKind, out int index)
    {
        int start = c.Position;
        // A kind holds at most maxPerKind creatures, numbered from 0 by the shop.
        index = c.Int("creature number", 0, maxPerKind - 1);
        c.Int("creature level", 1, 10);
        if (c.Float("time at work") < 0f) c.Fail("time at work is negative");
        c.Float("creature x"); c.Float("creature y"); c.Float("creature z");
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

        public void Fail(string what) => throw new SaveFormatException($"line {Position}: {what}");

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

        public float Float(string what)
        {
            if (!SaveText.TryFloat(Next(what), out float v)) Fail($"{what} is not a number");
            return v;
        }

        public bool Bool(string what)
        {
            if (!SaveText.TryBool(Next(what), out bool v)) Fail($"{what} is not True or False");
            return v;
        }

        public string Text(string what) => Next(what);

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
