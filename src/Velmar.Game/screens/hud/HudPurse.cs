/*
 * Shows cash and holdings side by side with the button to the portfolio. The card keeps no
 * portfolio of its own: both figures change only when a caller hands one to Show.
 */
namespace Velmar.Game;

/// <summary>The player's cash and holdings, and the way to the portfolio.</summary>
internal sealed class HudPurse : Card
{
    private const float FigureWidth = 200;

    public HudPurse()
    {
        Padding = new Insets(Space.Large, Space.Small, Space.Medium, Space.Small);
        Add(new Row(Space.Medium)
        {
            new Stat("CASH", cashBalanceTxt).Sized(FigureWidth),
            new Stat("HOLDINGS", portfolioValueTxt).Sized(FigureWidth),
            Portfolio,
        });
    }

    public TextAnimationView cashBalanceTxt { get; } = new(TextRole.Figure) { Name = "hud-cash" };

    public TextAnimationView portfolioValueTxt { get; } = new(TextRole.Figure) { Name = "hud-holdings" };

    public Button Portfolio { get; } =
        new(ButtonRole.Primary, "Portfolio", Icons.Briefcase) { Name = "portfolio", Height = Extent.ControlLarge };

    public void Show(PlayerPortfolio portfolio, bool animate = true)
    {
        cashBalanceTxt.ShowValue(portfolio.totalCash, animate);
        portfolioValueTxt.ShowValue(portfolio.PortfolioValue, animate);
        // The colour is chosen from the holdings' value itself, not from its latest change, and
        // has to be set again with each new value. The cash figure's colour is left alone.
        portfolioValueTxt.Color = Trend.Fill(portfolio.PortfolioValue);
    }
}
