using System.Numerics;
using Brindlewick.Engine;
using Brindlewick.Tests.Frontend;
using Brindlewick.Tests.Greenhouse;
using Raylib_cs;

namespace Brindlewick.Tests.Engine;

/// <summary>
/// Plays the title, a conversation, the rich and the late greenhouse and a kept late game headless and presents every frame in a real
/// window twice: drawn with all the savings, then plainly. The two pictures may differ by rounding only
/// (<see cref="MostDifference"/> per channel); and after each change played, the saved picture must
/// show it. Prints a line for each step and for each frame that fails; gives 0 when all held.
/// </summary>
internal sealed class SavingsCheck : IDisposable
{
    public const int MostDifference = 3;
    // A change played (a panel opening, a tree chosen) repaints at least this many pixels.
    private const int LeastChange = 400;

    private readonly RaylibFonts _fonts;
    private readonly string _dir;
    private readonly TextWriter _output;
    private FrameRenderer _saved = null!, _plain = null!;
    private Picture? _last;
    private string _scene = "";
    private int _frame;
    private long _savedDraws, _plainDraws;
    private int _painted, _rested, _dimmedInParts;

    public int Frames { get; private set; }
    public int Failures { get; private set; }

    private SavingsCheck(RaylibFonts fonts, string dir, TextWriter output)
    {
        (_fonts, _dir, _output) = (fonts, dir, output);
    }

    public static int Run(string dir, TextWriter output)
    {
        Directory.CreateDirectory(dir);
        using var window = new RaylibPlatform(1280, 720, capped: false);
        using var fonts = new RaylibFonts(null);
        using var check = new SavingsCheck(fonts, dir, output);
        check.Title();
        check.Conversation();
        check.Greenhouse();
        check.LateGreenhouse();
        check.Chapter6();
        output.WriteLine($"{check.Frames} frames compared, {check.Failures} failed");
        return check.Failures == 0 ? 0 : 1;
    }

    private HeadlessDriver Begin(string scene)
    {
        Dispose();
        _saved = new FrameRenderer(FrameSavings.All, _fonts);
        _plain = new FrameRenderer(FrameSavings.None, _fonts);
        (_scene, _frame, _last) = (scene, 0, null);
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
        // A window that keeps its picture paints only the turning halo's part of it at rest.
        if (BackBufferProbe.Kept && _painted == 0)
        {
            Failures++;
            _output.WriteLine("FAIL title, at rest: no frame was painted in part, though the window keeps its picture");
        }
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

    private void Greenhouse()
    {
        using var d = Begin("rich greenhouse");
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
    }

    // A kept late game: a finished quest's box over a dimmed greenhouse.
    private void Chapter6()
    {
        using var d = Begin("chapter 6");
        d.Write(GameController_greenhouse.tempFileName, File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Fixtures", "chapter6.sv")));
        GreenhouseRun.Start(d, seconds: 0.1f);
        Play(d, "a quest's box", 60);
        // The box's dim fades in light over the kept greenhouse: it is blended only where anything lies under it.
        if (_dimmedInParts == 0)
        {
            Failures++;
            _output.WriteLine("FAIL chapter 6, a quest's box: the light dim was never blended in parts");
        }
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
        (_savedDraws, _plainDraws, _painted, _rested, _dimmedInParts) = (0, 0, 0, 0, 0);
        for (var i = 0; i < frames; i++) Step(d);
        var changed = before != null && _last != null ? Differing(before, _last).Count : -1;
        if (changes && changed < LeastChange)
        {
            Failures++;
            _output.WriteLine($"FAIL {_scene}, {what}: the saved picture shows no change ({changed} pixels differ from before)");
        }
        // What each drew, to show the savings were at work.
        _output.WriteLine($"{_scene}, {what}: {frames} frames, {Failures - failedBefore} failed{(changes ? $", {changed} pixels changed" : "")}; "
            + $"things drawn per frame {_savedDraws / frames} saved, {_plainDraws / frames} plain; painted in part {_painted}, not at all {_rested}; dim blended in parts {_dimmedInParts}");
    }

    private void Step(HeadlessDriver d)
    {
        d.Frames(1);
        var frame = d.Platform.LastFrame;
        var viewport = Screen.ViewportFor(new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()));
        _saved.Draw(frame, d.Platform.LastClear, viewport);
        var saved = ScreenCapture.Read()!;
        _plain.Draw(frame, d.Platform.LastClear, viewport);
        var plain = ScreenCapture.Read()!;
        Raylib.EndDrawing();
        _savedDraws += _saved.LastFrame.Draws;
        if (_saved.LastPaint == ShownFrame.Paint.Part) _painted++;
        if (_saved.LastPaint == ShownFrame.Paint.Nothing) _rested++;
        if (_saved.LastDimInParts) _dimmedInParts++;
        _plainDraws += _plain.LastFrame.Draws;
        Frames++;
        _frame++;
        var (count, worst, box) = Differing(saved, plain);
        if (count > 0)
        {
            Failures++;
            var name = $"{_scene.Replace(' ', '-')}-{_frame}";
            File.WriteAllBytes(Path.Combine(_dir, name + "-saved.png"), PngCodec.Encode(saved));
            File.WriteAllBytes(Path.Combine(_dir, name + "-plain.png"), PngCodec.Encode(plain));
            _output.WriteLine($"FAIL {_scene}, frame {_frame}: {count} pixels differ by more than {MostDifference}/255 (at most {worst}/255), within {box}; pictures in {_dir}");
        }
        _last = saved;
    }

    /// <summary>The pixels that differ by more than <see cref="MostDifference"/> in a channel, the largest difference, and where they lie.</summary>
    private static (int Count, int Worst, string Box) Differing(Picture a, Picture b)
    {
        if (a.Width != b.Width || a.Height != b.Height) return (a.Width * a.Height, 255, "the whole picture (sizes differ)");
        var (pa, pb) = (a.Pixels, b.Pixels);
        int count = 0, worst = 0, x0 = int.MaxValue, y0 = int.MaxValue, x1 = -1, y1 = -1;
        for (var i = 0; i < pa.Length; i += 4)
        {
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
        _saved?.Dispose();
        _plain?.Dispose();
    }
}
