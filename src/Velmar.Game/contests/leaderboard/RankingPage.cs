/*
 * Shows one sorted list of entries twice, on a podium and in rows. Fill hands each view the entry
 * at the view's own index, so the order of the entries decides who stands where. The same call
 * then chooses between the ranking, the invitation below it and the empty notice by the number of
 * entries.
 */
namespace Velmar.Game;

/// <summary>
/// One ranking: a podium of the first three beside the list of the first ten, which invites the player to climb it
/// while it has places to spare.
/// </summary>
internal sealed class RankingPage : Widget
{
    /// <summary>
    /// Sets how many rows are built, and RankRow divides by it to size its bar.
    /// </summary>
    public const int Places = 10;

    private readonly PodiumPlace[] topPlayerRankViews = [new(0), new(1), new(2)];
    private readonly RankRow[] playerRankViews = [.. Enumerable.Range(0, Places).Select(place => new RankRow(place))];
    private readonly ScrollList scrollRect = new(Space.Tiny);
    private readonly StatusView status = new();
    private readonly Row ranking;
    private readonly Widget openPlaces = OpenPlaces();

    public RankingPage()
    {
        scrollRect.Items.Add(playerRankViews);
        scrollRect.Items.Add(openPlaces);
        // The winner stands in the middle, so the views are added as second, first, third. Their
        // indexes in the array still match their places.
        var podium = new Row(Space.Small, Align.End)
        {
            topPlayerRankViews[1].Grow(),
            topPlayerRankViews[0].Grow(),
            topPlayerRankViews[2].Grow(),
        };
        var side = new Column(Space.Small)
        {
            new Paragraph(TextRole.Small, "Net worth at the end of an Investor journey", Align.Center),
            podium.Grow(),
        };
        ranking = new Row(Space.Large, Align.Fill) { new Well(Space.Large) { side }.Grow(4), scrollRect.Grow(5) };
        Children.Add([ranking, status]);
    }

    public void Fill(IReadOnlyList<LeaderboardEntry> entries)
    {
        foreach (var view in topPlayerRankViews.Concat<PlayerRankView>(playerRankViews))
        {
            // Past the end of the list this yields null, which clears a view that held a player
            // before. With four entries, rows 0 to 3 show and the other six hide.
            view.Bind(entries.ElementAtOrDefault(view.Index));
        }

        scrollRect.ScrollToTop();
        status.ShowEmpty(Art.Market.Podium, "Nobody here yet", "Finish an Investor journey to take the first place.");
        ranking.Active = entries.Count > 0;
        openPlaces.Active = entries.Count < Places;
        status.Active = entries.Count == 0;
    }

    private static Widget OpenPlaces() => new Box
    {
        Name = "open-places",
        Radius = Corner.Small,
        Edge = Palette.Hairline,
        Padding = Insets.Symmetric(Space.Medium, Space.Small),
        Children =
        {
            new Row(Space.Medium)
            {
                new IconBadge(Icons.Ranking, Palette.Raised, Extent.ControlSmall),
                new Column(Space.Hair)
                {
                    new Label(TextRole.Strong, "More places to take"),
                    new Paragraph(TextRole.Small, "Finish an Investor journey to climb this ranking."),
                }.Grow(),
            },
        },
    };
}
