namespace Velmar.Game;

/// <summary>
/// Pays the one-time rewards for signing in and for the tutorial, and offers a guest the first of them.
/// </summary>
internal sealed class MenuRewards : Node
{
    private const int SignInGold = 10;
    private const int TutorialGold = 5;

    private readonly SplashManager menu;
    private readonly SignInRewards_Panel signInRewards_Panel;

    public MenuRewards(SplashManager menu)
    {
        this.menu = menu;
        Add(signInRewards_Panel = new(() => this.Spawn(LinkForReward)));
    }

    private static PlayerItems Record => RewardPayments.Record;

    protected override void OnStart() => this.Spawn(async () =>
    {
        await PaySignInReward();
        await PayTutorialReward();
        RemindOfSignIn();
        PlayFabManager.Manager!.UpdatePlayerData([Constants.PlayerKey.PlayerItems]);
    });

    private async Task PaySignInReward()
    {
        if (RewardMarker.SignInReward.IsDue && !Record.signInReward
            && await this.Await(RewardPayments.PayGoldAsync(SignInGold, "sign-in")))
        {
            Record.signInReward = true;
            RewardMarker.SignInReward.IsDue = false;
            menu.message_Panel.ShowPanel(
                $"{SignInGold} Velmar gold added as Sign-in reward", BoxType.MessageBox, "Done");
        }
    }

    private async Task PayTutorialReward()
    {
        if (RewardMarker.TutorialReward.IsDue && !Record.tutorialReward
            && await this.Await(RewardPayments.PayGoldAsync(TutorialGold, "tutorial")))
        {
            Record.tutorialReward = true;
            RewardMarker.TutorialReward.IsDue = false;
        }
    }

    private void RemindOfSignIn()
    {
        // A reward that is still due could not be paid just now, and must not be marked as if it had been.
        if (!RewardMarker.SignInReminder.IsDue || Record.signInReward || RewardMarker.SignInReward.IsDue)
        {
            return;
        }

        if (PlayFabManager.Manager is { GoogleLinked: true } or { FbLinked: true })
        {
            Record.signInReward = true;
            RewardMarker.SignInReminder.IsDue = false;
        }
        else
        {
            Run(OfferWhenNothingElseIsShown());
        }
    }

    private IEnumerable<Wait> OfferWhenNothingElseIsShown()
    {
        yield return Wait.Seconds(Motion.Slow);

        // The introduction's last words stay up until the player has read them and said so.
        yield return Wait.Until(() => menu.MascotTutorial is { TutorialEnded: true, IsOpen: false }
            && !App.Viewport.ShownLayers().Any(layer => layer.Modal));
        RewardMarker.SignInReminder.IsDue = false;
        signInRewards_Panel.ShowPanel();
    }

    private async Task LinkForReward()
    {
        await menu.settings_Panel.Account.LinkGoogle();
        await PaySignInReward();
        PlayFabManager.Manager!.UpdatePlayerData([Constants.PlayerKey.PlayerItems]);
    }
}
