using System.Globalization;

namespace Velmar.Rules;

/// <summary>The income at the end of a year, and the gold for a good return.</summary>
public static class YearIncome
{
    private const int PercentPerGold = 10;
    private const int MostGold = 3;

    /// <summary>The share of a total that is paid as income. It shrinks as the total grows.</summary>
    public static float GetPercentage(double total) => total switch
    {
        < 0 => 0,
        < 1_000_000 => 0.1f,
        < 10_000_000 => 0.075f,
        < 50_000_000 => 0.05f,
        _ => 0.025f,
    };

    public static double On(double total) => total * GetPercentage(total);

    public static int CalculateGoldReward(int returnPercent) => Math.Min(returnPercent / PercentPerGold, MostGold);

    /// <summary>
    /// The gain since the previous year end in whole per cent, without the income paid there; 0 for a loss or without
    /// such a record.
    /// </summary>
    public static int CalculateReturn(PlayerPortfolio portfolio, float year) =>
        EntryOf(portfolio, year - 1) is { } before
            ? (int)Math.Max(
                0, Money.ChangeInPercent(before.totalValue + before.yearEndIncome, portfolio.TotalScore))
            : 0;

    public static bool IsCollected(PlayerPortfolio portfolio, float year) =>
        EntryOf(portfolio, year) is { yearEndBonusCollected: true };

    /// <summary>Whether a reward, even one of nothing, has been noted for the end of this year.</summary>
    public static bool IsRewarded(PlayerPortfolio portfolio, float year) =>
        portfolio.rewardsInCurrentJourney.Exists(reward => reward.name == NameOf(year));

    public static void NoteReward(PlayerPortfolio portfolio, float year, int gold) =>
        portfolio.rewardsInCurrentJourney.Add(new PlayerPortfolio.RewardsGivenInJourney(NameOf(year), gold));

    /// <summary>Pays the opponent and notes the year's gold, once however often the income is announced.</summary>
    /// <returns>The gold that is now due to the player.</returns>
    public static int Announce(PlayerPortfolio portfolio, BotPortfolio opponent, float year)
    {
        if (IsRewarded(portfolio, year))
        {
            return 0;
        }

        opponent.AddCash(On(opponent.TotalScore));
        var gold = CalculateGoldReward(CalculateReturn(portfolio, year));
        NoteReward(portfolio, year, gold);
        return gold;
    }

    /// <summary>Pays the player and marks the year together, so that no save has one without the other.</summary>
    public static void Collect(PlayerPortfolio portfolio, float year, double income)
    {
        portfolio.AddCash(income);
        if (EntryOf(portfolio, year) is { } entry)
        {
            entry.yearEndBonusCollected = true;
            entry.yearEndIncome = Money.Round(income);
        }
    }

    /// <summary>Makes the total and its income the mark that the next year is measured against.</summary>
    /// <returns>The year's profit in per cent, without the income.</returns>
    public static double CloseYear(PlayerItems record, double total, double income)
    {
        var profit = Money.ChangeInPercent(record.previousYearPortfolioValue, total);
        record.previousYearPortfolioValue = total + income;
        return profit;
    }

    private static PlayerPortfolio.QuaterTotalValue? EntryOf(PlayerPortfolio portfolio, float year) =>
        portfolio.quaterTotalValues.Find(entry => entry.quarter == year);

    private static string NameOf(float year) => year.ToString(CultureInfo.InvariantCulture);
}
