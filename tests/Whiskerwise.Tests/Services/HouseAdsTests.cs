/*
 * Checks the house ad network on a headless scene: loading, the rewarded video, the interstitial,
 * the banner and their look when drawn. HouseFixture builds a game, its loop, a tappable page and
 * an ad layer; a test then loads an ad, moves game time on with Run, and taps or sends escape.
 * Loads finish on game time, so a test runs about a second between Load and Show. Events are
 * gathered in lists to check their order, and PageTaps shows whether a tap got through to the
 * page. The drawing test compares single pixels of a rendered scene.
 */
using System.Numerics;
using R3;
using SkiaSharp;
using Whiskerwise.Engine;
using Whiskerwise.Game;
using Whiskerwise.Tests.App;
using Whiskerwise.Tests.Resources;
using Whiskerwise.Tests.Support;

namespace Whiskerwise.Tests.Services;

/// <summary>The house ads on a headless scene with the real card templates, fonts and pictures.</summary>
internal sealed class HouseFixture : IDisposable
{
    /// <summary>
    /// Field initializers run before the constructor body, so these three hold the services as they
    /// were before the fixture did anything. Dispose puts them back, which keeps static state from
    /// leaking into the next test.
    /// </summary>
    private readonly IAdvertising previousAdvertising = GameServices.Advertising;
    private readonly IInterstitialAds previousAds = GameServices.Ads;
    private readonly IFooterBanner previousBanner = GameServices.Banner;

    /// <summary>
    /// The order matters: the loader goes in before the texts are read, and the resource iterator
    /// is stepped to its end before the language is chosen and any card can be built.
    /// </summary>
    public HouseFixture(Language language = Language.English)
    {
        Game = new TestGame();
        Loop = new GameLoop(Game.Scheduler);
        Loader = new PreviewAssetLoader(new HeadlessAssetLoader(HeadlessAssetLoader.Registry()));
        var resources = ResourceProvider.Reset();
        resources.Loader = Loader;
        resources.LoadLocalizedTexts();
        var init = Game.Scheduler.Start(resources.InitializeIterator());
        Assert.True(Loop.StepUntil(() => init.IsDone, 1000));
        resources.ChangeLanguage(language);

        // A page under the ads: a button over the whole canvas that counts the taps reaching it.
        Page = Loop.Scene.Root.CreateChild("Page");
        Page.AddComponent(new PlainGraphic { Color = Color32.Parse("#E9DFCF") });
        PageButton = Page.AddComponent<Button>();
        // A tap that a card or its veil lets through raises PageTaps, so tests can prove that an
        // ad blocks the page by expecting zero.
        PageButton.Clicked.Subscribe(_ => PageTaps++);

        // Created after Page under the same root, so it is the later sibling and its cards lie
        // over the page.
        Layer = Loop.Scene.Root.CreateChild("Ads");
        Network = new HouseAdNetwork(Layer, Game.Scheduler);
        Network.Initialize("house");
    }

    public TestGame Game { get; }
    public GameLoop Loop { get; }
    public PreviewAssetLoader Loader { get; }
    public Node Page { get; }
    public Button PageButton { get; }
    public int PageTaps { get; private set; }
    public Node Layer { get; }
    public HouseAdNetwork Network { get; }
    public double Time => Game.Scheduler.Time;

    public static AdRequest Request => new AdRequest.Builder().AddExtra("npa", "1").Build();

    /// <summary>Runs 30 fps frames for <paramref name="seconds"/> of game time.</summary>
    public void Run(double seconds)
    {
        // Steps frames of 1/30 s and cuts the last one short to land on the end: Run(0.05) makes
        // one step of 0.0333 and one of about 0.0167. The 1e-6 margin keeps rounding error from
        // adding a tiny extra frame. A zero or negative time runs no frame.
        double end = Time + seconds;
        while (Time < end - 1e-6) Loop.Step(Math.Min(1.0 / 30, end - Time));
    }

    /// <summary>
    /// Taps the middle of the node's world rectangle, then steps one frame so that the result of
    /// the tap can take effect.
    /// </summary>
    public void Tap(Node node)
    {
        var r = node.RectTransform.WorldRect;
        Loop.Scene.Pointer.Tap(r.Center);
        Loop.Step();
    }

