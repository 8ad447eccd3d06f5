/*
 * Supplies the text that QuestRules attaches to its delivery notices and balloons, together with
 * remarks on how far the organ trees have grown. The delivery lines are bare messages with no
 * speaker, while the remarks carry the speaker's name inside the string. English comes first and
 * Japanese second in a value; an entry may cover more in one language than in the other, so the
 * arrays have to be read as two separate sequences. QuestRules pairs these fields with quest names
 * by hand, so a renamed quest does not carry its text along.
 */
namespace Brindlewick;

/// <summary>Remarks on the blue bird, the translator devices and the tree levels, and the eternal deliveries' notice lines. English and Japanese, as written.</summary>
internal static class QuestLines
{
    /// <summary>
    /// Paired with the word ZINZOU in EternalRows and passed to DeliveryNotice, not to Balloon, so
    /// the text names the organ itself and has no speaker.
    /// </summary>
    public static readonly BalloonLines ZINZOU_ETERNAL = new(
        new[]
        {
            "Kidney delivery complete!",
        },
        new[]
        {
            "腎臓を納品しました！",
        });

    public static readonly BalloonLines SHINZOU_ETERNAL = new(
        new[]
        {
            "Heart delivery complete!",
        },
        new[]
        {
            "心臓を納品しました！",
        });

    public static readonly BalloonLines STOMACHE_ETERNAL = new(
        new[]
        {
            "Stomach delivery complete!",
        },
        new[]
        {
            "胃を納品しました！",
        });

    public static readonly BalloonLines KANZOU_ETERNAL = new(
        new[]
        {
            "Liver delivery complete!",
        },
        new[]
        {
            "肝臓を納品しました！",
        });

    public static readonly BalloonLines CHOU_ETERNAL = new(
        new[]
        {
            "Colon delivery complete!",
        },
        new[]
        {
            "腸を納品しました！",
        });

    /// <summary>
    /// Covers the pickled deliveries of the five organs together: QID_DEAD_ETERNAL opens after five
    /// separate quests, one for each organ, so the text names no single one.
    /// </summary>
    public static readonly BalloonLines DEAD_ETERNAL = new(
        new[]
        {
            "Pickled Organ delivery complete!",
        },
        new[]
        {
            "浅漬けを納品しました！",
        });

    public static readonly BalloonLines MINCE_ETERNAL = new(
        new[]
        {
            "Mincemeat delivery complete!",
        },
        new[]
        {
            "挽肉を納品しました！",
        });

    /// <summary>
    /// Shown in the same IfRoom step that offers QID_BLUEBIRD, so the letter and the quest arrive
    /// together. The second to fourth entries are the letter read aloud and the fifth is the
    /// reaction to it, so the order has to stay. The text gives no exact number of birds to buy.
    /// </summary>
    public static readonly BalloonLines BLUEBIRD = new(
        new[]
        {
            "Tamsel: \"Hm? What's this envelope? A coupon from the catalog company? What is it...?\"",
            "Tamsel: \"Thank you for choosing our firm, Rarovorir.\"",
            "Tamsel: \"At the moment, there's a campaign for purchasing several birds together.\"",
            "Tamsel: \"There will be a special present for anyone ordering more than a certain amount of birds....so it says.\"",
            "Tamsel: \"Special present? I wonder if it's something tasty... Hehehe, let's get a lot of woodpeckers!\"",
        },
        new[]
        {
            "タムセル「ん？なんだこの封筒。通販のおまけかな？なになに……」",
            "タムセル「いつも弊社rerezをご利用いただきありがとうございます」",
            "タムセル「ただ今、カタログに掲載されたの鳥類の複数購入キャンペーン中です」",
            "タムセル「一定数以上の鳥類を購入されたお客様には、素敵なプレゼントを差し上げます……だって」",
            "タムセル「素敵なプレゼント？もしかして美味しいものくれるのかな……。ししし、きつつき沢山買っちゃおうかな！」",
        });

