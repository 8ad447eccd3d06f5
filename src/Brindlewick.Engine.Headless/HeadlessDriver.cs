using System.Numerics;

namespace Brindlewick.Engine;

/// <summary>
/// Drives a headless host for tests: a fresh temporary data folder, a fixed frame time, a seeded random
/// source, and input injected at screen points (pixels from the bottom-left, like touches) or world points.
/// </summary>
public sealed class HeadlessDriver : IDisposable
{
    private readonly bool _ownsData;

    public HeadlessDriver(SceneRegistry scenes, int seed = 1, Vector2? screen = null, string? dataRoot = null, float frameTime = 1f / 60f,
        IFontMetrics? fonts = null, bool reportUnanswered = true)
    {
        _ownsData = dataRoot == null;
        DataRoot = dataRoot ?? Path.Combine(Path.GetTempPath(), "brindlewick-test-" + Guid.NewGuid().ToString("N"));
        Platform = new HeadlessPlatform(screen, frameTime, fonts);
        Host = new GameHost(Platform, scenes, new HostOptions { RandomSeed = seed, DataRoot = DataRoot, ReportUnansweredMessages = reportUnanswered });
    }

    public HeadlessDriver(Action<Scene> build, int seed = 1, Vector2? screen = null, string? dataRoot = null)
        : this(Single(build), seed, screen, dataRoot)
    {
        Host.LoadScene("Test");
    }

    private static SceneRegistry Single(Action<Scene> build)
    {
        var r = new SceneRegistry();
        r.Add("Test", build);
        return r;
    }

    public string DataRoot { get; }
    public HeadlessPlatform Platform { get; }
    public GameHost Host { get; }
    public Scene Scene => Host.Scene ?? throw new InvalidOperationException("no scene loaded");

    public HeadlessDriver Load(string scene)
    {
        Host.LoadScene(scene);
        return this;
    }

    public HeadlessDriver Frames(int n = 1)
    {
        for (var i = 0; i < n; i++) Host.Step();
        return this;
    }

    /// <summary>Runs frames until the given seconds of frame time have passed.</summary>
    public HeadlessDriver Seconds(float s) => Frames((int)MathF.Ceiling(s / Platform.FrameTime - 1e-4f));

    /// <summary>Runs frames until the condition holds; false when it did not within the limit.</summary>
    public bool RunUntil(Func<bool> condition, int maxFrames = 3000)
    {
        for (var i = 0; i < maxFrames; i++)
        {
            if (condition()) return true;
            Host.Step();
        }
        return condition();
    }

    private Vector2 ToWindow(Vector2 bottomLeft)
    {
        var screen = Host.Screen;
        screen.SetWindow(Platform.ScreenSize);
        return screen.BaseToWindow(new Vector2(bottomLeft.X, Screen.BaseHeight - bottomLeft.Y));
    }

    /// <summary>Moves the pointer to a base-screen point (bottom-left origin), without pressing.</summary>
    public HeadlessDriver PointAt(Vector2 screen)
    {
        Platform.SetPointer(ToWindow(screen));
        return this;
    }

    public HeadlessDriver PointAtWorld(Vector3 world, Camera? camera = null) => PointAt(CameraOrMain(camera).WorldToScreen(world));

    public HeadlessDriver PointerLeaves()
    {
        Platform.PointerLeaves();
        return this;
    }

    /// <summary>Presses at the point and runs one frame.</summary>
    public HeadlessDriver Press(Vector2 screen)
    {
        PointAt(screen);
        Platform.SetButton(true);
        return Frames();
    }

    public HeadlessDriver Release()
    {
        Platform.SetButton(false);
        return Frames();
    }

    /// <summary>Press, one frame, release, one frame.</summary>
    public HeadlessDriver Tap(Vector2 screen) => Press(screen).Release();

    public HeadlessDriver TapWorld(Vector3 world, Camera? camera = null) => Tap(CameraOrMain(camera).WorldToScreen(world));

    /// <summary>Presses at <paramref name="from"/>, moves to <paramref name="to"/> over the given frames, releases.</summary>
    public HeadlessDriver Drag(Vector2 from, Vector2 to, int steps = 10, bool release = true)
    {
        Press(from);
        for (var i = 1; i <= steps; i++)
        {
            PointAt(Vector2.Lerp(from, to, i / (float)steps));
            Frames();
        }
        return release ? Release() : this;
    }

    public HeadlessDriver Wheel(float steps, Vector2? at = null)
    {
        if (at is { } p) PointAt(p);
        Platform.AddWheel(steps);
        return Frames();
    }

    public HeadlessDriver Focus(bool focused)
    {
        Platform.SetFocus(focused);
        return Frames();
    }

    public Camera MainCamera => CameraOrMain(null);

    private Camera CameraOrMain(Camera? c) =>
        c ?? Scene.FindWithTag("MainCamera")?.GetComponent<Camera>() ?? Scene.FindComponent<Camera>()
        ?? throw new InvalidOperationException("the scene has no camera");

    /// <summary>Texts drawn in the last frame.</summary>
    public IEnumerable<string> Texts => Platform.Texts;

    public void Dispose()
    {
        Host.Dispose();
        if (_ownsData)
        {
            try { Directory.Delete(DataRoot, recursive: true); }
            catch (IOException) { }
        }
    }
}
