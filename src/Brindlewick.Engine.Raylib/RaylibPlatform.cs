using System.Runtime.InteropServices;
using Raylib_cs;

namespace Brindlewick.Engine;

/// <summary>
/// The desktop backend: a resizable window titled "Brindlewick" at 60 frames a second, its input and
/// its events. The drawing is the <see cref="FrameRenderer"/>'s. Throws
/// <see cref="WindowUnavailableException"/> when no window can be opened.
/// </summary>
public sealed class RaylibPlatform : IPlatform, IFrameMeasure
{
    private readonly FrameSavings _savings;
    private RaylibFonts? _fonts;
    private RaylibAudio? _audio;
    private FrameRenderer? _renderer;
    private GameHost? _host;
    private ShareStandIn? _share;
    private readonly Task<RaylibFonts.Files> _fontFiles;

    /// <param name="capped">False draws as fast as the machine can, without vsync (for measuring).</param>
    /// <param name="savings">The drawing savings used; all of them when not given.</param>
    /// <param name="failedInside">
    /// Says why when the window library fails while it opens the window in a way it cannot come back
    /// from (it would crash on returning); the process ends with exit code 1 after it. Writes the
    /// message to standard error when not given.
    /// </param>
    public RaylibPlatform(int width = 1280, int height = 720, string title = "Brindlewick", bool capped = true, FrameSavings? savings = null,
        Action<WindowUnavailableException>? failedInside = null)
    {
        // The font files are looked for and read on another core while the window opens.
        _fontFiles = Task.Run(RaylibFonts.Files.Find);
        if (LibraryProblem() is { } missing) throw missing;
        if (DisplayProbe.Problem() is { } problem) throw problem;
        StartTimes.Mark("display checked");
        if (WindowLibraryStart.Problem() is { } refused) throw refused;
        StartTimes.Mark("window library connected to the display");
        _savings = savings ?? FrameSavings.All;
        _capped = capped;
        // No multisampling: the pictures are anti-aliased when they are baked, and multisampling the
        // window nearly triples the cost of every pixel drawn.
        var flags = ConfigFlags.ResizableWindow;
        if (capped) flags |= ConfigFlags.VSyncHint;
        // The probe of the window's picture flashes its colours: it runs before the window is shown.
        if (_savings.PartialFrames) flags |= ConfigFlags.HiddenWindow;
        Raylib.SetConfigFlags(flags);
        WindowLibraryNotices.Begin(why =>
        {
            var e = LibraryFailed(why);
            if (failedInside != null) failedInside(e);
            else Console.Error.WriteLine(e.Message);
        });
        Raylib.InitWindow(width, height, title);
        WindowLibraryNotices.End();
        StartTimes.Mark("window open");
        // Without a display the window does not open, and any further call would crash the process.
        if (!Raylib.IsWindowReady())
            throw WindowLibraryNotices.InOneLine() is { Length: > 0 } why ? LibraryFailed(why) : WindowUnavailableException.ForThisMachine();
        Raylib.SetWindowMinSize(320, 180);
        Raylib.SetTargetFPS(capped ? 60 : 0);
        Raylib.SetExitKey(KeyboardKey.Null);
        Rlgl.DisableBackfaceCulling();
        if (_savings.PartialFrames)
        {
            BackBufferProbe.Run();
            StartTimes.Mark(BackBufferProbe.Kept ? "window's keeping of its picture probed (kept)" : "window's keeping of its picture probed (not kept)");
            Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
            StartTimes.Mark("window shown");
        }
        _shownAt = Raylib.GetTime();
    }

    private static WindowUnavailableException LibraryFailed(string why) => new("could not open a window: the window library failed (" + why + ")");

