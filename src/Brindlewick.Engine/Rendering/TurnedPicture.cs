using System.Numerics;

namespace Brindlewick.Engine;

/// <summary>
/// Where the pixel corners of a turned sprite's picture lie on screen: the sprite's rectangle turned
/// about its centre by its degrees (clockwise on screen), mirrored first when it is flipped. A backend
/// that draws only some parts of the picture places each part's corners here, so parts that meet
/// share their corners exactly and lie where the whole turned sprite would show them.
/// </summary>
public readonly struct TurnedPicture
{
    private readonly Vector2 _centre, _size;
    private readonly float _cos, _sin;
    private readonly bool _flipX;
    private readonly int _width, _height;

    public TurnedPicture(Vector2 centre, Vector2 size, float degrees, bool flipX, int width, int height)
    {
        (_centre, _size, _flipX, _width, _height) = (centre, size, flipX, width, height);
        var radians = degrees * (MathF.PI / 180f);
        (_sin, _cos) = (MathF.Sin(radians), MathF.Cos(radians));
    }

    /// <summary>The screen point of the picture's pixel corner (<paramref name="x"/>, <paramref name="y"/>), 0..width by 0..height.</summary>
    public Vector2 At(int x, int y)
    {
        // A flipped sprite shows its picture's columns mirrored.
        var lx = Along(_size.X, _flipX ? _width - x : x, _width);
        var ly = Along(_size.Y, y, _height);
        return new Vector2(_centre.X + lx * _cos - ly * _sin, _centre.Y + lx * _sin + ly * _cos);
    }

    // From the centre, with the picture's edges exactly at the sprite's.
    private static float Along(float length, int pixel, int pixels) =>
        pixel == 0 ? -length / 2 : pixel == pixels ? length / 2 : -length / 2 + length * pixel / pixels;
}
