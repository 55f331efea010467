/*
 * Plays a client that forges fields, ids, enum values and request ids, and checks that money and
 * other players' data stay as they were. Each test starts a TestServer, signs players up and sends
 * requests through their clients; Try keeps either outcome, while Ask expects success and Refusal
 * an error. Contests end and allowances renew by moving the server's clock, so those steps must
 * come before the claims or requests that depend on them. Operator commands go through Operate.
 */
using static Velmar.Server.Tests.EarnShortcuts;

namespace Velmar.Server.Tests;

public sealed class HostileClientTests
{
    private const string Mallory = "9000000666";

    [Fact]
    public async Task Saving_the_account_changes_nothing_but_name_and_gender()
    {
        await using var server = await TestServer.Start();
        var mallory = await server.SignedUp(Mallory);
        // Taken before the post, so that any forged field that got through would show up as a
        // difference.
        var expected = await mallory.Account();
        expected.Gender = "Others";

        // Posted as raw JSON because the typed request could not carry the extra fields. With two
        // dollar signs, single braces are literal and double ones interpolate.
        await mallory.Post<AccountStatement>(typeof(SaveAccount), $$"""
            {"Name":"{{expected.Name}}","Gender":"Others","AccountId":"{{Asha}}","Email":"asha@example.com","Winning":9,
             "TotalBalance":9,"PanVerified":true,"signupBonus":9,"FirstTime":false,"IsRequestingWithdrawal":true}
            """);

        Assert.Equivalent(expected, await mallory.Account());
    }

    [Fact]
    public async Task Nothing_of_another_account_can_be_read_or_claimed()
    {
        await using var server = await TestServer.Start();
        await server.AddContest("gala");
        var asha = await server.SignedUp(Asha, rupees: 100, email: "asha@example.com");
        await asha.Ask(new BuyTicket(Guid.NewGuid(), "gala", TicketType.Bronze));
        await asha.Ask(new SubmitHelpReport(Guid.NewGuid(), "asha@example.com", Asha, "My refund", "Where is it?"));
        var mallory = await server.SignedUp(Mallory);
        // An hour is enough for a prize to be claimable, as the test of payout roads shows, so the
        // refusal below is not merely for being early.
        server.Clock.Advance(TimeSpan.FromHours(1));

        Assert.Empty(await mallory.Ask(new GetHistory()));
        Assert.Empty(await mallory.Ask(new ListHelpReports()));
        // The contestant is still listed, but with the address blanked for other players.
        Assert.Equal("", Assert.Single((await mallory.Ask(new GetContest("gala"))).Contests[0].Contestants).Email);
        await mallory.Refusal(new ClaimPrize("gala", PayoutRoad.RoomList));
        // Ids that look like paths, a NUL character and an empty id must not reach another
        // document. A contest lookup refuses them, while a referral code simply counts as unknown.
        foreach (var id in new[] { $"../USERS/{Asha}", "gala/Contestants/asha@example.com", "\0", "" })
        {
            await mallory.Refusal(new GetContest(id));
            Assert.Equal(Redemption.NoSuchCode, (await mallory.Ask(new RedeemReferral(Guid.NewGuid(), id))).Result);
        }

        // Output is tab-separated and begins with the id of the request, which is what the closing
        // command takes.
        var help = (await server.Operate("help-requests")).Output.Split('\t')[0];
        await server.Operate("close-help-request", help);
        Assert.Equal(HelpReportData.Closed, Assert.Single(await asha.Ask(new ListHelpReports())).status);
    }