    /// <summary>
    /// Takes canvas coordinates with the origin in the centre, so (0, 0) is the middle of the
    /// screen. Unlike the overload for a node it steps no frame; the caller does that when it needs
    /// one.
    /// </summary>
    public void Tap(float x, float y) => Loop.Scene.Pointer.Tap(new Vector2(x, y));

    /// <summary>
    /// Draws the scene as it stands, without stepping. A PNG is written only when a name is given
    /// and the WHISKERWISE_PREVIEWS variable names a folder, so ordinary runs leave no pictures
    /// behind.
    /// </summary>
    public SKBitmap Render(string? previewName = null)
    {
        using var renderer = new PreviewRenderer();
        SceneDrawer.Draw(Loop.Scene, renderer, path => Loader.Texture(path));
        var folder = Environment.GetEnvironmentVariable("WHISKERWISE_PREVIEWS");
        if (previewName != null && !string.IsNullOrEmpty(folder)) renderer.SavePng(Path.Combine(folder, previewName + ".png"));
        return renderer.Snapshot();
    }

    public void Dispose()
    {
        GameServices.Advertising = previousAdvertising;
        GameServices.Ads = previousAds;
        GameServices.Banner = previousBanner;
    }
}

public class HouseAdsTests
{
    /// <summary>
    /// The path is relative to the card. A wrong path or a node without a Text ends in a null
    /// reference exception, which fails the test.
    /// </summary>
    private static string LabelOf(Node card, string path) => card.Find(path)!.GetComponent<Text>()!.Content;

    /// <summary>
    /// Brackets the load time between 0.7 s and 0.9 s of game time; a load time changed beyond that
    /// range fails here.
    /// </summary>
    [Fact]
    public void Loading_TakesTheLoadTimeOnTheGameClock_AndNeedsNoConnection()
    {
        using var f = new HouseFixture();
        var video = f.Network.RewardedVideo;
        video.Load(HouseFixture.Request, "house:rewarded");
        f.Run(0.7);
        Assert.False(video.IsLoaded);
        f.Run(0.2);
        Assert.True(video.IsLoaded);
    }

    /// <summary>
    /// An empty and a blank identifier must both fail, for the video and the interstitial alike.
    /// Both ads add to one list, so two equal messages mean that each failed exactly once.
    /// </summary>
    [Theory]
    [InlineData("", "No ad unit identifier is set.")]
    [InlineData("  ", "No ad unit identifier is set.")]
    public void AnEmptyAdUnit_FailsTheLoad(string unit, string message)
    {
        using var f = new HouseFixture();
        var failures = new List<string>();
        var video = f.Network.RewardedVideo;
        video.FailedToLoad += failures.Add;
        video.Load(HouseFixture.Request, unit);
        var interstitial = f.Network.CreateInterstitial(unit);
        interstitial.FailedToLoad += failures.Add;
        interstitial.Load(HouseFixture.Request);
        f.Run(1);
        Assert.Equal(new[] { message, message }, failures);
        Assert.False(video.IsLoaded);
        Assert.False(interstitial.IsLoaded);
    }

