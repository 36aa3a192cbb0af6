using SoundSynth.Dsp;
using static SoundSynth.Dsp.Synth;
using static SoundSynth.Clips.Instruments;

namespace SoundSynth.Clips;

/// <summary>Musical cues: right and wrong answers, items, hints, the ending fanfares, the drum roll and the gong.</summary>
public static class Jingles
{
    /// <summary>A bright two-note chime rising a fifth: a puzzle answered right.</summary>
    public static double[] Correct()
    {
        var x = Buffer(3.0);
        Chime(x, 0.0, Midi(84), 0.55, 0.7);   // C6
        Chime(x, 0.11, Midi(91), 0.75, 1.1);  // G6
        Glock(x, 0.11, Midi(103), 0.12, 0.8); // a glint two octaves up
        Reverb.AddRoom(x, 0.3, 0.45, 0.4, 0.7);
        return x;
    }

    /// <summary>A quick, bubbly marimba arpeggio: an item picked up.</summary>
    public static double[] Get()
    {
        var x = Buffer(1.8);
        Marimba(x, 0.000, Midi(81), 0.55, 0.6); // A5
        Marimba(x, 0.055, Midi(85), 0.60, 0.6); // C#6
        Marimba(x, 0.110, Midi(88), 0.75, 0.8); // E6
        Glock(x, 0.110, Midi(100), 0.10, 0.6);
        Reverb.AddRoom(x, 0.25, 0.35, 0.45, 0.6);
        return x;
    }

    /// <summary>A shimmering upward run of glockenspiel notes: something has been noticed.</summary>
    public static double[] Hint()
    {
        var x = Buffer(2.4);
        var rng = new Rng(21);
        int[] run = { 84, 86, 88, 91, 93, 96, 98 }; // C major pentatonic, upwards
        for (int i = 0; i < run.Length; i++)
            Glock(x, i * 0.042, Midi(run[i]), 0.32 + 0.05 * i, 1.1);
        Chime(x, run.Length * 0.042, Midi(100), 0.25, 0.8);
        // Fine sparkle: airy high noise that swells with the run.
        var air = Buffer(0.6);
        var bp = Biquad.BandPass(9000, 1.2);
        for (int i = 0; i < air.Length; i++)
        {
            double t = i * Dt;
            air[i] = bp.Process(rng.Bipolar()) * Curve(t, (0, 0), (0.28, 1), (0.6, 0)) * (0.7 + 0.3 * Math.Sin(TwoPi * 23 * t));
        }
        Mix(x, air, 0.02, 0.05);
        Reverb.AddRoom(x, 0.35, 0.5, 0.4, 0.7);
        return x;
    }

    /// <summary>
    /// Two soft falling "boo-boop" tones: a wrong entry, the controls start over. Hollow, clarinet-like
    /// (odd harmonics), with enough of them that a small speaker still plays the tune.
    /// </summary>
    public static double[] Reset()
    {
        var x = Buffer(0.65);
        void Tone(double at, double freq, double length)
        {
            AddHarmonic(x, at, length + 0.2, t => freq * (1 - 0.03 * Rise(t - length * 0.5, length)),
                (k, t) =>
                {
                    double env = Rise(t, 0.008) * (t < length ? 1 : Math.Exp(-(t - length) / 0.035));
                    double tilt = Math.Exp(-(k - 1) / 9.0) / Math.Pow(k, 0.45);
                    return (k % 2 == 1 ? 1.0 : 0.2) * tilt * env;
                },
                16, 0.7);
        }
        Tone(0.0, Midi(62), 0.11); // D4
        Tone(0.15, Midi(57), 0.20); // A3
        Reverb.AddRoom(x, 0.2, 0.3, 0.5, 0.5);
        return x;
    }

    /// <summary>"Ta-da!": a brass pickup chord resolving to a held major chord; the last puzzle solved.</summary>
    public static double[] Clear()
    {
        var x = Buffer(2.6);
        var rng = new Rng(22);
        foreach (var n in new[] { 67, 71, 74 }) Brass(x, 0.0, Midi(n), 0.09, 0.30, 0.05);
        foreach (var n in new[] { 72, 76, 79, 84 }) Brass(x, 0.14, Midi(n), 0.62, 0.30, 0.3);
        Brass(x, 0.14, Midi(48), 0.62, 0.25, 0.3, 4);
        Timpani(x, 0.14, Midi(43), 0.5, rng);
        Glock(x, 0.14, Midi(96), 0.25);
        Glock(x, 0.22, Midi(100), 0.2);
        Glock(x, 0.30, Midi(103), 0.2);
        Reverb.AddRoom(x, 0.35, 0.55, 0.45, 0.8);
        return x;
    }

