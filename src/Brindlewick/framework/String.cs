using System.Numerics;
using Brindlewick.Engine;

// Kept in its own namespace so that it never hides System.String: refer to it as Digits.String.
namespace Brindlewick.Digits;

/// <summary>
/// One floating digit or label of a number pop-up: once it has a wait and a place it waits, fades in,
/// holds, fades out and removes its object.
/// </summary>
public class String : Component
{
    protected bool isSetWaitDur;
    protected bool isSetPos;
    protected float waitDur;
    protected float animationDur = 1.5f;
    protected float animationRestTime;
    protected float fadeinRatio = 0.2f;
    protected float fadeoutRatio = 0.4f;
    protected Renderer? renderer;

    /// <summary>Appends the decimal digits of <paramref name="num"/>, least significant first, as boxed ints; 0 gives one 0.</summary>
    public static void setNumArray(System.Collections.IList list, int num)
    {
        // Numbers shown are never negative; the magnitude is split so that a stray sign cannot loop.
        var n = Math.Abs((long)num);
        do
        {
            list.Add((int)(n % 10));
            n /= 10;
        } while (n > 0);
    }

    public override void onSceneStart()
    {
        renderer = GetComponent<Renderer>();
        animationRestTime = animationDur;
        SetAlpha(0f);
    }

    public void SetWaitDur(float s)
    {
        waitDur = s;
        isSetWaitDur = true;
    }

    public void SetPos(Vector2 p)
    {
        Transform.Position = new Vector3(p.X, p.Y, Transform.Position.Z);
        isSetPos = true;
    }

    public void SetX(float x)
    {
        var at = Transform.Position;
        Transform.Position = new Vector3(at.X + x + 800, at.Y + 400, at.Z);
        isSetPos = true;
    }

    public override void onFrame()
    {
        if (!isSetWaitDur || !isSetPos) return;
        var dt = Time.DeltaTime;
        waitDur -= dt;
        if (waitDur > 0) return;
        animationRestTime -= dt;
        var p = Math.Clamp(1 - animationRestTime / animationDur, 0f, 1f);
        SetAlpha(FadeCurve.InHoldOut(p, fadeinRatio, fadeoutRatio));
        if (animationRestTime <= 0) Scene.Destroy(GameObject);
    }

    private void SetAlpha(float a)
    {
        if (renderer != null) RendererColour.Set(renderer, Rgba.White.WithAlpha(a));
    }
}
