using System.Diagnostics;
using Velmar.Protocol;

namespace Velmar.DevTools;

/// <summary>
/// A server on SQLite in a process of its own, under a bounded load on loopback: empty requests, logins that each
/// create an account, and durable saves of the record of a player in mid-journey.
/// </summary>
internal sealed class ServerBenchmark : IBenchmark
{
    private const int Clients = 32;

    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(3);
    private static readonly TimeSpan Duration = TimeSpan.FromSeconds(4);

    public string Name => "server";

    public void Run(Figures figures) => Measure(FullRecord(), figures).GetAwaiter().GetResult();

    private static string FullRecord()
    {
        using var player = Player.InJourney(year: 2, place: 1);
        player.Roll(3);
        return RecordJson.Write(player.Find<PlayerManager>().playerItems);
    }

    private static async Task Measure(string record, Figures figures)
    {
        using var folder = new TemporaryFolder();
        using var server = ChildProcess.Server(folder.Path);
        using var http = await server.Connect();
        var guests = await Task.WhenAll(Enumerable.Range(0, Clients).Select(_ => http.NewGuest()));
        var (writer, sequence) = (Guid.NewGuid(), 0L);

        figures.Print("bare_rps", Rate(await Load(_ => http.GetStringAsync(Api.HealthPath))));
        figures.Print("login_rps", Rate(await Load(_ => http.NewGuest())));
        var saves = await Load(Save);
        figures.Print("record_bytes", record.Length);
        figures.Print("save_rps", Rate(saves));
        figures.Print("save_p99_ms", Figures.Percentile(saves, 0.99));

        // Each text differs in length from the last, or the database would spare itself the pages that did not change.
        Task Save(int client)
        {
            var number = Interlocked.Increment(ref sequence);
            var data =
                new Dictionary<string, string> { ["PlayerItems"] = new string(' ', (int)(number % 101)) + record };
            return http.Ask(guests[client].Token, new SetUserData(data, writer, number));
        }
    }

    private static double Rate(List<double> times) => times.Count / Duration.TotalSeconds;

    /// <summary>Has every client send one request after another, and answers with the milliseconds of each.</summary>
    private static async Task<List<double>> Load(Func<int, Task> send)
    {
        var clock = Stopwatch.StartNew();
        var clients = await Task.WhenAll(Enumerable.Range(0, Clients).Select(async client =>
        {
            var times = new List<double>();
            for (var start = clock.Elapsed; start < WarmUp + Duration; start = clock.Elapsed)
            {
                await send(client);
                if (start >= WarmUp)
                {
                    times.Add((clock.Elapsed - start).TotalMilliseconds);
                }
            }

            return times;
        }));
        return [.. clients.SelectMany(times => times)];
    }
}
