using System.Numerics;
using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>
/// Nudges a tutorial arrow back and forth along its pointing direction so it catches the eye. An arrow given an
/// aim follows the point its tip must touch (a quest icon, a button that slides), wherever that has moved.
/// </summary>
public class ArrowBob : Component
{
    public float amplitude = 90f;
    public float speed = 4f;
    /// <summary>Where the tip must touch now, or null to stay where it is.</summary>
    public Func<Vector3?>? aim;
    private Vector3 home;

    public Vector3 Home => home;

    public override void onSceneStart() => home = Transform.LocalPosition;

    public override void onFrame()
    {
        if (aim?.Invoke() is { } tip) home = TutorialArrows.CentreFor(tip, Transform.LocalRotation) with { Z = home.Z };
        var dir = TutorialArrows.Direction(Transform.LocalRotation);
        float d = MathF.Sin((float)Time.SinceStart * speed) * amplitude;
        Transform.LocalPosition = home + new Vector3(dir.X * d, dir.Y * d, 0);
    }
}
