using System.Numerics;
using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>
/// The base of every scene's controller, carried by the object tagged "GameController". It finds the
/// shared scene objects, owns the scene's settings, starts the fade-in and the music on the first frame,
/// runs the concrete scene's frame step only between the end of the fade-in and the start of the
/// fade-out, and puts the exit dialogue in front of every input message.
/// </summary>
public partial class GameController : Component
{
    public enum languageID
    {
        LANGID_JP = 0,
        LANGID_EN = 1,
    }

    /// <summary>The language of every text, one for the whole process.</summary>
    protected static languageID language = languageID.LANGID_EN;

    /// <summary>The object tagged "InputManager"; every scene has one.</summary>
    protected GameObject inputManager = null!;
    /// <summary>The camera of the object tagged "MainCamera"; every scene has one.</summary>
    protected Camera camera = null!;
    protected ConfigManager config;
    protected bool isInitConfig;
    protected GameObject? exitBar;
    protected GameObject? exitBar_c;
    protected GameObject? exitButton;
    protected GameObject? exitButton_c_yes;
    protected GameObject? exitButton_c_no;
    protected GameObject? exitBlack;
    protected exitMode currentExitMode = exitMode.EM_NOTON;
    protected bool isExit;
    /// <summary>The object tagged "FadeController"; every scene has one.</summary>
    protected GameObject fadeController = null!;
    protected bool isStartFadein;
    protected bool isEndFadein;
    protected bool isStartFadeout;
    protected bool isEndFadeout;
    /// <summary>The music player's object; a scene may have none.</summary>
    protected GameObject? audioBGM;
    public bool isPlayBGMInFade;
    protected string nextSceneName;

    public GameController()
    {
        config = new ConfigManager();
        isPlayBGMInFade = true;
        nextSceneName = "";
    }

    public static languageID Language => language;
    public Camera MainCamera => camera;
    public ConfigManager Config => config;

    /// <summary>The confirmation stage of the exit dialogue is open (or the game is quitting).</summary>
    public bool isExitBarAppeared => currentExitMode is exitMode.EM_SELECTED_EXIT or exitMode.EM_SELECTED_EXIT_ON_BUTTON_YES
        or exitMode.EM_SELECTED_EXIT_ON_BUTTON_NO or exitMode.EM_EXIT;

    public override void onSceneStart()
    {
        Log.Enabled = false;
        inputManager = Scene.FindWithTag("InputManager")!;
        camera = Scene.FindWithTag("MainCamera")?.GetComponent<Camera>()!;
        fadeController = Scene.FindWithTag("FadeController")!;
        audioBGM = Scene.FindWithTag("AudioBGM");
        exitBar = Scene.FindWithTag("ExitBar");
        exitBar_c = Scene.FindWithTag("ExitBar_confirm");
        exitButton = Scene.FindWithTag("ExitButton");
        exitButton_c_yes = Scene.FindWithTag("ExitButton_confirm_yes");
        exitButton_c_no = Scene.FindWithTag("ExitButton_confirm_no");
        exitBlack = Scene.FindWithTag("ExitBlack");
        WarnIfMissing(inputManager, "InputManager");
        WarnIfMissing(camera, "MainCamera");
        WarnIfMissing(fadeController, "FadeController");
        config.onSceneStart();
        _start();
        debug("start");
    }

    private void WarnIfMissing(object? found, string tag)
    {
        if (found == null) Log.Warn($"scene '{Scene.Name}' has no object tagged \"{tag}\"; the scene controller works without it");
    }

    public override void onFrame()
    {
        config.onFrame();
        if (!isInitConfig)
        {
            Send(audioBGM, "SetBGMVolume", config.BGMVolume);
            _initSEVolume();
            _initTextSpeed();
            isInitConfig = true;
        }
        if (!isStartFadein)
        {
            Send(fadeController, "startFadein");
            if (isPlayBGMInFade && audioBGM != null) audioBGM.SendMessage("Play");
            isStartFadein = true;
        }
        if (isStartFadeout) _updateInFadeout();
        else if (isEndFadein) _update();
    }

    /// <summary>Where the scene was to go when it tried to leave while the player was asked whether to quit.</summary>
    private string? endAfterQuestion;

    /// <summary>
    /// Leaves the scene: input off, fade-out, music fade-out, settings written. A scene that leaves by itself
    /// (a conversation in auto mode, a timed caption) while the player is asked whether to quit waits for the
    /// answer: leaving would take the question away unanswered, and the answer would land in the next scene.
    /// </summary>
    public void end(string _nextSceneName)
    {
        if (isExitBarAppeared && !isExit)
        {
            endAfterQuestion = _nextSceneName;
            return;
        }
        Send(inputManager, "endInput");
        Send(fadeController, "startFadeout");
        if (audioBGM != null) audioBGM.SendMessage("Fadeout");
        nextSceneName = _nextSceneName;
        isStartFadeout = true;
        _end();
        config.Save();
    }

