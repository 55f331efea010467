namespace Velmar.DevTools;

/// <summary>Does only what the mascot says: clicks what the hand points at, presses Next, and watches a demo.</summary>
internal sealed class TutorialMoves : IPanelMoves
{
    public bool TryPlay(Autopilot pilot, Layer layer) => layer switch
    {
        EarnTutController or MascotTalking_Panel { typing: true } => true,
        MascotTalking_Panel speech => (pilot.Chance(0.5) && FollowHand(pilot)) || pilot.TryClick(speech.nextBtn),
        Hint or EquityTutorial_Panel => FollowHand(pilot),
        TutorialPortfolio_Panel portfolio => pilot.TryClick(portfolio.Layout.Close),
        _ => false,
    };

    private static bool FollowHand(Autopilot pilot) => pilot.TryClick(pilot.Player.PointedAt);
}
