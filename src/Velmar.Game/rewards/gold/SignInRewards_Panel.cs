namespace Velmar.Game;

/// <summary>Offers a guest gold for linking an account. The single-play menu pays it once the link is made.</summary>
internal sealed class SignInRewards_Panel : Panel<MessageLayout>
{
    /// <param name="linkGoogle">Starts linking a Google account.</param>
    public SignInRewards_Panel(Action linkGoogle) : base(Layers.Message)
    {
        DefaultControl = Layout.Done;
        Layout.ShowPicture(Art.States.Gift);
        Layout.Title = "Sign in for 10 Velmar Gold";
        Layout.Message.Text = "Link an account and keep your journeys safe.";
        Layout.Done.Text = "Sign in with Google";
        Layout.Done.Name = "google";
        Layout.Cancel.Text = "Not now";
        Layout.Cancel.Clicked += CloseClick;
        Layout.Done.Clicked += OffPanel;
        Layout.Done.Clicked += linkGoogle;
    }

    public override void ShowPanel()
    {
        if (Open())
        {
            AnalyticsManager.SendAnalytics("SigninRewardsShown");
        }
    }

    public void CloseClick()
    {
        SoundManager.Manager.PlaySFX(Constants.SFX.ExitWindow);
        OffPanel();
    }
}
