/*
 * Holds the dialogue between the apprentice and five organ trees, one static value for a talk and
 * one numbered series for a tree. The number gives the story order, and later talks lean on
 * earlier ones, so a series has to be played from 1 upwards to make sense. Within a value the
 * English array comes first and the Japanese second, and an entry is one speech with its speaker's
 * name written into the string. The two arrays are separate scripts: they may differ in length,
 * and even at equal length a sentence can sit at a different index, so a reader has to stay in one
 * language for a whole talk.
 */
namespace Brindlewick;

/// <summary>The organ trees' talks through their translator devices. English and Japanese, as written.</summary>
internal static class TalkLines
{
    /// <summary>
    /// First contact with the Kidney tree, where the device is explained, so it has to come before
    /// the others in this series. Both arrays have nine entries but do not line up: the first two
    /// in English are one in Japanese, and the eighth in English is split into the seventh and
    /// eighth in Japanese. Entry 2 is thus spoken by the tree in English and by Tamsel in Japanese.
    /// </summary>
    public static readonly BalloonLines ZINZOU_L_1 = new(
        new[]
        {
            "Zez the Kidney: \"This room has a lot of different creatures lately, and they're all so active.\"",
            "Zez the Kidney: \"It's kind of scary...\"",
            "Tamsel: \"Hm? Is something scary?\"",
            "Zez the Kidney: \"Whoa! So...so scary! How are you talking to me?!\"",
            "Tamsel: \"Hehehe. That's because of this. It's called a Matteringual, and let's me talk to plants.\"",
            "Zez the Kidney: \"Th..that thing?!\"",
            "Tamsel: \"It's neat, right?\"",
            "Zez the Kidney: \"What's so neat about it...? Okay, so you can talk to me, but you don't have to scare me!\"",
            "Tamsel: \"Huh? I wasn't trying to scare you... Well then, let's be friends, okay? Hehehe.\"",
        },
        new[]
        {
            "腎臓のジン「なんか、このお部屋、最近色んな生き物が増えて賑やかだな。ちょっと怖いかも……」",
            "タムセル「ん？なんか怖いことでも有るの？」",
            "腎臓のジン「わっ！び、びっくりした……なんで私と喋れるんですか！？」",
            "タムセル「ししし。それはね、コレ。モツリンガルって言うんだけど、植物と喋れるようになるんだって」",
            "腎臓のジン「そ、そんなものが……！？」",
            "タムセル「面白いでしょ」",
            "腎臓のジン「な、何が面白いんですか……？」",
            "腎臓のジン「喋れるようになったのはわかりましたけど、あ、あんまり脅かさないようにお願いしますね」",
            "タムセル「え？驚かすつもりなんてないけど……。それじゃ、これからよろしくね。ししし」",
        });

    /// <summary>
    /// Six English entries against five Japanese ones, because the tree's fourth and fifth speeches
    /// are a single entry in Japanese. The plea not to be scared picks up the one at the end of
    /// ZINZOU_L_1, and Tamsel again fails to see the point, so the joke needs that talk first.
    /// </summary>
    public static readonly BalloonLines ZINZOU_L_2 = new(
        new[]
        {
            "Tamsel: \"How are you!!!???\"",
            "Zez the Kidney: \"Wh...! How...?\"",
            "Tamsel: \"Yeah.\"",
            "Zez the Kidney: \"I'm fine...\"",
            "Zez the Kidney: \"I'm trying to pump blood into all the organs I'm raising, so try not to scare me...\"",
            "Tamsel: \"Huh? I wasn't really surprising you or anything... But whatever. I'll check on you later!\"",
        },
        new[]
        {
            "タムセル「調子どう！！！？？？」",
            "腎臓のジン「え……！？ちょ、調子……？」",
            "タムセル「うん」",
            "腎臓のジン「普通です……。今、実の中に血液を流して育ててるところですから、あんまり、驚かせないで下さい……」",
            "タムセル「え？驚かせてないけどなぁ。まぁいいや。また声かけるね！」",
        });

    /// <summary>
    /// Four entries in both languages, matching one to one, so an edit to one array has its
    /// counterpart at the same index. The tree's thanks mark a turn from the fright of the first
    /// two talks; moved ahead of them, it would undo that change.
    /// </summary>
    public static readonly BalloonLines ZINZOU_L_3 = new(
        new[]
        {
            "Tamsel: \"Oh, I lowered the greenhouse temperature just a bit. Were you too hot?\"",
            "Zez the Kidney: \"Hm? Ah, yes, if it were any hotter, the Kidneys wouldn't be very good.\"",
            "Tamsel: \"Hehehe. If you need anything, just say so!\"",
            "Zez the Kidney: \"Th-thank you...\"",
        },
        new[]
        {
            "タムセル「あ、温室の温度、ちょっと下げたよ。暑かったでしょ？」",
            "腎臓のジン「え？……ああ、確かに、これ以上暑くなったら、腎臓の機能が低下するところでした」",
            "タムセル「ししし。なんかあったら言ってね！」",
            "腎臓のジン「あ、ありがとうございます……」",
        });

