using System.Numerics;
using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>
/// The Arm: a lone pale arm standing on its bandaged shoulder on the counter, a pen in its hand.
/// Its first picture waits with the pen raised; its second holds up a card it has written on.
/// </summary>
public static class ArmPictures
{
    public const int Width = 320, Height = 440;

    private static readonly Rgba Skin = Rgba.Hex("#EDE3D6");
    private static readonly Rgba SkinShade = Rgba.Hex("#CDBFAE");
    private static readonly Rgba Ink = Rgba.Hex("#4F7367");
    private static readonly Rgba Bandage = Rgba.Hex("#F7F1E3");
    private static readonly Rgba Stitch = Rgba.Hex("#8E2F3A");
    private static readonly Rgba Pen = Rgba.Hex("#2B2B2B");

    private static Picture? _waiting, _writing;

    public static Picture Waiting => _waiting ??= Paint("figure_arm1", writing: false);
    public static Picture Writing => _writing ??= Paint("figure_arm2", writing: true);

    private static Picture Paint(string name, bool writing)
    {
        var c = new Canvas(Width, Height, name);
        // upper arm rising from the bandaged stump, the elbow, then the forearm leaning in
        var elbow = new Vector2(150, 250);
        var wrist = writing ? new Vector2(205, 150) : new Vector2(175, 115);
        var upper = Shapes.Capsule(150, 410, elbow.X, elbow.Y, 36);
        var fore = Shapes.Capsule(elbow.X, elbow.Y, wrist.X, wrist.Y, 30);
        var arm = Shapes.SmoothUnion(12, upper, fore);
        c.Fill(arm, Skin);
        c.Stroke(arm, 3, Ink);
        c.Line(elbow.X - 20, elbow.Y + 6, elbow.X - 4, elbow.Y + 14, 2.5f, SkinShade);
        // the stitched seam down the upper arm
        c.Line(138, 395, 140, 290, 2.5f, Stitch);
        for (float y = 300; y < 390; y += 18) c.Line(132, y, 146, y + 6, 2.5f, Stitch);
        // bandage wound round the shoulder end
        for (int i = 0; i < 3; i++)
        {
            var band = Shapes.RoundedRect(108, 372 + i * 20 - i * 2, 84, 22, 8);
            c.Fill(band, Bandage);
            c.Stroke(band, 2.5f, Ink);
        }
        // the hand
        var palm = Shapes.Ellipse(wrist.X + 6, wrist.Y - 34, 32, 38);
        var thumb = Shapes.Capsule(wrist.X - 18, wrist.Y - 24, wrist.X - 34, wrist.Y - 52, 10);
        var fingers = Shapes.Union(
            Shapes.Capsule(wrist.X - 10, wrist.Y - 60, wrist.X - 12, wrist.Y - 86, 9),
            Shapes.Capsule(wrist.X + 4, wrist.Y - 64, wrist.X + 4, wrist.Y - 94, 9),
            Shapes.Capsule(wrist.X + 18, wrist.Y - 62, wrist.X + 20, wrist.Y - 88, 9),
            Shapes.Capsule(wrist.X + 30, wrist.Y - 54, wrist.X + 34, wrist.Y - 76, 8));
        var hand = Shapes.SmoothUnion(6, palm, thumb, fingers);
        if (writing)
        {
            // a card pinched under the thumb and held up to be read, with a few scribbled lines
            var card = Shapes.Rotate(Shapes.RoundedRect(wrist.X - 140, wrist.Y - 112, 130, 90, 8), wrist.X - 75, wrist.Y - 67, -8);
            c.Fill(card, Bandage);
            c.Stroke(card, 3, Ink);
            for (int i = 0; i < 3; i++)
                c.Line(wrist.X - 122, wrist.Y - 84 + i * 22, wrist.X - 44 - i * 14, wrist.Y - 94 + i * 22, 3, Pen);
        }
        c.Fill(hand, Skin);
        c.Stroke(hand, 3, Ink);
        // the pen between thumb and fingers
        c.Line(wrist.X - 30, wrist.Y - 20, wrist.X + 8, wrist.Y - 110, 6, Pen);
        c.Line(wrist.X + 8, wrist.Y - 110, wrist.X + 11, wrist.Y - 118, 3, Palette.Gold);
        return c.Target;
    }
}
