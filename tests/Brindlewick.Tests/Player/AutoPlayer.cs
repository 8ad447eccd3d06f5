using System.Numerics;
using System.Text;
using Brindlewick.Engine;

namespace Brindlewick.Tests.Player;

/// <summary>
/// Plays the real game from the opening credit the way a person would: it looks at the screen (the draw
/// list) and acts with the pointer alone. Every scene change is logged, the working save is read back
/// with the strict reader, and a chapter's end keeps the save of that moment.
/// </summary>
internal sealed partial class AutoPlayer : IDisposable
{
    /// <summary>A tenth of a second per frame: the most the game lets one frame move.</summary>
    public const float FrameTime = 0.1f;

    private readonly string _dataRoot = Path.Combine(Path.GetTempPath(), "brindlewick-player-" + Guid.NewGuid().ToString("N"));
    private readonly int _seed;
    private HeadlessDriver _d;
    private Hands _hands;
    private bool _continueFromSlot;
    private readonly Random _rng;
    private readonly Action<string>? _log;
    private string _scene = "";
    private long _sceneSince;
    private long _storySince;
    private int _conversationStyle;
    private bool _autoTried;
    private bool _endingSaved;

    /// <param name="startSave">
    /// A kept save to continue from instead of a new game, as a person who had saved there would: it is put in
    /// slot 1, and the player continues from the title. The play time and the conversations it has already seen
    /// count as played.
    /// </param>
    public AutoPlayer(int seed = 1, Action<string>? log = null, string? startSave = null)
    {
        _seed = seed;
        _rng = new Random(seed);
        _log = log;
        (_d, _hands) = StartGame(startSave);
    }

    /// <summary>Starts the game afresh on the player's own data folder, as a person opens it again.</summary>
    private (HeadlessDriver, Hands) StartGame(string? startSave = null)
    {
        var d = new HeadlessDriver(SceneRegistry.Discover(typeof(SceneFlow).Assembly), _seed, dataRoot: _dataRoot, frameTime: FrameTime);
        d.Host.Log.LineWritten += line =>
        {
            if (!line.Contains("warning")) return;
            Report.Warnings++;
            if (Report.Warnings <= 20) Report.Notes.Add($"frame {Frames}: {line}");
        };
        GameController_greenhouse.isSaveFailed = false;
        long frames = _hands?.Frames ?? 0;
        if (startSave != null) frames = BeginFrom(d, startSave);
        d.Load(SceneFlow.FirstScene(d.Host.Scenes));
        return (d, new Hands(d, frames));
    }

    /// <summary>Puts the kept save in slot 1 and counts what it holds as played; returns the frames of its play time.</summary>
    private long BeginFrom(HeadlessDriver d, string save)
    {
        if (!SaveFileParser.TryParse(save, new SaveLimits(), out var record, out string error))
            throw new ArgumentException($"the save to start from does not read: {error}", nameof(save));
        d.Host.Data.WriteText(SaveFileNames.Slot(1), save);
        _continueFromSlot = true;
        var seen = ConversationSceneNames.Names;
        for (int c = 1; c < record!.Conversations.Length && c < seen.Length; c++)
            if (record.Conversations[c] && !Report.Conversations.Contains(seen[c])) Report.Conversations.Add(seen[c]);
        float playTime = float.TryParse(DataFolder.SplitLines(save)[0], System.Globalization.NumberStyles.Float,
            System.Globalization.CultureInfo.InvariantCulture, out float t) ? t : 0f;
        long frames = (long)(playTime / FrameTime);
        Report.Notes.Add($"continued from a kept save of chapter {record.Chapter} at {PlayReport.Format(playTime)} of play, "
            + $"with {Report.Conversations.Count} conversations already seen");
        Report.StartFrames = frames;
        _storySince = frames;
        return frames;
    }

    /// <summary>Closes the game and opens it again, to continue from the slot just saved.</summary>
    private void ReopenFromSlot()
    {
        _log?.Invoke($"[{PlayReport.Format(Seconds)} frame {Frames}] the game is closed and opened again, to continue from slot 1");
        _d.Dispose();
        (_d, _hands) = StartGame();
        _continueFromSlot = true;
        _scene = "";
        Report.Reopened++;
    }

    public PlayReport Report { get; } = new();

    /// <summary>The save kept at the end of each chapter (chapter number to its text).</summary>
    public Dictionary<int, string> ChapterSaves { get; } = new();

    /// <summary>The save kept when the save screen after the true ending opens: the game cleared, ready to play on.</summary>
    public string? TrueEndingSave { get; private set; }

    /// <summary>Told each time a save is kept: at each chapter's end, and at the true ending.</summary>
    public event Action? SaveKept;

    public string Scene => _scene;

