using System.Diagnostics;
using System.Runtime.CompilerServices;
using Microsoft.Extensions.Time.Testing;

namespace Velmar.DevTools;

/// <summary>
/// Several headless players at the online menu of one server, over real sockets. Whoever takes a step takes the others
/// along, and their clock stands still while a packet is under way, so that a slow machine plays the same match.
/// </summary>
internal sealed class Party : IDisposable
{
    private static readonly string[] Names = ["Asha", "Rohan", "Meera", "Kabir", "Tara", "Vikramaditya Rao"];
    private static readonly TimeSpan NetworkPatience = TimeSpan.FromSeconds(60);

    private readonly FakeTimeProvider clock = new(Player.Epoch);
    private readonly string serverFolder = Directory.CreateTempSubdirectory("velmar-party-").FullName;
    private readonly List<Player> players = [];
    private readonly Dictionary<RelayLink, int> delivered = [];

    /// <param name="relay">Where the server sends players for its relay, if not to itself.</param>
    /// <param name="database">With one, each player is on a server of their own.</param>
    public Party(int size, int seed = 1, string? relay = null, SharedDatabase? database = null)
    {
        var settings = new Dictionary<string, string?> { ["ContentSeed"] = $"{seed}", ["Relay:PublicAddress"] = relay };
        Server = new(serverFolder, clock, new RecordingLog(), settings);
        foreach (var (place, name) in Names.Take(size).Index())
        {
            var options = new PlayerOptions
            {
                Seed = (seed * Names.Length) + place,
                Clock = clock,
                Server = database is null ? Server.Address : null,
                Database = database,
            };
            players.Add(Player.AtOnlineMenu(name, character: place % MatchState.Characters, options));
        }

        players.ForEach(player => player.SharedStep = Step);
    }

    public EmbeddedServer Server { get; }

    /// <summary>Those whose game is still running, in the order in which they came.</summary>
    public IReadOnlyList<Player> Players => players;

    /// <summary>Simulated seconds.</summary>
    public double Time => (clock.GetUtcNow() - Player.Epoch).TotalSeconds;

    public Player this[int place] => players[place];

    public Player AtSeat(int seat) => players.Single(player => player.Match.Seat == seat);

    public void Wait(double seconds) => players[0].Wait(seconds);

    public void WaitUntilAll(
        Func<Player, bool> condition,
        double seconds = 60,
        [CallerArgumentExpression(nameof(condition))] string what = "") =>
        players[0].WaitUntil(() => players.TrueForAll(player => player.Get(() => condition(player))), seconds, what);

    /// <summary>The first player hosts a private game, and the others join it by its code.</summary>
    public void Gather(MatchSettings settings)
    {
        var code = this[0].HostGame(settings, isPrivate: true);
        foreach (var guest in players.Skip(1))
        {
            guest.JoinGame(code);
        }

        WaitUntilAll(player => player.Lobby?.Players.Count == players.Count);
    }

    /// <summary>Gathers everyone and starts the match. Its first briefing is open when this returns.</summary>
    public void Start(MatchSettings settings)
    {
        Gather(settings);
        this[0].Click("start-game");
        WaitUntilAll(player => player.Match.canEndGame);
    }

    /// <summary>Closes everyone's briefing and the introduction to the power cards.</summary>
    public void SkipIntroductions() => players.ForEach(player => player.Do(() =>
    {
        player.Find<Event_Panel>().OffPanel();
        player.Find<PowerCardTutorial>().OffCanvas();
        player.App.Preferences.SetInt(PowerCardTutorial.ShownPreference, 1);
    }));

    /// <summary>
    /// Makes something happen that takes a player off the relay, and waits until the others know of it.
    /// </summary>
    public void Lose(Player player, Action cause)
    {
        var seat = player.Match.Seat;
        var link = (RelayLink?)player.Match.Net.Link;
        var others = players.Where(other => other != player).Select(other => other.Match.Net).ToList();
        cause();
        link?.Finished.Wait(NetworkPatience);
        for (var since = Stopwatch.GetTimestamp(); link is not null && others.Exists(CountsOnHim); Step())
        {
            Thread.Sleep(1);
            if (Stopwatch.GetElapsedTime(since) > NetworkPatience)
            {
                throw new PlayerStuckException(players[0], $"Nobody noticed that seat {seat} has gone.");
            }
        }

        bool CountsOnHim(NetworkSession other) =>
            other.Link is not null && (seat == Protocol.RelayRoute.Host || other.ConnectedClientsIds.Contains(seat));
    }

    /// <summary>A player's game is closed in the middle of whatever it was doing.</summary>
    public void Quit(Player player) => Lose(player, () =>
    {
        players.Remove(player);
        player.Dispose();
    });

    /// <summary>A player's connection breaks, and the game goes on running.</summary>
    public void Unplug(Player player) => Lose(player, () => player.Match.Net.Link?.Dispose());

    public void Dispose()
    {
        players.ForEach(player => player.Dispose());
        Server.Dispose();
        Directory.Delete(serverFolder, recursive: true);
    }

    private void Step()
    {
        clock.Advance(TimeSpan.FromSeconds(App.Delta));
        foreach (var player in players)
        {
            // One after the other, so that the seats do not depend on whose request wins a race.
            player.StepAlone();
            player.AwaitAnswers();
        }

        DeliverPackets();
    }

    private void DeliverPackets()
    {
        var links = players.Select(player => player.App.Find<MultiPlayerGameManager>()?.Net.Link)
            .OfType<RelayLink>().ToList();
        var senders = links.FindAll(link => delivered.GetValueOrDefault(link, -1) != link.PacketsSent);
        if (senders.Count > 0)
        {
            senders.ForEach(link => delivered[link] = link.PacketsSent);
            Task.WaitAll([.. senders.Select(link => link.RoundTrip())], NetworkPatience);
            Task.WaitAll([.. links.Select(link => link.RoundTrip())], NetworkPatience);
        }
    }
}
