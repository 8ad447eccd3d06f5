/*
 * Derives the fill's colour from the parent fruit's grow points and plays its sounds on messages.
 * Each colour change sets a target through SetColor and enables the component; onFrame disables it
 * once the current colour matches. isRemoved starts true and mutes most handlers until a restart
 * clears it, and fadeOut sets it again.
 */
using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>A fruit's fill: its colour tells how far it has grown; it carries the fruit's sounds.</summary>
public class FruitInside : ChangeColor
{
    public Rgba maxCol = Palette.Kidney;
    public Rgba minCol = Palette.Leaf;
    public Rgba disabledCol = new(0.4f, 0.4f, 0.4f, 0.6f);
    public AudioClip? mouseOn_SE, get_SE, createFruit_SE, growFruit_SE;
    public bool isRemoved = true;
    public Fruit? parent;
    public bool isStart;
    public AudioSource? audio;
    public bool isPlayCanGetSE = true;

    public override void onSceneStart()
    {
        if (isStart) return;
        isStart = true;
        base.onSceneStart();
        parent = GameObject.Parent?.GetComponent<Fruit>();
        audio = GetComponent<AudioSource>();
    }

    public override void onFrame()
    {
        // Once the colours match the frames stop, so code that sets a new target must also set
        // Enabled.
        if (RendererColour.Same(currentColor, DestColor)) Enabled = false;
        base.onFrame();
    }

    /// <summary>The largest share of the organ's colour an unripe fruit shows.</summary>
    public const float UnripeShare = 0.45f;

    public Rgba getCurrentColor()
    {
        if (parent == null) return minCol;
        int r = parent.levelNeedGrowPoint[0];
        // An unripe fruit takes at most half of its organ's colour, and the ripe one all of it, so a player
        // tells at a glance which fruit can be picked.
        float a = r == 0 || parent.growPoint >= r ? 1f : UnripeShare * parent.growPoint / r;
        // With a threshold of 5, 4 points give a share of 0.45 * 4 / 5 = 0.36, and the fifth jumps
        // to 1. A zero threshold counts as ripe, avoiding the division.
        return ObjectColours.Mix(maxCol, minCol, a);
    }

    public void Restart() => restart(true);

    public void RestartNoSE() => restart(false);

    private void RestartInLoad() => restart(false);

    private void restart(bool withSound)
    {
        onSceneStart();
        var c = getCurrentColor();
        // Starting transparent before the full colour is targeted makes the fruit fade in.
        SetMaterialColor(c.WithAlpha(0));
        SetColor(c);
        if (withSound && !(parent?.isLoaded ?? false)) audio?.PlayOneShot(createFruit_SE);
        isRemoved = false;
        Enabled = true;
    }

    public void SetNewColor()
    {
        SetColor(getCurrentColor());
        Enabled = true;
    }

    public void SetNewColorInstantly()
    {
        SetMaterialColor(getCurrentColor().WithAlpha(0));
        Enabled = true;
    }

    public void Grow(bool isPlaySE)
    {
        if (!isRemoved && isPlaySE) audio?.PlayOneShot(growFruit_SE);
    }

    private void MouseOn()
    {
        if (!isRemoved) audio?.PlayOneShot(mouseOn_SE);
    }

    private void MouseOff() => isPlayCanGetSE = true;

    private void CantGet()
    {
        // Sounds once per hover; MouseOff arms it again.
        if (isRemoved || !isPlayCanGetSE) return;
        audio?.PlayOneShot(mouseOn_SE);
        isPlayCanGetSE = false;
    }

    private void On()
    {
        if (isRemoved) return;
        SetColor(getCurrentColor());
        Enabled = true;
    }

    private void Off()
    {
        if (isRemoved) return;
        SetColor(disabledCol);
        Enabled = true;
    }

    private void Remove() { audio?.PlayOneShot(get_SE); fadeOut(); }

    private void RemoveNoSE() => fadeOut();

    private void fadeOut()
    {
        // Set with the fade so that later On or Off messages cannot replace the transparent
        // target.
        isRemoved = true;
        SetColor(currentColor.WithAlpha(0));
        Enabled = true;
    }

    private void SetSEVolume(float v)
    {
        if (audio != null) audio.ScaleVolume(v);
    }
}
