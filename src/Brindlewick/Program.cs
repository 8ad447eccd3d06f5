using System.Globalization;
using System.Runtime.CompilerServices;
using Brindlewick;
using Brindlewick.Engine;

// The options, for looking at the game from a script, are listed in CommandLine.Usage (printed by --help).
StartTimes.Mark("main entered");
var options = CommandLine.Parse(args);
if (options.Help)
{
    Console.Out.Write(CommandLine.Usage);
    return 0;
}
if (options.Error != null)
{
    Console.Error.WriteLine(options.Error);
    return 2;
}
if (options.ScriptReport != null) return Brindlewick.Conversation.ScriptReport.Run(options.ScriptReport, Console.Out, Console.Error);
// Once, before the window and its renderer allocate anything.
NativeHeap.KeepFreedMemory();

// The scenes are found on another core while the window opens.
var finding = Task.Run(() =>
{
    StartTimes.Begin();
    var found = SceneRegistry.Discover(typeof(SceneFlow).Assembly);
    var firstScene = options.Scene ?? (options.Save != null ? GreenhouseScene.Name : SceneFlow.FirstScene(found));
    StartTimes.Mark("scenes found");
    return (found, firstScene);
});
// So is the greenhouse's event table, a megabyte of rules that the greenhouse would otherwise build in
// the frame that first checks its events, a second or so after it opens.
_ = Task.Run(() => RuntimeHelpers.RunClassConstructor(typeof(EventTable).TypeHandle));
// A scene asked for by name is looked for before anything is copied or a window opens.
if (options.Scene != null)
{
    var known = finding.GetAwaiter().GetResult().found;
    if (!known.Contains(options.Scene))
    {
        Console.Error.WriteLine(NoScene(options.Scene, known));
        return 2;
    }
}
// The folders of their own that killed --save runs left behind go first.
OwnSaveFolder.RemoveStale(Path.GetTempPath());
OwnSaveFolder? own = null;
if (options.Save != null)
{
    if (SaveToPlay.Read(options.Save, out string refusal) is not { } save)
    {
        Console.Error.WriteLine(refusal);
        return 2;
    }
    try
    {
        own = OwnSaveFolder.Create(GameController_greenhouse.tempFileName.TrimStart('/'), save);
    }
    catch (Exception e) when (e is IOException or UnauthorizedAccessException)
    {
        Console.Error.WriteLine($"Brindlewick: no folder could be made to play the save in ({e.Message.ReplaceLineEndings(" ")})");
        return 1;
    }
}
// Every way out from here removes it, an error nothing handles and Environment.Exit among them.
using var _own = own;
GameHost host;
SceneRegistry scenes;
string first;
try
{
    // The data folder first: without it nothing could be saved, so no window is opened for nothing.
    var dataRoot = own?.Root ?? DataFolder.DefaultRoot();
    _ = new DataFolder(dataRoot);
    var platform = new RaylibPlatform(options.Window.W, options.Window.H, capped: options.Measure == null || options.Capped, savings: options.Savings,
        failedInside: e => Console.Error.WriteLine("Brindlewick: " + e.Message));
    (scenes, first) = finding.GetAwaiter().GetResult();
    host = new GameHost(platform, scenes, new HostOptions { DataRoot = dataRoot });
    StartTimes.Mark("game host ready");
}
catch (Exception e) when (e is DataFolderUnavailableException or WindowUnavailableException)
{
    Console.Error.WriteLine("Brindlewick: " + e.Message);
    return 1;
}
CrashGuard.WatchOtherThreads(dataRootOf(host), Console.Error);
WindowGone.Watch((RaylibPlatform)host.Platform, host, dataRootOf(host));
return CrashGuard.Run(dataRootOf(host), Console.Error, () =>
{
    using var _host = host;
    SceneFlow.LeaveProperlyOnClose(host);
    using var _signals = CloseSignals.Watch(host);
    host.LoadScene(first);
    StartTimes.Mark("first scene built");
    if (host.Scene == null)
    {
        Console.Error.WriteLine(NoScene(first, scenes));
        return 2;
    }
    if (options.Measure is { } measured)
    {
        host.Step();
        // The first frame counts once it is on the window.
        ((IFrameMeasure)host.Platform).ShowPresented();
        var firstFrame = DateTime.Now - System.Diagnostics.Process.GetCurrentProcess().StartTime;
        return MeasureRun.Run(host, (IFrameMeasure)host.Platform, measured, options.Panel, Console.Out, firstFrame, options.Capped);
    }
    if (options.Frames is { } n)
    {
        host.Run(Math.Max(0, n - 1));
        if (options.Screenshot != null) host.RequestScreenshot(Path.GetFullPath(options.Screenshot));
        host.Step();
        // The reason is in the log already; a script that asked for the picture must not take this for success.
        if (host.FailedScreenshots.Count > 0) return 1;
    }
    else host.Run();
    return 0;
});

// A --save run plays in a folder of its own, removed at the end: its crash is reported in the usual data folder.
string dataRootOf(GameHost h) => own != null ? DataFolder.DefaultRoot() : h.Data.Root;

