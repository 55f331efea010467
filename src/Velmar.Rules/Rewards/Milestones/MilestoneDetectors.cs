namespace Velmar.Rules;

/// <summary>
/// Watches what a player does: each operation moves its counters in the record and marks the milestones that they
/// reach. Nothing is paid here.
/// </summary>
/// <param name="record">The record to count in.</param>
/// <param name="reached">Told of each milestone as it is marked.</param>
public readonly struct MilestoneDetectors(PlayerItems record, Action<Milestone>? reached = null)
{
    private const float SecondsInHour = 3600;
    private const int LastCountedHour = 5;

    public void DieRolled() => MarkUpTo(MilestoneKind.DiceRolls, ++record.diceRolledCount);

    /// <summary>A turn milestone takes strictly more turns than its number.</summary>
    public void TurnPlayed(int turnsPlayed) => MarkUpTo(MilestoneKind.TurnsPlayed, turnsPlayed - 1);

    public void BullBearUsed() => MarkUpTo(MilestoneKind.BullBearLookups, record.bullBearIndexUse);

    public void ReportShared() => MarkUpTo(MilestoneKind.ReportShares, ++record.ShareReportCount);

    public void BugReported() => MarkUpTo(MilestoneKind.BugReports, ++record.BugReportCount);

    public void MatchHosted(int players) => MarkExactly(MilestoneKind.Hosting, players);

    public void GoldBought(double amount) => MarkNext(MilestoneKind.GoldPurchases, amount);

    public void YearEnded(double profitPercent) => MarkNext(MilestoneKind.YearlyProfit, profitPercent);

    public void SignedInWithGoogle() => SignedIn(ref record.GoggleLoginFirst, Rows(MilestoneKind.Logins)[0]);

    public void SignedInWithFacebook() => SignedIn(ref record.FBLoginFirst, Rows(MilestoneKind.Logins)[1]);

    /// <summary>A turn of an Investor journey ended, with this many years behind the player.</summary>
    public void InvestorTurnEnded(float years)
    {
        // A retry or a restart can bring the last corner round again, so the journey remembers that it was counted.
        if (years < 1)
        {
            record.InvesterJourneyCounted = false;
            return;
        }

        if (record.InvesterJourneyCounted || !float.IsInteger(years) || years > GameCalendar.InvestorYears)
        {
            return;
        }

        MarkExactly(MilestoneKind.Journeys, JourneyMilestones.CareerYear(record.InvesterJourneyCount + 1, (int)years));
        if (years == GameCalendar.InvestorYears)
        {
            record.InvesterJourneyCount++;
            record.InvesterJourneyCounted = true;
        }
    }

    /// <summary>A journey against the computer opponent ended. The run of wins is counted by the caller.</summary>
    public void BotJourneyEnded(bool won)
    {
        if (won)
        {
            record.winsOverBotCount++;
        }

        MarkExactly(MilestoneKind.BotWins, record.winsOverBotCount);
        MarkNext(MilestoneKind.BotWinStreak, record.ContinusWinAgainstBot);
    }

    public void MatchWon(int players)
    {
        var streak = players switch
        {
            2 => ++record.winStreak2players,
            3 => ++record.winStreak3players,
            4 => ++record.winStreak4players,
            _ => 0,
        };
        MarkUpTo(MilestoneKind.OnlineWinStreak, streak, group: players);
    }

    public void MatchLost()
    {
        record.winStreak2players = 0;
        record.winStreak3players = 0;
        record.winStreak4players = 0;
    }

    /// <summary>Counts time at the board, until the hour after the last milestone.</summary>
    public void HoursCompletedMileStone(float seconds)
    {
        if (record.totalPlaytimehours > LastCountedHour)
        {
            return;
        }

        record.totalPlaytime += seconds;
        record.totalPlaytimehours = MathF.Floor(record.totalPlaytime / SecondsInHour);
        MarkUpTo(MilestoneKind.HoursPlayed, record.totalPlaytimehours);
    }

    /// <summary>Counts one more day at a leaderboard rank (from 1), or at none.</summary>
    public void CheckIfInLeaderBoard(int? rank)
    {
        CountRankedDay(ref record.ContinousInLeadarBoardTop3DayCount, rank, top: 3);
        CountRankedDay(ref record.ContinousInLeadarBoardTop5DayCount, rank, top: 5);
        CountRankedDay(ref record.ContinousInLeadarBoardTop10DayCount, rank, top: 10);
    }

    public void EquityMoved(PlayerPortfolio portfolio) =>
        MarkProfits(MilestoneKind.EquityProfit, portfolio, AssetType.Equity);

    public void EtfsMoved(PlayerPortfolio portfolio) => MarkProfits(MilestoneKind.EtfProfit, portfolio, AssetType.ETF);

    public void DerivativesMoved(PlayerPortfolio portfolio) => MarkProfits(
        MilestoneKind.DerivativesProfit,
        portfolio,
        AssetType.Derivatives,
        AssetType.Cryptocurrencies,
        AssetType.MutualFunds,
        AssetType.Forex);

    public void SavingsAtStop(PlayerPortfolio portfolio, bool quarterCrossed)
    {
        var held = portfolio.assetHoldings.Any(holding => holding.assetType == AssetType.SavingsFD);
        CountHeldQuarter(MilestoneKind.SavingsHeld, ref record.haveSavingFdCount, held, quarterCrossed);
    }

    public void CommoditiesAtStop(PlayerPortfolio portfolio, bool quarterCrossed)
    {
        var held = portfolio.assetHoldings.Any(
            holding => holding is { assetType: AssetType.Commodities, holdings: > 0 });
        CountHeldQuarter(MilestoneKind.CommoditiesHeld, ref record.havingCommoditiesCount, held, quarterCrossed);
    }

    public void BondsAtStop(PlayerPortfolio portfolio, bool quarterCrossed)
    {
        var held = portfolio.assetHoldings.Any(holding => holding.assetType == AssetType.Bonds);
        CountHeldQuarter(MilestoneKind.BondsHeld, ref record.havingBondsCount, held, quarterCrossed);
    }

    private static IReadOnlyList<Milestone> Rows(MilestoneKind kind) => MilestoneCatalogue.Of(kind).Milestones;

    private void SignedIn(ref bool done, Milestone milestone)
    {
        if (!done && Mark(milestone))
        {
            done = true;
        }
    }

    private void CountRankedDay(ref int days, int? rank, int top)
    {
        days = rank > 0 && rank <= top ? days + 1 : 0;
        MarkUpTo(MilestoneKind.LeaderboardStreak, days, group: top);
    }

    private void CountHeldQuarter(MilestoneKind kind, ref int quarters, bool held, bool quarterCrossed)
    {
        if (!held)
        {
            quarters = 0;
        }
        else if (quarterCrossed)
        {
            quarters++;
        }

        MarkUpTo(kind, quarters);
    }

    private void MarkProfits(MilestoneKind kind, PlayerPortfolio portfolio, params AssetType[] types)
    {
        foreach (var holding in portfolio.assetHoldings.Where(holding => types.Contains(holding.assetType)))
        {
            MarkUpTo(kind, holding.profitPercentage);
        }
    }

    /// <summary>Marks every milestone that the value reaches.</summary>
    private void MarkUpTo(MilestoneKind kind, double value, int group = 0)
    {
        var rows = Rows(kind);
        for (var i = 0; i < rows.Count; i++)
        {
            if (rows[i].Group == group && value >= rows[i].Threshold)
            {
                Mark(rows[i]);
            }
        }
    }

    /// <summary>Marks only the first open milestone that the value reaches.</summary>
    private void MarkNext(MilestoneKind kind, double value)
    {
        foreach (var milestone in Rows(kind))
        {
            if (value >= milestone.Threshold && Mark(milestone))
            {
                return;
            }
        }
    }

    private void MarkExactly(MilestoneKind kind, int value)
    {
        if (Rows(kind).FirstOrDefault(milestone => milestone.Threshold == value) is { } match)
        {
            Mark(match);
        }
    }

    private bool Mark(Milestone milestone)
    {
        if (!milestone.Reach(record))
        {
            return false;
        }

        reached?.Invoke(milestone);
        return true;
    }
}
