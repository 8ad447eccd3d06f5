using Brindlewick.Engine;

namespace Brindlewick;

public partial class GameController_greenhouse
{
    internal delegate bool RuleTest(GameController_greenhouse g);
    internal delegate void RuleStep(GameController_greenhouse g);

    /// <summary>One way a row can fire: tests left to right, stopping at the first that fails, then its steps in order.</summary>
    internal sealed class RuleBranch
    {
        private readonly RuleTest[] when;
        private readonly RuleStep[] then;

        public RuleBranch(RuleTest[] when, RuleStep[] then)
        {
            this.when = when;
            this.then = then;
        }

        public bool TryRun(GameController_greenhouse g)
        {
            foreach (var test in when)
            {
                if (!test(g)) return false;
            }
            foreach (var step in then) step(g);
            return true;
        }
    }

    /// <summary>A row of the event table: the first of its branches whose tests hold runs; at most one per pass.</summary>
    internal sealed class EventRow
    {
        private readonly RuleBranch[] branches;

        public EventRow(RuleBranch[] branches) => this.branches = branches;

        public void Run(GameController_greenhouse g)
        {
            foreach (var branch in branches)
            {
                if (branch.TryRun(g)) return;
            }
        }
    }

    /// <summary>
    /// The words the event and conversation tables are written in: flag tests, stock and count tests, and the steps
    /// a row runs (balloons, offers, notices, flags, talks and the room guard).
    /// </summary>
    internal static class EventRuleKit
    {
        // Rows and branches.
        public static EventRow Row(RuleTest[] when, params RuleStep[] then) => new(new[] { new RuleBranch(when, then) });

        public static EventRow Row(params RuleBranch[] branches) => new(branches);

        /// <summary>A row made of one rule form, which carries its own trigger.</summary>
        public static EventRow Form(RuleStep form) => new(new[] { new RuleBranch(Array.Empty<RuleTest>(), new[] { form }) });

        public static RuleBranch Branch(RuleTest[] when, params RuleStep[] then) => new(when, then);

        public static RuleTest[] When(params RuleTest[] tests) => tests;

        /// <summary>Offers a quest, when there is room, once it has not happened and its opener holds.</summary>
        public static EventRow Offered(questID q, params RuleTest[] opener) =>
            Row(new[] { NotHappened(q) }.Concat(opener).ToArray(), IfRoom(Offer(q)));

        /// <summary>The clear notice of a quest, once.</summary>
        public static EventRow Noticed(questID q, eventID e) => Row(When(Unset(e), Cleared(q)), Notice(q, e));

        /// <summary>The clear notice of a quest followed by a remark, once.</summary>
        public static EventRow NoticedWithRemark(questID q, eventID e, BalloonLines lines) =>
            Row(When(Unset(e), Cleared(q)), Notice(q, e), Balloon(lines));

        /// <summary>A remark shown once, when its tests hold; it never waits for room.</summary>
        public static EventRow Remark(eventID e, BalloonLines lines, params RuleTest[] tests) =>
            Row(new[] { Unset(e) }.Concat(tests).ToArray(), Balloon(lines), Set(e));

        // Flag tests.
        public static RuleTest Unset(eventID e) => g => !g.isEventHappened[(int)e];
        public static RuleTest IsSet(eventID e) => g => g.isEventHappened[(int)e];
        public static RuleTest Happened(questID q) => g => g.isQuestHappened[(int)q];
        public static RuleTest NotHappened(questID q) => g => !g.isQuestHappened[(int)q];
        public static RuleTest Cleared(questID q) => g => g.isQuestCleared[(int)q];
        public static RuleTest Seen(convID c) => g => g.isConvHappened[(int)c];
        public static RuleTest NotSeen(convID c) => g => !g.isConvHappened[(int)c];

        /// <summary>More than <paramref name="n"/> of the listed quests cleared.</summary>
        public static RuleTest MoreThanCleared(int n, params questID[] quests) => g =>
        {
            var count = 0;
            foreach (var q in quests)
            {
                if (g.isQuestCleared[(int)q]) count++;
            }
            return count > n;
        };

        public static RuleTest AnyCleared(params questID[] quests) => MoreThanCleared(0, quests);

        /// <summary>The organ's tree exists and its stock of the given quality is above <paramref name="n"/>.</summary>
        public static RuleTest TreeStockAbove(int organ, int quality, int n) => g => g.treeStock(organ, quality) > n;

        /// <summary>Enough woodpeckers owned for the catalog's blue bird campaign.</summary>
        public static RuleTest BlueBirdCampaign() => g => g.animalNum[(int)animalID.AID_BIRD] >= g.blueBirdQuestNum;

        /// <summary>The organ's translator points exceed the threshold of its talk k; reaching it is not enough.</summary>
        public static RuleTest PointsAbove(int organ, int k) => g => lingualEventPoint[organ, k] < g.lingualPoint[organ];

        public static RuleTest TreeExists(int organ) => g => g.treeObject(organ) != null;

        public static RuleTest TreeFruitSumAbove(int organ, int n) => g => g.treeFruitSum(organ) > n;

