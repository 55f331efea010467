namespace Velmar.Rules;

/// <summary>The only ways in which an account's rupees change. None leaves a balance below zero.</summary>
public static class Balances
{
    /// <summary>
    /// The most that a wallet is credited up to. Older games and servers read a balance as a single-precision float,
    /// which tells every paisa apart only below ₹131,072.
    /// </summary>
    public const int Largest = 100_000;

    /// <returns>False, with nothing changed, when the wallet would hold more than <see cref="Largest"/>.</returns>
    public static bool AddMoneyAmount(this User user, int rupees)
    {
        if (!Admits(user, rupees))
        {
            return false;
        }

        Set(user, user.AmountAdded + rupees, user.Winning);
        return true;
    }

    /// <inheritdoc cref="AddMoneyAmount"/>
    public static bool AddWinning(this User user, int rupees)
    {
        if (!Admits(user, rupees))
        {
            return false;
        }

        Set(user, user.AmountAdded, user.Winning + rupees);
        return true;
    }

    /// <summary>
    /// Credits what a payment gateway took, which is owed even past <see cref="Largest"/>: an order is refused before
    /// it is paid instead, and only a payer who raises the amount of a link can go beyond.
    /// </summary>
    public static void AddPaidDeposit(this User user, int rupees)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(rupees);
        Set(user, user.AmountAdded + rupees, user.Winning);
    }

    /// <summary>Whether the wallet can be credited so much without going past <see cref="Largest"/>.</summary>
    public static bool Admits(this User user, decimal rupees)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(rupees);
        return user.TotalBalance + rupees <= Largest;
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
    public static bool DeductCash(this User user, decimal rupees)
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

    private static void Set(User user, decimal amountAdded, decimal winning)
    {
        user.AmountAdded = amountAdded;
        user.Winning = winning;
        user.TotalBalance = amountAdded + winning;
    }
}
