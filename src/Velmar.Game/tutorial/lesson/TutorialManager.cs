/*
 * Holds the tutorial scene together: it owns the panels, the board, the market and the steps, and
 * carries each turn from the pawn's stop to the next message. Choosing a player starts the pawn's
 * entrance walk; the stop after that leads to Welcome, which begins the lesson. From then on a
 * roll sets the state to Running, PlayerStop settles the tile or the quarter and sets Stop, and
 * Game_Reset sets Start and runs the next step. IsMidTurn is true between the roll and that reset,
 * and it tells the entrance from a real turn.
 */
using static Velmar.Game.GameManager;

namespace Velmar.Game;

/// <summary>
/// The controller of the tutorial scene: a scripted game on the real board, with a small market of its own and a
/// portfolio that ends with the scene. <see cref="LessonSteps"/> decides what is taught when.
/// </summary>
internal sealed class TutorialManager : Node, IGameContext
{
    /// <summary>What every roll of the lesson comes up as.</summary>
    public const int diceNo = 3;

    private const float WalkDelay = 0.2f;
    private const float GreetingDelay = 3;
    private const float ResetDelay = 1;
    private const float ResetDelayAfterFall = 2;

    /// <summary>The first roll ends on a gain and the third on a loss.</summary>
    private static readonly (int Tile, float Rate)[] RiggedRates = [(3, 3.6f), (5, 4.5f), (9, -2.6f)];

    /// <summary>The pawn's entrance, round the last corner and onto the start.</summary>
    private static readonly int[] path = [Track.Length - 2, Track.Length - 1, 0];

    private readonly Confetti welcomeParticles = new();

    public TutorialManager()
    {
        PlayerManager.Manager!.EnterGame(Mode);
        // The market is given this object while stockMarketManager and Steps are still null, so
        // its constructor must not use them. The properties with initialisers are already set.
        stockMarketManager = new StockMarketManager(this);
        Steps = new LessonSteps(this);
    }

    public static TutorialManager? Manager => App.Current.Find<TutorialManager>();

    /// <summary>The turn is over.</summary>
    public static Signal ResetGame => App.Current.Shared<Events>().ResetGame;

    /// <summary>The stop's market move was a gain.</summary>
    public static Signal HighPortfolio => App.Current.Shared<Events>().HighPortfolio;

    /// <summary>A quarter card has moved the holdings that the ticker shows.</summary>
    public static Signal QuarterEffect => App.Current.Shared<Events>().QuarterEffect;

    public DiceManager diceManager { get; } = new();
    public BoardManager boardManager { get; } = new();
    public StockMarketManager stockMarketManager { get; }
    public LessonSteps Steps { get; }
    public TutorialGamePlay_Panel gamePlay_Panel { get; } = new();
    public TutorialTicker_Panel ticker_Panel { get; } = new();
    public TutorialBuySell_Panel buySell_Panel { get; } = new();
    public TutorialPortfolio_Panel portfolio_Panel { get; } = new();
    public BuySellTutorial_Panel buySellTutorial_Panel { get; } = new();
    public QuarterCards_Panel quarterCards_Panel { get; } = new();
    public PlayerSelection_Panel playerSelection_Panel { get; } = new();
    public MascotTalking_Panel mascotTalking_Panel { get; } = new();
    public PortfolioTutorial_Panel portfolioTutorial_Panel { get; } = new();
    public EquityTutorial_Panel equityTutorial_Panel { get; } = new();
    public QuarterCardsTutorial_Panel quarterCardsTutorial_Panel { get; } = new();
    public TickerTutorial_Panel tickerTutorial_Panel { get; } = new();
    public Message_Panel message_Panel { get; } = new();
    public Congratulations_Panel congratulations_Panel { get; } = new();

    public Catalogues Catalogues { get; } = TutorialContent.Read<Catalogues>("market.json");

    public QuarterCards Deck { get; } = TutorialContent.Read<QuarterCards>("quarter-cards.json");

    public PlayMode Mode => new(TutorialScene: true);

    /// <summary>
    /// Reads through to the market, since LoadPlayer puts a new portfolio there; do not keep a
    /// reference across that.
    /// </summary>
    public PlayerPortfolio Portfolio => stockMarketManager.playerPortfolio;

    public SinglePlayerGameState singlePlayerGameState { get; set; }

    public bool IsMidTurn => singlePlayerGameState != SinglePlayerGameState.Start;

    float IGameContext.yearsInSolo => 0;

    int IGameContext.Step => Pawn.waypointCounter;

    /// <summary>
    /// Reports 0 while rotateCounter is 1, whatever the board's rate is.
    /// </summary>
    float IGameContext.Rate => Pawn.rotateCounter == 1 ? 0 : boardManager.Rate;

    float IGameContext.BearBullIndex => boardManager.BearBullIndex;

    private PlayerMovement Pawn => boardManager.player;

    /// <summary>The scene "Tutorial". The controller comes last, so that it finds everything ready.</summary>
    public static IEnumerable<Node> Scene()
    {
        // Making a panel as a property does not put it in the scene; a new one has to be listed
        // here too.
        var lesson = new TutorialManager();
        return
        [
            lesson.boardManager, lesson.diceManager, lesson.stockMarketManager,
            lesson.gamePlay_Panel, lesson.ticker_Panel, lesson.mascotTalking_Panel, lesson.playerSelection_Panel,
            lesson.equityTutorial_Panel, lesson.buySell_Panel, lesson.portfolio_Panel, lesson.buySellTutorial_Panel,
            lesson.portfolioTutorial_Panel, lesson.quarterCardsTutorial_Panel, lesson.tickerTutorial_Panel,
            lesson.quarterCards_Panel, lesson.message_Panel, lesson.congratulations_Panel,
            new Screen { IgnoresPointer = true, Children = { lesson.welcomeParticles } },
            new Hint(lesson.Steps.AdviseRoll) { IsOpen = true },
            new SkipControl("Skip tutorial", lesson.Skip),
            lesson,
        ];
    }

