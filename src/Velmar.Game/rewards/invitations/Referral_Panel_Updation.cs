/*
 * Shows how many friends have joined and pays the gold for each ladder step they have reached.
 * ReferralPanelStandardProcedure is the one way in, from the panel's opening and from the retry
 * button: it asks the backend for the count, updates the display, then pays the unpaid steps. The
 * retry button is active only after a failed load or payment.
 */
namespace Velmar.Game;

/// <summary>The inviter's ladder. Looking at it pays whatever the friends who have joined since have earned.</summary>
internal sealed class Referral_Panel_Updation : Column
{
    private readonly Label status = new(TextRole.Strong) { Name = "friends-joined" };
    private readonly Button retry = new(ButtonRole.Secondary, "Try again") { Name = "retry", Compact = true };
    private readonly ProgressBar filledBar = new();
    /// <summary>
    /// ShowProgress finds a step's badge by step.Index, so Index has to match the step's place in
    /// InvitationLadder.Steps.
    /// </summary>
    private readonly RewardStep[] checkedMilestones = [.. InvitationLadder.Steps.Select(CreateStep)];
    private bool refreshing;

    public Referral_Panel_Updation() : base(Space.Medium)
    {
        Add(new Row(Space.Medium) { Height = Extent.ControlSmall, Children = { status.Grow(), retry } });
        Add(new Row(Space.Small, Align.Fill).With(checkedMilestones));
        Add(filledBar);
        retry.Clicked += () => this.Spawn(ReferralPanelStandardProcedure);
    }

    public async Task ReferralPanelStandardProcedure()
    {
        // A second call during a refresh returns at once. The flag is set before the first await,
        // so two refreshes can't pay the same steps side by side.
        if (refreshing)
        {
            return;
        }

        refreshing = true;
        retry.Active = false;
        status.Text = "Counting your friends…";
        var backend = PlayFabManager.Manager!;
        this.Spawn(() => backend.CallFunction<InvitationsReady>(InvitationFunctions.Initialize));
        var progress = await this.Await(backend.CallFunction<InvitationProgress>(InvitationFunctions.Progress));
        if (progress is { success: true })
        {
            ShowProgress(progress.count);
            // The ticks show steps reached, not steps paid, so they are already up when a failed
            // payment brings the retry button back.
            retry.Active = !await this.Await(UpdateProgressBoolArray(progress.count));
        }
        else
        {
            status.Text = "Your invitations could not be loaded.";
            retry.Active = true;
        }

        refreshing = false;
    }

    private static RewardStep CreateStep(InvitationStep step) => new(
        step.Friends == 1 ? "1 friend" : $"{step.Friends} friends",
        step.Gold > 0 ? ShopLayout.ProductSprites[Math.Max(0, step.Index - 1)] : Art.Market.Trophy,
        new Label(TextRole.Strong, step.Gold > 0 ? $"{step.Gold} VG" : "Champion") { Color = Palette.Accent },
        Extent.ControlLarge);

    private static async Task<bool> UpdateProgressBoolArray(int friends)
    {
        // Copied to a list first, because MarkPaid changes the record that Unpaid reads.
        foreach (var step in InvitationLadder.Unpaid(RewardPayments.Record, friends).ToList())
        {
            if (!await RewardPayments.PayGoldAsync(step.Gold, $"invitations:{step.Friends}"))
            {
                // Steps paid earlier in the loop stay marked and stored, so a retry begins with
                // the one that failed.
                return false;
            }

            InvitationLadder.MarkPaid(RewardPayments.Record, step);
            RewardPayments.StoreRecord();
            Toast.Show(InputCompletionSubmit.Rewarded, ToastIcons.VGImage);
        }

        return true;
    }

    private void ShowProgress(int friends)
    {
        status.Text = friends switch
        {
            0 => "No friend has joined with your code yet",
            1 => "1 friend has joined with your code",
            _ => $"{friends} friends have joined with your code",
        };
        filledBar.AnimateTo(InvitationLadder.FillFor(friends));
        foreach (var step in InvitationLadder.Passed(friends))
        {
            checkedMilestones[step.Index].Ticked = true;
        }
    }
}
