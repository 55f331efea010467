/*
 * Opens a short window after a stop, counts it down each frame and sells a retry within it. A
 * purchase closes the window, checks and takes the gold, then sends the pawn back and restores the
 * saved journey. The dice stay disabled from the purchase until the pawn has arrived or the
 * payment has failed. Two flags guard the order: timerStarted admits a purchase, and retrying
 * keeps a new window from opening meanwhile.
 */
namespace Velmar.Game;

/// <summary>The few seconds after a stop in which the turn, or the whole quarter, can be bought back.</summary>
internal sealed class Retry_panel : Screen<RetryLayout>
{
    private const float WindowSeconds = 3;
    private const float SecondsForOpening = 1;

    private readonly GameManager game;
    private float timer;
    private bool timerStarted;

    /// <summary>It lies over the quarter cards, whose result can be retried too.</summary>
    public Retry_panel(GameManager game) : base(Layers.Panel + 1)
    {
        (this.game, IsOpen) = (game, false);
        Layout.Turn.Clicked += () => ShowPanel(quarterRetry: false);
        Layout.Quarter.Clicked += () => ShowPanel(quarterRetry: true);
        Layout.Offer.Buy.Clicked += () => Retry(Layout.Offer.IsQuarter);
        Layout.Offer.Close.Clicked += CloseClick;
    }

    /// <summary>True from the click that buys a retry until the pawn is back, or the payment has failed.</summary>
    public bool retrying { get; private set; }

    private UIManager Screens => game.uiManager;

    /// <summary>
    /// Returned by reference so that WalkBack can raise the count in the record itself; traders
    /// have their own counts.
    /// </summary>
    private ref int TurnReversals =>
        ref game.traderMode ? ref game.Record.turnReversalTrader : ref game.Record.turnReversal;

    private ref int QuarterReversals =>
        ref game.traderMode ? ref game.Record.quarterReversalTrader : ref game.Record.quarterReversal;

    public int GetTurnReversals() => TurnReversals;

    public int GetQuarterReversals() => QuarterReversals;

    /// <summary>
    /// Does nothing unless the journey is a saved one, the pawn stands still and no retry is under
    /// way.
    /// </summary>
    public void StartTimer()
    {
        if (game.Mode.IsSavedJourney && !game.IsMoving && !retrying)
        {
            timer = WindowSeconds;
            timerStarted = true;
            IsOpen = true;
            Layout.Appear();
        }
    }

    /// <summary>
    /// Lets the next frame end the window as if time had run out, so a trader is still invited to
    /// trade. OffCanvas ends it without that invitation.
    /// </summary>
    public void CloseTimer() => timer = 0;

    /// <summary>Names the price of one kind of retry.</summary>
    public void ShowPanel(bool quarterRetry)
    {
        if (timerStarted && !retrying)
        {
            // Opening an offer adds a second for reading it: 1.5 seconds left become 2.5.
            timer += SecondsForOpening;
            Layout.Offer.Show(quarterRetry, CostOf(quarterRetry));
        }
    }

    public void CloseClick() => Layout.Offer.Active = false;

    public void OffCanvas()
    {
        timer = 0;
        timerStarted = false;
        IsOpen = false;
        Layout.Offer.Active = false;
    }

    public void RetryTurn() => Retry(quarterRetry: false);

    public void RetryQuarter() => Retry(quarterRetry: true);

    protected override void OnEnabled()
    {
        // Once the game has moved on, there is no longer the same move to take back.
        Listen(DiceManager.DiceEnter, OffCanvas);
        Listen(Screens.quarterCards_Panel.PanelClosedEvent, OffCanvas);
        Listen(PlayerMovement.reverseEnd, OnReverseEnd);
    }

    protected override void OnFrame()
    {
        if (!timerStarted)
        {
            return;
        }

        timer -= App.Delta;
        Layout.TimeLeft = timer / WindowSeconds;
        // The window is hidden while the player browses, but its time runs on.
        IsOpen = !Screens.IsBrowsing;
        if (timer <= 0)
        {
            OffCanvas();
            InviteTraderToTrade();
        }
    }

    private int CostOf(bool quarterRetry) =>
        quarterRetry ? RetryCost.OfQuarter(QuarterReversals) : RetryCost.OfTurn(TurnReversals);

    /// <summary>
    /// Unlocks the portfolio for a trader who let the window lapse away from a corner, and opens it
    /// too unless a surprise event was shown.
    /// </summary>
    private void InviteTraderToTrade()
    {
        if (game.traderMode && !game.onQuaterTile)
        {
            Screens.portfolio_Panel.locked = false;
            if (!game.showedSupriseEvent)
            {
                Screens.portfolio_Panel.ShowPanel();
            }
        }
    }

    private void Retry(bool quarterRetry)
    {
        // Outside the window there is nothing to buy back, which also holds for calls through
        // RetryTurn and RetryQuarter.
        if (!timerStarted)
        {
            return;
        }

        // Closing first clears timerStarted, so a second click cannot pay for the same retry
        // again.
        OffCanvas();
        var cost = CostOf(quarterRetry);
        if (PlayFabManager.Manager is not { } backend || backend.velmarGold < cost)
        {
            Screens.message_Panel.ShowPanel("You Dont have enough Velmar Gold", BoxType.MessageBox, "Buy");
            Screens.message_Panel.DoneMethod = Screens.shop_Panel.ShowPanel;
            return;
        }

        // Both are set before the payment is awaited, so neither a roll nor a new window can come
        // in between. Release undoes them.
        retrying = true;
        game.DisableDice();
        this.Spawn(async () =>
        {
            if (await this.Await(backend.SubVelmarGold(cost, showMessagePanel: false)))
            {
                WalkBack(quarterRetry);
            }
            else
            {
                Toast.Show("The retry could not be paid for. Please check your connection.");
                Release();
            }
        });
    }

    /// <summary>The journey is put back at once, so that quitting during the walk does not lose the retry.</summary>
    private void WalkBack(bool quarterRetry)
    {
        // Reached only after payment, so a failed one does not count towards the price of the next
        // retry.
        var data = game.stockMarketManager.retrydata;
        (quarterRetry ? ref QuarterReversals : ref TurnReversals)++;
        Screens.portfolio_Panel.traderTimerRunning = false;
        Screens.buySell_Panel.OffPanel();
        Screens.portfolio_Panel.OffPanel();
        Screens.quarterCards_Panel.OffCanvas();
        Screens.quarterCards_Panel.ResetResultPanel();
        Screens.inflationWheel.OffCanvas();
        // The pawn must be sent off before the restore, which takes the pawn's current waypoint as
        // the tile it is returning to.
        game.boardManager.GoBack(quarterRetry ? data.lastQuarterWayPoint : data.lastTurnWayPoint, !quarterRetry);
        game.RestoreRetryData(turnRetry: !quarterRetry);
    }

    /// <summary>
    /// The pawn is back: the portfolio opens for trading again with a fresh timer, and only then
    /// are the dice released.
    /// </summary>
    private void OnReverseEnd()
    {
        Screens.portfolio_Panel.locked = false;
        Screens.portfolio_Panel.StopTradeModeTimer();
        Screens.portfolio_Panel.StartTradeModeTimer(TradeTime.AtStop);
        Release();
    }

    /// <summary>
    /// Ends a retry on both paths, after the walk and after a failed payment; without it the dice
    /// would stay disabled.
    /// </summary>
    private void Release()
    {
        retrying = false;
        game.EnableDice();
    }
}
