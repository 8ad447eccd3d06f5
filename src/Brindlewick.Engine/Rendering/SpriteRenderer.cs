using System.Numerics;

namespace Brindlewick.Engine;

/// <summary>A picture drawn in the world, centred on its object, tinted by <see cref="Colour"/>.</summary>
public sealed class SpriteRenderer : Renderer
{
    public Picture? Picture { get; set; }
    public Rgba Colour { get; set; } = Rgba.White;
    /// <summary>Size in world units before the object's scale; zero means ten units per picture pixel.</summary>
    public Vector2 Size { get; set; }
    public bool FlipX { get; set; }
    /// <summary>Repeats (above 1) or crops (below 1) the picture across the sprite.</summary>
    public Vector2 TextureScale { get; set; } = Vector2.One;
    public Vector2 TextureOffset { get; set; }

    public Vector2 WorldSize => SizeAt(Transform.LossyScale);

    private Vector2 SizeAt(Vector3 scale)
    {
        var s = Size;
        if (s == Vector2.Zero && Picture != null) s = new Vector2(Picture.Width, Picture.Height) * Screen.UnitsPerBasePixel;
        return new Vector2(s.X * MathF.Abs(scale.X), s.Y * MathF.Abs(scale.Y));
    }

    internal override void Submit(RenderContext ctx)
    {
        var picture = Picture;
        if (picture == null || Colour.A <= 0.001f) return;
        var transform = Transform;
        var scale = transform.LossyScale;
        var size = SizeAt(scale) / ctx.UnitsPerPixel;
        if (size.X < 0.01f || size.Y < 0.01f) return;
        var flip = FlipX ^ (scale.X < 0);
        var c = ctx.Add(DrawKind.Sprite);
        c.Picture = picture;
        c.Position = ctx.ToScreen(DrawPosition);
        c.Size = size;
        c.Rotation = -transform.Rotation;
        c.Colour = Colour;
        c.FlipX = flip;
        c.Uv = new RectF(TextureOffset.X, TextureOffset.Y, TextureScale.X, TextureScale.Y);
        c.Source = GameObject;
    }
}
