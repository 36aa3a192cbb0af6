namespace SoundSynth.Dsp;

/// <summary>A damped sinusoid: one vibrating mode of a struck object.</summary>
public readonly record struct Mode(double Freq, double Amp, double Decay);

/// <summary>A sound that stopped while still audible: its generator's window ended mid-note.</summary>
public readonly record struct Cut(string Generator, double AtSeconds, double LevelDb, double Amplitude);

/// <summary>
/// Notes of the clips being rendered on this thread that were stopped before they had died away: a generator
/// whose window (its length, or the end of the buffer) ends while its own level is still within 40 dB of its
/// peak stops in one sample, which is heard as a click.
/// </summary>
public static class Cuts
{
    [ThreadStatic] private static List<Cut>? found;

    /// <summary>A stop this far under the sound's own peak is inaudible (the decays run to -40 dB or further).</summary>
    public const double AudibleDb = -40;

    public static List<Cut> Found => found ??= new List<Cut>();

    /// <summary>Notes a generator that ended at sample index <paramref name="end"/> with its envelope at
    /// <paramref name="last"/> of its <paramref name="peak"/>; <paramref name="gain"/> turns the envelope into
    /// an amplitude in the clip, so a cut can be weighed against the clip's own loudness.</summary>
    public static void Check(string generator, int end, double last, double peak, double gain = 1.0)
    {
        if (peak <= 0) return;
        double db = 20 * Math.Log10(Math.Max(Math.Abs(last), 1e-12) / peak);
        if (db > AudibleDb) Found.Add(new Cut(generator, end * Synth.Dt, db, Math.Abs(last * gain)));
    }
}

/// <summary>Buffers, envelopes and the basic generators every clip is built from.</summary>
public static class Synth
{
    public const int SampleRate = 44100;
    public const double Dt = 1.0 / SampleRate;
    public const double TwoPi = 2.0 * Math.PI;

    public static double[] Buffer(double seconds) => new double[(int)Math.Round(seconds * SampleRate)];

    public static int Index(double seconds) => (int)Math.Round(seconds * SampleRate);

    public static double Midi(double note) => 440.0 * Math.Pow(2.0, (note - 69.0) / 12.0);

    public static double Db(double db) => Math.Pow(10.0, db / 20.0);

    /// <summary>Adds src into dst starting at the given time, scaled by gain; anything past the end is dropped.</summary>
    public static void Mix(double[] dst, double[] src, double atSeconds, double gain = 1.0)
    {
        int start = Index(atSeconds);
        for (int i = 0; i < src.Length; i++)
        {
            int j = start + i;
            if (j < 0) continue;
            if (j >= dst.Length) break;
            dst[j] += src[i] * gain;
        }
    }

    /// <summary>Adds src into dst at a sample offset, wrapping past the end to the start (for loops).</summary>
    public static void MixWrapped(double[] dst, double[] src, int start, double gain = 1.0)
    {
        for (int i = 0; i < src.Length; i++)
        {
            int j = (start + i) % dst.Length;
            if (j < 0) j += dst.Length;
            dst[j] += src[i] * gain;
        }
    }

    public static void Scale(double[] buffer, double gain)
    {
        for (int i = 0; i < buffer.Length; i++) buffer[i] *= gain;
    }

    /// <summary>Linear attack, then exponential decay with time constant tau.</summary>
    public static double AttackDecay(double t, double attack, double tau)
    {
        if (t < 0) return 0;
        if (t < attack) return t / attack;
        return Math.Exp(-(t - attack) / tau);
    }

    /// <summary>Smooth rise (raised cosine) from 0 to 1 over the given time.</summary>
    public static double Rise(double t, double length)
    {
        if (t <= 0) return 0;
        if (t >= length) return 1;
        return 0.5 - 0.5 * Math.Cos(Math.PI * t / length);
    }

    /// <summary>Raised-cosine window: 0 outside [start, end], 1 in between after smooth edges.</summary>
    public static double Window(double t, double start, double end, double edge)
    {
        if (t <= start || t >= end) return 0;
        return Rise(t - start, edge) * Rise(end - t, edge);
    }

    /// <summary>Curve through (time, value) points, eased (raised cosine) between them and held flat beyond the ends.</summary>
    public static double Curve(double t, params (double T, double V)[] points)
    {
        if (t <= points[0].T) return points[0].V;
        for (int i = 1; i < points.Length; i++)
        {
            if (t <= points[i].T)
            {
                var (t0, v0) = points[i - 1];
                var (t1, v1) = points[i];
                double u = (t - t0) / (t1 - t0);
                u = 0.5 - 0.5 * Math.Cos(Math.PI * u);
                return v0 + (v1 - v0) * u;
            }
        }
        return points[^1].V;
    }

