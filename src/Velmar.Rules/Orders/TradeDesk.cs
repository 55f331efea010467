namespace Velmar.Rules;

/// <summary>How an instant order ended. Nothing has changed unless it is <see cref="Done"/>.</summary>
public enum TradeResult
{
    Done,

    /// <summary>The ticket has been executed before: a second click.</summary>
    AlreadyDone,

    /// <summary>The market has moved since the ticket was opened.</summary>
    PriceChanged,
    NotEnoughCash,
    NotEnoughHoldings,
}

/// <summary>The player's buying and selling: it quotes, checks, and moves cash and holdings together.</summary>
public sealed class TradeDesk(IMarketContext context)
{
    /// <summary>The smallest order of a class that is traded by amount.</summary>
    private const double SmallestAmount = 1;

    /// <summary>Nothing is left of the holding with this id.</summary>
    public event Action<string>? HoldingSoldOut;

    /// <summary>A withdrawal from a fixed deposit has cost its penalty.</summary>
    public event Action? PenaltyCharged;

    /// <summary>Whether a unit costs its opening price however the market has moved, as in the tutorial.</summary>
    public bool BuysAtCataloguePrice { get; init; }

    private PlayerPortfolio Portfolio => context.Portfolio;

    /// <summary>The price of a unit now; for a class traded by amount, the smallest purchase.</summary>
    public double BuyPrice(Product product) => product switch
    {
        VentureCapitalAsset.Asset venture => Math.Max(venture.minInvestment, SmallestAmount),
        _ when !product.assetType.TradesInUnits() => SmallestAmount,
        { isMarketDependent: true } when !BuysAtCataloguePrice && Portfolio.Find(product.id) is { } holding =>
            holding.price,
        _ => product.OpeningPrice,
    };

    /// <summary>Quotes a purchase or a sale, set to its smallest amount.</summary>
    public OrderTicket Open(Product product, bool isSale) => new(
        product,
        isSale,
        UnitPrice(product, isSale),
        isSale ? Portfolio.CurrentValue(product.id) : Budget(product),
        Portfolio.Holdings(product.id))
    {
        PenaltyPercent = isSale ? Portfolio.WithdrawalPenalty(product.id, context.Years) : 0,
        ServedValue = isSale ? Portfolio.ServedValue(product.id, context.Years) : 0,
        InterestEarned = isSale ? InterestEarned(product.id) : 0,
    };

    /// <summary>Executes the order if its quote still holds and the cash or the holding still covers it.</summary>
    public TradeResult Execute(OrderTicket ticket)
    {
        var result = Check(ticket);
        if (result != TradeResult.Done)
        {
            return result;
        }

        ticket.IsSpent = true;
        if (ticket.IsSale)
        {
            Sell(ticket.Product.id, ticket.Units, ticket.Amount);
        }
        else
        {
            Buy(ticket.Product, ticket.Units, ticket.Amount);
        }

        return result;
    }

    /// <summary>Buys or sells as near to the amount as the product and the portfolio allow.</summary>
    public TradeResult Trade(Product product, bool isSale, double amount)
    {
        var ticket = Open(product, isSale);
        ticket.SetAmount(amount);
        return Execute(ticket);
    }

    internal void Buy(Product product, int units, double amount)
    {
        AccrueInterest(product.id);
        Portfolio.MinusCash(amount);
        switch (product)
        {
            case Savings_FDAsset.Asset deposit:
                Portfolio.AddSavingsFD(deposit, amount, context.Step, context.Years);
                break;
            case ETFAsset.Asset etf:
                Portfolio.AddETF(etf, amount);
                break;
            case InvestmentFundAsset.Asset fund:
                Portfolio.AddInvestmentFund(fund, amount);
                break;
            case VentureCapitalAsset.Asset venture:
                Portfolio.AddVentureCapital(venture, amount);
                break;
            default:
                Portfolio.AddHoldings(product, units, context.Step);
                break;
        }
    }

    internal void Sell(string id, int units, double amount)
    {
        if (Portfolio.Find(id) is not { } holding)
        {
            return;
        }

        // What the part taken out has earned since the corner goes with it.
        AccrueInterest(id);
        var (interest, penalty) = (0.0, 0.0);
        if (holding.assetType.TradesInUnits())
        {
            interest = Portfolio.MinusHoldings(id, units);
        }
        else if (holding.assetType.IsInvestment())
        {
            Portfolio.SellInvestment(id, amount);
        }
        else
        {
            (interest, penalty) = Portfolio.SellSavingsFD(id, amount, context.Years);
        }

        Portfolio.AddCash(amount + interest);
        if (penalty > 0)
        {
            Portfolio.MinusCash(penalty);
            PenaltyCharged?.Invoke();
        }

        if (holding.CurrentValue == 0)
        {
            HoldingSoldOut?.Invoke(id);
        }
    }

    // What is bought or sold earns from now on, and what stays has earned up to now.
    private void AccrueInterest(string id)
    {
        if (Portfolio.Find(id) is { } holding && holding.assetType.PaysInterest())
        {
            holding.AccrueInterest(holding.GetRate(context.Catalogues, context.CurrentEvent), context.Step);
        }
    }

    private double InterestEarned(string id) => Portfolio.Find(id) is { } holding
        ? holding.InterestDueAt(context.Step, holding.GetRate(context.Catalogues, context.CurrentEvent))
        : 0;

    // The tutorial's range ends on the last whole unit, which is easier to read than on the cash.
    private double Budget(Product product) =>
        context.Mode.TutorialScene && product.assetType.TradesInUnits() && BuyPrice(product) is > 0 and var price
            ? price * Math.Floor(Portfolio.totalCash / price)
            : Portfolio.totalCash;

    private double UnitPrice(Product product, bool isSale)
    {
        if (!isSale)
        {
            return BuyPrice(product);
        }

        return product.assetType.TradesInUnits() ? Portfolio.SellPrice(product.id) : SmallestAmount;
    }

    private TradeResult Check(OrderTicket ticket)
    {
        var id = ticket.Product.id;
        if (ticket.IsSpent)
        {
            return TradeResult.AlreadyDone;
        }

        if (!ticket.IsSale && (!ticket.IsPossible || Money.Round(ticket.Amount) > Portfolio.totalCash))
        {
            return TradeResult.NotEnoughCash;
        }

        var isHeld = ticket.InUnits
            ? ticket.Units <= Portfolio.Holdings(id)
            : ticket.Amount <= Portfolio.CurrentValue(id);
        if (ticket.IsSale && !(ticket.IsPossible && isHeld))
        {
            return TradeResult.NotEnoughHoldings;
        }

        var price = UnitPrice(ticket.Product, ticket.IsSale);
        var penalty = ticket.IsSale ? Portfolio.WithdrawalPenalty(id, context.Years) : 0;
        var served = ticket.IsSale ? Portfolio.ServedValue(id, context.Years) : 0;
        var isQuoted = ticket.UnitPrice == price && ticket.PenaltyPercent == penalty && ticket.ServedValue == served
            && ticket.InterestEarned == (ticket.IsSale ? InterestEarned(id) : 0);
        return isQuoted ? TradeResult.Done : TradeResult.PriceChanged;
    }
}
