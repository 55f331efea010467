namespace Velmar.Rules;

/// <summary>The fourteen power cards. The numbers travel between peers.</summary>
public enum PowerCardType
{
    BonusBooster,
    BullMarket,
    CashGrab,
    Freeze,
    LockedIn,
    MarketCrash,
    PriceManipulator,
    Rally,
    RiskManagement,
    SneakyNeighbour,
    TaxmanCometh,
    VentureBooster,
    CashOut,
    FinancialHitman,
}
