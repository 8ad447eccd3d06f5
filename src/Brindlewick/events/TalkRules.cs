using static Brindlewick.GameController_greenhouse.EventRuleKit;
using L = Brindlewick.TalkLines;

namespace Brindlewick;

/// <summary>
/// The organ trees' talks: once a tree's translator points exceed a talk's threshold, the talk is queued as one
/// balloon and the tree's translator device plays its talk sound. No room is needed.
/// </summary>
internal static class TalkRules
{
    private static readonly BalloonLines[][] Talks =
    {
        new[] { L.ZINZOU_L_1, L.ZINZOU_L_2, L.ZINZOU_L_3, L.ZINZOU_L_4, L.ZINZOU_L_5, L.ZINZOU_L_6 },
        new[] { L.SHINZOU_L_1, L.SHINZOU_L_2, L.SHINZOU_L_3, L.SHINZOU_L_4, L.SHINZOU_L_5 },
        new[] { L.STOMACHE_L_1, L.STOMACHE_L_2, L.STOMACHE_L_3, L.STOMACHE_L_4, L.STOMACHE_L_5 },
        new[] { L.KANZOU_L_1, L.KANZOU_L_2, L.KANZOU_L_3, L.KANZOU_L_4, L.KANZOU_L_5 },
        new[] { L.CHOU_L_1, L.CHOU_L_2, L.CHOU_L_3, L.CHOU_L_4, L.CHOU_L_5 },
    };

    private static readonly string[] OrganWords = { "ZINZOU", "SHINZOU", "STOMACHE", "KANZOU", "CHOU" };

    public static readonly GameController_greenhouse.EventRow[] Rows = Enumerable.Range(0, Talks.Length)
        .SelectMany(organ => Enumerable.Range(0, Talks[organ].Length).Select(k =>
        {
            var flag = E($"EID_{OrganWords[organ]}_L_{k + 1}");
            return Row(When(Unset(flag), PointsAbove(organ, k)), Balloon(Talks[organ][k]), Set(flag), Talk(organ));
        }))
        .ToArray();
}
