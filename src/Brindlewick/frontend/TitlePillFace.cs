using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>The face of a title entry: the accent colour, lighter while its entry is hovered, as every button of the game is.</summary>
public class TitlePillFace : Component
{
    public float colorChangeSpeed = 8f;
    public Rgba restColour = Palette.Accent;
    public Rgba hoverColour = Palette.Accent.Shade(0.22f);
    private SpriteRenderer? face;
    private bool on;

    public override void onSceneStart()
    {
        face = GetComponent<SpriteRenderer>();
        if (face != null) face.Colour = restColour;
    }

    public override void onFrame()
    {
        if (face != null) face.Colour = RendererColour.Mix(face.Colour, on ? hoverColour : restColour, MathF.Min(Time.DeltaTime * colorChangeSpeed, 1f));
    }

    public void MouseOn() => on = true;
    public void MouseOff() => on = false;
}
