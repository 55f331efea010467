/*
 * Measures how long packets take through the relay when 200 matches talk at once. Measure starts a
 * server, opens the matches in parallel and gives each link a Play loop that sends a timestamped
 * packet at a fixed pace. Receive reads the timestamp back and adds the delay to a bag that all
 * links share, but only for packets sent after the warm-up. The percentiles are taken once the
 * links have been disposed and have finished.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using Velmar.Protocol;

namespace Velmar.DevTools;

/// <summary>
/// Many full matches on a server in a process of its own, on loopback, with every peer sending as often as the game
/// ever does. A packet carries the time it was sent, so the figures are the whole way from one peer to another.
/// </summary>
internal sealed class RelayBenchmark : IBenchmark
{
    private const int Matches = 200;
    /// <summary>
    /// Both sizes must hold at least the eight bytes of the timestamp that Play writes and Receive
    /// reads.
    /// </summary>
    private const int ClientPacket = 16;
    private const int HostPacket = 96;

    private static readonly TimeSpan Pace = TimeSpan.FromSeconds(0.1);
    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(3);
    private static readonly TimeSpan Duration = TimeSpan.FromSeconds(8);
    private static readonly Dictionary<string, string> NoData = [];

    private readonly ConcurrentBag<double> delays = [];
    /// <summary>
    /// Until Measure sets the real start, no timestamp reaches this value, so nothing counts as a
    /// sample.
    /// </summary>
    private long measuredFrom = long.MaxValue;

    public string Name => "relay";

    public void Run(Figures figures)
    {
        using var folder = new TemporaryFolder();
        Measure(folder.Path, figures).GetAwaiter().GetResult();
    }

    /// <summary>
    /// Fills one match, guest by guest. The first guest also creates the lobby and allocates the
    /// relay, and the join code from that lets the later ones connect.
    /// </summary>
    private static async Task<List<RelayLink>> OpenMatch(HttpClient http)
    {
        var links = new List<RelayLink>();
        var (lobbyId, joinCode) = ("", "");
        while (links.Count < MatchSettings.MostPlayers)
        {
            var token = (await http.NewGuest()).Token;
            if (links.Count == 0)
            {
                var data = new MatchSettings().ToLobbyData();
                var create = new CreateLobby("BENCH", MatchSettings.MostPlayers, IsPrivate: false, NoData, data);
                lobbyId = (await http.Ask(token, create)).Id;
                joinCode = (await http.Ask(token, new AllocateRelay(lobbyId))).JoinCode;
            }

            await http.Ask(token, new JoinLobbyById(lobbyId, NoData));
            links.Add(await RelayLink.Connect(http.BaseAddress!, token, joinCode, CancellationToken.None));
        }

        return links;
    }

    private async Task Measure(string folder, Figures figures)
    {
        using var server = ChildProcess.Server(folder);
        using var http = await server.Connect();
        var matches = new ConcurrentBag<List<RelayLink>>();
        await Parallel.ForAsync(0, Matches, async (_, _) => matches.Add(await OpenMatch(http)));

        var links = matches.SelectMany(match => match).ToList();
        // The time to stop runs from here, 3 + 8 = 11 seconds, so the matches must be open
        // already.
        using var stop = new CancellationTokenSource(WarmUp + Duration);
        measuredFrom = Stopwatch.GetTimestamp() + (long)(WarmUp.TotalSeconds * Stopwatch.Frequency);
        // Start times are spread over one pace so that the links do not all send at once: of 1,000
        // links, number 500 starts 50 ms late.
        await Task.WhenAll(links.Select((link, index) => Play(link, Pace * index / links.Count, stop.Token)));
        links.ForEach(link => link.Dispose());
        await Task.WhenAll(links.Select(link => link.Finished));

        var samples = delays.ToArray();
        figures.Print("matches", matches.Count);
        // Deliveries are counted, not sends: a host packet adds one sample for each link that
        // receives it. 80,000 samples over 8 seconds print as 10,000.
        figures.Print("packets_per_s", samples.Length / Duration.TotalSeconds);
        figures.Print("relay_p50_ms", Figures.Percentile(samples, 0.5));
        figures.Print("relay_p99_ms", Figures.Percentile(samples, 0.99));
    }

    private async Task Play(RelayLink link, TimeSpan phase, CancellationToken stop)
    {
        link.Arrived += () => Receive(link);
        await Task.Delay(phase, CancellationToken.None);
        var hosting = link.LocalClientId == RelayRoute.Host;
        using var timer = new PeriodicTimer(Pace);
        // The token is checked between ticks and not passed to the wait, so stopping ends the loop
        // without an exception that would fail the WhenAll in Measure.
        while (!stop.IsCancellationRequested && await timer.WaitForNextTickAsync(CancellationToken.None))
        {
            var packet = new byte[hosting ? HostPacket : ClientPacket];
            BitConverter.TryWriteBytes(packet, Stopwatch.GetTimestamp());
            link.Send(hosting ? RelayRoute.Everyone : RelayRoute.Host, packet);
        }
    }

    private void Receive(RelayLink link)
    {
        while (link.TryReceive(out var notice))
        {
            // The time of sending decides, so a packet from the warm-up that arrives late is left
            // out. Sender and receiver share this process's clock, which makes the difference
            // meaningful.
            if (notice.Packet is { } packet && BitConverter.ToInt64(packet) is var sent && sent >= measuredFrom)
            {
                delays.Add(Stopwatch.GetElapsedTime(sent).TotalMilliseconds);
            }
        }
    }
}