    /// <summary>
    /// The tree starts to speak and gives up, and nothing is resolved within the talk. ZINZOU_L_5
    /// opens with the same kind of hesitant call and this time gets its question out, so the two
    /// work as a pair and should stay next to each other. Three entries match one to one.
    /// </summary>
    public static readonly BalloonLines ZINZOU_L_4 = new(
        new[]
        {
            "Zez the Kidney: \"Ummm...\"",
            "Tamsel: \"Hm? Did you say something?\"",
            "Zez the Kidney: \"Ah... Never mind...\"",
        },
        new[]
        {
            "腎臓のジン「あ、あの……」",
            "タムセル「ん？なんか言った？」",
            "腎臓のジン「あ……。いえ、何も……」",
        });

    /// <summary>
    /// The tree compares its fruit with the others', and the answer depends on it being a Kidney,
    /// so the text cannot be reused for another tree by changing the speaker's name. The second
    /// entry carries the whole question in both languages, and the four entries match one to one.
    /// </summary>
    public static readonly BalloonLines ZINZOU_L_5 = new(
        new[]
        {
            "Zez the Kidney: \"Excuse me...\"",
            "Zez the Kidney: \"Are my fruits shaped strangely? Compared to the others, they seem a bit flat...\"",
            "Tamsel: \"Oh? I don't see it. Besides, you're a Kidney. Good Kidneys always look like that!\"",
            "Zez the Kidney: \"Ah, is that so. That's good to hear...\"",
        },
        new[]
        {
            "腎臓のジン「あ、あのすいません……」",
            "腎臓のジン「あの、私の実の形って変じゃないですか？こう、他の実と違って、ちょっとへしゃげてるって言うか……」",
            "タムセル「え？そんなことないけどな。だって君、腎臓でしょ？立派な腎臓はみんなそんな形だよ！」",
            "腎臓のジン「そ、そうですか。良かった……」",
        });

    /// <summary>
    /// Five entries in both languages, but the break between the second and third differs. The
    /// remark about growing dark easily opens the third entry in English and closes the second in
    /// Japanese, so a change to that sentence touches different indexes. The talk closes the Kidney
    /// series with the tree gaining confidence, which rests on the shyness shown before.
    /// </summary>
    public static readonly BalloonLines ZINZOU_L_6 = new(
        new[]
        {
            "Tamsel: \"By the way, how are you feeling lately? Your leaves seem a bit dark...\"",
            "Zez the Kidney: \"Ah, well yes, sorry... I'm not very sure of myself.\"",
            "Zez the Kidney: \"I get dark pretty easily... Is it a bother to have a tree like that?\"",
            "Tamsel: \"Hehehe. I never said it was a bother. You guys are all my special property, after all!\"",
            "Zez the Kidney: \"Sp..special... Okay, I understand. I'm going to make a lot of fruits!\"",
        },
        new[]
        {
            "タムセル「そういえば最近、調子どう？ちょっと葉っぱの色暗くない？」",
            "腎臓のジン「は、はい、すいません……。私っていつも自信がなくて。すぐ全身がくすんじゃうんですが……」",
            "腎臓のジン「そういう木って、鬱陶しいですか？」",
            "タムセル「ししし。鬱陶しいなんて思ったこと無いよ。君たちはウチの大事な財産だからね！」",
            "腎臓のジン「だ、大事な……。わかりました、私、これからも一杯、実を付けます！」",
        });

    /// <summary>
    /// Opens the Heart series without explaining the device, unlike ZINZOU_L_1, so it takes for
    /// granted that the player knows how Tamsel can talk to trees. Six entries alternate between
    /// the tree and Tamsel and match one to one. The English asks about fruits where the Japanese
    /// asks about the tree's own organs.
    /// </summary>
    public static readonly BalloonLines SHINZOU_L_1 = new(
        new[]
        {
            "Daziv the Heart: \"Hey, do my fruits look pretty?\"",
            "Tamsel: \"Oh, what's this all of a sudden?\"",
            "Daziv the Heart: \"It's just, I worry... Well, how about it?\"",
            "Tamsel: \"Since they're raised with personal care, of course they're pretty!\"",
            "Daziv the Heart: \"So you think so, too? Hehehe, I'm such a bad girl...\"",
            "Tamsel: \"Hehehe, seems like the Heart tree's pretty odd, too!\"",
        },
        new[]
        {
            "心臓のラヴ「ねぇ、私の内臓……綺麗かしら？」",
            "タムセル「お？いきなりどうした？」",
            "心臓のラヴ「だって、気になるんだもの……。ねぇ、どう思う？」",
            "タムセル「そりゃ手塩に掛けて育ててるんだし……綺麗だと思うよ！」",
            "心臓のラヴ「やっぱり、あなたもそう思う？ふふふ、私って罪な女かも……」",
            "タムセル「ししし、なかなか心臓の木も変な奴だね！」",
        });

