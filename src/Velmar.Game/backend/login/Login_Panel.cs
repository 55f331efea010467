/*
 * Takes the player from the buttons, through a login, into the game. A click or OnStart leads to
 * Begin, which hides the buttons and spawns the login task. Its outcome comes back through the
 * public methods: MsgPrint, ShowOffline and the Offer methods can bring buttons back, while
 * LoadScene starts LoadData. LoadData's callback raises stepsDone, and OnFrame eases the bar
 * towards that share and changes the scene once it is full.
 */
using static Velmar.Game.Constants;

namespace Velmar.Game;

/// <summary>
/// The login screen: it logs in as last time, or as a new guest, and fills a bar while the data loads.
/// </summary>
internal sealed class Login_Panel : Screen<LoginLayout>
{
    /// <summary>
    /// The number of steps that fills the bar. It must match how often GetServerData reports a
    /// step: after five of six the bar aims at 0.83, below Full, so the screen would not be left.
    /// </summary>
    private const int loadData = 6;
    private const float BarSpeed = 2;
    /// <summary>
    /// Easing only creeps towards 1, so the bar counts as full a little before it.
    /// </summary>
    private const float Full = 0.99f;

    private int stepsDone;
    /// <summary>
    /// Set once loading has been started, and kept through a failed attempt.
    /// </summary>
    private bool loadScene;
    private bool isLoadScene;

    public Login_Panel()
    {
        Layout.Play.Clicked += PlayClick;
        Layout.Guest.Clicked += GuestLoginClick;
        Layout.Google.Clicked += GoogleLoginClick;
        Layout.Retry.Clicked += () => this.Spawn(LoadData);
    }

    public static Login_Panel? panel => App.Current.Find<Login_Panel>();

    private static AccountSession Session => PlayFabManager.Manager!.Session;
    private static bool IsOnline => PlayerManager.Manager!.InternetConnected;
    private bool GuidedGameIsDue => App.Preferences.GetInt(PreferenceKey.Tutorial) == 0;

    public void PlayClick()
    {
        // A stored guest login wins over a Facebook one. Google is the last case and needs no
        // stored login, because it runs the whole sign-in again.
        if (Session.IsStored(PreferenceKey.GuestLogin))
        {
            Begin("Login is processing...", () => Session.GuestLogin(createAccount: false));
        }
        else if (Session.IsStored(PreferenceKey.FacebookLogin))
        {
            Begin("Login is processing...", () => Session.FacebookLogin(createAccount: false));
        }
        else
        {
            Begin("Login is processing...", GoogleManager.Manager.OnSignIn);
        }
    }

    public void GuestLoginClick() =>
        Begin("Game processing...", () => Session.GuestLogin(createAccount: true), "GUEST");

    public void GoogleLoginClick() => Begin("Google Login is processing...", GoogleManager.Manager.OnSignIn, "GOOGLE");

    /// <summary>
    /// Without active buttons the message stands alone, and the player can only wait for the next
    /// call.
    /// </summary>
    public void MsgPrint(string msg, bool isActiveButtons) => Offer(isActiveButtons ? SignInButtons() : [], msg);

    /// <summary>The server did not answer: says so, and offers the way in again.</summary>
    public void ShowOffline()
    {
        App.Find<Internet_Panel>()?.ShowPanel();
        OfferWayIn();
    }

    /// <summary>Offers the stored login, or else the sign-in buttons.</summary>
    public void OfferWayIn(string message = "") => Offer(Session.IsAnyLogin ? [Layout.Play] : SignInButtons(), message);

    /// <summary>For a server without a sign-in provider, where a player who logged out has no other way back.</summary>
    public void OfferGuestOnly(string message) => Offer([Layout.Guest], message);

    /// <summary>Starts the data loading, once.</summary>
    public void LoadScene()
    {
        // A second call changes nothing. Retry therefore spawns LoadData directly, as this guard
        // is already set by then.
        if (!loadScene)
        {
            loadScene = true;
            Greet(PlayFabManager.Manager!.playerName);
            this.Spawn(LoadData);
        }
    }

    protected override void OnCreated()
    {
        App.Viewport.Orientation = Orientation.Landscape;
        Greet(App.Preferences.GetString(PreferenceKey.PlayerName));
        OfferWayIn();
    }

    protected override void OnStart()
    {
        // A stored login is used at once, and a player still due the guided game becomes a new
        // guest without a click. Anyone else waits at the buttons that OnCreated offered.
        if (Session.IsAnyLogin)
        {
            PlayClick();
        }
        else if (GuidedGameIsDue)
        {
            GuestLoginClick();
        }
    }

    protected override void OnFrame()
    {
        if (!loadScene || isLoadScene)
        {
            return;
        }

        // Closes part of the gap in each frame: at 60 frames a second, 2/60 or about 3% of what is
        // left.
        Layout.Progress = float.Lerp(Layout.Progress, (float)stepsDone / loadData, BarSpeed * App.Delta);
        if (Layout.Progress >= Full)
        {
            // Set before leaving, so that later frames cannot load the scene again.
            isLoadScene = true;
            Layout.Progress = 1;
            LeaveForGame();
        }
    }

    private void Greet(string name) => Layout.Greeting.Text = $"Welcome {(name.Length > 0 ? name : "Player")}!";

    private void Offer(Button[] buttons, string message)
    {
        LoaderAnimation.loading.StopLoaderAnimation();
        Layout.Offer(buttons, message);
    }

    /// <summary>
    /// A new guest account is offered only while the guided game is still due.
    /// </summary>
    private Button[] SignInButtons() => GuidedGameIsDue ? [Layout.Google, Layout.Guest] : [Layout.Google];

    private void Begin(string message, Func<Task> logIn, string? type = null)
    {
        // Offline, nothing starts and the buttons stay as they are.
        if (!IsOnline)
        {
            return;
        }

        // Hidden until the login reports back, so that a second click cannot start another one.
        Layout.Offer([]);
        LoaderAnimation.loading.StartLoaderAnimation(message);
        if (type is not null)
        {
            FirebaseAnaylticsManager.UpdateFirebaseAnayltics(
                "login", ("type", type), FirebaseAnaylticsManager.PlayerID);
        }

        this.Spawn(logIn);
    }

    private async Task LoadData()
    {
        // A retry counts from zero again, and the bar slides back from where it had stopped.
        stepsDone = 0;
        Layout.ShowLoading();
        if (!await this.Await(PlayFabManager.Manager!.GetServerData(() => stepsDone++)))
        {
            Layout.Offer([Layout.Retry], "Your game could not be loaded. Check your connection and try again.");
        }
    }

    private void LeaveForGame()
    {
        if (GuidedGameIsDue)
        {
            PlayerManager.Manager!.UnlockEverythingTemp();
        }

        App.Scenes.Load(GuidedGameIsDue ? SceneNames.GamePlay : SceneNames.Welcome2);
        FirebaseAnaylticsManager.UpdateFirebaseAnayltics(
            "session_start", FirebaseAnaylticsManager.PlayerID, ("DateTime", FirebaseAnaylticsManager.Now));
    }
}
