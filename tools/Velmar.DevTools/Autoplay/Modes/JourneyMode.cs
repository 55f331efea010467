namespace Velmar.DevTools;

/// <summary>A single-play journey from the first roll, through its report and out to the next game or the hub.</summary>
internal abstract class JourneyMode(bool trader) : IAutoplayMode
{
    public string Name => trader ? "trader" : "investor";

    public string Play(AutoplayPlan plan)
    {
        using var player = Player.InJourney(trader, options: new PlayerOptions { Seed = plan.Seed });
        var pilot = new Autopilot(player, plan);
        if (plan.Chaos)
        {
            pilot.Interference = new Chaos(pilot, () => Resume(pilot)).Interfere;
        }

        pilot.PlayUntil(() => IsSettled(player));
        var (portfolio, wins) = (player.Portfolio, player.Game.Record.Wins);
        var orders = pilot.Moves<OrderMoves>();
        var outcome = $"turns={portfolio.turnsPlayed} total={Money.Plain(portfolio.TotalScore)} "
            + $"classes={orders.ClassesTraded.Count} order_kinds={orders.OrdersPlaced.Count}";

        pilot.PlayUntil(() => GameManager.Manager is not { IsJourneyOver: true });
        return player.Find<PlayerManager>().playerItems.Wins == wins
            ? outcome
            : throw pilot.Fault("The win was counted again.");
    }

    private static bool IsSettled(Player player) =>
        GameManager.Manager?.uiManager is { } screens
        && (screens.feedback_Panel.IsOpen || screens.feedbackTutorial_Panel.IsOpen);

    /// <summary>Quits and comes back, to the same place with the same money.</summary>
    private static void Resume(Autopilot pilot)
    {
        var player = pilot.Player;
        if (player.App.Find<GameManager>() is not { IsJourneyOver: false })
        {
            player.QuitAndResume();
            return;
        }

        player.Step();
        var before = Standing(player);
        player.QuitAndResume();
        if (Standing(player) != before)
        {
            throw pilot.Fault($"The journey was left at {before} and resumed at {Standing(player)}.");
        }
    }

    private static (float Year, int Tile, double Cash, double Total) Standing(Player player) =>
        (player.Game.SavedYear, player.Game.GetLastWayPoint(), player.Portfolio.totalCash, player.Portfolio.TotalScore);
}

internal sealed class InvestorMode() : JourneyMode(trader: false);

internal sealed class TraderMode() : JourneyMode(trader: true);
