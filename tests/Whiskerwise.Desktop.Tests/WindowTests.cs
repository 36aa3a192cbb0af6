using System.Diagnostics;
using SkiaSharp;

namespace Whiskerwise.Desktop.Tests;

/// <summary>Starts the real game in a window (under Xvfb on CI) and looks at what it drew.</summary>
public sealed class WindowTests : IDisposable
{
    private readonly string dir = Path.Combine(Path.GetTempPath(), "ww-window-" + Guid.NewGuid().ToString("N"));

    public WindowTests() => Directory.CreateDirectory(dir);

    public void Dispose()
    {
        try
        {
            Directory.Delete(dir, true);
        }
        catch (IOException)
        {
        }
    }

    private (int ExitCode, string Output) RunGame(string[] args, string audioDrivers = "null")
    {
        var program = Path.Combine(AppContext.BaseDirectory, "Whiskerwise.dll");
        Assert.True(File.Exists(program), $"the built game is not next to the tests: {program}");
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        start.ArgumentList.Add(program);
        foreach (var a in args) start.ArgumentList.Add(a);
        start.Environment["LIBGL_ALWAYS_SOFTWARE"] = "1";
        start.Environment["ALSOFT_DRIVERS"] = audioDrivers;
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
}
