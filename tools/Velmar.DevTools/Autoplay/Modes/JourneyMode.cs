namespace Velmar.DevTools;

/// <summary>A single-play journey from the first roll, through its report and out to the next game or the hub.</summary>
internal abstract class JourneyMode(bool trader) : IAutoplayMode
{
    /// <summary>A resumed game values shares afresh at their rounded prices, which moves the total a little.</summary>
    private const double Drift = 0.002;

    public string Name => trader ? "trader" : "investor";

    public string Play(AutoplayPlan plan)
    {
        using var player = Player.InJourney(trader, options: new PlayerOptions { Seed = plan.Seed });
        var pilot = new Autopilot(player, plan);
        if (plan.Chaos)
        {
            var chaos = new Chaos(pilot, () => Resume(pilot));
            pilot.Interference = () => player.Scene == SceneNames.GamePlay && chaos.Interfere();
        }

        for (PlayOn(); player.Scene != SceneNames.GamePlay; PlayOn())
        {
            pilot.Note($"back from {player.Scene}");
            player.Settle();
            player.EnterJourney(trader);
        }

        var (portfolio, wins) = (player.Portfolio, player.Game.Record.Wins);
        var orders = pilot.Moves<OrderMoves>();
        var outcome = $"turns={portfolio.turnsPlayed} total={Money.Plain(portfolio.TotalScore)} "
            + $"classes={orders.ClassesTraded.Count} order_kinds={orders.OrdersPlaced.Count}";

        pilot.PlayUntil(() => GameManager.Manager is not { IsJourneyOver: true });
        return player.Find<PlayerManager>().playerItems.Wins == wins
            ? outcome
            : throw pilot.Fault("The win was counted again.");

        void PlayOn() => pilot.PlayUntil(() => player.Scene != SceneNames.GamePlay || IsSettled(), "the report");
    }

    private static bool IsSettled() =>
        GameManager.Manager?.uiManager is { } screens
        && (screens.feedback_Panel.IsOpen || screens.feedbackTutorial_Panel.IsOpen);

    /// <summary>Quits and comes back, to the same place with the same money.</summary>
    private static void Resume(Autopilot pilot)
    {
        var player = pilot.Player;
        player.Step();
        if (player.App.Find<GameManager>() is null)
        {
            return;
        }

        var (left, worth) = (Standing(player), player.Portfolio.TotalScore);
        player.QuitAndResume();
        if (Standing(player) != left || Math.Abs(player.Portfolio.TotalScore - worth) > worth * Drift)
        {
            throw pilot.Fault(
                $"Left at {left} with {worth}, but resumed at {Standing(player)} with {player.Portfolio.TotalScore}.");
        }
    }

    private static (float Year, int Tile, double Cash) Standing(Player player) =>
        (player.Game.SavedYear, player.Game.GetLastWayPoint(), player.Portfolio.totalCash);
}

internal sealed class InvestorMode() : JourneyMode(trader: false);

internal sealed class TraderMode() : JourneyMode(trader: true);
