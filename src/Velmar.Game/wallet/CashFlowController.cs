/*
 * Looks itself up in the running app on each read of instance, so callers must allow for null.
 */
namespace Velmar.Game;

/// <summary>Switches between the wallet's screens.</summary>
// TODO(#12)
internal sealed class CashFlowController : Node
{
    public static CashFlowController? instance => App.Current.Find<CashFlowController>();

    public void OpenAddCashScreen() { }

    public void OpenAddCashScreen(int amount) { }

    public void ShowWithdrawScreen() { }
}
