namespace Velmar.Server;

/// <summary>Keeps the answers to the onboarding questionnaire, one record for each device.</summary>
internal sealed class QuestionnaireFeature : IFeature
{
    private const int LongestAnswer = 100;

    public static CollectionPath Answers => Collections.Realtime("QUESTIONNAIRE");

    public void AddServices(IServiceCollection services)
    {
    }

    public void Map(IEndpointRouteBuilder routes) =>
        routes.Answer((DocumentStore store, string _, SubmitQuestionnaire request) => Store(store, request));

    private static Task<bool> Store(DocumentStore store, SubmitQuestionnaire request)
    {
        if (!Guid.TryParseExact(request.DeviceId, "N", out var device) || !IsSound(request.Answers))
        {
            throw new RefusalException(ErrorCode.InvalidRequest, "These answers cannot be stored.");
        }

        return store.Transact(async documents =>
        {
            await documents.Set(Answers[device.ToString("N")], request.Answers);
            return true;
        });
    }

    private static bool IsSound(AnswerData? answers) =>
        answers is var (knowledge, goals, hours, way, risk, assets)
        && Array.TrueForAll(
            [knowledge, goals, hours, way, risk, assets],
            answer => answer is { Length: <= LongestAnswer } && !answer.Any(char.IsControl));
}
