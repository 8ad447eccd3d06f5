/*
 * Shows its alpha at once and can slide between two heights, but only after both SetAppPosition
 * and SetDisappPosition have been called. Disappear turns the slide round and starts the countdown
 * that ends in the object's removal.
 */
using System.Numerics;
using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>A board element that takes a set alpha at once and may slide between two heights before removing itself.</summary>
public class AchieveElem : ChangeColor
{
    protected bool isDisapp;
    protected float disappDur = 3f;
    protected float alpha = 1f;
    protected bool isSetAppPos, isSetDisappPos;
    protected float appY, disappY, destY;
    public float posChangeSpeed = 3f;

    public override void onSceneStart()
    {
        base.onSceneStart();
        Appear();
    }

    public void Appear()
    {
        var c = currentColor with { A = alpha };
        SetColor(c);
        Paint(c);
    }

    public void SetAlpha(float a)
    {
        alpha = a;
        Appear();
    }

    public void SetAppPosition(Vector3 p)
    {
        appY = p.Y;
        isSetAppPos = true;
        destY = p.Y;
    }

    /// <summary>
    /// Moves the element there at once but leaves destY alone, so with an appear height set it
    /// slides in from here.
    /// </summary>
    public void SetDisappPosition(Vector3 p)
    {
        isSetDisappPos = true;
        disappY = p.Y;
        Transform.LocalPosition = p;
    }

    public void Disappear()
    {
        isDisapp = true;
        destY = disappY;
    }

    public override void onFrame()
    {
        base.onFrame();
        float dt = Time.DeltaTime;
        if (isSetAppPos && isSetDisappPos) PanelLayout.SlideY(Transform, destY, dt, posChangeSpeed);
        if (!isDisapp) return;
        // Runs even when no heights were set, and a repeated Disappear does not restart it.
        disappDur -= dt;
        if (disappDur <= 0) Scene.Destroy(GameObject);
    }
}
