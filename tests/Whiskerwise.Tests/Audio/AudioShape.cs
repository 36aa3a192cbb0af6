namespace Whiskerwise.Tests.AudioAssets;

/// <summary>
/// Measurements of a clip's shape that the ear notices and a peak meter does not: how loud it stays on a
/// small speaker, and whether a sound stops dead in the middle of a note.
/// </summary>
internal static class AudioShape
{
    /// <summary>Samples of the first channel as fractions of full scale.</summary>
    public static double[] Mono(WavFile wav) => wav.Samples[0].Select(s => s / 32768.0).ToArray();

    /// <summary>
    /// The clip as a laptop or phone speaker plays it: everything under about 500 Hz gone (two cascaded
    /// second-order Butterworth high-passes, 24 dB per octave).
    /// </summary>
    public static double[] SmallSpeaker(double[] x, int sampleRate)
    {
        var y = HighPass(x, 500, sampleRate);
        return HighPass(y, 500, sampleRate);
    }

    private static double[] HighPass(double[] x, double freq, int sampleRate)
    {
        double w = 2 * Math.PI * freq / sampleRate, c = Math.Cos(w), alpha = Math.Sin(w) / (2 * 0.7071);
        double a0 = 1 + alpha;
        double b0 = (1 + c) / 2 / a0, b1 = -(1 + c) / a0, b2 = (1 + c) / 2 / a0, a1 = -2 * c / a0, a2 = (1 - alpha) / a0;
        var y = new double[x.Length];
        double x1 = 0, x2 = 0, y1 = 0, y2 = 0;
        for (int i = 0; i < x.Length; i++)
        {
            double v = b0 * x[i] + b1 * x1 + b2 * x2 - a1 * y1 - a2 * y2;
            x2 = x1; x1 = x[i]; y2 = y1; y1 = v;
            y[i] = v;
        }
        return y;
    }

    /// <summary>Loudest RMS over any 200 ms stretch (10 ms hop), in dB of full scale.</summary>
    public static double LoudestDb(double[] x, int sampleRate, double seconds = 0.2)
    {
        int window = Math.Min(x.Length, (int)(seconds * sampleRate));
        int hop = Math.Max(1, sampleRate / 100);
        var sums = new double[x.Length + 1];
        for (int i = 0; i < x.Length; i++) sums[i + 1] = sums[i] + x[i] * x[i];
        double best = 0;
        for (int s = 0; s + window <= x.Length; s += hop) best = Math.Max(best, (sums[s + window] - sums[s]) / window);
        return 10 * Math.Log10(best + 1e-24);
    }

    /// <summary>
    /// Moments where sound stops dead: a stretch of at least 20 ms whose level never fell below a floor
    /// (25 dB under the clip's loudest 2.5 ms) is followed by a 2.5 ms stretch more than 24 dB quieter than
    /// the quietest moment of that stretch. A struck sound dies quickly but never from a held level; a note
    /// cut off in one sample does. The times are those of the drop, in seconds.
    /// </summary>
    public static List<double> CutOffs(double[] x, int sampleRate)
    {
        int frame = sampleRate / 400; // 2.5 ms
        int frames = x.Length / frame;
        var level = new double[frames];
        for (int f = 0; f < frames; f++)
        {
            double s = 0;
            for (int i = f * frame; i < (f + 1) * frame; i++) s += x[i] * x[i];
            level[f] = 10 * Math.Log10(s / frame + 1e-24);
        }
        double loudest = level.Length == 0 ? -240 : level.Max();
        double floor = loudest - 25;
        const int held = 8; // 20 ms
        var found = new List<double>();
        for (int f = held; f < frames; f++)
        {
            double quietest = double.MaxValue;
            for (int g = f - held; g < f; g++) quietest = Math.Min(quietest, level[g]);
            if (quietest >= floor && level[f] < quietest - 24)
            {
                found.Add(f * frame / (double)sampleRate);
                f += held;
            }
        }
        return found;
    }
}
