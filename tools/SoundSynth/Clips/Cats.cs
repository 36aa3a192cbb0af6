using SoundSynth.Dsp;
using static SoundSynth.Dsp.Synth;

namespace SoundSynth.Clips;

/// <summary>The cat's own sounds: three meows, running, eating, digging, crawling.</summary>
public static class Cats
{
    /// <summary>Shape of one cat call, each curve over the call's normalised time u in [0, 1].</summary>
    private sealed record Call(
        double Length,
        (double, double)[] Pitch,
        (double, double)[] Level,
        (double, double)[] F1,
        (double, double)[] F2,
        (double, double)[] F3,
        double MouthOpenAt,
        double Breath,
        double TrillUntil = 0,
        double TrillRate = 0);

    /// <summary>
    /// Source-filter voice: a band-limited glottal pulse (harmonics with a falling tilt) through three moving
    /// formant resonances, with breath noise through the same mouth. A living voice never holds still: the pitch
    /// wavers (slow drift and a little jitter), the loudness flutters, the formants drift with the jaw. The mouth
    /// opens from a closed, nasal "m"; the two are matched in level and cross-faded at equal power, so the call
    /// swells without a hollow at its onset.
    /// </summary>
    private static double[] Voice(Call c, ulong seed)
    {
        var rng = new Rng(seed);
        var x = Buffer(c.Length + 0.05);
        var f1 = new Svf();
        var f2 = new Svf();
        var f3 = new Svf();
        var nasal = new Svf();
        // Slow random wanderings, each scaled to a standard deviation of 1.
        var jitter = new Wander(30, rng);
        var drift = new Wander(4.5, rng);
        var flutter = new Wander(7, rng);
        var jaw = new Wander(3, rng);
        var breathHp = Biquad.HighPass(900);
        int n = Index(c.Length);
        var vocal = new double[n];
        var closed = new double[n];
        var level = new double[n];
        double phase = 0;
        for (int i = 0; i < n; i++)
        {
            double t = i * Dt;
            double u = t / c.Length;
            double wobble = 0.006 * jitter.Next() + 0.022 * drift.Next();
            double f0 = Curve(u, c.Pitch) * (1 + wobble);
            phase += TwoPi * f0 * Dt;
            if (phase > TwoPi) phase -= TwoPi;
            double source = 0;
            for (int k = 1; k * f0 < 9000 && k <= 40; k++)
                source += Math.Pow(k, -1.15) * Math.Sin(k * phase);
            double open = Rise(u, c.MouthOpenAt);
            // More breath where the mouth opens and as the call ends: the air that carries the voice.
            double air = c.Breath * (1 + 1.5 * (1 - open) * open * 4 + 2.0 * Rise(u - 0.75, 0.25));
            double breath = air * breathHp.Process(rng.Bipolar());
            double lv = Curve(u, c.Level) * (1 + 0.07 * flutter.Next());
            if (u < c.TrillUntil)
            {
                double depth = 0.75 * (1 - Rise(u, c.TrillUntil));
                lv *= 1 - depth * (0.5 + 0.5 * Math.Cos(TwoPi * c.TrillRate * t));
            }
            level[i] = Math.Max(0, lv);
            double move = 1 + 0.06 * jaw.Next();
            double excitation = source + breath;
            vocal[i] =
                1.00 * f1.BandPass(excitation, Curve(u, c.F1) * move, 4.0) +
                0.70 * f2.BandPass(excitation, Curve(u, c.F2) * (2 - move) , 6.0) +
                0.30 * f3.BandPass(excitation, Curve(u, c.F3), 7.0);
            closed[i] = nasal.LowPass(source + 0.3 * breath, 520, 1.2);
        }
        // Match the closed mouth's level to the open one's around the opening, then cross-fade at equal power.
        int span = Math.Max(1, Math.Min(n, Index(2 * c.MouthOpenAt * c.Length)));
        double match = Rms(vocal, 0, span) / Math.Max(1e-9, Rms(closed, 0, span));
        for (int i = 0; i < n; i++)
        {
            double open = Rise(i * Dt / c.Length, c.MouthOpenAt);
            double a = Math.Sin(0.5 * Math.PI * open), b = Math.Cos(0.5 * Math.PI * open);
            x[i] = level[i] * (a * vocal[i] + b * 0.85 * match * closed[i]);
        }
        return x;
    }

