namespace Velmar.Server;

/// <summary>Who is asking: a logged-in player, and the contest account that their token proves.</summary>
internal sealed record EarnCaller(string PlayerId, string AccountId);
