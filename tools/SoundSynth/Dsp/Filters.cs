/*
 * Filters a signal one sample per call, using coefficients worked out from a frequency in hertz
 * and Synth.SampleRate. The filters carry state between samples, so give each signal its own
 * instance and feed it in time order. Biquad computes coefficients only when a Set method runs,
 * which keeps Process cheap; Svf recomputes them on every sample, so its cutoff can follow a
 * curve. Wander feeds random numbers through a OnePole to make a slow control signal.
 */
namespace SoundSynth.Dsp;

/// <summary>Second-order IIR section with the usual audio-cookbook designs.</summary>
public sealed class Biquad
{
    /// <summary>
    /// All zero after a plain new Biquad(), so Process returns 0 until a Set method has run.
    /// </summary>
    private double b0, b1, b2, a1, a2;
    private double x1, x2, y1, y2;

    public static Biquad LowPass(double freq, double q = 0.7071) => new Biquad().SetLowPass(freq, q);
    public static Biquad HighPass(double freq, double q = 0.7071) => new Biquad().SetHighPass(freq, q);
    public static Biquad BandPass(double freq, double q) => new Biquad().SetBandPass(freq, q);
    public static Biquad Peak(double freq, double q, double gainDb) => new Biquad().SetPeak(freq, q, gainDb);
    public static Biquad HighShelf(double freq, double gainDb, double slope = 1.0) => new Biquad().SetHighShelf(freq, gainDb, slope);

    private static (double w, double cos, double sin) Angle(double freq)
    {
        // Keeps w between 0 and pi, where the sine, and so alpha, is positive for a positive q; a
        // negative alpha would make the filter unstable.
        double f = Math.Clamp(freq, 1.0, Synth.SampleRate * 0.49);
        double w = 2.0 * Math.PI * f / Synth.SampleRate;
        return (w, Math.Cos(w), Math.Sin(w));
    }

    private Biquad Set(double nb0, double nb1, double nb2, double na0, double na1, double na2)
    {
        // Dividing by a0 lets Process leave it out. The sample history is untouched, so a filter
        // can be retuned mid-signal.
        b0 = nb0 / na0; b1 = nb1 / na0; b2 = nb2 / na0; a1 = na1 / na0; a2 = na2 / na0;
        return this;
    }

    public Biquad SetLowPass(double freq, double q)
    {
        var (_, c, s) = Angle(freq);
        double alpha = s / (2 * q);
        return Set((1 - c) / 2, 1 - c, (1 - c) / 2, 1 + alpha, -2 * c, 1 - alpha);
    }

    public Biquad SetHighPass(double freq, double q)
    {
        var (_, c, s) = Angle(freq);
        double alpha = s / (2 * q);
        return Set((1 + c) / 2, -(1 + c), (1 + c) / 2, 1 + alpha, -2 * c, 1 - alpha);
    }

    /// <summary>Band-pass with 0 dB gain at the centre.</summary>
    public Biquad SetBandPass(double freq, double q)
    {
        var (_, c, s) = Angle(freq);
        double alpha = s / (2 * q);
        return Set(alpha, 0, -alpha, 1 + alpha, -2 * c, 1 - alpha);
    }

    public Biquad SetPeak(double freq, double q, double gainDb)
    {
        var (_, c, s) = Angle(freq);
        // Square root of the linear gain, because numerator and denominator each supply one
        // factor: 12 dB gives a = 2.0 and a centre gain of a * a, about 4.
        double a = Math.Pow(10, gainDb / 40);
        double alpha = s / (2 * q);
        return Set(1 + alpha * a, -2 * c, 1 - alpha * a, 1 + alpha / a, -2 * c, 1 - alpha / a);
    }

