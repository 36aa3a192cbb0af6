using SoundSynth.Dsp;
using static SoundSynth.Dsp.Synth;

namespace SoundSynth.Clips;

/// <summary>Things in the flat: appliances, drawers, boxes, doors, locks, the fridge and the files.</summary>
public static class House
{
    /// <summary>
    /// Stick-slip friction (a hinge creak, a drawer runner): the surfaces stick while force builds, then slip
    /// with a jolt that rings the given body resonances (frequency, Q, gain). A slip comes when the force passes
    /// a grip that is never the same twice, so the slips come irregularly around rate(t) per second, a longer
    /// stick releases a bigger jolt, the rate itself wanders with the hand's push, and now and then the hinge
    /// grabs for a moment.
    /// </summary>
    private static void Friction(double[] x, double at, double length, Func<double, double> rate, Func<double, double> level,
        (double Freq, double Q, double Gain)[] body, Rng rng, double jitter = 0.15)
    {
        var filters = body.Select(b => Biquad.BandPass(b.Freq, b.Q)).ToArray();
        var soften = Biquad.LowPass(4000, 0.6);
        var push = new Wander(3, rng);
        int start = Index(at);
        int n = Math.Min(x.Length - start, Index(length));
        double next = 0, mean = 1;
        for (int i = 0; i < n; i++)
        {
            double t = i * Dt;
            double e = 0;
            if (i >= next)
            {
                double r = Math.Max(5, rate(t) * (1 + (0.6 + jitter) * 0.3 * push.Next()));
                double interval = Math.Exp((0.12 + jitter) * rng.Gauss()) / r;
                if (rng.Chance(0.04)) interval *= rng.Range(1.8, 2.6); // the hinge grabs
                e = level(t) * 30 * Math.Pow(interval * r / mean, 0.8) * rng.Range(0.6, 1.0);
                mean = 0.9 * mean + 0.1 * interval * r;
                next = i + interval * SampleRate;
            }
            double y = 0;
            for (int f = 0; f < filters.Length; f++) y += body[f].Gain * filters[f].Process(e);
            x[start + i] += soften.Process(y);
        }
    }

    private static Mode[] Wood(double scale) => new Mode[]
    {
        new(210 * scale, 1.0, 0.05), new(370 * scale, 0.7, 0.035), new(610 * scale, 0.45, 0.022),
        new(980 * scale, 0.3, 0.014), new(1560 * scale, 0.15, 0.008),
    };

    private static Mode[] Metal(double scale, double ring = 1.0) => new Mode[]
    {
        new(1250 * scale, 0.4, 0.030 * ring), new(2380 * scale, 1.0, 0.040 * ring), new(3710 * scale, 0.7, 0.030 * ring),
        new(5540 * scale, 0.4, 0.020 * ring), new(7820 * scale, 0.2, 0.012 * ring),
    };

    /// <summary>An appliance switching on: the key's tick and a clean two-tone "pi-pon" rising.</summary>
    public static double[] On()
    {
        var x = Buffer(0.42);
        var rng = new Rng(41);
        AddNoiseBurst(x, 0, 0.3, 0.0002, 0.0008, rng, 1500, 10000);
        AddModes(x, 0, 0.25, new Mode[] { new(1700, 1, 0.005), new(3100, 0.5, 0.003) });
        Beep(x, 0.02, 1568, 0.085, 0.45);
        Beep(x, 0.12, 2093, 0.16, 0.5);
        Reverb.AddRoom(x, 0.12, 0.2, 0.5, 0.4);
        return x;
    }

    /// <summary>
    /// A small electronic beep: a few odd harmonics softened, with short ramps, as from a piezo
    /// behind the plastic of an appliance.
    /// </summary>
    private static void Beep(double[] x, double at, double freq, double length, double gain)
    {
        AddHarmonic(x, at, length + 0.01, t => freq,
            (k, t) => (k == 1 ? 1.0 : k == 3 ? 0.12 : k == 5 ? 0.04 : 0.0) * Window(t, 0, length, 0.006), 5, gain);
    }

