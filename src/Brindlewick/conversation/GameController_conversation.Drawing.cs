using System.Numerics;
using Brindlewick.Engine;

namespace Brindlewick;

// Drawing: the settled part of the line, its two newest characters fading in, and where the cursor goes.
public partial class GameController_conversation
{
    public override void onDrawGui()
    {
        if (isStartFadeout || isExit) return;
        if (Lines.Count == 0) return;
        string line = text[currentLine];
        int p = Math.Min(currentLinePos, line.Length);
        if (p >= 2)
        {
            Gui.Label(textRect, line[..(p - 2)], textStyle);
            Gui.Label(At(line, p - 2), line[p - 2].ToString(), textStyle_trans1);
            Gui.Label(At(line, p - 1), line[p - 1].ToString(), textStyle_trans2);
        }
        else if (p == 1)
        {
            Gui.Label(textRect, "", textStyle);
            Gui.Label(textRect, line[0].ToString(), textStyle_trans2);
        }

        float width = Gui.Measure(line, textStyle).X;
        if (Language == languageID.LANGID_EN) width += Gui.Measure(" ", textStyle).X;
        if (camera != null) endX = camera.ScreenToWorld(new Vector3(textRect.X + width, 0, 0)).X;
    }

    /// <summary>
    /// The rectangle that puts character <paramref name="index"/> where it stands in the whole line.
    /// Our fonts are proportional, so the characters before it are measured rather than padded.
    /// </summary>
    private RectF At(string line, int index)
    {
        float dx = index == 0 ? 0 : Gui.Measure(line[..index], textStyle).X;
        return textRect with { X = textRect.X + dx, W = Math.Max(0, textRect.W - dx) };
    }
}
