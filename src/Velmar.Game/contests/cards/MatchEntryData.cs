namespace Velmar.Game;

/// <summary>One contest in a list. It follows the player's entry, and leads to the contest's page and game.</summary>
internal sealed class MatchEntryData : ContestCardLayout
{
    public MatchEntryData()
    {
        Clicked += ShowContestInfo;
        JoinButton.Clicked += ShowContestInfo;
        ShareButton.Clicked += () => ContestSharing.ShareCard(_contestData);
        timeRemainingText.Ended += () => OnMatchCompletion?.Invoke();
    }

    /// <summary>The contest has ended while the card was on show.</summary>
    public event Action? OnMatchCompletion;

    public ContestData _contestData { get; private set; } = new();
    public string contestID => _contestData.ContestID;
    public DateTime startDateTime { get; private set; }
    public DateTime endDateTime { get; private set; }

    /// <summary>The contest is over, and is shown as full.</summary>
    public bool Fillslot { get; private set; }

    public int SlotCount => Fillslot ? _contestData.Slots : _contestData.SlotsFilled;
    public bool ended => Gateway.Now >= endDateTime;

    /// <summary>Whether a joined contest says what to do next, in place of a plain "Joined".</summary>
    public bool TellsNextStep { get; init; }

    private static FirebaseManager Gateway => FirebaseManager.Manager!;

    private ContestPrize? Prize { get; set; }

    public void FillContestData(ContestData data, bool fillslot)
    {
        var now = Gateway.Now;
        _contestData = data;
        Fillslot = fillslot;
        Name = data.ContestID;
        startDateTime = ContestData.DateTimeParsing(data.StartTime, now);
        endDateTime = ContestData.DateTimeParsing(data.EndTime, now);

        ShowKind(data.Kind);
        Heading.Text = ContestLook.TitleOf(data);
        prizePoolText.Text = ContestLook.PrizePool(data);
        firstPrizeText.Text = "First Prize "
            + (data.IsPractice ? ContestLook.Amount(data.FirstPrize, true) : "₹" + Money.ToKMB_int(data.FirstPrize));
        expirationText.Text = (endDateTime.Date - now.Date).Days switch
        {
            <= 0 => "Today",
            1 => "Tommorow",
            var days => $"In {days} days",
        };
        SlotFilledBar.Show(SlotCount, data.Slots);
        timeRemainingText.TimerStart(endDateTime);
        ShowEntry();
    }

    /// <summary>True when the contest cannot be played now: it has ended, or has yet to start.</summary>
    public bool ContestEndedCheck() => !_contestData.IsRunning(Gateway.Now);

    public void ShareOn() => ShareButton.Active = true;

    public void ShowContestInfo() => Gateway.ShowContestInfoPanel(this);

    public void JoinThisMatch() => TicketScreen_Controller.instance!.ShowBuyTicketPopup(this);

    /// <summary>Spends a ticket, and starts the contest's game once the server has taken it.</summary>
    public async Task CompleteThisMatch()
    {
        if (Gateway.JoinedEntry(contestID) is { Tickets: <= 0 })
        {
            Toast.Show(EarnMessages.NoTickets);
            JoinThisMatch();
        }
        else if (Gateway.IfPlayerHasJoinedThisContest(contestID) && await Gateway.Entries.UseTicket(contestID))
        {
            LoadGameScene();
        }
    }

    /// <summary>Collects the prize of an ended contest, or shows the one that was paid before.</summary>
    public async Task GiveRewards()
    {
        Prize ??= (await Gateway.Entries.GiveRewardForthisContest(contestID, PayoutRoad.MyContests))?.Prize;
        ShowEntry();
    }

    protected override void OnEnabled() => Listen(Gateway.AccountChanged, ShowEntry);

    private void LoadGameScene()
    {
        var players = PlayerManager.Manager!;
        players.currentPlayerName = Gateway.myPlayer.Name;
        players.isMultiplayer = false;
        Gateway.Entries.LoadingGameplay(contestID);
    }

    private void ShowEntry()
    {
        var entry = Gateway.JoinedEntry(contestID);
        Clock.Active = !ended;
        Note.Color = Prize is null ? Palette.Text : Palette.Rise;
        Note.Text = (Prize, entry) switch
        {
            ({ } won, _) => $"You Won {ContestLook.Amount(won.Amount, won.InVelmarGold)} · #{won.Rank}",
            _ when ended => "",
            (_, not null) => $"{entry.Tickets} chances left",
            _ => "Entry " + ContestLook.Amount(_contestData.EntryFee, _contestData.IsPractice),
        };

        var (status, role) = entry switch
        {
            _ when ended => ("Completed", ButtonRole.Secondary),
            { Played: true, Tickets: > 0 } when TellsNextStep => ("Retry", ButtonRole.Primary),
            { Played: true } when TellsNextStep => ("Rebuy", ButtonRole.Accent),
            not null => ("Joined", ButtonRole.Primary),
            _ when SlotCount >= _contestData.Slots => ("Slots full", ButtonRole.Secondary),
            _ => ("JOIN CONTEST", ButtonRole.Buy),
        };
        ShowStatus(status, role);
    }
}
