using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>A short notice at the top of the screen, shown when a save could not be read.</summary>
public sealed class SaveNotice : Component
{
    private readonly TextStyle style = new() { Alignment = TextAnchor.MiddleCenter, WordWrap = true, Colour = Palette.InkOnDark };

    public string Text { get; set; } = "";

    /// <summary>Seconds the notice stays up.</summary>
    public float RestTime { get; set; } = 8f;

    /// <summary>Where the notice stands, as a share of the content height from its top.</summary>
    public float Top { get; set; } = 0.08f;

    public static SaveNotice Show(Scene scene, string text)
    {
        var go = scene.CreateObject("Save Notice", "SaveNotice_gh");
        return go.AddComponent<SaveNotice>(n => n.Text = text);
    }

    public override void onFrame()
    {
        RestTime -= Time.UnscaledDeltaTime;
        if (RestTime <= 0f) Scene.Destroy(GameObject);
    }

    public override void onDrawGui()
    {
        var area = Host.Screen.ContentArea();
        var rect = new RectF(area.X + area.W * 0.15f, area.Y + area.H * Top, area.W * 0.7f, area.H * 0.09f);
        style.FontSize = Math.Max(1, (int)(area.H * 0.028f));
        float a = Math.Clamp(RestTime, 0f, 1f);
        Gui.Box(rect, Palette.Frame.WithAlpha(0.9f * a));
        style.Colour = Palette.InkOnDark.WithAlpha(a);
        Gui.Label(rect, Text, style);
    }
}
