namespace Velmar.DevTools;

/// <summary>A timbre: sine overtones that swell together and then die away, the high ones first.</summary>
/// <param name="Attack">Seconds from silence to full strength.</param>
/// <param name="Overtones">Each overtone's frequency, as a multiple of the note's, and its strength.</param>
internal sealed record Instrument(double Attack, params (double Ratio, double Level)[] Overtones)
{
    private const double Decay = 3.5;

    public static Instrument Marimba { get; } = new(0.003, (1, 1), (4, 0.25), (9.2, 0.04));
    public static Instrument Bell { get; } = new(0.002, (1, 1), (2, 0.35), (3.01, 0.14), (4.2, 0.06));
    public static Instrument Keys { get; } = new(0.008, (1, 1), (2, 0.3), (3, 0.1));
    public static Instrument Bass { get; } = new(0.012, (1, 1), (2, 0.45), (3, 0.12));
    public static Instrument Pad { get; } = new(0.7, (1, 1), (1.004, 0.7), (2, 0.2));
    public static Instrument Wood { get; } = new(0.001, (1, 1), (1.58, 0.6), (2.71, 0.45), (3.9, 0.25));
    public static Instrument Reed { get; } = new(0.02, (1, 1), (2, 0.6), (3, 0.5), (4, 0.2), (5, 0.1));

    /// <summary>The wave's height at a time in a note, after so many cycles of its lowest overtone.</summary>
    public double Sample(double cycles, double time, double length)
    {
        var progress = time / length;
        var height = 0.0;
        foreach (var (ratio, level) in Overtones)
        {
            height += level * Math.Sin(Math.Tau * cycles * ratio) * Math.Exp(-Decay * progress * Math.Sqrt(ratio));
        }

        // A note starts and ends at exactly zero, or it would click.
        return height * Math.Min(1, time / Attack) * (1 - Math.Pow(progress, 4));
    }
}
