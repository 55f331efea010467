namespace Velmar.Game;

/// <summary>What a reward pays: gold, game cash or both, each beside its picture.</summary>
internal sealed class RewardAmounts : Row
{
    public RewardAmounts(int gold, int cash, TextStyle style) : base(Space.Tiny)
    {
        if (gold > 0)
        {
            Add(new Picture(Art.Brand.Coin).Square(style.Size + Space.Tiny));
            Add(new Label(style, $"{gold} VG") { Color = Palette.Accent });
        }

        if (cash > 0)
        {
            Add(new Picture(Art.Brand.Cash).Square(style.Size + Space.Tiny));
            Add(new Label(style, Money.N0(cash)));
        }
    }
}
