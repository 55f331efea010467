/*
 * Checks the rules for rupees: how a wallet is filled and spent, when winnings may be withdrawn,
 * and how amounts and contact details typed by a player are read. The wallet tests drive a bare
 * User through the balance methods and compare deposits, winnings and their total. The rest call
 * single functions with rows chosen on either side of a limit. No state passes from one test to
 * another.
 */
using System.Globalization;
using CsCheck;

namespace Velmar.Rules.Tests;

public sealed class WalletTests
{
    /// <summary>
    /// With 20 deposited and 50 won, the ticket takes the 20 and then 10 of the winnings, leaving
    /// 40. With 5 and 20 the total is 25, so nothing is taken at all.
    /// </summary>
    [Theory]
    [InlineData(20, 50, true, 0, 40)]
    [InlineData(40, 50, true, 10, 50)]
    [InlineData(10, 20, true, 0, 0)]
    [InlineData(5, 20, false, 5, 20)]
    public void A_ticket_of_30_spends_deposits_first(int added, int won, bool paid, int addedLeft, int wonLeft)
    {
        var user = new User();
        user.AddMoneyAmount(added);
        user.AddWinning(won);

        Assert.Equal(paid, user.DeductCash(30));
        Assert.Equal<(decimal, decimal, decimal)>(
            (addedLeft, wonLeft, addedLeft + wonLeft), (user.AmountAdded, user.Winning, user.TotalBalance));
    }

    [Theory]
    [InlineData(99_950, 50, true)]
    [InlineData(99_950, 51, false)]
    [InlineData(150_000, 1, false)]
    public void A_credit_fills_a_wallet_up_to_its_bound(int held, int credit, bool taken)
    {
        Func<User, int, bool>[] credits = [Balances.AddMoneyAmount, Balances.AddWinning];
        foreach (var add in credits)
        {
            var user = new User();
            // A paid deposit is accepted beyond the bound, which is how the last row starts at
            // 150,000.
            user.AddPaidDeposit(held);

            Assert.Equal(taken, add(user, credit));
            Assert.Equal(taken ? held + credit : held, user.TotalBalance);
        }
    }

    /// <summary>
    /// Near 100,000 neighbouring floats are 1/128 rupee apart, finer than a paisa. Above 131,072
    /// they are 1/64 apart, so two amounts could share one float, and raising the bound that far
    /// would break this.
    /// </summary>
    [Fact]
    public void Below_the_bound_a_balance_read_as_a_float_keeps_every_paisa() =>
        Gen.Int[0, Balances.Largest * DepositAmounts.PaisePerRupee].Sample(paise =>
        {
            var rupees = (decimal)paise / DepositAmounts.PaisePerRupee;
            var shown = ((float)rupees).ToString(CultureInfo.InvariantCulture);
            return decimal.Parse(shown, NumberStyles.Float, CultureInfo.InvariantCulture) == rupees;
        });

    /// <summary>
    /// An Aadhaar name that differs only in case is refused, while the bank name may differ in case
    /// and in some letters. The last row is both unverified and pending, which shows that
    /// verification is reported first.
    /// </summary>
    [Theory]
    [InlineData("Alpha Beta", "ALPHAX B", true, false, WithdrawalGate.Open)]
    [InlineData("Alpha Beta", "Al", true, false, WithdrawalGate.NamesDiffer)]
    [InlineData("ALPHA BETA", "Alpha", true, false, WithdrawalGate.NamesDiffer)]
    [InlineData("Alpha Beta", "Alpha", true, true, WithdrawalGate.Pending)]
    [InlineData("Alpha Beta", "Alpha", false, true, WithdrawalGate.Unverified)]
    public void A_withdrawal_needs_three_checks_in_one_name(
        string aadhaarName, string bankName, bool bankVerified, bool pending, WithdrawalGate gate)
    {
        var user = new User
        {
            Pan_Name = "Alpha Beta",
            PanVerified = true,
            Aaadhar_Name = aadhaarName,
            AadharVerified = true,
            BankAccountName = bankName,
            BankAccountVerified = bankVerified,
            IsRequestingWithdrawal = pending,
        };

        Assert.Equal(gate, Withdrawals.Gate(user));
    }

    [Fact]
    public void A_prize_invoice_has_no_float_noise()
    {
        var contest = new ContestData { EntryFee = 25, Slots = 40 };

        var invoice = new InvoiceDetailsData(333, "", TranscationType.ContestWon, "T1", contest);

        // The amounts are compared as text, so a stray digit after 366.3 would fail.
        Assert.Equal(("2.5", "366.3", "333"), (invoice.ContestGST, invoice.WinningBeforeTDS, invoice.TotalAmount));
    }

    /// <summary>
    /// Thousands and lakhs may not be mixed, as in 1,000,00,000. 99,99,99,99,999 is grouped well
    /// but exceeds an int. Paise are reported only when the rupees before the point are well
    /// formed, so 1,5.5 gives false.
    /// </summary>
    [Theory]
    [InlineData("1000", 1_000, false)]
    [InlineData("1,000", 1_000, false)]
    [InlineData("100,000", 100_000, false)]
    [InlineData("1,234,567", 1_234_567, false)]
    [InlineData("1,00,000", 100_000, false)]
    [InlineData("12,34,567", 1_234_567, false)]
    [InlineData(" -1,000 ", -1_000, false)]
    [InlineData("1,5", null, false)]
    [InlineData("10,00", null, false)]
    [InlineData("1,,000", null, false)]
    [InlineData(",500", null, false)]
    [InlineData("500,", null, false)]
    [InlineData("1234,567", null, false)]
    [InlineData("1,000,00,000", null, false)]
    [InlineData("1, 000", null, false)]
    [InlineData("99,99,99,99,999", null, false)]
    [InlineData("80.5", null, true)]
    [InlineData("1,00,000.50", null, true)]
    [InlineData("1,5.5", null, false)]
    [InlineData("", null, false)]
    public void Rupees_are_read_plain_or_grouped_in_thousands_or_lakhs_and_a_stray_comma_leaves_no_number(
        string typed, int? rupees, bool withPaise)
    {
        var read = TypedRupees.TryParse(typed, out var whole);

        Assert.Equal((rupees, withPaise), (read ? whole : null, TypedRupees.HasPaise(typed)));
    }

    /// <summary>
    /// The newline row matters because $ in a .NET pattern also matches before a final newline.
    /// </summary>
    [Theory]
    [InlineData("98765/3210")]
    [InlineData("98765&a=10")]
    [InlineData("../a@b.com")]
    [InlineData("a@b.com\n")]
    [InlineData("")]
    public void Path_and_address_syntax_is_no_phone_email_or_code(string text) =>
        Assert.False(Contact.IsPhoneNumber(text) || Contact.IsEmail(text) || Contact.IsCode(text));
}
