/*
 * Kills a real server process while eight guests save as fast as they can, then starts another on
 * the same folder and compares. Each guest counts upwards and remembers the last number whose save
 * was answered. The test rests on that promise: an answered save must be found again after the
 * kill.
 */
using System.Globalization;
using Velmar.Protocol;

namespace Velmar.Game.Tests;

public sealed class DurabilityTests
{
    private const string Key = "PlayerItems";
    private const int Players = 8;
    private const int SavesBeforeTheKill = 25;

    [Fact]
    public async Task Every_acknowledged_save_outlives_a_server_that_is_killed_in_mid_flow()
    {
        using var folder = new TemporaryFolder();
        // Continuations run elsewhere, so the guest who signals does not itself run the code that
        // ends the server.
        var busy = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        HttpClient http;
        LoginResult[] guests;
        Task<long[]> acknowledged;
        using (var doomed = ChildProcess.Server(folder.Path))
        {
            http = await doomed.Connect();
            guests = await Task.WhenAll(Enumerable.Range(0, Players).Select(_ => http.NewGuest()));
            acknowledged = Task.WhenAll(guests.Select(SaveUntilCutOff));
            // Waits for one guest to reach 25 saves. If all are cut off earlier this ends as well,
            // and the check on the maximum fails in place of a hang.
            await Task.WhenAny(busy.Task, acknowledged);
        }

        var last = await acknowledged;
        http.Dispose();
        Assert.True(last.Max() >= SavesBeforeTheKill);

        using var server = ChildProcess.Server(folder.Path);
        using var again = await server.Connect();
        foreach (var (guest, number) in guests.Zip(last))
        {
            // The one save that was on its way may have been stored as well.
            var stored = await again.Ask(guest.Token, new GetUserData(guest.PlayerId, [Key]));
            // A guest cut off after 25 answers may have 25 or 26 stored. The default of "0" covers
            // one who had no save answered.
            Assert.InRange(
                long.Parse(stored.GetValueOrDefault(Key, "0"), CultureInfo.InvariantCulture), number, number + 1);
        }

        async Task<long> SaveUntilCutOff(LoginResult guest)
        {
            for (var number = 1L; ; number++)
            {
                try
                {
                    await http.Ask(guest.Token, new SetUserData(new() { [Key] = $"{number}" }, Guid.Empty, number));
                }
                catch (HttpRequestException)
                {
                    // The save that failed was not acknowledged, so failing on number 26 returns
                    // 25. This is the only way out of the loop.
                    return number - 1;
                }

                if (number == SavesBeforeTheKill)
                {
                    busy.TrySetResult();
                }
            }
        }
    }
}