    /// <summary>
    /// Starts the love story that SHINZOU_L_3 to SHINZOU_L_5 carry on. English has eight entries
    /// and Japanese six: the third and fourth in English form the third in Japanese, and the sixth
    /// and seventh form the fifth. The neighbouring tree is not named, so the text does not depend
    /// on how the trees are placed.
    /// </summary>
    public static readonly BalloonLines SHINZOU_L_2 = new(
        new[]
        {
            "Daziv the Heart: \"Hey, hey, are you listening?\"",
            "Tamsel: \"Hm? What is it?\"",
            "Daziv the Heart: \"The thing is... I think the tree next to me is staring at me.\"",
            "Daziv the Heart: \"So I'm wondering if it's interested in me...\"",
            "Tamsel: \"Huh? Well...I don't know...\"",
            "Daziv the Heart: \"It's so sad. Since we produce different fruits, we could never be together.\"",
            "Daziv the Heart: \"But even so...could this be forbidden love?\"",
            "Tamsel: \"I don't know what you're talking about, but it seems fun!\"",
        },
        new[]
        {
            "心臓のラヴ「ねぇねぇ、ちょっと聞いてくれる？」",
            "タムセル「ん？どうしたの？」",
            "心臓のラヴ「なんかね。隣の木が私の事ちらちら見てるみたいなの。もしかして、私に気があるんじゃないかと思うけど……」",
            "タムセル「へ？うーん、どうかなぁ」",
            "心臓のラヴ「困るわ。臓器の種類が違うなんて、きっと交配できないじゃない。ああでも、もしかしてこれが禁断の恋……？」",
            "タムセル「何言ってるかわかんないけど、楽しそうだね！」",
        });

    /// <summary>
    /// Both arrays have five entries, yet the line about fate begins the fourth in English and ends
    /// the third in Japanese, so equal length does not mean equal breaks. The neighbour is the one
    /// from SHINZOU_L_2, which has to be known for the touch of leaves to mean anything.
    /// </summary>
    public static readonly BalloonLines SHINZOU_L_3 = new(
        new[]
        {
            "Daziv the Heart: \"Oh, I'm so excited!\"",
            "Tamsel: \"What?\"",
            "Daziv the Heart: \"Earlier, I touched leaves with the tree next to me...\"",
            "Daziv the Heart: \"This is definitely fate! Ah, my left ventricle won't stop pounding!\"",
            "Tamsel: \"O..oh... Just don't burst the fruits, okay...?\"",
        },
        new[]
        {
            "心臓のラブ「ああ、ドキドキする！」",
            "タムセル「んあ？」",
            "心臓のラブ「さっき、横の木と葉っぱが触れ合ったの……。これは運命に違いないわ」",
            "心臓のラブ「ああ、左心室のドクドクが止まらないの！」",
            "タムセル「そ、そう……。実が破裂したりしないよね……？」",
        });

    /// <summary>
    /// Ends the romance hoped for in the two talks before, so it would contradict them if it came
    /// earlier. English gives the broken Heart an entry of its own, the fourth, while Japanese
    /// closes its third entry with it; that makes five entries against four. Tamsel's reply plays
    /// on the organ as well as the feeling.
    /// </summary>
    public static readonly BalloonLines SHINZOU_L_4 = new(
        new[]
        {
            "Daziv the Heart: \"Ahhh... Seems I've fallen out of love...\"",
            "Tamsel: \"Oh, really?! What could have happened?\"",
            "Daziv the Heart: \"I waited so long for him. But his pollen doesn't even come to me. So I'm done.\"",
            "Daziv the Heart: \"Oh, my broken Heart...\"",
            "Tamsel: \"Pl...please don't break the Hearts!\"",
        },
        new[]
        {
            "心臓のラヴ「ああ……。私、失恋したみたい……」",
            "タムセル「あれ、そうなの！？いったい何があったの？」",
            "心臓のラヴ「ずっとあの人の事まってたのに。全然花粉が飛んでこないの。もう駄目、私のハートは破れてしまったの……」",
            "タムセル「や、破れるとかやめてよね！？」",
        });

    /// <summary>
    /// Follows directly from the loss in SHINZOU_L_4: the tree's despair has no cause given in this
    /// talk itself. Both arrays have five entries, but the tree's self-assurance that it must be so
    /// ends the third in English and starts the fourth in Japanese. The final reply closes the
    /// series by turning the offered Heart into a harvest.
    /// </summary>
    public static readonly BalloonLines SHINZOU_L_5 = new(
        new[]
        {
            "Daziv the Heart: \"It's over. I want to die...\"",
            "Tamsel: \"If you wilt now, it'll be a big problem... So cheer up!\"",
            "Daziv the Heart: \"Oh, are you cheering me on? ...Maybe you're interested in... That must be it.\"",
            "Daziv the Heart: \"I'll find a new love...My Heart belongs to you now!\"",
            "Tamsel: \"Huh? Well, I do harvest the Hearts, after all... You really are an odd one. Hehehe!\"",
        },
        new[]
        {
            "心臓のラヴ「もう駄目。死んでしまいたい……」",
            "タムセル「や、枯れてもらったら困るんだけど……。ね、元気だしてよ！」",
            "心臓のラヴ「あら、励ましてくれるの？……もしかして、あなた、私の事……」",
            "心臓のラヴ「うん、そうよね。私は新しい恋に生きる……私のハートは、あなたのものよ！」",
            "タムセル「え？いや、普通に心臓は収穫させてもらうけど……。やっぱり君は変な奴だね。ししし！」",
        });

