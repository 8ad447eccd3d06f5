using System.Numerics;
using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>
/// The end-of-line cursor: it fades in just right of a finished line, blinks between bright and dim
/// while shown, and fades out quickly when the next line starts.
/// </summary>
public class Cursor_conversation : Component
{
    public float posD = 10f;
    public float lightDur = 1f;
    public float changeSpeed = 2f;
    public float cs = 15f;
    public float darkAlpha = 0.3f;
    protected Rgba destColor = new(1, 1, 1, 0);
    protected bool isApp;
    protected float restTime = 1f;
    protected bool isOn = true;
    protected SpriteRenderer? rendererComp;

    /// <summary>The height of the text line, where the cursor always stands.</summary>
    public const float LineY = -3046.361f;

    public bool IsShown => isApp;
    public Rgba Colour => rendererComp?.Colour ?? Rgba.Clear;

    public override void onSceneStart()
    {
        rendererComp = GetComponent<SpriteRenderer>();
        if (rendererComp != null) rendererComp.Colour = new Rgba(1, 1, 1, 0);
        var p = Transform.Position;
        Transform.Position = new Vector3(p.X, LineY, p.Z);
        Transform.LocalRotation = 0;
        Transform.LocalScale = new Vector3(384, 384, 1);
    }

    public override void onFrame()
    {
        if (rendererComp == null) return;
        float k = Math.Min((isApp ? changeSpeed : cs) * Time.DeltaTime, 1f);
        var c = Rgba.Lerp(rendererComp.Colour, destColor, k);
        if (!isApp)
        {
            if (c.A < 0.1f) c = c with { A = 0 };
            rendererComp.Colour = c;
            return;
        }
        rendererComp.Colour = c;
        restTime -= Time.DeltaTime;
        if (restTime <= 0)
        {
            restTime = lightDur;
            destColor = new Rgba(1, 1, 1, isOn ? darkAlpha : 1);
            isOn = !isOn;
        }
    }

    public void Appear(float x)
    {
        var p = Transform.Position;
        // The cursor's left edge, not its centre, follows the line's end, so it never covers the closing mark.
        var at = x + posD + (rendererComp?.WorldSize.X ?? 0) / 2;
        if (at != p.X && rendererComp != null) rendererComp.Colour = new Rgba(1, 1, 1, 0);
        Transform.Position = new Vector3(at, p.Y, p.Z);
        isApp = true;
        isOn = true;
        restTime = lightDur;
        destColor = new Rgba(1, 1, 1, 1);
    }

    public void Disappear()
    {
        isApp = false;
        destColor = new Rgba(1, 1, 1, 0);
    }
}
