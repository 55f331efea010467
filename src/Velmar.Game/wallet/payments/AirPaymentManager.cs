/*
 * Takes a deposit from order to verdict through a UPI app. PaymentStart opens an order and shows
 * the sheet, whose closing is reported to the completion checker. The checker is given
 * StartStatusCheck, which asks the server how the order ended and leaves the outcome to
 * DepositOrders.
 */
using System.Text.RegularExpressions;

namespace Velmar.Game;

/// <summary>The deposit through a UPI app, with Airpay as its gateway.</summary>
internal sealed partial class AirPaymentManager : Node
{
    private readonly PaymentCompletionChecker completionChecker;
    private DepositOrder? currentOrder;

    public AirPaymentManager()
    {
        completionChecker = new(Sheet, StartStatusCheck) { Active = false };
        Children.Add([Sheet, completionChecker]);
    }

    public static AirPaymentManager? instance => App.Current.Find<AirPaymentManager>();

    public UpiAppSheet Sheet { get; } = new();

    public static bool IsAppInstalled(string package) =>
        App.Current.Get<GameSettings>().UpiApps.Split(',', StringSplitOptions.TrimEntries).Contains(package);

    public void PaymentStart(PaymentType app) => this.Spawn(async () =>
    {
        // Switched off until a new order is open, so that the checker does not act on the previous
        // one meanwhile. It stays off if no order comes.
        completionChecker.Active = false;
        if (await DepositOrders.Current.Open(DepositRoad.Airpay) is { } order)
        {
            currentOrder = order;
            completionChecker.Active = true;
            // Swaps the payment note, from "&tn=" up to the next "&": "&tn=abc&am=50" becomes
            // "&tn=Velmar_Quenta_Deposit&am=50". A link without that part stays as it is.
            var link = app == PaymentType.ALl ? order.Link : Note().Replace(order.Link, "&tn=Velmar_Quenta_Deposit");
            Sheet.OpenUPIApp(order with { Link = link }, UpiApp.Of(app), completionChecker.Returned);
        }
    });

    [GeneratedRegex("&tn=[^&]+")]
    private static partial Regex Note();

    private void StartStatusCheck() => this.Spawn(async () =>
    {
        // Held locally, since a new PaymentStart may replace the field during the awaits below.
        var order = currentOrder!;
        var gateway = FirebaseManager.Manager!;
        gateway.LoadingON();
        var verdict = await DepositOrders.Current.Check(order);
        gateway.LoadingOFF();
        await DepositOrders.Current.Announce(order, verdict);
        // Announce shows nothing for these two states, though it goes on following the order, so
        // the player is told here.
        if (verdict.State is DepositState.Pending or DepositState.NotFound)
        {
            Toast.Show(verdict.State == DepositState.Pending ? "Transaction in Process" : "Transaction not found");
        }
    });
}
