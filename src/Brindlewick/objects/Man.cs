/*
 * Places the homunculus on the floor and decides whether it stands at a work target that exists.
 * Eight x ranges in minX_e and maxX_e mark the targets; the last is derived from the bucket, so
 * SetPoison must be called when the bucket's poison range changes. The base class drives the
 * walking through the overrides here.
 */
using System.Numerics;
using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>The homunculus: works at one of eight targets and multiplies the experience gained there.</summary>
public class Man : FloorAnimal
{
    public GameObject? bucket;
    public Bucket? bucketComponent;
    public float XD_e = 300;
    public float[] minX_e = new float[8];
    public float[] maxX_e = new float[8];

    private int Zones => Math.Min(minX_e.Length, maxX_e.Length);

    /// <summary>
    /// Without a host, target 5 alone counts as present.
    /// </summary>
    private bool Have(int i) => Host2 is { } host ? host.HasObject(i) : i == 5;

    public int EnabledIndex
    {
        get
        {
            // The first matching range wins, whether or not its target exists. The 0 returned
            // below also covers standing in no range, so check isEnabled first.
            for (int i = 0; i < Zones; i++) if (InZone(X, minX_e[i], maxX_e[i])) return i;
            return 0;
        }
    }

    public override void onSceneStart()
    {
        base.onSceneStart();
        bucket = Scene.FindWithTag("Bucket_gh");
        bucketComponent = bucket?.GetComponent<Bucket>();
        // Must precede isEnabled, which reads the bucket range set here.
        setEnabledPosition();
        if (isEnabled()) currentState = animalState.AS_ENABLED;
    }

    public void setEnabledPosition()
    {
        if (bucketComponent == null || Zones < 8) return;
        minX_e[7] = bucketComponent.PoisonPosLeft - XD_e;
        maxX_e[7] = bucketComponent.PoisonPosRight + XD_e;
    }

    public void SetPoison()
    {
        bucket ??= Scene.FindWithTag("Bucket_gh");
        bucketComponent ??= bucket?.GetComponent<Bucket>();
        setEnabledPosition();
    }

    protected override bool isEnabled()
    {
        for (int i = 0; i < Zones; i++) if (Have(i) && InZone(X, minX_e[i], maxX_e[i])) return true;
        return false;
    }

    protected override void _initPosition()
    {
        float x = Random.Range(minX, maxX);
        Transform.Position = new Vector3(x, Y, Transform.Position.Z);
        nextPosition = new Vector2(x, Y);
    }

    protected override void setNextPosition()
    {
        if (currentState == animalState.AS_ENABLED) setNextPosition_click();
        else FloorWalk();
    }

    protected override void setNextPosition_click()
    {
        float x = X, d = Random.Range(moveRange_min, moveRange_max);
        float a = isLeft ? x - d : x + d;
        float target;
        // If the step would cross an edge, walk to that edge when it is farther than
        // range_canMove, else turn round. With minX 0, x 100 and a left step of 250, the target is
        // 0 or 350.
        if (a < minX) target = MathF.Abs(minX - x) > range_canMove ? minX : (isLeft ? x + d : x - d);
        else if (a > maxX) target = MathF.Abs(maxX - x) > range_canMove ? maxX : (isLeft ? x + d : x - d);
        else target = a;
        nextPosition = new Vector2(target, Y);
        Face(target);
    }

    protected override void _update() { }

    /// <summary>
    /// Near the left end the pop-ups shift by 800 at scale 1, falling to 800 - 2000 * 0.4 = 0 at
    /// scale 0.6.
    /// </summary>
    protected override void setParamPos() => PlacePopups(X < -4100 ? 800 - 2000 * (1 - (Host2?.CameraScale ?? 1f)) : 0f);
}
