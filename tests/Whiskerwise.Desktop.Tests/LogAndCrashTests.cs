/*
 * Checks logging and crash reporting at two levels: some tests start the game through
 * GameProcess.Run and judge its exit code, its output and the files it leaves, while others call
 * Logging and CrashReport directly in the test process. xUnit builds a new instance for each test
 * case, so each case has its own temporary folder, made in the constructor and removed in Dispose.
 * DataDir lies inside that folder and goes to the game as --data-dir; LogText reads the log back
 * from there, so it can be used only after a run has written one.
 */
namespace Whiskerwise.Desktop.Tests;

/// <summary>The log file, the crash report and the start without a display, each in a child process.</summary>
public sealed class LogAndCrashTests : IDisposable
{
    /// <summary>
    /// The random part keeps cases from sharing a folder, which matters because the tests count the
    /// crash files they find.
    /// </summary>
    private readonly string dir = Path.Combine(Path.GetTempPath(), "ww-crash-" + Guid.NewGuid().ToString("N"));

    public LogAndCrashTests() => Directory.CreateDirectory(dir);

    public void Dispose()
    {
        try
        {
            // An IOException, such as from a file still held open, leaves the folder behind rather
            // than failing a test that has passed.
            Directory.Delete(dir, true);
        }
        catch (IOException)
        {
        }
    }

    /// <summary>
    /// The constructor makes only the parent, so whatever writes here first has to create this
    /// folder.
    /// </summary>
    private string DataDir => Path.Combine(dir, "data");

    private string LogText => File.ReadAllText(Path.Combine(DataDir, Logging.FileName));

    [Theory]
    [InlineData(null, null)]
    [InlineData(":1987", null)] // a display that nobody serves
    public void WithoutADisplay_TheGameExitsAtOnceWithAMessage(string? display, string? wayland)
    {
        // The three variables are given explicitly so that the result does not hang on the desktop
        // session running the tests; SDL_VIDEODRIVER names a driver for SDL to use, which could
        // bypass the search for a display.
        var env = new Dictionary<string, string?> { ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = wayland, ["SDL_VIDEODRIVER"] = null };
        var (code, output) = GameProcess.Run(["--data-dir", DataDir], env, timeoutSeconds: 30);
        // Assert.True is used instead of Assert.Equal because it takes a message, which brings the
        // child's output into the failure.
        Assert.True(code == 1, $"exit code {code}:\n{output}");
        Assert.Contains("no display found: ", output);
        Assert.Contains("no display found", LogText);
    }

    [WindowTheory]
    [InlineData("main", "main thread")]
    [InlineData("thread", "thread crash test thread")]
    [InlineData("task", "task")]
    public void AnUnhandledException_WritesACrashFile_TellsWhere_AndExitsNonZero(string kind, string where)
    {
        // The variable's value picks how the game crashes, and the report must name the place in
        // brackets: "main" gives "(main thread)".
        var (code, output) = GameProcess.Run(["--data-dir", DataDir], new Dictionary<string, string?> { [CrashTrigger.Variable] = kind });
        Assert.True(code == CrashReport.ExitCode, $"exit code {code}:\n{output}");
        // Single demands exactly one report and returns its path, which the output must then quote
        // in full.
        var crash = Assert.Single(Directory.GetFiles(DataDir, "crash-*.txt"));
        Assert.Contains($"a report was saved to {crash}", output);
        var report = File.ReadAllText(crash);
        Assert.Contains($"({where})", report);
        Assert.Contains(nameof(CrashTestException), report);
        Assert.Contains("CrashTrigger", report); // the stack
        // The last log lines come along: the start-up facts and the window's.
        Assert.Contains("Last log lines", report);
        Assert.Contains("INFO  GL: ", report);
        Assert.Contains("ERROR crash (", LogText);
    }

    [WindowFact]
    public void TheLog_RecordsTheStartUpFacts_AndWarningsFromStandardError()
    {
        var shot = Path.Combine(dir, "shot.png");
        // OpenAL finds no driver by this name: the no-sound warning must reach the log.
        var (code, output) = GameProcess.Run(["--data-dir", DataDir, "--log-level", "debug", "--capture-after", "0.5", shot],
            new Dictionary<string, string?> { ["ALSOFT_DRIVERS"] = "none-such" });
        Assert.True(code == 0, $"exit code {code}:\n{output}");
        var log = LogText;
        // Only the level and the opening words are compared, so the order of the lines and the
        // parts that differ between machines do not matter.
        foreach (var fact in new[] { $"INFO  Whiskerwise {Logging.Version} starting", "INFO  system: ", "INFO  data folder: ",
                     "INFO  log level: debug", "INFO  window: ", "INFO  GL: ", "INFO  sound: off", "WARN  no sound device", "INFO  exit code 0" })
            Assert.Contains(fact, log);
    }

