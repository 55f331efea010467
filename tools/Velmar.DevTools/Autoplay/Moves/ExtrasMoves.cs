namespace Velmar.DevTools;

/// <summary>Reads through each year's projects once, and buys about half of those that the cash covers.</summary>
internal sealed class ProjectMoves : PanelMoves<CFPPaneAnimationHandler>
{
    private int yearVisited = -1;

    /// <summary>Opens the pane from the board if that is due.</summary>
    public bool TryVisit(Autopilot pilot)
    {
        var year = (int)pilot.Player.Game.yearsInSolo;
        if (year == yearVisited || !pilot.TryClick("projects"))
        {
            return false;
        }

        yearVisited = year;
        return true;
    }

    protected override bool Play(Autopilot pilot, CFPPaneAnimationHandler panel)
    {
        var pane = panel.Layout;
        if (pane.tutorials.Active)
        {
            return pilot.TryClick(pane.autoCompleteBTN) || pilot.TryClick(pane.completionButton);
        }

        if (pane.Pages.Any(page => page.IsTyping))
        {
            return true;
        }

        if (pilot.Chance(0.5))
        {
            var owned = pilot.Player.Projects.investedCFPUpdatedList.Length;
            pilot.TryClick("invest");
            pilot.Count("projects", pilot.Player.Projects.investedCFPUpdatedList.Length > owned);
        }

        return pilot.TryClick(pane.Next) || pilot.TryClick(pane.Close);
    }
}

/// <summary>Guesses, and now and then thinks until the time is up.</summary>
internal sealed class QuizMoves : PanelMoves<Question_Panel>
{
    protected override bool Play(Autopilot pilot, Question_Panel panel)
    {
        var quiz = panel.Layout;
        return pilot.TryClick(quiz.Start)
            || pilot.TryClick(quiz.Collect)
            || !(panel.AwaitsAnswer && pilot.Chance(0.02))
            || pilot.Count("answers", pilot.TryClick(pilot.Chance(0.5) ? quiz.optionA : quiz.optionB));
    }
}

/// <summary>Now and then pays for a look at the opponent's portfolio.</summary>
internal sealed class PeekMoves : PanelMoves<Bot_Graph_Panel>
{
    public static bool TryVisit(Autopilot pilot) => pilot.Chance(0.02) && pilot.TryClick("peek");

    protected override bool Play(Autopilot pilot, Bot_Graph_Panel panel) =>
        pilot.Count("peeks", pilot.TryClick(panel.Layout.Pay) && panel.IsOpen) || pilot.Chance(0.95);
}

/// <summary>Takes on every other challenger.</summary>
internal sealed class ChallengeMoves : PanelMoves<Challeng_panel>
{
    protected override bool Play(Autopilot pilot, Challeng_panel panel) =>
        pilot.TryClick(panel.Layout.Play) || (pilot.Chance(0.5) && pilot.TryClick(panel.Layout.Accept));
}
