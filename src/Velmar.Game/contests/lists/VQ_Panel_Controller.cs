/*
 * Runs the room list that the base class lays out. Fill reads the open and the completed contests,
 * makes their cards, and only then starts the steps that need those cards, with rewards last. The
 * sheet and the stakes tabs go through Choose, which sorts and filters the last read without a new
 * request. The order and kind fields drive the list, its title and the marked tabs, and the fills
 * counter stops a run that was overtaken while it read.
 */
namespace Velmar.Game;

/// <summary>
/// The room list, where the section opens. Each visit reads the open contests, greets a newcomer, opens a shared
/// contest and collects the prizes of those that have ended.
/// </summary>
internal sealed class VQ_Panel_Controller : RoomLayout
{
    private const int ReminderLeadMinutes = 60;
    private const float PayoutDelay = 1;

    private readonly LeagueTutorialPanel tutorial = new();
    private readonly ContestUIManager FilterPanel;
    private List<ContestData> contestList = [];
    private SortinType contestSortingType = SortinType.Recommended;
    private MatchType kind = MatchType.All;
    private int fills;

    public VQ_Panel_Controller()
    {
        Add(FilterPanel = new("Entry fee", tutorial));
        // Picking an order returns the list to all paid kinds, which also leads out of the
        // practice view.
        FilterPanel.OrderChosen += order => Choose(order, MatchType.All);
        FilterPanel.KindChosen += ShowKind;
        Stakes.Selected += stake => ShowKind(stake == 0 ? MatchType.All : MatchType.PracticeMatch);
        // The handlers run in the order they are added, so the hint is switched on before the
        // sheet that holds it opens.
        FilterButton.Clicked += tutorial.FilterCheck;
        FilterButton.Clicked += FilterPanel.SortPanelEnable;
        SeeAll.Clicked += () => App.Find<Contest_Panel_Controller>()!.ShowPanel();
        Shelf.ContestEnded += Refill;
        if (Constants.Bools.Playstore)
        {
            // Order and kind must change together here, as they do in ShowKind, because the title
            // and the stakes tab go by the order while the list is filtered by the kind.
            contestSortingType = SortinType.Practice;
            kind = MatchType.PracticeMatch;
        }
    }

    public List<MatchEntryData> ContestTickets => Shelf.ContestTickets;

    private static FirebaseManager Gateway => FirebaseManager.Manager!;

    protected override void OnEnabled()
    {
        FilterPanel.OffCanvas();
        List.ScrollToTop();
        Refill();
    }

    private void Refill() => this.Spawn(Fill);

    private async Task Fill()
    {
        var fill = ++fills;
        ShowChoice();
        Shelf.ShowLoading();
        var open = await Gateway.Contests.GetContestsData();
        // The flag is copied before the second read, which may set it anew.
        var failed = Gateway.Contests.ReadFailed;
        var recent = await Gateway.Contests.GetCompletedContestsData();
        // A later refill may have started during the two reads, or the page may be gone. In both
        // cases this run must not touch the cards.
        if (fill != fills || !IsLive)
        {
            return;
        }

        if (failed)
        {
            Shelf.ShowFailure(Refill);
            return;
        }

        // Links and notices lead to cards that are not on show, too.
        contestList = open;
        // Cards are made for all open contests and for the recent ones the player entered. New
        // cards start hidden, and the next step shows those that fit the choice.
        open.Concat(recent.Where(WasEntered)).ToList().ForEach(contest => Shelf.CardOf(contest));
        FilterAfterUpdate();
        RemindOfSoonestEnd();
        OpenSharedContest();
        App.Find<ContestWelcome>()!.FirstTimeCheck();
        await this.Delay(PayoutDelay);
        await CheckForIfJoinedContestHasEnded(recent);
    }

    private static bool WasEntered(ContestData contest) => Gateway.IfPlayerHasJoinedThisContest(contest.ContestID)
        || Gateway.IfPlayerHasCompletedThisContest(contest.ContestID);

    private static async Task CheckForIfJoinedContestHasEnded(List<ContestData> recent)
    {
        // Takes only contests that have ended and that the player joined or completed. Those
        // already rewarded are skipped, so coming back to the page does not ask again, and the
        // requests go out one after another.
        foreach (var contest in recent.Where(contest => contest.ended && WasEntered(contest)))
        {
            if (!Gateway.CheckIfPlayerHasRewardedContest(contest.ContestID))
            {
                await Gateway.Entries.GiveRewardForthisContest(contest.ContestID);
            }
        }
    }

    /// <summary>
    /// Practice has an order of its own that suits no paid kind. Going from practice to a paid kind
    /// therefore falls back to Recommended, while going from one paid kind to another keeps, say,
    /// LowToHigh.
    /// </summary>
    private void ShowKind(MatchType chosen) => Choose(
        chosen == MatchType.PracticeMatch ? SortinType.Practice
        : contestSortingType == SortinType.Practice ? SortinType.Recommended
        : contestSortingType,
        chosen);

    private void Choose(SortinType order, MatchType chosen)
    {
        (contestSortingType, kind) = (order, chosen);
        ShowChoice();
        FilterAfterUpdate();
    }

    private void ShowChoice()
    {
        FilterPanel.Mark(contestSortingType, kind);
        Stakes.SelectTab(contestSortingType == SortinType.Practice ? 1 : 0);
        // The cases are tried from the top, so a chosen kind outranks the order: Gold_Gala sorted
        // by NewContest shows the kind's title, not "New Contests".
        CurrentTypeOfFiltering.Text = contestSortingType switch
        {
            SortinType.Practice => "Practice Contest",
            _ when kind != MatchType.All => ContestLook.Of(kind).Title,
            SortinType.NewContest => "New Contests",
            _ => "Matches For You",
        };
    }

    /// <summary>
    /// On this page time means the end of a contest and price its entry fee, so NewContest lists
    /// the earliest end first.
    /// </summary>
    private void FilterAfterUpdate() => Shelf.Show(
        contestList.Running(kind, Gateway.Now).InOrder(contestSortingType, one => one.EndTime, one => one.EntryFee),
        "No contests right now",
        "New ones open all day. Look again soon.");

    private void RemindOfSoonestEnd()
    {
        // With no card on show, MinBy gives null and no reminder is set.
        if (Shelf.Shown.MinBy(card => card.endDateTime) is not { } soonest)
        {
            return;
        }

        // Counts whole minutes until an hour before the end: a contest with 150.7 minutes left
        // gives 150 - 60 = 90.
        var delay = (int)(soonest.endDateTime - Gateway.Now).TotalMinutes - ReminderLeadMinutes;
        if (Gateway.IfPlayerHasJoinedThisContest(soonest.contestID))
        {
            LeagueNotificationManager.Manager!.ReBuy_Notifcation(delay);
        }
        else
        {
            LeagueNotificationManager.Manager!.ContestEnding_Notifcation(delay);
        }
    }

    private void OpenSharedContest()
    {
        // The search covers hidden cards as well as those on show. The saved ID is deleted only
        // when its card can be opened, so a contest not found now is tried again on the next fill,
        // and one that opens does so once. With the Playstore flag set, only a practice contest
        // qualifies.
        var shared = App.Preferences.GetString(Constants.PreferenceKey.ContestShareID);
        if (ContestTickets.Find(card => card.contestID == shared) is { } card
            && (card._contestData.IsPractice || !Constants.Bools.Playstore))
        {
            App.Preferences.DeleteKey(Constants.PreferenceKey.ContestShareID);
            card.ShowContestInfo();
        }
    }
}
