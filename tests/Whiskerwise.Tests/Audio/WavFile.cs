/*
 * Loads a WAV or Ogg Vorbis file into one array of 16-bit samples per channel and measures levels
 * on it. Read walks the chunks of a WAV file, and ReadOgg decodes through NVorbis and presents the
 * result as 16-bit PCM. Both fill the same properties, whose setters are private, so an instance
 * does not change after loading. Peak and the RMS methods work on those samples, and Db turns a
 * fraction of full scale into decibels.
 */
namespace Whiskerwise.Tests.AudioAssets;

/// <summary>Minimal RIFF/WAVE reader for 16-bit PCM files, enough to check the game's audio assets.</summary>
internal sealed class WavFile
{
    public int FormatTag { get; private init; }
    public int Channels { get; private init; }
    public int SampleRate { get; private init; }
    public int BitsPerSample { get; private init; }

    /// <summary>Samples per channel: Samples[channel][frame].</summary>
    public short[][] Samples { get; private init; } = Array.Empty<short[]>();

    /// <summary>
    /// Taken from the first channel, as both loaders give the channels equal length. It is 0 when
    /// Read met a format it does not decode.
    /// </summary>
    public int Frames => Samples.Length == 0 ? 0 : Samples[0].Length;
    public double Seconds => (double)Frames / SampleRate;

    public static WavFile Read(string path)
    {
        var bytes = File.ReadAllBytes(path);
        // The length test must come first: Tag at offset 8 reads bytes 8 to 11.
        if (bytes.Length < 12 || Tag(bytes, 0) != "RIFF" || Tag(bytes, 8) != "WAVE")
            throw new InvalidDataException($"{path}: not a RIFF/WAVE file");

        int formatTag = 0, channels = 0, sampleRate = 0, bits = 0;
        // An offset of -1 means that no data chunk has been seen, which tells a missing chunk from
        // an empty one.
        int dataOffset = -1, dataLength = 0;
        int offset = 12;
        // A chunk header takes 8 bytes, four of id and four of size; fewer bytes left at the end
        // are ignored.
        while (offset + 8 <= bytes.Length)
        {
            string id = Tag(bytes, offset);
            int size = BitConverter.ToInt32(bytes, offset + 4);
            int body = offset + 8;
            // A negative size would move the offset backwards, and a size past the end would make
            // the sample loop read outside the array.
            if (size < 0 || body + size > bytes.Length)
                throw new InvalidDataException($"{path}: chunk '{id}' runs past the end of the file");
            if (id == "fmt ")
            {
                formatTag = BitConverter.ToInt16(bytes, body);
                channels = BitConverter.ToInt16(bytes, body + 2);
                sampleRate = BitConverter.ToInt32(bytes, body + 4);
                bits = BitConverter.ToInt16(bytes, body + 14);
            }
            else if (id == "data")
            {
                dataOffset = body;
                dataLength = size;
            }
            // A chunk of 5 bytes with its body at 20 puts the next header at 26, not 25. Unknown
            // chunks are stepped over in the same way.
            offset = body + size + (size & 1); // chunks are padded to even sizes
        }
        // Checked after the walk, so the two chunks may come in either order.
        if (channels <= 0 || dataOffset < 0)
            throw new InvalidDataException($"{path}: missing 'fmt ' or 'data' chunk");
        // Another format is returned with its header values but no samples, so that a test can
        // report the wrong format itself instead of a load error.
        if (formatTag != 1 || bits != 16)
            return new WavFile { FormatTag = formatTag, Channels = channels, SampleRate = sampleRate, BitsPerSample = bits };

        // Two bytes per sample and channel; an incomplete last frame is dropped. Ten bytes of
        // stereo give 2 frames.
        int frames = dataLength / (2 * channels);
        var samples = new short[channels][];
        for (int c = 0; c < channels; c++) samples[c] = new short[frames];
        // Samples are interleaved by frame: in stereo, channel 1 of frame 3 lies 2 * (3 * 2 + 1) =
        // 14 bytes into the data.
        for (int i = 0; i < frames; i++)
            for (int c = 0; c < channels; c++)
                samples[c][i] = BitConverter.ToInt16(bytes, dataOffset + 2 * (i * channels + c));
        return new WavFile { FormatTag = formatTag, Channels = channels, SampleRate = sampleRate, BitsPerSample = bits, Samples = samples };
    }

    /// <summary>An Ogg Vorbis file decoded to 16-bit samples, to be checked like a WAV file.</summary>
    public static WavFile ReadOgg(string path)
    {
        using var reader = new NVorbis.VorbisReader(path);
        int channels = reader.Channels;
        var all = new List<float>();
        // A multiple of the channel count, so the buffer holds whole frames.
        var buffer = new float[4096 * channels];
        int read;
        while ((read = reader.ReadSamples(buffer, 0, buffer.Length)) > 0) all.AddRange(buffer.AsSpan(0, read).ToArray());
        int frames = all.Count / channels;
        var samples = new short[channels][];
        for (int c = 0; c < channels; c++)
        {
            samples[c] = new short[frames];
            // Decoded Vorbis can overshoot 1.0, and an unclamped cast could wrap to the opposite
            // sign: 1.2 scales to about 39320 and is held at 32767.
            for (int i = 0; i < frames; i++)
                samples[c][i] = (short)Math.Clamp(Math.Round(all[i * channels + c] * 32767f), short.MinValue, short.MaxValue);
        }
        // The tag and bit depth describe the converted samples; they are not read from the Ogg
        // file.
        return new WavFile { FormatTag = 1, Channels = channels, SampleRate = reader.SampleRate, BitsPerSample = 16, Samples = samples };
    }

    private static string Tag(byte[] bytes, int offset) => System.Text.Encoding.ASCII.GetString(bytes, offset, 4);

    /// <summary>Largest absolute sample over all channels.</summary>
    public int Peak() => Samples.Max(ch => ch.Length == 0 ? 0 : ch.Max(s => Math.Abs((int)s)));

    /// <summary>RMS (as a fraction of full scale) of frames [start, start + count) over all channels.</summary>
    public double Rms(int start, int count)
    {
        // Two squares of -32768 already exceed an int, hence the double.
        double sum = 0;
        foreach (var ch in Samples)
            for (int i = start; i < start + count; i++) sum += (double)ch[i] * ch[i];
        // The mean is pooled over the channels, not taken per channel. A count of 0 gives NaN.
        return Math.Sqrt(sum / (count * Channels)) / 32768.0;
    }

    public double Rms() => Rms(0, Frames);

    /// <summary>Loudest RMS over any window of the given length (hop of 10 ms).</summary>
    public double LoudestRms(double seconds)
    {
        // A clip shorter than the window is measured whole.
        int window = Math.Min(Frames, (int)(seconds * SampleRate));
        // At least 1, or the loop below would never advance at a sample rate under 100.
        int hop = Math.Max(1, SampleRate / 100);
        double best = 0;
        for (int s = 0; s + window <= Frames; s += hop) best = Math.Max(best, Rms(s, window));
        return best;
    }

    /// <summary>
    /// The lower bound keeps silence finite, at -240 dB, where the logarithm of 0 would be minus
    /// infinity.
    /// </summary>
    public static double Db(double fraction) => 20 * Math.Log10(Math.Max(fraction, 1e-12));
}
