namespace Velmar.Game;

/// <summary>A text about the contest account that follows every change of it.</summary>
internal sealed class AccountLabel(TextStyle style, Func<User, string> text) : Label(style)
{
    /// <summary>"₹" and one of the balances in short form.</summary>
    public static AccountLabel Short(TextStyle style, Func<User, float> balance) =>
        new(style, user => "₹" + Money.ToKMB_int(balance(user)));

    /// <summary>"₹" and the total balance with every digit.</summary>
    public static AccountLabel Total(TextStyle style) => new(style, user => Rupees(user.TotalBalance));

    /// <summary>"₹" and an amount in its shortest exact form: ₹37.5, ₹50.</summary>
    public static string Rupees(float amount) => FormattableString.Invariant($"₹{amount}");

    protected override void OnEnabled()
    {
        Listen(FirebaseManager.Manager!.AccountChanged, UpdateCashValuesUI);
        UpdateCashValuesUI();
    }

    private void UpdateCashValuesUI() => Text = text(FirebaseManager.Manager!.myPlayer);
}