    /// <summary>Ends the scene, at the player's wish or after the last message.</summary>
    public void SkipTutorialClick()
    {
        SoundManager.Manager.PlaySFX(Constants.SFX.ButtonClick);
        // Noted before either way out, so leaving by the skip control counts as much as finishing.
        App.Preferences.SetInt(Constants.PreferenceKey.Tutorial, 1);
        // Holds when there is no manager and when the id is null or empty; then the player goes to
        // Welcome, and the two events below are not sent.
        if (PlayFabManager.Manager is not { playFabId.Length: > 0 })
        {
            App.Scenes.Load(SceneNames.Welcome);
            FirebaseAnaylticsManager.LogScreenView(SceneNames.Welcome);
            return;
        }

        var now = FirebaseAnaylticsManager.Now;
        App.Scenes.Load(SceneNames.Splash);
        FirebaseAnaylticsManager.UpdateFirebaseAnayltics("Tutorial_complete", ("DateAndTime", now));
        FirebaseAnaylticsManager.UpdateFirebaseAnayltics(
            "screen_view", ("scene", SceneNames.Splash), FirebaseAnaylticsManager.PlayerID, ("view_time", now));
    }

    protected override void OnCreated()
    {
        App.Viewport.Orientation = Orientation.Landscape;

        // The board has drawn its rates by now, and its tiles take their colours only when it starts.
        foreach (var (tile, rate) in RiggedRates)
        {
            // With the start at 0 and each roll a 3, the pawn stops on 3, 6 and 9; tile 5 is
            // passed, and 6 keeps the rate it drew.
            boardManager.stockValues.stockChange[tile] = rate;
        }

        playerSelection_Panel.Selected += LoadPlayer;
        playerSelection_Panel.ShowWithoutWayBack();
        Pawn.Stopped += PlayerStop;
    }

    protected override void OnEnabled()
    {
        Listen(quarterCards_Panel.CardOpened, QuarterCardSituation);
        Listen(quarterCards_Panel.PanelClosedEvent, () =>
            congratulations_Panel.ShowPanel(Steps.Message, Steps.Caption));
    }

    private void Skip()
    {
        FirebaseAnaylticsManager.UpdateFirebaseAnayltics("Tutorial_skip");
        SkipTutorialClick();
    }

    private void LoadPlayer(int index)
    {
        // path[0] is two tiles short of the start, so the walk goes over the last tile and ends on
        // tile 0.
        Pawn.currentWaypoint = path[0];
        Pawn.LoadPlayer(index);
        CreateAI.AI.StartAI();
        stockMarketManager.playerPortfolio = new PlayerPortfolio();
        After(WalkDelay, () => Pawn.StartPath(path));
    }

    private void PlayerStop(bool isQuarterCross)
    {
        // No die has been rolled before the entrance ends, so a stop outside a turn is taken as
        // the entrance.
        if (!IsMidTurn)
        {
            Welcome();
            return;
        }

        boardManager.PlayerStop();
        // Stop still counts as mid turn, so the die stays blocked until Game_Reset.
        singlePlayerGameState = SinglePlayerGameState.Stop;
        if (isQuarterCross)
        {
            stockMarketManager.CalculateQuarterInterest(Pawn.waypointCounter);
            After(ResetDelay, Game_Reset);
            quarterCards_Panel.isShow = true;
            quarterCardsTutorial_Panel.ShowPanel(Steps.Message, Steps.Caption);
        }
        else
        {
            var rate = boardManager.Rate;
            stockMarketManager.CalculateInterest(rate);
            Run(TileEffect.Play(rate));
            After(rate < 0 ? ResetDelayAfterFall : ResetDelay, Game_Reset);
        }

        // Comes after the interest above, so that the purse and the figures show the new worth.
        gamePlay_Panel.ShowData();
        mascotTalking_Panel.ShowFigures();
        if (Portfolio.marketValue > 0)
        {
            HighPortfolio.Raise();
        }
    }

    private void Welcome()
    {
        // Attached only now, so the entrance walk does not set off ColorTiles.
        Pawn.TileReached += boardManager.ColorTiles;
        welcomeParticles.Burst();
        // The step starts at 0, which has no case in ShowTutorial, so it is moved to 1 for the
        // first message.
        Steps.tutorialStep++;
        After(GreetingDelay, Steps.ShowTutorial);
    }

    private void Game_Reset()
    {
        // Set before the signal and the next step, so that both find the turn over; AdviseRoll and
        // CanRoll hold back while IsMidTurn is true.
        singlePlayerGameState = SinglePlayerGameState.Start;
        ResetGame.Raise();
        gamePlay_Panel.ShowData();
        Steps.ShowTutorial();
    }

    private void QuarterCardSituation()
    {
        gamePlay_Panel.ShowData();
        if (ticker_Panel.IsOpen)
        {
            QuarterEffect.Raise();
        }
    }

    /// <summary>
    /// Held as one shared object of the App, so that the signals can be reached through static
    /// properties without a TutorialManager at hand.
    /// </summary>
    private sealed class Events
    {
        public Signal ResetGame { get; } = new();

        public Signal HighPortfolio { get; } = new();

        public Signal QuarterEffect { get; } = new();
    }
}
