/*
 * Starts the single-player quarter flow and then raises PanelClosedEvent, but only if isShow was
 * set; ShowPanel clears it first, so one setting serves one call.
 */
namespace Velmar.Game;

/// <summary>The draw of a quarter card.</summary>
// TODO(#5)
internal sealed class QuarterCards_Panel : Panel
{
    public bool isShow { get; set; }
    public Signal PanelClosedEvent { get; } = new();

    public override void ShowPanel()
    {
        if (isShow)
        {
            isShow = false;
            GameManager.Manager?.SinglePlayerQuarterFlow();
            PanelClosedEvent.Raise();
        }
    }

    public void ResetResultPanel() => isShow = false;
}
