namespace Velmar.Rules;

/// <summary>
/// The player's saved record: both journeys, the unlocks, the milestones and the settings. Field names and their
/// order are the stored format, so neither may change.
/// </summary>
public sealed class PlayerItems
{
    /// <summary>A milestone flag whose goal has not been reached.</summary>
    public const int Open = -1;

    /// <summary>A milestone flag whose reward is waiting.</summary>
    public const int Reached = 0;

    /// <summary>A milestone flag whose reward has been paid.</summary>
    public const int Collected = 1;

    // The contest section's account.
    public string Email = "";
    public string PhoneNumber = "";
    public string EarnUserID = "";

    /// <summary>The chosen character, 0 to 3.</summary>
    public int currentPlayer;
    public int TotalMatches;
    public int Wins;

    /// <summary>The best value of holdings, without cash, at a journey report.</summary>
    public double HighestScoreEver;
    public int lastWaypoint;
    public int lastWaypointTrader;
    public float currentYear;
    public float currentYearTrader;

    /// <summary>The best Investor total, with cash, at the end of year 5.</summary>
    public double highestScore;
    public bool hasPlayerRated;
    public bool LeagueFirstLoginVG;

    /// <summary>The purchase and overall-profit milestones have had their one re-opening.</summary>
    public bool FirstTime;

    /// <summary>Seconds spent on the board.</summary>
    public float totalPlaytime;
    public float totalPlaytimehours;
    public int oneHourCompleted = Open, twoHourCompleted = Open, threeHourCompleted = Open, fiveHourCompleted = Open;

    /// <summary>Look-ups of the bull/bear index in the current year.</summary>
    public int bullBearIndexUse;
    public int bullBearIndexUse5 = Open, bullBearIndexUse10 = Open, bullBearIndexUse50 = Open;
    public bool Profit10Earning, Profit20Earning, Profit30Earning, Profit40Earning;
    public int BugReportCount;
    public int BugReport1 = Open, BugReport2 = Open, BugReport5 = Open, BugReport10 = Open, BugReport15 = Open;
    public int ShareReportCount;
    public int ShareReportTimes1 = Open, ShareReportTimes5 = Open, ShareReportTimes10 = Open;

    public PlayerPortfolio portfolio = new();
    public PlayerPortfolio portfolioTrader = new();
    public RetryData retryData = new();
    public RetryData traderRetryData = new();

    /// <summary>Indexed by asset type; empty until the unlocking rules have filled it.</summary>
    public bool[] assetsUnlocked = [];
    public bool[] referralRewards = new bool[6];

    /// <summary>Investment projects on offer.</summary>
    public int availableCFPCount;
    public string mostValuableAsset = "";
    public string leastValuableAsset = "";
    public bool bullBearIntroShow;
    public bool inflationIntroShow;

    // Years completed for the first, second and third time, then whole journeys.
    public int Joureny1Year1 = Open, Joureny1Year2 = Open, Joureny1Year3 = Open, Joureny1Year4 = Open;
    public int Joureny1Year5 = Open;
    public int Joureny2Year1 = Open, Joureny2Year2 = Open, Joureny2Year3 = Open, Joureny2Year4 = Open;
    public int Joureny2Year5 = Open;
    public int Joureny3Year1 = Open, Joureny3Year2 = Open, Joureny3Year3 = Open, Joureny3Year4 = Open;
    public int Joureny3Year5 = Open;
    public int Joureny5Year5 = Open, Joureny10Year5 = Open, Joureny15Year5 = Open;
    public int ContinusBotWin2 = Open, ContinusBotWin3 = Open, ContinusBotWin4 = Open, ContinusBotWin5 = Open;

    // Turns played in a row after market hours.
    public int MarketHour20 = Open, MarketHour40 = Open, MarketHour60 = Open, MarketHour120 = Open;
    public int MarketHour180 = Open, MarketHour240 = Open, MarketHour300 = Open, MarketHour360 = Open;
    public int MarketHour420 = Open;

    public bool GoggleLoginFirst;
    public bool FBLoginFirst;
    public int GoogleLoginCount = Open, FbLoginCount = Open;
    public bool tutorialReward;
    public bool signInReward;

    /// <summary>Market events are on in single play.</summary>
    public bool showingEvents;
    public bool surpriseEvents;
    public bool surpriseEventsTutorial;
    public bool eventsTutorialShown;
    public bool feedBackPanelTutorialShown;
    public bool ledgerTutorialShown;
    public bool CFPTutorialShown;
    public bool botPlaying = true;
    public int globalRank;
    public Settings settings = new();

