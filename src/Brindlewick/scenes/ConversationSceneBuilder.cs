using System.Numerics;
using Brindlewick.Conversation;
using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>
/// Builds a conversation scene: the backdrop with its glass, the balloon, the cursor, the menu with its
/// two needles, the controller with its script, and the objects every scene shares.
/// </summary>
public static class ConversationSceneBuilder
{
    /// <summary>The balloon's middle: as far left of the screen's as it reaches past the left edge.</summary>
    public static readonly Vector3 BalloonPosition = new(-ConversationPictures.BalloonPastLeft * Screen.UnitsPerBasePixel / 2, Cursor_conversation.LineY, 20);
    private static readonly AudioClip Silence = Synth.Clip("silence", new float[1]);

    public static void Build(Scene scene, string scriptPath, GameController_conversation_script controller)
    {
        var script = LoadScript(scene, scriptPath);
        // The prologue's closing bell rings a second into the dark, so its screen stays dark a while longer.
        float darkWait = controller is GameController_conversation_plolog p ? p.SEWaitDur + 1.5f : 0f;
        SharedSceneObjects.Add(scene, new SharedSceneOptions
        {
            Music = script?.Bgm,
            MusicClips = script?.Music ?? [],
            FadeEndWaitDur = darkWait,
        });
        AddBackdrop(scene, ConversationSetting.For(Path.GetFileName(Path.GetDirectoryName(scriptPath)), script?.Figures.Select(f => f.Template)));
        AddBalloon(scene);
        AddMenu(scene);
        AddController(scene, controller, script);
    }

    /// <summary>The script, or null after a clear message when its file cannot be played.</summary>
    private static ConversationScript? LoadScript(Scene scene, string path)
    {
        try
        {
            var script = ConversationScriptLoader.Load(path, ConversationCatalog.Game);
            foreach (var warning in script.Warnings) scene.Host.Log.Warn($"conversation '{scene.Name}': {warning}");
            return script;
        }
        catch (ScriptFormatException e)
        {
            scene.Host.Log.Warn($"conversation '{scene.Name}' cannot be played: {e.Message}");
        }
        catch (IOException e)
        {
            scene.Host.Log.Warn($"conversation '{scene.Name}' cannot be read: {e.Message}");
        }
        return null;
    }

    private static GameObject Sprite(Scene scene, string name, string tag, Picture picture, Vector3 position,
        GameObject? parent = null, Vector2? size = null)
    {
        var go = scene.CreateObject(name, tag, parent);
        go.Transform.LocalPosition = position;
        go.AddComponent<SpriteRenderer>(s => { s.Picture = picture; if (size is { } z) s.Size = z; });
        return go;
    }

    private static void Fader(GameObject go, Rgba start, float speed) =>
        go.AddComponent<ChangeColor>(c => { c.isUseSprite = true; c.initColor = start; c.colorChangeSpeed = speed; });

    private static void AddBackdrop(Scene scene, ConversationSetting setting)
    {
        // The backdrop catches the pointer wherever nothing else lies, so leaving a menu button or the exit
        // tab is seen (the button loses its hover, the exit bar slides back) and a later click on empty
        // space advances the line instead of pressing the button again.
        var backdrop = Sprite(scene, "Backdrop", "background", setting.Backdrop(), new Vector3(0, 0, 100), size: new Vector2(12800, 7200));
        backdrop.AddComponent<BoxCollider>(b => b.Size = new Vector2(40000, 30000));
        var glassAt = setting.GlassAt;
        float k = setting.SmallGlass ? ConversationPictures.SmallGlassScale : 1f;
        var water = Sprite(scene, "GlassWater", "GlassWater_conv",
            setting.SmallGlass ? ConversationPictures.GlassWaterSmall : ConversationPictures.GlassWater, glassAt);
        Fader(water, Palette.Water, 1f);
        // Bubbles in the flask, breathing in and out together.
        foreach (var (dx, dy) in new[] { (-900f, -300f), (600f, -900f), (200f, 300f) })
        {
            var bubble = Sprite(scene, "Bubble", "Untagged", ConversationPictures.Bubble, glassAt + new Vector3(dx * k, dy * k, -5),
                size: setting.SmallGlass ? new Vector2(160, 160) : null);
            bubble.AddComponent<Circle_conversation>();
        }
        var wire = Sprite(scene, "GlassWire", "GlassWire_conv",
            setting.SmallGlass ? ConversationPictures.GlassWireSmall : ConversationPictures.GlassWire, glassAt with { Z = 70 });
        Fader(wire, Palette.Frame, 1f);
    }