    /// <summary>A full "mi-a-ow": rising then falling pitch, the vowel opening to "a" and closing to "ow".</summary>
    public static double[] Meow()
    {
        var x = Voice(new Call(0.74,
            Pitch: new[] { (0.0, 520.0), (0.30, 770.0), (0.55, 720.0), (1.0, 430.0) },
            Level: new[] { (0.0, 0.0), (0.08, 0.55), (0.28, 1.0), (0.7, 0.8), (1.0, 0.0) },
            F1: new[] { (0.0, 650.0), (0.15, 950.0), (0.40, 1450.0), (0.75, 1050.0), (1.0, 750.0) },
            F2: new[] { (0.0, 2350.0), (0.30, 2150.0), (0.55, 1900.0), (0.85, 1350.0), (1.0, 1150.0) },
            F3: new[] { (0.0, 3900.0), (1.0, 3400.0) },
            MouthOpenAt: 0.14, Breath: 0.08), 31);
        Reverb.AddRoom(x, 0.15, 0.25, 0.5, 0.5);
        return x;
    }

    /// <summary>A short, bright "mew?" that lifts at the end: asking for help.</summary>
    public static double[] Meow2()
    {
        var x = Voice(new Call(0.42,
            Pitch: new[] { (0.0, 690.0), (0.35, 910.0), (0.70, 830.0), (1.0, 960.0) },
            Level: new[] { (0.0, 0.0), (0.10, 0.8), (0.40, 1.0), (0.85, 0.7), (1.0, 0.0) },
            F1: new[] { (0.0, 700.0), (0.40, 1300.0), (1.0, 1150.0) },
            F2: new[] { (0.0, 2450.0), (0.5, 2050.0), (1.0, 2150.0) },
            F3: new[] { (0.0, 4100.0), (1.0, 3800.0) },
            MouthOpenAt: 0.10, Breath: 0.06), 32);
        Reverb.AddRoom(x, 0.15, 0.25, 0.5, 0.5);
        return x;
    }

    /// <summary>A low, rolled "mrrrp?" with a questioning lift: the cat thinking to itself.</summary>
    public static double[] Meow3()
    {
        var x = Voice(new Call(0.62,
            Pitch: new[] { (0.0, 360.0), (0.45, 410.0), (0.78, 520.0), (1.0, 580.0) },
            Level: new[] { (0.0, 0.0), (0.08, 0.7), (0.5, 0.85), (0.8, 1.0), (1.0, 0.0) },
            F1: new[] { (0.0, 500.0), (0.5, 600.0), (0.8, 850.0), (1.0, 800.0) },
            F2: new[] { (0.0, 1500.0), (0.5, 1450.0), (0.8, 1350.0), (1.0, 1500.0) },
            F3: new[] { (0.0, 3200.0), (1.0, 3300.0) },
            MouthOpenAt: 0.55, Breath: 0.05, TrillUntil: 0.55, TrillRate: 27), 33);
        Reverb.AddRoom(x, 0.15, 0.25, 0.5, 0.5);
        return x;
    }

    /// <summary>
    /// One wet paw landing on the tiles: the pad slapping the film of water (a short, bright splat), a droplet or
    /// two flicked up ringing as they fall back, now and then a claw ticking, and only a little low thump.
    /// </summary>
    private static void Paw(double[] x, double at, double gain, Rng rng, double clawChance)
    {
        double pitch = rng.Range(170, 240);
        AddSweep(x, at, 0.05, t => pitch - 600 * t, t => AttackDecay(t, 0.0015, 0.01), gain * 0.3);
        // The splat: water squeezed from under the pad.
        var splat = Buffer(0.05);
        var bp = new Svf();
        double centre = rng.Range(900, 1700);
        for (int i = 0; i < splat.Length; i++)
        {
            double t = i * Dt;
            splat[i] = bp.BandPass(rng.Bipolar(), centre * (1 + 1.2 * t / 0.05), 1.1) * AttackDecay(t, 0.0008, rng.Range(0.006, 0.012));
        }
        Mix(x, splat, at, gain * 0.9);
        int drops = rng.Int(1, 3);
        for (int d = 0; d < drops; d++)
        {
            double freq = rng.Range(1200, 3400);
            double tau = 1.0 / (0.035 * freq + 0.0011 * Math.Pow(freq, 1.5));
            AddSweep(x, at + rng.Range(0.015, 0.06), tau * 7, t => freq * (1 + 0.3 * t / tau), t => AttackDecay(t, 0.0004, tau), gain * rng.Range(0.15, 0.3));
        }
        if (rng.Chance(clawChance))
            Grains.AddGrain(x, at + rng.Range(0.002, 0.012), gain * 0.4, rng.Range(3500, 7000), 0.0007, 2.5, rng);
    }

