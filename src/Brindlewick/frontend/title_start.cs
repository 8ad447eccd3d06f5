/*
 * Eases a title label toward a target height and colour. MouseOn and MouseOff change only the
 * targets; onFrame closes part of the remaining gap, so a hover that ends midway turns back from
 * where the label stands. onSceneStart has to run first, as it places the label and takes destY
 * from yPos.
 */
using System.Numerics;
using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>The label of a title entry: rises and turns black while its entry is hovered.</summary>
public class title_start : Component
{
    public float xPos;
    public float yPos;
    public float yD = 100f;
    public float zPos;
    public float posChangeSpeed = 1f;
    public float colorChangeSpeed = 1f;
    protected float destY;
    protected Rgba destCol = new(1f, 1f, 1f, 1f);
    protected Renderer? renderer;

    public override void onSceneStart()
    {
        renderer = GetComponent<Renderer>();
        Transform.LocalPosition = new Vector3(xPos, yPos, zPos);
        destY = yPos;
        if (renderer != null) RendererColour.Set(renderer, destCol);
    }

    public override void onFrame()
    {
        if (renderer != null)
            RendererColour.Set(renderer, RendererColour.Mix(RendererColour.Get(renderer), destCol, MathF.Min(Time.DeltaTime * colorChangeSpeed, 1f)));
        var k = MathF.Min(Time.DeltaTime * posChangeSpeed, 1f);
        Transform.LocalPosition = Vector3.Lerp(Transform.LocalPosition, new Vector3(xPos, destY, zPos), k);
    }

    public void MouseOn()
    {
        // Measured from the rest height, so repeated calls don't add up: yPos 20 and yD 100 always
        // give 120.
        destY = yPos + yD;
        destCol = new Rgba(0f, 0f, 0f, 1f);
    }

    public void MouseOff()
    {
        destY = yPos;
        destCol = new Rgba(1f, 1f, 1f, 1f);
    }

    public void Selected() { }
}
