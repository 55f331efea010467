namespace Velmar.Rules;

/// <summary>A project as it is written in the content, from which each year's offers are made.</summary>
public sealed record ProjectPlan(
    int Id,
    string Title,
    string Story,
    double Price,
    IReadOnlyList<double> Returns,
    int FailureYear,
    int ProbLoss,
    int RecoveryMin,
    int RecoveryMax)
{
    /// <summary>Plans are numbered below this, and each year's offers take the next block of ids.</summary>
    public const int IdsPerYear = 1000;

    /// <summary>The offer for a year. Its id differs from year to year, so one plan can be bought in each.</summary>
    public CFP OfferIn(int year) => new()
    {
        id = year * IdsPerYear + Id,
        project = $"{Title}\n{Story}",
        initialInvestment = CFP.Format(Price),
        year1 = ReturnText(0),
        year2 = ReturnText(1),
        year3 = ReturnText(2),
        year4 = ReturnText(3),
        year5 = ReturnText(4),
        irr = CFP.Format(Math.Round(InternalRateOfReturn() * 100, 1)),
        failureYear = FailureYear,
        recoveryMin = RecoveryMin,
        recoveryMax = RecoveryMax,
        probLoss = ProbLoss,
        totalInflows = CFP.Format(Returns.Sum()),
        inOutFlow = CFP.Format(Math.Round(Returns.Sum() / Price, 2)),
    };

    private string ReturnText(int index) => index < Returns.Count ? CFP.Format(Returns[index]) : "";

    /// <summary>The yearly rate at which the returns are worth exactly the price, found by halving.</summary>
    private double InternalRateOfReturn()
    {
        const double Precision = 1e-5;
        var (low, high) = (0.0, Returns.Sum() / Price);
        while (high - low > Precision)
        {
            var rate = (low + high) / 2;
            var worth = Returns.Select((amount, index) => amount / Math.Pow(1 + rate, index + 1)).Sum();
            (low, high) = worth > Price ? (rate, high) : (low, rate);
        }

        return low;
    }
}