    /// <summary>
    /// Sets up the stomach ache that the next three talks treat and cure. English uses seven
    /// entries and Japanese five, since two pairs are joined in Japanese: the third with the
    /// fourth, and the sixth with the seventh. The tree blames a neighbour's glare, and that
    /// neighbour is left unnamed in both languages.
    /// </summary>
    public static readonly BalloonLines STOMACHE_L_1 = new(
        new[]
        {
            "Vur the Stomach: \"Ah, my Stomach hurts...\"",
            "Tamsel: \"Huh? You're a Stomach tree. If your Stomach hurts...are the fruits going bad?\"",
            "Vur the Stomach: \"Yes. It's a dull ache.\"",
            "Vur the Stomach: \"I make a lot of fruits, you know? When that happens, it's really bad...\"",
            "Tamsel: \"But just why are you in pain?\"",
            "Vur the Stomach: \"It seems like the tree next to me is glaring...\"",
            "Vur the Stomach: \"I'm no good when I'm nervous. Ah, if only I could be stronger...\"",
        },
        new[]
        {
            "胃のイノリ「ああ……胃が痛い……」",
            "タムセル「え！？君って胃の木だよね。胃が痛いってことは……実が良くないってこと？」",
            "胃のイノリ「はい。シクシクと痛むのです。私なんて、沢山実がなるでしょう？そしたら、痛みもひとしおです……」",
            "タムセル「また、なんで痛むのかな？」",
            "胃のイノリ「どうも、隣の木から睨まれてる気がして……。私、緊張に弱いのです。ああ、もっと強気になりたい……」",
        });

    /// <summary>
    /// Ends on an open question: Tamsel promises to ask Master about the medicine, and the answer
    /// comes at the start of STOMACHE_L_3. Another talk of this tree placed between them would
    /// break the thread. The five entries match one to one, with the request spread over the third
    /// and fourth in both arrays.
    /// </summary>
    public static readonly BalloonLines STOMACHE_L_2 = new(
        new[]
        {
            "Vur the Stomach: \"Uuuh...owww...\"",
            "Tamsel: \"Are you okay? Does your Stomach hurt again?\"",
            "Vur the Stomach: \"Yes. I have a favor to ask..could I get some Stomach medicine?\"",
            "Vur the Stomach: \"Just mix it in with the water you give me...\"",
            "Tamsel: \"Stomach medicine?! For a tree? ...I don't know... I'll ask Master, so just wait a moment...\"",
        },
        new[]
        {
            "胃のイノリ「うう……イテテ……。」",
            "タムセル「大丈夫？また胃が痛いの？」",
            "胃のイノリ「はい。お願いがあるのですが……ちょっと胃薬をもらえませんか？」",
            "胃のイノリ「こう、水遣りの時に混ぜてもらえればいいので……」",
            "タムセル「胃薬！？木に？……まいったなぁ。師匠に聞いとくから、しばらく待ってててね……」",
        });

    /// <summary>
    /// Gives Master's answer to the request in STOMACHE_L_2, and the medicine is added in the
    /// fourth entry, which is what the recovery in STOMACHE_L_4 refers back to. The medicine exists
    /// in the dialogue alone: this value is text and changes nothing about the tree. Five entries
    /// match one to one.
    /// </summary>
    public static readonly BalloonLines STOMACHE_L_3 = new(
        new[]
        {
            "Vur the Stomach: \"How about...that Stomach medicine...?\"",
            "Tamsel: \"Ah, Master said she doesn't know what could happen, but it should be interesting so it's alright.\"",
            "Vur the Stomach: \"What do you mean, interesting...?\"",
            "Tamsel: \"Hehehe. I'm adding the Stomach medicine now. Hope it helps!\"",
            "Vur the Stomach: \"Thank you very much...\"",
        },
        new[]
        {
            "胃のイノリ「胃薬は……どうなりましたか……」",
            "タムセル「ああ。師匠が言うには、どんな影響があるかわからないけど……面白いからやってみたら？だって」",
            "胃のイノリ「面白いからって……」",
            "タムセル「ししし。今から胃薬を入れるから。良くなるといいね」",
            "胃のイノリ「ありがとうございます……」",
        });

    /// <summary>
    /// The last entry is a thought and not speech, so it stands in round brackets, full-width ones
    /// in Japanese, where the other entries of this class use quotation marks. Code that looks for
    /// an opening quote to find the end of the speaker's name would not find one there. The four
    /// entries match one to one.
    /// </summary>
    public static readonly BalloonLines STOMACHE_L_4 = new(
        new[]
        {
            "Vur the Stomach: \"Oh, thanks to that I feel much better!\"",
            "Tamsel: \"That's good to hear. It would be terrible if you got an ulcer.\"",
            "Vur the Stomach: \"If that were to happen, you'd have to perform surgery...\"",
            "Tamsel: (All I'd be doing is taking the fruit and throwing it away...)",
        },
        new[]
        {
            "胃のイノリ「おかげさまで、随分調子が良くなりました」",
            "タムセル「よかった。胃潰瘍にでもなられたら、大事だからね」",
            "胃のイノリ「そうなったら、胃の摘出手術をしないといけませんね……」",
            "タムセル（実をもぎって捨てるだけだけどね……）",
        });

