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
        await player.Refusal(new SubmitQuestionnaire("../USERS/9876543210", answers));
        await player.Refusal(new SubmitQuestionnaire(device, answers with { MoneyGoals = new string('x', 500) }));

        var stored = await server.Get<DocumentStore>()
            .Read(all => all.Values<JsonObject>(QuestionnaireFeature.Answers));
        Assert.Equal("Daring", (string?)Assert.Single(stored)["RiskTolerance"]);
    }
}
