/*
 * Gives the lizard its places to stand: random resting points inside moveRects, and a working
 * strip at height Y_e that spans the bucket's jars. The strip's ends come from the Bucket
 * component, so setEnabledPosition must run again when the jars change; SetPoison does that. The
 * Animal base class supplies the movement, while the overrides here choose nextPosition and say
 * whether the lizard stands at work.
 */
using System.Numerics;
using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>The lizard: works along the bucket's jars and speeds the pickling.</summary>
public class Rizard : Animal
{
    public GameObject? bucket;
    public Bucket? bucketComponent;
    public RectF[] moveRects = { new(-6000, -3400, 3000, 400) };
    public float minX_e, maxX_e;
    public float XRight_e = 6000, XD_e = 300, Y_e = -2600;
    public float range_min = 300, range_max = 3000;

    private float X => Transform.Position.X;

    public override void onSceneStart()
    {
        base.onSceneStart();
        bucket = Scene.FindWithTag("Bucket_gh");
        bucketComponent = bucket?.GetComponent<Bucket>();
        setEnabledPosition();
        if (isEnabled()) currentState = animalState.AS_ENABLED;
    }

    public void setEnabledPosition()
    {
        if (bucketComponent == null) return;
        minX_e = bucketComponent.PoisonPosLeft - XD_e;
        // The strip reaches XD_e past the outer jars, but its right end stops at XRight_e however
        // far the row extends.
        maxX_e = Math.Min(XRight_e, bucketComponent.PoisonPosRight + XD_e);
    }

    public void SetPoison()
    {
        // Looks the bucket up again only if it was not found before, so this also works ahead of
        // onSceneStart.
        bucket ??= Scene.FindWithTag("Bucket_gh");
        bucketComponent ??= bucket?.GetComponent<Bucket>();
        setEnabledPosition();
    }

    protected override bool isEnabled() =>
        minX_e <= X && X <= maxX_e && MathF.Abs(Transform.Position.Y - Y_e) < 10;

    private Vector2 RandomRestingPoint()
    {
        if (moveRects.Length == 0) return new Vector2(X, Transform.Position.Y);
        var r = moveRects[Random.Range(0, moveRects.Length)];
        return new Vector2(Random.Range(r.X, r.Right), Random.Range(r.Y, r.Y + r.H));
    }

    protected override void _initPosition()
    {
        var q = RandomRestingPoint();
        Transform.Position = new Vector3(q, Transform.Position.Z);
        nextPosition = q;
    }

    protected override void setNextPosition()
    {
        // About one roll in seven sends an idle lizard to the jars; one already at work goes to
        // rest instead.
        if (Random.Range(0, 7) == 0 && !isEnabled()) { JarTarget(); return; }
        RestingTarget();
    }

    /// <summary>Up to eleven random resting points; the first at a fitting distance, else the last.</summary>
    private void RestingTarget()
    {
        var target = RandomRestingPoint();
        for (int n = 1; n < 11; n++)
        {
            float dx = MathF.Abs(target.X - X);
            if (range_min < dx && dx < range_max) break;
            // The eleventh point is taken without a distance test, which bounds the search when no
            // rectangle offers a fitting one.
            target = RandomRestingPoint();
        }
        nextPosition = target;
        Face(target.X);
    }

    protected override void setNextPosition_click()
    {
        // A click sends the lizard to the other kind of place, with no chance involved.
        if (isEnabled()) RestingTarget();
        else JarTarget();
    }

    private void JarTarget()
    {
        float target = Random.Range(minX_e, maxX_e);
        nextPosition = new Vector2(target, Y_e);
        Face(target);
    }

    protected override void _update() { }
}
