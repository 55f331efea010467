using static Velmar.Game.Constants;

namespace Velmar.Game;

/// <summary>
/// Owns the player's records and the content for the whole run. Matches, contests and lessons play on scratch
/// journeys in the live record; whatever is stored meanwhile still carries the player's own.
/// </summary>
internal sealed class PlayerManager : Node
{
    private const string MatchEventFile = "/tempEvent.json";

    private readonly TitleData content = new();
    private SavedJourneys? setAside;

    /// <summary>The account whose records are loaded; null before a login.</summary>
    private string? accountId;

    public PlayerManager() => playerItems.ResetUnlocks();

    public static PlayerManager? Manager => App.Current.Find<PlayerManager>();

    public PlayerItems playerItems { get; set; } = new();
    public BotItems botItems { get; set; } = new();
    public Event CurrentEvent { get; set; } = new();
    public Event SurpriseEvent { get; private set; } = new();

    /// <summary>The avatar picture as Base64 text, or empty.</summary>
    public string avtarImage { get; set; } = "";

    public Catalogues catalogues => content.Catalogues;
    public BotCatalogues botCatalogues => content.BotCatalogues;
    public QuarterCards cards => content.Deck;
    public Turn turn => content.Turn;
    public NoticeTexts notices => content.Notices;

    /// <summary>The contest being played; empty in any other game.</summary>
    public string currentContestID { get; set; } = "";
    public string prevContestID { get; set; } = "";
    public string currentPlayerName { get; set; } = "";
    public int chanceToScoreOnLeaderBoard { get; set; }
    public bool resetOnStartForContest { get; set; }
    public string googleMailID { get; set; } = "";
    public string googleName { get; set; } = "";

    /// <summary>The next game is an online match.</summary>
    public bool isMultiplayer { get; set; }
    public int playerAvatar { get; set; }

    public bool OnScratchJourneys => setAside is not null;

    /// <summary>The player's own Investor portfolio in any mode: rewards are paid into it and it is ranked.</summary>
    public PlayerPortfolio SavedInvestorPortfolio => setAside?.InvestorPortfolio ?? playerItems.portfolio;

    /// <summary>Whether there is a way to the server. When there is none, asking also tells the player so.</summary>
    public bool InternetConnected
    {
        get
        {
            var connected = PlayFabManager.Manager?.HasNetwork ?? true;
            if (!connected)
            {
                App.Find<Internet_Panel>()?.ShowPanel();
            }

            return connected;
        }
    }

    private LocalSave Local => new(App.Data);

    private PlayerRecords Saved => setAside is null
        ? new(playerItems, botItems, CurrentEvent)
        : new(setAside.MergedWith(playerItems), setAside.Opponent, setAside.CurrentEvent);

    public void GetTitleData(IReadOnlyDictionary<string, string> answer) => content.Read(answer);

    /// <summary>
    /// Takes an account's records from the server, or from this computer if play went on after the server last heard
    /// of it. An account without records starts with the turns of the title data.
    /// </summary>
    public void GetPlayerAndBotData(string playFabId, IReadOnlyDictionary<string, string> userData)
    {
        accountId = playFabId;
        setAside = null;
        avtarImage = userData.GetValueOrDefault(PlayerKey.AvtarImage, avtarImage);
        Adopt(new(
            userData.Record<PlayerItems>(PlayerKey.PlayerItems) ?? NewAccountRecord(),
            userData.Record<BotItems>(BotKey.BotItems) ?? new(),
            userData.Record<Event>(PlayerKey.CurrentEvent) ?? new()));
        AdoptNewerLocalCopy();
    }

    /// <summary>Saves on this computer, whatever becomes of the request, and returns the user data to send.</summary>
    public Dictionary<string, string> PrepareStore(params IEnumerable<string> keys)
    {
        var saved = SaveLocally();
        var userData = new Dictionary<string, string>();
        foreach (var key in keys)
        {
            var text = key switch
            {
                PlayerKey.PlayerItems => RecordJson.Write(saved.Player),
                BotKey.BotItems => RecordJson.Write(saved.Opponent),
                PlayerKey.CurrentEvent => RecordJson.Write(saved.CurrentEvent),
                PlayerKey.AvtarImage => avtarImage,
                _ => null,
            };
            if (text is not null)
            {
                userData[key] = text;
            }
        }

        return userData;
    }

    /// <summary>Saves on this computer only. It is safe in every mode: scratch journeys are never written.</summary>
    public void SavePlayerDataInJson() => SaveLocally();

    public void SaveEarnUserData(string userId) => App.Preferences.SetString(PreferenceKey.EarnUserID, userId);

    public void DeletePlayerDataJson() => Local.Delete();

    /// <summary>Forgets the account at a logout. Only the sound settings stay.</summary>
    public void ForgetAccount()
    {
        DeletePlayerDataJson();
        googleMailID = googleName = "";
        accountId = null;
        setAside = null;
        avtarImage = "";
        currentContestID = "";
        isMultiplayer = false;
        Adopt(new(new() { settings = playerItems.settings }, new(), new()));
    }

