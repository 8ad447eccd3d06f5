using System.Numerics;
using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>A shower of falling sparkles: makes one element above the screen every <see cref="startDur"/> seconds, then removes itself.</summary>
public class HelperEffect : Component
{
    public Template? effectElem_prehab;
    public int elemNum = 10;
    public float startDur = 1f;
    protected float startTime;

    public override void onSceneStart() => startTime = startDur;

    public override void onFrame()
    {
        startTime -= Time.DeltaTime;
        if (startTime < 0)
        {
            if (effectElem_prehab != null)
            {
                var elem = Scene.Instantiate(effectElem_prehab);
                elem.SendMessage("SetPosition", new Vector3(Random.Range(-6400f, 6400f), 4100, -400));
            }
            startTime = startDur;
            elemNum -= 1;
        }
        if (elemNum < 0) Scene.Destroy(GameObject);
    }
}
