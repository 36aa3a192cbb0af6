using SkiaSharp;
using Whiskerwise.Game;

namespace Whiskerwise.Desktop.Tests;

/// <summary>Starts the real game in a window (under Xvfb on CI) and looks at what it drew.</summary>
public sealed class WindowTests : IDisposable
{
    /// <summary>
    /// With the variable set, the shots go to a new subfolder named by eight hex digits, so several
    /// runs can share one kept folder; otherwise a folder in temp is used.
    /// </summary>
    private readonly string dir = Environment.GetEnvironmentVariable("WHISKERWISE_KEEP_SHOTS") is { Length: > 0 } keep
        ? Directory.CreateDirectory(Path.Combine(keep, Guid.NewGuid().ToString("N")[..8])).FullName
        : Path.Combine(Path.GetTempPath(), "ww-window-" + Guid.NewGuid().ToString("N"));

    public WindowTests() => Directory.CreateDirectory(dir);

    public void Dispose()
    {
        // The same variable that chose the folder also keeps it from being deleted.
        if (Environment.GetEnvironmentVariable("WHISKERWISE_KEEP_SHOTS") is { Length: > 0 }) return;
        try
        {
            Directory.Delete(dir, true);
        }
        catch (IOException)
        {
        }
    }

    /// <summary>
    /// Runs the built game with <paramref name="args"/>. A whole scripted playthrough draws every picture of the
    /// game in software GL: on a busy machine that takes minutes, so <paramref name="timeoutSeconds"/> is generous.
    /// </summary>
    private static (int ExitCode, string Output) RunGame(string[] args, string audioDrivers = "null", string? cacheDir = null, int timeoutSeconds = 120)
    {
        var environment = new Dictionary<string, string?> { ["ALSOFT_DRIVERS"] = audioDrivers };
        if (cacheDir != null) environment["WHISKERWISE_CACHE_DIR"] = cacheDir;
        return GameProcess.Run(args, environment, timeoutSeconds);
    }

