/*
 * Guards the multiplayer door. On creation VersionChecker fetches the expected version into
 * versionFromCloud; a press then runs CheckAndStart, which fetches again if there is still no
 * answer, compares versions, signs in and finally calls MultiPlayerClick on the splash panel.
 */
namespace Velmar.Game;

/// <summary>Lets the player online once the game is known to be the current version and they are signed in.</summary>
internal sealed class Authenticator : Node
{
    private const string VersionKey = "CurrentVersionAndroid";
    private const string PlayerIdKey = "playerIDAuth";

    private readonly Splash_Panel splashPanel;

    /// <summary>Null until the server has answered.</summary>
    private string? versionFromCloud;

    public Authenticator(Splash_Panel splashPanel)
    {
        // Must come before the subscription, since pvpButton reads this field.
        this.splashPanel = splashPanel;
        pvpButton.Clicked += AuthenticatThenStart;
    }

    public static string AppVersion => typeof(Authenticator).Assembly.GetName().Version!.ToString(3);

    private Door pvpButton => splashPanel.Layout.Online;

    public void AuthenticatThenStart() => this.Spawn(CheckAndStart);

    protected override void OnCreated() => this.Spawn(VersionChecker);

    private async Task VersionChecker()
    {
        // Disabled until the request returns, so the door cannot be pressed while the version is
        // being fetched.
        pvpButton.Interactable = false;
        var titleData = await this.Await(ServerConnection.Current.Send(new GetTitleData()));
        versionFromCloud = titleData.Value?.GetValueOrDefault(VersionKey, "");
        pvpButton.Interactable = true;
    }

    private async Task CheckAndStart()
    {
        if (versionFromCloud is null)
        {
            await VersionChecker();
        }

        if (versionFromCloud is not null && versionFromCloud != AppVersion)
        {
            Toast.Show(
                "New version available! Please update the game for an optimal experience!", ToastIcons.marketHourImage);
        }
        else if (versionFromCloud is not null && await Authenticate())
        {
            splashPanel.MultiPlayerClick();
        }
        else
        {
            // Reached when the retry also brought no version, or when the sign-in did not succeed.
            App.Find<Internet_Panel>()?.ShowPanel();
        }
    }

    private async Task<bool> Authenticate()
    {
        var signIn = await this.Await(ServerConnection.Current.Send(new SignInToGameServices()));
        // The id is stored if there is one, but the result rests on Succeeded alone.
        if (signIn.Value is { } id)
        {
            App.Preferences.SetString(PlayerIdKey, id);
        }

        return signIn.Succeeded;
    }
}
