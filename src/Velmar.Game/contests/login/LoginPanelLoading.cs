namespace Velmar.Game;

/// <summary>Shows one widget while a text message is on its way, and another a few seconds later.</summary>
internal sealed class LoginPanelLoading(Widget loadingPanel, Widget otpPanel) : Node
{
    private const float Seconds = 5;

    public void OTPRequest()
    {
        loadingPanel.Active = true;
        otpPanel.Active = false;
        CancelDelayedCalls();
        After(Seconds, () => (loadingPanel.Active, otpPanel.Active) = (false, true));
    }
}
