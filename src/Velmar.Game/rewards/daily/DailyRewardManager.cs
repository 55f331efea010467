/*
 * Checks once at start whether a daily reward is due, plays the ladder up to today's step and pays
 * on request. CheckForReward reads the server and stores the offer, the time and the payment key,
 * which Claim later uses. GiveReward waits for a free screen, then hands over to the animation,
 * which reveals the claim button at its end.
 */
namespace Velmar.Game;

/// <summary>
/// Offers the day's reward when its scene starts. It goes by the server's clock and the server's record of the last
/// claim, and offers nothing unless it could read both.
/// </summary>
internal sealed class DailyRewardManager : Panel<DailyRewardLayout>
{
    private const float SecondsBeforeFill = 1;
    private const float FillPerSecond = 0.2f;
    private const float SecondsBeforeClaim = 0.75f;

    private DailyRewardOffer? offer;
    private DateTime currentDateTime;
    private string paymentKey = "";

    public DailyRewardManager()
    {
        DefaultControl = Layout.Claim;
        Layout.Claim.Clicked += () => this.Spawn(Claim);
        Layout.Later.Clicked += OffPanel;
    }

    public static DailyRewardManager? Manager => App.Current.Find<DailyRewardManager>();

    private static PlayFabManager Backend => PlayFabManager.Manager!;

    protected override void OnStart() => this.Spawn(CheckForReward);

    private async Task CheckForReward()
    {
        // The requests run in turn, and the second is not sent if the first gives no time. Either
        // failure ends the check without a message.
        if (await this.Await(Backend.GetServerTime()) is not { } now || !await this.Await(Backend.GetLastDailyReward()))
        {
            return;
        }

        currentDateTime = now;
        // The key comes from the last claim, so it stays the same for each retry of this offer. If
        // the gold was credited but the date could not be stored, asking again does not credit it
        // twice.
        paymentKey = FormattableString.Invariant($"daily-after:{Backend.lastDailyReward:s}");
        offer = DailyRewardLadder.OfferFor(RewardPayments.Record, Backend.lastDailyReward, now);
        if (offer is not null)
        {
            Run(GiveReward(offer.Day));
        }
    }

    private IEnumerable<Wait> GiveReward(DailyReward today)
    {
        // Holds the reward back while a modal layer is shown, so it does not open on top of
        // another dialog.
        while (App.Viewport.ShownLayers().Any(layer => layer.Modal))
        {
            yield return Wait.Frame;
        }

        Layout.Claim.Active = Layout.Later.Active = false;
        Open();
        yield return Wait.For(DailyRewardAnimation(today));
    }

    private IEnumerable<Wait> DailyRewardAnimation(DailyReward today)
    {
        yield return Wait.Seconds(SecondsBeforeFill);
        // Today's Index counts from 0, so index 2 takes three days. The bar climbs to each day's
        // Fill in turn before that day is ticked; a gap of 0.1 takes half a second.
        foreach (var day in DailyRewardLadder.Days.Take(today.Index + 1))
        {
            while (Layout.Progress.Value < day.Fill)
            {
                Layout.Progress.Value += FillPerSecond * App.Delta;
                yield return Wait.Frame;
            }

            Layout.Days[day.Index].Ticked = true;
        }

        Layout.Days[today.Index].Highlighted = true;
        yield return Wait.Seconds(SecondsBeforeClaim);
        Layout.Claim.Active = true;
    }

    // Both requests can be repeated safely, and the record changes only once both have succeeded.
    private async Task Claim()
    {
        // The offer is set by now, because the animation shows the claim button only after
        // CheckForReward has found one.
        var day = offer!.Day;
        // Claim is disabled before the first await, so a second click cannot start another
        // payment.
        Layout.Claim.Interactable = Layout.Later.Active = false;
        if (!await RewardPayments.PayGoldAsync(day.Gold, paymentKey)
            || !await Backend.SetLastDailyReward(currentDateTime))
        {
            RewardPayments.ShowNotPaid();
            Layout.Claim.Interactable = Layout.Later.Active = true;
            return;
        }

        // The record is fetched again here, after the awaits, because it may have been replaced in
        // the meantime.
        DailyRewardLadder.Claim(RewardPayments.Record, offer, Backend.OwnGlobalRank);
        RewardPayments.StoreRecord();
        var paid = day.Gold > 0 ? "Velmar Gold Added as reward" : "Reward Added in Investor Portfolio";
        Toast.Show(paid, ToastIcons.VGImage);
        NotificationManager.Manager?.SendNotification(
            "Daily Reward", "Collect Your Daily reward", (int)DailyRewardLadder.Interval.TotalMinutes);
        App.Find<DailyRewardsAndMilestone_Panel>()?.Checks();
        OffPanel();
    }
}
