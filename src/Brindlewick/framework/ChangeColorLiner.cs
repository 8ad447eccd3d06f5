/*
 * Each frame steps the alpha through the base class and blends from the last written colour toward
 * destColor, but refills the mesh only when the change would show. preCol, preA and ratio carry
 * the blend between writes, so they must be updated together.
 */
using System.Numerics;
using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>
/// A mesh fader: the vertex colours ramp toward the target colour and are rewritten only in visible
/// steps; the alpha moves linearly over a fixed time on "SetAlpha".
/// </summary>
public class ChangeColorLiner : LinearAlphaFader
{
    protected MeshRenderer? mesh;
    public bool isSetUV;
    public Vector2 startUV = Vector2.Zero;
    public Vector2 endUV = Vector2.One;
    protected MeshRenderer? renderer;
    private float preA;
    private Rgba preCol;
    private float ratio;

    public override void onSceneStart()
    {
        mesh = GetComponent<MeshRenderer>();
        if (mesh != null)
        {
            MeshColours.Fill(mesh, initColor);
            if (isSetUV) MeshColours.SetUVBySign(mesh, startUV, endUV);
        }
        StartOnInitColor();
        preA = initColor.A;
        preCol = initColor;
        renderer = mesh;
    }

    public override void onFrame()
    {
        if (mesh == null) return;
        var alpha = StepAlpha();
        // Grows over the frames since the last write, so small steps add up until one is visible;
        // capped at 1 to stop on the target.
        ratio = MathF.Min(ratio + Time.DeltaTime * colorChangeSpeed, 1f);
        var hasColours = mesh.Colours.Length > 0;
        var blend = hasColours ? RendererColour.Mix(preCol, destColor, ratio) : Scale(destColor, ratio);
        var c = RendererColour.SnapEnds(blend);
        if (!hasColours || MeshColours.Visible(c, alpha, preCol, preA))
        {
            MeshColours.Fill(mesh, c with { A = alpha });
            preA = alpha;
            preCol = c;
            // The next blend starts from the colour just written, so keeping the old ratio would
            // count the same time twice.
            ratio = 0;
        }
        mesh.Visible = mesh.Colours.Length == 0 || mesh.Colours[0].A != 0f;
    }

    private static Rgba Scale(Rgba c, float k) => new(c.R * k, c.G * k, c.B * k, c.A * k);

    public void SetColor(Rgba newCol)
    {
        destColor = newCol;
        ratio = 0;
    }

    public void SetAlpha(float newAlpha)
    {
        // Starts from the alpha now on the first vertex, or from 0 without a mesh or colours.
        BeginAlpha(mesh is { Colours.Length: > 0 } m ? m.Colours[0].A : 0f, newAlpha);
    }
}