    /// <summary>
    /// Null when the native window library loads; otherwise why not, in one line. Without it (an install
    /// that lost the file, or a library it needs that the machine lacks) the first call into it would
    /// end the game in the loader's own many lines.
    /// </summary>
    private static WindowUnavailableException? LibraryProblem()
    {
        try
        {
            NativeLibrary.Load("raylib", typeof(Raylib).Assembly, null);
            return null;
        }
        catch (DllNotFoundException e)
        {
            // A line for each file the loader tried, and why it failed. One not named like the library is
            // a library it needs; a failure other than "not there" is the library's own (a wrong build).
            var tried = e.Message.Split('\n').Skip(1).Select(l => l.Trim()).Where(l => l.Contains(": ", StringComparison.Ordinal)).ToList();
            static bool Ours(string line) => Path.GetFileName(line[..line.IndexOf(": ", StringComparison.Ordinal)]) is "raylib" or "raylib.so" or "libraylib" or "libraylib.so";
            var why = tried.FirstOrDefault(l => !Ours(l)) ?? tried.FirstOrDefault(l => !l.EndsWith("No such file or directory", StringComparison.Ordinal));
            return new WindowUnavailableException(why != null
                ? $"could not open a window: the window library cannot be loaded ({why})"
                : "could not open a window: the window library libraylib.so is missing; the game is not installed whole");
        }
    }

    public FrameCounters LastFrame => _renderer?.LastFrame ?? default;

