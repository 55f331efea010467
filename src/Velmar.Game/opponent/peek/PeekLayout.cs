/*
 * Holds two views in one dialog, a priced offer and an allocation chart with a countdown, and
 * shows one at a time. ShowOffer and ShowChart switch between them and set the width that each
 * needs. ShowTime only updates the countdown, so the owner has to call it as time passes.
 */
namespace Velmar.Game;

/// <summary>The offer of a look at the opponent's portfolio, and the look itself under its countdown.</summary>
internal sealed class PeekLayout : Dialog
{
    /// <summary>How long a look lasts.</summary>
    public const float Seconds = 5;

    private readonly Widget popup;
    private readonly Widget chart;
    private readonly Label cost = new(TextRole.Display);
    private readonly Label totalPortfolioAmount = new(TextRole.Title);
    private readonly Label time = new(TextRole.Figure) { TextAlign = Align.Center };
    private readonly ProgressRing fillImage1 = new(Extent.ControlLarge);
    private readonly AllocationChart pieChartObj = new();

    public PeekLayout() : base("The opponent's portfolio", closable: true)
    {
        popup = new Row(Space.Huge)
        {
            new Picture(Art.Opponent.Peek).Square(Extent.ArtLarge),
            new Column(Space.Medium)
            {
                new Paragraph(
                    TextRole.Body, $"See where your opponent keeps its money, for {Money.Plain(Seconds)} seconds."),
                new Paragraph(TextRole.Small, "Each look in a journey costs more than the last."),
                new Row(Space.Small)
                {
                    new Picture(Art.Brand.Coin).Square(Extent.ControlSmall),
                    cost,
                    new Label(TextRole.Quiet, "Velmar Gold"),
                },
                Pay,
            }.Grow(),
        };
        chart = new Column(Space.Small)
        {
            new Well
            {
                new Row(Space.Medium)
                {
                    new Picture(Art.Characters.AvatarOpponent).Square(Extent.ControlLarge),
                    new Stat("TOTAL, CASH INCLUDED", totalPortfolioAmount).Grow(),
                    fillImage1.With(time),
                },
            },
            pieChartObj,
        };
        // Both views stay in the tree for the dialog's whole life; switching only flips their
        // Active flags.
        Content = new Widget { popup, chart };
    }

    public Button Pay { get; } = new(ButtonRole.Accent, "Take a look") { Name = "see-portfolio" };

    public void ShowOffer(int price)
    {
        cost.Text = $"{price}";
        popup.Active = true;
        chart.Active = false;
        MaxWidth = Extent.Dialog;
    }

    /// <summary>
    /// Draws the portfolio as it stands at this call. Later changes to it do not appear until the
    /// next call.
    /// </summary>
    public void ShowChart(BotPortfolio portfolio)
    {
        var slices = PieChartValue.Of(portfolio);
        pieChartObj.Show(slices);
        totalPortfolioAmount.Text = Money.N2(portfolio.TotalScore);
        popup.Active = false;
        chart.Active = true;
        // A portfolio that yields no slices hides the chart and leaves the total and the countdown
        // on view.
        pieChartObj.Active = slices.Count > 0;
        MaxWidth = Extent.DialogWide;
    }

    public void ShowTime(float left)
    {
        // The cast drops the fraction: 5 shows as 5, 4.9 as 4, and 0.9 as 0. A last frame that
        // overshoots to -0.01 still shows 0.
        time.Text = $"{(int)left}";
        fillImage1.Value = left / Seconds;
    }
}
