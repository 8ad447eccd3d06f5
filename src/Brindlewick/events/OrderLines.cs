/*
 * Supplies the spoken text that OrderRules hands to its remark, balloon and notice rows, as static
 * values that are built once and then read. A value holds an English array first and a Japanese
 * array second. Both are string arrays, so swapping them would still compile and would exchange
 * the languages. The speaker's name is part of the string itself, and the two arrays may split the
 * same speech into a different number of entries, so an index in one does not identify the
 * matching sentence in the other.
 */
namespace Brindlewick;

/// <summary>The apprentice's remarks on the customers' orders and the woman in black's fruit. English and Japanese, as written.</summary>
internal static class OrderLines
{
    /// <summary>
    /// Its row waits for CID_DOLL1 alone, while the offer of QID_DOLL1 also needs QID_TUTORIAL_Q2
    /// cleared, so this remark can come before the quest.
    /// </summary>
    public static readonly BalloonLines DOLL1 = new(
        new[]
        {
            "Tamsel: \"Master told me to make an even better Kidney. I don't really know how, but I'll try!\"",
        },
        new[]
        {
            "タムセル「なんか師匠が、今より質の高い腎臓を作ってだって。よくわかんないけど、やってみよう！」",
        });

    /// <summary>
    /// Tied to the tree stock, not to a conversation or a quest: the row tests for a stock above 0,
    /// so the first such Heart is enough. The Japanese 上物 is the grade that the English calls
    /// Great.
    /// </summary>
    public static readonly BalloonLines CAT2_GET = new(
        new[]
        {
            "Tamsel: \"Is it throbbing louder than the others...? So this is a Great Heart!\"",
        },
        new[]
        {
            "タムセル「他のより鼓動の音が大きいかも……？これは上物の心臓だね！」",
        });

    public static readonly BalloonLines ANIMAL1 = new(
        new[]
        {
            "Tamsel: \"Huh, make food for a stoat? Master's pretty softhearted, too...\"",
        },
        new[]
        {
            "タムセル「え、オコジョにやるエサを作るの？師匠もお人好しだなぁ……」",
        });

    /// <summary>
    /// Three entries that build to a joke: the last one takes back the second, so their order
    /// matters.
    /// </summary>
    public static readonly BalloonLines ANIMAL4 = new(
        new[]
        {
            "Tamsel: \"So I'm supposed to make a lot of Mincemeat...\"",
            "Tamsel: \"What am I supposed to do with all this? I wonder if they'll notice if I eat just a bit...\"",
            "Tamsel: \"...Like I'd ever do that!\"",
        },
        new[]
        {
            "タムセル「なんか挽肉をすごく沢山作ってって」",
            "タムセル「そんなに沢山作ってどうするんだろう？ちょっとつまみ食いしても、ばれないかな？」",
            "タムセル「……そんなことはしないけどね！」",
        });

    public static readonly BalloonLines BLACK1_C = new(
        new[]
        {
            "Tamsel: \"Wow, this is an amazing color. Is this that 'Excellent' Fruit Master was talking about...?\"",
            "Tamsel: \"It must be! Now to bring it to the shop!\"",
        },
        new[]
        {
            "タムセル「わぁ、これ、すごく血色がいいね。これが師匠の言ってた特上の実かな……？」",
            "タムセル「やっぱりそうだ！早速お店に持っていこう！」",
        });

    public static readonly BalloonLines BLACK2_C = new(
        new[]
        {
            "Tamsel: \"Oh...time to show this amazing fruit to Master!\"",
        },
        new[]
        {
            "タムセル「わぁ……この実は凄い師匠に見せに行こう！」",
        });

    public static readonly BalloonLines BLACK3_C = new(
        new[]
        {
            "Tamsel: \"I did it!  This is an Excellent Fruit. I really want to show it off, but is Master here?\"",
        },
        new[]
        {
            "タムセル「やった、これはきっと特上だね。早く見せたいけど、師匠居るかなぁ？」",
        });

    /// <summary>
    /// English has two entries and Japanese one, which holds the colour, the liver and the trip to
    /// the shop together.
    /// </summary>
    public static readonly BalloonLines BLACK4_C = new(
        new[]
        {
            "Tamsel: \"This is definitely an Excellent Fruit. Wow, wow, look at the color of those vines!\"",
            "Tamsel: \"This is the best quality raw Liver! I need to bring it to the shop quickly!\"",
        },
        new[]
        {
            "タムセル「これはきっと特上。おおお、この色ツヤ。これぞ至高の生レバー！早くお店に持って行こう！」",
        });

    public static readonly BalloonLines BLACK5_C = new(
        new[]
        {
            "Tamsel: \"...So this is an Excellent Colon. It's really squishy and swollen. Okay, time to tell Master!\"",
        },
        new[]
        {
            "タムセル「……これが特上の腸か。すっごいプルプル震えてるね。さぁ、師匠に報告しよう！」",
        });

    /// <summary>
    /// The order's contents are plain text here, not read from quest data, so a change to what
    /// QID_BLACK6 asks for has to be repeated in both languages.
    /// </summary>
    public static readonly BalloonLines BLACK6 = new(
        new[]
        {
            "Tamsel: \"Two sets: an Excellent Heart, and a Pickled Kidney, Heart, Stomach, Liver and Colon.\"",
            "Tamsel: \"I should be able to do this easily. I'm going to remember what I've learned and give it my all!\"",
        },
        new[]
        {
            "タムセル「特上の心臓と、腎臓・心臓・胃・肝臓・腸の浅漬を２セット」",
            "タムセル「今なら、きっと簡単に作れるはず。これまでの集大成だと思って、がんばろう！」",
        });

    public static readonly BalloonLines BLACK6_C = new(
        new[]
        {
            "Tamsel: \"Hmm..So this should be good for making a living doll. It's finally time...I'm so nervous.\"",
        },
        new[]
        {
            "タムセル「ん……これで生き人形用の内臓が集まったかな。いよいよだね……緊張するなぁ」",
        });

    /// <summary>
    /// Shown on CID_MAN1, since the DOCTOR quests open from the MAN conversations. The Japanese
    /// phrase is about clearing out the stock, which the English renders more vaguely.
    /// </summary>
    public static readonly BalloonLines DOCTOR1 = new(
        new[]
        {
            "Tamsel: \"Master muttered something about 'Wiping it all out', but what does that mean?\"",
            "Tamsel: \"Well, whatever. Time to deliver the order!\"",
        },
        new[]
        {
            "タムセル「さっき師匠が『在庫一掃のチャンスかもしれない』とかぶつぶつ言ってたけど、どうしたのかな？」",
            "タムセル「まぁいいや、さっさと注文しあげちゃおう！」",
        });

    public static readonly BalloonLines DOCTOR2 = new(
        new[]
        {
            "Tamsel: \"Master came back with a blank expression..I wonder what happened.\"",
            "Tamsel: \"Anyway, she told me to pack up the Stomach and organs, so I'll just do it however.  Hehehe.\"",
        },
        new[]
        {
            "タムセル「さっき師匠が無表情で帰ってきたけどどうしたのかな」",
            "タムセル「とりあえずそこらへんの胃と内臓を詰めといてって言われたから、適当に詰めちゃおっと！ししし」",
        });
}
