using System.Numerics;
using Whiskerwise.Engine;
using Whiskerwise.Game;
using Whiskerwise.Tests.App;
using Whiskerwise.Tests.Resources;

namespace Whiskerwise.Tests.Dialogs;

/// <summary>
/// The advertising service: a rewarded video the test plays out by hand, the banner and the interstitials recorded
/// (with whether a page was up when one was asked for).
/// </summary>
public sealed class FakeAdvertising(Func<bool> pageShown) : IAdvertising
{
    private TaskCompletionSource<bool>? showing;

    public bool IsMoviePrepared { get; set; }
    public bool IsSkipInterstitial { get; set; }
    public int Shows { get; private set; }
    public bool IsShowing => showing != null;
    public int BannerHides { get; private set; }
    public List<bool> PageShownAtInterstitial { get; } = new();

    public Task<bool> ShowMovieAsync()
    {
        Shows++;
        showing = new TaskCompletionSource<bool>();
        return showing.Task;
    }

    /// <summary>The video ends: watched to the end (true) or closed early (false).</summary>
    public void Finish(bool rewarded)
    {
        var s = showing ?? throw new InvalidOperationException("no video is showing");
        showing = null;
        s.SetResult(rewarded);
    }

    public Task ShowInterstitialAsync()
    {
        PageShownAtInterstitial.Add(pageShown());
        return Task.CompletedTask;
    }

    public void ShowBanner() { }
    public void HideBanner() => BannerHides++;
}

public sealed class FakePlatform : IPlatform
{
    public bool IsInternetReachable { get; set; }
    public List<string> Opened { get; } = new();

    /// <summary>Whether the browser opens what it is given (false: no browser).</summary>
    public bool OpenerWorks { get; set; } = true;

    public bool OpenUri(string uri)
    {
        Opened.Add(uri);
        return OpenerWorks;
    }
    public bool OpenFile(string path) => false;
    public bool CopyToClipboard(string text) => false;
    public bool IsSystemLanguageJapanese() => false;
}

public sealed class FakeAudioOut : IAudioOut
{
    public IAudioClip? MusicClip { get; set; }
    public bool IsMusicPlaying { get; private set; }
    public bool MusicMuted { get; set; }
    public bool SoundMuted { get; set; }
    public float MasterVolume { get; set; } = 1;
    public float MusicVolume { get; set; } = 1;
    public float SoundVolume { get; set; } = 1;
    public void PlayMusicFromStart() => IsMusicPlaying = true;
    public void StopMusic() => IsMusicPlaying = false;
    public void PlayOneShot(IAudioClip clip) { }
}

/// <summary>
/// The whole app headless on the title page with every asset loaded, and the dialogs' ports faked. Clicks and
/// awaits run on the frame loop's context, as in the window, so every continuation is stepped by the test.
/// </summary>
public sealed class DialogApp : IDisposable
{
    private readonly SynchronizationContext? previousContext = SynchronizationContext.Current;
    private readonly IAdvertising previousAdvertising = GameServices.Advertising;
    private readonly IInterstitialAds previousAds = GameServices.Ads;
    private readonly IPlatform previousPlatform = GameServices.Platform;
    private readonly INativeService previousNative = GameServices.Native;
    private readonly IGameResources previousResources = GameServices.Resources;

    public DialogApp(MemoryPreferenceStore? store = null)
    {
        App = new HeadlessApp(store);
        SynchronizationContext.SetSynchronizationContext(App.Game.Scheduler.Context);
        Mixer = new SoundMixer(Audio);
        Ads = new FakeAdvertising(() => App.Navigator.Container.ChildCount > 0);
        GameServices.Advertising = Ads;
        GameServices.Platform = Platform;
        var native = NativeService.Reset();
        native.Platform = Platform;
        native.NotifyMessage = Notes.Add;
        GameServices.Native = native;
        PrivacyPolicyPage.AssetsFolder = RepoPaths.Assets;
        App.WaitForPage("TitlePage");
        Assert.True(App.Loop.StepUntil(() => ResourceProvider.Instance.IsLoadCompleted, 2000));
    }

    public HeadlessApp App { get; }
    public FakeAdvertising Ads { get; }
    public FakePlatform Platform { get; } = new();

    /// <summary>The notes the platform services gave the player, as shown.</summary>
    public List<string> Notes { get; } = new();

    public FakeAudioOut Audio { get; } = new();
    public SoundMixer Mixer { get; }

    public DataModel Data => DataModel.Instance;
    public MemoryPreferenceStore Store => App.Game.Store;
    public List<string> Sounds => App.Game.Sound.Played;
    public Node Container => App.Navigator.Container;

    /// <summary>The top-most page or dialog.</summary>
    public Node Top => Container.GetChild(Container.ChildCount - 1);

    /// <summary>Opens a dialog and runs the frame in which its start-up step runs.</summary>
    public (Task<bool?> Closed, T Dialog) Open<T>(string path, object? parameter = null, bool activeBack = false) where T : DialogBase
    {
        var task = App.Navigator.OpenAsync(path, parameter, activeBack);
        var dialog = Top.GetComponent<T>()!;
        Step();
        return (task, dialog);
    }

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++) App.Loop.Step();
    }

    /// <summary>Taps the centre of <paramref name="node"/> on the screen, as the player would.</summary>
    public void Tap(Node node)
    {
        Assert.True(node.ActiveInHierarchy, $"{node.Path} is not shown");
        var r = node.RectTransform.WorldRect;
        App.Loop.Scene.Pointer.Tap(new Vector2(r.X + r.Width / 2, r.Y + r.Height / 2));
    }

    public void Tap(Node root, string path) => Tap(root.Find(path) ?? throw new InvalidOperationException($"no {path} under {root.Name}"));

    /// <summary>The message dialog on top, once its start-up frame has run: its text and whether it offers yes and no.</summary>
    public (string Text, bool Choosable) TopMessage()
    {
        Step();
        Assert.Equal("MessageDialog", Top.Name);
        return (Top.Find("Card/Face/Text")!.GetComponent<Text>()!.Content, Top.Find("Card/Face/Buttons")!.ActiveSelf);
    }

    public string TextOf(LocalizeResource key) => ResourceProvider.Instance.CurrentLocalizeTexts[key];

    public void Dispose()
    {
        // Take the scene down, so its labels stop following language changes of later tests.
        foreach (var child in App.Loop.Scene.Root.Children.ToList()) child.DestroyImmediate();
        GameServices.Resources = previousResources;
        PrivacyPolicyPage.AssetsFolder = null;
        GameServices.Advertising = previousAdvertising;
        GameServices.Ads = previousAds;
        GameServices.Platform = previousPlatform;
        GameServices.Native = previousNative;
        NativeService.Reset();
        SynchronizationContext.SetSynchronizationContext(previousContext);
    }
}
