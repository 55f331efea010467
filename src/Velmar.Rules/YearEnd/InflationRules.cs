namespace Velmar.Rules;

/// <summary>A product that feels inflation, and how many times the rate its result line reports.</summary>
public readonly record struct InflationLine(string Name, int Factor)
{
    /// <summary>The product's move in per cent when inflation is at <paramref name="rate"/>.</summary>
    public int Move(int rate) => Factor * rate;
}

/// <summary>What a year's inflation does to the player's holdings. The opponent is spared.</summary>
public static class InflationRules
{
    public const int LowestRate = -5;
    public const int HighestRate = 6;

    /// <summary>The wheel's segments, clockwise, with rises and falls mixed.</summary>
    public static IReadOnlyList<int> WheelRates { get; } = [1, -3, 4, -1, 6, -4, 2, 0, 5, -2, 3, -5];

    public static IReadOnlyList<InflationLine> Equities { get; } =
        [new("Penny", 1), new("Small Cap", 1), new("Mid Cap", 1), new("Large Cap", 1)];

    public static IReadOnlyList<InflationLine> Commodities { get; } =
        [new("Gold", 1), new("Silver", 1), new("Copper", 1), new("Crude Oil", 1)];

    /// <summary>The factors tell how each sector answers inflation, and its holding moves by that much.</summary>
    public static IReadOnlyList<InflationLine> Sectors { get; } =
    [
        new("Agriculture ETF", 2),
        new("Banking ETF", -2),
        new("Infrastructure ETF", -2),
        new("Automobile ETF", -2),
        new("Information Technology ETF", 2),
        new("Consumer Electronics ETF", -2),
        new("FMCG ETF", 2),
        new("Pharmaceuticals ETF", 2),
        new("Oil & Gas ETF", 2),
        new("Forex", -1),
    ];

    /// <summary>Every product that feels inflation, each with the line that reports it.</summary>
    public static IReadOnlyList<InflationLine> Lines { get; } = [.. Equities, .. Commodities, .. Sectors];

    /// <summary>Every product that feels inflation. The catalogues must hold them all.</summary>
    public static IReadOnlyList<string> ProductNames { get; } = [.. Lines.Select(line => line.Name)];

    /// <summary>The line of a product that feels inflation; null for any other.</summary>
    public static InflationLine? LineFor(string name) =>
        Lines.Where(line => line.Name == name).Cast<InflationLine?>().FirstOrDefault();

    /// <summary>
    /// Moves each listed product by the figure of its line, and says whether inflation had any effect.
    /// </summary>
    public static bool Apply(PlayerPortfolio portfolio, int rate)
    {
        if (rate == 0 || portfolio.assetHoldings.Count == 0)
        {
            return false;
        }

        foreach (var holding in portfolio.assetHoldings)
        {
            if (LineFor(holding.name) is { } line)
            {
                portfolio.updateChangeValueList(holding.id, holding.InflationImpactOnValue(line.Move(rate)));
            }
        }

        portfolio.AddCashBalanceGraph();
        portfolio.AddPortfolioGraph();
        return true;
    }

    /// <summary>At the end of the fifth year, notes the Investor's total if it is the best so far.</summary>
    public static void NoteBestScore(PlayerItems record, float years)
    {
        if (years == GameCalendar.InvestorYears)
        {
            record.highestScore = Math.Max(record.highestScore, record.portfolio.TotalScore);
        }
    }
}
