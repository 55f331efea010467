namespace Velmar.Game;

/// <summary>The single-play menu: who is playing, and the ways into a game.</summary>
internal sealed class Splash_Panel : Screen<MenuLayout>
{
    private const float JourneyLoadSeconds = 0.5f;
    private const float MatchLoadSeconds = 1;

    public Splash_Panel()
    {
        DefaultControl = Layout.SinglePlayer;
        Back = () => App.Quit();
        Layout.Home.Clicked += GoBackHome;
        Layout.Video.Clicked += ShowAd;
        Layout.Profile.Clicked += () => Menu.profilePanel.ShowPanel();
        Layout.Character.Clicked += () => Menu.playerSelection_Panel.ShowPanel();
        Layout.Settings.Clicked += () => Menu.settings_Panel.ShowPanel();
        Layout.SinglePlayer.Clicked += () => Menu.singlePlayer_Panel.ShowPanel();
    }

    private static SplashManager Menu => SplashManager.Manager!;
    private static PlayerManager Players => PlayerManager.Manager!;

    public void SinglePlayerClick()
    {
        Players.GetPlayerItemsFromJson();
        if (Players.InternetConnected)
        {
            Players.isMultiplayer = false;
            Menu.loading.Load(SceneNames.GamePlay, Art.Hub.Play, "Setting up the board…", JourneyLoadSeconds);
        }
    }

    /// <summary>Goes to the online lobby, on scratch journeys with the whole market open.</summary>
    public void MultiPlayerClick()
    {
        // A slow sign-in may end after the player has chosen a journey instead.
        if (!Menu.loading.IsOpen && Players.InternetConnected)
        {
            Players.SavePlayerDataInJson();
            Players.UnlockEverythingTemp();
            Players.isMultiplayer = true;
            Menu.loading.Load(SceneNames.GamePlay, Art.Hub.Online, "Going online…", MatchLoadSeconds);
        }
    }


    /// <summary>Offers a video, if one is ready, that leads into an online match.</summary>
    public void ShowAd()
    {
        if (AdManager.manager is { isInitialized: true, isReady: true } ads)
        {
            ads.ShowAd(Menu.authenticator.AuthenticatThenStart);
        }
    }

    public void GoBackHome()
    {
        App.Scenes.Load(SceneNames.Welcome2);
        FirebaseAnaylticsManager.LogScreenView(SceneNames.Welcome2);
    }

    protected override void OnCreated()
    {
        DataManager.Restarted = false;
        Layout.VideoOffer.Active = AdManager.manager is { isInitialized: true };
        Layout.PlayerId.Text = PlayFabManager.Manager!.playFabId;
        Layout.Avatar.Encoded = Players.avtarImage;
    }

    // The settings, the profile and the character picker all change these while the menu is showing.
    protected override void OnFrame()
    {
        var character = Players.playerItems.currentPlayer;
        Layout.PlayerName.Text = PlayFabManager.Manager!.playerName;
        Layout.Avatar.Sprite = CharacterArt.Face(character);
        Layout.Figure.Sprite = CharacterArt.Figure(character);
    }
}
