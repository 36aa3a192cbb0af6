/*
 * Writes a 44-byte header and then the samples, with every size worked out beforehand from the
 * first channel's length.
 */
namespace SoundSynth.Dsp;

/// <summary>Writes 16-bit PCM WAV files.</summary>
public static class Wav
{
    /// <summary>Writes one or two channels (all the same length) of samples in [-1, 1].</summary>
    public static void Write(string path, params double[][] channels)
    {
        int channelCount = channels.Length;
        int frames = channels[0].Length;
        int dataBytes = frames * channelCount * 2;
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var stream = File.Create(path);
        using var w = new BinaryWriter(stream);
        w.Write("RIFF"u8);
        // Counts only the bytes after this field: 36 of header plus the samples.
        w.Write(36 + dataBytes);
        w.Write("WAVE"u8);
        w.Write("fmt "u8);
        w.Write(16);
        w.Write((short)1); // PCM
        w.Write((short)channelCount);
        w.Write(Synth.SampleRate);
        w.Write(Synth.SampleRate * channelCount * 2);
        w.Write((short)(channelCount * 2));
        w.Write((short)16);
        w.Write("data"u8);
        w.Write(dataBytes);
        // Frames are the outer loop because WAV interleaves channels: two channels give L0, R0,
        // L1, R1.
        for (int i = 0; i < frames; i++)
            for (int c = 0; c < channelCount; c++)
                w.Write(ToPcm(channels[c][i]));
    }

    /// <summary>
    /// Clamping before the cast keeps loud samples from wrapping; 1.0 gives 32767 and -1.0 gives
    /// -32767.
    /// </summary>
    private static short ToPcm(double v) => (short)Math.Round(Math.Clamp(v, -1.0, 1.0) * 32767.0);
}
