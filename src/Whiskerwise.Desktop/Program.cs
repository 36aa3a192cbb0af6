/*
 * Starts the game from the command line and turns every handled outcome into an exit code. Main
 * first answers the requests that need neither save nor window, then claims the data folder,
 * starts logging, checks for a display, opens the save, installs the content and builds the asset
 * loader and host. The order matters: each step relies on the earlier ones, and a failure returns
 * before the window's loop runs. Control then stays in the host's Run until the game ends.
 */
using System.Reflection;
using Whiskerwise.Engine;
using Whiskerwise.Game;
using Whiskerwise.Rendering;

namespace Whiskerwise.Desktop;

/// <summary>
/// Exit codes set here: 0 for help and version, 1 when the game cannot run, 2 for bad arguments or
/// an unreadable script, 4 for a folder in use. Otherwise the template check or the host supplies
/// the code.
/// </summary>
public static class Program
{
    /// <summary>What a second start on a data folder in use returns.</summary>
    public const int AlreadyRunningExitCode = 4;

    [STAThread]
    public static int Main(string[] args)
    {
        var options = CommandLine.Parse(args, out var error);
        if (options == null)
        {
            Console.Error.WriteLine($"Whiskerwise: {error}");
            Console.Error.WriteLine(CommandLine.Usage);
            return 2;
        }
        if (options.ShowHelp)
        {
            Console.WriteLine(CommandLine.Usage);
            return 0;
        }
        if (options.ShowVersion)
        {
            // Build metadata after the plus sign is cut off: "1.2.3+abc" prints as 1.2.3. Without
            // the attribute the version prints as 0.
            var version = typeof(Program).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion ?? "0";
            Console.WriteLine($"Whiskerwise {version.Split('+')[0]}");
            return 0;
        }

        // Runs before the folder lock and the display probe, so it works beside a running game and
        // without a screen.
        if (options.CheckTemplates)
        {
            var root = AssetFiles.FindRoot();
            if (root == null)
            {
                Console.Error.WriteLine("Whiskerwise: cannot find the game's assets folder next to the program.");
                return 1;
            }
            return TemplateCheck.Run(root, Console.Out);
        }

        NativeHeap.KeepLargeBuffersSeparate();
        var dataDir = options.DataDirectory ?? FilePreferenceStore.DefaultDirectory();
        // Taken before the save is opened: a second copy must leave the running one's save untouched.
        using var folderLock = DataFolderLock.TryAcquire(dataDir, out var runningElsewhere);
        // This flag, not a null lock, decides whether to stop: with a null lock and the flag
        // false, the start goes on.
        if (runningElsewhere)
        {
            Console.Error.WriteLine(RaiseRequests.Ask(dataDir)
                ? $"Whiskerwise: the game is already running with the saved game in {dataDir}; its window is asked to come forward."
                : $"Whiskerwise: the game is already running with the saved game in {dataDir}; switch to its window.");
            return AlreadyRunningExitCode;
        }
        // Logging starts only once the folder is known not to be in use, so a second copy does not
        // start a log in the running game's folder.
        Logging.Start(dataDir, options.LogLevel);
        CrashReport.Install(dataDir);
        if (!Sdl.ProbeVideo(out var display))
        {
            Console.Error.WriteLine($"Whiskerwise: no display found: {display}");
            Logging.Stop(1);
            return 1;
        }
        Log.Info($"display: {display}");
        var store = new FilePreferenceStore(Path.Combine(dataDir, "save.json"));
        var platform = new DesktopPlatform();
        // The language check is handed over as a method, not as a result computed here.
        DataModel.Configure(store, platform.IsSystemLanguageJapanese);
        CrashReport.UseLanguageOf(store, platform.IsSystemLanguageJapanese);
        GamePage.ForceShowTapAreas = options.ShowTapAreas;

        var assetsRoot = AssetFiles.FindRoot();
        if (assetsRoot == null)
        {
            Console.Error.WriteLine("Whiskerwise: cannot find the game's assets folder next to the program.");
            return 1;
        }
        // The second install is skipped when the first fails; the failing one has already written
        // its message.
        if (!InstallWorldLinks(assetsRoot, Console.Error) || !InstallPuzzleContent(assetsRoot, Console.Error)) return 1;
        var audio = AudioOutput.Create();
        Logging.Audio(audio);
        var registry = ComponentRegistry.CreateDefault().RegisterAssembly(typeof(GameModel).Assembly);
        // Sounds are loaded only when the audio output is the MonoGame one. Using declarations are
        // disposed in reverse order, so the host goes before these assets, and the folder lock is
        // released last.
        using var assets = new DesktopAssetLoader(assetsRoot, registry, loadSounds: audio is MonoGameAudioOut, rasterCache: RasterCaching.Open());
        // While the window opens: what the first frames need.
        assets.WarmUp(Constants.TemplatePaths.Prepend(GameShell.MainScene), Audio.GetItems().Select(name => "Audios/" + name));
        assets.Preload();
        assets.Preload("Animations");

        DemoScript? script = null;
        if (options.ScriptFile != null)
        {
            script = DemoScript.Load(options.ScriptFile, out var scriptError);
            if (script == null)
            {
                Console.Error.WriteLine($"Whiskerwise: {scriptError}");
                return 2;
            }
        }

        // Without a lock the host gets no RaiseRequests, so it does not look for requests in a
        // folder it has not claimed.
        using var host = new DesktopHost(options, assets, audio) { Script = script, RaiseRequests = folderLock != null ? new RaiseRequests(dataDir) : null };
        // Handlers run in the order they are added, so the scene is built before WindowOpened is
        // logged. Both must be attached before Run.
        host.Ready += options.DevScene ? DevScene.Build : h => GameShell.Start(h, platform, assetsRoot, dataDir);
        host.Ready += Logging.WindowOpened;
        CrashTrigger.Arm(host);
        try
        {
            host.Run();
        }
        catch (GameCannotGoOnException e)
        {
            // Only this exception becomes a plain message and exit code 1; other types pass out of
            // Main.
            Console.Error.WriteLine($"Whiskerwise: {e.Message}");
            Logging.Stop(1);
            return 1;
        }
        Logging.Stop(host.ExitCode);
        return host.ExitCode;
    }

    /// <summary>Reads and checks the world's links from the assets folder; a broken file is reported and refused.</summary>
    public static bool InstallWorldLinks(string assetsRoot, TextWriter error) =>
        InstallContent(() => WorldLinks.Current = WorldLinks.Load(new DirectoryFileSource(assetsRoot)), error);

    /// <summary>Reads and checks the puzzles' controls and answers from the assets folder; a broken file is reported and refused.</summary>
    public static bool InstallPuzzleContent(string assetsRoot, TextWriter error) =>
        InstallContent(() => PuzzleContent.Current = PuzzleContent.Load(new DirectoryFileSource(assetsRoot)), error);

    /// <summary>
    /// Each caller's action loads first and assigns Current afterwards, so a ContentFileException
    /// from loading leaves the previous Current in place. Other exceptions are not caught here.
    /// </summary>
    private static bool InstallContent(Action install, TextWriter error)
    {
        try
        {
            install();
            return true;
        }
        catch (ContentFileException e)
        {
            error.WriteLine($"Whiskerwise: {e.Message}");
            return false;
        }
    }
}
