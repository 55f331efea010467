/*
 * Crosses the end of a second year and photographs its screens in the order the game shows them:
 * cards, wheel, charts, income and briefing. A surprise event follows on the same player. A second
 * player, a trader at a corner, then supplies the result of an event card.
 */
namespace Velmar.DevTools;

/// <summary>The quarter cards, the briefing, a surprise, and every screen of a year's end.</summary>
internal sealed class YearEndTour : ITour
{
    public void Walk(Gallery gallery)
    {
        // Year 1.75 and a place one short of a quarter's length mean that a roll of 1 completes
        // the year.
        using var player = Player.InJourney(year: 1.75f, place: Track.QuarterLength - 1);
        // Two years of invented history give the charts something to plot.
        player.InventHistory(2);
        player.Roll(1);
        Shoot("cards-face-down", after: 2);
        player.Click("card-1");
        Shoot("cards-revealed", after: 5);
        player.Click("continue");
        Shoot("wheel-intro");
        player.Click("wheel-begin");
        Shoot("wheel-spin");
        player.SpinWheel();
        Shoot("wheel-result");
        player.Click("continue");
        Shoot("chart-portfolio");
        player.Click("chart-cash");
        Shoot("chart-too-short");
        player.Click("chart-allocation");
        Shoot("chart-allocation");
        player.Click("continue");
        Shoot("year-banner", after: 1.5);
        player.Click("continue");
        Shoot("year-income");
        player.Click("collect");
        Shoot("briefing-explanation", after: 8);
        player.Click("show-news");
        player.Click("walkthrough");
        Shoot("briefing-walkthrough", after: 12);
        player.Click("walkthrough");
        player.Click("walkthrough");
        Shoot("briefing");
        player.Click("continue");

        // Raised by a direct call, so the picture doesn't depend on whether the game brings a
        // surprise by itself.
        player.Do(() => EventManager.Manager!.LoadSurpriseEvent());
        Shoot("surprise");
        player.Click("surprise-trade");
        Shoot("surprise-result", after: 31);

        using var trader = Player.AtCorner(0.25f, trader: true);
        trader.Click("card-2");
        trader.Wait(9);
        gallery.Shoot("cards-event-result", trader);

        // Waits a set number of seconds instead of settling, so that screens can be caught
        // partway, as the year's banner is at 1.5.
        void Shoot(string name, double after = 1)
        {
            player.Wait(after);
            gallery.Shoot(name, player);
        }
    }
}
