namespace Velmar.Rules;

/// <summary>What a player's place in an ended contest is worth.</summary>
/// <param name="TransactionId">The history record of a prize in rupees; empty for one in Velmar Gold.</param>
public sealed record ContestPrize(int Rank, int Amount, bool InVelmarGold, string TransactionId = "")
{
    public static ContestPrize For(ContestData contest, int rank, PayoutRoad road) => new(
        rank,
        contest.ProvidePrizeAccordToRank(rank),
        contest.IsPractice || (road == PayoutRoad.RoomList && rank > PrizeSplit.LastTopRank));
}
