/*
 * Checks that balances, discounts, withdrawals and referrals stay exact when commands race, repeat
 * or fail. Tests set up a player and funds, act through the player's client or directly on the
 * Ledger, and compare the account with sums worked out by hand. A silver ticket costs 37.5, and
 * most figures here follow from that. Request ids matter: the helpers at the end make a new one
 * per call, so a retry has to resend the same object.
 */
using static Velmar.Server.Tests.EarnShortcuts;

namespace Velmar.Server.Tests;

public sealed class MoneyTests
{
    [Fact]
    public async Task Racing_repeated_and_broken_off_commands_add_up_to_the_balance()
    {
        await using var server = await TestServer.Start();
        var asha = await server.SignedUp(Asha, rupees: 100);
        await server.MakeWinner(Asha, winnings: 200);
        await server.AddContest("gala");
        var ledger = server.Get<Ledger>();
        var orders = Enumerable.Range(0, 15).Select(_ => Silver("gala")).ToArray();

        // The four groups are started without awaiting, so that they overlap. Dividing by 2 sends
        // every order twice under one request id.
        var sales = AtOnce(2 * orders.Length, i => asha.Try(orders[i / 2]));
        // Twelve credits share four order ids, o0 to o3, so only four may count, for 40 in all.
        var deposits = AtOnce(12, i => ledger.Change(Asha, account => account.CreditDeposit($"o{i / 3}", 10, true)));
        var withdrawals = AtOnce(3, _ => asha.Try(new Withdraw(Guid.NewGuid(), 50)));
        // The credit is made before the exception, so the whole change must be undone: none of the
        // 1000s may reach the balance or the history.
        var broken = AtOnce(3, i => Assert.ThrowsAsync<IOException>(() => ledger.Change<bool>(Asha, async account =>
        {
            await account.CreditDeposit($"broken{i}", 1000, recordHistory: true);
            throw new IOException();
        })));
        await Task.WhenAll(sales, deposits, withdrawals, broken);
        // The figures below must come from what was stored, not from memory.
        await server.Restart();

        // Replies sit in pairs by order, and a pair counts as one sale even if both sendings
        // succeed.
        var sold = (await sales).Chunk(2).Count(pair => pair.Any(sale => sale.Succeeded));
        var withdrawn = (await withdrawals).Count(reply => reply.Succeeded);
        var user = await asha.Account();
        // At worst tickets are bought from 300 less a withdrawal of 50, and 250 pays for 6. At
        // best all deposits arrive first, and 340 pays for 9 at 337.5.
        Assert.InRange(sold, 6, 9);
        Assert.InRange(withdrawn, 0, 1);
        Assert.Equal(4, (await deposits).Count(credited => credited));
        Assert.Equal(300 + 40 - (sold * 37.5m) - (withdrawn * 50), user.TotalBalance);
        Assert.Equal(user.AmountAdded + user.Winning, user.TotalBalance);
        Assert.True(user is { AmountAdded: >= 0, Winning: >= 0 });
        // One record stands from the setup, then come the four deposits and any withdrawal.
        // Tickets add none.
        Assert.Equal(1 + 4 + withdrawn, (await asha.Ask(new GetHistory())).Count);
    }

    [Fact]
    public async Task A_refused_ticket_spends_no_discount_and_gives_no_plays()
    {
        await using var server = await TestServer.Start();
        var asha = await server.SignedUp(Asha, rupees: 20);
        await server.AddContest("gala");
        await server.Operate("add-coupon", "TEN", "Meera", "10");
        // Collecting twice at once must give the bonus of 50 a single time.
        await AtOnce(2, _ => asha.Ask(new CollectSignupBonus()));

        // Even discounted, the ticket costs more than the 20 available: 27.5 with the coupon, 34.5
        // with the bonus. Both discounts must survive the refusal.
        await asha.Refusal(Silver("gala") with { Coupon = "TEN" });
        await asha.Refusal(Silver("gala") with { UseSignupBonus = true });

        var account = await asha.Ask(new GetAccount());
        Assert.Equal((20, 50), (account.User.TotalBalance, account.User.signupBonus));
        Assert.Empty(account.Joined);
        Assert.Empty((await asha.Ask(new ListCoupons())).Used);
    }

    [Fact]
    public async Task A_ticket_takes_one_discount_and_a_coupon_works_once()
    {
        await using var server = await TestServer.Start();
        var asha = await server.SignedUp(Asha, rupees: 200);
        await server.AddContest("gala");
        await server.Operate("add-coupon", "TEN", "Meera", "10");
        await server.Operate("add-coupon", "HUGE", "Meera", "38");
        await asha.Ask(new CollectSignupBonus());

        await asha.Refusal(Silver("gala") with { Coupon = "TEN", UseSignupBonus = true });
        // 38 off a ticket of 37.5 would make the price negative.
        await asha.Refusal(Silver("gala") with { Coupon = "HUGE" });
        // That this works shows that the refused order with both discounts did not use up the
        // coupon.
        Assert.Equal(new(27.5m, false), (await asha.Ask(Silver("gala") with { Coupon = "TEN" })).Result);
        Assert.Equal(EarnMessages.CouponUsed, (await asha.Refusal(Silver("gala") with { Coupon = "TEN" })).Message);
        Assert.Equal(new(34.5m, true), (await asha.Ask(Silver("gala") with { UseSignupBonus = true })).Result);

        // Collecting again serves to read the account and must not refill the bonus.
        var user = (await asha.Ask(new CollectSignupBonus())).User;
        // 200 - 27.5 - 34.5 = 138, and the bonus fell from 50 by the 3 that it took off.
        Assert.Equal((138, 47), (user.TotalBalance, user.signupBonus));
    }

