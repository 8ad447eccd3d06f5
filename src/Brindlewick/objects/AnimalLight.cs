/*
 * Scatters a glint around a given point, then lifts it and recolours its mesh as p grows, through
 * the MoveAlong, Alpha and Paint overrides.
 */
using System.Numerics;
using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>A short glint that rises a little and fades, placed by whoever creates it.</summary>
public class AnimalLight : Sparkle
{
    public float fadeinRatio = 0.3f, fadeoutRatio = 0.3f;
    public float Z = -400f, upY = 10f, initY;
    public int width = 100, height = 100;
    public MeshRenderer? mesh;

    /// <summary>
    /// Must come before the rise, because MoveAlong counts from the initY stored here.
    /// </summary>
    public void SetPosition(Vector3 p)
    {
        Transform.Position = new Vector3(p.X + Random.Range(-width, width), p.Y + Random.Range(-height, height), Z);
        initY = Transform.Position.Y;
        isSetPos = true;
    }

    protected override void FindRenderer() => mesh = GetComponent<MeshRenderer>();

    protected override float Alpha(float p) => FruitLight.GlowAlpha(p, fadeinRatio, fadeoutRatio);

    protected override void MoveAlong(float p)
    {
        var at = Transform.Position;
        // Worked out from initY rather than added up frame by frame: p 0.5 with upY 10 is 5 above
        // the start.
        Transform.Position = new Vector3(at.X, initY + p * upY, at.Z);
    }

    protected override void Paint(float alpha)
    {
        if (mesh != null) MeshColours.Fill(mesh, color.WithAlpha(alpha));
    }
}
