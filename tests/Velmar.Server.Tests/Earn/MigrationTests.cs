/*
 * Moves an exported set of contests, users and transactions into a fresh server with an operator
 * command, then checks what the player sees and what the database holds. The migration runs twice
 * with a prize claim between the runs, so the second run would expose any overwriting of newer
 * data. A further test runs the document samples.
 */
namespace Velmar.Server.Tests;

public sealed class MigrationTests
{
    /// <summary>
    /// Besides good records it holds a contest id that looks like a path, a date that cannot be
    /// parsed and a withdrawal still waiting.
    /// </summary>
    private const string Export = """
        {
          "CONTESTS": {
            "a": {
              "ContestID": "OLD_1", "MatchType": "Mega", "PrizePoolToShow": 1000, "EntryFee": 251, "Slots": 20,
              "EndTime": "2020/01/02 10:00:00",
              "Contestants": [{ "Email": "bot@example.com", "Score": 9 }, { "Email": "old@example.com", "Score": 5 }]
            },
            "b": { "ContestID": "../bad", "Slots": 20 }
          },
          "USERS": {
            "u": {
              "Name": "Old Hand", "Email": "old@example.com", "PhoneNumber": "9000000009", "Pan_Number": "ABCDE1234F",
              "IsRequestingWithdrawal": true, "WithdrawalAmount": 75,
              "myContestsJoined": [{ "Email": "old@example.com", "ContestID": "OLD_1", "Score": 5 }]
            }
          },
          "TRANSCATION_HISTORY": { "9000000009": { "t": { "TranscationID": "T1", "Amount": 70, "InvoiceDate": "?" } } }
        }
        """;

    [Fact]
    public async Task A_migrated_player_can_claim_their_prize_and_a_second_run_takes_nothing_back()
    {
        await using var server = await TestServer.Start();
        var export = Path.Join(server.Options.DataFolder, "export.json");
        await File.WriteAllTextAsync(export, Export);

        var first = await server.Operate("migrate-realtime", "--from", export);
        // Only the phone is verified here, because the account itself comes from the migration.
        var player = await server.Verified("9000000009");
        var contest = (await player.Ask(new GetContest("OLD_1"))).Contests.Single();
        await player.Ask(new ClaimPrize("OLD_1", PayoutRoad.MyContests));
        var second = await server.Operate("migrate-realtime");

        Assert.Contains("Moved 1 accounts and 1 contests.", first.Output);
        Assert.Contains("Skipped ..%2Fbad", first.Output);
        Assert.Contains("Moved 0 accounts and 0 contests.", second.Output);
        // The exported type and fee of 251 read back changed, as these values. Filled slots count
        // the two contestants, not the 20 places.
        Assert.Equal(("Dovevuzaror", 260, 2), (contest.MatchType, contest.EntryFee, contest.SlotsFilled));
        // A score of 5 behind 9 earns the second prize, and it is still there, once, after the
        // second run.
        Assert.Equal(contest.SecondPrize, (await player.Account()).Winning);
        Assert.Contains(await player.Ask(new GetHistory()), record => record is { TranscationID: "T1", Amount: 70 });
        // The player sees their own address; the other contestant's is blank.
        Assert.Equal(["", "old@example.com"], contest.Contestants.Select(entry => entry.Email));
        Assert.Contains("9000000009\tmigrated\t75", (await server.Operate("withdrawals")).Output);

        var rows = await server.Get<Database>().Read(db => Task.FromResult(db.Set<DocumentRow>().ToList()));
        // The number was plain text in the export but must not be so in any stored row, though its
        // owner can read it.
        Assert.DoesNotContain(rows, row => row.Json.Contains("ABCDE1234F"));
        Assert.Equal("ABCDE1234F", (await player.Account()).Pan_Number);
    }

    [Fact]
    public async Task Every_sample_runs()
    {
        await using var server = await TestServer.Start();
        foreach (var name in DocumentSamples.ByName.Keys)
        {
            // The samples share one server, so each must also succeed on the data left by those
            // before it.
            Assert.Equal(0, (await server.Operate("sample", name)).ExitCode);
        }
    }
}
