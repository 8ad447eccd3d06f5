/*
 * Checks how a conversation line names its speaker, which room a scene is held in, that figures
 * keep clear of the flask and that the balloon's tail follows whoever speaks. The label, room and
 * flask tests read tables, the game's script files and its pictures without playing a scene. The
 * tail and menu tests play small scripts through ConversationSceneTests.WithFile, stepping a
 * headless driver until the state they need is reached. SpeakerFigures joins the two halves, since
 * the label it takes from a line decides which figures serve the tail.
 */
using System.Numerics;
using Brindlewick.Conversation;
using Brindlewick.Engine;

namespace Brindlewick.Tests.Conversation;

/// <summary>Where the conversation's people, flask and balloon tail stand.</summary>
public class ConversationStagingTests
{
    /// <summary>
    /// The rows fix where a label stops. The full stop in "Mr. Stoat" does not end it, the space
    /// before a bracket is dropped, and a line that opens with a quotation mark, or holds no mark,
    /// gives an empty label.
    /// </summary>
    [Theory]
    [InlineData("Rozir: \"Welcome.\"", "Rozir")]
    [InlineData("Mr. Stoat: \"Chee!\"", "Mr. Stoat")]
    [InlineData("Arm: \"... (I wrote it.)\"", "Arm")]
    [InlineData("Tamsel (Oh no...)", "Tamsel")]
    [InlineData("Rozir: *sigh*", "Rozir")]
    [InlineData("zava「いらっしゃい。」", "zava")]
    [InlineData("腕「……（はい）」", "腕")]
    [InlineData("\"Wake up. Please wake up.\"", "")]
    [InlineData("「起きて。」", "")]
    [InlineData("No label at all", "")]
    public void A_line_s_speaker_is_the_label_before_its_first_mark(string line, string label) =>
        Assert.Equal(label, SpeakerFigures.Label(line));

    [Fact]
    public void Every_speaker_the_scripts_give_a_label_has_figures_for_the_tail_except_the_apprentice()
    {
        // Gathers the misses instead of stopping at the first, so one run reports each label once
        // per script file, in a stable order.
        var unknown = new SortedSet<string>(StringComparer.Ordinal);
        foreach (var path in ScriptFiles.All().Values)
        {
            var script = ConversationScriptLoader.Load(path, ConversationCatalog.Game);
            foreach (var line in script.Japanese.Concat(script.English))
            {
                var label = SpeakerFigures.Label(line.Text);
                // Unlabelled lines have no speaker to look up, and the apprentice is meant to have
                // no figure, so both are passed over; her name is listed in each script language.
                if (label is "" or "Tamsel" or "タムセル") continue;
                if (SpeakerFigures.For(line.Text).Length == 0) unknown.Add($"{label} ({Path.GetFileName(path)})");
            }
        }
        Assert.Empty(unknown);
    }

    /// <summary>
    /// Guards against a misspelt or removed figure name in the aims table.
    /// </summary>
    [Fact]
    public void The_tail_aims_only_at_figures_that_exist() =>
        Assert.All(SpeakerFigures.Aims, aim => Assert.Contains(aim.Figure, FigureLibrary.Names));

    [Theory]
    [InlineData("master", "greenhouse")]
    [InlineData("prologue", "greenhouse")]
    [InlineData("ending", "greenhouse")]
    [InlineData("shop", "shop-alone")]
    [InlineData("tea", "tea")]
    [InlineData("boy", "shop")]
    [InlineData("black", "shop")]
    [InlineData("stoats", "shop")]
    public void Each_storyline_has_its_room(string storyline, string setting) =>
        Assert.Equal(setting, ConversationSetting.For(storyline).Name);

    /// <summary>
    /// "black" alone gives the plain shop, so only the figure names can turn this result into the
    /// tea room. The list may hold null, as a slot's template can be null.
    /// </summary>
    [Fact]
    public void A_scene_that_sets_out_the_tea_chair_is_held_at_the_tea_table_whatever_its_storyline() =>
        Assert.Equal(ConversationSetting.Tea, ConversationSetting.For("black", ["figure_hamo1", "figure_zurevo1_back", null]));

