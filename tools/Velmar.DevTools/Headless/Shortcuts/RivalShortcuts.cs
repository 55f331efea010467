/*
 * Sets up a journey on a server whose leaderboards already hold other players. AmongRivals enrols
 * the rivals one after another, each over its own connection, and only then logs the host in,
 * adjusts the gold and enters the journey.
 */
using Velmar.Protocol;

namespace Velmar.DevTools;

/// <summary>Another player of the same server, as the leaderboards know them.</summary>
internal sealed record Rival(string Name, int Score, int Character = 0, string Picture = "", bool HasRecord = true);

/// <summary>Gives a headless player others to be ranked against.</summary>
internal static class RivalShortcuts
{
    extension(Player)
    {
        /// <summary>An Investor who has played before and starts a new journey, on a server that has rivals.</summary>
        public static Player AmongRivals(IEnumerable<Rival> rivals, int? gold = null)
        {
            var player = Player.Showing(() => []);
            foreach (var rival in rivals)
            {
                player.Finish(() => Enrol(rival, player));
            }

            player.LogInQuietly();
            if (gold is { } left)
            {
                // The balance is reached by taking away the difference: with 500 held and 120
                // wanted, 380 is subtracted.
                player.Finish(() => player.Backend.SubVelmarGold(player.Backend.velmarGold - left, false));
            }

            player.Find<PlayerManager>().playerItems.feedBackPanelTutorialShown = true;
            player.EnterJourney(trader: false);
            return player;
        }
    }

    private static async Task<bool> Enrol(Rival rival, Player host)
    {
        // The rival gets a connection of its own, so its token does not replace the one that the
        // host plays with.
        using var server = new ServerConnection(host.App, host.OwnServer.Address);
        // A fresh device id gives each rival a separate account, even when two share a name.
        var login = await server.Send(new LoginWithDevice($"{Guid.NewGuid():N}", CreateAccount: true));
        // The token must be set before the requests below, which act on the rival's account.
        server.Token = login.Value!.Token;
        var data = new Dictionary<string, string> { [Constants.PlayerKey.AvtarImage] = rival.Picture };
        // Without a record the key is left out altogether, not sent with an empty value.
        if (rival.HasRecord)
        {
            var record = new PlayerItems { currentPlayer = rival.Character };
            data[Constants.PlayerKey.PlayerItems] = RecordJson.Write(record);
        }

        await server.Send(new SetDisplayName(rival.Name));
        await server.Send(new SetUserData(data, Guid.NewGuid(), Sequence: 1));
        var scores = new Dictionary<string, int>
        {
            [Constants.LeaderboardKey.Globally] = rival.Score,
            [Constants.WeeklyLeaderboardKey.WeeklyGlobally] = rival.Score,
        };
        return (await server.Send(new SetStatistics(scores))).Succeeded;
    }
}
