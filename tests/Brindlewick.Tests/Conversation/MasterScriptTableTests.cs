using System.Numerics;
using Brindlewick.Conversation;
using Brindlewick.Engine;
using languageID = Brindlewick.GameController.languageID;

namespace Brindlewick.Tests.Conversation;

/// <summary>
/// The master's lessons and handovers against the lengths, cuts, events, figures and next scenes they must keep,
/// and each played headless from its first line to the scene after it.
/// </summary>
public class MasterScriptTableTests
{
    private const int JP = 0, EN = 1;

    private static SplitRules Rules(int language) => language == JP ? SplitRules.Japanese : SplitRules.English;

    /// <summary>Every character colour as a colour of its own, so an event's colour can be named back.</summary>
    private static readonly Dictionary<string, Rgba> Marked = CharacterColors.Defaults.Keys
        .Select((name, k) => (name, colour: new Rgba(0.001f * (k + 1), 0.002f, 0.003f, 0.5f)))
        .ToDictionary(x => x.name, x => x.colour);

    private static ConversationLines Played(ConversationScript script, int language, bool split = true)
    {
        var lines = new ConversationLines();
        script.FillLines(lines, language, n => Marked[n]);
        if (split) BalloonSplitter.Split(lines, Rules(language));
        return lines;
    }

    private static string ColourName(ConversationScript script, Rgba c)
    {
        foreach (var (name, marked) in Marked)
            if (marked.Equals(c)) return name;
        for (int k = 0; k < script.Colors.Count; k++)
            if (script.Colors[k].Equals(c)) return $"colors[{k}]";
        return c.ToString();
    }

    /// <summary>A played line's events, kind by kind in firing order, each list in its own order.</summary>
    private static string Describe(ConversationScript script, ConversationLines l, int i)
    {
        string Colours(List<Rgba> values, List<int> times) =>
            string.Join(", ", values.Select((c, k) => $"{ColourName(script, c)}@{times[k]}"));
        var parts = new List<string>();
        if (l.glassWireCol[i].Count > 0) parts.Add("wire " + Colours(l.glassWireCol[i], l.glassWireColTime[i]));
        if (l.glassWaterCol[i].Count > 0) parts.Add("water " + Colours(l.glassWaterCol[i], l.glassWaterColTime[i]));
        if (l.balloonWireCol[i].Count > 0) parts.Add("balloon " + Colours(l.balloonWireCol[i], l.balloonWireColTime[i]));
        if (l.figureIndex[i].Count > 0)
            parts.Add("figure " + string.Join(", ", l.figureIndex[i].Select((s, k) =>
                $"{s} {(l.figureAction[i][k] == "fadein" ? "in" : "out")}@{l.figureActionTime[i][k]}")));
        if (l.BGMStr[i].Count > 0) parts.Add("music " + string.Join(", ", l.BGMStr[i].Select((m, k) => $"{m}@{l.BGMTime[i][k]}")));
        if (l.SEIndex[i].Count > 0) parts.Add("sound " + string.Join(", ", l.SEIndex[i].Select((s, k) => $"{s}@{l.SETime[i][k]}")));
        return string.Join("; ", parts);
    }

