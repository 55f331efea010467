namespace Velmar.Game;

/// <summary>The kinds of order, as the order panel's tabs stand.</summary>
internal enum OrderMode
{
    Instant,
    LimitOrder,
    StopLoss,
    PriceAlert,
}
