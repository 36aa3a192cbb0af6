using System.Reflection;
using System.Runtime.CompilerServices;
using Whiskerwise.Game;

namespace Whiskerwise.Tests.AudioAssets;

/// <summary>
/// The committed audio assets: one 16-bit PCM WAV per audio name under assets/Audios, audible,
/// never clipping, free of clicks at the edges, and a music loop that joins without a seam.
/// </summary>
public class AudioAssetTests
{
    private const int FullScale = 32767;
    private static readonly string AudioRoot = Path.Combine(FindRepositoryRoot(), "assets", "Audios");
    private static readonly Dictionary<string, WavFile> Cache = new();

    public static TheoryData<string> Names()
    {
        var data = new TheoryData<string>();
        foreach (var name in Audio.GetItems()) data.Add(name);
        return data;
    }

    public static TheoryData<string> EffectNames()
    {
        var data = new TheoryData<string>();
        foreach (var name in Audio.GetItems().Where(n => n != Audio.Bgm)) data.Add(name);
        return data;
    }

    /// <summary>
    /// The folder holding "assets" and "Whiskerwise.slnx", looked for upwards from the test's base directory,
    /// then from the working directory and this source file (for builds whose output lies outside the repository).
    /// </summary>
    private static string FindRepositoryRoot([CallerFilePath] string sourceFile = "")
    {
        foreach (var start in new[] { AppContext.BaseDirectory, Directory.GetCurrentDirectory(), Path.GetDirectoryName(sourceFile) ?? "" })
        {
            for (var dir = new DirectoryInfo(start); dir != null; dir = dir.Parent)
            {
                if (Directory.Exists(Path.Combine(dir.FullName, "assets")) && File.Exists(Path.Combine(dir.FullName, "Whiskerwise.slnx")))
                    return dir.FullName;
            }
        }
        throw new DirectoryNotFoundException("No folder with 'assets' and 'Whiskerwise.slnx' above " + AppContext.BaseDirectory);
    }

    /// <summary>The music ships as Ogg Vorbis, every effect as WAV.</summary>
    private static string Extension(string name) => name == Audio.Bgm ? ".ogg" : ".wav";

    private static string PathOf(string name) => Path.Combine(AudioRoot, name.Replace('/', Path.DirectorySeparatorChar) + Extension(name));

    private static WavFile Load(string name)
    {
        lock (Cache)
        {
            if (!Cache.TryGetValue(name, out var wav))
                Cache[name] = wav = name == Audio.Bgm ? WavFile.ReadOgg(PathOf(name)) : WavFile.Read(PathOf(name));
            return wav;
        }
    }

    [Fact]
    public void EveryConstantIsListedOnceInGetItems()
    {
        var constants = typeof(Audio)
            .GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(f => f.IsLiteral && f.FieldType == typeof(string))
            .Select(f => (string)f.GetRawConstantValue()!)
            .ToList();
        var items = Audio.GetItems();

        Assert.Equal(items.Count, items.Distinct().Count());
        Assert.Equal(constants.OrderBy(c => c, StringComparer.Ordinal), items.OrderBy(c => c, StringComparer.Ordinal));
    }

    [Fact]
    public void AudioFolderHoldsExactlyTheNamedClips()
    {
        var files = Directory.EnumerateFiles(AudioRoot, "*", SearchOption.AllDirectories)
            .Select(f => Path.GetRelativePath(AudioRoot, f).Replace(Path.DirectorySeparatorChar, '/'))
            .Where(f => !f.EndsWith(".md", StringComparison.Ordinal))
            .OrderBy(f => f, StringComparer.Ordinal);
        var expected = Audio.GetItems().Select(n => n + Extension(n)).OrderBy(f => f, StringComparer.Ordinal);

        Assert.Equal(expected, files);
    }

