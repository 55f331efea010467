using System.Diagnostics;

namespace Velmar.Desktop;

/// <summary>Keeps the simulation at its fixed rate, whatever the display does.</summary>
internal sealed class FramePacer
{
    /// <summary>After a long stall the game skips time rather than racing through it.</summary>
    private const int MostStepsAtOnce = 15;

    private readonly Stopwatch watch = Stopwatch.StartNew();
    private long stepsTaken = -1;

    /// <summary>Sleeps until at least one step is due, and says how many are.</summary>
    public int WaitForSteps()
    {
        var untilNext = ((stepsTaken + 1) * (double)App.Delta) - watch.Elapsed.TotalSeconds;
        if (untilNext > 0)
        {
            Thread.Sleep((int)Math.Ceiling(untilNext * TimeSpan.MillisecondsPerSecond));
        }

        var due = Math.Max(1, (long)(watch.Elapsed.TotalSeconds / App.Delta) - stepsTaken);
        stepsTaken += due;
        return (int)Math.Min(due, MostStepsAtOnce);
    }
}
