/*
 * Defines the autoplay command and runs its games. The options become one plan per seed, and the
 * chosen mode plays each plan to its end. A game that throws is reported with the command that
 * replays it, and the other games go on. The exit code tells a calling script whether every game
 * finished.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Velmar.DevTools;

/// <summary><c>autoplay</c>: plays whole games without a window, through the real controls and server.</summary>
internal sealed class AutoplayTool : IDevTool
{
    public Command CreateCommand()
    {
        // Modes are found by discovery, so a new one becomes a valid option value without a change
        // here. Two modes with the same name would throw.
        var modes = Discovery.All<IAutoplayMode>().ToDictionary(mode => mode.Name);
        var name = new Option<string>("--mode") { DefaultValueFactory = _ => "investor" };
        name.AcceptOnlyFromAmong([.. modes.Keys]);
        var games = new Option<int>("--games") { DefaultValueFactory = _ => 1 };
        var seed = new Option<int>("--seed")
        {
            Description = "The first game's seed; each further game takes the next.",
            DefaultValueFactory = _ => 1,
        };
        var chaos = new Option<bool>("--chaos") { Description = "Also click at random, and quit and resume." };
        var trace = new Option<bool>("--trace") { Description = "Print every move." };
        var players = new Option<int>("--players")
        {
            Description = "The people in an online match.",
            DefaultValueFactory = _ => MatchSettings.FewestPlayers,
        };
        players.AcceptOnlyFromAmong("2", "3", "4", "5", "6");
        var bots = new Option<bool>("--bots") { Description = "Bots take an online match's other seats." };
        var window = new Option<bool>("--window")
        {
            Description = "Also draw the games in a real window, one after the other.",
        };
        var command = new Command("autoplay", "Plays whole games and reports their faults.")
        {
            name, games, seed, chaos, trace, players, bots, window,
        };
        // Seeds run upwards from the first: a seed of 5 with 3 games plays 5, 6 and 7. The mode
        // lookup cannot miss, because the parser accepts no name outside the dictionary.
        command.SetAction(parsed => Play(
            modes[parsed.GetRequiredValue(name)],
            parsed.GetValue(window),
            [
                .. Enumerable.Range(parsed.GetValue(seed), parsed.GetValue(games))
                    .Select(each => new AutoplayPlan(each, parsed.GetValue(chaos), parsed.GetValue(trace))
                    {
                        Players = parsed.GetValue(players),
                        Bots = parsed.GetValue(bots),
                    }),
            ]));
        return command;
    }

    private static int Play(IAutoplayMode mode, bool window, AutoplayPlan[] plans)
    {
        var faults = 0;
        // Stays null without a window; otherwise it lives until the summary has read its frame
        // count.
        using var watched = window ? new WatchedPlay() : null;

        // A window draws only on the thread that opened it.
        Action<Action<AutoplayPlan>> each = window ? plans.ToList().ForEach : work => plans.InParallel(work);
        // The catch sits inside the work for one plan, so a fault ends that game alone.
        each(plan =>
        {
            var start = Stopwatch.GetTimestamp();
            try
            {
                var outcome = mode.Play(plan);
                Console.WriteLine(
                    $"seed={plan.Seed} {outcome} seconds={Stopwatch.GetElapsedTime(start).TotalSeconds:0.0}");
            }
            catch (Exception fault)
            {
                // Games may run at the same time, so a plain increment could lose a fault.
                Interlocked.Increment(ref faults);
                // The plan's own seed is given and the number of games left out, so the replay
                // plays just the failed game. Whether it was traced or windowed is left out too.
                var replay = $"--mode {mode.Name} --seed {plan.Seed}{(plan.Chaos ? " --chaos" : "")}";
                replay += mode is MatchMode or ContestMode
                    ? $" --players {plan.Players}{(plan.Bots ? " --bots" : "")}"
                    : "";
                Console.WriteLine($"FAULT, replayed by: scripts/dev autoplay {replay}\n{fault}");
            }
        });
        var frames = watched is null ? "" : $" frames={watched.FramesDrawn}";
        Console.WriteLine($"games={plans.Length} finished={plans.Length - faults} faults={faults}{frames}");
        // Zero only if no game failed.
        return faults == 0 ? 0 : 1;
    }
}
