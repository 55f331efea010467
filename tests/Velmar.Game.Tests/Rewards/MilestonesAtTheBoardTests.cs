/*
 * Checks that play itself marks milestones in the record, and that a finished journey is counted
 * once although it is loaded again after its end.
 */
namespace Velmar.Game.Tests;

public sealed class MilestonesAtTheBoardTests
{
    [Fact]
    public void Playing_reaches_the_milestones_for_rolls_turns_and_hours()
    {
        // The roll takes 9 to 10, and one more second takes 3,599 to a full hour; 0 marks a
        // milestone as reached.
        using var player = Player.InJourney(place: 1, arrange: record =>
            (record.diceRolledCount, record.portfolio.turnsPlayed, record.totalPlaytime) = (9, 20, 3599));

        player.Roll(1);

        var record = player.Game.Record;
        Assert.Equal((0, 0, 0), (record.DiceRolled10, record.MarketHour20, record.oneHourCompleted));
    }

    [Fact]
    public void Finishing_a_journey_counts_it_once_even_across_a_restart()
    {
        using var player = Player.AtCorner(year: 5);
        player.Wait(2);
        player.QuitAndResume();
        player.Wait(2);

        Assert.Equal((0, 1), (player.Game.Record.Joureny1Year5, player.Game.Record.InvesterJourneyCount));
    }
}