    /// <summary>Two wet cats scrambling off and galloping away out of earshot.</summary>
    public static double[] Flee()
    {
        var x = Buffer(1.65);
        var rng = new Rng(34);
        // Scramble at the start: claws slipping on the wet floor, water flicking.
        Grains.Add(x, 0, 0.22, t => 260, t => 0.5 * (1 - t / 0.22), rng, 2500, 7000, 0.0005, 0.0015);
        // A gallop is irregular: the four feet land in a rough pattern that shifts from stride to stride.
        foreach (var (start, stride, level) in new[] { (0.05, 0.19, 1.0), (0.13, 0.205, 0.75) })
        {
            for (double s = start; s < 1.35; s += stride * rng.Range(0.9, 1.1))
            {
                double distance = Math.Pow(1 - s / 1.45, 1.3);
                double[] feet = { 0.0, rng.Range(0.028, 0.045), rng.Range(0.085, 0.105), rng.Range(0.115, 0.14) };
                foreach (var o in feet)
                    Paw(x, s + o + rng.Range(-0.005, 0.005), level * distance * rng.Range(0.6, 1.0), rng, 0.45 * distance);
            }
        }
        // Moving away into the next room: the top fades, gently.
        var lp = new Svf();
        for (int i = 0; i < x.Length; i++)
            x[i] = lp.LowPass(x[i], Curve(i * Dt, (0, 11000), (1.4, 3800)), 0.7);
        Reverb.AddRoom(x, 0.3, 0.35, 0.5, 0.7);
        return x;
    }

    /// <summary>The cat emptying its bowl: bites of crunchy kibble, chewing, a lick and a clink of the bowl.</summary>
    public static double[] Eat()
    {
        var x = Buffer(4.6);
        var rng = new Rng(35);
        double t = 0.02;
        int bite = 0;
        while (t < 4.15)
        {
            // A bite: a big crunch of kibble breaking, then a few chews that crack the pieces smaller.
            int chews = rng.Int(1, 6);
            for (int c = 0; c <= chews && t < 4.3; c++)
            {
                double level = c == 0 ? rng.Range(0.8, 1.0) : rng.Range(0.3, 0.6) * (1 - 0.15 * c);
                double length = c == 0 ? rng.Range(0.06, 0.09) : rng.Range(0.03, 0.055);
                Crunch(x, t, length, level, rng);
                if (c > 0 && rng.Chance(0.5)) Smack(x, t + rng.Range(0.07, 0.12), 0.5 * level, rng);
                t += rng.Range(0.12, 0.3) * (rng.Chance(0.15) ? 1.6 : 1.0);
            }
            bite++;
            if (bite % 3 == 0)
            {
                // Pause for a lick, and now and then a nudge of the bowl.
                Lick(x, t + 0.05, rng);
                if (bite % 6 == 0) Bowl(x, t + 0.28, rng);
                t += rng.Range(0.4, 0.5);
            }
            else
            {
                t += rng.Range(0.06, 0.12);
            }
        }
        Reverb.AddRoom(x, 0.18, 0.25, 0.5, 0.5);
        return x;
    }

    /// <summary>Kibble cracking between the teeth: a tight cluster of sharp cracks over a soft jaw thump.</summary>
    private static void Crunch(double[] x, double at, double length, double level, Rng rng)
    {
        Grains.Add(x, at, length, u => 800, u => level * Curve(u / length, (0, 0.6), (0.15, 1), (1, 0.2)), rng, 900, 6500, 0.0005, 0.003, 1.2);
        AddSweep(x, at, 0.05, u => 130 - 400 * u, u => AttackDecay(u, 0.002, 0.012), 0.25 * level);
    }

    /// <summary>A moist mouth sound between chews.</summary>
    private static void Smack(double[] x, double at, double level, Rng rng)
    {
        var smack = Buffer(0.05);
        var bp = Biquad.BandPass(rng.Range(700, 1300), 1.5);
        for (int i = 0; i < smack.Length; i++)
        {
            double t = i * Dt;
            smack[i] = bp.Process(rng.Bipolar()) * AttackDecay(t, 0.004, 0.01);
        }
        Mix(x, smack, at, level * 0.6);
    }

