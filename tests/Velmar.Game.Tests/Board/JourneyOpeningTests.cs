/*
 * Checks what a journey does with its saved record when it opens. Player.InJourney sets the place,
 * the year and the record before the game starts, and the tests read back what the opening kept,
 * reset or showed.
 */
namespace Velmar.Game.Tests;

public sealed class JourneyOpeningTests
{
    /// <summary>
    /// Both cases save 4 surprises and a total of 250,000. At place 0 the journey is new, so these
    /// become 0 and the starting cash; at place 3 it is resumed and they stay.
    /// </summary>
    [Theory]
    [InlineData(0, 0, Money.StartingCash)]
    [InlineData(3, 4, 250_000)]
    public void Only_a_new_journey_forgets_the_last_one(int place, int surprises, double lastYearsTotal)
    {
        using var player = Player.InJourney(
            place: place,
            arrange: record => (record.SurpriseEventCount, record.previousYearPortfolioValue) = (4, 250_000));

        var record = player.Game.Record;
        Assert.Equal((surprises, lastYearsTotal), (record.SurpriseEventCount, record.previousYearPortfolioValue));
    }

    /// <summary>
    /// An investor's journey is over at 5 years and a trader's at 1, so the length depends on the
    /// mode.
    /// </summary>
    [Theory]
    [InlineData(false, 5)]
    [InlineData(true, 1)]
    public void A_finished_journey_opens_on_its_report_and_cannot_be_rolled_on(bool trader, float years)
    {
        using var player = Player.InJourney(trader, years, arrange: record => record.feedBackPanelTutorialShown = true);

        // The roll is called directly instead of through the die, so the refusal is tested in
        // RollDice itself.
        player.Do(player.Game.uiManager.gamePlay_Panel.RollDice);

        Assert.True(player.Game.uiManager.feedback_Panel.IsOpen);
        Assert.False(player.Game.IsMoving);
    }

    [Fact]
    public void The_Q_key_deals_no_cards_without_the_tester_panel()
    {
        using var player = Player.InJourney(year: 0.25f);

        player.Press(Key.Q);

        Assert.False(player.Game.uiManager.quarterCards_Panel.IsOpen);
    }
}
