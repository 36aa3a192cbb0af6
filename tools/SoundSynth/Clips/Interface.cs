using SoundSynth.Dsp;
using static SoundSynth.Dsp.Synth;

namespace SoundSynth.Clips;

/// <summary>Short sounds of the user interface: knocks, clicks, the shutter and the whoosh of a miss.</summary>
public static class Interface
{
    /// <summary>A soft knuckle knock on wood: the opening of a dialog.</summary>
    public static double[] Knock()
    {
        var x = Buffer(0.32);
        var rng = new Rng(11);
        // Knuckle contact: a brief, dull noise puff.
        AddNoiseBurst(x, 0, 0.35, 0.0005, 0.0022, rng, 300, 4000);
        // The board: a few low, well-damped wooden modes.
        AddModes(x, 0, 0.9, new Mode[]
        {
            new(235, 1.00, 0.036),
            new(410, 0.75, 0.028),
            new(660, 0.70, 0.022),
            new(1020, 0.55, 0.015),
            new(1580, 0.32, 0.009),
            new(2400, 0.14, 0.005),
        }, attack: 0.0006);
        // A little body thump underneath.
        AddSweep(x, 0, 0.08, t => 120 - 200 * t, t => AttackDecay(t, 0.001, 0.018), 0.45);
        var lp = Biquad.LowPass(4500);
        lp.ProcessInPlace(x);
        Reverb.AddRoom(x, 0.25, 0.2, 0.6, 0.45);
        return x;
    }

    /// <summary>A small, rounded "pok" for buttons of the play screen.</summary>
    public static double[] Click()
    {
        var x = Buffer(0.09);
        var rng = new Rng(12);
        // The contact and two small bounces of the button: one click the ear hears as one.
        foreach (var (at, level) in new[] { (0.0, 1.0), (0.0042, 0.55), (0.0095, 0.3) })
        {
            AddNoiseBurst(x, at, 0.15 * level, 0.0002, 0.0008, rng, 1500, 9000);
            AddModes(x, at, 0.8 * level, new Mode[]
            {
                new(1480 * (1 + 0.01 * at / 0.01), 1.00, 0.0130),
                new(2630, 0.35, 0.0075),
                new(780, 0.30, 0.0160),
                new(4100, 0.12, 0.0030),
            }, attack: 0.0003, phaseRng: rng);
        }
        Reverb.AddRoom(x, 0.12, 0.1, 0.6, 0.3);
        return x;
    }

    /// <summary>A soft falling "thup" for a dialog closing: the knock's counterpart, lower and gentler.</summary>
    public static double[] Close()
    {
        var x = Buffer(0.24);
        var rng = new Rng(13);
        AddNoiseBurst(x, 0, 0.12, 0.001, 0.004, rng, 300, 3000);
        AddSweep(x, 0, 0.16, t => 430 * Math.Exp(-t / 0.08) + 190, t => AttackDecay(t, 0.003, 0.035), 0.7);
        AddSweep(x, 0, 0.12, t => 2 * (430 * Math.Exp(-t / 0.08) + 190), t => AttackDecay(t, 0.002, 0.02), 0.15);
        AddModes(x, 0.002, 0.25, new Mode[] { new(880, 1, 0.01), new(1400, 0.5, 0.006) });
        Reverb.AddRoom(x, 0.2, 0.2, 0.6, 0.45);
        return x;
    }

    /// <summary>A light fingertip tap on plastic: fitting a battery, pressing a plug home.</summary>
    public static double[] Tap()
    {
        var x = Buffer(0.16);
        var rng = new Rng(14);
        AddNoiseBurst(x, 0, 0.3, 0.0003, 0.0015, rng, 800, 7000);
        AddModes(x, 0, 0.8, new Mode[]
        {
            new(690, 1.00, 0.014),
            new(1320, 0.55, 0.009),
            new(2450, 0.30, 0.005),
            new(3900, 0.12, 0.003),
        }, attack: 0.0004);
        AddSweep(x, 0, 0.05, t => 170, t => AttackDecay(t, 0.001, 0.012), 0.35);
        // A second, smaller contact a moment later (the part settling).
        AddModes(x, 0.034, 0.25, new Mode[] { new(1850, 1, 0.004), new(3100, 0.5, 0.0025) });
        Reverb.AddRoom(x, 0.15, 0.15, 0.6, 0.4);
        return x;
    }

    /// <summary>A crisp two-part plastic switch ("click-clack") for puzzle buttons and dials.</summary>
    public static double[] Switch()
    {
        var x = Buffer(0.11);
        var rng = new Rng(15);
        // The toggle snapping over, with a bounce of its contact, then settling against its stop.
        foreach (var (at, level) in new[] { (0.0, 1.0), (0.0035, 0.55), (0.0082, 0.35) })
        {
            AddNoiseBurst(x, at, 0.07 * level, 0.0002, 0.0006, rng, 2000, 12000);
            AddModes(x, at, 0.7 * level, new Mode[]
            {
                new(2250, 1.00, 0.0120),
                new(3650, 0.60, 0.0070),
                new(5200, 0.30, 0.0030),
                new(1150, 0.35, 0.0150),
            }, phaseRng: rng);
        }
        AddNoiseBurst(x, 0.026, 0.12, 0.0002, 0.0005, rng, 2500, 12000);
        AddModes(x, 0.026, 0.45, new Mode[]
        {
            new(2700, 1.00, 0.0065),
            new(4300, 0.50, 0.0040),
            new(1400, 0.30, 0.0080),
        }, phaseRng: rng);
        Reverb.AddRoom(x, 0.1, 0.1, 0.6, 0.3);
        return x;
    }

