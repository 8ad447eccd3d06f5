using System.Numerics;

namespace Brindlewick.Engine;

/// <summary>
/// Runs scenes on a backend. Each <see cref="Step"/> is one frame: input, clock, start-ups, gestures,
/// frame steps, delayed calls and routines, drawing (cameras, then GUI), screenshots, then removals and
/// scene changes.
/// </summary>
public sealed class GameHost : IDisposable
{
    [ThreadStatic] private static GameHost? _current;

    private string? _pendingScene;
    private readonly List<string> _screenshotRequests = new();
    private readonly List<DrawCommand> _frame = new();
    private readonly DrawCommandPool _commands = new();
    private readonly RenderContext _renderContext;
    private readonly bool _packPictures;

    public GameHost(IPlatform platform, SceneRegistry scenes, HostOptions? options = null)
    {
        options ??= new HostOptions();
        Platform = platform;
        Scenes = scenes;
        ClearColour = options.ClearColour;
        ReportUnansweredMessages = options.ReportUnansweredMessages;
        _packPictures = options.PackPictures;
        Random = new GameRandom(options.RandomSeed);
        Scheduler = new Scheduler(Time);
        Data = new DataFolder(options.DataRoot ?? DataFolder.DefaultRoot());
        Prefs = new KeyValueStore(Data);
        Gui = new Gui(() => Platform.Fonts, _commands);
        _renderContext = new RenderContext(_frame, _commands);
        Screen.SetWindow(platform.ScreenSize);
        _current = this;
        platform.Attach(this);
    }

    /// <summary>The host running on this thread (the game's static helpers use it).</summary>
    public static GameHost Current => _current ?? throw new InvalidOperationException("no game host is running");
    public static GameHost? CurrentOrNull => _current;

    public IPlatform Platform { get; }
    public SceneRegistry Scenes { get; }
    public Scene? Scene { get; private set; }
    public GameTime Time { get; } = new();
    public GameRandom Random { get; }
    public InputState Input { get; } = new();
    public Screen Screen { get; } = new();
    public DebugLog Log { get; } = new();

    /// <summary>Whether named messages that reached no handler are noted in <see cref="UnansweredMessages"/>.</summary>
    public bool ReportUnansweredMessages { get; }

    private readonly HashSet<string> _unanswered = new(StringComparer.Ordinal);

    /// <summary>Each message that found no handler, once, as "message -> object (tag)".</summary>
    public IReadOnlyCollection<string> UnansweredMessages => _unanswered;

    internal void NoteUnanswered(string what)
    {
        if (_unanswered.Add(what)) Log.Info("unanswered message: " + what);
    }
    public DataFolder Data { get; }
    public KeyValueStore Prefs { get; }
    public Gui Gui { get; }
    public Scheduler Scheduler { get; }
    public IAudioBackend Audio => Platform.Audio;
    public IFontMetrics Fonts => Platform.Fonts;
    public Rgba ClearColour { get; set; }
    /// <summary>Scales every sound played.</summary>
    public float MasterVolume { get; set; } = 1f;
    public bool QuitRequested { get; private set; }

    /// <summary>Loads the scene by its exact name at the end of this frame (at once when none is loaded).</summary>
    public void LoadScene(string name)
    {
        if (Scene == null) { SwitchTo(name); return; }
        _pendingScene = name;
    }

    public void Quit() => QuitRequested = true;

    /// <summary>Asks for the drawn frame to be written to a PNG file (full path) once this frame is drawn.</summary>
    public void RequestScreenshot(string fullPath) => _screenshotRequests.Add(fullPath);

    public void Share(ShareRequest r) => Platform.Share(r);

    /// <summary>Runs frames until the player closes the window or the game quits.</summary>
    public void Run(int maxFrames = int.MaxValue)
    {
        double? closeBy = null;
        for (var i = 0; i < maxFrames && !QuitRequested; i++)
        {
            if ((Platform.CloseRequested || _closeAsked) && closeBy == null)
            {
                // The player closed the window: let the game leave its scene properly (and save) first.
                if (CloseRequested == null) return;
                _closeAsked = false;
                _closeCancelled = false;
                CloseRequested();
                if (!_closeCancelled) closeBy = Time.SinceStart + CloseGrace;
            }
            if (closeBy is { } limit && Time.SinceStart >= limit) return;
            Step();
        }
    }

    /// <summary>
    /// Raised once when the player closes the window. The game should wind down and call <see cref="Quit"/>;
    /// without a handler, or after <see cref="CloseGrace"/> seconds, the loop ends by itself.
    /// </summary>
    public event Action? CloseRequested;

    public float CloseGrace { get; set; } = 3f;

    private volatile bool _closeAsked;

