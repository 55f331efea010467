/*
 * Turns clicks on the lobby screens into server requests and decides which screen follows.
 * Creating, quick matching and joining all end in Enter, which opens the waiting room and hands
 * the lobby to HeldLobby. From then on HeldLobby's events drive the flow: a change redraws the
 * waiting room, a loss leads back to the menu, and a start takes a member to the relay. The host
 * goes another way, through Start_Game, which opens the relay first and then announces its join
 * code.
 */
namespace Velmar.Game;

/// <summary>
/// Brings players together before a match: it creates, finds and joins lobbies, and leads from each lobby screen to
/// the next. <see cref="HeldLobby"/> keeps the lobby it is in, and <see cref="MatchLauncher"/> starts the match.
/// </summary>
internal sealed class LobbyManager : Node
{
    private const string NameAlphabet = "ABCDEFGHIJKLMNOPQRSTUVWXYZ0123456789";
    private const int NameLength = 5;
    private const int ListedRooms = 15;

    private readonly Multiplayer_Panel menu = new();
    private readonly HostSettings_Panel adminPanel = new();
    private readonly PrivateGame_Panel privatePanel = new();
    private readonly PublicRooms_Panel publicRoomsPanel = new();
    private readonly WaitingRoom_Panel waitingRoom = new();
    private readonly HeldLobby held = new();
    private readonly MatchLauncher launcher = new();

    public LobbyManager()
    {
        // ShowOnly finds the panels to hide among these children, so a panel left out here would
        // stay on screen behind the others.
        Children.Add([menu, adminPanel, privatePanel, publicRoomsPanel, waitingRoom, held, launcher]);

        menu.Layout.QuickMatch.Clicked += createOrJoin;
        menu.Layout.PublicGames.Clicked += ShowActiveLobbies;
        menu.Layout.Host.Clicked += onClickHost;
        menu.Layout.Private.Clicked += onClickPrivateOptions;
        adminPanel.Layout.Close.Clicked += ShowMenu;
        adminPanel.Layout.CreatePublic.Clicked += createPublicLobbyBTN;
        adminPanel.Layout.CreatePrivate.Clicked += CreatePrivateRoom;
        privatePanel.JoinAsked += JoinPrivateRoom;
        privatePanel.HostAsked += onClickHost;
        publicRoomsPanel.Close.Clicked += ShowMenu;
        publicRoomsPanel.Refresh.Clicked += RefreshLobbies;

        waitingRoom.Kicked += held.KickPlayer;
        waitingRoom.YearConfirmed += held.ConfirmYear;
        waitingRoom.Layout.Leave.Clicked += LeaveLobby;
        waitingRoom.Layout.Share.Clicked += ShareLobbyCode;
        waitingRoom.Layout.Guidelines.Clicked += communityGuidelines;
        waitingRoom.Layout.startGameButton.Clicked += Start_Game;

        held.Changed += lobby => waitingRoom.Show(lobby, held.OwnId);
        held.Lost += ShowMenu;
        // Reaches only members who are still polling; the host gives the lobby up in Announce
        // before the code is written, and so does not join its own match as a client.
        held.Started += (lobby, joinCode) => this.Spawn(() => JoinRelay(lobby, joinCode));
    }

    public static LobbyManager? Instance => App.Current.Find<LobbyManager>();

    /// <summary>
    /// Null while the player is in no lobby.
    /// </summary>
    public Lobby? connectedLobby => held.Lobby;

    private static int Gold => PlayFabManager.Manager!.velmarGold;

    /// <summary>
    /// Also tells the player when the answer is no, so callers just stop. Gold equal to the fee is
    /// enough.
    /// </summary>
    private static bool CanAfford(int fee)
    {
        if (Gold < fee)
        {
            Toast.Show("Not Enough Velmar Gold!", ToastIcons.VGImage);
            SoundManager.Manager.PlaySFX(Constants.SFX.GamePlayMenuClick);
        }

        return Gold >= fee;
    }

    private static Dictionary<string, string> GetPlayerData()
    {
        // A picture that the lobby would refuse is left out, so that it cannot keep its owner from playing.
        var picture = PlayerManager.Manager!.avtarImage;
        // A picture whose length equals the difference is already too long, and an empty string is
        // sent in its place.
        var fits = picture.Length < LobbyLimits.PlayerDataLength - LobbyLimits.ValueLength;
        return new()
        {
            [LobbyKeys.PlayerId] = PlayFabManager.Manager!.playFabId,
            [LobbyKeys.PlayerAvatar] = fits ? picture : "",
            [LobbyKeys.PlayerName] = PlainText.Name(PlayFabManager.Manager.playerName),
        };
    }

    private void ShowMenu() => ShowOnly(menu).ShowPanel();

    /// <summary>
    /// Hides the other panels but does not open this one. It returns the panel with its own type,
    /// so that the caller can go on with the opening method that panel needs.
    /// </summary>
    private T ShowOnly<T>(T panel) where T : Panel
    {
        foreach (var other in Children.OfType<Panel>().Where(other => other != panel))
        {
            other.OffCanvas();
        }

        return panel;
    }

    private void onClickHost()
    {
        // Only the lowest fee can be checked before settings are chosen; CreateLobby checks the
        // real one.
        if (CanAfford(MatchSettings.LowestFee))
        {
            ShowOnly(adminPanel).ShowPanel();
        }
    }

    private void onClickPrivateOptions()
    {
        if (CanAfford(MatchSettings.LowestFee))
        {
            menu.PrivateClick();
        }
    }

