using System.Numerics;
using Brindlewick.Engine;
using Brindlewick.Tests.Frontend;
using Brindlewick.Tests.Greenhouse;
using Raylib_cs;

namespace Brindlewick.Tests.Engine;

/// <summary>
/// Plays the title, a conversation, the settings screen, the rich and the late greenhouse and a kept late game headless and
/// presents every frame in a real window several times: drawn with all the savings, with all but one
/// (for each saving; the rich greenhouse with all only), and last plainly. Each picture may differ from the plain one by rounding only
/// (<see cref="MostDifference"/> per channel), a frame left unpainted too (the window's picture is then
/// the one shown); and after each change played, the saved picture must show it. Then a conversation
/// and the late greenhouse again in a window whose base screen is scaled between bars. Prints a line for
/// each step and for each frame that fails; gives 0 when all held.
/// </summary>
internal sealed unsafe class SavingsCheck : IDisposable
{
    public const int MostDifference = 3;
    private const int PicturesKept = 12;
    // A change played (a panel opening, a tree chosen) repaints at least this many pixels.
    private const int LeastChange = 400;

    /// <summary>A way of drawing compared with the plain path, and what it did during a step.</summary>
    private sealed class Checked(string name, FrameRenderer renderer)
    {
        public readonly string Name = name;
        public readonly FrameRenderer Renderer = renderer;
        public long Draws, Unblended;
        public int Painted, Rested, Kept, Folded;
    }

    private readonly RaylibFonts _fonts;
    private readonly string _dir;
    private readonly TextWriter _output;
    private readonly bool _singles;
    private readonly List<Checked> _checked = new();
    private FrameRenderer _plain = null!;
    private long _plainDraws, _plainUnblended;
    // The picture the window shows, laid back into it before each way of drawing that paints only what changed.
    private Texture2D? _shown;
    private Picture? _last;
    private string _scene = "";
    private int _frame;

    public int Frames { get; private set; }
    public int Failures { get; private set; }

    private SavingsCheck(RaylibFonts fonts, string dir, TextWriter output, bool singles)
    {
        (_fonts, _dir, _output, _singles) = (fonts, dir, output, singles);
    }

    /// <summary>The parts of the check, each run in a process of its own so they can run side by side.</summary>
    public static readonly IReadOnlyList<string> Parts = ["screens", "greenhouses", "letter-boxed"];

    public static int Run(string dir, string part, TextWriter output)
    {
        Directory.CreateDirectory(dir);
        // Scaled by 0.78 between bars above and below: every edge falls between window pixels.
        var (w, h) = part == "letter-boxed" ? (1000, 700) : (1280, 720);
        using var window = new RaylibPlatform(w, h, capped: false);
        using var fonts = new RaylibFonts(null);
        using var check = new SavingsCheck(fonts, dir, output, singles: part != "letter-boxed");
        switch (part)
        {
            case "screens":
                check.Title();
                check.Conversation();
                check.Settings();
                break;
            case "greenhouses":
                check.Greenhouse();
                check.LateGreenhouse();
                check.Chapter6();
                check.Chapter3Shop();
                break;
            case "letter-boxed":
                check._scene = "letter-boxed";
                check.Conversation();
                check.LateGreenhouse();
                break;
            default:
                output.WriteLine($"no part '{part}'; the parts are {string.Join(", ", Parts)}");
                return 2;
        }
        output.WriteLine($"{check.Frames} frames compared, {check.Failures} failed");
        return check.Failures == 0 ? 0 : 1;
    }

    /// <param name="singles">False to compare only all the savings, where every frame draws over a thousand things.</param>
    private HeadlessDriver Begin(string scene, bool singles = true)
    {
        Dispose();
        _checked.Add(new Checked("all", new FrameRenderer(FrameSavings.All, _fonts)));
        if (_singles && singles)
        {
            foreach (var name in FrameSavings.Names) _checked.Add(new Checked("all but " + name, new FrameRenderer(FrameSavings.AllBut(name), _fonts)));
            // Drawing large opaque pictures unblended on its own: with the others on, a kept backdrop stands in for most of them.
            _checked.Add(new Checked("unblended alone", new FrameRenderer(FrameSavings.None with { Unblended = true }, _fonts)));
        }
        _plain = new FrameRenderer(FrameSavings.None, _fonts);
        (_scene, _frame, _last) = (_scene.StartsWith("letter-boxed") ? "letter-boxed " + scene : scene, 0, null);
        return new HeadlessDriver(SceneRegistry.Discover(typeof(SceneFlow).Assembly), fonts: _fonts);
    }

