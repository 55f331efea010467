/*
 * Photographs the trading screens with three players in turn. The investor goes through Market,
 * Orders and Tools on one continuing journey, so the purchases and turns of one stage carry into
 * the next. Newcomer and Trader then start journeys of their own, for the empty portfolio and the
 * trader's display. Every picture goes through Shoot, which lets the screen settle first.
 */
namespace Velmar.DevTools;

/// <summary>The display over the board, the market with its orders, and the screens beside them.</summary>
internal sealed class TradingTour : ITour
{
    public void Walk(Gallery gallery)
    {
        // The braces dispose of the investor before the newcomer and the trader are created,
        // unlike a using declaration, which would keep it until the end of Walk.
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
        // Buys the first product of every class for 9000, so that no tab photographed below is
        // empty.
        foreach (var type in AssetTypes.Classes)
        {
            player.Trade(catalogues.Of(type)[0], 9000);
        }

        player.GoBack();
        player.Roll(2);
        player.Wait(11);
        Shoot(gallery, player, "hud-investor");
        player.Click("portfolio");
        Shoot(gallery, player, "portfolio-own");
        player.Click("passive-trades");
        Shoot(gallery, player, "portfolio-own-passive");
        foreach (var type in AssetTypes.Classes)
        {
            // The tab is taken from the browser by asset type rather than by a control name, so a
            // new class in AssetTypes.Classes is bought and photographed without a change here.
            // Its picture is named after the type in lower case.
            player.Click(player.Find<Portfolio_Panel>().Browser.TabOf(type));
            player.Wait(2);
            Shoot(gallery, player, $"portfolio-{type.ToString().ToLowerInvariant()}");
        }
    }

    private static void Orders(Gallery gallery, Player player)
    {
        player.OpenOrder(player.Product("penny"), isSale: true);
        player.Slide("amount-slider", 0.5f);
        Shoot(gallery, player, "order-sell");
        player.GoBack();
        player.OpenOrder(player.Product("mid-cap"));
        player.Click("ten-percent");
        Shoot(gallery, player, "order-buy");
        // The limit order is confirmed without a price being set by this walk, which gives the
        // picture of a refusal.
        player.Click("limit-order");
        player.Click("confirm-order");
        Shoot(gallery, player, "order-limit-refused");
        player.Click("stop-loss-order");
        player.Slide("stop-loss-slider", 0.15f);
        Shoot(gallery, player, "order-stop-loss");
        player.Click("price-alert");
        player.Click("order-info");
        Shoot(gallery, player, "order-alert");
        // Two steps back are needed, one for the information opened over the order and one for the
        // order itself.
        player.GoBack();
        player.GoBack();
        // A term above 0 picks a fixed deposit rather than plain savings, since only money held
        // for a term can be withdrawn early. First throws if the catalogue has none.
        var deposit = player.Find<PlayerManager>().catalogues.savings_FDAsset.savings_FD.First(fd => fd.term > 0);
        player.Trade(deposit, 9000);
        player.OpenOrder(deposit, isSale: true);
        player.Click("everything");
        Shoot(gallery, player, "order-withdraw-early");
        player.GoBack();
        player.GoBack();
        // The same withdrawal is opened before and after this turn, so the pair of pictures shows
        // it without and with interest.
        player.Roll(1);
        player.Wait(3);
        player.OpenOrder(deposit, isSale: true);
        player.Click("everything");
        Shoot(gallery, player, "order-withdraw-early-with-interest");
        player.GoBack();
        player.GoBack();
    }

    private static void Tools(Gallery gallery, Player player)
    {
        // The reward and the interest are put in before the ledger opens, so it has entries of
        // both kinds to show.
        player.Do(() => player.Screens.ledgerPanel.addPassiveTransaction("Quiz Reward!", 5000));
        player.Do(() => MarketSignals.Current.InterestCredited.Raise(
            new("Received 3.5% Rate Of Interest on your Savings/FD", 78.75)));
        player.Click("ledger");
        // The explainer is stepped through by clicking: "ledger-complete" finishes the text on
        // show and "ledger-next" moves on, so the two alternate until the ledger itself is
        // reached.
        player.Click("ledger-complete");
        Shoot(gallery, player, "ledger-explainer");
        player.Click("ledger-next");
        player.Click("ledger-complete");
        player.Click("ledger-next");
        Shoot(gallery, player, "ledger");
        player.GoBack();
        player.Click("menu");
        Shoot(gallery, player, "game-menu");
        player.Click("menu-meter");
        Shoot(gallery, player, "meter");
        player.Click("meter-find");
        // Waits for the words of the verdict, as the search has no fixed length that this walk
        // could count on.
        player.WaitToSee("lies ahead");
        Shoot(gallery, player, "meter-verdict");
        player.Click("meter-done");
        // The meter is opened a second time because its first use gives the verdict and the next
        // one shows the price.
        player.Click("meter");
        player.Click("meter-find");
        Shoot(gallery, player, "meter-price");
    }

    private static void Newcomer(Gallery gallery)
    {
        using var player = Player.InJourney();
        player.Click("portfolio");
        player.Click("tab-myassets");
        Shoot(gallery, player, "portfolio-empty");
        player.GoBack();
        player.Do(() => player.Screens.mascotExplanation_Panel.ShowPanel());
        player.Click("explanation-next");
        Shoot(gallery, player, "meter-explanation");
        player.GoBack();
        player.Do(() => player.Find<PlayerVsBot_Panel>().ShowPanel());
        Shoot(gallery, player, "versus");
        player.GoBack();
        // The panel is created through Get, added to the game and only then shown, as it isn't
        // part of a journey already under way.
        var characters = player.Get(() => new PlayerSelection_Panel());
        player.Do(() => player.Game.Add(characters));
        player.Do(characters.ShowPanel);
        player.Click("next-character");
        player.Wait(1);
        Shoot(gallery, player, "characters");
    }

    private static void Trader(Gallery gallery)
    {
        using var player = Player.InJourney(trader: true);
        Shoot(gallery, player, "trader-welcome");
        player.Click("welcome-start");
        player.Wait(12);
        player.GoBack();
        Shoot(gallery, player, "hud-trader");
        player.Click("portfolio");
        Shoot(gallery, player, "portfolio-trader");
        // Passes the panel's method itself, so it runs inside Do like the lambdas elsewhere.
        player.Do(player.Find<Portfolio_Panel>().SurpiseEventPanel);
        Shoot(gallery, player, "portfolio-surprise");
    }

    private static void Shoot(Gallery gallery, Player player, string name)
    {
        player.Settle();
        gallery.Shoot(name, player);
    }
}
