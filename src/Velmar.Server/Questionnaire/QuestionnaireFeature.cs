/*
 * Accepts questionnaire answers from a logged-in player and stores them under the device's id.
 * Store validates the request, then in one transaction uses up some of the player's allowance and
 * writes the answers. The limit is counted by player while the record is keyed by device, so
 * changing the device id does not avoid the limit.
 */
namespace Velmar.Server;

/// <summary>Keeps the answers to the onboarding questionnaire, one record for each device.</summary>
internal sealed class QuestionnaireFeature : IFeature
{
    private const int LongestAnswer = 100;

    /// <summary>A player answers once on each computer they start the game on.</summary>
    public static readonly Allowance Sends = new(PerHour: 5, PerDay: 10);

    public static CollectionPath Answers => Collections.Realtime("QUESTIONNAIRE");

    /// <summary>By player id: when they last sent answers.</summary>
    private static CollectionPath Senders => CollectionPath.Root("QUESTIONNAIRES_SENT");

    public void AddServices(IServiceCollection services)
    {
    }

    public void Map(IEndpointRouteBuilder routes)
    {
        // The clock is resolved once at mapping, but the time is read anew for each request.
        var clock = routes.ServiceProvider.GetRequiredService<TimeProvider>();
        routes.Answer((DocumentStore store, string player, SubmitQuestionnaire request) =>
            Store(store, player, request, clock.GetUtcNow()));
    }

    private static Task<bool> Store(DocumentStore store, string player, SubmitQuestionnaire request, DateTimeOffset now)
    {
        // Checked before the transaction, so a malformed request uses none of the allowance.
        if (!Guid.TryParseExact(request.DeviceId, "N", out var device) || !IsSound(request.Answers))
        {
            throw new RefusalException(ErrorCode.InvalidRequest, "These answers cannot be stored.");
        }

        return store.Transact(async documents =>
        {
            if (!await Sends.TryUse(documents, Senders[player], now))
            {
                throw new RefusalException(ErrorCode.TooManyRequests, "Too many answers. Try again later.");
            }

            // Formatting the parsed id again gives lowercase digits, so ids that differ just in
            // case share one record.
            await documents.Set(Answers[device.ToString("N")], request.Answers);
            return true;
        });
    }

    /// <summary>
    /// Null answers fail the pattern, and so does any single null answer; an empty one passes.
    /// </summary>
    private static bool IsSound(AnswerData? answers) =>
        answers is var (knowledge, goals, hours, way, risk, assets)
        && Array.TrueForAll(
            [knowledge, goals, hours, way, risk, assets],
            answer => answer is { Length: <= LongestAnswer } && !answer.Any(char.IsControl));
}