    /// <summary>
    /// The hunger is a result of the cure in STOMACHE_L_4, so this talk has to come last in the
    /// series. Five entries match one to one, and the third and fourth are both spoken by the tree,
    /// the request first and its reasons after, which means that speakers do not strictly
    /// alternate.
    /// </summary>
    public static readonly BalloonLines STOMACHE_L_5 = new(
        new[]
        {
            "Vur the Stomach: \"Now that my Stomach's all better, I'm getting hungry.\"",
            "Tamsel: \"What? Well, I guess you are a Stomach...\"",
            "Vur the Stomach: \"If you find any bugs in the greenhouse, could you put them in my fruits?\"",
            "Vur the Stomach: \"No more bugs, and I get nutrients. It's two birds with one stone.\"",
            "Tamsel: \"You're going to digest them?!\"",
        },
        new[]
        {
            "胃のイノリ「胃の調子がよくなったからか、最近お腹が空くんですよ」",
            "タムセル「え？そっか、胃だもんね」",
            "胃のイノリ「今度から温室で虫を見つけたら、私の実の中に入れてもらえませんか？」",
            "胃のイノリ「虫退治にもなるし、私の栄養にもなるし、一石二鳥だと思うんです」",
            "タムセル「しょ、消化するの！？」",
        });

    /// <summary>
    /// Establishes that liquid fertilizer makes this tree drunk, the fact on which KANZOU_L_4 and
    /// KANZOU_L_5 build. Seven entries match one to one, with the tree speaking twice in a row at
    /// the third and fourth. A change to the word for the fertilizer has to be carried into those
    /// two talks as well.
    /// </summary>
    public static readonly BalloonLines KANZOU_L_1 = new(
        new[]
        {
            "Rovo the Liver: \"Ahaha! Hey, you. How are you feeling?!\"",
            "Tamsel: \"Hm? Wow, you're energetic!\"",
            "Rovo the Liver: \"Of course! You gave me some liquid fertilizer, right?\"",
            "Rovo the Liver: \" Like I could be down after that! That stuff's like the water of life!\"",
            "Tamsel: \"Hmm. It's just the same fertilizer...were you always this drunk?\"",
            "Rovo the Liver: \"Well yeah! If I didn't have this stuff, there'd be no point in living, right?\"",
            "Tamsel: \"Hehehe. I don't really get it, but if that's how you feel, it's fine.\"",
        },
        new[]
        {
            "肝臓のカンタ「あっはっは。ねぇあんた。調子はどうだい！？」",
            "タムセル「ん？随分上機嫌だね！」",
            "肝臓のカンタ「あったぼうよ。あんた、さっきおれに液体肥料をくれただろう？」",
            "肝臓のカンタ「不機嫌でいられるかい？これこそ命の水って奴だな」",
            "タムセル「へぇ。いつも通りの肥料をあげてるだけだけど……毎回そんなに酔っ払ったんだね」",
            "肝臓のカンタ「そりゃそうさ。これがなければ生きてる甲斐がねぇってもんだろ、え？」",
            "タムセル「ししし。よくわかんないけど、そういうものなら仕方ないね」",
        });

    /// <summary>
    /// Does not mention the fertilizer, so its tipsy tone is understood from KANZOU_L_1. The tree
    /// calls out to a neighbour that stays unnamed and gives no answer, which keeps this a talk
    /// between two speakers. Four entries alternate and match one to one.
    /// </summary>
    public static readonly BalloonLines KANZOU_L_2 = new(
        new[]
        {
            "Rovo the Liver: \"Yooo. That girl's kind of hot, right? Heh heh heh.\"",
            "Tamsel: \"Hey now. Don't hit on the other trees, okay?\"",
            "Rovo the Liver: \"What're you talking about? I can do what I want! I'm sure she'll be happy.\"",
            "Tamsel: \"Not really. Hmm, you're a difficult one...\"",
        },
        new[]
        {
            "肝臓のカンタ「よー。そこのねーちゃん、かわいいねぇ。えっへっへ」",
            "タムセル「こらこら。他の木にちょっかいかけないでよ？」",
            "肝臓のカンタ「何いってんの、こっちの勝手でしょ？声かけられた方も喜んでるよ」",
            "タムセル「いやいや。うーん、なかなか困った奴だね……」",
        });

