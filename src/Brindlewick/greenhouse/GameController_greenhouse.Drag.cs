/*
 * Turns a drag into one of two things, depending on what the pointer is over: with nothing or the
 * background there it pans the main camera, and over an object it acts on that object. The object
 * is the selection that _mouseCollision keeps for the current mode, so a trace reaches only what
 * the hover code has already selected. Pinches and flicks go to the camera whatever the mode.
 */
using System.Numerics;
using Brindlewick.Engine;

namespace Brindlewick;

// Drags pan the camera over the background or trace over objects; gestures go to the camera.
public partial class GameController_greenhouse
{
    public override void _move(Vector3 worldPos)
    {
        GameObject? obj;
        switch (currentMode)
        {
            case gh_mode.GM_SELECT: obj = selectedObject; break;
            case gh_mode.GM_WATER: obj = selectedObject_water; break;
            case gh_mode.GM_BUCKET: obj = selectedObject_bucket; break;
            case gh_mode.GM_RELEASE: obj = selectedObject_release; break;
            default:
                isMoveStart = true;
                return;
        }
        if (obj == null || obj.Tag == "background")
        {
            // Panning restarts the trace window, so an object reached within enterUpDur of the
            // last pan still counts.
            MoveStartTime = Now;
            Send(MainCameraObject, "Move", worldPos);
            return;
        }
        switch (currentMode)
        {
            case gh_mode.GM_SELECT:
                // Each traced object renews the window; after a longer gap the move is dropped
                // before isMoveStart is set.
                if (Now - MoveStartTime > enterUpDur) return;
                TraceSelect(obj);
                MoveStartTime = Now;
                break;
            case gh_mode.GM_WATER: PressWater(obj); break;
            case gh_mode.GM_BUCKET: PickleFruit(obj); break;
            case gh_mode.GM_RELEASE:
                if (checkAnimalTag(obj)) ReleaseAnimal(obj);
                break;
        }
        isMoveStart = true;
    }

    private void TraceSelect(GameObject obj)
    {
        if (obj.Tag == "Poison_gh")
        {
            var jar = obj.GetComponent<Poison>();
            if (jar != null && jar.CanGet) Send(bucket, "GetOrgan", jar.Index);
            return;
        }
        ObjectAction(obj);
    }

    public override void _pinchStart(Vector2 startPos) => Send(MainCameraObject, "PinchStart", startPos);

    public override void _pinch(float dist) => Send(MainCameraObject, "Pinch", dist);

    public override void _flick(Vector2 dist)
    {
        Send(MainCameraObject, "Flick", dist);
        Log.Write($"flicked: {dist}", nameof(GameController_greenhouse));
    }

    public override void _cancelDown(Vector3 worldPos)
    {
    }
}
