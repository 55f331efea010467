namespace Velmar.Rules;

/// <summary>The only ways in which an account's rupees change. None leaves a balance below zero.</summary>
public static class Balances
{
    public static void AddMoneyAmount(this User user, int rupees)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(rupees);
        Set(user, user.AmountAdded + rupees, user.Winning);
    }

    public static void AddWinning(this User user, int rupees)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(rupees);
        Set(user, user.AmountAdded, user.Winning + rupees);
    }

    /// <returns>False, with nothing changed, when the winnings fall short.</returns>
    public static bool DeductWinning(this User user, int rupees)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(rupees);
        if (user.Winning < rupees)
        {
            return false;
        }

        Set(user, user.AmountAdded, user.Winning - rupees);
        return true;
    }

    /// <summary>Pays from the deposits first, and from the winnings only for the rest.</summary>
    /// <returns>False, with nothing changed, when both together fall short.</returns>
    public static bool DeductCash(this User user, float rupees)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(rupees);
        if (user.AmountAdded + user.Winning < rupees)
        {
            return false;
        }

        var fromDeposits = Math.Min(rupees, user.AmountAdded);
        Set(user, user.AmountAdded - fromDeposits, Math.Max(0, user.Winning - (rupees - fromDeposits)));
        return true;
    }

    private static void Set(User user, float amountAdded, float winning)
    {
        user.AmountAdded = amountAdded;
        user.Winning = winning;
        user.TotalBalance = amountAdded + winning;
    }
}
