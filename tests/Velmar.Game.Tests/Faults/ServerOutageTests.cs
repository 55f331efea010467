/*
 * Lets the autopilot play on while the server is down and checks that everything catches up once
 * it returns. The server's copy of the record is compared with the running game, in the trader's
 * fields or the ordinary ones depending on the mode.
 */
namespace Velmar.Game.Tests;

public sealed class ServerOutageTests
{
    [Theory]
    [InlineData(false, 0.75f)]
    [InlineData(true, 0.25f)]
    public void A_journey_outlasts_a_server_that_is_away_for_half_a_year(bool trader, float year)
    {
        using var server = new StoppableServer();
        using var player = Player.InJourney(trader, year, place: 4, options: server.ForPlayer);
        var pilot = new Autopilot(player, new AutoplayPlan(Seed: 1));

        server.Stop();
        // Playing on first until the outage is noticed ensures that the half year below is played
        // offline.
        pilot.PlayUntil(() => player.Sees("The server can't be reached"));
        pilot.PlayUntil(() => player.Game.SavedYear >= year + 0.5f);
        server.Start();
        player.WaitUntil(() => player.Backend.HasNetwork);
        // A regained network does not mean that the held-back saves have arrived; this leaves them
        // time.
        player.Wait(5);

        var stored = player.Finish(() => player.Backend.GetUserData(player.Backend.playFabId))!
            .Record<PlayerItems>(Constants.PlayerKey.PlayerItems)!;
        Assert.Equal(player.Game.SavedYear, trader ? stored.currentYearTrader : stored.currentYear);
        Assert.Equal(player.Portfolio.totalCash, (trader ? stored.portfolioTrader : stored.portfolio).totalCash);
        Assert.Equal(player.Backend.velmarGold, player.GoldOnServer);
        // No gold may remain owed: the file is either absent or an empty object.
        Assert.Equal("{}", player.App.Data.ReadText("owedGold.json") ?? "{}");
    }
}