    private void Title()
    {
        using var d = Begin("title");
        d.Load("Start");
        Play(d, "fading in", 90);
        d.PointAt(new Vector2(640, 200));
        Play(d, "pointer over the menu", 30);
        // At rest the sign, the name and the buttons stand still over the turning halo and are laid in
        // from a kept picture; a button lit under the pointer must show at once.
        Play(d, "at rest", 120);
        // A window that keeps its picture paints only the turning halo's part of it at rest, and the
        // sign, the name and the buttons over the halo come from a kept picture.
        Expect(BackBufferProbe.Kept && All.Painted == 0, "at rest", "no frame was painted in part, though the window keeps its picture");
        Expect(All.Kept == 0, "at rest", "nothing was laid in from a kept picture");
        // The backdrop is a large opaque picture: with the saving alone it is drawn unblended.
        Expect(Alone is { Unblended: 0 }, "at rest", "the saving alone drew nothing unblended");
        d.PointAt(new Vector2(640, 510));
        Play(d, "pointer over a button", 30, changes: true);
    }

    private void Conversation()
    {
        using var d = Begin("conversation");
        d.Load("Conversation_opening");
        Play(d, "opening", 150);
        Tap(d, new Vector2(640, 360));
        Play(d, "the next line", 60, changes: true);
    }

    // Under a resting pointer the settings screen now and then draws nothing new: such a frame is not
    // painted at all, and what the window still shows is compared.
    private void Settings()
    {
        using var d = Begin("settings");
        d.Load("Config");
        Play(d, "fading in", 60);
        Play(d, "at rest", 60);
        d.PointAt(new Vector2(640, 360));
        Play(d, "pointer over the screen", 30);
        Expect(BackBufferProbe.Kept && All.Rested == 0, "pointer over the screen", "no frame was left unpainted, though the window keeps its picture");
    }

    private void Greenhouse()
    {
        using var d = Begin("rich greenhouse", singles: false);
        d.Write(GameController_greenhouse.tempFileName, File.ReadAllText(BenchFixtures.Path("rich-greenhouse.sv")));
        GreenhouseRun.Start(d, seconds: 0.1f);
        Play(d, "opening", 90);
        var tree = d.Scene.FindComponents<OrganTree>().Skip(1).First().GameObject;
        d.PointAt(OnScreen(d, tree));
        Play(d, "pointer over a tree", 30);
        var bar = d.Tagged("QuestListBar_gh");
        Tap(d, OnScreen(d, bar));
        Play(d, "the quest list opening", 60, changes: true);
        Tap(d, OnScreen(d, bar));
        Play(d, "the quest list closing", 60, changes: true);
        Tap(d, OnScreen(d, tree));
        Play(d, "a tree chosen", 40, changes: true);
    }

    // Creatures spread by depth as in play, bodies and outlines interleaved, drawn small from their pictures.
    private void LateGreenhouse()
    {
        using var d = Begin("late greenhouse");
        d.Write(GameController_greenhouse.tempFileName, File.ReadAllText(BenchFixtures.Path("late-greenhouse.sv")));
        GreenhouseRun.Start(d, seconds: 0.1f);
        Play(d, "creatures about", 40);
        // A panel dims the whole greenhouse behind it, creatures, particles and all.
        var gc = d.Scene.FindComponents<GameController_greenhouse>().First();
        for (var i = 0; i < 600 && !gc.OpenPanelNamed("shop"); i++) d.Frames(1);
        Play(d, "the shop open", 60, changes: true);
        Expect(All.Folded == 0, "the shop open", "the panel's dim was never folded into the greenhouse under it");
    }

