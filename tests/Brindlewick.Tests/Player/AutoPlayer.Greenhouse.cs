using System.Numerics;
using Brindlewick.Engine;

namespace Brindlewick.Tests.Player;

// The greenhouse: reading the quests and working towards them with the tools on screen.
internal sealed partial class AutoPlayer
{
    private static readonly string[] TreeTags = { "Zinzou_gh", "Shinzou_gh", "Stomache_gh", "Kanzou_gh", "Chou_gh" };
    private static readonly string[] FruitTags = { "ZinzouFruit_gh", "ShinzouFruit_gh", "StomacheFruit_gh", "KanzouFruit_gh", "ChouFruit_gh" };
    private static readonly string[] WaterSystemTags = { "ZinzouWater_gh", "ShinzouWater_gh", "StomacheWater_gh", "KanzouWater_gh", "ChouWater_gh" };
    private static readonly string[] CreatureTags = { "Frog_gh", "Mogura_gh", "Bird_gh", "Butterfly_gh", "Rizard_gh", "Man_gh" };
    private static readonly Vector2 MessagePoint = new(640, 100);
    /// <summary>The help bar runs along the top edge; what is written below it belongs to the panels.</summary>
    private const float HelpBarY = 680;

    private readonly List<string> _pursuing = new();
    private readonly Dictionary<Vector2, long> _ripeSince = new();
    private int _turn;
    private long _lastQuestRead = -100_000;
    /// <summary>How long the last full reading of the quest list took.</summary>
    private long _questReadFrames;
    private long _lastSave = 0;
    private int _saves;
    private long _lastShop = -100_000;
    private long _lastAchievements;
    private long _lastPursuitNote;
    /// <summary>The jars seen empty when the jars were last looked at, for a fruit a pickle quest lacks.</summary>
    private readonly List<Vector2> _emptyJars = new();
    private int _shopTurn;
    /// <summary>By fruit place: when it was last seen with the glint that promises an Excellent fruit, and since when it has shone Great.</summary>
    private readonly Dictionary<Vector2, (long ExcellentGlint, long GreatSince, long GreatGlint)> _glints = new();

    private void OnGreenhouseEntered(string name)
    {
        if (name != "Greenhouse") return;
        _turn = 0;
        _lastQuestRead = -100_000;
    }

    private bool WantsExcellent => _short.Any(q => q.Quality == "Excellent");

    private bool WantsGreat => _short.Any(q => q.Quality is "Great" or "Excellent");

    /// <summary>The organ names of the quest lines, in the order of <see cref="FruitTags"/>.</summary>
    private static readonly string[] OrganNames = { "Kidney", "Heart", "Stomach", "Liver", "Colon" };

    /// <summary>The quest lines still short, by what they ask (Average, Great, Excellent, Pickled) and of which organ.</summary>
    private readonly HashSet<(string Quality, int Organ)> _short = new();

    /// <summary>The creatures a quest line still wants more of ("Woodpecker 1 / 3").</summary>
    private readonly HashSet<string> _shortCreatures = new();

    /// <summary>The stock each open customer's order still lacks, from this reading of the list and the last.</summary>
    private HashSet<(string Quality, int Organ)> _ordersShort = new(), _ordersShortLast = new();

    /// <summary>
    /// A numbered quest of a series ("Excellent Livers No. 3") is not handed in while it would take stock that an
    /// open customer's order still lacks: the order comes first, and the series can wait.
    /// </summary>
    private bool YieldsToAnOrder(string text, List<(string Quality, int Organ)> takes)
    {
        if (!System.Text.RegularExpressions.Regex.IsMatch(text, @"No\. \d+")) return false;
        static bool Overlap((string Quality, int Organ) a, (string Quality, int Organ) b) =>
            a.Organ == b.Organ && (a.Quality == b.Quality || (a.Quality == "Any" && b.Quality != "Pickled") || (b.Quality == "Any" && a.Quality != "Pickled"));
        return takes.Any(t => _ordersShort.Concat(_ordersShortLast).Any(o => Overlap(t, o)));
    }

