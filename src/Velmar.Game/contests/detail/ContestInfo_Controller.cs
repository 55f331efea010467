/*
 * Shows one contest, first from the card it was opened with and then again from a fresh answer.
 * FillContestData stores the card, draws it and starts ReloadPanel, which fetches the contest,
 * writes it into the same card and redraws. ShowContest fills the texts and ends in ShowEntry,
 * which sets the footer controls from the contest's state, the player's entry and the slots.
 * ShowEntry also runs by itself when the account changes or the contest ends. These steps read
 * _matchEntryData, so FillContestData must come first.
 */
namespace Velmar.Game;

/// <summary>One contest's page: its prizes and ranking, and the way to join and to play it.</summary>
internal sealed class ContestInfo_Controller : ContestInfoLayout
{
    private bool wasOver;

    public ContestInfo_Controller()
    {
        // The handlers read the card only when clicked, so they can be hooked up here while
        // _matchEntryData is still null.
        Share.Clicked += () => ContestSharing.ShareSS(Body, contestData);
        Wallet.Clicked += () => Gateway.Wallet.AddCash();
        ContestInfoTab.Selected += ShowTab;
        Tiers.Chosen += tier => TicketScreen_Controller.instance!.TicketButtonClick(_matchEntryData, tier);
        JoinButton.Clicked += () => this.Spawn(JoinThisMatch);
        JoinedButton.Clicked += () => this.Spawn(_matchEntryData.CompleteThisMatch);
    }

    /// <summary>The card that the page was opened for. It is there before the page first shows.</summary>
    public MatchEntryData _matchEntryData { get; private set; } = null!;

    public ContestData contestData => _matchEntryData._contestData;
    public string ContestID => contestData.ContestID;

    private static FirebaseManager Gateway => FirebaseManager.Manager!;

    public void FillContestData(MatchEntryData card)
    {
        _matchEntryData = card;
        ShowContest();
        ShowTab(0);
        InfoScrollRect.ScrollToTop();
        ShowPanel();
        // FillLeaderBoard ends by setting the empty message, so the loading state has to follow
        // it. The other way round, the page would say that nobody is here while the answer is
        // still on its way.
        Leadboard.FillLeaderBoard([], "");
        Leadboard.Status.ShowLoading();
        ReloadPanel();
        if (!contestData.IsPractice)
        {
            Gateway.Tester.testingContestID = ContestID;
        }
    }

    public void ReloadPanel() => this.Spawn(async () =>
    {
        // The card is kept from before the wait. If contest B is opened while the answer for A is
        // pending, that answer finds another card in place and is dropped, so it cannot overwrite
        // B's page.
        var card = _matchEntryData;
        var fresh = await Gateway.Contests.GetContest(card.contestID);
        if (card != _matchEntryData)
        {
            return;
        }

        if (fresh is null)
        {
            Leadboard.Status.ShowError(Art.States.Offline, "The ranking did not load", "", ReloadPanel);
            return;
        }

        card.FillContestData(fresh, card.Fillslot);
        ShowContest();
        Leadboard.FillLeaderBoard(fresh.Contestants, Gateway.myPlayer.Email);
    });

    /// <summary>A paid ticket has been bought. After a slow answer the page may show another contest.</summary>
    public void JoinThisMatchComplete(string contestId, int amount)
    {
        TrackierManager.TicketBuyEvent(contestId, amount);
        FirebaseAnaylticsManager.UpdateFirebaseAnayltics("TicketBuyEvent");
        ReloadPanel();
    }

    public override void OffPanel()
    {
        TicketScreen_Controller.instance!.Abandon();
        base.OffPanel();
    }

    protected override void OnEnabled() => Listen(Gateway.AccountChanged, () =>
    {
        if (IsOpen)
        {
            ShowEntry();
        }
    });

    protected override void OnFrame()
    {
        // IsOpen is tested first because the card is null until the first opening. ShowEntry
        // stores the new value in wasOver, so the redraw happens once per change and not on every
        // frame.
        if (IsOpen && wasOver != _matchEntryData.ended)
        {
            ShowEntry();
        }
    }

    private async Task JoinThisMatch()
    {
        if (!contestData.IsPractice)
        {
            _matchEntryData.JoinThisMatch();
        }
        else if (await Gateway.Entries.AddJoinedPracticeToUser(ContestID))
        {
            ReloadPanel();
        }
    }

    private void ShowTab(int tab)
    {
        ContestInfoTab.SelectTab(tab);
        Prizes.Active = tab == 0;
        Leadboard.Active = tab == 1;
    }

    private void ShowContest()
    {
        var (contest, practice) = (contestData, contestData.IsPractice);
        Heading.Text = ContestLook.TitleOf(contest);
        Banner.Picture.Sprite = ContestLook.Of(contest.Kind).Banner;
        Wallet.Active = !practice;
        VGCoins.Active = practice;
        EndDate.Text = contest.EndTime;
        PrizePool.Text = ContestLook.PrizePool(contest);
        FirstPrizeWin.Text = $"First Prize {ContestLook.Amount(contest.FirstPrize, practice)}";
        JoinButton.Text = $"JOIN {ContestLook.Amount(contest.EntryFee, practice)}";
        slotFilledBar.Show(_matchEntryData.SlotCount, contest.Slots);
        Tiers.Show(contest.EntryFee);
        Prizes.Show(contest);
        ShowEntry();
    }

    private void ShowEntry()
    {
        wasOver = _matchEntryData.ended;
        var entry = wasOver ? null : Gateway.JoinedEntry(ContestID);
        // The first reason that holds wins, and an empty text means that there is none. With 100
        // of 100 slots filled, a player without an entry reads "Slots full", while one who has
        // joined gets no text and can still play, or buy again once the tickets are used up.
        ClosedButton.Text = wasOver ? "Completed"
            : _matchEntryData.ContestEndedCheck() ? $"Starts {contestData.StartTime}"
            : entry is null && contestData.SlotsFilled >= contestData.Slots ? "Slots full"
            : "";
        ClosedButton.Active = ClosedButton.Text.Length > 0;
        JoinedButton.Active = entry is { Tickets: > 0 };

        var onSale = !ClosedButton.Active && !JoinedButton.Active;
        JoinButton.Active = onSale && contestData.IsPractice;
        Tiers.Active = onSale && !contestData.IsPractice;
        ChanceLeftBanner.Active = entry is not null && (entry.Tickets > 0 || contestData.IsPractice);
        BestScore.Text = entry is { Score: > 0 } ? $"Your best: {Money.Grouped(entry.Score)}" : "";
        UpdateTicketBanner(entry?.Tickets ?? 0);
    }

    private void UpdateTicketBanner(int tickets)
    {
        chanceLeftTxt.Text = $"{tickets} chances left";
        // Gold also catches 0, but that is not seen: at 0 tickets ShowEntry hides the row unless
        // the contest is practice, and practice shows the die.
        var tier = tickets switch { 1 => TicketType.Bronze, 2 => TicketType.Silver, _ => TicketType.Gold };
        TicketBanner.Sprite = contestData.IsPractice ? Art.Brand.Die : TierPicker.PictureOf(tier);
    }
}
