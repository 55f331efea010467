namespace Velmar.Protocol;

/// <summary>Logs a guest in by the random secret that their device keeps.</summary>
public sealed record LoginWithDevice(string Secret, bool CreateAccount) : IRequest<LoginResult>;

/// <param name="Token">Sent as the bearer token of every further request.</param>
public sealed record LoginResult(string PlayerId, string Token, bool NewlyCreated);

/// <summary>Asks for the caller's Velmar Gold.</summary>
public sealed record GetGold : IRequest<int>;

/// <summary>Adds to the caller's Velmar Gold, and answers with the new balance.</summary>
/// <param name="OnceKey">A key is paid once per account: a repeat succeeds and pays nothing.</param>
public sealed record AddGold(int Amount, string? OnceKey = null) : IRequest<int>;

/// <summary>Takes from the caller's Velmar Gold, and answers with the new balance. An overdraft is refused.</summary>
public sealed record SpendGold(int Amount) : IRequest<int>;

/// <summary>Asks for the server's clock, in UTC.</summary>
public sealed record GetServerTime : IRequest<DateTime>;
