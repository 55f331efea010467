/*
 * Prepares the table when the game scene opens. OnCreated readies a lesson if there is one, then
 * shows the match panel or loads the solo player and decides whether the journey begins, resumes
 * at a year's end or is already over. OnStart follows with the holdings, the unlocked assets, the
 * portfolio and the match count. Both phases read the year and the tile kept by the game, so a
 * lesson has to reset them first.
 */
namespace Velmar.Game;

/// <summary>Sets up a new journey, or takes a saved one up where it was left.</summary>
internal sealed class JourneyOpening(GameManager game) : Node
{
    private const int MostOpeningTraderTurns = 10;
    private const int FewestQuestions = 2;
    private const int MostQuestions = 3;

    private UIManager Screens => game.uiManager;
    private PlayerItems Record => game.Record;
    private bool IsNewJourney => game.yearsInSolo == 0 && game.onQuaterTile;

    protected override void OnCreated()
    {
        App.Viewport.Orientation = Orientation.Landscape;
        if (game.tutorialMode)
        {
            PrepareLesson();
        }

        if (game.IsMultiplayer)
        {
            Screens.multiPlayer_Panel.ShowPanel();
        }
        else
        {
            SetTheTable();
            ShowWhereTheJourneyStands();
        }

        AnalyticsManager.SendAnalytics(game.IsMultiplayer ? "MultiplayerGameStarted" : "SingleplayerGameStarted");
        game.aiBot.Active = !game.IsMultiplayer && (game.botPlaying || game.traderMode);
        if (!game.botPlaying && !game.traderMode)
        {
            Screens.gamePlay_Panel.onAwakeChalleger();
        }

        // StopEncounters takes equal years to mean that the quarter has no room for a surprise, so
        // in a Trader's journey none comes before the next corner.
        game.prevYearSolo = game.yearsInSolo;
    }

    protected override void OnEnabled() => Listen(App.Input.UnhandledKey, DrawCardsForTester);

    protected override void OnStart()
    {
        if (game.tutorialMode && !game.LearnTutorial)
        {
            TutorialController.Manager!.ShowPlayerSelectionPanel();
        }

        game.stockMarketManager.AddInitialHolding();
        game.assetUnlocker.SilentlyUnlock(game.yearsInSolo);
        if (IsNewJourney && Record.feedBackPanelTutorialShown && game.Mode.IsSavedJourney)
        {
            JourneyEnding.ForgetGoldEarned(Record);
            if (game.botPlaying && !game.traderMode)
            {
                Screens.challenge_Panel.ShowPanel();
            }
        }

        if (!game.IsMultiplayer)
        {
            ReadyThePortfolio();
            RestartContestIfAsked();
        }

        // Counted before the upload, so that the record sent includes this match.
        Record.TotalMatches++;
        PlayFabManager.Manager?.UpdatePlayerData([Constants.PlayerKey.PlayerItems]);
    }

    private void PrepareLesson()
    {
        game.TerminateGame();
        if (Constants.Bools.EventTutorial)
        {
            // This has to follow TerminateGame. It puts the pawn on the last tile before a corner,
            // so that a single step crosses into the next quarter.
            game.SetLastWayPoint(Track.QuarterLength - 1);
        }

        if (game.LearnTutorial && !DataManager.Restarted)
        {
            // The flag is set before the reload, so the second pass through here skips this branch
            // instead of reloading for ever.
            DataManager.Restarted = true;
            App.Scenes.Reload();
        }
    }

    private void SetTheTable()
    {
        var pawn = game.boardManager.player;
        game.stockMarketManager.GetPortfolio();
        game.stockMarketManager.AddQuarterValueGraph(game.yearsInSolo);
        // The flag is only ever turned on here: a record that already shows events keeps them even
        // in an early year.
        Record.showingEvents |= game.yearsInSolo >= GameCalendar.FirstYearOfEvents;
        if (game.IsFirstGame && !game.LearnTutorial)
        {
            pawn.SetPlayerPosition();
        }
        else
        {
            pawn.LoadPlayer(Record.currentPlayer);
            Screens.gamePlay_Panel.ShowPanel();
        }
    }

    private void ShowWhereTheJourneyStands()
    {
        if (game.IsJourneyOver)
        {
            // A finished journey goes straight to its report, and no trade timer is started for
            // it.
            game.FiveYearsOver();
            return;
        }

        Screens.portfolio_Panel.StartTradeModeTimer(TradeTime.AtStop);
        if (IsNewJourney)
        {
            BeginJourney();
        }
        else if (game.yearsInSolo % 1 == 0 && game.onQuaterTile)
        {
            ResumeYearEnd();
        }
    }

    private void BeginJourney()
    {
        // StopEncounters draws no surprise while this flag is set, and it measures the counts
        // below against the journey's limits, so a new journey must clear them.
        Record.surpriseEvents = false;
        Record.SurpriseEventCount = 0;
        Record.QuestionEventCount = 0;
        Record.haveSavingFdCount = 0;
        Record.havingBondsCount = 0;
        Record.havingCommoditiesCount = 0;
        Record.QuestionEventLimit = App.Random.Between(FewestQuestions, MostQuestions);
        if (!game.traderMode)
        {
            Record.previousYearPortfolioValue = Money.StartingCash;
        }
        else if (!game.tutorialMode)
        {
            Screens.traderWelcome_Panel.ShowPanel();
        }
    }

    private void ResumeYearEnd()
    {
        Screens.yearEnterScreen.closeMethod = game.SinglePlayerQuarterFlow;
        // A missing key reads as 1, so the wheel opens only when a 0 has been stored. Otherwise
        // the year's banner is shown.
        if (App.Preferences.GetInt(InflationWheelPanel.ShownKey, fallback: 1) == 0)
        {
            Screens.inflationWheel.ShowInflationWheel();
        }
        else
        {
            Screens.yearEnterScreen.ShowYear((int)game.yearsInSolo);
        }
    }

    private void ReadyThePortfolio()
    {
        game.Portfolio.trader = game.traderMode;
        // The number of turns is only ever cut: with 14 left a Trader is reset to 10, while 7 stay
        // as they are.
        if (game.traderMode && game.Portfolio.totalTurnLeft > MostOpeningTraderTurns)
        {
            game.Portfolio.ResetTurn(MostOpeningTraderTurns);
        }

        game.GetRetryData(isQuarterCross: true);
        Screens.gamePlay_Panel.ShowData();
    }

    private void RestartContestIfAsked()
    {
        if (PlayerManager.Manager is { resetOnStartForContest: true } store)
        {
            // Cleared before the reload, or the reopened scene would find the request again and
            // restart once more.
            store.resetOnStartForContest = false;
            game.TerminateGame();
            App.Scenes.Reload();
        }
    }

    private void DrawCardsForTester(KeyPress press)
    {
        // A Q typed into a text field is left alone.
        if (press.Key == Key.Q && App.Input.Focused is not TextInput && TesterTool.IsOn)
        {
            Screens.quarterCards_Panel.isShow = true;
            Screens.quarterCards_Panel.ShowPanel();
        }
    }
}
