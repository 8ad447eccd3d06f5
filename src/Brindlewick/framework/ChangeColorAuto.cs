/*
 * Lets the base fader ease the painted colour each frame, then counts restTime down and, at zero,
 * moves the target to the next entry of col.
 */
using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>A colour fader that cycles through a list of colours, a fixed time on each.</summary>
public class ChangeColorAuto : ChangeColor
{
    public List<Rgba> col = new();
    public float changeColDur = 2f;
    protected float restTime;
    protected int currentIndex;

    public override void onSceneStart()
    {
        base.onSceneStart();
        restTime = changeColDur;
        if (col.Count == 0) return;
        Paint(col[0]);
        destColor = col[0];
    }

    public override void onFrame()
    {
        base.onFrame();
        if (col.Count == 0) return;
        restTime -= Time.DeltaTime;
        if (restTime > 0) return;
        // With three colours the index runs 0, 1, 2 and back to 0.
        currentIndex = currentIndex + 1 >= col.Count ? 0 : currentIndex + 1;
        destColor = col[currentIndex];
        restTime = changeColDur;
    }
}
