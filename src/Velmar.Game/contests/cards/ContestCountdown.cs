/*
 * Shows the time left until a stored end, refreshed by a routine about once a second. TimerStart
 * sets the end, and enabling the label resumes from it. Ended is raised when a running countdown
 * reaches zero.
 */
using System.Globalization;

namespace Velmar.Game;

/// <summary>The time that a contest has left, by the server's clock. Whole days are not shown.</summary>
internal sealed class ContestCountdown(TextStyle style) : Label(style)
{
    private DateTime? endDateTime;

    public event Action? Ended;

    public void TimerStart(DateTime end)
    {
        endDateTime = end;
        Restart();
    }

    public void Stop()
    {
        endDateTime = null;
        StopRoutines();
    }

    protected override void OnEnabled() => Restart();

    private void Restart()
    {
        // Stops the earlier routine first, so repeated starts never leave two counting. An end
        // already past starts none: the text stays as it was and Ended is not raised.
        StopRoutines();
        if (endDateTime is { } end && end > EarnClient.Current.Now)
        {
            Run(TimeRemaingCo(end));
        }
    }

    private IEnumerable<Wait> TimeRemaingCo(DateTime end)
    {
        // Recomputed from the clock on each pass, so delays do not add up. Ended can come up to
        // about a second late.
        while (end - EarnClient.Current.Now is { Ticks: > 0 } left)
        {
            Show(left);
            yield return Wait.Seconds(1);
        }

        Show(TimeSpan.Zero);
        Ended?.Invoke();
    }

    /// <summary>
    /// "hh" is the hours part only: 26 hours and 3 minutes shows as 02:03:00.
    /// </summary>
    private void Show(TimeSpan left) => Text = left.ToString(@"hh\:mm\:ss", CultureInfo.InvariantCulture);
}
