using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;
using Whiskerwise.Engine;

namespace Whiskerwise.Desktop;

/// <summary>
/// What happens when the program fails with an exception nobody caught, on the main thread, a worker thread or a
/// task whose failure nobody looked at: a crash file in the data folder with the exception, its stack and the last
/// log lines, a message telling the player where that file is (standard error, and a native message box), and
/// exit code <see cref="ExitCode"/>.
/// </summary>
public static class CrashReport
{
    /// <summary>The exit code after a crash (EX_SOFTWARE).</summary>
    public const int ExitCode = 70;

    /// <summary>Crash files kept in the data folder; older ones are removed.</summary>
    public const int KeepFiles = 10;

    /// <summary>Set to 1 to leave out the message box (automated runs that nobody watches).</summary>
    public const string NoDialogVariable = "WHISKERWISE_NO_CRASH_DIALOG";

    private static string? folder;
    private static int mainThreadId;
    private static int reporting;

    /// <summary>Handles unhandled exceptions from now on, writing crash files into <paramref name="dataDir"/>.</summary>
    public static void Install(string dataDir)
    {
        folder = dataDir;
        mainThreadId = Environment.CurrentManagedThreadId;
        AppDomain.CurrentDomain.UnhandledException += (_, e) =>
        {
            if (e.ExceptionObject is Exception ex) Fail(ex, Environment.CurrentManagedThreadId == mainThreadId ? "main thread" : $"thread {Thread.CurrentThread.Name ?? Environment.CurrentManagedThreadId.ToString(CultureInfo.InvariantCulture)}");
        };
        TaskScheduler.UnobservedTaskException += (_, e) => Fail(e.Exception, "task");
    }

    /// <summary>Writes the report, tells the player and ends the process. Only the first crash is reported.</summary>
    private static void Fail(Exception e, string where)
    {
        if (Interlocked.Exchange(ref reporting, 1) != 0)
        {
            // A second failure while the first is being reported: wait for the first to end the process.
            Thread.Sleep(Timeout.Infinite);
        }
        string? path = null;
        try
        {
            path = Write(folder ?? Path.GetTempPath(), e, where, DateTimeOffset.Now);
        }
        catch (Exception)
        {
            // Nothing more can be done than the message below.
        }
        Tell(path, e);
        Log.File = null;
        EndNow(ExitCode);
    }

    /// <summary>
    /// Ends the process at once. An orderly exit would run the native libraries' exit handlers (GL, SDL) while the
    /// main thread may still be drawing, which can crash on the way out; everything worth keeping is on disk.
    /// </summary>
    private static unsafe void EndNow(int code)
    {
        try
        {
            Console.Out.Flush();
            Console.Error.Flush();
            if (OperatingSystem.IsWindows())
            {
                TerminateProcess(GetCurrentProcess(), (uint)code);
            }
            else
            {
                foreach (var name in new[] { "libc.so.6", "libc", "libSystem.dylib", "/usr/lib/libSystem.dylib" })
                {
                    if (NativeLibrary.TryLoad(name, out var libc) && NativeLibrary.TryGetExport(libc, "_exit", out var exit))
                        ((delegate* unmanaged[Cdecl]<int, void>)exit)(code);
                }
            }
        }
        catch (Exception)
        {
        }
        Environment.Exit(code);
    }

    [DllImport("kernel32")]
    private static extern IntPtr GetCurrentProcess();

    [DllImport("kernel32")]
    private static extern bool TerminateProcess(IntPtr process, uint exitCode);

