namespace Velmar.Game;

/// <summary>The gift that a signed-in player gets once per device: the offer, the unwrapping and the gold.</summary>
internal sealed class TutorialReward_Panel : Panel<MessageLayout>
{
    /// <summary>The guided game gives the same gift, so an account gets it from one of the two.</summary>
    public const string PaymentKey = "tutorial-gift";

    private const int Gold = 10;
    private const float UnwrapSeconds = 3;
    private const float Shakes = 9;
    private const float ShakeDegrees = 12;

    private readonly Confetti confetti = new();
    private bool paid;

    public TutorialReward_Panel() : base(Layers.Message)
    {
        Body.Add(confetti);
        (DefaultControl, Layout.Done.Role, Layout.Done.Name) = (Layout.Done, ButtonRole.Accent, "claim-gift");
        (Layout.Cancel.Text, Layout.Picture.Height) = ("Later", Extent.Art);
        Layout.Cancel.Clicked += OffPanel;
        Layout.Done.Clicked += () => (paid ? OffPanel : (Action)ShowRewardAnim)();
    }

    public override void ShowPanel()
    {
        Open();
        ShowOffer("A gift is waiting to start you on your way.");
    }

    protected override void OnCreated()
    {
        if (App.Preferences.GetInt(Constants.PreferenceKey.DeviceToken) == 0
            && App.Preferences.GetInt(Constants.PreferenceKey.GuestLogin) == 0)
        {
            ShowPanel();
        }
    }

    private void ShowOffer(string message, bool canLeave = false)
    {
        Layout.ShowPicture(Art.States.Gift);
        (Layout.Title, Layout.Message.Text) = ("Congratulations!", message);
        (Layout.Done.Text, Layout.Done.Interactable, Layout.Cancel.Active) = ("Claim", true, canLeave);
    }

    private void ShowRewardAnim()
    {
        (Layout.Message.Text, Layout.Done.Interactable, Layout.Cancel.Active) = ("Unwrapping…", false, false);
        this.Animate(UnwrapSeconds, t => Layout.Picture.Rotation = ShakeDegrees * t * MathF.Sin(t * Shakes * MathF.Tau))
            .Then(() => this.Spawn(GiveVgAndFinalPage));
    }

    private async Task GiveVgAndFinalPage()
    {
        paid = await this.Await(RewardPayments.PayGoldAsync(Gold, PaymentKey));
        if (!paid)
        {
            ShowOffer("The gift could not be opened. Check your connection and try again.", canLeave: true);
            return;
        }

        App.Preferences.SetInt(Constants.PreferenceKey.DeviceToken, 1);
        Toast.Show($"{Gold} Velmar Gold Added ", ToastIcons.VGImage);
        Layout.ShowPicture(Art.Brand.Coin);
        (Layout.Title, Layout.Message.Text) = ($"{Gold} Velmar Gold", "Spend it on retries, hints and online matches.");
        (Layout.Done.Text, Layout.Done.Interactable) = ("Continue", true);
        confetti.Burst();
    }
}
