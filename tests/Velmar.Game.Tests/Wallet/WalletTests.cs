/*
 * Walks through the wallet: identity checks, withdrawals, balances, typed amounts, history and
 * invoices, and also the support form that is reached from the profile. Most tests start from
 * Player.InEarn with a chosen sum of added money and winnings, press the buttons and read labels,
 * toasts or the account. The two kinds of money stay apart, and a withdrawal draws on the winnings
 * alone. A few tests work on a single widget or rule without a logged-in player.
 */
using System.Text;
using Velmar.Server;

namespace Velmar.Game.Tests;

public sealed class WalletTests
{
    [Fact]
    public async Task Winnings_are_withdrawn_behind_the_checks_one_request_at_a_time_and_no_secret_is_logged()
    {
        using var player = Player.InEarn(rupees: 500, winnings: 160);
        // Both cues make a gateway fail, so that the log has failures to report by the time it is
        // searched for secrets.
        player.Cue("airpay-order", "HttpError");
        player.Cue("pan", "HttpError");
        player.Finish(() => player.Gateway.Send(new Protocol.StartDeposit(Protocol.DepositRoad.Airpay, 10)));
        player.Click("tab-wallet");
        player.Click("withdraw");
        WaitForToast(player, "Verify Your Details");
        player.PassCheck(IdentityCheck.Pan);
        // The cued error refuses the first PAN check; pressing verify again passes, since the cue
        // is used up.
        WaitForToast(player, "Enter Valid Pan");
        player.Click("verify-pan");
        player.PassCheck(IdentityCheck.Aadhaar);
        player.PassCheck(IdentityCheck.BankAccount);
        Assert.True(player.Sees("00012 XXXX 789"));
        player.Click("check-pan");
        player.Click("back");

        player.Click("withdraw");
        // With 160 in winnings, 49 falls under the minimum of 50 and 161 is one more than there
        // is; 60 is accepted and leaves 100.
        Withdraw(49, "Minimum Amount Should be 50");
        Withdraw(161, "Not Enough Money in Winning to Withdraw");
        Withdraw(60, "Withdrawal in Process, will update once done");
        player.Click("withdraw");
        WaitForToast(player, "Previous Withdrawal in Process");

        // Until the desk has settled the first request, a second is refused. The test settles it
        // on the server itself and then takes out the remaining 100.
        await (await player.OwnServer.Started).Get<WithdrawalDesk>().Settle(EarnShortcuts.Phone);
        player.Click("withdraw");
        Withdraw(100, "Withdrawal in Process, will update once done");
        // 160 - 60 - 100 leaves no winnings, and the 500 paid in are untouched.
        Assert.Equal((500, 0), (player.Account.AmountAdded, player.Account.Winning));

        var log = string.Join('\n', player.Log.Entries);
        // Shows that the PAN check was logged at all; without this the search for secrets would
        // also pass on an empty log.
        Assert.Contains("The PAN check", log);
        Assert.All(
            [
                player.Account.Pan_Number, player.Account.Aadhar_Number, player.Account.BankAccountNumber,
                new DeepvueSettings().client_secret, new AirpaySettings().Secret, new AirpaySettings().Password,
            ],
            secret => Assert.DoesNotContain(secret, log));

        void Withdraw(int rupees, string toast)
        {
            player.Settle();
            player.Type("amount", $"{rupees}");
            player.Click("confirm-withdrawal");
            WaitForToast(player, toast);
        }
    }

    [Fact]
    public void In_the_sandbox_the_wallet_and_both_money_screens_say_that_no_real_money_moves()
    {
        using var player = Player.InEarn(winnings: 100);
        var cash = player.Find<CashFlowController>();

        player.Click("tab-wallet");
        player.Settle();
        Assert.True(SaysSo(player.Find<WalletPage>()));
        player.Click("add-cash");
        player.Settle();
        Assert.True(SaysSo(cash.AddCashScreen));
        player.Do(cash.ShowWithdrawScreen);
        player.Settle();
        Assert.True(SaysSo(cash.WithdrawScreen));

        static bool SaysSo(Widget screen) =>
            PlayerEyes.Visible(screen).OfType<SandboxMoneyNotice>().Single().InSandbox;
    }

