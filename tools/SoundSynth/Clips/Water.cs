using SoundSynth.Dsp;
using static SoundSynth.Dsp.Synth;

namespace SoundSynth.Clips;

/// <summary>Running, spraying and draining water, built from hiss, rumble and many small resonating bubbles.</summary>
public static class Water
{
    /// <summary>
    /// One air bubble ringing in water: a damped sine whose pitch rises as it nears the surface.
    /// Small bubbles ring high and briefly, big ones low and longer.
    /// </summary>
    private static void Bubble(double[] x, double at, double freq, double amp, double rise = 0.25)
    {
        double tau = 1.0 / (0.035 * freq + 0.0011 * Math.Pow(freq, 1.5));
        AddSweep(x, at, tau * 7, t => freq * (1 + rise * t / tau), t => AttackDecay(t, 0.0004, tau), amp);
    }

    private static void Bubbles(double[] x, double at, double length, Func<double, double> density, Func<double, double> level,
        double lowFreq, double highFreq, Rng rng, double rise = 0.25)
    {
        double t = 0;
        while (t < length)
        {
            if (!Arrivals.Next(ref t, density, rng)) continue;
            if (t >= length) break;
            double freq = lowFreq * Math.Pow(highFreq / lowFreq, rng.Next());
            // Bigger (lower) bubbles are rarer but louder.
            double amp = level(t) * rng.Range(0.3, 1.0) * Math.Pow(1000.0 / freq, 0.35);
            if (amp > 0.001) Bubble(x, at + t, freq, amp, rise);
        }
    }

    /// <summary>Water from the tap pouring into the basin: a bubbly stream whose note rises as the basin fills.</summary>
    public static double[] Sink()
    {
        var x = Buffer(3.2);
        var rng = new Rng(51);
        double stop = 2.75;
        var hiss = new Svf();
        var rumble = new Svf();
        var fill = new Biquad();
        var wobble = new OnePole(12);
        var top = Biquad.LowPass(6500, 0.6);
        for (int i = 0; i < x.Length; i++)
        {
            double t = i * Dt;
            double env = Rise(t, 0.12) * (t < stop ? 1 : Math.Exp(-(t - stop) / 0.05));
            double n = rng.Bipolar();
            double w = 1 + 1.2 * wobble.Process(rng.Gauss());
            double y = 0.5 * hiss.BandPass(n, 2200, 0.7) + 0.8 * rumble.BandPass(n, 380, 1.0) * w;
            if (i % 64 == 0) fill.SetPeak(Curve(t, (0, 330), (stop, 720)), 3.0, 12);
            x[i] = env * top.Process(fill.Process(y)) * 0.5;
        }
        Bubbles(x, 0.05, stop - 0.05, t => 180, t => 0.16 * Rise(t, 0.15), 450, 2600, rng);
        Bubbles(x, 0.1, stop - 0.1, t => 25, t => 0.12, 250, 600, rng);
        // Last drops from the spout.
        Bubble(x, stop + 0.14, 1450, 0.12);
        Bubble(x, stop + 0.33, 1320, 0.08);
        Reverb.AddRoom(x, 0.25, 0.35, 0.4, 0.6);
        return x;
    }

    /// <summary>
    /// Bubbles whose sizes follow a power law, as in water that is splashed or poured: many small ones for each
    /// big one. A bubble of radius r mm rings near 3.26 / r kHz (its Minnaert resonance); the rate(t) is
    /// bubbles per second, level(t) the loudness of a bubble of 1 mm.
    /// </summary>
    private static void Population(double[] x, double at, double length, Func<double, double> rate, Func<double, double> level,
        double minRadius, double maxRadius, Rng rng, double rise = 0.25, double slope = 2.6)
    {
        double t = 0;
        while (t < length)
        {
            if (!Arrivals.Next(ref t, rate, rng)) continue;
            if (t >= length) break;
            // Inverse of the cumulative size distribution n(r) ~ r^-slope between the two radii.
            double u = rng.Next();
            double a = Math.Pow(minRadius, 1 - slope), b = Math.Pow(maxRadius, 1 - slope);
            double radius = Math.Pow(a + u * (b - a), 1 / (1 - slope));
            double freq = 3260 / radius;
            if (freq > 9000) continue;
            double amp = level(t) * Math.Pow(radius, 0.6) * rng.Range(0.4, 1.0);
            if (amp > 0.0008) Bubble(x, at + t, freq, amp, rise * rng.Range(0.6, 1.4));
        }
    }

