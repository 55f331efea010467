namespace Velmar.Game;

/// <summary>One product in a list: its name, and the figures that its kind of row shows.</summary>
internal abstract class AssetView : Tile
{
    /// <summary>The seconds after which a value that the market moves counts to where it is now.</summary>
    protected const double CountDelay = 0.1;

    private bool hasCounted;

    protected AssetView(Product product, params string[] headings)
    {
        Product = product;
        Headings = headings;
        Name = $"asset-{product.id}";
        Height = Extent.ControlLarge + Space.Tiny;
        Padding = Insets.Symmetric(Space.Medium, 0);
        nameTxt.Text = product.name;
        noteTxt.Text = product.tags;
        Figures = [.. headings.Select(_ => new TextAnimationView(TextRole.Body) { Rich = true })];
        Add(new AssetColumns(new Column { nameTxt, noteTxt }, Figures));
    }

    public Product Product { get; }

    public IReadOnlyList<string> Headings { get; }

    public IReadOnlyList<TextAnimationView> Figures { get; }

    protected static StockMarketManager Market => StockMarketManager.Manager!;

    protected Label nameTxt { get; } = new(TextRole.Strong);

    protected Label noteTxt { get; } = new(TextRole.Caption) { Rich = true };

    protected int Units => Market.playerPortfolio.Holdings(Product.id);

    protected double Value => Market.playerPortfolio.CurrentValue(Product.id);

    /// <summary>The row of a product in the list of its class.</summary>
    public static AssetView For(Product product) => product switch
    {
        EquityAsset.Asset => new EquityAssetView(product),
        CommoditiesAsset.Asset => new CommoditiesAssetView(product),
        BondAsset.Asset => new BondAssetView(product),
        Savings_FDAsset.Asset => new SavingsFDAssetView(product),
        ETFAsset.Asset => new ETFAssetView(product),
        VentureCapitalAsset.Asset venture => new VentureCapitalAssetView(venture),
        _ => new InvestmentFundAssetView(product),
    };

    /// <summary>Fills the row from the market.</summary>
    /// <param name="rate">The rate of the tile under the pawn.</param>
    public abstract void Bind(float rate);

    /// <summary>Shows the multiplier or the rate of interest, marked if the current event has changed it.</summary>
    protected void ShowTerms(Label label)
    {
        var news = Market.EventInPlay;
        var (now, usually) = Product.assetType.PaysInterest()
            ? (Product.GetRateOfInterest(news), Product.OriginalRateOfInterest)
            : (Product.GetMultiplier(news), Product.OriginalMultiplier);
        var terms = Money.Plain(now);
        terms = Product switch
        {
            Savings_FDAsset.Asset { term: > 0 } deposit => $"{Money.Plain(deposit.term)} yr - {terms}% p.a.",
            Savings_FDAsset.Asset => terms + "% p.a.",
            BondAsset.Asset => terms + "%",
            _ => terms + "x",
        };
        var change = now > usually ? 1 : -1;
        (label.Text, label.Color) =
            Product.IsImpacted(news) ? (Trend.Arrow(change) + terms, Trend.Fill(change)) : (terms, Palette.Text);
    }

    protected void ShowUnits(Label label)
    {
        label.Text = Money.ToKMBHoldings(Units);
        label.Color = Units > 0 ? Palette.Text : Palette.Quiet;
    }

    /// <summary>Counts a figure to its value after a pause, marked with the way that the tile moved it.</summary>
    protected void ShowMoved(TextAnimationView label, double value, float rate, double delay = CountDelay)
    {
        var move = rate * Product.GetMultiplier(Market.EventInPlay);
        var arrow = move == 0 || value == 0 ? "" : Trend.Arrow(move);

        // A figure that the tile left alone has no arrow, so it is not coloured as a rise either.
        label.Color = value == 0 ? Palette.Quiet : move == 0 ? Palette.Text : Trend.Fill(move);
        label.ShowValue(arrow, hasCounted ? label.currentValue : value, animate: false, "");
        hasCounted = true;
        CancelDelayedCalls();
        After(delay, () => label.ShowValue(arrow, value, animate: true, ""));
    }
}
