using Velmar.Rules;

namespace Velmar.Protocol;

public sealed record ListContests(ContestScope Scope) : IEarnRequest<ContestListing>;

/// <summary>Which contests to list.</summary>
public enum ContestScope
{
    /// <summary>Those whose end lies ahead.</summary>
    Open,

    /// <summary>The open ones, and those that ended within the last day.</summary>
    Recent,

    /// <summary>The ended ones that the account has an entry in.</summary>
    Ended,
}

/// <summary>Asks for one contest with its contestants.</summary>
public sealed record GetContest(string ContestId) : IEarnRequest<ContestListing>;

/// <summary>Contests in id order, with the clock that judges their ends.</summary>
public sealed record ContestListing(DateTimeOffset ServerTime, List<ContestData> Contests);

/// <summary>Buys plays of a paid contest, with at most one discount. The server sets the price.</summary>
public sealed record BuyTicket(
    Guid RequestId, string ContestId, TicketType Tier, bool UseSignupBonus = false, string? Coupon = null)
    : IEarnRequest<Outcome<TicketSale>>;

/// <summary>Buys plays of a practice contest with Velmar Gold.</summary>
public sealed record JoinPractice(Guid RequestId, string ContestId) : IEarnRequest<Outcome<TicketSale>>;

public sealed record TicketSale(decimal Paid, bool Rebuy);

/// <summary>Spends one play. The result is the number left.</summary>
public sealed record UseTicket(Guid RequestId, string ContestId) : IEarnRequest<Outcome<int>>;

/// <summary>Reports a game's score. The result tells whether it beat the entry's best and was kept.</summary>
public sealed record SubmitScore(string ContestId, int Score, bool Played) : IEarnRequest<Outcome<bool>>;

/// <summary>Moves the entry of an ended contest to the completed ones.</summary>
public sealed record CompleteContest(string ContestId) : IEarnRequest<AccountStatement>;

public sealed record ClaimPrize(string ContestId, PayoutRoad Road) : IEarnRequest<Outcome<PrizeClaim>>;

/// <param name="PaidNow">False when an earlier claim has paid the prize.</param>
public sealed record PrizeClaim(ContestPrize Prize, bool PaidNow);
