/*
 * Turns the pawn's halt into the results of a turn. PlayerStop hears the pawn's Stopped event,
 * sets the shared state and branches to StopInMatch or StopAlone. Each tells a corner, where a
 * quarter passes and its interest is worked out, from a plain tile, where the tile's rate is
 * applied. A solo stop also schedules Game_Reset, which puts the state back to Start, asks for the
 * quarter's cards and raises ResetGame. SinglePlayerQuarterFlow is the step after those cards or a
 * year banner.
 */
using static Velmar.Game.GameManager;

namespace Velmar.Game;

/// <summary>What follows when the pawn stops: the market's move, the quarter's turn and the next roll.</summary>
internal sealed class StopOutcome(GameManager game) : Node
{
    private const double DieDelay = 1;
    private const double ResetDelay = 1;
    private const double ResetDelayAfterFall = 2;
    private const double ContestPortfolioDelay = 1.5;

    /// <summary>
    /// The solo reset that is still to come. It is null until the first solo stop, and a match does
    /// not set it.
    /// </summary>
    private Job? pendingReset;

    public StopEncounters Encounters { get; } = new(game);

    private static MultiPlayerGameManager Match => MultiPlayerGameManager.MultiManager!;
    private UIManager Screens => game.uiManager;
    private BoardManager Board => game.boardManager;
    private StockMarketManager Market => game.stockMarketManager;

    public void PlayerStop(bool isQuarterCross)
    {
        Board.PlayerStop();
        After(DieDelay, game.EnableDice);
        // Set before the branches, because Game_Reset and the year banner read it later to tell a
        // corner from a plain tile.
        game.onQuarter = isQuarterCross;
        if (game.traderMode)
        {
            Screens.portfolio_Panel.locked = false;
        }

        if (game.IsMultiplayer)
        {
            StopInMatch(isQuarterCross);
        }
        else
        {
            StopAlone(isQuarterCross);
        }

        PricingEventManager.manager?.CheckAndExecuteEvents();
        if (game.tutorialMode && !game.LearnTutorial)
        {
            TutorialController.Manager!.ShowTickerInfo();
        }
    }

    public void Game_Reset()
    {
        // FinishTurnEarly calls this ahead of time, so the scheduled run must be dropped or the
        // reset would happen twice.
        pendingReset?.Stop();
        if (!game.IsMultiplayer)
        {
            game.singlePlayerGameState = SinglePlayerGameState.Start;
            // The mascot explains the market on a plain stop of the Investor's second quarter,
            // when exactly one quarter has passed, and only until the record notes that it was
            // seen.
            if (!game.onQuarter && !game.traderMode && !game.IsMoving
                && game.yearsInSolo == GameCalendar.Quarter && !game.Record.bullBearIntroShow)
            {
                Screens.mascotExplanation_Panel.ShowPanel();
            }

            game.MileStoneManager.YearCompletionMilestone();
            PlayFabManager.Manager?.UpdatePlayerData([Constants.PlayerKey.PlayerItems]);
            Screens.quarterCards_Panel.ShowPanel();
        }

        ResetGame.Raise();
        Screens.gamePlay_Panel.ShowData();
    }

    /// <summary>Goes on after a quarter's cards or a year's income: to a new asset class, or to the news.</summary>
    public void SinglePlayerQuarterFlow()
    {
        if (game.EventsAreOn)
        {
            PlayFabManager.Manager?.UpdateEventData();
        }

        game.singlePlayerGameState = SinglePlayerGameState.Start;
        // An unlock takes the place of the news: the event panel opens only when this year brings
        // no new asset.
        if (game.assetUnlocker.GetUnlockedAsset(game.yearsInSolo) is { } unlock)
        {
            game.assetUnlocker.UnlockAsset(unlock);
        }
        else if (game.EventsAreOn)
        {
            Screens.event_Panel.ShowPanel(true);
        }
    }

    protected override void OnCreated()
    {
        Board.player.Stopped += PlayerStop;
        Board.player.TileReached += Board.ColorTiles;
        // Noted while the pawn is still walking, as it passes or reaches the corner. Game_Reset
        // calls ShowPanel after plain stops too, so the flag has to be up before then.
        Board.player.CornerReached += () => Screens.quarterCards_Panel.isShow = true;
    }

    protected override void OnEnabled() => Listen(DiceManager.DiceEnter, FinishTurnEarly);

    /// <summary>
    /// The draw reads Record.showingEvents, which JourneyOpening may turn on in its OnCreated, so
    /// it belongs in this later phase.
    /// </summary>
    protected override void OnStart() => Encounters.DrawFirstSurpriseYear();

    /// <summary>The die is free before a red tile's reset is due, which must not then land in the next move.</summary>
    private void FinishTurnEarly()
    {
        if (pendingReset is { IsRunning: true })
        {
            Game_Reset();
        }
    }

