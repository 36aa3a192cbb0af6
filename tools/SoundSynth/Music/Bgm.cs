using SoundSynth.Clips;
using SoundSynth.Dsp;
using static SoundSynth.Dsp.Synth;

namespace SoundSynth.Music;

/// <summary>
/// The background music: a calm 84 bpm piece in F major, 52 bars (about two and a half minutes) in seven
/// sections: A (marimba tune over electric-piano chords), B (a soft flute takes the tune, a shaker joins),
/// A' (the tune again with a flute descant above it), C (a wistful turn to D minor), B' (the B tune on the
/// marimba), A'' (the flute sings the A tune, the band thins out) and a quieter four-bar coda that leads
/// back into the start. Long enough that an hour of play does not hear it forty times.
/// It is rendered as a loop: every note tail that runs past the end sounds at the start, and the reverb
/// runs over two passes so the start already carries the tail of the end. The file then begins at the
/// quietest moment near the end of the coda, on a zero crossing, so the seam lies where little is sounding.
/// </summary>
public static class Bgm
{
    private const int Bpm = 84;
    private const int BeatSamples = SampleRate * 60 / Bpm; // 31500: every beat falls on a whole sample
    private const int BeatsPerBar = 4;
    private const int Bars = 52;
    public const int LoopSamples = BeatSamples * BeatsPerBar * Bars;
    private const double BeatSeconds = 60.0 / Bpm;

    private enum Kind { Maj7, Min7, Dom7, Sus7, Six, Min9 }

    private readonly record struct Chord(int Root, Kind Kind, double Beat, double Beats);

    /// <summary>A note in bar/eighth coordinates: bar (0-based), start and length in eighths, MIDI pitch.</summary>
    private readonly record struct Note(int Bar, double Start, double Length, int Pitch, double Velocity = 1.0);

    // Pitch classes: F=5, G=7, A=9, Bb=10, C=0, D=2, E=4, Eb=3.
    private static readonly Chord[][] BarsA =
    {
        new[] { new Chord(5, Kind.Maj7, 0, 4) },
        new[] { new Chord(4, Kind.Min7, 0, 2), new Chord(9, Kind.Dom7, 2, 2) },
        new[] { new Chord(2, Kind.Min7, 0, 4) },
        new[] { new Chord(0, Kind.Min7, 0, 2), new Chord(5, Kind.Dom7, 2, 2) },
        new[] { new Chord(10, Kind.Maj7, 0, 4) },
        new[] { new Chord(9, Kind.Min7, 0, 4) },
        new[] { new Chord(7, Kind.Min7, 0, 4) },
        new[] { new Chord(0, Kind.Sus7, 0, 2), new Chord(0, Kind.Dom7, 2, 2) },
    };

    private static readonly Chord[][] BarsB =
    {
        new[] { new Chord(10, Kind.Maj7, 0, 4) },
        new[] { new Chord(0, Kind.Six, 0, 4) },
        new[] { new Chord(9, Kind.Min7, 0, 4) },
        new[] { new Chord(2, Kind.Min9, 0, 4) },
        new[] { new Chord(7, Kind.Min9, 0, 4) },
        new[] { new Chord(9, Kind.Min7, 0, 4) },
        new[] { new Chord(10, Kind.Maj7, 0, 4) },
        new[] { new Chord(0, Kind.Sus7, 0, 4) },
    };

    private static readonly Chord[][] BarsC =
    {
        new[] { new Chord(2, Kind.Min7, 0, 4) },
        new[] { new Chord(7, Kind.Min7, 0, 4) },
        new[] { new Chord(0, Kind.Sus7, 0, 2), new Chord(0, Kind.Dom7, 2, 2) },
        new[] { new Chord(5, Kind.Maj7, 0, 4) },
        new[] { new Chord(10, Kind.Maj7, 0, 4) },
        new[] { new Chord(4, Kind.Min7, 0, 2), new Chord(9, Kind.Dom7, 2, 2) },
        new[] { new Chord(2, Kind.Min9, 0, 4) },
        new[] { new Chord(7, Kind.Min7, 0, 2), new Chord(0, Kind.Dom7, 2, 2) },
    };

