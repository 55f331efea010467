namespace Velmar.Rules;

/// <summary>
/// The player's own journeys, set aside while a match, a contest or a lesson plays on scratch journeys. Only what
/// belongs to a journey is set aside: milestones, counters and settings go on changing in the live record.
/// </summary>
public sealed class SavedJourneys
{
    private readonly PlayerItems journeys = new();

    /// <summary>Takes the journeys out of the live record and leaves fresh ones with the same unlocks.</summary>
    public SavedJourneys(PlayerItems live, BotItems opponent, Event currentEvent)
    {
        Opponent = opponent;
        CurrentEvent = currentEvent;
        MoveJourneys(live, journeys);
        MoveProgress(new PlayerItems(), live);
        live.assetsUnlocked = [.. live.assetsUnlocked];
    }

    public BotItems Opponent { get; }

    public Event CurrentEvent { get; }

    /// <summary>The saved Investor portfolio, which is where reward cash goes in any mode.</summary>
    public PlayerPortfolio InvestorPortfolio => journeys.portfolio;

    /// <summary>Opens the whole market and marks every introduction as seen, for a game that teaches nothing.</summary>
    public static void UnlockEverything(PlayerItems record)
    {
        record.UnlockAll();
        record.bullBearIntroShow = true;
        record.inflationIntroShow = true;
        record.showingEvents = true;
        record.eventsTutorialShown = true;
        record.feedBackPanelTutorialShown = true;
        record.ledgerTutorialShown = true;
        record.CFPTutorialShown = true;
    }

    /// <summary>Puts the journeys back into the live record.</summary>
    public void RestoreInto(PlayerItems live) => MoveJourneys(journeys, live);

    /// <summary>The record as it is to be stored: the live account with the saved journeys.</summary>
    public PlayerItems MergedWith(PlayerItems live)
    {
        var merged = ObjectHelper.CreateDeepCopy(live);
        MoveJourneys(journeys, merged);
        return merged;
    }

    /// <summary>Gives one record the journeys, unlocks and introductions of another.</summary>
    public static void MoveJourneys(PlayerItems from, PlayerItems to)
    {
        MoveProgress(from, to);
        to.assetsUnlocked = from.assetsUnlocked;
        to.bullBearIntroShow = from.bullBearIntroShow;
        to.inflationIntroShow = from.inflationIntroShow;
        to.showingEvents = from.showingEvents;
        to.eventsTutorialShown = from.eventsTutorialShown;
        to.feedBackPanelTutorialShown = from.feedBackPanelTutorialShown;
        to.ledgerTutorialShown = from.ledgerTutorialShown;
        to.CFPTutorialShown = from.CFPTutorialShown;
    }

    private static void MoveProgress(PlayerItems from, PlayerItems to)
    {
        to.lastWaypoint = from.lastWaypoint;
        to.lastWaypointTrader = from.lastWaypointTrader;
        to.currentYear = from.currentYear;
        to.currentYearTrader = from.currentYearTrader;
        to.InvesterJourneyCounted = from.InvesterJourneyCounted;
        to.portfolio = from.portfolio;
        to.portfolioTrader = from.portfolioTrader;
        to.retryData = from.retryData;
        to.traderRetryData = from.traderRetryData;
        to.quarterReversal = from.quarterReversal;
        to.quarterReversalTrader = from.quarterReversalTrader;
        to.turnReversal = from.turnReversal;
        to.turnReversalTrader = from.turnReversalTrader;
        to.bullBearIndexUse = from.bullBearIndexUse;
        to.availableCFPCount = from.availableCFPCount;
        to.surpriseEvents = from.surpriseEvents;
        to.SurpriseEventCount = from.SurpriseEventCount;
        to.QuestionEventLimit = from.QuestionEventLimit;
        to.QuestionEventCount = from.QuestionEventCount;
        to.CanShowQuestionQuarterCheck = from.CanShowQuestionQuarterCheck;
        to.haveSavingFdCount = from.haveSavingFdCount;
        to.havingCommoditiesCount = from.havingCommoditiesCount;
        to.havingBondsCount = from.havingBondsCount;
        to.previousYearPortfolioValue = from.previousYearPortfolioValue;
        to.vgEarnedIngame = from.vgEarnedIngame;
        to.botPlaying = from.botPlaying;
        to.challengerName = from.challengerName;
        to.challengerPortfolio = from.challengerPortfolio;
        to.challengerRank = from.challengerRank;
    }
}