    /// <summary>The hob's programme beep: a quick "pi-pi-pi".</summary>
    public static double[] Warn()
    {
        var x = Buffer(0.52);
        for (int i = 0; i < 3; i++) Beep(x, 0.005 + i * 0.14, 2350, 0.075, 0.5);
        Reverb.AddRoom(x, 0.1, 0.2, 0.5, 0.4);
        return x;
    }

    /// <summary>The wooden letter box: a short hinge creak, the lid tipping open, a hollow knock of the box.</summary>
    public static double[] OpenBox()
    {
        var x = Buffer(1.0);
        var rng = new Rng(42);
        AddModes(x, 0, 0.25, Wood(1.6), phaseRng: rng); // the lid lifting off its rim
        Friction(x, 0.05, 0.34, t => Curve(t, (0, 320), (0.15, 420), (0.34, 360)), t => 0.2 * Window(t, 0, 0.34, 0.06),
            new[] { (840.0, 6.0, 1.0), (1650.0, 7.0, 0.5), (2900.0, 8.0, 0.25) }, rng);
        AddNoiseBurst(x, 0.42, 0.4, 0.001, 0.004, rng, 100, 3000);
        AddModes(x, 0.42, 0.9, Wood(1.0), phaseRng: rng);
        AddModes(x, 0.42, 0.4, new Mode[] { new(150, 1, 0.09), new(290, 0.6, 0.06) }); // the hollow box
        AddModes(x, 0.47, 0.18, Wood(1.15), phaseRng: rng); // small bounce
        Reverb.AddRoom(x, 0.2, 0.3, 0.5, 0.55);
        return x;
    }

    /// <summary>A chrome lever handle turned: a firm click with a short metallic ring and the first spurt of water.</summary>
    public static double[] OpenCook()
    {
        var x = Buffer(0.45);
        var rng = new Rng(43);
        AddNoiseBurst(x, 0, 0.5, 0.0002, 0.001, rng, 1200, 12000);
        AddModes(x, 0, 0.4, Metal(1.0, 1.6), phaseRng: rng);
        AddModes(x, 0, 0.5, new Mode[] { new(480, 1, 0.02), new(930, 0.5, 0.012) });
        var spurt = Buffer(0.25);
        var bp = new Svf();
        for (int i = 0; i < spurt.Length; i++)
        {
            double t = i * Dt;
            spurt[i] = bp.BandPass(rng.Bipolar(), 2600 + 2000 * t, 0.9) * Curve(t, (0, 0), (0.03, 1), (0.25, 0));
        }
        Mix(x, spurt, 0.03, 0.22);
        Reverb.AddRoom(x, 0.2, 0.3, 0.4, 0.55);
        return x;
    }

    /// <summary>A door coming free: the latch clicks, the handle springs back, the hinges creak as it swings.</summary>
    public static double[] OpenDoor()
    {
        var x = Buffer(1.45);
        var rng = new Rng(44);
        AddNoiseBurst(x, 0, 0.6, 0.0002, 0.0015, rng, 800, 10000);
        AddModes(x, 0, 0.45, Metal(0.85, 1.2), phaseRng: rng);
        AddModes(x, 0, 0.5, Wood(0.8), phaseRng: rng);
        AddNoiseBurst(x, 0.16, 0.35, 0.0002, 0.001, rng, 1200, 10000);
        AddModes(x, 0.16, 0.28, Metal(0.95), phaseRng: rng);
        Friction(x, 0.3, 0.95, t => Curve(t, (0, 70), (0.3, 135), (0.65, 160), (0.95, 110)),
            t => Window(t, 0, 0.95, 0.2) * (0.75 + 0.25 * Math.Sin(TwoPi * 1.7 * t)),
            new[] { (420.0, 5.0, 0.8), (930.0, 7.0, 1.0), (1880.0, 8.0, 0.45), (3300.0, 9.0, 0.15) }, rng, 0.25);
        // Air moved by the door leaf.
        var air = Buffer(0.8);
        var lp = new Svf();
        for (int i = 0; i < air.Length; i++)
        {
            double t = i * Dt;
            air[i] = lp.LowPass(rng.Bipolar(), 500, 0.7) * Window(t, 0, 0.8, 0.3);
        }
        Mix(x, air, 0.35, 0.25);
        Reverb.AddRoom(x, 0.25, 0.4, 0.5, 0.7);
        return x;
    }