    /// <summary>"Pa-pa-pa-paan!": a triplet pickup into a long, rolling major chord with glockenspiel sparkle.</summary>
    public static double[] Bingo()
    {
        var x = Buffer(3.5);
        var rng = new Rng(23);
        double triplet = 0.1;
        for (int i = 0; i < 3; i++)
            foreach (var n in new[] { 67, 72 }) Brass(x, i * triplet, Midi(n), 0.06, 0.28, 0.04);
        double hit = 3 * triplet + 0.03;
        foreach (var n in new[] { 72, 76, 79, 84 }) Brass(x, hit, Midi(n), 1.35, 0.28, 0.45);
        Brass(x, hit, Midi(48), 1.35, 0.28, 0.45, 4);
        Brass(x, hit, Midi(36), 1.35, 0.2, 0.45, 3);
        // Timpani roll under the held chord, swelling then landing.
        Timpani(x, hit, Midi(43), 0.6, rng);
        for (int i = 1; i < 16; i++)
            Timpani(x, hit + 0.05 + i * 0.06, Midi(i % 2 == 0 ? 43 : 43.05), 0.10 + 0.012 * i, rng);
        Timpani(x, hit + 1.05, Midi(36), 0.6, rng);
        int[] sparkle = { 84, 88, 91, 96, 100, 103, 108 };
        for (int i = 0; i < sparkle.Length; i++) Glock(x, hit + 0.04 + i * 0.05, Midi(sparkle[i]), 0.16);
        Chime(x, hit + 1.05, Midi(96), 0.2);
        Reverb.AddRoom(x, 0.35, 0.6, 0.45, 0.8);
        return x;
    }

    /// <summary>A snare drum roll that swells, then a crash and a bass drum hit: the treats revealed.</summary>
    public static double[] Roll()
    {
        var x = Buffer(3.4);
        var rng = new Rng(24);
        double rollEnd = 1.85;
        double t0 = 0;
        int stroke = 0;
        while (t0 < rollEnd)
        {
            double level = 0.25 + 0.75 * Math.Pow(t0 / rollEnd, 1.6);
            double accent = stroke % 2 == 0 ? 1.0 : 0.8;
            Snare(x, t0, level * accent * rng.Range(0.85, 1.05), rng);
            t0 += 1.0 / 26.0 * rng.Range(0.93, 1.07);
            stroke++;
        }
        Snare(x, rollEnd + 0.02, 1.4, rng);
        Crash(x, rollEnd + 0.02, 0.35, rng);
        // Bass drum: a falling sine thump.
        AddSweep(x, rollEnd + 0.02, 0.6, t => 48 + 70 * Math.Exp(-t / 0.03), t => AttackDecay(t, 0.002, 0.16), 1.1);
        Reverb.AddRoom(x, 0.3, 0.5, 0.5, 0.8);
        return x;
    }

    private static void Snare(double[] x, double at, double gain, Rng rng)
    {
        // Wires: bright noise; shell: two low modes.
        AddNoiseBurst(x, at, gain * 0.8, 0.0008, 0.045, rng, 1500, 8000);
        AddModes(x, at, gain * 0.45, new Mode[] { new(185, 1, 0.035), new(330, 0.6, 0.025), new(520, 0.25, 0.015) }, attack: 0.0008, phaseRng: rng);
    }

    private static void Crash(double[] x, double at, double gain, Rng rng)
    {
        int start = Index(at);
        var hp = Biquad.HighPass(2800, 0.6);
        var lp = Biquad.LowPass(11000, 0.6);
        var peak = Biquad.Peak(5200, 1.0, 5);
        int n = Math.Min(x.Length - start, Index(1.5));
        // Ring of inharmonic partials under the noise wash.
        var partials = Enumerable.Range(0, 14).Select(i => new Mode(rng.Range(2200, 9500), rng.Range(0.2, 1.0), rng.Range(0.3, 0.9))).ToArray();
        for (int i = 0; i < n; i++)
        {
            double t = i * Dt;
            double env = AttackDecay(t, 0.002, 0.38) * 0.8 + 0.2 * AttackDecay(t, 0.002, 0.08);
            x[start + i] += gain * env * lp.Process(peak.Process(hp.Process(rng.Bipolar())));
        }
        AddModes(x, at, gain * 0.05, partials, phaseRng: rng);
    }