    /// <summary>
    /// Nobody stands in front of the flask: in every scene, no opaque pixel of a figure its scripts
    /// place lies on an opaque pixel of the flask's outline or liquid (the full-screen sheets, the
    /// backdrop of one scene and the cloth held up to the player in the middle are not people).
    /// </summary>
    [Fact]
    public void No_figure_of_any_scene_overlaps_the_flask()
    {
        var overlaps = new List<string>();
        // The driver only supplies a scene to instantiate into. No frame is run after that, so the
        // positions measured are the ones the figures start with.
        using var d = new HeadlessDriver(_ => { });
        foreach (var path in ScriptFiles.All().Values)
        {
            var script = ConversationScriptLoader.Load(path, ConversationCatalog.Game);
            var names = script.Figures.Select(f => f.Template).OfType<string>().ToList();
            // The storyline is the name of the folder that holds the script, so moving a script to
            // another folder can change the room it is checked against.
            var setting = ConversationSetting.For(Path.GetFileName(Path.GetDirectoryName(path)), names);
            // The room decides both the size of the glass and where it stands, so the pictures
            // here must match setting.GlassAt used below.
            var flask = new[]
            {
                setting.SmallGlass ? ConversationPictures.GlassWireSmall : ConversationPictures.GlassWire,
                setting.SmallGlass ? ConversationPictures.GlassWaterSmall : ConversationPictures.GlassWater,
            };
            foreach (var name in names.Where(n => !NotPeople.Contains(n)))
            {
                var go = d.Scene.Instantiate(FigureLibrary.Get(name));
                var picture = go.GetComponent<SpriteRenderer>()!.Picture!;
                // Outline and liquid are counted separately and added, so a pixel lying on both
                // counts twice. That does no harm, as only zero passes.
                int shared = flask.Sum(f => SharedPixels(picture, go.Transform.Position, f, setting.GlassAt));
                if (shared > 0) overlaps.Add($"{script.SceneName}: {name} covers {shared} pixels of the flask");
            }
        }
        Assert.True(overlaps.Count == 0, string.Join("\n", overlaps));
    }

    /// <summary>
    /// Matched by exact name: a sheet or backdrop that is renamed or added is measured like a
    /// person until it is listed here.
    /// </summary>
    private static readonly HashSet<string> NotPeople = ["white", "figure_black3_bg", "figure_black3_attack", "figure_oldlady_cloth2"];

    /// <summary>How many clearly opaque pixels of <paramref name="a"/> lie on clearly opaque pixels of <paramref name="b"/>, each drawn centred on its point.</summary>
    private static int SharedPixels(Picture a, Vector3 atA, Picture b, Vector3 atB)
    {
        // World distances are divided by this to become picture pixels, the unit in which the two
        // grids are compared.
        float u = Screen.UnitsPerBasePixel;
        // b's pixel grid seen from a's: both are drawn at one screen pixel per picture pixel
        int dx = (int)MathF.Round((atA.X - atB.X) / u + (b.Width - a.Width) / 2f);
        // Rows count downwards while world Y grows upwards, so the subtraction is the other way
        // round from dx. With both centres at one height, a picture 100 high against one 300 high
        // gives dy = 100: the first row of a lies on row 100 of b.
        int dy = (int)MathF.Round((atB.Y - atA.Y) / u + (b.Height - a.Height) / 2f);
        int n = 0;
        for (int y = 0; y < a.Height; y++)
        {
            int by = y + dy;
            // Rows of a that fall outside b cannot be shared, and skipping them keeps GetPixel
            // within b's bounds.
            if (by < 0 || by >= b.Height) continue;
            for (int x = 0; x < a.Width; x++)
            {
                int bx = x + dx;
                // The bounds of bx are tested before b is read. Pixels at an alpha of 0.25 or
                // less, such as soft edges, do not count as an overlap.
                if (bx >= 0 && bx < b.Width && a.GetPixel(x, y).A > 0.25f && b.GetPixel(bx, by).A > 0.25f) n++;
            }
        }
        return n;
    }

