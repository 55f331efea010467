namespace Velmar.Protocol;

/// <summary>Asks whether the player has the tester right, which every other request here needs.</summary>
public sealed record GetTesterRight : IEarnRequest<bool>;

public sealed record TesterCredit(Guid RequestId, int Amount, bool AsWinning) : IEarnRequest<Outcome<int>>;

/// <summary>Opens a short contest against computer players. The answer is its id.</summary>
public sealed record TesterCreateContest : IEarnRequest<string>;

/// <summary>Enters one more computer player in every open contest.</summary>
public sealed record TesterAddBots : IEarnRequest<int>;

/// <summary>Enters an account in a contest for free, with a score.</summary>
public sealed record TesterEnter(string AccountId, string ContestId, int Score) : IEarnRequest<bool>;

/// <summary>Creates a code. The answer is false when it exists already.</summary>
public sealed record TesterAddCode(PromotionKind Kind, string Code, string InfluencerName, int BonusValue)
    : IEarnRequest<bool>;

/// <summary>What an influencer's code gives.</summary>
public enum PromotionKind
{
    Coupon,
    Invite,
}
