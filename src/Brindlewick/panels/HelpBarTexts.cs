/*
 * Holds the wording of the help bar as pairs of English and Japanese, from which HelpBar picks one
 * by mode, tag and state. Most entries are complete sentences read through Line.In; the organ and
 * lingual names are fragments that HelpBar builds into sentences. The arrays about organs share
 * one order, and a single index runs through them together with the tag arrays HelpBar derives
 * from OrganTag. Reordering one of them alone would attach the wrong text to an object.
 */
namespace Brindlewick;

/// <summary>The help bar's lines, English first and Japanese second.</summary>
internal static class HelpBarTexts
{
    /// <summary>
    /// A default Line has null for both strings, so In would return null; it serves only as a
    /// placeholder where no line will be read.
    /// </summary>
    public readonly record struct Line(string En, string Jp)
    {
        /// <summary>
        /// Any language but Japanese yields English; HelpBar.Line turns other languages away before
        /// it gets here.
        /// </summary>
        public string In(GameController.languageID lang) => lang == GameController.languageID.LANGID_JP ? Jp : En;
    }

    /// <summary>
    /// Index 2 is the stomach in all five arrays: "Stomach", "胃", "Stomache", "Banalingual" and
    /// "バナリンガル". HelpBar adds a plain "s" for the plural, so a name needing another ending would
    /// read wrongly.
    /// </summary>
    public static readonly string[] OrganEn = { "Kidney", "Heart", "Stomach", "Liver", "Colon" };
    public static readonly string[] OrganJp = { "腎臓", "心臓", "胃", "肝臓", "腸" };
    /// <summary>
    /// Stems of object tags, not display text. They are compared exactly once a suffix is added, as
    /// in "StomacheFruit_gh", so changing a spelling here stops the match unless the objects' tags
    /// change as well.
    /// </summary>
    public static readonly string[] OrganTag = { "Zinzou", "Shinzou", "Stomache", "Kanzou", "Chou" };
    public static readonly string[] LingualEn = { "Vegilingual", "Thornlingual", "Banalingual", "Maplingual", "Vilingual" };
    public static readonly string[] LingualJp = { "ベタリンガル", "トガリンガル", "バナリンガル", "モミジンガル", "ツタリンガル" };

    /// <summary>
    /// Shown on the tab of the menu that is already open; that tab's ordinary line is for the other
    /// modes.
    /// </summary>
    public static readonly Line Back = new("Return to game.", "ゲームに戻ります。");
    public static readonly Line Save = new("Save the game.", "セーブします。");
    public static readonly Line Config = new("Open the config menu.", "コンフィグ画面を開きます。");
    public static readonly Line QuestList = new("Show the quest list. Deliveries to the shop can be made here.", "クエスト一覧を表示します。店への納品もここから行います。");
    public static readonly Line Inventory = new("Show inventory.", "持ち物を表示します。");
    public static readonly Line Achievements = new("View achievements.", "アチーブメントを見ます。");

