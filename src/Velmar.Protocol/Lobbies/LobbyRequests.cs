namespace Velmar.Protocol;

/// <summary>Opens a lobby with the caller as its host and first member.</summary>
public sealed record CreateLobby(
    string Name,
    int MaxPlayers,
    bool IsPrivate,
    IReadOnlyDictionary<string, string> PlayerData,
    IReadOnlyDictionary<string, LobbyValue> Data) : IRequest<Lobby>;

/// <summary>Joins the public lobby that has waited longest for a player.</summary>
public sealed record QuickJoinLobby(IReadOnlyDictionary<string, string> PlayerData) : IRequest<Lobby>;

/// <summary>Joins a public lobby.</summary>
public sealed record JoinLobbyById(string LobbyId, IReadOnlyDictionary<string, string> PlayerData) : IRequest<Lobby>;

/// <summary>Joins any lobby by its code, in whichever case it was typed.</summary>
public sealed record JoinLobbyByCode(string Code, IReadOnlyDictionary<string, string> PlayerData) : IRequest<Lobby>;

/// <summary>Lists the public lobbies that can be joined, newest first.</summary>
public sealed record QueryLobbies(int Count) : IRequest<Lobby[]>;

/// <summary>Reads a lobby. Someone who was removed from it finds no members in the answer.</summary>
public sealed record GetLobby(string LobbyId) : IRequest<Lobby>;

/// <summary>The host changes some of the lobby's data.</summary>
public sealed record UpdateLobby(string LobbyId, IReadOnlyDictionary<string, LobbyValue> Data) : IRequest<Lobby>;

/// <summary>A member leaves, or the host removes one. The oldest member succeeds a host who leaves.</summary>
public sealed record RemoveLobbyPlayer(string LobbyId, string PlayerId) : IRequest<bool>;

/// <summary>The host closes the lobby.</summary>
public sealed record DeleteLobby(string LobbyId) : IRequest<bool>;

/// <summary>The host keeps the lobby from expiring.</summary>
public sealed record SendLobbyHeartbeat(string LobbyId) : IRequest<bool>;
