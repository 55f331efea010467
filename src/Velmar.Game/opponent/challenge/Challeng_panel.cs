namespace Velmar.Game;

/// <summary>Offers a race against the player one place higher on the leaderboard, in place of the opponent.</summary>
internal sealed class Challeng_panel : JourneyPanel<ChallengeLayout>
{
    private const string Nobody = "none";

    private LeaderboardEntry? challenger;

    public Challeng_panel()
    {
        DefaultControl = Layout.Play;
        Layout.Close.Clicked += CloseClick;
        Layout.Decline.Clicked += CloseClick;
        Layout.Accept.Clicked += AcceptChallenge;
        Layout.Play.Clicked += ChallengerPlayer;
    }

    /// <summary>The challenger's record, once it has arrived.</summary>
    public PlayerItems? challengerItems { get; private set; }

    // The player's record is the one place for these, so that a resumed challenge has them before any answer comes.
    public string challengerName => string.IsNullOrEmpty(Record.challengerName) ? Nobody : Record.challengerName;
    public double ChallengerPortfolioValue => Record.challengerPortfolio;

    /// <summary>The challenger's character; -1, which shows the default, while it is not known.</summary>
    public int AvatarImage => challengerItems?.currentPlayer ?? -1;

    public string ChallengerLpa => OrNone(challengerItems?.leastValuableAsset);
    public string ChallengerMpa => OrNone(challengerItems?.mostValuableAsset);

    private static PlayFabManager Backend => PlayFabManager.Manager!;

    public override void ShowPanel()
    {
        if (Game.Mode.Contest || IsOpen)
        {
            return;
        }

        ChallengerStats();
        if (challenger is null)
        {
            Decline();
            return;
        }

        Layout.ShowOffer(Backend.playerName, Record.currentPlayer);
        Open();
    }

    /// <summary>Chooses the neighbour above the player, if there is one, and asks for their record.</summary>
    public void ChallengerStats()
    {
        var around = Backend.playersAroundPlayer;
        var own = around.FindLastIndex(entry => entry.PlayFabId == Backend.playFabId);
        challenger = around.ElementAtOrDefault(own < 0 ? 0 : own - 1);
        challengerItems = null;
        if (challenger is { } chosen)
        {
            this.Spawn(() => Fetch(chosen));
        }
    }

    /// <summary>Takes the fee. The button waits for the challenger's record, and the race for the fee.</summary>
    public void AcceptChallenge() => this.Spawn(async () =>
    {
        Layout.ShowBusy();
        var canPay = Backend.velmarGold >= RivalPrices.Challenge;
        if (canPay && await this.Await(Backend.SubVelmarGold(RivalPrices.Challenge, showMessagePanel: false)))
        {
            // Stored with the fee, so that quitting before the start does not lose what was paid for.
            Game.botPlaying = false;
            Market.SaveData();
            Layout.ShowVersus();
            return;
        }

        Toast.Show(canPay ? "The challenge could not be started." : "Velmar Gold not sufficient!", ToastIcons.VGImage);
        CloseClick();
    });

    public void ChallengerPlayer()
    {
        Game.ChallengePLayer();
        OffCanvas();
    }

    public void CloseClick()
    {
        CloseAudibly();
        Decline();
    }

    public override void OffPanel() => OffCanvas();

    protected override void OnCreated()
    {
        if (!Record.botPlaying)
        {
            ChallengerStats();
        }
    }

    private static string OrNone(string? asset) => string.IsNullOrEmpty(asset) ? Nobody : asset;

    private static void Decline()
    {
        Ui.playerVsBot_Panel.closeMethod = Ui.yearEnterScreen.ShowYear;
        Ui.playerVsBot_Panel.ShowPanel();
    }

    private async Task Fetch(LeaderboardEntry entry)
    {
        const string key = Constants.PlayerKey.PlayerItems;
        var data = await this.Await(Backend.GetUserData(entry.PlayFabId, [key]));
        challengerItems = data?.Record<PlayerItems>(key);
        if (challengerItems is null)
        {
            Layout.ShowUnreachable();
            return;
        }

        var challengerRank = entry.Position + 1;
        Record.challengerName = entry.DisplayName;
        Record.challengerPortfolio = entry.StatValue;
        Record.challengerRank = challengerRank;
        Layout.ShowChallenger(challengerName, challengerRank, entry.StatValue, AvatarImage);
        Ui.gamePlay_Panel.ShowData();
    }
}
