/*
 * Connects the settings dialog to the player's data. The constructor wires the controls once, and
 * ShowPanel refills them whenever the panel opens. A flipped switch changes the player's settings
 * in memory, and CloseClick then passes the player's items to the backend. A rename goes to the
 * backend at once, and its reply decides whether the account page is redrawn or shows a problem.
 */
namespace Velmar.Game;

/// <summary>
/// The settings of the menu and of the game: a page of options that leads to the sound and the account.
/// </summary>
internal sealed class Settings_Panel : Panel<SettingsLayout>
{
    private const int ShortestName = 3;
    private const int LongestName = 15;

    public Settings_Panel()
    {
        // Must come before the handlers below, because Account.LogoutClick is bound to its
        // instance as soon as that line runs. ShowData is handed over as the callback that redraws
        // the account page.
        Add(Account = new AccountActions(ShowData));
        Layout.Close.Clicked += CloseClick;
        Layout.BackButton.Clicked += () => Layout.Show(Layout.OptionsScreen, "Settings");

        var options = Layout.OptionsScreen;
        options.Sound.Clicked += () => Layout.Show(Layout.MusicScreen, "Sound");
        options.Account.Clicked += () => Layout.Show(AccountScreen, "Account");
        options.Tutorial.Clicked += ViewTutorialClick;
        options.Quit.Clicked += () => App.Quit();

        Layout.Music.Changed += on => Switches.music = on;
        Layout.Sound.Changed += on => Switches.sound = on;
        Layout.Vibration.Changed += on => Switches.vibration = on;

        AccountScreen.EditName.Clicked += () => AccountScreen.BeginRename(Backend.playerName);
        AccountScreen.NameField.EditEnded += name => this.Spawn(() => UpdateName(name));
        AccountScreen.Google.Clicked += () => this.Spawn(Account.LinkGoogle);
        AccountScreen.Location.Clicked += () => LocationFinder.Manager?.OpenSettings();
        AccountScreen.Logout.Clicked += Account.LogoutClick;
        AccountScreen.Delete.Clicked += Account.DeletePlayerClick;
    }

    public AccountActions Account { get; }

    private static PlayFabManager Backend => PlayFabManager.Manager!;
    private static PlayerItems.Settings Switches => PlayerManager.Manager!.playerItems.settings;
    private AccountPage AccountScreen => Layout.AccountScreen;

    public override void ShowPanel()
    {
        if (!Open())
        {
            return;
        }

        AccountScreen.CanRename = Backend.Session.IsStored(Constants.PreferenceKey.GuestLogin);
        Layout.Show(Layout.OptionsScreen, "Settings");
        // Set silently, so that showing the stored values does not run the Changed handlers, which
        // write to those same settings.
        Layout.Music.SetSilently(Switches.music);
        Layout.Sound.SetSilently(Switches.sound);
        Layout.Vibration.SetSilently(Switches.vibration);
        ShowData();
    }

    public void CloseClick()
    {
        OffPanel();
        Backend.UpdatePlayerData([Constants.PlayerKey.PlayerItems]);
    }

    public void ViewTutorialClick()
    {
        // Does nothing unless one of these two managers exists.
        if (GameManager.Manager is not null || SplashManager.Manager is not null)
        {
            // Zero marks the tutorial as still to be played; the start scene reads the same
            // preference.
            App.Preferences.SetInt(Constants.PreferenceKey.Tutorial, 0);
            FadeInOut.Fade.FadeIn(SceneNames.Tutorial);
        }
    }

    private void ShowData() => AccountScreen.Show(Backend.playerName, Backend.playFabId, Backend.GoogleLinked);

    private async Task UpdateName(string typed)
    {
        var name = typed.Trim();
        // Measured after trimming: " Al " counts as 2 characters and is refused without a call to
        // the backend.
        if (name.Length < ShortestName)
        {
            AccountScreen.ShowProblem($"A name needs at least {ShortestName} characters.");
            return;
        }

        // A name of 20 characters is cut to its first 15. Math.Min keeps the range inside a
        // shorter name, which would otherwise throw.
        var reply = await this.Await(Backend.UpdatePlayerDisplayName(name[..Math.Min(name.Length, LongestName)]));
        if (reply.Error is { } error)
        {
            AccountScreen.ShowProblem(error.Message);
        }
        else
        {
            ShowData();
        }
    }
}
