namespace Whiskerwise.Game;

/// <summary>
/// Where the game rules reach the mixer, the navigator and analytics. The app shell installs the real ones;
/// until then calls go nowhere.
/// </summary>
public static class GameServices
{
    public static ISoundPlayer Sound { get; set; } = new SilentSound();

    /// <summary>The frame scheduler that pages run their routines on; the app sets it at start.</summary>
    public static Whiskerwise.Engine.FrameScheduler Scheduler { get; set; } = new();
    public static IGameNavigator Navigator { get; set; } = new NoNavigator();
    public static IAnalytics Analytics { get; set; } = new NoAnalytics();
    public static IGameResources Resources { get; set; } = new NoResources();
    public static IInterstitialAds Ads { get; set; } = new NoAds();
    public static INativeService Native { get; set; } = new NoNative();
    public static IScreenCapture Capture { get; set; } = new NoCapture();

    private static IAdvertising advertising = new NoAds();

    /// <summary>
    /// The advertising service as the pages and dialogs see it (banner, rewarded video, the interstitial flag).
    /// Installing one installs it as <see cref="Ads"/> too.
    /// </summary>
    public static IAdvertising Advertising
    {
        get => advertising;
        set
        {
            advertising = value ?? throw new ArgumentNullException(nameof(value));
            Ads = value;
        }
    }

    /// <summary>The device: browser, picture viewer, clipboard, network, system language.</summary>
    public static IPlatform Platform { get; set; } = new NoPlatform();
    public static IFooterBanner Banner { get; set; } = new NoBanner();

    /// <summary>The window the game runs in: full screen, quitting, the mouse cursor.</summary>
    public static IGameWindow Window { get; set; } = new NoWindow();

    /// <summary>Gets the pictures of the places next to the current one ready ahead of time.</summary>
    public static Whiskerwise.Engine.IPicturePrefetch Pictures { get; set; } = new NoPrefetch();

    /// <summary>
    /// Why the game cannot go on (a page's view is missing or damaged), or null. The host looks after every frame
    /// and ends with a plain message: the failure may have happened inside an event handler that swallows exceptions.
    /// </summary>
    public static string? CannotGoOn { get; private set; }

    /// <summary>Records the first reason the game cannot go on and returns the exception to throw.</summary>
    public static GameCannotGoOnException StopWith(string message)
    {
        CannotGoOn ??= message;
        return new GameCannotGoOnException(message);
    }

    /// <summary>Puts every port back to its do-nothing default (a fresh start; tests use it between games).</summary>
    public static void ResetToDefaults()
    {
        CannotGoOn = null;
        Sound = new SilentSound();
        Scheduler = new Whiskerwise.Engine.FrameScheduler();
        Navigator = new NoNavigator();
        Analytics = new NoAnalytics();
        Resources = new NoResources();
        Advertising = new NoAds();
        Native = new NoNative();
        Capture = new NoCapture();
        Platform = new NoPlatform();
        Banner = new NoBanner();
        Pictures = new NoPrefetch();
        Window = new NoWindow();
    }

    private sealed class NoWindow : IGameWindow
    {
        public bool IsFullScreen { get; set; }
        public void Quit() { }
        public void SetCursor(CursorShape shape) { }
    }

    private sealed class NoPrefetch : Whiskerwise.Engine.IPicturePrefetch
    {
        public void Prefetch(IEnumerable<Whiskerwise.Engine.ITexture> textures, System.Numerics.Vector2 pageSize) { }
    }

    private sealed class SilentSound : ISoundPlayer
    {
        public void PlaySound(string audioName) { }
        public void PlayMusic(string audioName) { }
        public void StopMusic() { }
    }

    private sealed class NoNavigator : IGameNavigator
    {
        public Task<bool?> OpenMessage(LocalizeResource message, bool choosable) => Task.FromResult<bool?>(null);
        public Task<bool?> OpenMessageWithTask(LocalizeResource message, bool choosable) => Task.FromResult<bool?>(null);
        public void NavigateTo(string templatePath, object? parameter, bool showInterstitial, FadeColor color, float speed) { }
    }

    private sealed class NoBanner : IFooterBanner
    {
        public void Show() { }
        public void Hide() { }
    }

    private sealed class NoCapture : IScreenCapture
    {
        public string PersistentDataPath => Path.GetTempPath();
        public Task<bool> CaptureAsync(string path) => Task.FromResult(false);
    }

    private sealed class NoNative : INativeService
    {
        public void OpenPublisherPage() { }
        public void OpenReviewPage() { }
        public void Share(string text, string linkUri, string imageUri) { }
        public bool OpenPrivacyPolicy(string address) => false;
    }

    private sealed class NoAds : IAdvertising
    {
        public Task ShowInterstitialAsync() => Task.CompletedTask;
        public bool IsMoviePrepared => false;
        public Task<bool> ShowMovieAsync() => Task.FromResult(false);
        public bool IsSkipInterstitial { get; set; } = true;
        public void ShowBanner() { }
        public void HideBanner() { }
    }

    private sealed class NoPlatform : IPlatform
    {
        public bool OpenUri(string uri) => false;
        public bool OpenFile(string path) => false;
        public bool CopyToClipboard(string text) => false;
        public bool IsInternetReachable => false;
        public bool IsSystemLanguageJapanese() => false;
    }

    private sealed class NoResources : IGameResources
    {
        public void ChangeLanguage(Language language) { }
    }

    private sealed class NoAnalytics : IAnalytics
    {
        public void LogEvent(string name) { }
    }
}