    /// <summary>The working save as it stands in the data folder, for the report and the tests; the play never reads it.</summary>
    public string? WorkingSave => _d.Host.Data.ReadText(GameController_greenhouse.tempFileName);

    /// <summary>Where a stuck run stood, what it pursued, its last actions and the screen; null while it plays.</summary>
    public string? StuckReport { get; private set; }
    public long Frames => _hands.Frames;
    public double Seconds => Frames * (double)FrameTime;
    private Sight Look() => Sight.Of(_d.Platform);

    /// <summary>Plays until the goal holds; stops with a <see cref="PlayerStuckException"/> after the frame budget.</summary>
    public void PlayUntil(Func<AutoPlayer, bool> goal, long maxFrames)
    {
        while (!goal(this))
        {
            if (Frames > maxFrames) Stuck($"the goal was not reached within {maxFrames} frames");
            Step();
        }
        Finish("goal reached");
    }

    public void Finish(string outcome)
    {
        Report.Outcome = outcome;
        Snapshot();
    }

    /// <summary>Brings the report up to the present: frames, play time, and the quests as the working save has them.</summary>
    public PlayReport Snapshot()
    {
        Report.Frames = Frames;
        Report.Seconds = Seconds;
        ReadFinalSave();
        return Report;
    }

    private void Step()
    {
        string name = _d.Host.Scene?.Name ?? "";
        if (name != _scene) SceneChanged(name);
        if (_hands.Frames - _sceneSince > StuckFrames(name)) Stuck($"no way out of the scene '{name}' in {StuckFrames(name)} frames");
        // Closing and continuing from the slot changes the scene too, so the story's own progress is what counts.
        if (_hands.Frames - _storySince > StoryFrames) Stuck($"no new conversation in {StoryFrames} frames");
        var sight = Look();
        if (name == "Greenhouse") Greenhouse(sight);
        else if (name.StartsWith("Conversation") || name.StartsWith("Conversatoin") || name.StartsWith("Instruction")) Conversation(sight);
        else if (name == "Start") Title(sight);
        else if (name == "Load") LoadSlot(sight);
        else if (name == "SaveEnding") SaveEnding(sight);
        else TapAndWait(new Vector2(640, 360), "the screen to go on", 10);
    }

    private static long StuckFrames(string scene) => scene == "Greenhouse" ? 400_000 : 30_000;

    /// <summary>About eleven hours of play without a new conversation.</summary>
    private const long StoryFrames = 400_000;

    private void SceneChanged(string name)
    {
        _log?.Invoke($"[{PlayReport.Format(Seconds)} frame {Frames}] {_scene} -> {name}");
        Report.Scenes.Add(name);
        CheckWorkingSave(name);
        if (IsConversation(name))
        {
            Report.Conversations.Add(name);
            _storySince = _hands.Frames;
        }
        if (name.StartsWith("ChapterEnd") && int.TryParse(name["ChapterEnd".Length..], out int chapter))
        {
            Report.Chapters.Add(new PlayReport.Chapter(chapter, Frames, Seconds));
            if (_d.Host.Data.ReadText(GameController_greenhouse.tempFileName) is { } save)
            {
                ChapterSaves[chapter] = save;
                SaveKept?.Invoke();
            }
        }
        if (name == "SaveEnding" && TrueEndingSave == null && Report.Scenes.Contains("StaffRoll_true")
            && _d.Host.Data.ReadText(GameController_greenhouse.tempFileName) is { } cleared)
        {
            TrueEndingSave = cleared;
            SaveKept?.Invoke();
        }
        _scene = name;
        _sceneSince = _hands.Frames;
        _conversationStyle = _rng.Next(3);
        _autoTried = false;
        _endingSaved = false;
        OnGreenhouseEntered(name);
    }

    /// <summary>A conversation scene, by its name (one is spelt "Conversatoin", one begins in lower case).</summary>
    private static bool IsConversation(string name) =>
        name.StartsWith("Conversation", StringComparison.OrdinalIgnoreCase) || name.StartsWith("Conversatoin") || name.StartsWith("Instruction");

    /// <summary>Reads the working save back with the strict reader; a save that does not read stops the run.</summary>
    private void CheckWorkingSave(string scene)
    {
        string where = "entering " + scene;
        string? text = _d.Host.Data.ReadText(GameController_greenhouse.tempFileName);
        if (text == null)
        {
            // Before the first visit to the greenhouse there is no working save yet, and the opening credit
            // clears it until a slot is continued; in the story itself one must be there.
            if (Report.SavesRead > 0 && (scene == "Greenhouse" || IsConversation(scene) || scene.StartsWith("ChapterEnd")))
                Report.SavesMissing.Add(where);
            return;
        }
        if (!SaveFileParser.TryParse(text, new SaveLimits(), out var record, out string error))
            Stuck($"the working save does not read back {where}: {error}");
        Report.SavesRead++;
        Report.Money.Add((Seconds, record!.CurrentMoney));
    }

