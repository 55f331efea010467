/*
 * Builds one tile for each ticket tier in the constructor and raises Chosen with the tier of the
 * tile that is clicked. The prices depend on the contest, so Show must be called with its entry
 * fee before the picker is seen.
 */
namespace Velmar.Game;

/// <summary>The three tickets of a paid contest, each with its plays and its price.</summary>
internal sealed class TierPicker : Row
{
    /// <summary>
    /// Filled while the tiles are built, and gone through by Show to set the prices.
    /// </summary>
    private readonly Dictionary<TicketType, Label> prices = [];

    public TierPicker() : base(Space.Small, Align.Fill)
    {
        // The order here is the order of the tiles. Each pass has its own tier variable, so each
        // click handler reports the tier of its own tile.
        foreach (var tier in new[] { TicketType.Bronze, TicketType.Silver, TicketType.Gold })
        {
            Add(new Tile
            {
                Name = $"ticket-{tier}".ToLowerInvariant(),
                Weight = 1,
                Fill = Palette.CardFill,
                Floats = true,
                Padding = Space.Small,
                OnClick = () => Chosen?.Invoke(tier),
                Children =
                {
                    new Column(Space.Hair)
                    {
                        new Picture(PictureOf(tier)) { Height = Extent.Control },
                        new Label(TextRole.Small, $"{tier} · {PlaysOf(tier)}") { TextAlign = Align.Center },
                        new Box { Fill = Palette.RiseFill, Radius = Corner.Tiny, Padding = Space.Hair }.With(
                            prices[tier] = new(TextRole.Strong) { Color = Palette.Night, TextAlign = Align.Center }),
                    },
                },
            });
        }
    }

    public event Action<TicketType>? Chosen;

    /// <summary>
    /// Bronze has no case of its own and falls to the default, as would a tier added later without
    /// a picture.
    /// </summary>
    public static Sprite PictureOf(TicketType tier) => tier switch
    {
        TicketType.Gold => Art.Contests.TicketGold,
        TicketType.Silver => Art.Contests.TicketSilver,
        _ => Art.Contests.TicketBronze,
    };

    /// <summary>
    /// The plural is used only above one: 3 gives "3 plays", and 1 gives "1 play".
    /// </summary>
    public static string PlaysOf(TicketType tier) =>
        TicketPrices.Plays(tier) is > 1 and var plays ? $"{plays} plays" : "1 play";

    public void Show(int entryFee)
    {
        foreach (var (tier, price) in prices)
        {
            price.Text = AccountLabel.Rupees(TicketPrices.Price(tier, entryFee));
        }
    }
}