    /// <summary>A wooden drawer pulled open: it comes off its stop, rumbles along the runners and knocks at the end.</summary>
    public static double[] OpenDrawer()
    {
        var x = Buffer(0.85);
        var rng = new Rng(45);
        AddModes(x, 0, 0.35, Wood(1.3), phaseRng: rng);
        double slide = 0.48;
        var rumble = Buffer(slide);
        var lp = Biquad.LowPass(1400);
        var body = Biquad.Peak(420, 2.0, 8);
        var rough = new OnePole(90);
        for (int i = 0; i < rumble.Length; i++)
        {
            double t = i * Dt;
            double speed = Curve(t / slide, (0, 0.2), (0.25, 1), (0.8, 0.8), (1, 0.1));
            double grit = 0.4 + 2.5 * Math.Abs(rough.Process(rng.Gauss()));
            rumble[i] = body.Process(lp.Process(rng.Bipolar())) * speed * grit * Rise(t, 0.03) * Rise(slide - t, 0.03);
        }
        Mix(x, rumble, 0.03, 0.5);
        Friction(x, 0.03, slide, t => 55 + 40 * Math.Sin(Math.PI * t / slide), t => Window(t, 0, slide, 0.1) * 0.5,
            new[] { (180.0, 3.0, 1.0), (430.0, 4.0, 0.7), (900.0, 5.0, 0.3) }, rng, 0.4);
        double stop = 0.03 + slide;
        AddNoiseBurst(x, stop, 0.35, 0.001, 0.005, rng, 80, 2500);
        AddModes(x, stop, 0.55, Wood(0.9), phaseRng: rng);
        // Things inside the drawer sliding to a stop.
        for (int i = 0; i < 3; i++)
            AddModes(x, stop + 0.01 + i * rng.Range(0.02, 0.04), 0.08, Wood(2.4 + 0.3 * i), phaseRng: rng);
        Reverb.AddRoom(x, 0.18, 0.3, 0.5, 0.5);
        return x;
    }

    /// <summary>The fridge door: the seal lets go with a soft suck, bottles clink in the door, cold air and a hum.</summary>
    public static double[] OpenRefrigerator()
    {
        var x = Buffer(1.45);
        var rng = new Rng(46);
        // Seal release: a low pop and a rush of air.
        AddSweep(x, 0.02, 0.12, t => 75 + 120 * Math.Exp(-t / 0.02), t => AttackDecay(t, 0.004, 0.03), 0.9);
        var suck = Buffer(0.35);
        var bp = new Svf();
        for (int i = 0; i < suck.Length; i++)
        {
            double t = i * Dt;
            suck[i] = bp.BandPass(rng.Bipolar(), Curve(t, (0, 400), (0.05, 1500), (0.35, 700)), 0.8) * Curve(t, (0, 0), (0.02, 1), (0.35, 0));
        }
        Mix(x, suck, 0.015, 0.35);
        AddNoiseBurst(x, 0.02, 0.25, 0.0005, 0.003, rng, 300, 4000);
        // Bottles and jars in the door shelves.
        Mode[] glass = { new(1840, 1.0, 0.12), new(3960, 0.6, 0.08), new(6230, 0.3, 0.05), new(2710, 0.4, 0.1) };
        AddModes(x, 0.16, 0.16, glass, phaseRng: rng);
        AddModes(x, 0.22, 0.10, glass.Select(m => m with { Freq = m.Freq * 1.19 }), phaseRng: rng);
        AddModes(x, 0.34, 0.07, glass.Select(m => m with { Freq = m.Freq * 0.87 }), phaseRng: rng);
        // The hum of the fridge heard through the open door.
        AddHarmonic(x, 0.1, 1.3, t => 100, (k, t) => Math.Pow(k, -1.5) * Window(t, 0, 1.3, 0.35) * (k <= 6 ? 1 : 0), 6, 0.05);
        var air = Buffer(1.1);
        var lp = new Svf();
        for (int i = 0; i < air.Length; i++)
            air[i] = lp.LowPass(rng.Bipolar(), 1200, 0.6) * Window(i * Dt, 0, 1.1, 0.4);
        Mix(x, air, 0.15, 0.07);
        Reverb.AddRoom(x, 0.2, 0.35, 0.5, 0.6);
        return x;
    }

