namespace Velmar.Game;

/// <summary>While it is active, waits for the player to come back from a UPI app, once.</summary>
internal sealed class PaymentCompletionChecker(Panel app, Action onReturn) : Node
{
    public void Returned()
    {
        if (Active)
        {
            Active = false;
            onReturn();
        }
    }

    // The app is a sheet in this window, so the window's own focus says nothing while that is open.
    protected override void OnFocus(bool focused)
    {
        if (focused && !app.IsOpen)
        {
            Returned();
        }
    }
}
