/*
 * Clicks through the quarter cards, the wheel and the screens after it, each method starting from
 * the screen where the one before it ends. InventHistory is different: it presses nothing, and
 * writes made-up holdings, past totals and graph points straight into the portfolios of the player
 * and the bot.
 */
namespace Velmar.DevTools;

/// <summary>Takes a headless player through the screens at the turn of a quarter and of a year.</summary>
internal static class YearEndShortcuts
{
    extension(Player player)
    {
        /// <summary>Draws a quarter card and closes the draw.</summary>
        public void DrawCard()
        {
            player.Click("card-1");
            player.Click("continue", seconds: 15);
        }

        /// <summary>Spins the wheel and waits for its result.</summary>
        public void SpinWheel()
        {
            player.Settle();
            player.TryClick("wheel-begin");
            player.Click("spin");
            // The button to continue becoming clickable is the sign that the wheel has its result.
            player.WaitUntil(() => player.CanClick("continue"));
        }

        /// <summary>Goes from the quarter cards of a year end to its income screen.</summary>
        public void GoToIncome()
        {
            player.DrawCard();
            player.SpinWheel();
            // SpinWheel stops with the wheel's result still showing, so the first of these three
            // presses leaves the wheel.
            for (var screen = 0; screen < 3; screen++)
            {
                player.Click("continue");
                player.Settle();
            }
        }

        /// <summary>Gives both sides a believable history and a spread of holdings.</summary>
        public void InventHistory(float years) => player.Do(() =>
        {
            var market = player.Game.stockMarketManager;
            // The fixed seed gives the same figures on each run. They depend on the order of the
            // draws, so an added or moved draw changes all that follow it.
            var random = new Random(7);
            var portfolio = market.playerPortfolio;
            foreach (var product in AssetTypes.Classes.SelectMany(type => market.Catalogues.Of(type).Take(2)))
            {
                // A whole value from 4,000 to 18,000. A draw of 0.5 gives 11,000, which is a price
                // of 1,100 for each of the ten units.
                var value = Math.Round(4_000 + (14_000 * random.NextDouble()));
                // An earlier holding of the same product is removed first, so that it is listed
                // once. Holdings of other products stay.
                portfolio.assetHoldings.RemoveAll(holding => holding.id == product.id);
                portfolio.assetHoldings.Add(new PlayerPortfolio.AssetHoldings
                {
                    id = product.id,
                    name = product.name,
                    shortName = product.shortName,
                    assetType = product.assetType,
                    isMarketDependent = product.isMarketDependent,
                    holdings = 10,
                    price = value / 10,
                    currentValue = value,
                    savingsFDValue = value,
                    investment = value,
                });
                portfolio.AddInChangeValueList(product.id, product.name);
                // The change lies between a loss of 30% and a gain of 70%: for a value of 11,000,
                // a draw of 0.5 gives a gain of 2,200.
                portfolio.updateChangeValueList(product.id, Math.Round(value * (random.NextDouble() - 0.3)));
            }

            portfolio.totalCash = 42_100;
            portfolio.quaterTotalValues.Clear();
            market.botPortfolio.quaterTotalValues.Clear();
            // The loop stops before the last year is complete, so the share passed to Wander stays
            // below 1. With zero years both histories end up empty.
            for (var year = 0f; year < years; year += GameCalendar.Quarter)
            {
                portfolio.quaterTotalValues.Add(new()
                {
                    quarter = year,
                    totalValue = Wander(portfolio.TotalScore, year / years),
                    whatYouDidRight = "You kept some gold, which rose while shares fell.",
                    whatYouDidWrong = "You leaned on small firms just as borrowing became dearer.",
                });
                market.botPortfolio.quaterTotalValues.Add(
                    new() { quarter = year, totalValue = Wander(130_000, year / years) });
            }

            for (var point = 0; point < 10; point++)
            {
                // The ten points take shares from 0.6 to 0.96, the later part of the way from the
                // starting cash to the present value.
                portfolio.portfolioGraphValues.Add(
                    new() { portfolioValue = Wander(portfolio.PortfolioValue, 0.6f + (point / 25f)) });
            }

            // Keeps just the ten points added above and drops whatever the graph held before them.
            portfolio.portfolioGraphValues.RemoveRange(0, portfolio.portfolioGraphValues.Count - 10);

            // Moves in a straight line from the starting cash to the end value, with noise that
            // grows along the way. A share of 0 gives exactly the starting cash, 0.5 the midpoint
            // give or take about 4%, and a share near 1 the end value give or take about 8%.
            double Wander(double end, float share) =>
                double.Lerp(Money.StartingCash, end, share) * (1 + (share * (random.NextDouble() - 0.5) / 6));
        });
    }
}
