using System.Numerics;

namespace Brindlewick.Engine;

/// <summary>
/// An orthographic camera looking along +z from its object's position. <see cref="OrthographicSize"/>
/// is half the visible height in world units. Screen points are window pixels from the bottom-left.
/// </summary>
public sealed class Camera : Component
{
    public float OrthographicSize { get; set; } = 3600f;
    /// <summary>Cameras draw in increasing depth order; a later camera draws over an earlier one.</summary>
    public int Depth { get; set; }
    /// <summary>Layers drawn and picked by this camera, one bit per layer.</summary>
    public int CullingMask { get; set; } = ~(1 << GameObject.MenuLayer);
    /// <summary>The first camera of a frame clears the screen with this colour when it is set.</summary>
    public Rgba? ClearColour { get; set; }

    public static int LayerBit(int layer) => 1 << layer;

    public Vector2 ScreenSize => Host.Screen.Size;

    /// <summary>World units per screen pixel.</summary>
    public float UnitsPerPixel => 2f * OrthographicSize / MathF.Max(1f, ScreenSize.Y);

    public Vector3 ScreenToWorld(Vector3 screen)
    {
        var s = ScreenSize;
        var upp = UnitsPerPixel;
        var c = Transform.Position;
        return new Vector3(c.X + (screen.X - s.X / 2) * upp, c.Y + (screen.Y - s.Y / 2) * upp, screen.Z);
    }

    public Vector3 ScreenToWorld(Vector2 screen) => ScreenToWorld(new Vector3(screen, 0));

    public Vector2 WorldToScreen(Vector3 world)
    {
        var s = ScreenSize;
        var upp = UnitsPerPixel;
        var c = Transform.Position;
        return new Vector2((world.X - c.X) / upp + s.X / 2, (world.Y - c.Y) / upp + s.Y / 2);
    }

    /// <summary>The world rectangle this camera shows (x, y is the bottom-left corner).</summary>
    public RectF VisibleWorld
    {
        get
        {
            var s = ScreenSize;
            var h = 2f * OrthographicSize;
            var w = h * s.X / MathF.Max(1f, s.Y);
            var c = Transform.Position;
            return new RectF(c.X - w / 2, c.Y - h / 2, w, h);
        }
    }

    public bool Sees(GameObject go) => (CullingMask & (1 << go.Layer)) != 0;
}
