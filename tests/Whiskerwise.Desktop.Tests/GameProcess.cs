/*
 * Starts Whiskerwise.dll through the dotnet host, waits for it to end, and returns its exit code
 * with what it printed. The fixed variables are set first and the caller's are laid over them, so
 * a test can change any of them. A game that outlasts the timeout is killed and the test fails.
 */
using System.Diagnostics;

namespace Whiskerwise.Desktop.Tests;

/// <summary>
/// Runs the built game in a child process with a chosen environment: software GL, OpenAL's null device, no crash
/// dialog, and a picture cache shared by this run's tests, never the player's.
/// </summary>
internal static class GameProcess
{
    private static readonly string SharedCache = Path.Combine(Path.GetTempPath(), $"whiskerwise-test-cache-{Environment.ProcessId}");

    public static (int ExitCode, string Output) Run(string[] args, IReadOnlyDictionary<string, string?>? environment = null, int timeoutSeconds = 120)
    {
        var program = Path.Combine(AppContext.BaseDirectory, "Whiskerwise.dll");
        Assert.True(File.Exists(program), $"the built game is not next to the tests: {program}");
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        start.ArgumentList.Add(program);
        foreach (var a in args) start.ArgumentList.Add(a);
        start.Environment["LIBGL_ALWAYS_SOFTWARE"] = "1";
        start.Environment["ALSOFT_DRIVERS"] = "null";
        start.Environment[CrashReport.NoDialogVariable] = "1";
        start.Environment["WHISKERWISE_CACHE_DIR"] = SharedCache;
        // A null value removes the variable, even one inherited from the test run, such as
        // DISPLAY.
        foreach (var (key, value) in environment ?? new Dictionary<string, string?>())
        {
            if (value == null) start.Environment.Remove(key);
            else start.Environment[key] = value;
        }
        using var process = Process.Start(start)!;
        // Both streams are drained while the game runs; a full pipe would block its writes and it
        // would never exit.
        var stdout = process.StandardOutput.ReadToEndAsync();
        var stderr = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(TimeSpan.FromSeconds(timeoutSeconds)))
        {
            process.Kill(entireProcessTree: true);
            Assert.Fail($"the game did not exit within {timeoutSeconds} s");
        }
        // Standard error follows all of standard output, so the text is not in order of time.
        return (process.ExitCode, stdout.Result + stderr.Result);
    }
}
