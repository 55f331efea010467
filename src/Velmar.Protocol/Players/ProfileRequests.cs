namespace Velmar.Protocol;

/// <summary>Asks for the caller's name and the identities linked to their account.</summary>
public sealed record GetProfile : IRequest<Profile>;

/// <param name="DisplayName">Null until the player has given one.</param>
public sealed record Profile(string? DisplayName, bool GoogleLinked, bool FacebookLinked);

/// <summary>Names the caller, and answers with the name as it was stored.</summary>
public sealed record SetDisplayName(string Name) : IRequest<string>
{
    public const int Shortest = 3;
    public const int Longest = 25;
}

/// <summary>Asks how many accounts there are.</summary>
public sealed record CountPlayers : IRequest<int>;

/// <summary>Asks for the id under which the caller appears in lobbies.</summary>
public sealed record SignInToGameServices : IRequest<string>;

/// <summary>The arguments of the function that deletes the caller's account.</summary>
public sealed record DeletePlayerArguments(string PlayFabId)
{
    public const string Function = "deletePlayer";
}
