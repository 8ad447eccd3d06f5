using System.Globalization;
using Brindlewick;
using Brindlewick.Engine;

// Options for looking at the game from a script:
//   --scene NAME        start in that scene instead of the first one
//   --frames N          quit after N frames
//   --screenshot PATH   with --frames: write the last frame to PATH (PNG) before quitting
//   --script-report X   print the line report of a conversation file, folder, scene or storyline; no window
//   --window WxH        open the window at that size instead of 1280x720
var options = CommandLine.Parse(args);
if (options.Error != null)
{
    Console.Error.WriteLine(options.Error);
    return 2;
}
if (options.ScriptReport != null) return Brindlewick.Conversation.ScriptReport.Run(options.ScriptReport, Console.Out, Console.Error);

var scenes = SceneRegistry.Discover(typeof(SceneFlow).Assembly);
GameHost host;
try
{
    // The data folder first: without it nothing could be saved, so no window is opened for nothing.
    _ = new DataFolder(DataFolder.DefaultRoot());
    host = new GameHost(new RaylibPlatform(options.Window.W, options.Window.H), scenes);
}
catch (Exception e) when (e is DataFolderUnavailableException or WindowUnavailableException)
{
    Console.Error.WriteLine("Brindlewick: " + e.Message);
    return 1;
}
using var _host = host;
SceneFlow.LeaveProperlyOnClose(host);
var first = options.Scene ?? SceneFlow.FirstScene(scenes);
host.LoadScene(first);
if (host.Scene == null)
{
    Console.Error.WriteLine($"no scene named '{first}'. Scenes: {string.Join(", ", scenes.Names.Order(StringComparer.Ordinal))}");
    return 2;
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

internal sealed record CommandLine(string? Scene, int? Frames, string? Screenshot, string? Error, string? ScriptReport = null)
{
    public (int W, int H) Window { get; init; } = (1280, 720);

    public static CommandLine Parse(string[] args)
    {
        string? scene = null, shot = null, report = null;
        int? frames = null;
        var window = (W: 1280, H: 720);
        for (var i = 0; i < args.Length; i++)
        {
            string? Next() => i + 1 < args.Length ? args[++i] : null;
            switch (args[i])
            {
                case "--scene": scene = Next(); if (scene == null) return Fail("--scene needs a name"); break;
                case "--script-report": report = Next(); if (report == null) return Fail("--script-report needs a scene, storyline, file or folder"); break;
                case "--screenshot": shot = Next(); if (shot == null) return Fail("--screenshot needs a path"); break;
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
        return new CommandLine(scene, frames, shot, null, report) { Window = window };
    }

    private static CommandLine Fail(string why) => new(null, null, null, why + "\nusage: Brindlewick [--scene NAME] [--frames N] [--screenshot PATH] [--window WxH] | --script-report SCENE|STORYLINE|FILE|FOLDER");
}
