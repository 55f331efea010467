/*
 * Plays one saved journey per plan, as an investor or a trader. The pilot plays until the report
 * is open, and is brought back whenever it strays out of the game scene. It then sums up the
 * journey and leaves the report, which must not change the number of wins. With chaos, the journey
 * is also quit and resumed at random, and must come back with the same standing.
 */
namespace Velmar.DevTools;

/// <summary>
/// A single-play journey from the first roll, through its report and out to the next game or the hub.
/// </summary>
internal abstract class JourneyMode(bool trader) : IAutoplayMode
{
    public string Name => trader ? "trader" : "investor";

    public string Play(AutoplayPlan plan)
    {
        using var player = Player.InJourney(trader, options: new PlayerOptions { Seed = plan.Seed });
        var pilot = new Autopilot(player, plan);
        if (plan.Chaos)
        {
            var chaos = new Chaos(pilot, () => Resume(pilot));
            // Outside the game scene this answers false, so the pilot makes its ordinary move
            // there.
            pilot.Interference = () => player.Scene == SceneNames.GamePlay && chaos.Interfere();
        }

        // Play also stops when the scene is left. The journey is then entered again and played on,
        // until a stop finds the game scene still current, which means that the report is open.
        for (PlayOn(); player.Scene != SceneNames.GamePlay; PlayOn())
        {
            pilot.Note($"back from {player.Scene}");
            player.Settle();
            player.EnterJourney(trader);
        }

        var portfolio = player.Portfolio;
        // Read while the report is open, as the baseline for the check after leaving it.
        var wins = player.Game.Record.Wins;
        var orders = pilot.Moves<OrderMoves>();
        var outcome = $"turns={portfolio.turnsPlayed} total={Money.Plain(portfolio.TotalScore)} "
            + $"classes={orders.ClassesTraded.Count} order_kinds={orders.OrdersPlaced.Count}"
            + string.Concat(pilot.Tally.Select(feature => $" {feature.Key}={feature.Value}"));

        // Passes once there is no game, or the current one is not over, as when a next game has
        // begun.
        pilot.PlayUntil(() => GameManager.Manager is not { IsJourneyOver: true });
        return player.Find<PlayerManager>().playerItems.Wins == wins
            ? outcome
            : throw pilot.Fault("The win was counted again.");

        void PlayOn() => pilot.PlayUntil(() => player.Scene != SceneNames.GamePlay || IsSettled(), "the report");
    }

    /// <summary>
    /// Without a game or its screens the answer is false, so play goes on.
    /// </summary>
    private static bool IsSettled() =>
        GameManager.Manager?.uiManager is { } screens
        && (screens.feedback_Panel.IsOpen || screens.feedbackTutorial_Panel.IsOpen);

    /// <summary>Quits and comes back, to the same place with the same money.</summary>
    private static void Resume(Autopilot pilot)
    {
        var player = pilot.Player;
        // The game may be gone after this step, and then there is no standing to compare.
        player.Step();
        if (player.App.Find<GameManager>() is null)
        {
            return;
        }

        var left = Standing(player.Game);
        player.QuitAndResume();
        // The tuples are compared exactly, with no tolerance for rounding in cash or holdings.
        if (Standing(player.Game) != left)
        {
            throw pilot.Fault($"The journey was left at {left} and resumed at {Standing(player.Game)}.");
        }
    }

    /// <summary>What is held in units counts at its price: a resumed game values it afresh.</summary>
    private static (float Year, int Tile, double Cash, double Holdings) Standing(GameManager game) => (
        game.SavedYear,
        game.GetLastWayPoint(),
        game.Portfolio.totalCash,
        game.Portfolio.assetHoldings.Sum(held =>
            held.isMarketDependent ? held.price * held.holdings : held.CurrentValue));
}

internal sealed class InvestorMode() : JourneyMode(trader: false);

internal sealed class TraderMode() : JourneyMode(trader: true);
