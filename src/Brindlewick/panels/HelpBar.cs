/*
 * Turns the facts of one frame into the single sentence the help bar shows. Line switches on the
 * mode and passes the facts to that mode's method, which compares the tag with its cases in order;
 * a null from such a method means no case matched and becomes an empty string. Fixed sentences
 * come straight from HelpBarTexts, while sentences containing an organ's name are composed through
 * Once and kept in Lines, the one piece of state that changes here. The same tag can give
 * different lines in different modes, so the mode must be settled before the tag is looked at.
 */
using static Brindlewick.GameController_greenhouse;
using T = Brindlewick.HelpBarTexts;

namespace Brindlewick;

/// <summary>
/// Chooses the help bar's line from the language, the mode and the hovered object's tag and state.
/// The first rule of the mode that applies gives the line; no rule gives an empty line.
/// </summary>
public static class HelpBar
{
    /// <summary>
    /// Parallel to TabLines: the position found here is used as the index there, so a new tab goes
    /// into both arrays at the same place. For example "QuestListBar_gh" is at 2, and TabLines[2]
    /// is T.QuestList.
    /// </summary>
    private static readonly string[] TabTags = { "SaveBar_gh", "ConfigBar_gh", "QuestListBar_gh", "InventoryBar_gh", "AchievementBar_gh" };
    private static readonly T.Line[] TabLines = { T.Save, T.Config, T.QuestList, T.Inventory, T.Achievements };

    // The tags of each organ's objects, and the lines written out of the organ's names, made once: the
    // line is chosen every frame, and building them anew each time left garbage behind.
    private static readonly string[] TreeTag = OrganTags("_gh"), FruitTag = OrganTags("Fruit_gh"), HelperTag = OrganTags("Helper_gh"),
        LingualTag = OrganTags("_l_gh"), WaterTag = OrganTags("Water_gh");

    /// <summary>
    /// Keeps the order of T.OrganTag, so index o means the same organ in every tag array and text
    /// array. The suffix "Fruit_gh" gives "ZinzouFruit_gh" at 0 and "ShinzouFruit_gh" at 1.
    /// </summary>
    private static string[] OrganTags(string suffix) => T.OrganTag.Select(t => t + suffix).ToArray();

    /// <summary>
    /// One value per sentence pattern, used as part of the key in Lines. Two patterns sharing a
    /// value would both show whichever was written first.
    /// </summary>
    private enum Made { Tree, Lingual, FruitYoung, FruitYoungNoMincer, Fruit, FruitMore, Great, GreatMore, Excellent, WaterTree, TreeFull, WaterSystem, PickleYoung, Pickle, PickleGreat, PickleExcellent }

    /// <summary>
    /// Keyed by pattern, organ and whether the language is Japanese. With 16 patterns, 5 organs and
    /// 2 languages it can hold at most 160 lines, so nothing has to be evicted.
    /// </summary>
    private static readonly Dictionary<(Made, int, bool), string> Lines = new();

    /// <summary>The line of that kind for the organ and language, written out the first time it is asked for.</summary>
    private static string Once(Made kind, int organ, bool jp, Func<int, bool, string> write)
    {
        // A Dictionary can't be read while another thread writes it, so lookup and insertion share
        // one lock. The result of write is kept for good, so it may depend only on the organ and
        // language it is given, never on the frame's facts.
        lock (Lines)
        {
            if (!Lines.TryGetValue((kind, organ, jp), out var line)) Lines[(kind, organ, jp)] = line = write(organ, jp);
            return line;
        }
    }

