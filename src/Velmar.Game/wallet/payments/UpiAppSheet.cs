namespace Velmar.Game;

/// <summary>The pay sheet in place of a UPI app.</summary>
internal sealed class UpiAppSheet() : PaymentAppSheet("Copy the UPI link")
{
    /// <param name="onReturn">The player is back in the game, paid or not.</param>
    public void OpenUPIApp(DepositOrder order, UpiApp app, Action onReturn) => Show(order, app, _ => onReturn());

    protected override Uri BankAt(Uri server) => new(server, $"{Api.SandboxPath}/upi");

    protected override void HandOn()
    {
        App.Devices.Clipboard.Text = Link;
        Toast.Show("Link copied. Open it in a UPI app.");
    }
}
