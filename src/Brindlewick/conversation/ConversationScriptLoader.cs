/*
 * Turns the text of a conversation file into a script object in two passes. The first takes the
 * rows in order: header rows fill the numbered lists at once, while the rows of a block are only
 * stored. The second runs once per language over the stored blocks and builds the events, because
 * a position is resolved against the line's text, which may stand below the event in its block.
 * The lists, the blocks and the warnings are shared state of one parser, so each parse makes a new
 * one. The first problem met ends the parse with an exception.
 */
using System.Globalization;
using Brindlewick.Engine;

namespace Brindlewick.Conversation;

/// <summary>
/// Reads a conversation data file. The file is line based: a header (scene, next, bgm, figure, color,
/// music, sound, align), then one block per line of the conversation, opened by "line": its Japanese ("jp") and
/// English ("en") text, and its events ("balloon", "water", "wire", "figure", "music", "sound"),
/// shared by both languages or, with a ".jp" / ".en" suffix, for one of them. An event statement holds
/// entries "value @ position" separated by ";"; a shared position may be written "jp/en".
/// Anything that could not play is reported as a <see cref="ScriptFormatException"/> naming the file and line;
/// an unknown name is reported with the names that may stand there. Entries of one kind whose positions
/// run backwards play (in the order written) and are reported in <see cref="ConversationScript.Warnings"/>.
/// </summary>
public static class ConversationScriptLoader
{
    /// <summary>
    /// A file that cannot be read raises the file system's own exception, not a script error.
    /// Messages carry the file name without its folder.
    /// </summary>
    public static ConversationScript Load(string path, ScriptCatalog catalog) =>
        Parse(File.ReadAllText(path), Path.GetFileName(path), catalog);

    public static ConversationScript Parse(string source, string fileName, ScriptCatalog catalog) =>
        new Parser(fileName, catalog).Run(source);

    /// <summary>
    /// One "line" block as written. Its events stay unparsed until every row has been read, and the
    /// line number and label serve the error messages.
    /// </summary>
    private sealed class Block(int line, string label)
    {
        public int Line { get; } = line;
        public string Label { get; } = label;
        /// <summary>
        /// The text with the row it came from; null until that row is read, which is how a second
        /// text for the same language is noticed.
        /// </summary>
        public (string Text, int Line)? Jp;
        public (string Text, int Line)? En;
        /// <summary>
        /// In file order, which becomes the firing order. A null Lang means that the statement
        /// holds for both languages.
        /// </summary>
        public readonly List<(string Kind, string? Lang, string Body, int Line)> Statements = new();
    }

    /// <summary>
    /// Good for one run only: the fields start empty and are not reset.
    /// </summary>
    private sealed class Parser(string file, ScriptCatalog catalog)
    {
        /// <summary>
        /// Adding an event word also takes a case in KindWord and in EventAt, since both treat
        /// whatever is left over as "sound".
        /// </summary>
        private static readonly string[] EventWords = ["wire", "water", "balloon", "figure", "music", "sound"];
        /// <summary>
        /// Used for the error text alone; the switch in Header decides what is accepted, so the two
        /// must be kept in step. Figure, music and sound are event words too, and mean a header row
        /// only before the first block.
        /// </summary>
        private static readonly string[] HeaderWords = ["scene", "next", "bgm", "align", "figure", "color", "music", "sound"];

        private string? _scene;
        private string? _next;
        private string? _bgm;
        private bool _middleLeft;
        private readonly List<FigureSlot> _figures = new();
        private readonly List<Rgba> _colors = new();
        private readonly List<string> _music = new();
        private readonly List<string> _sounds = new();
        private readonly List<Block> _blocks = new();
        /// <summary>
        /// The row number is kept beside the text as the key to sort by.
        /// </summary>
        private readonly List<(int Line, string Text)> _warnings = new();

        private ScriptFormatException Error(int line, string problem) => new(file, line, problem);

        public ConversationScript Run(string source)
        {
            // A lone carriage return left at the end of a row is trimmed in Row. Rows are counted
            // from 1 for the messages.
            var rows = source.Replace("\r\n", "\n").Split('\n');
            for (int n = 0; n < rows.Length; n++) Row(rows[n], n + 1);
            // A missing scene belongs to no row, so it is reported at row 1. It is checked before
            // the events are built because their error messages quote the scene name.
            if (_scene == null) throw Error(1, "no 'scene' line");
            return new ConversationScript
            {
                FileName = file,
                SceneName = _scene,
                NextScene = _next,
                Bgm = _bgm,
                Figures = _figures,
                Colors = _colors,
                Music = _music,
                Sounds = _sounds,
                MiddleLeft = _middleLeft,
                Japanese = Lines(true),
                English = Lines(false),
                Warnings = _warnings.OrderBy(w => w.Line).Select(w => w.Text).ToList(),
            };
        }

