/*
 * Forwards its opening call to the inherited ShowPanel, and is found through the running app.
 */
namespace Velmar.Game;

/// <summary>The three identity checks.</summary>
// TODO(#12)
internal sealed class VerificationPanel() : EarnPage("KYC verification")
{
    public static VerificationPanel? instance => App.Current.Find<VerificationPanel>();

    public void ShowPanelON() => ShowPanel();
}
