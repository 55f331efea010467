namespace Velmar.Game;

/// <summary>The player's Velmar Gold beside a coin. It keeps itself up to date.</summary>
internal sealed class VGStatsDisplay : Box
{
    private readonly Label balance = new(TextRole.Strong) { Name = "gold-balance" };
    private int? shown;

    public VGStatsDisplay()
    {
        Height = Extent.ControlSmall;
        Radius = Corner.Full;
        Fill = Palette.Well;
        Edge = Palette.Hairline;
        Padding = new Insets(Left: Space.Tiny, Right: Space.Medium);
        Add(new Row(Space.Small) { new Picture(Art.Brand.Coin).Square(Extent.Icon + Space.Hair), balance });
    }

    protected override void OnEnabled() => OnFixedStep();

    protected override void OnFixedStep()
    {
        var gold = PlayFabManager.Manager!.velmarGold;
        if (gold != shown)
        {
            // The balance is negative for as long as it is not known.
            shown = gold;
            balance.Text = gold < 0 ? "…" : Money.Plain(gold);
        }
    }
}