    /// <summary>
    /// The pairs at 4.9 s and 5.1 s bracket the video's length of 5 s, and the three early cases
    /// cover each way of closing. The face switches from Running to Finished at the same moment as
    /// the reward is earned.
    /// </summary>
    [Theory]
    [InlineData(2.0, "CloseButton", false)]
    [InlineData(2.0, "Close", false)]
    [InlineData(2.0, "escape", false)]
    [InlineData(4.9, "CloseButton", false)]
    [InlineData(5.1, "CloseButton", true)]
    [InlineData(8.0, "escape", true)]
    public void VideoCard_CountsDown_AndEarnsTheRewardOnlyWhenItRunsToTheEnd(double watched, string closeBy, bool rewarded)
    {
        using var f = new HouseFixture();
        var video = (HouseRewardedVideo)f.Network.RewardedVideo;
        var events = new List<string>();
        video.Rewarded += () => events.Add("rewarded");
        video.Closed += () => events.Add("closed");
        video.Load(HouseFixture.Request, "house:rewarded");
        f.Run(1);

        video.Show();
        var card = f.Network.ShownCard!;
        Assert.Same(video.Node, card);
        f.Run(0.05);
        // The countdown rounds up: after 0.05 s there are 4.95 s left, shown as 5, and after 2.05
        // s there are 2.95 s left, shown as 3.
        Assert.Equal("Reward in 5 s", LabelOf(card, "Card/Face/Running/Countdown"));
        f.Run(2);
        Assert.Equal("Reward in 3 s", LabelOf(card, "Card/Face/Running/Countdown"));
        // 2.05 s have already run, so 4.9 leaves 2.85 s to go. For the 2.0 cases the rest is
        // negative and Run does nothing, so those close at 2.05 s.
        f.Run(watched - 2.05);

        // Checked before the card is closed: the reward comes from reaching the end, not from the
        // closing tap.
        Assert.Equal(rewarded, events.Contains("rewarded"));
        Assert.Equal(rewarded, card.Find("Card/Face/Finished")!.ActiveSelf);
        Assert.Equal(!rewarded, card.Find("Card/Face/Running")!.ActiveSelf);
        Assert.DoesNotContain("closed", events);

        if (closeBy == "escape") Assert.True(f.Network.HandleEscape());
        else f.Tap(card.Find("Card/Face/" + closeBy)!);
        // Gives the scene a frame to finish destroying the card before IsDestroyed is read.
        f.Loop.Step();

        // The reward must come before the close, so that a caller who settles the result on Closed
        // already knows about it.
        Assert.Equal(rewarded ? new[] { "rewarded", "closed" } : new[] { "closed" }, events);
        Assert.True(card.IsDestroyed);
        Assert.Null(f.Network.ShownCard);
        Assert.False(f.Network.HandleEscape()); // nothing left to close
        Assert.Equal(0, f.PageTaps);
        Assert.False(video.IsLoaded); // one showing per load
    }

    [Theory]
    [InlineData("CloseButton")]
    [InlineData("Close")]
    [InlineData("escape")]
    public void Interstitial_CoversThePage_AndClosesWithItsButtonsOrEsc(string closeBy)
    {
        using var f = new HouseFixture();
        var ad = (HouseInterstitial)f.Network.CreateInterstitial("house:interstitial");
        int closed = 0;
        ad.Closed += () => closed++;
        ad.Load(HouseFixture.Request);
        ad.Show(); // not loaded yet: nothing
        Assert.Null(f.Network.ShownCard);
        f.Run(1);
        Assert.True(ad.IsLoaded);

        ad.Show();
        var card = f.Network.ShownCard!;
        f.Loop.Step();
        // The canvas reaches from -360 to 360 and from -640 to 640, so this point is near the top
        // right corner, off the card but still on the veil.
        f.Tap(300, 600); // on the veil, outside the card
        f.Tap(0, 0); // on the card
        Assert.Equal(0, f.PageTaps);
        Assert.Equal(0, closed);
        Assert.Equal("Thanks for playing!", LabelOf(card, "Card/Face/Headline"));

        if (closeBy == "escape") f.Network.HandleEscape();
        else f.Tap(card.Find("Card/Face/" + closeBy)!);
        f.Loop.Step();
        Assert.Equal(1, closed);
        Assert.True(card.IsDestroyed);

        ad.Show(); // used up
        Assert.Null(f.Network.ShownCard);
        // The same point that the card blocked before now reaches the page, which proves that the
        // veil went away with the card.
        f.Tap(0, 0);
        Assert.Equal(1, f.PageTaps);
    }

