using System.Numerics;
using Brindlewick.Conversation;
using Brindlewick.Engine;

namespace Brindlewick.Tests.Conversation;

/// <summary>
/// The shop talks and the merchant's visits against the lengths, cuts, event positions and next scenes
/// they must keep. Each played line is described as "b balloon colours | w water colours | f figures",
/// figures as slot, + (in) or − (out), and position; cN is the script's own colour N.
/// </summary>
public class ShopScriptTableTests
{
    private const int JP = 0, EN = 1;

    private static ConversationLines Played(string scene, int language, bool split = true) =>
        ScriptTableTests.Played(scene, language, split);

    /// <summary>The events of one played line, kind by kind, in list order.</summary>
    internal static string Describe(ConversationLines l, int i, ConversationScript script)
    {
        string Name(Rgba c)
        {
            for (int k = 0; k < script.Colors.Count; k++)
                if (script.Colors[k] == c) return "c" + k;
            return CharacterColors.Defaults.First(p => p.Value == c).Key;
        }
        string Colours(string tag, List<Rgba> cols, List<int> times) =>
            cols.Count == 0 ? "" : tag + " " + string.Join(" ", cols.Select((c, k) => $"{Name(c)}@{times[k]}"));
        var parts = new List<string>
        {
            Colours("b", l.balloonWireCol[i], l.balloonWireColTime[i]),
            Colours("w", l.glassWaterCol[i], l.glassWaterColTime[i]),
            Colours("g", l.glassWireCol[i], l.glassWireColTime[i]),
            l.figureIndex[i].Count == 0 ? "" : "f " + string.Join(" ", l.figureIndex[i].Select((s, k) =>
                $"{s}{(l.figureAction[i][k] == "fadein" ? "+" : "-")}{l.figureActionTime[i][k]}")),
            l.BGMStr[i].Count == 0 ? "" : "m " + string.Join(" ", l.BGMStr[i]),
            l.SEIndex[i].Count == 0 ? "" : "s " + string.Join(" ", l.SEIndex[i]),
        };
        return string.Join(" | ", parts.Where(p => p.Length > 0));
    }

    // scene, the scene it hands over to after its last line
    public static TheoryData<string, string> NextScenes => new()
    {
        { "Conversation_shop_open", "Greenhouse" },
        { "Conversation_shop_mogura", "Greenhouse" },
        { "Conversation_shop_bird", "Greenhouse" },
        { "Conversation_shop_rizard", "Greenhouse" },
        { "Conversation_shop_butterfly", "Greenhouse" },
        { "Conversation_shop_man", "Greenhouse" },
        { "Conversation_shop_motsu", "Greenhouse" },
        { "Conversation_trader1", "Greenhouse" },
        { "Conversation_trader1_clear", "Greenhouse" },
        { "Conversation_trader2", "Greenhouse" },
        { "Conversation_trader2_clear", "Greenhouse" },
        { "Conversation_trader3", "Greenhouse" },
        { "Conversation_trader3_clear", "Greenhouse" },
        { "Conversation_trader4", "Greenhouse" },
        { "Conversation_trader4_clear", "Greenhouse" },
        { "Conversation_trader5", "Greenhouse" },
        { "Conversation_trader5_clear", "Greenhouse" },
        { "Conversation_trader6", "Conversation_shop_motsu" },
    };

    public static TheoryData<string, int, string> PlayedInEachLanguage
    {
        get
        {
            var rows = new TheoryData<string, int, string>();
            foreach (var row in NextScenes)
                foreach (int language in new[] { JP, EN })
                    rows.Add((string)row[0], language, (string)row[1]);
            return rows;
        }
    }

    [Theory]
    [MemberData(nameof(PlayedInEachLanguage))]
    public void Plays_headless_to_its_end_and_loads_its_next_scene(string scene, int language, string next)
    {
        Brindlewick.Tests.Events.RuleBench.SetLanguage((GameController.languageID)language);
        try
        {
            using var d = new HeadlessDriver(SceneRegistry.Discover(typeof(SceneFlow).Assembly));
            d.Load(scene).Frames(1);
            var c = d.Scene.FindComponent<GameController_conversation>()!;
            Assert.NotNull(Assert.IsAssignableFrom<GameController_conversation_script>(c).script);
            Assert.Equal(Played(scene, language).text, c.text);
            Assert.Equal(next, Load(scene).NextScene ?? "Greenhouse");
            Assert.True(d.RunUntil(() => { if (!c.IsEnding) c.EnterDown(Vector3.Zero); return c.IsEnding; }, 4000));
            // the shop's bright tune plays under every talk at the counter and over the catalogue
            Assert.Contains(d.Platform.Sounds.Played, p => p.Clip == "music/shop");
            Assert.Equal(next, c.NextSceneName);
            Assert.True(d.RunUntil(() => d.Scene.Name == next, 600));
        }
        finally
        {
            Brindlewick.Tests.Events.RuleBench.SetLanguage(GameController.languageID.LANGID_EN);
        }
    }

    private static ConversationScript Load(string scene) => ScriptTableTests.Load(scene);
}
