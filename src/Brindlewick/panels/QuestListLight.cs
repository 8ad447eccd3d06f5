using System.Numerics;
using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>
/// The light on the quest-list tab that says a delivery can be handed in. It rides on the tab as the
/// tab slides, glows while lit and fades away otherwise; the frame sends its message every frame, so a
/// repeat changes nothing.
/// </summary>
public class QuestListLight : ChangeColor
{
    public Rgba onCol = Rgba.White;
    public Rgba offCol = new(1, 1, 1, 0);

    /// <summary>The tag of the tab the light sits on, and where on it.</summary>
    public string anchorTag = "QuestListBar_gh";
    public Vector2 offset;

    /// <summary>Seconds for one swell of the glow.</summary>
    public float pulseDur = 1.2f;

    private GameObject? anchor;
    private float pulseTime;
    private bool isLit;

    public bool IsLit => isLit;

    public void Appear()
    {
        if (isLit) return;
        isLit = true;
        SetColor(onCol);
    }

    public void Disappear(bool _)
    {
        if (!isLit) return;
        isLit = false;
        SetColor(offCol);
    }

    public override void onFrame()
    {
        base.onFrame();
        anchor ??= Scene.FindWithTag(anchorTag);
        if (anchor != null)
        {
            var at = anchor.Transform.Position;
            Transform.Position = new Vector3(at.X + offset.X, at.Y + offset.Y, Transform.Position.Z);
        }
        pulseTime = (pulseTime + Time.DeltaTime) % pulseDur;
        float s = 1f + 0.15f * MathF.Sin(pulseTime / pulseDur * MathF.Tau);
        Transform.LocalScale = new Vector3(s, s, 1f);
    }

    /// <summary>The light as the greenhouse creates it at start-up: hidden until a delivery is ready.</summary>
    public static Template Template() => new("Quest List Light", "QuestListLight_gh", go =>
    {
        go.AddComponent<SpriteRenderer>(s => { s.Picture = QuestPanelArt.Sparkle(); s.Size = new Vector2(420, 420); s.Colour = Rgba.Clear; });
        go.AddComponent<QuestListLight>(l =>
        {
            l.isUseSprite = true;
            l.initColor = new Rgba(1, 1, 1, 0);
            l.colorChangeSpeed = 6;
            l.offset = new Vector2(-GreenhousePanelsSceneData.TabSize.X / 2 + 60, GreenhousePanelsSceneData.TabSize.Y / 2 - 40);
        });
    }) { Layer = GameObject.MenuLayer, Position = new Vector3(GreenhousePanelsSceneData.TabX, 2450, -70) };
}
