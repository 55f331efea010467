/*
 * Kills a server while eight payers make, pay and check deposits without pause, then starts
 * another on the same folder and asks it about each order that the payers got to know. The payers
 * record orders and paid ids in shared concurrent bags, and the twentieth finished check gives the
 * signal for the kill, which comes at the end of the using block.
 */
using System.Collections.Concurrent;
using Velmar.Protocol;

namespace Velmar.Game.Tests;

public sealed class KilledServerDepositTests
{
    private const int Payers = 8;
    private const int ChecksBeforeTheKill = 20;

    // Eight payers go round and round, so that the kill also falls inside transactions.
    [Fact]
    public async Task Every_payment_is_credited_once_by_a_server_that_was_killed_in_mid_flow()
    {
        using var folder = new TemporaryFolder();
        var busy = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        var orders = new ConcurrentBag<DepositOrder>();
        var paid = new ConcurrentBag<string>();
        var checks = 0;
        HttpClient http;
        string login, earnToken;
        Task cutOff;
        using (var doomed = ChildProcess.Server(folder.Path, "--sandbox"))
        {
            http = await doomed.Connect();
            login = await http.SignUpForEarn(EarnShortcuts.Phone);
            earnToken = http.DefaultRequestHeaders.GetValues(EarnHeaders.Token).Single();
            // The remainder puts two payers on each of four roads. Their loops are expected to end
            // by the failed request that the kill causes.
            cutOff = Task.WhenAll(Enumerable.Range(0, Payers).Select(payer =>
                Assert.ThrowsAnyAsync<HttpRequestException>(() => PayForEver((DepositRoad)(payer % 4)))));
            // cutOff is awaited too, so that payers who all fail early do not leave the test
            // hanging.
            await Task.WhenAny(busy.Task, cutOff);
        }

        await cutOff;
        http.Dispose();
        using var server = ChildProcess.Server(folder.Path, "--sandbox");
        using var again = await server.Connect();
        again.DefaultRequestHeaders.Add(EarnHeaders.Token, earnToken);
        var confirmed = new Dictionary<string, int>();
        foreach (var order in orders)
        {
            confirmed[order.Id] = (await again.Ask(login, new CheckDeposit(order.Id))).Result.Rupees;
        }

        Assert.True(paid.Count >= ChecksBeforeTheKill);
        Assert.All(paid, id => Assert.Equal(10, confirmed[id]));
        // Summed over the confirmed orders, not the paid list: the kill can fall after the bank
        // was paid and before the id was noted.
        Assert.Equal(confirmed.Values.Sum(), (await again.Ask(login, new GetAccount())).User.TotalBalance);

        async Task PayForEver(DepositRoad road)
        {
            while (true)
            {
                var order = await http.Ask(login, new StartDeposit(road, 10));
                orders.Add(order);
                using var form = new FormUrlEncodedContent([new("choice", "Pay")]);
                (await http.PostAsync($"/sandbox/checkout/{order.Id}/sdk", form)).EnsureSuccessStatusCode();
                paid.Add(order.Id);
                await http.Ask(login, new CheckDeposit(order.Id));
                // Equality lets one payer give the signal; a second SetResult would throw.
                if (Interlocked.Increment(ref checks) == ChecksBeforeTheKill)
                {
                    busy.SetResult();
                }
            }
        }
    }
}
