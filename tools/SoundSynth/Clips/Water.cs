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
            t += -Math.Log(1.0 - rng.Next()) / Math.Max(0.5, density(t));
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

    /// <summary>The shower spraying onto the lid and the tiles for a few seconds, then stopping and dripping.</summary>
    public static double[] Shower()
    {
        var x = Buffer(5.0);
        var rng = new Rng(52);
        var pink = new PinkNoise(rng);
        double stop = 4.15;
        var hp = Biquad.HighPass(220);
        var lp = Biquad.LowPass(9000, 0.6);
        var spray = Biquad.Peak(2600, 0.8, 6);
        var splatter = new OnePole(70);
        var mist = Biquad.Peak(6500, 1.0, 4);
        var lidHit = new Svf();
        var flutter = new OnePole(15);
        for (int i = 0; i < x.Length; i++)
        {
            double t = i * Dt;
            double env = Rise(t, 0.25) * (t < stop ? 1 : Math.Exp(-(t - stop) / 0.07));
            double f = 1 + 0.8 * flutter.Process(rng.Gauss());
            double s = Math.Max(0.15, 1 + 2.5 * splatter.Process(rng.Gauss()));
            double n = 0.6 * pink.Next() * 3 + 0.4 * rng.Bipolar();
            double y = lp.Process(mist.Process(spray.Process(hp.Process(n)))) * f * s;
            // While the spray sweeps over the plastic lid it drums lower.
            double onLid = Window(t, 0.45, 1.6, 0.3);
            y += onLid * 1.4 * lidHit.BandPass(rng.Bipolar(), 520, 1.2);
            x[i] = env * y * 0.28;
        }
        Grains.Add(x, 0.1, stop - 0.1, t => 1500, t => 0.12 * Rise(t, 0.2) * (rng.Chance(0.1) ? 2.5 : 1.0), rng, 1500, 8000, 0.0002, 0.0012, 1.5);
        Bubbles(x, 0.1, stop - 0.1, t => 70, t => 0.09 * Rise(t, 0.2), 600, 2800, rng);
        // Drips after the water stops.
        double[] drips = { 0.18, 0.37, 0.52, 0.71 };
        foreach (var d in drips) Bubble(x, stop + d, rng.Range(1100, 1900), rng.Range(0.06, 0.1), 0.35);
        Reverb.AddRoom(x, 0.35, 0.45, 0.35, 0.75);
        return x;
    }

    /// <summary>The bath plug pulled: a pop and its chain, the water swirling away in glugs, the last slurp.</summary>
    public static double[] RemoveWater()
    {
        var x = Buffer(3.8);
        var rng = new Rng(53);
        // The plug: a suck-pop and the chain rattling.
        AddSweep(x, 0.0, 0.08, t => 320 * Math.Exp(-t / 0.03) + 140, t => AttackDecay(t, 0.002, 0.015), 0.6);
        AddNoiseBurst(x, 0.0, 0.25, 0.0005, 0.004, rng, 300, 3000);
        for (int i = 0; i < 4; i++)
            AddModes(x, 0.05 + i * rng.Range(0.03, 0.05), 0.05, new Mode[] { new(rng.Range(3000, 4500), 1, 0.02), new(rng.Range(5500, 7500), 0.5, 0.012) }, phaseRng: rng);
        // Swirl: a deep, moving rumble that grows.
        var pink = new PinkNoise(rng);
        var swirl = new Svf();
        var slow = new OnePole(2.5);
        for (int i = 0; i < x.Length; i++)
        {
            double t = i * Dt;
            double env = Curve(t, (0, 0), (0.3, 0.4), (2.2, 1.0), (3.2, 0.9), (3.65, 0));
            double m = 1 + 2.5 * slow.Process(rng.Gauss());
            x[i] += env * Math.Max(0.2, m) * swirl.BandPass(pink.Next() * 3, 260 + 120 * Math.Sin(TwoPi * 0.9 * t), 1.1) * 0.6;
        }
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