    /// <summary>
    /// The tree only snores here, so Tamsel's last entry is a remark to herself and states the
    /// cause for the player. Without it the talk would not explain the silence. Four entries match
    /// one to one, with the sounds written differently in the two languages, so they are not
    /// translations of each other.
    /// </summary>
    public static readonly BalloonLines KANZOU_L_3 = new(
        new[]
        {
            "Rovo the Liver: \"Zzzzzz...\"",
            "Tamsel: \"Hm?\"",
            "Rovo the Liver: \"Zzzzzz.... Hic. Zzzzzz.....\"",
            "Tamsel: \"He got drunk and fell asleep...\"",
        },
        new[]
        {
            "肝臓のカンタ「ぐ、ぐ、ぐ……」",
            "タムセル「お？」",
            "肝臓のカンタ「ぐー。すかぴー。ぐー」",
            "タムセル「酔っ払って、ねちゃってる……」",
        });

    /// <summary>
    /// The tree denies being a mere drunk, which answers the impression left by the three talks
    /// before. Its excuse is that a Liver breaks down alcohol, and Tamsel's last entry defeats it
    /// by recalling the fertilizer of KANZOU_L_1. Five entries match one to one, and the argument
    /// runs over the third and fourth.
    /// </summary>
    public static readonly BalloonLines KANZOU_L_4 = new(
        new[]
        {
            "Rovo the Liver: \"Hey, you! You just think I'm some kinda drunk?\"",
            "Tamsel: \"Umm...well, maybe?\"",
            "Rovo the Liver: \"Yeah, well. My fruit is the Liver. It's meant to break down alcohol.\"",
            "Rovo the Liver: \"So I have to put it to the test, y'know? That's all. See, I'm amazing, right?\"",
            "Tamsel: \"Ah, But aren't you getting drunk off of liquid fertilizer...?\"",
        },
        new[]
        {
            "肝臓のカンタ「おい、あんた。あんたおれの事、ただの酔っ払いだと思ってんだろ？」",
            "タムセル「うーん？まぁ、そうかも……？」",
            "肝臓のカンタ「しかしな。おれの実は肝臓の実。アルコールを分解することが使命なんだ」",
            "肝臓のカンタ「だから今から耐久試験をしなければならない、というわけだ。どうだ、偉いモンだろう？」",
            "タムセル「あー。でも、君が酔ってるのは液体肥料じゃなかったっけ……？」",
        });

    /// <summary>
    /// Eight entries in English and seven in Japanese. The sixth and seventh in English are one
    /// sentence cut in two: the sixth has no closing punctuation and reads on in the seventh, so
    /// they must stay adjacent and in order, whereas Japanese has the toast in a single entry. The
    /// friendship line also moves, from the fourth in English to the third in Japanese.
    /// </summary>
    public static readonly BalloonLines KANZOU_L_5 = new(
        new[]
        {
            "Rovo the Liver: \"Hey, buddy!\"",
            "Tamsel: \"B..buddy?\"",
            "Rovo the Liver: \"Yeah! Look, you've been taking care of us for so long.\"",
            "Rovo the Liver: \"We're like best buds. That's not the alcohol talking.\"",
            "Tamsel: \"Ah, okay...I'm happy to hear it! It kind of feels like a reward!\"",
            "Rovo the Liver: \"That's right! So let's celebrate this friendship\"",
            "Rovo the Liver: \"by opening up the best liquid fertilizer you've got!\"",
            "Tamsel: \"No way!\"",
        },
        new[]
        {
            "肝臓のカンタ「よう、相棒！」",
            "タムセル「え、相棒？」",
            "肝臓のカンタ「そうよ！なぁ、あんたはこれまでおれたちに随分尽くしてくれきた。言うなれば……心の友みたいなもんだ」",
            "肝臓のカンタ「これは酒の話じゃないぜ」",
            "タムセル「なるほど……そう言ってもらえるのは嬉しいな！なんだか報われた気がするね！」",
            "肝臓のカンタ「そうだろう。じゃあおれたちの友情を祝って、極上の液体肥料で一杯やろうじゃないか！」",
            "タムセル「いや、やらないよ！」",
        });

    /// <summary>
    /// A plain introduction that fixes the tree's formal way of speaking, which the later talks of
    /// this series keep. The tree already knows Tamsel's name, and gives its own in the third
    /// entry, so this has to be the first meeting. Four entries alternate and match one to one.
    /// </summary>
    public static readonly BalloonLines CHOU_L_1 = new(
        new[]
        {
            "Zidaze the Colon: \"...Good day, Tamsel.\"",
            "Tamsel: \"Hm? Oh, the Colon tree. Hello!\"",
            "Zidaze the Colon: \"Hee hee. You're really energetic. I am called Zidaze. Pleased to make your acquaintance.\"",
            "Tamsel: \"Wow. You're a really formal tree. Let's be friends!\"",
        },
        new[]
        {
            "腸のセージ「……こんにちは、タムセルさん」",
            "タムセル「ん？ああ、君は腸の木だね。こんにちは！」",
            "腸のセージ「ふふふ。あなたは元気の良い方ですね。私はセージともうします。以後お見知り置きを」",
            "タムセル「おぉ。なんか丁寧な木だね。よろしく！」",
        });

