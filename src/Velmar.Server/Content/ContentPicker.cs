namespace Velmar.Server;

/// <summary>Chooses the event, question or projects that a game asks for.</summary>
internal sealed class ContentPicker(ContentLibrary content, Random random)
{
    public Event FirstEvent() => content.MarketEvents.Single(news => news.id == Event.FirstId);

    public Event? EventById(int id) => content.MarketEvents.Find(news => news.id == id);

    /// <summary>Neither the first event nor the previous one.</summary>
    /// <param name="difficulty">Null draws from all difficulties.</param>
    public Event RandomEvent(int previousId, Difficulty? difficulty) => random.Pick(content.MarketEvents.FindAll(news =>
        news.id != Event.FirstId && news.id != previousId && (difficulty is null || news.difficulty == difficulty)));

    public Event Surprise(int previousId) => random.Pick(content.Surprises.FindAll(news => news.id != previousId));

    public Question Question(string? previousId) =>
        random.Pick(content.Questions.FindAll(question => question.id != previousId));

    public List<CFP> Projects(int count, int year, int gameYears, double wealth) =>
        ProjectOffers.Select(content.Projects, count, year, gameYears, wealth, random);
}