    [Fact]
    public void Checks_passed_in_two_names_are_not_summed_up_as_done_until_one_is_changed()
    {
        using var player = AtIdentityChecks();
        player.PassCheck(IdentityCheck.Pan);
        player.PassCheck(IdentityCheck.Aadhaar);
        // This passes the bank check under another name. Each check has passed by itself, yet the
        // summary must not count to three until the bank check is repeated in the first name.
        player.PassCheck(IdentityCheck.BankAccount, person: 1);

        Assert.True(player.Sees("Names do not match") && !player.Sees("3 of 3 verified"));

        player.PassCheck(IdentityCheck.BankAccount);
        Assert.True(player.Sees("3 of 3 verified") && player.Sees("You are all set to withdraw your winnings."));
    }

    [Fact]
    public void Every_balance_and_quick_amount_of_the_wallet_is_written_grouped()
    {
        using var player = Player.InEarn(rupees: 1500, winnings: 2500);
        var cash = player.Find<CashFlowController>();
        player.Click("tab-wallet");
        player.Settle();
        Assert.Equal(
            ("₹4,000", "₹1,500", "₹2,500"),
            (player.Widget<Label>("total-balance").Text, player.Widget<Label>("amount-added").Text,
                player.Widget<Label>("winnings").Text));

        player.Click("add-cash");
        player.Settle();
        Assert.Equal("+₹1,000", player.Widget<Button>("add-1000").Text);
        player.Do(cash.ShowWithdrawScreen);
        player.Settle();
        Assert.Contains("₹2,500", Rupees(cash.WithdrawScreen));
        player.Do(() => cash.PaymentStatusScreen.ShowSuccess(1000, false));
        player.Settle();
        Assert.Equal(["₹1,000", "₹4,000"], Rupees(cash.PaymentStatusScreen));

        player.Do(cash.SetAllPanelOff);
        player.Click("tab-profile");
        player.Settle();
        Assert.Equal("₹4,000", player.Widget<Label>("profile-balance").Text);

        static IEnumerable<string> Rupees(Widget screen) =>
            PlayerEyes.Visible(screen).OfType<Label>().Select(label => label.Text).Where(text => text.StartsWith('₹'));
    }

    [Fact]
    public void The_identity_row_of_the_wallet_says_when_all_three_checks_have_passed()
    {
        using var player = Player.InEarn();
        player.Click("tab-wallet");
        var row = player.Widget<MenuRow>("kyc");
        Assert.Equal("Needed before a withdrawal", row.Detail.Text);

        player.Click("kyc");
        player.PassCheck(IdentityCheck.Pan);
        player.PassCheck(IdentityCheck.Aadhaar);
        Assert.Equal("Needed before a withdrawal", row.Detail.Text);
        player.PassCheck(IdentityCheck.BankAccount, person: 1);
        Assert.Equal("Names do not match", row.Detail.Text);
        player.PassCheck(IdentityCheck.BankAccount);

        Assert.Equal("All three checks passed", row.Detail.Text);
    }

    [Fact]
    public void A_large_prize_is_grouped_in_the_history_and_on_its_invoice()
    {
        using var player = Player.InEarn();
        player.WinPrize(1000);
        player.Click("tab-wallet");
        player.Click("transactions");
        player.Settle();
        Assert.True(player.Sees("+ Rs.1,000"));

        player.Click(Assert.Single(player.Widgets.OfType<TranscationDetailBox>()));
        player.Settle();
        // The invoice also states a sum one tenth above the prize: 1,100 for 1,000. Both must be
        // grouped, while 25 and 2.5 are the same as for a prize of 100.
        Assert.All(["Rs.25", "Rs.2.5", "Rs.1,100", "Total Amount : Rs.1,000"], text => Assert.Contains(text, player.Texts));
    }

    [Fact]
    public void A_withdrawal_that_the_server_refuses_is_not_announced()
    {
        using var player = Player.InEarn(winnings: 100);
        player.Do(player.Find<CashFlowController>().ShowWithdrawScreen);
        player.Settle();

        // No identity check has passed, so the server refuses. The form must stay open with its
        // button usable, and the winnings must stay whole.
        player.Click("withdraw-all");
        player.Click("confirm-withdrawal");

        WaitForToast(player, "Verify Your Details");
        Assert.True(player.CanClick("confirm-withdrawal"));
        Assert.Equal(100, player.Account.Winning);
    }

