/*
 * Moves the can's outline with the same easing and off-screen x as Zyouro, so the two slide
 * together when their start height, depth and speed agree. Disappear and Appear only set destPos;
 * onFrame does the moving. Hover and on/off messages change just the colour.
 */
using System.Numerics;
using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>The watering can's outline; it slides out and back with the can.</summary>
public class ZyouroWire : ChangeColor
{
    public Rgba onCol = Rgba.White;
    public Rgba offCol = Palette.Frame;
    public Rgba disabledCol = Palette.Frame.WithAlpha(0.3f);
    public float posChangeSpeed = 1f;
    public Vector3 initPos, destPos;

    public override void onSceneStart()
    {
        base.onSceneStart();
        initPos = Transform.Position;
        destPos = initPos;
    }

    public override void onFrame()
    {
        base.onFrame();
        // Capped at 1 so a long frame lands on destPos instead of passing it.
        float k = Math.Min(1f, Time.DeltaTime * posChangeSpeed);
        Transform.Position = Transform.Position * (1 - k) + destPos * k;
    }

    private void MouseOn() => SetColor(onCol);
    private void MouseOff() => SetColor(offCol);
    private void On() => SetColor(offCol);
    private void Off() => SetColor(disabledCol);

    private void Disappear()
    {
        destPos = new Vector3(8000, initPos.Y, initPos.Z);
        SetColor(offCol);
    }

    private void Appear() => destPos = initPos;
}
