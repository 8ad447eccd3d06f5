using System.Numerics;
using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>
/// Points the balloon's tail at whoever speaks the current line: it slides along the top of the
/// balloon to the speaker's figure and shrinks away for lines nobody drawn on screen speaks (the
/// apprentice, a voice in the dark). Its colour stays with the balloon-outline events.
/// </summary>
public sealed class BalloonTail : Component
{
    /// <summary>How far the tail may go from the middle, so it stays on the balloon's straight edge.</summary>
    public float reach = 5800f;
    /// <summary>Easing rate of the slide and of the growing and shrinking, per second.</summary>
    public float speed = 9f;
    /// <summary>The tail's paper, drawn in front of the outline; it moves and sizes with it.</summary>
    public GameObject? paper;

    private GameController_conversation? controller;
    private int aimedLine = -1;
    private SpeakerFigures.Aim[] aims = [];
    private float size;
    private Vector3 baseScale = Vector3.One;

    public override void onSceneStart()
    {
        controller = Scene.FindWithTag("GameController")?.GetComponent<GameController_conversation>();
        baseScale = Transform.LocalScale;
        size = 0;
        Place(Transform.Position.X, 0);
    }

    public override void onFrame()
    {
        float? target = Target();
        float k = MathF.Min(1f, Time.DeltaTime * speed);
        float at = Transform.Position.X;
        // a tail that was hidden appears under its speaker instead of sliding in from elsewhere
        if (target is { } x) at = size < 0.05f ? x : at + (x - at) * k;
        size += ((target != null ? 1f : 0f) - size) * k;
        if (size < 0.01f) size = 0;
        Place(at, size);
    }

    private void Place(float x, float s)
    {
        Put(Transform, x, baseScale * s);
        if (paper != null) Put(paper.Transform, x, baseScale * s);
    }

    private static void Put(Transform t, float x, Vector3 scale)
    {
        t.Position = t.Position with { X = x };
        t.LocalScale = scale;
    }

    /// <summary>The world x the tail should stand at, or null when the line's speaker is not drawn.</summary>
    public float? Target()
    {
        if (controller == null) return null;
        int line = controller.CurrentLine;
        var lines = controller.text;
        if (line < 0 || line >= lines.Count) return null;
        if (line != aimedLine)
        {
            aimedLine = line;
            aims = SpeakerFigures.For(lines[line]);
        }
        float sum = 0;
        int n = 0;
        var figures = controller.figure;
        foreach (var aim in aims)
            foreach (var go in figures)
                if (go != null && go.Name == aim.Figure && Shown(go))
                {
                    sum += go.Transform.Position.X + aim.Dx;
                    n++;
                }
        return n == 0 ? null : Math.Clamp(sum / n, -reach, reach);
    }

    /// <summary>A figure counts as on screen once it is fading in, and no longer once it is fading out.</summary>
    private static bool Shown(GameObject go) =>
        go.GetComponent<ChangeColor>() is { } fader ? fader.DestColor.A > 0.5f : go.GetComponent<SpriteRenderer>()?.Colour.A > 0.5f;
}
