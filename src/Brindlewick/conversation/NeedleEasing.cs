namespace Brindlewick.Conversation;

/// <summary>The needle indicators' easing toward their target angle.</summary>
public static class NeedleEasing
{
    /// <summary>One frame: the angle moves the fraction min(dt · rate, 1) of the way to the target.</summary>
    public static float Step(float current, float target, float dt, float rate)
    {
        float k = Math.Min(dt * rate, 1f);
        return target * k + current * (1 - k);
    }
}
