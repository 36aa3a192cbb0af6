using Whiskerwise.Engine;

namespace Whiskerwise.Game;

/// <summary>
/// The footer banner, the interstitial between page changes and on coming back to the game, and the rewarded
/// video that unlocks a hint picture, over an <see cref="IAdNetwork"/>. A node of the main scene; registers itself
/// as <see cref="Instance"/> (and as <see cref="GameServices.Advertising"/> and
/// <see cref="GameServices.Banner"/>) when it wakes.
/// <para>
/// Every request names the build's test devices and, unless the player agreed to personalized ads, carries
/// "npa" = "1". With the no-ads setting there is no banner and no interstitial; the rewarded video still loads.
/// A failed interstitial or video is asked for again 30 seconds (game time) later when the device is online;
/// while it is offline the check repeats every 30 seconds, ten checks in all, then the service gives up.
/// </para>
/// <para>
/// The network may raise its events on another thread. The closed handlers of the video and of
/// <see cref="ShowInterstitialAsync"/> and the retry loops run on the main thread (posted through <c>sync</c>);
/// the rewarded handler only sets a flag.
/// </para>
/// </summary>
public sealed class Advertising : Component, IAdvertising, IFooterBanner
{
    /// <summary>The sample rewarded-video unit of the house network; no code uses it.</summary>
    public const string AdMobTestMovieId = "house:sample-rewarded";

    /// <summary>Wait before a failed advertisement is asked for again (game time).</summary>
    public const int RetryDelayMilliseconds = 30_000;

    /// <summary>Checks for a connection after a failed load before the service gives up.</summary>
    public const int MaxRetryChecks = 10;

    public static Advertising? Instance { get; private set; }

    /// <summary>The build's settings; set by the app before <see cref="Initialize"/>.</summary>
    [NotInTemplate]
    public ProjectSettings? Settings { get; set; }

    /// <summary>The network the advertisements come from; set by the app before <see cref="Initialize"/>.</summary>
    [NotInTemplate]
    public IAdNetwork? Network { get; set; }

    /// <summary>The game clock the retry waits run on.</summary>
    [NotInTemplate]
    public FrameScheduler? Scheduler { get; set; }

    /// <summary>Whether the device is online; asked before a failed advertisement is requested again.</summary>
    [NotInTemplate]
    public Func<bool> IsOnline { get; set; } = () => GameServices.Platform.IsInternetReachable;

    private SynchronizationContext? sync;
    private readonly CancellationTokenSource destroyed = new();

    private List<string> testDeviceIds = new();
    private AdRequest? bannerRequest;
    private IBannerAd? footerBannerView;
    private AdRequest? interstitialRequest;
    private IInterstitialAd? interstitialAd;
    private AdRequest? movieRequest;
    private string adMobMovieId = "";
    private TaskCompletionSource<bool>? movieTcs;
    private volatile bool movieFinised;

    /// <summary>When true, the next return from the background shows no interstitial. True from the start.</summary>
    [NotInTemplate]
    public bool IsSkipInterstitial { get; set; } = true;

    public bool Initialized { get; private set; }

    /// <summary>The footer banner, when there is one; pages hide and show it.</summary>
    public IBannerAd? FooterBanner => footerBannerView;

    public AdRequest? BannerRequest => bannerRequest;
    public AdRequest? InterstitialRequest => interstitialRequest;
    public AdRequest? MovieRequest => movieRequest;
    public IReadOnlyList<string> TestDeviceIds => testDeviceIds;

    /// <summary>A rewarded video is loaded and can be shown.</summary>
    public bool IsMoviePrepared => Initialized && !destroyed.IsCancellationRequested && Network?.RewardedVideo.IsLoaded == true;

    /// <summary>An interstitial is loaded.</summary>
    public bool IsInterstitialEnabled => interstitialAd?.IsLoaded == true;

    /// <summary>A retry loop is waiting (interstitial or video); for tests and diagnostics.</summary>
    public int PendingRetries { get; private set; }