    [Fact]
    public async Task Tester_actions_need_the_right_that_the_operator_grants()
    {
        await using var server = await TestServer.Start();
        await server.AddContest("gala");
        var player = await server.SignedUp(Mallory);
        // Each entry builds its request when called, so the second pass sends fresh request ids
        // and cannot be answered from the first.
        Func<Task<ApiError?>>[] actions =
        [
            async () => (await player.Try(new TesterCredit(Guid.NewGuid(), 500, AsWinning: true))).Error,
            async () => (await player.Try(new TesterCreateContest())).Error,
            async () => (await player.Try(new TesterAddBots())).Error,
            async () => (await player.Try(new TesterEnter(Mallory, "gala", 1))).Error,
            async () => (await player.Try(new TesterAddCode(PromotionKind.Coupon, "FREE", "Me", 50))).Error,
        ];

        await Assert.AllAsync(actions, async act => Assert.Equal(ErrorCode.Forbidden, (await act())?.Code));
        await server.Operate("grant-tester", player.PlayerId);
        await Assert.AllAsync(actions, async act => Assert.Null(await act()));
        // The right is already granted here, so only the undefined kind can be the cause of the
        // refusal.
        var oddKind = new TesterAddCode((PromotionKind)7, "ODD", "Me", 50);
        Assert.Equal(ErrorCode.InvalidRequest, (await player.Refusal(oddKind)).Code);
    }

    [Fact]
    public async Task A_request_id_answers_only_the_request_that_it_was_first_given()
    {
        await using var server = await TestServer.Start();
        await server.AddContest("gala");
        await server.AddContest("summit", MatchType.Silver_Summit);
        var asha = await server.SignedUp(Asha, rupees: 100);
        // With winnings of 200, the withdrawal of 50 below would not fail for lack of money.
        await server.MakeWinner(Asha, winnings: 200);
        var help = new SubmitHelpReport(Guid.NewGuid(), $"{Asha}@example.com", Asha, "My refund", "Where is it?");
        var ticket = new BuyTicket(Guid.NewGuid(), "gala", TicketType.Bronze);
        var reported = await asha.Ask(help);
        var bought = await asha.Ask(ticket);
        // These differ from the first requests in type, or only in contest, ticket tier or
        // subject. Reusing the id must conflict in either case.
        Func<Guid, Task<ApiError>>[] others =
        [
            id => asha.Refusal(new Withdraw(id, 50)),
            id => asha.Refusal(new UseTicket(id, "gala")),
            id => asha.Refusal(new BuyTicket(id, "summit", TicketType.Bronze)),
            id => asha.Refusal(new BuyTicket(id, "gala", TicketType.Gold)),
            id => asha.Refusal(new JoinPractice(id, "gala")),
            id => asha.Refusal(new RedeemReferral(id, "ABCD")),
            id => asha.Refusal(help with { RequestId = id, Subject = "My other refund" }),
        ];

        foreach (var id in new[] { help.RequestId, ticket.RequestId })
        {
            await Assert.AllAsync(others, async other => Assert.Equal(ErrorCode.Conflict, (await other(id)).Code));
        }

        // The identical request is a retry: it gets the first result again and does no further
        // work.
        Assert.Equal(reported.Result, (await asha.Ask(help)).Result);
        Assert.Equal(bought.Result, (await asha.Ask(ticket)).Result);
        var account = await asha.Ask(new GetAccount());
        // 100 less one bronze ticket at 25 leaves 75, and the winnings are untouched because no
        // reused id withdrew anything.
        Assert.Equal((75, 200), (account.User.AmountAdded, account.User.Winning));
        Assert.Equal(("gala", 1), (Assert.Single(account.Joined).ContestID, account.Joined[0].Tickets));
        Assert.Single(await asha.Ask(new ListHelpReports()));
    }

    [Fact]
    public async Task A_receipt_from_before_receipts_named_their_request_still_answers_its_retry()
    {
        await using var server = await TestServer.Start();
        var asha = await server.SignedUp(Asha);
        await server.MakeWinner(Asha, winnings: 200);
        var withdrawal = new Withdraw(Guid.NewGuid(), 50);
        await server.Get<DocumentStore>().Transact(async documents =>
        {
            // This receipt holds a result but nothing about the request that earned it, so there
            // is no body to compare a retry with. The N format writes the id as 32 digits without
            // hyphens.
            var receipt = Collections.Receipts(Asha)[$"String-{withdrawal.RequestId:N}"];
            await documents.Set(receipt, new { Result = "T1234" });
            return true;
        });

        var retried = await asha.Ask(withdrawal);

        // The stored result comes back and winnings stay at 200, so the retry did not withdraw 50
        // again.
        Assert.Equal(("T1234", 200), (retried.Result, retried.Account.User.Winning));
    }