    /// <summary>
    /// The shower spraying onto the lid and the tiles for a few seconds, then stopping and dripping. The spray is
    /// a population of drops: each one lands with a tiny tick and, on water, rings a small bubble; while the
    /// spray sweeps over the plastic lid the drops drum on it instead.
    /// </summary>
    public static double[] Shower()
    {
        var x = Buffer(5.2);
        var rng = new Rng(52);
        double stop = 4.15;
        // Gusts: the head's stream wavers, and the density of landing drops with it.
        var gust = new OnePole(3);
        var gusts = new double[Index(stop) + 1];
        for (int i = 0; i < gusts.Length; i++) gusts[i] = Math.Max(0.35, 1 + 1.6 * gust.Process(rng.Gauss()));
        double Gust(double t) => gusts[Math.Clamp(Index(t), 0, gusts.Length - 1)];
        double Flow(double t) => Rise(t, 0.25) * (t < stop ? 1 : 0);
        // Drops striking tiles and water: sharp ticks.
        Grains.Add(x, 0.02, stop, t => 2600 * Flow(t) * Gust(t), t => 0.09 * Flow(t), rng, 2500, 9000, 0.00015, 0.0007, 1.4);
        // The bubbles the drops leave in the water on the tub's lid: a dense population, small bubbles most.
        Population(x, 0.02, stop, t => 1800 * Flow(t) * Gust(t), t => 0.05 * Flow(t), 0.45, 4.0, rng);
        // On the plastic lid: duller drumming, lower, while the spray passes over it.
        Grains.Add(x, 0.45, 1.15, t => 900 * Window(t, 0, 1.15, 0.3), t => 0.16 * Window(t, 0, 1.15, 0.3), rng, 380, 900, 0.002, 0.005, 2.0);
        // A faint mist of spray in the air, so the drops never leave holes.
        var mist = Biquad.BandPass(5200, 0.6);
        var mistLp = Biquad.LowPass(9000, 0.6);
        for (int i = 0; i < Index(stop + 0.1) && i < x.Length; i++)
        {
            double t = i * Dt;
            double env = Rise(t, 0.25) * (t < stop ? 1 : Math.Exp(-(t - stop) / 0.03));
            x[i] += 0.025 * env * Gust(Math.Min(t, stop)) * mistLp.Process(mist.Process(rng.Bipolar()));
        }
        // The head stops; water runs off the lid in a few last trickles and drips.
        Population(x, stop, 0.5, t => 400 * Math.Exp(-t / 0.12), t => 0.05, 0.6, 3.0, rng);
        double[] drips = { 0.18, 0.37, 0.52, 0.71 };
        foreach (var d in drips) Bubble(x, stop + d, rng.Range(1100, 1900), rng.Range(0.06, 0.1), 0.35);
        Reverb.AddRoom(x, 0.35, 0.45, 0.35, 0.75);
        return x;
    }

    /// <summary>The bath plug pulled: a pop and its chain, the water swirling away in glugs, the last slurp.</summary>
    public static double[] RemoveWater()
    {
        var x = Buffer(4.3);
        var rng = new Rng(53);
        // The plug: a suck-pop and the chain rattling.
        AddSweep(x, 0.0, 0.08, t => 320 * Math.Exp(-t / 0.03) + 140, t => AttackDecay(t, 0.002, 0.015), 0.6);
        AddNoiseBurst(x, 0.0, 0.25, 0.0005, 0.004, rng, 300, 3000);
        for (int i = 0; i < 4; i++)
            AddModes(x, 0.05 + i * rng.Range(0.03, 0.05), 0.05, new Mode[] { new(rng.Range(3000, 4500), 1, 0.02), new(rng.Range(5500, 7500), 0.5, 0.012) }, phaseRng: rng);
        // Swirl: the water circling into the drain, full of big, low bubbles in surges that grow.
        var surge = new OnePole(2.5);
        var surges = new double[x.Length];
        for (int i = 0; i < x.Length; i++) surges[i] = Math.Max(0.15, 1 + 2.2 * surge.Process(rng.Gauss()));
        double Swirl(double t) => Curve(t, (0, 0), (0.3, 0.4), (2.2, 1.0), (3.2, 0.9), (3.65, 0))
            * surges[Math.Clamp(Index(t), 0, surges.Length - 1)];
        Population(x, 0.1, 3.55, t => 420 * Swirl(t + 0.1), t => 0.045 * Swirl(t + 0.1), 1.5, 14.0, rng, 0.45, 2.2);
        Bubbles(x, 0.15, 3.35, t => 8 + 30 * t / 3.3, t => 0.12, 180, 900, rng, 0.4);
        // Glugs: runs of big bubbles as air gets pulled down the drain.
        double g = 0.6;
        while (g < 3.2)
        {
            int count = rng.Int(3, 7);
            double level = 0.12 + 0.1 * g / 3.2;
            for (int k = 0; k < count; k++) Bubble(x, g + k * rng.Range(0.05, 0.08), rng.Range(160, 420), level, 0.5);
            g += rng.Range(0.35, 0.6);
        }
        // The last slurp: air roaring into the emptied drain.
        var slurp = Buffer(0.55);
        var bp = new Svf();
        for (int i = 0; i < slurp.Length; i++)
        {
            double t = i * Dt;
            slurp[i] = bp.BandPass(rng.Bipolar(), Curve(t, (0, 1300), (0.55, 350)), 2.0) * Curve(t, (0, 0), (0.08, 1), (0.55, 0));
        }
        Mix(x, slurp, 3.0, 0.35);
        Reverb.AddRoom(x, 0.3, 0.45, 0.4, 0.7);
        return x;
    }
}