    protected override void Awake()
    {
        Instance = this;
        GameServices.Advertising = this;
        GameServices.Banner = this;
        sync = SynchronizationContext.Current as MainThreadContext;
    }

    protected override void OnDestroy()
    {
        destroyed.Cancel();
        if (footerBannerView != null)
        {
            DetachBanner(footerBannerView);
            footerBannerView.Destroy();
            footerBannerView = null;
        }
        if (interstitialAd != null)
        {
            interstitialAd.FailedToLoad -= OnInterstitialFailedToLoad;
            interstitialAd.Destroy();
            interstitialAd = null;
        }
        if (Network != null) DetachMovie(Network.RewardedVideo);
        movieTcs?.TrySetResult(false);
        if (Instance == this) Instance = null;
    }

    /// <summary>Starts the network and asks for the banner, the interstitial and the rewarded video. Once.</summary>
    public void Initialize()
    {
        if (Initialized) return;
        var settings = RequireSettings();
        var network = RequireNetwork();
        // The game clock's own queue is the main thread's; a context seen when the node woke is the fallback.
        sync = Scheduler?.Context ?? sync ?? SynchronizationContext.Current
            ?? throw new InvalidOperationException("Advertising needs the main thread's context (set Scheduler).");
        network.Initialize(settings.AndroidAdMobAppId);
        testDeviceIds = settings.TestDeviceIds.Distinct().ToList();
        RequestBanner();
        RequestAdMobInterstitial();
        adMobMovieId = settings.AndroidAdMobMovieId;
        RequestAdMobMovieReward();
        Initialized = true;
    }

    // ---- requests ----

    private AdRequest CreateAdMobRequest()
    {
        var builder = new AdRequest.Builder();
        foreach (var id in testDeviceIds) builder.AddTestDevice(id);
        // An unanswered consent counts as no consent.
        if (DataModel.Instance.IsPersonalizable != true) builder.AddExtra(AdRequest.NonPersonalizedKey, "1");
        return builder.Build();
    }

    private void RequestBanner()
    {
        bannerRequest = CreateAdMobRequest();
        if (DataModel.Instance.IsNoAds) return;
        var banner = RequireNetwork().CreateBanner(RequireSettings().AndroidAdMobBannerId);
        footerBannerView = banner;
        DetachBanner(banner);
        banner.Loaded += OnBannerLoaded;
        banner.FailedToLoad += OnBannerFailedToLoad;
        banner.Load(bannerRequest);
    }

    private void OnBannerLoaded()
    {
        var banner = footerBannerView;
        if (banner == null) return;
        banner.Loaded -= OnBannerLoaded;
        // Hidden from the moment it has loaded until a page shows it.
        banner.Hide();
    }

    private static void OnBannerFailedToLoad(string message) => Logger.LogErrorFormat("Banner failed to load: {0}", message);

    private void DetachBanner(IBannerAd banner)
    {
        banner.Loaded -= OnBannerLoaded;
        banner.FailedToLoad -= OnBannerFailedToLoad;
    }

    private void RequestAdMobInterstitial()
    {
        if (DataModel.Instance.IsNoAds) return;
        var ad = RequireNetwork().CreateInterstitial(RequireSettings().AndroidAdMobInterstitialId);
        interstitialAd = ad;
        interstitialRequest = CreateAdMobRequest();
        ad.FailedToLoad -= OnInterstitialFailedToLoad;
        ad.FailedToLoad += OnInterstitialFailedToLoad;
        ad.Load(interstitialRequest);
    }

    private void OnInterstitialFailedToLoad(string message) =>
        Post(() => _ = RetryInterstitialAsync(message));

