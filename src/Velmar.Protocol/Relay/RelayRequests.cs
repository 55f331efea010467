namespace Velmar.Protocol;

/// <summary>A lobby's host asks for a relay with a place for each of the lobby's seats.</summary>
public sealed record AllocateRelay(string LobbyId) : IRequest<RelayAllocation>;

/// <summary>A member of the lobby asks where its relay is.</summary>
public sealed record ResolveRelay(string JoinCode) : IRequest<RelayAllocation>;

/// <param name="Server">The server that the relay lives on; null for the one that answered.</param>
public sealed record RelayAllocation(string JoinCode, Uri? Server);