    /// <summary>Notes what a quest's lines still lack; returns every stock the quest takes.</summary>
    private List<(string Quality, int Organ)> NoteShortLines(string text)
    {
        var takes = new List<(string Quality, int Organ)>();
        bool order = !System.Text.RegularExpressions.Regex.IsMatch(text, @"No\. \d+");
        foreach (System.Text.RegularExpressions.Match m in System.Text.RegularExpressions.Regex.Matches(text,
                     @"(Frog|Mole|Woodpecker|Butterfly|Lizard|Homunculus) (\d+)\s*/\s*(\d+)"))
            if (int.Parse(m.Groups[2].Value) < int.Parse(m.Groups[3].Value)) _shortCreatures.Add(m.Groups[1].Value);
        // A line of several organs names the quality only before the first ("Excellent Kidney 3 / 20,Heart 4 / 20").
        string quality = "Any";
        bool counted = false;
        foreach (System.Text.RegularExpressions.Match m in System.Text.RegularExpressions.Regex.Matches(text,
                     @"(?:(Average|Great|Exc?ellent|Pickled) )?(Kidney|Heart|Stomach|Liver|Colon) (\d+)\s*/\s*(\d+)"))
        {
            counted = true;
            if (m.Groups[1].Success) quality = m.Groups[1].Value.StartsWith("Ex") ? "Excellent" : m.Groups[1].Value;
            var line = (quality, Array.IndexOf(OrganNames, m.Groups[2].Value));
            takes.Add(line);
            if (int.Parse(m.Groups[3].Value) < int.Parse(m.Groups[4].Value))
            {
                _short.Add(line);
                if (order) _ordersShort.Add(line);
            }
        }
        // Some quests only ask for a fruit to be harvested ("Harvest 1 Excellent Stomach."), with no count to read.
        if (!counted)
            foreach (System.Text.RegularExpressions.Match m in System.Text.RegularExpressions.Regex.Matches(text,
                         @"(Great|Exc?ellent) (Kidney|Heart|Stomach|Liver|Colon)"))
                _short.Add((m.Groups[1].Value.StartsWith("Ex") ? "Excellent" : "Great", Array.IndexOf(OrganNames, m.Groups[2].Value)));
        return takes;
    }

    private bool WantsExcellentOf(int organ) => _short.Contains(("Excellent", organ));

    private bool WantsGreatOf(int organ) => WantsExcellentOf(organ) || _short.Contains(("Great", organ));

    private void Greenhouse(Sight sight)
    {
        _turn++;
        if (_turn < 3) { _hands.Wait(10); return; }
        if (sight.FirstTagged("Balloon_gh") != null || sight.FirstTagged("QuestBG_gh") != null || sight.FirstTagged("QuestClearBar_gh") != null)
        {
            TapAndWait(MessagePoint, "the message", 8);
            return;
        }
        var door = sight.FirstTagged("Door_gh");
        if (door != null && door.Colour.B < 0.8f && door.Colour.R > 0.9f)
        {
            TapAndWait(door.Centre, "the lit door", 10);
            return;
        }
        // The can left out at the end of a watering (the hose still lit) is put back before anything else.
        if (sight.FirstTagged("Zyouro_gh") == null && sight.FirstTagged("Hose_gh") is { } hose && hose.Colour.A > 0.5f)
        {
            TapAndWait(hose.Centre, "the hose to put the can back", 5);
            return;
        }
        // The list is read every few minutes to know what to work towards, and soon after its light shows that
        // something can be delivered; reading a long list takes a while, and nothing grows ripe under it.
        bool deliverable = sight.FirstTagged("QuestListLight_gh") != null;
        long sinceRead = _hands.Frames - _lastQuestRead;
        if ((sinceRead > Math.Max(600, 10 * _questReadFrames) || deliverable && sinceRead > Math.Max(150, 3 * _questReadFrames))
            && sight.FirstTagged("QuestListBar_gh") is { } questTab)
        {
            ReadQuests(questTab);
            return;
        }
        if (_hands.Frames - _lastSave > 6_000 && sight.FirstTagged("SaveBar_gh") is { } saveTab)
        {
            SaveToSlot(saveTab);
            return;
        }
        if (_hands.Frames - _lastAchievements > 20_000 && sight.FirstTagged("AchievementBar_gh") is { } boardTab)
        {
            LookAtAchievements(boardTab);
            return;
        }
        if (_hands.Frames - _lastShop > 3000 && sight.FirstTagged("ShopButton_gh") is { } shopTab && shopTab.Colour.A > 0.5f)
        {
            Shop(shopTab);
            return;
        }
        Harvest(sight);
        GatherMeat(Look());
        TendCreatures(Look());
        Pickle(Look());
        Water(Look());
        // A tree at a high level takes a fruit from ripe to its best in a second or two, so the trees are
        // watched closely between the chores, or a wanted Average or Great fruit would be missed.
        for (int i = 0; i < 4; i++)
        {
            _hands.Wait(5);
            Harvest(Look(), thinning: false);
        }
    }

