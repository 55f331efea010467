namespace Velmar.Game;

/// <summary>The portfolio screen and its trade timer.</summary>
// TODO(#5)
internal sealed class Portfolio_Panel : Panel
{
    public bool locked { get; set; }
    public bool traderTimerRunning { get; set; }

    public override void ShowPanel() { }

    public void OpenPurchase(Product product) { }

    public void SurpiseEventPanel() { }

    public void ShowPanelDelay(double seconds) { }

    public void StartTradeModeTimer(int val) { }

    /// <summary>Stops the countdown and clears its running flag.</summary>
    public void StopTradeModeTimer() { }
}
