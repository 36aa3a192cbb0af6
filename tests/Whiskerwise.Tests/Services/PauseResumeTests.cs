/*
 * Calls the services' pause and resume callbacks directly and checks what the player would notice:
 * the mute state of a fake audio output, and whether an interstitial appears on return. Field
 * initializers capture the global service ports, the constructor then installs real services over
 * a test game, and Dispose puts the ports back. xUnit builds a new instance for each case, so the
 * count of earlier returns starts afresh every time.
 */
using Whiskerwise.Engine;
using Whiskerwise.Game;
using Whiskerwise.Tests.Dialogs;
using Whiskerwise.Tests.Resources;
using Whiskerwise.Tests.Support;

namespace Whiskerwise.Tests.Services;

/// <summary>Minimizing the window and bringing it back, as the desktop reports it to the services.</summary>
public sealed class PauseResumeTests : IDisposable
{
    private readonly string folder = Path.Combine(Path.GetTempPath(), "ww-pause-" + Guid.NewGuid().ToString("N"));
    /// <summary>
    /// Field initializers run before the constructor body, so these hold the ports as they were
    /// before TestGame and Install replace them.
    /// </summary>
    private readonly IAdvertising previousAdvertising = GameServices.Advertising;
    private readonly IInterstitialAds previousAds = GameServices.Ads;
    private readonly IAnalytics previousAnalytics = GameServices.Analytics;
    private readonly IPlatform previousPlatform = GameServices.Platform;
    private readonly INativeService previousNative = GameServices.Native;
    private readonly ISoundPlayer previousSound = GameServices.Sound;
    private readonly FakeAudioOut audio = new();
    private readonly GameLoop loop;
    private readonly PlatformServices services;

    public PauseResumeTests()
    {
        DataModel.Configure(new MemoryPreferenceStore());
        // Must come before the mixer is assigned below: TestGame's constructor puts its own
        // RecordingSound into GameServices.Sound and would overwrite it.
        var game = new TestGame();
        var resources = ResourceProvider.Reset();
        resources.Loader = new App.HeadlessAssetLoader(App.HeadlessAssetLoader.Registry());
        resources.LoadLocalizedTexts();
        // The loop and the services share the game's scheduler, so stepping the loop also advances
        // work the services schedule there.
        loop = new GameLoop(game.Scheduler);
        GameServices.Sound = new SoundMixer(audio);
        services = PlatformServices.Install(loop.Scene.Root, game.Scheduler, new RecordingPlatform(),
            ProjectSettings.Load(new DirectoryFileSource(RepoPaths.Assets)), folder);
    }

    public void Dispose()
    {
        services.Advertising.Node.DestroyImmediate();
        GameServices.Advertising = previousAdvertising;
        GameServices.Ads = previousAds;
        GameServices.Analytics = previousAnalytics;
        GameServices.Platform = previousPlatform;
        GameServices.Native = previousNative;
        GameServices.Sound = previousSound;
        NativeService.Reset();
        if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void Minimizing_SilencesTheGame_AndBringingItBack_RestoresThePlayersSwitches(bool muteMusic, bool muteSound)
    {
        DataModel.Instance.MuteBGM = muteMusic;
        DataModel.Instance.MuteSound = muteSound;
        var mixer = (SoundMixer)GameServices.Sound;
        mixer.Initialize();
        audio.PlayMusicFromStart();

        services.OnPaused();
        Assert.True(audio.MusicMuted);
        Assert.True(audio.SoundMuted);
        mixer.UpdateMutes(); // anything re-applying the switches while minimized keeps the game quiet
        Assert.True(audio.MusicMuted && audio.SoundMuted);
        Assert.True(audio.IsMusicPlaying); // silenced, not stopped: the tune goes on where it was

        services.OnResumed();
        // With music muted and sound on, this expects (true, false). A resume that simply unmuted
        // both would pass only the first row.
        Assert.Equal((muteMusic, muteSound), (audio.MusicMuted, audio.SoundMuted));
    }

    [Fact]
    public void BringingTheWindowBack_ShowsALoadedInterstitial_ButNotTheFirstTime()
    {
        services.Start();
        // The ad must be ready before the first return; otherwise the null check below could pass
        // merely because nothing had loaded. The limit of 100 makes a failed load end the test
        // instead of hanging it.
        Assert.True(loop.StepUntil(() => services.Advertising.IsInterstitialEnabled, 100));

        services.OnPaused();
        services.OnResumed(); // the first return after start clears the start flag only
        Assert.Null(services.Network.ShownCard);

        services.OnPaused();
        Assert.Null(services.Network.ShownCard); // minimizing itself shows nothing
        services.OnResumed();
        Assert.NotNull(services.Network.ShownCard);
    }
}