    /// <summary>Opens the quest list, reads each quest under the pointer, delivers what it can, and closes the list.</summary>
    private void ReadQuests(Seen tab)
    {
        _lastQuestRead = _hands.Frames;
        TapAndWait(tab.Centre, "the Quests tab", 15);
        var list = Look();
        var board = list.FirstTagged("QuestListBG_gh");
        if (board == null) return;
        var icons = list.Of("QuestListIcon_gh").Where(s => s.Name == "Inside" && Within(s, board)).Select(s => s.Centre).Distinct().ToList();
        _pursuing.Clear();
        _short.Clear();
        _shortCreatures.Clear();
        (_ordersShortLast, _ordersShort) = (_ordersShort, _ordersShortLast);
        _ordersShort.Clear();
        foreach (var icon in icons)
        {
            _d.PointAt(icon);
            _hands.Wait(12);
            var reading = Look();
            string text = string.Join(" ", reading.All.Where(s => s.Kind == DrawKind.GuiText && s.Text != null && s.Centre.Y < HelpBarY).Select(s => s.Text!.Trim()));
            if (text.Length > 0) _pursuing.Add(text.Length > 90 ? text[..90] : text);
            var takes = NoteShortLines(text);
            if (reading.Named("Deliver Fill") is { } deliver && CanDeliver(text) && !YieldsToAnOrder(text, takes))
            {
                TapAndWait(icon, "a quest to hold it", 3);
                TapAndWait(deliver.Centre, "Deliver", 15);
                if (Look().FirstTagged("QuestListBG_gh") == null) return;
                TapAndWait(icon, "the quest to let it go", 3);
            }
        }
        if (Look().FirstTagged("QuestListBar_gh") is { } open) TapAndWait(open.Centre, "the Quests tab to close the list", 15);
        _questReadFrames = _hands.Frames - _lastQuestRead;
        _lastQuestRead = _hands.Frames;
        // Half an hour of play between notes in the log of what the player is working towards.
        if (_hands.Frames - _lastPursuitNote > 18_000)
        {
            _lastPursuitNote = _hands.Frames;
            _log?.Invoke($"[{PlayReport.Format(Seconds)} frame {Frames}] pursuing, with {Money(Look())} in the purse: {string.Join(" | ", _pursuing)}");
            _log?.Invoke($"    still short: {string.Join(", ", _short.Select(q => $"{q.Quality} {OrganNames[q.Organ]}").Concat(_shortCreatures))}");
        }
    }

