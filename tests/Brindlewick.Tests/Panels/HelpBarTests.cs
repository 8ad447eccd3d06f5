/*
 * Checks which sentence the help bar shows for what the player is doing and pointing at.
 * HelpBar.Line gets a language and a HelpBarFacts, which holds the mode, the tag under the pointer
 * and the few state values the rules ask about, so most cases run without a scene. Facts builds
 * such a state, Rows pairs each one with its English and Japanese line, and one theory checks
 * both. The last test starts a real greenhouse to show that hovering fills those facts and that
 * the line reaches the screen.
 */
using Brindlewick.Tests.Greenhouse;
using static Brindlewick.GameController;
using static Brindlewick.GameController_greenhouse;

namespace Brindlewick.Tests.Panels;

/// <summary>The help bar's rules: a state of the greenhouse gives one line in each language.</summary>
public class HelpBarTests
{
    /// <summary>
    /// Builds the state for one row: mode and tag come from the arguments, and set changes only
    /// what matters to the case, so whatever a row leaves out keeps the default of HelpBarFacts. A
    /// null tag means that nothing is under the pointer. Each call makes a new object, so a row can
    /// write into the arrays of its facts, as in TreeCanPour[0] = true, without touching another
    /// row.
    /// </summary>
    private static HelpBarFacts Facts(gh_mode mode, string? tag, Action<HelpBarFacts>? set = null)
    {
        // The grid size of 104 is shared by all rows and matters to the board ones: cell 5 lies
        // inside the grid, while cell 110 lies beyond it.
        var f = new HelpBarFacts { Mode = mode, Tag = tag, AchieveGridCells = 104 };
        set?.Invoke(f);
        return f;
    }

