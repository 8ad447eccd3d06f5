using System.Numerics;
using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>
/// The greenhouse's input: a per-frame reading of the first finger combined with the tap, transform
/// (pinch; the wheel on the desktop) and flick gestures on the same object. Taps give "EnterDown" and
/// "EnterUp", drags "Move", pinches "PinchStart" and "Pinch", flicks "Flick". A pinch step refreshes
/// the hover but is not a release: it sends no "EnterUp", so zooming never picks what lies under the
/// pointer.
/// </summary>
public class InputManagerGreenhouse : InputManager
{
    protected bool isFlick;
    private Vector2 moveBeginPos;

    private TapGesture? _tap;
    private TransformGesture? _transform;
    private FlickGesture? _flick;

    /// <summary>Whether a pinch is under way (for tests and the help text).</summary>
    public bool IsPinch => isPinch;

    public Vector3 getWorldPosition_menu(Vector2 screen) =>
        camera_menu?.ScreenToWorld(new Vector3(screen, 0f)) ?? getWorldPosition(screen);

    /// <summary>World point of the finger (or the pointer) through the menu camera; (0, 0, 0) with neither.</summary>
    public Vector3 WorldMousePosition_menu => FingerScreenPoint is { } p ? getWorldPosition_menu(p) : Vector3.Zero;

    public override void onFrame()
    {
        if (isPaused) return;
        SendKeys();
        if (Input.TouchCount == 0 || isPinch || isFlick)
        {
            Hover();
            return;
        }
        var touch = Input.GetTouch(0);
        var p = touch.Position;
        SendHit(p);
        if (touch.Phase == TouchPhase.Began) moveBeginPos = p;
        else if (touch.Phase == TouchPhase.Moved)
        {
            if (Vector2.Distance(moveBeginPos, p) > 5f) Send("Move", getWorldPosition(p));
            moveBeginPos = p;
        }
    }

    public override void onActivate()
    {
        _tap = GetComponent<TapGesture>();
        _transform = GetComponent<TransformGesture>();
        _flick = GetComponent<FlickGesture>();
        if (_tap != null) _tap.StateChanged += OnTapState;
        if (_transform != null)
        {
            _transform.StateChanged += OnTransformState;
            _transform.Transformed += OnTransformed;
        }
        if (_flick != null)
        {
            _flick.StateChanged += OnFlickState;
            _flick.Flicked += OnFlicked;
        }
    }

    public override void onDeactivate() => UnsubscribeEvent();

    public override void onRemove() => UnsubscribeEvent();

    public void UnsubscribeEvent()
    {
        if (_tap != null) _tap.StateChanged -= OnTapState;
        if (_transform != null)
        {
            _transform.StateChanged -= OnTransformState;
            _transform.Transformed -= OnTransformed;
        }
        if (_flick != null)
        {
            _flick.StateChanged -= OnFlickState;
            _flick.Flicked -= OnFlicked;
        }
        _tap = null;
        _transform = null;
        _flick = null;
    }

    private void OnTapState(Gesture g, GestureState state)
    {
        if (isPaused) return;
        if (state == GestureState.Possible)
        {
            SendHit(g.ScreenPosition);
            Send("EnterDown", getWorldPosition(g.ScreenPosition));
        }
        else if (state == GestureState.Recognized) Send("EnterUp", Vector3.Zero);
    }

    private void OnTransformState(Gesture g, GestureState state)
    {
        if (state == GestureState.Recognized || state == GestureState.Cancelled || state == GestureState.Failed)
        {
            isPinch = false;
            return;
        }
        if (isPaused || state != GestureState.Began) return;
        var w = getWorldPosition(g.ScreenPosition);
        pinchStartPos = new Vector2(w.X, w.Y);
        Transform.LocalPosition = new Vector3(pinchStartPos, 0);
        pinchDist = _transform?.DeltaScale ?? 1f;
        Send("PinchStart", pinchStartPos);
        isPinch = true;
    }

    private void OnTransformed(TransformGesture g)
    {
        if (isPaused) return;
        var v = Math.Clamp(pinchDist - g.DeltaScale, -1f, 1f);
        if (v == 0f) return;
        Send("Pinch", v);
        Hover();
    }

    private void OnFlickState(Gesture g, GestureState state)
    {
        if (isPaused) return;
        if (state is GestureState.Idle or GestureState.Recognized or GestureState.Failed) isFlick = false;
    }

    private void OnFlicked(FlickGesture g, Vector2 vector)
    {
        if (isPaused) return;
        isFlick = true;
        Send("Flick", vector);
    }
}
