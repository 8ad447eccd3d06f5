/*
 * Chooses where the mole stands and walks, using one x range per tree from minX_e and maxX_e. It
 * counts as working while it stands in the range of a tree the host has; a fresh mole is placed
 * outside the ranges, and a click sends it to a tree or, if already working, away along the floor.
 */
using System.Numerics;

namespace Brindlewick;

/// <summary>The mole: works at an organ tree's roots and speeds that tree's fruit creation.</summary>
public class Mogura : FloorAnimal
{
    public float[] minX_e = new float[5];
    public float[] maxX_e = new float[5];

    private bool Have(int i) => Host2 is { } host && host.HasTree(i);

    private int Zones => Math.Min(minX_e.Length, maxX_e.Length);

    /// <summary>
    /// Gives the first range holding the mole, but also 0 when none does, so the answer means
    /// something just while isEnabled is true.
    /// </summary>
    public int EnabledIndex
    {
        get
        {
            for (int i = 0; i < Zones; i++) if (InZone(X, minX_e[i], maxX_e[i])) return i;
            return 0;
        }
    }

    protected override bool isEnabled()
    {
        for (int i = 0; i < Zones; i++) if (Have(i) && InZone(X, minX_e[i], maxX_e[i])) return true;
        return false;
    }

    private bool InAnyZone(float x)
    {
        for (int i = 0; i < Zones; i++) if (InZone(x, minX_e[i], maxX_e[i])) return true;
        return false;
    }

    protected override void _initPosition()
    {
        float x = Random.Range(minX, maxX);
        // Draws again while x falls in a range. The limit ends the search when the ranges cover
        // the floor, and the last draw is then accepted.
        for (int n = 0; n < SearchLimit && InAnyZone(x); n++) x = Random.Range(minX, maxX);
        Transform.Position = new Vector3(x, Y, Transform.Position.Z);
        nextPosition = new Vector2(x, Y);
    }

    protected override void setNextPosition() => FloorWalk();

    protected override void setNextPosition_click()
    {
        if (isEnabled()) { FloorWalk(); return; }
        int i = Random.Range(0, Math.Max(1, Zones));
        // Draws until a tree the host has comes up; after the limit, the check below falls back to
        // a plain walk.
        for (int n = 0; n < SearchLimit && !Have(i); n++) i = Random.Range(0, Math.Max(1, Zones));
        if (!Have(i)) { FloorWalk(); return; }
        float target = Math.Clamp(Random.Range(minX_e[i], maxX_e[i]), minX, maxX);
        nextPosition = new Vector2(target, Y);
        Face(target);
    }

    /// <summary>
    /// Shifts the pop-ups when the mole is near the left end, less as the view scale drops: 800 at
    /// scale 1, 400 at 0.8.
    /// </summary>
    protected override void setParamPos() => PlacePopups(X < -4100 ? 800 - 2000 * (1 - (Host2?.CameraScale ?? 1f)) : 0f);
}