    /// <summary>
    /// Tries both orders, an interstitial over a video and a video over an interstitial. The
    /// refused ad raises Closed at once and uses up its load, while the card already on screen
    /// stays.
    /// </summary>
    [Fact]
    public void OneFullScreenCardAtATime_ASecondIsClosedAtOnce_SoNoCallerWaitsForever()
    {
        using var f = new HouseFixture();
        var events = new List<string>();
        var video = f.Network.RewardedVideo;
        video.Rewarded += () => events.Add("video rewarded");
        video.Closed += () => events.Add("video closed");
        video.Load(HouseFixture.Request, "house:rewarded");
        var ad = f.Network.CreateInterstitial("house:interstitial");
        ad.Closed += () => events.Add("interstitial closed");
        ad.Load(HouseFixture.Request);
        f.Run(1);

        video.Show();
        var card = f.Network.ShownCard;
        ad.Show();
        Assert.Equal(new[] { "interstitial closed" }, events);
        Assert.Same(card, f.Network.ShownCard);
        Assert.False(ad.IsLoaded);
        f.Network.HandleEscape();

        ad = f.Network.CreateInterstitial("house:interstitial");
        ad.Load(HouseFixture.Request);
        video.Load(HouseFixture.Request, "house:rewarded");
        f.Run(1);
        ad.Show();
        // Drops the events of the first half, among them the "video closed" raised by the escape,
        // so that the last check sees only what the refused video raises.
        events.Clear();
        video.Show();
        Assert.Equal(new[] { "video closed" }, events);
    }

    [Fact]
    public void Banner_IsAStripAtTheBottom_UnderTheFullScreenCards()
    {
        using var f = new HouseFixture();
        var banner = (HouseBanner)f.Network.CreateBanner("house:banner");
        int loaded = 0;
        banner.Loaded += () => loaded++;
        banner.Load(HouseFixture.Request);
        f.Run(1);

        Assert.Equal(1, loaded);
        Assert.True(banner.IsShown);
        var rect = banner.Node!.RectTransform.WorldRect;
        // The full 720 width and 80 high, from the canvas's bottom edge at -640.
        Assert.Equal(new Rect(-360, -640, 720, 80), rect);
        Assert.Equal("Whiskerwise", LabelOf(banner.Node, "Face/Title"));

        var video = f.Network.RewardedVideo;
        video.Load(HouseFixture.Request, "house:rewarded");
        f.Run(1);
        video.Show();
        // Later siblings are drawn on top, so the lower index puts the banner under the video
        // card.
        Assert.True(banner.Node.SiblingIndex < f.Network.ShownCard!.SiblingIndex);
        f.Network.HandleEscape();

        banner.Hide();
        Assert.False(banner.IsShown);
        banner.Show();
        Assert.True(banner.IsShown);
        // Kept in a local so that the node can still be checked after the banner is destroyed.
        var node = banner.Node;
        banner.Destroy();
        f.Loop.Step();
        Assert.True(node.IsDestroyed);
        Assert.False(banner.IsShown);
    }

    [Fact]
    public void Advertising_OverTheHouseAds_UnlocksOnlyForAVideoWatchedToTheEnd_EvenOffline()
    {
        using var f = new HouseFixture();
        var settings = ProjectSettings.Load(new DirectoryFileSource(RepoPaths.Assets));
        // IsOnline answers false throughout, so whatever gets ready here does so without a
        // connection. Sharing the fixture's scheduler lets Run drive both the ads and their
        // callers.
        var ads = new Advertising { Settings = settings, Network = f.Network, Scheduler = f.Game.Scheduler, IsOnline = () => false };
        f.Loop.Scene.Root.CreateChild("Advertising").AddComponent(ads);
        ads.Initialize();
        Assert.False(ads.IsMoviePrepared);
        f.Run(1);
        Assert.True(ads.IsMoviePrepared);
        Assert.True(ads.IsInterstitialEnabled);
        Assert.False(f.Network.Banner!.IsShown); // hidden once loaded, until a page shows it

        // Closed after about 2 of the 5 seconds, so the task completes normally with false:
        // leaving early is a result, not an error.
        var early = ads.ShowMovieAsync();
        f.Run(2);
        f.Network.HandleEscape();
        f.Run(0.1);
        Assert.True(early.IsCompletedSuccessfully);
        Assert.False(Done.Value(early));

        Assert.False(ads.IsMoviePrepared); // the next one is loading
        f.Run(1);
        var watched = ads.ShowMovieAsync();
        // Runs past the 5 s end, so the same kind of close now gives true.
        f.Run(5.5);
        f.Tap(f.Network.ShownCard!.Find("Card/Face/CloseButton")!);
        f.Run(0.1);
        Assert.True(Done.Value(watched));
        f.Run(1);
        Assert.True(ads.IsMoviePrepared);
        ads.Node.DestroyImmediate();
    }

