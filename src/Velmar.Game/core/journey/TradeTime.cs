namespace Velmar.Game;

/// <summary>The seconds that a Trader, or a player in a match, has before the next roll.</summary>
internal static class TradeTime
{
    public const int AtStop = 30;
    public const int AtCorner = 40;
}
