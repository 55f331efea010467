/*
 * Runs the tours that match the command line, in parallel, against one shared gallery, then prints
 * the faults it gathered and a line of totals.
 */
using System.CommandLine;

namespace Velmar.DevTools;

/// <summary><c>gallery DIR</c>: a PNG of every screen and dialog, and a list of their faults.</summary>
internal sealed class GalleryTool : IDevTool
{
    public Command CreateCommand()
    {
        var folder = new Argument<string>("DIR") { Description = "Where the pictures go." };
        var only = new Option<string>("--only") { Description = "Only the tours whose class name contains this." };
        var size = WindowSize.CreateOption(new WindowSize(1920, 1080));
        var command =
            new Command("gallery", "Draws every screen and reports what is wrong with it.") { folder, only, size };
        command.SetAction(parsed =>
        {
            var gallery =
                new Gallery(Directory.CreateDirectory(parsed.GetRequiredValue(folder)).FullName, parsed.GetValue(size));
            // Without --only the filter is an empty string, which each name contains, so all the
            // tours run.
            Discovery.All<ITour>()
                .Where(tour =>
                    tour.GetType().Name.Contains(parsed.GetValue(only) ?? "", StringComparison.OrdinalIgnoreCase))
                .InParallel(gallery.Walk);
            // Parallel tours queue their faults in a varying order; sorting keeps the output
            // comparable between runs.
            foreach (var fault in gallery.Faults.Order(StringComparer.Ordinal))
            {
                Console.WriteLine(fault);
            }

            Console.WriteLine($"screens={gallery.Screens} faults={gallery.Faults.Count}");
            // Any fault makes the exit code 1, so a calling script can tell.
            return gallery.Faults.IsEmpty ? 0 : 1;
        });
        return command;
    }
}
