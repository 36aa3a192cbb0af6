// Start-up, frame and memory benchmark of the game against a bare MonoGame window (bench/BareWindow, the same
// MonoGame package), both in a window the size of their own Xvfb screen (a full screen: Xvfb has no window manager
// to make a window full screen), for each size, in one run:
//
//   dotnet run -c Release --project bench/SpeedBench -- [--sizes 540x960,1080x1920,2160x3840] [--runs 5]
//       [--until SECONDS] [--display 140] [--keep]
//
// For each screen size it prints: start to the title fully drawn (median of interleaved runs, the game with
// --exit-on-title and a warm picture cache), peak memory and frames over 33 / 50 / 100 ms of main-thread work over
// the scripted playthrough of the window tests (every frame drawn, game time stepped as fast as the machine
// allows; --until cuts it short), and the bytes allocated per frame idle on the play screen. Each game figure is
// also given as a ratio to the bare window's. The picture cache starts empty, so the first screen size's
// playthrough is the first run on a new machine; 4K draws from the same rasters as 1080 x 1920 (they are capped
// at that scale). Needs Xvfb; software GL (LIBGL_ALWAYS_SOFTWARE=1) and OpenAL's null device are set here.
using System.Diagnostics;
using System.Globalization;
using System.Text.Json;

var sizes = new List<(int W, int H)> { (540, 960), (1080, 1920), (2160, 3840) };
int runs = 5, display = 140;
double? until = null;
bool keep = false;
for (int i = 0; i < args.Length; i++)
{
    switch (args[i])
    {
        case "--sizes":
            sizes = args[++i].Split(',').Select(s => s.Split('x')).Select(p => (int.Parse(p[0]), int.Parse(p[1]))).ToList();
            break;
        case "--runs": runs = int.Parse(args[++i]); break;
        case "--until": until = double.Parse(args[++i], CultureInfo.InvariantCulture); break;
        case "--display": display = int.Parse(args[++i]); break;
        case "--keep": keep = true; break;
        default:
            Console.Error.WriteLine($"unknown option {args[i]}");
            return 2;
    }
}

var repo = FindRepo();
var work = Path.Combine(Path.GetTempPath(), "whiskerwise-speedbench-" + Environment.ProcessId);
Directory.CreateDirectory(work);
var cache = Path.Combine(work, "cache");
Console.WriteLine("building Release ...");
foreach (var project in new[] { "src/Whiskerwise.Desktop", "bench/BareWindow" })
    if (Run("dotnet", ["build", "-c", "Release", "--nologo", "-v", "q", Path.Combine(repo, project)], null, TimeSpan.FromMinutes(5)).Code != 0)
        throw new InvalidOperationException("build failed: " + project);
var game = Path.Combine(repo, "src/Whiskerwise.Desktop/bin/Release/net10.0/Whiskerwise.dll");
var bare = Path.Combine(repo, "bench/BareWindow/bin/Release/net10.0/BareWindow.dll");
var playthrough = Path.Combine(repo, "tests/Whiskerwise.Desktop.Tests/Scripts/playthrough.script");

