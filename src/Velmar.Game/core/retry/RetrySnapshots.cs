namespace Velmar.Game;

/// <summary>Remembers the journey before each turn and each quarter, and puts it back for a retry.</summary>
internal sealed class RetrySnapshots(GameManager game)
{
    private int wp;
    private int wpQuarter;
    private PlayerPortfolio tempQuarterPlayerPortfolio = new();

    // Unlike the portfolios these are not stored: every retry follows a roll made in the same scene.
    private ProjectSnapshot? quarterProjects;
    private ProjectSnapshot? lastQuarterProjects;
    private ProjectSnapshot? lastTurnProjects;
    private LedgerSnapshot? quarterLedger;
    private LedgerSnapshot? lastQuarterLedger;
    private LedgerSnapshot? lastTurnLedger;

    private RetryData Stored => game.stockMarketManager.retrydata;
    private CFPDataExtractor Projects => game.CFPManager.CFPPanel;
    private Ledger_Panel Ledger => game.uiManager.ledgerPanel;
    private int PawnTile => game.boardManager.player.currentWaypoint;

    /// <summary>
    /// Notes the pawn's tile as the last stop and, at a corner, the journey as the quarter's. A stop on a corner notes
    /// it once the corner has paid its interest, which a retried quarter then compounds on as it would have.
    /// </summary>
    public void GetRetryData(bool isQuarterCross)
    {
        wp = PawnTile;
        if (isQuarterCross)
        {
            tempQuarterPlayerPortfolio = ObjectHelper.CreateDeepCopy(game.Portfolio);
            wpQuarter = wp;
            quarterProjects = Projects.TakeSnapshot();
            quarterLedger = Ledger.TakeSnapshot();
        }
    }

    /// <summary>Fixes what a retry of the coming roll returns to.</summary>
    public void SaveRetryData()
    {
        // A year's inflation and income come after the stop on its corner, and are not undone with the next quarter.
        if (wp == 0 && game.yearsInSolo > 0)
        {
            GetRetryData(isQuarterCross: true);
        }

        Stored.lastTurnPortfolio = ObjectHelper.CreateDeepCopy(game.Portfolio);
        Stored.lastTurnWayPoint = wp;
        Stored.lastQuarterPortfolio = ObjectHelper.CreateDeepCopy(tempQuarterPlayerPortfolio);
        Stored.lastQuarterWayPoint = wpQuarter;
        lastTurnProjects = Projects.TakeSnapshot();
        lastQuarterProjects = quarterProjects;
        lastTurnLedger = Ledger.TakeSnapshot();
        lastQuarterLedger = quarterLedger;
    }

    /// <summary>Puts the journey back to the tile that the pawn is walking back to.</summary>
    public void RestoreRetryData(bool turnRetry)
    {
        if (game.onQuaterTile)
        {
            game.SavedYear = game.yearsInSolo -= GameCalendar.Quarter;
        }

        game.stockMarketManager.playerPortfolio =
            ObjectHelper.CreateDeepCopy(turnRetry ? Stored.lastTurnPortfolio : Stored.lastQuarterPortfolio);
        Projects.Restore((turnRetry ? lastTurnProjects : lastQuarterProjects)!);
        Ledger.Restore((turnRetry ? lastTurnLedger : lastQuarterLedger)!);
        game.SetLastWayPoint(PawnTile);
        if (turnRetry)
        {
            // Stepping back over a corner makes the earlier quarter the current one again.
            tempQuarterPlayerPortfolio = Stored.lastQuarterPortfolio;
            wpQuarter = Stored.lastQuarterWayPoint;
            quarterProjects = lastQuarterProjects;
            quarterLedger = lastQuarterLedger;
        }

        GetRetryData(game.onQuaterTile);
        game.stockMarketManager.SaveData();
        MarketSignals.Current.PortfolioBound.Raise();
        game.uiManager.gamePlay_Panel.ShowData();
    }
}
