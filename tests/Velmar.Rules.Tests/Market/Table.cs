/*
 * Wires the market, trade desk, price orders and opponent to one MarketContext and one seeded
 * Random, and gives tests short calls by product name. Buy, Sell and BotBuys trade, Stop and
 * Corner move the market, and Holding, Change and Credits read the result. All parts share the
 * context, so a step or record set there is seen by each of them. The helpers fail at once on an
 * unknown name or a refused trade, so a faulty setup does not pass unnoticed.
 */
namespace Velmar.Rules.Tests;

/// <summary>A journey on the rules alone, over a small market with round numbers.</summary>
internal sealed class Table
{
    public Table(int seed = 1, PlayMode mode = default)
    {
        Random = new(seed);
        Context = new(SmallMarket.Catalogues()) { Mode = mode };
        // Opens every class, so that prices move and trades go through unless a test locks them
        // again.
        Context.Record.UnlockAll();
        Market = new(Context, Random);
        Desk = new(Context);
        Orders = new(Context, Desk);
        // The catalogue is a property initializer, which runs before the constructor body, so it
        // is ready here.
        Opponent = new(Context, BotCatalogues, Random);
        Orders.Fired += Notices.Add;
        // Subscribed before any corner can be turned, so Credits holds them all in the order they
        // were raised.
        Market.InterestCredited += (holding, _, interest) => Credits.Add((holding.name, interest));
        Market.AddInitialHolding();
    }

    public Random Random { get; }

    public MarketContext Context { get; }

    public BotCatalogues BotCatalogues { get; } = SmallMarket.BotCatalogues();

    public Market Market { get; }

    public TradeDesk Desk { get; }

    public PriceOrders Orders { get; }

    public BotTrader Opponent { get; }

    public List<OrderNotice> Notices { get; } = [];

    /// <summary>The interest that each corner has credited, as the ledger is told it.</summary>
    public List<(string Name, double Interest)> Credits { get; } = [];

    /// <summary>
    /// Read through the context on each call, so that it follows a record that a test has replaced
    /// by loading.
    /// </summary>
    public PlayerPortfolio Portfolio => Context.Portfolio;

    public BotPortfolio Bot => Context.BotPortfolio;

    public Product Product(string name) => Context.Catalogues.All.Single(product => product.name == name);

    public PlayerPortfolio.AssetHoldings Holding(string name) => Portfolio.FindByName(name)!;

    /// <summary>
    /// Single throws when the product has no booked change or more than one, so a double entry
    /// fails the test.
    /// </summary>
    public float Change(string name) => Portfolio.assetValueChanges.Single(entry => entry.AssetName == name).value;

    public void Buy(string name, double amount) =>
        Assert.Equal(TradeResult.Done, Desk.Trade(Product(name), isSale: false, amount));

    public void Sell(string name, double amount) =>
        Assert.Equal(TradeResult.Done, Desk.Trade(Product(name), isSale: true, amount));

    /// <summary>
    /// The opponent has its own product objects, so the player's product is matched by class and
    /// name first. Returns the live holding, which later stops, corners and cards change in place.
    /// </summary>
    public BotPortfolio.AssetHoldings BotBuys(string name, double amount)
    {
        var product = BotCatalogues.Of(Product(name).assetType.ForBot()!.Value).Single(entry => entry.name == name);
        Opponent.Desk.Invest(amount, product);
        return Bot.Find(product.id)!;
    }

    public void BotSells(string name, double amount) =>
        Opponent.Desk.SellAsset(amount, Bot.assetHoldings.Single(holding => holding.name == name));

    /// <summary>The pawn's counter on a tile, which the game passes to trades, stops and corners.</summary>
    public static int Counter(int tile) => tile + 1;

    public void Stop(float rate)
    {
        // The market moves first, so orders are checked against the new prices.
        Market.CalculateInterest(rate);
        Orders.CheckAndExecuteEvents();
    }

    /// <summary>A stop on the tile that the pawn's counter reads.</summary>
    public void StopAt(int step, float rate = 0)
    {
        Context.Step = step;
        Stop(rate);
    }

    public void Corner(int step)
    {
        // The step is set before the interest is worked out. Orders are not checked at a corner.
        Context.Step = step;
        Market.CalculateQuarterInterest(step);
    }

    public void Card(string name, int magnitude) =>
        Market.EffectOfCardSituation(new() { id = name, assetType = Product(name).assetType, magnitude = magnitude });
}
