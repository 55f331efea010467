namespace Velmar.Game;

/// <summary>Covers the wallet while a gateway is asked about a payment.</summary>
internal sealed class PaymentLoadingPanel : Panel
{
    public PaymentLoadingPanel() : base(Layers.Guide)
    {
        Scrim.Fill = Palette.Backdrop;
        Body.Add(new Column(Space.Medium, Align.Center)
        {
            new Picture(Art.States.Clock).Square(Extent.ArtLarge),
            new Label(TextRole.Figure, "Confirming your payment"),
            new Label(TextRole.Quiet, "This only takes a moment."),
            new Spinner(),
        }.Centered());
    }
}