    /// <summary>A soft falling two-note blip: backing out.</summary>
    public static double[] Cancel()
    {
        var x = Buffer(0.34);
        void Blip(double at, double freq, double len)
        {
            AddHarmonic(x, at, len + 0.12, t => freq * (1 - 0.015 * t / len),
                (k, t) => (k == 1 ? 1.0 : k == 2 ? 0.25 : k == 3 ? 0.1 : 0.0) * AttackDecay(t, 0.004, len * 0.6), 3, 0.6);
        }
        Blip(0, 880, 0.07);
        Blip(0.085, 622.3, 0.10);
        Reverb.AddRoom(x, 0.2, 0.25, 0.6, 0.5);
        return x;
    }

    /// <summary>A key turning in a small lock: a light metallic "cha-chak".</summary>
    public static double[] Unlock()
    {
        var x = Buffer(0.42);
        var rng = new Rng(16);
        // Key turning: a short scrape.
        var scrape = Buffer(0.1);
        var bp = Biquad.BandPass(4200, 2.0);
        for (int i = 0; i < scrape.Length; i++)
        {
            double t = i * Dt;
            scrape[i] = bp.Process(rng.Bipolar()) * Window(t, 0, 0.09, 0.03) * (0.6 + 0.4 * Math.Sin(TwoPi * 70 * t));
        }
        Mix(x, scrape, 0, 0.25);
        // Bolt released, then it snaps over.
        Mode[] metal =
        {
            new(2310, 1.0, 0.030), new(3720, 0.7, 0.022), new(5930, 0.45, 0.014), new(8150, 0.2, 0.008), new(1260, 0.3, 0.02),
        };
        AddNoiseBurst(x, 0.085, 0.5, 0.0002, 0.001, rng, 1500, 12000);
        AddModes(x, 0.085, 0.35, metal, phaseRng: rng);
        AddNoiseBurst(x, 0.175, 0.7, 0.0002, 0.0012, rng, 1000, 12000);
        AddModes(x, 0.175, 0.5, metal.Select(m => m with { Freq = m.Freq * 0.91 }), phaseRng: rng);
        AddSweep(x, 0.175, 0.08, t => 240, t => AttackDecay(t, 0.001, 0.015), 0.4);
        Reverb.AddRoom(x, 0.2, 0.2, 0.5, 0.45);
        return x;
    }

    /// <summary>The whoosh of a paw swiping at nothing: a miss.</summary>
    public static double[] Whiff()
    {
        var x = Buffer(0.4);
        var rng = new Rng(17);
        var svf = new Svf();
        var svf2 = new Svf();
        var pink = new PinkNoise(rng);
        for (int i = 0; i < x.Length; i++)
        {
            double t = i * Dt;
            double env = Curve(t, (0, 0), (0.13, 1), (0.36, 0));
            double cutoff = Curve(t, (0, 500), (0.12, 2100), (0.36, 700));
            double n = rng.Bipolar();
            double band = svf.BandPass(n, cutoff, 1.6);
            double low = svf2.BandPass(pink.Next() * 3, cutoff * 0.45, 1.2);
            x[i] = env * env * (band + 0.6 * low);
        }
        return x;
    }

    /// <summary>A camera shutter: the mirror's click, the curtain's clack, a short wind of the motor.</summary>
    public static double[] Camera()
    {
        var x = Buffer(0.3);
        var rng = new Rng(18);
        Mode[] metal =
        {
            new(3450, 1.0, 0.010), new(5150, 0.7, 0.007), new(7300, 0.45, 0.005), new(1900, 0.5, 0.012), new(930, 0.35, 0.014),
        };
        AddNoiseBurst(x, 0, 0.8, 0.0002, 0.0012, rng, 1200, 14000);
        AddModes(x, 0, 0.45, metal, phaseRng: rng);
        // Spring flutter between the two clicks.
        var flutter = Buffer(0.05);
        var bp = Biquad.BandPass(2600, 3);
        for (int i = 0; i < flutter.Length; i++)
        {
            double t = i * Dt;
            flutter[i] = bp.Process(rng.Bipolar()) * Window(t, 0, 0.05, 0.015) * (0.5 + 0.5 * Math.Sin(TwoPi * 310 * t));
        }
        Mix(x, flutter, 0.012, 0.12);
        AddNoiseBurst(x, 0.078, 1.0, 0.0002, 0.0016, rng, 900, 14000);
        AddModes(x, 0.078, 0.6, metal.Select(m => m with { Freq = m.Freq * 0.86, Decay = m.Decay * 1.3 }), phaseRng: rng);
        AddSweep(x, 0.078, 0.04, t => 260, t => AttackDecay(t, 0.001, 0.01), 0.3);
        // Motor advance: a quick buzzing wind.
        var motor = Buffer(0.13);
        var mbp = Biquad.BandPass(1800, 1.5);
        for (int i = 0; i < motor.Length; i++)
        {
            double t = i * Dt;
            double buzz = Math.Pow(0.5 + 0.5 * Math.Sin(TwoPi * 95 * t), 3);
            motor[i] = mbp.Process(rng.Bipolar()) * buzz * Window(t, 0, 0.13, 0.03);
        }
        Mix(x, motor, 0.12, 0.10);
        Reverb.AddRoom(x, 0.12, 0.15, 0.5, 0.35);
        return x;
    }
}
