/*
 * Fades the bar's frame in on MouseOn and out on MouseOff, and works per frame only while the
 * colour is changing. The component starts disabled with its sprite hidden. A change of isApp sets
 * a target colour and enables it, and onFrame disables it again once the target is reached. SetPos
 * places the frame for the camera's present zoom.
 */
using System.Numerics;
using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>The frame of an experience bar under a pop-up; its filling is the child <see cref="ExpBarInside"/>.</summary>
public class ExpBar : ChangeColor
{
    protected bool isSetPos;
    protected bool isApp;
    protected bool isInitCamera;
    protected CameraGreenhouse? cameraGreenhouse;
    protected Vector3 initScale;

    public bool IsApp => isApp;

    public override void onSceneStart()
    {
        base.onSceneStart();
        takeCamera();
        Enabled = false;
        if (GetComponent<SpriteRenderer>() is { } s) s.Visible = false;
    }

    private void takeCamera()
    {
        // The scale is read once, before SetPos places the bar; a later read could take a zoomed
        // scale for the unzoomed one.
        if (isInitCamera) return;
        cameraGreenhouse = PopupScale.Find(Scene);
        initScale = Transform.LocalScale;
        isInitCamera = true;
    }

    public override void onFrame()
    {
        // Tested before the base step, so the frame that finds the colours equal still finishes
        // its step and sets the visibility below.
        if (RendererColour.Same(currentColor, destColor)) Enabled = false;
        base.onFrame();
        if (GetComponent<SpriteRenderer>() is { } s) s.Visible = s.Colour.A >= 0.01f;
    }

    public void SetPos(Vector3 p)
    {
        isSetPos = true;
        takeCamera();
        PopupScale.Place(Transform, p, initScale, PopupScale.Of(cameraGreenhouse));
    }

    public void MouseOn(float[] v)
    {
        if (!isApp)
        {
            SetColor(new Rgba(1, 1, 1, 1));
            Enabled = true;
        }
        isApp = true;
        takeCamera();
    }

    public void MouseOff()
    {
        if (isApp)
        {
            SetColor(new Rgba(1, 1, 1, 0));
            Enabled = true;
        }
        isApp = false;
    }

    public void UpdateParam(float[] v)
    {
    }
}