    public string Name => "raylib";
    public System.Numerics.Vector2 ScreenSize => new(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
    // A window another program destroyed is closed too, when nothing ends the game at once (WindowLost).
    public bool CloseRequested => Raylib.WindowShouldClose() || XConnection.IsLost;

    /// <summary>
    /// The window is gone for good (another program destroyed it, or the display went away), with why.
    /// Raised on the game's own thread from inside the window library, where nothing may be drawn or
    /// asked of the display any more: a handler should save and end the process. When it returns, the
    /// window counts as closed.
    /// </summary>
    public event Action<string>? WindowLost
    {
        add => XConnection.Lost += value;
        remove => XConnection.Lost -= value;
    }
    public IAudioBackend Audio => _audio ?? throw new InvalidOperationException("not attached");
    public IFontMetrics Fonts => _fonts ?? throw new InvalidOperationException("not attached");
    private FrameRenderer Renderer => _renderer ?? throw new InvalidOperationException("not attached");

    public void Attach(GameHost host)
    {
        _host = host;
        _fonts = new RaylibFonts(host.Log, _fontFiles.GetAwaiter().GetResult());
        StartTimes.Mark("fonts ready");
        _audio = new RaylibAudio(host.Log);
        StartTimes.Mark("sound device opened");
        _renderer = new FrameRenderer(_savings, _fonts);
        _share = new ShareStandIn(host.Data, host.Log);
        ButtonEvents.Install(host.Log);
        XConnection.Watch(host.Log);
    }

    public float NextFrameTime() => SteadyFrameTime ?? _restedFor ?? Raylib.GetFrameTime();

    public float? SteadyFrameTime { get; set; }

    public RawInput PollInput()
    {
        // Most frames press no key: those make no list.
        List<string>? keys = null;
        for (var k = Raylib.GetKeyPressed(); k != 0; k = Raylib.GetKeyPressed()) (keys ??= new List<string>()).Add(((KeyboardKey)k).ToString());
        var (presses, releases, pressedAt) = ButtonEvents.Take();
        return new RawInput
        {
            PrimaryPresses = presses,
            PrimaryReleases = releases,
            Pointer = pressedAt ?? ButtonEvents.CursorNow() ?? Raylib.GetMousePosition(),
            PointerInWindow = pressedAt != null || Raylib.IsCursorOnScreen(),
            PrimaryDown = Raylib.IsMouseButtonDown(MouseButton.Left),
            Wheel = Raylib.GetMouseWheelMove(),
            Focused = Raylib.IsWindowFocused(),
            KeysPressed = keys?.ToArray() ?? Array.Empty<string>(),
        };
    }

    public IReadOnlyList<string> Present(IReadOnlyList<DrawCommand> frame, Rgba clear, RectF viewport, IReadOnlyList<string> screenshots)
    {
        ShowDrawn();
        // Showing the last frame takes in the window's events: a resize among them is drawn at once.
        viewport = Screen.ViewportFor(ScreenSize);
        // A window given back its focus may have been covered: it is painted whole.
        var focused = Raylib.IsWindowFocused();
        var whole = screenshots.Count > 0 || Raylib.IsWindowResized() || focused != _focused;
        _focused = focused;
        if (!Renderer.Draw(frame, clear, viewport, whole))
        {
            Rest();
            return NoneFailed;
        }
        StartTimes.Mark("first frame drawn (the driver compiles its shader variants here)");
        var failed = screenshots.Count > 0 ? screenshots.Where(p => !ScreenCapture.Write(p, _host?.Log)).ToList() : NoneFailed;
        EndFrame();
        return failed;
    }

    public void PresentFloorFrame()
    {
        ShowDrawn();
        Renderer.DrawFloor();
        Show();
    }

    public void ShowPresented() => ShowDrawn();

    private static readonly IReadOnlyList<string> NoneFailed = Array.Empty<string>();
    private bool _drawn;
    private readonly bool _capped;
    private bool _focused = true;
    // When the last frame was shown or rested, and how long the last rest took when the last frame rested.
    private double _shownAt;
    private float? _restedFor;
    private const double FrameSeconds = 1.0 / 60;

    /// <summary>Shows the frame drawn, takes in the window's events and keeps the pace.</summary>
    private void Show()
    {
        Raylib.EndDrawing();
        _shownAt = Raylib.GetTime();
        _restedFor = null;
    }

    /// <summary>
    /// A frame that changes nothing is not drawn or shown: the window keeps showing the one before.
    /// The window's events are still taken in and the pace kept, as showing it would.
    /// </summary>
    private void Rest()
    {
        var since = Raylib.GetTime() - _shownAt;
        if (_capped && since < FrameSeconds) Raylib.WaitTime(FrameSeconds - since);
        Raylib.PollInputEvents();
        var now = Raylib.GetTime();
        _restedFor = (float)(now - _shownAt);
        _shownAt = now;
        // Only restarts the window library's frame clock from here, so the next frame shown keeps the pace.
        Raylib.BeginDrawing();
    }

    /// <summary>
    /// Ends the frame drawn. With the hand-over, the rest of the frame is handed to the renderer now and
    /// shown at the start of the next one, so the renderer's threads fill its pixels while this thread
    /// runs the next frame's logic.
    /// </summary>
    private void EndFrame()
    {
        if (_savings.HandOverInParts && GlFlush.Available)
        {
            FrameRenderer.HandOver();
            StartTimes.Mark("first frame handed over");
            _drawn = true;
        }
        else
        {
            Show();
            StartTimes.FirstFrameShown(Console.Error);
        }
    }

    /// <summary>
    /// Shows the frame drawn last if it is not shown yet, and takes in the window's events. Called before
    /// anything else touches the window, so textures and the kept pictures are never changed while the
    /// renderer may still be reading them.
    /// </summary>
    private void ShowDrawn()
    {
        if (!_drawn) return;
        _drawn = false;
        Show();
        StartTimes.FirstFrameShown(Console.Error);
    }

    public void Share(ShareRequest request) => _share?.Deliver(request, DateTime.Now);

    public void OpenUrl(string url) => _host?.Log.Info("open this page in your browser: " + url);

    public void Dispose()
    {
        // A window that is gone has nothing left to free, and asking the display about it fails again.
        if (XConnection.IsLost)
        {
            _audio?.Dispose();
            return;
        }
        ShowDrawn();
        _renderer?.Dispose();
        _fonts?.Dispose();
        _audio?.Dispose();
        TintShader.Unload();
        Raylib.CloseWindow();
    }
}
