/*
 * Builds a console command that hands its one argument, the output folder, to SoundBank when
 * invoked.
 */
using System.CommandLine;

namespace Velmar.DevTools;

/// <summary><c>sounds DIR</c>: synthesises every effect and both music loops.</summary>
internal sealed class SoundsTool : IDevTool
{
    public Command CreateCommand()
    {
        var folder =
            new Argument<string>("DIR") { Description = "Where the WAV files go; the game's are in assets/sounds." };
        var command = new Command("sounds", "Synthesises the game's sounds.") { folder };
        // DIR has no default, so leaving it out is a parse error and nothing is written.
        command.SetAction(parsed => SoundBank.Write(parsed.GetRequiredValue(folder)));
        return command;
    }
}
