/*
 * Photographs a challenge and the leaderboard among nine invented rivals, then the weekly
 * leaderboard for a player who has none. The rivals vary on purpose in name length, score, picture
 * and character, to try the rows' layouts.
 */
namespace Velmar.DevTools;

/// <summary>A challenge and the leaderboards, on a busy server and on an empty one.</summary>
internal sealed class RivalsTour : ITour
{
    public void Walk(Gallery gallery)
    {
        // The portrait comes from a player of its own, which is disposed before the rivals' player
        // is made.
        var picture = Convert.ToBase64String(Portrait());
        using var player = Player.AmongRivals(
        [
            new("Meera Iyer", 1_284_500, Picture: picture),
            new("Venkatanarasimha Rajuvari", 866_210),
            new("Kabir", 512_040),
            new("Zoya Khan", 344_900, Picture: picture),
            new("Harpreet", 230_115),
            new("Subrahmanyam Chakravarthy", 186_300, Character: 2),
            new("Dev", 97_450),
            new("Lalita", 91_000),
            new("Tenzin", 84_720),
        ]);
        Shoot("challenge-offer", player);
        player.Click("accept");
        Shoot("challenge-versus", player);
        player.Click("play");
        player.Do(player.Find<Leaderboard_Panel>().ShowPanel);
        Shoot("leaderboard", player);

        using var alone = Player.InJourney(place: 2);
        alone.Do(alone.Find<Leaderboard_Panel>().ShowPanel);
        alone.Click("weekly");
        Shoot("leaderboard-weekly", alone);

        // Takes the player as an argument because two of them are alive by the end of the walk.
        void Shoot(string name, Player shown)
        {
            shown.Settle();
            gallery.Shoot(name, shown);
        }
    }

    /// <summary>A picture file such as a signed-in player stores.</summary>
    private static byte[] Portrait()
    {
        using var player = Player.Showing(() =>
            [new Screen { new Picture(Art.Characters.Avatar1) }]);
        using var image = player.Get(() => player.App.Viewport.Capture());
        // The array holds the encoded bytes, so it remains usable after the image and its player
        // are disposed.
        return image.Encode().ToArray();
    }
}