    /// <summary>
    /// Follows the clearing of QID_BLUEBIRD and comes before its notice. It answers the guess in
    /// BLUEBIRD that the present might be food, so the two texts have to change together.
    /// </summary>
    public static readonly BalloonLines BLUEBIRD_C = new(
        new[]
        {
            "Tamsel: \"Wow, is this...is this the present from the catalog company?\"",
            "Tamsel: \"A Bluebird! ..Well, it's not food, but it's very pretty. That's great!\"",
            "Tamsel: \"The instruction booklet says this bird can send messages. Like a carrier pigeon?\"",
            "Tamsel: \"Should I write about my work and send it to a stranger?\"",
            "Tamsel: \"They'd be surprised to hear about growing organs! Hehehe, it sounds like fun!\"",
        },
        new[]
        {
            "タムセル「わ！これって……もしかして通販のプレゼント？」",
            "タムセル「青い鳥！……食べ物じゃなかったけど、かわいい鳥だね。嬉しいな！」",
            "タムセル「説明書に、この鳥は伝書用に使えますって書いてる。伝書鳩みたいなものかな？」",
            "タムセル「ここでの仕事の近況を書いて、外の知らない人に送ってみようかな？」",
            "タムセル「臓物を育ててるなんて、読んだ人はビックリするかな。ししし、なんか面白そう！」",
        });

    /// <summary>
    /// Goes with the offer of QID_LINGUAL1, while LINGUAL1_C belongs to the same quest once
    /// cleared. In TranslatorRows the later LINGUAL quests are offered without an opening remark.
    /// </summary>
    public static readonly BalloonLines LINGUAL1 = new(
        new[]
        {
            "Tamsel: \"Oh! There's a group of Matteringuals in the catalog. How about this Vegilingual?\"",
        },
        new[]
        {
            "タムセル「わぁ。カタログにモツリンガルってグループが出来てる。このベタリンガルってヤツがそうなのか」",
        });

    /// <summary>
    /// First element of the remarks array in TranslatorRows, which runs Kidney, Heart, Stomach,
    /// Liver, Colon. The text names the tree, so moving a value there would announce the wrong one.
    /// </summary>
    public static readonly BalloonLines LINGUAL1_C = new(
        new[]
        {
            "Tamsel: \"The Vegilingual's here! Hmm, let's try putting it on the Kidney tree.\"",
        },
        new[]
        {
            "タムセル「ベタリンガルが届いたよ！えっと、まずは腎臓の木につけてみようかな」",
        });

    public static readonly BalloonLines LINGUAL2_C = new(
        new[]
        {
            "Tamsel: \"Put the Thornlingual on a long-leafed tree. That's what it says. In here that's...the Heart tree!\"",
        },
        new[]
        {
            "タムセル「トガリンガルは、針葉樹系の木に付けてください。だって。うちだと……心臓の木だね！」",
        });

    public static readonly BalloonLines LINGUAL3_C = new(
        new[]
        {
            "Tamsel: \"The Banalingual is for trees with fruits from southern countries, it seems.\"",
            "Tamsel: \"Hehehe, what a strange name. This one goes on the Stomach tree!\"",
        },
        new[]
        {
            "タムセル「バナリンガルは、南国系の果実の木用だって。ししし、変な名前。これは胃の木だね！」",
        });

    public static readonly BalloonLines LINGUAL4_C = new(
        new[]
        {
            "Tamsel: \"Maplingual...? The Liver tree is pretty red, so maybe that's okay...?\"",
        },
        new[]
        {
            "タムセル「モミジンガル……？肝臓の木って紅いし、これでいいのかな……？」",
        });

    public static readonly BalloonLines LINGUAL5_C = new(
        new[]
        {
            "Tamsel: \"Vilinguals are for vine-like trees. So this should go on the Colon tree.\"",
        },
        new[]
        {
            "タムセル「ツタリンガルはツタ系の木用。これは腸の気につけるんだと思うな」",
        });

