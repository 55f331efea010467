namespace Velmar.DevTools;

/// <summary>At the board: now and then a trade, and then the die.</summary>
internal sealed class BoardMoves : PanelMoves<GamePlay_Panel>
{
    protected override bool Play(Autopilot pilot, GamePlay_Panel panel) =>
        !pilot.Player.Game.IsMoving
        && (pilot.Moves<ProjectMoves>().TryVisit(pilot)
            || PeekMoves.TryVisit(pilot)
            || (pilot.Chance(0.25) && pilot.TryClick("portfolio"))
            || (pilot.Chance(0.04) && pilot.TryClick(pilot.Chance(0.5) ? "meter" : "ledger"))
            || pilot.TryClick("die"));
}

/// <summary>Now and then takes a move back.</summary>
internal sealed class RetryMoves : PanelMoves<Retry_panel>
{
    protected override bool Play(Autopilot pilot, Retry_panel panel) =>
        pilot.Chance(0.01)
        && pilot.TryClick(pilot.Chance(0.8) ? panel.Layout.Turn : panel.Layout.Quarter)
        && pilot.Count("retries", pilot.TryClick(panel.Layout.Offer.Buy) && panel.retrying);
}

/// <summary>Reads the report to its last page, and goes home.</summary>
internal sealed class ReportMoves : PanelMoves<FeedbackPanel>
{
    protected override bool Play(Autopilot pilot, FeedbackPanel panel) =>
        pilot.TryClick(panel.Layout.SummaryButton) || pilot.TryClick(panel.Layout.Home);
}
