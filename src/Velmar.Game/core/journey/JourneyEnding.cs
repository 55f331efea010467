/*
 * Ends a solo journey in two stages. FiveYearsOver and OneTraderYearOver choose what the player
 * sees, the banner of a due year or the report with a request to rate. EndSinglePlayerGame then
 * wipes the progress through TerminateGame, saves, and fades to the next scene. In a match these
 * three entry points do nothing.
 */
namespace Velmar.Game;

/// <summary>Brings a single-play journey to its report, and clears it away for the next.</summary>
internal sealed class JourneyEnding(GameManager game)
{
    private UIManager Screens => game.uiManager;

    /// <summary>Empties the list of the Velmar Gold that the journey has earned.</summary>
    public static void ForgetGoldEarned(PlayerItems record)
    {
        PlayFabManager.Manager?.ClearVgObtained();
        record.vgEarnedIngame = 0;
    }

    public void TerminateGame()
    {
        game.SetLastWayPoint(0);
        game.SavedYear = 0;
        game.stockMarketManager.GameTermination();
        Screens.ledgerPanel.ClearLedgerForCurrentGameMode();
        if (game.Mode is { IsSavedJourney: true, Trader: false })
        {
            game.CFPManager.CFPPanel.ClearCFPData();
        }
    }

    public void FiveYearsOver()
    {
        if (game.IsMultiplayer)
        {
            return;
        }

        if (!game.IsJourneyOver)
        {
            ShowDueBanner();
        }
        else if (game.traderMode)
        {
            OneTraderYearOver();
        }
        else
        {
            RewardMarker.SignInReminder.IsDue = true;
            ShowReport(askForRating: true);
        }
    }

    public void OneTraderYearOver()
    {
        if (!game.IsMultiplayer)
        {
            // Once the journey is over the banner's own test turns this call down, and only the
            // report opens.
            ShowDueBanner();
            ShowReport(askForRating: !game.Record.hasPlayerRated);
        }
    }

    public void EndSinglePlayerGame(bool playAgain)
    {
        if (!game.IsMultiplayer)
        {
            // The wipe comes before SaveData, so that the market is stored as it stands after the
            // clearing.
            ForgetGoldEarned(game.Record);
            TerminateGame();
            game.stockMarketManager.SaveData();
            FadeInOut.Fade.FadeIn(playAgain ? SceneNames.GamePlay : SceneNames.Welcome2);
        }
    }

    private void ShowDueBanner()
    {
        var banner = Screens.yearEnterScreen;
        // Whole years pass and parts of a year do not: 2 does, 2.25 does not. The shown flag keeps
        // a repeated call from opening the banner twice.
        if (game.onQuarter && !game.IsJourneyOver && game.yearsInSolo % 1 == 0 && !banner.shown)
        {
            banner.closeMethod = game.SinglePlayerQuarterFlow;
            banner.ShowYear((int)game.yearsInSolo);
        }
    }

    private void ShowReport(bool askForRating)
    {
        Screens.feedback_Panel.ShowPanel();
        if (askForRating)
        {
            Screens.rateUs_Panel.ShowPanel();
        }
    }
}
