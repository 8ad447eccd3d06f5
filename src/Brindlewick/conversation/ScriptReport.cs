using System.Globalization;
using System.Text;
using Brindlewick.Engine;

namespace Brindlewick.Conversation;

/// <summary>
/// The writers' line report: for every line of a conversation file, in each language, its length, the
/// balloons it plays as after cutting and the text of each balloon with every event written in at the
/// character it fires with, e.g. <c>Rozir: "Very [1 in]well</c>.
/// </summary>
public static class ScriptReport
{
    /// <summary>The report of one script.</summary>
    public static string Of(ConversationScript script, string? path = null)
    {
        var sb = new StringBuilder();
        sb.Append(script.SceneName).Append("  (").Append(path ?? script.FileName).Append(')').Append('\n');
        foreach (var w in script.Warnings) sb.Append("  warning: ").Append(w).Append('\n');
        if (script.Figures.Count > 0)
            sb.Append("  figures: ").AppendJoin(", ", script.Figures.Select(f =>
                $"{f.Slot} {f.Template ?? "- (kept empty)"}{(f.Alpha > 0 ? " (shown)" : "")}")).Append('\n');
        if (script.Colors.Count > 0)
            sb.Append("  colors: ").AppendJoin(", ", script.Colors.Select((c, k) => $"{k} {Hex(c)}")).Append('\n');
        if (script.Music.Count > 0) sb.Append("  music: ").AppendJoin(", ", script.Music.Select((m, k) => $"{k} {m}")).Append('\n');
        if (script.Sounds.Count > 0) sb.Append("  sound: ").AppendJoin(", ", script.Sounds.Select((m, k) => $"{k} {m}")).Append('\n');

        var played = new[] { 0, 0 };
        var blocks = script.Japanese.Select(l => (Lang: 0, Line: l)).Concat(script.English.Select(l => (Lang: 1, Line: l)))
            .GroupBy(x => x.Line.Block).OrderBy(g => g.Key);
        var body = new StringBuilder();
        foreach (var block in blocks)
        {
            var first = block.First().Line;
            body.Append('\n').Append("line ").Append(first.Label.Length > 0 ? first.Label : block.Key.ToString(CultureInfo.InvariantCulture))
                .Append("  (file line ").Append(block.Min(x => x.Line.SourceLine)).Append(")\n");
            foreach (var (lang, line) in block.OrderBy(x => x.Lang))
                Line(body, script, lang, line, ref played[lang]);
        }
        sb.Append("  plays: ").Append(played[0]).Append(" Japanese balloons, ").Append(played[1]).Append(" English balloons; next ")
            .Append(script.NextScene ?? "Greenhouse").Append('\n');
        sb.Append(body);
        return sb.ToString();
    }

    private static void Line(StringBuilder sb, ConversationScript script, int lang, ScriptLine line, ref int played)
    {
        var rules = lang == 0 ? SplitRules.Japanese : SplitRules.English;
        var lines = new ConversationLines();
        lines.setList(1);
        lines.text[0] = line.Text;
        script.AppendEvents(lines, 0, line, n => CharacterColors.Defaults[n]);
        BalloonSplitter.Split(lines, rules);

        string tag = lang == 0 ? "jp" : "en";
        int L = line.Text.Length;
        sb.Append("  ").Append(tag).Append("  ").Append(L).Append(" units");
        if (lines.Count == 1)
        {
            sb.Append(", one balloon (played line ").Append(played).Append(')');
            if (L >= rules.MinLength) sb.Append(": long enough to cut, but has no sentence end or comma to cut at");
        }
        else
        {
            sb.Append(", cut into ").Append(lines.Count).Append(" balloons (played lines ").Append(played).Append('-')
                .Append(played + lines.Count - 1).Append("): ").AppendJoin(" + ", lines.text.Select(t => t.Length));
        }
        sb.Append('\n');

        // The cut keeps each kind's entries in list order, so the k-th entry of a kind across the balloons
        // is the k-th event of that kind in the file.
        var byKind = Kinds.ToDictionary(k => k, k => new Queue<ScriptEvent>(line.Events.Where(e => e.Kind == k)));
        for (int b = 0; b < lines.Count; b++)
        {
            var events = new List<(int Position, int Order, ScriptEvent Event)>();
            for (int k = 0; k < Kinds.Length; k++)
            {
                var kind = lines.Kinds[k];
                for (int e = 0; e < kind.Count(b); e++) events.Add((kind.Time(b, e), k, byKind[Kinds[k]].Dequeue()));
            }
            events.Sort((x, y) => x.Position != y.Position ? x.Position.CompareTo(y.Position) : x.Order.CompareTo(y.Order));
            sb.Append("      ").Append((played + b).ToString(CultureInfo.InvariantCulture).PadLeft(3)).Append("  ")
                .Append(lines.text[b].Length.ToString(CultureInfo.InvariantCulture).PadLeft(3)).Append("  ")
                .Append(Marked(lines.text[b], events, script)).Append('\n');
            if (events.Count > 0)
                sb.Append("                at ").AppendJoin(", ", events.Select(e => $"{e.Position} {Name(e.Event, script, full: true)}")).Append('\n');
        }
        played += lines.Count;
    }