    private async Task RetryInterstitialAsync(string message)
    {
        Logger.LogErrorFormat("Interstitial failed to load: {0}", message);
        var failed = interstitialAd;
        PendingRetries++;
        try
        {
            for (int n = 0; ;)
            {
                if (failed != null)
                {
                    failed.FailedToLoad -= OnInterstitialFailedToLoad;
                    failed.Destroy();
                    if (interstitialAd == failed) interstitialAd = null;
                    failed = null;
                }
                await RequireScheduler().Delay(RetryDelayMilliseconds, destroyed.Token);
                // Something else asked for a new one meanwhile (a closed interstitial, a refresh).
                if (interstitialAd != null) return;
                if (IsOnline())
                {
                    RequestAdMobInterstitial();
                    return;
                }
                n++;
                if (n > MaxRetryChecks - 1) return;
            }
        }
        catch (OperationCanceledException)
        {
        }
        finally
        {
            PendingRetries--;
        }
    }

    private void RequestAdMobMovieReward()
    {
        movieRequest = CreateAdMobRequest();
        var video = RequireNetwork().RewardedVideo;
        DetachMovie(video);
        video.FailedToLoad += OnMovieFailedToLoad;
        video.Rewarded += OnMovieRewarded;
        video.Closed += OnMovieClosed;
        video.Load(movieRequest, adMobMovieId);
    }

    private void DetachMovie(IRewardedVideoAd video)
    {
        video.FailedToLoad -= OnMovieFailedToLoad;
        video.Rewarded -= OnMovieRewarded;
        video.Closed -= OnMovieClosed;
    }

    private void OnMovieFailedToLoad(string message) => Post(() => _ = RetryMovieAsync(message));

    private async Task RetryMovieAsync(string message)
    {
        Logger.LogErrorFormat("Rewarded video {1} failed to load: {0}", message, adMobMovieId);
        PendingRetries++;
        try
        {
            for (int n = 0; n < MaxRetryChecks; n++)
            {
                await RequireScheduler().Delay(RetryDelayMilliseconds, destroyed.Token);
                if (Network?.RewardedVideo.IsLoaded == true) return; // loaded through another request meanwhile
                if (IsOnline())
                {
                    RequestAdMobMovieReward();
                    return;
                }
            }
        }
        catch (OperationCanceledException)
        {
        }
        finally
        {
            PendingRetries--;
        }
    }

    // ---- showing ----

    /// <summary>Shows the interstitial if one is loaded; completes on the main thread when it has closed, or at once.</summary>
    public Task ShowInterstitialAsync()
    {
        // With "Show ads" off the loaded card stays for when it is turned on again.
        if (!DataModel.Instance.ShowAds) return Task.CompletedTask;
        var ad = interstitialAd;
        if (ad != null && ad.IsLoaded)
        {
            var done = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
            void OnClosed()
            {
                ad.Closed -= OnClosed;
                Post(() =>
                {
                    DestroyInterstitial(ad);
                    RequestAdMobInterstitial();
                    done.TrySetResult();
                });
            }
            ad.Closed += OnClosed;
            ad.Show();
            return done.Task;
        }
        // Asked for before it has loaded: dropped, and the page change goes on at once.
        if (ad != null) DestroyInterstitial(ad);
        return Task.CompletedTask;
    }

    /// <summary>
    /// As <see cref="ShowInterstitialAsync"/> with a callback; the closed handler runs where the network raises it
    /// and calls <paramref name="callback"/> after asking for the next interstitial. With nothing to show the
    /// callback runs at once.
    /// </summary>
    public void ShowInterstitial(Action callback)
    {
        if (!DataModel.Instance.ShowAds)
        {
            callback();
            return;
        }
        var ad = interstitialAd;
        if (ad != null && ad.IsLoaded)
        {
            void OnClosed()
            {
                ad.Closed -= OnClosed;
                DestroyInterstitial(ad);
                RequestAdMobInterstitial();
                callback();
            }
            ad.Closed += OnClosed;
            ad.Show();
            return;
        }
        if (ad != null) DestroyInterstitial(ad);
        callback();
    }

    private void DestroyInterstitial(IInterstitialAd ad)
    {
        ad.FailedToLoad -= OnInterstitialFailedToLoad;
        ad.Destroy();
        if (interstitialAd == ad) interstitialAd = null;
    }

