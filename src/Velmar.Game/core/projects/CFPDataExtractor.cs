using Microsoft.Extensions.Logging;

namespace Velmar.Game;

/// <summary>The player's projects: it fetches each year's offers, books purchases and pays the returns.</summary>
internal sealed class CFPDataExtractor : Node
{
    public const string NoOffers = "There are no Available CFPs to display right now!";

    private const int numberOfOffersRequired = ProjectOffers.PerYear;

    private int[] boughtOffers = [];

    /// <summary>The last year whose start has been dealt with.</summary>
    private int sanctionedYear;

    /// <summary>The coming year's returns were paid early, by a power card.</summary>
    private bool isCashOutYear;

    /// <summary>The number of pages has been settled for the year, so the next offers are not counted again.</summary>
    private bool arePagesUpdated;

    public static CFPDataExtractor? Instance => App.Current.Find<CFPDataExtractor>();

    /// <summary>A year starts for the projects, in earnest or early.</summary>
    public Signal<float> OnQ1Reached { get; } = new();

    /// <summary>There are other offers to show.</summary>
    public Signal DataUpdationComplete { get; } = new();

    public CFP[] availableCFPs { get; private set; } = [];
    public InvestedCFP[] investedCFPUpdatedList { get; private set; } = [];

    /// <summary>How many of the offers, counted from the cheapest, get a page.</summary>
    public int numberOfOptionsToProvide { get; private set; }

    /// <summary>A Trader's single year is too short for projects.</summary>
    public bool IsOn => Game.IsMultiplayer || !Game.traderMode;

    /// <summary>A match closes its offers in its last year; a journey leaves the last ones standing.</summary>
    public bool HasOffers =>
        numberOfOptionsToProvide > 0 && (!Game.IsMultiplayer || ProjectOffers.AreMadeIn(Game.yearsInSolo, GameYears));

    /// <summary>How many returns a project bought now can still pay before the game ends.</summary>
    public int YearsLeft => GameYears - currentPlayerYear;

    private static GameManager Game => GameManager.Manager!;
    private static PlayerPortfolio Portfolio => Game.Portfolio;
    private static PlayerItems Record => Game.Record;
    private static ProjectFiles Files => Game.IsMultiplayer ? ProjectFiles.Match : ProjectFiles.Journey;
    private static int currentPlayerYear => (int)Game.yearsInSolo;
    private static double playerValue => Portfolio.TotalScore;
    private static int GameYears => Game.IsMultiplayer ? lengthOfMultiplayerMatch : GameCalendar.InvestorYears;
    private static int lengthOfMultiplayerMatch => MultiPlayerGameManager.MultiManager!.matchDurationYears;

    private bool isReturnSanctioned => sanctionedYear >= currentPlayerYear;

    public static void ProvideReturnAndUpdateGamePlay(int length, double returnAmount, int age)
    {
        Portfolio.AddCash(returnAmount);
        SaveAndShowCash();
        Game.uiManager.ledgerPanel.addPassiveTransaction(
            $"{length} Year Long CFP Return for Year {age}", returnAmount);
    }

    /// <summary>Takes up a journey's projects where they were left. A match starts without any.</summary>
    public void RestorePreviousSession()
    {
        sanctionedYear = currentPlayerYear;
        if (Game.IsMultiplayer)
        {
            ClearMultiplayerCFPData();
        }
        else if (IsOn)
        {
            RestoreJourney();
        }
    }

    public void MultiplayerMatchStartCFPInitialization()
    {
        if (Game.IsMultiplayer && availableCFPs.Length == 0)
        {
            RefreshOffers();
        }
    }

    public bool IsBought(int projectID) => boughtOffers.Contains(projectID);

    /// <summary>Buys an offered project, if the cash covers it.</summary>
    public void InvestInCFP(int projectID)
    {
        if (IsBought(projectID) || Array.Find(availableCFPs, offer => offer.id == projectID) is not { } offer)
        {
            return;
        }

        if (Portfolio.TotalCash < offer.Price)
        {
            Toast.Show("Not Enough Cash available for this CFP!", ToastIcons.cfpImage);
            return;
        }

        boughtOffers = [.. boughtOffers, projectID];
        SetInvested([.. investedCFPUpdatedList, new InvestedCFP(offer, currentPlayerYear)]);
        Portfolio.MinusCash(offer.Price);
        SaveAndShowCash();
        Game.uiManager.ledgerPanel.addActiveTransaction(
            $"Investment in {offer.calculateCFPLength()} Year Long CFP", offer.Price, isInflow: false);
    }

    /// <summary>Pays the coming year's returns now, and none at its start.</summary>
    public void CashOutPowerCard()
    {
        arePagesUpdated = numberOfOptionsToProvide > 0;
        isCashOutYear = true;
        OnQ1Reached.Raise(Game.yearsInSolo);
    }

    public void TenPercentReturnDeduction() =>
        SetInvested([.. investedCFPUpdatedList.Select(project => project.WithReturnsCut())]);

