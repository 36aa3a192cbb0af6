using Whiskerwise.Engine;
using Whiskerwise.Game;

namespace Whiskerwise.Desktop;

/// <summary>
/// Puts the game into the window: the host's ports become the game's services, and the main scene
/// ("Prefabs/Main": the start-up view, the navigator, the loading indicator, the fade cover) is placed on the
/// canvas. Its start-up view then loads the assets and fades in the title page.
/// </summary>
public static class GameShell
{
    public const string MainScene = "Prefabs/Main";

    public static void Start(DesktopHost host, IPlatform platform, string assetsRoot, string dataDir)
    {
        GameServices.Scheduler = host.Scheduler;
        GameServices.Capture = host.Capture;
        GameServices.Window = host;
        if (host.Renderer != null) GameServices.Pictures = host.Renderer;

        var resources = ResourceProvider.Instance;
        resources.Loader = host.Assets;
        resources.LoadLocalizedTexts();
        GameServices.Resources = resources;

        var mixer = new SoundMixer(host.Audio);
        GameServices.Sound = mixer;

        var main = host.Assets.LoadTemplate(MainScene).Result
            ?? throw new GameCannotGoOnException($"the game's main view {MainScene} is missing or damaged (see above); reinstall the game.");
        main.Instantiate(host.Scene.Root);
        if (MainView.Instance is { } view)
        {
            view.Scheduler = host.Scheduler;
            view.FadeInTitle = !host.Options.ExitOnTitle; // the start-up being timed ends with the title drawn, not faded in
        }
        if (Navigator.Instance is { } navigator)
        {
            navigator.Scheduler = host.Scheduler;
            GameServices.Navigator = navigator;
        }
        // Analytics, house ads and the native bridge lie above the pages; start-up starts them.
        var services = PlatformServices.Install(host.Scene.Root, host.Scheduler, platform,
            ProjectSettings.Load(new DirectoryFileSource(assetsRoot)), dataDir);
        if (MainView.Instance is { } mainView) mainView.StartServices = services.Start;
        host.KeyPressed += key =>
        {
            // A full-screen house card takes every key; the pad's B closes it as Esc does.
            if (!services.HandleKey(key == GameKey.Cancel ? GameKey.Escape : key)) FocusControl.Dispatch(key);
        };
        // Self-voicing speaks through the system's speech program, when there is one.
        SelfVoicing.Speech = new SystemSpeech(new SystemProcessStarter(), ProcessOpener.CurrentSystem);
        host.KeyReleased += key =>
        {
            if (key == GameKey.Reveal) FocusControl.Instance?.SetRevealHeld(false);
        };
        host.WheelTurned += notches => PointerFeedback.TurnDial(host.Scene.Pointer, notches);
        // Minimizing the window is the game's pause: it goes quiet, and coming back may show an interstitial.
        // A desktop window loses and regains focus all the time; an advertisement on every return would be a
        // nuisance, so focus changes are not treated as the app pausing and resuming.
        host.Paused += () =>
        {
            Log.Info("window minimized: the game is paused");
            services.OnPaused();
        };
        host.Resumed += () =>
        {
            Log.Info("window restored: the game goes on");
            services.OnResumed();
        };
    }
}