    private static void AddBalloon(Scene scene)
    {
        Sprite(scene, "Balloon", "Untagged", ConversationPictures.BalloonFill, BalloonPosition);
        var outline = Sprite(scene, "BalloonWire", "BalloonWire_conv", ConversationPictures.BalloonWire, BalloonPosition with { Z = 15 });
        Fader(outline, Palette.PaperEdge, 3f);
        // The tail's row 66 lies on the balloon's top edge; its paper covers the edge where they meet.
        var tailAt = new Vector3(RozirFigures.BustPosition.X, BalloonPosition.Y + 580, 14);
        var tail = Sprite(scene, "BalloonTail", "BalloonWire_conv", ConversationPictures.BalloonTail, tailAt);
        Fader(tail, Palette.PaperEdge, 3f);
        var paper = Sprite(scene, "BalloonTailPaper", "Untagged", ConversationPictures.BalloonTailPaper, tailAt with { Z = 13 });
        tail.AddComponent<BalloonTail>(t => t.paper = paper);
        var cursor = Sprite(scene, "Cursor", "Cursor", ConversationPictures.Cursor, new Vector3(0, 0, 10), size: Vector2.One);
        cursor.AddComponent<Cursor_conversation>();
    }

    private static void AddMenu(Scene scene)
    {
        Sprite(scene, "MenuCard", "Untagged", ConversationPictures.MenuCard, new Vector3(-4820, 2540, 7));
        Button<MenuButton_conversation_auto>(scene, "MenuAuto", ConversationPictures.ButtonAuto, new Vector3(-5700, 3050, 5));
        Button<MenuButton_conversation_speedDown>(scene, "MenuSlower", ConversationPictures.ButtonSlower, new Vector3(-4900, 3050, 5));
        Button<MenuButton_conversation_speedUp>(scene, "MenuFaster", ConversationPictures.ButtonFaster, new Vector3(-4100, 3050, 5));

        // The auto needle's holder is moved to its fixed place at start; the dial hangs off it.
        var holder = scene.CreateObject("AutoIndicator");
        holder.Transform.Position = MenuAuto_conversation.HolderPosition;
        var dialAt = new Vector3(-5700, 2150, 6) - MenuAuto_conversation.HolderPosition;
        Sprite(scene, "AutoDial", "Untagged", ConversationPictures.AutoDial, dialAt, holder);
        var autoNeedle = Sprite(scene, "AutoNeedle", "MenuAuto_conv", ConversationPictures.Needle, dialAt with { Z = 5 }, holder);
        autoNeedle.AddComponent<MenuAuto_conversation>();

        Sprite(scene, "SpeedDial", "Untagged", ConversationPictures.SpeedDial, new Vector3(-4500, 2150, 6));
        var speedNeedle = Sprite(scene, "SpeedNeedle", "MenuSpeed_conv", ConversationPictures.Needle, new Vector3(-4500, 2150, 5));
        speedNeedle.AddComponent<MenuSpeed_conversation>();
    }

    private static void Button<T>(Scene scene, string name, Picture picture, Vector3 at) where T : MenuButton_conversation, new()
    {
        // The button grows in its x and z; its face is drawn upright in that plane, so it grows evenly.
        var go = scene.CreateObject(name, "MenuButton_conv");
        go.Transform.LocalPosition = at;
        var face = Sprite(scene, name + "Face", "Untagged", picture, Vector3.Zero, go);
        face.AddComponent<UprightFace>();
        go.AddComponent<BoxCollider>(b => b.Size = new Vector2(picture.Width * 10, picture.Height * 10));
        go.AddComponent<AudioSource>(a => a.Volume = 0.8f);
        go.AddComponent<T>(b => { b.SESel = SoundBank.Ui("hover"); b.SEPush = SoundBank.Ui("push"); });
    }

    private static void AddController(Scene scene, GameController_conversation_script controller, ConversationScript? script)
    {
        var go = scene.CreateObject("GameController", "GameController");
        var audio = go.AddComponent<AudioSource>();
        controller.script = script;
        controller.SE = script?.Sounds.Select(n => ConversationSounds.Get(n) ?? Silence).ToArray() ?? [];
        if (controller is GameController_conversation_plolog prologue)
        {
            prologue.bgCol = [Palette.Water, ConversationMoods.Rose, ConversationMoods.Dusk];
            prologue.isPlayBGMInFade = false;
            audio.Clip = ConversationSounds.ClosingBell;
        }
        // A scene whose first line starts the music itself (fading it in from the top) waits for that line:
        // started with the first frame as well, the tune would begin, break off and begin again.
        if (script != null && StartsItsOwnMusic(script)) controller.isPlayBGMInFade = false;
        controller.BuildSceneData(scene);
        go.AddComponent(controller);
    }

    private static bool StartsItsOwnMusic(ConversationScript script) =>
        script.LinesFor((int)GameController.Language) is [var first, ..] &&
        first.Events.Any(e => e.Kind == ScriptEventKind.Music && e.Cue == "start");
}