    [Fact]
    public async Task Only_winnings_are_withdrawn_and_one_request_at_a_time()
    {
        await using var server = await TestServer.Start();
        var asha = await server.SignedUp(Asha, rupees: 500);
        Assert.Equal("Verify Your Details", (await asha.Refusal(Withdrawal(50))).Message);
        await server.MakeWinner(Asha, winnings: 110);
        // Puts the withdrawal later than the setup, so that it comes first in the history.
        server.Clock.Advance(TimeSpan.FromMinutes(1));

        // A negative amount, one just under the accepted 50 and one just over the winnings of 110.
        // The last fails although the deposits would cover it.
        await AtOnce(3, i => asha.Refusal(Withdrawal(new[] { -60, 49, 111 }[i])));
        var id = (await asha.Ask(Withdrawal(60))).Result;
        Assert.Equal(EarnMessages.For(WithdrawalGate.Pending), (await asha.Refusal(Withdrawal(50))).Message);
        Assert.Equal(id, (await asha.Ask(new GetHistory()))[0].TranscationID);
        Assert.Contains($"{id}\t60\tAsha Sample\t5550001234", (await server.Operate("withdrawals")).Output);
        Assert.Equal(0, (await server.Operate("settle-withdrawal", Asha)).ExitCode);
        // Nothing is left to settle the second time, which the exit code reports.
        Assert.Equal(1, (await server.Operate("settle-withdrawal", Asha)).ExitCode);

        var user = (await asha.Ask(Withdrawal(50))).Account.User;
        // Withdrawals of 60 and 50 use up the winnings of 110 and leave the deposit of 500 whole.
        Assert.Equal((500, 0, 500), (user.AmountAdded, user.Winning, user.TotalBalance));
    }

    [Fact]
    public async Task A_referral_pays_both_sides_once_and_never_ones_own_code()
    {
        await using var server = await TestServer.Start();
        var asha = await server.SignedUp(Asha);
        var visits = await AtOnce(3, _ => asha.Ask(new GetReferralStanding()));
        var ashas = Assert.Single(visits.Select(visit => visit.Code).Distinct());
        var ravi = await server.SignedUp(Ravi);
        var ravis = (await ravi.Ask(new GetReferralStanding())).Code;
        Assert.Equal(Redemption.OwnCode, (await asha.Ask(new RedeemReferral(Guid.NewGuid(), ashas))).Result);

        // Each try has its own request id, so it is the rule of one redemption per player, not the
        // replay of a receipt, that keeps successes to two.
        var tries = await AtOnce(6, i => i % 2 == 0
            ? asha.Ask(new RedeemReferral(Guid.NewGuid(), ravis))
            : ravi.Ask(new RedeemReferral(Guid.NewGuid(), ashas)));
        var meera = await server.SignedUp(Meera, inviteCode: ashas);

        Assert.Equal(2, tries.Count(outcome => outcome.Result == Redemption.Redeemed));
        var users = await Task.WhenAll(asha.Account(), ravi.Account(), meera.Account());
        // Each redemption pays 50 to both sides. Asha takes part in three, Ravi in two and Meera
        // in one.
        Assert.Equal([150, 100, 50], users.Select(user => user.AmountAdded));
        var standing = await asha.Ask(new GetReferralStanding());
        Assert.Equal(2, standing.ReferralCount);
        Assert.Equal([$"Player {Asha}", $"Player {Ravi}"], standing.TopInviters);
    }

    [Fact]
    public async Task Identity_numbers_are_readable_to_their_owner_and_nowhere_in_the_database()
    {
        await using var server = await TestServer.Start();
        await server.Operate("add-invite", "MEERA80", "Meera", "80");
        var asha = await server.SignedUp(Asha, inviteCode: "MEERA80");
        // No winnings are wanted here; the call fills in the identity and bank details checked
        // below.
        await server.MakeWinner(Asha, winnings: 0);

        var user = (await asha.Ask(new CollectSignupBonus())).User;

        // Reads the raw rows, since the account shows its owner the numbers in clear.
        var rows = await server.Get<Database>().Read(db => Task.FromResult(db.Set<DocumentRow>().ToList()));
        Assert.Equal((80, "SAMPL1234E"), (user.signupBonus, user.Pan_Number));
        Assert.Contains(rows, row => row.Collection == "INFLUNCERS_LISTS/Meera/USERS");
        Assert.All(
            new[] { user.Pan_Number, user.Aadhar_Number, user.BankAccountNumber },
            number => Assert.DoesNotContain(rows, row => row.Json.Contains(number)));
    }

    private static BuyTicket Silver(string contest) => new(Guid.NewGuid(), contest, TicketType.Silver);

    private static Withdraw Withdrawal(int amount) => new(Guid.NewGuid(), amount);
}
