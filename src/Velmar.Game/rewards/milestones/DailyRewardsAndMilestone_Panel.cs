/*
 * Shows one milestone category at a time and collects its rewards. A change of tab leads to
 * ShowPage, which rebuilds the badges, and then to Checks, which reads everything on display from
 * the record and raises displayNotification for the menu's dot. CollectRewards pays the visible
 * category's waiting milestones one after another and ends in Checks.
 */
namespace Velmar.Game;

/// <summary>The milestones screen, and the only place where a milestone is paid.</summary>
internal sealed class DailyRewardsAndMilestone_Panel : Panel<MilestonesLayout>
{
    private readonly Confetti confetti = new();
    /// <summary>
    /// Holds the Collect button off during a payout, since a change of tab runs Checks, which would
    /// otherwise enable it again.
    /// </summary>
    private bool collecting;

    public DailyRewardsAndMilestone_Panel()
    {
        Body.Add(confetti);
        DefaultControl = Layout.Collect;
        Layout.Close.Clicked += OffPanel;
        Layout.Collect.Clicked += () => this.Spawn(CollectRewards);
        Layout.Categories.Changed += ShowPage;
    }

    /// <summary>Raised whenever the milestones were looked at anew.</summary>
    public Signal displayNotification { get; } = new();

    public bool isUnclaimedRewardPresent => MilestoneCatalogue.AnyWaiting(Record);

    private static PlayerItems Record => RewardPayments.Record;
    private MilestoneCategory Visible => Layout.Categories.Selected;

    public override void ShowPanel()
    {
        if (Open())
        {
            Layout.Categories.FirstPageOpen();
            Layout.SideBar.ScrollToTop();
            // Called directly as well, so the page is rebuilt even if the first tab was already
            // selected.
            ShowPage();
        }
    }

    /// <summary>Brings the page, the tabs and the menu's dot up to date with the record.</summary>
    public void Checks()
    {
        foreach (var badge in Layout.Badges)
        {
            badge.Show(badge.Milestone.StateIn(Record));
        }

        var latest = Visible.LastCollected(Record);
        var collected = MilestoneCatalogue.All.Count(row => row.StateIn(Record) == MilestoneState.Collected);
        Layout.Total.Text = $"{collected} / {MilestoneCatalogue.All.Count()}";
        Layout.Achievement.Text = latest?.Title ?? "No Achievements Yet ";
        // With nothing collected in this category the bar runs to empty.
        Layout.Progress.AnimateTo(latest?.Fill ?? 0);
        Layout.Collect.Interactable = !collecting && Visible.Waiting(Record).Any();
        Layout.Categories.ShowWaiting(Record);
        displayNotification.Raise();
    }

    protected override void OnCreated() => MilestoneCatalogue.SetSomeFirstTimeValueToLocked(Record);

    protected override void OnStart() => Checks();

    private void ShowPage()
    {
        Layout.ShowPage(Visible);
        Checks();
    }

    private async Task CollectRewards()
    {
        collecting = true;
        Layout.Collect.Interactable = false;
        // The list is taken once: collecting changes what Waiting returns, and the player may
        // select another tab between payments.
        foreach (var milestone in Visible.Waiting(Record).ToList())
        {
            // Gold that was credited is marked even if the player has left the menu meanwhile.
            if (!await RewardPayments.PayGoldAsync(milestone.Gold, milestone.PaymentKey, milestone.Reason))
            {
                // The milestones not yet paid stay waiting and can be collected later.
                break;
            }

            // Only a successful payment gets here, and the record is stored before the next
            // payment starts.
            milestone.Collect(Record, PlayerManager.Manager!.SavedInvestorPortfolio);
            RewardPayments.StoreRecord();
            MilestoneNotices.ShowCollected(milestone);
            if (IsDestroyed)
            {
                return;
            }

            confetti.Burst();
        }

        // Cleared before Checks, which reads it to decide whether Collect may be pressed.
        collecting = false;
        if (!IsDestroyed)
        {
            Checks();
        }
    }
}
