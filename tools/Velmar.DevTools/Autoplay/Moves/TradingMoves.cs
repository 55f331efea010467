/*
 * Places orders as a player would, and works the meter and ledger screens. PortfolioMoves picks a
 * product and presses Buy or Sell in the browser; OrderMoves then fills in the order for the
 * product selected there. The two share ClassesTraded: OrderMoves adds a class once a trade has
 * gone through, and PortfolioMoves reads it to try the remaining classes first. Each call makes a
 * few clicks and returns, so a visit is spread over several calls, and ordersThisVisit carries the
 * count between them.
 */
namespace Velmar.DevTools;

/// <summary>In the portfolio: an order or two a visit, first in the classes not yet bought, and then out.</summary>
internal sealed class PortfolioMoves : PanelMoves<Portfolio_Panel>
{
    private const int MostOrdersAVisit = 2;

    private int ordersThisVisit;

    protected override bool Play(Autopilot pilot, Portfolio_Panel panel)
    {
        // The count rises even when OpenOrder fails, so a visit has two attempts, not two certain
        // orders.
        if (ordersThisVisit++ < MostOrdersAVisit && OpenOrder(pilot, panel.Browser))
        {
            return true;
        }

        // A surprise's window has no way out but to wait.
        if (pilot.TryClick(panel.Layout.Close) || pilot.Chance(0.02))
        {
            ordersThisVisit = 0;
        }

        return true;
    }

    private static bool OpenOrder(Autopilot pilot, MarketBrowser browser)
    {
        var portfolio = pilot.Player.Portfolio;
        var held = portfolio.assetHoldings.FindAll(holding => holding.CurrentValue > 0);
        // Selling needs something of value in hand. It is certain once cash is under a quarter of
        // the starting sum, and otherwise happens one time in four.
        if (held.Count > 0 && (portfolio.totalCash < Money.StartingCash / 4 || pilot.Chance(0.25)))
        {
            var holding = pilot.Random.Pick(held);
            return Press(browser.Detail.Sell, holding.assetType, holding.id);
        }

        var open = AssetTypes.Classes.Where(type => browser.TabOf(type).Interactable).ToList();
        var untried = open.FindAll(type => !pilot.Moves<OrderMoves>().ClassesTraded.Contains(type));
        var chosen = pilot.Random.Pick(untried.Count > 0 ? untried : open);
        var catalogue = pilot.Player.Find<PlayerManager>().catalogues.Of(chosen);
        // An untried class is entered through the first product of its catalogue, and a random one
        // is taken only when every open class has been traded.
        var product = untried.Count > 0 ? catalogue[0] : pilot.Random.Pick(catalogue);
        return Press(browser.Detail.Buy, product.assetType, product.id);

        // The order of clicks matters: the tab brings up the asset, and the asset must be selected
        // before its button is pressed. A failed click stops the rest.
        bool Press(Button button, AssetType type, string id) =>
            pilot.TryClick(browser.TabOf(type)) && pilot.TryClick($"asset-{id}") && pilot.TryClick(button);
    }
}

/// <summary>In the order panel: a trade of some size, or now and then a standing order.</summary>
internal sealed class OrderMoves : PanelMoves<BuySell_Panel>
{
    private static readonly string[] StandingOrders = ["limit-order", "stop-loss-order", "price-alert"];

    public HashSet<AssetType> ClassesTraded { get; } = [];

    public HashSet<PriceEventType> OrdersPlaced { get; } = [];

    protected override bool Play(Autopilot pilot, BuySell_Panel panel)
    {
        var product = pilot.Player.Find<Portfolio_Panel>().Browser.Selected;
        if (product is null)
        {
            return pilot.TryClick(panel.Layout.Close);
        }

        if (pilot.Chance(0.4))
        {
            pilot.TryClick(pilot.Random.Pick(StandingOrders));
        }

        // The click above may have failed, so the form now on screen decides, not the choice made:
        // an active amount field means a plain trade.
        if (panel.Layout.Amount.Active)
        {
            Trade(pilot, panel.Layout, product);
        }
        else
        {
            PlaceStandingOrder(pilot, panel.Layout, product);
        }

        return true;
    }

    private static void Type(Autopilot pilot, string field, double number)
    {
        if (pilot.TryClick(field))
        {
            // Selects the old text first, so that the number replaces it instead of being added to
            // it.
            pilot.Player.Press(Key.A, control: true);
            pilot.Player.App.Input.TextTyped(Money.Plain(number));
        }
    }

    private void Trade(Autopilot pilot, OrderLayout layout, Product product)
    {
        var portfolio = pilot.Player.Portfolio;
        var isSale = layout.Confirm.Role == ButtonRole.Sell;
        if (pilot.Chance(0.5))
        {
            pilot.TryClick(isSale ? "everything" : "ten-percent");
        }
        else
        {
            // A sale is worth up to the whole holding, a purchase up to a quarter of the cash:
            // with 20,000 in cash, a draw of 0.5 types 2,500.
            var most = isSale ? portfolio.CurrentValue(product.id) : portfolio.totalCash / 4;
            Type(pilot, "amount", most * pilot.Random.NextDouble());
        }

        var cash = portfolio.totalCash;
        // A click on Confirm proves nothing by itself, so only a change in cash counts as a trade.
        if (pilot.TryClick(layout.Confirm) && portfolio.totalCash != cash)
        {
            ClassesTraded.Add(product.assetType.Class());
            pilot.Count("surprise_trades", pilot.Player.App.Find<SurpriseEvent_Panel>() is { InWindow: true });
        }
    }

    private void PlaceStandingOrder(Autopilot pilot, OrderLayout layout, Product product)
    {
        var portfolio = pilot.Player.Portfolio;
        // The factor runs from 0.95 to just under 1.05, so the marked price falls within five
        // percent of the selling price on either side.
        Type(pilot, "marked-price", portfolio.SellPrice(product.id) * (0.95 + (0.1 * pilot.Random.NextDouble())));
        Type(pilot, "quantity", pilot.Random.Between(1, 5));
        Type(pilot, "stop-loss", pilot.Random.Between(1, 10));
        pilot.TryClick(layout.Confirm);
        // Read back from the portfolio, so an order that was refused leaves no trace here.
        OrdersPlaced.UnionWith(portfolio.pricingEvents.Select(order => order.priceEventType));
    }
}

/// <summary>Reads the meter to its verdict.</summary>
internal sealed class MeterMoves : PanelMoves<BearBull_Panel>
{
    /// <summary>
    /// Answers true while Done is inactive, which keeps the screen waiting for its verdict.
    /// </summary>
    protected override bool Play(Autopilot pilot, BearBull_Panel panel) =>
        pilot.TryClick(panel.Layout.Find)
        || pilot.Count("meter", pilot.TryClick(panel.Layout.Done))
        || !panel.Layout.Done.Active;
}

/// <summary>Pays for another look at the meter half of the time.</summary>
internal sealed class MeterPriceMoves : PanelMoves<BullBearLimit_Panel>
{
    protected override bool Play(Autopilot pilot, BullBearLimit_Panel panel) =>
        pilot.TryClick(pilot.Chance(0.5) ? "meter-pay" : "close");
}

/// <summary>Reads the ledger's explainer through.</summary>
internal sealed class LedgerMoves : PanelMoves<Ledger_Panel>
{
    protected override bool Play(Autopilot pilot, Ledger_Panel panel) =>
        pilot.TryClick(panel.Layout.nextButton) || pilot.TryClick(panel.Layout.autoCompleteBTN);
}
