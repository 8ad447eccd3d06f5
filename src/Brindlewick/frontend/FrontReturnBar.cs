using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>The return bar of the load and settings scenes: leans out under the finger with a sound.</summary>
public class FrontReturnBar : Component
{
    public AudioClip? SESel;
    public float onDX = 250f;
    public float posChangeSpeed = 6f;
    private float restX;
    private float destX;
    private AudioSource? audio;

    public override void onSceneStart()
    {
        restX = destX = Transform.Position.X;
        audio = GetComponent<AudioSource>();
    }

    public override void onFrame() => MenuMotion.EaseX(Transform, destX, posChangeSpeed, Time.DeltaTime);

    public void MouseOn()
    {
        destX = restX + onDX;
        audio?.PlayOneShot(SESel);
    }

    public void MouseOff() => destX = restX;

    public void SetSEVolume(float v)
    {
        if (audio != null) audio.ScaleVolume(v);
    }
}
