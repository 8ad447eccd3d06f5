/*
 * Fills a scene, in one call, with a camera, an input manager, a black fade plane and a looping
 * music source; the caller chooses only the music and how long the dark lasts.
 */
using System.Numerics;
using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>The objects the scene controller base expects in a conversation scene: camera, input, fade plane, music.</summary>
public static class ConversationSharedObjects
{
    private static Picture? _black;
    /// <summary>
    /// Painted on first use and then shared by later scenes; four pixels square is enough because
    /// the renderer's Size stretches it.
    /// </summary>
    private static Picture Black => _black ??= new Canvas(4, 4, "conv-fade").FillRect(0, 0, 4, 4, Rgba.Black).Target;

    /// <param name="fadeEndWait">Seconds the screen stays dark after the fade-out before the next scene.</param>
    public static void Add(Scene scene, string? bgm, IReadOnlyList<string> musicClips, float fadeEndWait = 0f)
    {
        var cam = scene.CreateObject("MainCamera", "MainCamera");
        cam.AddComponent<Camera>(c => c.ClearColour = Palette.GlassDeep);
        cam.AddComponent<CameraAspectFix>();

        scene.CreateObject("InputManager", "InputManager").AddComponent<InputManager>();

        var fade = scene.CreateObject("FadeController", "FadeController");
        fade.Transform.LocalPosition = new Vector3(0, 0, -100);
        // Starts black, so the scene opens dark, and reaches 600 units past either side of a
        // 12800-wide backdrop.
        fade.AddComponent<SpriteRenderer>(s => { s.Picture = Black; s.Size = new Vector2(14000, 8000); s.Colour = Rgba.Black; });
        fade.AddComponent<fadeController>(f => f.fadeEndWaitDur = fadeEndWait);

        var music = scene.CreateObject("AudioBGM", "AudioBGM");
        var source = music.AddComponent<AudioSource>(a => { a.Loop = true; a.Volume = 0.6f; });
        if (bgm != null) source.Clip = SoundBank.Music(bgm);
        music.AddComponent<audioPlayBGM>(p =>
        {
            // A name without a clip is skipped, so p.clips can be shorter than musicClips and
            // later clips then move up an index.
            foreach (var name in musicClips)
                if (SoundBank.Music(name) is { } clip) p.clips.Add(clip);
        });
    }
}
