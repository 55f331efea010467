/*
 * Builds the node list of the game scene. The controller is constructed first, because it owns the
 * board, dice and market managers that the other groups list or take as arguments, yet it goes
 * last in the result. The screens take no arguments and are later found by type through the
 * UIManager.
 */
namespace Velmar.Game;

/// <summary>The board game, in all its modes. The controller comes last, so that it finds everything ready.</summary>
internal static class GamePlayScene
{
    public static IEnumerable<Node> Nodes()
    {
        // The constructor reads PlayerManager.Manager, so that node must exist before this runs.
        var game = new GameManager();
        return [.. Screens(), .. OnlineScene.Nodes(game), .. Table(game), .. Managers(game), game];
    }

    /// <summary>
    /// The first four are the controller's own instances: a second BoardManager made here would
    /// leave the controller reading a board outside the scene.
    /// </summary>
    private static IEnumerable<Node> Table(GameManager game) =>
    [
        game.boardManager,
        game.diceManager,
        game.buildBoard,
        game.aiBot,
        new PlayerTouchHandler(game.boardManager.World.Camera, game.uiManager),
        new Retry_panel(game),
    ];

    /// <summary>
    /// The event, pricing and bot managers are handed the controller's own market manager, so that
    /// they work on one market.
    /// </summary>
    private static IEnumerable<Node> Managers(GameManager game) =>
    [
        game.stockMarketManager,
        game.assetUnlocker,
        game.MileStoneManager,
        new EventManager(game.stockMarketManager),
        new PricingEventManager(game.stockMarketManager),
        new BotPortfolioManager(game.stockMarketManager),
    ];

    /// <summary>
    /// UIManager finds these by type, so its property for a panel that is left out throws when
    /// read.
    /// </summary>
    private static IEnumerable<Node> Screens() =>
    [
        // Trading.
        new GamePlay_Panel(),
        new Ticker_Panel(),
        new Portfolio_Panel(),
        new BuySell_Panel(),
        new BearBull_Panel(),
        new BullBearLimit_Panel(),
        new Ledger_Panel(),
        new Menu_Panel(),
        new TraderWelcome_Panel(),

        // The turn of a quarter, a year and a journey.
        new QuarterCards_Panel(),
        new Event_Panel(),
        new InflationWheelPanel(),
        new Graph_Panel(),
        new YearEnterScreen_Panel(),
        new YearEndBonusScreen(),
        new SurpriseEvent_Panel(),
        new FeedbackPanel(),
        new GoldEarned_Panel(),
        new FeedbackTutorial_Panel(),

        // A contest.
        new FirebaseScoreManager(),
        new ResultReminder(),
        new LeagueContestLeaderboardPanel(),

        // Projects, the quiz and rivals.
        new CFPManager(),
        new QuestionManager(),
        new Question_Panel(),
        new Bot_Graph_Panel(),
        new Challeng_panel(),
        new PlayerVsBot_Panel(),
        new Leaderboard_Panel(),

        // Guidance.
        new MascotExplanation_Panel(),
        new TutorialController(),
        new EarnTutController(),

        // Shared with other scenes.
        new Message_Panel(),
        new Message_Panel2(),
        new Confirmation_Box(),
        new Settings_Panel(),
        new Shop_Panel(),
        new RateUs_Panel(),
    ];
}