    public static string Line(GameController.languageID lang, HelpBarFacts f)
    {
        // Without this check any other language would get English, because both Line.In and Pick
        // treat everything that isn't Japanese that way.
        if (lang != GameController.languageID.LANGID_JP && lang != GameController.languageID.LANGID_EN) return "";
        bool jp = lang == GameController.languageID.LANGID_JP;
        // The inventory and achievement modes pass null for the button, as they have no button
        // line of their own.
        return f.Mode switch
        {
            gh_mode.GM_SELECT => Select(f, jp) ?? "",
            gh_mode.GM_WATER => Water(f, jp) ?? "",
            gh_mode.GM_BUCKET => Bucket(f, jp) ?? "",
            gh_mode.GM_QUESTLIST => QuestListMode(f, lang) ?? "",
            gh_mode.GM_SAVE => Tabs(f.Tag, "SaveBar_gh", "SaveButton_gh", T.Save, lang),
            gh_mode.GM_CONFIG => Tabs(f.Tag, "ConfigBar_gh", "ConfigButton_gh", T.Config, lang),
            gh_mode.GM_INVENTORY => Tabs(f.Tag, "InventoryBar_gh", null, default, lang),
            gh_mode.GM_ACHIEVE => Achieve(f, jp, lang),
            gh_mode.GM_SHOP => Shop(f, lang) ?? "",
            gh_mode.GM_RELEASE => Release(f.Tag, lang) ?? "",
            gh_mode.GM_TWEET => T.Share.In(lang),
            gh_mode.GM_TWEET_PREPARE => T.Capturing.In(lang),
            _ => "",
        };
    }

    /// <summary>
    /// Both strings are already built when this is called, the unwanted one too; inside Once that
    /// cost is paid only on the first request.
    /// </summary>
    private static string Pick(bool jp, string en, string ja) => jp ? ja : en;

    private static string? Select(HelpBarFacts f, bool jp)
    {
        // Nothing is lost by rebuilding the language from the flag, since Line lets only these two
        // through.
        var lang = jp ? GameController.languageID.LANGID_JP : GameController.languageID.LANGID_EN;
        string? tag = f.Tag;
        // With nothing hovered, a pending conversation takes precedence over the control hints.
        if (tag == null)
            return (f.ConversationPending ? T.StoreCalling : f.CameraCanMove ? T.ControlsPan : T.Controls).In(lang);
        switch (tag)
        {
            case "Door_gh": return (f.DoorCanSelect ? T.DoorOpen : T.DoorIdle).In(lang);
            case "Zyouro_gh": return (f.CanWater != 0 ? T.Can : T.CanEmpty).In(lang);
            // A finished pickle is announced first, even if the jar could also take another organ.
            case "Poison_gh": return (f.JarCanGet ? T.JarReady : f.BucketCanAdd ? T.JarEmpty : T.JarFull).In(lang);
            case "Scissor_gh":
                if (!f.AnyFruit) return T.ShearsNoFruit.In(lang);
                // Without a grinder there is no room for thinned fruit.
                return (f.AnyRipe || f.MinceHasRoom ? T.Shears : T.ShearsIdle).In(lang);
        }
        // Tags are compared whole, so "Zinzou_gh" doesn't catch "ZinzouFruit_gh". For "Shinzou_gh"
        // o is 1, giving "Heart tree. When enough water is added, Hearts will grow."
        for (int o = 0; o < 5; o++)
        {
            if (tag == TreeTag[o])
                return Once(Made.Tree, o, jp, static (o, jp) => Pick(jp, $"{T.OrganEn[o]} tree. When enough water is added, {T.OrganEn[o]}s will grow.", $"{T.OrganJp[o]}の木です。水が十分に与えられると{T.OrganJp[o]}が育ちます。"));
            if (tag == FruitTag[o]) return SelectFruit(f, jp, o);
        }
        for (int o = 0; o < 5; o++)
            if (tag == HelperTag[o]) return T.Sap[o].In(lang);
        switch (tag)
        {
            case "Mince_gh": return T.Mince.In(lang);
            case "AutoMince_gh": return T.AutoMince.In(lang);
            case "MinceMeat_gh": return T.MinceMeat.In(lang);
        }
        // IndexOf gives -1 for a tag that isn't a tab, and the search goes on below.
        int tab = Array.IndexOf(TabTags, tag);
        if (tab >= 0) return TabLines[tab].In(lang);
        if (tag == "ShopButton_gh") return T.ShopTab.In(lang);
        if (tag == "ReleaseButton_gh") return T.ReleaseTab.In(lang);
        foreach (var c in T.Creatures)
            if (tag == c.Tag) return c.About.In(lang);
        if (tag == "BlueBird_gh") return T.BlueBird.In(lang);
        for (int o = 0; o < 5; o++)
            if (tag == LingualTag[o])
                return Once(Made.Lingual, o, jp, static (o, jp) => Pick(jp, $"{T.LingualEn[o]}. Allows you to converse with the {T.OrganEn[o]} tree.", $"{T.LingualJp[o]}です。{T.OrganJp[o]}の木と会話できるようになります。"));
        return null;
    }

