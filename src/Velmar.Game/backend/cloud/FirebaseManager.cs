namespace Velmar.Game;

/// <summary>
/// The contest section's gateway to the server. It holds the signed-in account; its parts carry the operations.
/// Balances and entries are never changed here: every command's answer brings the account as the server left it.
/// </summary>
internal sealed class FirebaseManager : Node
{
    private const float LongestLoading = 6;

    private static readonly ApiError StillWaiting = new(ErrorCode.Conflict, "Still waiting for the server…");

    private readonly HashSet<Type> commandsUnderWay = [];
    private readonly EarnOverlay overlay = new();
    private Job? loadingTimer;

    public FirebaseManager()
    {
        Login = new(this);
        Contests = new(this);
        Entries = new(this);
        Wallet = new(this);
        Codes = new(this);
        Support = new(this);
        Tester = new(this);
        Add(overlay);
    }

    public static FirebaseManager? Manager => App.Current.Find<FirebaseManager>();

    public PhoneLogin Login { get; }
    public ContestReads Contests { get; }
    public EntryCommands Entries { get; }
    public MoneyCommands Wallet { get; }
    public PromotionCodes Codes { get; }
    public SupportRequests Support { get; }
    public TesterCommands Tester { get; }
    public ContestInfo_Controller Contest_Info_Panel => App.Find<ContestInfo_Controller>()!;

    /// <summary>True once the account has been loaded. The section's pages are only active from then on.</summary>
    public bool FirebaseInitialized => UserID.Length > 0;

    /// <summary>
    /// The section was opened from one of its notices. The hub's flag is taken over here, whoever is signed in, so
    /// that the hub is the hub again on the next visit; the inbox opens once the account is there.
    /// </summary>
    public bool OpenedFromNotice { get; set; }

    /// <summary>Raised whenever a newer state of the account or its entries has arrived.</summary>
    public Signal AccountChanged { get; } = new();

    public User myPlayer { get; private set; } = new();
    public string UserID { get; private set; } = "";
    public List<UserContest> MyContestJoined { get; private set; } = [];
    public List<UserContest> MyContestCompleted { get; private set; } = [];
    public List<UserContest> RewardedContests { get; private set; } = [];

    /// <summary>The influencer's invite that the account signed up with, until its bonus is collected.</summary>
    public InviteCodeData? InviteCodeBonus { get; private set; }

    /// <summary>The server's present moment in the device's zone, by which contests start and end.</summary>
    public DateTime Now => EarnClient.Current.Now;

    /// <summary>Covers the section with a spinner, which goes by itself after a few seconds at the latest.</summary>
    public void LoadingON()
    {
        loadingTimer?.Stop();
        loadingTimer = After(LongestLoading, LoadingOFF);
        overlay.Loading = true;
    }

    public void LoadingOFF()
    {
        loadingTimer?.Stop();
        overlay.Loading = false;
    }

    public void ShowErrorPopup(string message) => overlay.ShowError(message);

    public void ShowContestInfoPanel(MatchEntryData card) => Contest_Info_Panel.FillContestData(card);

    public void GoBackHome()
    {
        LoadingON();
        App.Scenes.Load(SceneNames.Welcome2);
    }

    /// <summary>Reads the account and its entries again. A failed read leaves them as they were.</summary>
    public async Task<bool> GetUserData() => (await Send(new GetAccount())).Succeeded;

    /// <summary>Saves the name and gender of <see cref="myPlayer"/>: all that a player may change.</summary>
    public async Task<bool> UpdateUserData()
    {
        var saved = await Command(new SaveAccount(myPlayer.Name, myPlayer.Gender));
        return saved.Succeeded;
    }

    public bool IfPlayerHasJoinedThisContest(string contestId) => JoinedEntry(contestId) is not null;

    public bool IfPlayerHasCompletedThisContest(string contestId) =>
        MyContestCompleted.Exists(entry => entry.ContestID == contestId);

    public bool CheckIfPlayerHasRewardedContest(string contestId) =>
        RewardedContests.Exists(entry => entry.ContestID == contestId);

    public UserContest? JoinedEntry(string contestId) => MyContestJoined.Find(entry => entry.ContestID == contestId);

    /// <summary>Sends a request and takes over the account that it brings. A failure is only logged.</summary>
    public async Task<Reply<T>> Send<T>(IEarnRequest<T> request)
    {
        var reply = await this.Await(EarnClient.Current.Send(request));
        if (AccountStatement.In(reply.Value) is { } statement)
        {
            Apply(statement);
        }

        return reply;
    }

    /// <summary>Sends what the player asked for, under the spinner. A refusal is told in a toast.</summary>
    public async Task<Reply<T>> Command<T>(IEarnRequest<T> request)
    {
        // A slow answer outlasts the spinner, and a second press must not buy a second time.
        if (!commandsUnderWay.Add(request.GetType()))
        {
            Toast.Show(StillWaiting.Message);
            return new(default, StillWaiting);
        }

        LoadingON();
        var reply = await Send(request);
        LoadingOFF();
        commandsUnderWay.Remove(request.GetType());
        if (reply.Error is { } error)
        {
            Toast.Show(error.Message);
            this.Spawn(GetUserDataIfSignedIn);
        }

        return reply;
    }

    protected override void OnCreated()
    {
        OpenedFromNotice = DataManager.GoToEarn;
        DataManager.GoToEarn = false;
        DataManager.Restarted = false;
        Constants.Bools.EventTutorial = false;
        Constants.Bools.TradeTutorial = false;
        Constants.Bools.EOQTutorial = false;
        Constants.Bools.All = false;
    }

    protected override void OnStart()
    {
        PlayerManager.Manager!.GetPlayerItemsFromJson();
        this.Spawn(Login.CheckIfUserExists);
    }

    // A refusal often means that the screen showed an outdated account.
    private Task GetUserDataIfSignedIn() => FirebaseInitialized ? GetUserData() : Task.CompletedTask;

    private void Apply(AccountStatement statement)
    {
        (UserID, myPlayer, MyContestJoined, MyContestCompleted, RewardedContests, InviteCodeBonus) = statement;
        AccountChanged.Raise();
    }
}
