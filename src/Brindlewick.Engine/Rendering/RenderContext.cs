using System.Numerics;

namespace Brindlewick.Engine;

/// <summary>Turns world geometry into screen commands for one camera.</summary>
internal sealed class RenderContext
{
    private readonly DrawCommandPool _pool;

    public RenderContext(List<DrawCommand> output, DrawCommandPool pool)
    {
        _pool = pool;
        Output = output;
        Camera = null!;
    }

    /// <summary>Points the context at the camera being drawn: one context serves every camera of every frame.</summary>
    public RenderContext For(Camera camera, Vector2 screen)
    {
        Camera = camera;
        ScreenSize = screen;
        UnitsPerPixel = camera.UnitsPerPixel;
        CamPos = camera.Transform.Position;
        return this;
    }

    public Camera Camera { get; private set; }
    public List<DrawCommand> Output { get; }
    public Vector2 ScreenSize { get; private set; }
    public float UnitsPerPixel { get; private set; }
    public Vector3 CamPos { get; private set; }

    /// <summary>World point to screen pixels with a top-left origin.</summary>
    public Vector2 ToScreen(Vector3 w) =>
        new((w.X - CamPos.X) / UnitsPerPixel + ScreenSize.X / 2, ScreenSize.Y / 2 - (w.Y - CamPos.Y) / UnitsPerPixel);

    /// <summary>The number of the frame being drawn.</summary>
    public int Frame => _pool.Frame;

    /// <summary>A fresh command of the kind, already in the frame's list: the caller fills it in.</summary>
    public DrawCommand Add(DrawKind kind)
    {
        var c = _pool.Rent(kind);
        Output.Add(c);
        return c;
    }
}
