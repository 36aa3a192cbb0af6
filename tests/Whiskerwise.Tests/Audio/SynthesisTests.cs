using SoundSynth.Dsp;

namespace Whiskerwise.Tests.AudioAssets;

/// <summary>
/// The sound synthesizer that makes the committed clips: no note of any effect is stopped before it has died
/// away, and every effect lands on its loudness target after limiting.
/// </summary>
public class SynthesisTests
{
    public static TheoryData<string> Effects()
    {
        var data = new TheoryData<string>();
        foreach (var effect in SoundSynth.Program.Effects) data.Add(effect.Name);
        return data;
    }

    private static (double[] Raw, double[] Mastered, List<Cut> Cuts, double Trim) Render(string name)
    {
        var effect = SoundSynth.Program.Effects.Single(e => e.Name == name);
        Cuts.Found.Clear();
        var raw = effect.Render();
        var cuts = Cuts.Found.ToList();
        var mastered = SoundSynth.Program.Master((double[])raw.Clone(), effect.Trim);
        return (raw, mastered, cuts, effect.Trim);
    }

    /// <summary>A cut this far under the clip's peak is lost under the rest of the clip.</summary>
    private const double HeardDb = -45;

    [Theory]
    [MemberData(nameof(Effects))]
    public void NoNoteIsCutOffBeforeItDiesAway(string name)
    {
        var (raw, _, found, _) = Render(name);
        double peak = Synth.Peak(raw);
        var cuts = found.Where(c => c.Amplitude > peak * Synth.Db(HeardDb)).ToList();
        Assert.True(cuts.Count == 0,
            $"{name}: " + string.Join("; ", cuts.Select(c => $"{c.Generator} stops at {c.AtSeconds:0.000} s, {c.LevelDb:0} dB under its own peak, {20 * Math.Log10(c.Amplitude / peak):0} dB under the clip's")));
    }

    [Theory]
    [MemberData(nameof(Effects))]
    public void EveryEffectReachesItsLoudness_AfterLimiting(string name)
    {
        var (_, mastered, _, trim) = Render(name);
        double target = SoundSynth.Program.EffectLoudness + trim;
        Assert.InRange(Mastering.Loudness(mastered), target - 0.5, target + 0.5);
        Assert.True(Synth.Peak(mastered) <= Mastering.Ceiling + 1e-9);
    }

    [Theory]
    [InlineData(0.8, 0.5)]   // a note ringing to the end of its buffer: the fade is its last stretch
    [InlineData(0.2, 0.05)]  // a short clap: a short fade
    public void TheClosingFade_StartsWhereTheSoundHasDiedDown(double decay, double designedEnd)
    {
        // A held tone up to designedEnd, then an exponential decay: nothing before designedEnd may be faded.
        var x = new double[Synth.Index(designedEnd + decay * 7)];
        for (int i = 0; i < x.Length; i++)
        {
            double t = i * Synth.Dt;
            double env = t < designedEnd ? 1 : Math.Exp(-(t - designedEnd) / decay);
            x[i] = 0.5 * env * Math.Sin(Synth.TwoPi * 440 * t);
        }
        double fadeStart = x.Length * Synth.Dt - Mastering.TailSeconds(x);
        Assert.True(fadeStart > designedEnd, $"fade starts at {fadeStart:0.000} s, inside the designed sound (to {designedEnd} s)");
    }
}
