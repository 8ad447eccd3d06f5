using System.Numerics;
using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>
/// Floating experience numbers: a label, then the digits to its right reading left to right.
/// Each piece gets "SetWaitDur" and "SetPos" (its floating-number component does the rest).
/// </summary>
public static class NumberPopup
{
    /// <summary>Label at labelPos; digit j of c at firstDigitX + 100 (c - 1 - j).</summary>
    public static void Show(Scene scene, Template? label, Template?[]? digits, int value, Vector2 labelPos,
        float firstDigitX, float wait)
    {
        if (label != null)
        {
            var l = scene.Instantiate(label);
            l.SendMessage("SetWaitDur", wait);
            l.SendMessage("SetPos", labelPos);
        }
        if (digits == null) return;
        var d = new List<int>();
        Digits.String.setNumArray(d, value);
        for (int j = 0; j < d.Count; j++)
        {
            var t = d[j] < digits.Length ? digits[d[j]] : null;
            if (t == null) continue;
            var o = scene.Instantiate(t);
            o.SendMessage("SetWaitDur", wait);
            o.SendMessage("SetPos", new Vector2(firstDigitX + 100 * (d.Count - 1 - j), labelPos.Y));
        }
    }
}