    /// <summary>
    /// Opens the shop and buys what a quest asks for (a creature it wants more of, a translator it asks to get),
    /// then a few more items in turn while each costs no more than half of what is left, so the purse never runs
    /// dry and the greenhouse keeps growing its help.
    /// </summary>
    private void Shop(Seen tab)
    {
        _lastShop = _hands.Frames;
        TapAndWait(tab.Centre, "the Shop tab", 20);
        for (int bought = 0; bought < 6; bought++)
        {
            var shop = Look();
            if (shop.FirstTagged("ShopButton_gh") == null) break;
            int money = Money(shop);
            var offers = new List<(Seen Button, string? Name, int Price)>();
            foreach (var offer in shop.All.Where(s => s.Kind == DrawKind.Sprite && s.Name == "Buy Fill" && s.Colour.A > 0.5f).OrderBy(s => -s.Centre.Y))
            {
                // The item's name and price are on the button's own card, left of the button: the other column's
                // card of the same row stands to its right, nearer than its own name.
                bool onItsCard(Seen s) => MathF.Abs(s.Centre.Y - offer.Centre.Y) < 40 && s.Centre.X < offer.Centre.X && offer.Centre.X - s.Centre.X < 450;
                string? name = shop.All.Where(s => s.Text != null && s.Kind == DrawKind.Text && MathF.Abs(s.Centre.Y - offer.Centre.Y) < 30 && onItsCard(s))
                    .OrderBy(s => Vector2.Distance(s.Centre, offer.Centre)).Select(s => s.Text!.Trim()).FirstOrDefault(t => !t.StartsWith("¥") && t != "×" && t != "Buy");
                int price = shop.All.Where(s => s.Text != null && s.Text.StartsWith("¥") && onItsCard(s))
                    .Select(s => int.TryParse(s.Text!.Trim().TrimStart('¥'), out int v) ? v : int.MaxValue).DefaultIfEmpty(int.MaxValue).Min();
                if (price <= money) offers.Add((offer, name, price));
            }
            if (offers.Count == 0) break;
            // A creature a quest still wants more of comes first, then a translator a quest asks to get.
            var asked = offers.FirstOrDefault(o => o.Name != null && _shortCreatures.Contains(o.Name));
            if (asked.Button == null) asked = offers.FirstOrDefault(o => o.Name != null && Wants("Get the " + o.Name));
            var cheapEnough = offers.Where(o => o.Price * 2 <= money).ToList();
            var pick = asked.Button ?? (cheapEnough.Count > 0 ? cheapEnough[_shopTurn++ % cheapEnough.Count].Button : null);
            if (pick == null) break;
            TapAndWait(pick.Centre, "Buy", 15);
        }
        if (Look().FirstTagged("ShopButton_gh") is { } close) TapAndWait(close.Centre, "the Shop tab to close the shop", 15);
    }

    /// <summary>
    /// Opens the achievement board now and then and watches it, since a board whose every quest is cleared plays
    /// its completion there; it is closed once it lets go.
    /// </summary>
    private void LookAtAchievements(Seen tab)
    {
        _lastAchievements = _hands.Frames;
        TapAndWait(tab.Centre, "the Achievements tab", 60);
        for (int i = 0; i < 100 && Look().FirstTagged("AchievementBar_gh") is { } open; i++)
        {
            TapAndWait(open.Centre, "the Achievements tab to close the board", 30);
            if (Look().FirstTagged("AchievementBG_gh") == null) break;
        }
    }

    /// <summary>The purse's figure beside the money counter.</summary>
    private static int Money(Sight sight)
    {
        var purse = sight.FirstTagged("MoneySlot_gh");
        // The purse's own figure is the "¥" text nearest to it: the shop's prices stand close by too.
        var figure = sight.All.Where(s => s.Text != null && s.Text.Trim().StartsWith("¥") && (purse == null || Vector2.Distance(s.Centre, purse.Centre) < 200))
            .OrderBy(s => purse == null ? 0 : Vector2.Distance(s.Centre, purse.Centre))
            .Select(s => int.TryParse(s.Text!.Trim().TrimStart('¥'), out int v) ? v : -1).FirstOrDefault(v => v >= 0, 0);
        return figure;
    }

    private void SaveToSlot(Seen tab)
    {
        _lastSave = _hands.Frames;
        TapAndWait(tab.Centre, "the Save tab", 15);
        var button = Look().Tagged("SaveButton_gh").FirstOrDefault();
        if (button != null) TapAndWait(button.Centre, "save to slot 1", 20);
        for (int i = 0; i < 10 && Look().FirstTagged("SaveBar_gh") is { } bar && Look().FirstTagged("SaveButton_gh") != null; i++)
            TapAndWait(bar.Centre, "the Save tab to close it", 10);
        if (button != null && ++_saves % 2 == 0) ReopenFromSlot();
    }

