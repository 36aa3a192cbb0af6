/*
 * Tests the Advertising component against a fake ad network and a clock that moves when a test
 * steps it. AdsFixture builds the game, the network and the service, and Start makes the first
 * requests. A test then raises events on the fake ads with Succeed, Finish or Close, calls Pump to
 * run work posted to the main thread, and calls Advance to pass the thirty-second retry waits. The
 * service registers itself in the static GameServices, so each fixture must be disposed to put the
 * former services back.
 */
using Whiskerwise.Engine;
using Whiskerwise.Game;
using Whiskerwise.Tests.Support;

namespace Whiskerwise.Tests.Services;

/// <summary>The advertising service over a fake network, on the stepped game clock.</summary>
internal sealed class AdsFixture : IDisposable
{
    /// <summary>
    /// Field initializers run before the constructor body, so these three hold the services from
    /// before the component is created.
    /// </summary>
    private readonly IAdvertising previousAdvertising = GameServices.Advertising;
    private readonly IInterstitialAds previousAds = GameServices.Ads;
    private readonly IFooterBanner previousBanner = GameServices.Banner;

    /// <summary>
    /// The network callback runs here, before Start, so the outcomes a test picks already apply to
    /// the first requests.
    /// </summary>
    public AdsFixture(bool noAds = false, bool? personalizable = null, Action<FakeAdNetwork>? network = null)
    {
        Game = new TestGame();
        Game.Data.IsNoAds = noAds;
        Game.Data.IsPersonalizable = personalizable;
        network?.Invoke(Network);
        Ads = new Advertising
        {
            Settings = Settings,
            Network = Network,
            Scheduler = Game.Scheduler,
            IsOnline = () =>
            {
                // Counts first, so Online gets 1 at the first check. Online is looked up at each
                // call, which lets a test replace it after the fixture is built.
                OnlineChecks++;
                return Online(OnlineChecks);
            },
        };
        Scene.Root.CreateChild("Advertising").AddComponent(Ads);
    }

    /// <summary>
    /// The ids are short words that the tests find again in the recorded loads, as in
    /// "interstitial:inter". Each read builds a new object, so fixtures share no settings.
    /// </summary>
    public static ProjectSettings Settings => new()
    {
        AndroidAdMobAppId = "app",
        AndroidAdMobBannerId = "banner",
        AndroidAdMobInterstitialId = "inter",
        AndroidAdMobMovieId = "movie",
        TestDeviceIds = ["device-a", "device-b"],
    };

    public TestGame Game { get; }
    public SceneRoot Scene { get; } = new();
    public FakeAdNetwork Network { get; } = new();
    public Advertising Ads { get; }
    /// <summary>
    /// The scheduler handed to the service is this same one, so stepping it drives the service's
    /// waits and posted work.
    /// </summary>
    public FrameScheduler Clock => Game.Scheduler;

    /// <summary>Whether the device is online at the n-th check (1-based).</summary>
    public Func<int, bool> Online { get; set; } = _ => true;

    public int OnlineChecks { get; private set; }

    /// <summary>Initializes and lets the main thread run what the network's first answers posted.</summary>
    public AdsFixture Start()
    {
        // Kept out of the constructor so that a test can set Online before the first request goes
        // out.
        Ads.Initialize();
        Pump();
        return this;
    }

    /// <summary>Runs the main thread's queue without moving the clock.</summary>
    public void Pump() => Clock.Step(0);

    /// <summary>Moves the game clock in one-second frames.</summary>
    public void Advance(double seconds)
    {
        // Advance(2.5) steps 1, 1 and 0.5. The small tolerance stops a rounding error in the
        // summed time from adding one more tiny frame.
        double end = Clock.Time + seconds;
        while (Clock.Time < end - 1e-9) Clock.Step(Math.Min(1, end - Clock.Time));
    }

    public void Dispose()
    {
        // The node goes first, so that whatever the service does to GameServices on its way out is
        // overwritten by the restored values. A test may have destroyed the node already, so this
        // has to bear a second call.
        Ads.Node.DestroyImmediate();
        GameServices.Advertising = previousAdvertising;
        GameServices.Ads = previousAds;
        GameServices.Banner = previousBanner;
    }
}

