/*
 * Gives the title's entries one shared behaviour; the subclasses differ in the scene name they set
 * and, for a new game, in emptying the working save. onSceneStart looks up the controller,
 * renderer and audio source, and a lookup that finds nothing just leaves its effect out. MouseOn
 * and MouseOff set a flag that onFrame turns into colour, while Selected passes nextSceneName to
 * the controller in an "end" message.
 */
using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>
/// An entry of the title: black at rest, easing to white while hovered; chosen, it plays its sound and
/// ends the title toward its scene.
/// </summary>
public class Slot_start : Component
{
    protected GameObject? gameController;
    public AudioClip? bubble;
    public AudioClip? bubbleSel;
    protected bool isOnMouse;
    public static readonly Rgba destColorOn = new(1f, 1f, 1f, 1f);
    public static readonly Rgba destColorOff = new(0f, 0f, 0f, 1f);
    public float colorChangeSpeed = 1f;
    protected GameObject? animationController;
    public Rgba titleCol = new(0f, 0f, 0f, 1f);
    public string nextSceneName = "Start";
    protected SpriteRenderer? renderer;
    protected AudioSource? audio;

    public bool IsOnMouse => isOnMouse;
    public string NextSceneName => nextSceneName;

    public override void onSceneStart()
    {
        gameController = Scene.FindWithTag("GameController");
        animationController = Scene.FindWithTag("AnimationController");
        renderer = GetComponent<SpriteRenderer>();
        audio = GetComponent<AudioSource>();
        if (renderer != null) renderer.Colour = destColorOff;
    }

    public override void onFrame()
    {
        if (renderer == null) return;
        // Share of the remaining colour gap closed this frame, capped so a long frame lands on the
        // target: at speed 1, 0.02 s gives 0.02 and 3 s gives 1.
        var t = MathF.Min(Time.DeltaTime * colorChangeSpeed, 1f);
        renderer.Colour = RendererColour.Mix(renderer.Colour, isOnMouse ? destColorOn : destColorOff, t);
    }

    public virtual void Selected()
    {
        audio?.PlayOneShot(bubbleSel);
        gameController?.SendMessage("end", nextSceneName);
    }

    public void MouseOn()
    {
        isOnMouse = true;
        audio?.PlayOneShot(bubble);
    }

    public void MouseOff() => isOnMouse = false;

    public void ChangeTitleColor() => animationController?.BroadcastMessage("ChangeColor", titleCol);

    public void SetSEVolume(float v)
    {
        if (audio != null) audio.ScaleVolume(v);
    }
}

/// <summary>The new-game entry: starts the prologue with an empty working save.</summary>
public class Slot_start1 : Slot_start
{
    public override void onSceneStart()
    {
        base.onSceneStart();
        // Set at scene start, so it replaces whatever name the field held before.
        nextSceneName = "Conversation_plolog";
    }

    public override void Selected()
    {
        // Must come before base.Selected, which sends the scene change: the working save is then
        // already emptied. A failed write is only logged, and the new game starts anyway.
        if (!Host.Data.WriteText(GameController_greenhouse.tempFileName, ""))
            Log.Warn($"title: could not create the working save {Host.Data.PathOf(GameController_greenhouse.tempFileName)}; the new game will not be kept");
        base.Selected();
    }
}

/// <summary>The load entry.</summary>
public class Slot_start2 : Slot_start
{
    public override void onSceneStart()
    {
        base.onSceneStart();
        nextSceneName = "Load";
    }
}

/// <summary>The settings entry.</summary>
public class Slot_start3 : Slot_start
{
    public override void onSceneStart()
    {
        base.onSceneStart();
        nextSceneName = "Config";
    }
}
