/*
 * Keeps a card of ranking rows in step with an online match. Calls arriving from the match either
 * ask for a new ranking or change one seat's ready flag, and both end in Refresh, which reads the
 * standings afresh and hands one to each row in order. Rows stand for places while ready flags are
 * stored by seat, so a flag follows its player when the ranking changes.
 */
namespace Velmar.Game;

/// <summary>The live ranking of an online match, over the board. A row is blue while its player is ready.</summary>
internal sealed class MatchRankingView : Card
{
    private const float CardWidth = Extent.ArtLarge + Extent.ArtSmall + Space.Large;

    private readonly RankingRow[] playerDataList = [.. MatchState.Seats.Select(_ => new RankingRow())];
    /// <summary>
    /// Indexed by seat, not by place; SetReady lets a number through only after MatchState.IsSeat
    /// accepts it.
    /// </summary>
    private readonly bool[] ready = new bool[MatchState.numMaxPlayers];

    public MatchRankingView() : base(Space.Tiny)
    {
        Name = "match-ranking";
        Width = CardWidth;
        // The card stays invisible until the first Refresh, so no empty ranking is seen before
        // there are standings.
        Alpha = 0;
        Add(new Column(Space.Hair) { Children = { playerDataList } });
    }

    private static MultiPlayerGameManager Match => MultiPlayerGameManager.MultiManager!;

    protected override void OnCreated()
    {
        if (MultiPlayerGameManager.MultiManager is { Calls: var calls })
        {
            calls.SortPortfolioClientRpc.Received += _ => Refresh();
            calls.ReadyThePlayerClientRpc.Received += call => SetReady(call.id, call.isReady);
            // This call carries only a seat, so the flag is read from the match state instead of
            // being taken as false: a player who is ready again by then keeps the blue row.
            calls.UnReadyThePlayerClientRpc.Received += seat => SetReady(seat, IsAlreadyReadyAgain(seat));
        }
    }

    /// <summary>
    /// Runs before SetReady checks the seat, so a seat outside the list must give false here and
    /// not throw.
    /// </summary>
    private static bool IsAlreadyReadyAgain(int seat) => Match.State.arePlayersReady.ElementAtOrDefault(seat);

    private void SetReady(int seat, bool isReady)
    {
        if (MatchState.IsSeat(seat))
        {
            ready[seat] = isReady;
            Refresh();
        }
    }

    private void Refresh()
    {
        Alpha = 1;
        var standings = Match.State.Standings().ToList();
        foreach (var (place, row) in playerDataList.Index())
        {
            // With three standings, places 0 to 2 are filled and later rows are hidden.
            row.Active = place < standings.Count;
            if (row.Active)
            {
                var standing = standings[place];
                // Bots count as ready whatever their flag says.
                row.Show(standing, standing.Seat == Match.Seat, standing.IsBot || ready[standing.Seat]);
            }
        }
    }

    private sealed class RankingRow : Box
    {
        private readonly Label rankText = new(TextRole.SmallStrong)
        {
            Name = "rank",
            Width = Space.Medium,
            TextAlign = Align.Center,
        };
        private readonly SeatPicture picture = new(Extent.IconLarge - Space.Hair);
        private readonly Label playerName = new(TextRole.Small) { Color = Palette.Text, Ellipsis = true, Weight = 1 };
        private readonly Icon tick = new(Icons.CheckCircle, Extent.IconSmall);
        private readonly TextAnimationView portfoliovalueText = new(TextRole.SmallStrong);
        /// <summary>
        /// The total this row last showed, null before the first. It belongs to the place, so the
        /// figure also animates when another player with a different total moves into the row.
        /// </summary>
        private double? shownTotal;

        public RankingRow()
        {
            Active = false;
            Radius = Corner.Small;
            Padding = Insets.Symmetric(Space.Small, Space.Hair);
            Add(new Row(Space.Tiny) { rankText, picture, playerName, tick, portfoliovalueText });
        }

        public void Show(Standing standing, bool isOwn, bool isReady)
        {
            rankText.Text = $"{standing.Place + 1}";
            picture.Standing = standing;
            playerName.Text = isOwn ? "You" : standing.Name;
            playerName.Bold = isOwn;
            (Edge, rankText.Color) = isOwn ? (Palette.Gold, Palette.Gold) : (Ink.None, Palette.Quiet);
            Fill = isReady ? Palette.Action.Faded(0.55f) : Palette.Raised.Faded(0.5f);
            tick.Active = isReady;
            if (standing.Total != shownTotal)
            {
                // The first total appears at once; only later changes are animated.
                portfoliovalueText.ShowValue(standing.Total, animate: shownTotal is not null);
                shownTotal = standing.Total;
            }
        }
    }
}
