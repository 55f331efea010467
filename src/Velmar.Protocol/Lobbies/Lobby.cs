namespace Velmar.Protocol;

/// <summary>
/// A lobby as one player may see it: someone outside it gets no code, no members and only public data.
/// </summary>
public sealed record Lobby(
    string Id,
    string? LobbyCode,
    string HostId,
    int MaxPlayers,
    int AvailableSlots,
    bool IsPrivate,
    IReadOnlyList<LobbyPlayer> Players,
    IReadOnlyDictionary<string, LobbyValue> Data);

/// <summary>A member of a lobby, by game-services id. Only the other members see the data.</summary>
public sealed record LobbyPlayer(string Id, IReadOnlyDictionary<string, string> Data);

/// <summary>One entry of a lobby's data.</summary>
public sealed record LobbyValue(string Value, bool IsPublic);