    /// <summary>A stack of paper files shoved aside on the sofa: two pushes of sliding paper and the pile flopping over.</summary>
    public static double[] RemoveFiles()
    {
        var x = Buffer(1.15);
        var rng = new Rng(47);
        foreach (var (at, length, level) in new[] { (0.0, 0.3, 0.9), (0.36, 0.34, 1.0) })
        {
            var slide = Buffer(length);
            var bp = new Svf();
            var body = new Svf();
            var rough = new OnePole(60);
            for (int i = 0; i < slide.Length; i++)
            {
                double t = i * Dt;
                double env = Curve(t / length, (0, 0), (0.2, 1), (0.7, 0.8), (1, 0));
                double grit = 0.3 + 2.0 * Math.Abs(rough.Process(rng.Gauss()));
                double n = rng.Bipolar();
                slide[i] = env * grit * (bp.BandPass(n, 3200 - 1200 * t / length, 0.8) + 0.5 * body.BandPass(n, 650, 1.5));
            }
            Mix(x, slide, at, level * 0.6);
            Grains.Add(x, at, length, u => 70, u => 0.25 * level, rng, 1500, 6000, 0.0008, 0.003, 1.5);
        }
        // The pile tipping onto the cushion.
        AddSweep(x, 0.74, 0.12, t => 110 - 120 * t, t => AttackDecay(t, 0.006, 0.035), 0.5);
        AddNoiseBurst(x, 0.74, 0.3, 0.004, 0.03, rng, 300, 5000);
        Grains.Add(x, 0.76, 0.25, u => 80 * (1 - u / 0.25), u => 0.15, rng, 2000, 7000, 0.001, 0.004, 1.5);
        Reverb.AddRoom(x, 0.15, 0.25, 0.6, 0.5);
        return x;
    }

    /// <summary>The bathroom door lock: the thumb-turn scrapes round and the bolt slides back with a firm clack.</summary>
    public static double[] UnlockBath()
    {
        var x = Buffer(0.65);
        var rng = new Rng(48);
        var scrape = Buffer(0.16);
        var bp = new Svf();
        for (int i = 0; i < scrape.Length; i++)
        {
            double t = i * Dt;
            scrape[i] = bp.BandPass(rng.Bipolar(), 3600 + 1500 * t / 0.16, 3.0) * Window(t, 0, 0.16, 0.04) * (0.7 + 0.3 * Math.Sin(TwoPi * 55 * t));
        }
        Mix(x, scrape, 0, 0.3);
        AddModes(x, 0.0, 0.12, Metal(1.3), phaseRng: rng);
        AddNoiseBurst(x, 0.17, 0.9, 0.0002, 0.0015, rng, 600, 12000);
        AddModes(x, 0.17, 0.55, Metal(0.7, 1.5), phaseRng: rng);
        AddSweep(x, 0.17, 0.1, t => 190, t => AttackDecay(t, 0.001, 0.022), 0.55);
        AddModes(x, 0.17, 0.35, Wood(0.9), phaseRng: rng);
        AddModes(x, 0.31, 0.12, Metal(1.1), phaseRng: rng); // the spring settling
        Reverb.AddRoom(x, 0.25, 0.35, 0.4, 0.6);
        return x;
    }
}
