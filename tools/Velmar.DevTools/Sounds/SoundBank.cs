/*
 * Renders the tapes of the effects, the mascot and the music, and writes each to a file named
 * after its key. A file that already has that name is overwritten, and so is an earlier clip if
 * two share a key.
 */
namespace Velmar.DevTools;

/// <summary>Synthesises every clip of the game as a 16-bit mono WAV file, named as the game asks for it.</summary>
internal static class SoundBank
{
    /// <summary>
    /// The 4 bytes of "WAVE", 24 of the format chunk and 8 of the data chunk's header.
    /// </summary>
    private const int HeaderBytesAfterSize = 36;
    private const int FormatBytes = 16;
    private const short Uncompressed = 1;
    private const short Channels = 1;
    private const short BytesPerSample = sizeof(short);

    /// <summary>Writes the clips straight into <paramref name="directory"/>, normally <c>assets/sounds</c>.</summary>
    public static void Write(string directory)
    {
        Directory.CreateDirectory(directory);
        foreach (var (name, tape) in SoundEffects.Compose().Concat(MascotVoice.Compose()).Concat(MusicLoops.Compose()))
        {
            WriteWave(Path.Combine(directory, name + ".wav"), tape.Render());
        }
    }

    private static void WriteWave(string path, short[] samples)
    {
        var dataBytes = samples.Length * BytesPerSample;
        using var writer = new BinaryWriter(File.Create(path));
        // The format fixes the order and width of these fields, so the type of each constant
        // matters as much as its value. The u8 literals are written as bare bytes, where a string
        // would get a length prefix.
        writer.Write("RIFF"u8);
        // For 1,000 samples this is 36 + 2,000 = 2,036.
        writer.Write(HeaderBytesAfterSize + dataBytes);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatBytes);
        writer.Write(Uncompressed);
        writer.Write(Channels);
        writer.Write(Tape.SampleRate);
        // Bytes per second, which need no channel factor while the sound is mono.
        writer.Write(Tape.SampleRate * BytesPerSample);
        writer.Write(BytesPerSample);
        writer.Write((short)(BytesPerSample * 8));
        writer.Write("data"u8);
        writer.Write(dataBytes);
        foreach (var sample in samples)
        {
            writer.Write(sample);
        }
    }
}
