using SoundSynth.Clips;
using SoundSynth.Dsp;
using SoundSynth.Music;

namespace SoundSynth;

/// <summary>
/// Renders every sound of the game into a folder (normally assets/Audios), one WAV per audio name:
/// "Common/knock" becomes Common/knock.wav. Effects are mono, matched in loudness and limited to -1 dBFS;
/// the music is a seamless loop mixed quieter.
/// </summary>
public static class Program
{
    /// <summary>Loudness every effect is matched to (see <see cref="Mastering.Loudness"/>), in dB.</summary>
    public const double EffectLoudness = -13.0;

    /// <summary>name, renderer, loudness offset in dB from the common target.</summary>
    public static readonly (string Name, Func<double[]> Render, double Trim)[] Effects =
    {
        ("Common/bingo", Jingles.Bingo, 0),
        ("Common/camera", Interface.Camera, 0),
        ("Common/cancel", Interface.Cancel, -2),
        ("Common/clear", Jingles.Clear, 0),
        ("Common/click", Interface.Click, -3),
        ("Common/close", Interface.Close, -2),
        ("Common/correct", Jingles.Correct, 0),
        ("Common/dora", Jingles.Dora, -2),
        ("Common/get", Jingles.Get, -1),
        ("Common/hint", Jingles.Hint, -1),
        ("Common/knock", Interface.Knock, -1),
        ("Common/meow", Cats.Meow, 0),
        ("Common/meow2", Cats.Meow2, 0),
        ("Common/meow3", Cats.Meow3, -1),
        ("Common/reset", Jingles.Reset, -3),
        ("Common/roll", Jingles.Roll, -1),
        ("Common/switch", Interface.Switch, -3),
        ("Common/tap", Interface.Tap, -2),
        ("Common/unlock", Interface.Unlock, -1),
        ("Common/whiff", Interface.Whiff, -3),
        ("dig", Cats.Dig, -1),
        ("eat", Cats.Eat, -1),
        ("flee", Cats.Flee, -1),
        ("on", House.On, -2),
        ("open-box", House.OpenBox, 0),
        ("open-cook", House.OpenCook, -1),
        ("open-door", House.OpenDoor, 0),
        ("open-drawer", House.OpenDrawer, 0),
        ("open-refrigerator", House.OpenRefrigerator, 0),
        ("remove-files", House.RemoveFiles, -1),
        ("remove-water", Water.RemoveWater, -2),
        ("shower", Water.Shower, -3),
        ("sink", Water.Sink, -3),
        ("under-bed", Cats.UnderBed, -1),
        ("unlock-bath", House.UnlockBath, 0),
        ("warn", House.Warn, -3),
    };

    public static int Main(string[] args)
    {
        if (args.Length < 1)
        {
            Console.Error.WriteLine("usage: SoundSynth <output folder> [name ...]");
            return 2;
        }
        string root = args[0];
        var only = args.Skip(1).ToHashSet();
        bool Wanted(string name) => only.Count == 0 || only.Contains(name);

        foreach (var (name, render, trim) in Effects)
        {
            if (!Wanted(name)) continue;
            var clock = System.Diagnostics.Stopwatch.StartNew();
            var x = Master(render(), trim);
            Write(root, name, x, clock.Elapsed);
        }
        if (Wanted("Bgm"))
        {
            var clock = System.Diagnostics.Stopwatch.StartNew();
            var music = Bgm.Render();
            if (!WriteOgg(root, "Bgm", music, clock.Elapsed)) return 1;
        }
        return 0;
    }

    /// <summary>
    /// Writes the music as Ogg Vorbis (quality 4, about 64 kbit/s for mono) through oggenc from vorbis-tools,
    /// with a fixed stream serial number so the same music always makes the same file. Vorbis keeps the exact
    /// length, so the loop still joins without a gap.
    /// </summary>
    private static bool WriteOgg(string root, string name, double[] x, TimeSpan took)
    {
        string path = Path.Combine(root, name + ".ogg");
        string wav = Path.Combine(Path.GetTempPath(), $"soundsynth-{Environment.ProcessId}-{Path.GetFileName(name)}.wav");
        Wav.Write(wav, x);
        try
        {
            var start = new System.Diagnostics.ProcessStartInfo("oggenc") { RedirectStandardError = true, UseShellExecute = false };
            foreach (var arg in new[] { "--quiet", "--quality", "4", "--serial", "1", "--output", path, wav }) start.ArgumentList.Add(arg);
            using var process = System.Diagnostics.Process.Start(start)!;
            string errors = process.StandardError.ReadToEnd();
            process.WaitForExit();
            if (process.ExitCode != 0)
            {
                Console.Error.WriteLine($"oggenc failed ({process.ExitCode}): {errors}");
                return false;
            }
        }
        catch (System.ComponentModel.Win32Exception)
        {
            Console.Error.WriteLine("oggenc was not found: install vorbis-tools (apt-get install vorbis-tools)");
            return false;
        }
        finally
        {
            File.Delete(wav);
        }
        var old = Path.Combine(root, name + ".wav");
        if (File.Exists(old)) File.Delete(old);
        double peak = Synth.Peak(x), rms = Synth.Rms(x);
        Console.WriteLine($"{name,-20} {x.Length / (double)Synth.SampleRate,6:0.00} s  peak {20 * Math.Log10(peak):0.0} dBFS  rms {20 * Math.Log10(rms):0.0} dBFS  {new FileInfo(path).Length / 1024} KiB  ({took.TotalSeconds:0.0} s)");
        return true;
    }

    /// <summary>A rendered effect made ready to ship: silence in front, matched loudness, limited peaks, soft edges.</summary>
    public static double[] Master(double[] rendered, double trim)
    {
        // A few milliseconds of silence first, so the edge fade never blunts an attack.
        var x = Mastering.TrimTail([.. new double[Synth.Index(0.003)], .. rendered]);
        Mastering.Normalize(x, EffectLoudness + trim);
        // Only the tail eases out, from where the sound has died down, so no designed event is faded.
        Mastering.FadeEdges(x, 0.002, Mastering.TailSeconds(x));
        return x;
    }

    private static void Write(string root, string name, double[] x, TimeSpan took)
    {
        string path = Path.Combine(root, name + ".wav");
        Wav.Write(path, x);
        double peak = Synth.Peak(x), rms = Synth.Rms(x);
        Console.WriteLine($"{name,-20} {x.Length / (double)Synth.SampleRate,6:0.00} s  peak {20 * Math.Log10(peak):0.0} dBFS  rms {20 * Math.Log10(rms):0.0} dBFS  ({took.TotalSeconds:0.0} s)");
    }
}
