/*
 * Holds the spoken lines that LevelRules attaches to its remark rows and to the first sap quest's
 * notice. Every entry passes the English array first and the Japanese second; both are string
 * arrays, so swapping them would still compile and show the wrong language. A balloon types each
 * string in a single row and waits for a press before the next, so the array length sets the
 * number of steps. The two languages may differ in length, and an index need not mean the same
 * sentence in both. The balloon box keeps the array it is handed, so treat these as read-only.
 */
namespace Brindlewick;

/// <summary>The sap remark and the apprentice's late monologues. English and Japanese, as written.</summary>
internal static class MonologueLines
{
    /// <summary>
    /// Spoken when QID_HELPER1 is cleared, just ahead of that quest's notice. The last line looks
    /// forward to the other trees' fruit, so it belongs at the end.
    /// </summary>
    public static readonly BalloonLines HELPER1_C = new(
        new[]
        {
            "Tamsel: \"So this is what sap looks like. Strange how you can get something like this from a tree.\"",
            "Tamsel: \"But then again, I suppose harvesting organs from trees is even weirder...\"",
            "Tamsel: \"I hope Master is right, and now all the other trees will bear plenty of fruit now too!\"",
        },
        new[]
        {
            "タムセル「これが樹液なんだね。木から液体が取れるなんて、不思議だなぁ」",
            "タムセル「でも、木から内臓が取れる方がもっと不思議か。ししし」",
            "タムセル「師匠の言うとおり、これで他の木の実もどんどん育つといいね！」",
        });

    /// <summary>
    /// Waits for QID_WATER_LEVEL4, a quest in the middle of the watering can's chain of fifteen.
    /// </summary>
    public static readonly BalloonLines BALLOON1 = new(
        new[]
        {
            "Tamsel: \"This village is so peaceful. There are so many fields. \"",
            "Tamsel: \"And at night the frogs are so noisy it's a lot of fun just listening.\"",
            "Tamsel: \"Oh, I actually saw a stoat while walking in the mountains earlier. I wanted to catch it...\"",
        },
        new[]
        {
            "タムセル「この村は平和で良いところだよね。田んぼがいっぱいで」",
            "タムセル「夜なんかカエルの鳴き声がすごくて、楽しくなってきちゃう」",
            "タムセル「あ、そういえばこの前、山の麓の路を歩いてたらオコジョが顔出してた。捕まえてみたかったなー」",
        });

    /// <summary>
    /// Both languages have four lines but divide them differently: the question about getting smart
    /// opens the second English line, yet closes the first Japanese one. Edit each language as a
    /// whole.
    /// </summary>
    public static readonly BalloonLines BALLOON2 = new(
        new[]
        {
            "Tamsel: \"Master's always reading such difficult books.\"",
            "Tamsel: \"Do you get smart by reading a lot? But I get so sleepy from sitting still and reading.\"",
            "Tamsel: \"Earlier I tried to see how high I could stack Master's books, but they fell at 2 meters.\"",
            "Tamsel: \"Master came by quickly and put them away without a word, but I was so scared!\"",
        },
        new[]
        {
            "タムセル「師匠はいつも難しい本を読んでてすごいなぁ。本を沢山読んだら賢くなれるかな？」",
            "タムセル「でもじっと本を読んでると、眠くなっちゃうよね」",
            "タムセル「このまえ師匠の本をどれだけ高く積めるか試してみたけど、２ｍぐらいで崩れちゃった」",
            "タムセル「すぐに師匠が来て無言で片付けてたけど、すごく怖かったな！」",
        });

    /// <summary>
    /// The note sign is one UTF-16 unit, so typing by character index shows it whole. A symbol made
    /// of two units would be cut in half while it fades in.
    /// </summary>
    public static readonly BalloonLines BALLOON3 = new(
        new[]
        {
            "Tamsel: \"Lala, lalalaaa ♪\"",
            "Tamsel: \"Master loves music, so sometimes she sings or plays an instrument.\"",
            "Tamsel: \"When she's in a really good mood, she plays the keyboard.\"",
            "Tamsel: \"But she doesn't know many songs, so it's usually just 'The Flea Waltz'. Hehehe.\"",
        },
        new[]
        {
            "タムセル「ふんふん、ふふふーん♪」",
            "タムセル「師匠は音楽が大好きだから、ときどき歌を歌ったり、楽器を演奏したりしてくれるんだ」",
            "タムセル「機嫌が良いときは、鍵盤を弾いてくれるよ」",
            "タムセル「でも曲のレパートリーは少なくて、だいたい『猫踏んじゃった』ばっかりだけどね。ししし」",
        });

