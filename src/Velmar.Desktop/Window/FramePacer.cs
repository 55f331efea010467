using System.Diagnostics;

namespace Velmar.Desktop;

/// <summary>Keeps the simulation at its fixed rate, whatever the display does.</summary>
internal sealed class FramePacer
{
    /// <summary>After a long stall the game skips time rather than racing through it.</summary>
    private const int MostStepsAtOnce = 15;

    /// <summary>Waking up is most of what a still screen costs, so a window at rest wakes for several steps.</summary>
    private const int StepsAtRest = 3;

    private readonly Stopwatch watch = Stopwatch.StartNew();
    private long stepsTaken = -1;

    /// <summary>Sleeps until at least one step is due, and says how many are.</summary>
    public int WaitForSteps(bool atRest)
    {
        var untilNext = ((stepsTaken + (atRest ? StepsAtRest : 1)) * (double)App.Delta) - watch.Elapsed.TotalSeconds;
        if (untilNext > 0)
        {
            Thread.Sleep((int)Math.Ceiling(untilNext * TimeSpan.MillisecondsPerSecond));
        }

        var due = Math.Max(1, (long)(watch.Elapsed.TotalSeconds / App.Delta) - stepsTaken);
        stepsTaken += due;
        return (int)Math.Min(due, MostStepsAtOnce);
    }
}
