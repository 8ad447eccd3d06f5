namespace Brindlewick.Engine;

/// <summary>A rectangle of a picture, in its pixels.</summary>
public readonly record struct PicturePart(int X, int Y, int W, int H);
