namespace Velmar.Game;

/// <summary>
/// Applies the year's inflation to the player's holdings, and says what it did to each product: every held product
/// that moves has its line, with the figure by which it moved.
/// </summary>
internal sealed class TriggerMarketChanges : Column
{
    private readonly Label inflationEffect = new(TextRole.Title) { Color = Palette.Accent };
    private readonly Dictionary<InflationLine, Label> details = [];

    public TriggerMarketChanges() : base(Space.Small) =>
        Children.Add(
            [inflationEffect, Lines([.. InflationRules.Equities, .. InflationRules.Commodities]),
                Lines(InflationRules.Sectors)]);

    /// <summary>Whether the last rate moved anything.</summary>
    public bool HadEffect { get; private set; }

    public void InflationImpact(int infRate)
    {
        var market = StockMarketManager.Manager!;
        HadEffect = InflationRules.Apply(market.playerPortfolio, infRate);
        InflationRules.NoteBestScore(market.Record, market.Game.yearsInSolo);
        market.SaveData();

        ResetInflation();
        inflationEffect.Text =
            HadEffect ? $"Inflation went {Way(infRate)} by {Money.Plain(infRate)}%" : "No Inflation Effect";
        foreach (var (line, label) in details)
        {
            if (HadEffect && market.playerPortfolio.FindByName(line.Name) is not null)
            {
                var change = line.Move(infRate);
                label.Text = $"{Trend.Arrow(change)} {line.Name} went {Way(change)} by {Money.Plain(change)} % ";
                label.Color = Trend.Fill(change);
            }
        }
    }

    public void ResetInflation()
    {
        foreach (var (line, label) in details)
        {
            label.Text = $"No effect on {line.Name}";
            label.Color = Palette.Quiet;
        }
    }

    private static string Way(int change) => change < 1 ? "down" : "up";

    private Well Lines(IEnumerable<InflationLine> lines) => new()
    {
        new Grid(2, Space.Small)
        {
            Children = { lines.Select(line => details[line] = new Label(TextRole.Small) { Rich = true }) },
        },
    };
}