    /// <summary>The kinds in the order the line lists hold them (and fire within one frame).</summary>
    private static readonly ScriptEventKind[] Kinds =
        [ScriptEventKind.GlassWire, ScriptEventKind.GlassWater, ScriptEventKind.Balloon, ScriptEventKind.Figure, ScriptEventKind.Music, ScriptEventKind.Sound];

    /// <summary>The balloon's text with each event written in before the character its position reveals
    /// next; one that fires once the whole balloon is shown follows it as "(then ...)".</summary>
    private static string Marked(string text, List<(int Position, int Order, ScriptEvent Event)> events, ConversationScript script)
    {
        var sb = new StringBuilder();
        int e = 0;
        for (int i = 0; i <= text.Length; i++)
        {
            while (e < events.Count && events[e].Position <= i)
                sb.Append('[').Append(Name(events[e++].Event, script, full: false)).Append(']');
            if (i < text.Length) sb.Append(text[i]);
        }
        if (e < events.Count)
            sb.Append(" (then ").AppendJoin("", events.Skip(e).Select(x => $"[{Name(x.Event, script, full: false)}]")).Append(')');
        return sb.ToString();
    }

    private static string Name(ScriptEvent e, ConversationScript script, bool full)
    {
        string Colour() => e.ColorName ?? (e.ColorIndex >= 0 ? $"colors[{e.ColorIndex}]" : Hex(e.Color));
        return e.Kind switch
        {
            ScriptEventKind.GlassWire => "wire " + Colour(),
            ScriptEventKind.GlassWater => "water " + Colour(),
            ScriptEventKind.Balloon => "balloon " + Colour(),
            ScriptEventKind.Figure => (full ? "figure " : "") + e.Slot + (e.Action == "fadein" ? " in" : " out")
                + (full && e.Slot < script.Figures.Count ? $" ({script.Figures[e.Slot].Template})" : ""),
            ScriptEventKind.Music => "music " + (int.TryParse(e.Cue, out int clip) && clip < script.Music.Count ? script.Music[clip] : e.Cue),
            _ => "sound " + (e.SoundIndex < script.Sounds.Count ? script.Sounds[e.SoundIndex] : e.SoundIndex.ToString(CultureInfo.InvariantCulture)),
        };
    }

    private static string Hex(Rgba c) =>
        $"#{(int)MathF.Round(c.R * 255):X2}{(int)MathF.Round(c.G * 255):X2}{(int)MathF.Round(c.B * 255):X2}";

    /// <summary>
    /// The files a report target names: a file or folder path, a scene name, or a storyline folder under
    /// the game's scripts. Null with <paramref name="error"/> set when it names none.
    /// </summary>
    public static IReadOnlyList<string>? Files(string target, out string? error)
    {
        error = null;
        if (File.Exists(target)) return [Path.GetFullPath(target)];
        string? folder = Directory.Exists(target) ? target
            : Directory.Exists(Path.Combine(ScriptFiles.Root, target)) ? Path.Combine(ScriptFiles.Root, target) : null;
        if (folder != null)
        {
            var files = Directory.EnumerateFiles(folder, "*.txt", SearchOption.AllDirectories)
                .Select(Path.GetFullPath).Order(StringComparer.Ordinal).ToList();
            if (files.Count == 0) error = $"no conversation files (*.txt) in '{target}'";
            return files.Count == 0 ? null : files;
        }
        if (ScriptFiles.All().TryGetValue(target, out var path)) return [path];
        IEnumerable<string?> storylines = Directory.Exists(ScriptFiles.Root)
            ? Directory.EnumerateDirectories(ScriptFiles.Root).Select(Path.GetFileName).Order(StringComparer.Ordinal)
            : [];
        error = $"'{target}' is neither a conversation file or folder, nor a scene or storyline of the game. "
            + $"Storylines: {string.Join(", ", storylines)}";
        return null;
    }

    /// <summary>Writes the report of every file <paramref name="target"/> names; 0 when all could be read,
    /// 1 when some could not (each is reported and the rest go on), 2 when the target names nothing.</summary>
    public static int Run(string target, TextWriter output, TextWriter errors)
    {
        var files = Files(target, out var error);
        if (files == null)
        {
            errors.WriteLine(error);
            return 2;
        }
        int result = 0;
        bool printed = false;
        foreach (var file in files)
        {
            try
            {
                string report = Of(ConversationScriptLoader.Load(file, ConversationCatalog.Game), Shown(file));
                if (printed) output.WriteLine();
                output.Write(report);
                printed = true;
            }
            catch (Exception e) when (e is ScriptFormatException or IOException)
            {
                errors.WriteLine(e is ScriptFormatException ? e.Message : $"{file}: {e.Message}");
                result = 1;
            }
        }
        return result;
    }

    /// <summary>A shipped file as scripts/&lt;storyline&gt;/&lt;file&gt;; any other relative to the current folder.</summary>
    public static string Shown(string path)
    {
        string shipped = Path.GetRelativePath(ScriptFiles.Root, path);
        if (!shipped.StartsWith("..", StringComparison.Ordinal) && !Path.IsPathRooted(shipped))
            return Path.Combine("scripts", shipped);
        string rel = Path.GetRelativePath(Directory.GetCurrentDirectory(), path);
        return rel.StartsWith("..", StringComparison.Ordinal) ? path : rel;
    }
}
