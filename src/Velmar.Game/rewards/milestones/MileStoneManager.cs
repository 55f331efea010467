/*
 * Passes events of the game scene on to the milestone detectors, adding the current portfolio
 * where a detector needs it. Detect builds its detectors anew at each access, so they work on the
 * record that is current at the call. ProfitEarnedMileStone differs: it pays gold itself through
 * RewardPayments. From its start the node also runs a routine that reports play time once a
 * second.
 */
namespace Velmar.Game;

/// <summary>The game scene's way to the milestone detectors. It also counts the time spent at the board.</summary>
internal sealed class MileStoneManager : Node
{
    private static StockMarketManager stockMarketManager => StockMarketManager.Manager!;
    private static MilestoneDetectors Detect => MilestoneNotices.Detect;

    // A retry replaces the portfolio by a copy, so it is looked up each time.
    private static PlayerPortfolio Portfolio => stockMarketManager.playerPortfolio;

    public void RollDiceMilestone()
    {
        Detect.DieRolled();
        // Saving comes after the detector, so that this save can take in what the detector
        // changed.
        stockMarketManager.SaveData();
    }

    /// <summary>
    /// Overwrites the earlier value, so whatever compares the two has to do so before this call.
    /// </summary>
    public void ChangePreviousPortfolioValue() => Portfolio.PrevPortFolioValue = Portfolio.TotalScore;

    public void YearCompletionMilestone()
    {
        // Only solo investor games count here; trader and online games are passed over.
        if (stockMarketManager.Mode is { Trader: false, Multiplayer: false })
        {
            Detect.InvestorTurnEnded(stockMarketManager.Game.yearsInSolo);
        }
    }

    public void WinningOverBotMilestone(bool win)
    {
        Detect.BotJourneyEnded(win);
        stockMarketManager.SaveData();
    }

    public void AfterMarketHourMilestone() => Detect.TurnPlayed(Portfolio.turnsPlayed);

    public void BullBearUseMileStone() => Detect.BullBearUsed();

    public void ShareReportMileStone() => Detect.ReportShared();

    public void MultiplayerHostingMileStone(int numOfPlayers) => Detect.MatchHosted(numOfPlayers);

    public void WinningMultiplayerMileStone(int numOfPlayers) => Detect.MatchWon(numOfPlayers);

    public void WinningStreakEnded() => Detect.MatchLost();

    public void OverallProfitPercentEarningMilestone(double percentage)
    {
        Detect.YearEnded(percentage);
        stockMarketManager.SaveData();
    }

    public void ProfitFromEquity() => Detect.EquityMoved(Portfolio);

    public void ProfitFromETF() => Detect.EtfsMoved(Portfolio);

    public void ProfitFromDerivatives() => Detect.DerivativesMoved(Portfolio);

    public void HoldingSavingAndFd(bool quarterCrossed) => Detect.SavingsAtStop(Portfolio, quarterCrossed);

    public void HoldingCommodities(bool quarterCrossed) => Detect.CommoditiesAtStop(Portfolio, quarterCrossed);

    public void HoldingBonds(bool quarterCrossed) => Detect.BondsAtStop(Portfolio, quarterCrossed);

    public void BugReportMileStone() => Detect.BugReported();

    /// <summary>
    /// Calls both detectors without testing which account is in use.
    /// </summary>
    public void PlayerLoginsMilestone()
    {
        Detect.SignedInWithGoogle();
        Detect.SignedInWithFacebook();
    }

    /// <summary>
    /// Pays each profit bonus that is due for the current portfolio. A bonus whose payment fails
    /// stays unmarked and the loop goes on to the next, unlike the milestone screen, which stops at
    /// the first failure.
    /// </summary>
    public async Task ProfitEarnedMileStone()
    {
        const int gold = ProfitBonus.Gold;
        foreach (var bonus in ProfitBonus.Due(RewardPayments.Record, Portfolio))
        {
            // The percentage makes the payment key distinct for each bonus: 25 would give
            // "profit:25".
            if (await RewardPayments.PayGoldAsync(gold, $"profit:{bonus.Percent}", $"{bonus.Title}: {gold} VG"))
            {
                // Paid returns a reference into the record, so this assignment sets the flag
                // there.
                bonus.Paid(RewardPayments.Record) = true;
                Toast.Show($"{bonus.Title} - {gold} Velmar Gold", ToastIcons.profitImage);
            }
        }
    }

    protected override void OnStart() => Run(UpdatePlaytime());

    // Whole seconds: after a few hours the record's single-precision total is too coarse to take a frame's length.
    private static IEnumerable<Wait> UpdatePlaytime()
    {
        while (true)
        {
            // The wait comes first, so a stay of less than a second adds nothing.
            yield return Wait.Seconds(1);
            // The argument is in seconds, whatever the method's name suggests.
            Detect.HoursCompletedMileStone(1);
        }
    }
}
