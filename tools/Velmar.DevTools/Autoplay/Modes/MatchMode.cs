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

    private const double DropOdds = 0.0005;

    /// <summary>How often a move is a visit to the power cards or the chat.</summary>
    private const double VisitOdds = 0.05;

    public string Name => "match";

    public string Play(AutoplayPlan plan)
    {
        var random = new Random(plan.Seed);
        var settings = DrawSettings(plan, random);
        using var party = new Party(plan.Players, plan.Seed);
        var seats = party.Players.Select((player, place) => new Seat(player, plan with { Seed = plan.Seed + place })).ToList();
        party.Start(settings);

        var (stops, lastStop) = (0, party.Time);
        while (seats.FindAll(seat => seat.IsPlaying) is [var first, ..] playing)
        {
            playing.ForEach(seat => seat.Move());
            party.Wait(Pause);
            if (plan.Chaos && random.NextDouble() < DropOdds * playing.Count && random.Pick(playing) is { CanDrop: true } unlucky)
            {
                unlucky.Drop(party, random);
            }

            if (seats.Max(seat => seat.Witness.Seen.Count) is var seen && seen != stops)
            {
                (stops, lastStop) = (seen, party.Time);
            }
            else if (party.Time - lastStop > Patience)
            {
                throw first.Pilot.Fault("The match hangs.");
            }
        }

        Judge(seats.FindAll(seat => !seat.HasLeft), settings, everyoneStayed: seats.TrueForAll(seat => !seat.Dropped));
        return $"years={settings.Years} cards={settings.CardCount} stops={stops} dropped={seats.Count(seat => seat.Dropped)}";
    }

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
            var (player, seen) = (seat.Pilot.Player, seat.Witness.Seen);
            Require(seen.SequenceEqual(longest.Take(seen.Count)), $"saw {string.Join(", ", seen)}\nanother {string.Join(", ", longest)}");
            Require(seat.Dropped || seat.Witness.Ranking == ranking, $"ranks {seat.Witness.Ranking}, another {ranking}");
            Require(!everyoneStayed || player.Game.yearsInSolo == settings.Years, "did not play to the end");

            var own = player.Match.State.Standings().Single(standing => standing.Seat == player.Match.Seat);
            Require(!everyoneStayed || own.Total == seat.Witness.FinalTotal, $"is ranked by {own.Total}, not {seat.Witness.FinalTotal}");

            var prize = (int)Wager.Prizes(settings.Players, settings.EntryFee)[own.Rank];
            var due = seat.GoldBefore - settings.EntryFee + prize + player.Portfolio.rewardsInCurrentJourney.Sum(reward => reward.value);
            Require(player.Gold == due, $"has {player.Gold} gold instead of {due}");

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
            (Pilot, Witness, GoldBefore) = (new Autopilot(player, plan), new MatchWitness(player), player.Gold);

            // The menu leads out of the game, and the meter costs gold.
            chaos = plan.Chaos ? new Chaos(Pilot, resume: null) { Spared = { "menu-leave", "menu-settings", "menu-meter", "meter", "home" } } : null;
        }

        public Autopilot Pilot { get; }
        public MatchWitness Witness { get; }
        public int GoldBefore { get; }
        public bool Dropped { get; private set; }
        public bool HasLeft { get; private set; }
        public bool IsPlaying => !HasLeft && !Pilot.Player.Find<GameOverScreenMulti>().IsOpen;
        public bool CanDrop => !HasLeft && Pilot.Player.Match.canEndGame;

        public void Move()
        {
            if (Pilot.Player.Match.canEndGame && chaos?.Interfere() != true && !TryVisit())
            {
                Pilot.Move();
            }

            Pilot.Audit();
        }

        public void Drop(Party party, Random random)
        {
            (Dropped, HasLeft) = (true, party.Players.Count > 1 && random.Next(2) == 0);
            Pilot.Note(HasLeft ? "quit" : "unplug");
            (HasLeft ? (Action<Player>)party.Quit : party.Unplug)(Pilot.Player);
        }

        private bool TryVisit() =>
            Pilot.Chance(VisitOdds) && Pilot.TryClick(Pilot.Chance(0.7) ? "open-power-cards" : "chat");
    }
}
