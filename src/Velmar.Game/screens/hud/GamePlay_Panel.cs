/*
 * Controls the display over the board and turns clicks on the die into rolls. RollDice and
 * ReadyClick both listen to the die, and each ignores the mode that belongs to the other: offline
 * a click spends a turn through CountRoll and SpendTurn, online it only reports the player as
 * ready. ShowData redraws the money, the turns and the offline standings after a roll, an order or
 * a portfolio binding. OnCreated has to fetch the game before any of this can run, and OnFixedStep
 * keeps the optional buttons in step with it.
 */
namespace Velmar.Game;

/// <summary>The display over the board, with the die. Whoever moves money calls <see cref="ShowData"/>.</summary>
internal sealed class GamePlay_Panel : Screen<HudLayout>
{
    private const int SecondsPerMinute = 60;

    private GameManager game = null!;
    private float timeInGame;

    public GamePlay_Panel()
    {
        IsOpen = false;
        DefaultControl = Die;
        Die.Clicked += RollDice;
        Die.Clicked += ReadyClick;
        Layout.Purse.Portfolio.Clicked += PortfolioClick;
        Layout.Shop.Clicked += ShopClick;
        Layout.Menu.Button.AnswersBack = true;
        // The lambdas put off reading Screens and game until the click, since game is still unset
        // while the constructor runs.
        Layout.Menu.Button.Clicked += () => Screens.menu_Panel.MascotClick();
        Layout.Events.Button.Clicked += EventsClick;
        Layout.Ledger.Button.Clicked += () => Screens.ledgerPanel.ShowPanel();
        Layout.Meter.Button.Clicked += () => Screens.bearBull_Panel.ShowPanel();
        Layout.Projects.Button.Clicked += () => game.CFPManager.CFPMiniPanelButtonMethod();
        Layout.Peek.Button.Clicked += () => App.Find<Bot_Graph_Panel>()?.ShowPanel();
        Layout.Camera.Button.Clicked += ResetCameraClick;
    }

    private UIManager Screens => game.uiManager;

    private DiceNumber Die => Layout.DieCorner.Die;

    private Widget ReadyMarker => Layout.DieCorner.readyBtObj;

    public void ShowPanel()
    {
        if (IsOpen)
        {
            return;
        }

        // Runs while IsOpen is still false, so the figures are set without animation before the
        // layout fades in.
        ShowData();
        Layout.Standings.ShowPlayerPicture();
        (IsOpen, Layout.Alpha) = (true, 0);
        Layout.FadeTo(1, Motion.Slow);
    }

    public void OffPanel()
    {
        if (IsOpen)
        {
            // IsOpen stays true during the fade and turns false only when OffCanvas runs at its
            // end.
            Layout.FadeTo(0, Motion.Panel).Then(OffCanvas);
        }

        Ticker_Panel.Panel?.ResetItems();
    }

    public void OffCanvas() => IsOpen = false;

    public void ShowData()
    {
        var portfolio = game.Portfolio;
        // Comes before the turns are read below, so the count on the die includes the top-up.
        portfolio.TopUpTurns(game.Mode.PinsTurns);
        Layout.Purse.Show(portfolio, animate: IsOpen);
        Layout.DieCorner.ShowTurn(portfolio.totalTurnLeft);
        // Online, OnCreated hides the standings and adds a MatchRankingView instead.
        if (!game.IsMultiplayer)
        {
            Layout.Standings.Show(game, animate: IsOpen);
        }
    }

    /// <summary>The single-play roll, by the player's hand or the trade timer's.</summary>
    public void RollDice()
    {
        TutorialController.Manager?.MascotOff();
        if (game.IsMultiplayer || !game.CanRoll)
        {
            return;
        }

        CountRoll();
        // Has to come before SpendTurn, while the turn has not yet been taken.
        game.SaveRetryData();
        game.diceManager.Dice_Click();
        SetDiceInactive();
        SpendTurn(face: 0);
    }

    /// <summary>A learn demo's roll of a chosen number.</summary>
    public void RollDirectDice(int diceNo)
    {
        // Checks the state and the turns itself in place of CanRoll, and unlike RollDice it saves
        // no retry data and does not call Dice_Click.
        if (game.singlePlayerGameState == GameManager.SinglePlayerGameState.Start && game.Portfolio.totalTurnLeft > 0)
        {
            CountRoll();
            SpendTurn(diceNo);
        }
    }

    /// <summary>In an online match the die only says that the player is ready for the host's roll.</summary>
    public void ReadyClick()
    {
        // The marker doubles as the flag for being ready: while it shows, further clicks do not
        // report again. SetNotReadyStatus clears it for the next roll.
        if (game.IsMultiplayer && !ReadyMarker.Active)
        {
            SoundManager.Manager.PlaySFX(Constants.SFX.GamePlayMenuClick);
            ReadyMarker.Active = true;
            SetDiceInactive();
            MultiPlayerGameManager.MultiManager!.ReadyPlayer(true);
        }
    }

    public void SetNotReadyStatus() => ReadyMarker.Active = false;

    /// <summary>
    /// Plays a roll whose number is already decided. The number is stored after Dice_Click and
    /// before Die.Roll, the same order as in RollDice, but no turn is taken here.
    /// </summary>
    public void RollDiceMultiplayerNew(int dicenum)
    {
        SetNotReadyStatus();
        game.diceManager.Dice_Click();
        game.diceManager.diceNumber = dicenum;
        Die.Roll();
        ShowData();
    }

