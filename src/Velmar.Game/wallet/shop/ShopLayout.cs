/*
 * Builds the shop's window from GoldPacks.All, with one ProductView for each pack. It only
 * arranges the controls and exposes them, and Shop_Panel fills in prices and states and handles
 * the clicks.
 */
namespace Velmar.Game;

/// <summary>The packs of gold, the featured one apart, over the offer of a video.</summary>
internal sealed class ShopLayout : Dialog
{
    private const int Columns = 2;
    private const float RegularPacksShare = 2.5f;

    /// <summary>Ever larger heaps of gold, one for each pack.</summary>
    public static readonly IReadOnlyList<Sprite> ProductSprites =
        [Art.Shop.Gold0, Art.Shop.Gold1, Art.Shop.Gold2, Art.Shop.Gold3, Art.Shop.Gold4];

    public ShopLayout() : base("Shop", Extent.SheetWidth - Extent.ArtSmall, closable: true)
    {
        var last = GoldPacks.All.Count - 1;
        // The last pack is the featured one, so the order of GoldPacks.All decides which tile
        // stands apart. Pictures go by position: a sixth pack would need a sixth sprite, or the
        // index runs out of range.
        Packs = [.. GoldPacks.All.Select((pack, i) => new ProductView(pack, ProductSprites[i], featured: i == last))];
        // With five packs, the four regular ones make two rows of two. An odd number leaves a
        // single tile in the last row.
        var regularRows = Packs.SkipLast(1).Chunk(Columns)
            .Select(packs => new Row(Space.Medium, Align.Fill).Grow().With(packs));
        AddToHeader(Balance);
        Content = new Column(Space.Medium)
        {
            new Row(Space.Medium, Align.Fill)
            {
                new Column(Space.Medium).Grow(RegularPacksShare).With([.. regularRows]),
                Packs[last],
            },
            new Row(Space.Medium) { StoreState.Grow(), WatchVideo },
        };
    }

    public IReadOnlyList<ProductView> Packs { get; }
    public VGStatsDisplay Balance { get; } = new();
    public Label StoreState { get; } = new(TextRole.Small) { Name = "store-state" };

    public Button WatchVideo { get; } =
        new(ButtonRole.Secondary, "Watch a video for 1 VG", Icons.Coins) { Name = "watch-video" };
}
