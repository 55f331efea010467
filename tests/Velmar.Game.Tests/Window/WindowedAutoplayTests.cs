/*
 * Plays five modes at once with the autoplay tool, each in its own RealWindow, and passes if every
 * run exits with 0 and prints the summary that Played looks for. Outcome collects the output of
 * one run.
 */
using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Velmar.Game.Tests;

public sealed partial class WindowedAutoplayTests
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(8);

    [WindowFact]
    public void Every_kind_of_game_is_played_to_its_end_in_a_real_window()
    {
        // Side by side, each on a display of its own: one after the other they take minutes.
        string[] modes = ["investor", "trader", "tutorial", "match", "contest"];
        // ToList matters: a lazy query would start new displays each time it was read.
        var windows = modes.Select(_ => new RealWindow()).ToList();
        var games = new List<Process>();
        try
        {
            games.AddRange(modes.Select((mode, at) => windows[at].StartTool("autoplay", "--mode", mode, "--window")));
            var ends = games.Select(Outcome).ToArray();
            Assert.True(Task.WaitAll(ends, Patience), "A game was still being played.");

            var faults = modes.Zip(ends, (mode, end) => (mode, end.Result))
                .Where(outcome => outcome.Result.ExitCode != 0 || !Played().IsMatch(outcome.Result.Said))
                .Select(outcome => $"{outcome.mode}: {outcome.Result.Said}");
            Assert.Empty(faults);
        }
        finally
        {
            // The games go first, while their displays still exist.
            games.ForEach(game => game.Kill());
            windows.ForEach(window => window.Dispose());
        }
    }

    private static async Task<(int ExitCode, string Said)> Outcome(Process game)
    {
        // Both streams are read at once, since a full error pipe would stall a tool whose output
        // is still being awaited.
        var errors = game.StandardError.ReadToEndAsync();
        var said = await game.StandardOutput.ReadToEndAsync();
        await game.WaitForExitAsync();
        return (game.ExitCode, said + await errors);
    }

    [GeneratedRegex("^games=1 finished=1 faults=0 frames=[1-9]", RegexOptions.Multiline)]
    private static partial Regex Played();
}
