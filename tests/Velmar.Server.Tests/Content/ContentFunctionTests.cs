/*
 * Checks the content functions a client calls by name: events, questions and project offers. Call
 * sends a function name with its arguments as JSON and reads the JSON answer back into a record.
 * The drawing tests feed each answer's id into the next request, which is how the server learns
 * what to leave out. Bad names and arguments are checked by the error code of the refusal.
 */
using System.Text.Json;

namespace Velmar.Server.Tests;

public class ContentFunctionTests
{
    private const int Draws = 60;

    [Fact]
    public async Task Events_have_the_difficulty_asked_for_and_are_never_the_first_or_the_last_one()
    {
        await using var server = await TestServer.Start(("ContentSeed", "1"));
        var player = await server.NewPlayer();
        var previous = await Call<Event>(player, "GetFirstEvent");
        Assert.Equal(1, previous.id);

        // Whole division splits the 60 draws into four runs of 15: draws 0 to 14 ask for
        // difficulty 0, and 45 to 59 for difficulty 3.
        for (var draw = 0; draw < Draws; draw++)
        {
            var difficulty = draw / (Draws / 4);
            // The property names become the argument names, so renaming the local difficulty would
            // change the request.
            var next = await Call<Event>(player, "GetRandomEvent", new { prevEventId = previous.id, difficulty });

            Assert.DoesNotContain(next.id, new[] { 1, previous.id });
            Assert.True(difficulty == EventDifficulty.Any || difficulty == (int)next.difficulty);
            previous = next;
        }

        var again = await Call<Event>(player, "GetEventById", new { eventId = previous.id });
        var surprise = await Call<Event>(player, "GetSurpriseEvent", new { prevEventId = previous.id });
        Assert.Equal(previous.statement, again.statement);
        Assert.All(surprise.cards, card => Assert.True(card.magnitude > 0));
    }

    [Fact]
    public async Task A_question_is_never_asked_twice_running()
    {
        await using var server = await TestServer.Start(("ContentSeed", "1"));
        var player = await server.NewPlayer();
        // NoId stands for no question so far, so the first draw has nothing to avoid.
        var prevQuestionId = Question.NoId;

        for (var draw = 0; draw < 3 * Draws; draw++)
        {
            var question = await Call<Question>(player, "GetRandomQuestion", new { prevQuestionId });

            Assert.NotEqual(prevQuestionId, question.id);
            prevQuestionId = question.id;
        }
    }

    [Theory]
    [InlineData(100_000, 4)]
    [InlineData(11_000, 2)]
    public async Task A_journeys_offers_come_cheapest_first_fit_its_years_and_share_no_id(float wealth, int affordable)
    {
        await using var server = await TestServer.Start();
        var player = await server.NewPlayer();
        List<int> ids = [];

        // Each of the four years brings four offers, hence 16 ids. An offer in year 3 of a match
        // of 5 may last at most 5 - 3 = 2 years.
        for (var year = 0; year < 4; year++)
        {
            var arguments = new { length = 4, currentYear = year, currentCash = wealth, matchLength = 5 };
            var offers = (await Call<ProjectSelection>(player, "selectCFPsByYear", arguments)).selectedCFPs!;

            // OrderBy is stable, so offers of equal price keep their places and cannot fail the
            // comparison.
            Assert.Equal(offers.OrderBy(offer => offer.Price), offers);
            Assert.Equal(affordable, ProjectOffers.CountAffordable(offers, wealth));
            Assert.All(offers, offer => Assert.InRange(offer.calculateCFPLength(), 1, 5 - year));
            ids.AddRange(offers.Select(offer => offer.id));
        }

        Assert.Equal(16, ids.Distinct().Count());
    }

    /// <summary>
    /// The arguments are raw JSON here, so that a missing field, a difficulty just past 3 and a
    /// bare null can be sent.
    /// </summary>
    [Theory]
    [InlineData("NoSuchFunction", "{}", ErrorCode.NotFound)]
    [InlineData("GetEventById", """{"eventId":9999}""", ErrorCode.NotFound)]
    [InlineData("GetEventById", "{}", ErrorCode.InvalidRequest)]
    [InlineData("GetRandomEvent", """{"prevEventId":1,"difficulty":4}""", ErrorCode.InvalidRequest)]
    [InlineData("GetRandomQuestion", "null", ErrorCode.InvalidRequest)]
    public async Task A_bad_call_is_refused(string name, string arguments, ErrorCode expected)
    {
        await using var server = await TestServer.Start();
        var player = await server.NewPlayer();

        Assert.Equal(expected, (await player.Refusal(new ExecuteFunction(name, arguments))).Code);
    }

    private static async Task<T> Call<T>(TestClient player, string name, object? arguments = null) =>
        JsonSerializer.Deserialize<T>(await player.Ask(ExecuteFunction.With(name, arguments)), RecordJson.General)!;
}
