namespace Velmar.Game;

/// <summary>What online play adds to the game scene.</summary>
internal static class OnlineScene
{
    /// <summary>
    /// The nodes, to be created before the game controller. Single play gets only an idle match to ask.
    /// </summary>
    public static IEnumerable<Node> Nodes(GameManager game) =>
        [new MultiPlayerGameManager(), .. game.IsMultiplayer ? Screens().Concat(Unreached(game)) : []];

    private static IEnumerable<Node> Screens() =>
    [
        new LobbyManager(),
        new PowerCard_Panel(),
        new MatchChat_Panel(),
        new GameOverScreenMulti(),
    ];

    /// <summary>What no control leads to.</summary>
    private static IEnumerable<Node> Unreached(GameManager game) =>
    [
        new ConnectPhoton_Panel(),
        new RoomList_Panel(),
        new PrivateWaitingRoom_Panel(),
        new PublicWaitingRoom_Panel(),
        new LeaveGame_Panel(),
        new Disconnected_Panel(),
        new ChatManager(),
        new Chat_Panel(),
        new MultiPlayerMovement(game.boardManager.World) { Active = false },
    ];
}
