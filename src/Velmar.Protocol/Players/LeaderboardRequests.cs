namespace Velmar.Protocol;

/// <summary>Asks for the caller's statistics. One that was never set, or has been reset, is absent.</summary>
public sealed record GetStatistics : IRequest<Dictionary<string, int>>;

public sealed record SetStatistics(Dictionary<string, int> Values) : IRequest<bool>;

/// <summary>Asks for the best players by a statistic.</summary>
public sealed record GetLeaderboard(string Statistic, int Count) : IRequest<List<LeaderboardEntry>>;

/// <summary>Asks for the caller and their neighbours. Without an entry of their own the list is empty.</summary>
public sealed record GetLeaderboardAroundPlayer(string Statistic, int Count) : IRequest<List<LeaderboardEntry>>;

/// <param name="Position">0 for the first place.</param>
public sealed record LeaderboardEntry(string PlayFabId, string DisplayName, int Position, int StatValue);
