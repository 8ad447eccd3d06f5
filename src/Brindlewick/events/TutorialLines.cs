/*
 * Holds the balloon texts that TutorialRules plays, each a BalloonLines built from two string
 * arrays, English first and Japanese second. The rules reach them through the alias L and hand
 * them to Balloon or Remark, so when a text is spoken is decided there and not here. Both arrays
 * have the same type, so swapping them would compile without complaint. The arrays of one entry
 * need not be equally long: STARTCHAPTER3 has three English lines and two Japanese, so an index
 * into one language does not fit the other.
 */
namespace Brindlewick;

/// <summary>The apprentice's remarks through the tutorials, at chapter starts and when a new tree arrives. English and Japanese, as written.</summary>
internal static class TutorialLines
{
    /// <summary>
    /// Spoken with the offer of QID_TUTORIAL1_1 inside one IfRoom that also sets EID_TUTORIAL1_1,
    /// the flag that closes the row.
    /// </summary>
    public static readonly BalloonLines TUTORIAL1_1 = new(
        new[]
        {
            "Tamsel: \"Hm? She wanted a fresh Kidney, but these are all dry...\"",
            "Tamsel: \"I need to add water! Where's the Watering Can...\"",
        },
        new[]
        {
            "タムセル「あれ？活きの良い腎臓って言われたけど、カラカラで実がなってない……」",
            "タムセル「まずは水をあげなきゃ！えっと、じょうろは……」",
        });

    /// <summary>
    /// Two branches share this text, one on clearing QID_TUTORIAL1_1 and one that makes the offer
    /// later, so an edit shows in both.
    /// </summary>
    public static readonly BalloonLines TUTORIAL1_1_C = new(
        new[]
        {
            "Tamsel: \"...Okay. If I add water like this, fruits will begin to sprout...\"",
            "Tamsel: \"As soon as it's ripe, I'll bring it to Master!\"",
        },
        new[]
        {
            "タムセル「……よし。こうやってどんどん水を遣れば、そのうち実ができるはず……」",
            "タムセル「実が熟したらすぐにお師匠にもっていかなきゃ！」",
        });

    /// <summary>
    /// Stands outside IfRoom and ahead of the notice, so unlike TUTORIAL1_2_1_B it does not wait
    /// for room.
    /// </summary>
    public static readonly BalloonLines TUTORIAL1_2_1_A = new(
        new[]
        {
            "Tamsel: \"...This coloration... I think it's ready. Time to harvest!\"",
        },
        new[]
        {
            "タムセル「……この色つや。そろそろできたんじゃないかな。収穫、収穫！」",
        });

    /// <summary>
    /// Tied to the offer of QID_TUTORIAL1_2, which may come later, so it must make sense without
    /// TUTORIAL1_2_1_A just before it.
    /// </summary>
    public static readonly BalloonLines TUTORIAL1_2_1_B = new(
        new[]
        {
            "Tamsel: \"After harvesting, I need to put it in the delivery box. She'll get angry if I mess up.\"",
        },
        new[]
        {
            "タムセル「収穫したら、納品用の籠に仕分けしておかなきゃ。間違えたら怒られちゃう」",
        });

    /// <summary>
    /// Joined to TUTORIAL1_2_C_B by Then when there is room and spoken alone when there is not, so
    /// it must read well both ways.
    /// </summary>
    public static readonly BalloonLines TUTORIAL1_2_C_A = new(
        new[]
        {
            "Tamsel: \"Okay, ready for delivery!\"",
        },
        new[]
        {
            "タムセル「よし、納品はこれでＯＫ」",
        });

    /// <summary>
    /// Leads into QID_TUTORIAL1_3, either as the second part of the joined balloon or as a balloon
    /// of its own when the offer comes later.
    /// </summary>
    public static readonly BalloonLines TUTORIAL1_2_C_B = new(
        new[]
        {
            "Tamsel: \"I need to let Master know!\"",
        },
        new[]
        {
            "タムセル「早速師匠に知らせないと！」",
        });

    /// <summary>
    /// Depends on the stock test TreeStockAbove(Kidney, Great, 0) and not on a quest or a
    /// conversation.
    /// </summary>
    public static readonly BalloonLines DOLL1_GET = new(
        new[]
        {
            "Tamsel: \"Yup, this is a specially good Kidney! Time to deliver!\"",
        },
        new[]
        {
            "タムセル「うん、これは特別良い腎臓な気がするね！さっそく納品してみよう！」",
        });

