/*
 * Holds a target amount set by SetMoney and a shown amount that count moves toward it from
 * onFrame, in steps sized by the elapsed time. The same frame step runs the text fade and copies
 * its alpha to the coin's sprite. The number needs both a style from SetGUIStyle and a call to
 * Draw before IsDrawGUI is true, and DrawString to fade it in. Select and EndShop affect only the
 * depth.
 */
using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>
/// The money counter: keeps the shown amount apart from the target and counts toward it at a pace set
/// by how far it still has to go. The greenhouse draws its number.
/// </summary>
public class MoneySlot : Component
{
    protected bool isDraw;
    protected int currentMoney;
    protected int destMoney;
    public int maxMoney = 9999999;
    protected double restTime = 1.0;
    protected double moneyIncDur;
    protected bool isDrawString;
    public float textFadeDur = 0.3f;
    protected float textFadeTime;
    protected bool isFadein;
    protected bool isFadeout;
    protected RectF textRect;
    protected TextStyle? textStyle;
    /// <summary>Where the coin rests (world units) and its depth behind the menus of the menu layer.</summary>
    public const float CoinX = -4750f, CoinY = 2850f, RestZ = 100f;

    public float selZ = -560f;
    public float notselZ = -560f;
    protected bool isSelected;
    public float waitDur = 0.5f;
    protected float waitTime;
    protected Renderer? renderer;

    public bool IsDrawGUI => textStyle != null && isDraw;
    public RectF TextRect => textRect;
    public TextStyle? TextStyle => textStyle;
    /// <summary>
    /// The amount on show, which differs from the target while the count is running.
    /// </summary>
    public int CurrentMoney => currentMoney;

    private readonly NumberText _plainText = new(), _yenText = new("\u00A5");

    /// <summary>
    /// Japanese gets bare digits and other languages a yen sign in front; each form has its own
    /// cached text.
    /// </summary>
    public string GUIText => (GameController.Language == GameController.languageID.LANGID_JP ? _plainText : _yenText).Of(currentMoney);

    /// <summary>The counting interval for a remaining difference.</summary>
    public static double IntervalFor(int d) => d switch
    {
        >= 10000 => 0.00001f,
        >= 1000 => 0.0001f,
        >= 100 => 0.002f,
        >= 50 => 0.001f,
        >= 17 => 0.01f,
        >= 10 => 0.02f,
        >= 5 => 0.1f,
        >= 3 => 0.15f,
        _ => 0.2f,
    };

    public override void onSceneStart()
    {
        renderer = GetComponent<Renderer>();
        if (renderer != null) renderer.Visible = isDraw;
    }

    public override void onFrame()
    {
        float dt = Time.DeltaTime;
        count(dt);
        if (textStyle != null)
        {
            textFadeTime -= dt;
            float r = PanelLayout.Clamp01(textFadeTime / textFadeDur);
            // r is the share of the fade still left. With 0.1 s left of 0.3 s it is about 0.33,
            // giving alpha 0.67 when fading in and 0.33 when fading out. Once the time runs below
            // zero the clamp holds r at 0, so the text stays fully shown or hidden. With neither
            // flag set it is transparent.
            textStyle.Colour = new Rgba(0, 0, 0, isFadeout ? r : isFadein ? 1 - r : 0);
            // The coin shows exactly as much as its number, so it leaves with it (in the fade-out too).
            if (renderer is SpriteRenderer coin) coin.Colour = coin.Colour with { A = textStyle.Colour.A };
        }
        if (!isSelected)
        {
            waitTime -= dt;
            if (waitTime <= 0) PanelLayout.SetZ(Transform, notselZ);
        }
    }

    private void count(float dt)
    {
        int d = Math.Abs(destMoney - currentMoney);
        moneyIncDur = IntervalFor(d);
        if (currentMoney == destMoney)
        {
            // Rearms the timer with the interval for a difference of 0, so a new target waits up
            // to 0.2 s before its first step.
            restTime = moneyIncDur;
            return;
        }
        restTime -= dt;
        if (restTime > 0) return;
        // A frame longer than the interval makes up for the steps it missed. Going from 100 to 120
        // the interval is 0.01 s; with 0.01 s on the timer and a frame of 0.045 s, restTime is
        // -0.035, n is 3 and the amount becomes 103. The step is at least 1 and at most d, so the
        // count cannot pass its target.
        long n = (long)(-restTime / moneyIncDur);
        int step = (int)Math.Min(n >= 2 ? n : 1, d);
        currentMoney += destMoney > currentMoney ? step : -step;
        restTime = moneyIncDur;
    }

    public void SetMoney(int newMoney)
    {
        // Sets only the target, capped at maxMoney; the shown amount follows in later frames.
        destMoney = Math.Min(maxMoney, newMoney);
        Log.Write("money add: " + destMoney, "MoneySlot");
    }

    public void Draw()
    {
        isDraw = true;
        renderer ??= GetComponent<Renderer>();
        if (renderer != null) renderer.Visible = true;
    }

    public void DrawString(bool draw)
    {
        // The fade restarts only when the wish changes, so passing the same value every frame does
        // not hold it at its beginning.
        if (!isDrawString && draw)
        {
            isFadein = true;
            isFadeout = false;
            textFadeTime = textFadeDur;
        }
        else if (isDrawString && !draw)
        {
            isFadein = false;
            isFadeout = true;
            textFadeTime = textFadeDur;
        }
        isDrawString = draw;
    }

    public void Select()
    {
        isSelected = true;
        PanelLayout.SetZ(Transform, selZ);
    }

    public void EndShop()
    {
        isSelected = false;
        waitTime = waitDur;
    }

    public void SetGUIStyle(TextStyle style)
    {
        // Keeps the caller's own style object: the fade writes its colour there, and MoneyPurse
        // reads its alpha from it.
        textStyle = style;
        var a = Host.Screen.ContentArea();
        // Right of the coin, on its line.
        float fx = (CoinX / Screen.UnitsPerBasePixel + Screen.BaseWidth / 2) / Screen.BaseWidth + (GameController.Language == GameController.languageID.LANGID_JP ? -0.007f : 0.019f);
        // World y grows upward and window y downward, hence the subtraction from half the base
        // height.
        float fy = (Screen.BaseHeight / 2 - CoinY / Screen.UnitsPerBasePixel) / Screen.BaseHeight - 0.018f;
        textRect = new RectF(a.X + fx * a.W, a.Y + fy * a.H, 0.16f * a.W, 0);
        style.FontSize = PanelLayout.FontSize(Host.Screen, 0.035f);
        style.Colour = new Rgba(0, 0, 0, 0);
    }
}