    private static readonly Chord[][] BarsCoda =
    {
        new[] { new Chord(10, Kind.Maj7, 0, 4) },
        new[] { new Chord(9, Kind.Min7, 0, 4) },
        new[] { new Chord(7, Kind.Min7, 0, 4) },
        new[] { new Chord(0, Kind.Sus7, 0, 4) },
    };

    /// <summary>The A tune, eight bars (bar index relative to the section).</summary>
    private static readonly Note[] TuneA =
    {
        new(0, 0, 2, 72), new(0, 2, 1, 69), new(0, 3, 1, 72), new(0, 4, 4, 76),
        new(1, 0, 2, 74), new(1, 2, 1, 76), new(1, 3, 1, 74), new(1, 4, 2, 73), new(1, 6, 2, 69),
        new(2, 0, 3, 74), new(2, 3, 1, 77), new(2, 4, 2, 81), new(2, 6, 1, 77), new(2, 7, 1, 76),
        new(3, 0, 2, 75), new(3, 2, 1, 74), new(3, 3, 1, 72), new(3, 4, 2, 69), new(3, 6, 2, 72),
        new(4, 0, 4, 74), new(4, 4, 1, 77), new(4, 5, 1, 76), new(4, 6, 2, 74),
        new(5, 0, 2, 72), new(5, 2, 2, 69), new(5, 4, 4, 76),
        new(6, 0, 2, 74), new(6, 2, 1, 70), new(6, 3, 1, 74), new(6, 4, 2, 77), new(6, 6, 1, 76), new(6, 7, 1, 74),
        new(7, 0, 4, 72), new(7, 6, 1, 70, 0.7), new(7, 7, 1, 72, 0.8),
    };

    private static readonly Note[] TuneB =
    {
        new(0, 0, 3, 74), new(0, 3, 1, 77), new(0, 4, 3, 81), new(0, 7, 1, 79),
        new(1, 0, 4, 76), new(1, 4, 1, 74), new(1, 5, 1, 76), new(1, 6, 2, 79),
        new(2, 0, 3, 81), new(2, 3, 1, 79), new(2, 4, 2, 76), new(2, 6, 2, 72),
        new(3, 0, 2, 74), new(3, 2, 2, 76), new(3, 4, 3, 77), new(3, 7, 1, 76),
        new(4, 0, 3, 74), new(4, 3, 1, 70), new(4, 4, 2, 74), new(4, 6, 2, 77),
        new(5, 0, 4, 76), new(5, 4, 2, 79), new(5, 6, 2, 81),
        new(6, 0, 2, 81), new(6, 2, 2, 77), new(6, 4, 3, 74), new(6, 7, 1, 72),
        new(7, 0, 2, 74), new(7, 2, 2, 72), new(7, 4, 4, 67),
    };

    /// <summary>The flute's descant over A', long notes above the tune.</summary>
    private static readonly Note[] Descant =
    {
        new(0, 0, 8, 81), new(1, 0, 4, 79), new(1, 4, 4, 79), new(2, 0, 8, 77), new(3, 0, 4, 75), new(3, 4, 4, 75),
        new(4, 0, 8, 77), new(5, 0, 8, 79), new(6, 0, 8, 77), new(7, 0, 4, 77), new(7, 4, 3, 76),
    };

    /// <summary>The C tune: the melody turns to D minor and climbs, then settles back towards F.</summary>
    private static readonly Note[] TuneC =
    {
        new(0, 0, 3, 74), new(0, 3, 1, 77), new(0, 4, 2, 81), new(0, 6, 2, 79),
        new(1, 0, 4, 77), new(1, 4, 2, 74), new(1, 6, 2, 70),
        new(2, 0, 2, 72), new(2, 2, 2, 77), new(2, 4, 3, 76), new(2, 7, 1, 74),
        new(3, 0, 6, 72), new(3, 6, 1, 69, 0.7), new(3, 7, 1, 72, 0.8),
        new(4, 0, 3, 74), new(4, 3, 1, 77), new(4, 4, 4, 81),
        new(5, 0, 2, 79), new(5, 2, 2, 76), new(5, 4, 2, 73), new(5, 6, 2, 76),
        new(6, 0, 3, 77), new(6, 3, 1, 76), new(6, 4, 2, 74), new(6, 6, 2, 72),
        new(7, 0, 4, 74), new(7, 4, 2, 72), new(7, 6, 2, 70, 0.8),
    };