    /// <summary>
    /// Needs CID_CAT1 seen, and is held back together with the offer of QID_TUTORIAL_MINCE_1 while
    /// there is no room.
    /// </summary>
    public static readonly BalloonLines TUTORIAL_MINCE_1 = new(
        new[]
        {
            "Tamsel: \"So this is the Meat Grinder... It's kind of scary...\"",
        },
        new[]
        {
            "タムセル「これが挽肉器かー。ちょっと怖いかも……」",
        });

    /// <summary>
    /// Spoken before the notice and without a room check; its open sentence is finished by
    /// TUTORIAL_MINCE_1_C_B.
    /// </summary>
    public static readonly BalloonLines TUTORIAL_MINCE_1_C_A = new(
        new[]
        {
            "Tamsel: \"Take an unripe fruit like this...\"",
        },
        new[]
        {
            "タムセル「まだ熟してないこれを、摘んじゃって……」",
        });

    /// <summary>
    /// Finishes the sentence of TUTORIAL_MINCE_1_C_A, but goes with the offer of
    /// QID_TUTORIAL_MINCE_2 and so can follow after a gap.
    /// </summary>
    public static readonly BalloonLines TUTORIAL_MINCE_1_C_B = new(
        new[]
        {
            "Tamsel: \"Put it in the machine and...\"",
        },
        new[]
        {
            "タムセル「器械に入れてしばらくすると……」",
        });

    /// <summary>
    /// Listed after the notice for QID_TUTORIAL_MINCE_2; no further quest is offered with it.
    /// </summary>
    public static readonly BalloonLines TUTORIAL_MINCE_2_C = new(
        new[]
        {
            "Tamsel: \"It's done! That's pretty neat.\"",
        },
        new[]
        {
            "タムセル「できた！ちょっと面白いかも」",
        });

    /// <summary>
    /// Waits for CID_SHOP_OPEN. Its row tests no event flag and closes once QID_TUTORIAL_ANIMAL_1
    /// has happened.
    /// </summary>
    public static readonly BalloonLines TUTORIAL_ANIMAL_1 = new(
        new[]
        {
            "Tamsel: \"This is the catalog Master was talking about... It says there are no returns on animals.\"",
            "Tamsel: \"I need to get some frogs! Hippity hop, hippity hop!\"",
        },
        new[]
        {
            "タムセル「これが師匠の言ってたカタログか。動物は返品不可って書いてるね」",
            "タムセル「とにかくカエル買わなきゃ！ぴょこぴょこ、ぴょこぴょこ！」",
        });

    /// <summary>
    /// Goes with the offer of QID_TUTORIAL_ANIMAL_2, right after the notice or, if room was
    /// lacking, later without one.
    /// </summary>
    public static readonly BalloonLines TUTORIAL_ANIMAL1_C = new(
        new[]
        {
            "Tamsel: \"Frogs really like wet places, huh? I'll bring them to the Watering Can.\"",
        },
        new[]
        {
            "タムセル「カエルってやっぱり水場が好きなのかな？ちょっとじょうろの方に連れてってあげよう」",
        });

    /// <summary>
    /// Ends the frog steps, after the notice for QID_TUTORIAL_ANIMAL_2 and with no room check.
    /// </summary>
    public static readonly BalloonLines TUTORIAL_ANIMAL2_C = new(
        new[]
        {
            "Tamsel: \"They look so happy in the water! I'll bring them over when I have time. Hippity hop!\"",
        },
        new[]
        {
            "タムセル「やっぱり水場に居ると嬉しいみたい！暇があったら連れてってあげよう。ぴょこぴょこ！」",
        });

    /// <summary>
    /// Shares an IfRoom with the setting of EID_TUTORIAL_DEAD_1, so while it is held back the flag
    /// stays unset and the row stays open.
    /// </summary>
    public static readonly BalloonLines TUTORIAL_DEAD_1 = new(
        new[]
        {
            "Tamsel: \"So I put the fruit in the beaker. That's a weird smell. Hehehe.\"",
        },
        new[]
        {
            "タムセル「このビーカーに実を入れるんだって。ちょっと変な匂いがするね。ししし」",
        });

    /// <summary>
    /// Comes before the notice for QID_TUTORIAL_DEAD_1; the branch that repeats the next offer
    /// leaves it out.
    /// </summary>
    public static readonly BalloonLines TUTORIAL_DEAD_1_C_A = new(
        new[]
        {
            "Tamsel: \"Nngh..okay.. Hee hee. It's so soft!\"",
        },
        new[]
        {
            "タムセル「ポチョン、と……。ふふふ。ふわふわしてる」",
        });

