using System.Numerics;
using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>
/// Turns the first finger into named messages for the scene controller's object: "MouseMove" and
/// "MouseCollision" (the object under the finger) every frame, "EnterDown", "EnterUp" and "Move" as the
/// touch begins, ends and moves. Switched on by "startInput" when the fade-in ends, off by "endInput".
/// On the desktop the pointer stands for the finger, so hover follows the pointer while no button is
/// down; with the pointer outside the window nothing is hovered.
/// </summary>
public class InputManager : Component
{
    private float screenZ = 0f;
    public static string inputName_enter = "enter";
    public static string inputName_cancel = "cancel";
    protected Camera? camera;
    protected Camera? camera_menu;
    protected GameObject? gameController;
    protected bool isPaused;
    protected float pinchDist;
    protected Vector2 pinchStartPos;
    protected bool isFlickStart;
    protected Vector2 flickStartPos;
    protected float flickLimitTime;
    protected bool isPinch;

    public override void onSceneStart()
    {
        camera = Scene.FindWithTag("MainCamera")?.GetComponent<Camera>();
        camera_menu = Scene.FindWithTag("MenuCamra_gh")?.GetComponent<Camera>();
        gameController = Scene.FindWithTag("GameController");
        _start();
        debug("start");
    }

    public virtual void _start() { }

    public override void onFrame()
    {
        if (isPaused) return;
        SendKeys();
        if (Input.TouchCount == 0)
        {
            Hover();
            return;
        }
        var touch = Input.GetTouch(0);
        var p = touch.Position;
        var world = getWorldPosition(p);
        Send("MouseMove", world);
        SendHit(p);
        switch (touch.Phase)
        {
            case TouchPhase.Began: Send("EnterDown", world); break;
            case TouchPhase.Ended: Send("EnterUp", world); break;
            case TouchPhase.Moved: Send("Move", world); break;
        }
    }

    /// <summary>Hover without a finger: the pointer's world point and the object under it, if the pointer is in the window.</summary>
    protected void Hover()
    {
        if (Input.PointerPosition is not { } p) return;
        Send("MouseMove", WorldBox(getWorldPosition(p)));
        SendHit(p);
    }

    private Vector3 _boxedWorld;
    private object? _worldBox;

    /// <summary>The point boxed once while the pointer rests, not once a frame: a box is never changed.</summary>
    private object WorldBox(Vector3 world)
    {
        if (_worldBox == null || _boxedWorld != world)
        {
            _boxedWorld = world;
            _worldBox = world;
        }
        return _worldBox;
    }

    protected void SendHit(Vector2 p)
    {
        var hit = getHitObject(p);
        if (hit != null) Send("MouseCollision", hit);
    }

    protected void Send(string message, object arg) => gameController?.SendMessage(message, arg);

    /// <summary>
    /// The desktop's keys for the phone's gestures: Escape for the exit tab ("ExitKey"), Space and Enter for
    /// a tap that moves a conversation on ("AdvanceKey"). Each press is reported once; held keys do not repeat.
    /// </summary>
    protected void SendKeys()
    {
        if (Input.KeyPressed("Escape")) gameController?.SendMessage("ExitKey");
        if (Input.KeyPressed("Space") || Input.KeyPressed("Enter") || Input.KeyPressed("KpEnter")) gameController?.SendMessage("AdvanceKey");
    }

    public void startInput()
    {
        Enabled = true;
        debug("input start");
    }

    public void endInput()
    {
        Enabled = false;
        debug("input end");
    }

    public override void onAppFocus(bool hasFocus)
    {
        isPaused = !hasFocus;
        debug("focus: " + (hasFocus ? "True" : "False"));
    }

    public Vector3 getWorldPosition(Vector2 screen) =>
        camera?.ScreenToWorld(new Vector3(screen, screenZ)) ?? new Vector3(screen, screenZ);

    public GameObject? getHitObject(Vector2 screen) =>
        camera == null ? null : Picker.PickWithMenu(camera, camera_menu, screen);

    /// <summary>World point of the finger, or of the pointer standing for it; (0, 0, 0) when there is neither.</summary>
    public Vector3 WorldMousePosition => FingerScreenPoint is { } p ? getWorldPosition(p) : Vector3.Zero;

    protected Vector2? FingerScreenPoint => Input.TouchCount > 0 ? Input.GetTouch(0).Position : Input.PointerPosition;

    protected void debug(string text) => Log.Write(text, "InputManager");
}