    public void ClearCFPData() => Clear(ProjectFiles.Journey);

    public void ClearMultiplayerCFPData() => Clear(ProjectFiles.Match);

    public ProjectSnapshot TakeSnapshot() =>
        new(sanctionedYear, availableCFPs, numberOfOptionsToProvide, boughtOffers, investedCFPUpdatedList);

    /// <summary>Goes back to a snapshot. If that undoes a year's start, that is played again when due.</summary>
    public void Restore(ProjectSnapshot snapshot)
    {
        if (!IsOn)
        {
            return;
        }

        // Within a year the offers stay: they may have arrived only after the snapshot was taken.
        if (snapshot.SanctionedYear != sanctionedYear)
        {
            sanctionedYear = snapshot.SanctionedYear;
            availableCFPs = snapshot.Offers;
            Record.availableCFPCount = numberOfOptionsToProvide = snapshot.PageCount;
            Files.SaveOffers(availableCFPs);
        }

        boughtOffers = snapshot.BoughtOffers;
        SetInvested(snapshot.Invested);
        DataUpdationComplete.Raise();
    }

    protected override void OnEnabled() => Listen(OnQ1Reached, _ => investedCFPReturnSanctioner());

    protected override void OnLateFrame()
    {
        if (!IsOn || isReturnSanctioned)
        {
            return;
        }

        sanctionedYear = currentPlayerYear;
        if (isCashOutYear)
        {
            isCashOutYear = false;
        }
        else
        {
            arePagesUpdated = false;
            OnQ1Reached.Raise(Game.yearsInSolo);
        }

        RefreshOffers();
    }

    private static void SaveAndShowCash()
    {
        Game.stockMarketManager.SaveData();
        Game.uiManager.gamePlay_Panel.ShowData();
    }

    private void RestoreJourney()
    {
        investedCFPUpdatedList = Files.LoadInvested();
        if (Files.LoadOffers() is { } offers)
        {
            arePagesUpdated = true;
            RetrieveAndDisplayCFPData(offers);
        }
        else
        {
            CFPExtractionProcedure();
        }
    }

    /// <summary>Makes every bought project a year older, and pays those that have not failed.</summary>
    private void investedCFPReturnSanctioner()
    {
        var years = Array.ConvertAll(investedCFPUpdatedList, project => ProjectYear.Pass(project, App.Random));
        SetInvested([.. years.Where(year => year.GoesOn).Select(year => year.Project)]);
        foreach (var (project, failed, payment) in years)
        {
            if (failed)
            {
                Toast.Show($"{project.lengthOfCFP} Year Long CFP Failure!", ToastIcons.cfpImage);
            }
            else
            {
                ProvideReturnAndUpdateGamePlay(project.lengthOfCFP, payment, project.ageOfCFP);
            }
        }
    }

    private void RefreshOffers()
    {
        if (ProjectOffers.AreMadeIn(Game.yearsInSolo, GameYears))
        {
            CFPExtractionProcedure();
        }
    }

    private void CFPExtractionProcedure() => this.Spawn(() => ExtractnYearCFPs(currentPlayerYear));

    private async Task ExtractnYearCFPs(int year)
    {
        var arguments = new ProjectArguments(numberOfOffersRequired, year, (float)playerValue, GameYears);
        var answer = await this.Await(
            PlayFabManager.Manager!.CallFunction<ProjectSelection>(ContentFunctions.Projects, arguments));
        if (answer is not { success: true, selectedCFPs: { } offers })
        {
            App.Log.LogWarning("CFP Extraction failed due to the following reason: {Reason}", answer?.error);
        }
        else if (year == currentPlayerYear)
        {
            Files.SaveOffers(offers);
            RetrieveAndDisplayCFPData(offers);
        }
    }

    private void RetrieveAndDisplayCFPData(CFP[] offers)
    {
        if (!arePagesUpdated)
        {
            Record.availableCFPCount = ProjectOffers.CountAffordable(offers, playerValue);
            arePagesUpdated = true;
            if (Record.availableCFPCount == 0)
            {
                Toast.Show(NoOffers, ToastIcons.cfpImage);
            }
        }

        availableCFPs = offers;
        numberOfOptionsToProvide = Math.Min(Record.availableCFPCount, offers.Length);
        boughtOffers = [.. investedCFPUpdatedList.Select(project => project.id)];
        DataUpdationComplete.Raise();
    }

    private void SetInvested(InvestedCFP[] projects)
    {
        investedCFPUpdatedList = projects;
        Files.SaveInvested(projects);
    }

    private void Clear(ProjectFiles files)
    {
        files.Clear();
        availableCFPs = [];
        investedCFPUpdatedList = [];
        boughtOffers = [];
        numberOfOptionsToProvide = 0;
        arePagesUpdated = false;
        isCashOutYear = false;
        DataUpdationComplete.Raise();
    }
}
