/*
 * Checks contests from buying a ticket to being paid, through the requests a client sends to a
 * running test server. Tests add a contest with a pool of 1000 that lasts an hour, sign players
 * up, and move the server's clock to end it. Many steps run at once through AtOnce, because slots,
 * tickets, scores and prizes must come out right when requests overlap. Results are read back from
 * the account, the gold balance or the contest, so a wrong payment shows even where the reply
 * looks right.
 */
using static Velmar.Server.Tests.EarnShortcuts;

namespace Velmar.Server.Tests;

public sealed class ContestTests
{
    [Fact]
    public async Task Prizes_follow_the_ranks_after_the_end_and_are_paid_once_by_either_road()
    {
        await using var server = await TestServer.Start();
        await server.AddContest("gala");

        // All tie, so the addresses decide: by ordinal, where capitals come first, whatever the database's locale.
        var players = await AtOnce(12, async i =>
        {
            var email = $"{(i == 0 ? "Z" : "a")}{i:00}@example.com";
            var player = await server.SignedUp($"90000000{i:00}", rupees: 25, email);
            await player.Ask(new BuyTicket(Guid.NewGuid(), "gala", TicketType.Bronze));
            await player.Ask(new SubmitScore("gala", 1000, Played: true));
            return player;
        });
        // Claims are refused until the end and scores after it, so the ranks are fixed before
        // anything is paid.
        await players[0].Refusal(new ClaimPrize("gala", PayoutRoad.RoomList));
        server.Clock.Advance(TimeSpan.FromHours(1));
        await players[1].Refusal(new SubmitScore("gala", 2000, Played: true));

        // The six claims alternate between the two roads. One pays, and the others still answer
        // with the same rank and prize.
        var claims = await AtOnce(6, i => players[0].Ask(new ClaimPrize("gala", (PayoutRoad)(i % 2))));
        var eleventh = await players[10].Ask(new ClaimPrize("gala", PayoutRoad.RoomList));
        var twelfth = await players[11].Ask(new ClaimPrize("gala", PayoutRoad.MyContests));

        Assert.Single(claims, claim => claim.Result.PaidNow);
        Assert.All(claims, claim => Assert.Equal((1, 400), (claim.Result.Prize.Rank, claim.Account.User.Winning)));
        Assert.Single(await players[0].Ask(new GetHistory()), record => record.TranscationTitle == "Gold_Gala Won");
        // Rank 11 wins 10 gold and no rupees, while rank 12 wins 10 rupees.
        Assert.Equal((0, 1), (eleventh.Account.User.Winning, eleventh.Account.Completed.Count));
        Assert.Equal(GoldBalances.Starting + 10, await players[10].Ask(new GetGold()));
        Assert.Equal((10, 0), (twelfth.Account.User.Winning, twelfth.Account.Completed.Count));
        Assert.Single((await players[11].Ask(new ListContests(ContestScope.Ended))).Contests);
    }

    [Fact]
    public async Task The_last_slots_go_to_as_many_players_and_only_they_pay()
    {
        await using var server = await TestServer.Start();
        await server.AddContest("duel", slots: 2);
        var players = await AtOnce(6, i => server.SignedUp($"900000000{i}", rupees: 25));

        var sales = await AtOnce(6, i => players[i].Try(new BuyTicket(Guid.NewGuid(), "duel", TicketType.Bronze)));

        Assert.Equal(2, sales.Count(sale => sale.Succeeded));
        // The four players left out keep their 25 each. A charge without a slot would lower the
        // sum.
        Assert.Equal(4 * 25, (await AtOnce(6, i => players[i].Account())).Sum(user => user.TotalBalance));
    }

    [Fact]
    public async Task A_score_only_rises_tickets_only_fall_and_a_rebuy_sets_them()
    {
        await using var server = await TestServer.Start();
        await server.AddContest("gala");
        var asha = await server.SignedUp(Asha, rupees: 100);
        // Without a ticket there is no entry to hold a score.
        await asha.Refusal(new SubmitScore("gala", 900, Played: true));
        await asha.Ask(new BuyTicket(Guid.NewGuid(), "gala", TicketType.Silver));

        // A silver ticket allows two plays, so two of the four attempts must fail.
        var plays = await AtOnce(4, _ => asha.Try(new UseTicket(Guid.NewGuid(), "gala")));
        // The scores 500 down to 496 may arrive in any order, and the highest has to remain.
        await AtOnce(5, i => asha.Ask(new SubmitScore("gala", 500 - i, Played: true)));
        var spent = (await asha.Ask(new GetAccount())).Joined[0];
        var rebought = (await asha.Ask(new BuyTicket(Guid.NewGuid(), "gala", TicketType.Gold))).Account.Joined[0];

        Assert.Equal(2, plays.Count(play => play.Succeeded));
        Assert.Equal((0, 500), (spent.Tickets, spent.Score));
        // The rebuy brings the tickets from 0 to gold's 4 and leaves the score alone.
        Assert.Equal((4, 500), (rebought.Tickets, rebought.Score));
        Assert.Equal(500, Assert.Single((await asha.Ask(new GetContest("gala"))).Contests[0].Contestants).Score);
    }

