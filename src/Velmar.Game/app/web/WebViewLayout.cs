/*
 * Lays out the web sheet: a bar with the address and two buttons, above an area that the page's
 * widgets and the status view share. The sheet fills that area and calls ShowAddress for each hop,
 * before the hop loads.
 */
namespace Velmar.Game;

/// <summary>An address bar over a page. It leaves the top fourteenth of the screen uncovered.</summary>
internal sealed class WebViewLayout : Column
{
    private const int CoveredFourteenths = 13;

    private readonly Icon security = new(null, Extent.IconSmall) { Tint = Palette.Quiet };
    private readonly Label host = new(TextRole.Small) { Ellipsis = true };

    public WebViewLayout() : base(0)
    {
        // The host takes the spare width and is cut with an ellipsis, so a long one leaves room
        // for the buttons.
        var address = new Well(Space.Small) { new Row(Space.Small) { security, host.Grow() } };
        Page.MaxWidth = Extent.DialogNarrow;
        Children.Add(
        [
            new Widget().Grow(),
            new Card
            {
                new Column(Space.Huge)
                {
                    new Row(Space.Small) { address.Grow(), InBrowser, Close },
                    new Widget { Page, Status }.Grow(),
                },
            }.Grow(CoveredFourteenths),
        ]);
    }

    public ScrollList Page { get; } = new(Space.Medium);
    public StatusView Status { get; } = new();
    public IconButton Close { get; } = IconButton.Close();

    /// <summary>The way on for a page that needs its scripts.</summary>
    public IconButton InBrowser { get; } = new(Icons.ArrowSquareOut, size: Extent.ControlSmall) { Name = "in-browser" };

    public void ShowAddress(Uri address)
    {
        var secure = address.Scheme == Uri.UriSchemeHttps;
        security.Sprite = secure ? Icons.LockSimple : Icons.Info;
        // Only the host is shown, in its ASCII form, so a name with foreign letters appears as
        // "xn--…".
        host.Text = address.IdnHost;
        // An address that is not https can be shown here but not handed to the browser.
        InBrowser.Active = secure;
    }
}
