/*
 * Runs one tab through three states: undrawn, resting and selected. Draw makes it visible and lets
 * it take the pointer; before that On and Off do nothing. The pointer methods and Select set
 * destY, which onFrame eases toward, while the depth jumps to selZ at once on selection.
 * isSelected keeps MouseOff from lowering the tab until EndShop clears it.
 */
using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>The shop tab and the release tab: hidden until the story opens the shop, rise under the pointer.</summary>
public class MenuShop : ChangeColor
{
    /// <summary>
    /// Equal to offY by default, so the tab rises only where the two are given different values.
    /// </summary>
    public float onY = 4800f;
    public float offY = 4800f;
    public float selZ = -460f;
    public float notselZ = -350f;
    public float posChangeSpeed = 1f;
    protected float destY;
    protected bool isSelected;
    public float waitDur = 0.5f;
    protected float waitTime;
    public AudioClip? mouseOn_SE;
    public AudioClip? sel_SE;
    public bool isDraw;
    protected AudioSource? audio;
    protected Collider? collider;

    public bool IsDraw => isDraw;

    public override void onSceneStart()
    {
        base.onSceneStart();
        audio = GetComponent<AudioSource>();
        collider ??= GetComponent<Collider>();
        waitTime = waitDur;
        PanelLayout.SetY(Transform, offY);
        destY = offY;
        var c = new Rgba(1, 1, 1, isDraw ? 1 : 0);
        Paint(c);
        SetColor(c);
        if (collider != null) collider.Enabled = isDraw;
        if (GetComponent<Renderer>() is { } r) r.Visible = c.A >= 0.005f;
    }

    public override void onFrame()
    {
        base.onFrame();
        float dt = Time.DeltaTime;
        PanelLayout.SlideY(Transform, destY, dt, posChangeSpeed);
        if (isSelected) return;
        waitTime -= dt;
        // After EndShop the tab keeps selZ for waitDur seconds while it slides back, then takes
        // notselZ, which is written again each frame until Select.
        if (waitTime <= 0) PanelLayout.SetZ(Transform, notselZ);
    }

    public void Draw()
    {
        isDraw = true;
        // Looks up the renderers and the collider itself if onSceneStart has not found them yet;
        // with isDraw already true, a later onSceneStart then starts the tab visible.
        if (renderer == null && srenderer == null) setRenderer();
        SetMaterialColor(Rgba.White);
        SetColor(Rgba.White);
        if (GetComponent<Renderer>() is { } r) r.Visible = true;
        collider ??= GetComponent<Collider>();
        if (collider != null) collider.Enabled = true;
    }

    public void MouseOn()
    {
        PanelSound.Play(audio, mouseOn_SE);
        destY = onY;
    }

    public void MouseOff()
    {
        if (!isSelected) destY = offY;
    }

    public void Select()
    {
        PanelSound.Play(audio, sel_SE);
        destY = onY;
        isSelected = true;
        PanelLayout.SetZ(Transform, selZ);
    }

    public void EndShop()
    {
        isSelected = false;
        destY = offY;
        waitTime = waitDur;
    }

    public void On()
    {
        if (!isDraw) return;
        if (collider != null) collider.Enabled = true;
        SetColor(Rgba.White);
    }

    public void Off()
    {
        if (!isDraw) return;
        if (collider != null) collider.Enabled = false;
        SetColor(new Rgba(1, 1, 1, 100f / 255f));
    }

    public void SetSEVolume(float v)
    {
        if (audio != null) audio.ScaleVolume(v);
    }
}