    private static readonly Note[] TuneCoda =
    {
        new(0, 0, 2, 77), new(0, 2, 2, 74), new(0, 4, 4, 69),
        new(1, 0, 2, 72), new(1, 2, 2, 76), new(1, 4, 1, 74), new(1, 5, 3, 72),
        new(2, 0, 4, 70), new(2, 4, 2, 74), new(2, 6, 2, 72),
        new(3, 0, 4, 67, 0.8), new(3, 6, 1, 69, 0.6), new(3, 7, 1, 70, 0.7),
    };

    private static int[] Tones(Kind kind) => kind switch
    {
        Kind.Maj7 => new[] { 0, 4, 7, 11 },
        Kind.Min7 => new[] { 0, 3, 7, 10 },
        Kind.Dom7 => new[] { 0, 4, 7, 10 },
        Kind.Sus7 => new[] { 0, 5, 7, 10 },
        Kind.Six => new[] { 0, 4, 7, 9 },
        Kind.Min9 => new[] { 3, 7, 10, 14 },
        _ => throw new ArgumentOutOfRangeException(nameof(kind)),
    };

    /// <summary>Four-note voicing between F3 and C5 that moves least from the previous one.</summary>
    private static int[] Voice(Chord chord, int[]? previous)
    {
        var tones = Tones(chord.Kind).Select(t => (chord.Root + t) % 12).ToArray();
        int[]? best = null;
        double bestScore = double.MaxValue;
        for (int inversion = 0; inversion < tones.Length; inversion++)
        {
            for (int octave = 3; octave <= 5; octave++)
            {
                var v = new int[tones.Length];
                int note = 12 * (octave + 1) + tones[inversion];
                v[0] = note;
                for (int k = 1; k < tones.Length; k++)
                {
                    int pc = tones[(inversion + k) % tones.Length];
                    int next = v[k - 1] + 1;
                    while (next % 12 != pc) next++;
                    v[k] = next;
                }
                if (v[0] < 53 || v[^1] > 74) continue;
                double score = previous == null
                    ? Math.Abs(v.Average() - 62)
                    : v.Zip(previous, (a, b) => (double)Math.Abs(a - b)).Sum() + 0.2 * Math.Abs(v.Average() - 62);
                if (score < bestScore) { bestScore = score; best = v; }
            }
        }
        return best!;
    }

    private static int Bass(Chord chord)
    {
        int note = 36 + chord.Root; // C2..B2
        if (note < 41) note += 12;   // keep between F2 and E3
        return note;
    }

    private static int Sample(int bar, double beat) => bar * BeatsPerBar * BeatSamples + (int)Math.Round(beat * BeatSamples);

    /// <summary>Renders one note into its own buffer, fades its far end and adds it to the loop, wrapping.</summary>
    private static void Place(double[] loop, int start, double seconds, Action<double[]> render, double gain)
    {
        var note = Buffer(seconds);
        render(note);
        int fade = Math.Min(note.Length, Index(Math.Min(0.4, seconds * 0.3)));
        for (int i = 0; i < fade; i++) note[note.Length - 1 - i] *= Rise(i, fade);
        MixWrapped(loop, note, start, gain);
    }