Console.WriteLine($"machine: {Machine()}");
Console.WriteLine($"cache: {cache} (starts empty)");
var results = new List<string[]>();
foreach (var (w, h) in sizes)
{
    using var screen = new Xvfb(display++, w, h);
    var env = new Dictionary<string, string>
    {
        ["DISPLAY"] = screen.Name,
        ["LIBGL_ALWAYS_SOFTWARE"] = "1",
        ["ALSOFT_DRIVERS"] = "null",
        ["WHISKERWISE_CACHE_DIR"] = cache,
        ["WHISKERWISE_SCRIPT_OUT"] = work,
    };
    Console.WriteLine($"\n== {w} x {h}, a window filling the screen ({screen.Name})");

    // Playthrough first: at the first size it fills the cache, as a first run on a new machine would.
    var script = Path.Combine(work, "play.script");
    File.WriteAllLines(script, Cut(File.ReadAllLines(playthrough), until));
    var playStats = Path.Combine(work, $"play-{w}x{h}.json");
    var played = Run("dotnet", [game, "--window-size", $"{w}x{h}", "--fast", "--data-dir", Path.Combine(work, $"data-play-{w}"), "--script", script, "--frame-stats", playStats], env, TimeSpan.FromMinutes(40));
    if (played.Code != 0) Console.WriteLine($"  playthrough exited with {played.Code}:\n{played.Output}");
    var play = Read(playStats);

    // Idle on the play screen: a new game, the opening page, then the wash room until the end.
    var idleScript = Path.Combine(work, "idle.script");
    File.WriteAllLines(idleScript, File.ReadAllLines(playthrough).Where(l => l.StartsWith("at ")).Take(3).Append("at 24 quit"));
    var idleStats = Path.Combine(work, $"idle-{w}x{h}.json");
    Run("dotnet", [game, "--window-size", $"{w}x{h}", "--fast", "--data-dir", Path.Combine(work, $"data-idle-{w}"), "--script", idleScript, "--frame-stats", idleStats], env, TimeSpan.FromMinutes(5));
    var idle = Read(idleStats);

    // The bare window kept up as long as the idle run draws frames, for its memory and its frames.
    var bareLong = Run("dotnet", [bare, "--window-size", $"{w}x{h}", "--frames", "300"], env, TimeSpan.FromMinutes(5));
    double barePeak = Number(bareLong.Output, "peak resident ", " MB");
    double bareWorst = Number(bareLong.Output, "worst later frame ", " ms");

    // Start to the title, interleaved; the first game run (a warm-up) is not counted.
    var titleData = Path.Combine(work, $"data-title-{w}");
    Run("dotnet", [game, "--window-size", $"{w}x{h}", "--exit-on-title", "--data-dir", titleData], env, TimeSpan.FromMinutes(2));
    var bareTimes = new List<double>();
    var gameTimes = new List<double>();
    for (int r = 0; r < runs; r++)
    {
        bareTimes.Add(Run("dotnet", [bare, "--window-size", $"{w}x{h}"], env, TimeSpan.FromMinutes(2), "presented after").Until ?? double.NaN);
        gameTimes.Add(Run("dotnet", [game, "--window-size", $"{w}x{h}", "--exit-on-title", "--data-dir", titleData], env, TimeSpan.FromMinutes(2), "title drawn after").Until ?? double.NaN);
    }
    double bareTitle = Median(bareTimes), gameTitle = Median(gameTimes);

    string Ratio(double a, double b) => b > 0 ? $"{a / b:0.00}x" : "-";
    Console.WriteLine($"  start to first frame:  bare {bareTitle,7:0} ms   game (title fully drawn) {gameTitle,7:0} ms   {Ratio(gameTitle, bareTitle)}   (medians of {runs}; bare {string.Join(" ", bareTimes.Select(t => t.ToString("0")))}; game {string.Join(" ", gameTimes.Select(t => t.ToString("0")))})");
    Console.WriteLine($"  peak memory:           bare {barePeak,7:0.0} MB   game (playthrough)       {play.Peak,7:0.0} MB   {Ratio(play.Peak, barePeak)}");
    Console.WriteLine($"  playthrough frames:    {play.Frames} to {play.LastGameSecond:0} s of game time; over 33 ms: {play.Over33}, over 50 ms: {play.Over50}, over 100 ms: {play.Over100}; worst {play.Worst:0.0} ms at {play.WorstAt:0.0} s (bare window's worst after its first: {bareWorst:0.0} ms)");
    Console.WriteLine($"  idle play screen:      {idle.SteadyAlloc} bytes allocated per frame, {idle.SteadyWork:0.00} ms of work per frame");
    results.Add([$"{w}x{h}", $"{bareTitle:0}", $"{gameTitle:0}", Ratio(gameTitle, bareTitle), $"{barePeak:0}", $"{play.Peak:0}", Ratio(play.Peak, barePeak),
        $"{play.Over33}", $"{play.Over50}", $"{play.Over100}", $"{play.Worst:0}", $"{idle.SteadyAlloc}"]);
}

Console.WriteLine("\nsummary (ms, MB, frames, bytes):");
string[] head = ["screen", "bare start", "title", "ratio", "bare peak", "game peak", "ratio", ">33ms", ">50ms", ">100ms", "worst", "B/idle frame"];
var table = results.Prepend(head).ToList();
var widths = Enumerable.Range(0, head.Length).Select(c => table.Max(r => r[c].Length)).ToArray();
foreach (var row in table) Console.WriteLine("  " + string.Join("  ", row.Select((v, c) => v.PadLeft(widths[c]))));
if (!keep) Directory.Delete(work, true);
else Console.WriteLine($"kept {work}");
return 0;

static IEnumerable<string> Cut(string[] lines, double? until)
{
    if (until == null) return lines;
    var kept = lines.Where(l => !l.StartsWith("at ") || double.Parse(l.Split(' ')[1], CultureInfo.InvariantCulture) < until).ToList();
    kept.Add($"at {until.Value.ToString(CultureInfo.InvariantCulture)} quit");
    return kept;
}

static double Median(List<double> xs)
{
    var s = xs.Where(x => !double.IsNaN(x)).Order().ToList();
    return s.Count == 0 ? double.NaN : s.Count % 2 == 1 ? s[s.Count / 2] : (s[s.Count / 2 - 1] + s[s.Count / 2]) / 2;
}

