/*
 * Shows a level number as a sprite with a child text, both switched on and off at once rather than
 * faded. SetPos places and scales the pop-up, UpdateParam writes the number, and MouseOn and
 * MouseOff flip isApp together with the renderers. MouseOn only stores its level, so the displayed
 * number changes through UpdateParam.
 */
using System.Globalization;
using System.Numerics;
using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>The level pop-up of the bucket and the creatures: shown and hidden by switching its two renderers.</summary>
public class parameterLevel : ChangeColor
{
    protected int level;
    protected bool isSetPos;
    protected bool isApp;
    protected WorldText? textComponent;
    protected Renderer? textRenderer;
    protected bool isInitCamera;
    protected CameraGreenhouse? cameraGreenhouse;
    protected Vector3 initScale;

    public Vector3 InitScale => initScale;
    public bool IsApp => isApp;
    public string LevelText => textComponent?.Text ?? "";

    public override void onSceneStart()
    {
        base.onSceneStart();
        textComponent = GameObject.Children.Select(c => c.GetComponentInChildren<WorldText>()).FirstOrDefault(t => t != null);
        textRenderer = textComponent;
        if (textComponent != null)
        {
            // Picks up a level that UpdateParam stored before the text had been found.
            textComponent.Text = level.ToString(CultureInfo.InvariantCulture);
            textComponent.Visible = false;
            textComponent.Colour = new Rgba(0, 0, 0, 1);
        }
        takeCamera();
        Enabled = false;
        if (GetComponent<SpriteRenderer>() is { } s) s.Visible = false;
        SetColor(Rgba.White);
        SetMaterialColor(Rgba.White);
    }

    private void takeCamera()
    {
        // SetPos may come before onSceneStart, so whichever is first takes the scale. Taking it
        // again after SetPos would make an already scaled size the base for the next scaling.
        if (isInitCamera) return;
        cameraGreenhouse = PopupScale.Find(Scene);
        initScale = Transform.LocalScale;
        isInitCamera = true;
    }

    public override void onFrame()
    {
        // Disabling comes before the base step, so that step still runs once in the frame where
        // the colours match.
        if (RendererColour.Same(currentColor, destColor)) Enabled = false;
        base.onFrame();
        // The fader's visibility rule must not show a hidden pop-up.
        if (!isApp && GetComponent<SpriteRenderer>() is { } s) s.Visible = false;
    }

    public void SetPos(Vector3 p)
    {
        isSetPos = true;
        takeCamera();
        PopupScale.Place(Transform, p, initScale, PopupScale.Of(cameraGreenhouse));
    }

    public void MouseOn(int newLevel)
    {
        level = newLevel;
        // The renderers are switched only when isApp flips; repeated calls just store the level.
        if (!isApp) showRenderers(true);
        isApp = true;
    }

    public void MouseOff()
    {
        if (isApp) showRenderers(false);
        isApp = false;
    }

    private void showRenderers(bool on)
    {
        if (textRenderer != null) textRenderer.Visible = on;
        if (GetComponent<SpriteRenderer>() is { } s) s.Visible = on;
    }

    public void UpdateParam(int newLevel)
    {
        level = newLevel;
        if (textComponent != null) textComponent.Text = level.ToString(CultureInfo.InvariantCulture);
    }
}
