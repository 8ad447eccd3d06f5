/*
 * Builds a small headless scene in which the greenhouse's event rules and message boxes run
 * without the rest of the greenhouse being started. EventFixture creates the objects, has
 * RuleBench lay out its state and references, and leaves recorders on the controller, the door and
 * the five linguals. A test sets flags through Done, Noticed or the bench's arrays, runs the table
 * with Pass, and compares the described boxes with strings from Offer, Notice and Balloon. The
 * language is static state on the controller, so it outlives a fixture unless Dispose puts it
 * back.
 */
using Brindlewick.Engine;
using static Brindlewick.GameController_greenhouse;
using languageID = Brindlewick.GameController.languageID;

namespace Brindlewick.Tests.Events;

/// <summary>Records the named messages that boxes and rules send to the objects they address.</summary>
public sealed class MessageRecorder : Component
{
    /// <summary>
    /// Entries keep the order of the calls and nothing here clears them, so an assertion on the
    /// whole list covers everything since the fixture was built.
    /// </summary>
    public readonly List<string> Received = new();

    public void AppearBalloon() => Received.Add("AppearBalloon");
    public void DisappearBalloon() => Received.Add("DisappearBalloon");
    /// <summary>
    /// The position is dropped: a test can tell that the cursor was shown, but not where.
    /// </summary>
    public void AppearCursor(float x) => Received.Add("AppearCursor");
    public void DisappearCursor() => Received.Add("DisappearCursor");
    public void AppearQuest() => Received.Add("AppearQuest");
    public void DisappearQuest() => Received.Add("DisappearQuest");
    public void AppearQuestClear() => Received.Add("AppearQuestClear");
    public void DisappearQuestClear() => Received.Add("DisappearQuestClear");
    /// <summary>
    /// The amount is part of the entry, for example "AddMoney 300", so one string checks both the
    /// call and the sum.
    /// </summary>
    public void AddMoney(int money) => Received.Add("AddMoney " + money);
    public void CanSelect() => Received.Add("CanSelect");
    public void Talk() => Received.Add("Talk");
}

/// <summary>A greenhouse controller with its play state laid out for the story rules, and nothing else started.</summary>
public sealed class RuleBench : GameController_greenhouse
{
    /// <summary>
    /// Has to run before anything reads the flags or adds an animal. The flag arrays are indexed by
    /// the numeric value of the ids, so each length must exceed the highest id used. Calling it
    /// again swaps in blank arrays, and references taken earlier through Events or Seen would then
    /// point at the old ones.
    /// </summary>
    public void Prepare()
    {
        isEventHappened = new bool[605];
        isQuestHappened = new bool[507];
        isQuestCleared = new bool[507];
        isConvHappened = new bool[131];
        // AddAnimal casts its kind to an index into this list, so kinds 0 to 5 have a place and a
        // higher one throws.
        animal = Enumerable.Range(0, 6).Select(_ => new List<GameObject>()).ToList();
        questListMaxX3 = 10;
        questListMaxY3 = 2;
        questExpStr = QuestTextsEnglish.Texts;
    }

    /// <summary>
    /// Swaps only the quest texts; the static language is left alone, so code that reads that needs
    /// SetLanguage as well. Values other than LANGID_JP get the English table.
    /// </summary>
    public void UseTexts(languageID language) =>
        questExpStr = language == languageID.LANGID_JP ? QuestTextsJapanese.Texts : QuestTextsEnglish.Texts;

    /// <summary>
    /// This and the next three properties hand out the controller's own arrays, so writing to an
    /// element changes what the rules see.
    /// </summary>
    public bool[] Events => isEventHappened;
    public bool[] Happened => isQuestHappened;
    public bool[] Cleared => isQuestCleared;
    public bool[] Seen => isConvHappened;
    public List<MessageBox> Boxes => messageBox;

    public convID Next
    {
        get => nextConv;
        set => nextConv = value;
    }

    public int MoneySum
    {
        get => moneySum;
        set => moneySum = value;
    }

    public int Current => currentMoney;

    public float ClearedAt
    {
        set => clearTime = value;
    }

    public float PlayedBefore
    {
        set => totalTime = value;
    }

    public int[] AnimalsBought => animalSum;

    /// <summary>
    /// Stages 2 to 5 are matched by number and any other value lands on trader 6, so a mistyped
    /// stage does not fail.
    /// </summary>
    public void SetTrader(int stage, int count)
    {
        switch (stage)
        {
            case 2: getFruitNum_trader2 = count; break;
            case 3: getFruitNum_trader3 = count; break;
            case 4: getFruitNum_trader4 = count; break;
            case 5: getFruitNum_trader5 = count; break;
            default: getFruitNum_trader6 = count; break;
        }
    }

    /// <summary>Puts an organ tree in the greenhouse and hands back its tree component.</summary>
    public OrganTree PlantTree(int organ)
    {
        var tree = Scene.CreateObject("Tree " + organ);
        // Numbers 0 to 3 each pick a field and every other number falls to chou. Planting an organ
        // twice points the field at the new object, and nothing here removes the earlier one.
        switch (organ)
        {
            case 0: zinzou = tree; break;
            case 1: shinzou = tree; break;
            case 2: stomache = tree; break;
            case 3: kanzou = tree; break;
            default: chou = tree; break;
        }
        return tree.AddComponent<OrganTree>();
    }

    public Mince PlaceMince()
    {
        mince = Scene.CreateObject("Mince Machine");
        return mince.AddComponent<Mince>();
    }

    public void AddAnimal(animalID kind, GameObject creature) => animal[(int)kind].Add(creature);

    public void UseInputManager(GameObject input) => inputManager = input;