    /// <summary>Struck-object sound: a sum of damped sinusoids started at the given time.</summary>
    public static void AddModes(double[] dst, double at, double gain, IEnumerable<Mode> modes, double attack = 0.0004, Rng? phaseRng = null)
    {
        int start = Index(at);
        foreach (var m in modes)
        {
            if (m.Freq >= SampleRate * 0.45) continue;
            double phase = phaseRng?.Next() * TwoPi ?? 0.0;
            double w = TwoPi * m.Freq * Dt;
            int length = (int)Math.Min(dst.Length - start, m.Decay * 9.0 * SampleRate);
            for (int i = 0; i < length; i++)
            {
                double t = i * Dt;
                double env = AttackDecay(t, attack, m.Decay);
                dst[start + i] += gain * m.Amp * env * Math.Sin(phase + w * i);
            }
            if (length > 0) Cuts.Check("modes", start + length, AttackDecay((length - 1) * Dt, attack, m.Decay), 1.0, gain * m.Amp);
        }
    }

    /// <summary>Short burst of filtered noise (an exciter, a tick, a grain).</summary>
    public static void AddNoiseBurst(double[] dst, double at, double gain, double attack, double decay, Rng rng,
        double lowCut = 20, double highCut = 18000)
    {
        int start = Index(at);
        var hp = Biquad.HighPass(lowCut);
        var lp = Biquad.LowPass(highCut);
        int length = (int)Math.Min(dst.Length - start, (attack + decay * 8) * SampleRate);
        for (int i = 0; i < length; i++)
        {
            if (start + i < 0) continue;
            double t = i * Dt;
            dst[start + i] += gain * AttackDecay(t, attack, decay) * lp.Process(hp.Process(rng.Bipolar()));
        }
        if (length > 0) Cuts.Check("noise burst", start + length, AttackDecay((length - 1) * Dt, attack, decay), 1.0, gain);
    }

    /// <summary>
    /// A sine sweep whose frequency follows freq(t) and amplitude env(t) for the given length, starting at 'at'.
    /// A sound still audible at the end of its length is not stopped dead: it goes on for a release (see
    /// <see cref="Release"/>).
    /// </summary>
    public static void AddSweep(double[] dst, double at, double length, Func<double, double> freq, Func<double, double> env, double gain = 1.0)
    {
        int start = Index(at);
        int n = Math.Min(dst.Length - start, Index(length));
        double phase = 0, peak = 0, last = 0;
        int total = n;
        for (int i = 0; i < total; i++)
        {
            double t = i * Dt;
            phase += TwoPi * freq(t) * Dt;
            last = env(t);
            if (i < n) peak = Math.Max(peak, Math.Abs(last));
            if (i == n - 1) total = n + Release(dst.Length - start - n, last, peak);
            double fade = i < n ? 1 : Rise(total - i, total - n);
            last *= fade;
            dst[start + i] += gain * last * Math.Sin(phase);
        }
        Cuts.Check("sweep", start + total, last, peak, gain);
    }

    /// <summary>
    /// How many samples a generator goes on past its length when it is still sounding there: none when its level
    /// has fallen 60 dB, else a 60 ms raised-cosine release (as far as the buffer allows).
    /// </summary>
    public static int Release(int room, double last, double peak)
    {
        if (peak <= 0 || Math.Abs(last) < peak * 1e-3) return 0;
        return Math.Max(0, Math.Min(room, Index(0.06)));
    }