    public static double[] Render()
    {
        var rng = new Rng(61);
        var melody = new double[LoopSamples];
        var keys = new double[LoopSamples];
        var pad = new double[LoopSamples];
        var bass = new double[LoopSamples];
        var shaker = new double[LoopSamples];

        // Sections: first bar, chords, tune, tune instrument, comping style, pad and shaker levels, and whether a
        // glockenspiel doubles the marimba and the flute plays its descant.
        var sections = new (int Bar, Chord[][] Chords, Note[] Tune, bool Flute, int Comp, double Pad, double Shaker, bool Sparkle)[]
        {
            (0, BarsA, TuneA, false, 0, 0.10, 0.0, false),
            (8, BarsB, TuneB, true, 1, 0.22, 0.55, false),
            (16, BarsA, TuneA, false, 0, 0.16, 0.75, true),
            (24, BarsC, TuneC, false, 1, 0.20, 0.35, false),
            (32, BarsB, TuneB, false, 1, 0.18, 0.6, true),
            (40, BarsA, TuneA, true, 2, 0.14, 0.0, false),
            (48, BarsCoda, TuneCoda, false, 2, 0.22, 0.0, false),
        };

        int[]? voicing = null;
        foreach (var s in sections)
        {
            for (int b = 0; b < s.Chords.Length; b++)
            {
                int bar = s.Bar + b;
                foreach (var chord in s.Chords[b])
                {
                    voicing = Voice(chord, voicing);
                    var v = voicing;
                    // Electric piano comping.
                    var hits = s.Comp switch
                    {
                        0 when chord.Beats >= 4 => new[] { (0.0, 1.4, 0.8), (1.5, 0.45, 0.45), (2.5, 1.3, 0.65) },
                        0 => new[] { (0.0, 1.4, 0.8), (1.5, 0.4, 0.45) },
                        1 when chord.Beats >= 4 => new[] { (0.0, 1.9, 0.7), (2.0, 1.9, 0.5) },
                        1 => new[] { (0.0, 1.9, 0.7) },
                        _ => new[] { (0.0, 3.8, 0.6) },
                    };
                    foreach (var (beat, length, velocity) in hits)
                    {
                        for (int k = 0; k < v.Length; k++)
                        {
                            double f = Midi(v[k]);
                            double len = length * BeatSeconds;
                            double vel = velocity * rng.Range(0.9, 1.05);
                            int start = Sample(bar, chord.Beat + beat) + Index(0.004 * k + rng.Range(0, 0.006));
                            Place(keys, start, len + 1.2, n => Instruments.ElectricPiano(n, 0, f, len, vel), 0.16);
                        }
                    }
                    // Pad: the same chord, slow to rise and fall.
                    foreach (var p in v)
                    {
                        double f = Midi(p);
                        double len = chord.Beats * BeatSeconds;
                        Place(pad, Sample(bar, chord.Beat), len + 1.6, n => Pad(n, f, len), s.Pad);
                    }
                    // Bass: root (and fifth on long chords in A).
                    int root = Bass(chord);
                    if (s.Comp == 0 && chord.Beats >= 4)
                    {
                        PlaceBass(bass, Sample(bar, 0), root, 1.9);
                        PlaceBass(bass, Sample(bar, 2), root + 7 > 52 ? root - 5 : root + 7, 1.9);
                    }
                    else if (s.Comp == 1)
                    {
                        PlaceBass(bass, Sample(bar, chord.Beat), root, 2.9);
                        PlaceBass(bass, Sample(bar, chord.Beat + 3), root + 7 > 52 ? root - 5 : root + 7, 0.9, 0.7);
                    }
                    else
                    {
                        PlaceBass(bass, Sample(bar, chord.Beat), root, chord.Beats - 0.1, s.Comp == 2 ? 0.8 : 1.0);
                    }
                }
                // Shaker: soft eighths, leaning on the offbeats.
                if (s.Shaker > 0)
                    for (int e = 0; e < 8; e++)
                    {
                        double level = s.Shaker * (e % 2 == 1 ? 1.0 : 0.55) * rng.Range(0.8, 1.1);
                        int start = Sample(bar, e * 0.5) + Index(rng.Range(-0.004, 0.004));
                        Place(shaker, start, 0.12, n => Shake(n, rng), level);
                    }
            }

            foreach (var note in s.Tune)
            {
                int start = Sample(s.Bar + note.Bar, note.Start / 2) + Index(rng.Range(-0.004, 0.006));
                double f = Midi(note.Pitch);
                double len = note.Length / 2 * BeatSeconds;
                double vel = note.Velocity * rng.Range(0.9, 1.0);
                if (s.Flute)
                    Place(melody, start, len + 0.6, n => Flute(n, f, len, rng), 0.30 * vel);
                else
                {
                    Place(melody, start, 3.0, n => Instruments.Marimba(n, 0, f, 1.0, 1.0), 0.42 * vel);
                    // A quiet electric-piano double an octave down gives the marimba body.
                    Place(melody, start, len + 1.0, n => Instruments.ElectricPiano(n, 0, f / 2, len, 0.5), 0.10 * vel);
                    // The second time round a glockenspiel sparkles an octave above.
                    if (s.Sparkle) Place(melody, start, 1.5, n => Instruments.Glock(n, 0, 2 * f, 1.0, 0.8), 0.07 * vel);
                }
            }
            if (s.Sparkle && s.Chords == BarsA)
                foreach (var note in Descant)
                {
                    int start = Sample(s.Bar + note.Bar, note.Start / 2);
                    double f = Midi(note.Pitch);
                    double len = note.Length / 2 * BeatSeconds;
                    Place(melody, start, len + 0.6, n => Flute(n, f, len, rng), 0.13);
                }
        }

        var dry = new double[LoopSamples];
        for (int i = 0; i < LoopSamples; i++)
            dry[i] = melody[i] + keys[i] + 0.5 * pad[i] + 0.55 * bass[i] + 0.5 * shaker[i];

        if (Environment.GetEnvironmentVariable("BGM_STEMS") != null)
            foreach (var (stemName, stem) in new[] { ("melody", melody), ("keys", keys), ("pad", pad), ("bass", bass), ("shaker", shaker) })
                Console.Error.WriteLine($"{stemName} {20 * Math.Log10(Rms(stem)):0.0} dB peak {20 * Math.Log10(Peak(stem)):0.0}");
        var mix = LoopedReverb(dry, melody, keys, shaker);
        var result = StartAtQuietestPoint(mix);

        // Level: about -24 dBFS RMS, peaks held under the ceiling.
        Scale(result, Db(-24) / Rms(result));
        double peak = Peak(result);
        if (peak > Mastering.Ceiling) Scale(result, Mastering.Ceiling / peak);
        return result;
    }

