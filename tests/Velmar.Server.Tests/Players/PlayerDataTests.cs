/*
 * Checks player records, statistics with their leaderboards, and gold spending, as seen by the
 * owner and by others. Save and Score build the writes. Save numbers them under the shared Run id,
 * which is how the server tells a late write from a new one.
 */
namespace Velmar.Server.Tests;

public sealed class PlayerDataTests
{
    private const string Record = """{"Wins":3,"Email":"a@b.example","PhoneNumber":"9000000001","EarnUserID":"U1"}""";
    private static readonly Guid Run = Guid.NewGuid();

    [Fact]
    public async Task Another_player_reads_the_record_without_contact_details_and_cannot_delete_it()
    {
        await using var server = await TestServer.Start();
        var owner = await server.NewPlayer();
        var other = await server.NewPlayer();
        // The list of keys is empty, yet PlayerItems comes back: naming no key asks for the record
        // without a filter.
        var read = new GetUserData(owner.PlayerId, []);
        var delete = ExecuteFunction.With(DeletePlayerArguments.Function, new DeletePlayerArguments(owner.PlayerId));
        await owner.Ask(Save(Record, 1));
        await owner.Ask(Score(5));

        // The three identifying fields are cut out for another reader, while the owner gets the
        // stored text back unchanged.
        Assert.Equal("""{"Wins":3}""", (await other.Ask(read))["PlayerItems"]);
        Assert.Equal(ErrorCode.Forbidden, (await other.Refusal(delete)).Code);
        Assert.Equal(Record, (await owner.Ask(read))["PlayerItems"]);

        await owner.Ask(delete);
        // Deletion also ends the owner's session, removes the score from the ranking and lowers
        // the player count to the one who is left.
        Assert.Equal(ErrorCode.NotLoggedIn, (await owner.Refusal(read)).Code);
        Assert.Empty(await other.Ask(read));
        Assert.Empty(await other.Ask(new GetLeaderboard(Leaderboards.AllTime, 10)));
        Assert.Equal(1, await other.Ask(new CountPlayers()));
    }

    [Fact]
    public async Task A_late_write_does_not_undo_a_newer_one_but_the_next_run_starts_its_count_again()
    {
        await using var server = await TestServer.Start();
        var player = await server.NewPlayer();

        await player.Ask(Save("second", 2));
        // Ask expects success, so a late write is accepted but has no effect; it is not an error
        // for the sender.
        await player.Ask(Save("first", 1));
        Assert.Equal("second", await Stored());

        // A different writer starts at 1 again and still wins over number 2 of the earlier run,
        // because numbers are compared within one writer.
        await player.Ask(Save("next run", 1) with { Writer = Guid.NewGuid() });
        // One unknown key refuses the whole write. The valid PlayerItems beside it must not be
        // stored, although 9 is the highest number so far.
        await player.Refusal(new SetUserData(new() { ["PlayerItems"] = "half", ["Unknown"] = "" }, Run, 9));
        Assert.Equal("next run", await Stored());

        async Task<string> Stored() =>
            (await player.Ask(new GetUserData(player.PlayerId, ["PlayerItems"])))["PlayerItems"];
    }

    [Fact]
    public async Task Ties_rank_alike_in_every_list_and_the_weekly_ranking_starts_again_on_monday()
    {
        await using var server = await TestServer.Start();
        var players = await Task.WhenAll(Enumerable.Range(0, 7).Select(_ => server.NewPlayer()));
        // Integer division gives the seven players 0, 0, 0, 1, 1, 1 and 2, so two groups of three
        // are tied.
        await Task.WhenAll(players.Select((player, index) => player.Ask(Score(index / 3))));
        var newcomer = await server.NewPlayer();

        var top = await newcomer.Ask(new GetLeaderboard(Leaderboards.Weekly, 10));
        Assert.Equal([2, 1, 1, 1, 0, 0, 0], top.Select(entry => entry.StatValue));
        Assert.Empty(await newcomer.Ask(new GetLeaderboardAroundPlayer(Leaderboards.Weekly, 3)));
        foreach (var player in players)
        {
            var window = await player.Ask(new GetLeaderboardAroundPlayer(Leaderboards.Weekly, 3));
            // The whole entry is compared, so a tied player must appear in his own window of 3
            // just as he does in the full list. The newcomer has no score and gets no window.
            Assert.Contains(top.Single(entry => entry.PlayFabId == player.PlayerId), window);
        }

        // Seven days cross a Monday whatever the starting day. The weekly value then disappears
        // from the statistics too, and is not reported as zero.
        server.Clock.Advance(TimeSpan.FromDays(7));
        Assert.Empty(await newcomer.Ask(new GetLeaderboard(Leaderboards.Weekly, 10)));
        Assert.Equal([Leaderboards.AllTime], (await players[0].Ask(new GetStatistics())).Keys);
    }

    [Theory]
    [InlineData(-1, ErrorCode.InvalidRequest)]
    [InlineData(GoldBalances.Starting + 1, ErrorCode.InsufficientFunds)]
    public async Task Gold_cannot_be_minted_or_overdrawn_by_spending(int amount, ErrorCode refusal)
    {
        await using var server = await TestServer.Start();
        var player = await server.NewPlayer();

        Assert.Equal(refusal, (await player.Refusal(new SpendGold(amount))).Code);
        // SpendGold answers with what is left. Reaching exactly 0 shows that the refused amount
        // neither added nor took any gold.
        Assert.Equal(0, await player.Ask(new SpendGold(GoldBalances.Starting)));
    }

    private static SetUserData Save(string record, long sequence) =>
        new(new() { ["PlayerItems"] = record }, Run, sequence);

    private static SetStatistics Score(int value) =>
        new(new() { [Leaderboards.AllTime] = value, [Leaderboards.Weekly] = value });
}
