using Whiskerwise.Engine;

namespace Whiskerwise.Game;

/// <summary>
/// The outside services of the desktop game wired together: the device (<see cref="IPlatform"/>), the local
/// analytics and remote configuration, the house ads with <see cref="Advertising"/>, the <see cref="NativeService"/>
/// and the notes it gives the player. <see cref="Install"/> puts them into <see cref="GameServices"/> and builds
/// their layer above everything on the canvas; <see cref="Start"/> runs once the first loading pass is done
/// (<see cref="MainView.StartServices"/>).
/// </summary>
public sealed class PlatformServices
{
    /// <summary>The remote-configuration defaults: the only key, "play_admob_movie", off.</summary>
    public static IReadOnlyDictionary<string, object> RemoteConfigDefaults { get; } =
        new Dictionary<string, object> { [Constants.PlayAdMobMoveKey] = false };

    public static readonly TimeSpan RemoteConfigCacheExpiration = TimeSpan.FromHours(1);

    private bool started;

    private PlatformServices(
        ProjectSettings settings, IPlatform platform, LocalAnalytics analytics, Node layer,
        HouseAdNetwork network, Advertising advertising, ServiceNotice notice, FrameScheduler scheduler)
    {
        Settings = settings;
        Platform = platform;
        Analytics = analytics;
        Layer = layer;
        Network = network;
        Advertising = advertising;
        Notice = notice;
        Scheduler = scheduler;
    }

    /// <summary>The services installed last.</summary>
    public static PlatformServices? Current { get; private set; }

    public ProjectSettings Settings { get; }
    public IPlatform Platform { get; }
    public LocalAnalytics Analytics { get; }
    public RemoteConfig RemoteConfig { get; } = new();
    public Node Layer { get; }
    public HouseAdNetwork Network { get; }
    public Advertising Advertising { get; }
    public ServiceNotice Notice { get; }
    public FrameScheduler Scheduler { get; }
    public NativeService Native => NativeService.Instance;

    /// <summary>True once the analytics check answered that the service is there.</summary>
    public bool IsAnalyticsAvailable { get; private set; }

    /// <summary>
    /// Builds the services and installs them in <see cref="GameServices"/> (Platform, Analytics, Advertising and Ads,
    /// Native). Their layer, with the <see cref="Advertising"/> node, the house-ad cards and the notes, becomes the
    /// last child of <paramref name="canvas"/>, so it lies over the pages, the dialogs and the fade cover.
    /// </summary>
    /// <param name="canvas">The scene's root node (the canvas).</param>
    /// <param name="dataFolder">The game's data folder: the events file goes there.</param>
    public static PlatformServices Install(Node canvas, FrameScheduler scheduler, IPlatform platform, ProjectSettings settings, string dataFolder)
    {
        ArgumentNullException.ThrowIfNull(canvas);
        ArgumentNullException.ThrowIfNull(scheduler);
        ArgumentNullException.ThrowIfNull(platform);
        ArgumentNullException.ThrowIfNull(settings);

        GameServices.Platform = platform;
        var analytics = new LocalAnalytics(dataFolder);
        GameServices.Analytics = analytics;

        var layer = new Node("PlatformServices");
        var network = new HouseAdNetwork(layer, scheduler);
        var advertising = new Advertising { Settings = settings, Network = network, Scheduler = scheduler };
        layer.CreateChild("Advertising").AddComponent(advertising);
        var notice = ServiceNotice.Create(layer, scheduler);
        layer.SetParent(canvas);
        GameServices.Advertising = advertising;

        var native = NativeService.Instance;
        native.Platform = platform;
        native.Notify = notice.Show;
        native.NotifyMessage = message => notice.Show(message, ServiceNotice.LongDisplaySeconds);
        native.DataFolder = dataFolder;
        GameServices.Native = native;

        return Current = new PlatformServices(settings, platform, analytics, layer, network, advertising, notice, scheduler);
    }

