/*
 * Checks that questionnaire answers are stored once per device and that a player can send only so
 * many in an hour. Answers go in as requests, and the tests then read the stored documents
 * straight from the DocumentStore.
 */
using System.Text.Json.Nodes;

namespace Velmar.Server.Tests;

public sealed class QuestionnaireTests
{
    [Fact]
    public async Task A_device_keeps_its_latest_answers_and_no_other_id_or_overlong_answer_is_taken()
    {
        await using var server = await TestServer.Start();
        var player = await server.NewPlayer();
        var device = Guid.NewGuid().ToString("N");
        var answers = new AnswerData("7", "", "5+", "Playing games", "Daring", "Company shares");

        await player.Ask(new SubmitQuestionnaire(device, answers with { RiskTolerance = "Cautious" }));
        await player.Ask(new SubmitQuestionnaire(device, answers));
        // An id shaped like a path into another collection is refused, as is an answer of 500
        // characters.
        await player.Refusal(new SubmitQuestionnaire("../USERS/9876543210", answers));
        await player.Refusal(new SubmitQuestionnaire(device, answers with { MoneyGoals = new string('x', 500) }));

        var stored = await server.Get<DocumentStore>()
            .Read(all => all.Values<JsonObject>(QuestionnaireFeature.Answers));
        // A single record holding the later answer shows that the second send replaced the first,
        // and that the two refused sends stored nothing.
        Assert.Equal("Daring", (string?)Assert.Single(stored)["RiskTolerance"]);
    }

    [Fact]
    public async Task A_player_sends_answers_for_a_few_computers_and_no_more()
    {
        await using var server = await TestServer.Start();
        var player = await server.NewPlayer();
        var answers = new AnswerData("7", "", "5+", "Playing games", "Daring", "Company shares");

        // Every send has a new device id, so none replaces another and the stored count equals the
        // accepted sends. Two beyond the allowance must give two refusals.
        var replies = await EarnShortcuts.AtOnce(
            QuestionnaireFeature.Sends.PerHour + 2,
            _ => player.Try(new SubmitQuestionnaire(Guid.NewGuid().ToString("N"), answers)));

        Assert.Equal(QuestionnaireFeature.Sends.PerHour, replies.Count(reply => reply.Succeeded));
        Assert.All(replies, reply => Assert.True(reply.Succeeded || reply.Error?.Code == ErrorCode.TooManyRequests));
        var stored = await server.Get<DocumentStore>()
            .Read(all => all.Values<JsonObject>(QuestionnaireFeature.Answers));
        Assert.Equal(QuestionnaireFeature.Sends.PerHour, stored.Count);
        var other = await server.NewPlayer();
        // The allowance belongs to the player and not to the server, so another player can still
        // send.
        Assert.True((await other.Try(new SubmitQuestionnaire($"{Guid.NewGuid():N}", answers))).Succeeded);
    }
}