    // A kept late game: a finished quest's box over a dimmed greenhouse.
    private void Chapter6()
    {
        using var d = Begin("chapter 6");
        d.Write(GameController_greenhouse.tempFileName, File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Fixtures", "chapter6.sv")));
        GreenhouseRun.Start(d, seconds: 0.1f);
        Play(d, "a quest's box", 60);
    }

    // The shop open in a played greenhouse: its sheet and cards stand still beside the purse, which changes
    // as the creatures earn and stands still a few frames between, so the still run of the sheet and the
    // purse after it now takes the purse in and now not; the sheet's picture is laid in under both.
    private void Chapter3Shop()
    {
        using var d = Begin("chapter 3, the shop open", singles: false);
        d.Write(GameController_greenhouse.tempFileName, File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Fixtures", "chapter3.sv")));
        GreenhouseRun.Start(d, seconds: 0.1f);
        var gc = d.Scene.FindComponents<GameController_greenhouse>().First();
        for (var i = 0; i < 600 && !gc.OpenPanelNamed("shop"); i++) d.Frames(1);
        Play(d, "the shop open", 150);
        Expect(All.Kept == 0, "the shop open", "nothing was laid in from a kept picture");
    }

    private Checked All => _checked[0];

    private void Expect(bool failed, string what, string why)
    {
        if (!failed) return;
        Failures++;
        _output.WriteLine($"FAIL {_scene}, {what}: {why}");
    }

    private static Vector2 OnScreen(HeadlessDriver d, GameObject go)
    {
        var cam = go.Layer == GameObject.MenuLayer ? d.MenuCamera() : d.MainCamera;
        return FrontendHarness.OnScreen(cam.WorldToScreen(go.Transform.Position));
    }

    /// <summary>A press and its release, each a frame of its own, both compared.</summary>
    private void Tap(HeadlessDriver d, Vector2 at)
    {
        d.PointAt(at);
        d.Platform.SetButton(true);
        Step(d);
        d.Platform.SetButton(false);
        Step(d);
    }

    /// <summary>Plays and compares frames; with <paramref name="changes"/>, the last must differ from the one before the step.</summary>
    private void Play(HeadlessDriver d, string what, int frames, bool changes = false)
    {
        var before = _last;
        var failedBefore = Failures;
        (_plainDraws, _plainUnblended) = (0, 0);
        foreach (var c in _checked) (c.Draws, c.Unblended, c.Painted, c.Rested, c.Kept, c.Folded) = (0, 0, 0, 0, 0, 0);
        for (var i = 0; i < frames; i++) Step(d);
        Expect(_plainUnblended > 0, what, $"the plain path drew {_plainUnblended} things unblended");
        var changed = before != null && _last != null ? Differing(before, _last).Count : -1;
        Expect(changes && changed < LeastChange, what, $"the saved picture shows no change ({changed} pixels differ from before)");
        // What it drew with all the savings, to show they were at work.
        _output.WriteLine($"{_scene}, {what}: {frames} frames, {Failures - failedBefore} failed{(changes ? $", {changed} pixels changed" : "")}; "
            + $"things drawn per frame {All.Draws / frames} saved, {_plainDraws / frames} plain; painted in part {All.Painted}, not at all {All.Rested}; "
            + $"kept pictures laid in {All.Kept}, dim folded {All.Folded}"
            + (Alone is { } alone ? $"; drawn unblended alone {alone.Unblended}" : ""));
    }

    private Checked? Alone => _checked.Find(c => c.Name == "unblended alone");

    private void Step(HeadlessDriver d)
    {
        d.Frames(1);
        var frame = d.Platform.LastFrame;
        var viewport = Screen.ViewportFor(new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()));
        _frame++;
        Frames++;
        var pictures = new List<(Checked, Picture)>();
        foreach (var c in _checked)
        {
            // Each way of drawing that paints only what changed finds the window as it was shown.
            if (c.Renderer.Savings.PartialFrames && pictures.Count > 0) LayShownBack();
            c.Renderer.Draw(frame, d.Platform.LastClear, viewport);
            pictures.Add((c, ScreenCapture.Read()!));
            var r = c.Renderer;
            c.Draws += r.LastFrame.Draws;
            c.Unblended += r.LastFrame.Unblended;
            if (r.LastPaint == Damage.Paint.Part) c.Painted++;
            if (r.LastPaint == Damage.Paint.Nothing) c.Rested++;
            c.Kept += r.LastKept.Pictures;
            if (r.LastFolded) c.Folded++;
        }
        _plain.Draw(frame, d.Platform.LastClear, viewport);
        var plain = ScreenCapture.Read()!;
        Raylib.EndDrawing();
        Remember(plain);
        _plainDraws += _plain.LastFrame.Draws;
        _plainUnblended += _plain.LastFrame.Unblended;
        foreach (var (c, saved) in pictures)
        {
            var (count, worst, box) = Differing(saved, plain);
            if (count == 0) continue;
            // The pictures of the first few that differ are enough to look at, and writing thousands would take minutes.
            if (++Failures <= PicturesKept)
            {
                var name = $"{_scene.Replace(' ', '-')}-{_frame}-{c.Name.Replace(' ', '-')}";
                File.WriteAllBytes(Path.Combine(_dir, name + ".png"), PngCodec.Encode(saved));
                File.WriteAllBytes(Path.Combine(_dir, name + "-plain.png"), PngCodec.Encode(plain));
            }
            _output.WriteLine($"FAIL {_scene}, frame {_frame}, {c.Name}: {count} pixels differ by more than {MostDifference}/255 (at most {worst}/255), within {box}; pictures in {_dir}");
        }
        _last = pictures[0].Item2;
    }

    /// <summary>Keeps the picture shown, to lay it back into the window before the next frame's ways of drawing.</summary>
    private void Remember(Picture shown)
    {
        if (_shown is not { } tex || tex.Width != shown.Width || tex.Height != shown.Height)
        {
            if (_shown is { } old) Raylib.UnloadTexture(old);
            fixed (byte* px = shown.Pixels)
            {
                var img = new Image { Data = px, Width = shown.Width, Height = shown.Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
                tex = Raylib.LoadTextureFromImage(img);
            }
            _shown = tex;
        }
        fixed (byte* px = shown.Pixels) Raylib.UpdateTexture(tex, px);
    }

    /// <summary>Lays the picture shown back into the window, pixel for pixel.</summary>
    private void LayShownBack()
    {
        if (_shown is not { } tex) return;
        Raylib.BeginDrawing();
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableColorBlend();
        Raylib.DrawTexture(tex, 0, 0, Color.White);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
    }

    /// <summary>The pixels that differ by more than <see cref="MostDifference"/> in a channel, the largest difference, and where they lie.</summary>
    private static (int Count, int Worst, string Box) Differing(Picture a, Picture b)
    {
        if (a.Width != b.Width || a.Height != b.Height) return (a.Width * a.Height, 255, "the whole picture (sizes differ)");
        var (pa, pb) = (a.Pixels, b.Pixels);
        int count = 0, worst = 0, x0 = int.MaxValue, y0 = int.MaxValue, x1 = -1, y1 = -1;
        const int run = 64;
        for (var i = 0; i < pa.Length; i += 4)
        {
            // Most of two pictures is the very same bytes: those are passed over a run at a time.
            if (i % run == 0 && i + run <= pa.Length && pa.AsSpan(i, run).SequenceEqual(pb.AsSpan(i, run)))
            {
                i += run - 4;
                continue;
            }
            var d = 0;
            for (var c = 0; c < 4; c++) d = Math.Max(d, Math.Abs(pa[i + c] - pb[i + c]));
            if (d <= MostDifference) continue;
            count++;
            worst = Math.Max(worst, d);
            int x = i / 4 % a.Width, y = i / 4 / a.Width;
            (x0, y0, x1, y1) = (Math.Min(x0, x), Math.Min(y0, y), Math.Max(x1, x), Math.Max(y1, y));
        }
        return (count, worst, count == 0 ? "" : $"x {x0}..{x1}, y {y0}..{y1}");
    }

    public void Dispose()
    {
        foreach (var c in _checked) c.Renderer.Dispose();
        _checked.Clear();
        _plain?.Dispose();
    }
}
