using System.Numerics;

namespace Brindlewick.Engine;

/// <summary>
/// The test backend: no window, no sound device, a fixed frame time, input injected by the test, and the
/// draw commands of the last frame kept so a test can ask what is on screen. Requests to the outside
/// world (share, open a link) are recorded and logged, not performed.
/// </summary>
public sealed class HeadlessPlatform : IPlatform
{
    private RawInput _next = new() { Focused = true, PointerInWindow = false };
    private float _pendingWheel;
    private int _presses, _releases;
    private readonly List<string> _pendingKeys = new();
    private DebugLog? _log;

    /// <param name="fonts">Text metrics; fixed-advance ones unless a test wants the real font files.</param>
    public HeadlessPlatform(Vector2? screen = null, float frameTime = 1f / 60f, IFontMetrics? fonts = null)
    {
        ScreenSize = screen ?? new Vector2(1280, 720);
        FrameTime = frameTime;
        Fonts = fonts ?? new FixedFontMetrics();
    }

    public void Attach(GameHost host) => _log = host.Log;

    public string Name => "headless";
    public Vector2 ScreenSize { get; set; }
    public float FrameTime { get; set; }
    public bool CloseRequested { get; set; }
    public IAudioBackend Audio { get; } = new SilentAudio();
    public IFontMetrics Fonts { get; }
    public SilentAudio Sounds => (SilentAudio)Audio;

    public IReadOnlyList<DrawCommand> LastFrame { get; private set; } = Array.Empty<DrawCommand>();

    /// <summary>
    /// Whether each frame is kept in <see cref="LastFrame"/> (copied, since the host reuses its commands)
    /// and screenshots are written. Benchmarks turn it off so the recording does not count in the frame.
    /// </summary>
    public bool RecordFrames { get; set; } = true;
    /// <summary>Where the last frame's base screen was placed in the window.</summary>
    public RectF LastViewport { get; private set; }
    public Rgba LastClear { get; private set; }
    public List<ShareRequest> Shares { get; } = new();
    public List<string> OpenedUrls { get; } = new();
    public List<string> Screenshots { get; } = new();

    /// <summary>Moves the pointer (pixels from the top-left, as a window reports it).</summary>
    public void SetPointer(Vector2 topLeftPixels)
    {
        _next.Pointer = topLeftPixels;
        _next.PointerInWindow = true;
    }

    public void PointerLeaves() => _next.PointerInWindow = false;
    public void SetButton(bool down)
    {
        if (down && !_next.PrimaryDown) _presses++;
        if (!down && _next.PrimaryDown) _releases++;
        _next.PrimaryDown = down;
    }

    /// <summary>A press and its release that both fall before the next frame, as a quick click can.</summary>
    public void QuickClick()
    {
        _presses++;
        _releases++;
    }
    public void AddWheel(float steps) => _pendingWheel += steps;
    public void SetFocus(bool focused) => _next.Focused = focused;
    public void PressKey(string key) => _pendingKeys.Add(key);

    public float NextFrameTime() => FrameTime;

    public RawInput PollInput()
    {
        var r = _next;
        r.Wheel = _pendingWheel;
        r.KeysPressed = _pendingKeys.ToArray();
        r.PrimaryPresses = _presses;
        r.PrimaryReleases = _releases;
        _presses = _releases = 0;
        _pendingWheel = 0;
        _pendingKeys.Clear();
        return r;
    }

    public IReadOnlyList<string> Present(IReadOnlyList<DrawCommand> frame, Rgba clear, RectF viewport, IReadOnlyList<string> screenshots)
    {
        if (!RecordFrames) return Array.Empty<string>();
        // The host hands the same commands out again next frame: the recording keeps copies.
        var kept = new DrawCommand[frame.Count];
        for (var i = 0; i < kept.Length; i++) kept[i] = frame[i].Copy();
        LastFrame = kept;
        LastViewport = viewport;
        LastClear = clear;
        return screenshots.Where(p => !CaptureScreenshot(p)).ToList();
    }

    /// <summary>Writes a small flat PNG so the game's capture-and-wait logic runs the same as on the desktop.</summary>
    private bool CaptureScreenshot(string fullPath)
    {
        var pic = new Picture(16, 9, "headless-screenshot");
        Array.Fill(pic.Pixels, (byte)200);
        if (!ScreenshotFile.Write(fullPath, PngCodec.Encode(pic), _log)) return false;
        Screenshots.Add(fullPath);
        return true;
    }

    public void Share(ShareRequest request)
    {
        Shares.Add(request);
        _log?.Info($"share (headless, not sent): {request.Text} {request.Link} {request.ImagePath}");
    }

    public void OpenUrl(string url)
    {
        OpenedUrls.Add(url);
        _log?.Info("open link (headless, not opened): " + url);
    }

    public void Dispose() { }

    /// <summary>Texts drawn in the last frame (world and GUI).</summary>
    public IEnumerable<string> Texts => LastFrame.Where(c => c.Text != null).Select(c => c.Text!);
}
