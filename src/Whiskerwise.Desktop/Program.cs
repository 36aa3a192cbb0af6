using System.Reflection;
using Whiskerwise.Engine;
using Whiskerwise.Game;
using Whiskerwise.Rendering;

namespace Whiskerwise.Desktop;

public static class Program
{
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
            var version = typeof(Program).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion ?? "0";
            Console.WriteLine($"Whiskerwise {version.Split('+')[0]}");
            return 0;
        }

        NativeHeap.KeepLargeBuffersSeparate();
        var dataDir = options.DataDirectory ?? FilePreferenceStore.DefaultDirectory();
        var store = new FilePreferenceStore(Path.Combine(dataDir, "save.json"));
        var platform = new DesktopPlatform();
        DataModel.Configure(store, platform.IsSystemLanguageJapanese);
        GamePage.ForceShowTapAreas = options.ShowTapAreas;

        var assetsRoot = AssetFiles.FindRoot();
        if (assetsRoot == null)
        {
            Console.Error.WriteLine("Whiskerwise: cannot find the game's assets folder next to the program.");
            return 1;
        }
        var audio = AudioOutput.Create();
        var registry = ComponentRegistry.CreateDefault().RegisterAssembly(typeof(GameModel).Assembly);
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

        using var host = new DesktopHost(options, assets, audio) { Script = script };
        host.Ready += options.DevScene ? DevScene.Build : h => GameShell.Start(h, platform, assetsRoot, dataDir);
        host.Run();
        return host.ExitCode;
    }
}