    /// <summary>
    /// The application goes to the background (<paramref name="paused"/> true) or comes back (false). Coming back
    /// shows a loaded interstitial unless <see cref="IsSkipInterstitial"/>, which is cleared in any case.
    /// </summary>
    public void OnApplicationPause(bool paused)
    {
        if (paused) return;
        if (IsInterstitialEnabled && !IsSkipInterstitial && DataModel.Instance.ShowAds) ShowInterstitial(() => { });
        IsSkipInterstitial = false;
    }

    /// <summary>Shows the rewarded video; true when the player watched it to the end.</summary>
    public Task<bool> ShowMovieAsync()
    {
        movieTcs?.TrySetResult(false);
        var tcs = new TaskCompletionSource<bool>(TaskCreationOptions.RunContinuationsAsynchronously);
        movieTcs = tcs;
        movieFinised = false;
        IsSkipInterstitial = true; // coming back from the video shows no interstitial
        var video = Network?.RewardedVideo;
        if (!Initialized || destroyed.IsCancellationRequested || video == null || !video.IsLoaded)
        {
            // Nothing to show: the network would never raise its closed event.
            movieTcs = null;
            tcs.TrySetResult(false);
            return tcs.Task;
        }
        video.Show();
        return tcs.Task;
    }

    private void OnMovieRewarded() => movieFinised = true;

    private void OnMovieClosed() => Post(() =>
    {
        // The next video is on its way before the caller resumes.
        RequestAdMobMovieReward();
        var tcs = movieTcs;
        movieTcs = null;
        tcs?.TrySetResult(movieFinised);
    });

    // ---- banner ----

    public void HideBanner() => footerBannerView?.Hide();

    /// <summary>Shows the footer banner, unless the player turned "Show ads" off.</summary>
    public void ShowBanner()
    {
        if (DataModel.Instance.ShowAds) footerBannerView?.Show();
    }

    /// <summary>"Show ads" changed: off hides the banner at once; on shows it again on the play screen.</summary>
    public void ApplyShowAds()
    {
        if (!DataModel.Instance.ShowAds) HideBanner();
        else if (GamePage.Current != null) ShowBanner();
    }

    // The pages reach the footer banner through this too (GameServices.Banner); it follows a refreshed banner.
    void IFooterBanner.Show() => ShowBanner();
    void IFooterBanner.Hide() => HideBanner();

    /// <summary>
    /// Forgets every advertisement and asks anew: the banner and the interstitial (unless no-ads) and the video.
    /// </summary>
    public void RefreshAdMobRequest()
    {
        if (footerBannerView != null)
        {
            DetachBanner(footerBannerView);
            footerBannerView.Hide();
            footerBannerView.Destroy();
            footerBannerView = null;
        }
        bannerRequest = null;
        if (interstitialAd != null)
        {
            interstitialAd.FailedToLoad -= OnInterstitialFailedToLoad;
            interstitialAd.Destroy();
            interstitialAd = null;
        }
        interstitialRequest = null;
        if (Network != null) DetachMovie(Network.RewardedVideo);
        if (!DataModel.Instance.IsNoAds)
        {
            RequestBanner();
            RequestAdMobInterstitial();
        }
        RequestAdMobMovieReward();
    }

    // ---- helpers ----

    /// <summary>Runs <paramref name="work"/> on the main thread, at the next pump of its queue.</summary>
    private void Post(Action work)
    {
        var context = sync ?? Scheduler?.Context;
        if (context == null)
        {
            work();
            return;
        }
        context.Post(_ =>
        {
            if (!destroyed.IsCancellationRequested) work();
        }, null);
    }

    private ProjectSettings RequireSettings() =>
        Settings ?? throw new InvalidOperationException("Advertising has no settings.");

    private IAdNetwork RequireNetwork() =>
        Network ?? throw new InvalidOperationException("Advertising has no ad network.");

    private FrameScheduler RequireScheduler() =>
        Scheduler ?? throw new InvalidOperationException("Advertising has no scheduler.");
}