    /// <summary>A delivery whose every "have / need" count under the quest is met.</summary>
    private static bool CanDeliver(string text)
    {
        var counts = System.Text.RegularExpressions.Regex.Matches(text, @"(\d+)\s*/\s*(\d+)");
        return counts.Count > 0 && counts.All(m => int.Parse(m.Groups[1].Value) >= int.Parse(m.Groups[2].Value));
    }

    private static bool Within(Seen s, Seen area) =>
        MathF.Abs(s.Centre.X - area.Centre.X) < area.Size.X / 2 && MathF.Abs(s.Centre.Y - area.Centre.Y) < area.Size.Y / 2;

    /// <summary>Takes ripe fruit: at once when it shines silver or gold, or when only plain fruit is wanted, else after a while on the tree.</summary>
    private void Harvest(Sight sight, bool thinning = true)
    {
        // A tree's sap takes up a fruit's place until it is collected, and it helps every tree when it is.
        foreach (var sap in sight.All.Where(s => s.Kind == DrawKind.Sprite && s.Name == "Inside" && s.Owner.EndsWith("Helper_gh")).Select(s => s.Centre).Distinct().ToList())
            TapAndWait(sap, "a tree's sap", 3);
        if (sight.All.Any(s => s.Owner.EndsWith("Helper_gh"))) sight = Look();
        var lights = sight.All.Where(s => s.Name.Contains("Light") || s.Name.Contains("Small")).ToList();
        // Thinning feeds the grinder and leaves the water to the fruit that stay, which grow better for it.
        // An Excellent fruit wants all the water it can get, so nothing is thinned for it; mincemeat is always
        // in demand, so one fruit a turn goes to the grinder even when no quest asks.
        int thin = !thinning || !sight.Of("Mince_gh").Any() ? 0 : Wants("removing unripe") ? 3 : Wants("Mincemeat", "Meat Grinder", "unripe") ? 2 : WantsExcellent ? 0 : 1;
        int ripeCount = 0;
        var fruits = sight.All.Where(s => s.Kind == DrawKind.Sprite && s.Name == "Inside" && FruitTags.Contains(s.Owner)).ToList();
        // A few fruit stay on each tree however much is thinned, or nothing would be left to ripen.
        var onTree = fruits.GroupBy(f => f.Owner).ToDictionary(g => g.Key, g => g.Count());
        foreach (var fruit in fruits)
        {
            bool Near(string kind) => lights.Any(l => l.Name.StartsWith(kind) && Vector2.Distance(l.Centre, fruit.Centre) < 35);
            bool ripe = Near("RipeLight") || Near("Great") || Near("Excellent");
            if (!ripe)
            {
                if (thin > 0 && onTree[fruit.Owner] > 3)
                {
                    thin--;
                    onTree[fruit.Owner]--;
                    TapAndWait(fruit.Centre, "an unripe fruit, into the grinder", 2);
                }
                continue;
            }
            ripeCount++;
            var key = new Vector2(MathF.Round(fruit.Centre.X / 10), MathF.Round(fruit.Centre.Y / 10));
            if (!_ripeSince.TryGetValue(key, out long since)) _ripeSince[key] = since = _hands.Frames;
            // The small silver or gold glints promise a better fruit; the full shine is the fruit at its best.
            // The glints come and go, so what a fruit showed lately is remembered by its place.
            bool excellent = Near("ExcellentLight");
            bool great = Near("GreatLight");
            var glint = _glints.TryGetValue(key, out var g) ? g : (ExcellentGlint: -1L, GreatSince: -1L, GreatGlint: -1L);
            if (Near("ExcellentSmall")) glint.ExcellentGlint = _hands.Frames;
            if (Near("GreatSmall")) glint.GreatGlint = _hands.Frames;
            if (great && glint.GreatSince < 0) glint.GreatSince = _hands.Frames;
            _glints[key] = glint;
            // A plain fruit that shows no silver glint has grown as far as its tree lets it.
            bool stalledPlain = !great && _hands.Frames - since > 300 && _hands.Frames - glint.GreatGlint > 300;
            // A Great fruit is left to grow on while an Excellent one is wanted, unless it stopped short of it.
            int organ = Array.IndexOf(FruitTags, fruit.Owner);
            bool wantsExcellent = WantsExcellentOf(organ), wantsGreat = WantsGreatOf(organ);
            bool stalledGreat = great && _hands.Frames - glint.GreatSince > 900 && _hands.Frames - glint.ExcellentGlint > 900;
            // A plain fruit a pickle quest lacks goes into a jar at once, and one an Average quest lacks is taken.
            if (!great && _short.Contains(("Pickled", organ)) && _emptyJars.Count > 0)
            {
                PickleOne(fruit.Centre);
                _ripeSince.Remove(key);
                _glints.Remove(key);
                continue;
            }
            bool wantsAverage = _short.Contains(("Average", organ));
            bool take = excellent
                || (great && (!wantsExcellent || stalledGreat))
                || (!great && (wantsAverage || !wantsGreat || stalledPlain))
                || _hands.Frames - since > (wantsExcellent ? 6000 : wantsGreat ? 3000 : 600);
            if (take)
            {
                TapAndWait(fruit.Centre, excellent || great ? "a shining fruit" : "a ripe fruit", 2);
                _ripeSince.Remove(key);
                _glints.Remove(key);
            }
        }
        if ((ripeCount >= 3 && !WantsGreat || ripeCount >= 1 && Wants("Harvesting Shears")) && Look().Of("Scissor_gh").FirstOrDefault() is { } shears)
        {
            TapAndWait(shears.Centre, "the harvesting shears", 10);
            _ripeSince.Clear();
            _glints.Clear();
        }
    }