    /// <summary>
    /// Writes crash-TIME.txt into <paramref name="dir"/> (the temporary folder when that cannot be written) and
    /// returns its path.
    /// </summary>
    public static string Write(string dir, Exception e, string where, DateTimeOffset time)
    {
        Log.Error($"crash ({where}): {e.GetType().FullName}: {e.Message}");
        var text = Compose(e, where, time, Log.Recent());
        var name = "crash-" + time.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture) + ".txt";
        try
        {
            var path = WriteIn(dir, name, text);
            RemoveOld(dir);
            return path;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            // The shared temporary folder: a name that says whose report it is, and nothing else is touched there.
            return WriteIn(Path.GetTempPath(), "whiskerwise-" + name, text);
        }
    }

    public static string Compose(Exception e, string where, DateTimeOffset time, IReadOnlyList<string> lastLines)
    {
        var sb = new StringBuilder();
        sb.Append("Whiskerwise ").Append(Logging.Version).Append(" stopped on an error (").Append(where).Append(") at ")
            .AppendLine(time.ToString("yyyy-MM-dd HH:mm:ss zzz", CultureInfo.InvariantCulture));
        sb.Append("System: ").Append(RuntimeInformation.OSDescription).Append(" (").Append(RuntimeInformation.OSArchitecture)
            .Append("), ").AppendLine(RuntimeInformation.FrameworkDescription);
        sb.AppendLine();
        sb.AppendLine(e.ToString());
        sb.AppendLine();
        sb.AppendLine($"Last log lines ({lastLines.Count}):");
        foreach (var line in lastLines) sb.AppendLine(line);
        return sb.ToString();
    }

    private static string WriteIn(string dir, string name, string text)
    {
        Directory.CreateDirectory(dir);
        var bytes = new UTF8Encoding(false).GetBytes(text);
        // A new file only (never through a name that exists, a link included); two crashes in one second keep both.
        for (int n = 1; ; n++)
        {
            var path = Path.Combine(dir, n == 1 ? name : Path.GetFileNameWithoutExtension(name) + "-" + n + ".txt");
            try
            {
                using var file = new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.Read);
                file.Write(bytes);
                return path;
            }
            catch (IOException) when (n < 100 && Path.Exists(path))
            {
            }
        }
    }

    private static void RemoveOld(string dir)
    {
        try
        {
            var old = new DirectoryInfo(dir).GetFiles("crash-*.txt").OrderByDescending(f => f.Name, StringComparer.Ordinal).Skip(KeepFiles);
            foreach (var f in old) f.Delete();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
        }
    }

    /// <summary>The box's text in the player's language: {0} is the crash file's path.</summary>
    private static readonly Dictionary<Whiskerwise.Game.Language, (string Saved, string NotSaved)> BoxTexts = new()
    {
        [Whiskerwise.Game.Language.English] = (
            "Whiskerwise stopped because of an unexpected error.\nA report was saved to:\n{0}\nPlease send this file with your report.",
            "Whiskerwise stopped because of an unexpected error.\nNo report could be saved."),
        [Whiskerwise.Game.Language.Japanese] = (
            "予期しないエラーのため Whiskerwise を終了しました。\nレポートを保存しました：\n{0}\n問題を報告するときは、このファイルを添えてください。",
            "予期しないエラーのため Whiskerwise を終了しました。\nレポートを保存できませんでした。"),
        [Whiskerwise.Game.Language.ChineseTraditional] = (
            "Whiskerwise 因發生未預期的錯誤而停止。\n報告已儲存於：\n{0}\n回報問題時，請附上這個檔案。",
            "Whiskerwise 因發生未預期的錯誤而停止。\n無法儲存報告。"),
        [Whiskerwise.Game.Language.Korean] = (
            "예기치 않은 오류로 Whiskerwise가 종료되었습니다.\n보고서가 저장된 위치:\n{0}\n문제를 알려 주실 때 이 파일을 함께 보내 주세요.",
            "예기치 않은 오류로 Whiskerwise가 종료되었습니다.\n보고서를 저장하지 못했습니다."),
    };

    /// <summary>The text of the crash box for <paramref name="language"/>.</summary>
    public static string BoxText(Whiskerwise.Game.Language language, string? path)
    {
        var texts = BoxTexts.TryGetValue(language, out var t) ? t : BoxTexts[Whiskerwise.Game.Language.English];
        return path != null ? string.Format(CultureInfo.InvariantCulture, texts.Saved, path) : texts.NotSaved;
    }

    private static Func<Whiskerwise.Game.Language> playersLanguage = () => Whiskerwise.Game.Language.English;

    /// <summary>
    /// The crash box speaks the language saved in <paramref name="store"/>, or the system's as a fresh game would
    /// (the game may not have read its save yet when it fails).
    /// </summary>
    public static void UseLanguageOf(Whiskerwise.Engine.IPreferenceStore store, Func<bool> systemIsJapanese) =>
        playersLanguage = () => LanguageOf(store, systemIsJapanese);

    public static Whiskerwise.Game.Language LanguageOf(Whiskerwise.Engine.IPreferenceStore store, Func<bool> systemIsJapanese)
    {
        if (store.HasKey(Whiskerwise.Game.DataModel.LanguageKey)
            && Enum.IsDefined(typeof(Whiskerwise.Game.Language), store.GetInt(Whiskerwise.Game.DataModel.LanguageKey)))
            return (Whiskerwise.Game.Language)store.GetInt(Whiskerwise.Game.DataModel.LanguageKey);
        return systemIsJapanese() ? Whiskerwise.Game.Language.Japanese : Whiskerwise.Game.Language.English;
    }

    private static Whiskerwise.Game.Language PlayersLanguage()
    {
        try
        {
            return playersLanguage();
        }
        catch (Exception)
        {
            return Whiskerwise.Game.Language.English;
        }
    }

    private static void Tell(string? path, Exception e)
    {
        try
        {
            Console.Error.WriteLine(path != null
                ? $"Whiskerwise: stopped on an unexpected error ({e.GetType().Name}: {e.Message}); a report was saved to {path}"
                : $"Whiskerwise: stopped on an unexpected error ({e.GetType().Name}: {e.Message}); no report could be saved");
        }
        catch (Exception)
        {
        }
        if (Environment.GetEnvironmentVariable(NoDialogVariable) == "1") return;
        // macOS shows windows from the main thread only; from elsewhere standard error has to do.
        if (OperatingSystem.IsMacOS() && Environment.CurrentManagedThreadId != mainThreadId) return;
        Sdl.ShowErrorBox("Whiskerwise", BoxText(PlayersLanguage(), path));
    }
}
