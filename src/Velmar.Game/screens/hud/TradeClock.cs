namespace Velmar.Game;

/// <summary>The seconds left to trade in, inside a ring that runs down.</summary>
internal sealed class TradeClock : ProgressRing
{
    private const int LastSeconds = 5;

    private readonly Label count = new(TextRole.Strong) { TextAlign = Align.Center };

    public TradeClock() : base(Extent.Control)
    {
        Thickness = Space.Tiny;
        Add(count);
        Seconds = TradeTime.AtStop;
    }

    public int Seconds
    {
        get;
        set
        {
            field = value;
            count.Text = Money.Plain(value);
            Value = (float)value / TradeTime.AtStop;
            Fill = value <= LastSeconds ? Palette.Fall : Palette.Gold;
        }
    }
}