    private static void PlaceBass(double[] bass, int start, int pitch, double beats, double velocity = 1.0)
    {
        double f = Midi(pitch);
        double len = beats * BeatSeconds;
        Place(bass, start, len + 0.4, n => BassNote(n, f, len), 0.5 * velocity);
    }

    /// <summary>
    /// Reverb of a loop: the dry loop is fed through the reverb twice and the second pass kept, so the
    /// tail of the end is already sounding at the start and the loop joins seamlessly.
    /// The tune, keys and shaker get more reverb than bass and pad.
    /// </summary>
    private static double[] LoopedReverb(double[] dry, double[] melody, double[] keys, double[] shaker)
    {
        int n = dry.Length;
        var reverb = new Reverb(0.55, 0.45, 1.0);
        var send = new double[n];
        for (int i = 0; i < n; i++) send[i] = 0.9 * melody[i] + 0.5 * keys[i] + 0.4 * shaker[i] + 0.15 * dry[i];
        var wet = new double[n];
        var preLow = Biquad.HighPass(200);
        for (int pass = 0; pass < 2; pass++)
            for (int i = 0; i < n; i++)
                wet[i] = reverb.Process(preLow.Process(send[i]));
        // A gentle lift of the top end for clarity on small speakers; run twice over the loop like the reverb.
        var output = new double[n];
        var air = Biquad.HighShelf(2500, 4.0);
        for (int pass = 0; pass < 2; pass++)
            for (int i = 0; i < n; i++)
                output[i] = air.Process(dry[i] + 0.22 * wet[i]);
        return output;
    }

    /// <summary>Rotates the loop so it begins at the quietest 20 ms of the coda's last two beats, on a zero crossing.</summary>
    private static double[] StartAtQuietestPoint(double[] loop)
    {
        int n = loop.Length;
        int window = Index(0.02);
        int from = n - BeatsPerBar * BeatSamples / 2;
        int to = n - Index(0.25); // keep clear of the downbeat that opens the piece
        int best = from;
        double bestEnergy = double.MaxValue;
        for (int s = from; s < to; s += 64)
        {
            double e = 0;
            for (int i = s; i < s + window; i++) e += loop[i] * loop[i];
            if (e < bestEnergy) { bestEnergy = e; best = s + window / 2; }
        }
        // Move to the nearest rising zero crossing.
        for (int i = best; i < best + window; i++)
            if (loop[i - 1] <= 0 && loop[i] > 0) { best = i; break; }
        var rotated = new double[n];
        for (int i = 0; i < n; i++) rotated[i] = loop[(best + i) % n];
        return rotated;
    }

