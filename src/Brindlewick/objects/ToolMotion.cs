using System.Numerics;

namespace Brindlewick;

/// <summary>The scissors' flight: spin out to the far point, then swing back upright from the return point.</summary>
public static class ToolMotion
{
    /// <summary>Position blend and angle (degrees) at share u of the animation.</summary>
    public static (Vector3 pos, float angle) Scissor(float u, float endR, float rotNum, Vector3 start, Vector3 end, Vector3 restart)
    {
        if (u < endR)
        {
            float angle = u / endR * (rotNum + 0.8f) * 360f;
            float d = 0.5f - 0.5f * MathF.Cos(MathF.PI * u / endR);
            return (end * d + start * (1 - d), angle);
        }
        float a = MathF.Sin(MathF.PI / 2 * (u - endR) / (1 - endR));
        return (start * a + restart * (1 - a), 288f + 72f * a);
    }
}
