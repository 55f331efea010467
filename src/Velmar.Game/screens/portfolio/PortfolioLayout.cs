/*
 * Lays out the market screen and shows the player's figures, while Portfolio_Panel decides when
 * each part is seen. The header holds four figures above a row of clocks and buttons, and the
 * browser fills the rest. ShowFigures runs as the screen opens and again shortly after an update.
 * During a surprise event the panel shows timerButtons and hides allButtons, so the two rows take
 * turns in one place.
 */
namespace Velmar.Game;

/// <summary>The portfolio's sheet: the player's figures along the top, and the market under them.</summary>
internal sealed class PortfolioLayout : Sheet
{
    private const float FigureWidth = 200;

    public PortfolioLayout() : base("Portfolio")
    {
        allButtons = new Row(Space.Small) { Charts, Shop };
        timerButtons = new Row(Space.Small) { new Pill("SURPRISE", Palette.Gold, Icons.Lightning), SurpriseClock };
        // Starts hidden, which also hides SurpriseClock, since that clock is not made inactive
        // itself.
        timerButtons.Active = false;
        AddToHeader(new Row(Space.Small)
        {
            new Stat("CASH", cashBalanceTxt).Sized(FigureWidth),
            new Stat("HOLDINGS", portfolioValueTxt).Sized(FigureWidth),
            // The rate of the last tile that moved the market, and what that stop did to the holdings.
            new Stat("TILE RATE", changeTxt).Sized(FigureWidth),
            new Stat("TILE MOVE", marketValueTxt).Sized(FigureWidth + Space.Large),
        });
        AddToHeader(new Row(Space.Medium) { TradeClock, MatchClock, timerButtons, allButtons });
        Content = Browser;
    }

    public MarketBrowser Browser { get; } = new();

    public TextAnimationView cashBalanceTxt { get; } = new(TextRole.Figure) { Name = "portfolio-cash" };

    public TextAnimationView portfolioValueTxt { get; } = new(TextRole.Figure);

    public TextAnimationView changeTxt { get; } = new(TextRole.Figure) { Name = "last-move" };

    public TextAnimationView marketValueTxt { get; } = new(TextRole.Figure);

    public IconButton Charts { get; } = new(Icons.ChartPieSlice, size: Extent.ControlSmall) { Name = "charts" };

    public IconButton Shop { get; } = new(Icons.Storefront, size: Extent.ControlSmall) { Name = "portfolio-shop" };

    public TradeClock TradeClock { get; } = new() { Name = "trade-clock", Active = false };

    public MatchClock MatchClock { get; } = new() { Active = false };

    public TradeClock SurpriseClock { get; } = new() { Name = "surprise-clock" };

    /// <summary>The buttons that lead away from the market.</summary>
    public Row allButtons { get; }

    /// <summary>What stands in their place during a surprise event.</summary>
    public Row timerButtons { get; }

    public void ShowFigures(PlayerPortfolio portfolio, bool animate = true)
    {
        var amount = portfolio.marketValue;
        // With no market move the rate is shown as zero, whatever changeValue still holds.
        var change = amount == 0 ? 0 : portfolio.changeValue;
        cashBalanceTxt.ShowValue(portfolio.totalCash, animate);
        portfolioValueTxt.ShowValue(portfolio.PortfolioValue, animate);
        // The sign is passed as a prefix and the number without it, so a change of -2 is given as
        // "-", 2 and "%".
        changeTxt.ShowValue(change >= 0 ? "+" : "-", Math.Abs(change), animate, "%");
        marketValueTxt.ShowValue(Trend.Arrow(amount), Math.Abs(amount), animate, "");
        // The holdings take the colour of the rate, not of their own size.
        portfolioValueTxt.Color = changeTxt.Color = Trend.Fill(change);
        marketValueTxt.Color = Trend.Fill(amount);
    }
}
