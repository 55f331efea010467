namespace Velmar.DevTools;

/// <summary>Notes what one peer sees of a match, for comparing with the others.</summary>
internal sealed class MatchWitness
{
    private readonly Player player;
    private int spentOnMeter;

    public MatchWitness(Player player)
    {
        this.player = player;
        var game = player.Game;
        game.boardManager.player.Stopped += onCorner => Seen.Add(
            $"die {game.diceManager.diceNumber} tile {game.boardManager.player.currentWaypoint} "
            + (onCorner ? $"event {game.CurrentEvent.id}" : $"rate {game.boardManager.Rate}"));
        player.Match.Calls.GameOverClientRpc.Received += _ => FinalTotal = game.Portfolio.TotalScore;

        var meter = player.Find<BullBearLimit_Panel>();
        meter.Descendants().OfType<Button>().Single(button => button.Name == "meter-pay").Clicked +=
            () => spentOnMeter += meter.requiredGold;
    }

    /// <summary>Every stop of the pawn.</summary>
    public List<string> Seen { get; } = [];

    /// <summary>What the peer's own portfolio was worth when the host ended the match.</summary>
    public double FinalTotal { get; private set; }

    /// <summary>The gold that came and went apart from the wager.</summary>
    public int OtherGold => player.Portfolio.rewardsInCurrentJourney.Sum(reward => reward.value) - spentOnMeter;

    public string Ranking => string.Join(" ", player.Match.State.Standings());
}