    private void createOrJoin() => this.Spawn(async () =>
    {
        // The order matters: when PublicClick refuses, the gold is not checked and no second
        // message appears.
        if (!Multiplayer_Panel.PublicClick() || !CanAfford(MatchSettings.LowestFee))
        {
            return;
        }

        // Ask shows no error, unlike AskOrTell, so a reply without a lobby leads straight on to
        // creating a public one. That step checks the gold again, now against the fee in the
        // stored settings.
        if (await this.Ask(new QuickJoinLobby(GetPlayerData()), "Looking for a game…") is { Value: { } lobby })
        {
            Enter(lobby);
        }
        else
        {
            createPublicLobbyBTN();
        }
    });

    private void createPublicLobbyBTN() => CreateLobby(isPrivate: false, codeCaption: null);

    private void CreatePrivateRoom() => CreateLobby(isPrivate: true, "Game Code: ");

    private void CreateLobby(bool isPrivate, string? codeCaption)
    {
        // Read once, so that the fee checked is the fee sent.
        var settings = adminPanel.Settings;
        if (CanAfford(settings.EntryFee))
        {
            var name = GenerateRandomString(NameLength);
            var request = new CreateLobby(name, settings.Players, isPrivate, GetPlayerData(), settings.ToLobbyData());
            // After a failure AskOrTell has told the player and gives null, which Enter ignores,
            // leaving the current screen as it is.
            this.Spawn(async () => Enter(await this.AskOrTell(request, "Creating the game…"), codeCaption));
        }
    }

    private void JoinPrivateRoom(string code) => Join(new JoinLobbyByCode(code, GetPlayerData()), "Join Code: ");

    private void JoinLobbyById(string lobbyId) => Join(new JoinLobbyById(lobbyId, GetPlayerData()), codeCaption: null);

    private void Join(IRequest<Lobby> request, string? codeCaption) =>
        this.Spawn(async () => Enter(await this.AskOrTell(request, "Joining the game…"), codeCaption));

    private void Enter(Lobby? lobby, string? codeCaption = null)
    {
        if (lobby is null)
        {
            return;
        }

        // The waiting room must open before Hold, which raises HeldLobby's events before it
        // returns. If the lobby turned out to be lost, ShowMenu would run first and the waiting
        // room would then cover the menu.
        ShowOnly(waitingRoom).WaitingRoomPanelOpen(lobby, codeCaption);
        held.Hold(lobby);
        // The fee of a joined lobby is known only from the reply. A player with 300 gold who
        // enters a lobby that costs 500 is told so and taken out again; Leave needs the lobby to
        // be held by then, or it would send nothing.
        if (Gold < lobby.Settings().EntryFee)
        {
            Toast.Show("Not Enough Velmar Gold for this lobby!", ToastIcons.VGImage);
            LeaveLobby();
        }
    }

    private void ShowActiveLobbies()
    {
        if (Multiplayer_Panel.PublicClick())
        {
            RefreshLobbies();
        }
    }

    private void RefreshLobbies() => this.Spawn(async () =>
    {
        // A null answer matches neither case: AskOrTell has already told the error, and the screen
        // stays. An empty list leads back to the menu, even from the room list.
        switch (await this.AskOrTell(new QueryLobbies(ListedRooms), "Looking for games…"))
        {
            case []:
                ShowMenu();
                Toast.Show("No Public Games Available!", ToastIcons.multiplayerImage);
                break;
            case { } lobbies:
                ShowOnly(publicRoomsPanel).Show(lobbies, JoinLobbyById);
                break;
        }
    });

    private void LeaveLobby()
    {
        // HeldLobby lets go without waiting for the server, so the menu can follow at once.
        held.Leave();
        ShowMenu();
    }

    private void Start_Game() => this.Spawn(async () =>
    {
        // Takes the lobby into a local, which stays valid through the wait even if HeldLobby drops
        // its own.
        if (held is not { IsLobbyHost: true, Lobby: { } lobby })
        {
            return;
        }

        // Keeps a second click from opening another relay while the first is awaited.
        waitingRoom.Layout.startGameButton.Interactable = false;
        GameManager.Manager!.MileStoneManager.MultiplayerHostingMileStone(lobby.MaxPlayers);
        // The relay must be open before its code is announced, because members join as soon as
        // they read it. On null the launcher has told the failure, and the host stays in the
        // waiting room to try again.
        if (await this.Await(launcher.CreateRelay(lobby)) is { } joinCode)
        {
            waitingRoom.OffCanvas();
            held.Announce(lobby, joinCode);
        }

        // Restored after success too, since the same waiting room serves the next lobby.
        waitingRoom.Layout.startGameButton.Interactable = true;
    });

    /// <summary>
    /// HeldLobby has given the lobby up before this runs, so a failure only needs the way back to
    /// the menu.
    /// </summary>
    private async Task JoinRelay(Lobby lobby, string joinCode)
    {
        var joined = await this.Await(launcher.JoinRelay(lobby, joinCode));
        waitingRoom.OffCanvas();
        if (!joined)
        {
            ShowMenu();
        }
    }

    private void ShareLobbyCode() => SharePoster.Show(
        this,
        $"Use this code to join my game: {connectedLobby?.LobbyCode}\n{ShareSheet.Pitch}",
        "Let’s battle it out on Velmar Quenta!");

    private void communityGuidelines() => App.Devices.Browser.Open(App.Get<GameSettings>().CommunityGuidelines);

    /// <summary>
    /// Joining goes by id or code, so nothing here relies on a name being unique.
    /// </summary>
    private string GenerateRandomString(int length) => App.CosmeticRandom.GetString(NameAlphabet, length);
}