    /// <summary>
    /// Replaces the two control hints below while a conversation is pending and nothing is hovered.
    /// </summary>
    public static readonly Line StoreCalling = new("Looks like there's something at the store. Let's head out.", "店のほうでなにかありそうです。出てみましょう。");
    /// <summary>
    /// At 76 characters the English falls in the condensed range of HelpBarLayout, 72 to 83; eight
    /// more would make it scroll.
    /// </summary>
    public static readonly Line ControlsPan = new("Drag over Organs to harvest, point to show info, or drag to move the camera.", "なぞって収穫、カーソルを合わせて説明表示、ドラッグでカメラを移動します。");
    /// <summary>
    /// The English has 93 characters and so scrolls. Its last start position is 93 - 72 = 21,
    /// reached when the scroll clock is at 3, since 7 * 3 = 21.
    /// </summary>
    public static readonly Line Controls = new("Drag over Organs to harvest them. Point at objects to show their explanations and parameters.", "臓物はなぞって収穫。カーソルを合わせると説明やパラメータを表示します。");
    public static readonly Line DoorOpen = new("This door leads to the shop. Head into the shop.", "店へ通じる扉です。店に出ます。");
    public static readonly Line DoorIdle = new("This door leads to the shop. There's no need to go to the shop.", "店へ通じる扉です。今は店に用はありません。");
    public static readonly Line Can = new("Watering Can. Water the tree.", "じょうろです。臓木に水を遣ります。");
    public static readonly Line CanEmpty = new("The Watering Can is empty. Wait for water to collect.", "じょうろが空っぽです。水がたまるのを待ちましょう。");
    /// <summary>
    /// The three jar lines are tried in this order: ready to collect, room for an organ, then full.
    /// </summary>
    public static readonly Line JarReady = new("Tranquilade. Able to create Pickled Organs. Ready for harvest.", "息抜液です。臓器の浅漬けができています。回収できます。");
    public static readonly Line JarEmpty = new("Tranquilade. By placing organs inside, they'll become Pickled Organs.", "息抜液です。臓器を液に入れると浅漬けができます。");
    public static readonly Line JarFull = new("The Tranquilade container is full. Please wait until you're able to pickle organs.", "息抜液の容器がいっぱいです。浅漬けができるのを待ちましょう。");
    public static readonly Line ShearsNoFruit = new("This is not a fruit. Wait for it to become a fruit.", "実がなっていません。実がなるのを待ちましょう。");
    public static readonly Line Shears = new("These are Harvesting Shears. You can harvest ripe fruits, and remove anything else.", "収穫ばさみです。収穫できる実を一気に収穫し、それ以外の実は間引きます。");
    public static readonly Line ShearsIdle = new("There are no fruits to harvest, and the Grinder is full.", "収穫できる実がなく、挽肉器が一杯です。");

    /// <summary>
    /// Indexed by organ like the name arrays, through the position of the matching helper tag, so
    /// entry 0 must stay the kidney's and entry 4 the colon's.
    /// </summary>
    public static readonly Line[] Sap =
    {
        new("Kidney tree Sap. By adding water, fruits will appear all at once.", "腎臓の木の樹液です。水を使い、実を一気に実らせます。"),
        new("Heart tree Sap. By adding water, fruits will ripen all at once.", "心臓の木の樹液です。水を使い、実を一気に熟させます。"),
        new("Stomach tree Sap. Fruits will appear all at once, using no water.", "胃の木の樹液です。水を消費せず、実を一気に実らせます。"),
        new("Liver tree Sap. Fruits will ripen all at once, using no water.", "肝臓の木の樹液です。水を消費せず、実を一気に熟させます。"),
        new("Colon tree Sap. Fruits will appear and ripen all at once, using no water.", "腸の木の樹液です。水を消費せず、実を一気に実らせ熟させます。"),
    };

    public static readonly Line Mince = new("The Meat Grinder. Unripe organs can be made into Mincemeat.", "挽肉器です。育ちきっていない臓器を挽肉にします。");
    public static readonly Line AutoMince = new("The Meat Sweeper. Gathers all Mincemeat.", "挽肉箒です。全ての挽肉を取得します。");
    public static readonly Line MinceMeat = new("Mincemeat. Can be collected.", "挽肉です。取得できます。");
    public static readonly Line ShopTab = new("Go shopping at the store.", "店に行って買い物をします。");
    /// <summary>
    /// For the release button outside release mode; inside it the same tag gives StopRelease.
    /// </summary>
    public static readonly Line ReleaseTab = new("Release the animals in the greenhouse.", "温室にいる動物を逃がします。");

