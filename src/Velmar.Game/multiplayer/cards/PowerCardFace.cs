/*
 * Draws one power card: a metal rim around an inner box with picture, name and a row of stars. The
 * constructor builds the parts without a card; Show fills them and can be called again to turn the
 * same face into another card.
 */
namespace Velmar.Game;

/// <summary>A power card's picture and name, in the bronze, silver or gold frame of its tier.</summary>
internal sealed class PowerCardFace : Box
{
    /// <summary>
    /// Indexed by a card's tier, from 0 for bronze to 2 for gold. The stars are made from it too,
    /// one for each metal.
    /// </summary>
    private static readonly Ink[] Metals = [Palette.Bronze, Palette.Silver, Palette.Gold];

    private readonly Picture cardFront = new();
    private readonly Label title = new(TextRole.Strong) { TextAlign = Align.Center };
    private readonly Icon[] stars = [.. Metals.Select(_ => new Icon(Icons.Star, Extent.IconSmall))];

    public PowerCardFace()
    {
        Width = Extent.ArtLarge - Space.Large;
        Radius = Corner.Medium;
        Padding = Space.Tiny;
        Shadow = Palette.Shadow;
        var rating = new Row(Space.Hair) { Justify = Align.Center, Children = { stars } };
        Add(new Box { Fill = Palette.CardFill, Radius = Corner.Small, Padding = Space.Small }
            .With(new Column(Space.Small) { cardFront, title, rating }));
    }

    /// <summary>
    /// The last arm catches whatever type is not listed, so a new type without an arm of its own
    /// shows the FinancialHitman picture instead of failing.
    /// </summary>
    public static Sprite PictureOf(PowerCardType type) => type switch
    {
        PowerCardType.BonusBooster => Art.Powers.BonusBooster,
        PowerCardType.BullMarket => Art.Powers.BullMarket,
        PowerCardType.CashGrab => Art.Powers.CashGrab,
        PowerCardType.Freeze => Art.Powers.Freeze,
        PowerCardType.LockedIn => Art.Powers.LockedIn,
        PowerCardType.MarketCrash => Art.Powers.MarketCrash,
        PowerCardType.PriceManipulator => Art.Powers.PriceManipulator,
        PowerCardType.Rally => Art.Powers.Rally,
        PowerCardType.RiskManagement => Art.Powers.RiskManagement,
        PowerCardType.SneakyNeighbour => Art.Powers.SneakyNeighbour,
        PowerCardType.TaxmanCometh => Art.Powers.TaxmanCometh,
        PowerCardType.VentureBooster => Art.Powers.VentureBooster,
        PowerCardType.CashOut => Art.Powers.CashOut,
        _ => Art.Powers.FinancialHitman,
    };

    public void Show(PowerCard card)
    {
        // The tier must be 0, 1 or 2; another value throws here, before the face has changed.
        var metal = Metals[card.Tier];
        Fill = new Brush(metal.Lighter(0.3f), metal.Darker(0.25f));
        cardFront.Sprite = PictureOf(card.Type);
        title.Text = PowerCardTexts.Of(card.Type).Name;
        for (var tier = 0; tier < stars.Length; tier++)
        {
            // Tier 1 lights stars 0 and 1 in silver and leaves star 2 faint.
            stars[tier].Tint = tier <= card.Tier ? metal : Palette.Hairline;
        }
    }
}