    /// <summary>
    /// The winnings are 1000, so a loose reading would show: 1,,000 taken as 1,000 would pass both
    /// limits of the withdrawal, and so would 80.5 cut to 80. Commas in Indian grouping are valid,
    /// so 10,00,000 counts as a million and fails by its size.
    /// </summary>
    [Theory]
    [InlineData("80.5", Protocol.EarnMessages.DepositNotWhole, "Minimum Amount Should be 50")]
    [InlineData("-80", Protocol.EarnMessages.DepositOutOfRange, "Minimum Amount Should be 50")]
    [InlineData("1000000", Protocol.EarnMessages.DepositOutOfRange, "Not Enough Money in Winning to Withdraw")]
    [InlineData("10,00,000", Protocol.EarnMessages.DepositOutOfRange, "Not Enough Money in Winning to Withdraw")]
    [InlineData("1,5", Protocol.EarnMessages.DepositOutOfRange, "Minimum Amount Should be 50")]
    [InlineData("1,,000", Protocol.EarnMessages.DepositOutOfRange, "Minimum Amount Should be 50")]
    public void An_amount_is_read_as_it_was_typed_and_one_that_is_not_whole_rupees_is_refused(
        string typed, string deposit, string withdrawal)
    {
        using var player = Player.InEarn(winnings: 1000);
        player.Click("tab-wallet");
        player.Click("add-cash");
        player.Settle();
        player.Type("amount", typed);
        Assert.Equal(typed, player.Widget<AmountField>("amount").Text);
        player.Click("pay-with-phonepe");
        player.WaitToSee(deposit);
        Assert.False(player.CanClick("decline"));

        player.Do(player.Find<CashFlowController>().ShowWithdrawScreen);
        player.Settle();
        player.Type("amount", typed);
        player.Click("confirm-withdrawal");
        WaitForToast(player, withdrawal);
        Assert.Equal(1000, player.Account.Winning);
    }

    /// <summary>
    /// Commas may group by thousands or in the Indian manner, so 100,000 and 1,00,000 are the same
    /// amount.
    /// </summary>
    [Theory]
    [InlineData("1,000", 1_000)]
    [InlineData("100,000", 100_000)]
    [InlineData("1,00,000", 100_000)]
    public void An_amount_grouped_by_commas_is_paid_and_asked_for_as_that_many_rupees(string typed, int rupees)
    {
        using var player = Player.InEarn();
        player.Click("tab-wallet");
        player.Click("add-cash");
        player.Settle();
        player.Type("amount", typed);
        Assert.True(player.Sees($"Pay ₹{Money.N0(rupees)} with PhonePe"));
        player.Click("pay-with-phonepe");
        player.Click("pay");
        player.WaitToSee("Added to your wallet");
        Assert.Equal(rupees, player.Account.AmountAdded);

        player.Do(player.Find<CashFlowController>().ShowWithdrawScreen);
        player.Settle();
        player.Type("amount", typed);
        Assert.Equal(typed, player.Widget<AmountField>("amount").Text);
        player.Click("confirm-withdrawal");
        // There are no winnings, and the message tells how the text was read: 1,000 cut short at
        // its comma would be 1 and bring the message about the minimum.
        WaitForToast(player, "Not Enough Money in Winning to Withdraw");
    }

    [Fact]
    public void A_prize_opens_as_an_invoice_that_is_saved_as_one_page()
    {
        using var player = Player.InEarn();
        // Two prizes are won, but the history shows one row, and it opens the invoice of the later
        // prize, with 100 and 110.
        player.WinPrize(1);
        player.WinPrize(100);
        player.Click("tab-wallet");
        player.Click("transactions");
        player.Settle();
        player.Click(Assert.Single(player.Widgets.OfType<TranscationDetailBox>()));
        player.Settle();
        Assert.All(["Rs.25", "Rs.2.5", "Rs.110", "Total Amount : Rs.100"], text => Assert.Contains(text, player.Texts));

        player.Click("download");
        WaitForToast(player, "Invoice Downloaded");

        Assert.True(player.Sees("TestPdf.pdf"));
        // Latin-1 turns each byte into one character, so the marks can be searched for in a file
        // that is partly binary.
        var pdf = Encoding.Latin1.GetString(player.App.Data.ReadBytes("TestPdf.pdf")!);
        Assert.StartsWith("%PDF-", pdf);
        // The first mark stands for a single page, the last for an embedded JPEG image.
        Assert.All(["/Count 1", "/Author (Me)", "/DCTDecode"], mark => Assert.Contains(mark, pdf));
    }

