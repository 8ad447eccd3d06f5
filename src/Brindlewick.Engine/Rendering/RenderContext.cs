using System.Numerics;

namespace Brindlewick.Engine;

/// <summary>Turns world geometry into screen commands for one camera.</summary>
internal sealed class RenderContext
{
    public RenderContext(Camera camera, List<DrawCommand> output, Vector2 screen)
    {
        Camera = camera;
        Output = output;
        ScreenSize = screen;
        UnitsPerPixel = camera.UnitsPerPixel;
        CamPos = camera.Transform.Position;
    }

    public Camera Camera { get; }
    public List<DrawCommand> Output { get; }
    public Vector2 ScreenSize { get; }
    public float UnitsPerPixel { get; }
    public Vector3 CamPos { get; }

    /// <summary>World point to screen pixels with a top-left origin.</summary>
    public Vector2 ToScreen(Vector3 w) =>
        new((w.X - CamPos.X) / UnitsPerPixel + ScreenSize.X / 2, ScreenSize.Y / 2 - (w.Y - CamPos.Y) / UnitsPerPixel);

    public void Add(DrawCommand c) => Output.Add(c);
}
