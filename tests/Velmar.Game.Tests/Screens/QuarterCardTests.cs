/*
 * Times the quarter cards from the deal to their closing. Each test starts at a corner and waits
 * for the cards to open. A card is then picked early, late or not at all, and the tests check
 * whether the panel waits for the player or closes by itself. Times are measured on the app's own
 * clock.
 */
namespace Velmar.Game.Tests;

public sealed class QuarterCardTests
{
    private const double Countdown = 15;

    /// <summary>
    /// Picks soon after the deal and again 1.5 seconds before the countdown ends, where a countdown
    /// left running would close the card.
    /// </summary>
    [Theory]
    [InlineData(1f, 0.5)]
    [InlineData(1f, Countdown - 1.5)]
    [InlineData(2.25f, 0.5)]
    [InlineData(2.25f, Countdown - 1.5)]
    public void A_picked_card_stays_on_show_until_the_player_goes_on(float year, double pickedAfter)
    {
        using var player = Player.AtCorner(year, arrange: record => record.eventsTutorialShown = true);
        var cards = player.Game.uiManager.quarterCards_Panel;
        player.WaitUntil(() => cards.IsOpen);
        var dealt = player.App.Time;
        var opened = 0;
        cards.CardOpened.Subscribe(() => opened++);

        player.Wait(pickedAfter);
        player.Click("card-2");
        var story = cards.cardViews[2].quarterCard!.situation;
        player.WaitUntil(() => player.CanClick("continue"));
        // Waits until 18 seconds after the deal, one second past the point where an untouched deal
        // closes. Max avoids a negative wait if that moment has already gone.
        player.Wait(Math.Max(0, dealt + Countdown + 3 - player.App.Time));

        Assert.Equal((true, true, 1), (cards.IsOpen, player.Sees(story), opened));
        player.Click("continue");
        player.Settle();
        Assert.False(cards.IsOpen);
    }

    [Fact]
    public void The_news_of_a_picked_card_still_closes_by_itself()
    {
        using var player = Player.AtCorner(2.25f, arrange: record => record.eventsTutorialShown = true);
        var cards = player.Game.uiManager.quarterCards_Panel;
        player.WaitUntil(() => cards.IsOpen);
        player.Wait(Countdown - 1.5);
        player.Click("card-0");
        player.WaitUntil(() => player.CanClick("continue"));

        player.Wait(Countdown);

        Assert.Equal((false, true), (cards.IsOpen, player.Game.uiManager.event_Panel.IsOpen));
    }

    [Fact]
    public void An_untouched_deal_still_picks_a_card_when_its_countdown_runs_out()
    {
        using var player = Player.AtCorner(1f);
        var cards = player.Game.uiManager.quarterCards_Panel;
        player.WaitUntil(() => cards.IsOpen);
        var dealt = player.App.Time;

        player.WaitUntil(() => cards.quarterCardSelected);
        var picked = player.App.Time - dealt;
        player.WaitUntil(() => !cards.IsOpen);

        Assert.Equal(Countdown, picked, tolerance: 0.1);
        // The picked card stays for two more seconds, so closing falls at about 17. The tolerance
        // covers the closing animation.
        Assert.Equal(Countdown + 2, player.App.Time - dealt, tolerance: Motion.Panel + 0.1);
    }
}
