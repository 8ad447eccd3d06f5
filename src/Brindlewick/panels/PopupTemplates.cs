/*
 * Builds the blueprints from which the floating pop-ups of greenhouse objects are made. Make
 * returns a fresh ObjectPopups whose templates each pair a name, tag and position with a callback
 * that attaches and configures the components, some with child templates nested inside. Text and
 * ExpDigit are the helpers for text children and for the ten digits. The initial colours and text
 * colours set here have zero alpha, so those pieces stay unseen until something raises it.
 */
using System.Numerics;
using Brindlewick.Engine;
using static Brindlewick.PanelSceneKit;

namespace Brindlewick;

/// <summary>
/// The pop-up templates the greenhouse objects create: level and value, level only, experience bar,
/// level-up sign, and the floating experience word with its digits.
/// </summary>
public static class PopupTemplates
{
    public static ObjectPopups Make() => new()
    {
        Parameter = new Template("Parameter Pop-up", "Untagged", go =>
        {
            Sprite(go, PanelArt.Popup(), new Vector2(1700, 680));
            go.AddComponent<parameter>(p => { p.isUseSprite = true; p.initColor = new Rgba(1, 1, 1, 0); p.colorChangeSpeed = 6; p.textChangeSpeed = 6; });
        }, Text("Level", new Vector3(0, 150, -1), 210, "Lv"), Text("Value", new Vector3(0, -140, -1), 180, ""))
        { Position = new Vector3(0, 0, -300) },

        ParameterLevel = new Template("Level Pop-up", "Untagged", go =>
        {
            Sprite(go, PanelArt.Popup(), new Vector2(900, 400));
            go.AddComponent<parameterLevel>(p => p.isUseSprite = true);
        }, Text("Level", new Vector3(0, 0, -1), 220, "")) { Position = new Vector3(0, 0, -300) },

        ExpBar = new Template("Experience Bar", "Untagged", go =>
        {
            Sprite(go, PanelArt.BarFrame(), new Vector2(1200, 144));
            go.AddComponent<ExpBar>(b => { b.isUseSprite = true; b.initColor = new Rgba(1, 1, 1, 0); b.colorChangeSpeed = 6; });
        }, new Template("Experience Fill", "Untagged", go =>
        {
            // The quad is one unit wide, so its horizontal scale equals its width in units: at
            // 1140 it leaves 30 units free at each end of the 1200-wide frame, and its height of
            // 100 leaves 22 above and below within 144.
            go.AddComponent<MeshRenderer>(m => m.SetQuad(new Vector2(1, 100), Palette.Leaf));
            go.AddComponent<ExpBarInside>(b => { b.initColor = new Rgba(1, 1, 1, 0); b.colorChangeSpeed = 6; b.initScale = 1140; });
        }) { Position = new Vector3(0, 0, -0.5f) }) { Position = new Vector3(0, 0, -300) },

        LevelUp = new Template("Level Up", "Untagged", _ => { }, new Template("Level Up Sign", "Untagged", go =>
        {
            Sprite(go, PanelArt.LevelUp(), new Vector2(1000, 375), new Rgba(1, 1, 1, 0));
            go.AddComponent<levelUp>(l => l.isChangePos = true);
        })) { Position = new Vector3(0, 0, -320) },

        ExpLabel = new Template("Experience Word", "Untagged", go =>
        {
            go.AddComponent<WorldText>(t => { t.Text = "EXP"; t.FontSize = 180; t.Colour = new Rgba(1, 1, 1, 0); });
            go.AddComponent<ExpString>();
        }) { Position = new Vector3(0, 0, -310) },

        Digits = Enumerable.Range(0, 10).Select(ExpDigit).ToArray(),
    };

    /// <summary>
    /// Digits stand 100 world units apart after the word; the drawn figure fills only the middle of its
    /// picture, so a picture somewhat wider than that still leaves a gap between figures.
    /// </summary>
    private static readonly Vector2 DigitSize = new(140, 210);

    /// <summary>
    /// Make calls this for 0 to 9 in order, so the array index equals the digit drawn: entry 7
    /// shows a 7. The callback captures its own digit, which keeps the ten templates distinct.
    /// </summary>
    private static Template? ExpDigit(int digit) => new("Experience Digit " + digit, "Untagged", go =>
    {
        Sprite(go, DigitArt.Digit(digit), DigitSize, new Rgba(1, 1, 1, 0));
        go.AddComponent<Digits.String>();
    }) { Position = new Vector3(0, 0, -310) };

    /// <summary>
    /// The position is relative to the parent: on the 680-high card, Level at 150 and Value at -140
    /// both lie within the half height of 340.
    /// </summary>
    private static Template Text(string name, Vector3 local, float size, string text) =>
        new(name, "Untagged", go => go.AddComponent<WorldText>(t => { t.Text = text; t.FontSize = size; t.Colour = Rgba.Clear; })) { Position = local };
}
