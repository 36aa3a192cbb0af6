namespace Whiskerwise.Game;

/// <summary>A colour for page fades.</summary>
public readonly record struct FadeColor(byte R, byte G, byte B, byte A)
{
    public static readonly FadeColor White = new(255, 255, 255, 255);
    public static readonly FadeColor Black = new(0, 0, 0, 255);
}

/// <summary>What the game rules need of the sound mixer.</summary>
public interface ISoundPlayer
{
    void PlaySound(string audioName);
    void PlayMusic(string audioName);
    void StopMusic();
}

/// <summary>What the game rules need of the navigator: messages spoken by the cat and page changes.</summary>
public interface IGameNavigator
{
    /// <summary>Opens a message; the result is yes (true), no (false) or closed (null).</summary>
    Task<bool?> OpenMessage(LocalizeResource message, bool choosable);

    /// <summary>Opens a message whose task the caller waits on.</summary>
    Task<bool?> OpenMessageWithTask(LocalizeResource message, bool choosable);

    void NavigateTo(string templatePath, object? parameter, bool showInterstitial, FadeColor color, float speed);
}

/// <summary>Analytics events by name.</summary>
public interface IAnalytics
{
    void LogEvent(string name);
}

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

/// <summary>What the game rules need of the resource provider.</summary>
public interface IGameResources
{
    void ChangeLanguage(Language language);
}

/// <summary>What page changes need of the advertising service.</summary>
public interface IInterstitialAds
{
    /// <summary>Shows a full-screen advertisement when one is ready; completes when it has closed.</summary>
    Task ShowInterstitialAsync();
}

/// <summary>What the pages and dialogs need of the advertising service besides the interstitial.</summary>
public interface IAdvertising : IInterstitialAds
{
    /// <summary>A rewarded video is loaded and can be shown.</summary>
    bool IsMoviePrepared { get; }

    /// <summary>Shows the rewarded video; true when the player watched it to the end and earned the reward.</summary>
    Task<bool> ShowMovieAsync();

    /// <summary>When true, the next return to the game shows no interstitial (set before sending the player out).</summary>
    bool IsSkipInterstitial { get; set; }

    /// <summary>Shows the footer banner, if there is one.</summary>
    void ShowBanner();

    /// <summary>Hides the footer banner, if there is one.</summary>
    void HideBanner();
}

/// <summary>
/// What the game needs of the device. Addresses and paths reach the system as one argument each, never
/// through a shell. The operations report success; none of them throws.
/// </summary>
public interface IPlatform
{
    /// <summary>Opens a web address in the player's browser.</summary>
    bool OpenUri(string uri);

    /// <summary>Opens a file (a picture) with the system's viewer for it.</summary>
    bool OpenFile(string path);

    bool CopyToClipboard(string text);

    bool IsInternetReachable { get; }

    /// <summary>Whether the system's language is Japanese (a fresh save starts in Japanese then).</summary>
    bool IsSystemLanguageJapanese();
}

/// <summary>What the pages need of the system: store pages and sharing.</summary>
public interface INativeService
{
    void OpenPublisherPage();
    void OpenReviewPage();
    void Share(string text, string linkUri, string imageUri);

    /// <summary>Opens the privacy policy page named by the text table's address; the player is told when it cannot be.</summary>
    bool OpenPrivacyPolicy(string address);
}

/// <summary>Saves what the window shows to a PNG file (written after the current frame).</summary>
public interface IScreenCapture
{
    /// <summary>The folder for the game's own files (the data folder).</summary>
    string PersistentDataPath { get; }

    Task<bool> CaptureAsync(string path);
}

/// <summary>What the mouse cursor looks like.</summary>
public enum CursorShape
{
    Arrow,

    /// <summary>Over anything that reacts to a click.</summary>
    Hand,
}

/// <summary>The game's window, as the host provides it.</summary>
public interface IGameWindow
{
    /// <summary>Whether the window covers the screen; setting it switches.</summary>
    bool IsFullScreen { get; set; }

    /// <summary>Closes the window and ends the game (everything is saved as it happens).</summary>
    void Quit();

    void SetCursor(CursorShape shape);
}

/// <summary>The footer banner of the advertising service, shown or hidden by the pages.</summary>
public interface IFooterBanner
{
    void Show();
    void Hide();
}

/// <summary>
/// Something the game cannot do without is missing or damaged (a page's view): the host tells the player in
/// plain words and ends with a non-zero code instead of failing with a stack trace.
/// </summary>
public sealed class GameCannotGoOnException(string message) : Exception(message);
