/*
 * Builds a small scene without a journey and photographs the standings, then the notice of a newly
 * unlocked asset class. The rows are made up by Standing.
 */
namespace Velmar.DevTools;

/// <summary>The standings and the notice of a new asset class.</summary>
internal sealed class MarketTour : ITour
{
    public void Walk(Gallery gallery)
    {
        using var player = Player.Showing(() =>
        {
            // One market serves both the scene and the AssetUnlocker, so the two must be given the
            // same instance.
            var market = new StockMarketManager(new BoardlessGame());
            var standings = new PortfolioOrdering(
                Standing("Asha", 104_250.5, Art.Characters.Avatar0, isLocal: true),
                Standing("Bot", 118_900, Art.Characters.AvatarOpponent),
                Standing("Venkatanarasimha Rajuvaripeta", 98_310.25, Art.Characters.Avatar2));
            return
            [
                new Backdrop(),
                new Screen { standings.Sized(Extent.DialogNarrow).Centered() },
                new Message_Panel2(),
                market,
                new AssetUnlocker(market),
            ];
        });
        gallery.Shoot("standings", player);

        player.Do(() => player.Find<AssetUnlocker>().UnlockAsset(AssetUnlocks.Schedule[0]));
        player.Wait(2);
        gallery.Shoot("asset-unlocked", player);
    }

    /// <summary>
    /// Fills a row directly, with no portfolio behind it. The total is set without animation, so
    /// the first picture, taken with no wait in this method, shows the final figure.
    /// </summary>
    private static PortfolioListView Standing(string name, double total, Sprite avatar, bool isLocal = false)
    {
        var row = new PortfolioListView { IsLocalPlayer = isLocal, playerName = { Text = name } };
        row.avatar.Sprite = avatar;
        row.ShowTotal(total, animate: false);
        return row;
    }
}
