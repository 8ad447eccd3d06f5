using System.Numerics;
using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>Small builders shared by the front-end scenes' data.</summary>
internal static class FrontendSceneKit
{
    public static bool English => GameController.Language == GameController.languageID.LANGID_EN;

    /// <summary>The text of the active language.</summary>
    public static string T(string en, string jp) => English ? en : jp;

    /// <summary>World y of the centre of a band given by its top and height as fractions of the 16:9 area.</summary>
    public static float BandY(double top, double height) => (float)((0.5 - (top + height / 2)) * Screen.BaseHeight * Screen.UnitsPerBasePixel);

    /// <summary>World x of a fraction of the 16:9 area's width.</summary>
    public static float AreaX(double f) => (float)((f - 0.5) * Screen.BaseWidth * Screen.UnitsPerBasePixel);

    public static GameObject Backdrop(Scene scene, Picture picture)
    {
        // Larger than the base screen so a wide or tall window shows no edge.
        var go = scene.CreateObject("Backdrop");
        go.Transform.LocalPosition = new Vector3(0, 0, 900);
        go.AddComponent<SpriteRenderer>(s => { s.Picture = picture; s.Size = new Vector2(12800 * 1.6f, 7200 * 1.6f); });
        return go;
    }

    public static T Controller<T>(Scene scene, Action<T>? setup = null) where T : GameController, new() =>
        scene.CreateObject("Game Controller", "GameController").AddComponent(setup);

    public static GameObject Sprite(Scene scene, string name, string tag, Picture picture, Vector2 size, Vector3 position, GameObject? parent = null)
    {
        var go = scene.CreateObject(name, tag, parent);
        go.Transform.LocalPosition = position;
        go.AddComponent<SpriteRenderer>(s => { s.Picture = picture; s.Size = size; });
        return go;
    }

    public static GameObject Text(Scene scene, string name, string text, Vector3 position, float size, Rgba colour,
        GameObject? parent = null, TextAnchor anchor = TextAnchor.MiddleCenter)
    {
        var go = scene.CreateObject(name, "Untagged", parent);
        go.Transform.LocalPosition = position;
        go.AddComponent<WorldText>(t => { t.Text = text; t.FontSize = size; t.Colour = colour; t.Anchor = anchor; });
        return go;
    }

    /// <summary>A quiet non-positional source for a button's sounds.</summary>
    public static AudioSource Sound(GameObject go, float volume = 0.7f) => go.AddComponent<AudioSource>(a => a.Volume = volume);

    /// <summary>The coordinator of a title or credit animation; its children use base pixels as local units.</summary>
    public static GameObject AnimationRoot(Scene scene, int contentNum, float displayDur)
    {
        var go = scene.CreateObject("Animation", "AnimationController");
        go.Transform.LocalScale = new Vector3(Screen.UnitsPerBasePixel, Screen.UnitsPerBasePixel, 1);
        go.AddComponent<AnimationController>(a => { a.contentNum = contentNum; a.displayDur = displayDur; });
        return go;
    }

    /// <summary>A return bar at the bottom left that answers hover and sound volume.</summary>
    public static GameObject ReturnBar(Scene scene, string tag, string label)
    {
        var go = Sprite(scene, "Return Bar", tag, FrontendArt.ReturnBar, new Vector2(2600, 900), new Vector3(-5000, -3000, 0));
        go.AddComponent<BoxCollider>(b => b.Size = new Vector2(2600, 900));
        Sound(go);
        go.AddComponent<FrontReturnBar>(r => r.SESel = SoundBank.Ui("hover"));
        Text(scene, "Return Label", label, new Vector3(250, 0, -1), 300, Palette.Ink, go);
        return go;
    }
}
