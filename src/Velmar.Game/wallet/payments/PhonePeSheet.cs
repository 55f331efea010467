/*
 * Shows the order in a pay sheet and turns its yes or no into the status texts that
 * PhonePeSDKSingleton compares: IClient.Success when paid, "FAILURE" otherwise.
 */
namespace Velmar.Game;

/// <summary>The pay sheet in place of the PhonePe SDK.</summary>
internal sealed class PhonePeSheet() : PaymentAppSheet("Open the payment page"), IClient
{
    public void StartTransaction(DepositOrder order, Action<string> onTransactionDone) =>
        Show(order, UpiApp.Of(PaymentType.Phonepe), paid => onTransactionDone(paid ? IClient.Success : "FAILURE"));

    protected override Uri BankAt(Uri server) => new(Link + "/sdk");

    protected override void HandOn() => App.Devices.Browser.Open(Link);
}
