using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>
/// The ramp shared by the vertex and lit faders: the colour moves from the one written last toward the
/// target and is written only in visible steps, each restarting the ramp.
/// </summary>
public abstract class VertexColorRamp : Component
{
    protected Rgba destColor = Rgba.White;
    protected Rgba currentColor = Rgba.White;
    public Rgba initColor = Rgba.White;
    public float colorChangeSpeed = 1f;
    protected MeshRenderer? mesh;
    protected MeshRenderer? renderer;
    protected float ratio;

    public Rgba DestColor => destColor;
    public Rgba CurrentColor => currentColor;

    public override void onSceneStart()
    {
        mesh = GetComponent<MeshRenderer>();
        if (mesh != null) MeshColours.Fill(mesh, initColor);
        destColor = currentColor = initColor;
        renderer = mesh;
    }

    /// <summary>One ramp step; writes through <see cref="Write"/> only when the change would show.</summary>
    protected void RampStep()
    {
        ratio = MathF.Min(ratio + Time.DeltaTime * colorChangeSpeed, 1f);
        var c = RendererColour.Mix(currentColor, destColor, ratio);
        var a = MathF.Abs(c.A - destColor.A) < 0.01f ? destColor.A : c.A;
        if (a < 0.01f) a = 0f;
        c = c with { A = a };
        if (!MeshColours.Visible(c, c.A, currentColor, currentColor.A)) return;
        Write(c);
        currentColor = c;
        ratio = 0;
        if (renderer != null) renderer.Visible = c.A >= 0.01f;
    }

    protected abstract void Write(Rgba c);

    public void SetColor(Rgba newCol)
    {
        destColor = newCol;
        ratio = 0;
    }

    public void SetColor(float a)
    {
        destColor = destColor with { A = a };
        ratio = 0;
    }

    /// <summary>Shows the colour at once, leaving nothing to fade.</summary>
    public void SetColorInstantly(Rgba newCol)
    {
        destColor = currentColor = newCol;
        Write(newCol);
        ratio = 0;
    }
}