public class AdvertisingTests
{
    [Fact]
    public void Initialize_StartsTheNetwork_AndAsksForBannerInterstitialAndVideo_NamingTheTestDevices()
    {
        using var f = new AdsFixture().Start();

        Assert.True(f.Ads.Initialized);
        Assert.Same(f.Ads, Advertising.Instance);
        Assert.Same(f.Ads, GameServices.Advertising);
        Assert.Equal("app", f.Network.AppId);
        // Compared as a sequence, so the order of the three requests is part of the check.
        Assert.Equal(new[] { "banner:banner", "interstitial:inter", "video:movie" }, f.Network.Loads.Select(l => l.What));
        Assert.All(f.Network.Loads, l => Assert.Equal(new[] { "device-a", "device-b" }, l.Request.TestDevices));
        // The fake's loads succeed unless a test picks another outcome, so both ads are ready
        // straight after Start.
        Assert.True(f.Ads.IsMoviePrepared);
        Assert.True(f.Ads.IsInterstitialEnabled);
    }

    [Fact]
    public void Banner_IsHiddenOnceLoaded_UntilAPageShowsIt()
    {
        using var f = new AdsFixture(network: n => n.BannerOutcome = LoadOutcome.Pending).Start();
        var banner = f.Network.Banners.Single();
        Assert.Same(banner, f.Ads.FooterBanner);

        // No pump follows, so the loaded handler must have run and detached itself by the time
        // Succeed returns.
        banner.Succeed();
        Assert.False(banner.IsShown);
        Assert.Equal(0, banner.LoadedHandlers); // the loaded handler is detached after its one use

        f.Ads.ShowBanner();
        Assert.True(banner.IsShown);
        f.Ads.HideBanner();
        Assert.False(banner.IsShown);
        GameServices.Banner.Show(); // the pages' way to it
        Assert.True(banner.IsShown);
    }

    [Fact]
    public void FailedBanner_IsNotAskedForAgain()
    {
        using var f = new AdsFixture(network: n => n.BannerOutcome = LoadOutcome.Fail).Start();
        // 400 seconds is past the 300 that ten checks of a retry loop would take, so a late retry
        // would show up too.
        f.Advance(400);
        Assert.Equal(1, f.Network.LoadCount("banner"));
        Assert.Equal(0, f.OnlineChecks);
    }