    /// <summary>
    /// The conversation scenes of the game that nothing can ever lead to, each with the reason: no row of the
    /// conversation chain names it, and no conversation names it as the scene after its last line.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, string> NeverChosen = new Dictionary<string, string>
    {
        ["Conversation_zurevo_bucket"] = "no row of the conversation chain chooses CID_ZUREVO_BUCKET, no conversation leads to it, and the game has no scene of that name",
    };

    /// <summary>
    /// The conversation scenes the door can lead to, which a save records as seen once entered: those a row of the
    /// conversation chain chooses, and the true ending.
    /// </summary>
    private static readonly string[] ChosenConversations = ConversationChain.Rows.Select(r => r.Conv)
        .Append(GameController_greenhouse.convID.CID_ENDING_TRUE).Select(c => ConversationSceneNames.Names[(int)c]).Distinct().ToArray();

    /// <summary>
    /// The conversation scenes only another scene leads to (the prologue, the chapters' tea, the shop's talk after the
    /// witch's last visit, second parts), which no save records.
    /// </summary>
    private IEnumerable<string> FollowingConversations =>
        _d.Host.Scenes.Names.Where(IsConversation).Except(ChosenConversations).Order(StringComparer.Ordinal);

    /// <summary>
    /// The game's conversation scenes that can be met. A save records only those the door leads to, so a play
    /// continued from a kept save cannot tell which of the others were met before it, and counts them only from a new game.
    /// </summary>
    private IEnumerable<string> ConversationsToMeet =>
        Report.StartFrames == 0 ? ChosenConversations.Concat(FollowingConversations) : ChosenConversations;

    /// <summary>Every conversation scene that something can lead to has been entered.</summary>
    /// <remarks>Asked between every action, so it is worked out again only when a conversation has been met since.</remarks>
    public bool EveryConversationMet
    {
        get
        {
            if (_metCountedAt != Report.Conversations.Count)
            {
                _metCountedAt = Report.Conversations.Count;
                _everyMet = ConversationsToMeet.All(new HashSet<string>(Report.Conversations).Contains);
            }
            return _everyMet;
        }
    }

    private int _metCountedAt = -1;
    private bool _everyMet;

    /// <summary>Reads slot 1 back with the strict reader before it is continued from; a slot that does not read stops the run.</summary>
    private void CheckSlot()
    {
        string? text = _d.Host.Data.ReadText(SaveFileNames.Slot(1));
        if (text == null) Stuck("there is no save in slot 1 to continue from");
        if (!SaveFileParser.TryParse(text, new SaveLimits(), out _, out string error)) Stuck($"slot 1 does not read back before it is continued from: {error}");
        Report.SlotsRead++;
    }

    private void ReadFinalSave()
    {
        string? text = _d.Host.Data.ReadText(GameController_greenhouse.tempFileName);
        Report.ConversationsNeverMet.Clear();
        Report.ConversationsNeverMet.AddRange(ConversationsToMeet.Where(n => !Report.Conversations.Contains(n)));
        Report.ConversationsNeverChosen.Clear();
        foreach (var (name, why) in NeverChosen)
            if (!Report.Conversations.Contains(name)) Report.ConversationsNeverChosen.Add($"{name}: {why}");
        if (Report.StartFrames > 0)
        {
            var following = FollowingConversations.ToList();
            Report.ConversationsUncounted = $"{following.Count(Report.Conversations.Contains)} of the {following.Count} conversations that "
                + "only another scene leads to were met in this run; the kept save cannot tell the others, so they count only from a new game";
        }
        if (text == null || !SaveFileParser.TryParse(text, new SaveLimits(), out var record, out _)) return;
        Report.QuestsCleared.Clear();
        Report.QuestsNeverCleared.Clear();
        Report.QuestsNeverOffered = 0;
        for (int q = 0; q < record!.QuestCleared.Length && q < (int)GameController_greenhouse.questID.QID_DUMMYLAST; q++)
        {
            string quest = ((GameController_greenhouse.questID)q).ToString();
            if (record.QuestCleared[q]) Report.QuestsCleared.Add(quest);
            else if (q < record.QuestHappened.Length && record.QuestHappened[q]) Report.QuestsNeverCleared.Add(quest);
            else Report.QuestsNeverOffered++;
        }
    }

    // ---- scenes outside the greenhouse ----