    [Fact]
    public void TheMusicIsCompressed_AndLongEnoughNotToTire()
    {
        var file = new FileInfo(PathOf(Audio.Bgm));
        var music = Load(Audio.Bgm);
        Assert.True(file.Length < 3 * 1024 * 1024, $"music file is {file.Length / 1024} KiB");
        Assert.InRange(music.Seconds, 120, 200);
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void ClipIsSixteenBitPcmAt44100Hz(string name)
    {
        Assert.True(File.Exists(PathOf(name)), $"missing {PathOf(name)}");
        var wav = Load(name);

        Assert.Equal(1, wav.FormatTag);
        Assert.Equal(16, wav.BitsPerSample);
        Assert.Equal(44100, wav.SampleRate);
        Assert.InRange(wav.Channels, 1, name == Audio.Bgm ? 2 : 1);
        Assert.True(wav.Frames > 0);
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void ClipIsAudibleAndDoesNotClip(string name)
    {
        var wav = Load(name);
        int peak = wav.Peak();

        Assert.True(peak < FullScale * 0.9, $"{name}: peak {peak} reaches -0.9 dBFS");
        Assert.True(peak > FullScale * 0.1, $"{name}: peak {peak} is below -20 dBFS");
        Assert.True(WavFile.Db(wav.Rms()) > -40, $"{name}: RMS {WavFile.Db(wav.Rms()):0.0} dBFS is nearly silent");
    }

    [Theory]
    [MemberData(nameof(EffectNames))]
    public void EffectIsShortMonoAndStartsAndEndsWithoutAClick(string name)
    {
        var wav = Load(name);
        int edge = wav.SampleRate / 1000; // 1 ms
        var x = wav.Samples[0];

        Assert.Equal(1, wav.Channels);
        // The gong rings on under the ending for a dozen seconds; every other effect is short.
        Assert.InRange(wav.Seconds, 0.05, name == Audio.Dora ? 14.0 : 6.5);
        Assert.True(Math.Abs((int)x[0]) <= FullScale / 100 && Math.Abs((int)x[^1]) <= FullScale / 100, $"{name}: first {x[0]}, last {x[^1]}");
        Assert.True(x.Take(edge).Max(s => Math.Abs((int)s)) <= FullScale / 50, $"{name}: loud within the first millisecond");
        Assert.True(x.TakeLast(edge).Max(s => Math.Abs((int)s)) <= FullScale / 50, $"{name}: still loud in the last millisecond");
    }

    [Fact]
    public void MusicLoopsWithoutASeam()
    {
        var wav = Load(Audio.Bgm);
        int window = wav.SampleRate / 20; // 50 ms

        Assert.True(wav.Seconds >= 60, $"music lasts {wav.Seconds:0.0} s");
        foreach (var x in wav.Samples)
        {
            // The jump from the last sample back to the first is no bigger than an ordinary step inside the piece.
            var steps = new int[x.Length - 1];
            for (int i = 0; i + 1 < x.Length; i++) steps[i] = Math.Abs(x[i + 1] - x[i]);
            Array.Sort(steps);
            int typical = steps[(int)(steps.Length * 0.9)];
            int seam = Math.Abs(x[0] - x[^1]);
            Assert.True(seam <= typical, $"seam jump {seam} exceeds the 90th-percentile step {typical}");

            // First play starts from silence: the piece opens quietly.
            Assert.True(Math.Abs((int)x[0]) <= FullScale / 50, $"music starts at {x[0]}");
        }
        // Level on both sides of the seam matches.
        double head = WavFile.Db(wav.Rms(0, window));
        double tail = WavFile.Db(wav.Rms(wav.Frames - window, window));
        Assert.True(Math.Abs(head - tail) <= 3.0, $"last 50 ms at {tail:0.0} dB, first 50 ms at {head:0.0} dB");
    }

    [Fact]
    public void MusicSitsBelowTheEffects()
    {
        // An effect's level is that of its loudest 200 ms; the music's is its average over the whole piece.
        double music = WavFile.Db(Load(Audio.Bgm).Rms());
        var effects = Audio.GetItems()
            .Where(n => n != Audio.Bgm)
            .Select(n => (Name: n, Level: WavFile.Db(Load(n).LoudestRms(0.2))))
            .OrderBy(e => e.Level)
            .ToList();
        double median = effects[effects.Count / 2].Level;

        Assert.True(music <= median - 4, $"music at {music:0.0} dB RMS, median effect at {median:0.0} dB");
        // One loudness family: no effect stands far above or below the others.
        Assert.All(effects, e => Assert.True(e.Level >= median - 8 && e.Level <= median + 5,
            $"{e.Name} at {e.Level:0.0} dB, median {median:0.0} dB"));
    }

    [Theory]
    [MemberData(nameof(EffectNames))]
    public void EffectIsHeardOnASmallSpeaker(string name)
    {
        // A laptop's speakers play little under 500 Hz: what is left must still be in the effects' loudness band.
        var wav = Load(name);
        double level = AudioShape.LoudestDb(AudioShape.SmallSpeaker(AudioShape.Mono(wav), wav.SampleRate), wav.SampleRate);
        Assert.InRange(level, -24.0, -11.0);
    }

    [Theory]
    [MemberData(nameof(EffectNames))]
    public void NoSoundStopsDeadInTheMiddle(string name)
    {
        var wav = Load(name);
        var cuts = AudioShape.CutOffs(AudioShape.Mono(wav), wav.SampleRate);
        Assert.True(cuts.Count == 0, $"{name}: sound stops dead at {string.Join(", ", cuts.Select(t => $"{t:0.000} s"))}");
    }

    [Fact]
    public void TheResetTone_IsNoLouderThanTheSuccessChime()
    {
        // A wrong entry must not sound bigger than a right one; measured the way the synthesizer matches loudness.
        double reset = SoundSynth.Dsp.Mastering.Loudness(AudioShape.Mono(Load(Audio.Reset)));
        double correct = SoundSynth.Dsp.Mastering.Loudness(AudioShape.Mono(Load(Audio.Correct)));
        Assert.True(reset <= correct, $"reset at {reset:0.0} dB, correct at {correct:0.0} dB");
    }

    // The third call is a rolled "mrrrp": its trill flutters the level on purpose.
    [Theory]
    [InlineData(Audio.Meow)]
    [InlineData(Audio.Meow2)]
    public void AMeowSwellsWithoutADip_UntilItsLoudest(string name)
    {
        // The mouth opening from the closed "m" into the vowel must not hollow the sound out on the way.
        var wav = Load(name);
        var x = AudioShape.Mono(wav);
        int frame = wav.SampleRate / 100;
        var level = Enumerable.Range(0, x.Length / frame)
            .Select(f => 10 * Math.Log10(x.Skip(f * frame).Take(frame).Average(v => v * v) + 1e-24)).ToList();
        int loudest = level.IndexOf(level.Max());
        double peakSoFar = double.MinValue, worst = 0;
        for (int f = 0; f <= loudest; f++)
        {
            if (level[f] < level.Max() - 30) continue; // the silence before the voice
            peakSoFar = Math.Max(peakSoFar, level[f]);
            worst = Math.Max(worst, peakSoFar - level[f]);
        }
        Assert.True(worst <= 3, $"{name}: the level dips {worst:0.0} dB before reaching its loudest");
    }
}
