/*
 * Plays a match with several seats in one process and then compares what they saw. Each round lets
 * every playing seat act once, lets time pass and, with chaos, may drop a seat. The loop ends when
 * no seat is playing, or with a fault when the pawn has stood too long. Seats that have not quit
 * are then judged on their stops, ranking, total and gold, with looser rules if anyone was
 * dropped.
 */
namespace Velmar.DevTools;

/// <summary>
/// An online match from the lobby to the podium, over real sockets. With chaos, players also click at random, and
/// clients and hosts alike walk out, crash or lose their connection.
/// </summary>
internal sealed class MatchMode : IAutoplayMode
{
    private const double Pause = 0.25;

    /// <summary>Several turn countdowns: a pawn that stands for longer will never move again.</summary>
    private const double Patience = 180;

    /// <summary>
    /// Per playing seat and round: with four playing, a round has a chance of 0.002, or about one
    /// in 500 rounds, which is 125 seconds.
    /// </summary>
    private const double DropOdds = 0.0005;

    /// <summary>How often a move is a visit to the power cards or the chat.</summary>
    private const double VisitOdds = 0.05;

    public string Name => "match";

    public string Play(AutoplayPlan plan)
    {
        // One source gives the settings, the seats' seeds and the drops, so changing the order of
        // draws changes what a seed plays.
        var random = new Random(plan.Seed);
        var settings = DrawSettings(plan, random);
        using var party = new Party(plan.Players, plan.Seed, database: plan.Database);
        // Seats are built before the start, because each notes its gold before the entry fee and
        // its witness must hear the first stop. The list keeps them from being built anew at each
        // use.
        var seats = party.Players.Select(player => new Seat(player, plan with { Seed = random.Next() })).ToList();
        party.Start(settings);

        var (stops, lastStop) = (0, party.Time);
        while (seats.FindAll(seat => seat.IsPlaying) is [var first, ..] playing)
        {
            playing.ForEach(seat => seat.Move());
            party.Wait(Pause);
            if (plan.Chaos && random.NextDouble() < DropOdds * playing.Count
                && random.Pick(playing) is { CanDrop: true } unlucky)
            {
                unlucky.Drop(party, random);
            }

            // The longest record counts, so the match hangs only when no seat sees a new stop.
            if (seats.Max(seat => seat.Witness.Seen.Count) is var seen && seen != stops)
            {
                stops = seen;
                lastStop = party.Time;
            }
            else if (party.Time - lastStop > Patience)
            {
                throw first.Pilot.Fault("The match hangs.");
            }
        }

        party.Wait(1);
        var dropped = seats.Count(seat => seat.Dropped);
        // Seats that quit are not judged, but unplugged ones are.
        Judge(seats.FindAll(seat => !seat.HasLeft), settings, everyoneStayed: dropped == 0);
        return $"years={settings.Years} cards={settings.CardCount} stops={stops} dropped={dropped}";
    }

    /// <summary>
    /// The draws happen in the order written here. With bots the table is full, so prizes are
    /// reckoned for that size and not for the people alone.
    /// </summary>
    private static MatchSettings DrawSettings(AutoplayPlan plan, Random random) => new()
    {
        Players = plan.Bots ? MatchSettings.MostPlayers : plan.Players,
        Bots = plan.Bots,
        Years = random.Between(1, 2),
        EntryFee = MatchSettings.LowestFee * random.Between(1, 3),
        PowerCards = true,
        CardCount = random.Between(MatchSettings.FewestCards, MatchSettings.MostCards),
        CardFrequency = random.Between(MatchSettings.Quarterly, MatchSettings.Yearly),
    };

    private static void Judge(List<Seat> seats, MatchSettings settings, bool everyoneStayed)
    {
        var longest = seats.MaxBy(seat => seat.Witness.Seen.Count)?.Witness.Seen ?? [];
        var ranking = seats.Find(seat => !seat.Dropped)?.Witness.Ranking;
        foreach (var seat in seats)
        {
            var (player, witness) = (seat.Pilot.Player, seat.Witness);
            // Zip ends with the shorter record: a seat with 10 stops is compared on the first 10
            // of 12. Without a difference both values are null.
            var (stop, elsewhere) = witness.Seen.Zip(longest).FirstOrDefault(pair => pair.First != pair.Second);
            Require(stop is null, $"saw {stop}, and another seat {elsewhere}");
            Require(seat.Dropped || witness.Ranking == ranking, $"ranks {witness.Ranking}, and another seat {ranking}");
            Require(!everyoneStayed || player.Game.yearsInSolo == settings.Years, "did not play to the end");

            var own = player.Match.State.Standings().Single(standing => standing.Seat == player.Match.Seat);
            Require(!everyoneStayed || own.Total == witness.FinalTotal, $"is not ranked by its {witness.FinalTotal}");

            var prize = (int)Wager.Prizes(settings.Players, settings.EntryFee)[own.Rank];
            // For example, 500 gold before, a fee of 100, a prize of 300 and 20 spent on the meter
            // leave 680 due.
            var due = seat.GoldBefore - settings.EntryFee + prize + witness.OtherGold;
            Require(player.GoldOnServer == due, $"has {player.GoldOnServer} gold instead of {due}");

            void Require(bool holds, string otherwise)
            {
                if (!holds)
                {
                    throw seat.Pilot.Fault($"Seat {player.Match.Seat} {otherwise}.");
                }
            }
        }
    }

    private sealed class Seat
    {
        private readonly Chaos? chaos;

        public Seat(Player player, AutoplayPlan plan)
        {
            Pilot = new Autopilot(player, plan);
            Witness = new MatchWitness(player);
            GoldBefore = player.GoldOnServer;
            // Chaos gets no way to resume here, so exits come from Drop alone.
            chaos = plan.Chaos
                ? new Chaos(Pilot, resume: null) { Spared = { "menu-leave", "menu-settings", "home" } }
                : null;
        }

        public Autopilot Pilot { get; }
        public MatchWitness Witness { get; }
        public int GoldBefore { get; }
        public bool Dropped { get; private set; }
        public bool HasLeft { get; private set; }
        /// <summary>
        /// HasLeft is tested first, so a player who has quit is not searched for the screen.
        /// </summary>
        public bool IsPlaying => !HasLeft && !Pilot.Player.Find<GameOverScreenMulti>().IsOpen;
        public bool CanDrop => !HasLeft && Pilot.Player.Match.canEndGame;

        public void Move()
        {
            // A chaotic act or a visit takes the place of the sensible move. The audits below run
            // even when the seat may not act.
            if (Pilot.Player.Match.canEndGame && chaos?.Interfere() != true && !TryVisit())
            {
                Pilot.Move();
            }

            Pilot.Audit();
        }

        public void Drop(Party party, Random random)
        {
            Dropped = true;
            // A party of one is always unplugged, never quit. An unplugged seat stays in play and
            // can be drawn again.
            HasLeft = party.Players.Count > 1 && random.Next(2) == 0;
            Pilot.Note(HasLeft ? "quit" : "unplug");
            (HasLeft ? (Action<Player>)party.Quit : party.Unplug)(Pilot.Player);
        }

        /// <summary>
        /// Of all moves, 3.5% try the power cards and 1.5% the chat. A failed click answers false,
        /// so the sensible move follows.
        /// </summary>
        private bool TryVisit() =>
            Pilot.Chance(VisitOdds) && Pilot.TryClick(Pilot.Chance(0.7) ? "open-power-cards" : "chat");
    }
}
