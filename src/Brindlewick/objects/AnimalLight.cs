using System.Numerics;
using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>A short glint that rises a little and fades, placed by whoever creates it.</summary>
public class AnimalLight : Component
{
    public float lifeDur = 1f, fadeinRatio = 0.3f, fadeoutRatio = 0.3f;
    public Rgba color = Rgba.White;
    public float Z = -400f, upY = 10f, initY;
    public int width = 100, height = 100;
    public bool isSetPos;
    public float lifeTime;
    public MeshRenderer? mesh;

    public override void onSceneStart()
    {
        lifeTime = lifeDur;
        mesh = GetComponent<MeshRenderer>();
        Paint(0);
    }

    public void SetPosition(Vector3 p)
    {
        Transform.Position = new Vector3(p.X + Random.Range(-width, width), p.Y + Random.Range(-height, height), Z);
        initY = Transform.Position.Y;
        isSetPos = true;
    }

    public override void onFrame()
    {
        if (!isSetPos) return;
        lifeTime -= Time.DeltaTime;
        float a = Math.Clamp(1 - lifeTime / lifeDur, 0f, 1f);
        Paint(FruitLight.GlowAlpha(a, fadeinRatio, fadeoutRatio));
        var p = Transform.Position;
        Transform.Position = new Vector3(p.X, initY + a * upY, p.Z);
        if (lifeTime <= 0) Scene.Destroy(GameObject);
    }

    private void Paint(float alpha)
    {
        if (mesh == null) return;
        var cols = new Rgba[mesh.Vertices.Length];
        Array.Fill(cols, color.WithAlpha(alpha));
        mesh.Colours = cols;
    }
}
