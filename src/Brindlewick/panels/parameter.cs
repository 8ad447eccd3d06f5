using System.Globalization;
using System.Numerics;
using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>The level-and-value pop-up of a tree, the watering can and the mince machine.</summary>
#pragma warning disable CS8981 // the pop-up keeps its lower-case name
public class parameter : ChangeColor
{
    protected int level, water, maxWater;
    protected bool isSetPos;
    protected bool isApp;
    protected WorldText? textComponent_level;
    protected WorldText? textComponent_param;
    public float textChangeSpeed = 3f;
    protected Rgba textColor = new(0, 0, 0, 0);
    protected Rgba textDestColor = new(0, 0, 0, 0);
    protected bool isInitCamera;
    protected CameraGreenhouse? cameraGreenhouse;
    protected Vector3 initScale;

    /// <summary>What the value line counts, in English and in Japanese: water for trees and the can, meat for the grinder.</summary>
    public string valueWord = "Water";
    public string valueWord_JP = "水";

    public bool IsApp => isApp;
    public Vector3 InitScale => initScale;
    public string LevelText => textComponent_level?.Text ?? "";
    public string ParamText => textComponent_param?.Text ?? "";

    public override void onSceneStart()
    {
        base.onSceneStart();
        findTexts();
        paintTexts(new Rgba(0, 0, 0, 0));
        takeCamera();
        Enabled = false;
    }

    private void takeCamera()
    {
        if (isInitCamera) return;
        cameraGreenhouse = PopupScale.Find(Scene);
        initScale = Transform.LocalScale;
        isInitCamera = true;
    }

    /// <summary>Of the first two texts below, the higher one shows the level, the other the value.</summary>
    private void findTexts()
    {
        var texts = GameObject.Children.Select(c => c.GetComponentInChildren<WorldText>()).Where(t => t != null).Take(2).ToList();
        if (texts.Count < 2) return;
        bool firstHigher = texts[0]!.Transform.Position.Y >= texts[1]!.Transform.Position.Y;
        textComponent_level = firstHigher ? texts[0] : texts[1];
        textComponent_param = firstHigher ? texts[1] : texts[0];
    }

    private void paintTexts(Rgba c)
    {
        if (textComponent_level != null) textComponent_level.Colour = c;
        if (textComponent_param != null) textComponent_param.Colour = c;
    }

    public override void onFrame()
    {
        if (RendererColour.Same(currentColor, destColor)) Enabled = false;
        base.onFrame();
        float t = PanelLayout.Step(Time.DeltaTime, textChangeSpeed);
        textColor = RendererColour.Mix(textColor, textDestColor, t);
        paintTexts(textColor);
    }

    public void SetPos(Vector3 p)
    {
        isSetPos = true;
        takeCamera();
        PopupScale.Place(Transform, p, initScale, PopupScale.Of(cameraGreenhouse));
    }

    public void MouseOn(int[] v)
    {
        if (v.Length > 2) (level, water, maxWater) = (v[0], v[1], v[2]);
        if (!isApp)
        {
            SetColor(new Rgba(1, 1, 1, 1));
            textDestColor = new Rgba(0, 0, 0, 1);
            Enabled = true;
        }
        isApp = true;
    }

    public void MouseOff()
    {
        if (isApp)
        {
            SetColor(new Rgba(1, 1, 1, 0));
            textDestColor = new Rgba(0, 0, 0, 0);
            Enabled = true;
        }
        isApp = false;
    }

    /// <summary>The value line: what is counted, the amount and what it can hold ("Water 7 / 100").</summary>
    public string ValueLine(int value, int max) =>
        (GameController.Language == GameController.languageID.LANGID_JP ? valueWord_JP : valueWord) + " " +
        value.ToString(CultureInfo.InvariantCulture) + " / " + max.ToString(CultureInfo.InvariantCulture);

    public void UpdateParam(int[] v)
    {
        if (textComponent_level == null) findTexts();
        if (v.Length < 3) return;
        (level, water, maxWater) = (v[0], v[1], v[2]);
        // Labelled, so a player can tell the level from the amount and the amount from what it can hold.
        if (textComponent_level != null) textComponent_level.Text = "Lv " + level.ToString(CultureInfo.InvariantCulture);
        if (textComponent_param != null) textComponent_param.Text = ValueLine(water, maxWater);
    }
}