    // Surprise events and quiz questions: how many a journey may have, and how many this one has had.
    public int TraderSurpriseEventLimit = 2;
    public int InvesterSurpriseEventLimit = 5;
    public int SurpriseEventCount;
    public int QuestionEventLimit = 3;
    public int QuestionEventCount;
    public bool CanShowQuestionQuarterCheck;
    public bool QuestionEventTutorial;

    public int TraderJourneyCount;
    public int InvesterJourneyCount;
    public int ContinusWinAgainstBot;

    /// <summary>Velmar Gold earned in the current journey.</summary>
    public int vgEarnedIngame;

    // The leaderboard player who stands in for the opponent.
    public string challengerName = "";
    public double challengerPortfolio;
    public double challengerRank;

    public int HostingMulti2 = Open, HostingMulti3 = Open, HostingMulti4 = Open;
    public int diceRolledCount;
    public int DiceRolled10 = Open, DiceRolled30 = Open, DiceRolled50 = Open;
    public int DiceRolled100 = Open, DiceRolled150 = Open, DiceRolled300 = Open;
    public int winsOverBotCount;
    public int winsOverBot1 = Open, winsOverBot2 = Open, winsOverBot3 = Open, winsOverBot4 = Open;
    public int vgThroughCash10 = Open, vgThroughCash20 = Open, vgThroughCash30 = Open, vgThroughCash40 = Open;
    public int vgThroughCash500 = Open;
    public int firstTime10Overall = Open, firstTime20Overall = Open, firstTime30Overall = Open;
    public int firstTime40Overall = Open;

    // Online wins in a row. The two digits of a flag are the number of players and of wins.
    public int winStreak2players, winStreak3players, winStreak4players;
    public int WonMulti22 = Open, WonMulti23 = Open, WonMulti32 = Open;
    public int WonMulti33 = Open, WonMulti42 = Open, WonMulti43 = Open;

    public int ContinousInLeadarBoardTop3DayCount;
    public int ContinousInLeadarBoardTop5DayCount;
    public int ContinousInLeadarBoardTop10DayCount;
    public int LeaderBoard2week3 = Open, LeaderBoard2week5 = Open, LeaderBoard2week10 = Open;
    public int LeaderBoard3week3 = Open, LeaderBoard3week5 = Open, LeaderBoard3week10 = Open;
    public int LeaderBoard4week3 = Open, LeaderBoard4week5 = Open, LeaderBoard4week10 = Open;

    // Milestones of each asset class. The counts are quarters of the current journey in which the class was held.
    public int Equity1 = Open, Equity2 = Open, Equity3 = Open, Equity4 = Open;
    public int Saving1 = Open, Saving2 = Open, Saving3 = Open, Saving4 = Open;
    public int haveSavingFdCount;
    public int Commodities1 = Open, Commodities2 = Open, Commodities3 = Open, Commodities4 = Open;
    public int havingCommoditiesCount;
    public int VC1 = Open, VC2 = Open, VC3 = Open, VC4 = Open, VC5 = Open, VC6 = Open;
    public int ETF1 = Open, ETF2 = Open, ETF3 = Open, ETF4 = Open;
    public int Bond1 = Open, Bond2 = Open, Bond3 = Open, Bond4 = Open;
    public int havingBondsCount;
    public int Derivatives1 = Open, Derivatives2 = Open, Derivatives3 = Open, Derivatives4 = Open;

    /// <summary>The total score at the last year end, with its bonus.</summary>
    public double previousYearPortfolioValue = Money.StartingCash;
    public int DailyRewardStreak = 1;

    // Retries used in the current journeys.
    public int quarterReversalTrader;
    public int turnReversalTrader;
    public int quarterReversal;
    public int turnReversal;

    /// <summary>Whether the current Investor journey is already in <see cref="InvesterJourneyCount"/>.</summary>
    public bool InvesterJourneyCounted;

    /// <summary>Counts the saves, so that of two copies of the record the later one can be told.</summary>
    public long revision;

    /// <summary>The portfolio of the Trader or of the Investor journey.</summary>
    public PlayerPortfolio PortfolioOf(bool traderMode) => traderMode ? portfolioTrader : portfolio;

    /// <summary>The retry snapshots of the Trader or of the Investor journey.</summary>
    public RetryData RetryDataOf(bool traderMode) => traderMode ? traderRetryData : retryData;

    /// <summary>Gives a new journey of the mode all its retries back.</summary>
    public void ClearRetries(bool traderMode)
    {
        if (traderMode)
        {
            quarterReversalTrader = 0;
            turnReversalTrader = 0;
        }
        else
        {
            quarterReversal = 0;
            turnReversal = 0;
        }
    }

    /// <summary>The player's sound and vibration switches.</summary>
    public sealed class Settings
    {
        public bool vibration = true;
        public bool sound = true;
        public bool music = true;
    }
}
