/*
 * Shows a message card at most once, until its stored flag is cleared, and answers a press of the
 * accent button with a review request and a gold payment. ShowPanel reads and sets the flag before
 * opening. RateUs closes the card, starts the review flow and spawns PayReward, which marks the
 * player's record once the gold is paid, or clears the flag if it is not.
 */
namespace Velmar.Game;

/// <summary>Asks once per installation for a rating, and thanks the player with gold.</summary>
internal sealed class RateUs_Panel : Panel<MessageLayout>
{
    private const string ShownKey = "RateUs";
    private const float CloseDelay = 0.25f;

    private readonly IARManager inAppReviewFlow = new();

    public RateUs_Panel() : base(Layers.Guide)
    {
        Layout.Title = "Enjoying the journey?";
        Layout.Done.Text = "Rate us";
        Layout.Cancel.Text = "No, thanks";
        Layout.Message.Text = $"Tell us what you think of Velmar Quenta, and {RatingReward.Gold} Velmar Gold is yours.";
        Layout.ShowPicture(Art.Mascot.Cheer);
        Layout.Picture.Height = Extent.ArtLarge;
        Layout.Done.Role = ButtonRole.Accent;
        Layout.Done.Name = "rate-us";
        Layout.Cancel.Name = "close-rate-us";
        Layout.Done.Clicked += RateUs;
        Layout.Cancel.Clicked += CloseClick;
    }

    public override void ShowPanel()
    {
        if (App.Preferences.GetInt(ShownKey) != 1)
        {
            // Written before the card opens, so a refusal uses up the one showing as well.
            App.Preferences.SetInt(ShownKey, 1);
            Open();
        }
    }

    public void CloseClick() => After(CloseDelay, OffPanel);

    public void RateUs()
    {
        // A second press during the closing animation stops here, so it cannot request and pay
        // twice.
        if (!IsOpen || IsClosing)
        {
            return;
        }

        OffPanel();
        inAppReviewFlow.IARRequestCall();
        this.Spawn(PayReward);
    }

    /// <summary>Lets the prompt show again.</summary>
    public void SetPlayerPrefValueOFF() => App.Preferences.SetInt(ShownKey, 0);

    /// <summary>
    /// Waits for creation because Parent is not yet set in the constructor.
    /// </summary>
    protected override void OnCreated() => Parent!.Add(inAppReviewFlow);

    private async Task PayReward()
    {
        // Pay tells the player of success or failure itself; on failure only the flag is left to
        // undo, so a later ShowPanel asks again.
        if (!await RatingReward.Pay(this))
        {
            SetPlayerPrefValueOFF();
            return;
        }

        RewardPayments.Record.hasPlayerRated = true;
        RewardPayments.StoreRecord();
        Toast.Show($"{RatingReward.Gold} VG rewarded for giving us a review!", ToastIcons.VGImage);
    }
}
