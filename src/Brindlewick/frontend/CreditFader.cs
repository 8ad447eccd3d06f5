using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>
/// The fader of a credit picture: answers "SetAlpha" with a linear fade of the alpha of every renderer
/// of the picture (its own and its children's) over <see cref="alphaChangeDur"/>. Pictures start transparent.
/// </summary>
public class CreditFader : Component
{
    public float alphaChangeDur = 1f;
    private float srcA;
    private float destA;
    private float time;
    private float current;
    private (Renderer renderer, Rgba colour)[] parts = Array.Empty<(Renderer, Rgba)>();

    public float Alpha => current;

    public override void onSceneStart()
    {
        parts = GameObject.GetComponentsInChildren<Renderer>().Select(r => (r, RendererColour.Get(r))).ToArray();
        apply(current);
    }

    public void SetAlpha(float newAlpha)
    {
        srcA = current;
        destA = newAlpha;
        time = 0f;
    }

    public override void onFrame()
    {
        if (current == destA) return;
        time += Time.DeltaTime;
        var r = alphaChangeDur > 0f ? Math.Clamp(time / alphaChangeDur, 0f, 1f) : 1f;
        current = srcA + (destA - srcA) * r;
        apply(current);
    }

    private void apply(float a)
    {
        foreach (var (renderer, colour) in parts)
        {
            RendererColour.Set(renderer, colour with { A = colour.A * a });
            renderer.Visible = a > 0f;
        }
    }
}