    /// <summary>
    /// The level in the name differs by tree: 4 for ZINZOU and STOMACHE, 5 for SHINZOU, KANZOU and
    /// CHOU. A name built with one fixed level would therefore miss some of them. English has two
    /// entries, Japanese one.
    /// </summary>
    public static readonly BalloonLines ZINZOU_LEVEL4_C = new(
        new[]
        {
            "Tamsel: \"After caring for it this much, it should be enough.\"",
            "Tamsel: \"I wonder if giving it more water will make better fruit.\"",
        },
        new[]
        {
            "タムセル「こんなに木が育ったら、今はもう十分かな。もっと良い実をつけるには、水を沢山あげればいいのかな？」",
        });

    /// <summary>
    /// The Japanese says 上物, the grade that OrderLines calls Great in CAT2_GET, where the English
    /// here just says better.
    /// </summary>
    public static readonly BalloonLines SHINZOU_LEVEL5_C = new(
        new[]
        {
            "Tamsel: \"The Heart tree's looking great. Now I need to work on raising better Hearts.\"",
        },
        new[]
        {
            "タムセル「心臓の木も立派になってきたね。そろそろ心臓の上物も取れるんじゃないかなぁ」",
        });

    /// <summary>
    /// Speaks of 特上, Excellent, where SHINZOU_LEVEL5_C speaks of 上物. Keep the two words apart in a
    /// rewording, since they name different grades.
    /// </summary>
    public static readonly BalloonLines BLACK2 = new(
        new[]
        {
            "Tamsel: \"Actually, now that the tree is looking this good, could I make an Excellent Heart? I think I can!\"",
        },
        new[]
        {
            "タムセル「そういえば、心臓の木も立派になって来たし、特上の心臓はできないのかな？そろそろ出来そうな気がするね！」",
        });

    public static readonly BalloonLines STOMACHE_LEVEL4_C = new(
        new[]
        {
            "Tamsel: \"The Stomach tree looked like it was going to tip over, but I guess it's okay.\"",
            "Tamsel: \"It's good enough that I can grow better fruits.\"",
        },
        new[]
        {
            "タムセル「胃の木は倒れそうで怖かったけど、もう大丈夫だね。上物が取れるぐらい成長したよ」",
        });

    public static readonly BalloonLines BLACK3 = new(
        new[]
        {
            "Tamsel: \"The Stomach tree looks so carefree. But actually it's a really good tree.\"",
            "Tamsel: \"Now to make some Excellent Fruits!\"",
        },
        new[]
        {
            "タムセル「なんだか、胃の臓木ってのんびりやさんだね。でも、その分粒ぞろいかな。そろそろ特上もできるんじゃないかな」",
        });

    public static readonly BalloonLines KANZOU_LEVEL5_C = new(
        new[]
        {
            "Tamsel: \"Hm? The Liver tree is starting to smell like metal... This means it can make better fruit!\"",
        },
        new[]
        {
            "タムセル「ん？肝臓の木から鉄っぽい匂いが……。これは上物がとれる予感！」",
        });

    public static readonly BalloonLines BLACK4 = new(
        new[]
        {
            "Tamsel: \"The Liver tree can make Excellent Fruits now. Just leave the tree handling to me!\"",
        },
        new[]
        {
            "タムセル「そろそろ肝臓の木も特上ができるね。木の見分け方なら任せて！」",
        });

    public static readonly BalloonLines CHOU_LEVEL5_C = new(
        new[]
        {
            "Tamsel: \"The Colon tree's vines are getting thicker. I think it's time to grow better fruits.\"",
        },
        new[]
        {
            "タムセル「腸の木のつるが太くなってきたね。そろそろ上物がとれそう」",
        });

    /// <summary>
    /// Tells of a talk with Master that has already taken place, unlike BLACK2 to BLACK4, which
    /// only guess at or announce the Excellent grade.
    /// </summary>
    public static readonly BalloonLines BLACK5 = new(
        new[]
        {
            "Tamsel: \"I've already told Master I think I can grow Excellent Colons now!\"",
        },
        new[]
        {
            "タムセル「そろそろ特上の腸ができそうだから、師匠に言ってきたよ！」",
        });
}
