namespace Velmar.Game;

/// <summary>
/// The controller of the game scene, as the screens know it: the mode, the journey's progress and the managers. The
/// work is done by <see cref="JourneyOpening"/>, <see cref="StopOutcome"/>, <see cref="JourneyEnding"/> and
/// <see cref="RetrySnapshots"/>.
/// </summary>
internal sealed class GameManager : Node, IGameContext
{
    private readonly PlayerManager store = PlayerManager.Manager!;
    private readonly StopOutcome stops;
    private readonly JourneyEnding ending;
    private readonly RetrySnapshots snapshots;

    /// <summary>Settles the mode and its journeys at once, before any node of the scene reads the record.</summary>
    public GameManager()
    {
        var preferences = App.Preferences;
        tutorialMode = !IsMultiplayer && (IsFirstGame || LearnTutorial);
        traderMode = tutorialMode
            || (!IsMultiplayer && preferences.GetString(Constants.PreferenceKey.SinglePlayerMode) == TraderModeName);
        store.EnterGame(Mode);
        yearsInSolo = IsMultiplayer || tutorialMode ? 0 : SavedYear;

        stockMarketManager = new StockMarketManager(this);
        assetUnlocker = new AssetUnlocker(stockMarketManager);
        buildBoard = new BuildBoard(this);
        aiBot = new OpponentFigure(boardManager);
        ending = new JourneyEnding(this);
        snapshots = new RetrySnapshots(this);
        Children.Add([new JourneyOpening(this), stops = new StopOutcome(this)]);
    }

    public enum SinglePlayerGameState
    {
        Start,
        Running,
        Paused,
        Stop,
    }

    public enum MultiPlayerGameState
    {
        None,
        Start,
        RollDice,
        Running,
        Portfolio,
        QuarterCard,
        Stop,
    }

    /// <summary>The values of the preference that picks the single-play mode.</summary>
    public const string TraderModeName = "Trader", InvestorModeName = "Investor";

    public static GameManager? Manager => App.Current.Find<GameManager>();

    /// <summary>The turn is over.</summary>
    public static Signal ResetGame => App.Current.Shared<Events>().ResetGame;

    /// <summary>The online match is over.</summary>
    public static Signal EndGame => App.Current.Shared<Events>().EndGame;

    /// <summary>The stop's market move was a gain.</summary>
    public static Signal HighPortfolio => App.Current.Shared<Events>().HighPortfolio;

    /// <summary>A quarter card has moved the holdings that the ticker shows.</summary>
    public static Signal QuarterEffect => App.Current.Shared<Events>().QuarterEffect;

    public UIManager uiManager { get; } = new();
    public DiceManager diceManager { get; } = new();
    public BoardManager boardManager { get; } = new();
    public MileStoneManager MileStoneManager { get; } = new();
    public StockMarketManager stockMarketManager { get; }
    public AssetUnlocker assetUnlocker { get; }
    public BuildBoard buildBoard { get; }
    public OpponentFigure aiBot { get; }
    public QuestionManager questionManager => App.Find<QuestionManager>()!;
    public CFPManager CFPManager => App.Find<CFPManager>()!;
    public Sprite sharePoster => Art.Poster.Main;

    public bool traderMode { get; set; }

    /// <summary>The guided game or a learn demo is running.</summary>
    public bool tutorialMode { get; set; }

    public bool IsMultiplayer => store.isMultiplayer;
    public bool IsContest => store.currentContestID.Length > 0;

    /// <summary>The player has not yet finished the guided game.</summary>
    public bool IsFirstGame => App.Preferences.GetInt(Constants.PreferenceKey.Tutorial) == 0;

    public bool LearnTutorial => Constants.Bools is var demo
        && (demo.EventTutorial || demo.TradeTutorial || demo.EOQTutorial || demo.All);

    public PlayMode Mode => new(traderMode, IsMultiplayer, tutorialMode, IsContest);

    public PlayerItems Record => store.playerItems;
    public PlayerPortfolio Portfolio => stockMarketManager.playerPortfolio;
    public Event CurrentEvent => store.CurrentEvent;

    /// <summary>The computer opponent plays; false once the player has taken on a challenger.</summary>
    public bool botPlaying { get => Record.botPlaying; set => Record.botPlaying = value; }

    public SinglePlayerGameState singlePlayerGameState { get; set; }
    public MultiPlayerGameState multiPlayerGameState { get; set; }
    public float yearsInSolo { get; set; }