    [Fact]
    public async Task An_account_without_a_number_practises_from_joining_to_prize_but_touches_no_rupee()
    {
        await using var server = await TestServer.Start();
        await server.AddContest("free", fee: 0);
        // The fee takes the whole starting gold, so the balance is 0 until the prize.
        await server.AddContest("drill", MatchType.PracticeMatch, fee: GoldBalances.Starting);
        var player = await server.NewPlayer();
        player.Headers[EarnHeaders.Token] = (await player.Ask(new OpenPracticeAccount("Asha"))).Token;

        // The contest costs nothing but is no practice match, so neither way of entering is open
        // to this account.
        await player.Refusal(new BuyTicket(Guid.NewGuid(), "free", TicketType.Gold));
        await player.Refusal(new JoinPractice(Guid.NewGuid(), "free"));
        await player.Refusal(new GetReferralStanding());
        await player.Ask(new JoinPractice(Guid.NewGuid(), "drill"));
        await player.Ask(new UseTicket(Guid.NewGuid(), "drill"));
        await player.Refusal(new JoinPractice(Guid.NewGuid(), "drill"));
        // Joining gave three tickets and one was used. The refused second join has not refilled
        // them.
        Assert.Equal(2, (await player.Ask(new GetAccount())).Joined[0].Tickets);
        server.Clock.Advance(TimeSpan.FromHours(1));
        await player.Ask(new CompleteContest("drill"));
        // Both claims succeed, but 400 gold on a balance of 0 shows that one payment was made.
        await AtOnce(2, _ => player.Ask(new ClaimPrize("drill", PayoutRoad.MyContests)));

        Assert.Equal(400, await player.Ask(new GetGold()));
    }

    [Fact]
    public async Task A_practice_join_takes_no_gold_without_a_free_slot_in_a_running_contest()
    {
        await using var server = await TestServer.Start();
        await server.AddContest("solo", MatchType.PracticeMatch, slots: 1);
        var asha = await server.SignedUp(Asha);
        var ravi = await server.SignedUp(Ravi);
        await asha.Ask(new JoinPractice(Guid.NewGuid(), "solo"));

        // The only slot is taken, so Ravi is refused. Asha's second try comes after the end, and
        // she has paid the fee of 25 once.
        await ravi.Refusal(new JoinPractice(Guid.NewGuid(), "solo"));
        server.Clock.Advance(TimeSpan.FromHours(1));
        await asha.Refusal(new JoinPractice(Guid.NewGuid(), "solo"));

        Assert.Equal(GoldBalances.Starting, await ravi.Ask(new GetGold()));
        Assert.Equal(GoldBalances.Starting - 25, await asha.Ask(new GetGold()));
    }

    [Fact]
    public async Task Contests_of_every_kind_stay_open_under_new_ids_with_bots_only_in_practice()
    {
        await using var server = await TestServer.Start();
        var asha = await server.SignedUp(Asha);
        var seen = new List<string>();

        for (var day = 0; day < 2; day++)
        {
            // Three listings at once must not open a contest twice.
            var open = (await AtOnce(3, _ => asha.Ask(new ListContests(ContestScope.Open))))[0].Contests;
            Assert.Equal(5, open.DistinctBy(contest => contest.Kind).Count());
            // Nobody has joined yet, so filled slots can only be bots.
            Assert.All(open, contest => Assert.Equal(contest.IsPractice, contest.SlotsFilled > 0));
            Assert.All(open, contest => Assert.InRange(contest.FourthPrize, contest.FifthPrize, contest.ThirdPrize));
            seen.AddRange(open.Select(contest => contest.ContestID));
            // The second listing comes a second short of a day later, and its ids must still all
            // be new.
            server.Clock.Advance(TimeSpan.FromHours(24) - TimeSpan.FromSeconds(1));
        }

        Assert.Equal(2 * ContestSeries.All.Count, seen.Distinct().Count());
    }
}