    private bool Wants(params string[] words) => _pursuing.Any(q => words.Any(w => q.Contains(w, StringComparison.OrdinalIgnoreCase)));

    /// <summary>Gathers the meat the grinder has made: with the sweeper when there is a pile, else piece by piece.</summary>
    private void GatherMeat(Sight sight)
    {
        var pieces = sight.Of("MinceMeat_gh").Where(s => s.Name == "Inside").ToList();
        if (pieces.Count >= 3 && sight.Of("AutoMince_gh").FirstOrDefault() is { } sweeper)
        {
            TapAndWait(sweeper.Centre, "the meat sweeper", 10);
            return;
        }
        foreach (var piece in pieces) TapAndWait(piece.Centre, "a piece of mincemeat", 2);
    }

    /// <summary>Now and then touches a creature, so that it goes to work where it helps.</summary>
    private void TendCreatures(Sight sight)
    {
        if (_turn % 7 != 0) return;
        var creature = sight.All.Where(s => s.Kind == DrawKind.Sprite && CreatureTags.Contains(s.Owner)).OrderBy(_ => _rng.Next()).FirstOrDefault();
        if (creature != null) TapAndWait(creature.Centre, "a creature", 5);
    }

    /// <summary>
    /// Tranquilade: the help bar tells, jar by jar, whether its pickle is ready, and ready ones are taken out.
    /// While a quest asks for pickles, an empty jar is tapped to open them, ripe plain fruit are dropped in (the
    /// organs a quest still lacks first), one for each empty jar, and a tap on the jar closes them again.
    /// </summary>
    private void Pickle(Sight sight)
    {
        if (_turn % 5 != 0) return;
        _emptyJars.Clear();
        var jars = sight.Of("Poison_gh").GroupBy(s => new Vector2(MathF.Round(s.Centre.X / 20), MathF.Round(s.Centre.Y / 20)))
            .Select(g => g.OrderByDescending(s => s.Size.X * s.Size.Y).First().Centre).ToList();
        if (jars.Count == 0) return;
        var empty = new List<Vector2>();
        foreach (var jar in jars)
        {
            string help = HelpAt(jar);
            if (help.Contains("Ready for harvest")) TapAndWait(jar, "a Tranquilade jar whose pickle is ready", 8);
            else if (help.Contains("By placing organs")) empty.Add(jar);
        }
        _emptyJars.AddRange(empty);
        if (empty.Count == 0 || !(Wants("Pickled", "Tranquilade") || _short.Any(q => q.Quality == "Pickled"))) return;
        // The fruit's glints are hidden while the jars are open, so the fruit are chosen before.
        var now = Look();
        var ripe = now.All.Where(s => s.Name.StartsWith("RipeLight")).ToList();
        var better = now.All.Where(s => s.Name.StartsWith("GreatLight") || s.Name.StartsWith("ExcellentLight")).ToList();
        var fruits = now.All.Where(s => s.Kind == DrawKind.Sprite && s.Name == "Inside" && FruitTags.Contains(s.Owner)
                && ripe.Any(l => Vector2.Distance(l.Centre, s.Centre) < 35) && !better.Any(l => Vector2.Distance(l.Centre, s.Centre) < 35))
            .OrderBy(s => _short.Contains(("Pickled", Array.IndexOf(FruitTags, s.Owner))) ? 0 : 1)
            .Select(s => s.Centre).Take(empty.Count).ToList();
        if (fruits.Count == 0) return;
        _emptyJars.RemoveRange(0, Math.Min(fruits.Count, _emptyJars.Count));
        TapAndWait(empty[0], "an empty Tranquilade jar, to open the jars", 6);
        foreach (var f in fruits) TapAndWait(f, "a ripe plain fruit, into the jar", 6);
        TapAndWait(empty[0], "the jar, to close the jars", 6);
    }