static double Number(string text, string before, string after)
{
    int i = text.IndexOf(before, StringComparison.Ordinal);
    if (i < 0) return double.NaN;
    i += before.Length;
    int j = text.IndexOf(after, i, StringComparison.Ordinal);
    return double.TryParse(text[i..j], NumberStyles.Float, CultureInfo.InvariantCulture, out var v) ? v : double.NaN;
}

static Stats Read(string file)
{
    if (!File.Exists(file)) return new Stats();
    using var doc = JsonDocument.Parse(File.ReadAllText(file));
    var r = doc.RootElement;
    double D(string n) => r.TryGetProperty(n, out var v) && v.ValueKind == JsonValueKind.Number ? v.GetDouble() : double.NaN;
    return new Stats((int)D("frames"), (int)D("over33ms"), (int)D("over50ms"), (int)D("over100ms"), D("worstMs"), D("worstAtGameSeconds"),
        D("peakResidentMB"), r.TryGetProperty("steadyAllocatedBytesPerFrame", out var a) && a.ValueKind == JsonValueKind.Number ? a.GetInt64() : -1,
        D("steadyWorkMs"), D("lastGameSeconds"));
}

// Runs a program to its end; with `marker`, also the milliseconds from its start to the first output line holding it.
static (int Code, string Output, double? Until) Run(string file, string[] arguments, Dictionary<string, string>? env, TimeSpan limit, string? marker = null)
{
    var info = new ProcessStartInfo(file) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
    foreach (var a in arguments) info.ArgumentList.Add(a);
    if (env != null) foreach (var (k, v) in env) info.Environment[k] = v;
    var output = new System.Text.StringBuilder();
    double? until = null;
    var clock = Stopwatch.StartNew();
    using var p = new Process { StartInfo = info };
    p.OutputDataReceived += (_, e) =>
    {
        if (e.Data == null) return;
        lock (output)
        {
            if (marker != null && until == null && e.Data.Contains(marker)) until = clock.Elapsed.TotalMilliseconds;
            output.AppendLine(e.Data);
        }
    };
    p.ErrorDataReceived += (_, e) =>
    {
        if (e.Data == null) return;
        lock (output) output.AppendLine(e.Data);
    };
    p.Start();
    p.BeginOutputReadLine();
    p.BeginErrorReadLine();
    if (!p.WaitForExit(limit))
    {
        p.Kill(entireProcessTree: true);
        p.WaitForExit();
        return (-1, output + "\n(timed out)", until);
    }
    p.WaitForExit();
    lock (output) return (p.ExitCode, output.ToString(), until);
}

static string FindRepo()
{
    for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        if (File.Exists(Path.Combine(dir.FullName, "Whiskerwise.slnx"))) return dir.FullName;
    throw new InvalidOperationException("cannot find the repository (Whiskerwise.slnx) above " + AppContext.BaseDirectory);
}

static string Machine()
{
    string cpu = File.Exists("/proc/cpuinfo")
        ? File.ReadLines("/proc/cpuinfo").FirstOrDefault(l => l.StartsWith("model name"))?.Split(':', 2)[1].Trim() ?? "?"
        : "?";
    long memKb = 0;
    if (File.Exists("/proc/meminfo"))
        long.TryParse(File.ReadLines("/proc/meminfo").First().Split(' ', StringSplitOptions.RemoveEmptyEntries)[1], out memKb);
    return $"{cpu}, {Environment.ProcessorCount} logical cores, {memKb / (1024 * 1024.0):0.0} GB, {System.Runtime.InteropServices.RuntimeInformation.OSDescription}, .NET {Environment.Version}, Xvfb with Mesa llvmpipe";
}

record struct Stats(int Frames, int Over33, int Over50, int Over100, double Worst, double WorstAt, double Peak, long SteadyAlloc, double SteadyWork, double LastGameSecond);

/// <summary>An Xvfb screen of its own for a run; closed (by its process id) when disposed.</summary>
sealed class Xvfb : IDisposable
{
    private readonly Process process;

    public Xvfb(int number, int w, int h)
    {
        while (File.Exists($"/tmp/.X11-unix/X{number}") || File.Exists($"/tmp/.X{number}-lock")) number++;
        Name = ":" + number;
        var info = new ProcessStartInfo("Xvfb") { UseShellExecute = false, RedirectStandardError = true, RedirectStandardOutput = true };
        foreach (var a in new[] { Name, "-screen", "0", $"{w}x{h}x24", "-nolisten", "tcp" }) info.ArgumentList.Add(a);
        process = Process.Start(info)!;
        process.BeginErrorReadLine();
        process.BeginOutputReadLine();
        for (int i = 0; i < 100 && !File.Exists($"/tmp/.X11-unix/X{number}"); i++) Thread.Sleep(50);
    }

    public string Name { get; }

    public void Dispose()
    {
        try
        {
            process.Kill();
            process.WaitForExit(5000);
        }
        catch (InvalidOperationException)
        {
        }
        process.Dispose();
    }
}