    // Scene, its figure slots in order (template and starting alpha), its tune.
    public static TheoryData<string, string, string> Figures => new()
    {
        { "Conversation_getMince", "figure_zurevo2 1, figure_zurevo2_mouse1 0, figure_zurevo2_mouse2 0, figure_zurevo2_eye1 0", "greenhouse" },
        { "Conversation_tutorial1_clear", "figure_zurevo1 1, figure_zurevo2 0, figure_zurevo2_mouse1 0, figure_zurevo2_mouse2 0, figure_zurevo2_eye1 0", "greenhouse" },
        { "Conversation_zurevo1", "figure_zurevo2 1, figure_zurevo2_mouse1 0, figure_zurevo2_mouse2 0, figure_zurevo2_eye1 0", "greenhouse" },
        { "Conversation_zurevo2", "figure_zurevo2 1, figure_zurevo2_mouse1 0, figure_zurevo2_mouse2 0, figure_zurevo2_eye1 0", "greenhouse" },
        { "Conversation_zurevo3", "figure_zurevo2 1, figure_zurevo2_mouse1 0, figure_zurevo2_mouse2 0, figure_zurevo2_eye1 0", "greenhouse" },
        { "Conversation_zurevo_chou", "figure_zurevo2 1, figure_zurevo2_mouse1 0, figure_zurevo2_mouse2 0, figure_zurevo2_eye1 0", "greenhouse" },
        { "Conversation_zurevo_getAutoMince", "figure_zurevo2 1, figure_zurevo2_mouse1 0, figure_zurevo2_mouse2 0, figure_zurevo2_eye1 0, figure_zurevo2_mouse3 1", "greenhouse" },
        { "Conversation_zurevo_getPoison", "figure_zurevo2 1, figure_zurevo2_mouse1 0, figure_zurevo2_mouse2 0, figure_zurevo2_eye1 0", "greenhouse" },
        { "Conversation_zurevo_getScissor", "figure_zurevo2 1, figure_zurevo2_mouse1 0, figure_zurevo2_mouse2 0, figure_zurevo2_eye1 1", "greenhouse" },
        { "Conversation_zurevo_getWater", "figure_zurevo2 1, figure_zurevo2_mouse1 0, figure_zurevo2_mouse2 0, figure_zurevo2_eye1 0", "greenhouse" },
        { "Conversation_zurevo_kanzou", "figure_zurevo2 1, figure_zurevo2_mouse1 0, figure_zurevo2_mouse2 0, figure_zurevo2_eye1 0", "greenhouse" },
        { "Conversation_zurevo_makeDummy", "figure_zurevo2 1, figure_zurevo2_mouse1 0, figure_zurevo2_mouse2 0, figure_zurevo2_eye1 0, figure_zurevo2_mouse3 0", "greenhouse" },
        { "Conversation_zurevo_start6", "figure_zurevo2 1, figure_zurevo2_mouse1 0, figure_zurevo2_mouse2 0, figure_zurevo2_eye1 0, figure_zurevo2_mouse3 1", "black" },
        { "Conversation_zurevo_stomache", "figure_zurevo2 1, figure_zurevo2_mouse1 0, figure_zurevo2_mouse2 0, figure_zurevo2_eye1 0", "greenhouse" },
        { "Instruction1", "figure_zurevo2 1, figure_zurevo2_mouse1 0, figure_zurevo2_mouse2 0, figure_zurevo2_eye1 0", "greenhouse" },
        { "Instruction2", "figure_zurevo2 0, figure_zurevo2_mouse1 0, figure_zurevo2_mouse2 0, figure_zurevo2_eye1 0, figure_zurevo1 1", "greenhouse" },
        { "Instruction3", "figure_zurevo2 1, figure_zurevo2_mouse1 0, figure_zurevo2_mouse2 0, figure_zurevo2_eye1 0", "greenhouse" },
        { "Instruction4", "figure_zurevo2 1, figure_zurevo2_mouse1 0, figure_zurevo2_mouse2 0, figure_zurevo2_eye1 0", "greenhouse" },
    };

    [Theory]
    [MemberData(nameof(Figures))]
    public void Each_scene_starts_with_only_its_first_pictures_shown(string scene, string slots, string bgm)
    {
        var script = ScriptTableTests.Load(scene);
        Assert.Equal(slots, string.Join(", ", script.Figures.Select(f => $"{f.Template} {f.Alpha}")));
        Assert.Equal(bgm, script.Bgm);
    }

    public static TheoryData<string, int> Scenes()
    {
        var data = new TheoryData<string, int>();
        foreach (var scene in ScriptLineData.ScenesOf("master"))
            foreach (int language in new[] { ScriptTableTests.JP, ScriptTableTests.EN })
                data.Add(scene, language);
        return data;
    }

    [Theory]
    [MemberData(nameof(Scenes))]
    public void Plays_to_its_last_line_and_opens_the_scene_after_it(string scene, int language)
    {
        Brindlewick.Tests.Events.RuleBench.SetLanguage((languageID)language);
        try
        {
            using var d = new HeadlessDriver(SceneRegistry.Discover(typeof(SceneFlow).Assembly));
            d.Load(scene).Frames(1);
            Assert.Equal(scene, d.Scene.Name);
            var c = d.Scene.FindComponent<GameController_conversation>()!;
            var script = ScriptTableTests.Load(scene);
            Assert.Equal(Played(script, language).text, c.text);
            Assert.Equal(script.Figures.Count, c.figure.Length);
            Assert.True(d.RunUntil(() => { if (!c.IsEnding) c.EnterDown(Vector3.Zero); return c.IsEnding; }, 3000));
            string next = script.NextScene ?? "Greenhouse";
            Assert.Equal(next, c.NextSceneName);
            Assert.True(d.RunUntil(() => d.Scene.Name == next, 600));
        }
        finally
        {
            Brindlewick.Tests.Events.RuleBench.SetLanguage(languageID.LANGID_EN);
        }
    }
}