    /// <summary>Opens the jars at an empty one, drops the fruit in and closes them again.</summary>
    private void PickleOne(Vector2 fruit)
    {
        var jar = _emptyJars[0];
        _emptyJars.RemoveAt(0);
        TapAndWait(jar, "an empty Tranquilade jar, to open the jars", 6);
        TapAndWait(fruit, "a ripe plain fruit a quest lacks pickled, into the jar", 6);
        TapAndWait(jar, "the jar, to close the jars", 6);
    }

    /// <summary>What the help bar says with the pointer resting on a point.</summary>
    private string HelpAt(Vector2 p)
    {
        _d.PointAt(p);
        _hands.Wait(3);
        return string.Join(" ", Look().All.Where(s => s.Text != null && s.Centre.Y >= HelpBarY).Select(s => s.Text!));
    }

    /// <summary>Takes up the can and pours on every tree in turn, holding on each, then puts it back at the hose.</summary>
    private void Water(Sight sight)
    {
        var can = sight.FirstTagged("Zyouro_gh");
        // The can may run dry before the last tree, so the trees whose Excellent fruit a quest lacks come first,
        // and the others take turns at the front.
        int turn = _turn;
        int Rank(string tag)
        {
            int organ = Array.IndexOf(TreeTags, tag);
            return (WantsExcellentOf(organ) ? 0 : 10) + (organ - turn % TreeTags.Length + TreeTags.Length) % TreeTags.Length;
        }
        var trees = sight.All.Where(s => s.Kind == DrawKind.Sprite && TreeTags.Contains(s.Tag)).OrderBy(s => Rank(s.Tag)).ToList();
        if (can == null || trees.Count == 0) return;
        TapAndWait(can.Centre, "the watering can", 3);
        // A watering system fills its tree at one tap; the trees without one are poured on by hand.
        foreach (var system in Look().All.Where(s => s.Kind == DrawKind.Sprite && WaterSystemTags.Contains(s.Owner)).GroupBy(s => s.Owner).Select(g => g.First())
                     .OrderBy(s => Rank(TreeTags[Array.IndexOf(WaterSystemTags, s.Owner)])))
            TapAndWait(system.Centre, "a watering system", 3);
        // A tree fills as long as the can pours; its colour deepens with its water, so the pouring goes on
        // while the colour still changes and stops when the tree is full or the can is dry.
        foreach (var t in trees)
        {
            var last = t.Colour;
            _hands.HoldWhile(t.Centre + new Vector2(0, -40), () =>
            {
                var now = Look().All.FirstOrDefault(s => s.Kind == DrawKind.Sprite && s.Tag == t.Tag);
                if (now == null || now.Colour == last) return false;
                last = now.Colour;
                return true;
            }, 120, 6, "water on " + t.Name);
        }
        if (Look().FirstTagged("Hose_gh") is { } hose && hose.Colour.A > 0.5f) TapAndWait(hose.Centre, "the hose to put the can back", 3);
    }
}