    [Fact]
    public async Task One_request_id_sent_to_two_servers_at_once_with_two_bodies_is_carried_out_once()
    {
        await using var server = await TestServer.Start();
        var twin = await server.Twin();
        await server.AddContest("gala");
        await server.AddContest("summit", MatchType.Silver_Summit);
        var asha = await server.SignedUp(Asha, rupees: 100);
        var twins = new[] { asha, asha.At(twin) };
        var id = Guid.NewGuid();

        // Indexes 0, 1, 4 and 5 go to the first server and the rest to its twin, while even ones
        // ask for gala and odd ones for summit. Each server thus gets both bodies twice under one
        // id.
        var replies = await AtOnce(8, i =>
            twins[i / 2 % 2].Try(new BuyTicket(id, i % 2 == 0 ? "gala" : "summit", TicketType.Bronze)));

        var sold = replies.Where(reply => reply.Succeeded).Select(reply => reply.Value!.Account.Joined[0].ContestID);
        // Which contest wins is left to the race. Replies that succeed must all name the same one,
        // and the four with the other body must conflict.
        var joined = Assert.Single(sold.Distinct());
        Assert.Equal(4, replies.Count(reply => reply.Error?.Code == ErrorCode.Conflict));
        var account = await asha.Ask(new GetAccount());
        Assert.Equal((75, joined), (account.User.AmountAdded, Assert.Single(account.Joined).ContestID));
    }

    [Fact]
    public async Task A_prize_is_paid_only_by_a_road_that_the_game_has()
    {
        await using var server = await TestServer.Start();
        await server.AddContest("gala");
        var asha = await server.SignedUp(Asha, rupees: 25);
        await asha.Ask(new BuyTicket(Guid.NewGuid(), "gala", TicketType.Bronze));
        await asha.Ask(new SubmitScore("gala", 1000, Played: true));
        server.Clock.Advance(TimeSpan.FromHours(1));

        // 7 is not a defined road. The refusal must neither pay nor mark the contest as rewarded,
        // or the valid claim at the end could not pay.
        Assert.Equal(ErrorCode.InvalidRequest, (await asha.Refusal(new ClaimPrize("gala", (PayoutRoad)7))).Code);
        var account = await asha.Ask(new GetAccount());
        Assert.Equal((0, 0), (account.User.Winning, account.Rewarded.Count));
        Assert.True((await asha.Ask(new ClaimPrize("gala", PayoutRoad.MyContests))).Result.PaidNow);
    }

    [Fact]
    public async Task Help_requests_are_taken_at_the_pace_of_a_player_with_questions()
    {
        await using var server = await TestServer.Start();
        var asha = await server.SignedUp(Asha);
        // Every call makes a new request id, so each is a new help request; only resending the
        // variable first is a retry.
        SubmitHelpReport Ask() => new(Guid.NewGuid(), $"{Asha}@example.com", Asha, "My refund", "Where is it?");
        var first = Ask();
        await asha.Ask(first);

        // One place in the hour is already taken, so of PerHour + 2 requests PerHour - 1 succeed
        // and 3 are refused.
        var replies = await AtOnce(HelpDesk.Requests.PerHour + 2, _ => asha.Try(Ask()));
        // A retry is still answered when the allowance is used up, and the count below shows that
        // it adds no report.
        await asha.Ask(first);

        Assert.Equal(HelpDesk.Requests.PerHour - 1, replies.Count(reply => reply.Succeeded));
        Assert.Equal(3, replies.Count(reply => reply.Error?.Code == ErrorCode.TooManyRequests));
        Assert.Equal(HelpDesk.Requests.PerHour, (await asha.Ask(new ListHelpReports())).Count);
        server.Clock.Advance(TimeSpan.FromHours(1));
        await asha.Ask(Ask());
    }
}
