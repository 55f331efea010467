/*
 * Registers the content and its picker as services, and answers the game's requests for events,
 * questions, projects and title data. A function call gets a ContentPicker, takes its lock, runs
 * the delegate given to Add and returns the result as JSON text. AddServices is where the library
 * is first needed, so unreadable or unplayable content throws there, before any function is
 * registered.
 */
using System.Text.Json;

namespace Velmar.Server;

/// <summary>Title data, events, quiz questions and projects. Content that fails its check stops the start.</summary>
internal sealed class ContentFeature : IFeature
{
    /// <summary>The setting that makes every draw repeatable.</summary>
    public const string SeedSetting = "ContentSeed";

    /// <summary>
    /// Lazy runs Load once, even under concurrent access, and keeps its exception too: after a
    /// failed load each further use of Value throws the same error again.
    /// </summary>
    private static readonly Lazy<ContentLibrary> Library = new(ContentLibrary.Load);

    public void AddServices(IServiceCollection services)
    {
        // Each function draws from a source of its own, so that calls which overlap cannot change each other's draws.
        services.AddSingleton(Library.Value).AddTransient(provider => new ContentPicker(
            Library.Value,
            provider.GetRequiredService<IConfiguration>().GetValue<int?>(SeedSetting) is { } seed ? new(seed) : new()));

        Add(ContentFunctions.FirstEvent, (ContentPicker picker, NoArguments _) => picker.FirstEvent());
        Add(ContentFunctions.RandomEvent, (ContentPicker picker, RandomEventArguments asked) =>
            picker.RandomEvent(asked.prevEventId, DifficultyOf(asked.difficulty)));
        Add(ContentFunctions.EventById, (ContentPicker picker, EventByIdArguments asked) =>
            picker.EventById(asked.eventId)
            ?? throw new RefusalException(ErrorCode.NotFound, "There is no such event."));
        Add(ContentFunctions.SurpriseEvent, (ContentPicker picker, SurpriseEventArguments asked) =>
            picker.Surprise(asked.prevEventId));
        Add(ContentFunctions.RandomQuestion, (ContentPicker picker, QuestionArguments asked) =>
            picker.Question(asked.prevQuestionId));
        Add<ProjectArguments>(ContentFunctions.Projects, SelectProjects);

        void Add<TArguments>(string name, Func<ContentPicker, TArguments, object> pick) =>
            services.AddFunction(name, (ContentPicker picker, string _, TArguments arguments) =>
            {
                // Random is not thread-safe, so calls that share a picker must take turns.
                lock (picker)
                {
                    return Task.FromResult(Write(pick(picker, arguments)));
                }
            });
    }

    public void Map(IEndpointRouteBuilder routes) =>
        routes.Answer((ContentLibrary content, string _, GetTitleData _) => Task.FromResult(content.TitleData));

    /// <summary>
    /// Events use the record form and other results the general one. As the argument is typed
    /// object, the serializer goes by the runtime type and writes all of its fields.
    /// </summary>
    private static string Write(object result) =>
        JsonSerializer.Serialize(result, result is Event ? RecordJson.Options : RecordJson.General);

    /// <summary>
    /// Null means no filter to RandomEvent. Any is matched before the enum test, and a number that
    /// is neither Any nor a defined level is refused.
    /// </summary>
    private static Difficulty? DifficultyOf(int level) => level switch
    {
        EventDifficulty.Any => null,
        _ when Enum.IsDefined((Difficulty)level) => (Difficulty)level,
        _ => throw new RefusalException(ErrorCode.InvalidRequest, "There is no such difficulty."),
    };

    /// <summary>
    /// Years count from 0, so a match length of 10 allows 0 to 9. A request out of range gets a
    /// selection with an error text, not an exception.
    /// </summary>
    private static ProjectSelection SelectProjects(ContentPicker picker, ProjectArguments asked) =>
        asked is { length: > 0, currentYear: >= 0 } && asked.currentYear < asked.matchLength
            ? new(true, [.. picker.Projects(asked.length, asked.currentYear, asked.matchLength, asked.currentCash)])
            : new(false, error: "Offers need a count and a year within the game.");
}