    /// <summary>
    /// Starts with a space because it is appended to a finished English sentence; the Japanese
    /// counterpart needs none.
    /// </summary>
    private const string MoreEn = " Or, by adding more water, it will grow even further.";
    private const string MoreJp = "また、水を遣ることでさらに成長します。";

    /// <summary>
    /// Ripeness is tested before the level, so an unripe fruit's level has no effect. For a ripe
    /// one, the level picks the wording and the highest reachable level decides whether the hint
    /// about more water follows: level 1 with maximum 2 gives GreatMore, level 1 with maximum 1
    /// gives Great.
    /// </summary>
    private static string SelectFruit(HelpBarFacts f, bool jp, int o)
    {
        if (!f.FruitCanGet)
            return f.MinceExists
                ? Once(Made.FruitYoung, o, jp, static (o, jp) => Pick(jp, $"{T.OrganEn[o]} Fruit. It can't be harvested yet. Add water to help it grow, or remove it to make Mincemeat.", $"{T.OrganJp[o]}の実です。まだ収穫できません。水を遣り育てるか、間引いて挽肉にできます。"))
                : Once(Made.FruitYoungNoMincer, o, jp, static (o, jp) => Pick(jp, $"{T.OrganEn[o]} Fruit. It can't be harvested yet. Add water to help it grow.", $"{T.OrganJp[o]}の実です。まだ収穫できません。水を遣って育てましょう。"));
        return f.FruitLevel switch
        {
            0 => f.FruitMaxLevel == 0
                ? Once(Made.Fruit, o, jp, static (o, jp) => Pick(jp, $"{T.OrganEn[o]} Fruit. It can be harvested.", $"{T.OrganJp[o]}の実です。収穫できます。"))
                : Once(Made.FruitMore, o, jp, static (o, jp) => Pick(jp, $"{T.OrganEn[o]} Fruit. It can be harvested." + MoreEn, $"{T.OrganJp[o]}の実です。収穫できます。" + MoreJp)),
            1 => f.FruitMaxLevel < 2
                ? Once(Made.Great, o, jp, static (o, jp) => Pick(jp, $"Great {T.OrganEn[o]} Fruit. It can be harvested.", $"よく育った{T.OrganJp[o]}の実です。収穫できます。"))
                : Once(Made.GreatMore, o, jp, static (o, jp) => Pick(jp, $"Great {T.OrganEn[o]} Fruit. It can be harvested." + MoreEn, $"よく育った{T.OrganJp[o]}の実です。収穫できます。" + MoreJp)),
            2 => Once(Made.Excellent, o, jp, static (o, jp) => Pick(jp, $"Excellent {T.OrganEn[o]} Fruit. It can be harvested.", $"とてもよく育った{T.OrganJp[o]}の実です。収穫できます。")),
            _ => "",
        };
    }

