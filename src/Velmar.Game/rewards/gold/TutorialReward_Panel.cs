/*
 * Runs a one-time gift from offer to payment in a single dialog. The claim button starts the
 * shaking animation, which ends by asking for the gold; success turns the same button into a way
 * out, and failure brings the offer back. The paid field records which of the two the button does.
 */
namespace Velmar.Game;

/// <summary>The gift that a signed-in player gets once per device: the offer, the unwrapping and the gold.</summary>
internal sealed class TutorialReward_Panel : CelebrationPanel
{
    /// <summary>The guided game gives the same gift, so an account gets it from one of the two.</summary>
    public const string PaymentKey = "tutorial-gift";

    private const int Gold = 10;
    private const float UnwrapSeconds = 3;
    private const float Shakes = 9;
    private const float ShakeDegrees = 12;

    private bool paid;

    public TutorialReward_Panel() : base(Layers.Message)
    {
        Layout.Done.Name = "claim-gift";
        Layout.Cancel.Text = "Later";
        Layout.Picture.Height = Extent.Art;
        Layout.Cancel.Clicked += OffPanel;
        // The choice is made at each click, so one handler serves both "Claim" and "Continue".
        Layout.Done.Clicked += () => (paid ? OffPanel : (Action)ShowRewardAnim)();
    }

    public override void ShowPanel()
    {
        Open();
        ShowOffer("A gift is waiting to start you on your way.");
    }

    /// <summary>
    /// Opens by itself only when both preferences read 0: the gift has not been marked as received,
    /// and the player is not marked as a guest.
    /// </summary>
    protected override void OnCreated()
    {
        if (App.Preferences.GetInt(Constants.PreferenceKey.DeviceToken) == 0
            && App.Preferences.GetInt(Constants.PreferenceKey.GuestLogin) == 0)
        {
            ShowPanel();
        }
    }

    /// <summary>
    /// The first offer has no "Later" button. It appears once a payment has failed, so that a
    /// player without a connection is not held here.
    /// </summary>
    private void ShowOffer(string message, bool canLeave = false)
    {
        Layout.ShowPicture(Art.States.Gift);
        Layout.Title = "Congratulations!";
        Layout.Message.Text = message;
        Layout.Done.Text = "Claim";
        Layout.Done.Interactable = true;
        Layout.Cancel.Active = canLeave;
    }

    private void ShowRewardAnim()
    {
        Layout.Message.Text = "Unwrapping…";
        Layout.Done.Interactable = false;
        Layout.Cancel.Active = false;
        // The shake makes nine full swings in three seconds and widens with t, to nearly 12
        // degrees. Nine whole turns end on a sine of zero, so the picture finishes upright.
        this.Animate(UnwrapSeconds, t => Layout.Picture.Rotation = ShakeDegrees * t * MathF.Sin(t * Shakes * MathF.Tau))
            .Then(() => this.Spawn(GiveVgAndFinalPage));
    }

    private async Task GiveVgAndFinalPage()
    {
        // The fixed key lets a failed attempt be repeated without a second credit.
        paid = await this.Await(RewardPayments.PayGoldAsync(Gold, PaymentKey));
        if (!paid)
        {
            ShowOffer("The gift could not be opened. Check your connection and try again.", canLeave: true);
            return;
        }

        // Marked only after the payment, so a gift that failed is offered again the next time this
        // panel is created.
        App.Preferences.SetInt(Constants.PreferenceKey.DeviceToken, 1);
        Toast.Show($"{Gold} Velmar Gold Added ", ToastIcons.VGImage);
        Layout.ShowPicture(Art.Brand.Coin);
        Layout.Title = $"{Gold} Velmar Gold";
        Layout.Message.Text = "Spend it on retries, hints and online matches.";
        Layout.Done.Text = "Continue";
        Layout.Done.Interactable = true;
        Confetti.Burst();
    }
}