    /// <summary>Mean and standard deviation of the luminance, and the picture's size.</summary>
    private static (double Mean, double Deviation, int Width, int Height) Look(string png)
    {
        using var bitmap = SKBitmap.Decode(png);
        Assert.NotNull(bitmap);
        double sum = 0, sumSq = 0;
        long n = 0;
        // Every second pixel in both directions is enough for the statistics: 360 x 640 = 230400
        // samples for a 720 x 1280 picture.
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
        // The variance is the mean of the squares minus the square of the mean. Rounding can push
        // it just below zero for a plain picture, and the Max keeps the root from becoming NaN.
        // One flat colour gives 0; half black and half white gives 127.5.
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
        // Checked both ways: the message must appear without a sound device and must be absent in
        // the other cases.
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
        Assert.Contains($"\"{DataModel.CurrentStateKey}\": 7", save);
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

    /// <summary>A settings file that opens the window at <paramref name="width"/> x <paramref name="height"/>.</summary>
    private string DataWithWindow(int width, int height, bool fullScreen = false)
    {
        var data = Directory.CreateDirectory(Path.Combine(dir, "data")).FullName;
        File.WriteAllText(Path.Combine(data, "save.json"), $$"""
            { "{{DataModel.WindowWidthKey}}": {{width}}, "{{DataModel.WindowHeightKey}}": {{height}}, "{{DataModel.WindowXKey}}": 40,
              "{{DataModel.WindowYKey}}": 40, "{{DataModel.FullScreenKey}}": {{(fullScreen ? 1 : 0)}} }
            """);
        return data;
    }

    [WindowTheory]
    [InlineData("portrait")]
    [InlineData("landscape")]
    public void Playthrough_InTheRealWindow_ReachesTheEndingPage(string shape)
    {
        // The script is written for the portrait screen; in a wide window its clicks follow the controls.
        var data = shape == "landscape" ? DataWithWindow(1024, 640) : Path.Combine(dir, "data");
        var start = new List<string> { "--data-dir", data, "--fast", "--script", Script("playthrough.script") };
        Environment.SetEnvironmentVariable("WHISKERWISE_SCRIPT_OUT", dir);
        var (code, output) = RunGame(start.ToArray(), timeoutSeconds: 900);
        Assert.True(code == 0, $"exit code {code}:\n{output}");
        Assert.Contains("script reached EndingPage", output);
        var end = Look(Path.Combine(dir, "playthrough-end.png"));
        Assert.True(end.Deviation > 12);
        Assert.Equal(shape == "landscape", end.Width > end.Height);
    }

    [WindowTheory]
    [InlineData("--fullscreen", false)]
    [InlineData("the saved state", true)]
    public void FullScreen_CoversTheWholeScreen_EvenWithNoWindowManager(string how, bool saved)
    {
        // CI's X server runs no window manager: the full-screen request alone would leave the window as it was.
        var shot = Path.Combine(dir, "full.png");
        var data = DataWithWindow(600, 700, fullScreen: saved);
        var args = new List<string> { "--data-dir", data, "--capture-after", "2", shot };
        if (!saved) args.Add(how);
        var (code, output) = RunGame(args.ToArray());
        Assert.True(code == 0, $"exit code {code}:\n{output}");
        var covered = System.Text.RegularExpressions.Regex.Match(output, @"the window covers the (\d+) x (\d+) screen");
        Assert.True(covered.Success, output);
        var look = Look(shot);
        double screenAspect = double.Parse(covered.Groups[1].Value) / double.Parse(covered.Groups[2].Value);
        Assert.Equal(screenAspect, (double)look.Width / look.Height, 2);
        // The state is kept for the next run, with the window size to come back to.
        var save = File.ReadAllText(Path.Combine(data, "save.json"));
        Assert.Contains($"\"{DataModel.FullScreenKey}\": 1", save);
        Assert.Contains($"\"{DataModel.WindowWidthKey}\": 600", save);
    }

    [WindowFact]
    public void TheWindow_ReopensAtItsSavedSize_AndAWideOneShowsTheWidePlayScreen()
    {
        var data = DataWithWindow(900, 600);
        var shot = Path.Combine(dir, "wide.png");
        var script = Path.Combine(dir, "wide.script");
        File.WriteAllLines(script, new[] { "at 3 click 0 -40", "at 5.5 click 0 -420", "at 8 capture " + shot, "at 8.5 quit" });
        var (code, output) = RunGame(new[] { "--data-dir", data, "--fast", "--script", script });
        Assert.True(code == 0, $"exit code {code}:\n{output}");
        var look = Look(shot);
        // 900 x 600 rendered at least 1280 high.
        Assert.Equal((1920, 1280), (look.Width, look.Height));
        Assert.Contains($"\"{DataModel.WindowWidthKey}\": 900", File.ReadAllText(Path.Combine(data, "save.json")));
    }

    /// <summary>Mean absolute difference of two screenshots' luminance, 0..255.</summary>
    private static double Difference(string a, string b)
    {
        using var x = SKBitmap.Decode(a);
        using var y = SKBitmap.Decode(b);
        double sum = 0;
        long n = 0;
        // Takes every fourth pixel of the area both pictures share. The channel differences are
        // weighted and summed before the absolute value is taken, so a change of colour that keeps
        // the luminance counts as nothing.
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

    /// <summary>Pixels of the focus ring's yellow inside a page rectangle (page units, origin at the centre, y up) of a 720 x 1280 capture.</summary>
    private static int RingPixels(string png, float left, float bottom, float width, float height)
    {
        using var bitmap = SKBitmap.Decode(png);
        Assert.NotNull(bitmap);
        float scale = bitmap.Height / 1280f;
        int x0 = (int)((left + 360) * scale), x1 = (int)((left + width + 360) * scale);
        int y0 = (int)((640 - bottom - height) * scale), y1 = (int)((640 - bottom) * scale);
        int n = 0;
        for (int y = Math.Max(0, y0); y < Math.Min(bitmap.Height, y1); y++)
        for (int x = Math.Max(0, x0); x < Math.Min(bitmap.Width, x1); x++)
        {
            var c = bitmap.GetPixel(x, y);
            if (c.Red > 235 && c.Green is > 195 and < 232 && c.Blue < 50) n++;
        }
        return n;
    }

    [WindowFact]
    public void TheFocusRing_IsDrawnRoundTheFocusedButton_OnceAFocusKeyIsPressed()
    {
        var script = Path.Combine(dir, "focus.script");
        var before = Path.Combine(dir, "before.png");
        var after = Path.Combine(dir, "after.png");
        File.WriteAllLines(script, new[]
        {
            // Late enough that the title's pictures are drawn even from an empty picture cache on a busy machine.
            $"at 3 capture {before}",
            "at 3.1 key Next",
            $"at 4 capture {after}",
            "at 4.2 quit",
        });
        var (code, output) = RunGame(new[] { "--data-dir", Path.Combine(dir, "data"), "--fast", "--script", script });
        Assert.True(code == 0, $"exit code {code}:\n{output}");
        // The title page's New Game button: 380 x 96 at (0, -40); the ring lies just outside it.
        const float left = -204, bottom = -102, width = 408, height = 124;
        Assert.True(RingPixels(before, left, bottom, width, height) < 100, "a ring before any focus key");
        Assert.True(RingPixels(after, left, bottom, width, height) > 2000, $"no ring round New Game ({RingPixels(after, left, bottom, width, height)} pixels)");
    }
}
