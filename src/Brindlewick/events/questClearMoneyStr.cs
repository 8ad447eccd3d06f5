using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>
/// The reward figures beside a clear notice: a plus sign, the currency mark and the digits of the amount, each a
/// number sprite that fades in, holds and fades out on its own. Amounts are queued when notices are queued and
/// used up when notices are shown, so the figures always belong to the notice on screen.
/// </summary>
public class questClearMoneyStr : Component
{
    protected readonly List<int> money = new();
    public float animationDur = 1f;
    public float animationWaitDur = 1f;
    public float XD = 100f;
    public Template?[] prehabNum = new Template?[10];
    public Template? prehabPlus;
    public Template? prehabYen;

    public void SetMoney(int amount) => money.Add(amount);

    public void Appear()
    {
        if (money.Count == 0) return;
        var m = money[0];
        money.RemoveAt(0);
        // A notice without a reward has neither figures nor a reward line: its panel would stand empty. The panel's
        // own "Appear" (the component before this one) has just shown it; it is hidden again until the next notice.
        if (m == 0 && GetComponent<SpriteRenderer>() is { } panel) panel.Visible = false;
        if (m < 1) return;

        var digits = Digits(m);
        foreach (var f in Layout(digits, animationWaitDur, animationDur, XD, GameController.Language))
        {
            var template = f.Digit switch
            {
                Figure.Plus => prehabPlus,
                Figure.Yen => prehabYen,
                var d => prehabNum[d],
            };
            if (template == null) continue;
            var obj = Scene.Instantiate(template);
            obj.SendMessage("SetWaitDur", f.Wait);
            obj.SendMessage("SetX", f.X);
        }
    }

    public void Disappear() { }

    /// <summary>The decimal digits of a positive amount, units first.</summary>
    public static List<int> Digits(int m)
    {
        var list = new List<int>();
        do
        {
            list.Add(m % 10);
            m /= 10;
        } while (m > 0);
        return list;
    }

    internal readonly record struct Figure(int Digit, float Wait, float X)
    {
        public const int Plus = -1;
        public const int Yen = -2;
    }

    /// <summary>
    /// The figures in creation order. They start one after another at equal steps, the plus sign first; in English
    /// the currency mark comes before the digits, in Japanese after them.
    /// </summary>
    internal static List<Figure> Layout(List<int> digits, float w, float d, float xd, GameController.languageID language)
    {
        var n = digits.Count;
        var figures = new List<Figure>();
        float Wait(int i) => w + d * i / (n + 1);
        if (language == GameController.languageID.LANGID_JP)
        {
            figures.Add(new Figure(Figure.Yen, w + d, 0.01f));
            for (var k = 0; k < n; k++) figures.Add(new Figure(digits[k], Wait(n - k), xd * (k + 1)));
        }
        else
        {
            for (var k = 0; k < n; k++) figures.Add(new Figure(digits[k], Wait(n + 1 - k), xd * k));
            figures.Add(new Figure(Figure.Yen, Wait(1), xd * n - 150f));
        }
        figures.Add(new Figure(Figure.Plus, w, xd * (n + 1) - 180f));
        return figures;
    }

    internal IReadOnlyList<int> Queued => money;
}