        /// <summary>
        /// Sorts one row by its first word: a new block, a text, an event or a header entry. Blank
        /// rows and rows starting with '#' are skipped, also inside a block.
        /// </summary>
        private void Row(string raw, int n)
        {
            // Only ASCII blanks are layout: a line of speech may begin or end with an ideographic space.
            string row = raw.TrimEnd(' ', '\t', '\r');
            string trimmed = row.TrimStart(' ', '\t');
            if (trimmed.Length == 0 || trimmed.StartsWith('#')) return;
            int sp = trimmed.IndexOfAny([' ', '\t']);
            string word = sp < 0 ? trimmed : trimmed[..sp];
            string rest = sp < 0 ? "" : trimmed[(sp + 1)..].TrimStart(' ', '\t');
            // The newest block is the open one; null means the header is still being read.
            var block = _blocks.Count > 0 ? _blocks[^1] : null;

            // Whatever follows the word is the label, which may be empty. There is no closing
            // word: the next "line" or the end of the file ends the block.
            if (word == "line") { _blocks.Add(new Block(n, rest)); return; }
            if (word is "jp" or "en")
            {
                if (block == null) throw Error(n, $"'{word}' text before the first 'line'");
                if (rest.Length == 0) throw Error(n, "empty line text");
                if ((word == "jp" ? block.Jp : block.En) != null) throw Error(n, $"second '{word}' text in one line");
                if (word == "jp") block.Jp = (rest, n); else block.En = (rest, n);
                return;
            }
            // "balloon.jp" splits into the kind "balloon" and the language "jp"; without a dot the
            // language stays empty.
            string kind = word, lang = "";
            int dot = word.IndexOf('.');
            if (dot > 0) { kind = word[..dot]; lang = word[(dot + 1)..]; }
            // The open block is what tells an event from a header entry: "music" before the first
            // "line" declares a tune, after it the same word plays one.
            if (EventWords.Contains(kind) && block != null)
            {
                if (lang is not ("" or "jp" or "en")) throw Error(n, $"unknown language '{lang}' (jp or en)");
                block.Statements.Add((kind, lang.Length == 0 ? null : lang, rest, n));
                return;
            }
            if (block != null)
                throw Error(n, $"unknown statement '{word}' inside a line; a line holds jp, en and the events {string.Join(", ", EventWords)} (each with .jp or .en for one language)");
            Header(word, rest, n);
        }

        /// <summary>
        /// Each case also tests the number of parts, so a known word with too few or too many
        /// values falls through to the error at the end. "figure 0 x" does, having neither "-" nor
        /// an alpha.
        /// </summary>
        private void Header(string word, string rest, int n)
        {
            var parts = rest.Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries);
            switch (word)
            {
                case "scene" when parts.Length == 1: _scene = parts[0]; break;
                case "next" when parts.Length == 1: _next = parts[0]; break;
                case "align" when rest == "middle-left": _middleLeft = true; break;
                case "bgm" when parts.Length == 1:
                    _bgm = Known(parts[0], catalog.MusicClips, "music clip", "tunes", n);
                    break;
                case "figure" when parts.Length == 2 && parts[1] == "-":
                    // a slot the scene keeps free: no picture, and no event may name it
                    Numbered(parts[0], _figures.Count, n);
                    _figures.Add(new FigureSlot(_figures.Count, null, 0));
                    break;
                case "figure" when parts.Length == 3:
                    Numbered(parts[0], _figures.Count, n);
                    Known(parts[1], catalog.FigureTemplates, "figure template", "figure layers", n);
                    // Parsed with the invariant culture, so the decimal mark is a point on every
                    // system. Both 0 and 1 are allowed.
                    if (!float.TryParse(parts[2], NumberStyles.Float, CultureInfo.InvariantCulture, out float a) || a is < 0 or > 1)
                        throw Error(n, $"figure alpha '{parts[2]}' is not between 0 and 1");
                    _figures.Add(new FigureSlot(_figures.Count, parts[1], a));
                    break;
                case "color" when parts.Length == 2:
                    Numbered(parts[0], _colors.Count, n);
                    _colors.Add(Hex(parts[1], n));
                    break;
                case "music" when parts.Length == 2:
                    Numbered(parts[0], _music.Count, n);
                    _music.Add(Known(parts[1], catalog.MusicClips, "music clip", "tunes", n));
                    break;
                case "sound" when parts.Length == 2:
                    Numbered(parts[0], _sounds.Count, n);
                    _sounds.Add(Known(parts[1], catalog.SoundClips, "sound clip", "sounds", n));
                    break;
                default:
                    throw Error(n, $"cannot read '{(word + " " + rest).Trim()}'; the header lines are {string.Join(", ", HeaderWords)}, then 'line' blocks");
            }
        }

