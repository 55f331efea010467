namespace Velmar.DevTools;

/// <summary>
/// Plays whichever power card comes to hand on whichever target, and closes the hand when none is left.
/// </summary>
internal sealed class PowerCardMoves : PanelMoves<PowerCard_Panel>
{
    protected override bool Play(Autopilot pilot, PowerCard_Panel panel)
    {
        var layout = panel.Layout;
        var choices = pilot.ControlsOf(panel).FindAll(control => control is PowerCard_Card or Tile);
        return pilot.TryClick(layout.Use)
            || pilot.TryClick(layout.Continue)
            || (choices.Count > 0 && pilot.TryClick(pilot.Random.Pick(choices)));
    }
}

/// <summary>Says something, and goes back to the board.</summary>
internal sealed class ChatMoves : PanelMoves<MatchChat_Panel>
{
    protected override bool Play(Autopilot pilot, MatchChat_Panel panel)
    {
        if (pilot.TryClick(panel.Layout.Input))
        {
            pilot.Player.App.Input.TextTyped("Good luck!");
            pilot.TryClick(panel.Layout.Send);
        }

        return pilot.TryClick(panel.Layout.Close);
    }
}
