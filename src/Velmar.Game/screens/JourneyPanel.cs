namespace Velmar.Game;

/// <summary>A panel of the game scene, with short ways to the game that it belongs to.</summary>
internal abstract class JourneyPanel<TLayout>(int order = Layers.Panel) : Panel<TLayout>(order)
    where TLayout : Widget, new()
{
    protected static GameManager Game => GameManager.Manager!;
    protected static UIManager Ui => Game.uiManager;
    protected static StockMarketManager Market => StockMarketManager.Manager!;
    protected static PlayerItems Record => Market.Record;
    protected static PlayerPortfolio Portfolio => Market.playerPortfolio;
    protected static bool IsOnline => Market.Mode.Multiplayer;
    protected static float Years => Market.Game.yearsInSolo;

    /// <summary>The online match. Its operations do nothing in any other game.</summary>
    protected static MultiPlayerGameManager? Match => MultiPlayerGameManager.MultiManager;
}
