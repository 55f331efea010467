namespace Velmar.Game;

/// <summary>A text about the contest account that follows every change of it.</summary>
internal sealed class AccountLabel(TextStyle style, Func<User, string> text) : Label(style)
{
    /// <summary>"₹" and one of the balances in short form.</summary>
    // The short form shows whole rupees and thousands, which a float holds exactly below the wallet's bound.
    public static AccountLabel Short(TextStyle style, Func<User, decimal> balance) =>
        new(style, user => "₹" + Money.ToKMB_int((float)balance(user)));

    /// <summary>"₹" and the total balance with every digit.</summary>
    public static AccountLabel Total(TextStyle style) => new(style, user => Rupees(user.TotalBalance));

    /// <summary>"₹" and an amount grouped, in its shortest exact form: ₹1,037.5, ₹50.</summary>
    public static string Rupees(decimal amount) => "₹" + Money.Grouped((double)amount);

    protected override void OnEnabled()
    {
        Listen(FirebaseManager.Manager!.AccountChanged, UpdateCashValuesUI);
        UpdateCashValuesUI();
    }

    private void UpdateCashValuesUI() => Text = text(FirebaseManager.Manager!.myPlayer);
}
