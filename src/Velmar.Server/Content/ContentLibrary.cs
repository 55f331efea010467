/*
 * Reads the embedded content files into one object and lets it out only once it has passed its
 * check. The property initializers do the reading while the private constructor runs, so a missing
 * or malformed file throws before an instance exists. Load is the way in: it constructs the
 * library, hands it to ContentCheck and either returns it or throws.
 */
using static Velmar.Server.ContentFiles;

namespace Velmar.Server;

/// <summary>Everything in <c>content/</c>: what the game is played with and teaches through.</summary>
internal sealed class ContentLibrary
{
    private static readonly string[] MarketEventFiles = ["events/low.json", "events/medium.json", "events/high.json"];

    /// <summary>
    /// Null until TitleData is first read. The result is then kept, so changing the content objects
    /// after that would not change what games fetch.
    /// </summary>
    private IReadOnlyDictionary<string, string>? titleData;

    private ContentLibrary()
    {
    }

    public Catalogues Catalogues { get; } = new()
    {
        equityAsset = ReadRecord<EquityAsset>("catalogues/equity.json"),
        savings_FDAsset = ReadRecord<Savings_FDAsset>("catalogues/savings.json"),
        bondsAsset = ReadRecord<BondAsset>("catalogues/bonds.json"),
        etfAsset = ReadRecord<ETFAsset>("catalogues/etfs.json"),
        commoditiesAsset = ReadRecord<CommoditiesAsset>("catalogues/commodities.json"),
        investmentFundAsset = ReadRecord<InvestmentFundAsset>("catalogues/funds.json"),
        ventureCapitalAsset = ReadRecord<VentureCapitalAsset>("catalogues/venture-capital.json"),
    };

    public QuarterCards Deck { get; } = ReadRecord<QuarterCards>("quarter-cards.json");

    /// <summary>
    /// The spread reads the three files at once, in the order of the array. An event's level comes
    /// from its own difficulty field, not from the file that holds it.
    /// </summary>
    public List<Event> MarketEvents { get; } =
        [.. MarketEventFiles.SelectMany(path => ReadRecord<EventList>(path).events)];

    public List<Event> Surprises { get; } = ReadRecord<EventList>("events/surprises.json").events;
    public Turn Turn { get; } = ReadRecord<Turn>("turns.json");
    public OpponentTuning Opponent { get; } = Read<OpponentTuning>("opponent.json");
    public List<ProjectPlan> Projects { get; } = Read<List<ProjectPlan>>("projects.json");
    public List<Question> Questions { get; } = Read<List<Question>>("questions.json");

    /// <summary>The notice texts, by title-data key.</summary>
    public Dictionary<string, List<string>> Notices { get; } = Read<Dictionary<string, List<string>>>("notices.json");

    /// <summary>The part of the content that every game fetches at login.</summary>
    public IReadOnlyDictionary<string, string> TitleData => titleData ??= TitleDataWriter.Write(this);

    /// <summary>Reads and checks the content.</summary>
    /// <exception cref="InvalidDataException">The content is unreadable or fails its check.</exception>
    public static ContentLibrary Load()
    {
        var content = new ContentLibrary();
        var problems = ContentCheck.Run(content);
        // Puts each problem on a line of its own in a single exception, so that one failed start
        // shows all that the check reported.
        return problems.Count == 0
            ? content
            : throw new InvalidDataException($"The content is not playable:\n{string.Join('\n', problems)}");
    }
}