    private static void Lick(double[] x, double at, Rng rng)
    {
        var lick = Buffer(0.16);
        var bp = new Svf();
        for (int i = 0; i < lick.Length; i++)
        {
            double t = i * Dt;
            lick[i] = bp.BandPass(rng.Bipolar(), 900 + 2500 * t / 0.16, 2.0) * Window(t, 0, 0.16, 0.05);
        }
        Mix(x, lick, at, 0.35);
        Grains.Add(x, at, 0.16, u => 60, u => 0.2, rng, 700, 2500, 0.001, 0.003, 3);
    }

    private static void Bowl(double[] x, double at, Rng rng)
    {
        AddModes(x, at, 0.12, new Mode[] { new(2140, 1, 0.09), new(3890, 0.6, 0.06), new(5630, 0.35, 0.04), new(1020, 0.3, 0.05) }, phaseRng: rng);
        AddNoiseBurst(x, at, 0.1, 0.0003, 0.001, rng, 2000, 9000);
    }

    /// <summary>Paws digging in litter sand: four scoops of pouring grains, then a last trickle.</summary>
    public static double[] Dig()
    {
        var x = Buffer(2.1);
        var rng = new Rng(36);
        // A cat digs in fits: scoops of different lengths and force, now quick, now after a pause.
        double at = 0.01;
        for (int s = 0; s < 5 && at < 1.3; s++)
        {
            double length = rng.Range(0.12, 0.26);
            double level = s == 0 ? 0.8 : rng.Range(0.55, 1.0);
            // The paw pushing into the sand: a dull, gritty scrape.
            var scrape = Buffer(length);
            var bp = new Svf();
            double centre = rng.Range(1300, 2300), sweep = rng.Range(800, 2400);
            for (int i = 0; i < scrape.Length; i++)
            {
                double t = i * Dt;
                double env = Curve(t / length, (0, 0), (0.3, 1), (1, 0));
                scrape[i] = bp.BandPass(rng.Bipolar(), centre + sweep * t / length, 1.3) * env * (0.6 + 0.4 * rng.Next());
            }
            Mix(x, scrape, at, 0.5 * level);
            // Thrown grains: many tiny ticks, dense at first.
            double spray = rng.Range(800, 1800);
            Grains.Add(x, at, length + 0.12, u => spray * Math.Exp(-u / 0.15), u => level * 0.45 * Curve(u / (length + 0.12), (0, 0.3), (0.3, 1), (1, 0)),
                rng, 2000, 9000, 0.0002, 0.0008);
            AddSweep(x, at, 0.05, u => 140, u => AttackDecay(u, 0.004, 0.015), 0.15 * level);
            at += length + rng.Range(0.04, 0.2);
        }
        // Last grains falling back.
        Grains.Add(x, at, 0.3, u => 120 * (1 - u / 0.3), u => 0.18, rng, 2500, 8000, 0.0002, 0.0007);
        Reverb.AddRoom(x, 0.15, 0.2, 0.5, 0.4);
        return x;
    }

    /// <summary>The cat wriggling in under the bed: fur brushing the carpet and the slats, a soft body settling.</summary>
    public static double[] UnderBed()
    {
        var x = Buffer(1.2);
        var rng = new Rng(37);
        var pink = new PinkNoise(rng);
        var bp = new Svf();
        var rough = new OnePole(40);
        for (int i = 0; i < x.Length; i++)
        {
            double t = i * Dt;
            double env = 0.9 * Window(t, 0.0, 0.42, 0.12) + 0.7 * Window(t, 0.38, 0.85, 0.14);
            double grain = Math.Abs(rough.Process(rng.Gauss())) * 4;
            x[i] = env * (0.5 + grain) * bp.BandPass(pink.Next() * 3, 1300 + 600 * Math.Sin(TwoPi * 2.2 * t), 1.0);
        }
        // Carpet fibres catching on the fur.
        Grains.Add(x, 0.02, 0.8, u => 90, u => 0.12 * (Window(u, 0, 0.4, 0.1) + Window(u, 0.36, 0.8, 0.1)), rng, 1500, 5000, 0.0006, 0.002, 1.5);
        // Body lying down on the floor, and a faint slat creak.
        AddSweep(x, 0.8, 0.15, t => 95 - 100 * t, t => AttackDecay(t, 0.008, 0.04), 0.6);
        AddNoiseBurst(x, 0.8, 0.2, 0.006, 0.025, rng, 80, 900);
        AddHarmonic(x, 0.5, 0.18, t => 640 - 90 * t, (k, t) => Math.Pow(k, -1.4) * Window(t, 0, 0.18, 0.05), 12, 0.05);
        Reverb.AddRoom(x, 0.12, 0.2, 0.6, 0.4);
        return x;
    }
}