    [Theory]
    [InlineData(Language.English)]
    [InlineData(Language.Japanese)]
    public void Cards_AreDrawnInTheGamesLook(Language language)
    {
        using var f = new HouseFixture(language);
        var banner = f.Network.CreateBanner("house:banner");
        banner.Load(HouseFixture.Request);
        var video = (HouseRewardedVideo)f.Network.RewardedVideo;
        video.Load(HouseFixture.Request, "house:rewarded");
        var interstitial = f.Network.CreateInterstitial("house:interstitial");
        interstitial.Load(HouseFixture.Request);
        // One second covers all three loads, since they run side by side on the game clock.
        f.Run(1);
        var tag = language == Language.Japanese ? "ja" : "en";

        var withBanner = f.Render($"banner-{tag}");
        // Pixels count from the top left corner. The banner fills rows 1200 to 1279, so 1244 is
        // inside it and 1201 is on its top line.
        AssertColor(withBanner, 580, 1244, "#FFF8E8"); // the banner's face, between the words and the tag
        AssertColor(withBanner, 360, 1201, "#6B4A2E"); // its top line
        AssertColor(withBanner, 360, 600, "#E9DFCF"); // the page above it

        interstitial.Show();
        f.Loop.Step();
        var card = f.Render($"interstitial-{tag}");
        AssertColor(card, 360, 800, "#FFF8E8"); // the card's face
        AssertColor(card, 52, 640, "#6B4A2E"); // its outline
        AssertDarker(card, 20, 640); // the veil over the page
        // The interstitial must go first; with it still up, the video would be closed at once
        // instead of shown.
        f.Network.HandleEscape();
        f.Loop.Step();

        video.Show();
        f.Run(2.5);
        var running = f.Render($"video-running-{tag}");
        // After 2.5 of 5 s the bar's edge is near the middle, x = 360, so 300 is filled and 420 is
        // not yet.
        AssertColor(running, 300, 788, "#E8892B"); // the progress bar, about half filled
        AssertColor(running, 420, 788, "#E6D3B0");
        f.Run(3);
        var done = f.Render($"video-done-{tag}");
        AssertColor(done, 600, 788, "#E8892B"); // full
        f.Network.HandleEscape();
        f.Loop.Step();

        var notice = ServiceNotice.Create(f.Layer, f.Game.Scheduler);
        notice.Show(ServiceText.ShareReady);
        f.Loop.Step();
        var noted = f.Render($"notice-{tag}");
        AssertColor(noted, 360, 1178, "#FFF8E8"); // the note's face, under its text
        f.Run(4);
        Assert.Null(notice.Current); // gone after its time
    }

    /// <summary>
    /// Allows each of red, green and blue to be off by the tolerance, to absorb blending and
    /// smoothing; alpha is not compared. With 12, a wanted red of 0xE8 (232) accepts 220 to 244.
    /// </summary>
    private static void AssertColor(SKBitmap bitmap, int x, int y, string expected, int tolerance = 12)
    {
        var want = Color32.Parse(expected);
        var got = bitmap.GetPixel(x, y);
        Assert.True(Math.Abs(got.Red - want.R) <= tolerance && Math.Abs(got.Green - want.G) <= tolerance && Math.Abs(got.Blue - want.B) <= tolerance,
            $"pixel ({x}, {y}) is {got}, expected about {expected}");
    }

    /// <summary>
    /// The bare page has red 0xE9 and green 0xDF, far above the limit of 0x60, so this passes only
    /// where the veil covers it.
    /// </summary>
    private static void AssertDarker(SKBitmap bitmap, int x, int y)
    {
        var got = bitmap.GetPixel(x, y);
        Assert.True(got.Red < 0x60 && got.Green < 0x60, $"pixel ({x}, {y}) is {got}, expected the dark veil");
    }
}
