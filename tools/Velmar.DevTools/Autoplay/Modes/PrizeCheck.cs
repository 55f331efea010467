/*
 * Reckons from the scores what the ended contests should pay, then opens the two contest lists in
 * turn and checks the purse after each visit. Collect reads the purse and the debt before the
 * first click, since the first visit must already pay everything and the later ones nothing more.
 * Any other balance, or an inbox without the result, throws a fault.
 */
namespace Velmar.DevTools;

/// <summary>Works out what a player's ended contests owe them, and holds the section's two lists to it.</summary>
internal sealed class PrizeCheck(Autopilot pilot)
{
    private const double PayoutSeconds = 2;

    private Player Player => pilot.Player;

    private (decimal Rupees, int Gold) Purse =>
        (Player.Gateway.myPlayer.Winning, Player.GoldOnServer);

    /// <returns>What was won, in a word.</returns>
    public string Collect(bool roomFirst)
    {
        var before = Purse;
        var (rupees, gold) = Owed(roomFirst);
        for (var visit = 0; visit < 4; visit++)
        {
            // With roomFirst the visits go contests, my-contests, contests, my-contests; without
            // it, the other way round.
            Player.Click(visit % 2 == 0 == roomFirst ? "tab-contests" : "tab-my-contests");
            Player.Settle();
            Player.TryClick("completed");
            Player.Wait(PayoutSeconds);
            if (Purse != (before.Rupees + rupees, before.Gold + gold))
            {
                throw pilot.Fault($"₹{rupees} and {gold} gold were owed, but {before} became {Purse}.");
            }

            if (visit == 1 && pilot.Plan.Chaos)
            {
                ContestMode.Reopen(Player);
            }
        }

        var notices = Player.Get(NotificationSaveData.Load).AllNotifcations;
        return notices.Exists(
            notice => notice is { type: NotificationType.ContestResult, _NotifyType: NotifyType.Functional })
            ? $"₹{rupees}+{gold}g"
            : throw pilot.Fault("The inbox has no notice of the result.");
    }

    private (int Rupees, int Gold) Owed(bool roomFirst)
    {
        var (rupees, gold) = (0, 0);
        foreach (var entry in Player.Gateway.MyContestJoined)
        {
            var contest = Player.Finish(() => Player.Gateway.Contests.GetContest(entry.ContestID))!;
            var own = contest.Contestants.FindIndex(other => other.Email == entry.Email);
            // Ties go to whoever stands earlier in the list: with scores 90, 80, 80, the second 80
            // ranks 1 + 2 = 3 and the first ranks 2.
            var rank = 1 + contest.Contestants.Index()
                .Count(
                    other => other.Item.Score > entry.Score || (other.Item.Score == entry.Score && other.Index < own));
            var inGold = contest.IsPractice || (roomFirst && rank > PrizeSplit.LastTopRank);
            (inGold ? ref gold : ref rupees) += contest.ProvidePrizeAccordToRank(rank);
        }

        return (rupees, gold);
    }
}
