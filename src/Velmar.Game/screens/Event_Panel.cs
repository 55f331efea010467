/*
 * Raises PanelClosedEvent as soon as ShowPanel is called, whatever longIntro holds.
 */
namespace Velmar.Game;

/// <summary>The market-event briefing.</summary>
// TODO(#5)
internal sealed class Event_Panel : Panel
{
    public Signal PanelClosedEvent { get; } = new();

    public void ShowPanel(bool longIntro) => PanelClosedEvent.Raise();
}