    /// <summary>
    /// The tree and its watering device have separate tags but read the same TreeCanPour entry, so
    /// both report full together.
    /// </summary>
    private static string? Water(HelpBarFacts f, bool jp)
    {
        if (f.Tag == null) return "";
        if (f.Tag == "Hose_gh") return Pick(jp, T.Hose.En, T.Hose.Jp);
        for (int o = 0; o < 5; o++)
            if (f.Tag == TreeTag[o])
                return f.TreeCanPour[o]
                    ? Once(Made.WaterTree, o, jp, static (o, jp) => Pick(jp, $"{T.OrganEn[o]} tree. Water the tree.", $"{T.OrganJp[o]}の木です。水を遣ります。"))
                    : Once(Made.TreeFull, o, jp, static (o, jp) => Pick(jp, $"{T.OrganEn[o]} tree. Can't hold more water.", $"{T.OrganJp[o]}の木です。今は水がいっぱいです。"));
        for (int o = 0; o < 5; o++)
            if (f.Tag == WaterTag[o])
                return f.TreeCanPour[o]
                    ? Once(Made.WaterSystem, o, jp, static (o, jp) => Pick(jp, $"Watering System. Will water the {T.OrganEn[o]} tree as much as possible.", $"水遣り装置です。{T.OrganJp[o]}の木をあるだけの水で一杯にします。"))
                    : Pick(jp, T.WaterSystemFull.En, T.WaterSystemFull.Jp);
        return null;
    }

    /// <summary>
    /// Unlike watering, this mode prompts the player when nothing is selected. Only a ripe fruit of
    /// level 0 is described as fit for pickling; levels 1 and 2 are called too ripe.
    /// </summary>
    private static string? Bucket(HelpBarFacts f, bool jp)
    {
        if (f.Tag == null) return Pick(jp, T.BucketPick.En, T.BucketPick.Jp);
        if (f.Tag == "Poison_gh") return Pick(jp, T.BucketBack.En, T.BucketBack.Jp);
        for (int o = 0; o < 5; o++)
        {
            if (f.Tag != FruitTag[o]) continue;
            if (!f.FruitCanGet) return Once(Made.PickleYoung, o, jp, static (o, jp) => Pick(jp, $"{T.OrganEn[o]} Fruit. Not ready yet.", $"{T.OrganJp[o]}の実です。まだ十分に育っていません。"));
            return f.FruitLevel switch
            {
                0 => Once(Made.Pickle, o, jp, static (o, jp) => Pick(jp, $"{T.OrganEn[o]} Fruit. Can be pickled.", $"{T.OrganJp[o]}の実です。浅漬けにできます。")),
                1 => Once(Made.PickleGreat, o, jp, static (o, jp) => Pick(jp, $"Great {T.OrganEn[o]} Fruit. Fruit that is too ripe cannot be pickled.", $"よく育った{T.OrganJp[o]}の実です。育ちすぎているので、浅漬けにはできません。")),
                2 => Once(Made.PickleExcellent, o, jp, static (o, jp) => Pick(jp, $"Excellent {T.OrganEn[o]} Fruit. Fruit that is too ripe cannot be pickled.", $"とてもよく育った{T.OrganJp[o]}の実です。育ちすぎているので、浅漬けにはできません。")),
                _ => "",
            };
        }
        return null;
    }

    private static string? QuestListMode(HelpBarFacts f, GameController.languageID lang)
    {
        // The background counts as nothing selected, and the icon hint appears only if there is at
        // least one icon to click.
        if (f.Tag == null || f.Tag == "QuestListBG_gh") return f.QuestIconCount > 0 ? T.QuestIcon.In(lang) : "";
        // The mode's own tab has to be matched before TabLine, which also knows that tag and would
        // offer to show the list already open.
        return f.Tag switch
        {
            "QuestListBar_gh" => T.Back.In(lang),
            "QuestListButton_gh" => T.Deliver.In(lang),
            "QuestListIcon_gh" => T.QuestIcon.In(lang),
            _ => TabLine(f.Tag, lang),
        };
    }