    [Theory]
    [InlineData(null, true)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void EveryRequest_CarriesNpa_UnlessThePlayerAgreedToPersonalizedAds(bool? personalizable, bool npa)
    {
        // Null means that the player has not answered, and counts as no consent.
        using var f = new AdsFixture(personalizable: personalizable).Start();
        // Showing and closing one interstitial brings in a follow-up request, so the flag is also
        // checked on a request made after the start: three first loads and this one make four.
        f.Ads.ShowInterstitialAsync();
        f.Network.LastInterstitial!.Close();
        f.Pump();

        Assert.Equal(4, f.Network.Loads.Count);
        foreach (var (what, request, _) in f.Network.Loads)
        {
            Assert.True(npa == request.IsNonPersonalized, $"{what}: {request}");
            Assert.Equal(npa ? 1 : 0, request.Extras.Count);
        }
        Assert.Equal(npa, f.Ads.BannerRequest!.IsNonPersonalized);
        Assert.Equal(npa, f.Ads.InterstitialRequest!.IsNonPersonalized);
        Assert.Equal(npa, f.Ads.MovieRequest!.IsNonPersonalized);
    }

    [Fact]
    public void NoAds_MeansNoBannerAndNoInterstitial_ButTheVideoStillUnlocksHints()
    {
        using var f = new AdsFixture(noAds: true).Start();

        Assert.Empty(f.Network.Banners);
        Assert.Empty(f.Network.Interstitials);
        Assert.Null(f.Ads.FooterBanner);
        // The task is complete at once, so a page change that awaits it is not held up.
        Assert.True(f.Ads.ShowInterstitialAsync().IsCompleted);
        f.Ads.ShowBanner(); // nothing to show, nothing fails

        Assert.True(f.Ads.IsMoviePrepared);
        var watched = f.Ads.ShowMovieAsync();
        // Finish marks the video as watched and Close ends the showing; the result needs both, and
        // the close also asks for the next video.
        f.Network.Video.Finish();
        f.Network.Video.Close();
        f.Pump();
        Assert.True(Done.Value(watched));
        Assert.Equal(2, f.Network.LoadCount("video"));
    }

    [Fact]
    public void ShowAdsOff_HidesTheBanner_AndShowsNoInterstitial_UntilItIsOnAgain()
    {
        using var f = new AdsFixture().Start();
        var banner = f.Network.Banners.Single();
        var first = f.Network.LastInterstitial!;
        f.Ads.ShowBanner();
        Assert.True(banner.IsShown);

        f.Game.Data.ShowAds = false;
        // A banner already on screen needs this call to go away. Later ShowBanner calls look at
        // the setting themselves, which is why turning it back on below needs no second
        // ApplyShowAds.
        f.Ads.ApplyShowAds();
        Assert.False(banner.IsShown);
        f.Ads.ShowBanner(); // a page asking for it shows nothing now
        Assert.False(banner.IsShown);
        Assert.True(f.Ads.ShowInterstitialAsync().IsCompleted);
        int called = 0;
        // The callback must still run once with ads off, since the caller waits for it to go on.
        f.Ads.ShowInterstitial(() => called++);
        Assert.Equal(1, called);
        // The skip flag starts out true and would hide the result. Cleared here, it leaves the
        // setting as the reason why the resume shows nothing.
        f.Ads.IsSkipInterstitial = false;
        f.Ads.OnApplicationPause(false);
        Assert.False(first.IsShowing);
        Assert.False(first.IsDestroyed); // kept for when the player wants them back

        f.Game.Data.ShowAds = true;
        f.Ads.ShowBanner();
        Assert.True(banner.IsShown);
        // The interstitial loaded before the switch went off is shown, not a newly requested one.
        var shown = f.Ads.ShowInterstitialAsync();
        Assert.True(first.IsShowing);
        first.Close();
        f.Pump();
        Assert.True(shown.IsCompleted);
    }

    /// <summary>
    /// Check n falls at 30 × n seconds. With the device online from check 4, the checks at 30, 60
    /// and 90 fail and the request goes out at 120. Online from check 11 is too late, as the tenth
    /// check at 300 is the last.
    /// </summary>
    public static TheoryData<string, int, int, int> RetryCases() => new()
    {
        // kind, first check (1-based) that finds the device online (0: never), checks made, second of the new request (-1: none)
        { "interstitial", 1, 1, 30 },
        { "interstitial", 4, 4, 120 },
        { "interstitial", 10, 10, 300 },
        { "interstitial", 11, 10, -1 },
        { "interstitial", 0, 10, -1 },
        { "video", 1, 1, 30 },
        { "video", 4, 4, 120 },
        { "video", 10, 10, 300 },
        { "video", 0, 10, -1 },
    };

    [Theory]
    [MemberData(nameof(RetryCases))]
    public void FailedLoad_IsAskedForAgain30SecondsLaterWhenOnline_CheckingTenTimesAtMost(string kind, int onlineFrom, int checks, int retryAt)
    {
        using var f = new AdsFixture(network: n =>
        {
            if (kind == "interstitial") n.InterstitialOutcome = LoadOutcome.Fail;
            else n.VideoOutcome = LoadOutcome.Fail;
        });
        // An onlineFrom of 0 stands for never; otherwise the device stays online from that check
        // on.
        f.Online = n => onlineFrom > 0 && n >= onlineFrom;
        f.Start();
        Assert.Equal(1, f.Network.LoadCount(kind));
        if (kind == "interstitial") Assert.True(f.Network.LastInterstitial!.IsDestroyed);

        // The next load stays pending, so one failure is followed through.
        f.Network.InterstitialOutcome = f.Network.VideoOutcome = LoadOutcome.Pending;
        double? requestedAt = null;
        // Runs 100 seconds past the last possible check, so an eleventh check or a second retry
        // would be counted.
        for (int second = 1; second <= 400; second++)
        {
            f.Advance(1);
            // One-second steps give the moment of the request to the second. The clock has not
            // moved during Start, so this time also counts from the failure.
            if (requestedAt == null && f.Network.LoadCount(kind) == 2) requestedAt = f.Clock.Time;
            if (second == 29) Assert.Equal(0, f.OnlineChecks); // nothing before 30 seconds
        }

        // Also shows that checking stops once the device is online: from check 4, the total stays
        // at 4 for the remaining 280 seconds.
        Assert.Equal(checks, f.OnlineChecks);
        Assert.Equal(retryAt < 0 ? 1 : 2, f.Network.LoadCount(kind));
        if (retryAt >= 0) Assert.Equal(retryAt, requestedAt!.Value, 3);
        // The waiting loop has to end both after a new request and after giving up.
        Assert.Equal(0, f.Ads.PendingRetries);
    }

    [Fact]
    public void LoadsThatKeepFailing_AreFollowedOneFailureAtATime()
    {
        using var f = new AdsFixture(network: n => n.VideoOutcome = LoadOutcome.Fail).Start();
        f.Advance(95);
        // Failed at 0, asked again (and failed) at 30, 60 and 90: one waiting loop at any time.
        Assert.Equal(4, f.Network.LoadCount("video"));
        Assert.Equal(1, f.Ads.PendingRetries);
        // Handlers counts what is attached to the video's events. Four loads went through the one
        // video object, so a count above 1 would mean old handlers were left on and an event would
        // be handled twice.
        Assert.Equal((1, 1, 1), f.Network.Video.Handlers);
    }

    [Fact]
    public void ShowInterstitialAsync_CompletesWhenTheCardHasClosed_AndAsksForTheNextOne()
    {
        using var f = new AdsFixture().Start();
        var first = f.Network.LastInterstitial!;

        var shown = f.Ads.ShowInterstitialAsync();
        Assert.True(first.IsShowing);
        Assert.False(shown.IsCompleted);

        first.Close();
        Assert.False(shown.IsCompleted); // the closed handler runs on the main thread
        f.Pump();
        // One pump is enough to complete the task, destroy the closed card and ask for the next
        // one.
        Assert.True(shown.IsCompletedSuccessfully);
        Assert.True(first.IsDestroyed);
        Assert.Equal(2, f.Network.LoadCount("interstitial"));
        Assert.NotSame(first, f.Network.LastInterstitial);
    }

    [Fact]
    public void AnInterstitialAskedForBeforeItHasLoaded_IsDropped_AndThePageChangeGoesOn()
    {
        using var f = new AdsFixture(network: n => n.InterstitialOutcome = LoadOutcome.Pending).Start();
        var pending = f.Network.LastInterstitial!;

        // The caller is not made to wait for a load that may never finish.
        Assert.True(f.Ads.ShowInterstitialAsync().IsCompleted);
        Assert.True(pending.IsDestroyed);
        Assert.Equal(1, f.Network.LoadCount("interstitial")); // none asked for in its place

        // No interstitial is left by now, neither loaded nor loading, and the callback version
        // must still let its caller go on.
        var called = 0;
        f.Ads.ShowInterstitial(() => called++);
        Assert.Equal(1, called);
    }

    [Fact]
    public void ShowInterstitialWithCallback_CallsBackAfterAskingForTheNext()
    {
        using var f = new AdsFixture().Start();
        // -1 marks a callback that has not run. Reading the load count inside it shows that the
        // next request came first.
        int loadsWhenCalled = -1;
        f.Ads.ShowInterstitial(() => loadsWhenCalled = f.Network.LoadCount("interstitial"));
        Assert.Equal(-1, loadsWhenCalled);
        f.Network.LastInterstitial!.Close();
        Assert.Equal(2, loadsWhenCalled); // right where the network raised it, no pump needed
    }

    [Fact]
    public void Resume_ShowsAnInterstitial_UnlessThePlayerWasSentOut_AndNeverOnTheFirstReport()
    {
        using var f = new AdsFixture().Start();
        var ad = f.Network.LastInterstitial!;

        Assert.True(f.Ads.IsSkipInterstitial); // true from the start
        // The first report uses up the starting flag and shows nothing, so the next return is the
        // first that can show an ad.
        f.Ads.OnApplicationPause(false);
        Assert.Equal(0, ad.ShowCount);
        Assert.False(f.Ads.IsSkipInterstitial);

        f.Ads.OnApplicationPause(true); // going to the background does nothing
        f.Ads.OnApplicationPause(false); // the home button and back
        Assert.Equal(1, ad.ShowCount);
        ad.Close();
        var next = f.Network.LastInterstitial!;
        Assert.NotSame(ad, next);

        f.Ads.IsSkipInterstitial = true; // share, review, other apps, privacy policy
        // The flag covers one return: this report shows nothing and clears it, leaving later
        // returns free to show an ad.
        f.Ads.OnApplicationPause(false);
        Assert.Equal(0, next.ShowCount);
        Assert.False(f.Ads.IsSkipInterstitial);
    }

    [Fact]
    public void ComingBackFromTheVideo_ShowsNoInterstitial()
    {
        using var f = new AdsFixture().Start();
        f.Ads.OnApplicationPause(false); // the first report clears the start flag
        _ = f.Ads.ShowMovieAsync();
        // Showing the video sets the skip flag itself, so the resume reported after the close does
        // not add an interstitial on top.
        Assert.True(f.Ads.IsSkipInterstitial);
        f.Network.Video.Close();
        f.Pump();
        f.Ads.OnApplicationPause(false);
        Assert.Equal(0, f.Network.LastInterstitial!.ShowCount);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void ShowMovieAsync_IsTrueOnlyWhenTheVideoRanToItsEnd_AndTheNextVideoIsAskedForBeforeTheCallerResumes(bool watchedToEnd, bool expected)
    {
        using var f = new AdsFixture().Start();
        int videoLoadsSeenByCaller = -1;

        // The load count is read right after the await, so it tells what the service had done
        // before its caller went on. Reading it from the test body after the pump could not show
        // that order.
        async Task<bool> Caller()
        {
            var ok = await f.Ads.ShowMovieAsync();
            videoLoadsSeenByCaller = f.Network.LoadCount("video");
            return ok;
        }

        var result = RunOnMainThread(f, Caller);
        Assert.True(f.Network.Video.IsShowing);
        if (watchedToEnd) f.Network.Video.Finish();
        f.Network.Video.Close();
        // Closing alone does not finish the task: the result is handed over by work waiting in the
        // main thread's queue.
        Assert.False(result.IsCompleted);
        f.Pump();

        Assert.True(result.IsCompletedSuccessfully);
        Assert.Equal(expected, Done.Value(result));
        Assert.Equal(2, videoLoadsSeenByCaller);
        Assert.Equal((1, 1, 1), f.Network.Video.Handlers); // detached before being attached again
    }

    [Fact]
    public void ShowMovieAsync_WithNoVideoLoaded_IsFalseAtOnce()
    {
        using var f = new AdsFixture(network: n => n.VideoOutcome = LoadOutcome.Pending).Start();
        // The video was asked for but is still loading. ShowMovieAsync answers false at once and
        // does not wait for it or show it.
        Assert.False(f.Ads.IsMoviePrepared);
        var result = f.Ads.ShowMovieAsync();
        Assert.True(result.IsCompletedSuccessfully);
        Assert.False(Done.Value(result));
        Assert.Equal(0, f.Network.Video.ShowCount);
    }

    [Fact]
    public void EventsFromTheNetworksThread_AreHandledOnTheMainThread()
    {
        using var f = new AdsFixture(network: n =>
        {
            n.RaiseOnOtherThread = true;
            n.VideoOutcome = LoadOutcome.Fail;
        }).Start();
        // The test's own thread steps the clock, so it plays the main thread here.
        int main = Environment.CurrentManagedThreadId;

        // The failure came from another thread; the retry loop waits on the main loop and asks from the main thread.
        f.Network.VideoOutcome = LoadOutcome.Succeed;
        // Enough for one wait and one online check, which succeeds by default and leads to the
        // second load.
        f.Advance(30);
        Assert.Equal(2, f.Network.LoadCount("video"));
        Assert.Equal(main, f.Network.Loads.Last(l => l.What.StartsWith("video")).ThreadId);

        var watched = f.Ads.ShowMovieAsync();
        f.Network.Video.Finish();
        f.Network.Video.Close();
        Assert.False(watched.IsCompleted); // nothing touched game state on the network's thread
        f.Pump();
        Assert.True(Done.Value(watched));
        // The last load is the one that follows the closed video, so this checks that the close
        // was handled on the main thread as well.
        Assert.Equal(main, f.Network.Loads.Last().ThreadId);

        var shown = f.Ads.ShowInterstitialAsync();
        f.Network.LastInterstitial!.Close();
        Assert.False(shown.IsCompleted);
        f.Pump();
        Assert.True(shown.IsCompletedSuccessfully);
        Assert.Equal(main, f.Network.Loads.Last().ThreadId);
    }

    [Fact]
    public void DestroyingTheService_EndsItsRetries()
    {
        using var f = new AdsFixture(network: n => n.InterstitialOutcome = LoadOutcome.Fail).Start();
        // The failed first load has left one loop waiting, so there is something for the destroy
        // to end.
        Assert.Equal(1, f.Ads.PendingRetries);
        f.Ads.Node.DestroyImmediate();
        // Two waits' worth of time: a surviving loop would have checked the connection at 30
        // seconds.
        f.Advance(60);
        Assert.Equal(1, f.Network.LoadCount("interstitial"));
        Assert.Equal(0, f.OnlineChecks);
        Assert.Null(Advertising.Instance);
        Assert.False(f.Ads.IsMoviePrepared); // the video loaded, but nobody would hear it close
        Assert.False(Done.Value(f.Ads.ShowMovieAsync()));
        Assert.Equal(0, f.Network.Video.ShowCount);
    }

    [Fact]
    public void RefreshAdMobRequest_ForgetsEverything_AndAsksAnew()
    {
        using var f = new AdsFixture().Start();
        var banner = f.Network.Banners.Single();
        var ad = f.Network.LastInterstitial!;

        // Requests already made keep their old flag, so the changed answer takes effect through
        // the refresh on the next line.
        f.Game.Data.IsPersonalizable = true;
        f.Ads.RefreshAdMobRequest();

        Assert.True(banner.IsDestroyed);
        Assert.True(ad.IsDestroyed);
        Assert.Equal(2, f.Network.Banners.Count);
        // Skipping the first three loads leaves those made by the refresh, in the same order as at
        // the start.
        Assert.Equal(new[] { "banner:banner", "interstitial:inter", "video:movie" }, f.Network.Loads.Skip(3).Select(l => l.What));
        Assert.All(f.Network.Loads.Skip(3), l => Assert.False(l.Request.IsNonPersonalized));
        // Banners and interstitials are replaced by new objects, but the video is one object used
        // again, so its old handlers must come off before new ones go on.
        Assert.Equal((1, 1, 1), f.Network.Video.Handlers);
    }

    /// <summary>Starts an async caller the way a button handler runs: on the main thread's context.</summary>
    private static Task<T> RunOnMainThread<T>(AdsFixture f, Func<Task<T>> caller)
    {
        // Stays null until the pump runs the posted callback, so the pump has to come before the
        // return. Starting the caller inside that callback makes its await resume through the same
        // queue, which is why callers need another Pump to see the result.
        Task<T>? task = null;
        f.Clock.Context.Post(_ => task = caller(), null);
        f.Pump();
        return task!;
    }
}
