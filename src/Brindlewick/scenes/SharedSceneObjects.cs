using System.Numerics;
using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>
/// The objects every scene carries besides its controller: "InputManager", "MainCamera",
/// "FadeController", the music player "AudioBGM" (when the scene has music) and the six objects of the
/// exit dialogue. One call adds them all; the scene then adds its own controller on an object tagged
/// "GameController":
/// <code>
/// SharedSceneObjects.Add(scene, new SharedSceneOptions { Music = "teaparty" });
/// scene.CreateObject("Controller", "GameController").AddComponent&lt;GameController_conversation&gt;();
/// </code>
/// The greenhouse asks for <see cref="SharedSceneOptions.GreenhouseInput"/> and
/// <see cref="SharedSceneOptions.UseMenuLayer"/>. The input manager starts switched off; the controller
/// switches it on when the fade-in ends.
/// </summary>
public sealed class SharedSceneObjects
{
    // Depths: the scene and its effects live from z -500 back; the dialogue sits in front of them, the
    // fade plane in front of all.
    private const float CameraZ = -1000, FadeZ = -900, BlackZ = -700, BarZ = -710, ButtonZ = -720, ConfirmZ = -730, ChoiceZ = -740;

    public required Camera MainCamera { get; init; }
    public Camera? MenuCamera { get; init; }
    public required GameObject InputManager { get; init; }
    public required GameObject FadeController { get; init; }
    public GameObject? AudioBGM { get; init; }
    public required GameObject ExitBar { get; init; }
    public required GameObject ExitBarConfirm { get; init; }
    public required GameObject ExitButton { get; init; }
    public required GameObject ExitButtonYes { get; init; }
    public required GameObject ExitButtonNo { get; init; }
    public required GameObject ExitBlack { get; init; }

    public static SharedSceneObjects Add(Scene scene, SharedSceneOptions? options = null)
    {
        var o = options ?? new SharedSceneOptions();
        var cameraObject = scene.CreateObject("Main Camera", "MainCamera");
        cameraObject.Transform.LocalPosition = new Vector3(0, 0, CameraZ);
        var main = cameraObject.AddComponent<Camera>(c => c.ClearColour = o.ClearColour ?? Palette.GlassDeep);
        cameraObject.AddComponent<CameraAspectFix>();

        Camera? menu = null;
        if (o.UseMenuLayer)
        {
            var menuObject = scene.CreateObject("Menu Camera", "MenuCamra_gh");
            menuObject.Transform.LocalPosition = new Vector3(0, 0, CameraZ);
            menu = menuObject.AddComponent<Camera>(c => { c.Depth = 1; c.CullingMask = Camera.LayerBit(GameObject.MenuLayer); });
            menuObject.AddComponent<CameraAspectFix>();
        }
        var layer = o.UseMenuLayer ? GameObject.MenuLayer : 0;
        var right = MathF.Max(Screen.BaseWidth * Screen.UnitsPerBasePixel / 2, main.VisibleWorld.Right);
        var top = Screen.BaseHeight * Screen.UnitsPerBasePixel / 2;

        var input = AddInput(scene, o.GreenhouseInput);
        var fade = AddFadePlane(scene, o, layer);
        var bgm = AddMusic(scene, o);
        var dialogue = new ExitDialogueBuilder(scene, layer, right, top);
        return new SharedSceneObjects
        {
            MainCamera = main, MenuCamera = menu, InputManager = input, FadeController = fade, AudioBGM = bgm,
            ExitBlack = dialogue.Black(BlackZ), ExitBar = dialogue.Bar(BarZ), ExitButton = dialogue.ExitButton(ButtonZ),
            ExitBarConfirm = dialogue.Confirm(ConfirmZ), ExitButtonYes = dialogue.Yes(ChoiceZ), ExitButtonNo = dialogue.No(ChoiceZ),
        };
    }

    private static GameObject AddInput(Scene scene, bool greenhouse)
    {
        var go = scene.CreateObject("Input Manager", "InputManager");
        if (!greenhouse)
        {
            go.AddComponent<InputManager>(c => c.Enabled = false);
            return go;
        }
        // A release counts as a tap however long or far the finger went: the greenhouse itself tells a
        // tap from a hold by the time since the press, and every release ends a pan.
        go.AddComponent<TapGesture>(t => { t.TimeLimit = float.PositiveInfinity; t.DistanceLimit = float.PositiveInfinity; });
        go.AddComponent<TransformGesture>();
        go.AddComponent<FlickGesture>();
        go.AddComponent<InputManagerGreenhouse>(c => c.Enabled = false);
        return go;
    }

    private static GameObject AddFadePlane(Scene scene, SharedSceneOptions o, int layer)
    {
        var go = scene.CreateObject("Fade Plane", "FadeController");
        go.Layer = layer;
        go.Transform.LocalPosition = new Vector3(0, 0, FadeZ);
        // The plane is scaled to the base screen; a picture three times that size also covers the
        // sides of a wide window and the top and bottom of a tall one.
        go.AddComponent<SpriteRenderer>(s => { s.Picture = ExitArt.Square; s.Size = new Vector2(3, 3); s.Colour = Rgba.Black; });
        go.AddComponent<fadeController>(f =>
        {
            f.fadeinTime = o.FadeinTime;
            f.fadeoutTime = o.FadeoutTime;
            f.fadeStartWaitDur = o.FadeStartWaitDur;
            f.fadeEndWaitDur = o.FadeEndWaitDur;
        });
        return go;
    }

    private static GameObject? AddMusic(Scene scene, SharedSceneOptions o)
    {
        if (o.Music == null && o.MusicClips.Count == 0) return null;
        var cues = o.MusicClips.Count > 0 ? o.MusicClips : new[] { o.Music! };
        var clips = cues.Select(c => SoundBank.Music(c)).OfType<AudioClip>().ToList();
        var go = scene.CreateObject("Music", "AudioBGM");
        go.AddComponent<AudioSource>(a =>
        {
            a.Clip = o.Music != null ? SoundBank.Music(o.Music) : clips.FirstOrDefault();
            a.Loop = o.MusicLoops;
            a.Volume = o.MusicVolume;
        });
        go.AddComponent<audioPlayBGM>(p => p.clips = clips);
        return go;
    }
}