    /// <summary>
    /// A large gong (dora) struck once with a soft mallet and left to ring for a dozen seconds. Its partials are
    /// inharmonic and come in near-twins that beat slowly; energy flows from the low modes into the upper ones,
    /// so the shimmer swells for a second or two after the stroke and its pitch drifts up a little, as a real
    /// gong's does, before everything dies away.
    /// </summary>
    public static double[] Dora()
    {
        var x = Buffer(13.0);
        var rng = new Rng(25);
        double f0 = 120;
        (double ratio, double amp, double decay, double bloom)[] partials =
        {
            (1.00, 0.70, 3.2, 0.00),
            (1.52, 0.45, 2.9, 0.00),
            (2.03, 0.45, 2.6, 0.05),
            (2.47, 0.40, 2.4, 0.10),
            (2.94, 0.38, 2.2, 0.20),
            (3.56, 0.34, 2.0, 0.30),
            (4.11, 0.30, 1.9, 0.40),
            (4.78, 0.26, 1.8, 0.50),
            (5.35, 0.22, 1.6, 0.60),
            (6.21, 0.18, 1.5, 0.70),
            (7.08, 0.15, 1.3, 0.80),
            (8.34, 0.12, 1.1, 0.90),
            (9.77, 0.09, 0.9, 1.00),
        };
        int n = x.Length;
        foreach (var p in partials)
        {
            for (int twin = 0; twin < 2; twin++)
            {
                double f = f0 * p.ratio * (twin == 0 ? 1.0 : 1.0 + rng.Range(0.0015, 0.005));
                double phase = rng.Next() * TwoPi;
                double amp = p.amp * (twin == 0 ? 0.6 : 0.4);
                // The low modes settle down a little in pitch; the upper ones, fed late, drift upwards.
                double drift = p.bloom > 0.2 ? 0.004 * p.ratio / 5 : -0.006;
                for (int i = 0; i < n; i++)
                {
                    double t = i * Dt;
                    double env = AttackDecay(t, 0.004, p.decay);
                    if (p.bloom > 0) env *= 0.3 + 0.7 * (1 - Math.Exp(-t / p.bloom)) * (1 + 0.6 * Math.Exp(-t / (3 * p.bloom)));
                    phase += TwoPi * f * Dt * (1 + drift * (1 - Math.Exp(-t / 0.8)));
                    x[i] += amp * env * Math.Sin(phase);
                }
            }
        }
        // The shimmer: a cloud of faint upper partials, each swelling after the stroke and wavering in level
        // (slow beating), hanging in the air long after the stroke.
        for (int p = 0; p < 90; p++)
        {
            double f = f0 * 5 * Math.Pow(40.0, rng.Next()); // about 0.6 to 24 kHz, mostly low
            if (f > 9500) continue;
            double phase = rng.Next() * TwoPi;
            double decay = rng.Range(1.2, 3.4) * Math.Pow(600.0 / f, 0.35);
            double bloom = rng.Range(0.4, 1.6);
            double amp = rng.Range(0.07, 0.18) * Math.Pow(600.0 / f, 0.25);
            double wobble = rng.Range(0.3, 1.4), wobblePhase = rng.Next() * TwoPi;
            double glide = rng.Range(0.002, 0.01);
            for (int i = 0; i < n; i++)
            {
                double t = i * Dt;
                double env = (1 - Math.Exp(-t / bloom)) * Math.Exp(-t / decay) * (1 + 0.35 * Math.Sin(TwoPi * wobble * t + wobblePhase));
                phase += TwoPi * f * Dt * (1 + glide * (1 - Math.Exp(-t / bloom)));
                x[i] += amp * env * Math.Sin(phase);
            }
        }
        // Mallet: a padded thud, and the rush of air of the first moment.
        AddNoiseBurst(x, 0, 0.6, 0.003, 0.015, rng, 40, 600);
        AddNoiseBurst(x, 0, 0.08, 0.01, 0.12, rng, 1500, 7000);
        Scale(x, 0.3);
        Reverb.AddRoom(x, 0.35, 0.75, 0.4, 1.0);
        return x;
    }
}
