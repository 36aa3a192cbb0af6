using SoundSynth.Dsp;
using static SoundSynth.Dsp.Synth;

namespace SoundSynth.Clips;

/// <summary>Pitched instruments shared by the jingles and the music, each a short recipe of partials and envelopes.</summary>
public static class Instruments
{
    /// <summary>A bright chime bar: near-harmonic partials that ring, with a soft strike.</summary>
    public static void Chime(double[] x, double at, double freq, double gain, double ring = 1.0)
    {
        AddModes(x, at, gain, new Mode[]
        {
            new(freq, 1.00, 0.55 * ring),
            new(freq * 1.0023, 0.45, 0.50 * ring), // a near twin: slow shimmer
            new(freq * 2.0, 0.30, 0.30 * ring),
            new(freq * 3.01, 0.16, 0.18 * ring),
            new(freq * 4.16, 0.20, 0.10 * ring),
            new(freq * 5.43, 0.07, 0.05 * ring),
        }, attack: 0.0015);
    }

    /// <summary>Glockenspiel: a free metal bar's partials (1, 2.76, 5.40), short and sparkling.</summary>
    public static void Glock(double[] x, double at, double freq, double gain, double ring = 1.0)
    {
        AddModes(x, at, gain, new Mode[]
        {
            new(freq, 1.00, 0.45 * ring),
            new(freq * 2.76, 0.28, 0.12 * ring),
            new(freq * 5.40, 0.10, 0.04 * ring),
        }, attack: 0.0008);
    }

    /// <summary>Marimba with a soft mallet: a warm fundamental, the bar's tuned fourth partial and a little knock.</summary>
    public static void Marimba(double[] x, double at, double freq, double gain, double ring = 1.0)
    {
        double decay = Math.Clamp(0.9 * Math.Pow(440.0 / freq, 0.6), 0.18, 1.4) * ring;
        AddModes(x, at, gain, new Mode[]
        {
            new(freq, 1.00, decay),
            new(freq * 3.93, 0.22, decay * 0.18),
            new(freq * 9.2, 0.035, decay * 0.05),
        }, attack: 0.0025);
    }

    /// <summary>
    /// Brass-like tone: harmonic partials whose brightness swells at the start (the lip "blat"),
    /// a small upward scoop of pitch, and vibrato on long notes.
    /// </summary>
    public static void Brass(double[] x, double at, double freq, double length, double gain, double release = 0.12, double brightness = 6.0)
    {
        double total = length + release;
        AddHarmonic(x, at, total + 0.01,
            t => freq * (1 - 0.012 * Math.Exp(-t / 0.025)) * (1 + 0.004 * Rise(t - 0.22, 0.2) * Math.Sin(TwoPi * 5.3 * t)),
            (k, t) =>
            {
                double env = t < length
                    ? Rise(t, 0.018) * (0.8 + 0.2 * Math.Exp(-t / 0.08))
                    : (0.8 + 0.2 * Math.Exp(-length / 0.08)) * Math.Exp(-(t - length) / (release * 0.4));
                double bright = brightness * (0.55 + 0.6 * Math.Exp(-t / 0.06)) * (0.6 + 0.4 * env);
                return env * Math.Pow(k, -0.5) * Math.Exp(-(k - 1) / bright);
            }, 24, gain);
    }

    /// <summary>Timpani: a tuned drum with a pitch drop at the stroke and a long, soft ring.</summary>
    public static void Timpani(double[] x, double at, double freq, double gain, Rng rng)
    {
        AddNoiseBurst(x, at, gain * 0.25, 0.001, 0.012, rng, 60, 1500);
        AddSweep(x, at, 1.6, t => freq * (1 + 0.05 * Math.Exp(-t / 0.04)), t => AttackDecay(t, 0.002, 0.55), gain);
        AddModes(x, at, gain, new Mode[]
        {
            new(freq * 1.50, 0.45, 0.40),
            new(freq * 1.98, 0.30, 0.30),
            new(freq * 2.44, 0.20, 0.22),
            new(freq * 2.90, 0.10, 0.15),
        }, attack: 0.002);
    }

    /// <summary>
    /// Electric piano: a sine carrier frequency-modulated at the same frequency, whose modulation
    /// index falls after the hammer strike (bright attack, round sustain), plus a short bell "tine".
    /// </summary>
    public static void ElectricPiano(double[] x, double at, double freq, double length, double velocity)
    {
        int start = Index(at);
        double decay = Math.Clamp(2.6 * Math.Pow(220.0 / freq, 0.5), 0.8, 4.0);
        double release = 0.18;
        int n = Index(length + release);
        double phaseC = 0, phaseM = 0, phaseT = 0;
        double wc = TwoPi * freq * Dt, wm = TwoPi * freq * Dt, wt = TwoPi * freq * 7.0 * Dt;
        for (int i = 0; i < n; i++)
        {
            double t = i * Dt;
            double env = AttackDecay(t, 0.003, decay);
            if (t > length) env *= Math.Exp(-(t - length) / (release * 0.35));
            double index = velocity * (0.35 + 1.4 * Math.Exp(-t / 0.15));
            double tine = 0.18 * velocity * Math.Exp(-t / 0.06) * Math.Sin(phaseT);
            double y = env * (Math.Sin(phaseC + index * Math.Sin(phaseM)) + tine);
            phaseC += wc; phaseM += wm; phaseT += wt;
            int j = start + i;
            if (j >= x.Length)
            {
                Cuts.Check("electric piano", j, env, 1.0, velocity);
                break;
            }
            x[j] += y * velocity;
        }
    }
}
