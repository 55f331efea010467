/*
 * Collects an account number and an IFSC and has the server judge them. The constructor lays out
 * the form, gives the sandbox picker a way to fill both fields, and ties them to the footer
 * button, which works once neither is empty. Pressing it runs AccVerifyClick, which sends the pair
 * through Service.Verify. That call closes the page on success, so only failures are worded here.
 */
namespace Velmar.Game;

/// <summary>The check of the bank account that winnings are paid to.</summary>
internal sealed class BankVerificationPanel : VerificationStep
{
    private const int LongestNumber = 18;
    private const int IfscLength = 11;

    private readonly TextField accInput =
        new("As in your passbook")
        {
            Name = "account",
            ContentType = ContentType.Digits,
            CharacterLimit = LongestNumber,
        };

    private readonly TextField accifscInput =
        new("ABCD0123456") { Name = "ifsc", ContentType = ContentType.Alphanumeric, CharacterLimit = IfscLength };

    public BankVerificationPanel() : base("Bank account", Icons.Bank, Palette.Teal)
    {
        Lay(
            "Your winnings are paid to this account. It must be in your own name.",
            new Column(Space.Small) { new FormField("Account number", accInput), new FormField("IFSC", accifscInput) },
            new(person => person.Account,
                person => (accInput.Text, accifscInput.Text) = (person.Account, person.Ifsc)));
        Submits("Verify account", "verify-account", AccVerifyClick, accInput, accifscInput);
    }

    protected override void Reset()
    {
        accInput.Text = "";
        accifscInput.Text = "";
    }

    private async Task AccVerifyClick()
    {
        var request = new VerifyBankAccount(accInput.Text, accifscInput.Text);
        // The empty text covers Verified, where Verify has already shown the toast and closed this
        // page, and null, where the player has already been told of the refusal.
        Fail.Text = await Service.Verify(request, "Bank Account Verification Succesfull", this) switch
        {
            IdentityVerdict.RequestFailed => EarnMessages.IdentityServiceDown,
            IdentityVerdict.Rejected => "This account could not be verified. Check its number and IFSC.",
            _ => "",
        };
    }
}
