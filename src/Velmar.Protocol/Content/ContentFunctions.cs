namespace Velmar.Protocol;

/// <summary>The names of the functions that hand out events, questions and projects.</summary>
public static class ContentFunctions
{
    public const string FirstEvent = "GetFirstEvent";
    public const string RandomEvent = "GetRandomEvent";
    public const string EventById = "GetEventById";
    public const string SurpriseEvent = "GetSurpriseEvent";
    public const string RandomQuestion = "GetRandomQuestion";
    public const string Projects = "selectCFPsByYear";
}

public sealed record RandomEventArguments(int prevEventId, int difficulty);

public sealed record EventByIdArguments(int eventId);

public sealed record SurpriseEventArguments(int prevEventId);

public sealed record QuestionArguments(string prevQuestionId);

/// <param name="length">How many offers are wanted.</param>
/// <param name="currentCash">The player's cash and holdings together.</param>
/// <param name="matchLength">The length of the game in years.</param>
public sealed record ProjectArguments(int length, int currentYear, float currentCash, int matchLength);
