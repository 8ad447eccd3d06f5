/*
 * Sends the bird between tree points and two work spots. setNextPosition draws the next target,
 * AimAt stores a facing that FlyingAnimal applies halfway through the move, and isEnabled_b
 * remembers whether the target is a work spot. isEnabled goes by where the bird stands, not by
 * that flag.
 */
using System.Numerics;

namespace Brindlewick;

/// <summary>The woodpecker: works beside the mince machine and speeds the mincing.</summary>
public class Bird : FlyingAnimal
{
    public float enabled_Xleft = 1500, enabled_Xright = 3500, enabled_Ymin = -1200, enabled_Ymax = -600;
    public bool isEnabled_b;
    public Vector2[] movePoint = Array.Empty<Vector2>();
    public bool[] movePoint_isLeft = Array.Empty<bool>();
    public int[] movePoint_treeNum = Array.Empty<int>();

    private bool TreeExists(int k)
    {
        // A point with no entry counts as tree 0, and without a host every tree counts as present.
        int t = k < movePoint_treeNum.Length ? movePoint_treeNum[k] : 0;
        return Host2 is not { } host || host.HasTree(t);
    }

    private bool PointLeft(int k) => k < movePoint_isLeft.Length && movePoint_isLeft[k];

    protected override bool isEnabled()
    {
        float x = Transform.Position.X;
        // Only X matters: with the default spots 1450 is at work, while 1600 is not, being exactly
        // 100 away.
        return Math.Min(MathF.Abs(x - enabled_Xleft), MathF.Abs(x - enabled_Xright)) < 100;
    }

    protected override void _initPosition()
    {
        if (movePoint.Length == 0) { nextPosition = new Vector2(Transform.Position.X, Transform.Position.Y); return; }
        int k = Random.Range(0, movePoint.Length);
        for (int n = 0; n < FloorAnimal.SearchLimit && !TreeExists(k); n++) k = Random.Range(0, movePoint.Length);
        Transform.Position = new Vector3(movePoint[k], Transform.Position.Z);
        nextPosition = movePoint[k];
        isLeft = isNextLeft = PointLeft(k);
    }

    private void WorkSpot()
    {
        bool leftSpot = Random.Range(0, 2) == 1;
        nextPosition = new Vector2(leftSpot ? enabled_Xleft : enabled_Xright, Random.Range(enabled_Ymin, enabled_Ymax));
        // The bird faces right at the left spot and left at the right one, so it looks inward.
        AimAt(!leftSpot);
        isEnabled_b = true;
    }

    protected override void setNextPosition()
    {
        int n = movePoint.Length;
        for (int tries = 0; tries < FloorAnimal.SearchLimit; tries++)
        {
            // Draws beyond the last point mean work: with 4 points k runs from 0 to 5, and 4 or 5
            // ends the loop. A point without its tree is drawn again, so missing trees make work
            // likelier.
            int k = Random.Range(0, Math.Max(1, (int)(1.5f * n)));
            if (k >= n) break;
            if (!TreeExists(k)) continue;
            nextPosition = movePoint[k];
            AimAt(PointLeft(k));
            isEnabled_b = false;
            return;
        }
        WorkSpot();
    }

    protected override void setNextPosition_click()
    {
        // From a work spot a click makes the ordinary draw, which may pick work again; otherwise
        // it sends the bird to work for certain.
        if (isEnabled_b) setNextPosition();
        else WorkSpot();
    }
}