    /// <summary>The tab rules of a menu mode: its own tab gives the back line, its button its own line, other tabs theirs.</summary>
    private static string Tabs(string? tag, string ownTab, string? button, T.Line buttonLine, GameController.languageID lang)
    {
        if (tag == null) return "";
        if (tag == ownTab) return T.Back.In(lang);
        // A caller without a button passes a default Line, whose strings are null; the null test
        // keeps it from being read.
        if (button != null && tag == button) return buttonLine.In(lang);
        return TabLine(tag, lang) ?? "";
    }

    /// <summary>
    /// Returns null for a tag that isn't a tab, leaving the fallback to the caller.
    /// </summary>
    private static string? TabLine(string tag, GameController.languageID lang)
    {
        int i = Array.IndexOf(TabTags, tag);
        return i >= 0 ? TabLines[i].In(lang) : null;
    }

    private static string Achieve(HelpBarFacts f, bool jp, GameController.languageID lang)
    {
        // The hint stays until both parts of the achievements are complete.
        if (f.Tag == null || f.Tag == "QuestListBG_gh")
            return f.AchieveComplete && f.AchieveComplete2 ? "" : T.AchieveHint.In(lang);
        int q = f.AchieveCell;
        // Cells below AchieveGridCells belong to the first part, the rest to the second, and a
        // cell is live while its part is incomplete. With 20 grid cells, 19 depends on
        // AchieveComplete and 20 on AchieveComplete2; -1 is no cell.
        bool live = (q >= 0 && q < f.AchieveGridCells && !f.AchieveComplete) || (q >= f.AchieveGridCells && q >= 0 && !f.AchieveComplete2);
        if (live)
        {
            // A live cell wins over the tag. Cleared is tested before happened, and a cell that is
            // neither shows only "?". The title comes from the facts, so these lines bypass Once.
            string t = f.AchieveCellTitle;
            if (f.AchieveCellCleared) return Pick(jp, "Completed " + t, "クエスト" + t + "クリア");
            if (f.AchieveCellHappened) return Pick(jp, "Complete " + t + " to unlock", "クエスト" + t + "クリアで開放");
            return "?";
        }
        return Tabs(f.Tag, "AchievementBar_gh", null, default, lang);
    }

    private static string? Shop(HelpBarFacts f, GameController.languageID lang)
    {
        if (f.Tag == null) return null;
        if (f.Tag == "ShopButton_gh") return T.LeaveShop.In(lang);
        // A result of 0 or more is used as an index into AnimalNum and AnimalPrice; a negative one
        // means the tag isn't an animal.
        int kind = ShopTags.AnimalKindOf(f.Tag);
        if (kind >= 0)
        {
            // The limit is tested before the price, so a full stock is reported even to a player
            // who can't pay. Having exactly the price is enough: 500 money buys at 500.
            if (f.AnimalNum[kind] >= f.MaxAnimalNum) return T.MaxHeld.In(lang);
            return (f.AnimalPrice[kind] <= f.Money ? T.BuyAnimal : T.NoMoney).In(lang);
        }
        int organ = ShopTags.LingualOf(f.Tag);
        if (organ >= 0)
        {
            // One of each is the limit here, hence a flag instead of a count.
            if (f.HaveLingual[organ]) return T.MaxHeld.In(lang);
            return (f.LingualPrice[organ] <= f.Money ? T.BuyLingual : T.NoMoney).In(lang);
        }
        return null;
    }

    /// <summary>
    /// Walks the same creature table as Select but takes the Release line; other objects give no
    /// line.
    /// </summary>
    private static string? Release(string? tag, GameController.languageID lang)
    {
        if (tag == null) return null;
        if (tag == "ReleaseButton_gh") return T.StopRelease.In(lang);
        foreach (var c in T.Creatures)
            if (tag == c.Tag) return c.Release.In(lang);
        return null;
    }
}
