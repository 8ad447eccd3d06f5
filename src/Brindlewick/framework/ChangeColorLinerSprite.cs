using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>
/// A sprite fader whose alpha moves linearly over a fixed time on "SetAlpha", while its red, green and
/// blue ease toward the target colour.
/// </summary>
public class ChangeColorLinerSprite : LinearAlphaFader
{
    protected SpriteRenderer? renderer;
    private Rgba preCol;

    public Rgba DestColor => destColor;

    public override void onSceneStart()
    {
        renderer = GetComponent<SpriteRenderer>();
        if (renderer != null) renderer.Colour = initColor;
        StartOnInitColor();
        preCol = initColor;
    }

    public override void onFrame()
    {
        // Idle once on the target, but only after the alpha fade has run its whole time, so that it
        // ends on exactly the alpha asked for.
        if (RendererColour.Same(preCol, destColor) && alphaChangeTime <= 0) return;
        var alpha = StepAlpha();
        var k = MathF.Min(Time.DeltaTime * colorChangeSpeed, 1f);
        var c = RendererColour.SnapEnds(RendererColour.Mix(preCol, destColor, k)) with { A = alpha };
        preCol = c;
        if (renderer == null) return;
        renderer.Colour = c;
        renderer.Visible = alpha != 0f;
    }

    public void SetColor(Rgba newCol)
    {
        destColor = newCol with { A = destA };
        Enabled = true;
    }

    public void SetAlpha(float newAlpha)
    {
        BeginAlpha(renderer?.Colour.A ?? preCol.A, newAlpha);
        destColor = destColor with { A = newAlpha };
        Enabled = true;
    }
}