    /// <summary>
    /// Four English lines against three Japanese: the second Japanese line covers both the
    /// drawing's shapes and not understanding them. A player who lets each line finish presses four
    /// times in one language and three in the other.
    /// </summary>
    public static readonly BalloonLines BALLOON4 = new(
        new[]
        {
            "Tamsel: \"Earlier, when I flipped over one of the tree's pots, there was a strange picture on the bottom.\"",
            "Tamsel: \"I wonder if Master drew that... There were triangles, circles, and weird letters.\"",
            "Tamsel: \"I couldn't understand it at all.\"",
            "Tamsel: \"Maybe Master's just bad at drawing. Hehehe.\"",
        },
        new[]
        {
            "タムセル「このまえ臓木の鉢植えをひっくり返しちゃった時、鉢の底に描いてあったの、変な絵だったなー」",
            "タムセル「あれってやっぱり師匠が描いたのかな？三角とか丸とか、読めない字とか、全然意味がわかんなかったよ」",
            "タムセル「もしかして師匠って絵が下手なのか。ししし」",
        });

    /// <summary>
    /// Its row lists six quests with a threshold of 5, drawn from the heart, stomach and kidney
    /// trees.
    /// </summary>
    public static readonly BalloonLines BALLOON5 = new(
        new[]
        {
            "Tamsel: \"Does Master have a Master? If I met them, what should I call them...? Mastermaster?\"",
            "Tamsel: \"Master's so kind, Mastermaster must be even nicer, I think.\"",
            "Tamsel: \"Ah, but Master's scary when she's angry, so Mastermaster must be super scary... Ooooh...I'm shaking.\"",
        },
        new[]
        {
            "タムセル「師匠にも師匠っているのかな？もし出会ったらなんて呼べばいいんだろ……。師匠師匠？」",
            "タムセル「師匠は優しい人だから、師匠師匠はもっと優しい人なのかな」",
            "タムセル「あ、でも、師匠はたまに怒ると怖いから、師匠師匠は凄く怖い人なのかも……。ぶるぶる」",
        });

    /// <summary>
    /// The quoted, broken-up word in the first line is the apprentice stumbling over it; the
    /// Japanese spells it in hiragana for the same effect.
    /// </summary>
    public static readonly BalloonLines BALLOON6 = new(
        new[]
        {
            "Tamsel: \"From what Master says, these trees are made with 'Al..che..my'\"",
            "Tamsel: \"Learning the pacts of knowledge from the old world and performing experiments...\"",
            "Tamsel: \"It seems really complicated, but experiments are fun!\"",
        },
        new[]
        {
            "タムセル「師匠が言うには、この木は『れんきんじゅつ』を応用して作られてるらしいよ」",
            "タムセル「世界の古い知識と約束を学んで、新しい実験をするの、って言ってた」",
            "タムセル「なんだか難しそうだけど、実験は楽しそうだなぁ」",
        });

    /// <summary>
    /// The second and third English strings are one quotation split to fit the row, so they must
    /// stay adjacent and in order. The Japanese keeps that quotation in a single string.
    /// </summary>
    public static readonly BalloonLines BALLOON7 = new(
        new[]
        {
            "Tamsel: \"This world has the powers of 'Life' and 'Wisdom', and desiring both can lead to bad things...\"",
            "Tamsel: \"Master said, 'I guess the reason you don't have much wisdom is\"",
            "Tamsel: \"because your Life energy is so strong' earlier.\"",
            "Tamsel: \"My energy is strong, hehehe, so is that good?\"",
        },
        new[]
        {
            "タムセル「この世界には『いのち』の力と『ちえ』の力があって、両方欲張ると良くないことがおこるらしいよ」",
            "タムセル「師匠はこの前、『あなたのちえが少ないのは、いのちの力が強いからしょうがないのかしら……』って言ってた」",
            "タムセル「力が強いって、ししし、褒められた？」",
        });