static string NoScene(string name, SceneRegistry scenes) =>
    $"Brindlewick: no scene named '{name}'. Scenes: {string.Join(", ", scenes.Names.Order(StringComparer.Ordinal))}";

internal sealed record CommandLine(string? Scene, int? Frames, string? Screenshot, string? Error, string? ScriptReport = null)
{
    public (int W, int H) Window { get; init; } = (1280, 720);
    public string? Save { get; init; }
    public int? Measure { get; init; }
    public string? Panel { get; init; }
    /// <summary>The measuring run at the game's own 60 frames a second, for the processor time it keeps busy.</summary>
    public bool Capped { get; init; }
    public FrameSavings Savings { get; init; } = FrameSavings.All;
    /// <summary>--help: print <see cref="Usage"/> and end.</summary>
    public bool Help { get; init; }

    private const string Synopsis =
        "usage: Brindlewick [--scene NAME] [--save PATH] [--frames N] [--screenshot PATH] [--window WxH] [--measure N [--panel NAME] [--capped]] [--savings-off LIST]\n" +
        "       Brindlewick --script-report SCENE|STORYLINE|FILE|FOLDER\n" +
        "       Brindlewick -h | --help\n";

    /// <summary>The options, each with what it does; the savings are those the window backend has.</summary>
    public static string Usage => Synopsis + $"""
        Options for looking at the game from a script:
          --scene NAME        start in that scene instead of the first one
          --frames N          quit after N frames
          --screenshot PATH   with --frames: write the last frame to PATH (PNG) before quitting
          --script-report X   print the line report of a conversation file, folder, scene or storyline; no window
          --window WxH        open the window at that size instead of 1280x720
          --save PATH         play that working save in the greenhouse, in a data folder of its own (yours is left alone)
          --measure N         after a warm-up, run N frames uncapped and print what they cost next to the floor frame
          --capped            with --measure: run the N frames at 60 fps as the game does and print the cores kept busy
          --panel NAME        with --measure: hold a greenhouse panel open ({string.Join(", ", GameController_greenhouse.PanelNames.Keys)})
          --savings-off LIST  draw without these savings of the window backend, to measure what each spares:
                              all, or some of {string.Join(", ", FrameSavings.Names)}, comma-separated
          -h, --help          print this and end

        """;

    public static CommandLine Parse(string[] args)
    {
        string? scene = null, shot = null, report = null, save = null, panel = null;
        int? frames = null, measure = null;
        var window = (W: 1280, H: 720);
        var savings = FrameSavings.All;
        var capped = false;
        for (var i = 0; i < args.Length; i++)
        {
            string? Next() => i + 1 < args.Length ? args[++i] : null;
            switch (args[i])
            {
                case "-h" or "--help": return new CommandLine(null, null, null, null) { Help = true };
                case "--scene": scene = Next(); if (scene == null) return Fail("--scene needs a name"); break;
                case "--script-report": report = Next(); if (report == null) return Fail("--script-report needs a scene, storyline, file or folder"); break;
                case "--screenshot": shot = Next(); if (shot == null) return Fail("--screenshot needs a path"); break;
                case "--save": save = Next(); if (save == null) return Fail("--save needs the path of a save file"); break;
                case "--panel":
                    panel = Next();
                    if (panel == null || !GameController_greenhouse.PanelNames.ContainsKey(panel))
                        return Fail("--panel needs one of " + string.Join(", ", GameController_greenhouse.PanelNames.Keys));
                    break;
                case "--savings-off":
                    if (FrameSavings.Without(Next() ?? "", out var why) is not { } s) return Fail("--savings-off: " + why);
                    savings = s;
                    break;
                case "--measure":
                    if (!int.TryParse(Next(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var m) || m < 1) return Fail("--measure needs a positive number of frames");
                    measure = m;
                    break;
                case "--capped": capped = true; break;
                case "--frames":
                    if (!int.TryParse(Next(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var f) || f < 1) return Fail("--frames needs a positive number");
                    frames = f;
                    break;
                case "--window":
                    var size = (Next() ?? "").Split('x');
                    if (size.Length != 2 || !int.TryParse(size[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out var w) ||
                        !int.TryParse(size[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out var h) || w < 320 || h < 180 || w > 8192 || h > 8192)
                        return Fail("--window needs a size like 1280x720 (320x180 at least)");
                    window = (w, h);
                    break;
                default: return Fail($"unknown option '{args[i]}'");
            }
        }
        if (shot != null && frames == null) frames = 120;
        if (panel != null && measure == null) return Fail("--panel goes with --measure");
        if (capped && measure == null) return Fail("--capped goes with --measure");
        return new CommandLine(scene, frames, shot, null, report) { Window = window, Save = save, Measure = measure, Panel = panel, Savings = savings, Capped = capped };
    }

    private static CommandLine Fail(string why) => new(null, null, null, why + "\n" + Synopsis.TrimEnd('\n'));
}
