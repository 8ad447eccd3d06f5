/*
 * Fades a sign in and out while lifting it, then destroys it. onSceneStart makes the sprite
 * transparent and fills the timer, and SetPosition fixes the start point and scales the parent.
 * Only after that does onFrame run the timer down and derive opacity and height from the elapsed
 * share of lifeDur. Until SetPosition is called the sign stays transparent and its life does not
 * run.
 */
using System.Numerics;
using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>The level-up sign: waits, fades in, rises, fades out and removes its parent object.</summary>
public class levelUp : Component
{
    public float lifeDur = 1f;
    public float startWaitRatio = 0.1f;
    public float fadeinRatio = 0.3f;
    public float fadeoutRatio = 0.3f;
    public float startWaitRatioPos = 0.1f;
    public float posRatio = 0.5f;
    public float posDY = 100f;
    protected Vector3 startPos;
    protected bool isSetPos;
    protected float lifeTime;
    protected SpriteRenderer? renderer;
    public bool isChangePos;
    protected CameraGreenhouse? cameraGreenhouse;

    public Vector3 StartPos => startPos;

    public override void onSceneStart()
    {
        lifeTime = lifeDur;
        renderer ??= GetComponent<SpriteRenderer>();
        if (renderer != null) renderer.Colour = new Rgba(1, 1, 1, 0);
    }

    public void SetPosition(Vector3 p)
    {
        // p is an offset from where the sign stands now, so a second call would add to the first.
        startPos = p + Transform.Position;
        isSetPos = true;
        cameraGreenhouse = PopupScale.Find(Scene);
        float s = PopupScale.Of(cameraGreenhouse);
        if (GameObject.Parent is { } parent) parent.Transform.LocalScale = new Vector3(s, s, 1);
        if (isChangePos && cameraGreenhouse != null)
        {
            // The margin grows as the scale shrinks: at s = 0.8 the start point is kept 200 units
            // inside each edge, at s = 1 the margin is 0.
            float m = (1 - s) * 1000f;
            var rect = cameraGreenhouse.displayRect;
            float x = startPos.X, y = startPos.Y;
            if (x < rect.X + m) x = rect.X + m;
            else if (x > rect.Right - m) x = rect.Right - m;
            if (y < rect.Y + m) y = rect.Y + m;
            else if (y > rect.Bottom - m) y = rect.Bottom - m;
            Log.Write("start pos: " + startPos, "levelUp");
            Log.Write("display Rect: " + rect, "levelUp");
            startPos = new Vector3(x, y, startPos.Z);
            Log.Write("start pos changed: " + startPos, "levelUp");
        }
        Transform.Position = startPos;
    }

    public override void onFrame()
    {
        if (!isSetPos) return;
        lifeTime -= Time.DeltaTime;
        float a = Math.Clamp(1 - lifeTime / lifeDur, 0f, 1f);
        // With the default ratios alpha is 0 up to a = 0.1, reaches 1 at 0.4, holds until 0.7 and
        // falls to 0 at 1; a = 0.25 gives 0.5.
        float alpha = a < startWaitRatio ? 0
            : a - startWaitRatio < fadeinRatio ? (a - startWaitRatio) / fadeinRatio
            : a < 1 - fadeoutRatio ? 1
            : 1 - (a - (1 - fadeoutRatio)) / fadeoutRatio;
        renderer ??= GetComponent<SpriteRenderer>();
        if (renderer != null) renderer.Colour = new Rgba(1, 1, 1, alpha);
        // The rise has its own wait and length: by default a = 0.35 gives 50, and from 0.6 on d
        // stays at posDY.
        float d = a < startWaitRatioPos ? 0 : a - startWaitRatioPos < posRatio ? (a - startWaitRatioPos) / posRatio * posDY : posDY;
        Transform.Position = startPos + new Vector3(0, d, 0);
        if (lifeTime <= 0) Scene.Destroy(GameObject.Parent ?? GameObject);
    }
}
