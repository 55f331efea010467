using System.Text.RegularExpressions;

namespace Velmar.DevTools;

/// <summary>
/// Cash is never negative, and no amount in the portfolios or on the screen is NaN, infinite or noisy.
/// </summary>
internal sealed partial class NumbersAudit : IAudit
{
    public string? FindFault(Player player)
    {
        if (StockMarketManager.Manager is { } market)
        {
            var portfolio = market.playerPortfolio;
            if (!(portfolio.totalCash >= 0))
            {
                return $"The cash is {portfolio.totalCash}.";
            }

            if (!double.IsFinite(portfolio.TotalScore + market.botPortfolio.TotalScore))
            {
                return "A total is not a number.";
            }
        }

        return player.Texts.Find(BadNumber().IsMatch) is { } text ? $"The screen says \"{text}\"." : null;
    }

    [GeneratedRegex(@"NaN|Infinity|∞|\d\.\d{5}|\dE[+-]\d")]
    private static partial Regex BadNumber();
}
