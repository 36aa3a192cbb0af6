/*
 * Exercises the analytics log, the remote configuration and the wiring that joins them to
 * advertising, sharing and the native service. The first class builds its objects directly and
 * feeds them a fixed clock or a replaceable fetch source. The second installs the whole set on a
 * headless scene and moves time on by stepping a game loop, so waits and timeouts run without real
 * delays. Installing replaces static entries in GameServices, which is why that class saves them
 * at construction and puts them back in Dispose. Both classes write under a temporary folder of
 * their own.
 */
using Whiskerwise.Engine;
using Whiskerwise.Game;
using Whiskerwise.Tests.Resources;
using Whiskerwise.Tests.Support;

namespace Whiskerwise.Tests.Services;

public class AnalyticsTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test, so the Guid gives every test its own path. The
    /// path is not created here, which lets a test put a plain file there instead of a folder.
    /// </summary>
    private readonly string folder = Path.Combine(Path.GetTempPath(), "ww-analytics-" + Guid.NewGuid().ToString("N"));
    /// <summary>
    /// 21:34:56.789 at +09:00 is 12:34:56.789 UTC. The offset makes a log written in local time
    /// fail the comparison.
    /// </summary>
    private static readonly DateTimeOffset Noon = new(2026, 1, 31, 21, 34, 56, 789, TimeSpan.FromHours(9));

    public void Dispose()
    {
        // Either kind can be at this path: a folder from normal logging, or the plain file that
        // the unwritable-folder test puts there.
        if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
        if (File.Exists(folder)) File.Delete(folder);
    }

    [Fact]
    public void Events_AreAppendedOneLineEach_WithTheUtcTime()
    {
        var time = Noon;
        // The lambda captures the variable, not its value, so assigning to time later moves the
        // sink's clock. Adding 1.5 s to 56.789 gives the 58.289 expected below.
        var sink = new LocalAnalytics(Path.Combine(folder, "data"), () => time);
        sink.LogEvent(AnalyticsEvents.Login);
        time = time.AddSeconds(1.5);
        sink.LogEvent("Puzzle03");
        // Tab separates the fields and newline ends a record, so both must come out as spaces for
        // the event to stay one line.
        sink.LogEvent("bad\nname\twith breaks");

        // Decoding the raw bytes keeps a byte-order mark as a character, which would break the
        // equality; File.ReadAllText would drop it unnoticed.
        Assert.Equal(
            "2026-01-31T12:34:56.789Z\tlogin\n" +
            "2026-01-31T12:34:58.289Z\tPuzzle03\n" +
            "2026-01-31T12:34:58.289Z\tbad name with breaks\n",
            System.Text.Encoding.UTF8.GetString(File.ReadAllBytes(sink.FilePath))); // plain UTF-8, no byte-order mark
        Assert.Equal(0, sink.LostEvents);
    }

    [Fact]
    public void AnUnwritableFolder_LosesTheEvents_AndNothingElse()
    {
        // A file already holding this name stops the sink from creating its folder, so each write
        // has to fail.
        File.WriteAllText(folder, "a file where the data folder should be");
        var sink = new LocalAnalytics(folder, () => Noon);

        sink.LogEvent("other_apps");
        sink.LogEvent("share");

        Assert.Equal(2, sink.LostEvents);
        Assert.Equal(DependencyStatus.Unavailable, Done.Value(sink.CheckAndFixDependenciesAsync()));
    }

    [Fact]
    public async Task RemoteConfig_KeepsItsDefaults_UntilFetchedValuesAreActivated()
    {
        var config = new RemoteConfig();
        config.SetDefaults(PlatformServices.RemoteConfigDefaults);
        Assert.False(config.GetBool(Constants.PlayAdMobMoveKey));
        // The untyped read must return a boxed false. A null, as for a key with no value, would
        // fail here.
        Assert.Equal(false, config.GetValue(Constants.PlayAdMobMoveKey));

        await config.FetchAsync(TimeSpan.FromHours(1));
        // No Source has been assigned, so the fetch brought nothing to activate and the default
        // stays.
        Assert.False(config.ActivateFetched());
        Assert.False(config.GetBool(Constants.PlayAdMobMoveKey));

        // The fetched value is the opposite of the default, so the moment it takes effect shows in
        // GetBool.
        config.Source = _ => Task.FromResult<IReadOnlyDictionary<string, object>?>(new Dictionary<string, object> { [Constants.PlayAdMobMoveKey] = true });
        await config.FetchAsync(TimeSpan.FromHours(1));
        Assert.False(config.GetBool(Constants.PlayAdMobMoveKey)); // fetched, not yet active
        Assert.True(config.ActivateFetched());
        Assert.True(config.GetBool(Constants.PlayAdMobMoveKey));
    }
}

