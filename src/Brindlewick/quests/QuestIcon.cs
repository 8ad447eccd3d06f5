using System.Numerics;
using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>The root of a quest-list icon: which quest it stands for, its hover sound and its collider.</summary>
public class QuestIcon : Component
{
    public AudioClip? mouseOn_SE;
    public GameController_greenhouse.questID questID = GameController_greenhouse.questID.QID_DUMMYLAST;
    public Vector2 pos;
    public bool isLocked;
    protected AudioSource? audio;
    protected Collider? collider;
    private SlidingPanel? list;

    public override void onSceneStart()
    {
        // The rebuild has already placed the icon; it stands a little in front of its template and larger.
        Transform.LocalPosition = new Vector3(pos.X, pos.Y, Transform.LocalPosition.Z - 100f);
        Transform.LocalScale = new Vector3(1.2f, 1.2f, 1f);
        GameObject.Layer = GameObject.MenuLayer;
        audio = GetComponent<AudioSource>();
        collider = GetComponent<Collider>();
        list = Scene.FindWithTag("QuestListBG_gh")?.GetComponent<SlidingPanel>();
        Follow();
    }

    // The icon rides on the list while it slides, so it is never drawn outside it.
    public override void onFrame() => Follow();

    private void Follow()
    {
        if (list == null) return;
        var at = list.Transform.Position;
        var off = new Vector2(at.X, at.Y) - list.appPos;
        Transform.LocalPosition = new Vector3(pos + off, Transform.LocalPosition.Z);
    }

    public void SetSEVolume(float v)
    {
        if ((audio ?? GetComponent<AudioSource>()) is { } source) source.ScaleVolume(v);
    }

    public void SetPosition(Vector2 p)
    {
        pos = p;
        Transform.LocalPosition = new Vector3(p.X, p.Y, Transform.LocalPosition.Z);
        Follow();
    }

    public void Appear()
    {
        if ((collider ?? GetComponent<Collider>()) is { } c) c.Enabled = true;
    }

    public void Disappear()
    {
        // A list closed before the icon's first frame must still leave nothing to click.
        if ((collider ?? GetComponent<Collider>()) is { } c) c.Enabled = false;
    }

    public void MouseOn()
    {
        if (!isLocked) audio?.PlayOneShot(mouseOn_SE);
    }

    public void Locked(bool b) => isLocked = b;
}
