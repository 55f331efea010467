namespace Velmar.DevTools;

/// <summary>
/// A mono recording that notes are mixed into. Pitches are MIDI numbers (60 is middle C) and times are seconds.
/// On a looping tape whatever rings past the end comes round to the start, so the loop has no seam.
/// </summary>
internal sealed class Tape(double seconds, double peak, bool loops = false)
{
    public const int SampleRate = 22050;
    private const double FadeOutSeconds = 0.02;

    private readonly double[] samples = new double[ToSamples(seconds)];

    /// <summary>Adds a note, which slides by <paramref name="bend"/> semitones over its length.</summary>
    public Tape Note(Instrument instrument, double pitch, double at, double length, double level = 1, double bend = 0)
    {
        var cycles = 0.0;
        for (var index = 0; index < ToSamples(length); index++)
        {
            var time = (double)index / SampleRate;
            Mix(ToSamples(at) + index, level * instrument.Sample(cycles, time, length));
            cycles += Frequency(pitch + bend * time / length) / SampleRate;
        }

        return this;
    }

    /// <summary>Adds notes one after another, <paramref name="step"/> seconds apart.</summary>
    public Tape Run(Instrument instrument, int[] pitches, double at, double step, double length, double level = 1)
    {
        for (var index = 0; index < pitches.Length; index++)
        {
            Note(instrument, pitches[index], at + index * step, length, level);
        }

        return this;
    }

    /// <summary>Adds a breath of noise that swells and fades. Brightness runs from 0 (dull) to 1 (hiss).</summary>
    public Tape Swish(double at, double length, double brightness, double level)
    {
        var random = new Random(ToSamples(at));
        var count = ToSamples(length);
        var smoothed = 0.0;
        for (var index = 0; index < count; index++)
        {
            smoothed += brightness * (random.NextDouble() * 2 - 1 - smoothed);
            Mix(ToSamples(at) + index, level * smoothed * Math.Pow(Math.Sin(Math.PI * index / count), 2));
        }

        return this;
    }

    /// <summary>Repeats everything mixed so far once, later and softer, which gives it a room.</summary>
    public Tape Echo(double delay, double level)
    {
        var dry = samples.ToArray();
        for (var index = 0; index < dry.Length; index++)
        {
            Mix(index + ToSamples(delay), level * dry[index]);
        }

        return this;
    }

    /// <summary>The finished 16-bit samples, scaled so that the loudest reaches the tape's peak.</summary>
    public short[] Render()
    {
        var gain = peak * short.MaxValue / samples.Max(Math.Abs);
        return [.. samples.Select((sample, index) => (short)Math.Round(sample * gain * Fade(index)))];
    }

    private double Fade(int index) =>
        loops ? 1 : Math.Min(1, (samples.Length - 1.0 - index) / ToSamples(FadeOutSeconds));

    private void Mix(int index, double height)
    {
        if (loops || index < samples.Length)
        {
            samples[index % samples.Length] += height;
        }
    }

    private static int ToSamples(double time) => (int)Math.Round(time * SampleRate);

    private static double Frequency(double pitch) => 440 * Math.Pow(2, (pitch - 69) / 12);
}