    /// <summary>
    /// Seven English entries against six in Japanese, where the third holds both the claim that the
    /// Colon is simplest and the account of how food passes through. Tamsel's failure to follow the
    /// comparison with life prepares the tree's later complaint in CHOU_L_5 that she does not
    /// listen.
    /// </summary>
    public static readonly BalloonLines CHOU_L_2 = new(
        new[]
        {
            "Zidaze the Colon: \"There are several organs here, but I do believe the Colon is the most beautiful.\"",
            "Tamsel: \"Oh. Why's that?\"",
            "Zidaze the Colon: \"Compared to all of the others, the Colon is the simplest.\"",
            "Zidaze the Colon: \"Food passes through, is digested, and is absorbed. It is functional beauty.\"",
            "Tamsel: \"Ah, I see.\"",
            "Zidaze the Colon: \"There is an entrance, a path, and an exit. ...It is very similar to life, don't you agree?\"",
            "Tamsel: \"Umm...well I don't really understand all that...\"",
        },
        new[]
        {
            "腸のセージ「ここには色々な臓器がありますが、腸が最も美しいと思うのです」",
            "タムセル「お。なんで？」",
            "腸のセージ「他の臓器と比べ、腸はとても単純です。食べ物を通し、消化し、吸収する。機能美です」",
            "タムセル「ふむふむ」",
            "腸のセージ「入り口が有り、道があり、出口が有る。……まるで人生のようだと思いませんか？」",
            "タムセル「うーん、何をいってるのかよくわからないんだけど……」",
        });

    /// <summary>
    /// Thirteen entries in English and nine in Japanese, so an index goes wrong early: the first
    /// and second in English are the first in Japanese, the fourth to sixth are the third, and the
    /// ninth and tenth are the sixth. The fifth English entry ends in a comma and runs on into the
    /// next. Tamsel breaks off the story near the end, and CHOU_L_4 takes it up again.
    /// </summary>
    public static readonly BalloonLines CHOU_L_3 = new(
        new[]
        {
            "Zidaze the Colon: \"...We organ trees are known as the Trees of Life by the cultivation experts.\"",
            "Zidaze the Colon: \"Do you understand what meaning that holds?\"",
            "Tamsel: \"I don't know. But Master seems to hate using that phrase...\"",
            "Zidaze the Colon: \"That is understandable.\"",
            "Zidaze the Colon: \"...The Tree of Life was in the garden of the Old Testament,\"",
            "Zidaze the Colon: \"and is an important research asset for alchemy.\"",
            "Zidaze the Colon: \"We are made in its image.\"",
            "Tamsel: \"Wow, that's an amazing story!\"",
            "Zidaze the Colon: \"Please think about this.\"",
            "Zidaze the Colon: \"When dealing with normal plants, do they produce the organs of animals?\"",
            "Zidaze the Colon: \"This is one of the secret techniques of alchemy.\"",
            "Tamsel: \"Ah, is this story going to be long? Sorry, but I need to water the other trees.  I'll listen later!\"",
            "Zidaze the Colon: \"...\"",
        },
        new[]
        {
            "腸のセージ「……私たち臓木は、栽培の専門家から生命の木と呼ばれています。これがどういう意味か、わかりますか？」",
            "タムセル「わかんない。師匠はそう呼ぶのを嫌がってるみたいだし……」",
            "腸のセージ「無理もない。……生命の木とは、旧約聖書に出てきた楽園に有るという木で、錬金術の主要な研究対象の一つです」",
            "腸のセージ「私達は、それを模して作られています」",
            "タムセル「へぇ、そんなに凄い話だったんだ！」",
            "腸のセージ「考えても見て下さい。普通のやり方で、植物である木に、動物のものである臓物が成ると思いますか？」",
            "腸のセージ「それは錬金術の秘術によるものです」",
            "タムセル「あ、その話長くなる？ごめんね、ちょっと別の木に水をやらなきゃいけないから、後で聞くよ！」",
            "腸のセージ「……」",
        });

    /// <summary>
    /// Opens by resuming the story cut short in CHOU_L_3, so it makes no sense without that talk.
    /// Ten English entries stand against nine in Japanese, because the fifth and sixth are one
    /// there; the fifth ends in a comma and needs the sixth right after it. The claim at the close,
    /// of a power beyond humans, is what CHOU_L_5 takes back.
    /// </summary>
    public static readonly BalloonLines CHOU_L_4 = new(
        new[]
        {
            "Zidaze the Colon: \"Ahem. I would like to continue from earlier.\"",
            "Tamsel: \"Oh, right!\"",
            "Zidaze the Colon: \"Organ trees were made in the image of the Tree of Life.\"",
            "Zidaze the Colon: \"But when humans ate from the Tree of Knowledge, they were cast out of the garden by God.\"",
            "Zidaze the Colon: \"And why? If the humans had also eaten the fruit of the Tree of Life,\"",
            "Zidaze the Colon: \"it's said they would have become gods as well.\"",
            "Tamsel: \"Ah-hah.\"",
            "Zidaze the Colon: \"But Rozir has found a bizarre way to create the Tree of Life by growing organs from trees.\"",
            "Zidaze the Colon: \"What that means is...she has reached a level beyond that of a human.\"",
            "Tamsel: \"What?! This is getting scary...\"",
        },
        new[]
        {
            "腸のセージ「ごほん。前回の話の続きですが」",
            "タムセル「あ、そうだった！」",
            "腸のセージ「臓木は生命の木を模して作られました」",
            "腸のセージ「しかし、人間は知恵の木の実を食べたことで神から追放されたとされています」",
            "腸のセージ「理由は、人間が生命の木の実まで食べると、神に並ぶ存在になってしまうからだと言われています」",
            "タムセル「ほうほう」",
            "腸のセージ「しかし、zavaさんは、臓物を木に成らすという奇想天外な方法で生命の木を創り上げました」",
            "腸のセージ「それが意味することは……人の身に過ぎた力を手に入れてしまった、ということかもしれません」",
            "タムセル「ええっ！？なんだか怖くなってきちゃったよ……」",
        });

