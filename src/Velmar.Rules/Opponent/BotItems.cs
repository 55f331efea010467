namespace Velmar.Rules;

/// <summary>The computer opponent's saved record: its portfolio in each mode.</summary>
public sealed class BotItems
{
    public BotPortfolio portfolio = new();
    public BotPortfolio portfolioTrader = new();

    public BotPortfolio PortfolioOf(bool traderMode) => traderMode ? portfolioTrader : portfolio;
}
