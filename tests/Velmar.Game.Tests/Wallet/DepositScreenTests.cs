/*
 * Makes deposits on the wallet screen by SDK, payment page and UPI app, against a sandbox gateway
 * whose answers can be cued. The tests compare what the screen says at once with what the balance
 * holds later, because the server goes on asking about an open payment after the screen has moved
 * on. Each test case gets its own player, which is disposed of afterwards.
 */
using System.Diagnostics;
using Velmar.Server;

namespace Velmar.Game.Tests;

public sealed class DepositScreenTests : IDisposable
{
    private const string Sdk = "pay-with-phonepe";
    private const string Page = "pay-with-card";
    private const string Upi = "upi-paytm";
    private const string Succeeded = "Added to your wallet";
    private const string Failed = "did not go through";

    private readonly Player player = Player.InEarn();

    /// <summary>
    /// The shown text is the first outcome, inTheEnd the balance after more time. Three pending
    /// answers on the SDK road still end in success on the screen; a fourth shows a failure, though
    /// the 250 arrive later.
    /// </summary>
    [Theory]
    [InlineData(Sdk, "Pending Pending Pending", Succeeded, 250)]
    [InlineData(Sdk, "Pending Pending Pending Pending", Failed, 250)]
    [InlineData(Sdk, "Failure", Failed, 0)]
    [InlineData(Sdk, "HttpError", "could not be confirmed", 250)]
    [InlineData(Page, "Success", Succeeded, 250)]
    [InlineData(Page, "Pending", "Total balance", 250)]
    [InlineData(Page, "Failure", Failed, 0)]
    [InlineData(Page, "Junk", "could not be confirmed", 250)]
    [InlineData(Upi, "Success", Succeeded, 250)]
    [InlineData(Upi, "Pending", "Transaction in Process", 250)]
    [InlineData(Upi, "Failure", Failed, 0)]
    [InlineData(Upi, "Junk HttpError", "could not be confirmed", 250)]
    public void Whatever_the_gateway_answers_first_the_screen_moves_on_and_the_money_arrives_once(
        string road, string cues, string shown, int inTheEnd)
    {
        player.StartDeposit(250, road);
        player.Cue(road == Upi ? "airpay-verify" : "phonepe-status", cues.Split(' '));
        player.Click("pay");
        player.Settle();

        Assert.True(player.Sees(shown));
        Assert.False(player.Find<CashFlowController>().LoadingPanel.IsOpen);
        Assert.Equal(shown == Succeeded ? 250 : 0, player.Account.TotalBalance);
        player.Wait(25);
        Assert.Equal(inTheEnd, player.Account.TotalBalance);
        // A payment that came late must also take back the failure shown earlier, as in the row
        // with four pending answers.
        Assert.Equal(inTheEnd == 0, player.Sees(Failed));
    }

    [Theory]
    [InlineData(Sdk)]
    [InlineData(Page)]
    [InlineData(Upi)]
    public void The_server_credits_a_payment_by_itself_when_the_game_is_gone(string road)
    {
        // This first deposit is abandoned unpaid, so 290 at the end would mean that it was
        // credited as well.
        player.StartDeposit(40, road);
        player.Restart();
        player.LogInQuietly();
        player.OpenEarn();
        player.StartDeposit(250, road);
        player.Click("pay-slowly");
        player.Restart();
        player.LogInQuietly();
        player.OpenEarn();

        // The player's clock is moved by hand, one shortest pause per round, while a real minute
        // limits the wait.
        for (var since = Stopwatch.StartNew(); player.Account.TotalBalance == 0 && since.Elapsed.TotalMinutes < 1;)
        {
            player.Clock.Advance(Deposit.ShortestPause);
            player.Finish(player.Gateway.GetUserData);
        }

        Assert.Equal(250, player.Account.TotalBalance);
    }

    /// <summary>
    /// The ticket costs 37.5: 10 in the wallet and 28 paid in leave 0.5, while 10 and 10 fall
    /// short. On the page road 38 would be enough, yet the money stays in the wallet.
    /// </summary>
    [Theory]
    [InlineData(Sdk, 28, true)]
    [InlineData(Sdk, 10, false)]
    [InlineData(Page, 28, false)]
    public void A_ticket_short_of_money_waits_through_a_decline_and_only_an_SDK_deposit_that_covers_it_buys_it(
        string road, int rupees, bool buys)
    {
        const string ForTheTicket = "It goes towards the ticket that you chose.";
        player.Credit(rupees: 10);
        player.OpenContest(ContestShortcuts.PaidContest);
        player.Click("ticket-silver");
        player.Click("pay");
        player.Click("decline");
        player.Click("try-again");
        player.Settle();
        Assert.Null(player.Gateway.JoinedEntry(ContestShortcuts.PaidContest));

        player.Type("amount", $"{rupees}");
        player.Click(road);
        player.Click("pay");
        player.WaitToSee(Succeeded);
        Assert.Equal(buys, player.Sees(ForTheTicket));
        player.Click("done");
        player.Settle();

        Assert.Equal(buys, player.Gateway.IfPlayerHasJoinedThisContest(ContestShortcuts.PaidContest));
        Assert.Equal(buys ? 0.5m : 10 + rupees, player.Account.TotalBalance);
    }

    [Theory]
    [InlineData(Upi, "&tn=Velmar_Quenta_Deposit&am=10.00")]
    [InlineData("upi-all", "&tn=Order%20")]
    public void A_named_UPI_app_gets_our_note_and_an_app_that_is_not_installed_is_not_offered(
        string button, string note)
    {
        player.StartDeposit(10, button);

        Assert.Contains(note, player.Find<AirPaymentManager>().Sheet.Link);
        Assert.False(player.Sees("MobiKwik"));
    }

    public void Dispose() => player.Dispose();
}