    /// <summary>
    /// The first Japanese line joins the harsh winter with the wish for warmth, which takes two
    /// strings in English, giving two lines against three.
    /// </summary>
    public static readonly BalloonLines BALLOON9 = new(
        new[]
        {
            "Tamsel: \"The winters around here are harsh, so it's always gloomy.\"",
            "Tamsel: \"If only the whole world could be temperature controlled...\"",
            "Tamsel: \"But this greenhouse is warm all year round, so I'm fine as long as I can work!\"",
        },
        new[]
        {
            "タムセル「ここらへんは冬が厳しいから、毎年冬になると憂鬱だね。世界がコタツで満たされればいいのに……」",
            "タムセル「でも、この温室は一年中あったかいから、ずっと働いてれば大丈夫！」",
        });

    /// <summary>
    /// Names the kidney tree, so it is tied to EID_ZINZOU10_C; moving it to another organ's event
    /// would make the text wrong. At 30 characters a second, the 69 characters of the first English
    /// line complete once the count reaches 70, after about 2.3 seconds.
    /// </summary>
    public static readonly BalloonLines BALLOON8 = new(
        new[]
        {
            "Tamsel: \"The Kidney tree is so much easier to raise than the others.\"",
            "Tamsel: \"Master said it's the basic tree for organ cultivation.\"",
        },
        new[]
        {
            "タムセル「腎臓の木は他の木よりも育成が簡単らしいよ。師匠が臓物栽培の基本の木って言ってた」",
        });

    /// <summary>
    /// Speaks of the heart and waits for EID_SHINZOU10_C, so text and condition must move together.
    /// </summary>
    public static readonly BalloonLines BALLOON10 = new(
        new[]
        {
            "Tamsel: \"The Heart makes a cute fruit.\"",
            "Tamsel: \"If I gave it as a Valentine's present...that person would be shocked! Hehehe.\"",
        },
        new[]
        {
            "タムセル「心臓の実ってかわいい形してるね」",
            "タムセル「バレンタインのプレゼントにしたら……贈られた人はびっくりするかな。ししし」",
        });

    /// <summary>
    /// Tied to EID_STOMACHE10_C. The Japanese puts the sweet look and the sour acid in one string,
    /// where English uses two.
    /// </summary>
    public static readonly BalloonLines BALLOON11 = new(
        new[]
        {
            "Tamsel: \"The Stomach looks like a pretty sweet fruit.\"",
            "Tamsel: \"But since there's acid inside, I guess it's actually sour. Hmmm.\"",
        },
        new[]
        {
            "タムセル「胃の実ってなんだか甘い果物みたいな形してるよね。でも胃酸を出すから、すっぱいのかな。うむむ」",
        });

    /// <summary>
    /// Tied to EID_KANZOU10_C, the liver's event, in keeping with its subject.
    /// </summary>
    public static readonly BalloonLines BALLOON12 = new(
        new[]
        {
            "Tamsel: \"The Liver definitely looks the tastiest out of all these.\"",
            "Tamsel: \"Master said there are no parasites on the Liver inside the greenhouse, so I could probably eat it!\"",
        },
        new[]
        {
            "タムセル「この中で、一番おいしそうなのは肝臓の実だね」",
            "タムセル「師匠が、温室の肝臓に寄生虫なんかいない、って言ってたから、安心して生で食べれるね！」",
        });

    /// <summary>
    /// With one string, the first press after the line completes already ends the balloon, which
    /// leaves a second later.
    /// </summary>
    public static readonly BalloonLines BALLOON13 = new(
        new[]
        {
            "Tamsel: \"If you stretch out the Colon, it's really long. I really want to try grabbing and pulling it...\"",
        },
        new[]
        {
            "タムセル「腸って伸ばすと凄く長いらしいよ。なんか、腸の実を見てると引っ張りたくて、むずむずしてくるんだよね……」",
        });

    /// <summary>
    /// First of five remarks that wait for an organ's LEVEL15 event. Their texts do not mention the
    /// organ, so the wording does not depend on which event opens them.
    /// </summary>
    public static readonly BalloonLines BALLOON14 = new(
        new[]
        {
            "Tamsel: \"Master said she has lots of old acquaintances. There are good people and bad people.\"",
            "Tamsel: \"...I don't want to meet the bad ones. Hehehe.\"",
        },
        new[]
        {
            "タムセル「師匠には古い知り合いが何人か居るんだって。良い人も悪い人も居るって言ってた」",
            "タムセル「……悪い人には会いたくないなぁ。ししし」",
        });

