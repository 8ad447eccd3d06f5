/*
 * Drives one sparkle from start to removal: a random sideways drift and scale are picked once,
 * then each frame moves and turns it by elapsed time.
 */
using System.Numerics;
using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>Lets a quest-list sparkle rise, spin and fade, then removes it, so sparkles never pile up.</summary>
public class QuestListSparkle : Component
{
    public float lifetime = 0.9f;
    public float riseSpeed = 500f;
    public float spinSpeed = 120f;
    private float _age;
    private Vector2 _drift;

    public override void onSceneStart()
    {
        _drift = new Vector2(Random.Range(-250f, 250f), riseSpeed);
        var s = Random.Range(0.6f, 1.1f);
        Transform.LocalScale = new Vector3(s, s, 1f);
    }

    public override void onFrame()
    {
        _age += Time.DeltaTime;
        var p = Transform.LocalPosition;
        Transform.LocalPosition = p + new Vector3(_drift * Time.DeltaTime, 0f);
        Transform.LocalRotation += spinSpeed * Time.DeltaTime;
        // Past half the lifetime (0.45 of 0.9 seconds) this repeats each frame; QuestList_canDeli
        // answers by setting the same transparent target again.
        if (_age > lifetime * 0.5f) GameObject.SendMessage("Disappear");
        if (_age >= lifetime) Scene.Destroy(GameObject);
    }
}
