/*
 * Pictures the profile card of a logged-in player, first as it opens and then while it is being
 * edited.
 */
namespace Velmar.DevTools;

/// <summary>The profile card of the single-play menu.</summary>
internal sealed class ProfileTour : ITour
{
    public void Walk(Gallery gallery)
    {
        using var player = Player.Showing(() => [new Backdrop(), new PlayerProfilePanel()]);
        player.LogInQuietly("Lakshmi Menon");
        // The figures, such as 47 wins in 128 matches, go into the player's record before
        // ShowPanel is called, so the card opens on a filled record.
        var record = player.Find<PlayerManager>().playerItems;
        record.currentPlayer = 1;
        record.TotalMatches = 128;
        record.Wins = 47;
        record.HighestScoreEver = 12_483_920.55;
        player.Do(player.Find<PlayerProfilePanel>().ShowPanel);
        player.Settle();
        gallery.Shoot("profile-card", player);

        player.Click("edit-profile");
        player.Settle();
        gallery.Shoot("profile-card-edit", player);
    }
}