        /// <summary>The levels of the trees in the greenhouse added up, above <paramref name="n"/>.</summary>
        public static RuleTest LevelSumAbove(int n) => g =>
        {
            var sum = 0;
            for (var organ = 0; organ < 5; organ++) sum += g.treeLevel(organ) ?? 0;
            return sum > n;
        };

        public static RuleTest MinceExists() => g => g.mince != null;

        public static RuleTest MinceSumAbove(int n) => g => g.minceSum() > n;

        /// <summary>All reward money ever earned has reached the money after which the creature comes to the shop.</summary>
        public static RuleTest EarnedAtLeastReleasePrice(int kind) => g => g.moneySum >= g.animalReleasePrice[kind];

        public static RuleTest Owns(animalID kind) => g => g.animalNum[(int)kind] > 0;

        /// <summary>Creatures ever bought at their list prices, the homunculus not counted, above <paramref name="n"/>.</summary>
        public static RuleTest CreatureSpendingAbove(int n) => g =>
        {
            var spent = 0;
            for (var kind = 0; kind <= 4; kind++) spent += g.animalPrice[kind] * g.animalSum[kind];
            return spent > n;
        };

        public static RuleTest TraderFruitAbove(int stage, int n) => g => stage switch
        {
            2 => g.getFruitNum_trader2,
            3 => g.getFruitNum_trader3,
            4 => g.getFruitNum_trader4,
            5 => g.getFruitNum_trader5,
            _ => g.getFruitNum_trader6,
        } > n;

        // Steps.
        public static RuleStep Balloon(BalloonLines lines) => g => g.queueBalloon(lines.For(g.ruleLanguage));
        public static RuleStep Offer(questID q) => g => g.addQuestMessage(q);
        public static RuleStep Notice(questID q, eventID e) => g => g.addClearMessage(q, e);
        public static RuleStep Set(eventID e) => g => g.isEventHappened[(int)e] = true;
        public static RuleStep GrowLevel1() => g => g.canIncGrowLevel1();
        public static RuleStep GrowLevel2() => g => g.canIncGrowLevel2();
        /// <summary>An eternal quest's notice with its fixed line; the quest can be delivered again.</summary>
        public static RuleStep DeliveryNotice(questID q, eventID e, BalloonLines line) =>
            g => g.addDeliveryNotice(q, e, line.For(g.ruleLanguage)[0]);

        public static RuleStep Talk(int organ) => g => g.lingualObject(organ)?.SendMessage("Talk");

        /// <summary>The steps run only while the quest list has room, tested when the row reaches them.</summary>
        public static RuleStep IfRoom(params RuleStep[] steps) => IfRoomElse(steps, Array.Empty<RuleStep>());

        public static RuleStep IfRoomElse(RuleStep[] steps, RuleStep[] orElse) => g =>
        {
            foreach (var step in g.hasRoom() ? steps : orElse) step(g);
        };

        /// <summary>The steps run only while the quest list has room and the extra test holds.</summary>
        public static RuleStep IfRoomAnd(RuleTest test, params RuleStep[] steps) => g =>
        {
            if (!g.hasRoom() || !test(g)) return;
            foreach (var step in steps) step(g);
        };

        // The rule forms.
        public static RuleStep Link(eventID e, questID a, questID b) => g => g.addNormalQuestEvent(e, a, b);
        public static RuleStep LinkBalloon(eventID e, questID a, questID b, BalloonLines lines) =>
            g => g.addBalloonQuestEvent(e, a, b, lines.For(g.ruleLanguage));
        public static RuleStep Story(convID c, questID q, questID qc, eventID e, eventID ec) => g => g.addStoryEvent(c, q, qc, e, ec);
        public static RuleStep Time(questID q, eventID ec, float seconds) => g => g.addTimeEvent(q, ec, seconds);

        /// <summary>
        /// A run of links written by name patterns: member k links "{k}" of the event and quest patterns to the
        /// quest k + 1, for k from <paramref name="first"/> to <paramref name="last"/>.
        /// </summary>
        public static IEnumerable<EventRow> Links(string eventPattern, string questPattern, int first, int last)
        {
            for (var k = first; k <= last; k++)
            {
                yield return Form(Link(E(eventPattern, k), Q(questPattern, k), Q(questPattern, k + 1)));
            }
        }

        /// <summary>A run of story rules written by name patterns, one per member from first to last.</summary>
        public static IEnumerable<EventRow> Stories(string conv, string quest, string questClear, string ev, string evClear, int first, int last)
        {
            for (var k = first; k <= last; k++)
            {
                yield return Form(Story(C(conv, k), Q(quest, k), Q(questClear, k), E(ev, k), E(evClear, k)));
            }
        }

        public static eventID E(string pattern, int k) => Enum.Parse<eventID>(pattern.Replace("{k}", k.ToString()));
        public static questID Q(string pattern, int k) => Enum.Parse<questID>(pattern.Replace("{k}", k.ToString()));
        public static convID C(string pattern, int k) => Enum.Parse<convID>(pattern.Replace("{k}", k.ToString()));
        public static eventID E(string name) => Enum.Parse<eventID>(name);
        public static questID Q(string name) => Enum.Parse<questID>(name);
        public static convID C(string name) => Enum.Parse<convID>(name);
    }
}