    /// <summary>The fade plane has finished fading in.</summary>
    public void endFadein()
    {
        isEndFadein = true;
        // Once the scene is fading out its input must stay off, even if the fade-in ends late.
        if (!isStartFadeout) Send(inputManager, "startInput");
    }

    /// <summary>The fade plane has finished fading out: quit, or load the next scene.</summary>
    public void endFadeout()
    {
        if (isExit) Host.Quit();
        else Host.LoadScene(SceneToLoad(nextSceneName, Host.Scenes, Scene.Name));
    }

    /// <summary>The scene that stands in for a scene the game does not have.</summary>
    public const string MissingSceneFallback = "Greenhouse";

    /// <summary>
    /// The scene to load for <paramref name="name"/>. A scene the game does not have (a conversation not
    /// written yet, a damaged name) would leave the player on a black screen with input off; the greenhouse
    /// is loaded instead (it was saved on the way out), or this scene again when there is no greenhouse.
    /// </summary>
    public static string SceneToLoad(string name, SceneRegistry scenes, string current)
    {
        if (scenes.Contains(name)) return name;
        var fallback = scenes.Contains(MissingSceneFallback) ? MissingSceneFallback : current;
        GameHost.CurrentOrNull?.Log.Warn($"there is no scene '{name}' yet; going to '{fallback}' instead");
        return fallback;
    }

    /// <summary>The player confirmed quitting: end the scene, and quit when its fade-out is over.</summary>
    public void Exit()
    {
        if (!isExit && !_readyToQuit())
        {
            // The scene has told the player why it cannot quit yet; the window stays, and the player
            // may try again.
            Host.CancelClose();
            if (currentExitMode != exitMode.EM_NOTON) closeExitDialogue();
            return;
        }
        isExit = true;
        _exit();
        GameObject.SendMessage("end", "");
    }

    public void muteBGM()
    {
        if (audioBGM != null) audioBGM.SendMessage("Fadeout");
    }

    public void startBGM()
    {
        if (audioBGM != null) audioBGM.SendMessage("Fadein");
    }

    // The virtual steps, in slot order. The base versions of the underscored steps are empty.

    public virtual void _start() { }
    public virtual void _update() { }
    public virtual void _updateInFadeout() { }
    public virtual void _initSEVolume() { }
    public virtual void _initTextSpeed() { }
    public virtual void _setNextSceneName() { }
    public virtual void _end() { }

    public virtual void MouseCollision(GameObject obj)
    {
        exitDialogueHover(obj);
        if (currentExitMode == exitMode.EM_NOTON) _mouseCollision(obj);
    }

    public virtual void _mouseCollision(GameObject obj) { }

    public virtual void MouseMove(Vector3 pos) => _mouseMove(pos);

    public virtual void _mouseMove(Vector3 pos) { }

    public virtual void EnterDown(Vector3 pos)
    {
        if (currentExitMode == exitMode.EM_NOTON) _enterDown(pos);
        else exitDialogueTap();
    }

    public virtual void _enterDown(Vector3 pos) { }

    public virtual void _exitBlackAppeared(bool isAppExit) { }

    public virtual void EnterUp(Vector3 pos)
    {
        if (currentExitMode == exitMode.EM_NOTON) _enterUp(pos);
    }

    public virtual void _enterUp(Vector3 pos) { }

    public virtual void CancelDown(Vector3 pos)
    {
        if (currentExitMode == exitMode.EM_NOTON) _cancelDown(pos);
    }

    public virtual void _cancelDown(Vector3 pos) { }

    public virtual void Move(Vector3 pos)
    {
        if (currentExitMode == exitMode.EM_NOTON) _move(pos);
    }

    public virtual void _move(Vector3 pos) { }

    public virtual void Pinch(float dist)
    {
        if (currentExitMode == exitMode.EM_NOTON) _pinch(dist);
    }

    public virtual void _pinch(float dist) { }

    public virtual void PinchStart(Vector2 startPos)
    {
        if (currentExitMode == exitMode.EM_NOTON) _pinchStart(startPos);
    }

    public virtual void _pinchStart(Vector2 startPos) { }

    public virtual void Flick(Vector2 dist)
    {
        if (currentExitMode == exitMode.EM_NOTON) _flick(dist);
    }

    public virtual void _flick(Vector2 dist) { }

    public virtual void _exit() { }

    /// <summary>A debug line of this class ("text / GameController"); silent while the log is off.</summary>
    protected void debug(string text) => Log.Write(text, "GameController");

    /// <summary>Sends a named message to an object that may be missing from the scene.</summary>
    protected static void Send(GameObject? target, string message)
    {
        target?.SendMessage(message);
    }

    protected static void Send(GameObject? target, string message, object? arg)
    {
        target?.SendMessage(message, arg);
    }
}
