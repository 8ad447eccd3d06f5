using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>
/// The deliver button's slide and sounds. It comes in when a quest is pointed at and goes when the list
/// closes; its outline and fill show whether the delivery is possible. The shop's buy buttons reuse it.
/// </summary>
public class QuestListButton : Component
{
    public float appX;
    public float disappX;
    public float destX;
    public float posChangeSpeed = 3f;
    public AudioClip? mouseOn_SE;
    public AudioClip? cantDeli_SE;
    public AudioClip? deli_SE;
    protected AudioSource? audio;
    protected Collider? collider;

    public bool IsEnabled => collider is { Enabled: true };

    public override void onSceneStart()
    {
        audio = GetComponent<AudioSource>();
        collider = GetComponent<Collider>();
        if (collider != null) collider.Enabled = false;
        var p = Transform.LocalPosition;
        Transform.LocalPosition = p with { X = disappX };
        destX = disappX;
    }

    public override void onFrame()
    {
        var k = MathF.Min(Time.DeltaTime * posChangeSpeed, 1f);
        var p = Transform.LocalPosition;
        var x = (1 - k) * p.X + k * destX;
        if (MathF.Abs(x - destX) < 0.1f) x = destX;
        Transform.LocalPosition = p with { X = x };
        if (x == destX) Enabled = false;
    }

    public void Appear(bool canDeli) => MoveTo(appX, true);

    public void Disappear() => MoveTo(disappX, false);

    public void MouseOn() => audio?.PlayOneShot(mouseOn_SE);

    public void CantDeli() => audio?.PlayOneShot(cantDeli_SE);

    public void Selected() => audio?.PlayOneShot(deli_SE);

    public void Disabled() { }

    public void SetSEVolume(float v)
    {
        if ((audio ?? GetComponent<AudioSource>()) is { } source) source.ScaleVolume(v);
    }

    private void MoveTo(float x, bool clickable)
    {
        if ((collider ?? GetComponent<Collider>()) is { } c) c.Enabled = clickable;
        destX = x;
        Enabled = true;
    }
}
