namespace Velmar.Rules;

/// <summary>A journey's records on their own, for playing by the rules without a board.</summary>
public sealed class MarketContext(Catalogues catalogues) : IMarketContext
{
    public PlayMode Mode { get; set; }

    public PlayerItems Record { get; set; } = new();

    public BotItems BotItems { get; set; } = new();

    public Event CurrentEvent { get; set; } = new();

    public int Step { get; set; }

    public float Years { get; set; }

    public Catalogues Catalogues => catalogues;

    public PlayerPortfolio Portfolio => Record.PortfolioOf(Mode.Trader);

    public BotPortfolio BotPortfolio => BotItems.PortfolioOf(Mode.Trader);
}
