using System.Numerics;
using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>A short glow that places itself with a random offset, fades in and out and removes itself.</summary>
public class FruitLight : Sparkle
{
    public float fadeinRatio = 0.3f;
    public float fadeoutRatio = 0.3f;
    public int width = 100;
    public int height = 100;
    public MeshRenderer? mesh;

    private void SetPosition(Vector3 p)
    {
        float dx = Random.Range(-width, width), dy = Random.Range(-height, height);
        Transform.Position = new Vector3(p.X + dx, p.Y + dy, p.Z);
        isSetPos = true;
    }

    protected override void FindRenderer() => mesh = GetComponent<MeshRenderer>();

    protected override float Alpha(float p) => GlowAlpha(p, fadeinRatio, fadeoutRatio);

    /// <summary>Alpha at age fraction a: up over the fade-in share, full, down over the fade-out share.</summary>
    public static float GlowAlpha(float a, float fadeIn, float fadeOut) => FadeCurve.InHoldOut(Math.Clamp(a, 0f, 1f), fadeIn, fadeOut);

    protected override void Paint(float alpha)
    {
        if (mesh != null) MeshColours.Fill(mesh, color.WithAlpha(alpha));
    }
}