    /// <summary>Soft pad: three slightly detuned, gently filtered saw-like voices, slow to swell and to fade.</summary>
    private static void Pad(double[] x, double freq, double length)
    {
        const double attack = 0.7, release = 1.2;
        int n = Math.Min(x.Length, Index(length + release));
        foreach (var detune in new[] { -0.004, 0.0, 0.0045 })
        {
            double f = freq * (1 + detune);
            int harmonics = Math.Min(24, (int)(18000 / f));
            // Saw spectrum (1/k) under a gentle low-pass around 1.8 kHz.
            var weights = new double[harmonics + 1];
            for (int k = 1; k <= harmonics; k++) weights[k] = 1.0 / (1.0 + Math.Pow(k * f / 1800.0, 2)) / k;
            double w = TwoPi * f * Dt;
            for (int i = 0; i < n; i++)
            {
                double t = i * Dt;
                double env = Rise(t, attack) * (t < length ? 1 : Math.Exp(-(t - length) / (release * 0.3)));
                double phase = w * i;
                double s1 = Math.Sin(phase), c2 = 2 * Math.Cos(phase);
                double prev = 0, cur = s1, sum = 0;
                for (int k = 1; k <= harmonics; k++)
                {
                    sum += weights[k] * cur;
                    double next = c2 * cur - prev;
                    prev = cur;
                    cur = next;
                }
                x[i] += 0.33 * env * sum;
            }
        }
    }

    /// <summary>Soft flute: a nearly pure tone with a touch of breath, a gentle onset and delayed vibrato.</summary>
    private static void Flute(double[] x, double freq, double length, Rng rng)
    {
        double release = 0.15;
        int n = Math.Min(x.Length, Index(length + release));
        double phase = 0;
        var breath = Biquad.BandPass(freq * 2, 3);
        for (int i = 0; i < n; i++)
        {
            double t = i * Dt;
            double env = Rise(t, 0.07) * (t < length ? 1 - 0.12 * Rise(t, 1.5) : (1 - 0.12 * Rise(length, 1.5)) * Math.Exp(-(t - length) / 0.05));
            double vibrato = 1 + 0.0045 * Rise(t - 0.3, 0.4) * Math.Sin(TwoPi * 4.8 * t);
            phase += TwoPi * freq * vibrato * Dt;
            double tone = Math.Sin(phase) + 0.22 * Math.Sin(2 * phase + 0.5) + 0.07 * Math.Sin(3 * phase + 1.1);
            double air = breath.Process(rng.Bipolar()) * (0.12 + 0.3 * Math.Exp(-t / 0.05));
            x[i] += env * (tone + air);
        }
    }

    /// <summary>Round, plucked bass: fundamental and two soft harmonics, falling to a held level.</summary>
    private static void BassNote(double[] x, double freq, double length)
    {
        AddHarmonic(x, 0, length + 0.3, t => freq,
            (k, t) =>
            {
                double env = Rise(t, 0.01) * (0.45 + 0.55 * Math.Exp(-t / 0.4));
                if (t > length) env *= Math.Exp(-(t - length) / 0.05);
                double amp = k == 1 ? 1.0 : k == 2 ? 0.35 * Math.Exp(-t / 0.3) + 0.1 : k == 3 ? 0.12 * Math.Exp(-t / 0.2) : 0;
                return env * amp;
            }, 3);
    }

    /// <summary>One shake of a small shaker: a short burst of high noise.</summary>
    private static void Shake(double[] x, Rng rng)
    {
        var hp = Biquad.HighPass(5500, 0.7);
        var peak = Biquad.Peak(8500, 1.5, 4);
        for (int i = 0; i < x.Length; i++)
        {
            double t = i * Dt;
            x[i] += peak.Process(hp.Process(rng.Bipolar())) * AttackDecay(t, 0.004, 0.022);
        }
    }
}
