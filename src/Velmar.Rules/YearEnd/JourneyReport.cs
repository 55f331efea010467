namespace Velmar.Rules;

/// <summary>How a journey ended against the opponent.</summary>
public enum JourneyOutcome
{
    Draw,
    Won,
    Lost,
}

/// <summary>The arithmetic of the report at a journey's end.</summary>
public static class JourneyReport
{
    public const int ChallengeGold = 4;

    private const int MostLessons = 5;
    private const float CurveStep = 0.5f;

    /// <summary>The win is judged on the holdings alone: cash that was never invested does not count.</summary>
    public static JourneyOutcome OutcomeOf(PlayerPortfolio portfolio, BotPortfolio opponent) =>
        portfolio.RaceScore().CompareTo(opponent.RaceScore()) switch
        {
            > 0 => JourneyOutcome.Won,
            < 0 => JourneyOutcome.Lost,
            _ => JourneyOutcome.Draw,
        };

    public static int CalculateGoldReward(int returnPercent) => returnPercent switch
    {
        <= 0 => 0,
        <= 10 => 1,
        <= 20 => 2,
        _ => 3,
    };

    /// <summary>Counts the outcome and notes the journey's gold, once a journey.</summary>
    /// <returns>The gold that is now due, or null if the journey was settled before.</returns>
    public static int? Settle(PlayerItems record, PlayerPortfolio portfolio, BotPortfolio opponent, float year)
    {
        if (YearIncome.IsRewarded(portfolio, year))
        {
            return null;
        }

        // The last wheel notes it too, but a journey that was left there is resumed at its report.
        InflationRules.NoteBestScore(record, year);
        record.HighestScoreEver = Math.Max(record.HighestScoreEver, portfolio.PortfolioValue);
        (record.Wins, record.ContinusWinAgainstBot) = OutcomeOf(portfolio, opponent) switch
        {
            JourneyOutcome.Won => (record.Wins + 1, record.ContinusWinAgainstBot + 1),
            JourneyOutcome.Lost => (record.Wins, 0),
            _ => (record.Wins, record.ContinusWinAgainstBot),
        };
        record.mostValuableAsset = Best(portfolio.assetValueChanges) ?? record.mostValuableAsset;
        record.leastValuableAsset = Worst(portfolio.assetValueChanges) ?? record.leastValuableAsset;

        var gold = CalculateGoldReward(YearIncome.CalculateReturn(portfolio, year));
        YearIncome.NoteReward(portfolio, year, gold);
        return gold;
    }

    /// <summary>The asset that gained most, with its gain; null if all of them lost.</summary>
    public static string? Best(List<AssetValueChange> changes) =>
        changes.OrderBy(change => change.value).LastOrDefault() is { value: >= 0 } best ? Describe(best) : null;

    /// <summary>The asset that did worst; null if there is none, or only one and it gained.</summary>
    public static string? Worst(List<AssetValueChange> changes) =>
        changes is [] or [{ value: > 0 }] ? null : Describe(changes.MinBy(change => change.value)!);

    /// <summary>What went right in the weakest quarters, each beside what went wrong in the strongest.</summary>
    public static List<(string Right, string Wrong)> Lessons(PlayerPortfolio portfolio)
    {
        var quarters = portfolio.quaterTotalValues
            .FindAll(quarter => quarter is { whatYouDidRight.Length: > 0, whatYouDidWrong.Length: > 0 });
        var right = quarters.OrderBy(quarter => quarter.returnPercentage).Select(quarter => quarter.whatYouDidRight);
        var wrong =
            quarters.OrderByDescending(quarter => quarter.returnPercentage).Select(quarter => quarter.whatYouDidWrong);
        return [.. right.Zip(wrong).Take(MostLessons)];
    }

    /// <summary>
    /// A side's totals at the start and at every half year, in order of time, ending on its final total.
    /// </summary>
    public static List<(float Year, double Total)> Curve(
        IEnumerable<(float Year, double Total)> quarters, float finalYear, double finalTotal) =>
    [
        .. quarters.Where(point => point.Year % CurveStep == 0 && point.Year < finalYear).OrderBy(point => point.Year),
        (finalYear, finalTotal),
    ];

    public static List<(float Year, double Total)> Curve(this PlayerPortfolio side, float finalYear) =>
        Curve(side.quaterTotalValues.Select(total => (total.quarter, total.totalValue)), finalYear, side.TotalScore);

    public static List<(float Year, double Total)> Curve(this BotPortfolio side, float finalYear) =>
        Curve(side.quaterTotalValues.Select(total => (total.quarter, total.totalValue)), finalYear, side.TotalScore);

    private static string Describe(AssetValueChange change) =>
        $"{change.AssetName} ({(change.value >= 0 ? "+" : "")}{Money.Plain(change.value)})";
}
