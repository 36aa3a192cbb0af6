using System.Diagnostics;
using SkiaSharp;

namespace Whiskerwise.Desktop.Tests;

/// <summary>Starts the real game in a window (under Xvfb on CI) and looks at what it drew.</summary>
public sealed class WindowTests : IDisposable
{
    private readonly string dir = Environment.GetEnvironmentVariable("WHISKERWISE_KEEP_SHOTS") is { Length: > 0 } keep
        ? Directory.CreateDirectory(Path.Combine(keep, Guid.NewGuid().ToString("N")[..8])).FullName
        : Path.Combine(Path.GetTempPath(), "ww-window-" + Guid.NewGuid().ToString("N"));

    public WindowTests() => Directory.CreateDirectory(dir);

    public void Dispose()
    {
        if (Environment.GetEnvironmentVariable("WHISKERWISE_KEEP_SHOTS") is { Length: > 0 }) return;
        try
        {
            Directory.Delete(dir, true);
        }
        catch (IOException)
        {
        }
    }

    private (int ExitCode, string Output) RunGame(string[] args, string audioDrivers = "null", string? cacheDir = null)
    {
        var program = Path.Combine(AppContext.BaseDirectory, "Whiskerwise.dll");
        Assert.True(File.Exists(program), $"the built game is not next to the tests: {program}");
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        start.ArgumentList.Add(program);
        foreach (var a in args) start.ArgumentList.Add(a);
        start.Environment["LIBGL_ALWAYS_SOFTWARE"] = "1";
        start.Environment["ALSOFT_DRIVERS"] = audioDrivers;
        if (cacheDir != null) start.Environment["WHISKERWISE_CACHE_DIR"] = cacheDir;
        using var process = Process.Start(start)!;
        var stdout = process.StandardOutput.ReadToEndAsync();
        var stderr = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(TimeSpan.FromSeconds(120)))
        {
            process.Kill(entireProcessTree: true);
            Assert.Fail("the game did not exit within 120 s");
        }
        return (process.ExitCode, stdout.Result + stderr.Result);
    }

    /// <summary>Mean and standard deviation of the luminance, and the picture's size.</summary>
    private static (double Mean, double Deviation, int Width, int Height) Look(string png)
    {
        using var bitmap = SKBitmap.Decode(png);
        Assert.NotNull(bitmap);
        double sum = 0, sumSq = 0;
        long n = 0;
        for (int y = 0; y < bitmap.Height; y += 2)
        for (int x = 0; x < bitmap.Width; x += 2)
        {
            var c = bitmap.GetPixel(x, y);
            double l = 0.2126 * c.Red + 0.7152 * c.Green + 0.0722 * c.Blue;
            sum += l;
            sumSq += l * l;
            n++;
        }
        double mean = sum / n;
        return (mean, Math.Sqrt(Math.Max(0, sumSq / n - mean * mean)), bitmap.Width, bitmap.Height);
    }

    [WindowTheory]
    [InlineData("game")]
    [InlineData("dev scene")]
    [InlineData("no sound device")]
    public void TheGame_DrawsSomething_AndSavesTheScreenOnRequest(string what)
    {
        var shot = Path.Combine(dir, "shot.png");
        var args = new List<string> { "--data-dir", Path.Combine(dir, "data"), "--capture-after", "2", shot };
        if (what == "dev scene") args.Add("--dev-scene");
        // An OpenAL driver list naming no driver leaves the game without a sound device.
        var (code, output) = RunGame(args.ToArray(), what == "no sound device" ? "none-such" : "null");
        Assert.True(code == 0, $"exit code {code}:\n{output}");
        Assert.True(File.Exists(shot), output);
        Assert.Equal(what == "no sound device", output.Contains("playing without sound"));
        var look = Look(shot);
        // The default window is 450 x 800 (or 540 x 960), drawn at the render size: 720 x 1280.
        Assert.Equal((720, 1280), (look.Width, look.Height));
        Assert.True(look.Deviation > 12, $"the screenshot is nearly blank: luminance {look.Mean:0.#} +- {look.Deviation:0.#}");
    }

    [WindowFact]
    public void ExitOnTitle_QuitsOnceTheTitleIsDrawn_FromAnEmptyCacheAndFromAFullOne()
    {
        var cache = Path.Combine(dir, "cache");
        var stats = Path.Combine(dir, "title.json");
        foreach (var round in new[] { "empty cache", "full cache" })
        {
            var (code, output) = RunGame(new[] { "--data-dir", Path.Combine(dir, "data"), "--exit-on-title", "--frame-stats", stats }, cacheDir: cache);
            Assert.True(code == 0, $"{round}: exit code {code}:\n{output}");
            Assert.Contains("title drawn after", output);
            Assert.DoesNotContain("cannot", output);
            using var doc = System.Text.Json.JsonDocument.Parse(File.ReadAllText(stats));
            Assert.True(doc.RootElement.GetProperty("titleMs").GetDouble() > 0, round);
            // The title's pictures were stored for the next start.
            Assert.NotEmpty(Directory.EnumerateFiles(cache, "*.wwr"));
        }
    }

    private static string Script(string name) => Path.Combine(AppContext.BaseDirectory, "Scripts", name);

    [WindowFact]
    public void NewGame_IntoTheFirstCloseUpAndBack_AndContinueAfterARestart()
    {
        var data = Path.Combine(dir, "data");
        var script = Path.Combine(dir, "first.script");
        string Shot(string n) => Path.Combine(dir, n + ".png");
        File.WriteAllLines(script, new[]
        {
            "at 2.5 capture " + Shot("title"),
            "at 3 click 0 -40",            // New game
            "at 5.5 click 0 -420",         // the opening page's next button
            "at 8 capture " + Shot("start-message"),
            "at 8.5 key Escape",           // close the start message
            "at 9.5 tap 169 299",          // the vanity in the wash room
            "at 11 capture " + Shot("close-up"),
            "at 11.5 click 0 -390",        // back
            "at 13 capture " + Shot("room"),
            "at 13.5 tap 169 299",         // and in again: the next run continues here
            "at 15 quit",
        });
        var (code, output) = RunGame(new[] { "--data-dir", data, "--fast", "--script", script });
        Assert.True(code == 0, $"exit code {code}:\n{output}");
        foreach (var n in new[] { "title", "start-message", "close-up", "room" })
            Assert.True(Look(Shot(n)).Deviation > 12, $"{n} is nearly blank");
        double change = Difference(Shot("close-up"), Shot("room"));
        Assert.True(change > 8, $"the close-up looks like the room (difference {change:0.#})");

        // A second run continues at the close-up: the saved game says so, and so does the screen.
        var save = File.ReadAllText(Path.Combine(data, "save.json"));
        Assert.Contains("\"state\": 7", save);
        File.WriteAllLines(script, new[]
        {
            "at 3 click 0 -160",           // Continue
            "at 6 expect GamePage",
            "at 6 capture " + Shot("continued"),
            "at 6.5 quit",
        });
        (code, output) = RunGame(new[] { "--data-dir", data, "--fast", "--script", script });
        Assert.True(code == 0, $"exit code {code}:\n{output}");
        Assert.True(Difference(Shot("continued"), Shot("close-up")) < Difference(Shot("continued"), Shot("room")),
            "the continued game does not show the close-up it was left at");
    }

    [WindowFact]
    public void Playthrough_InTheRealWindow_ReachesTheEndingPage()
    {
        var start = new List<string> { "--data-dir", Path.Combine(dir, "data"), "--fast", "--script", Script("playthrough.script") };
        Environment.SetEnvironmentVariable("WHISKERWISE_SCRIPT_OUT", dir);
        var (code, output) = RunGame(start.ToArray());
        Assert.True(code == 0, $"exit code {code}:\n{output}");
        Assert.Contains("script reached EndingPage", output);
        Assert.True(Look(Path.Combine(dir, "playthrough-end.png")).Deviation > 12);
    }

    /// <summary>Mean absolute difference of two screenshots' luminance, 0..255.</summary>
    private static double Difference(string a, string b)
    {
        using var x = SKBitmap.Decode(a);
        using var y = SKBitmap.Decode(b);
        double sum = 0;
        long n = 0;
        for (int j = 0; j < Math.Min(x.Height, y.Height); j += 4)
        for (int i = 0; i < Math.Min(x.Width, y.Width); i += 4)
        {
            var p = x.GetPixel(i, j);
            var q = y.GetPixel(i, j);
            sum += Math.Abs(0.2126 * (p.Red - q.Red) + 0.7152 * (p.Green - q.Green) + 0.0722 * (p.Blue - q.Blue));
            n++;
        }
        return sum / n;
    }
}