    /// <summary>
    /// In the first row the seconds and the AM are dropped, and a failure adds a fourth text. A
    /// date that has neither is shown as it stands, and a negative amount keeps its minus behind
    /// the row's own sign.
    /// </summary>
    [Theory]
    [InlineData(TranscationType.TranscationFailed, 30,
        "12/20/2026 7:20:32 AM", "Deposit|12/20/2026 7:20|- Rs.30|Failed")]
    [InlineData(TranscationType.AmountAdded, -30, "7:20", "Ticket Fees Deducted|7:20|+ Rs.-30")]
    public void A_row_shows_its_record(TranscationType type, int amount, string date, string texts)
    {
        var record = new InvoiceDetailsData(amount, "Deposit", type, "T1") { InvoiceDate = date };
        using var player = Player.Showing(() => [new Layer { new TranscationDetailBox(record) }]);

        Assert.Equal(texts.Split('|'), player.Texts);
    }

    /// <summary>
    /// The rows show the order of the rules: an empty subject first, then an empty description,
    /// then a subject that is only a number after trimming, then one of a single word. A null fault
    /// means that the request is accepted.
    /// </summary>
    [Theory]
    [InlineData("", "", "Enter Subject")]
    [InlineData("12", "", "Enter Description")]
    [InlineData(" -12 ", "Why?", "Subject Not Clear")]
    [InlineData("Refund", "Why?", "Subject Not Clear, Enter More Words")]
    [InlineData("Refund pending", "Why?", null)]
    public void A_support_request_must_say_what_it_is_about(string subject, string description, string? fault) =>
        Assert.Equal(fault, HelpSupportInfo_Controller.FaultOf(subject, description));

    [Fact]
    public void A_long_description_makes_its_field_grow_and_is_edited_line_by_line()
    {
        using var player = Player.InEarn();
        player.Click("tab-profile");
        player.Click("help");
        player.Settle();
        var field = player.Widget<TextField>("description");
        player.Click(field);
        var emptyHeight = field.Size.Y;

        player.Type("description", string.Concat(Enumerable.Repeat("My winnings are late. ", 15)));
        player.Click(field);
        Assert.True(field.Size.Y > emptyHeight);
        player.Press(Key.Home);
        player.Press(Key.Down);
        player.App.Input.TextTyped("#");

        // Home and Down must put the caret at the start of the second wrapped line: the typed sign
        // follows a space, stands before a word and comes 22 to 52 characters into the text.
        Assert.Matches(@"^My winnings are late\. [^#]{0,30}(?<= )#\w", field.Text);
    }

    [Fact]
    public void A_second_press_while_the_Aadhaar_code_is_being_sent_does_not_start_the_check_again()
    {
        using var player = AtIdentityChecks();
        player.FillCheck(IdentityCheck.Aadhaar);
        var send = player.Widget<Button>("send-otp");

        // Both presses happen in one Do, so the second comes before the first has been answered.
        player.Do(() =>
        {
            send.Press();
            send.Press();
        });
        player.WaitToSee("Aadhaar check of");
        player.Type("otp", player.TextedCode());
        player.Click("verify-aadhaar");

        player.WaitUntil(() => player.Account.AadharVerified);
    }

    // A toast takes over the time that the one before has left, which may be none.
    private static Player AtIdentityChecks()
    {
        var player = Player.InEarn();
        player.Click("tab-wallet");
        player.Click("kyc");
        return player;
    }

    /// <summary>
    /// Compares only the beginning, so that "Previous Withdrawal in Process" is not taken for
    /// "Withdrawal in Process", while a toast may go on after the expected words.
    /// </summary>
    private static void WaitForToast(Player player, string text) =>
        player.WaitUntil(() => NotificationWithImage_Panel.Panel!.notificationMsg.Text.StartsWith(text), what: text);
}