    /// <summary>
    /// Many rows mark a boundary or which rule wins. A due conversation beats the camera hint.
    /// Shears over unripe fruit read the same with a full grinder as with none. Fruit levels 0, 1
    /// and 2 give the plain, Great and Excellent names, and the hint about growing further needs a
    /// level below the maximum. In the shop, 6200 is enough for a price of 6200 and 182999 is too
    /// little for 183000, while 30 creatures block a purchase whatever the money. A complete set
    /// blanks its cells. When a rule changes, add a row for each side of its limit.
    /// </summary>
    public static TheoryData<string, HelpBarFacts, string, string> Rows => new()
    {
        { "conversation due", Facts(gh_mode.GM_SELECT, null, f => { f.ConversationPending = true; f.CameraCanMove = true; }),
            "Looks like there's something at the store. Let's head out.", "店のほうでなにかありそうです。出てみましょう。" },
        { "camera can pan", Facts(gh_mode.GM_SELECT, null, f => f.CameraCanMove = true),
            "Drag over Organs to harvest, point to show info, or drag to move the camera.", "なぞって収穫、カーソルを合わせて説明表示、ドラッグでカメラを移動します。" },
        { "door idle", Facts(gh_mode.GM_SELECT, "Door_gh"),
            "This door leads to the shop. There's no need to go to the shop.", "店へ通じる扉です。今は店に用はありません。" },
        { "empty can", Facts(gh_mode.GM_SELECT, "Zyouro_gh"),
            "The Watering Can is empty. Wait for water to collect.", "じょうろが空っぽです。水がたまるのを待ちましょう。" },
        { "full jars", Facts(gh_mode.GM_SELECT, "Poison_gh"),
            "The Tranquilade container is full. Please wait until you're able to pickle organs.", "息抜液の容器がいっぱいです。浅漬けができるのを待ちましょう。" },
        { "shears, no fruit", Facts(gh_mode.GM_SELECT, "Scissor_gh"),
            "This is not a fruit. Wait for it to become a fruit.", "実がなっていません。実がなるのを待ちましょう。" },
        { "shears, unripe fruit, grinder full", Facts(gh_mode.GM_SELECT, "Scissor_gh", f => { f.AnyFruit = true; f.MinceExists = true; }),
            "There are no fruits to harvest, and the Grinder is full.", "収穫できる実がなく、挽肉器が一杯です。" },
        { "shears, unripe fruit, no grinder", Facts(gh_mode.GM_SELECT, "Scissor_gh", f => f.AnyFruit = true),
            "There are no fruits to harvest, and the Grinder is full.", "収穫できる実がなく、挽肉器が一杯です。" },
        { "shears, room in the grinder", Facts(gh_mode.GM_SELECT, "Scissor_gh", f => { f.AnyFruit = true; f.MinceExists = true; f.MinceHasRoom = true; }),
            "These are Harvesting Shears. You can harvest ripe fruits, and remove anything else.", "収穫ばさみです。収穫できる実を一気に収穫し、それ以外の実は間引きます。" },
        { "heart tree", Facts(gh_mode.GM_SELECT, "Shinzou_gh"),
            "Heart tree. When enough water is added, Hearts will grow.", "心臓の木です。水が十分に与えられると心臓が育ちます。" },
        { "unripe fruit with grinder", Facts(gh_mode.GM_SELECT, "ZinzouFruit_gh", f => f.MinceExists = true),
            "Kidney Fruit. It can't be harvested yet. Add water to help it grow, or remove it to make Mincemeat.", "腎臓の実です。まだ収穫できません。水を遣り育てるか、間引いて挽肉にできます。" },
        { "ripe fruit that stays", Facts(gh_mode.GM_SELECT, "ZinzouFruit_gh", f => f.FruitCanGet = true),
            "Kidney Fruit. It can be harvested.", "腎臓の実です。収穫できます。" },
        { "ripe fruit that can grow", Facts(gh_mode.GM_SELECT, "ChouFruit_gh", f => { f.FruitCanGet = true; f.FruitMaxLevel = 1; }),
            "Colon Fruit. It can be harvested. Or, by adding more water, it will grow even further.", "腸の実です。収穫できます。また、水を遣ることでさらに成長します。" },
        { "great fruit, top reached", Facts(gh_mode.GM_SELECT, "KanzouFruit_gh", f => { f.FruitCanGet = true; f.FruitLevel = 1; f.FruitMaxLevel = 1; }),
            "Great Liver Fruit. It can be harvested.", "よく育った肝臓の実です。収穫できます。" },
        { "excellent fruit", Facts(gh_mode.GM_SELECT, "StomacheFruit_gh", f => { f.FruitCanGet = true; f.FruitLevel = 2; f.FruitMaxLevel = 2; }),
            "Excellent Stomach Fruit. It can be harvested.", "とてもよく育った胃の実です。収穫できます。" },
        { "colon sap", Facts(gh_mode.GM_SELECT, "ChouHelper_gh"),
            "Colon tree Sap. Fruits will appear and ripen all at once, using no water.", "腸の木の樹液です。水を消費せず、実を一気に実らせ熟させます。" },
        { "quest tab", Facts(gh_mode.GM_SELECT, "QuestListBar_gh"),
            "Show the quest list. Deliveries to the shop can be made here.", "クエスト一覧を表示します。店への納品もここから行います。" },
        { "lizard", Facts(gh_mode.GM_SELECT, "Rizard_gh"),
            "Lizard. Will move if nudged. When near the Tranquilade, the pickling process is faster.", "トカゲです。つつくと移動し、息抜液の付近にいると浅漬けが早くできます。" },
        { "liver translator", Facts(gh_mode.GM_SELECT, "Kanzou_l_gh"),
            "Maplingual. Allows you to converse with the Liver tree.", "モミジンガルです。肝臓の木と会話できるようになります。" },
        { "water mode, nothing", Facts(gh_mode.GM_WATER, null), "", "" },
        { "water mode, the can", Facts(gh_mode.GM_WATER, "Zyouro_gh"), "", "" },
        { "water mode, a frog", Facts(gh_mode.GM_WATER, "Frog_gh"), "", "" },
        { "water mode, the hose", Facts(gh_mode.GM_WATER, "Hose_gh"), "Hose. Place the Watering Can.", "ホースです。じょうろを置きます。" },
        { "water system of a full tree", Facts(gh_mode.GM_WATER, "ShinzouWater_gh"),
            "Watering System. Can't hold more water.", "水遣り装置です。今は水がいっぱいです。" },
        { "tree that takes water", Facts(gh_mode.GM_WATER, "Zinzou_gh", f => f.TreeCanPour[0] = true),
            "Kidney tree. Water the tree.", "腎臓の木です。水を遣ります。" },
        { "bucket, great fruit", Facts(gh_mode.GM_BUCKET, "ZinzouFruit_gh", f => { f.FruitCanGet = true; f.FruitLevel = 1; }),
            "Great Kidney Fruit. Fruit that is too ripe cannot be pickled.", "よく育った腎臓の実です。育ちすぎているので、浅漬けにはできません。" },
        { "bucket, unripe", Facts(gh_mode.GM_BUCKET, "ZinzouFruit_gh"), "Kidney Fruit. Not ready yet.", "腎臓の実です。まだ十分に育っていません。" },
        { "empty quest list", Facts(gh_mode.GM_QUESTLIST, null), "", "" },
        { "deliver button", Facts(gh_mode.GM_QUESTLIST, "QuestListButton_gh"), "Deliver to the shop.", "店に納品します。" },
        { "save slot button", Facts(gh_mode.GM_SAVE, "SaveButton_gh"), "Save the game.", "セーブします。" },
        { "settings tab in its own menu", Facts(gh_mode.GM_CONFIG, "ConfigBar_gh"), "Return to game.", "ゲームに戻ります。" },
        { "inventory menu, save tab", Facts(gh_mode.GM_INVENTORY, "SaveBar_gh"), "Save the game.", "セーブします。" },
        { "board, both sets complete", Facts(gh_mode.GM_ACHIEVE, "QuestListBG_gh", f => { f.AchieveComplete = true; f.AchieveComplete2 = true; }), "", "" },
        { "board, cell never offered", Facts(gh_mode.GM_ACHIEVE, "AchievementBG_gh", f => f.AchieveCell = 5), "?", "?" },
        { "board, cleared cell", Facts(gh_mode.GM_ACHIEVE, "AchievementBG_gh", f => { f.AchieveCell = 5; f.AchieveCellCleared = true; f.AchieveCellTitle = "Water"; }),
            "Completed Water", "クエストWaterクリア" },
        { "board, offered cell", Facts(gh_mode.GM_ACHIEVE, "AchievementBG_gh", f => { f.AchieveCell = 110; f.AchieveCellHappened = true; f.AchieveCellTitle = "Mince"; }),
            "Complete Mince to unlock", "クエストMinceクリアで開放" },
        { "board, cell of a complete set", Facts(gh_mode.GM_ACHIEVE, "AchievementBG_gh", f => { f.AchieveCell = 5; f.AchieveComplete = true; }), "", "" },
        { "shop, creature at the cap", Facts(gh_mode.GM_SHOP, "ShopButton_frog_gh", f => { f.AnimalNum[0] = 30; f.Money = 99999; }),
            "Holding the maximum number.", "所持数の上限に達しました。" },
        { "shop, money equals the price", Facts(gh_mode.GM_SHOP, "ShopButton_rizard_gh", f => f.Money = 6200), "Purchase an animal.", "動物を購入します。" },
        { "shop, device too dear", Facts(gh_mode.GM_SHOP, "ShopButton_chou_gh", f => f.Money = 183000 - 1), "Not enough money.", "お金が足りません。" },
        { "shop, device owned", Facts(gh_mode.GM_SHOP, "ShopButton_zinzou_gh", f => f.HaveLingual[0] = true), "Holding the maximum number.", "所持数の上限に達しました。" },
        { "shop tab", Facts(gh_mode.GM_SHOP, "ShopButton_gh"), "Head to the shop.", "店を出ます。" },
        { "release a mole", Facts(gh_mode.GM_RELEASE, "Mogura_gh"), "Release a Mole.", "もぐらを逃がします。" },
        { "message mode", Facts(gh_mode.GM_MESSAGE, "Door_gh"), "", "" },
        { "menu wait", Facts(gh_mode.GM_MENUWAIT, "SaveBar_gh"), "", "" },
        { "share view", Facts(gh_mode.GM_TWEET, null), "Share the status of the Organs.", "臓器の育成状況をシェアします。" },
        { "capturing", Facts(gh_mode.GM_TWEET_PREPARE, null), "Now growing organs! Brindlewick", "臓物育成中！　Brindlewick" },
    };

