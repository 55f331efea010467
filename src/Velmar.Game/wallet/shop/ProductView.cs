namespace Velmar.Game;

/// <summary>One pack's tile in the shop: its picture, its gold and a button with its price.</summary>
internal sealed class ProductView : Well
{
    private readonly Button priceText;

    /// <param name="featured">Whether it is the large tile that stands apart.</param>
    public ProductView(ProductIAP product, Sprite picture, bool featured)
    {
        this.product = product;
        Weight = 1;
        priceText = new Button(featured ? ButtonRole.Accent : ButtonRole.Primary)
        {
            Name = $"buy-{Money.Plain(product.value)}",
        };
        priceText.Clicked += () => PurchaseClicked?.Invoke(product);
        var valueText = new Label(featured ? TextRole.Display : TextRole.Title, $"{(int)product.value} VG")
        {
            Color = Palette.AccentFill,
            TextAlign = Align.Center,
        };
        var icon = new Picture(picture);
        if (featured)
        {
            Edge = Palette.Gold;
            Fill = Palette.RaisedFill;
            var ribbon = new Pill("BEST VALUE", Palette.Gold).Centered();
            Add(new Column(Space.Small) { ribbon, icon.Sized(height: Extent.ArtLarge).Grow(), valueText, priceText });
        }
        else
        {
            var offer = new Column(Space.Small) { valueText, priceText };
            Add(new Row(Space.Medium) { icon.Square(Extent.Art), offer.Grow() });
        }
    }

    public event Action<ProductIAP>? PurchaseClicked;

    public ProductIAP product { get; }

    /// <param name="price">The store's price, or none while the pack cannot be bought.</param>
    public void ShowPrice(string? price)
    {
        priceText.Text = price ?? "…";
        priceText.Interactable = price is not null;
    }
}
