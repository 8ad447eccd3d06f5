/*
 * Registers the fallback scene and builds it from a camera, a backdrop, five clickable fruits, a
 * particle emitter and captions. Each fruit carries its own DemoHover, which every frame fits the
 * camera to the screen, tests whether the pointer lies on its fruit, eases the size and plays a
 * sound on a press. DemoHover looks the camera up by the tag "MainCamera" and does not check for
 * null, so a scene that uses it must hold such an object with a Camera. DemoCaptions works
 * independently and draws the text in the GUI pass.
 */
using System.Numerics;
using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>A small scene that shows the engine at work: shapes, text in both scripts, hover, clicks and sound.</summary>
public sealed class EngineDemoScene : ISceneSource
{
    public void Register(SceneRegistry registry) => registry.Add(SceneFlow.FallbackScene, Build);

    private static void Build(Scene scene)
    {
        var cam = scene.CreateObject("Main Camera", "MainCamera");
        cam.Transform.LocalPosition = new Vector3(0, 0, -100);
        cam.AddComponent<Camera>(c => c.ClearColour = Palette.GlassDeep);

        var bg = scene.CreateObject("Backdrop");
        bg.Transform.LocalPosition = new Vector3(0, 0, 100);
        bg.AddComponent<SpriteRenderer>(s => { s.Picture = DemoArt.Backdrop(); s.Size = new Vector2(12800, 7200); });

        var colours = new[] { Palette.Kidney, Palette.Heart, Palette.Stomach, Palette.Liver, Palette.Colon };
        for (var i = 0; i < colours.Length; i++)
        {
            var go = scene.CreateObject("Fruit" + i, "DemoFruit");
            // Five fruits stand at x = -4000, -2000, 0, 2000 and 4000, centred on the screen; a
            // sixth colour would sit at 6000 and unbalance the row.
            go.Transform.LocalPosition = new Vector3(-4000 + i * 2000, -400, 0);
            go.AddComponent<SpriteRenderer>(s => { s.Picture = DemoArt.Fruit(colours[i]); s.Size = new Vector2(1400, 1400); });
            // The picture's half width is 700, so the pointer must be 50 units inside its edge to
            // count.
            go.AddComponent<CircleCollider>(c => c.Radius = 650);
            go.AddComponent<AudioSource>();
            go.AddComponent<DemoHover>();
        }

        var sparkle = scene.CreateObject("Sparkle");
        sparkle.Transform.LocalPosition = new Vector3(0, 2200, -1);
        sparkle.AddComponent<ParticleEmitter>(p => { p.EmissionRate = 12; p.Spread = new Vector2(5000, 300); p.Colour = Palette.Gold.WithAlpha(0.7f); });

        var ui = scene.CreateObject("Captions");
        ui.AddComponent<DemoCaptions>();
    }
}

/// <summary>Grows the fruit under the pointer and plinks when it is clicked.</summary>
public sealed class DemoHover : Component
{
    /// <summary>
    /// Shared by all fruits and synthesised at the first click.
    /// </summary>
    private static AudioClip? _plink;

    public override void onFrame()
    {
        var cam = Scene.FindWithTag("MainCamera")!.GetComponent<Camera>()!;
        // Set before the raycast, so that the pick uses the view that fits the present window
        // size.
        cam.OrthographicSize = Host.Screen.FittedOrthographicSize();
        var hovered = Input.PointerPosition is { } p && Picker.Raycast(cam, p) == GameObject;
        var target = hovered ? 1.2f : 1f;
        var s = Transform.LocalScale.X;
        // The share of the remaining way covered this frame: at 1/60 s it is about 0.17, taking a
        // scale of 1 to about 1.03 on the way to 1.2. The cap at 1 keeps a frame longer than 0.1 s
        // from overshooting.
        var k = MathF.Min(Time.DeltaTime * 10f, 1f);
        s = s * (1 - k) + target * k;
        Transform.LocalScale = new Vector3(s, s, 1);
        // Only the frame in which the first touch begins counts, so holding the press does not
        // repeat the sound.
        if (hovered && Input.TouchCount > 0 && Input.GetTouch(0).Phase == TouchPhase.Began)
            GetComponent<AudioSource>()!.PlayOneShot(_plink ??= Synth.Clip("plink", Synth.Tone(Synth.Note(84), 0.25f, Wave.Triangle, 0.4f, decay: 0.06f)));
    }
}

/// <summary>Labels drawn every frame over the scene.</summary>
public sealed class DemoCaptions : Component
{
    private readonly TextStyle _title = new() { FontSize = 48, Alignment = TextAnchor.UpperCenter, Colour = Palette.Ink };
    private readonly TextStyle _line = new() { FontSize = 28, Alignment = TextAnchor.UpperCenter, Colour = Palette.Frame };

    public override void onDrawGui()
    {
        var area = Host.Screen.ContentArea();
        // Layout is written for a content height of 720; at 1080, k is 1.5 and the title is drawn
        // at size 72.
        var k = area.H / 720f;
        _title.FontSize = (int)(48 * k);
        _line.FontSize = (int)(28 * k);
        Gui.Label(new RectF(area.X, area.Y + 40 * k, area.W, 60 * k), "Brindlewick", _title);
        Gui.Label(new RectF(area.X, area.Y + 110 * k, area.W, 40 * k), "臓器の温室へようこそ。", _line);
        Gui.Label(new RectF(area.X, area.Bottom - 80 * k, area.W, 40 * k), "Point at a fruit, click to hear it.", _line);
    }
}
