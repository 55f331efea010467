/*
 * Builds a small game around the store, with a temporary data folder, one equity product and
 * scripted event answers. The constructor logs an account in, Play enters a mode and loads the
 * game scene, and Restart replaces the app while keeping the folder, so that local files outlive
 * it. The market managers exist only once the game scene has been loaded, so Play has to come
 * before any use of Market.
 */
namespace Velmar.Game.Tests;

/// <summary>The player's store and the market's managers in a game without a board or a server.</summary>
internal sealed class MarketRig : IDisposable
{
    public const string Account = "asha";

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("velmar-");
    private readonly BoardlessGame game = new();
    private App.Scope scope;

    public MarketRig() => Launch(Account, []);

    public App App { get; private set; } = null!;
    public PlayerManager Store => PlayerManager.Manager!;
    public StockMarketManager Market => StockMarketManager.Manager!;
    public Product Mill => Store.catalogues.equityAsset.equity[0];

    /// <summary>What the server's event functions answer, in order; null is a failed call.</summary>
    public Queue<Event?> Answers { get; } = new();

    /// <summary>
    /// The mode is set on the store before the scene loads, and the portfolio and first holding
    /// come after it, because the scene is what creates the market manager.
    /// </summary>
    public void Play(PlayMode mode = default)
    {
        game.Mode = mode;
        Store.isMultiplayer = mode.Multiplayer;
        Store.EnterGame(mode);
        Load(SceneNames.GamePlay);
        Market.GetPortfolio();
        Market.AddInitialHolding();
    }

    public void Load(string scene)
    {
        // The step after the load lets the new scene take effect before the caller goes on.
        App.Scenes.Load(scene);
        App.Step();
    }

    /// <summary>The user data that a store sends to the server.</summary>
    public Dictionary<string, string> Send() => Store.PrepareStore("PlayerItems", "BotItems", "CurrentEvent");

    /// <summary>Quits, starts again on the same computer and logs in.</summary>
    public void Restart(string account, Dictionary<string, string> userData)
    {
        Quit();
        Launch(account, userData);
    }

    public void Dispose()
    {
        Quit();
        folder.Delete(recursive: true);
    }

    /// <summary>
    /// The scope is left before the app it belongs to is disposed, the reverse of the order in
    /// Launch.
    /// </summary>
    private void Quit()
    {
        scope.Dispose();
        App.Dispose();
    }

    /// <summary>
    /// Title data goes in before the player's data, so the catalogue is filled when the account is
    /// read. The scene is defined by a function, so each load gets fresh managers, while the
    /// board-free game and the lasting PlayerManager are shared between loads.
    /// </summary>
    private void Launch(string account, Dictionary<string, string> userData)
    {
        App = new(new(new(folder.FullName), new Assets()), seed: 1);
        scope = App.Enter();
        App.Scenes.AddLasting([new PlayerManager()]);
        App.Scenes.Define(SceneNames.Welcome2, () => []);
        App.Scenes.Define(SceneNames.GamePlay, () =>
        {
            var market = new StockMarketManager(game);
            return [market, new EventManager(market) { CallFunction = Answer }, new BotPortfolioManager(market)];
        });

        const string equity = """{"equity":[{"id":"e1","name":"Mill","isMarketDependent":true,"price":100}]}""";
        Store.GetTitleData(new Dictionary<string, string> { ["Equity"] = equity, ["Bot_Equity"] = equity });
        Store.GetPlayerAndBotData(account, userData);
    }

    /// <summary>
    /// Dequeue throws on an empty queue, so a test must queue an answer for each call it expects;
    /// what is left over shows how many calls were not made.
    /// </summary>
    private Task<string?> Answer(string function, object? arguments) =>
        Task.FromResult(Answers.Dequeue() is { } answer ? RecordJson.Write(answer) : null);
}
