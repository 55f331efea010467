/*
 * Plays the journey's quiz through the buttons that a player has. One test puts a question
 * straight to the player and compares the cash before and after the answers; the other lets a roll
 * of the die bring the question and checks in which part of the year that happens.
 */
namespace Velmar.Game.Tests;

public class QuizTests
{
    private static readonly Question SecondIsRight = new("7", "Which is debt?", "A share", "A bond", "option2", "easy");

    /// <summary>
    /// The last two rows bracket the time limit: a right answer after 29.3 pays 5000, after 30.05
    /// nothing. In the first two the second click must change nothing.
    /// </summary>
    [Theory]
    [InlineData(0, "option2", "option1", 5000)]
    [InlineData(0, "option1", "option2", 0)]
    [InlineData(29.3, "option2", "option2", 5000)]
    [InlineData(30.05, "option2", "option2", 0)]
    public void Only_a_first_and_right_answer_in_time_is_paid(double delay, string first, string second, double paid)
    {
        using var player = Player.InJourney(year: 1, place: 2);
        var cash = player.Portfolio.TotalCash;
        player.BeAsked(SecondIsRight);
        player.Wait(40);
        player.Click("start-quiz");

        player.Wait(delay);
        player.Click(first);
        player.TryClick(second);
        player.Wait(2);
        player.TryClick("collect");
        player.Settle();

        Assert.Equal(cash + paid, player.Portfolio.TotalCash);
        Assert.False(player.Find<Question_Panel>().IsOpen);
        Assert.True(player.CanClick("retry-turn"));
    }

    [Theory]
    [InlineData(0.25f, false)]
    [InlineData(0.5f, true)]
    public void A_stop_brings_the_servers_question_from_the_third_quarter_on(float year, bool asked)
    {
        using var player = Player.InJourney(year: year, arrange: record => record.CanShowQuestionQuarterCheck = true);

        player.Roll(2);
        player.Wait(1.5);

        Assert.Equal(asked, player.CanClick("start-quiz"));
        Assert.Equal(asked ? 1 : 0, player.Portfolio.quesitonShows);
    }
}
