/*
 * Looks a panel up by type in the app each time its property is read, and keeps no reference to
 * it. The controller can therefore create this object before the panels exist, as long as none is
 * read until it is in the scene. Two queries over a fixed set of main panels tell callers, such as
 * the drag handler, whether the player is occupied.
 */
namespace Velmar.Game;

/// <summary>The way to each panel of the game scene. <see cref="GamePlayScene"/> creates them.</summary>
internal sealed class UIManager
{
    /// <summary>
    /// Taken once, when the controller is constructed, so later look-ups stay with that app even if
    /// App.Current changes.
    /// </summary>
    private readonly App app = App.Current;

    public GamePlay_Panel gamePlay_Panel => Find<GamePlay_Panel>();
    public Ticker_Panel ticker_Panel => Find<Ticker_Panel>();
    public Portfolio_Panel portfolio_Panel => Find<Portfolio_Panel>();
    public BuySell_Panel buySell_Panel => Find<BuySell_Panel>();
    public BearBull_Panel bearBull_Panel => Find<BearBull_Panel>();
    public Ledger_Panel ledgerPanel => Find<Ledger_Panel>();
    public Menu_Panel menu_Panel => Find<Menu_Panel>();
    public TraderWelcome_Panel traderWelcome_Panel => Find<TraderWelcome_Panel>();

    /// <summary>
    /// Takes the controller as an argument, so it is created with the table nodes and not with the
    /// screens. It is no main panel: CanRoll reads its retrying flag directly.
    /// </summary>
    public Retry_panel retry_Panel => Find<Retry_panel>();

    public QuarterCards_Panel quarterCards_Panel => Find<QuarterCards_Panel>();
    public Event_Panel event_Panel => Find<Event_Panel>();
    public InflationWheelPanel inflationWheel => Find<InflationWheelPanel>();
    public Graph_Panel graph_Panel => Find<Graph_Panel>();
    public YearEnterScreen_Panel yearEnterScreen => Find<YearEnterScreen_Panel>();
    public YearEndBonusScreen yearEndBonusScreen => Find<YearEndBonusScreen>();
    public SurpriseEvent_Panel surpriseEvent_Panel => Find<SurpriseEvent_Panel>();
    public FeedbackPanel feedback_Panel => Find<FeedbackPanel>();
    public FeedbackTutorial_Panel feedbackTutorial_Panel => Find<FeedbackTutorial_Panel>();
    public LeagueContestLeaderboardPanel LeagueContestLeaderboardPanel => Find<LeagueContestLeaderboardPanel>();

    public Challeng_panel challenge_Panel => Find<Challeng_panel>();
    public PlayerVsBot_Panel playerVsBot_Panel => Find<PlayerVsBot_Panel>();
    public Question_Panel question_Panel => Find<Question_Panel>();
    public Leaderboard_Panel leaderboard_Panel => Find<Leaderboard_Panel>();

    public MascotExplanation_Panel mascotExplanation_Panel => Find<MascotExplanation_Panel>();

    public Message_Panel message_Panel => Find<Message_Panel>();
    public Message_Panel2 newMessage_Panel => Find<Message_Panel2>();
    public Settings_Panel settings_Panel => Find<Settings_Panel>();
    public Shop_Panel shop_Panel => Find<Shop_Panel>();
    public RateUs_Panel rateUs_Panel => Find<RateUs_Panel>();

    /// <summary>
    /// These five are outside MainPanels, so opening one changes neither IsPanelClose nor
    /// IsBrowsing.
    /// </summary>
    public Multiplayer_Panel multiPlayer_Panel => Find<Multiplayer_Panel>();
    public PrivateGame_Panel privateGame_Panel => Find<PrivateGame_Panel>();
    public ConnectPhoton_Panel connect_Panel => Find<ConnectPhoton_Panel>();
    public RoomList_Panel roomList_Panel => Find<RoomList_Panel>();
    public PowerCard_Panel powerCard_panel => Find<PowerCard_Panel>();

    /// <summary>Whether none of the main panels is open.</summary>
    public bool IsPanelClose => !Array.Exists(MainPanels, panel => panel.IsOpen);

    /// <summary>Whether the player is busy in a main panel other than the quarter cards.</summary>
    public bool IsBrowsing => Array.Exists(MainPanels, panel => panel.IsOpen && panel is not QuarterCards_Panel);

    /// <summary>
    /// The array is built anew on each read, so all twelve panels must be in the scene or both
    /// queries throw, even if the first one is open. With only the quarter cards open, IsPanelClose
    /// and IsBrowsing are both false.
    /// </summary>
    private Layer[] MainPanels =>
    [
        portfolio_Panel, buySell_Panel, message_Panel, menu_Panel, bearBull_Panel, quarterCards_Panel, graph_Panel,
        shop_Panel, feedback_Panel, inflationWheel, settings_Panel, leaderboard_Panel,
    ];

    /// <summary>
    /// Turns a missing panel into an error that names its type, instead of a null that fails later
    /// in the caller.
    /// </summary>
    private T Find<T>() where T : Node =>
        app.Find<T>() ?? throw new InvalidOperationException($"The scene has no {typeof(T).Name}.");
}
