using System.Reflection;
using Microsoft.Xna.Framework;
using Whiskerwise.Engine;
using Whiskerwise.Game;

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

        var dataDir = options.DataDirectory ?? FilePreferenceStore.DefaultDirectory();
        var store = new FilePreferenceStore(Path.Combine(dataDir, "save.json"));
        DataModel.Configure(store, () => System.Globalization.CultureInfo.CurrentUICulture.TwoLetterISOLanguageName == "ja");
        GameModel.Instance.Initialize();

        using var host = new DesktopHost(options);
        host.Run();
        return 0;
    }
}

/// <summary>The window the game runs in: portrait, resizable, 30 frames per second.</summary>
public sealed class DesktopHost : Microsoft.Xna.Framework.Game
{
    private readonly GraphicsDeviceManager graphics;
    private readonly FrameScheduler scheduler = new();

    public DesktopHost(CommandLine options)
    {
        graphics = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = 450,
            PreferredBackBufferHeight = 800,
            IsFullScreen = options.FullScreen,
        };
        Window.AllowUserResizing = true;
        Window.Title = "Whiskerwise";
        IsMouseVisible = true;
        IsFixedTimeStep = true;
        TargetElapsedTime = TimeSpan.FromSeconds(1.0 / 30);
    }

    protected override void Update(GameTime gameTime)
    {
        scheduler.RunFrame(gameTime.ElapsedGameTime.TotalSeconds);
        base.Update(gameTime);
    }

    protected override void Draw(GameTime gameTime)
    {
        GraphicsDevice.Clear(new Color(0x2b, 0x22, 0x1c));
        base.Draw(gameTime);
        scheduler.EndFrame();
    }
}