    private void StopInMatch(bool isQuarterCross)
    {
        // The match may have ended during the walk.
        if (game.multiPlayerGameState == MultiPlayerGameState.Stop)
        {
            // Leaving here also skips the countdown and the call that marks players as not ready.
            return;
        }

        Match.countDownStarter(isQuarterCross ? TradeTime.AtCorner : TradeTime.AtStop);
        if (isQuarterCross)
        {
            TurnQuarter();
            Market.CalculateQuarterInterest(Board.player.waypointCounter);
            if (Match.powerCards && Match.freqOfPowerCards == MatchSettings.Quarterly)
            {
                Match.powerCardsNew();
            }

            Screens.powerCard_panel.ResetOnQuarter();
            PlayerManager.Manager!.SetEventDataMulti();
            Match.LoadEventRandomMulti();
            Board.ResetTiles();
            Screens.quarterCards_Panel.ShowPanel();
        }
        else
        {
            Market.CalculateInterest(Board.Rate);
            Run(TileEffect.Play(Board.Rate));
            Match.RandomUpdateBotPortfolios();
        }

        Match.UnReadyPlayerInvoker();
    }

    private void StopAlone(bool isQuarterCross)
    {
        // The state stays at Stop until Game_Reset or SinglePlayerQuarterFlow sets it back to
        // Start.
        game.singlePlayerGameState = SinglePlayerGameState.Stop;
        // Stored before the stop is handled, because OfferQuestion reads it to refuse a question
        // on the last tile of a quarter.
        game.SetLastWayPoint(Board.player.currentWaypoint);
        game.GetRetryData(isQuarterCross: false);
        if (isQuarterCross)
        {
            StopOnCorner();
        }
        else
        {
            StopOnPlainTile();
        }

        if (game.IsContest)
        {
            FirebaseScoreManager.Manager!.GetMyPlayerRank();
        }

        Screens.gamePlay_Panel.ShowData();
        if (game.Portfolio.marketValue > 0)
        {
            HighPortfolio.Raise();
        }
    }

    private void StopOnCorner()
    {
        game.Record.CanShowQuestionQuarterCheck = true;
        // This keeps the year as it was before TurnQuarter moves it on. The two then differ, which
        // tells StopEncounters that the new quarter has room for a surprise. In the other order
        // they would be equal and block it.
        game.prevYearSolo = game.yearsInSolo;
        TurnQuarter();
        // The saved year is taken after the turn, so a journey taken up again starts in the new
        // quarter.
        game.SavedYear = game.yearsInSolo;
        // Purchases and stops count on the pawn's counter, so the corner's interest does too.
        Market.CalculateQuarterInterest(Board.player.waypointCounter);
        // A retry of the quarter that starts here goes back to what this corner has paid.
        game.GetRetryData(isQuarterCross: true);
        Board.ResetTiles();
        StopTradeTimer();
        Screens.portfolio_Panel.StartTradeModeTimer(TradeTime.AtCorner);
        CheckHoldingMilestones(quarterCrossed: true);
        pendingReset = After(ResetDelay, Game_Reset);
    }

    private void StopOnPlainTile()
    {
        var rate = Board.Rate;
        Market.CalculateInterest(rate);
        Run(TileEffect.Play(rate));
        // After a loss the die is free at 1 second but the reset is due at 2. A roll at 1.4
        // seconds therefore makes FinishTurnEarly run the reset at once.
        pendingReset = After(rate < 0 ? ResetDelayAfterFall : ResetDelay, Game_Reset);
        // A rate of exactly 0 counts as a gain here, as it does for the delay and the sound.
        if (rate >= 0)
        {
            game.MileStoneManager.ProfitFromEquity();
            game.MileStoneManager.ProfitFromETF();
            game.MileStoneManager.ProfitFromDerivatives();
        }

        CheckHoldingMilestones(quarterCrossed: false);
        BotPortfolioManager.instance?.BotActionStop();

        game.showedSupriseEvent = Encounters.DrawSurprise();
        // The second draw runs only if the first fails, so a surprise does not use up the
        // quarter's question.
        var questionShown = !game.showedSupriseEvent && Encounters.OfferQuestion();
        StopTradeTimer();
        // A surprise starts the retry timer alone, and a question the trade timer alone. With
        // neither, both start, and in a contest the portfolio panel follows after 1.5 seconds.
        if (!questionShown)
        {
            Screens.retry_Panel.StartTimer();
        }

        if (!game.showedSupriseEvent)
        {
            Screens.portfolio_Panel.StartTradeModeTimer(TradeTime.AtStop);
            if (game.IsContest && !questionShown)
            {
                Screens.portfolio_Panel.ShowPanelDelay(ContestPortfolioDelay);
            }
        }
    }

    private void TurnQuarter()
    {
        game.yearsInSolo += GameCalendar.Quarter;
        // The test for a whole year is exact, so the quarter steps must add up without rounding.
        // At each year's start the index uses are counted from 0 again.
        if (game.yearsInSolo % 1 == 0)
        {
            game.Record.bullBearIndexUse = 0;
        }
    }

    private void StopTradeTimer()
    {
        if (game.traderMode)
        {
            Screens.portfolio_Panel.StopTradeModeTimer();
        }
    }

    private void CheckHoldingMilestones(bool quarterCrossed)
    {
        game.MileStoneManager.HoldingSavingAndFd(quarterCrossed);
        game.MileStoneManager.HoldingCommodities(quarterCrossed);
        game.MileStoneManager.HoldingBonds(quarterCrossed);
    }
}