    /// <summary>Differs from <see cref="yearsInSolo"/> while this quarter may still bring a surprise event.</summary>
    public float prevYearSolo { get; set; }

    /// <summary>The last stop was on a quarter corner.</summary>
    public bool onQuarter { get; set; }

    /// <summary>The last plain stop drew a surprise event.</summary>
    public bool showedSupriseEvent { get; set; }

    /// <summary>The year of the mode's saved journey.</summary>
    public ref float SavedYear => ref traderMode ? ref Record.currentYearTrader : ref Record.currentYear;

    public bool onQuaterTile => Track.IsCorner(GetLastWayPoint());
    public bool fiveYearCompleted => yearsInSolo >= GameCalendar.InvestorYears;
    public bool IsJourneyOver => traderMode ? yearsInSolo >= GameCalendar.TraderYears : fiveYearCompleted;
    public bool EventsAreOn => traderMode || Record.showingEvents || yearsInSolo >= GameCalendar.FirstYearOfEvents;

    /// <summary>The die is tumbling, the tiles are rising or the pawn is walking.</summary>
    public bool IsMoving => diceManager.IsRolling || boardManager.player.IsWalking;

    /// <summary>Whether a single-play roll may begin, by the player's hand or the trade timer's.</summary>
    public bool CanRoll => !IsMoving && !uiManager.retry_Panel.retrying && !IsJourneyOver;

    int IGameContext.Step => boardManager.player.waypointCounter;
    float IGameContext.Rate => boardManager.Rate;
    float IGameContext.BearBullIndex => boardManager.BearBullIndex;
    bool IGameContext.IsMidTurn => singlePlayerGameState != SinglePlayerGameState.Start;
    MarketPowers IGameContext.Powers => new(PowerCard_Panel.bullMarketType, PowerCard_Panel.riskManagementType);

    private ref int SavedTile => ref traderMode ? ref Record.lastWaypointTrader : ref Record.lastWaypoint;

    public int GetLastWayPoint() => SavedTile;

    public void SetLastWayPoint(int tile) => SavedTile = tile;

    public void PlayerStop(bool isQuarterCross) => stops.PlayerStop(isQuarterCross);

    public void Game_Reset() => stops.Game_Reset();

    public void SinglePlayerQuarterFlow() => stops.SinglePlayerQuarterFlow();

    public void LoadSurpriseEvent() => stops.Encounters.LoadSurpriseEvent();

    public void TerminateGame() => ending.TerminateGame();

    public void FiveYearsOver() => ending.FiveYearsOver();

    public void OneTraderYearOver() => ending.OneTraderYearOver();

    public void EndSinglePlayerGame(bool playAgain) => ending.EndSinglePlayerGame(playAgain);

    public void GetRetryData(bool isQuarterCross) => snapshots.GetRetryData(isQuarterCross);

    public void SaveRetryData() => snapshots.SaveRetryData();

    public void RestoreRetryData(bool turnRetry) => snapshots.RestoreRetryData(turnRetry);

    public void GameOver()
    {
        multiPlayerGameState = MultiPlayerGameState.Stop;
        EndGame.Raise();
    }

    public void MultiplayerGameEnd() => AnalyticsManager.SendAnalytics("MultiplayerGameEnded");

    public void QuarterCardSituation()
    {
        if (uiManager.ticker_Panel.IsOpen)
        {
            QuarterEffect.Raise();
        }
    }

    /// <summary>The player takes on a challenger in place of the computer opponent.</summary>
    public void ChallengePLayer()
    {
        aiBot.Active = botPlaying = false;
        uiManager.gamePlay_Panel.ChallengerPortfolio();
    }

    /// <summary>Frees the die, unless a move has begun since this was asked for.</summary>
    public void EnableDice()
    {
        if (!IsMoving && !uiManager.retry_Panel.retrying)
        {
            uiManager.gamePlay_Panel.SetDiceActive();
        }
    }

    public void DisableDice() => uiManager.gamePlay_Panel.SetDiceInactive();

    public void ResetCameraTarget() => boardManager.World.Camera.Snap();

    public void SoundON() => SoundManager.Manager.SoundON();

    public void SoundOFF() => SoundManager.Manager.SoundOFF();

    private sealed class Events
    {
        public Signal ResetGame { get; } = new();
        public Signal EndGame { get; } = new();
        public Signal HighPortfolio { get; } = new();
        public Signal QuarterEffect { get; } = new();
    }
}
