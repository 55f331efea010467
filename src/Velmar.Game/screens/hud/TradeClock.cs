/*
 * Passes each value set in Seconds on to the ring together with TradeTime.AtStop, which is also
 * its starting value.
 */
namespace Velmar.Game;

/// <summary>The seconds left to trade in.</summary>
internal sealed class TradeClock : CountdownRing
{
    public TradeClock()
    {
        Thickness = Space.Tiny;
        Seconds = TradeTime.AtStop;
    }

    public int Seconds
    {
        get;
        set
        {
            field = value;
            Show(value, TradeTime.AtStop);
        }
    }
}
