namespace Velmar.Rules;

/// <summary>The share of the largest possible order that a quick button adds.</summary>
public enum QuickStep
{
    OnePercent,
    TenPercent,
    Everything,
}

/// <summary>
/// An instant order as the player sets it up: the price and range quoted when it was opened, and the amount chosen
/// within them. <see cref="TradeDesk"/> opens it and executes it, once.
/// </summary>
public sealed class OrderTicket
{
    /// <summary>Keeps an amount that is a whole number of units, but for noise, from losing one of them.</summary>
    private const double UnitTolerance = 1e-7;

    /// <summary>Keeps the count of a collapsed share within a whole number.</summary>
    private const int MostUnits = 100_000_000;

    internal OrderTicket(Product product, bool isSale, double unitPrice, double maxValue, int unitsHeld)
    {
        Product = product;
        IsSale = isSale;
        UnitPrice = unitPrice;
        MaxValue = maxValue;
        MaxUnits = !InUnits ? 0 : isSale ? unitsHeld : UnitsFor(maxValue);
        SetAmount(Minimum);
    }

    public Product Product { get; }

    public bool IsSale { get; }

    public bool InUnits => Product.assetType.TradesInUnits();

    /// <summary>The price of a unit; for a class traded by amount, the smallest order.</summary>
    public double UnitPrice { get; }

    /// <summary>The cash when buying, the holding's value when selling.</summary>
    public double MaxValue { get; }

    public int MaxUnits { get; }

    /// <summary>The units chosen; 0 for a class traded by amount.</summary>
    public int Units { get; private set; }

    /// <summary>The money that the order moves.</summary>
    public double Amount { get; private set; }

    /// <summary>The order has been executed.</summary>
    public bool IsSpent { get; internal set; }

    /// <summary>False when the cash or the holding does not reach to the smallest order.</summary>
    public bool IsPossible => InUnits ? MaxUnits >= 1 : MaxValue > 0 && MaxValue >= Minimum;

    /// <summary>The low end of the range, in money. A holding that has shrunk below it can still be sold.</summary>
    public double Minimum => IsSale && !InUnits ? Math.Min(UnitPrice, MaxValue) : UnitPrice;

    /// <summary>The high end of the range, in money.</summary>
    public double Maximum => SlidesInUnits ? UnitPrice * MaxUnits : MaxValue;

    // The slider counts units when units are sold, and money otherwise.
    public double SliderMinimum => SlidesInUnits ? 1 : Minimum;

    public double SliderMaximum => SlidesInUnits ? MaxUnits : MaxValue;

    public double SliderValue => SlidesInUnits ? Units : Amount;

    /// <summary>
    /// The per cent kept back of a sale's money that has not served its term: a fixed deposit's penalty before its
    /// term ends.
    /// </summary>
    public float PenaltyPercent { get; init; }

    /// <summary>What a sale can take out without the penalty: the money that has served its term.</summary>
    public double ServedValue { get; init; }

    /// <summary>What a sale keeps back of its amount: its penalty on what has not served its term.</summary>
    public double Penalty => IsSale ? PortfolioTrades.PenaltyOn(Amount, ServedValue, PenaltyPercent) : 0;

    /// <summary>What the holding that a sale draws on has earned since its last corner.</summary>
    public double InterestEarned { get; init; }

    /// <summary>The interest that goes with a sale: the share of <see cref="InterestEarned"/> that it takes out.</summary>
    public double Interest => !IsSale ? 0
        : InterestAccrual.InterestTakenOut(InterestEarned, InUnits
            ? InterestAccrual.KeptShare(MaxUnits - Units, MaxUnits)
            : InterestAccrual.KeptShare(MaxValue - Amount, MaxValue));

    /// <summary>What the order adds to the cash: what a sale brings in with its interest, less its penalty.</summary>
    public double CashChange => IsSale ? Amount + Interest - Penalty : -Amount;

    /// <summary>What the order adds to the value of the holdings.</summary>
    public double ValueChange => IsSale ? -Amount : Amount;

    private bool SlidesInUnits => IsSale && InUnits;

    /// <summary>Follows the slider; <see cref="SliderValue"/> then tells where it snaps to.</summary>
    public void Slide(double value) => SetAmount(SlidesInUnits ? Math.Round(value) * UnitPrice : value);

    /// <summary>Chooses whole units or a whole amount within the range, or its very end with the cents.</summary>
    public void SetAmount(double amount)
    {
        if (double.IsNaN(amount))
        {
            return;
        }

        if (InUnits)
        {
            Units = Math.Clamp(UnitsFor(amount), 1, Math.Max(1, MaxUnits));
            Amount = Units * UnitPrice;
        }
        else
        {
            Amount = Math.Max(Minimum, MaxValue - amount < 1 ? MaxValue : Math.Round(amount));
        }
    }

    /// <summary>Presses a quick button. The last one takes every unit or every cent, whatever the rounding.</summary>
    public void Add(QuickStep step) => SetAmount(step == QuickStep.Everything
        ? Maximum
        : Math.Round(Amount + (Share(step) * MaxValue), MidpointRounding.AwayFromZero));

    /// <summary>The whole number on a quick button.</summary>
    public double Label(QuickStep step) =>
        Math.Round(Share(step) * MaxValue, IsSale ? MidpointRounding.ToEven : MidpointRounding.AwayFromZero);

    /// <summary>Whether a quick button adds enough to make a difference.</summary>
    public bool Offers(QuickStep step) => IsSale
        ? !InUnits || step == QuickStep.Everything || Share(step) * (MaxValue / UnitPrice) >= 1
        : UnitPrice <= Label(step);

    private static double Share(QuickStep step) => step switch
    {
        QuickStep.OnePercent => 0.01f,
        QuickStep.TenPercent => 0.1f,
        _ => 1,
    };

    private int UnitsFor(double amount) =>
        UnitPrice > 0 ? (int)Math.Min((amount / UnitPrice) + UnitTolerance, MostUnits) : 0;
}
