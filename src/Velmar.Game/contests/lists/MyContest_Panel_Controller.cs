/*
 * Shows the player's own contests under three tabs, read afresh whenever the page is enabled, a
 * tab is picked or a contest on show ends. The first two tabs split the joined contests by whether
 * they were played. The last lists the ended ones, then settles them card by card. The fills
 * counter keeps a slow read from overwriting a newer one.
 */
namespace Velmar.Game;

/// <summary>The contests that the player has entered. Its last tab collects the prizes of the ended ones.</summary>
internal sealed class MyContest_Panel_Controller : Column
{
    private const int Played = 1;
    private const int Completed = 2;

    private readonly ScrollList list;
    private readonly MyContestTabSelection tabs = new();
    private int fills;

    public MyContest_Panel_Controller() : base(Space.Tiny)
    {
        Add(tabs.Padded(Insets.Symmetric(Space.Medium, Space.Tiny)));
        Add(list = EarnPage.Scrolling(Shelf).Grow());
        // The cards on show belong to the tab being left, so they are cleared at once. Other
        // refills keep them until the new ones arrive.
        tabs.Selected += _ => Refill(keepCards: false);
        Shelf.ContestEnded += () => Refill();
    }

    public ContestShelf Shelf { get; } = new(() => new MatchEntryData { TellsNextStep = true });

    private static FirebaseManager Gateway => FirebaseManager.Manager!;

    protected override void OnEnabled() => Refill();

    private void Refill(bool keepCards = true) => this.Spawn(async () =>
    {
        // The tab is noted before the wait, because the selection can change while the read is
        // under way.
        var (fill, tab) = (++fills, tabs.SelectedIndex);
        Shelf.ShowLoading(keepCards);
        list.ScrollToTop();
        var reads = Gateway.Contests;
        var contests = await (tab == Completed ? reads.GetAllContestsData() : reads.GetContestsData());
        // If read 4 returns after read 5 has begun, fills is 5 and read 4 ends here without
        // touching the shelf.
        if (fill != fills)
        {
            return;
        }

        if (reads.ReadFailed)
        {
            Shelf.ShowFailure(() => Refill());
        }
        else if (tab == Completed)
        {
            await ShowCompletedContests(contests);
        }
        else
        {
            ShowJoinedContests(contests, played: tab == Played);
        }
    });

    private void ShowJoinedContests(List<ContestData> open, bool played)
    {
        // For a contest the player has not joined, the entry is null, which equals neither true
        // nor false, so it appears under neither tab.
        Shelf.Show(
            open.Where(contest => Gateway.JoinedEntry(contest.ContestID)?.Played == played),
            played ? "Nothing played yet" : "No contests waiting",
            played ? "Played contests stay here until they end." : "Join a contest, and it waits here for you.");
        Shelf.Shown.ForEach(card => card.ShareOn());
    }

    private async Task ShowCompletedContests(List<ContestData> ended)
    {
        Shelf.Show(
            ended.OrderByDescending(contest => contest.EndDateTime),
            "No results yet",
            "Your ranks and prizes show here when a contest ends.",
            fillslot: true);
        var cards = Shelf.Shown;
        cards.ForEach(card => card.ShareButton.Active = false);
        foreach (var card in cards)
        {
            // An entry still held as joined is first recorded as completed, and only then does its
            // card give the rewards. Each card is awaited before the next begins.
            if (Gateway.IfPlayerHasJoinedThisContest(card.contestID))
            {
                await Gateway.Entries.AddCompletedContestToUser(card.contestID);
            }

            await card.GiveRewards();
        }
    }
}