    /// <summary>
    /// Follows EID_SHINZOU_LEVEL15_C. The Japanese writes the number with full-width digits, each
    /// typed as one character.
    /// </summary>
    public static readonly BalloonLines BALLOON15 = new(
        new[]
        {
            "Tamsel: \"Master has a garden about a 20-minute walk from here. I go there to play sometimes.\"",
            "Tamsel: \"It's really pretty with lots of different flowers.\"",
        },
        new[]
        {
            "タムセル「師匠はお店から歩いて２０分ぐらいの所に、お庭を作ってるんだ」",
            "タムセル「たまに遊びに行くけど、色んな花が咲いててすごく綺麗だよね」",
        });

    /// <summary>
    /// A single long string in each language. The balloon sizes its font by row height and does not
    /// wrap or shrink text, so length matters here.
    /// </summary>
    public static readonly BalloonLines BALLOON16 = new(
        new[]
        {
            "Tamsel: \"The villagers don't really come here unless they have a reason. I wish things were livelier here.\"",
        },
        new[]
        {
            "タムセル「村の人達って、用事がある時以外はあんまりお店にこないよね。もっと賑やかでもいいと思うけどなぁ」",
        });

    /// <summary>
    /// Opened by EID_KANZOU_LEVEL15_C; the second line stands as reported speech from the master.
    /// </summary>
    public static readonly BalloonLines BALLOON17 = new(
        new[]
        {
            "Tamsel: \"This greenhouse is so big, I get tired just walking from one end to the other.\"",
            "Tamsel: \"Master says there's some extra land outside the village.\"",
        },
        new[]
        {
            "タムセル「この温室って結構広いから、端から端に行くだけで結構疲れちゃうね」",
            "タムセル「師匠は、村の外れで土地が余ってるのよ、って言ってたなぁ」",
        });

    /// <summary>
    /// Opened by EID_CHOU_LEVEL15_C, the last of the five organ level events.
    /// </summary>
    public static readonly BalloonLines BALLOON18 = new(
        new[]
        {
            "Tamsel: \"Master loves her tea, so she often heats her water here in the greenhouse.\"",
            "Tamsel: \"I tried some of her fresh tea, and burned my tongue! Hehehe.\"",
        },
        new[]
        {
            "タムセル「師匠はお茶が大好きだから、温室でも良くお湯を沸かしてるね」",
            "タムセル「この前淹れたてのお茶を味見したら、舌をやけどしちゃった。ししし」",
        });

    /// <summary>
    /// About mincemeat, and listed with two mince events: the end of the machine's level chain and
    /// EID_MINCE10_C.
    /// </summary>
    public static readonly BalloonLines BALLOON19 = new(
        new[]
        {
            "Tamsel: \"Mincemeat looks a lot like clay, funny enough.\"",
            "Tamsel: \"I made a meat puppet earlier and Master got angry at me.\"",
        },
        new[]
        {
            "タムセル「挽肉って粘土みたいで面白いよね。この前、肉人形を作って遊んでたら師匠に怒られちゃった」",
        });

    /// <summary>
    /// The watering can joke belongs to EID_WATER_LEVEL15_C, the closing event of that tool's
    /// chain. English splits it in two; Japanese tells it in one string.
    /// </summary>
    public static readonly BalloonLines BALLOON20 = new(
        new[]
        {
            "Tamsel: \"A bit earlier I asked if it was okay to keep goldfish in the Watering Can and Master said no.\"",
            "Tamsel: \"I thought they would be cute.\"",
        },
        new[]
        {
            "タムセル「この前、じょうろで金魚飼っていい？って師匠に聞いたら駄目って言われた。かわいいと思うけどなぁ」",
        });

    /// <summary>
    /// Has the longest list of conditions among the IsSet remarks: the POISON chain's last event
    /// and the DEAD10 event of five organs.
    /// </summary>
    public static readonly BalloonLines BALLOON21 = new(
        new[]
        {
            "Tamsel: \"Whoa!? Ahhh, I spilled the Tranquilade. The floor's all sticky now...I'm scared...\"",
        },
        new[]
        {
            "タムセル「うわっ！？……あーぁ、息抜液、こぼしちゃった……なんか床がジュウジュウ言ってるよぅ……怖いよぅ……」",
        });
}