    /// <summary>
    /// The five places of the array follow the organ numbers of PlantTree, 0 for zinzou up to 4 for
    /// chou. Single entries may be null, but an array shorter than five throws.
    /// </summary>
    public void Wire(GameObject? doorObject, GameObject? clearFigures, GameObject?[] linguals)
    {
        door = doorObject;
        questClearExp = clearFigures;
        zinzou_l = linguals[0];
        shinzou_l = linguals[1];
        stomache_l = linguals[2];
        kanzou_l = linguals[3];
        chou_l = linguals[4];
    }

    /// <summary>Sizes the quest list so that exactly <paramref name="free"/> places are left.</summary>
    public void LeaveRoom(int free)
    {
        // With 2 quests open and free = 3 the list becomes 5 wide and 1 high, which leaves 3. The
        // count is read once, so offers queued later use those places up.
        questListMaxX3 = CurrentQuestNum + free;
        questListMaxY3 = 1;
    }

    public static void SetLanguage(languageID value) => language = value;
}

/// <summary>A headless scene holding a prepared greenhouse controller, the door, the reward figures and the translators.</summary>
internal sealed class EventFixture : IDisposable
{
    public readonly HeadlessDriver Driver;
    public readonly RuleBench Bench = null!;
    public readonly MessageRecorder Controller = null!;
    public readonly MessageRecorder Door = null!;
    public readonly questClearMoneyStr Figures = null!;
    public readonly MessageRecorder[] Translators = new MessageRecorder[5];

    public EventFixture()
    {
        // C# does not allow readonly fields to be assigned inside a lambda, so the components go
        // through locals. That relies on the driver running the callback before its constructor
        // returns. Translators needs no local because only its elements are written.
        RuleBench? bench = null;
        MessageRecorder? controller = null, door = null;
        questClearMoneyStr? figures = null;
        Driver = new HeadlessDriver(scene =>
        {
            var gc = scene.CreateObject("GameController", "GameController");
            bench = gc.AddComponent<RuleBench>();
            controller = gc.AddComponent<MessageRecorder>();
            var doorObject = scene.CreateObject("Door", "Door_gh");
            door = doorObject.AddComponent<MessageRecorder>();
            var clearExp = scene.CreateObject("QuestClearExp", "QuestClearExp_gh");
            // The figures get their real component instead of a recorder, so tests can read the
            // rewards waiting in its Queued list.
            figures = clearExp.AddComponent<questClearMoneyStr>();
            var linguals = new GameObject?[5];
            for (var i = 0; i < 5; i++)
            {
                linguals[i] = scene.CreateObject("Lingual" + i);
                Translators[i] = linguals[i]!.AddComponent<MessageRecorder>();
            }
            bench.Prepare();
            bench.Wire(doorObject, clearExp, linguals);
        });
        Bench = bench!;
        Controller = controller!;
        Door = door!;
        Figures = figures!;
    }

    /// <summary>A game past its opening row, so a pass shows only what the test prepared.</summary>
    public static EventFixture Quiet()
    {
        var f = new EventFixture();
        f.Bench.Events[(int)eventID.EID_TUTORIAL1_1] = true;
        return f;
    }

    /// <summary>Marks quests offered and cleared.</summary>
    public void Done(params questID[] quests)
    {
        // Only the two flags change: no notice is queued and no reward is paid.
        foreach (var q in quests)
        {
            Bench.Happened[(int)q] = true;
            Bench.Cleared[(int)q] = true;
        }
    }

    public void Noticed(params eventID[] events)
    {
        foreach (var e in events) Bench.Events[(int)e] = true;
    }

    public static string TitleIn(languageID language, questID q) =>
        TitleOf((language == languageID.LANGID_JP ? QuestTextsJapanese.Texts : QuestTextsEnglish.Texts)[(int)q]);

    /// <summary>One pass of the event table, and what it queued, described box by box.</summary>
    public List<string> Pass(languageID language = languageID.LANGID_EN)
    {
        Bench.UseTexts(language);
        // Boxes queued earlier are skipped by count, so a second pass reports just its own
        // additions. This holds as long as the pass appends to the queue and removes nothing from
        // it.
        var before = Bench.Boxes.Count;
        Bench.runEventTable(language);
        return Bench.Boxes.Skip(before).Select(Describe).ToList();
    }

    /// <summary>
    /// The leading word keeps box kinds apart even when their text agrees, and an unknown kind
    /// shows its type name in a failed comparison. Rewards are left out and need their own
    /// assertion.
    /// </summary>
    public static string Describe(MessageBox box) => box switch
    {
        MessageBox_balloon b => "balloon " + string.Join(" | ", b.Lines),
        MessageBox_quest q => "offer " + q.Title,
        MessageBox_questClear c => "notice " + c.Text,
        _ => box.GetType().Name,
    };

    public static string Offer(questID q, languageID language = languageID.LANGID_EN) => "offer " + TitleIn(language, q);

    /// <summary>
    /// The title's trailing blanks are cut before the mark is added, giving for example: Cleared
    /// "Happy Delivery"!
    /// </summary>
    public static string Notice(questID q, languageID language = languageID.LANGID_EN) =>
        "notice " + (language == languageID.LANGID_JP ? TitleIn(language, q).TrimEnd() + "をクリアしました！" : "Cleared " + TitleIn(language, q).TrimEnd() + "!");

    public static string Balloon(BalloonLines lines, languageID language = languageID.LANGID_EN) =>
        "balloon " + string.Join(" | ", lines.For(language));

    public void Dispose()
    {
        // Without this, a test that chose Japanese would pass its language on to the next one.
        RuleBench.SetLanguage(languageID.LANGID_EN);
        Driver.Dispose();
    }
}
