namespace SoundSynth.Dsp;

/// <summary>Loudness matching, peak limiting and edge fades applied to every finished clip.</summary>
public static class Mastering
{
    /// <summary>Peak ceiling of every file: -1 dBFS.</summary>
    public static readonly double Ceiling = Synth.Db(-1.0);

    /// <summary>
    /// Perceived loudness of a clip in dB: the loudest 200 ms stretch of the signal after an
    /// ear-like weighting (low end rolled off, presence lifted), like a momentary loudness meter.
    /// </summary>
    public static double Loudness(double[] x)
    {
        var hp = Biquad.HighPass(90, 0.6);
        var shelf = Biquad.HighShelf(1600, 4.0);
        var w = new double[x.Length];
        for (int i = 0; i < x.Length; i++) w[i] = shelf.Process(hp.Process(x[i]));

        int window = Synth.Index(0.2);
        int hop = Synth.Index(0.01);
        var cumulative = new double[w.Length + 1];
        for (int i = 0; i < w.Length; i++) cumulative[i + 1] = cumulative[i] + w[i] * w[i];
        double best = 0;
        if (w.Length <= window) best = cumulative[w.Length] / window;
        for (int s = 0; s + window <= w.Length; s += hop)
            best = Math.Max(best, (cumulative[s + window] - cumulative[s]) / window);
        return 10 * Math.Log10(best + 1e-20);
    }

    /// <summary>
    /// Scales a clip so its loudness is the target, then limits its peaks to the ceiling. Limiting a peaky
    /// clip lowers its loudness, so the gain is raised again (on the unlimited clip) until the limited one
    /// lands within a tenth of a decibel of the target.
    /// </summary>
    public static void Normalize(double[] x, double targetDb)
    {
        var original = (double[])x.Clone();
        double gain = Synth.Db(targetDb - Loudness(x));
        // A click is nearly all transient: a quick release lets its body come back right after the peak.
        double release = x.Length < Synth.Index(0.4) ? 0.015 : 0.06;
        for (int pass = 0; pass < 24; pass++)
        {
            Array.Copy(original, x, x.Length);
            Synth.Scale(x, gain);
            Limit(x, Ceiling, release);
            double error = targetDb - Loudness(x);
            if (Math.Abs(error) < 0.1) break;
            gain *= Synth.Db(error);
        }
    }

    /// <summary>
    /// How long the closing fade of a clip is: from the last moment the sound is within 30 dB of its loudest
    /// 10 ms to the end, so the fade only softens what is already dying away; at least 15 ms and at most 1 s.
    /// </summary>
    public static double TailSeconds(double[] x)
    {
        int frame = Synth.Index(0.01);
        int frames = x.Length / frame;
        if (frames == 0) return 0.015;
        var level = new double[frames];
        for (int f = 0; f < frames; f++) level[f] = Synth.Rms(x, f * frame, frame);
        double floor = level.Max() * Synth.Db(-30);
        int last = frames - 1;
        while (last > 0 && level[last] < floor) last--;
        double tail = (x.Length - (last + 1) * frame) / (double)Synth.SampleRate;
        return Math.Clamp(tail, 0.015, 1.0);
    }

    /// <summary>
    /// Look-ahead peak limiter: the gain falls ahead of a peak (over about 1.5 ms) and recovers slowly,
    /// so loud transients are held under the ceiling without audible distortion.
    /// </summary>
    public static void Limit(double[] x, double ceiling, double releaseSeconds = 0.06)
    {
        int n = x.Length;
        int look = Math.Max(1, Synth.Index(0.0015));
        var need = new double[n];
        for (int i = 0; i < n; i++)
        {
            double a = Math.Abs(x[i]);
            need[i] = a > ceiling ? ceiling / a : 1.0;
        }
        // Minimum of the required gain over the next 'look' samples, then averaged over the previous
        // 'look' samples: the result moves smoothly and is never above what any sample needs.
        var ahead = new double[n];
        for (int i = 0; i < n; i++)
        {
            double m = 1.0;
            int end = Math.Min(n - 1, i + look - 1);
            for (int j = i; j <= end; j++) m = Math.Min(m, need[j]);
            ahead[i] = m;
        }
        var smooth = new double[n];
        double sum = look; // the samples before the start count as needing no reduction
        for (int i = 0; i < n; i++)
        {
            sum += ahead[i];
            sum -= i >= look ? ahead[i - look] : 1.0;
            smooth[i] = sum / look;
        }
        double release = Math.Exp(-1.0 / (releaseSeconds * Synth.SampleRate));
        double g = 1.0;
        for (int i = 0; i < n; i++)
        {
            double target = smooth[i];
            g = target < g ? target : target + (g - target) * release;
            x[i] *= g;
        }
        for (int i = 0; i < n; i++) x[i] = Math.Clamp(x[i], -ceiling, ceiling);
    }

    /// <summary>Raised-cosine fade-in and fade-out at the clip's edges, so playback starts and stops without a click.</summary>
    public static void FadeEdges(double[] x, double fadeIn, double fadeOut)
    {
        int a = Math.Min(x.Length, Synth.Index(fadeIn));
        int b = Math.Min(x.Length, Synth.Index(fadeOut));
        x[0] = 0;
        for (int i = 0; i < a; i++) x[i] *= Synth.Rise(i, a);
        for (int i = 0; i < b; i++) x[x.Length - 1 - i] *= Synth.Rise(i, b);
        x[^1] = 0;
    }

    /// <summary>Drops the silent tail (below -70 dBFS) and leaves a short fade for the rest.</summary>
    public static double[] TrimTail(double[] x, double keepAfter = 0.02)
    {
        double threshold = Synth.Db(-70);
        int last = x.Length - 1;
        while (last > 0 && Math.Abs(x[last]) < threshold) last--;
        int length = Math.Min(x.Length, last + 1 + Synth.Index(keepAfter));
        return x[..length];
    }
}