    /// <summary>
    /// Accompanies the offer of QID_TUTORIAL_DEAD_2 in both branches of its row.
    /// </summary>
    public static readonly BalloonLines TUTORIAL_DEAD_1_C_B = new(
        new[]
        {
            "Tamsel: \"Looks like it will take some time, so I'll leave it for now.\"",
        },
        new[]
        {
            "タムセル「ちょっと時間がかかるらしいから、しばらく放っておこう」",
        });

    /// <summary>
    /// Placed before its notice, whereas TUTORIAL_MINCE_2_C and TUTORIAL_ANIMAL2_C come after
    /// theirs.
    /// </summary>
    public static readonly BalloonLines TUTORIAL_DEAD_2_C = new(
        new[]
        {
            "Tamsel: \"Ah, so tired... Looks like it's about finished.\"",
        },
        new[]
        {
            "タムセル「あ、くったりしてる。そろそろ完成したっぽいね」",
        });

    /// <summary>
    /// Depends on CID_ZUREVO_GETWATER, as does the offer of QID_TUTORIAL_TREEWATER, but in a row of
    /// its own with its own flag.
    /// </summary>
    public static readonly BalloonLines GETWATER = new(
        new[]
        {
            "Tamsel: \"Oh, there's a strange round thing beside that tree. With this, it should be easy-going. Hehehe.\"",
        },
        new[]
        {
            "タムセル「おおーっ、木の横に変な丸い装置がついてる。これでこれから楽チンだね。ししし」",
        });

    /// <summary>
    /// Spoken once QID_TUTORIAL_TREEWATER is cleared, ahead of the notice that carries
    /// EID_TUTORIAL_TREEWATER_C.
    /// </summary>
    public static readonly BalloonLines TUTORIAL_TREEWATER_C = new(
        new[]
        {
            "Tamsel: \"Is that all?! That was so easy! I wish I had this earlier, hehehe!\"",
        },
        new[]
        {
            "タムセル「これで終わり！？すごく簡単だった！もっと早くから欲しかったね、ししし！」",
        });

    /// <summary>
    /// Follows the pattern of GETWATER: the remark and the offer of QID_TUTORIAL_SCISSOR are
    /// separate rows on the same conversation.
    /// </summary>
    public static readonly BalloonLines GETSCISSOR = new(
        new[]
        {
            "Tamsel: \"Ah, those are the Harvesting Shears.  Kind of dangerous, with those blades...\"",
        },
        new[]
        {
            "タムセル「あ、あれが収穫ばさみだね。刃がついてて、ちょっとおっかないなぁ」",
        });

    public static readonly BalloonLines TUTORIAL_SCISSOR_C = new(
        new[]
        {
            "Tamsel: \"O-oh! It really got it all! ...This will make things easier...\"",
        },
        new[]
        {
            "タムセル「う、うわぁ！ホントに全部採れてる！……ちょっと気持ちいいかもかも……」",
        });

    /// <summary>
    /// Needs CID_ZUREVO_GETAUTOMINCE seen; the quest offer on that conversation brings no balloon,
    /// so this is its only spoken lead-in.
    /// </summary>
    public static readonly BalloonLines GETAUTOMINCE = new(
        new[]
        {
            "Tamsel: \"So this is the Meat Sweeper. I should use it when there's a lot of Mincemeat.\"",
        },
        new[]
        {
            "タムセル「これが挽肉用の箒だね。挽肉が沢山出来てから使うと楽しいかな」",
        });

    public static readonly BalloonLines TUTORIAL_AUTOMINCE_C = new(
        new[]
        {
            "Tamsel: \"Wow. It cleaned it all up!\"",
        },
        new[]
        {
            "タムセル「おお。綺麗にお掃除できました」",
        });

    /// <summary>
    /// The chapter number runs one ahead of the conversation number: CID_BLACK1 brings this remark
    /// and CID_BLACK4 brings STARTCHAPTER5.
    /// </summary>
    public static readonly BalloonLines STARTCHAPTER2 = new(
        new[]
        {
            "Tamsel: \"It's about time for Master to get back, isn't it?\"",
        },
        new[]
        {
            "タムセル「そろそろ師匠が帰ってくる頃かな？」",
        });

