namespace Velmar.Game;

/// <summary>A UPI app's button on the add-cash screen. It hides itself unless the app is installed.</summary>
internal sealed class UPI_App_Checker : Tile
{
    private readonly UpiApp app;

    public UPI_App_Checker(UpiApp app)
    {
        this.app = app;
        Name = $"upi-{app.Type}".ToLowerInvariant();
        Fill = Palette.CardFill;
        Padding = Space.Small;
        Add(new Column(Space.Tiny, Align.Center)
        {
            new IconBadge(app.Icon, app.Color, Extent.ControlSmall),
            new Label(TextRole.SmallStrong, app.Name),
        });
        Clicked += () => AirPaymentManager.instance!.PaymentStart(app.Type);
    }

    protected override void OnEnabled() =>
        Active = app.Type == PaymentType.ALl || AirPaymentManager.IsAppInstalled(app.AppPackage);
}