    /// <summary>
    /// Asks the game to close as if the player had closed the window (the game winds down and saves
    /// first). Safe from any thread: the terminal's interrupt and a session's end arrive on their own.
    /// </summary>
    public void RequestClose() => _closeAsked = true;

    private bool _closeCancelled;

    /// <summary>
    /// Closes the game at once, with no frame after it, for a window that is gone (another program
    /// destroyed it, or the display went away) where nothing more can be shown: the game leaves its
    /// scene as on closing the window, and saves now. False when the game would not quit (its save
    /// failed), which it can no longer show.
    /// </summary>
    public bool CloseAtOnce()
    {
        if (CloseRequested == null) return true;
        _closeCancelled = false;
        CloseRequested();
        return !_closeCancelled;
    }

    /// <summary>
    /// Called by a <see cref="CloseRequested"/> handler that will not quit now (for instance because the
    /// game could not be saved and the player has been told): the window stays open, and the next time
    /// the player closes it the handler is asked again.
    /// </summary>
    public void CancelClose() => _closeCancelled = true;

    public void Step()
    {
        _current = this;
        Screen.SetWindow(Platform.ScreenSize);
        var raw = Platform.PollInput();
        Input.Update(raw, Screen);
        Time.Advance(Platform.NextFrameTime());

        var scene = Scene;
        if (scene != null)
        {
            StartPending(scene);
            if (Input.FocusChanged) ForEachLive(scene.AllComponents, c => c.onAppFocus(Input.HasFocus));
            ProcessGestures(scene.Gestures);
            StepFrame(scene);
            Scheduler.Tick();
            Draw(scene);
        }
        else Present(Array.Empty<DrawCommand>(), ClearColour);

        // The pictures the frame did not need are painted on another core before anyone asks for them.
        Picture.PaintWaitingInBackground();
        // So do the message tables of a new scene's components, before the scene's first messages.
        if (_prepareMessages && scene != null)
        {
            _prepareMessages = false;
            MessagesPrepared = MessageTable.Prepare(scene.AllComponents);
        }
        scene?.FlushDestroyed();
        if (_pendingScene != null)
        {
            var next = _pendingScene;
            _pendingScene = null;
            SwitchTo(next);
        }
    }

    /// <summary>
    /// Starts, in creation order, every component not started yet whose object is active, including those
    /// created by another's start; the rest wait in the list for a later frame.
    /// </summary>
    private static void StartPending(Scene scene)
    {
        var unstarted = scene.Unstarted;
        // Those left waiting wait on an inactive object: until something is switched on, moved to another
        // parent or added, walking them again would start none of them.
        var hierarchy = scene.HierarchyVersion;
        var added = scene.ComponentsAdded;
        if (hierarchy == scene.StartsCheckedAt && added == scene.StartsCheckedAdded) return;
        var kept = 0;
        // The count is read again each time round: a start may create components, and they start too.
        for (var i = 0; i < unstarted.Count; i++)
        {
            var c = unstarted[i];
            if (c.Started || c.Removed) continue;
            if (!c.GameObject.ActiveInHierarchy) { unstarted[kept++] = c; continue; }
            c.Started = true;
            if (c.StepsEachFrame) scene.StepsChanged();
            c.onSceneStart();
        }
        unstarted.RemoveRange(kept, unstarted.Count - kept);
        // Kept as they stood when the pass began: a start that changed the hierarchy or added a component,
        // and may so have woken one already passed over, leaves them different and the next pass walks again.
        scene.StartsCheckedAt = hierarchy;
        scene.StartsCheckedAdded = added;
    }

    /// <summary>Feeds the input to each enabled gesture of an active object present when the pass began.</summary>
    private void ProcessGestures(List<Gesture> gestures)
    {
        for (int i = 0, n = gestures.Count; i < n && i < gestures.Count; i++)
        {
            var g = gestures[i];
            if (g.Removed || !g.Enabled || !g.GameObject.ActiveInHierarchy) continue;
            g.Process(Input, Time.UnscaledDeltaTime);
        }
    }

    /// <summary>The frame step of each started, enabled component of an active object present when the pass began.</summary>
    private static void StepFrame(Scene scene)
    {
        var steppers = scene.FrameSteppers;
        var n = steppers.Count;
        // Most stepping components of a scene sit switched off or under an inactive object from frame to
        // frame: the places of those that step are kept until something changes who steps.
        var at = scene.StepsVersion;
        var live = scene.LiveSteppers;
        if (scene.LiveSteppersAt != at)
        {
            live.Clear();
            for (var i = 0; i < n; i++)
                if (Steps(steppers[i]) && !steppers[i].AtRest) live.Add(i);
            scene.LiveSteppersAt = at;
        }
        // While the version holds, every one passed by still would not step, or would change nothing:
        // anything that could alter that raises it. A kept one may have been switched off since.
        var next = 0;
        for (var k = 0; k < live.Count && scene.StepsVersion == at; k++)
        {
            var i = live[k];
            next = i + 1;
            var c = steppers[i];
            if (Steps(c)) c.onFrame();
        }
        if (scene.StepsVersion == at) return;
        // A step changed who steps: the rest of the pass asks each component in turn, as before.
        for (var i = next; i < n && i < steppers.Count; i++)
        {
            var c = steppers[i];
            if (Steps(c)) c.onFrame();
        }
    }

