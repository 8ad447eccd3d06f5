/*
 * Builds a bird that stands at its place from the start, and a preview and button that wait far
 * below the view. AddShare, called from Add, only creates the objects and hands their components
 * heights, speeds, colours and cues. Nothing can be seen or pressed at first: the bird's two
 * pictures start clear, the other parts start at the hidden height, and both boxes start disabled.
 */
using System.Numerics;
using Brindlewick.Engine;
using static Brindlewick.PanelSceneKit;

namespace Brindlewick;

// The blue bird and the share view: its preview and its button.
public static partial class GreenhousePanelsSceneData
{
    public static readonly Vector3 BirdPlace = new(4700, 3050, -40);
    /// <summary>
    /// At rest the button's top edge is at -2600 + 562.5 = -2037.5, clear of the preview frame's
    /// bottom edge at 500 - 2150 = -1650.
    /// </summary>
    public const float PreviewAppY = 500f, ShareButtonAppY = -2600f, ShareHiddenY = -9800f;

    private static void AddShare(Scene scene)
    {
        var bird = scene.CreateObject("Blue Bird", "BlueBird_gh");
        bird.Transform.LocalPosition = BirdPlace;
        Box(bird, new Vector2(900, 750)).Enabled = false;
        Audio(bird);
        bird.AddComponent<BlueBird>(b =>
        {
            b.mouseOn_SE = Cue("hover");
            b.tweet_SE = Cue("advance");
        });
        var fill = scene.CreateObject("Blue Bird Fill", "Untagged", bird);
        Sprite(fill, PanelArt.Bird(false), new Vector2(900, 750), Rgba.Clear);
        fill.AddComponent<BlueBird_inside>(c => { c.isUseSprite = true; c.initColor = Rgba.Clear; c.colorChangeSpeed = 5; });
        var wire = scene.CreateObject("Blue Bird Outline", "Untagged", bird);
        // One unit nearer than the fill, so the outline is drawn over it.
        wire.Transform.LocalPosition = new Vector3(0, 0, -1);
        Sprite(wire, PanelArt.Bird(true), new Vector2(900, 750), Rgba.Clear);
        wire.AddComponent<BlueBird_wire>(c =>
        {
            c.isUseSprite = true;
            c.initColor = Rgba.Clear;
            c.colorChangeSpeed = 6;
            c.offCol = Palette.Frame;
            c.onCol = Palette.Gold;
            c.enabledCol = Palette.Frame;
            c.disabledCol = Palette.Frame.WithAlpha(0.4f);
        });

        var preview = Menu(scene, "Share Preview", "ShareImage_gh", new Vector3(0, ShareHiddenY, -400));
        Sprite(preview, PanelArt.PreviewFrame(), new Vector2(7111, 4000));
        // Larger than the preview and behind it, this shows as a border of about 195 units at the
        // sides and 150 above and below.
        Picture(preview, "Preview Frame", PanelArt.PreviewFrame(), new Vector2(7500, 4300), new Vector3(0, 0, 5));
        preview.AddComponent<ShareImage>(s =>
        {
            s.appY = PreviewAppY;
            s.disappY = ShareHiddenY;
            s.posChangeSpeed = 6;
        });

        var size = new Vector2(3000, 1125);
        // Ten units nearer than the preview, and starting at the same height as its disappY, so it
        // begins already at its hidden place.
        var button = Menu(scene, "Share Button", "ShareButton_gh", new Vector3(0, ShareHiddenY, -410));
        Sprite(button, PanelArt.Share(), size);
        Box(button, size).Enabled = false;
        Audio(button);
        Caption(button, Say("Share", "シェアする"), new Vector3(300, 0, -1), 340, Palette.InkOnDark);
        button.AddComponent<ShareButton>(s =>
        {
            s.appY = ShareButtonAppY;
            s.disappY = ShareHiddenY;
            s.posChangeSpeed = 6;
            s.mouseOn_SE = Cue("hover");
        });
    }
}