        /// <summary><paramref name="name"/> when the catalogue has it; else an error that lists what it has.</summary>
        private string Known(string name, IReadOnlySet<string> names, string what, string plural, int n) =>
            names.Contains(name) ? name : throw Error(n, $"unknown {what} '{name}'; {plural}: {List(names)}");

        private static string List(IEnumerable<string> names) => string.Join(", ", names.Order(StringComparer.Ordinal));

        /// <summary>
        /// Entries must be numbered 0, 1, 2 and so on without gaps, because events refer to them by
        /// list index. The comparison is by text: after one entry "1" is accepted, but "01" or "2"
        /// is not.
        /// </summary>
        private void Numbered(string given, int expected, int n)
        {
            if (given != expected.ToString(CultureInfo.InvariantCulture))
                throw Error(n, $"expected number {expected} here, found '{given}'");
        }

        /// <summary>
        /// Turns the colour parser's argument and format exceptions into a script error that names
        /// the row; other exceptions pass through.
        /// </summary>
        private Rgba Hex(string s, int n)
        {
            try { return Rgba.Hex(s); }
            catch (Exception ex) when (ex is ArgumentException or FormatException) { throw Error(n, $"bad colour '{s}'"); }
        }

        /// <summary>
        /// Builds one language's lines. A block without text in that language is left out, so the
        /// two lists may differ in length; Block keeps the block's index so that lines can still be
        /// matched. With three blocks, the second Japanese only, the English lines carry 0 and 2.
        /// </summary>
        private List<ScriptLine> Lines(bool jp)
        {
            var result = new List<ScriptLine>();
            for (int bi = 0; bi < _blocks.Count; bi++)
            {
                var b = _blocks[bi];
                if (b.Jp == null && b.En == null) throw Error(b.Line, "a line without text");
                var own = jp ? b.Jp : b.En;
                // Checked before the block can be skipped. Otherwise a ".en" statement in a block
                // with only Japanese text would vanish unnoticed: one pass filters it out and the
                // other skips the block.
                foreach (var st in b.Statements)
                    if (st.Lang != null && (st.Lang == "jp" ? b.Jp : b.En) == null)
                        throw Error(st.Line, $"'{st.Kind}.{st.Lang}' in a line without {st.Lang} text");
                if (own == null) continue;
                var events = new List<ScriptEvent>();
                foreach (var st in b.Statements)
                {
                    if (st.Lang != null && st.Lang != (jp ? "jp" : "en")) continue;
                    // Only a shared statement in a block with both texts may give a "jp/en" pair
                    // of positions.
                    bool bothLanguages = st.Lang == null && b.Jp != null && b.En != null;
                    // Empty pieces are dropped, so a trailing ";" does no harm and a statement
                    // without entries yields no events.
                    foreach (var entry in Outside(st.Body, ';'))
                        events.Add(Event(st.Kind, entry, own.Value.Text, jp, bothLanguages, st.Line, b.Label));
                }
                WarnBackwards(events, jp);
                result.Add(new ScriptLine(own.Value.Text, own.Value.Line, events) { Block = bi, Label = b.Label });
            }
            return result;
        }

        /// <summary>Entries of one kind fire in the order written; a position below the one before it waits
        /// for it. Some lines want that, so it plays, with a warning in case it was a slip.</summary>
        private void WarnBackwards(List<ScriptEvent> events, bool jp)
        {
            // Kinds are checked apart from each other, as each has its own time list. Grouping
            // keeps the written order within a kind.
            foreach (var kind in events.GroupBy(e => e.Kind))
            {
                ScriptEvent? before = null;
                foreach (var e in kind)
                {
                    // Each entry is compared with the one directly before it: positions 12, 5, 3
                    // give two warnings, equal positions none.
                    if (before != null && e.Position < before.Position)
                        _warnings.Add((e.SourceLine, $"{file}:{e.SourceLine}: {(jp ? "Japanese" : "English")} {KindWord(e.Kind)} entries run backwards: " +
                            $"{e.Position} comes after {before.Position}, so it fires only after {before.Position}, one frame later"));
                    before = e;
                }
            }
        }