    [Theory]
    [InlineData("/home/someone", "/home/someone/.local/share/Whiskerwise", "~/.local/share/Whiskerwise")]
    [InlineData("/home/someone", "/home/someone", "~")]
    [InlineData("/home/someone", "/home/someoneelse/data", "/home/someoneelse/data")]
    [InlineData("/home/someone", "/tmp/data", "/tmp/data")]
    public void PathsInTheLog_ShowTheHomeFolderAsATilde(string home, string path, string expected)
    {
        // A shared beginning is not enough: "/home/someoneelse/data" starts with "/home/someone"
        // but is another folder, so it stays as it is.
        Assert.Equal(expected, Logging.WithoutHome(path, home));
        Assert.Equal(path, Logging.WithoutHome(path, ""));
    }

    [Theory]
    [InlineData(Whiskerwise.Game.Language.English, "A report was saved to")]
    [InlineData(Whiskerwise.Game.Language.Japanese, "レポートを保存しました")]
    [InlineData(Whiskerwise.Game.Language.ChineseTraditional, "報告已儲存於")]
    [InlineData(Whiskerwise.Game.Language.Korean, "보고서가 저장된 위치")]
    public void TheCrashBox_SpeaksThePlayersLanguage_AndNamesTheFile(Whiskerwise.Game.Language language, string saved)
    {
        var text = CrashReport.BoxText(language, "/data/crash-1.txt");
        Assert.Contains(saved, text);
        Assert.Contains("/data/crash-1.txt", text);
        // With no file to name, the text must still not show a raw placeholder.
        Assert.DoesNotContain("{0}", CrashReport.BoxText(language, null));
    }

    [Theory]
    [InlineData(null, false, Whiskerwise.Game.Language.English)]
    [InlineData(null, true, Whiskerwise.Game.Language.Japanese)]
    [InlineData(3, false, Whiskerwise.Game.Language.Korean)]
    [InlineData(2, true, Whiskerwise.Game.Language.ChineseTraditional)]
    [InlineData(1, true, Whiskerwise.Game.Language.English)]
    [InlineData(99, false, Whiskerwise.Game.Language.English)] // a damaged value
    public void TheCrashBoxLanguage_IsTheSavedOne_OrTheSystemsForAFreshGame(int? saved, bool systemJapanese, Whiskerwise.Game.Language expected)
    {
        var store = new Whiskerwise.Engine.MemoryPreferenceStore();
        // An unset key stands for a fresh game, where the system's language decides. A saved value
        // wins over it: 1 on a Japanese system still gives English.
        if (saved is { } v) store.SetInt(Whiskerwise.Game.DataModel.LanguageKey, v);
        Assert.Equal(expected, CrashReport.LanguageOf(store, () => systemJapanese));
    }

    [Fact]
    public void CrashFiles_CarryTheStack_KeepTheNewestTen_AndFallBackToTheTemporaryFolder()
    {
        // The exception is really thrown and caught, because one that is only constructed has no
        // stack trace, and the report is searched for this method's name.
        Exception thrown;
        try
        {
            throw new InvalidOperationException("broken on purpose");
        }
        catch (InvalidOperationException e)
        {
            thrown = e;
        }
        var start = new DateTimeOffset(2026, 3, 4, 5, 6, 0, TimeSpan.Zero);
        string first = "";
        // Three reports more than the limit are written, each stamped a minute after the last, so
        // the earliest ones must be deleted.
        for (int i = 0; i < CrashReport.KeepFiles + 3; i++)
        {
            var path = CrashReport.Write(DataDir, thrown, "main thread", start.AddMinutes(i));
            if (i == 0) first = path;
        }
        var files = Directory.GetFiles(DataDir, "crash-*.txt");
        Assert.Equal(CrashReport.KeepFiles, files.Length);
        Assert.DoesNotContain(first, files);
        var text = File.ReadAllText(files.Max()!);
        Assert.Contains("InvalidOperationException: broken on purpose", text);
        Assert.Contains(nameof(CrashFiles_CarryTheStack_KeepTheNewestTen_AndFallBackToTheTemporaryFolder), text);

        // A data folder that cannot be written: the report goes to the temporary folder instead.
        var blocker = Path.Combine(dir, "file-not-folder");
        // A plain file where a folder is expected makes the write fail without relying on
        // permissions, which an administrator account could ignore.
        File.WriteAllText(blocker, "");
        var elsewhere = CrashReport.Write(blocker, thrown, "main thread", start.AddYears(-50));
        try
        {
            // GetDirectoryName drops the trailing separator that GetTempPath has, so it is added
            // back before the two are compared.
            Assert.Equal(Path.GetFullPath(Path.GetTempPath()), Path.GetFullPath(Path.GetDirectoryName(elsewhere)! + Path.DirectorySeparatorChar));
            Assert.StartsWith("whiskerwise-crash-", Path.GetFileName(elsewhere));
            Assert.Contains("broken on purpose", File.ReadAllText(elsewhere));
        }
        finally
        {
            // This report lies outside the test's own folder, so Dispose would not remove it.
            File.Delete(elsewhere);
        }
    }
}