    /// <summary>
    /// Band-limited harmonic tone: harmonics k = 1.. with amplitude amp(k, t), following freq(t).
    /// Harmonics above 18 kHz are left out, so nothing aliases. Like a sweep, a tone still sounding at the end
    /// of its length gets a release.
    /// </summary>
    public static void AddHarmonic(double[] dst, double at, double length, Func<double, double> freq,
        Func<int, double, double> amp, int maxHarmonics = 40, double gain = 1.0, Rng? phaseRng = null)
    {
        int start = Index(at);
        int n = Math.Min(dst.Length - start, Index(length));
        var phases = new double[maxHarmonics + 1];
        if (phaseRng != null)
            for (int k = 1; k <= maxHarmonics; k++) phases[k] = phaseRng.Next() * TwoPi;
        double basePhase = 0, peak = 0, last = 0;
        int total = n;
        for (int i = 0; i < total; i++)
        {
            double t = i * Dt;
            double f = freq(t);
            last = Math.Abs(amp(1, t));
            if (i < n) peak = Math.Max(peak, last);
            if (i == n - 1) total = n + Release(dst.Length - start - n, last, peak);
            double fade = i < n ? 1 : Rise(total - i, total - n);
            last *= fade;
            basePhase += TwoPi * f * Dt;
            if (basePhase > TwoPi) basePhase -= TwoPi;
            double s = 0;
            if (phaseRng == null)
            {
                // sin(k x) by the Chebyshev recurrence: one sine and one cosine per sample.
                double s1 = Math.Sin(basePhase), c2 = 2.0 * Math.Cos(basePhase);
                double prev = 0, cur = s1;
                for (int k = 1; k <= maxHarmonics; k++)
                {
                    if (k * f > 18000) break;
                    double a = amp(k, t);
                    s += a * cur;
                    double next = c2 * cur - prev;
                    prev = cur;
                    cur = next;
                }
            }
            else
            {
                for (int k = 1; k <= maxHarmonics; k++)
                {
                    if (k * f > 18000) break;
                    double a = amp(k, t);
                    if (a == 0) continue;
                    s += a * Math.Sin(k * basePhase + phases[k]);
                }
            }
            dst[start + i] += gain * fade * s;
        }
        Cuts.Check("harmonic", start + total, last, peak, gain);
    }

    public static double Peak(double[] buffer)
    {
        double p = 0;
        foreach (var v in buffer) p = Math.Max(p, Math.Abs(v));
        return p;
    }

    public static double Rms(double[] buffer, int start = 0, int count = -1)
    {
        if (count < 0) count = buffer.Length - start;
        double s = 0;
        for (int i = start; i < start + count; i++) s += buffer[i] * buffer[i];
        return Math.Sqrt(s / Math.Max(1, count));
    }
}

/// <summary>Random arrival times of events whose rate changes over time (grains, drops, bubbles).</summary>
public static class Arrivals
{
    /// <summary>
    /// Moves <paramref name="t"/> on to the next arrival of a Poisson process with rate density(t) per second and
    /// returns true, or, where the rate is low, moves it on by a short step and returns whether an event falls
    /// in that step. Stepping keeps a rate that starts at zero from leaving a long gap at the start.
    /// </summary>
    public static bool Next(ref double t, Func<double, double> density, Rng rng)
    {
        const double step = 0.005;
        double d = Math.Max(0, density(t));
        if (d * step < 0.25)
        {
            t += step;
            return rng.Next() < d * step;
        }
        t += -Math.Log(1.0 - rng.Next()) / d;
        return true;
    }
}

/// <summary>Scattered tiny noise grains: sand, kibble, drops, paper fibres.</summary>
public static class Grains
{
    /// <summary>
    /// Adds grains between 'at' and 'at + length'. density(t) is grains per second and level(t) their loudness
    /// (t from the start of the stretch); each grain is a short ping of band-passed noise at a random pitch
    /// between lowFreq and highFreq, decaying over a random time in [minDecay, maxDecay].
    /// </summary>
    public static void Add(double[] x, double at, double length, Func<double, double> density, Func<double, double> level,
        Rng rng, double lowFreq, double highFreq, double minDecay, double maxDecay, double q = 2.0)
    {
        double t = 0;
        while (t < length)
        {
            if (!Arrivals.Next(ref t, density, rng)) continue;
            if (t >= length) break;
            double amp = level(t) * rng.Range(0.3, 1.0);
            if (amp <= 0.0005) continue;
            double freq = lowFreq * Math.Pow(highFreq / lowFreq, rng.Next());
            double decay = rng.Range(minDecay, maxDecay);
            AddGrain(x, at + t, amp, freq, decay, q, rng);
        }
    }

    public static void AddGrain(double[] x, double at, double amp, double freq, double decay, double q, Rng rng)
    {
        int start = Synth.Index(at);
        var bp = Biquad.BandPass(freq, q);
        int n = Math.Min(x.Length - start, (int)(decay * 7 * Synth.SampleRate) + 8);
        for (int i = 0; i < n; i++)
        {
            double t = i * Synth.Dt;
            x[start + i] += amp * Synth.AttackDecay(t, 0.00015, decay) * bp.Process(rng.Bipolar()) * 2.0;
        }
        if (n > 0) Cuts.Check("grain", start + n, Synth.AttackDecay((n - 1) * Synth.Dt, 0.00015, decay), 1.0, amp);
    }
}