/// <summary>The services wired as the desktop wires them, on a headless scene.</summary>
public class PlatformServicesTests : IDisposable
{
    private readonly string folder = Path.Combine(Path.GetTempPath(), "ww-services-" + Guid.NewGuid().ToString("N"));
    /// <summary>
    /// Field initialisers run before the test body, so these hold the static services as they were
    /// before Install replaced them.
    /// </summary>
    private readonly IAdvertising previousAdvertising = GameServices.Advertising;
    private readonly IInterstitialAds previousAds = GameServices.Ads;
    private readonly IFooterBanner previousBanner = GameServices.Banner;
    private readonly IAnalytics previousAnalytics = GameServices.Analytics;
    private readonly IPlatform previousPlatform = GameServices.Platform;
    private readonly INativeService previousNative = GameServices.Native;

    public void Dispose()
    {
        // The advertising node is destroyed while its services are still installed; the static
        // entries are restored after that.
        PlatformServices.Current?.Advertising.Node.DestroyImmediate();
        GameServices.Advertising = previousAdvertising;
        GameServices.Ads = previousAds;
        GameServices.Banner = previousBanner;
        GameServices.Analytics = previousAnalytics;
        GameServices.Platform = previousPlatform;
        GameServices.Native = previousNative;
        NativeService.Reset();
        if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
        if (File.Exists(folder)) File.Delete(folder);
    }

    /// <summary>
    /// Builds a fresh game and text provider for one test. The loader is assigned before the
    /// localized texts are loaded, and the loop shares the game's scheduler, so each Step advances
    /// that scheduler's time.
    /// </summary>
    private static (TestGame Game, GameLoop Loop) Scene()
    {
        var game = new TestGame();
        var resources = ResourceProvider.Reset();
        resources.Loader = new App.HeadlessAssetLoader(App.HeadlessAssetLoader.Registry());
        resources.LoadLocalizedTexts();
        return (game, new GameLoop(game.Scheduler));
    }

    [Fact]
    public void Start_LogsTheLogin_SetsTheRemoteDefaults_AndStartsAdvertisingAndTheNativeService()
    {
        var (game, loop) = Scene();
        var platform = new RecordingPlatform();
        var settings = ProjectSettings.Load(new DirectoryFileSource(RepoPaths.Assets));
        var services = PlatformServices.Install(loop.Scene.Root, game.Scheduler, platform, settings, folder);

        // One advertising object fills two roles, IAdvertising and IInterstitialAds, so both
        // entries must be the same instance.
        Assert.Same(services.Advertising, GameServices.Advertising);
        Assert.Same(services.Advertising, GameServices.Ads);
        Assert.Same(platform, GameServices.Platform);
        Assert.Same(NativeService.Instance, GameServices.Native);
        Assert.Same(services.Layer, loop.Scene.Root.GetChild(loop.Scene.Root.ChildCount - 1));

        services.Start();
        services.Start(); // once only
        Assert.True(services.IsAnalyticsAvailable);
        Assert.EndsWith("\tlogin\n", File.ReadAllText(Path.Combine(folder, LocalAnalytics.FileName)));
        // Start ran twice, so a second login would show as a second line.
        Assert.Single(File.ReadAllLines(Path.Combine(folder, LocalAnalytics.FileName)));
        Assert.False(services.RemoteConfig.GetBool(Constants.PlayAdMobMoveKey));
        Assert.True(services.Advertising.Initialized);
        Assert.Equal("example.whiskerwise.escape13", NativeService.AppId);

        Assert.True(loop.StepUntil(() => services.Advertising.IsMoviePrepared, 100));

        // While the video card is up it takes every key; Esc closes it.
        Assert.False(services.HandleKey(GameKey.Left));
        // The task is kept rather than awaited, because the test has to press keys while the card
        // is up. Escape leaves the video before its end, so the result is false.
        var watched = services.Advertising.ShowMovieAsync();
        Assert.True(services.HandleKey(GameKey.Left));
        Assert.NotNull(services.Network.ShownCard);
        Assert.True(services.HandleKey(GameKey.Escape));
        Assert.Null(services.Network.ShownCard);
        // One step lets the task complete before Done.Value, which fails on a task still running.
        loop.Step();
        Assert.False(Done.Value(watched));

        // An empty store link tells the player through the note.
        NativeService.Instance.Initialize(new ProjectSettings());
        NativeService.Instance.OpenReviewPage();
        Assert.Equal(ServiceTexts.Get(ServiceText.LinkNotSet, ResourceProvider.Instance.Language), services.Notice.Current);
        Assert.Empty(platform.Calls);

        // A privacy policy the browser cannot open: the note names the page and stays long enough to copy it.
        platform.OpenerWorks = false;
        // With no shipped page of this name, the web address itself is what the note has to show.
        const string unshipped = "https://whiskerwise.example/privacy/not-shipped.html";
        NativeService.Instance.OpenPrivacyPolicy(unshipped);
        var note = ServiceTexts.Format(ServiceText.PrivacyPolicyNotOpened, ResourceProvider.Instance.Language, unshipped);
        // The note must still be up after 30 * 8 = 240 steps and gone within 90 more.
        for (int i = 0; i < 30 * 8; i++) loop.Step();
        Assert.Equal(note, services.Notice.Current);
        Assert.True(loop.StepUntil(() => services.Notice.Current == null, 30 * 3));
    }