    [Fact]
    public void The_tail_points_at_whoever_speaks_and_hides_for_the_apprentice_and_for_figures_not_shown()
    {
        const string source = """
            scene  Conversation_staging
            figure 0 figure_zurevo1 1
            figure 1 figure_boy1 1
            figure 2 figure_doll1 0
            line 0
            en  Boy: "Hello?"
            line 1
            en  Rozir: "Welcome, come in."
            line 2
            en  Tamsel: "Hi there!"
            line 3
            en  Doll: "..."
            line 4
            en  Boy: "Bye."
            """;
        ConversationSceneTests.WithFile(source, (d, c) =>
        {
            var tail = d.Scene.FindComponent<BalloonTail>()!;
            var paper = d.Scene.FindByName("BalloonTailPaper")!;
            // A function rather than a value, so that each check reads where the figure stands at
            // that moment.
            float Boy() => c.figure[1].Transform.Position.X;
            float Rozir = RozirFigures.BustPosition.X;

            void At(int line)
            {
                // Taps only while the scene is short of the wanted line, and fails if it is not
                // reached within 600 frames. Lines cannot be gone back to, so calls must use
                // rising numbers.
                Assert.True(d.RunUntil(() => { if (c.CurrentLine < line) c.EnterDown(Vector3.Zero); return c.CurrentLine == line; }, 600));
                // Gives the tail time to finish sliding or scaling before its position is read.
                d.Seconds(1.5f);
            }

            At(0);
            Assert.Equal(Boy(), tail.Transform.Position.X, 1f);
            Assert.Equal(1f, tail.Transform.LocalScale.X, 0.01f);
            At(1);
            Assert.Equal(Rozir, tail.Transform.Position.X, 1f);
            Assert.Equal(Rozir, paper.Transform.Position.X, 1f);
            // The apprentice's line hides the tail by scaling it to zero width, and its paper must
            // shrink with it or a loose scrap would stay on screen.
            At(2);
            Assert.Equal(0f, tail.Transform.LocalScale.X);
            Assert.Equal(0f, paper.Transform.LocalScale.X);
            At(3);
            Assert.Equal(0f, tail.Transform.LocalScale.X);
            // back from hiding, it appears under the speaker rather than sliding over from Rozir
            At(4);
            Assert.Equal(Boy(), tail.Transform.Position.X, 1f);
        });
    }

    [Theory]
    [InlineData("MenuAuto")]
    [InlineData("MenuFaster")]
    public void A_hovered_menu_button_grows_as_much_in_height_as_in_width(string name)
    {
        ConversationSceneTests.WithFile("scene Conversation_menu\nline 0\nen  Rozir: \"Well now.\"\n", (d, c) =>
        {
            // Waits until the scene accepts input, because pointing at the button earlier might
            // not count as a hover.
            Assert.True(d.RunUntil(() => d.Scene.FindWithTag("InputManager")!.GetComponent<InputManager>()!.Enabled, 600));
            var button = d.Scene.FindByName(name)!;
            d.PointAtWorld(button.Transform.Position).Seconds(3);
            var face = d.Scene.FindByName(name + "Face")!.GetComponent<SpriteRenderer>()!;
            var size = face.WorldSize;
            // Dividing by the picture's unscaled width leaves the growth factor alone, which must
            // lie between 1.3 and 1.5.
            Assert.InRange(size.X / (face.Picture!.Width * Screen.UnitsPerBasePixel), 1.3f, 1.5f);
            // Equal sides prove equal growth only because the face picture is taken to be square.
            Assert.Equal(size.X, size.Y, 1f);
        });
    }
}
