/*
 * Pictures trading through three separate players: an investor with holdings, a newcomer and a
 * trader. The investor goes through Market, Orders and Tools in that order, and each part carries
 * on from the screen and the holdings that the one before left behind. The newcomer and the trader
 * start journeys of their own, so nothing the investor bought shows up in their portfolios.
 */
namespace Velmar.DevTools;

/// <summary>The display over the board, the market with its orders, and the screens beside them.</summary>
internal sealed class TradingTour : ITour
{
    public void Walk(Gallery gallery)
    {
        // The block disposes of the investor before the next player is created.
        using (var investor = Player.AtTheMarket())
        {
            Market(gallery, investor);
            Orders(gallery, investor);
            Tools(gallery, investor);
        }

        Newcomer(gallery);
        Trader(gallery);
    }

    private static void Market(Gallery gallery, Player player)
    {
        var catalogues = player.Find<PlayerManager>().catalogues;
        // Buys the first product of each class, so that the portfolio tabs pictured below have
        // something to show. A class with an empty catalogue would fail at the index.
        foreach (var type in AssetTypes.Classes)
        {
            player.Trade(catalogues.Of(type)[0], 9000);
        }

        player.GoBack();
        player.Roll(2);
        player.Wait(11);
        gallery.Shoot("hud-investor", player);
        player.Click("portfolio");
        gallery.Shoot("portfolio-own", player);
        player.Click("passive-trades");
        gallery.Shoot("portfolio-own-passive", player);
        foreach (var type in AssetTypes.Classes)
        {
            player.Click(player.Find<Portfolio_Panel>().Browser.TabOf(type));
            player.Wait(2);
            // The class name goes into the picture's name in lower case, whatever the machine's
            // culture: Bonds would give portfolio-bonds.
            gallery.Shoot($"portfolio-{type.ToString().ToLowerInvariant()}", player);
        }
    }

    private static void Orders(Gallery gallery, Player player)
    {
        player.OpenOrder(player.Product("penny"), isSale: true);
        player.Slide("amount-slider", 0.5f);
        gallery.Shoot("order-sell", player);
        player.GoBack();
        player.OpenOrder(player.Product("mid-cap"));
        player.Click("ten-percent");
        gallery.Shoot("order-buy", player);
        player.Click("limit-order");
        // The limit order is confirmed just as it opens, with nothing entered, for the picture of
        // a refusal. The order stays open, and the clicks below go on from it.
        player.Click("confirm-order");
        gallery.Shoot("order-limit-refused", player);
        player.Click("stop-loss-order");
        player.Slide("stop-loss-slider", 0.15f);
        gallery.Shoot("order-stop-loss", player);
        player.Click("price-alert");
        player.Click("order-info");
        gallery.Shoot("order-alert", player);
        // Two steps back, since order-info was opened on top of the order.
        player.GoBack();
        player.GoBack();
    }

    private static void Tools(Gallery gallery, Player player)
    {
        // Two entries reach the ledger before it is opened, by different ways: this one through a
        // direct call, and the interest of 9078.75 through a market signal.
        player.Do(() => player.Screens.ledgerPanel.addPassiveTransaction("Quiz Reward!", 5000));
        player.Do(() => MarketSignals.Current.InterestCredited.Raise(
            new("Received 3.5% Rate Of Interest on your Savings/FD", 9078.75)));
        // The explainer comes up first and is clicked through, with ledger-complete and
        // ledger-next each used twice, before the ledger itself is pictured.
        player.Click("ledger");
        player.Click("ledger-complete");
        gallery.Shoot("ledger-explainer", player);
        player.Click("ledger-next");
        player.Click("ledger-complete");
        player.Click("ledger-next");
        gallery.Shoot("ledger", player);
        player.GoBack();
        player.Click("menu");
        gallery.Shoot("game-menu", player);
        player.Click("menu-meter");
        gallery.Shoot("meter", player);
        player.Click("meter-find");
        // The verdict takes time to appear, so the picture waits for its words. The second search
        // below is pictured without such a wait.
        player.WaitToSee("lies ahead");
        gallery.Shoot("meter-verdict", player);
        player.Click("meter-done");
        player.Click("meter");
        player.Click("meter-find");
        gallery.Shoot("meter-price", player);
    }

    /// <summary>
    /// This player hasn't traded, which is what leaves the portfolio empty for the first picture.
    /// </summary>
    private static void Newcomer(Gallery gallery)
    {
        using var player = Player.InJourney();
        player.Click("portfolio");
        player.Click("tab-myassets");
        gallery.Shoot("portfolio-empty", player);
        player.GoBack();
        player.Do(() => player.Screens.mascotExplanation_Panel.ShowPanel());
        player.Click("explanation-next");
        gallery.Shoot("meter-explanation", player);
        player.GoBack();
        player.Do(() => player.Find<PlayerVsBot_Panel>().ShowPanel());
        gallery.Shoot("versus", player);
        player.GoBack();
        // The panel is created, added to the game and only then shown. The variable keeps hold of
        // it, so no Find is needed.
        var characters = player.Get(() => new PlayerSelection_Panel());
        player.Do(() => player.Game.Add(characters));
        player.Do(characters.ShowPanel);
        player.Click("next-character");
        player.Wait(1);
        gallery.Shoot("characters", player);
    }

    /// <summary>
    /// The welcome is pictured first, because welcome-start leaves it. The wait and the step back
    /// then clear the way for the display over the board.
    /// </summary>
    private static void Trader(Gallery gallery)
    {
        using var player = Player.InJourney(trader: true);
        gallery.Shoot("trader-welcome", player);
        player.Click("welcome-start");
        player.Wait(12);
        player.GoBack();
        gallery.Shoot("hud-trader", player);
        player.Click("portfolio");
        gallery.Shoot("portfolio-trader", player);
        // Called on the portfolio that the click above opened, so the surprise is pictured from
        // there.
        player.Do(player.Find<Portfolio_Panel>().SurpiseEventPanel);
        gallery.Shoot("portfolio-surprise", player);
    }
}
