namespace Brindlewick;

/// <summary>Which stock count a delivery term looks at, and so which take hands it in.</summary>
internal enum DeliveryStock
{
    /// <summary>All harvested fruit of a tree, any quality; handed in cheapest first.</summary>
    Total,
    /// <summary>Average fruit of a tree; handed in cheapest first, which takes Average ones while they last.</summary>
    Average,
    Great,
    Excellent,
    Pickled,
    Mince,
}

/// <summary>How a delivery is tested and taken.</summary>
internal enum DeliveryForm
{
    /// <summary>Every term at least its amount; exactly those amounts are taken.</summary>
    Terms,
    /// <summary>Every term at least its amount; the whole stock each term names is taken.</summary>
    WholeStock,
    /// <summary>Any pickled organ in stock; every pickled organ is taken.</summary>
    AnyPickled,
    /// <summary>All fruit of all trees together reach the amount; that many are taken, cheapest first.</summary>
    FruitSum,
}

/// <summary>One count a delivery needs: a stock, the organ it belongs to (unused for mince) and the amount.</summary>
internal readonly record struct DeliveryTerm(DeliveryStock Stock, int Organ, int Amount);

/// <summary>What one delivery quest asks of the stock. The same row decides the test and the take.</summary>
internal sealed record DeliveryRule(DeliveryForm Form, DeliveryTerm[] Terms, int SumAmount = 0)
{
    public bool Holds(IQuestStock stock)
    {
        switch (Form)
        {
            case DeliveryForm.AnyPickled:
                if (stock.Pickled is not { } pickled) return false;
                foreach (var n in pickled)
                    if (n >= 1) return true;
                return false;
            case DeliveryForm.FruitSum:
                return FruitSum(stock) >= SumAmount;
            default:
                foreach (var term in Terms)
                    if (!TermHolds(stock, term)) return false;
                return true;
        }
    }

    public void Take(IQuestStock stock)
    {
        switch (Form)
        {
            case DeliveryForm.AnyPickled:
                stock.organDeliAll();
                break;
            case DeliveryForm.FruitSum:
                TakeCheapestFirst(stock, SumAmount);
                break;
            case DeliveryForm.WholeStock:
                foreach (var term in Terms) TakeWhole(stock, term);
                break;
            default:
                foreach (var term in Terms) TakeTerm(stock, term);
                break;
        }
    }

    private static bool TermHolds(IQuestStock stock, DeliveryTerm term)
    {
        // An absent tree, bucket or machine fails its term before anything is read from it.
        switch (term.Stock)
        {
            case DeliveryStock.Total:
                return stock.FruitTotal(term.Organ) is { } total && total >= term.Amount;
            case DeliveryStock.Average:
            case DeliveryStock.Great:
            case DeliveryStock.Excellent:
                return stock.Fruit(term.Organ) is { } fruit && fruit[QualityOf(term.Stock)] >= term.Amount;
            case DeliveryStock.Pickled:
                return stock.Pickled is { } pickled && pickled[term.Organ] >= term.Amount;
            default:
                return stock.Mince is { } mince && mince >= term.Amount;
        }
    }

    private static void TakeTerm(IQuestStock stock, DeliveryTerm term)
    {
        switch (term.Stock)
        {
            case DeliveryStock.Total:
            case DeliveryStock.Average:
                stock.fruitDeli(term.Organ, term.Amount);
                break;
            case DeliveryStock.Great:
                stock.fruitDeli_1(term.Organ, term.Amount);
                break;
            case DeliveryStock.Excellent:
                stock.fruitDeli_2(term.Organ, term.Amount);
                break;
            case DeliveryStock.Pickled:
                stock.organDeli(term.Organ, term.Amount);
                break;
            default:
                stock.minceDeli(term.Amount);
                break;
        }
    }

    private static void TakeWhole(IQuestStock stock, DeliveryTerm term)
    {
        if (term.Stock == DeliveryStock.Mince) stock.minceDeliAll();
        else stock.fruitDeliAll(term.Organ);
    }

    private static int QualityOf(DeliveryStock s) => s switch
    {
        DeliveryStock.Average => (int)fruitQuality.FQ_AVERAGE,
        DeliveryStock.Great => (int)fruitQuality.FQ_GREAT,
        _ => (int)fruitQuality.FQ_EXCELLENT,
    };

    private static int FruitSum(IQuestStock stock)
    {
        var sum = 0;
        for (var organ = 0; organ < DeliveryRules.OrganCount; organ++)
            if (stock.Fruit(organ) is { } fruit)
                sum += fruit[0] + fruit[1] + fruit[2];
        return sum;
    }

    /// <summary>Takes <paramref name="count"/> fruits: all Average first, then Great, then Excellent; kidney tree first within a quality.</summary>
    private static void TakeCheapestFirst(IQuestStock stock, int count)
    {
        var rest = count;
        for (var quality = 0; quality < 3; quality++)
        {
            for (var organ = 0; organ < DeliveryRules.OrganCount; organ++)
            {
                if (stock.Fruit(organ) is not { } fruit) continue;
                var m = Math.Min(fruit[quality], rest);
                if (m != 0)
                {
                    if (quality == 0) stock.fruitDeli(organ, m);
                    else if (quality == 1) stock.fruitDeli_1(organ, m);
                    else stock.fruitDeli_2(organ, m);
                }
                rest -= m;
            }
        }
    }
}
