using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>
/// The colour-fading base of most pictures: eases the painted colour toward a target every frame and
/// hides the renderer while the colour is practically transparent. Sprite mode paints the sprite's
/// colour and settles exactly on the target; material mode paints the renderer's tint.
/// </summary>
public class ChangeColor : Component
{
    protected Rgba destColor;
    public Rgba initColor;
    public float colorChangeSpeed;
    protected Renderer? renderer;
    protected SpriteRenderer? srenderer;
    public bool isUseSprite;
    /// <summary>The renderer whose tint is painted in material mode.</summary>
    protected Renderer? mat;
    /// <summary>Kept for scene data; our renderers each own their tint, so both choices paint the same.</summary>
    public bool isUseSharedMaterial;

    private Rgba _painted;

    public ChangeColor()
    {
        destColor = Rgba.White;
        initColor = Rgba.White;
        colorChangeSpeed = 1f;
    }

    /// <summary>The painted colour.</summary>
    public Rgba currentColor
    {
        get
        {
            var target = isUseSprite ? srenderer : mat;
            return target != null ? RendererColour.Get(target) : _painted;
        }
    }

    public Rgba DestColor => destColor;

    private Renderer? DrawingRenderer => isUseSprite ? srenderer : renderer;

    public override void onSceneStart()
    {
        setRenderer();
        Paint(initColor);
        destColor = initColor;
        ShowWhenVisible(initColor.A);
    }

    public override void onFrame()
    {
        var cur = currentColor;
        if (isUseSprite && RendererColour.Same(cur, destColor)) return;
        var k = MathF.Min(Time.DeltaTime * colorChangeSpeed, 1f);
        var c = RendererColour.Mix(cur, destColor, k);
        var a = MathF.Abs(c.A - destColor.A) < 0.005f ? destColor.A : c.A;
        if (isUseSprite)
            c = new Rgba(Snap(c.R, destColor.R), Snap(c.G, destColor.G), Snap(c.B, destColor.B), a);
        else
            c = c with { A = a };
        Paint(c);
        ShowWhenVisible(c.A);
    }

    private static float Snap(float v, float target) => MathF.Abs(v - target) < 0.01f ? target : v;

    public void setRenderer()
    {
        if (isUseSprite) srenderer = GetComponent<SpriteRenderer>();
        else
        {
            renderer = GetComponent<Renderer>();
            mat = renderer;
        }
    }

    public void SetColor(Rgba newCol) => destColor = newCol;

    public void SetColor(float newA) => destColor = destColor with { A = newA };

    /// <summary>Paints at once, leaving the target as it was, and switches the fader on.</summary>
    public void SetMaterialColor(Rgba newCol)
    {
        Paint(newCol);
        Enabled = true;
    }

    protected void Paint(Rgba c)
    {
        _painted = c;
        var target = isUseSprite ? srenderer : mat;
        if (target != null) RendererColour.Set(target, c);
    }

    private void ShowWhenVisible(float alpha)
    {
        if (DrawingRenderer is { } r) r.Visible = alpha >= 0.005f;
    }
}
