using System.Numerics;
using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>A short glow that places itself with a random offset, fades in and out and removes itself.</summary>
public class FruitLight : Component
{
    public float lifeDur = 1f;
    public float fadeinRatio = 0.3f;
    public float fadeoutRatio = 0.3f;
    public Rgba color = Rgba.White;
    public int width = 100;
    public int height = 100;
    public bool isSetPos;
    public float lifeTime;
    public MeshRenderer? mesh;

    public override void onSceneStart()
    {
        lifeTime = lifeDur;
        mesh = GetComponent<MeshRenderer>();
        Paint(0);
    }

    private void SetPosition(Vector3 p)
    {
        float dx = Random.Range(-width, width), dy = Random.Range(-height, height);
        Transform.Position = new Vector3(p.X + dx, p.Y + dy, p.Z);
        isSetPos = true;
    }

    public override void onFrame()
    {
        if (!isSetPos) return;
        lifeTime -= Time.DeltaTime;
        Paint(GlowAlpha(1 - lifeTime / lifeDur, fadeinRatio, fadeoutRatio));
        if (lifeTime <= 0) Scene.Destroy(GameObject);
    }

    /// <summary>Alpha at age fraction a: up over the fade-in share, full, down over the fade-out share.</summary>
    public static float GlowAlpha(float a, float fadeIn, float fadeOut)
    {
        a = Math.Clamp(a, 0f, 1f);
        if (a < fadeIn) return a / fadeIn;
        if (a < 1 - fadeOut) return 1f;
        return 1 - (a - (1 - fadeOut)) / fadeOut;
    }

    private void Paint(float alpha)
    {
        if (mesh == null) return;
        var cols = new Rgba[mesh.Vertices.Length];
        Array.Fill(cols, color.WithAlpha(alpha));
        mesh.Colours = cols;
    }
}
