/*
 * Shows one product in a side pane, with the player's holding of it and the buttons to trade it.
 * The constructor arranges the labels once; ShowStockInfo fills them from the product and the
 * portfolio, and hides the pane when no product is given. Buy and Sell have no handlers here, so
 * the owner of the pane connects them.
 */
namespace Velmar.Game;

/// <summary>The selected product: what it is, what the player holds of it, and the buttons to trade it.</summary>
internal sealed class AssetDetail : Well
{
    private const float PaneWidth = 464;

    private readonly Picture picture = new Picture().Square(Extent.ControlLarge);
    private readonly Label className = new(TextRole.Small);

    public AssetDetail()
    {
        Width = PaneWidth;
        Radius = Corner.Medium;
        Add(new Column(Space.Medium)
        {
            new Row(Space.Small) { picture, new Column { titleTxt, className }.Grow() },
            descriptionTxt.Grow(),
            new Divider(),
            new Column { new Stat("YOUR HOLDING", currentValueTxt), currentPercentageTxt, accruedTxt },
            new Row(Space.Small) { Buy.Grow(), Sell.Grow() },
        });
    }

    public Label titleTxt { get; } = new(TextRole.Figure);

    public Paragraph descriptionTxt { get; } = new(TextRole.Small) { VerticalAlign = Align.Start };

    public TextAnimationView currentValueTxt { get; } = new(TextRole.Display) { Name = "holding-value" };

    public TextAnimationView currentPercentageTxt { get; } = new(TextRole.Strong) { Name = "holding-change" };

    /// <summary>The interest of a deposit or a bond that the next corner will credit.</summary>
    public Label accruedTxt { get; } = new(TextRole.Small) { Name = "holding-interest", Color = Palette.Quiet };

    public Button Buy { get; } = new(ButtonRole.Buy, "Buy") { Name = "buy", Height = Extent.ControlLarge };

    public Button Sell { get; } = new(ButtonRole.Sell, "Sell") { Name = "sell", Height = Extent.ControlLarge };

    /// <summary>Shows a product, or steps aside when there is none.</summary>
    public void ShowStockInfo(Product? product, PlayerPortfolio portfolio)
    {
        // Without a product the pane is hidden and left at once; its labels keep their old text
        // until the next product.
        Active = product is not null;
        if (product is null)
        {
            return;
        }

        var look = AssetLook.Of(product.assetType);
        var value = portfolio.CurrentValue(product.id);
        // A product with no value in the portfolio gets a rate of 0, so no gain or loss is shown
        // for something not held.
        var rate = value == 0 ? 0 : portfolio.CurrentPercentage(product.id);
        titleTxt.Text = product.name;
        descriptionTxt.Text = product.description;
        picture.Sprite = look.Picture;
        className.Text = look.Name;
        currentValueTxt.ShowValue(value, animate: true);
        // The arrow carries the direction, so the number goes without its sign: -3.2 appears as
        // the arrow for -3.2 followed by 3.2 and "%".
        currentPercentageTxt.ShowValue(Trend.Arrow(rate) + " ", Math.Abs(rate), animate: true, "%");
        // Both figures take the colour of the rate, so the value is coloured by its change and not
        // by its size.
        currentValueTxt.Color = currentPercentageTxt.Color = Trend.Fill(rate);
        // A product missing from the portfolio counts as 0 interest, which hides the line below.
        var accrued = portfolio.Find(product.id)?.AccruedInterest() ?? 0;
        accruedTxt.Active = accrued > 0;
        accruedTxt.Text = $"+{Money.N2(accrued)} of interest so far";
    }
}