    /// <summary>
    /// Both languages are checked against the same facts, so a rule changed for one language alone
    /// fails here. An empty expected string means that the bar must stay blank in that state, which
    /// is a result of its own and not a missing entry.
    /// </summary>
    [Theory]
    [MemberData(nameof(Rows))]
    public void A_state_gives_its_line_in_both_languages(string state, HelpBarFacts facts, string english, string japanese)
    {
        // The state text only names the row in the test report. The discard uses the parameter,
        // since xUnit's analyzer warns about theory parameters that are never read.
        _ = state;
        Assert.Equal(english, HelpBar.Line(languageID.LANGID_EN, facts));
        Assert.Equal(japanese, HelpBar.Line(languageID.LANGID_JP, facts));
    }

    /// <summary>
    /// The share view has a line in both known languages, so an empty result here can only come
    /// from the language value and not from the state.
    /// </summary>
    [Fact]
    public void Another_language_value_gives_no_line() =>
        Assert.Equal("", HelpBar.Line((languageID)7, Facts(gh_mode.GM_TWEET, null)));

    /// <summary>
    /// Covers the path the table leaves out: from the object under the pointer, through the
    /// controller's own facts, to the drawn text. The door gives its idle line because the quiet
    /// start has no talk due, and moving to the save tab must replace that line.
    /// </summary>
    [Fact]
    public void In_the_greenhouse_the_line_follows_the_object_under_the_pointer()
    {
        using var d = PanelRun.Start(PanelRun.QuietLines());
        var gh = Brindlewick.Tests.Greenhouse.GreenhouseRun.Controller(d);
        d.Hover(gh.Door!);
        Assert.Equal("This door leads to the shop. There's no need to go to the shop.", gh.HelpLine);
        d.Hover(d.Tagged("SaveBar_gh"));
        Assert.Equal("Save the game.", gh.HelpLine);
        // HelpLine alone shows only what the controller chose; this checks that the sentence was
        // drawn as well.
        Assert.True(d.Drew("Save the game."));
    }
}