    public Biquad SetHighShelf(double freq, double gainDb, double slope)
    {
        var (_, c, s) = Angle(freq);
        double a = Math.Pow(10, gainDb / 40);
        // Slope 1 cancels the gain term and leaves sqrt(2); a much steeper slope can turn the
        // root's argument negative and give NaN.
        double alpha = s / 2 * Math.Sqrt((a + 1 / a) * (1 / slope - 1) + 2);
        double sq = 2 * Math.Sqrt(a) * alpha;
        return Set(
            a * ((a + 1) + (a - 1) * c + sq),
            -2 * a * ((a - 1) + (a + 1) * c),
            a * ((a + 1) + (a - 1) * c - sq),
            (a + 1) - (a - 1) * c + sq,
            2 * ((a - 1) - (a + 1) * c),
            (a + 1) - (a - 1) * c - sq);
    }

    public double Process(double x)
    {
        double y = b0 * x + b1 * x1 + b2 * x2 - a1 * y1 - a2 * y2;
        // The older slot is filled first, or both would hold the same sample.
        x2 = x1; x1 = x;
        y2 = y1; y1 = y;
        return y;
    }

    public void ProcessInPlace(double[] buffer)
    {
        for (int i = 0; i < buffer.Length; i++) buffer[i] = Process(buffer[i]);
    }
}

/// <summary>
/// State-variable filter (trapezoidal, zero-delay feedback) that stays well behaved
/// while its cutoff moves every sample: used for sweeps and moving formants.
/// </summary>
public sealed class Svf
{
    private double ic1, ic2;

    public double Low { get; private set; }
    public double Band { get; private set; }
    public double High { get; private set; }

    public void Process(double x, double cutoff, double q)
    {
        // The tangent below grows without bound towards half the sample rate; this cap holds g to
        // about 6.3.
        double f = Math.Clamp(cutoff, 5.0, Synth.SampleRate * 0.45);
        double g = Math.Tan(Math.PI * f / Synth.SampleRate);
        double k = 1.0 / q;
        double a1 = 1.0 / (1.0 + g * (g + k));
        double a2 = g * a1;
        double a3 = g * a2;
        double v3 = x - ic2;
        // Solves the feedback loop for the current sample, so no one-sample delay creeps in; ic1
        // and ic2 are the integrator memories.
        double v1 = a1 * ic1 + a2 * v3;
        double v2 = ic2 + a2 * ic1 + a3 * v3;
        ic1 = 2 * v1 - ic1;
        ic2 = 2 * v2 - ic2;
        Low = v2;
        Band = v1;
        High = x - k * v1 - v2;
    }

    /// <summary>
    /// These helpers advance the filter by one sample. To get several outputs for the same input,
    /// call Process once and read the properties.
    /// </summary>
    public double LowPass(double x, double cutoff, double q = 0.7071) { Process(x, cutoff, q); return Low; }
    /// <summary>
    /// Band reaches a gain of q at the cutoff, so the division brings the peak back to 1.
    /// </summary>
    public double BandPass(double x, double cutoff, double q) { Process(x, cutoff, q); return Band / q; }
    public double HighPass(double x, double cutoff, double q = 0.7071) { Process(x, cutoff, q); return High; }
}

/// <summary>One-pole low-pass, for smoothing and gentle darkening.</summary>
public sealed class OnePole
{
    private double y;
    private readonly double a;

    public OnePole(double cutoff) => a = Math.Exp(-2.0 * Math.PI * cutoff / Synth.SampleRate);

    public double Process(double x) => y = (1 - a) * x + a * y;
}

/// <summary>Random wandering at about the given rate: low-passed Gaussian noise scaled to a standard deviation of 1.</summary>
public sealed class Wander
{
    private readonly OnePole filter;
    private readonly Rng rng;
    private readonly double scale;

    public Wander(double rate, Rng rng)
    {
        filter = new OnePole(rate);
        this.rng = rng;
        double a = Math.Exp(-2.0 * Math.PI * rate / Synth.SampleRate);
        // Smoothing unit-variance white noise leaves a variance of (1 - a) / (1 + a); with a =
        // 0.98 that is about 0.01, so the scale is about 10. The rate must be above zero, or this
        // divides by zero.
        scale = 1.0 / Math.Sqrt((1 - a) / (1 + a));
    }

    public double Next() => scale * filter.Process(rng.Gauss());
}
