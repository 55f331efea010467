namespace Velmar.Game;

/// <summary>Shows the payment gateway's page while it is active, and tells the payment when the page is done.</summary>
internal sealed class SampleWebView : Node
{
    private WebViewSheet? webViewObject;

    public SampleWebView() => Active = false;

    private static PaymentManager Payment => PaymentManager.instance!;

    protected override void OnEnabled()
    {
        Add(webViewObject = new WebViewSheet());
        webViewObject.AddressReached += Report;

        // The player may have paid before leaving, so that road checks the payment too.
        webViewObject.Dismissed += Payment.CloseMoneyView;
        After(0, () => webViewObject?.LoadURL(Payment.PaymentLinkForUser));
    }

    protected override void OnDisabled()
    {
        CancelDelayedCalls();
        webViewObject?.OffPanel();
        webViewObject?.Destroy();
        webViewObject = null;
    }

    private static void Report(string address)
    {
        Payment.Msg = address;
        if (address == Payment.HookMsg)
        {
            Payment.CloseMoneyView();
        }
    }
}