    private void Title(Sight sight)
    {
        var entry = sight.Label(_continueFromSlot ? "Continue" : "New Game");
        if (entry != null && _hands.Frames - _sceneSince > 20) TapAndWait(entry.Centre, entry.Text!, 10);
        else TapAndWait(new Vector2(640, 360), "the title to skip its animation", 10);
    }

    /// <summary>Continues from the top slot once the screen has settled.</summary>
    private void LoadSlot(Sight sight)
    {
        var slot = sight.Tagged("SlotButton_load").Where(s => s.Kind == DrawKind.Sprite).OrderByDescending(s => s.Centre.Y).FirstOrDefault();
        if (slot == null || _hands.Frames - _sceneSince < 20) { _hands.Wait(5); return; }
        _continueFromSlot = false;
        CheckSlot();
        TapAndWait(slot.Centre, "the first slot to continue", 10);
    }

    /// <summary>
    /// The save screen after an ending: opens the Save tab and stores the finished game in slot 1, then goes back
    /// to the opening through the Title tab, to continue from that slot.
    /// </summary>
    private void SaveEnding(Sight sight)
    {
        if (_hands.Frames - _sceneSince < 30) { _hands.Wait(5); return; }
        if (!_endingSaved)
        {
            var button = sight.Tagged("SaveButton_gh").Where(s => s.Kind == DrawKind.Sprite).OrderByDescending(s => s.Centre.Y).FirstOrDefault();
            if (button != null)
            {
                TapAndWait(button.Centre, "save the finished game to slot 1", 30);
                _endingSaved = true;
            }
            else if (TabOf(sight, "SaveBar_gh", "Save") is { } tab) TapAndWait(tab, "the Save tab", 30);
            else _hands.Wait(10);
            return;
        }
        if (sight.FirstTagged("ReturnButton_se") is { } back)
        {
            TapAndWait(back.Centre, "To the opening", 30);
            _continueFromSlot = true;
        }
        else if (TabOf(sight, "ReturnBar_cf", "Title") is { } title) TapAndWait(title, "the Title tab", 30);
        else _hands.Wait(10);
    }

    /// <summary>A side tab at the edge shows little more than its word, so the word is where it is tapped when the tab itself is out of sight.</summary>
    private static Vector2? TabOf(Sight sight, string tag, string word) =>
        sight.FirstTagged(tag)?.Centre ?? sight.Label(word)?.Centre;

    /// <summary>
    /// A conversation is tapped through in one of three ways, chosen anew for each: waiting for each line
    /// to be written out, tapping ahead of it, or switching on the automatic mode and watching.
    /// </summary>
    private void Conversation(Sight sight)
    {
        switch (_conversationStyle)
        {
            case 0: TapAndWait(new Vector2(640, 300), "the conversation, after waiting for the line", 30); break;
            case 1: TapAndWait(new Vector2(640, 300), "the conversation, ahead of the line", 3); break;
            default:
                var auto = sight.All.FirstOrDefault(s => s.Text != null && s.Text.Trim().Equals("Auto", StringComparison.OrdinalIgnoreCase));
                if (!_autoTried && auto != null && _hands.Frames - _sceneSince > 20)
                {
                    _autoTried = true;
                    TapAndWait(auto.Centre, "Auto", 5);
                }
                else if (_autoTried && _hands.Frames - _sceneSince < 3000) _hands.Wait(10);
                else TapAndWait(new Vector2(640, 300), "the conversation", 10);
                break;
        }
    }

    private void TapAndWait(Vector2 p, string what, int wait)
    {
        _hands.Tap(p, what);
        _hands.Wait(wait);
    }

    // ---- a stuck run ----

    [System.Diagnostics.CodeAnalysis.DoesNotReturn]
    private void Stuck(string why)
    {
        Finish("stuck: " + why);
        var b = new StringBuilder();
        b.AppendLine($"The automatic player is stuck: {why}");
        b.AppendLine($"Scene: {_scene}, since frame {_sceneSince}; frame {Frames} ({PlayReport.Format(Seconds)} of play)");
        if (_d.Host.Scene?.FindWithTag("GameController")?.GetComponent<GameController_greenhouse>() is { } gh)
            b.AppendLine($"Mode: {gh.CurrentMode}");
        b.AppendLine($"Pursuing: {string.Join(" | ", _pursuing)}");
        b.AppendLine("Last actions:");
        foreach (var a in _hands.Last) b.AppendLine("  " + a);
        b.AppendLine("On screen (the headless draw list):");
        b.AppendLine(Look().Dump());
        b.AppendLine();
        b.AppendLine(Report.ToString());
        StuckReport = b.ToString();
        throw new PlayerStuckException(StuckReport);
    }

    public void Dispose()
    {
        _d.Dispose();
        try { Directory.Delete(_dataRoot, recursive: true); }
        catch (IOException) { }
    }
}
