/*
 * Builds panel objects in layers of helpers: Menu creates and places an object, and Picture and
 * Caption call it for a child and then add what is drawn. Say and Cue supply the words and sounds.
 * It keeps no state; the language is read anew at each call, so text already built does not change
 * with it.
 */
using System.Numerics;
using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>Small builders the panel scene data shares: menu-layer objects, sprites, captions and sounds.</summary>
internal static class PanelSceneKit
{
    /// <summary>
    /// Any language other than Japanese counts as English.
    /// </summary>
    public static bool English => GameController.Language != GameController.languageID.LANGID_JP;

    public static string Say(string en, string jp) => English ? en : jp;

    /// <summary>An object on the menu layer at a place.</summary>
    public static GameObject Menu(Scene scene, string name, string tag, Vector3 position, GameObject? parent = null)
    {
        var go = scene.CreateObject(name, tag, parent);
        go.Layer = GameObject.MenuLayer;
        // A local position, so with a parent it is an offset from that parent.
        go.Transform.LocalPosition = position;
        return go;
    }

    public static SpriteRenderer Sprite(GameObject go, Picture picture, Vector2 size, Rgba? colour = null) =>
        go.AddComponent<SpriteRenderer>(s =>
        {
            s.Picture = picture;
            s.Size = size;
            // Leaving the colour out means white.
            s.Colour = colour ?? Rgba.White;
        });

    /// <summary>A child picture behind or in front of its parent.</summary>
    public static GameObject Picture(GameObject parent, string name, Picture picture, Vector2 size, Vector3 local, Rgba? colour = null)
    {
        var go = Menu(parent.Scene, name, "Untagged", local, parent);
        // Menu has just put the child on the menu layer; this moves it to its parent's layer,
        // which may be another one.
        go.Layer = parent.Layer;
        Sprite(go, picture, size, colour);
        return go;
    }

    /// <summary>A world caption below an object.</summary>
    public static WorldText Caption(GameObject parent, string text, Vector3 local, float size, Rgba colour, TextAnchor anchor = TextAnchor.MiddleCenter)
    {
        // The object's name comes from its text, so captions with equal text share a name.
        var go = Menu(parent.Scene, text + " Caption", "Untagged", local, parent);
        go.Layer = parent.Layer;
        var caption = go.AddComponent<WorldText>(t =>
        {
            t.Text = text;
            t.FontSize = size;
            t.Colour = colour;
            t.Anchor = anchor;
        });
        go.AddComponent<FollowParentAlpha>();
        return caption;
    }

    public static AudioSource Audio(GameObject go) => go.AddComponent<AudioSource>();

    public static BoxCollider Box(GameObject go, Vector2 size) => go.AddComponent<BoxCollider>(b => b.Size = size);

    /// <summary>
    /// The result may be null; PanelSound.Play then stays silent.
    /// </summary>
    public static AudioClip? Cue(string name) => SoundBank.Ui(name);
}
