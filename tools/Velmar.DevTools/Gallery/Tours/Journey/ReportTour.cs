/*
 * Plays the last step of a journey and photographs the report that follows, page by page.
 */
namespace Velmar.DevTools;

/// <summary>The report at the end of a journey.</summary>
internal sealed class ReportTour : ITour
{
    public void Walk(Gallery gallery)
    {
        // Year 4.75, one place short of a quarter's length, lets a roll of 1 finish the journey.
        using var player = Player.InJourney(year: 4.75f, place: Track.QuarterLength - 1);
        player.InventHistory(GameCalendar.InvestorYears);
        player.Roll(1);
        player.DrawCard();
        player.SpinWheel();
        player.Click("continue");
        // Closes the rating panel so that it can't cover the report.
        player.Do(() => player.Game.uiManager.rateUs_Panel.OffCanvas());
        Shoot("report-intro", after: 8);
        player.Click("continue");
        Shoot("report", after: 3);
        player.Click("lessons");
        Shoot("report-lessons");
        player.Click("back");
        player.Click("summary");
        Shoot("report-summary");
        player.Click("share");
        Shoot("report-share", after: 4);

        void Shoot(string name, double after = 1)
        {
            player.Wait(after);
            gallery.Shoot(name, player);
        }
    }
}