    /// <summary>
    /// Reveals that the warning in CHOU_L_4 was a lie, though the link to the Tree of Life is
    /// confirmed, so the facts told here outrank those of the talk before. English has 21 entries
    /// and Japanese 19: the twelfth and thirteenth in English are the twelfth in Japanese, and the
    /// seventeenth and eighteenth are the sixteenth. From the eighth to the thirteenth, some
    /// English sentences run across two entries, so none can be moved or dropped alone.
    /// </summary>
    public static readonly BalloonLines CHOU_L_5 = new(
        new[]
        {
            "Tamsel: \"Hey, is it really true that organ cultivation is beyond humans?\"",
            "Zidaze the Colon: \"Hehehe...\"",
            "Tamsel: \"Master never said anything about that...?\"",
            "Zidaze the Colon: \"Of course. Because it's a lie.\"",
            "Tamsel: \"What?!\"",
            "Zidaze the Colon: \"You never listen to stories properly, Tamsel, so I thought I would try startling you.\"",
            "Zidaze the Colon: \"Well, it is true that organ trees are products based on studying the Tree of Life.\"",
            "Zidaze the Colon: \"Rozir's predecessor, while trying to strengthen the life force of animal cells,\"",
            "Zidaze the Colon: \"found a chemical that allowed them to be cultivated on plant cells.\"",
            "Zidaze the Colon: \"In other words, it was a way to graft animal tissue to plant tissue.\"",
            "Zidaze the Colon: \"So it is not like the real Tree of Life, which can produce life from nothing.\"",
            "Zidaze the Colon: \"Even the way animals and dolls behave when organs are placed inside\"",
            "Zidaze the Colon: \"can be explained by the grafting.\"",
            "Zidaze the Colon: \"Information from the fruit's life is grafted onto the body.\"",
            "Zidaze the Colon: \"...And that is why something as unusual as a cat who speaks in the human tongue is possible...\"",
            "Tamsel: \"I don't really get all that, but you were lying before, right?\"",
            "Tamsel: \"I see. So Master learned the techniques from that predecessor, right? And now she's teaching me.\"",
            "Tamsel: \"Hehehe, it feels pretty good.\"",
            "Zidaze the Colon: \"I could teach you several things, you know?\"",
            "Tamsel: \"But you're a liar! ...Master teaches me everything nicely. That's why I love her!\"",
            "Zidaze the Colon: \"And you shall continue to grow under her care, I'm sure.\"",
        },
        new[]
        {
            "タムセル「ねぇ、臓木栽培が人の身に過ぎたことって、本当？」",
            "腸のセージ「ふふふ……」",
            "タムセル「師匠はそんなこと言ってなかったよ……？」",
            "腸のセージ「はい。まぁ、嘘ですから」",
            "タムセル「！？」",
            "腸のセージ「タムセルさんが人の話を真面目に聞かないから、ちょっと脅してみたのです」",
            "腸のセージ「まぁ、臓木が生命の木の研究の副産物として生まれたことは、本当です」",
            "腸のセージ「zavaさんの先代が、動物細胞の生命力を強化する研究中に」",
            "腸のセージ「ある薬品を加えるとそれが植物細胞の上で培養できることに気付いたのです」",
            "腸のセージ「言わば、動物細胞を植物細胞に接ぎ木する技術ですね」",
            "腸のセージ「つまり、本当の生命の木のように無から生命を創造できるようなものではありません」",
            "腸のセージ「臓物の実を埋め込まれた動物や人形が人のように振る舞い出すのも、接ぎ木の原理で説明できます」",
            "腸のセージ「実の生命の情報が、体に接ぎ木されるのです」",
            "腸のセージ「……だからこそ、人語を話す猫のような不条理が、可能になる……」",
            "タムセル「難しいことはわからないけど、とにかく騙したんだね！？」",
            "タムセル「そうか。でもそうやって師匠も先代から技術を教わったんだね。それを今教わってる。ししし、なんだか嬉しいな」",
            "腸のセージ「私が色々教えてあげてもいいんですよ？」",
            "タムセル「君は嘘つくじゃん！……師匠はね、何でも優しく教えてくれるんだよ。だから大好き！」",
            "腸のセージ「あなたもまた、zavaさんに育成されてるんですねぇ」",
        });
}