        private static string KindWord(ScriptEventKind kind) => kind switch
        {
            ScriptEventKind.GlassWire => "wire",
            ScriptEventKind.GlassWater => "water",
            ScriptEventKind.Balloon => "balloon",
            ScriptEventKind.Figure => "figure",
            ScriptEventKind.Music => "music",
            _ => "sound",
        };

        /// <summary>
        /// Stamps the row number on whatever event comes back, so the kind methods need not set it
        /// and WarnBackwards can name the row.
        /// </summary>
        private ScriptEvent Event(string kind, string entry, string text, bool jp, bool bothLanguages, int n, string label) =>
            EventAt(kind, entry, text, jp, bothLanguages, n, label) with { SourceLine = n };

        private ScriptEvent EventAt(string kind, string entry, string text, bool jp, bool bothLanguages, int n, string label)
        {
            // The words of a position may hold any mark, ';', '@' and '/' among them: only what stands
            // outside braces divides an entry.
            int at = MarksOutside(entry, '@').DefaultIfEmpty(-1).Last();
            if (at < 0) throw Error(n, $"'{entry}' has no '@ position'");
            string value = entry[..at].Trim();
            string pos = entry[(at + 1)..].Trim(' ', '\t');
            // Empty halves are kept so that "/12" still counts as a pair; dropped, it would pass
            // for a shared position 12.
            var halves = Outside(pos, '/', keepEmpty: true);
            if (halves.Count > 2) throw Error(n, $"'{pos}' gives more than two languages' positions");
            if (halves.Count == 2)
            {
                if (!bothLanguages) throw Error(n, $"'{pos}' gives two languages' positions in a one-language statement");
                pos = jp ? halves[0] : halves[1];
            }
            // Resolved against this language's own text, so the same words in braces may give
            // different numbers in the two languages. A null result becomes an error with the
            // problem text, the scene and the block's label.
            int position = ScriptPosition.Resolve(pos, text, out string? problem)
                ?? throw Error(n, $"{_scene} line {(label.Length > 0 ? label : "?")}, {(jp ? "Japanese" : "English")}: {problem}");
            // Row lets only the event words through, so the last arm can only be "sound".
            return kind switch
            {
                "wire" => Colour(ScriptEventKind.GlassWire, value, position, n),
                "water" => Colour(ScriptEventKind.GlassWater, value, position, n),
                "balloon" => Colour(ScriptEventKind.Balloon, value, position, n),
                "figure" => Figure(value, position, n),
                "music" => Music(value, position, n),
                _ => Sound(value, position, n),
            };
        }

        /// <summary>
        /// <paramref name="s"/> divided at each <paramref name="mark"/> that stands outside braces, the pieces
        /// trimmed of blanks (but not inside braces, where a blank may be part of the words).
        /// </summary>
        private static List<string> Outside(string s, char mark, bool keepEmpty = false)
        {
            var pieces = new List<string>();
            int start = 0;
            // The end of the string is added as a closing mark so that the last piece is cut like
            // the others: "a;b" has marks at 1 and 3 and gives "a" and "b".
            foreach (int i in MarksOutside(s, mark).Append(s.Length))
            {
                string piece = s[start..i].Trim(' ', '\t');
                if (keepEmpty || piece.Length > 0) pieces.Add(piece);
                start = i + 1;
            }
            return pieces;
        }

        /// <summary>Where <paramref name="mark"/> stands in <paramref name="s"/> outside braces, in order.</summary>
        private static IEnumerable<int> MarksOutside(string s, char mark)
        {
            // Braces may nest. A '}' with nothing open is ignored, while a '{' that is never
            // closed hides every mark after it.
            for (int i = 0, depth = 0; i < s.Length; i++)
            {
                if (s[i] == '{') depth++;
                else if (s[i] == '}' && depth > 0) depth--;
                else if (s[i] == mark && depth == 0) yield return i;
            }
        }

