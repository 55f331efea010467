namespace Velmar.Game;

/// <summary>The files that keep the year's offers and the bought projects. A match has a pair of its own.</summary>
internal sealed class ProjectFiles(string offersPath, string investedPath)
{
    private const string retrieved4CFPpath = "/retrievedCFPs.json";
    private const string investedCFPpath = "/investedCFPs.json";
    private const string retrievedMultiplayer4CFPpath = "/retrievedMultiplayerCFPs.json";
    private const string investedMultiplayerCFPpath = "/investedMultiplayerCFPs.json";

    private readonly JsonDataService dataService = new();

    public static ProjectFiles Journey { get; } = new(retrieved4CFPpath, investedCFPpath);

    public static ProjectFiles Match { get; } = new(retrievedMultiplayer4CFPpath, investedMultiplayerCFPpath);

    /// <summary>Bought projects are money that no server knows of, so they are kept twice.</summary>
    private string SparePath => Path.ChangeExtension(investedPath, "spare.json");

    /// <summary>Null when none are stored.</summary>
    public CFP[]? LoadOffers() => Load<CFP>(offersPath);

    public InvestedCFP[] LoadInvested() => Load<InvestedCFP>(investedPath) ?? Load<InvestedCFP>(SparePath) ?? [];

    public void SaveOffers(CFP[] offers) => dataService.SaveLater(offersPath, offers);

    public void SaveInvested(InvestedCFP[] projects)
    {
        dataService.SaveLater(investedPath, projects);
        dataService.SaveLater(SparePath, projects);
    }

    public void Clear()
    {
        dataService.ClearData(offersPath);
        dataService.ClearData(investedPath);
        dataService.ClearData(SparePath);
    }

    private T[]? Load<T>(string path) where T : CFP =>
        dataService.TryLoad<T[]>(path) is { } stored && stored.All(project => project is { IsWellFormed: true })
            ? stored
            : null;
}