    /// <summary>The creatures by tag, in the order frog, mole, bird, butterfly, lizard, homunculus.</summary>
    public static readonly (string Tag, Line About, Line Release)[] Creatures =
    {
        ("Frog_gh", new("Frog. Will move if nudged. When close to the Watering Can, the Can will fill faster.", "カエルです。つつくと移動し、じょうろ付近にいると水が早くたまります。"),
            new("Release a Frog.", "カエルを逃がします。")),
        ("Mogura_gh", new("Mole. Will move if nudged. When close to an Organ tree, Fruits will form faster.", "もぐらです。つつくと移動し、臓木付近にいると実が早く成ります。"),
            new("Release a Mole.", "もぐらを逃がします。")),
        ("Bird_gh", new("Woodpecker. Will move if nudged. When near the Meat Grinder, Mincemeat can be made faster.", "きつつきです。つつくと移動し、挽肉器付近にいると挽肉が早くできます。"),
            new("Release a Woodpecker.", "きつつきを逃がします。")),
        ("Butterfly_gh", new("Butterfly. Will move if nudged. When near Fruits, the Fruit will ripen faster.", "ちょうです。つつくと移動し、実の付近にいると実が早く熟します。"),
            new("Release a Butterfly.", "ちょうを逃がします。")),
        ("Rizard_gh", new("Lizard. Will move if nudged. When near the Tranquilade, the pickling process is faster.", "トカゲです。つつくと移動し、息抜液の付近にいると浅漬けが早くできます。"),
            new("Release a Lizard.", "トカゲを逃がします。")),
        ("Man_gh", new("Homunculus. Will move if nudged. When near a tree or device, makes it easier to get XP.", "ホムンクルスです。つつくと移動し、臓木や装置の経験値をたまりやすくします。"),
            new("Release a Homunculus.", "ホムンクルスを逃がします。")),
    };

    /// <summary>
    /// Kept apart from Creatures because release mode offers every entry of that table for release,
    /// and this bird has no such line.
    /// </summary>
    public static readonly Line BlueBird = new("Bluebird. Will share the status of the Organs.", "青い鳥です。臓器の育成状況をシェアします。");

    public static readonly Line Hose = new("Hose. Place the Watering Can.", "ホースです。じょうろを置きます。");
    /// <summary>
    /// Names no organ, so one fixed line serves all five devices; the line for a device that can
    /// still pour names its tree and is composed in HelpBar.
    /// </summary>
    public static readonly Line WaterSystemFull = new("Watering System. Can't hold more water.", "水遣り装置です。今は水がいっぱいです。");

    public static readonly Line BucketPick = new("Select the Organ to place in the Tranquilade.", "息抜液に入れたい臓器の実を選択します。");
    /// <summary>
    /// Belongs to the jar's tag while an organ is being chosen; in the normal mode that tag gives
    /// one of the jar lines.
    /// </summary>
    public static readonly Line BucketBack = new("Return to caring for the Organ trees.", "臓木の育成に戻ります。");

    /// <summary>
    /// Serves both the icon itself and the empty background when there are icons to click.
    /// </summary>
    public static readonly Line QuestIcon = new("Click the icon to show the quest.", "アイコンをクリックするとクエストが表示されます。");
    public static readonly Line Deliver = new("Deliver to the shop.", "店に納品します。");

    public static readonly Line AchieveHint = new("Point at the round part to show the explanation.", "丸い部分にカーソルを合わせると説明が表示されます。");

    public static readonly Line LeaveShop = new("Head to the shop.", "店を出ます。");
    /// <summary>
    /// Shared by animals, which have a numeric limit, and linguals, which are held once each.
    /// </summary>
    public static readonly Line MaxHeld = new("Holding the maximum number.", "所持数の上限に達しました。");
    public static readonly Line BuyAnimal = new("Purchase an animal.", "動物を購入します。");
    public static readonly Line NoMoney = new("Not enough money.", "お金が足りません。");
    public static readonly Line BuyLingual = new("Purchase a Matteringual.", "モツリンガルを購入します。");

    public static readonly Line StopRelease = new("Stop releasing animals.", "動物を逃がすのを終わります。");
    /// <summary>
    /// This line and the next stand for their whole mode, whatever object is selected.
    /// </summary>
    public static readonly Line Share = new("Share the status of the Organs.", "臓器の育成状況をシェアします。");
    public static readonly Line Capturing = new("Now growing organs! Brindlewick", "臓物育成中！　Brindlewick");
}
