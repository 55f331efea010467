using Microsoft.Extensions.Time.Testing;

namespace Velmar.DevTools;

/// <summary>
/// Several players on one server and one clock. Each plays a paid and a practice contest; then the contests end, and
/// each must be paid the prizes of their ranks once, whichever list they open and however often.
/// </summary>
internal sealed class ContestMode : IAutoplayMode
{
    private const int Rupees = 2000;
    private const int MeddlingMoves = 400;

    /// <summary>Every contest is over by then, and none for so long that the room list passes it by.</summary>
    private static readonly TimeSpan UntilAllHaveEnded = TimeSpan.FromHours(23.25);

    public string Name => "contest";

    public string Play(AutoplayPlan plan)
    {
        var clock = new FakeTimeProvider(Player.Epoch);
        var pilots = new List<Autopilot>();
        try
        {
            for (var seat = 0; seat < plan.Players; seat++)
            {
                var seed = (plan.Seed * 100) + seat;
                Func<Task<Uri>>? server =
                    seat == 0 || plan.Database is not null ? null : pilots[0].Player.OwnServer.Address;
                var options =
                    new PlayerOptions { Seed = seed, Clock = clock, Server = server, Database = plan.Database };
                var player = Player.InEarn(options, $"90000001{seat:00}", $"Player {(char)('A' + seat)}", Rupees);
                pilots.Add(new(player, plan with { Seed = seed }));
            }

            var games = pilots.Sum(Compete);
            pilots.ForEach(pilot => pilot.Player.Click("tab-profile"));
            clock.Advance(UntilAllHaveEnded);
            var prizes = pilots.Select(
                (pilot, seat) => new PrizeCheck(pilot).Collect(roomFirst: (seat + plan.Seed) % 2 == 0));
            return $"players={pilots.Count} games={games} prizes={string.Join(',', prizes.ToList())}";
        }
        finally
        {
            pilots.AsEnumerable().Reverse().ToList().ForEach(pilot => pilot.Player.Dispose());
        }
    }

    /// <returns>The number of games that were played to their end.</returns>
    private static int Compete(Autopilot pilot)
    {
        var (player, games) = (pilot.Player, 0);
        var ownJourneys = OwnJourneys(player);
        foreach (var contest in new[] { ContestShortcuts.PaidContest, ContestShortcuts.PracticeContest })
        {
            player.JoinContest(contest, pilot.Random.Pick([TicketType.Silver, TicketType.Gold]));
            player.StartContestGame();
            games += PlayOut(pilot, contest, retry: contest == ContestShortcuts.PaidContest);
        }

        if (pilot.Plan.Chaos)
        {
            Meddle(pilot);
        }

        return OwnJourneys(player) == ownJourneys ? games : throw pilot.Fault("A contest changed the saved journeys.");
    }

    /// <param name="retry">Whether a second play follows. Only then may chaos quit, which forfeits the first.</param>
    private static int PlayOut(Autopilot pilot, string contest, bool retry)
    {
        var player = pilot.Player;
        var board = () => player.App.Find<LeagueContestLeaderboardPanel>();
        var chaos = new Chaos(pilot, retry ? () => Reopen(player) : null)
        {
            Spared = { "menu-exit", "menu-tutorial", "back-to-earn", "retry-contest" },
        };
        pilot.Interference = pilot.Plan.Chaos ? chaos.Interfere : null;
        pilot.PlayUntil(() => board() is not { IsOpen: false });
        if (board() is null)
        {
            player.OpenEarn();
            player.OpenContest(contest);
            player.StartContestGame();
            return PlayOut(pilot, contest, retry: false);
        }

        // Chaos may have left a message over the result.
        player.Settle();
        player.TryClick("done");
        var score = (int)player.Portfolio.TotalScore;
        var stored = player.Find<FirebaseScoreManager>();
        var listed = stored.AllContestants.Find(entry => entry.Email == stored.myPlayer!.Email)!;

        // A replay that trails every stored score, the player's own best among them, has no live rank.
        var hasPlace = stored.AllContestants.Exists(entry => entry.Score <= score);
        if ((hasPlace && stored.myPlayerRank == 0) || listed.Score < score)
        {
            throw pilot.Fault($"The score {score} is not ranked in {contest}.");
        }

        if (retry)
        {
            player.StartContestGame("retry-contest");
            return 1 + PlayOut(pilot, contest, retry: false);
        }

        player.LeaveContestGame();
        return 1;
    }

    /// <summary>Clicks about in the section, which may well buy more tickets.</summary>
    private static void Meddle(Autopilot pilot)
    {
        var chaos = new Chaos(pilot, resume: null)
        {
            Spared = { "home", "tab-profile", "tab-wallet", "rupee-balance", "play" },
        };
        for (var move = 0; move < MeddlingMoves && pilot.Player.Scene == SceneNames.Earn; move++)
        {
            chaos.Interfere();
        }

        Reopen(pilot.Player);
    }

    /// <summary>Quits, starts again and goes to the section.</summary>
    public static void Reopen(Player player)
    {
        player.Restart();
        player.LogInQuietly();
        player.OpenEarn();
    }

    private static string OwnJourneys(Player player)
    {
        var record = player.Find<PlayerManager>().playerItems;
        return $"{record.currentYearTrader} {record.lastWaypointTrader} {record.portfolioTrader.TotalScore}";
    }
}