    private static bool Steps(Component c) => !c.Removed && c.Enabled && c.Started && c.GameObject.ActiveInHierarchy;

    /// <summary>Calls the action on every live component of an active object present when the pass began.</summary>
    private static void ForEachLive(List<Component> comps, Action<Component> act)
    {
        for (int i = 0, n = comps.Count; i < n && i < comps.Count; i++)
        {
            var c = comps[i];
            if (c.Removed || !c.GameObject.ActiveInHierarchy) continue;
            act(c);
        }
    }

    // Kept from frame to frame so drawing allocates no lists of its own.
    private readonly List<Camera> _cameras = new();
    private static readonly Comparison<Camera> ByDepth = (a, b) => a.Depth.CompareTo(b.Depth);
    private readonly DrawOrder _drawOrder = new();

    private void Draw(Scene scene)
    {
        _frame.Clear();
        _commands.Reset();
        _cameras.Clear();
        foreach (var cam in scene.Cameras)
            if (!cam.Removed && cam.Enabled && cam.GameObject.ActiveInHierarchy) _cameras.Add(cam);
        // A stable sort: cameras of one depth keep their creation order.
        StableSort(_cameras, ByDepth);
        var renderers = _drawOrder.Sort(scene.Renderers, scene.DrawnVersion);
        foreach (var cam in _cameras)
        {
            var ctx = _renderContext.For(cam, Screen.Size);
            var mask = cam.CullingMask;
            foreach (var r in renderers)
                if ((mask & r.DrawLayerBit) != 0) r.Submit(ctx);
        }
        Gui.BeginFrame();
        var drawers = scene.GuiDrawers;
        for (int i = 0, n = drawers.Count; i < n && i < drawers.Count; i++)
        {
            var c = drawers[i];
            if (c.Removed || !c.Enabled || !c.Started || !c.GameObject.ActiveInHierarchy) continue;
            Gui.Source = c.GameObject;
            c.onDrawGui();
        }
        Gui.Source = null;
        _frame.AddRange(Gui.Commands);
        ScreenCulling.RemoveOffScreen(_frame, Screen.Size);
        var clear = (_cameras.Count > 0 ? _cameras[0].ClearColour : null) ?? ClearColour;
        Present(_frame, clear);
    }

    /// <summary>Insertion sort: stable, and without allocating for the handful of cameras a scene has.</summary>
    private static void StableSort<T>(List<T> list, Comparison<T> compare)
    {
        for (var i = 1; i < list.Count; i++)
        {
            var item = list[i];
            var j = i - 1;
            while (j >= 0 && compare(list[j], item) > 0) { list[j + 1] = list[j]; j--; }
            list[j + 1] = item;
        }
    }

    private bool _prepareMessages;

    /// <summary>Done once the message tables of the current scene's first components are built.</summary>
    internal Task MessagesPrepared { get; private set; } = Task.CompletedTask;

    private readonly List<string> _failedScreenshots = new();

    /// <summary>Screenshots that could not be written (the backend has said why in the log).</summary>
    public IReadOnlyList<string> FailedScreenshots => _failedScreenshots;

    private void Present(IReadOnlyList<DrawCommand> frame, Rgba clear)
    {
        StartTimes.Mark("first frame's game step");
        if (_packPictures) PictureAtlas.Pack(frame);
        Picture.PaintAllOf(frame);
        StartTimes.Mark("first frame's pictures painted");
        _failedScreenshots.AddRange(Platform.Present(frame, clear, Screen.Viewport, _screenshotRequests));
        _screenshotRequests.Clear();
    }

    private void SwitchTo(string name)
    {
        if (!Scenes.TryGet(name, out var build))
        {
            Log.Warn($"no scene named '{name}'; staying in '{Scene?.Name ?? "(none)"}'");
            return;
        }
        Scene?.DestroyAll();
        Scheduler.Clear();
        _prepareMessages = true;
        var scene = new Scene(this, name);
        Scene = scene;
        build(scene);
    }

    public void Dispose()
    {
        Scene?.DestroyAll();
        Platform.Dispose();
        if (_current == this) _current = null;
    }

    /// <summary>A world point under the pointer through a camera (helper for tools and tests).</summary>
    public Vector3? PointerWorld(Camera cam) => Input.PointerPosition is { } p ? cam.ScreenToWorld(p) : null;
}
