namespace Velmar.Game;

/// <summary>Keeps totals and the ranking to ten messages a second.</summary>
internal sealed class Throttle
{
    private const double Interval = 0.1;

    private double next;

    /// <summary>Whether a message may go out now; a yes starts the next interval.</summary>
    public bool Allows(double now)
    {
        if (now < next)
        {
            return false;
        }

        next = now + Interval;
        return true;
    }
}