    /// <summary>
    /// Starts the services, once: the analytics check (and, when it answers available, the remote configuration),
    /// then, without waiting for it, the advertising and the native service. A failing analytics start still leaves
    /// the other two started.
    /// </summary>
    public void Start()
    {
        if (started) return;
        started = true;
        try
        {
            _ = InitializeAnalyticsAsync();
        }
        catch (Exception e)
        {
            Logger.LogError(e);
        }
        Advertising.Initialize();
        Native.Initialize(Settings);
    }

    private async Task InitializeAnalyticsAsync()
    {
        try
        {
            var status = await Analytics.CheckAndFixDependenciesAsync();
            if (status != DependencyStatus.Available) return;
            IsAnalyticsAvailable = true;
            FetchRemoteConfig();
        }
        catch (Exception e)
        {
            Logger.LogError(e);
        }
    }

    /// <summary>Logs the login event, sets the remote defaults, fetches and, when the fetch worked, activates. Never throws.</summary>
    public void FetchRemoteConfig()
    {
        try
        {
            Analytics.LogEvent(AnalyticsEvents.Login);
            RemoteConfig.SetDefaults(RemoteConfigDefaults);
            RemoteConfig.FetchAsync(RemoteConfigCacheExpiration).ContinueWith(fetch =>
            {
                if (!fetch.IsCanceled && !fetch.IsFaulted) RemoteConfig.ActivateFetched();
            }, TaskContinuationOptions.ExecuteSynchronously);
        }
        catch (Exception e)
        {
            Logger.LogError(e);
        }
    }

    /// <summary>
    /// The window was minimized: the game goes quiet. (Focus moving to another window is not a pause; a desktop
    /// window loses and regains focus all the time.)
    /// </summary>
    public void OnPaused()
    {
        if (GameServices.Sound is SoundMixer mixer) mixer.InBackground = true;
        Advertising.OnApplicationPause(true);
    }

    /// <summary>
    /// The minimized window was brought back: the sound returns, and a loaded interstitial is shown unless the
    /// player left for something of the game's own (the share, a video) or this is the first return.
    /// </summary>
    public void OnResumed()
    {
        if (GameServices.Sound is SoundMixer mixer) mixer.InBackground = false;
        Advertising.OnApplicationPause(false);
    }

    /// <summary>Esc: closes the full-screen house card if one is shown. True when it took the key.</summary>
    public bool HandleEscape() => Network.HandleEscape();

    /// <summary>
    /// A key, before the navigator gets it: while a full-screen house card is shown it takes every key (Esc closes
    /// it), so nothing reaches the page under it. True when the key was taken.
    /// </summary>
    public bool HandleKey(GameKey key)
    {
        if (Network.ShownCard == null) return false;
        if (key == GameKey.Escape) Network.HandleEscape();
        return true;
    }

    /// <summary>
    /// The share of the title and ending pages: logs the share event, builds the share text in the current language,
    /// captures the screen into image.png in the data folder (the banner hidden for it on the ending page), and
    /// hands text and picture to <see cref="NativeService.Share"/>. Waits on the game clock.
    /// </summary>
    public async Task ShareScreenAsync(bool hideBanner)
    {
        GameServices.Analytics.LogEvent(AnalyticsEvents.Share);
        var format = ResourceProvider.Instance.CurrentLocalizeTexts[LocalizeResource.ShareTextFormat];
        var text = NativeService.FormatShareText(format, NativeService.Settings);
        if (hideBanner) Advertising.HideBanner();
        await Scheduler.Delay(500);
        var capture = GameServices.Capture;
        var path = Path.Combine(capture.PersistentDataPath, Constants.CaptureImageFileNeame);
        try
        {
            if (File.Exists(path)) File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Logger.LogError(e);
        }
        _ = capture.CaptureAsync(path);
        await Scheduler.Delay(700);
        if (hideBanner) Advertising.ShowBanner();
        Advertising.IsSkipInterstitial = true;
        Native.Share(text, "", path);
    }
}