    /// <summary>Readies the record for the next game: the current contest's journeys, or the player's own.</summary>
    public void GetPlayerItemsFromJson()
    {
        if (currentContestID.Length > 0)
        {
            GetPlayerItemsForContestFromJson();
            return;
        }

        EndScratchJourneys();
        AdoptNewerLocalCopy();
    }

    /// <summary>Starts scratch journeys for the current contest, from its file if there is one.</summary>
    public void GetPlayerItemsForContestFromJson()
    {
        var stored = new ContestRecords(App.Data).Read(currentContestID);
        resetOnStartForContest = stored is null;
        UnlockEverythingTemp();
        if (stored is not null)
        {
            SavedJourneys.MoveJourneys(stored, playerItems);
        }
    }

    /// <summary>Starts fresh scratch journeys with the whole market open and nothing left to introduce.</summary>
    public void UnlockEverythingTemp()
    {
        EndScratchJourneys();
        BeginScratchJourneys();
        SavedJourneys.UnlockEverything(playerItems);
    }

    /// <summary>Puts the right journeys in the live record. A game calls it before it reads any of them.</summary>
    public void EnterGame(PlayMode mode)
    {
        if (mode.IsSavedJourney)
        {
            EndScratchJourneys();
        }
        else
        {
            BeginScratchJourneys();
        }
    }

    /// <summary>Sets the player's journeys aside, unless they are already. They come back in any menu scene.</summary>
    public void BeginScratchJourneys()
    {
        if (setAside is null)
        {
            setAside = new(playerItems, botItems, CurrentEvent);
            botItems = new();
            CurrentEvent = ObjectHelper.CreateDeepCopy(CurrentEvent);
        }
    }

    public void EndScratchJourneys()
    {
        if (setAside is { } journeys)
        {
            journeys.RestoreInto(playerItems);
            botItems = journeys.Opponent;
            CurrentEvent = journeys.CurrentEvent;
            setAside = null;
        }
    }

    /// <summary>Makes an event current. In a match it waits for <see cref="SetEventDataMulti"/> instead.</summary>
    public void SetEventData(Event marketEvent, bool showPanel)
    {
        if (isMultiplayer)
        {
            App.Data.WriteLater(MatchEventFile, RecordJson.Write(marketEvent));
        }
        else
        {
            MakeCurrent(marketEvent, showPanel);
        }
    }

    /// <summary>Makes the event that the match has drawn for the coming quarter current.</summary>
    public void SetEventDataMulti() => MakeCurrent(App.Data.Record<Event>(MatchEventFile) ?? CurrentEvent, false);

    /// <summary>Drops what an earlier match left waiting, so that it cannot become current in a new one.</summary>
    public void ForgetMatchEvent() => new JsonDataService().ClearData(MatchEventFile);

    public void SetSurpriseEventData(Event surprise, bool showPanel)
    {
        SurpriseEvent = surprise;
        surprise.DrawActualSentiment(App.Random);
        MarketSignals.Current.SurpriseEventSet.Raise(new(surprise, showPanel));
    }

    protected override void OnSceneLoaded(string scene)
    {
        // A ticket buys one game: whichever way it is left, the next game is not the contest's.
        if (scene != SceneNames.GamePlay)
        {
            currentContestID = "";
            resetOnStartForContest = false;
        }

        if (scene is not (SceneNames.GamePlay or SceneNames.Tutorial))
        {
            EndScratchJourneys();
        }
    }

    private void MakeCurrent(Event marketEvent, bool showPanel)
    {
        CurrentEvent = marketEvent;
        marketEvent.DrawActualSentiment(App.Random);
        PlayFabManager.Manager?.UpdateEventData();
        MarketSignals.Current.EventSet.Raise(new(marketEvent, showPanel));
    }

    private PlayerRecords SaveLocally()
    {
        playerItems.revision++;
        var saved = Saved;
        if (accountId is not null)
        {
            Local.Write(accountId, saved);
        }

        return saved;
    }

    private PlayerItems NewAccountRecord()
    {
        var record = new PlayerItems { settings = playerItems.settings };
        record.portfolio.ResetTurn(turn.turnTimer.totalTurnsPerTime);
        record.portfolioTrader.ResetTurn(turn.turnTimer.totalTurnsPerTime);
        return record;
    }

    private void AdoptNewerLocalCopy()
    {
        if (accountId is not null && Local.ReadIfNewer(accountId, playerItems.revision) is { } newer)
        {
            Adopt(newer);
        }
    }

    private void Adopt(PlayerRecords records)
    {
        (playerItems, botItems, CurrentEvent) = records;
        if (!playerItems.HasUnlockData())
        {
            playerItems.ResetUnlocks();
        }
    }
}