    /// <summary>
    /// The first Japanese line covers the first two English ones, hence three lines against two.
    /// </summary>
    public static readonly BalloonLines STARTCHAPTER3 = new(
        new[]
        {
            "Tamsel: \"I wonder what relationship that woman has with Master...\"",
            "Tamsel: \"Wearing all black is pretty fashionable, but...\"",
            "Tamsel: \"Ah, Master is calling. Okay, just a minute!\"",
        },
        new[]
        {
            "タムセル「さっきの人、師匠とどういう知り合いなのかな。まっ黒い服着て、おしゃれだけど」",
            "タムセル「あれ、師匠が呼んでる。はーい、ちょっと待ってー！」",
        });

    /// <summary>
    /// Two English lines stand against one Japanese line that holds both thoughts.
    /// </summary>
    public static readonly BalloonLines STARTCHAPTER4 = new(
        new[]
        {
            "Tamsel: \"Awww. After making that Excellent Heart, I couldn't even show it to Master.\"",
            "Tamsel: \"I thought she'd really love it...\"",
        },
        new[]
        {
            "タムセル「うーん。特上の心臓を作ったのに、師匠に見せられなかった。褒められると思ったのにな……」",
        });

    public static readonly BalloonLines STARTCHAPTER5 = new(
        new[]
        {
            "Tamsel: \"And there goes another Excellent Organ. When is Master getting back...?\"",
        },
        new[]
        {
            "タムセル「また特上の内臓を持ってかれちゃった。師匠、早く帰ってこないかなぁ……」",
        });

    /// <summary>
    /// Chapter 6 has two remarks with separate flags: this one on CID_BLACK5, STARTCHAPTER6_2 on
    /// CID_ZUREVO_START6.
    /// </summary>
    public static readonly BalloonLines STARTCHAPTER6_1 = new(
        new[]
        {
            "Tamsel: \"...Quickly. Come back, Master...\"",
        },
        new[]
        {
            "タムセル「……早く。早く師匠、帰ってきて……」",
        });

    public static readonly BalloonLines STARTCHAPTER6_2 = new(
        new[]
        {
            "Tamsel: \"The last one is the Colon tree. If I can do this, I'll have everything mastered. Hehehe.\"",
        },
        new[]
        {
            "タムセル「残る特上は腸の樹だけ。これができたら、きっと免許皆伝だね。しししっ」",
        });

    /// <summary>
    /// Triggered by CID_ZUREVO2, whose name, unlike those for the other new trees, does not echo
    /// the field's.
    /// </summary>
    public static readonly BalloonLines GETSHINZOU = new(
        new[]
        {
            "Tamsel: \"There are two more trees now, so I have to do my best!\"",
        },
        new[]
        {
            "タムセル「木も二本に増えたし、もっと頑張らなくっちゃね！」",
        });

    /// <summary>
    /// The spelling matches EID_GETSTOMACHE and CID_ZUREVO_STOMACHE, which helps when searching for
    /// its rule.
    /// </summary>
    public static readonly BalloonLines GETSTOMACHE = new(
        new[]
        {
            "Tamsel: \"Wow. Hehehe, what a weird shape for a tree. What kind of fruit will this make?\"",
        },
        new[]
        {
            "タムセル「おお。ししし、変な形の木。どんな実がなるのかな？」",
        });

    /// <summary>
    /// Both languages have two lines but break at different points: the Japanese keeps the Liver
    /// alone in the second.
    /// </summary>
    public static readonly BalloonLines GETKANZOU = new(
        new[]
        {
            "Tamsel: \"I couldn't show her the Excellent Heart, but I got some praise from Master!\"",
            "Tamsel: \"She's really looking out for me. Now to go for that Liver.\"",
        },
        new[]
        {
            "タムセル「特上の心臓は見せられなかったけど、師匠に褒められた！やっぱり師匠は良く見てるなぁ」",
            "タムセル「肝臓も頑張って作ろっと」",
        });

    /// <summary>
    /// Spoken after CID_ZUREVO_CHOU; here the two lines match one for one across the languages.
    /// </summary>
    public static readonly BalloonLines GETCHOU = new(
        new[]
        {
            "Tamsel: \"So this is the last tree in the greenhouse.\"",
            "Tamsel: \"At first it seemed so open here, but now it's kind of crowded!\"",
        },
        new[]
        {
            "タムセル「これが温室に入る最後の木かぁ」",
            "タムセル「最初は広い部屋だなぁと思ったけど、もうぎゅうぎゅうな感じになっちゃったね！」",
        });

    public static readonly BalloonLines ZINZOU3_C = new(
        new[]
        {
            "Tamsel: \"I feel like I'm getting better at this!\"",
        },
        new[]
        {
            "タムセル「だんだんコツが掴めてきた気がする！」",
        });
}
