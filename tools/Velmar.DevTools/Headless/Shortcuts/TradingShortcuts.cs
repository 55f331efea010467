namespace Velmar.DevTools;

/// <summary>Takes a headless player to the market, and through an order.</summary>
internal static class TradingShortcuts
{
    extension(Player)
    {
        /// <summary>An Investor early in a journey, to whom every class is open and whom no quiz interrupts.</summary>
        public static Player AtTheMarket(Action<PlayerItems>? arrange = null) => Player.InJourney(
            place: 1,
            arrange: record =>
            {
                record.UnlockAll();
                record.QuestionEventCount = record.QuestionEventLimit;
                arrange?.Invoke(record);
            });
    }

    extension(Player player)
    {
        public UIManager Screens => player.Game.uiManager;

        public Product Product(string id) =>
            player.Find<PlayerManager>().catalogues.All.Single(entry => entry.id == id);

        /// <summary>Opens the portfolio if need be, and presses Buy or Sell on a product.</summary>
        public void OpenOrder(Product product, bool isSale = false)
        {
            var portfolio = player.Find<Portfolio_Panel>();
            if (!portfolio.IsOpen)
            {
                player.Click("portfolio");
            }

            player.Click(portfolio.Browser.TabOf(product.assetType));
            player.Click($"asset-{product.id}");
            player.Click(isSale ? "sell" : "buy");
            player.Wait(Motion.Slow);
        }

        /// <summary>Types an amount into an order and confirms it. The portfolio stays open.</summary>
        public void Trade(Product product, double amount, bool isSale = false)
        {
            player.OpenOrder(product, isSale);
            player.Type("amount", Money.Plain(amount));
            player.Click("confirm-order");
            player.Wait(Motion.Slow);
        }

        /// <summary>Presses Escape, and waits for the screen to be gone.</summary>
        public void GoBack()
        {
            player.Press(Key.Escape);
            player.Wait(Motion.Slow);
        }
    }
}
