using System.Globalization;

namespace Velmar.Game;

/// <summary>The standings, kept richest first as the totals of their rows change.</summary>
internal sealed class PortfolioOrdering : Column
{
    private readonly PortfolioListView[] portfolioListViews;

    /// <summary>What each row was last ranked on, so that a quiet frame does no work.</summary>
    private readonly (double Total, bool Active)?[] ranked;
    private ContestStanding? rankedContest;

    /// <param name="rows">In the order that settles ties. An inactive row takes no rank.</param>
    public PortfolioOrdering(params PortfolioListView[] rows) : base(Space.Tiny)
    {
        portfolioListViews = rows;
        ranked = new (double, bool)?[rows.Length];
        Children.Add(rows);
    }

    /// <summary>Where the player stands among a contest's entries; null in any other game.</summary>
    public ContestStanding? Contest { get; set; }

    protected override void OnLateFrame()
    {
        if (!TakeChanges())
        {
            return;
        }

        var guided = StockMarketManager.Manager is { Mode.Guided: true };
        var rows = Standings.Order(portfolioListViews.Where(row => row.Active), row => row.portfolioValue);
        foreach (var (position, row) in rows.Index())
        {
            Children.Insert(position, row);
            row.rankText.Text = Standings.Rank(position, guided, Contest).ToString(CultureInfo.InvariantCulture);
        }
    }

    private bool TakeChanges()
    {
        var changed = rankedContest != Contest;
        rankedContest = Contest;
        for (var i = 0; i < ranked.Length; i++)
        {
            var now = (portfolioListViews[i].portfolioValue, portfolioListViews[i].Active);
            changed |= ranked[i] != now;
            ranked[i] = now;
        }

        return changed;
    }
}