        /// <summary>
        /// Accepts three forms and fills a different event field for each: an index into the
        /// script's colours, a character colour's name, or a colour value. The script later tries
        /// the name first, then the index, then the value.
        /// </summary>
        private ScriptEvent Colour(ScriptEventKind kind, string value, int position, int n)
        {
            if (value.StartsWith("colors[", StringComparison.Ordinal) && value.EndsWith(']'))
            {
                // Cuts the number out from between the brackets, "2" from "colors[2]". Only plain
                // digits parse, so a sign or a blank is refused and k cannot be negative.
                if (!int.TryParse(value[7..^1], NumberStyles.None, CultureInfo.InvariantCulture, out int k) || k >= _colors.Count)
                    throw Error(n, $"'{value}' is not one of the {_colors.Count} colours of this script" +
                        (_colors.Count > 0 ? $" (colors[0] to colors[{_colors.Count - 1}])" : "; add 'color' lines to the header"));
                return new ScriptEvent(kind, position) { ColorIndex = k };
            }
            // Only the name is stored. The colour is looked up when the lines are filled, by the
            // function the caller passes in, so the table here merely decides which names are
            // valid.
            if (CharacterColors.Defaults.ContainsKey(value)) return new ScriptEvent(kind, position) { ColorName = value };
            if (value.StartsWith('#')) return new ScriptEvent(kind, position) { Color = Hex(value, n) };
            throw Error(n, $"unknown colour '{value}'; a colour is a character colour ({List(CharacterColors.Defaults.Keys)}), " +
                $"colors[k] (this script has {_colors.Count}) or #RRGGBB");
        }

        /// <summary>
        /// The slot must be declared in the header and hold a template. Both spellings of an action
        /// are stored in the long form, "fadein" or "fadeout".
        /// </summary>
        private ScriptEvent Figure(string value, int position, int n)
        {
            var parts = value.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (parts.Length != 2 || !int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out int slot))
                throw Error(n, $"a figure event is 'slot in|out @ position', not '{value}'");
            if (slot >= _figures.Count)
                throw Error(n, $"figure slot {slot} does not exist (this script has {_figures.Count}" +
                    (_figures.Count > 0 ? $": {string.Join(", ", _figures.Select(f => $"{f.Slot} {f.Template ?? "-"}"))})" : ")"));
            if (_figures[slot].Template == null) throw Error(n, $"figure slot {slot} is kept empty; no event may name it");
            string action = parts[1] switch
            {
                "in" or "fadein" => "fadein",
                "out" or "fadeout" => "fadeout",
                _ => throw Error(n, $"unknown figure action '{parts[1]}' (in or out)"),
            };
            return new ScriptEvent(ScriptEventKind.Figure, position) { Slot = slot, Action = action };
        }

        /// <summary>
        /// The cue is a string: "stop", "start" or the clip's index in this script's music list. A
        /// clip given by name is turned into its index, so the second tune's name is stored as "1".
        /// </summary>
        private ScriptEvent Music(string value, int position, int n)
        {
            if (value is "stop" or "start") return new ScriptEvent(ScriptEventKind.Music, position) { Cue = value };
            if (int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out int clip) && clip < _music.Count)
                return new ScriptEvent(ScriptEventKind.Music, position) { Cue = clip.ToString(CultureInfo.InvariantCulture) };
            int named = _music.IndexOf(value);
            if (named >= 0) return new ScriptEvent(ScriptEventKind.Music, position) { Cue = named.ToString(CultureInfo.InvariantCulture) };
            // When the game knows the tune but the header lacks it, the message offers the row to
            // add, with the next number that Numbered will accept.
            throw Error(n, $"unknown music cue '{value}'; a music event is stop, start, or one of this script's {_music.Count} music clips" +
                (_music.Count > 0 ? $" ({string.Join(", ", _music.Select((m, k) => $"{k} {m}"))})" : "") +
                (catalog.MusicClips.Contains(value) ? $"; add 'music {_music.Count} {value}' to the header" : ""));
        }

        private ScriptEvent Sound(string value, int position, int n)
        {
            // A number is taken as it is and a name is looked up, giving −1 when missing. The
            // range check below catches both an undeclared number and an unknown name.
            int index = int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out int k) ? k : _sounds.IndexOf(value);
            if (index < 0 || index >= _sounds.Count)
                throw Error(n, $"unknown sound '{value}'; a sound event is one of this script's {_sounds.Count} sound clips" +
                    (_sounds.Count > 0 ? $" ({string.Join(", ", _sounds.Select((m, k) => $"{k} {m}"))})" : "") +
                    (catalog.SoundClips.Contains(value) ? $"; add 'sound {_sounds.Count} {value}' to the header" : ""));
            return new ScriptEvent(ScriptEventKind.Sound, position) { SoundIndex = index };
        }
    }
}
