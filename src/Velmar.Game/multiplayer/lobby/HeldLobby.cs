namespace Velmar.Game;

/// <summary>
/// The lobby that this player is in. It is read again and again, kept alive while this player is its host, and given
/// up when the player leaves, is removed, or the match starts.
/// </summary>
internal sealed class HeldLobby : Node
{
    public const string IdentityPreference = "playerIDAuth";
    private const double PollInterval = 1.1;
    private const double HeartbeatInterval = 15;
    private const double DeletionDelay = 15;

    /// <summary>
    /// Counts the lobbies held and given up, so that a late answer can tell that its lobby is not the one.
    /// </summary>
    private int tenure;
    private double nextPoll;
    private double nextHeartbeat;
    private bool reading;

    public event Action<Lobby>? Changed;

    /// <summary>The player was removed, or the lobby is gone.</summary>
    public event Action? Lost;

    /// <summary>Another player, the host, has started the match on the relay with this join code.</summary>
    public event Action<Lobby, string>? Started;

    public Lobby? Lobby { get; private set; }

    public string OwnId => App.Preferences.GetString(IdentityPreference);

    public bool IsLobbyHost => Lobby?.HostId == OwnId;

    private bool IsPlayerInLobby => Lobby?.Players.Any(player => player.Id == OwnId) == true;

    private ServerConnection Server => App.Get<ServerConnection>();

    public void Hold(Lobby lobby)
    {
        GiveUp();
        (nextPoll, nextHeartbeat) = (0, 0);
        Take(lobby);
    }

    /// <summary>Gives the lobby up at once: a server that does not answer must not keep the player in it.</summary>
    public void Leave()
    {
        if (GiveUp() is { } lobby)
        {
            _ = Server.Send(new RemoveLobbyPlayer(lobby.Id, OwnId));
        }
    }

    public void KickPlayer(string playerId) => this.Spawn(async () =>
    {
        if (IsLobbyHost && Lobby is { } lobby)
        {
            await this.Await(Server.Send(new RemoveLobbyPlayer(lobby.Id, playerId)));
            nextPoll = 0;
        }
    });

    public void ConfirmYear(int years)
    {
        if (Lobby is { } lobby)
        {
            this.Spawn(() => Refresh(Change(lobby, LobbyKeys.MatchDurationYears, LobbyRecords.Public(years))));
        }
    }

    /// <summary>
    /// Tells the members where the match is, and deletes the lobby once they have had time to read it.
    /// </summary>
    public void Announce(Lobby lobby, string joinCode)
    {
        GiveUp();
        _ = Server.Send(Change(lobby, LobbyKeys.IsGameStarted, new LobbyValue(joinCode, IsPublic: false)));
        After(DeletionDelay, () => DeletingLobbyAfterGameStart(lobby));
    }

    protected override void OnFrame()
    {
        HandleLobbyHeartbeat();
        HandleLobbyPollForUpdates();
    }

    protected override void OnQuit() => Abandon();

    protected override void OnDestroyed() => Abandon();

    private static UpdateLobby Change(Lobby lobby, string key, LobbyValue value) =>
        new(lobby.Id, new Dictionary<string, LobbyValue> { [key] = value });

    private void HandleLobbyHeartbeat()
    {
        if (Lobby is { } lobby && IsLobbyHost && App.Time >= nextHeartbeat)
        {
            nextHeartbeat = App.Time + HeartbeatInterval;
            _ = Server.Send(new SendLobbyHeartbeat(lobby.Id));
        }
    }

    private void HandleLobbyPollForUpdates()
    {
        if (Lobby is { } lobby && !reading && App.Time >= nextPoll)
        {
            nextPoll = App.Time + PollInterval;
            reading = true;
            this.Spawn(async () =>
            {
                await Refresh(new GetLobby(lobby.Id));
                reading = false;
            });
        }
    }

    private async Task Refresh(IRequest<Lobby> request)
    {
        var asked = tenure;
        var reply = await this.Await(Server.Send(request));
        if (asked == tenure && (reply.Succeeded || reply.Error!.Code == ErrorCode.NotFound))
        {
            Take(reply.Value);
        }
    }

    private void Take(Lobby? lobby)
    {
        Lobby = lobby;
        if (lobby is null || !IsPlayerInLobby)
        {
            GiveUp();
            Lost?.Invoke();
        }
        else if (lobby.RelayCode() is { } joinCode)
        {
            GiveUp();
            Started?.Invoke(lobby, joinCode);
        }
        else
        {
            Changed?.Invoke(lobby);
        }
    }

    private Lobby? GiveUp()
    {
        var lobby = Lobby;
        (Lobby, tenure) = (null, tenure + 1);
        return lobby;
    }

    private void Abandon()
    {
        if (IsLobbyHost)
        {
            _ = Server.Send(new DeleteLobby(GiveUp()!.Id));
        }

        Leave();
    }

    private void DeletingLobbyAfterGameStart(Lobby lobby) => _ = Server.Send(new DeleteLobby(lobby.Id));
}