    [Fact]
    public void WithAnalyticsUnavailable_AdvertisingAndSharingStillStart()
    {
        var (game, loop) = Scene();
        File.WriteAllText(folder, "a file where the data folder should be");
        var services = PlatformServices.Install(loop.Scene.Root, game.Scheduler, new RecordingPlatform(), new ProjectSettings(), folder);

        services.Start();

        Assert.False(services.IsAnalyticsAvailable);
        Assert.True(services.Advertising.Initialized);
        Assert.True(NativeService.Instance.IsInitialized);
        // There is no assertion after this call: an exception from it would fail the test.
        GameServices.Analytics.LogEvent("Puzzle01"); // lost, quietly
    }

    [Fact]
    public void AFailingRemoteFetch_IsSwallowed_AndTheDefaultsStay()
    {
        var (game, loop) = Scene();
        var services = PlatformServices.Install(loop.Scene.Root, game.Scheduler, new RecordingPlatform(), new ProjectSettings(), folder);
        // The fetch can fail in two ways. Here the source returns a faulted task; further down it
        // throws before there is a task at all. FetchRemoteConfig must contain both.
        services.RemoteConfig.Source = _ => Task.FromException<IReadOnlyDictionary<string, object>?>(new IOException("offline"));
        services.FetchRemoteConfig();
        Assert.False(services.RemoteConfig.GetBool(Constants.PlayAdMobMoveKey));
        Assert.Equal(false, services.RemoteConfig.GetValue(Constants.PlayAdMobMoveKey));

        services.RemoteConfig.Source = _ => throw new InvalidOperationException("no service");
        services.FetchRemoteConfig();
        Assert.False(services.RemoteConfig.GetBool(Constants.PlayAdMobMoveKey));
    }

    [Fact]
    public void ShareScreen_CapturesTheScreen_AndHandsTextAndPictureOver()
    {
        var (game, loop) = Scene();
        var platform = new RecordingPlatform();
        var settings = ProjectSettings.Load(new DirectoryFileSource(RepoPaths.Assets));
        var capture = new FakeCapture(folder);
        var previousCapture = GameServices.Capture;
        // Dispose does not restore the capture service, so this test does it in its own finally
        // block.
        GameServices.Capture = capture;
        try
        {
            var services = PlatformServices.Install(loop.Scene.Root, game.Scheduler, platform, settings, folder);
            services.Start();
            Directory.CreateDirectory(folder);
            // A stale picture at the target path lets the fake report whether it was deleted
            // before the new capture.
            File.WriteAllText(Path.Combine(folder, "image.png"), "an old capture");

            // As a button handler runs it: on the main thread, inside a frame.
            Task? share = null;
            // Posting to the scheduler's context runs the handler during a loop step. Until then
            // share is null, hence the null check in the wait.
            game.Scheduler.Context.Post(_ => share = services.ShareScreenAsync(hideBanner: true), null);
            Assert.True(loop.StepUntil(() => share?.IsCompleted == true, 200));
            Done.Check(share!);

            // Skips the login line and takes the name after the tab, so exactly one share event
            // must follow the login.
            Assert.Equal(new[] { "share" }, File.ReadAllLines(Path.Combine(folder, LocalAnalytics.FileName)).Skip(1).Select(l => l.Split('\t')[1]));
            Assert.Equal(Path.Combine(folder, "image.png"), capture.Requested);
            Assert.True(capture.OldFileWasGone);
            Assert.StartsWith("脱出ゲーム ひだまりパズル13\n", platform.Clipboard);
            Assert.Equal("file " + Path.Combine(folder, "image.png"), platform.Calls[^1]);
            Assert.True(services.Advertising.IsSkipInterstitial);
            // 0.5 s + 0.7 s = 1.2 s; the upper bound leaves 0.1 s for the capture and for rounding
            // to whole steps.
            Assert.InRange(game.Scheduler.Time, 1.2, 1.3); // 500 ms, the capture, 700 ms
        }
        finally
        {
            GameServices.Capture = previousCapture;
        }
    }

    private sealed class FakeCapture(string folder) : IScreenCapture
    {
        public string PersistentDataPath => folder;
        public string? Requested { get; private set; }
        public bool OldFileWasGone { get; private set; }

        public Task<bool> CaptureAsync(string path)
        {
            Requested = path;
            // Checked before the write below, which would otherwise make the file exist in every
            // case.
            OldFileWasGone = !File.Exists(path);
            File.WriteAllBytes(path, [1, 2, 3]);
            return Task.FromResult(true);
        }
    }
}
