namespace Velmar.Protocol;

/// <summary>What a new player has said about themselves. A question left open is empty.</summary>
public sealed record AnswerData(
    string StockKnowledgeOnAScaleOf10,
    string MoneyGoals,
    string HoursPerWeekForLearningInvestment,
    string FavoriteWayToExploreMoneyWorld,
    string RiskTolerance,
    string AssetsOfInterest);

/// <summary>Stores a device's answers in place of any that it gave before.</summary>
public sealed record SubmitQuestionnaire(string DeviceId, AnswerData Answers) : IRequest<bool>;
