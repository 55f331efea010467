/*
 * Adds one web view as its child and shows or hides it through Active alone, leaving the payment
 * link and message strings as they were.
 */
namespace Velmar.Game;

/// <summary>The deposit through the gateway's payment page.</summary>
// TODO(#12)
internal sealed class PaymentManager : Node
{
    public PaymentManager() => Add(WebView);

    public static PaymentManager? instance => App.Current.Find<PaymentManager>();

    public SampleWebView WebView { get; } = new();
    public string PaymentLinkForUser { get; set; } = "";
    public string HookMsg { get; set; } = "";
    public string Msg { get; set; } = "";

    public void OpenWebview() => WebView.Active = true;

    public void CloseMoneyView() => WebView.Active = false;
}
