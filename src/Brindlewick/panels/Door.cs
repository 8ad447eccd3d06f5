/*
 * Keeps one lasting flag, isCanSelect, beside an on/off state that comes and goes. CanSelect
 * raises the flag and no method here lowers it. Off dims the door and disables its collider but
 * leaves the flag alone, so a later On can choose between the lit and the plain colour. The hover
 * sound goes by the same flag.
 */
using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>The door to the shop: lit and enterable while a conversation is due, dimmed and untouchable while switched off.</summary>
public class Door : ChangeColor
{
    public Rgba onCol = new(1f, 0.92f, 0.6f, 1f);
    public Rgba offCol = Rgba.White;
    public Rgba disabledCol = new(0.5f, 0.5f, 0.5f, 1f);
    public bool isCanSelect;
    public AudioClip? mouseOn_SE;
    public AudioClip? mouseOn2_SE;
    public AudioClip? sel_SE;
    public AudioClip? cantSel_SE;
    public AudioClip? canSel_SE;
    protected AudioSource? audio;
    protected Collider? collider;

    public bool IsCanSelect => isCanSelect;

    public override void onSceneStart()
    {
        audio ??= GetComponent<AudioSource>();
        collider = GetComponent<Collider>();
        base.onSceneStart();
        // "CanSelect" may have come before the start: stay lit.
        if (isCanSelect) SetColor(onCol);
    }

    public void MouseOn() => PanelSound.Play(audio, isCanSelect ? mouseOn_SE : mouseOn2_SE);

    public void MouseOff()
    {
    }

    public void Selected() => PanelSound.Play(audio, sel_SE);

    public void CantSelect() => PanelSound.Play(audio, cantSel_SE);

    public void CanSelect()
    {
        // This can run before onSceneStart, when audio is still null, so the source is looked up
        // on demand.
        audio ??= GetComponent<AudioSource>();
        PanelSound.Play(audio, canSel_SE);
        SetColor(onCol);
        isCanSelect = true;
    }

    public void On()
    {
        SetColor(isCanSelect ? onCol : offCol);
        collider ??= GetComponent<Collider>();
        if (collider != null) collider.Enabled = true;
    }

    public void Off()
    {
        SetColor(disabledCol);
        // Looked up again in case the scene start has not run yet; a door without a collider only
        // changes colour.
        collider ??= GetComponent<Collider>();
        if (collider != null) collider.Enabled = false;
    }

    public void SetSEVolume(float v)
    {
        audio ??= GetComponent<AudioSource>();
        audio?.ScaleVolume(v);
    }
}