    public void DiceChanger(int diceNumber) => Die.Face = diceNumber;

    /// <summary>
    /// A player who is already marked as ready keeps a disabled die, even if this is called before
    /// the roll.
    /// </summary>
    public void SetDiceActive() => Die.Interactable = !ReadyMarker.Active;

    public void SetDiceInactive() => Die.Interactable = false;

    /// <summary>Shows the challenger whom the player has just taken on.</summary>
    public void ChallengerPortfolio() => ShowData();

    /// <summary>Shows the challenger of a resumed journey.</summary>
    public void onAwakeChalleger() => ShowData();

    /// <summary>
    /// ShowData is handed to the flight as a callback and not called here, so the purse is not
    /// redrawn at the start.
    /// </summary>
    public void QuestionsRewardAnimation() => Layout.RewardFlight.FlyTo(Layout.Purse.cashBalanceTxt, ShowData);

    public void PortfolioClick()
    {
        SoundManager.Manager.PlaySFX(Constants.SFX.GamePlayMenuClick);
        Screens.portfolio_Panel.ShowPanel();
        // The pattern also fails when there is no controller, so the buy hint needs a running
        // tutorial with showPortfolioInfoFirst off.
        if (game.tutorialMode && TutorialController.Manager is { showPortfolioInfoFirst: false } guide)
        {
            guide.ShowBuyButton();
        }
    }

    public void ShopClick()
    {
        AnalyticsManager.SendAnalytics("IapClick");
        SoundManager.Manager.PlaySFX(Constants.SFX.GamePlayMenuClick);
        // Online the click is still counted and heard, but no shop opens.
        if (!game.IsMultiplayer)
        {
            Screens.shop_Panel.ShowPanel();
        }
    }

    public void EventsClick() => Screens.event_Panel.ShowPanel(false);

    public static void ResetCameraClick() => PlayerTouchHandler.handler?.ResetOrbit();

    protected override void OnCreated()
    {
        game = GameManager.Manager!;
        var online = game.IsMultiplayer;
        Layout.PowerCards.Active = Layout.Chat.Active = Layout.MatchClock.Active = online;
        Layout.Gold.Active = !online && !game.tutorialMode;
        Layout.Meter.Active = !game.tutorialMode;
        // Only hides the text; ShowData goes on updating the count in other modes.
        Layout.DieCorner.turnValueTxt.Active = game.Mode.IsSavedJourney;
        if (online)
        {
            Layout.Standings.Active = false;
            Layout.Ranking.Add(new MatchRankingView());
        }
    }

    protected override void OnEnabled()
    {
        Listen(DiceManager.DiceExit, _ => SetDiceInactive());
        Listen(MarketSignals.Current.PortfolioBound, ShowData);
        Listen(MarketSignals.Current.OrderExecuted, ShowData);
        Listen(GameManager.EndGame, () =>
        {
            Layout.RewardFlight.Stop();
            Layout.MatchClock.Active = false;
        });
    }

    protected override void OnFixedStep()
    {
        timeInGame += App.Delta;
        // The clock is hidden while the surprise panel is open or its trading window runs. With no
        // such panel the pattern does not match, so the clock depends on HasTradeTimer alone.
        Layout.TradeClock.Active =
            game.Mode.HasTradeTimer && App.Find<SurpriseEvent_Panel>() is not ({ IsOpen: true } or { InWindow: true });
        // Set at every step and not once in OnCreated, because these conditions can change during
        // a game.
        Layout.Events.Active = game.EventsAreOn;
        Layout.Peek.Active = game.Mode.IsSavedJourney && game.aiBot.Active;
        Layout.Projects.Active = CFPDataExtractor.Instance is { IsOn: true };
    }

    protected override void OnDestroyed()
    {
        // Single play and online matches keep separate state fields, so the one for the current
        // mode has to be asked.
        var isFinished = game.IsMultiplayer
            ? game.multiPlayerGameState == GameManager.MultiPlayerGameState.Stop
            : game.singlePlayerGameState == GameManager.SinglePlayerGameState.Stop;
        // Reports whole minutes, rounded down: 150 seconds count as 2.
        AnalyticsManager.SendAnalytics(
            "GamePlayTime", ("Time", MathF.Floor(timeInGame / SecondsPerMinute)), ("isFinished", isFinished));
    }

    /// <summary>
    /// Both kinds of offline roll call this before SpendTurn, so the milestones are updated while
    /// the turn is still unspent.
    /// </summary>
    private void CountRoll()
    {
        game.MileStoneManager.RollDiceMilestone();
        game.MileStoneManager.ChangePreviousPortfolioValue();
    }

    /// <param name="face">The number to come up; 0 to have one drawn.</param>
    private void SpendTurn(int face)
    {
        // The face has to be stored before Die.Roll starts.
        game.diceManager.diceNumber = face;
        Die.Roll();
        game.Portfolio.AddTurns(-1, game.Mode.PinsTurns);
        ShowData();
        // Leaving Start makes RollDirectDice refuse another roll until the state returns to it.
        game.singlePlayerGameState = GameManager.SinglePlayerGameState.Running;
    }
}
