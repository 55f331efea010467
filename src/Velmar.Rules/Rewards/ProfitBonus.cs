namespace Velmar.Rules;

/// <summary>Gold for the first gain of more than so many per cent. It is paid outright, not collected.</summary>
public sealed record ProfitBonus(int Percent, ProfitBonus.PaidFlag Paid)
{
    public const int Gold = 1;

    private static readonly ProfitBonus[] All =
    [
        new(10, p => ref p.Profit10Earning),
        new(20, p => ref p.Profit20Earning),
        new(30, p => ref p.Profit30Earning),
        new(40, p => ref p.Profit40Earning),
    ];

    /// <summary>Points at the field of the player record that says whether the bonus was paid.</summary>
    public delegate ref bool PaidFlag(PlayerItems record);

    public string Title => $"First time {Percent}% earning profit for any particular year";

    /// <summary>The unpaid bonuses that the portfolio's gain since before the last roll has earned.</summary>
    public static ProfitBonus[] Due(PlayerItems record, PlayerPortfolio portfolio)
    {
        var gain = Money.ChangeInPercent(portfolio.PrevPortFolioValue, portfolio.TotalScore);
        return Array.FindAll(All, bonus => gain > bonus.Percent && !bonus.Paid(record));
    }
}
