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

    public ProjectRisk Risk => ProjectRisks.Of(ProbLoss);

    /// <summary>
    /// What each year pays on average. A project that fails pays nothing in its failure year or later, so from that
    /// year on a payment comes only with the chance that it has not failed.
    /// </summary>
    public IReadOnlyList<double> ExpectedReturns =>
    [
        .. Returns.Select((amount, index) => index + 1 < FailureYear ? amount : amount * (1 - (ProbLoss / 100.0))),
    ];

    /// <summary>The yearly return that the project earns on average, its chance of failure counted.</summary>
    public double ExpectedYearlyReturn() => RateOfReturn(ExpectedReturns);

    private string ReturnText(int index) => index < Returns.Count ? CFP.Format(Returns[index]) : "";

    private double InternalRateOfReturn() => RateOfReturn(Returns);

    /// <summary>
    /// The yearly rate at which the payments are worth exactly the price, found by halving. Paid from the first year
    /// on, the payments earn less than their sum over the price, and lose no more than if all came after one year.
    /// </summary>
    private double RateOfReturn(IReadOnlyList<double> payments)
    {
        const double Precision = 1e-5;
        var gain = payments.Sum() / Price;
        var (low, high) = (Math.Min(0, gain - 1), Math.Max(0, gain));
        while (high - low > Precision)
        {
            var rate = (low + high) / 2;
            var worth = payments.Select((amount, index) => amount / Math.Pow(1 + rate, index + 1)).Sum();
            (low, high) = worth > Price ? (rate, high) : (low, rate);
        }

        return low;
    }
}
