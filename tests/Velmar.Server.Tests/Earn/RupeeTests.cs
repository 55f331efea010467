/*
 * Checks that rupee balances stay exact to the half rupee and that a wallet stops at its upper
 * bound. Both tests start a TestServer and act through signed-up players, but they also reach
 * behind the requests: StoreBalances rewrites stored account records, and Spend deducts money
 * through the Ledger. The rewritten records are followed by a server restart before they are read.
 * Balances reduces a user to one tuple, so that added money, winnings and total are compared
 * together.
 */
using System.Text.Json.Nodes;
using static Velmar.Server.Tests.EarnShortcuts;

namespace Velmar.Server.Tests;

public sealed class RupeeTests
{
    [Fact]
    public async Task Balances_stored_as_single_floats_open_intact_and_lose_no_paisa_after()
    {
        await using var server = await TestServer.Start();
        await server.AddContest("gala");
        var asha = await server.SignedUp(Asha);
        var ravi = await server.SignedUp(Ravi);
        var meera = await server.SignedUp(Meera);
        await server.MakeWinner(Ravi, winnings: 0);

        // As the server stored them when balances were single floats, and nothing bounded them.
        await StoreBalances(server, Asha, "8388700", "8388700", "0");
        // The arguments run total, added, won, whereas Balances returns added, won, total. Ravi's
        // money is all winnings, so his withdrawal and his ticket must both come out of that part.
        await StoreBalances(server, Ravi, "16777216", "0", "16777216");
        await StoreBalances(server, Meera, "2.5E+09", "2.5E+09", "0", withdrawal: "75");
        await server.Restart();

        Assert.Equal((8_388_700m, 0m, 8_388_700m), Balances(await asha.Account()));
        Assert.Equal((0m, 16_777_216m, 16_777_216m), Balances(await ravi.Account()));
        Assert.Equal((2_500_000_000m, 0m, 2_500_000_000m), Balances(await meera.Account()));
        Assert.Equal(75, (await meera.Account()).WithdrawalAmount);

        var sale = await asha.Ask(new BuyTicket(Guid.NewGuid(), "gala", TicketType.Silver));
        await ravi.Ask(new Withdraw(Guid.NewGuid(), 51));
        await ravi.Ask(new BuyTicket(Guid.NewGuid(), "gala", TicketType.Silver));
        await meera.Ask(new BuyTicket(Guid.NewGuid(), "gala", TicketType.Silver));
        await server.Restart();

        Assert.Equal(37.5m, sale.Result.Paid);
        // Neighbouring single floats lie 1 apart at this size, so the half rupee would be lost; at
        // Meera's 2.5E+09 they lie 256 apart and the whole price of 37.5 would vanish.
        Assert.Equal((8_388_662.5m, 0m, 8_388_662.5m), Balances(await asha.Account()));
        // 51 withdrawn and 37.5 for the ticket: 16,777,216 - 88.5 = 16,777,127.5.
        Assert.Equal((0m, 16_777_127.5m, 16_777_127.5m), Balances(await ravi.Account()));
        Assert.Equal((2_499_999_962.5m, 0m, 2_499_999_962.5m), Balances(await meera.Account()));
    }

    [Fact]
    public async Task No_credit_takes_a_wallet_past_its_bound_and_a_refused_prize_waits()
    {
        await using var server = await TestServer.Start();
        await server.AddContest("gala");
        var ravi = await server.SignedUp(Ravi);
        var asha = await server.SignedUp(Asha, rupees: 99_990);
        await server.Operate("grant-tester", asha.PlayerId);
        await asha.Ask(new BuyTicket(Guid.NewGuid(), "gala", TicketType.Bronze));
        await asha.Ask(new SubmitScore("gala", 1000, Played: true));
        // The ticket took 25, so this 35 brings 99,990 to exactly 100,000, and from here even one
        // rupee more must be refused.
        await asha.Ask(new TesterCredit(Guid.NewGuid(), 35, AsWinning: false));
        var code = (await ravi.Ask(new GetReferralStanding())).Code;
        server.Clock.Advance(TimeSpan.FromHours(1));

        // Kept as functions so that a request is sent only when the loop reaches it, and its
        // refusal is checked before the next one goes out.
        Func<Task<ApiError>>[] credits =
        [
            () => asha.Refusal(new StartDeposit(DepositRoad.PhonePeSdk, 1)),
            () => asha.Refusal(new StartDeposit(DepositRoad.Airpay, 1)),
            () => asha.Refusal(new TesterCredit(Guid.NewGuid(), 1, AsWinning: false)),
            () => asha.Refusal(new TesterCredit(Guid.NewGuid(), 1, AsWinning: true)),
            () => asha.Refusal(new RedeemReferral(Guid.NewGuid(), code)),
            () => asha.Refusal(new ClaimPrize("gala", PayoutRoad.RoomList)),
        ];
        foreach (var credit in credits)
        {
            var refusal = await credit();
            // Code and message are compared together, because the code alone would not tell a full
            // wallet from another conflict.
            Assert.Equal((ErrorCode.Conflict, EarnMessages.WalletFull), (refusal.Code, refusal.Message));
        }

        Assert.Equal((100_000m, 0m, 100_000m), Balances(await asha.Account()));
        // Ravi's code was offered in a refused redemption, which must not credit him either.
        Assert.Equal(0, (await ravi.Account()).TotalBalance);
        // The prize is 400. With 399 spent it would bring the wallet to 100,001 and is still
        // refused; one rupee more makes room for exactly 100,000. The earlier refusals must not
        // have used up the claim.
        await Spend(server, 399);
        Assert.Equal(EarnMessages.WalletFull, (await asha.Refusal(new ClaimPrize("gala", PayoutRoad.RoomList))).Message);
        await Spend(server, 1);
        var claim = await asha.Ask(new ClaimPrize("gala", PayoutRoad.RoomList));

        Assert.Equal((true, 400), (claim.Result.PaidNow, claim.Result.Prize.Amount));
        Assert.Equal((99_600m, 400m, 100_000m), Balances(claim.Account.User));
    }

    /// <summary>
    /// Takes money out through the ledger without buying anything, so that room can be made in
    /// Asha's wallet to the rupee.
    /// </summary>
    private static Task Spend(TestServer server, decimal rupees) =>
        server.Get<Ledger>().Change(Asha, account => Task.FromResult(account.User.DeductCash(rupees)));

    /// <summary>Writes balances into an account's stored record, in the very text given.</summary>
    private static Task StoreBalances(
        TestServer server, string phone, string total, string added, string won, string withdrawal = "0") =>
        server.Get<Database>().Transact(async db =>
        {
            var row = await db.Set<DocumentRow>().FindAsync("USERS", phone);
            var fields = JsonNode.Parse(row!.Json)!.AsObject();
            // Parsing the text instead of assigning a number keeps its notation, such as 2.5E+09,
            // when the record is written back. Fields not named here stay as they were.
            fields["TotalBalance"] = JsonNode.Parse(total);
            fields["AmountAdded"] = JsonNode.Parse(added);
            fields["Winning"] = JsonNode.Parse(won);
            fields["WithdrawalAmount"] = JsonNode.Parse(withdrawal);
            row.Json = fields.ToJsonString();
            return true;
        });

    private static (decimal AmountAdded, decimal Winning, decimal TotalBalance) Balances(User user) =>
        (user.AmountAdded, user.Winning, user.TotalBalance);
}
