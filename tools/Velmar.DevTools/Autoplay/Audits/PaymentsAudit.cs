/*
 * Checks the payouts of a saved investor journey between moves. One count, kept from call to call,
 * shows whether a paid income has become due again; the game's year and tile show how many incomes
 * must be in. Repeated names among the rewards show a double payment.
 */
namespace Velmar.DevTools;

/// <summary>Each year's income is paid before the next year is played, and no reward is paid twice.</summary>
internal sealed class PaymentsAudit : IAudit
{
    private int incomesSeen;

    public string? FindFault(Player player)
    {
        if (GameManager.Manager is not { Mode: { IsSavedJourney: true, Trader: false } } game
            || game.SavedYear == 0)
        {
            // The count restarts here, so the next journey is not measured against this one.
            incomesSeen = 0;
            return null;
        }

        var portfolio = game.Portfolio;
        var incomes = portfolio.quaterTotalValues.Count(total => total.yearEndBonusCollected);
        if (incomes < incomesSeen)
        {
            return "An income that was paid is due again.";
        }

        incomesSeen = incomes;
        // On tile 0 the current year's income may still be outstanding: in year 3, two incomes
        // suffice there, but three are due on any other tile.
        var due = (int)game.yearsInSolo - (game.GetLastWayPoint() == 0 ? 1 : 0);
        if (incomes < due)
        {
            return $"Only {incomes} of {due} incomes were paid.";
        }

        var rewards = portfolio.rewardsInCurrentJourney.Select(reward => reward.name).Concat(
            PlayFabManager.Manager!.listOfVgObtained
                .Where(reason => reason.Contains("ompletion", StringComparison.Ordinal)));
        // Without a repeat, the default pair has a null key, so the answer is null.
        return rewards.CountBy(name => name).FirstOrDefault(reward => reward.Value > 1).Key is { } repeated
            ? $"The reward \"{repeated}\" was paid twice."
            : null;
    }
}
